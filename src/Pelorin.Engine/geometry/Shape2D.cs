using System.Numerics;

namespace Pelorin.Engine;

/// <summary>A collider's outline in world space: a circle, or a closed polygon (either winding, convex or not).</summary>
internal readonly struct Shape2D
{
    public Shape2D(Vector2 center, float radius)
    {
        IsCircle = true;
        Center = center;
        Radius = radius;
        Points = [];
        Bounds = new RectF(center.X - radius, center.Y - radius, radius * 2, radius * 2);
    }

    public Shape2D(Vector2[] points)
    {
        Points = points;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X); minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X); maxY = MathF.Max(maxY, p.Y);
        }
        Bounds = points.Length == 0 ? default : RectF.FromEdges(minX, minY, maxX, maxY);
        Center = Bounds.Center;
    }

    public bool IsCircle { get; }
    public Vector2 Center { get; }
    public float Radius { get; }
    public Vector2[] Points { get; }

    /// <summary>World bounds; Y is the bottom edge (world y grows upward).</summary>
    public RectF Bounds { get; }

    public bool Contains(Vector2 p) => IsCircle
        ? Vector2.DistanceSquared(p, Center) <= Radius * Radius
        : Geometry2D.PolygonContains(Points, p);

    public bool Overlaps(in Shape2D other)
    {
        if (!Inflated(Bounds).Overlaps(other.Bounds))
            return false;
        if (IsCircle && other.IsCircle)
            return Vector2.DistanceSquared(Center, other.Center) < (Radius + other.Radius) * (Radius + other.Radius);
        if (IsCircle)
            return other.Overlaps(this);
        if (other.IsCircle)
            return Geometry2D.PolygonContains(Points, other.Center) ||
                Geometry2D.DistanceToOutline(Points, other.Center, out _) < other.Radius;
        return Geometry2D.PolygonsOverlap(Points, other.Points);
    }

    // Zero-width boxes (a thin fence) still need to meet what touches them.
    static RectF Inflated(RectF r) => r.Inflate(1e-4f);
}
