/*
 * Answers containment, distance, crossing and overlap questions, and works out the push that
 * separates two shapes. It keeps no state. ClosestOnSegment carries the outline distance and the
 * on-outline part of PolygonContains, on which the circle pushes, the overlap test and the ear
 * test build. Outlines close themselves: most loops pair vertex i with its predecessor j, starting
 * from the last vertex, so callers must not rely on a repeated first point. PushConvexOutOfConvex
 * holds only for convex input, so a hollow outline has to be split first, which IsConvex and
 * Triangulate serve.
 */
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Point, segment and polygon tests that colliders and the navigation share. Polygons may be convex or not.</summary>
internal static class Geometry2D
{
    /// <summary>Even-odd test; points on the outline count as inside.</summary>
    public static bool PolygonContains(ReadOnlySpan<Vector2> poly, Vector2 p)
    {
        if (poly.Length < 3)
            return false;
        var inside = false;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            // A point within 1e-6 units of an edge is settled here, because the crossing count
            // below gives different answers on different sides of an outline.
            if (DistanceToSegmentSquared(p, a, b) < 1e-12f)
                return true;
            // Counts the edges that a ray from p towards +X crosses; an odd count means inside.
            // The first test skips horizontal edges, so the division never meets a zero height,
            // and counts a vertex shared by a rising pair of edges once.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Positive when <paramref name="v"/> turns counter-clockwise from <paramref name="u"/> (y up).</summary>
    public static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    public static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len = ab.LengthSquared();
        // A repeated vertex makes an edge of no length, and dividing by it would give NaN.
        if (len <= 0)
            return a;
        // Clamping keeps the result on the segment: for a (0,0), b (4,0) and p (6,3), 24 / 16 =
        // 1.5 becomes 1, which is b.
        var t = Math.Clamp(Vector2.Dot(p - a, ab) / len, 0, 1);
        return a + ab * t;
    }

    public static float DistanceToSegmentSquared(Vector2 p, Vector2 a, Vector2 b) =>
        Vector2.DistanceSquared(p, ClosestOnSegment(p, a, b));

    /// <summary>Distance from p to the nearest point of the polygon's outline.</summary>
    public static float DistanceToOutline(ReadOnlySpan<Vector2> poly, Vector2 p, out Vector2 closest)
    {
        // Squared distances are compared and one root is taken at the end. An empty polygon leaves
        // this start value, so the distance comes out huge and closest stays p.
        var best = float.MaxValue;
        closest = p;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
        {
            var q = ClosestOnSegment(p, poly[j], poly[i]);
            var d = Vector2.DistanceSquared(p, q);
            if (d < best)
            {
                best = d;
                closest = q;
            }
        }
        return MathF.Sqrt(best);
    }

    public static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        static float Cross(Vector2 o, Vector2 p, Vector2 q) => (p.X - o.X) * (q.Y - o.Y) - (p.Y - o.Y) * (q.X - o.X);
        var d1 = Cross(c, d, a);
        var d2 = Cross(c, d, b);
        var d3 = Cross(a, b, c);
        var d4 = Cross(a, b, d);
        // The ends of each segment must lie strictly on opposite sides of the other, so segments
        // that only touch or run along one line do not cross.
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    public static bool PolygonsOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        for (int i = 0, j = a.Length - 1; i < a.Length; j = i++)
            for (int k = 0, l = b.Length - 1; k < b.Length; l = k++)
                if (SegmentsCross(a[j], a[i], b[l], b[k]))
                    return true;
        // Without crossing edges one polygon may still lie wholly within the other, which one
        // vertex of each reveals. Identical squares are also caught here, since a vertex on the
        // outline counts as inside.
        return (a.Length > 0 && PolygonContains(b, a[0])) || (b.Length > 0 && PolygonContains(a, b[0]));
    }

    /// <summary>
    /// How far a circle must move to stop overlapping a polygon (zero when apart). Measured against
    /// the outline, so hollows of a polygon that is not convex push the right way.
    /// </summary>
    public static Vector2 PushCircleOutOfPolygon(Vector2 center, float radius, ReadOnlySpan<Vector2> poly)
    {
        var d = DistanceToOutline(poly, center, out var q);
        if (PolygonContains(poly, center))
        {
            // A centre on the outline gives no direction to divide out, so one is taken from the
            // polygon's middle.
            if (d < 1e-6f)
                return OutwardNormal(poly, q) * radius;
            // From inside, the circle travels to the outline and then its radius beyond. In a
            // square from 0 to 4, centre (3,2) with radius 1 has d = 1 and moves by (2,0) to
            // (5,2).
            return (q - center) / d * (d + radius);
        }
        if (d >= radius)
            return Vector2.Zero;
        return d < 1e-6f ? OutwardNormal(poly, q) * radius : (center - q) / d * (radius - d);
    }

    public static Vector2 PushCircleOutOfCircle(Vector2 center, float radius, Vector2 other, float otherRadius)
    {
        var delta = center - other;
        var d = delta.Length();
        var overlap = radius + otherRadius - d;
        if (overlap <= 0)
            return Vector2.Zero;
        // Coincident centres have no direction between them, so the push goes along +Y.
        return d < 1e-6f ? new Vector2(0, overlap) : delta / d * overlap;
    }

    /// <summary>Separating-axis push of convex polygon a out of convex polygon b (zero when apart).</summary>
    public static Vector2 PushConvexOutOfConvex(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b)
    {
        var best = float.MaxValue;
        var axis = Vector2.Zero;
        // Two convex polygons that are apart have a gap along the normal of some edge of one of
        // them, so both edge sets are tried; best and axis carry over from the first call to the
        // second.
        if (!MinimumOverlap(a, b, a, ref best, ref axis) || !MinimumOverlap(a, b, b, ref best, ref axis))
            return Vector2.Zero;
        var ca = Centroid(a);
        var cb = Centroid(b);
        // The normal's sign depends only on edge direction, so it is flipped where needed to lead
        // a away from b.
        if (Vector2.Dot(ca - cb, axis) < 0)
            axis = -axis;
        return axis * best;
    }

    static bool MinimumOverlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, ReadOnlySpan<Vector2> edges, ref float best, ref Vector2 axis)
    {
        for (int i = 0, j = edges.Length - 1; i < edges.Length; j = i++)
        {
            var e = edges[i] - edges[j];
            if (e.LengthSquared() < 1e-12f)
                continue;
            // Unit length makes overlaps along different normals comparable, and lets the smallest
            // serve as the push distance.
            var n = Vector2.Normalize(new Vector2(-e.Y, e.X));
            Project(a, n, out var minA, out var maxA);
            Project(b, n, out var minB, out var maxB);
            // Spans 0..4 and 3..8 overlap by 4 - 3 = 1; zero or less means a gap or mere touch,
            // which ends the search.
            var overlap = MathF.Min(maxA, maxB) - MathF.Max(minA, minB);
            if (overlap <= 0)
                return false;
            if (overlap < best)
            {
                best = overlap;
                axis = n;
            }
        }
        return true;
    }

    static void Project(ReadOnlySpan<Vector2> poly, Vector2 axis, out float min, out float max)
    {
        // An empty polygon leaves min above max, which the caller reads as no overlap.
        min = float.MaxValue;
        max = float.MinValue;
        foreach (var p in poly)
        {
            var d = Vector2.Dot(p, axis);
            min = MathF.Min(min, d);
            max = MathF.Max(max, d);
        }
    }

    public static Vector2 Centroid(ReadOnlySpan<Vector2> poly)
    {
        var sum = Vector2.Zero;
        foreach (var p in poly)
            sum += p;
        // This is the mean of the vertices, not the centre of area, so closely spaced vertices
        // draw it towards them.
        return poly.Length == 0 ? sum : sum / poly.Length;
    }

    static Vector2 OutwardNormal(ReadOnlySpan<Vector2> poly, Vector2 onOutline)
    {
        var dir = onOutline - Centroid(poly);
        return dir.LengthSquared() < 1e-12f ? Vector2.UnitY : Vector2.Normalize(dir);
    }

    /// <summary>
    /// Positive for counter-clockwise order with y up: (0,0), (1,0), (1,1), (0,1) gives 1, and the
    /// reverse order -1.
    /// </summary>
    public static float SignedArea(ReadOnlySpan<Vector2> poly)
    {
        var area = 0f;
        for (int i = 0, j = poly.Length - 1; i < poly.Length; j = i++)
            area += poly[j].X * poly[i].Y - poly[i].X * poly[j].Y;
        return area / 2;
    }

    /// <summary>
    /// Every turn must have the same sign, so either winding passes; nearly straight corners are
    /// ignored, and fewer than three points count as convex.
    /// </summary>
    public static bool IsConvex(ReadOnlySpan<Vector2> poly)
    {
        var sign = 0;
        for (var i = 0; i < poly.Length; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            var c = poly[(i + 2) % poly.Length];
            var cross = (b.X - a.X) * (c.Y - b.Y) - (b.Y - a.Y) * (c.X - b.X);
            if (MathF.Abs(cross) < 1e-9f)
                continue;
            var s = Math.Sign(cross);
            if (sign != 0 && s != sign)
                return false;
            sign = s;
        }
        return true;
    }

    /// <summary>Splits a simple polygon into triangles by clipping ears (vertex indices, three a triangle).</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> poly)
    {
        var result = new List<int>();
        var idx = Enumerable.Range(0, poly.Length).ToList();
        // IsEar takes a left turn as a convex corner, so clockwise input is walked backwards; the
        // indices still refer to the caller's array.
        if (SignedArea(poly) < 0)
            idx.Reverse();
        var guard = 0;
        while (idx.Count > 3 && guard++ < poly.Length * poly.Length)
        {
            var clipped = false;
            for (var i = 0; i < idx.Count; i++)
            {
                int a = idx[(i + idx.Count - 1) % idx.Count], b = idx[i], c = idx[(i + 1) % idx.Count];
                if (!IsEar(poly, idx, a, b, c))
                    continue;
                result.AddRange([a, b, c]);
                idx.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped)
                break; // self-touching outline: keep what was found
        }
        // The last three vertices form the final triangle: five vertices with two ears clipped
        // give three triangles, nine indices. Input of fewer than three vertices gives an empty
        // list.
        if (idx.Count == 3)
            result.AddRange(idx);
        return result;
    }

    static bool IsEar(ReadOnlySpan<Vector2> poly, List<int> idx, int a, int b, int c)
    {
        var pa = poly[a];
        var pb = poly[b];
        var pc = poly[c];
        // A hollow or straight corner cannot be an ear.
        if ((pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X) <= 0)
            return false;
        ReadOnlySpan<Vector2> tri = [pa, pb, pc];
        foreach (var k in idx)
            if (k != a && k != b && k != c && PolygonContains(tri, poly[k]))
                return false;
        return true;
    }
}
