using System.Numerics;

namespace Pelorin.Engine;

/// <summary>How far a path query got.</summary>
public enum PathStatus
{
    /// <summary>The corners lead from the start to the destination (or its snapped point).</summary>
    Complete,
    /// <summary>The destination cannot be reached; the corners end at the reachable point nearest to it.</summary>
    Partial,
    /// <summary>The start is too far from the mesh; the corner list is empty.</summary>
    NoPath,
}

/// <summary>
/// An immutable walkable surface in world space (y up): counter-clockwise triangles, the neighbour
/// across each edge, and a grid that finds the triangle under a point. Built by
/// <see cref="NavMeshBuilder"/>; safe to read from any thread.
/// </summary>
public sealed partial class NavMesh
{
    public const float DefaultSnapDistance = 1f;

    readonly Vector2[] _vertices;
    readonly int[] _indices;
    readonly int[] _neighbours;
    readonly NavMeshGrid _grid;

    internal NavMesh(Vector2[] vertices, int[] indices, int[] neighbours, float snapDistance)
    {
        _vertices = vertices;
        _indices = indices;
        _neighbours = neighbours;
        SnapDistance = snapDistance;
        _grid = new NavMeshGrid(vertices, indices);
    }

    /// <summary>A mesh with nothing walkable, in place until the first build.</summary>
    public static NavMesh Empty { get; } = new([], [], [], DefaultSnapDistance);

    /// <summary>How far off the mesh a path's start or destination may lie and still be snapped onto it.</summary>
    public float SnapDistance { get; }

    public int TriangleCount => _indices.Length / 3;

    public ReadOnlySpan<Vector2> Vertices => _vertices;

    /// <summary>Three vertex indices per triangle, counter-clockwise.</summary>
    public ReadOnlySpan<int> Indices => _indices;

    /// <summary>Per triangle, the triangle across edge k (corner k to corner k+1), or −1 at the border.</summary>
    public ReadOnlySpan<int> Neighbours => _neighbours;

    public RectF Bounds => _grid.Bounds;

    public Vector2 Corner(int triangle, int k) => _vertices[_indices[triangle * 3 + k]];

    public bool Contains(Vector2 p) => FindTriangle(p) >= 0;

    /// <summary>The triangle that holds the point (its edges included), or −1.</summary>
    public int FindTriangle(Vector2 p)
    {
        var cell = _grid.CellOf(p);
        if (cell < 0)
            return -1;
        foreach (var t in _grid.Cell(cell))
            if (TriangleContains(t, p))
                return t;
        return -1;
    }

    /// <summary>The nearest point of the mesh within <paramref name="maxDistance"/> of <paramref name="p"/>.</summary>
    public bool SamplePosition(Vector2 p, float maxDistance, out Vector2 onMesh) =>
        Nearest(p, maxDistance, out onMesh) >= 0;

    /// <summary>The triangle holding the nearest point within reach, or −1; an infinite reach searches the whole mesh.</summary>
    internal int Nearest(Vector2 p, float maxDistance, out Vector2 onMesh)
    {
        onMesh = p;
        if (TriangleCount == 0)
            return -1;
        var inside = FindTriangle(p);
        if (inside >= 0)
            return inside;
        var best = -1;
        var bestSq = maxDistance * maxDistance;
        if (float.IsPositiveInfinity(maxDistance))
        {
            for (var t = 0; t < TriangleCount; t++)
                Consider(t, p, ref best, ref bestSq, ref onMesh);
            return best;
        }
        _grid.CellRange(p, maxDistance, out var x0, out var y0, out var x1, out var y1);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
                foreach (var t in _grid.Cell(_grid.Index(x, y)))
                    Consider(t, p, ref best, ref bestSq, ref onMesh);
        return best;
    }

    void Consider(int t, Vector2 p, ref int best, ref float bestSq, ref Vector2 onMesh)
    {
        var q = ClosestPointOnTriangle(t, p);
        var d = Vector2.DistanceSquared(p, q);
        // Ties go to the lower triangle index so that the answer does not depend on cell order.
        if (d < bestSq || (d == bestSq && best >= 0 && t < best))
        {
            best = t;
            bestSq = d;
            onMesh = q;
        }
    }

    internal bool TriangleContains(int t, Vector2 p)
    {
        const float Eps = 1e-5f;
        var a = Corner(t, 0);
        var b = Corner(t, 1);
        var c = Corner(t, 2);
        return Geometry2D.Cross(b - a, p - a) >= -Eps && Geometry2D.Cross(c - b, p - b) >= -Eps && Geometry2D.Cross(a - c, p - c) >= -Eps;
    }

    internal Vector2 ClosestPointOnTriangle(int t, Vector2 p)
    {
        if (TriangleContains(t, p))
            return p;
        var best = Vector2.Zero;
        var bestSq = float.MaxValue;
        for (var k = 0; k < 3; k++)
        {
            var q = Geometry2D.ClosestOnSegment(p, Corner(t, k), Corner(t, (k + 1) % 3));
            var d = Vector2.DistanceSquared(p, q);
            if (d < bestSq)
            {
                bestSq = d;
                best = q;
            }
        }
        return best;
    }
}
