using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Xunit;

namespace Pelorin.Tests.Actors;

public class PositionerTests
{
    [Theory]
    [InlineData(0, 0, 0.5f)]
    [InlineData(3, 2, 0)]
    [InlineData(-1.5f, 4, -0.25f)]
    public void A_piece_stands_on_its_turned_grid_point_and_its_drawing_takes_that_depth(float x, float y, float addZ)
    {
        var scene = new Scene { ThrowErrors = true };
        // Under a shifted parent, so that the point is the piece's place in the world.
        var parent = scene.Root.Add(new Node("Deco") { LocalPosition = new Vector3(5, -3, 2) });
        var piece = parent.Add(new Node("Lamp") { LocalPosition = new Vector3(9, 9, 9) });
        var drawing = piece.Add(new Node(Positioner.PositionName));
        var positioner = piece.AddComponent(new Positioner { coordinatePosition = new Vector2(x, y), addZ = addZ });

        positioner.AdjustPosition();

        // The floor's two axes, to three places: grid x runs right and a little down, grid y up and a little right.
        var expected = x * new Vector2(0.846f, -0.123f) + y * new Vector2(0.369f, 0.839f);
        Assert.True(Vector2.Distance(expected, piece.Position2) < 5e-3f, $"expected {expected}, was {piece.Position2}");
        Assert.Equal(0, piece.Position.Z, 5);
        Assert.Equal(piece.Position.Y + addZ, drawing.Position.Z, 5);
        Assert.Same(drawing, positioner.position);
    }

    [Fact]
    public void A_piece_without_a_drawing_child_is_still_placed()
    {
        var scene = new Scene { ThrowErrors = true };
        var piece = scene.Root.Add(new Node("Lamp"));
        var positioner = piece.AddComponent(new Positioner { coordinatePosition = new Vector2(1, 0) });
        positioner.AdjustPosition();
        Assert.Equal(positioner.CalculatePosition(new Vector2(1, 0)), piece.Position2);
        Assert.Null(positioner.position);
    }
}
