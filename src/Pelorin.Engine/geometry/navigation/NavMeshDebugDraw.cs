using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Draws a mesh for the debug views: a pale fill, thin inner edges and a firm border.</summary>
public static class NavMeshDebugDraw
{
    public static readonly Color Fill = Color.FromHex("#8fd3f4").WithAlpha(0.3f);
    public static readonly Color InnerEdge = Color.FromHex("#3f8fc4").WithAlpha(0.55f);
    public static readonly Color Border = Color.Outline;

    /// <summary>
    /// Adds the mesh to the list. <paramref name="toScreen"/> maps a world point to window pixels;
    /// every edge is drawn once, as a quad <paramref name="lineWidth"/> pixels wide.
    /// </summary>
    public static void Draw(NavMesh mesh, Func<Vector2, Vector2> toScreen, DrawList list, int layer = 10_000, float lineWidth = 2f)
    {
        var count = mesh.TriangleCount;
        if (count == 0)
            return;
        var white = TexturePage.WhitePixel;
        var uv = new Vector2(0.5f);

        list.Add(white, layer, 0, count * 3, count * 3, out var vertices, out var indices);
        for (var i = 0; i < count * 3; i++)
        {
            vertices[i] = new DrawVertex(toScreen(mesh.Vertices[mesh.Indices[i]]), Fill, uv);
            indices[i] = i;
        }

        var neighbours = mesh.Neighbours;
        for (var t = 0; t < count; t++)
            for (var k = 0; k < 3; k++)
            {
                var n = neighbours[t * 3 + k];
                // An inner edge belongs to both its triangles; the lower index draws it.
                if (n >= 0 && n < t)
                    continue;
                var a = toScreen(mesh.Corner(t, k));
                var b = toScreen(mesh.Corner(t, (k + 1) % 3));
                var border = n < 0;
                Line(list, layer, border ? 2 : 1, a, b, border ? lineWidth * 1.5f : lineWidth * 0.5f, border ? Border : InnerEdge);
            }
    }

    static void Line(DrawList list, int layer, float depth, Vector2 a, Vector2 b, float width, Color color)
    {
        var d = b - a;
        var length = d.Length();
        if (length <= 0)
            return;
        var side = new Vector2(-d.Y, d.X) / length * (width * 0.5f);
        // Stretched a little past both ends so that corners meet without notches.
        var along = d / length * (width * 0.5f);
        var uv = new Vector2(0.5f);
        list.AddQuad(TexturePage.WhitePixel, layer, depth, a - along + side, b + along + side, b + along - side, a - along - side, uv, uv, color);
    }
}
