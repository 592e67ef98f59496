/*
 * Builds meshes with NavMeshBuilder.Build and checks the result itself: that it is repeatable,
 * that its triangles and neighbour links are sound, that outlines merge and block as they should,
 * and that bad input is refused. Run builds one mesh over Floor, finds a path across it and
 * returns plain arrays, which the threading test compares element by element.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;
using static Pelorin.Tests.Navigation.NavFixtures;

namespace Pelorin.Tests.Navigation;

public class NavMeshBuildTests
{
    static readonly Vector2[] Floor = Rect(0, 0, 60, 40);

    /// <summary>
    /// The arrays are compared in order, so two builds agree only if vertices, triangles and links
    /// come out in the same sequence, not merely in the same shape.
    /// </summary>
    static (Vector2[] Vertices, int[] Indices, int[] Neighbours, Vector2[] Path) Run(IEnumerable<Vector2[]> obstacles)
    {
        var mesh = NavMeshBuilder.Build([Floor], obstacles, new NavMeshBuildSettings { AgentRadius = 0.4f });
        var path = new List<Vector2>();
        Assert.Equal(PathStatus.Complete, mesh.FindPath(V(0.5f, 0.5f), V(59.5f, 39.5f), path));
        return (mesh.Vertices.ToArray(), mesh.Indices.ToArray(), mesh.Neighbours.ToArray(), [.. path]);
    }

    [Fact]
    public void The_same_sources_give_the_same_mesh_and_path_on_any_thread_in_any_order()
    {
        var boxes = SixtyBoxes();
        // The same boxes listed backwards, each outline wound the other way from another corner.
        var shuffled = boxes.AsEnumerable().Reverse().Select(b => b.Reverse().ToArray()).Select(b => (Vector2[])[.. b[1..], b[0]]).ToList();

        // Each thread writes its own slot, so no lock is needed, and the slots are read only after
        // every Join.
        var results = new (Vector2[], int[], int[], Vector2[])[3];
        var threads = new[]
        {
            new Thread(() => results[0] = Run(boxes)),
            new Thread(() => results[1] = Run(boxes)),
            new Thread(() => results[2] = Run(shuffled)),
        };
        foreach (var t in threads) t.Start();
        foreach (var t in threads) t.Join();

        for (var i = 1; i < results.Length; i++)
        {
            Assert.Equal(results[0].Item1, results[i].Item1);
            Assert.Equal(results[0].Item2, results[i].Item2);
            Assert.Equal(results[0].Item3, results[i].Item3);
            Assert.Equal(results[0].Item4, results[i].Item4);
        }
    }

    [Fact]
    public void Sixty_obstacles_make_a_mesh_whose_triangles_wind_one_way_and_pair_their_neighbours()
    {
        var mesh = NavMeshBuilder.Build([Floor], SixtyBoxes(), new NavMeshBuildSettings { AgentRadius = 0.4f });

        Assert.True(mesh.TriangleCount > 120, $"{mesh.TriangleCount} triangles");
        // The floor is 2400 in area, so the sum must end between 1462.5 (2400 - 937.5) and 2361.6
        // (2400 - 38.4).
        var area = 0f;
        for (var t = 0; t < mesh.TriangleCount; t++)
        {
            // The cross product of two edges is twice the triangle's area, and its sign is
            // positive when the corners run counter-clockwise.
            var cross = Cross(mesh.Corner(t, 1) - mesh.Corner(t, 0), mesh.Corner(t, 2) - mesh.Corner(t, 0));
            Assert.True(cross > 0, $"triangle {t} is not counter-clockwise");
            area += cross / 2;
            for (var k = 0; k < 3; k++)
            {
                // Neighbours holds three entries per triangle, from t * 3 on, and a negative entry
                // marks an edge with nothing beyond it. A link must be mutual: if t names n, one
                // of n's three entries must name t.
                var n = mesh.Neighbours[t * 3 + k];
                if (n >= 0)
                    Assert.Contains(t, mesh.Neighbours.Slice(n * 3, 3).ToArray());
            }
        }
        // The floor less the sixty grown boxes, nothing more and nothing less.
        Assert.InRange(area, 60 * 40 - 60 * 2.5f * 2.5f * 2.5f, 60 * 40 - 60 * 0.8f * 0.8f);
        // Corners 0 and 2 lie opposite each other, so their mean is the middle of the box.
        foreach (var box in SixtyBoxes())
            Assert.False(mesh.Contains((box[0] + box[2]) / 2));
    }

    static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    [Fact]
    public void Overlapping_walkable_outlines_merge_and_thin_obstacles_still_block_by_the_radius()
    {
        var settings = new NavMeshBuildSettings { AgentRadius = 0.5f };
        // Two overlapping rooms and a wall drawn as a bare line across the second.
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 10, 10), Rect(8, 0, 20, 10)], [[V(15, 0), V(15, 9)]], settings);
        var path = new List<Vector2>();

        // x 9 lies in the strip from 8 to 10 that both rooms cover.
        Assert.True(mesh.Contains(V(9, 5)));
        // The wall has no width of its own, but 15.3 is only 0.3 from it and the radius is 0.5.
        Assert.False(mesh.Contains(V(15.3f, 5)));
        // The wall ends at y 9 and blocks up to 9.5, which leaves a strip below the floor's edge
        // at 10 as the way across.
        Assert.Equal(PathStatus.Complete, mesh.FindPath(V(1, 1), V(19, 1), path));
        Assert.All(path, p => Assert.True(p.Y > 9 - 1e-3f || p.X < 14 || p.X > 16, $"corner {p} cuts the wall"));
    }

    [Fact]
    public void Sources_that_cannot_be_built_are_refused()
    {
        Assert.Throws<ArgumentException>(() => NavMeshBuilder.Build([[V(0, 0), V(float.NaN, 1), V(1, 1)]], []));
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            NavMeshBuilder.Build([Rect(0, 0, 1, 1)], [], new NavMeshBuildSettings { AgentRadius = -1 }));
        // Having no walkable outline is not an error: the build gives a mesh without triangles.
        Assert.Equal(0, NavMeshBuilder.Build([], [Rect(0, 0, 1, 1)]).TriangleCount);
    }
}
