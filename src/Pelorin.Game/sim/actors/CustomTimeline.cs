using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

/// <summary>
/// A short scene played whenever its node is switched on: each step waits its start time, then
/// plays its animations, shows or hides its objects and glides its movers from one point to another.
/// Steps run side by side, each timed from the switch-on.
/// </summary>
public sealed class CustomTimeline : Component
{
    /// <summary>The steps, set before the timeline's node goes live.</summary>
    public List<Step> steps { get; init; } = [];

    protected override void OnEnable() => ActivateTimeline();

    /// <summary>Starts every step from its beginning.</summary>
    public void ActivateTimeline()
    {
        foreach (var step in steps)
            StartRoutine(IStep(step), nameof(IStep));
    }

    /// <summary>One step's routine: it forgets the moves it set off before, waits its start time, then acts.</summary>
    public IEnumerable<Wait> IStep(Step step)
    {
        // A step played again starts its moves over rather than letting the old ones pull against them.
        foreach (var routine in step.routineList)
            routine.Stop();
        step.routineList.Clear();
        if (step.startTime > 0)
            yield return Wait.Seconds(step.startTime);
        foreach (var animation in step.animationList)
            animation.targetAnimator.Play(animation.animationName);
        foreach (var active in step.activeList)
            active.targetObject.SetActive(active.isActive);
        foreach (var movement in step.movementList)
            step.routineList.Add(StartRoutine(IStepMovement(movement), nameof(IStepMovement)));
    }

    /// <summary>Glides the mover in a straight line at an even pace, then sets it down exactly on the end point.</summary>
    public IEnumerable<Wait> IStepMovement(StepMovement movement)
    {
        var (target, end) = (movement.movingTarget, movement.endPoint);
        var from = movement.startPoint.Position;
        var to = end.Position;
        target.Position = from;
        var elapsed = 0.0;
        while (!Ended(elapsed, movement.duration))
        {
            yield return Wait.NextStep;
            elapsed += Scene!.Time.DeltaTime;
            if (!Ended(elapsed, movement.duration))
                target.Position = Vector3.Lerp(from, to, (float)Math.Clamp(elapsed / movement.duration, 0, 1));
        }
        target.Position = end.Position;
    }

    // Steps of 1/60 s add up a hair short of whole seconds: a one-second move takes sixty steps, never sixty-one.
    static bool Ended(double elapsed, float duration) => elapsed + 1e-7 >= duration;

    /// <summary>One beat of the timeline.</summary>
    public sealed class Step
    {
        /// <summary>What the step shows, for whoever writes the timeline.</summary>
        public string description { get; init; } = "";

        /// <summary>Seconds from the switch-on to this step.</summary>
        public float startTime { get; init; }

        public List<StepAnimation> animationList { get; init; } = [];

        public List<StepMovement> movementList { get; init; } = [];

        public List<StepActive> activeList { get; init; } = [];

        /// <summary>The moves this step has running.</summary>
        public List<RoutineHandle> routineList { get; } = [];

        Action? _end;

        /// <summary>Takes listeners for a step's end; the timeline itself never raises it.</summary>
        public event Action? endcallback
        {
            add => _end += value;
            remove => _end -= value;
        }
    }

    /// <summary>An animator state to jump to.</summary>
    public sealed record StepAnimation(Animator targetAnimator, string animationName);

    /// <summary>A mover, the two points of its line and how long it takes.</summary>
    public sealed record StepMovement(Node movingTarget, Node startPoint, Node endPoint, float duration);

    /// <summary>An object to show or hide.</summary>
    public sealed record StepActive(Node targetObject, bool isActive);
}
