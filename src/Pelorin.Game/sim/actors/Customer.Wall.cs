using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

public sealed partial class Customer
{
    // How far past a door's line, in grid units, a customer counts as out in the street.
    const float WallDepth = 0.15f;

    bool _behindWall;
    readonly List<SpriteRenderer> _bodyRenderers = [];

    /// <summary>
    /// Between the street and the door a customer walks behind the back wall, so its body drops
    /// under the wall's layer there and comes back up once it is through the door.
    /// </summary>
    void KeepBehindWall()
    {
        var behind = IsBehindWall();
        // Out in the street every step, as the rig may dress the body after it set off.
        if (behind == _behindWall && !behind)
            return;
        _behindWall = behind;
        bodyTransform.GetComponentsInChildren(_bodyRenderers);
        foreach (var renderer in _bodyRenderers)
            renderer.SortingLayer = behind ? FloorTiles.WallLayer - 1 : 0;
    }

    bool IsBehindWall()
    {
        if (Market?.MartDoors is not { Count: > 0 } doors || !Matrix3x2.Invert(StageBuilder.GridBasis, out var toGrid))
            return false;
        foreach (var door in doors)
            if (door.MartDoorPosition.Parent is { } wall && Vector2.Transform(Node.Position2 - wall.Position2, toGrid).Y > WallDepth)
                return true;
        return false;
    }
}
