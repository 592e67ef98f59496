namespace Pelorin.Engine;

/// <summary>
/// What a routine yields: how long or on what it waits before it is resumed. Every wait gives up
/// at least the current step, even one whose condition already holds, so no routine can spin.
/// </summary>
public abstract class Wait
{
    /// <summary>Resume on the next step.</summary>
    public static readonly Wait NextStep = new StepsWait(1);

    /// <summary>Waits game seconds (scaled by the scene's time scale). 0.1 s is six steps of 1/60 s.</summary>
    public static Wait Seconds(double seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Waits seconds that pass even while the game's time scale is 0 (interface countdowns).</summary>
    public static Wait RealSeconds(double seconds) => new SecondsWait(seconds, scaled: false);

    /// <summary>Waits a whole number of steps (at least one).</summary>
    public static Wait Steps(int steps) => new StepsWait(Math.Max(1, steps));

    /// <summary>Waits until the condition holds, tested once a step from the next step on.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, expected: true);

    /// <summary>Waits while the condition holds.</summary>
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, expected: false);

    /// <summary>Runs a nested routine to its end (owned by the same node) and then resumes.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new NestedWait(routine);

    /// <summary>Waits until another routine has ended (or was stopped).</summary>
    public static Wait For(RoutineHandle handle) => new HandleWait(handle);

    internal abstract void Begin(Routine owner);

    /// <summary>Called once a step after the step it began in; true when the routine may resume.</summary>
    internal abstract bool Tick(Routine owner, double dt, double realDt);
}

sealed class StepsWait(int steps) : Wait
{
    readonly int _steps = steps;
    internal override void Begin(Routine owner) => owner.WaitCounter = _steps;
    internal override bool Tick(Routine owner, double dt, double realDt) => --owner.WaitCounter <= 0;
}

sealed class SecondsWait(double seconds, bool scaled) : Wait
{
    // Steps are 1/60 s and accumulate in double; the tolerance keeps 6 × (1/60) from falling short of 0.1.
    const double Tolerance = 1e-7;

    internal override void Begin(Routine owner) => owner.WaitSeconds = 0;

    internal override bool Tick(Routine owner, double dt, double realDt)
    {
        owner.WaitSeconds += scaled ? dt : realDt;
        return owner.WaitSeconds + Tolerance >= seconds;
    }
}

sealed class ConditionWait(Func<bool> condition, bool expected) : Wait
{
    internal override void Begin(Routine owner) { }
    internal override bool Tick(Routine owner, double dt, double realDt) => condition() == expected;
}

sealed class NestedWait(IEnumerable<Wait> routine) : Wait
{
    internal override void Begin(Routine owner) => owner.PushNested(routine);

    // The scheduler runs nested routines itself; this wait is only finished when the child has ended.
    internal override bool Tick(Routine owner, double dt, double realDt) => true;
}

sealed class HandleWait(RoutineHandle handle) : Wait
{
    internal override void Begin(Routine owner) { }
    internal override bool Tick(Routine owner, double dt, double realDt) => !handle.IsRunning;
}
