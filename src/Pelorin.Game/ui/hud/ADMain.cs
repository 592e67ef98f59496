using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// An advert offer's button on the display: what it gives, the advert badge, and a line under it
/// (how long the boost or the duty lasts). The automatic offers, the guard and the cash machine
/// each drive one.
/// </summary>
public class ADMain : Widget, IADOfferButton
{
    public static readonly Vector2 DefaultSize = new(112, 112);

    readonly CommonButton button = new(CommonButtonColor.WHITE) { FillParent = true };
    readonly Icon buttonIcon = new(null, "icon") { Anchor = new Vector2(0.5f, 0.44f), Size = new Vector2(78, 78), PreserveAspect = true, RaycastTarget = false };
    readonly Label buttonText = new("", TextStyles.Small with { FontSize = 22 })
    {
        Anchor = new Vector2(0.5f, 1),
        Pivot = new Vector2(0.5f, 0.5f),
        Offset = new Vector2(0, -2),
        Size = new Vector2(108, 30),
        ShrinkToFit = true,
    };
    readonly Image textBack = new Image(null, "text back")
    {
        Anchor = new Vector2(0.5f, 1),
        Pivot = new Vector2(0.5f, 0.5f),
        Offset = new Vector2(0, -2),
        Size = new Vector2(104, 34),
        Type = ImageType.Sliced,
        RaycastTarget = false,
    }.Art(UiArt.Goods_Bar);
    ADTableData _adTableData;
    Action<Widget>? _touchCB;

    public ADMain(string name) : base(name)
    {
        Size = DefaultSize;
        Add(button);
        button.Add(buttonIcon);
        button.Add(new Image(null, "advert badge") { Anchor = new Vector2(1, 0), Offset = new Vector2(-20, 20), Size = new Vector2(42, 42), PreserveAspect = true, RaycastTarget = false }
            .Art(ResourcesLoader.UI_Icon_Ads));
        Add(textBack);
        Add(buttonText);
        button.AddListener(() => _touchCB?.Invoke(this));
        SetActive(false);
    }

    public CommonButton Button => button;
    public Image ButtonIcon => buttonIcon;
    public Label ButtonText => buttonText;

    /// <summary>The pill under the text.</summary>
    public Image TextBack => textBack;
    public ADTableData Data => _adTableData;

    /// <summary>Binds an advert row: a tap calls <paramref name="touchCB"/> with this button.</summary>
    public void SetData(ADTableData row, Action<Widget> touchCB)
    {
        _adTableData = row;
        _touchCB = touchCB;
        buttonIcon.Sprite = Icon(row);
    }

    void IADOfferButton.SetData(ADTableData row, Action<Node> touchCB) => SetData(row, button => touchCB(button));

    /// <summary>A boost offer without its own picture shows its buff's.</summary>
    static Sprite? Icon(ADTableData row)
    {
        if (row._RewardType == ADRewardType.Buff && string.IsNullOrEmpty(row._Icon)
            && Tables.Instance?.GetTable<BuffTable>()?.GetData(row._RewardId) is { _Index: > 0 } buff)
            return StageArt.Buff(buff._Index, buff._Icon);
        return UiArt.Icon(row._Icon ?? "");
    }

    public void SetText(string text) => buttonText.Text = text;

    /// <summary>Shows or hides the button; shown, it is drawn over its neighbours.</summary>
    public void SetEnable(bool isEnable)
    {
        if (isEnable && !ActiveSelf)
            Pop();
        SetActive(isEnable);
        if (isEnable)
            SetAsLastSibling();
    }

    void Pop()
    {
        Tweens.Kill(this);
        if (Scene is null)
            return;
        LocalScale = new Vector3(0.6f, 0.6f, 1);
        this.TweenLocalScale(Vector3.One, 0.3f).SetEase(Ease.OutBack);
    }
}
