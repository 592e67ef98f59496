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
    readonly Image bubbleIcon = new Icon(null, "bubble icon") { Anchor = new Vector2(0.22f, 0.42f), Size = new Vector2(48, 48), PreserveAspect = true, RaycastTarget = false };
    readonly Gauge guageFill = new(GaugeColor.Green) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 1), Offset = new Vector2(0, -14), Size = new Vector2(120, 22) };
    readonly Image rewardIcon = new Icon(null, "reward icon") { Anchor = new Vector2(0.56f, 0.42f), Size = new Vector2(36, 36), PreserveAspect = true, RaycastTarget = false };
    readonly Label rewardText = new("", TextStyles.Amount with { FontSize = 24, Align = TextAlign.Left }) { Anchor = new Vector2(0.68f, 0.42f), Pivot = new Vector2(0, 0.5f) };
    float _maxGuage = 1;

    public ADBubble() : base(null, "ad bubble")
    {
        this.Art(UiArt.Bubble);
        Type = ImageType.Sliced;
        Size = new Vector2(170, 100);
        Pivot = new Vector2(0.5f, 1);
        Anchor = Vector2.Zero;
        RaycastTarget = false;
        Add(new Image(null, "tail") { Anchor = new Vector2(0.5f, 1), Offset = new Vector2(0, -6), Size = new Vector2(28, 22), RaycastTarget = false }.Art(UiArt.Bubble_Tail));
        bubbleIcon.Art(ResourcesLoader.UI_Icon_Ads);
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
        Relayout();
    }

    public void SetRewardText(System.Numerics.BigInteger value)
    {
        rewardText.SetActive(value > 0);
        if (value > 0)
            rewardText.Text = GameUtil.ConvertNumberToShort(value);
        Relayout();
    }

    /// <summary>Without a reward to show (the guard's offer) the bubble closes up round the advert sign.</summary>
    void Relayout()
    {
        var hasReward = rewardIcon.ActiveSelf || rewardText.ActiveSelf;
        Size = hasReward ? new Vector2(170, 100) : new Vector2(116, 100);
        bubbleIcon.Anchor = new Vector2(hasReward ? 0.22f : 0.5f, 0.42f);
        guageFill.Size = new Vector2(hasReward ? 120 : 84, 22);
    }

    public void Kill() { }

    protected override void LateUpdate()
    {
        if (Target is { IsDestroyed: false } target)
            Offset = CanvasPoint.In(Parent as Widget, target) - new Vector2(0, Lift);
    }
}
