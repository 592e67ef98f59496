/*
 * Drives NavMeshSurface inside a small Scene: sources are gathered from nodes, built into a mesh
 * and put in use. BuildNow does this at once, while RebuildAsync takes its snapshot at the call
 * and hands over the mesh, the Rebuilt report and the finished task only as the scene is stepped.
 * The tests replace Builder to delay or break a build, and StepUntil keeps stepping until the
 * outcome arrives. Stage supplies the 20 × 10 floor that most of them start from.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;
using static Pelorin.Tests.Navigation.NavFixtures;

namespace Pelorin.Tests.Navigation;

public class NavMeshSurfaceTests
{
    /// <summary>
    /// The floor runs from (0, 0) to (20, 10). The radius is zero, so each obstacle blocks just its
    /// own box.
    /// </summary>
    static (Scene Scene, NavMeshSurface Surface) Stage()
    {
        var scene = new Scene { ThrowErrors = true };
        var surface = scene.Root.Add(new Node("nav")).AddComponent(new NavMeshSurface { Settings = new() { AgentRadius = 0 } });
        var floor = surface.Node.Add(new Node("floor")).AddComponent<NavMeshArea>();
        floor.SetBox(V(10, 5), V(20, 10));
        return (scene, surface);
    }

    /// <summary>
    /// The box is centred on its node, so its place in the world comes from the node and its
    /// parents.
    /// </summary>
    static NavMeshObstacle AddObstacle(Node parent, Vector2 at, Vector2 size)
    {
        var obstacle = parent.Add(new Node("obstacle") { LocalPosition2 = at }).AddComponent<NavMeshObstacle>();
        obstacle.SetBox(Vector2.Zero, size);
        return obstacle;
    }

    /// <summary>
    /// The scene is stepped before each check, because a rebuild is taken in during a step and
    /// merely waiting on its task would not finish it. The time limit turns a lost build into a
    /// failure.
    /// </summary>
    static void StepUntil(Scene scene, Func<bool> done)
    {
        Assert.True(SpinWait.SpinUntil(() => { scene.Step(); return done(); }, TimeSpan.FromSeconds(60)), "the build never came back");
    }

    [Fact]
    public void A_snapshot_reads_carving_enabled_sources_of_the_subtree_and_registered_ones_in_world_space()
    {
        var (scene, surface) = Stage();
        AddObstacle(surface.Node, V(3, 5), V(2, 2));
        AddObstacle(surface.Node, V(7, 5), V(2, 2)).Carve = false;
        AddObstacle(surface.Node, V(11, 5), V(2, 2)).Enabled = false;
        // The shelf stands outside the surface's subtree, so the obstacle counts only once
        // registered. Its parent's 10 and its own 5 put it at x 15.
        var elsewhere = AddObstacle(scene.Root.Add(new Node("shelf") { LocalPosition2 = V(10, 0) }), V(5, 5), V(2, 2));
        surface.Register(elsewhere);

        var mesh = surface.BuildNow();

        Assert.Same(mesh, surface.Mesh);
        Assert.False(mesh.Contains(V(3, 5)));
        Assert.True(mesh.Contains(V(7, 5)));
        Assert.True(mesh.Contains(V(11, 5)));
        Assert.False(mesh.Contains(V(15, 5)));
        surface.Unregister(elsewhere);
        Assert.True(surface.BuildNow().Contains(V(15, 5)));
    }

    [Fact]
    public async Task Overlapping_rebuilds_report_in_the_order_started_and_the_last_started_keeps_the_mesh()
    {
        var (scene, surface) = Stage();
        using var gate = new ManualResetEventSlim();
        // More than the ten steps made below, so neither rebuild is due while the gate is shut.
        surface.TakeInAfterSteps = 20;
        // The first build is held back until after the second has finished.
        surface.Builder = input =>
        {
            // Only the first snapshot has no obstacles, which is how the two builds are told apart
            // here.
            if (input.Obstacles.Count == 0)
                gate.Wait();
            return NavMeshBuilder.Build(input);
        };
        var reports = new List<NavMesh>();
        surface.Rebuilt += reports.Add;

        var first = surface.RebuildAsync();
        // Added after the first call, so it must be missing from the first mesh and present in the
        // second.
        AddObstacle(surface.Node, V(10, 5), V(4, 4));
        var second = surface.RebuildAsync();
        for (var i = 0; i < 10; i++)
            scene.Step();
        Assert.False(first.IsCompleted);
        Assert.False(second.IsCompleted);
        Assert.Same(NavMesh.Empty, surface.Mesh);

        gate.Set();
        // Opening the gate lets the first build end last, yet its report must still come before
        // the second's.
        StepUntil(scene, () => second.IsCompleted);

        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal(2, reports.Count);
        Assert.True(reports[0].Contains(V(10, 5)), "the first report carries the first snapshot's mesh");
        Assert.Same(await second, reports[1]);
        Assert.Same(reports[1], surface.Mesh);
        Assert.False(surface.Mesh.Contains(V(10, 5)));
        Assert.Equal(0, surface.PendingCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(150)]
    public void A_rebuild_is_taken_in_on_the_same_step_however_long_the_build_takes(int buildMilliseconds)
    {
        var (scene, surface) = Stage();
        surface.Builder = input =>
        {
            Thread.Sleep(buildMilliseconds);
            return NavMeshBuilder.Build(input);
        };
        // Stays -1 until a report arrives.
        long reportedAt = -1;
        surface.Rebuilt += _ => reportedAt = scene.Time.StepIndex;
        scene.Step();

        var task = surface.RebuildAsync();
        StepUntil(scene, () => task.IsCompleted);

        // One step was made before the call, so the count starts from step 1. The step is the same
        // for a build of no time and one of 150 ms.
        Assert.Equal(1 + surface.TakeInAfterSteps, reportedAt);
        Assert.Equal(reportedAt, scene.Time.StepIndex);
    }

    [Fact]
    public void A_failed_build_faults_its_task_and_keeps_the_mesh_in_use()
    {
        var (scene, surface) = Stage();
        var before = surface.BuildNow();
        var reports = 0;
        // Subscribed after BuildNow, so only the failing rebuild could raise the count.
        surface.Rebuilt += _ => reports++;
        surface.Builder = _ => throw new InvalidOperationException("broken outline");

        var task = surface.RebuildAsync();
        StepUntil(scene, () => task.IsCompleted);

        Assert.True(task.IsFaulted);
        Assert.Same(before, surface.Mesh);
        Assert.Equal(0, reports);
    }

    [Fact]
    public void A_rebuild_with_sixty_obstacles_completes_and_routes_round_them()
    {
        var scene = new Scene { ThrowErrors = true };
        var surface = scene.Root.Add(new Node("nav")).AddComponent<NavMeshSurface>();
        surface.Node.Add(new Node("floor")).AddComponent<NavMeshArea>().SetPolygon(Rect(0, 0, 60, 40));
        foreach (var box in SixtyBoxes())
            surface.Node.Add(new Node("box")).AddComponent<NavMeshObstacle>().SetPolygon(box);
        var waited = false;
        var task = surface.RebuildAsync();
        // The routine runs as part of the scene's steps, so this also shows that game code can
        // wait for the rebuild from a routine.
        scene.Root.StartRoutine(WaitFor(task, () => waited = true));

        StepUntil(scene, () => waited);

        var path = new List<Vector2>();
        Assert.Equal(PathStatus.Complete, surface.Mesh.FindPath(V(0.5f, 0.5f), V(59.5f, 39.5f), path));
        // Two points would be a straight line from corner to corner, so more than two means the
        // path bends round something.
        Assert.True(path.Count > 2);
    }

    static IEnumerable<Wait> WaitFor(Task task, Action then)
    {
        yield return Wait.Until(() => task.IsCompleted);
        then();
    }
}
