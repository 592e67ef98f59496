/*
 * Turns an image's rectangle into triangles: a nine-slice grid, a straight bar cut from one side,
 * or a pie swept round the centre. Sliced and Filled are the ways in; Filled draws straight fills
 * as one quad and hands the rest to Radial, which finds its outline with Edge and AngleOf. Nothing
 * is kept between calls, and the result goes out through the image's own Mesh or Quad. Points are
 * in the image's local space, with y running down.
 */
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>The meshes of nine-sliced and filled images.</summary>
static class ImageMesh
{
    public static void Sliced(Image image, UiDrawContext ctx, Sprite sprite, Color color)
    {
        var b = sprite.Borders;
        float w = image.Width, h = image.Height;
        // A rectangle smaller than its two borders shrinks the borders rather than folding over.
        var sx = MathF.Min(1, w / MathF.Max(0.001f, b.Left + b.Right));
        // With borders of 20 and 20 in a height of 30 the scale is 0.75, so both draw at 15 and
        // the middle row has no height. The 0.001 floor avoids dividing by zero when there are no
        // borders.
        var sy = MathF.Min(1, h / MathF.Max(0.001f, b.Top + b.Bottom));
        Span<float> xs = [0, b.Left * sx, w - b.Right * sx, w];
        Span<float> ys = [0, b.Top * sy, h - b.Bottom * sy, h];
        // Texture cuts use the unscaled borders, so a shrunk border squeezes its art instead of
        // cropping it.
        Span<float> us = [0, b.Left / sprite.Size.X, 1 - b.Right / sprite.Size.X, 1];
        Span<float> vs = [0, b.Top / sprite.Size.Y, 1 - b.Bottom / sprite.Size.Y, 1];
        Span<Vector2> points = stackalloc Vector2[16];
        Span<Vector2> uvs = stackalloc Vector2[16];
        for (var j = 0; j < 4; j++)
            for (var i = 0; i < 4; i++)
            {
                points[j * 4 + i] = new Vector2(xs[i], ys[j]);
                uvs[j * 4 + i] = sprite.Uv(us[i], vs[j]);
            }
        Span<int> tris = stackalloc int[54];
        var n = 0;
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                // Vertex a is the cell's top left, a + 1 its right neighbour and a + 4 the one
                // below. The middle cell has a = 5 and gives 5, 6, 10 and 5, 10, 9.
                var a = j * 4 + i;
                tris[n++] = a; tris[n++] = a + 1; tris[n++] = a + 5;
                tris[n++] = a; tris[n++] = a + 5; tris[n++] = a + 4;
            }
        image.Mesh(ctx, points, uvs, tris, color);
    }

    public static void Filled(Image image, UiDrawContext ctx, Sprite? sprite, Color color)
    {
        var f = Math.Clamp(image.FillAmount, 0, 1);
        if (f <= 0)
            return;
        float w = image.Width, h = image.Height;
        switch (image.FillMethod)
        {
            case FillMethod.Horizontal:
                // The same fractions cut both the rectangle and the texture, so the picture is
                // revealed, not squeezed. A reversed fill of 0.25 covers 0.75 to 1, the right
                // quarter.
                var x0 = image.FillReverse ? 1 - f : 0;
                var x1 = image.FillReverse ? 1 : f;
                image.Quad(ctx, new RectF(x0 * w, 0, (x1 - x0) * w, h), image.Uv(x0, 0), image.Uv(x1, 1), color);
                break;
            case FillMethod.Vertical:
                // As y runs down, the normal fill rises from the bottom: 0.25 covers 0.75 to 1.
                var y0 = image.FillReverse ? 0 : 1 - f;
                var y1 = image.FillReverse ? f : 1;
                image.Quad(ctx, new RectF(0, y0 * h, w, (y1 - y0) * h), image.Uv(0, y0), image.Uv(1, y1), color);
                break;
            default:
                Radial(image, ctx, f, color);
                break;
        }
    }

    /// <summary>A fan from the centre, sweeping from the top clockwise (or counter-clockwise) by the fill amount.</summary>
    static void Radial(Image image, UiDrawContext ctx, float f, Color color)
    {
        float w = image.Width, h = image.Height;
        var c = new Vector2(w / 2, h / 2);
        var sweep = f * MathF.Tau;
        var dir = image.FillReverse ? -1f : 1f;
        var outline = new List<Vector2> { Edge(c, 0, dir) };
        // Corners in sweep order, each at its angle from the top.
        Span<Vector2> corners = image.FillReverse
            ? [new(0, 0), new(0, h), new(w, h), new(w, 0)]
            : [new(w, 0), new(w, h), new(0, h), new(0, 0)];
        // The strict comparison leaves out a corner lying right at the sweep's end, since Edge
        // adds that point next. Half a square passes the corners at 45 and 135 degrees, giving
        // four outline points and three triangles.
        foreach (var corner in corners)
            if (AngleOf(corner - c, dir) < sweep)
                outline.Add(corner);
        outline.Add(Edge(c, sweep, dir));

        Span<Vector2> points = stackalloc Vector2[outline.Count + 1];
        Span<Vector2> uvs = stackalloc Vector2[outline.Count + 1];
        points[0] = c;
        uvs[0] = image.Uv(0.5f, 0.5f);
        for (var k = 0; k < outline.Count; k++)
        {
            points[k + 1] = outline[k];
            uvs[k + 1] = image.Uv(outline[k].X / w, outline[k].Y / h);
        }
        Span<int> tris = stackalloc int[(outline.Count - 1) * 3];
        for (var k = 0; k < outline.Count - 1; k++)
        {
            tris[k * 3] = 0;
            tris[k * 3 + 1] = k + 1;
            tris[k * 3 + 2] = k + 2;
        }
        image.Mesh(ctx, points, uvs, tris, color);
    }

    /// <summary>
    /// Angle of d from straight up, in the sweep's direction and brought into 0 to a full turn, so
    /// that it compares directly with the sweep.
    /// </summary>
    static float AngleOf(Vector2 d, float dir)
    {
        var a = MathF.Atan2(d.X * dir, -d.Y);
        return a < 0 ? a + MathF.Tau : a;
    }

    /// <summary>
    /// Follows a ray from the centre until it meets the nearer side. c doubles as the half size, so
    /// the rectangle must start at 0, 0. A ray almost parallel to a pair of sides gets a huge
    /// distance for them, so the other pair decides.
    /// </summary>
    static Vector2 Edge(Vector2 c, float angle, float dir)
    {
        var d = new Vector2(MathF.Sin(angle) * dir, -MathF.Cos(angle));
        var tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : c.X / MathF.Abs(d.X);
        var ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : c.Y / MathF.Abs(d.Y);
        return c + d * MathF.Min(tx, ty);
    }
}
