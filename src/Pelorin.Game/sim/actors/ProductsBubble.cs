using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// A bubble over a world object listing products with counts ("1 / 2"): a customer's wish, a
/// machine's order. It lives in the interface layer and follows its world point each frame.
/// </summary>
public sealed class ProductsBubble : Widget
{
    const float RowHeight = 58, GaugeHeight = 20;

    // The making bar's track in the machine bubble's drawing: its left end, its length and how far above the bottom edge.
    const float TrackLeft = 14, TrackLength = 96, TrackBottom = 16, TrackHeight = 10;
    const float OverlapSlack = 12, StackGap = 6;

    static readonly TextStyle CountStyle = TextStyle.Default with { FontSize = 28, Color = Color.Outline, OutlineWidth = 0, Align = TextAlign.Left };

    readonly List<ProductBubbleElement> bubbles = [];
    readonly List<int> bubbleKeys = [];
    readonly Image? _gauge;
    float _maxTime, _gaugeAmount;

    /// <param name="elementCount">How many products the bubble can list.</param>
    /// <param name="hasGauge">A machine's bubble: a bar under the list shows how far the product in the making is.</param>
    public ProductsBubble(int elementCount = 1, bool hasGauge = false) : base(nameof(ProductsBubble))
    {
        Size = new Vector2(124, BodyHeight(elementCount, hasGauge));
        Pivot = new Vector2(0.5f, 1);
        Add(new Image(InGameSprite(hasGauge ? InGameSprites.BubbleMachine : InGameSprites.BubbleWish)) { FillParent = true, Type = ImageType.Sliced, RaycastTarget = false });
        Add(new Image(InGameSprite(InGameSprites.BubbleIngameTail)) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 0.1f), Offset = new Vector2(0, -4), RaycastTarget = false });
        for (var i = 0; i < elementCount; i++)
            bubbles.Add(Add(new ProductBubbleElement(CountStyle) { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(10, 4 + RowHeight * i) }));
        if (hasGauge)
            _gauge = Add(new Image(InGameSprite(InGameSprites.BubbleMachineGauge))
            {
                Type = ImageType.Sliced,
                Anchor = new Vector2(0, 1),
                Pivot = new Vector2(0, 1),
                Offset = new Vector2(TrackLeft, -TrackBottom),
                RaycastTarget = false,
            });
        SetGaugeAmount(0);
    }

    static float BodyHeight(int rows, bool hasGauge) => RowHeight * rows + 8 + (hasGauge ? GaugeHeight : 0);

    /// <summary>The making bar's fill, 0 to 1; 0 for a bubble without one.</summary>
    public float GaugeAmount => _gaugeAmount;

    // The fill keeps its rounded ends down to a dot, and is hidden when empty.
    void SetGaugeAmount(float amount)
    {
        if (_gauge is null)
            return;
        _gaugeAmount = float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, 1);
        _gauge.Size = new Vector2(TrackHeight + (TrackLength - TrackHeight) * _gaugeAmount, TrackHeight);
        _gauge.SetActive(_gaugeAmount > 0);
    }

    /// <summary>The world point the bubble stands above, none while it is idle.</summary>
    public Node? Target { get; set; }

    public IReadOnlyList<ProductBubbleElement> Elements => bubbles;

    public IReadOnlyList<int> BubbleKeys => bubbleKeys;

    public void SetProductList(IReadOnlyList<(int Product, int Count)> list)
    {
        // A list shorter than the bubble's rows leaves no empty rows under it.
        Size = new Vector2(Size.X, BodyHeight(Math.Clamp(list.Count, 1, bubbles.Count), _gauge is not null));
        bubbleKeys.Clear();
        SetGaugeAmount(0);
        for (var i = 0; i < bubbles.Count; i++)
        {
            if (i < list.Count)
            {
                bubbles[i].Init(list[i].Product, list[i].Count);
                bubbleKeys.Add(list[i].Product);
            }
            else
            {
                bubbles[i].SetActive(false);
            }
        }
        SetActive(true);
    }

    public void ChangeRemainCount(int productIndex, int remainCount)
    {
        var at = bubbleKeys.IndexOf(productIndex);
        if (at >= 0)
            bubbles[at].ChangeRemainCount(remainCount);
    }

    public void ChangeCurrentCount(int productIndex, int currentCount)
    {
        var at = bubbleKeys.IndexOf(productIndex);
        if (at >= 0)
            bubbles[at].ChangeCurrentCount(currentCount);
    }

    /// <summary>The time one product takes; the bar starts empty.</summary>
    public void SetGuageMaxTime(float maxTime)
    {
        if (_gauge is null)
            return;
        _maxTime = maxTime;
        SetGaugeAmount(0);
    }

    /// <summary>How long the product in the making has been worked on.</summary>
    public void ChangeGuage(float currentTime) => SetGaugeAmount(currentTime / _maxTime);

    public void Kill(string poolKey)
    {
        bubbleKeys.Clear();
        SetGaugeAmount(0);
        Target = null;
        foreach (var b in bubbles)
            b.SetActive(false);
        PrefabManager.Instance?.KillPrefab(poolKey, this);
    }

    /// <summary>Stands over the target's screen point, a little above it, and clear of the bubbles placed before it.</summary>
    protected override void LateUpdate()
    {
        if (Target is null || GameScene.Instance?.Game is not { } game || Root is not { } root)
            return;
        var screen = game.Camera.WorldToScreen(Target.Position2) / root.Scale;
        Anchor = Vector2.Zero;
        Offset = ClearOfEarlierBubbles(screen);
    }

    // Two customers at one shelf would otherwise hide each other's counts: a later bubble climbs over an earlier one.
    Vector2 ClearOfEarlierBubbles(Vector2 at)
    {
        if (Parent is not { } layer)
            return at;
        // Climbing over one may land on another placed earlier, so look again after each climb.
        for (var climbed = true; climbed;)
        {
            climbed = false;
            var layerChildren = layer.Children;
            for (var i = 0; i < layerChildren.Count; i++)
            {
                var node = layerChildren[i];
                if (node == this)
                    break;
                if (node is not ProductsBubble { ActiveSelf: true, Target: not null } other)
                    continue;
                var top = other.Offset.Y - other.Size.Y;
                if (MathF.Abs(at.X - other.Offset.X) < (Size.X + other.Size.X) / 2 - OverlapSlack && at.Y > top && at.Y - Size.Y < other.Offset.Y)
                {
                    at.Y = top - StackGap;
                    climbed = true;
                }
            }
        }
        return at;
    }

    static Sprite? InGameSprite(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, name);
}

/// <summary>One product of a bubble: its picture and "taken / wanted".</summary>
public sealed class ProductBubbleElement : Widget
{
    // Nothing of a bubble takes a press: a drag begun on one steers the cat.
    readonly Image productIcon = new() { Size = new Vector2(44, 44), PreserveAspect = true, Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(0, 6), RaycastTarget = false };
    readonly Label productCount;
    int _maxCount;

    public ProductBubbleElement(TextStyle style) : base(nameof(ProductBubbleElement))
    {
        Size = new Vector2(104, 56);
        productCount = new Label(style) { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(50, 0), Size = new Vector2(56, 56), ShrinkToFit = true };
        Add(productIcon);
        Add(productCount);
    }

    public string CountText => productCount.Text;

    public void SetProductIndex(int productIndex)
    {
        var row = Tables.Instance?.GetTable<ProductTable>()?.GetData(productIndex) ?? default;
        productIcon.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, row._Icon);
    }

    public void ChangeRemainCount(int remainCount) => productCount.Text = $"{_maxCount - remainCount} / {_maxCount}";

    public void ChangeCurrentCount(int current) => productCount.Text = $"{current} / {_maxCount}";

    public void SetMaxCount(int maxCount)
    {
        _maxCount = maxCount;
        ChangeRemainCount(maxCount);
    }

    public void Init(int productIndex, int maxCount)
    {
        SetProductIndex(productIndex);
        SetMaxCount(maxCount);
        SetActive(true);
    }
}
