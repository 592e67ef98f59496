/*
 * Takes a collection of triangle geometries to the arrays that NavMesh reads. FromTriangles
 * numbers the distinct corners in x, then y order, rewrites each triangle in one standard form,
 * sorts them and skips repeats, so the result does not depend on the order of the input.
 * UsedVertices then renumbers the index array in place, and Neighbours pairs the edges of that
 * same array. A slot is a position in the index array: slot / 3 is the triangle and slot % 3 the
 * edge.
 */
using System.Numerics;
using NetTopologySuite.Geometries;

namespace Pelorin.Engine;

/// <summary>
/// Turns loose triangles into an indexed mesh: shared corners welded, each triangle
/// counter-clockwise from its lowest vertex index, triangles sorted, neighbours found by shared edges.
/// </summary>
static class NavMeshAssembly
{
    readonly record struct Tri(int A, int B, int C) : IComparable<Tri>
    {
        public int CompareTo(Tri o) => A != o.A ? A.CompareTo(o.A) : B != o.B ? B.CompareTo(o.B) : C.CompareTo(o.C);
    }

    public static NavMesh FromTriangles(Geometry triangles, float snapDistance)
    {
        var count = triangles.NumGeometries;
        var corners = new Vector2[count * 3];
        for (var t = 0; t < count; t++)
        {
            var ring = triangles.GetGeometryN(t).Coordinates;
            for (var k = 0; k < 3; k++)
                corners[t * 3 + k] = ToVector(ring[k]);
        }

        // Corners weld only when their float values are equal, with no tolerance.
        var vertices = corners.Distinct().ToArray();
        Array.Sort(vertices, (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var index = new Dictionary<Vector2, int>(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            index[vertices[i]] = i;

        var tris = new List<Tri>(count);
        for (var t = 0; t < count; t++)
        {
            int a = index[corners[t * 3]], b = index[corners[t * 3 + 1]], c = index[corners[t * 3 + 2]];
            var area = Geometry2D.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            // Corners that welded together, or that lie on a line, leave no area and no winding to
            // correct.
            if (area == 0)
                continue;
            if (area < 0)
                (b, c) = (c, b);
            // Rotating keeps the winding and gives every triangle one spelling.
            if (b < a && b < c) (a, b, c) = (b, c, a);
            else if (c < a && c < b) (a, b, c) = (c, a, b);
            tris.Add(new Tri(a, b, c));
        }
        tris.Sort();

        var indices = new List<int>(tris.Count * 3);
        for (var i = 0; i < tris.Count; i++)
        {
            // Sorting has put equal triangles side by side, so comparing with the one before finds
            // each repeat.
            if (i > 0 && tris[i] == tris[i - 1])
                continue;
            indices.Add(tris[i].A);
            indices.Add(tris[i].B);
            indices.Add(tris[i].C);
        }
        var flat = indices.ToArray();
        // Must come before the mesh is made, since it rewrites flat to match the shorter vertex
        // array.
        var used = UsedVertices(vertices, flat);
        return new NavMesh(used, flat, Neighbours(flat), snapDistance);
    }

    static int[] Neighbours(int[] indices)
    {
        var neighbours = new int[indices.Length];
        Array.Fill(neighbours, -1);
        var open = new Dictionary<(int, int), int>();
        for (var slot = 0; slot < indices.Length; slot++)
        {
            var a = indices[slot];
            // The next corner of the same triangle, wrapping at the third: slot 5 gives 5 - 2 + 0
            // = 3.
            var b = indices[slot - slot % 3 + (slot + 1) % 3];
            // Two counter-clockwise triangles run along a shared edge in opposite directions, so
            // the key ignores direction.
            var key = a < b ? (a, b) : (b, a);
            if (open.Remove(key, out var other))
            {
                neighbours[slot] = other / 3;
                neighbours[other] = slot / 3;
            }
            else
            {
                open[key] = slot;
            }
        }
        return neighbours;
    }

    /// <summary>Drops vertices that only degenerate triangles used, renumbering in place.</summary>
    static Vector2[] UsedVertices(Vector2[] vertices, int[] indices)
    {
        var remap = new int[vertices.Length];
        Array.Fill(remap, -1);
        // Zero only marks a vertex as used; the loop below replaces it with the new number.
        // Numbers are given in the old order, so the sorting of vertices and triangles still
        // holds.
        foreach (var i in indices)
            remap[i] = 0;
        var kept = new List<Vector2>(vertices.Length);
        for (var i = 0; i < vertices.Length; i++)
            if (remap[i] == 0)
            {
                remap[i] = kept.Count;
                kept.Add(vertices[i]);
            }
        for (var k = 0; k < indices.Length; k++)
            indices[k] = remap[indices[k]];
        return [.. kept];
    }

    // Adding zero turns −0 into +0, so that both weld to one vertex.
    static Vector2 ToVector(Coordinate c) => new((float)c.X + 0f, (float)c.Y + 0f);
}
