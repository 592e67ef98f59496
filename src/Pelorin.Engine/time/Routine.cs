namespace Pelorin.Engine;

/// <summary>A handle on a running routine. A handle whose routine has ended does nothing.</summary>
public readonly struct RoutineHandle
{
    readonly Routine? _routine;
    readonly int _generation;

    internal RoutineHandle(Routine routine)
    {
        _routine = routine;
        _generation = routine.Generation;
    }

    public bool IsRunning => _routine is { } r && r.Generation == _generation && !r.IsDone;

    public void Stop()
    {
        if (IsRunning)
            _routine!.Stop();
    }
}

/// <summary>One step-wise routine: a stack of enumerators (nested waits) owned by a node.</summary>
internal sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> _frames = new();
    Wait? _current;
    long _waitBegan;

    internal Routine(Node owner, IEnumerable<Wait> body, string name)
    {
        Owner = owner;
        Name = name;
        _frames.Push(body.GetEnumerator());
    }

    public Node Owner { get; }
    public string Name { get; }
    public bool IsDone { get; private set; }
    internal int Generation { get; private set; }
    internal int WaitCounter;
    internal double WaitSeconds;

    /// <summary>How many enumerators are stacked now: the routine and the waits nested in it.</summary>
    internal int Depth => _frames.Count;

    internal void PushNested(IEnumerable<Wait> body) => _frames.Push(body.GetEnumerator());

    /// <summary>Runs the routine up to its first wait, as part of starting it.</summary>
    internal void Begin(Scene scene) => Advance(scene);

    /// <summary>Called once a step by the scheduler.</summary>
    internal void Step(Scene scene)
    {
        if (IsDone)
            return;
        if (_current is not null)
        {
            if (_waitBegan == scene.Time.StepIndex)
                return;
            if (!_current.Tick(this, scene.Time.DeltaTime, scene.Time.UnscaledDeltaTime))
                return;
            _current = null;
        }
        Advance(scene);
    }

    void Advance(Scene scene)
    {
        while (!IsDone)
        {
            var top = _frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Stop();
                scene.ReportError(this, e);
                return;
            }
            // The routine's own stretch may have stopped it (it deactivated or destroyed its node).
            if (IsDone)
                return;
            if (!moved)
            {
                top.Dispose();
                _frames.Pop();
                if (_frames.Count == 0)
                {
                    Finish();
                    return;
                }
                // The parent resumes on the next step, even when the child ended at once.
                BeginWait(scene, Wait.NextStep);
                return;
            }
            var wait = top.Current ?? Wait.NextStep;
            if (wait is NestedWait)
            {
                wait.Begin(this);
                continue; // the child runs its first stretch now
            }
            BeginWait(scene, wait);
            return;
        }
    }

    void BeginWait(Scene scene, Wait wait)
    {
        _current = wait;
        _waitBegan = scene.Time.StepIndex;
        wait.Begin(this);
    }

    internal void Stop()
    {
        if (IsDone)
            return;
        while (_frames.Count > 0)
        {
            try { _frames.Pop().Dispose(); }
            catch (Exception) { /* a finally block that throws while stopping has nothing left to stop */ }
        }
        Finish();
    }

    void Finish()
    {
        IsDone = true;
        _current = null;
        Generation++;
    }

    public override string ToString() => $"{Name} on {Owner.Path}";
}
