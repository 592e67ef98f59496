using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The bubble over the cash machine or the guard that fills while an advert offer ripens and shows
/// its reward. It follows its world target on the in-world layer.
/// </summary>
public class ADBubble : Image
{
    readonly Image bubbleIcon = new(null, "bubble icon") { Anchor = new Vector2(0.22f, 0.42f), Size = new Vector2(48, 48), PreserveAspect = true, RaycastTarget = false };
    readonly Gauge guageFill = new(GaugeColor.Green) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Offset = new Vector2(0, -14), Size = new Vector2(120, 22) };
    readonly Image rewardIcon = new(null, "reward icon") { Anchor = new Vector2(0.56f, 0.42f), Size = new Vector2(36, 36), PreserveAspect = true, RaycastTarget = false };
    readonly Label rewardText = new("", TextStyles.Amount with { FontSize = 24, Align = TextAlign.Left }) { Anchor = new Vector2(0.68f, 0.42f), Pivot = new Vector2(0, 0.5f) };
    float _maxGuage = 1;

    public ADBubble() : base(UiArt.Common(UiArt.Bubble), "ad bubble")
    {
        Type = ImageType.Sliced;
        Size = new Vector2(170, 100);
        Pivot = new Vector2(0.5f, 1);
        Anchor = Vector2.Zero;
        RaycastTarget = false;
        Add(new Image(UiArt.Common(UiArt.Bubble_Tail), "tail") { Anchor = new Vector2(0.5f, 1), Offset = new Vector2(0, -6), Size = new Vector2(28, 22), RaycastTarget = false });
        bubbleIcon.Sprite = ResourcesLoader.LoadADIcon();
        Add(bubbleIcon);
        Add(rewardIcon);
        Add(rewardText);
        Add(guageFill);
        SetActive(false);
    }

    /// <summary>The world object the bubble stands over; set, it follows it each frame.</summary>
    public Node? Target { get; set; }

    /// <summary>How far above its target the bubble's tail points, in reference pixels.</summary>
    public float Lift { get; set; } = 150;

    public Gauge Guage => guageFill;
    public Image RewardIcon => rewardIcon;
    public Label RewardText => rewardText;

    public void Init(float maxGuage)
    {
        SetActive(false);
        _maxGuage = maxGuage;
    }

    public void SetGuage(float currentGuage) => guageFill.Amount = currentGuage / _maxGuage;

    public void SetRewardIcon(GoodsType type)
    {
        rewardIcon.SetActive(type != 0);
        if (type != 0)
            rewardIcon.Sprite = UiArt.Goods(type);
    }

    public void SetRewardText(System.Numerics.BigInteger value)
    {
        rewardText.SetActive(value > 0);
        if (value > 0)
            rewardText.Text = GameUtil.ConvertNumberToShort(value);
    }

    public void Kill() { }

    protected override void LateUpdate()
    {
        if (Target is { IsDestroyed: false } target)
            Offset = CanvasPoint.Of(target, Root) - new Vector2(0, Lift);
    }
}
