using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Small plane helpers shared by the navigation code.</summary>
static class Geometry2
{
    /// <summary>Positive when <paramref name="v"/> turns counter-clockwise from <paramref name="u"/> (y up).</summary>
    public static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    public static Vector2 ClosestPointOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        if (len <= 0)
            return a;
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len, 0f, 1f);
        return a + ab * t;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b) => Vector2.Distance(p, ClosestPointOnSegment(p, a, b));
}
