using System.Numerics;
using Pelorin.Engine;
using Xunit;
using static Pelorin.Tests.Navigation.NavFixtures;

namespace Pelorin.Tests.Navigation;

public class NavMeshDebugDrawTests
{
    [Fact]
    public void Each_edge_is_drawn_once_through_the_screen_transform()
    {
        var mesh = NavMeshBuilder.Build([Rect(0, 0, 4, 2)], [], new NavMeshBuildSettings { AgentRadius = 0 });
        var list = new DrawList();

        // World y up to pixels y down, 100 pixels a unit, on a 400 × 200 view.
        NavMeshDebugDraw.Draw(mesh, p => new Vector2(p.X * 100, 200 - p.Y * 100), list);

        Assert.Equal(2, mesh.TriangleCount);
        Assert.Equal(1 + 5, list.ItemCount); // the fill, four border edges and the diagonal
        list.Viewport = new Vector2(400, 200);
        list.Finish();
        Assert.Equal(2 + 5 * 2, list.TriangleCount);
        Assert.All(list.Batches, b => Assert.Same(TexturePage.WhitePixel, b.Page));
        foreach (var v in list.Vertices)
            Assert.True(v.Position.X is > -3 and < 403 && v.Position.Y is > -3 and < 203, $"{v.Position} is off the view");
    }
}
