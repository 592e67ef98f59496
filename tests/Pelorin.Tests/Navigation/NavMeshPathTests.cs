/*
 * Asks small, hand-measured meshes for paths through NavMesh.FindPath and checks the status, the
 * corners and the length against values worked out from the outlines. Further tests cover points
 * off the mesh, which are snapped, answered with a partial path or refused, and SamplePosition,
 * which finds the nearest point within a given reach. The last test runs seeded random floors and
 * uses Islands, a separate flood fill over the neighbour links, to decide which status is right.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;
using static Pelorin.Tests.Navigation.NavFixtures;

namespace Pelorin.Tests.Navigation;

public class NavMeshPathTests
{
    /// <summary>
    /// With no radius the obstacles are not grown, so expected corners can be read straight off the
    /// outlines.
    /// </summary>
    static readonly NavMeshBuildSettings NoRadius = new() { AgentRadius = 0 };

    [Fact]
    public void An_L_bend_is_walked_through_its_inner_corner_in_two_straight_legs()
    {
        var mesh = NavMeshBuilder.Build([LCorridor], [], NoRadius);
        var path = new List<Vector2>();

        // The straight line between these points passes through (5, 5), outside the corridor, so
        // the path has to bend, and the tightest bend is the inner corner (2, 2).
        Assert.Equal(PathStatus.Complete, mesh.FindPath(V(9, 1), V(1, 9), path));

        Assert.Equal(3, path.Count);
        Assert.Equal(V(9, 1), path[0]);
        Assert.True(Vector2.Distance(V(2, 2), path[1]) < 1e-3f, $"bend at {path[1]}");
        Assert.Equal(V(1, 9), path[2]);
    }

    [Fact]
    public void A_path_around_an_obstacle_keeps_the_radius_and_hugs_it()
    {
        const float Radius = 0.5f;
        // Grown by the radius, the wall spans y 0.5 to 9.5 and leaves a strip half a unit high at
        // either end. Start and goal lie at mid-height, so both ways round are equally long and
        // the checks below hold for either.
        var wall = (min: V(9, 1), max: V(11, 9));
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 20, 10)], [Rect(wall.min.X, wall.min.Y, wall.max.X, wall.max.Y)],
            new NavMeshBuildSettings { AgentRadius = Radius });
        var path = new List<Vector2>();

        Assert.Equal(PathStatus.Complete, mesh.FindPath(V(2, 5), V(18, 5), path));

        var clearance = Clearance(path, wall.min, wall.max);
        // The lower bound catches a path that cuts into the radius, the upper one a path that
        // swings wider than it must.
        Assert.InRange(clearance, Radius - 1e-3f, Radius + 0.05f);
        Assert.False(mesh.Contains(V(10, 9.3f)), "the grown wall is not walkable");
        // Taut round the wall's end: about the two diagonals and the wall's width, not a wander.
        var taut = 2 * Vector2.Distance(V(2, 5), V(9, 9 + Radius)) + 2;
        // Each diagonal is the root of 7² + 4.5², about 8.32, so the taut length is about 18.64.
        Assert.InRange(Length(path), taut - 0.01f, taut + 0.1f);
    }

    [Theory]
    [InlineData(20.6f, 5f, PathStatus.Complete, 20f, 5f)] // just off the far wall: snapped onto it
    [InlineData(25f, 5f, PathStatus.Partial, 20f, 5f)]    // far off: as near as the floor goes
    [InlineData(10f, 5f, PathStatus.Complete, 10f, 5f)]
    public void A_destination_off_the_mesh_snaps_or_ends_at_the_nearest_point(float x, float y, PathStatus expected, float endX, float endY)
    {
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 20, 10)], [], NoRadius);
        var path = new List<Vector2>();

        // 20.6 is 0.6 past the edge and still counts as reached, while 25 is 5 past it and gives
        // Partial, though both paths end at the same point.
        Assert.Equal(expected, mesh.FindPath(V(1, 5), V(x, y), path));

        Assert.Equal(V(1, 5), path[0]);
        Assert.True(Vector2.Distance(V(endX, endY), path[^1]) < 1e-3f, $"ends at {path[^1]}");
    }

    [Fact]
    public void A_start_beyond_the_snap_distance_has_no_path_and_the_distance_is_configurable()
    {
        var floor = Rect(0, 0, 20, 10);
        // Starts with a stray point, so the empty list below shows that a failed search clears
        // what the caller passed in.
        var path = new List<Vector2> { V(99, 99) };

        // The start is 3 units off the floor, beyond the default snap distance, and a start is
        // never replaced by a far point the way a destination is.
        Assert.Equal(PathStatus.NoPath, NavMeshBuilder.Build([floor], [], NoRadius).FindPath(V(-3, 5), V(10, 5), path));
        Assert.Empty(path);

        // The with expression makes a changed copy, so the shared NoRadius keeps its default
        // distance.
        var wide = NavMeshBuilder.Build([floor], [], NoRadius with { SnapDistance = 4 });
        Assert.Equal(PathStatus.Complete, wide.FindPath(V(-3, 5), V(10, 5), path));
        // The path begins at the snapped point on the floor's edge, not at the point asked for.
        Assert.Equal(V(0, 5), path[0]);
        Assert.Equal(PathStatus.NoPath, NavMesh.Empty.FindPath(V(0, 0), V(1, 1), path));
        // A destination that is not a number gives NoPath instead of an exception.
        Assert.Equal(PathStatus.NoPath, wide.FindPath(V(1, 1), V(float.NaN, 1), path));
        Assert.Empty(path);
    }

    [Fact]
    public void Holes_are_not_walkable_and_paths_go_round_them()
    {
        var hole = (min: V(6, 2), max: V(14, 8));
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 20, 10)], [Rect(hole.min.X, hole.min.Y, hole.max.X, hole.max.Y)], NoRadius);
        var path = new List<Vector2>();

        Assert.False(mesh.Contains(V(10, 5)));
        Assert.True(mesh.Contains(V(10, 9)));
        Assert.Equal(PathStatus.Complete, mesh.FindPath(V(1, 5), V(19, 5), path));

        // The hole is centred on the line from start to goal, so the path may take its upper or
        // its lower two corners.
        Assert.Equal(4, path.Count); // start, two corners of the hole, end
        // Clearance turns negative inside the box, so the lower bound fails a path through the
        // hole and the upper one a path that stands off from its corners.
        Assert.InRange(Clearance(path, hole.min, hole.max), -1e-3f, 1e-3f);
    }

    [Fact]
    public void A_destination_on_another_island_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        // The floors are 2 apart, between x 10 and 12, so no triangle of one borders the other.
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 10, 10), Rect(12, 0, 22, 10)], [], NoRadius);
        var path = new List<Vector2>();

        Assert.Equal(PathStatus.Partial, mesh.FindPath(V(1, 5), V(20, 5), path));

        Assert.True(Vector2.Distance(V(10, 5), path[^1]) < 1e-3f, $"ends at {path[^1]}");
    }

    [Fact]
    public void Sampling_finds_the_nearest_point_within_reach_only()
    {
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 20, 10)], [], NoRadius);

        // The floor's edge at y 10 is 2 away from the point: within a reach of 3, but not within
        // the 1.5 tried last.
        Assert.True(mesh.SamplePosition(V(5, 12), 3, out var onMesh));
        Assert.True(Vector2.Distance(V(5, 10), onMesh) < 1e-4f);
        // A reach of zero still succeeds for a point that lies on the mesh, and hands back that
        // point.
        Assert.True(mesh.SamplePosition(V(5, 5), 0, out onMesh));
        Assert.Equal(V(5, 5), onMesh);
        Assert.False(mesh.SamplePosition(V(5, 12), 1.5f, out _));
    }

    [Fact]
    public void On_random_cluttered_floors_paths_stay_on_the_mesh_and_are_partial_only_between_islands()
    {
        var path = new List<Vector2>();
        // Each floor depends only on its seed, so the seed in a failure message is enough to build
        // it again.
        for (var seed = 1UL; seed <= 40; seed++)
        {
            var random = new SeededRandom(seed);
            var obstacles = new List<Vector2[]>();
            for (var i = random.Range(0, 25); i > 0; i--)
            {
                // Centres may fall up to 2 outside the 30 × 20 floor, so boxes that overhang its
                // edge are covered too.
                var center = V(random.Range(-2f, 32f), random.Range(-2f, 22f));
                // The turn is about the box's own centre, so it changes the direction of the sides
                // but not the place.
                var turn = Matrix3x2.CreateRotation(random.Range(0f, 3.14f), center);
                var box = NavMeshBuildInput.Box(center, V(random.Range(0.2f, 6f), random.Range(0.2f, 6f)));
                obstacles.Add([.. box.Select(p => Vector2.Transform(p, turn))]);
            }
            var mesh = NavMeshBuilder.Build([Rect(0, 0, 30, 20)], obstacles, new NavMeshBuildSettings { AgentRadius = random.Range(0f, 0.6f) });
            var island = Islands(mesh);
            for (var q = 0; q < 30; q++)
            {
                var a = V(random.Range(0f, 30f), random.Range(0f, 20f));
                var b = V(random.Range(0f, 30f), random.Range(0f, 20f));
                // Both ends must be on the mesh, so that a Partial can come only from separate
                // islands and not from an end that had to be snapped.
                if (!mesh.Contains(a) || !mesh.Contains(b))
                    continue;
                var status = mesh.FindPath(a, b, path);
                var apart = island[mesh.FindTriangle(a)] != island[mesh.FindTriangle(b)];
                Assert.True(status == (apart ? PathStatus.Partial : PathStatus.Complete), $"seed {seed}: {status} from {a} to {b}");
                Assert.Equal(a, path[0]);
                // Twenty-one points are tried on each leg. The small reach allows for rounding,
                // since legs often run along the mesh's very edge.
                for (var i = 1; i < path.Count; i++)
                    for (var s = 0; s <= 20; s++)
                        Assert.True(mesh.SamplePosition(Vector2.Lerp(path[i - 1], path[i], s / 20f), 2e-3f, out _), $"seed {seed}: leg {i} leaves the mesh");
            }
        }
    }

    /// <summary>A number per triangle, the same for triangles joined through neighbours.</summary>
    static int[] Islands(NavMesh mesh)
    {
        // Filled with -1 for not yet visited, because 0 is a valid island number.
        var island = new int[mesh.TriangleCount];
        Array.Fill(island, -1);
        var stack = new Stack<int>();
        for (var t0 = 0; t0 < mesh.TriangleCount; t0++)
        {
            if (island[t0] >= 0)
                continue;
            // The number is the lowest triangle index on the island: if triangles 0 and 2 are
            // joined and 1 stands alone, the result is 0, 1, 0.
            island[t0] = t0;
            stack.Push(t0);
            while (stack.TryPop(out var t))
                for (var k = 0; k < 3; k++)
                    if (mesh.Neighbours[t * 3 + k] is var n and >= 0 && island[n] < 0)
                    {
                        // Marked before it is pushed, so a triangle reached from two sides goes on
                        // the stack once.
                        island[n] = t0;
                        stack.Push(n);
                    }
        }
        return island;
    }
}
