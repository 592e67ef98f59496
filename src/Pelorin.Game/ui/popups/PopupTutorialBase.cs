using Pelorin.Engine;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The way the tutorial's arrow points at its target (it stands on the other side: an arrow that
/// points Right stands left of its target); LongTouch is the press-and-hold hand; None shows neither.
/// </summary>
public enum TutorialArrowDir { None, Left, Right, Top, Bottom, LongTouch }

/// <summary>
/// The overlay that points at the next thing to press. The popup manager hosts it; the tutorial
/// fills it in. It ignores the back key: leaving a blocking hint that way would drop its step.
/// </summary>
public abstract class PopupTutorialBase : PopupBase
{
    protected PopupTutorialBase(string? name = null) : base(name) { }

    public override bool TakesBackKey => false;

    /// <summary>Shows the hint of a step over a target rectangle (window pixels); blocking hints stop every other press.</summary>
    public abstract void ShowTutorialPopup(TutorialStep step, RectF target, bool isBlock, TutorialArrowDir dir);
}
