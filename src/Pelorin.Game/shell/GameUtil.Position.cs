using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.Shell;

public static partial class GameUtil
{
    const float DegToRad = 0.017453292f;

    /// <summary>A stage grid point in world space: (x, y, 0) turned by the view rotation, keeping x and y.</summary>
    public static Vector2 CalculatePosition(float x, float y)
    {
        var r = GameConfig.WorldRotation * DegToRad;
        // About z first, then x, then y.
        var q = Quaternion.CreateFromAxisAngle(Vector3.UnitY, r.Y)
              * Quaternion.CreateFromAxisAngle(Vector3.UnitX, r.X)
              * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, r.Z);
        var p = Vector3.Transform(new Vector3(x, y, 0), q);
        return new Vector2(p.X, p.Y);
    }

    public static Vector2 CalculatePosition(int x, int y) => CalculatePosition((float)x, y);
}
