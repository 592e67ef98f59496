using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Tests.Navigation;

static class NavFixtures
{
    public static Vector2 V(float x, float y) => new(x, y);

    public static Vector2[] Rect(float x0, float y0, float x1, float y1) => [V(x0, y0), V(x1, y0), V(x1, y1), V(x0, y1)];

    /// <summary>A 2-wide corridor: along the bottom from x 10 to 0, then up to y 10.</summary>
    public static readonly Vector2[] LCorridor = [V(0, 0), V(10, 0), V(10, 2), V(2, 2), V(2, 10), V(0, 10)];

    /// <summary>Sixty boxes of seeded sizes on a 10 × 6 grid inside a 60 × 40 floor.</summary>
    public static List<Vector2[]> SixtyBoxes()
    {
        var random = new SeededRandom(7);
        var boxes = new List<Vector2[]>();
        for (var gy = 0; gy < 6; gy++)
            for (var gx = 0; gx < 10; gx++)
            {
                var center = V(3 + gx * 6 + random.Range(-1f, 1f), 3.5f + gy * 6.5f + random.Range(-1f, 1f));
                var size = V(random.Range(0.8f, 2.5f), random.Range(0.8f, 2.5f));
                boxes.Add(NavMeshBuildInput.Box(center, size));
            }
        return boxes;
    }

    public static float Length(IReadOnlyList<Vector2> path)
    {
        var sum = 0f;
        for (var i = 1; i < path.Count; i++)
            sum += Vector2.Distance(path[i - 1], path[i]);
        return sum;
    }

    public static float DistanceToRect(Vector2 p, Vector2 min, Vector2 max)
    {
        var d = Vector2.Max(Vector2.Max(min - p, p - max), Vector2.Zero);
        if (d != Vector2.Zero)
            return d.Length();
        return -MathF.Min(MathF.Min(p.X - min.X, max.X - p.X), MathF.Min(p.Y - min.Y, max.Y - p.Y));
    }

    /// <summary>The least distance from the path to the box, sampled finely along every segment.</summary>
    public static float Clearance(IReadOnlyList<Vector2> path, Vector2 min, Vector2 max)
    {
        var least = float.MaxValue;
        for (var i = 1; i < path.Count; i++)
            for (var s = 0; s <= 400; s++)
                least = MathF.Min(least, DistanceToRect(Vector2.Lerp(path[i - 1], path[i], s / 400f), min, max));
        return least;
    }
}
