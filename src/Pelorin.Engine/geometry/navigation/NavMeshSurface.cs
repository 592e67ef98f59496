using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// The scene's walkable surface. It gathers the <see cref="NavMeshArea"/> and carving
/// <see cref="NavMeshObstacle"/> components of its subtree and of any registered elsewhere, and
/// builds a mesh from them: at once with <see cref="BuildNow"/>, or on the thread pool with
/// <see cref="RebuildAsync"/>. Builds are taken in on the main thread, in the order they were
/// started, a fixed number of steps after they start (waiting there for a slow one), so that the
/// game does not depend on how fast a thread ran. The most recently started build's mesh stays.
/// </summary>
public sealed class NavMeshSurface : Component
{
    readonly List<NavMeshShape> _registered = [];
    readonly Queue<PendingBuild> _pending = new();
    long _started, _installed;

    sealed record PendingBuild(long Sequence, long DueStep, Task<NavMesh> Work, TaskCompletionSource<NavMesh> Done);

    /// <summary>Steps from the start of a rebuild to the step that takes it in; long enough for a usual build.</summary>
    public int TakeInAfterSteps { get; set; } = 12;

    public NavMeshBuildSettings Settings { get; set; } = new();

    /// <summary>The mesh in use; empty until the first build.</summary>
    public NavMesh Mesh { get; private set; } = NavMesh.Empty;

    /// <summary>Raised on the main thread each time a build is taken in, with the mesh now in use.</summary>
    public event Action<NavMesh>? Rebuilt;

    /// <summary>Builds started and not yet taken in.</summary>
    internal int PendingCount => _pending.Count;

    /// <summary>What a build runs; tests replace it to control when builds end.</summary>
    internal Func<NavMeshBuildInput, NavMesh> Builder { get; set; } = NavMeshBuilder.Build;

    /// <summary>Adds a source that lies outside this surface's subtree.</summary>
    public void Register(NavMeshShape source)
    {
        if (!_registered.Contains(source))
            _registered.Add(source);
    }

    public void Unregister(NavMeshShape source) => _registered.Remove(source);

    /// <summary>The sources as they stand now, in world space.</summary>
    internal NavMeshBuildInput TakeSnapshot()
    {
        var areas = new List<Vector2[]>();
        var obstacles = new List<Vector2[]>();
        // A destroyed source has left the stage for good.
        _registered.RemoveAll(shape => shape.DestroyedCalled);
        var seen = new HashSet<NavMeshShape>();
        foreach (var shape in Node.GetComponentsInChildren<NavMeshShape>().Concat(_registered))
        {
            if (!seen.Add(shape) || !shape.IsActiveAndEnabled)
                continue;
            if (shape is NavMeshArea)
                areas.Add(shape.GetWorldOutline());
            else if (shape is NavMeshObstacle { Carve: true })
                obstacles.Add(shape.GetWorldOutline());
        }
        return new NavMeshBuildInput(areas, obstacles, Settings);
    }

    /// <summary>Builds on this thread and puts the mesh in use at once (a stage's first mesh).</summary>
    public NavMesh BuildNow()
    {
        var mesh = Builder(TakeSnapshot());
        Install(++_started, mesh);
        return mesh;
    }

    /// <summary>
    /// Snapshots the sources now and builds on the thread pool. The task ends on the main thread,
    /// <see cref="TakeInAfterSteps"/> steps later, once the mesh is in use and <see cref="Rebuilt"/> has run, so a routine may wait for it with
    /// <c>Wait.Until(() =&gt; task.IsCompleted)</c>. A failed build keeps the old mesh and faults the task.
    /// </summary>
    public Task<NavMesh> RebuildAsync()
    {
        var input = TakeSnapshot();
        var builder = Builder;
        var work = Task.Run(() => builder(input));
        var done = new TaskCompletionSource<NavMesh>(TaskCreationOptions.RunContinuationsAsynchronously);
        var due = (Scene?.Time.StepIndex ?? 0) + Math.Max(1, TakeInAfterSteps);
        _pending.Enqueue(new PendingBuild(++_started, due, work, done));
        return done.Task;
    }

    protected internal override void Update() => TakeFinished();

    /// <summary>Takes in every build at the head of the queue that is due, waiting for it if it is still running.</summary>
    void TakeFinished()
    {
        var step = Scene?.Time.StepIndex ?? 0;
        while (_pending.TryPeek(out var head) && head.DueStep <= step)
        {
            _pending.Dequeue();
            ((IAsyncResult)head.Work).AsyncWaitHandle.WaitOne();
            if (head.Work.IsCompletedSuccessfully)
            {
                var mesh = head.Work.Result;
                Install(head.Sequence, mesh);
                head.Done.TrySetResult(mesh);
            }
            else
            {
                var error = head.Work.Exception?.GetBaseException() ?? new OperationCanceledException();
                Log.Error($"navigation build of {Node.Path} failed: {error}");
                head.Done.TrySetException(error);
            }
        }
    }

    void Install(long sequence, NavMesh mesh)
    {
        // A build started before the mesh in use was made reports, but does not replace it.
        if (sequence > _installed)
        {
            _installed = sequence;
            Mesh = mesh;
        }
        Rebuilt?.Invoke(Mesh);
    }

    protected internal override void OnDestroy()
    {
        while (_pending.TryDequeue(out var p))
            p.Done.TrySetCanceled();
        Rebuilt = null;
    }
}
