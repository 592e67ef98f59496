using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// One share of the stage on the situation popup (facilities bought, or prices raised): its name,
/// gauge and percentage, and the reward button that pays once the share is whole.
/// </summary>
public sealed class ShareReward : ListRow
{
    readonly Label title = new("", TextStyles.Name) { Size = new Vector2(300, 34), ShrinkToFit = true };
    readonly Label percent = new("", TextStyles.Amount with { FontSize = 24 }) { Size = new Vector2(80, 30) };
    readonly Image select;
    Action? _tap;

    public ShareReward()
    {
        Name = nameof(ShareReward);
        Size = new Vector2(598, 130);
        Add(new Column(spacing: 10, alignment: TextAlign.Left)
        {
            title,
            new Row(spacing: 10, alignment: TextAlign.Left) { Guage, percent },
        });
        Add(Button);
        select = Button.Add(new Image(null, "claimed") { Anchor = new Vector2(1, 0), Size = new Vector2(40, 40), Offset = new Vector2(4, -6), RaycastTarget = false, IgnoreLayout = true }
            .Art(StageArt.Marker_Check, ResourcesLoader.Atlas_UI_Shop));
        select.SetActive(false);
        Button.AddListener(() => _tap?.Invoke());
    }

    public Gauge Guage { get; } = new(GaugeColor.Green) { Size = new Vector2(250, 26) };
    public CommonButton Button { get; } = new(CommonButtonColor.GREEN) { Size = new Vector2(170, 80) };
    public bool Claimed => select.ActiveSelf;
    public string Percent => percent.Text;

    public void SetTitle(string text) => title.Text = text;

    /// <summary>Shows a share p (0 to 1) and its reward; the button pays through <paramref name="claim"/> once p reaches 1.</summary>
    public void Show(StageRewardTableData row, float p, bool claimed, Action claim)
    {
        Button.SetIcon(ResourcesLoader.LoadItemSprite(row._RewardId1));
        Button.Text = row._RewardValue1.ToString(CultureInfo.InvariantCulture);
        percent.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)MathF.Floor(p * 100 + 1e-4f));
        Guage.Amount = p;
        if (claimed)
        {
            SetClaimed();
            return;
        }
        select.SetActive(false);
        var whole = p >= 1 && row._Index > 0;
        _tap = whole ? claim : null;
        if (whole)
            Button.SetEnableColor();
        else
            Button.SetDisableColor();
    }

    public void SetClaimed()
    {
        Button.SetDisableColor();
        _tap = null;
        select.SetActive(true);
    }
}
