namespace Pelorin.Engine;

/// <summary>
/// A change over time, owned by a node: destroying the owner kills it, and a killed tween ignores
/// every further call. It starts on the step after it was made (as a routine's wait does), runs in
/// the late phase on game time (or on real time when unscaled) and lands exactly on its end.
/// The default ease is <see cref="Ease.OutQuad"/> (a sequence's is linear).
/// </summary>
public abstract class Tween
{
    // Steps of 1/60 s summed in double fall a hair short of round durations (6 × 1/60 < 0.1).
    internal const double Tolerance = 1e-6;

    Action? _onUpdate, _onComplete;
    double _time;
    bool _started;
    int _loops = 1;

    internal TweenRunner? Runner;
    internal TweenRunner? Home;
    internal Sequence? Parent;
    internal long CreatedStep;

    private protected Tween(Node owner, float duration)
    {
        Owner = owner;
        Duration = MathF.Max(0, duration);
    }

    public Node Owner { get; }

    /// <summary>What <see cref="Tweens.Kill"/> finds this tween by.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one cycle, the delay not included.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Cycles to play; -1 for ever.</summary>
    public int Loops => _loops;

    public LoopType LoopType { get; private set; }

    public bool IsUnscaled { get; private set; }

    /// <summary>False once the tween has ended, been killed or completed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True when it reached its end (by playing or by <see cref="Complete"/>).</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played after the delay, every cycle counted.</summary>
    public float Elapsed => (float)Math.Clamp(_time - Delay, 0, PlayLength);

    double PlayLength => _loops < 0 ? double.PositiveInfinity : (double)Duration * _loops;

    /// <summary>Delay plus every cycle; a tween that loops for ever ends, when completed, after its first cycle.</summary>
    internal double FullLength => Delay + PlayLength;

    double EndTime => Delay + (double)Duration * (_loops < 0 ? 1 : _loops);

    internal bool Started => _started;

    public Tween SetEase(Ease ease) { Ease = ease; return this; }

    public Tween SetDelay(float seconds) { Delay = MathF.Max(0, seconds); return this; }

    /// <summary>Plays <paramref name="count"/> cycles (-1 for ever).</summary>
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        _loops = count < 0 ? -1 : Math.Max(1, count);
        LoopType = type;
        return this;
    }

    /// <summary>Runs on real step time, so that it moves while the game's time scale is 0.</summary>
    public Tween SetUnscaled(bool unscaled = true) { IsUnscaled = unscaled; return this; }

    public Tween SetTarget(object? target) { Target = target; return this; }

    /// <summary>Called after every change of value.</summary>
    public Tween OnUpdate(Action action) { _onUpdate += action; return this; }

    /// <summary>Called once, when the end is reached.</summary>
    public Tween OnComplete(Action action) { _onComplete += action; return this; }

    /// <summary>Ends the tween where it stands, or at its end value when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete)
            Finish();
        else
            End();
    }

    /// <summary>Jumps to the end, runs OnComplete and ends.</summary>
    public void Complete() => Kill(complete: true);

    internal void Advance(double dt)
    {
        if (!IsActive)
            return;
        var next = _time + dt;
        if (next + Tolerance >= FullLength)
            Finish();
        else
            Render(next);
    }

    void Finish()
    {
        Render(EndTime);
        if (!IsActive)
            return; // its own update callback killed it
        MarkComplete();
        if (IsActive)
            End();
    }

    void MarkComplete()
    {
        if (IsComplete)
            return;
        IsComplete = true;
        _onComplete?.Invoke();
    }

    internal void End()
    {
        if (!IsActive)
            return;
        IsActive = false;
        EndChildren();
        Home?.Ended(this);
    }

    private protected virtual void EndChildren() { }

    /// <summary>Shows the tween as it stands <paramref name="time"/> seconds after it began (its delay included).</summary>
    internal void Render(double time)
    {
        _time = time;
        if (time + Tolerance < Delay)
            return;
        if (!_started)
        {
            _started = true;
            Begin();
        }
        var play = Math.Max(0, time - Delay);
        int cycle;
        double local;
        if (Duration <= 0 || play + Tolerance >= PlayLength)
        {
            cycle = _loops < 0 ? 0 : _loops - 1;
            local = 1;
        }
        else
        {
            var cycles = Math.Floor(play / Duration);
            cycle = (int)Math.Min(cycles, int.MaxValue - 1);
            local = (play - cycles * Duration) / Duration;
        }
        var p = (float)local;
        if (LoopType == LoopType.Yoyo && (cycle & 1) == 1)
            p = 1 - p;
        Apply(p, cycle);
        _onUpdate?.Invoke();
    }

    /// <summary>Played as part of a sequence: shown at its own time, completing (without ending) at its end.</summary>
    internal void RenderInSequence(double time)
    {
        if (!IsActive)
            return;
        Render(Math.Min(time, FullLength));
        if (time + Tolerance >= FullLength)
            MarkComplete();
    }

    /// <summary>Lets a restarting sequence run this child's completion again.</summary>
    internal void Rewind() => IsComplete = false;

    /// <summary>Captures start values, on the first step the tween plays.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows progress <paramref name="progress"/> (0..1, not yet eased) of cycle <paramref name="cycle"/>.</summary>
    private protected abstract void Apply(float progress, int cycle);

    public override string ToString() => $"{GetType().Name} on {Owner.Path}";
}

/// <summary>A tween from one value to another, handed to an apply action.</summary>
sealed class ValueTween<T>(Node owner, float duration, Func<T> from, T to, Func<T, T, float, T> lerp, Action<T> apply)
    : Tween(owner, duration) where T : struct
{
    T _from;

    private protected override void Begin() => _from = from();

    private protected override void Apply(float progress, int cycle) =>
        apply(lerp(_from, to, Easing.Evaluate(Ease, progress)));
}

/// <summary>A zero-length step of a sequence that only runs its completion.</summary>
sealed class CallbackTween(Node owner) : Tween(owner, 0)
{
    private protected override void Apply(float progress, int cycle) { }
}
