using System.Buffers;
using System.Runtime.CompilerServices;

namespace Pelorin.Engine;

/// <summary>When a system runs within a step.</summary>
public enum StepPhase
{
    /// <summary>Before Update: input routing, physics contacts.</summary>
    Early = 0,
    /// <summary>After routines: tweens, animators, particles.</summary>
    Late = 1,
}

/// <summary>A piece of engine machinery that runs once a step (tweens, colliders, animators).</summary>
public interface IStepSystem
{
    StepPhase Phase { get; }
    void Step(Scene scene);
}

/// <summary>
/// A tree of nodes with its clock, input, random sources and systems. A host (the desktop window,
/// a test, the pilot) feeds it input and calls <see cref="Step"/>; the same scene runs everywhere.
/// Step order: input, pending Starts, early systems, Update, routines, late systems, LateUpdate.
/// </summary>
public sealed class Scene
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

    public void AddSystem(IStepSystem system)
    {
        _systems.Add(system);
        _services[system.GetType()] = system;
    }

    /// <summary>A per-scene service by type (the tween runner, the collider world...), made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var s))
            return (T)s;
        var made = new T();
        if (made is IStepSystem system)
            AddSystem(system);
        else
            _services[typeof(T)] = made;
        return made;
    }

    public bool TryGet<T>(out T? service) where T : class
    {
        if (_services.TryGetValue(typeof(T), out var s))
        {
            service = (T)s;
            return true;
        }
        service = null;
        return false;
    }

    public void Set<T>(T service) where T : class
    {
        if (service is IStepSystem system && !_systems.Contains(system))
            _systems.Add(system);
        _services[typeof(T)] = service;
    }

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

    // ---- life cycle ------------------------------------------------------------------------

    internal void Attach(Node node)
    {
        node.SetSceneRecursive(this);
        RefreshActivityTree(node);
    }

    internal void Detach(Node node)
    {
        foreach (var n in node.SelfAndDescendants().ToArray())
        {
            foreach (var c in n.Components)
                Deactivate(c);
            Deactivate(n);
            n.StopAllRoutines();
        }
        node.SetSceneRecursive(null);
        node.RecomputeActiveInHierarchy();
    }

    internal void RefreshActivityTree(Node node)
    {
        node.RecomputeActiveInHierarchy();
        Sync(node);
    }

    void Sync(Node node)
    {
        if (node.IsDestroyed || node.Scene != this)
            return;
        if (!node.ActiveInHierarchy)
        {
            // Children first, so that a child's OnDisable still sees its parent.
            using (var children = new Snapshot<Node>(node.ChildList))
                for (var i = 0; i < children.Count; i++)
                    Sync(children[i]);
            foreach (var c in node.Components)
                Deactivate(c);
            Deactivate(node);
            node.StopAllRoutines();
            return;
        }
        Activate(node);
        using (var components = new Snapshot<Component>(node.ComponentList))
            for (var i = 0; i < components.Count; i++)
                RefreshActivity(components[i]);
        using (var children = new Snapshot<Node>(node.ChildList))
            for (var i = 0; i < children.Count; i++)
                Sync(children[i]);
    }

    /// <summary>
    /// A copy of a list to walk while the callbacks it runs may change the list, in an array lent by
    /// the shared pool: animations switch nodes on and off every step, and each switch walks a subtree.
    /// </summary>
    readonly struct Snapshot<T> : IDisposable
    {
        readonly T[] _items;

        public Snapshot(List<T> list)
        {
            Count = list.Count;
            _items = ArrayPool<T>.Shared.Rent(Count);
            list.CopyTo(_items);
        }

        public int Count { get; }

        public T this[int index] => _items[index];

        public void Dispose()
        {
            Array.Clear(_items, 0, Count);
            ArrayPool<T>.Shared.Return(_items);
        }
    }

    internal void RefreshActivity(Component c)
    {
        if (c.DestroyedCalled)
            return;
        if (c.IsActiveAndEnabled)
            Activate(c);
        else if (c.IsAttached && c.Node.ActiveInHierarchy && !c.Awoken && c.Node.Scene == this)
            Wake(c); // a disabled component still wakes with its node
        else
            Deactivate(c);
    }

    void Wake(Behaviour b)
    {
        if (b.Awoken)
            return;
        b.Awoken = true;
        Guard(b, b.Awake);
    }

    void Activate(Behaviour b)
    {
        Wake(b);
        if (b.EnabledCalled || b.DestroyedCalled || !b.IsActiveAndEnabled)
            return;
        b.EnabledCalled = true;
        var type = b.GetType();
        if (Behaviour.Overrides(type, nameof(Behaviour.Update)) && b.UpdateSlot < 0)
        {
            b.UpdateSlot = _updates.Count;
            _updates.Add(b);
        }
        if (Behaviour.Overrides(type, nameof(Behaviour.LateUpdate)) && b.LateUpdateSlot < 0)
        {
            b.LateUpdateSlot = _lateUpdates.Count;
            _lateUpdates.Add(b);
        }
        if (!b.Started)
            _pendingStarts.Add(b);
        Guard(b, b.OnEnable);
    }

    void Deactivate(Behaviour b)
    {
        if (b.UpdateSlot >= 0)
        {
            _updates[b.UpdateSlot] = null;
            b.UpdateSlot = -1;
        }
        if (b.LateUpdateSlot >= 0)
        {
            _lateUpdates[b.LateUpdateSlot] = null;
            b.LateUpdateSlot = -1;
        }
        if (!b.EnabledCalled)
            return;
        b.EnabledCalled = false;
        Guard(b, b.OnDisable);
    }

    internal void EndBehaviour(Behaviour b)
    {
        Deactivate(b);
        if (b.Awoken && !b.DestroyedCalled)
        {
            b.DestroyedCalled = true;
            Guard(b, b.OnDestroy);
        }
        b.DestroyedCalled = true;
    }
}
