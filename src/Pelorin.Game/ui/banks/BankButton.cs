/*
 * Gives a bank's button its picture, red dot, click handling and the effect of goods flying in.
 * Subclasses supply IsButtonEnabled, OnClickButton and Refresh, which Init ties together.
 * ShowReceivedEffect starts a flight, and OnEffectArrive ends it with a shake, a call to the open
 * popup's apply event and a Refresh.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// A bank's button on the display: its picture, a red dot, and the goods that fly into it, which
/// shake the picture when the first of them lands.
/// </summary>
public class BankButton : Widget
{
    public static readonly Vector2 DefaultSize = new(112, 112);

    readonly CommonButton button = new(CommonButtonColor.WHITE) { FillParent = true };
    readonly RedDot reddot = new() { Offset = new Vector2(-2, 2) };
    /// <summary>
    /// _isEffectArrived starts true because no flight is awaited yet, so an arrival without one is
    /// ignored.
    /// </summary>
    bool _wired, _isEffectArrived = true;
    Action? _applyEvent;

    protected bool _isButtonEnabled;

    public BankButton(string art, string name) : base(name)
    {
        Size = DefaultSize;
        Add(button);
        iconTransform = button.Add(new Icon(null, "icon") { Anchor = new Vector2(0.5f, 0.45f), Size = new Vector2(92, 92), PreserveAspect = true, RaycastTarget = false }
            .Art(art, ResourcesLoader.Atlas_UI_Hud));
        effectArriveTransform = iconTransform;
        Add(reddot);
    }

    public float shakeAmount { get; set; } = 14;
    public float shakeDuration { get; set; } = 0.08f;

    public CommonButton Button => button;
    public RedDot Reddot => reddot;
    public Widget buttonObject => this;
    public Icon iconTransform { get; }
    public Widget effectArriveTransform { get; }
    public bool IsEnabled => _isButtonEnabled;

    public virtual void Init(bool isInit)
    {
        // The listener is added once, however often Init(true) runs; a second one would call
        // OnClickButton twice for a click.
        if (isInit && !_wired)
        {
            _wired = true;
            button.AddListener(OnClickButton);
        }
        _isButtonEnabled = IsButtonEnabled();
        SetActive(_isButtonEnabled);
        // Cleared before Refresh, since an override may leave the dot alone, as the piggy bank
        // does when its maximum is zero.
        reddot.Show(false);
        Refresh();
    }

    public virtual bool IsButtonEnabled() => true;

    public virtual void OnClickButton() { }

    public virtual void Refresh() { }

    /// <summary>What an open bank popup redraws when goods land; null clears it.</summary>
    public void SetApplyEvent(Action? applyEvent) => _applyEvent = applyEvent;

    public void ShowReceivedEffect(GoodsType goodsType, int count, Node startPoint)
    {
        // Must be reset before the effect starts: without an EffectManager, OnEffectArrive runs at
        // once and would return early on a true flag.
        _isEffectArrived = false;
        if (EffectManager.Instance is { } effects)
            effects.EarnGoodsEffect((int)goodsType, count, startPoint, OnEffectArrive, effectArriveTransform);
        else
            OnEffectArrive();
    }

    public void OnEffectArrive()
    {
        // Lets only the first landing of a flight through. A new flight resets the flag, so the
        // next landing shakes the picture again.
        if (_isEffectArrived)
            return;
        _isEffectArrived = true;
        // Stops a shake still under way and sets the picture upright, so the new one starts from
        // 0. With the defaults it turns to 14, -14 and back to 0 in 3 × 0.08 = 0.24 seconds.
        Tweens.Kill(iconTransform);
        iconTransform.LocalRotation = 0;
        Tweens.Sequence(iconTransform)
            .Append(iconTransform.TweenLocalRotation(shakeAmount, shakeDuration))
            .Append(iconTransform.TweenLocalRotation(-shakeAmount, shakeDuration))
            .Append(iconTransform.TweenLocalRotation(0, shakeDuration));
        _applyEvent?.Invoke();
        Refresh();
    }
}
