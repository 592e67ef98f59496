using System.Numerics;

namespace Pelorin.Engine;

public enum SpriteDrawMode
{
    /// <summary>The sprite stretched over its size.</summary>
    Simple,
    /// <summary>Nine-slice: the corners keep their size, edges and middle stretch.</summary>
    Sliced,
}

/// <summary>
/// Draws a sprite on its node in the world. <see cref="Size"/> and the sprite's own size are in
/// reference units, 100 to a world unit; the sprite's pivot sits on the node's origin. With no
/// sprite it draws a solid rectangle of <see cref="Size"/> centred on the origin.
/// </summary>
public sealed class SpriteRenderer : Component, ITintable, IWorldDrawable
{
    public const float UnitsPerWorldUnit = 100f;

    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Mirrors the drawing about the node's origin (cats face by their node's x-scale instead).</summary>
    public bool FlipX { get; set; }


    /// <summary>Drawn size in reference units; the sprite's own size when unset.</summary>
    public Vector2? Size { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    Vector2 DrawSize => Size ?? Sprite?.Size ?? Vector2.Zero;

    public void Draw(in WorldDraw draw)
    {
        var size = DrawSize / UnitsPerWorldUnit;
        if (Tint.A <= 0 || size.X <= 0 || size.Y <= 0)
            return;
        var pivot = Sprite?.Pivot ?? new Vector2(0.5f);
        var left = -pivot.X * size.X;
        var top = pivot.Y * size.Y;
        var world = Node.WorldMatrix;
        if (Sprite is null)
        {
            Quad(draw, world, TexturePage.WhitePixel, left, top, left + size.X, top - size.Y, new Vector2(0.5f), new Vector2(0.5f));
            return;
        }
        if (DrawMode == SpriteDrawMode.Simple || Sprite.Borders.IsNone)
        {
            Quad(draw, world, Sprite.Page, left, top, left + size.X, top - size.Y, Sprite.Uv(0, 0), Sprite.Uv(1, 1));
            return;
        }
        DrawSliced(draw, world, left, top, size);
    }

    void DrawSliced(in WorldDraw draw, Matrix3x2 world, float left, float top, Vector2 size)
    {
        var sprite = Sprite!;
        var b = sprite.Borders;
        // Borders shrink together when the drawn size is smaller than the two of them.
        var fitX = MathF.Min(1, size.X * UnitsPerWorldUnit / MathF.Max(b.Left + b.Right, 1e-4f));
        var fitY = MathF.Min(1, size.Y * UnitsPerWorldUnit / MathF.Max(b.Top + b.Bottom, 1e-4f));
        Span<float> xs = [left, left + b.Left * fitX / UnitsPerWorldUnit, left + size.X - b.Right * fitX / UnitsPerWorldUnit, left + size.X];
        Span<float> ys = [top, top - b.Top * fitY / UnitsPerWorldUnit, top - size.Y + b.Bottom * fitY / UnitsPerWorldUnit, top - size.Y];
        Span<float> us = [0, b.Left / sprite.Size.X, 1 - b.Right / sprite.Size.X, 1];
        Span<float> vs = [0, b.Top / sprite.Size.Y, 1 - b.Bottom / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                Quad(draw, world, sprite.Page, xs[col], ys[row], xs[col + 1], ys[row + 1],
                    sprite.Uv(us[col], vs[row]), sprite.Uv(us[col + 1], vs[row + 1]));
    }

    void Quad(in WorldDraw draw, Matrix3x2 world, TexturePage page, float l, float t, float r, float bottom, Vector2 uvMin, Vector2 uvMax)
    {
        if (l == r || t == bottom)
            return;
        if (FlipX) (l, r) = (-l, -r);
        WorldRenderer.AddWorldQuad(draw, page,
            Vector2.Transform(new Vector2(l, t), world), Vector2.Transform(new Vector2(r, t), world),
            Vector2.Transform(new Vector2(r, bottom), world), Vector2.Transform(new Vector2(l, bottom), world),
            uvMin, uvMax, Tint);
    }
}
