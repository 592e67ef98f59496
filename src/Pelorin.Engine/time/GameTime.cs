namespace Pelorin.Engine;

/// <summary>The scene's clock. It moves only in fixed steps of 1/60 s.</summary>
public sealed class GameTime
{
    public const double StepSeconds = 1.0 / 60.0;

    /// <summary>Scales game time; 0 stops the world (an advert is playing) while interface countdowns go on.</summary>
    public double TimeScale { get; set; } = 1;

    /// <summary>Game seconds of the current step (1/60 × <see cref="TimeScale"/>).</summary>
    public double DeltaTime => StepSeconds * TimeScale;

    public float DeltaTimeF => (float)DeltaTime;

    public double UnscaledDeltaTime => StepSeconds;

    /// <summary>Steps taken so far; the first step is 1.</summary>
    public long StepIndex { get; private set; }

    /// <summary>Game seconds since the scene began (scaled).</summary>
    public double Time { get; private set; }

    /// <summary>Seconds since the scene began, unscaled.</summary>
    public double UnscaledTime { get; private set; }

    internal void Advance()
    {
        StepIndex++;
        Time += DeltaTime;
        UnscaledTime += StepSeconds;
    }
}

/// <summary>
/// Turns real time into fixed steps: the step count follows the real clock, whatever the monitor does,
/// and a long stall (the computer slept, a debugger paused) catches up at most eight steps.
/// </summary>
public sealed class StepClock(TimeProvider time)
{
    long _last = time.GetTimestamp();
    double _owed;

    const int MaxCatchUpSteps = 8;

    /// <summary>How many steps are due since the last call.</summary>
    public int TakeDueSteps()
    {
        var now = time.GetTimestamp();
        _owed += time.GetElapsedTime(_last, now).TotalSeconds;
        _last = now;
        var steps = (int)Math.Floor(_owed / GameTime.StepSeconds + 1e-6);
        if (steps > MaxCatchUpSteps)
        {
            steps = MaxCatchUpSteps;
            _owed = 0;
        }
        else
        {
            _owed -= steps * GameTime.StepSeconds;
        }
        return steps;
    }

    /// <summary>Seconds until the next step is due.</summary>
    public double SecondsToNextStep() => Math.Max(0, GameTime.StepSeconds - _owed);

    /// <summary>Forgets owed time, after a pause or a minimised spell.</summary>
    public void Reset()
    {
        _last = time.GetTimestamp();
        _owed = 0;
    }
}
