using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// Stands its node on a point of the oblique floor grid, for laying a piece out by hand: the node
/// goes to the grid point and its drawn child "Position" takes the depth of that spot.
/// </summary>
public sealed class Positioner : Component
{
    public const string PositionName = "Position";

    /// <summary>The grid point the node stands on.</summary>
    public Vector2 coordinatePosition { get; set; }

    /// <summary>Depth added to the drawn child's, to lift it in front of or behind what stands at the same height.</summary>
    public float addZ { get; set; }

    /// <summary>The drawn child; looked up by name when none is set.</summary>
    public Node? position { get; set; }

    /// <summary>Moves the node onto its grid point and gives the drawn child its depth.</summary>
    public void AdjustPosition()
    {
        Node.Position = new Vector3(CalculatePosition(coordinatePosition), 0);
        position ??= Node.FindChild(PositionName);
        if (position is not null)
            position.Position = position.Position with { Z = Node.Position.Y + addZ };
    }

    /// <summary>The world point of a grid point.</summary>
    public Vector2 CalculatePosition(Vector2 coordinatePosition) => GameUtil.CalculatePosition(coordinatePosition.X, coordinatePosition.Y);
}
