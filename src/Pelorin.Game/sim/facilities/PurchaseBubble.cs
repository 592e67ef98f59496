using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// The price over a facility for sale: what is still owed, and a gauge of what is paid that moves
/// in whole percent. It bobs gently over its zone; the gate's form shows only the way onward.
/// </summary>
public sealed class PurchaseBubble : Widget
{
    const float PriceWidth = 172, GateWidth = 92, BubbleHeight = 72, CostIconSize = 30, CostIconGap = 34;
    static readonly Vector2 IconSize = new(48, 42);

    static readonly TextStyle CostStyle = TextStyle.Default with { FontSize = 30, Color = new Color(0.36f, 0.23f, 0.18f, 1), Align = TextAlign.Left };

    readonly Image guageFill;
    readonly Image bubbleIcon;
    readonly Image costIcon;
    readonly Label costText = new("", CostStyle) { Name = "cost" };
    StageTableData _stageTableData;
    BigInteger _maxCost;
    float _targetFillAmount;
    Tween? _fill;
    Node? _target;
    bool _killed = true;

    public PurchaseBubble() : base(nameof(PurchaseBubble))
    {
        Size = new Vector2(PriceWidth, BubbleHeight);
        Pivot = Vector2.Zero;
        Add(new Image(InGame(InGameSprites.BubblePurchase)) { FillParent = true, Type = ImageType.Sliced, RaycastTarget = false });
        // The gauge lies inside the body's outline, under the icon and the price, so the price stays readable.
        guageFill = Add(new Image(InGame(InGameSprites.BubblePurchaseFill))
        {
            Type = ImageType.Filled,
            FillAmount = 0,
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            Offset = new Vector2(6, 6),
            Size = new Vector2(160, 52),
            RaycastTarget = false,
        });
        bubbleIcon = Add(new Image(null) { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(16, 11), Size = IconSize, PreserveAspect = true, RaycastTarget = false });
        // A hiring point or an upgrade shows what it is beside its price, so the money sign sits between them.
        costIcon = Add(new Image(ResourcesLoader.LoadGoodsSprite(GoodsType.Money))
        {
            Name = "costIcon",
            Anchor = Vector2.Zero,
            Pivot = Vector2.Zero,
            Offset = new Vector2(70, (BubbleHeight - CostIconSize) / 2 + 2),
            Size = new Vector2(CostIconSize),
            PreserveAspect = true,
            RaycastTarget = false,
        });
        costText.Anchor = Vector2.Zero;
        costText.Pivot = Vector2.Zero;
        costText.Offset = new Vector2(72, 6);
        costText.Size = new Vector2(88, 52);
        costText.ShrinkToFit = true;
        Add(costText);
        Add(new Image(InGame(InGameSprites.BubbleIngameTail)) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 0.1f), Offset = new Vector2(0, -8), RaycastTarget = false });
    }

    public string CostText => costText.Text;

    public float TargetFill => _targetFillAmount;

    public bool IsShown => !_killed;

    public void Init(FacilityBase facility)
    {
        facility.PurchaseBubble = this;
        _stageTableData = facility.StageData;
        SetPurchaseIcon(_stageTableData._ContentType);
        _fill?.Kill();
        guageFill.FillAmount = 0;
        var max = _stageTableData.UnlockCost;
        var remain = UserData.Instance.UserStageData.GetFacilityRemainCost(_stageTableData._Level);
        SetGuageMaxCost(max);
        SetGuageRemainCost(remain > 0 ? remain : max);
        Show(facility.PurchaseTransform);
    }

    void Show(Node target)
    {
        _target = target;
        _killed = false;
        SetActive(true);
        // Listeners of a stage change are the stage's: a rebuild drops them with the stage, so none is kept here.
    }

    /// <summary>
    /// The gate shows the way onward without a price; a hiring point shows who is hired and an
    /// entry of type 3 the upgrade sign, each with the money sign before the price; the rest, money
    /// and the price.
    /// </summary>
    public void SetPurchaseIcon(int contentType)
    {
        var nextStage = contentType == StageContentType.NextStage;
        var withCostIcon = contentType is StageContentType.Staff or StageContentType.Skipped;
        bubbleIcon.Sprite = contentType switch
        {
            StageContentType.NextStage => InGame(InGameSprites.IconIngameGotoNext),
            StageContentType.Staff => StaffIcon(_stageTableData._ValueId1),
            StageContentType.Skipped => InGame(InGameSprites.IconIngameObjectUpgrade),
            _ => ResourcesLoader.LoadGoodsSprite(GoodsType.Money),
        };
        costText.SetActive(!nextStage);
        costIcon.SetActive(withCostIcon);
        // The way onward has no price, so its bubble closes round the icon alone; the money sign widens it.
        var width = nextStage ? GateWidth : PriceWidth + (withCostIcon ? CostIconGap : 0);
        Size = new Vector2(width, BubbleHeight);
        guageFill.Size = new Vector2(width - 12, guageFill.Size.Y);
        bubbleIcon.Offset = new Vector2(nextStage ? (GateWidth - IconSize.X) / 2 : 16, 11);
        costText.Offset = new Vector2(72 + (withCostIcon ? CostIconGap : 0), 6);
    }

    /// <summary>The hired worker's notice icon; money when the worker's row names none.</summary>
    static Sprite? StaffIcon(int npcIndex) =>
        Tables.Instance?.GetTable<NPCTable>()?.GetData(npcIndex)._NoticeIcon is { Length: > 0 } icon
            ? ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Icon, icon)
            : ResourcesLoader.LoadGoodsSprite(GoodsType.Money);

    /// <summary>The picture the bubble shows beside the price.</summary>
    public Sprite? Icon => bubbleIcon.Sprite;

    /// <summary>Whether the money sign stands before the price (a hiring point's bubble).</summary>
    public bool ShowsCostIcon => costIcon.ActiveSelf;

    public void SetGuageMaxCost(BigInteger max) => _maxCost = max;

    public void SetGuageRemainCost(BigInteger remain)
    {
        costText.Text = GameUtil.ConvertNumberToShort(remain);
        if (_maxCost <= 0)
            return;
        _fill?.Kill(complete: true);
        _targetFillAmount = (float)((_maxCost - remain) * 100 / _maxCost) / 100f;
        _fill = Tweens.Value(this, guageFill.FillAmount, _targetFillAmount, 0.21f, v => guageFill.FillAmount = v);
    }

    public void InitForNextStage(Node position)
    {
        SetPurchaseIcon(StageContentType.NextStage);
        _fill?.Kill();
        guageFill.FillAmount = 0;
        Show(position);
    }

    /// <summary>Hides and pools the bubble; a second call does nothing, so it is never pooled twice.</summary>
    public void Kill()
    {
        if (_killed)
            return;
        _killed = true;
        _target = null;
        _fill?.Kill();
        SetActive(false);
        PrefabManager.Instance?.KillPrefab(PoolKeys.KEY_PurchaseBubble, this);
    }

    protected override void LateUpdate()
    {
        if (_target is null || GameScene.Instance?.Game is not { } game || Root is not { } root || Scene is not { } scene)
            return;
        var bob = MathF.Sin((float)scene.Time.Time * 2.4f) * 5;
        var screen = game.Camera.WorldToScreen(_target.Position2) / root.Scale;
        Anchor = Vector2.Zero;
        Offset = screen - new Vector2(Size.X / 2, Size.Y + 70 + bob);
    }

    static Sprite? InGame(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_InGame, name);
}
