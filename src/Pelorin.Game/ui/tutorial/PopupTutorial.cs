using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The tutorial's overlay. Blocking, it dims the screen and takes every press except on its target,
/// which a glowing frame rings; it points with the arrow or the press-and-hold hand, plays the
/// opening demonstration of the stick, or shows the guard's introduction.
/// </summary>
public sealed class PopupTutorial : PopupTutorialBase
{
    /// <summary>Seconds between the overlay and the start of the stick's demonstration.</summary>
    public const float ControlDelay = 0.5f;

    readonly Image blockObj = new(null, "block") { FillParent = true, Tint = Shade };
    readonly TutorialTargetFrame targetRect = new();
    readonly TutorialArrow uiArrow = new();
    readonly TutorialHand controlTutorial = new();
    readonly TutorialPopupElement guardTutorial = new();
    TutorialStep _currentStep;
    RoutineHandle _control;
    Widget? _tracked;

    static readonly Color Shade = Color.FromHex("#2e1c1770");

    public PopupTutorial() : base(nameof(PopupTutorial))
    {
        Animated = false;
    }

    protected override bool HasDim => false;

    public TutorialStep CurrentStep => _currentStep;

    /// <summary>Whether the whole screen is held (a blocking overlay without a target).</summary>
    public bool IsBlockingAll => blockObj.ActiveSelf;

    public TutorialTargetFrame TargetFrame => targetRect;

    public TutorialArrow Arrow => uiArrow;

    public TutorialHand Hand => controlTutorial;

    public TutorialPopupElement GuardPanel => guardTutorial;

    protected override Widget Build() => new Widget("tutorial") { FillParent = true }
        .With(blockObj, targetRect, uiArrow, controlTutorial, guardTutorial);

    public override void ShowTutorialPopup(TutorialStep step, RectF target, bool isBlock, TutorialArrowDir dir) =>
        Show(step, target.Width > 0 && target.Height > 0 ? target : null, isBlock, dir);

    void Show(TutorialStep step, RectF? target, bool isBlock, TutorialArrowDir dir)
    {
        ShowPopup();
        _currentStep = step;
        _control.Stop();
        ResetTutorialPopup();
        if (isBlock && target is { } hole)
            targetRect.ShowAround(hole);
        else if (isBlock)
            blockObj.SetActive(true);
        if (target is { } at && dir != TutorialArrowDir.None)
        {
            if (dir == TutorialArrowDir.LongTouch)
                controlTutorial.Press(at.Center);
            else
                uiArrow.ShowTutorialArrow(at, dir);
        }
        if (step == TutorialStep.Guard)
            ShowGuardTutorial();
        else if (step == TutorialStep.Control)
            _control = StartRoutine(ControlProcess(), nameof(ControlProcess));
    }

    /// <summary>
    /// Keeps the hole, the arrow and the hand on a widget that moves after the hint showed (a
    /// display laid out again, a resized window).
    /// </summary>
    public void Track(Widget? target) => _tracked = target;

    // Placed again every frame: a hint shown before its first frame was drawn finds its place here too.
    protected override void LateUpdate()
    {
        if (_tracked is not { ActiveInHierarchy: true } target || target.WindowRect is not { Width: > 0 } now)
            return;
        if (targetRect.ActiveSelf)
            targetRect.Follow(now);
        if (uiArrow.ActiveSelf)
            uiArrow.MoveTo(now);
        if (controlTutorial.State == TutorialHand.PressedState)
            controlTutorial.MoveTo(now.Center);
    }

    /// <summary>Hides every part of the overlay.</summary>
    public void ResetTutorialPopup()
    {
        OnOffTutorial(blockObj, false);
        OnOffTutorial(targetRect, false);
        OnOffTutorial(uiArrow, false);
        OnOffTutorial(guardTutorial, false);
        controlTutorial.Hide();
    }

    /// <summary>Shows or hides a part of the overlay, when it exists.</summary>
    public static void OnOffTutorial(Node? part, bool on) => part?.SetActive(on);

    /// <summary>The guard's introduction, unless it was read before.</summary>
    public void ShowGuardTutorial()
    {
        if (UserData.HasInstance && UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Guard))
        {
            TutorialManager.Instance?.CloseCurrentTutorialPopup();
            return;
        }
        guardTutorial.ShowTutorialElement(TutorialStep.Guard);
        // The step is cleared now, so the advert offers start.
        UIManager.Instance?.InitADProcess();
    }

    IEnumerable<Wait> ControlProcess()
    {
        yield return Wait.Seconds(ControlDelay);
        controlTutorial.PlayDemo();
        yield return Wait.Until(() => controlTutorial.State == TutorialHand.EndState);
        controlTutorial.Hide();
        TutorialManager.Instance?.ClearTutorial(TutorialStep.Control);
        TutorialManager.Instance?.CloseCurrentTutorialPopup();
    }

    /// <summary>The step is over: the overlay closes.</summary>
    public void OnStepEnd() => ClosePopup();

    public override void ClosePopup()
    {
        _control.Stop();
        _tracked = null;
        ResetTutorialPopup();
        base.ClosePopup();
    }
}
