/*
 * Flies one goods icon in two tweened moves, a short random spread and then the trip to its
 * destination. SetOrigin may name the starting node first; Init then turns both ends into canvas
 * positions, replaces any running sequence and starts a new one. The origin stays set for later
 * flights until it is replaced.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// A goods icon that bursts out of where a reward was earned and flies to its counter on the goods
/// bar (or to another destination), calling back when it lands.
/// </summary>
public class EarnGoods : Image, IEarnGoods
{
    Sequence? _currentSequence;
    Node? _origin;

    public EarnGoods() : base(null, "earn goods")
    {
        Anchor = Vector2.Zero;
        Size = new Vector2(56, 56);
        PreserveAspect = true;
        RaycastTarget = false;
        SetActive(false);
    }

    public float spreadTime { get; set; } = 0.5f;
    public float moveTime { get; set; } = 1f;
    public float termTime { get; set; } = 0.05f;
    public float spreadMinValue { get; set; } = -10;
    public float spreadMaxValue { get; set; } = 10;

    Node IEarnGoods.Node => this;

    public bool IsFlying => IsPlaying();

    public bool IsPlaying() => _currentSequence is { IsActive: true };

    public void SetOrigin(Node origin) => _origin = origin;

    void IEarnGoods.Init(int goodsType, int index, Action? reachCB, Node? customDestination) =>
        Init((GoodsType)goodsType, index, reachCB, customDestination);

    public void Init(GoodsType goodsType, int term, Action? reachCB, Node? customDestination)
    {
        Sprite = UiArt.Goods(goodsType);
        // Placed by its offset on the canvas; a position given as a world point means nothing here.
        LocalPosition = Vector3.Zero;
        SetActive(true);
        var random = Scene?.CosmeticRandom;
        var dx = random?.Range(spreadMinValue, spreadMaxValue) ?? 0;
        var dy = random?.Range(spreadMinValue, spreadMaxValue) ?? 0;
        var ui = Root;
        // Both ends are read once, here, so a node that moves during the flight is not followed.
        // With no origin the icon starts from its present offset.
        var start = _origin is not null ? CanvasPoint.Of(_origin, ui) : Offset;
        var destination = customDestination ?? DefaultDestination(goodsType);
        var end = destination is not null ? CanvasPoint.Of(destination, ui) : start;
        Offset = start;
        // The old sequence has to go, or two would write Offset at the same time.
        _currentSequence?.Kill();
        var sequence = Tweens.Sequence(this);
        var spread = start + new Vector2(dx, dy);
        // A higher term lengthens the spread, so icons sent together land one after another: with
        // the default times, term 0 spreads for 0.5 seconds and term 4 for 0.7.
        sequence.Append(Move(start, spread, spreadTime + termTime * term, Ease.OutQuad));
        sequence.Append(Move(spread, end, moveTime, Ease.InOutQuad));
        sequence.OnComplete(() =>
        {
            // Hiding comes before the callback, so a callback that sends this icon off again does
            // not have it hidden afterwards.
            SetActive(false);
            reachCB?.Invoke();
        });
        _currentSequence = sequence;
    }

    Tween Move(Vector2 from, Vector2 to, float seconds, Ease ease) =>
        Tweens.Value(this, from, to, seconds, p => Offset = p).SetEase(ease);

    /// <summary>
    /// Without a UIManager this gives null, and Init then brings the icon back to its starting
    /// point.
    /// </summary>
    static Node? DefaultDestination(GoodsType goods) => UIManager.Instance is not { } hud ? null : goods switch
    {
        GoodsType.Gem => hud.GemTransform,
        GoodsType.SkipAD or GoodsType.NormalTicket or GoodsType.RareTicket => hud.TicketTransform,
        _ => hud.MoneyTransform,
    };
}
