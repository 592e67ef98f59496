using Pelorin.Engine;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>Where the tutorial's pointing arrow stands beside its target.</summary>
public enum TutorialArrowDir { Left, Right, Top, Bottom, LongTouch }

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
