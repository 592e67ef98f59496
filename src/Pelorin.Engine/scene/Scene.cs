using System.Runtime.CompilerServices;

namespace Pelorin.Engine;

/// <summary>
/// A tree of nodes with its clock, input, random sources and systems. A host (the desktop window,
/// a test, the pilot) feeds it input and calls <see cref="Step"/>; the same scene runs everywhere.
/// Step order: input, pending Starts, early systems, Update, routines, late systems, LateUpdate.
/// </summary>
public sealed partial class Scene
{
    readonly List<Behaviour?> _updates = [];
    readonly List<Behaviour?> _lateUpdates = [];
    readonly List<Behaviour> _pendingStarts = [];
    readonly List<Behaviour> _startsNow = [];
    readonly List<Routine> _routines = [];
    readonly List<IStepSystem> _systems = [];
    readonly Dictionary<Type, object> _services = [];
    readonly List<Exception> _errors = [];

    public Scene(ulong seed = 1)
    {
        Random = new SeededRandom(seed);
        CosmeticRandom = new SeededRandom(seed ^ 0xC05_3E71CUL);
        Root = new Node("root");
        Root.SetSceneRecursive(this);
        Root.RecomputeActiveInHierarchy();
    }

    public Node Root { get; }
    public GameTime Time { get; } = new();
    public Input Input { get; } = new();

    /// <summary>The game's random source: same seed and inputs, same game.</summary>
    public SeededRandom Random { get; }

    /// <summary>For particles and other looks, so that they never shift the game's own draws.</summary>
    public SeededRandom CosmeticRandom { get; }

    /// <summary>When set (tests), an exception in a routine or an Update is rethrown at the end of the step.</summary>
    public bool ThrowErrors { get; set; }

    internal IReadOnlyList<Routine> Routines => _routines;

    /// <summary>Advances the scene by one fixed step.</summary>
    // Compiled optimised from the first call: a method called once a frame with long loops would
    // otherwise be recompiled mid-loop, on the frame that happens to reach the count.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Step()
    {
        Time.Advance();
        Input.BeginStep();

        if (_pendingStarts.Count > 0)
        {
            _startsNow.Clear();
            _startsNow.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            foreach (var b in _startsNow)
            {
                if (b.Started || !b.IsActiveAndEnabled)
                {
                    if (!b.Started && !b.DestroyedCalled)
                        _pendingStarts.Add(b);
                    continue;
                }
                b.Started = true;
                Guard(b, b.Start);
            }
        }

        RunSystems(StepPhase.Early);
        RunList(_updates, late: false);

        for (var i = 0; i < _routines.Count; i++)
            _routines[i].Step(this);
        var kept = 0;
        for (var i = 0; i < _routines.Count; i++)
        {
            var r = _routines[i];
            if (r.IsDone)
                r.Owner.ForgetRoutine(r);
            else
                _routines[kept++] = r;
        }
        _routines.RemoveRange(kept, _routines.Count - kept);

        RunSystems(StepPhase.Late);
        RunList(_lateUpdates, late: true);

        if (ThrowErrors && _errors.Count > 0)
        {
            var errors = _errors.ToArray();
            _errors.Clear();
            throw errors.Length == 1 ? new InvalidOperationException(errors[0].Message, errors[0]) : new AggregateException(errors);
        }
    }

    void RunSystems(StepPhase phase)
    {
        foreach (var s in _systems)
        {
            if (s.Phase != phase)
                continue;
            try
            {
                s.Step(this);
            }
            catch (Exception e)
            {
                ReportError(s.GetType().Name, e);
            }
        }
    }

    void RunList(List<Behaviour?> list, bool late)
    {
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b is null || !b.Started)
                continue;
            try
            {
                if (late) b.LateUpdate();
                else b.Update();
            }
            catch (Exception e)
            {
                ReportError(b.ToString() ?? b.GetType().Name, e);
            }
        }
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (b is null)
                continue;
            if (late) b.LateUpdateSlot = kept;
            else b.UpdateSlot = kept;
            list[kept++] = b;
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    void Guard(Behaviour b, Action a)
    {
        try
        {
            a();
        }
        catch (Exception e)
        {
            ReportError(b.ToString() ?? b.GetType().Name, e);
        }
    }

    internal void ReportError(Routine routine, Exception e) =>
        ReportError($"routine {routine.Name} of {routine.Owner.Path}", e);

    /// <summary>Logs an exception with its owner; in tests it also fails the step.</summary>
    public void ReportError(string owner, Exception e)
    {
        Log.Error($"{owner}: {e}");
        if (ThrowErrors)
            _errors.Add(new InvalidOperationException($"{owner}: {e.Message}", e));
    }

    internal void AddRoutine(Routine r) => _routines.Add(r);
}
