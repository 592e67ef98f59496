using System.Numerics;

namespace Pelorin.Engine;

/// <summary>What a widget draws with: the list, the text cache and the fade of its ancestors.</summary>
public sealed class UiDrawContext(DrawList list, TextCache text, float density)
{
    public DrawList List { get; internal set; } = list;
    public TextCache Text { get; } = text;

    /// <summary>Window pixels per reference pixel.</summary>
    public float Density { get; internal set; } = density;

    public float Alpha { get; internal set; } = 1;

    /// <summary>
    /// Above 0, what is drawn is added on top instead of covering (a hovered button glows). A
    /// premultiplied vertex of zero alpha does exactly that under the usual premultiplied blend.
    /// </summary>
    public float Glow { get; set; }
}

public partial class Widget
{
    Matrix3x2 _toWindow = Matrix3x2.Identity;
    Matrix3x2 _fromWindow = Matrix3x2.Identity;

    /// <summary>An extra shift of the drawing (a pressed button sinks) that moves neither layout nor hit area.</summary>
    protected virtual Vector2 VisualOffset => Vector2.Zero;

    /// <summary>Children are clipped to this widget's rectangle (scroll views).</summary>
    public bool ClipChildren { get; set; }

    public Vector2 ToWindow(Vector2 local) => Vector2.Transform(local, _toWindow);

    public Vector2 FromWindow(Vector2 window) => Vector2.Transform(window, _fromWindow);

    /// <summary>The axis-aligned bounds of this rectangle in window pixels.</summary>
    public RectF WindowRect
    {
        get
        {
            var a = ToWindow(Vector2.Zero);
            var b = ToWindow(new Vector2(Width, 0));
            var c = ToWindow(new Vector2(Width, Height));
            var d = ToWindow(new Vector2(0, Height));
            return RectF.FromEdges(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
                MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        }
    }

    /// <summary>Whether a window point falls inside this rectangle (rotation and scale included).</summary>
    public bool ContainsWindowPoint(Vector2 window)
    {
        var p = FromWindow(window);
        return p.X >= 0 && p.Y >= 0 && p.X < Width && p.Y < Height;
    }

    /// <summary>Brings this widget's and its active subtree's matrices up to date; returns whether any drawing shift went into them.</summary>
    internal bool UpdateMatrices(Matrix3x2 parentToWindow, bool visual)
    {
        var offset = visual ? VisualOffset : Vector2.Zero;
        var pivot = new Vector2(Rect.Width * Pivot.X, Rect.Height * Pivot.Y);
        var shift = Rect.Position + pivot + LocalPosition2 + offset;
        var local = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
            * Matrix3x2.CreateRotation(-LocalRotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(shift);
        _toWindow = local * parentToWindow;
        Matrix3x2.Invert(_toWindow, out _fromWindow);
        var shifted = offset != Vector2.Zero;
        var children = ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { ActiveSelf: true } w)
                shifted |= w.UpdateMatrices(_toWindow, visual);
        return shifted;
    }

    internal void DrawTree(UiDrawContext ctx)
    {
        var alpha = ctx.Alpha;
        ctx.Alpha = alpha * Alpha;
        if (ctx.Alpha > 0.001f)
        {
            DrawSelf(ctx);
            if (ClipChildren)
                ctx.List.PushClip(WindowRect);
            var children = Children;
            for (var i = 0; i < children.Count; i++)
                if (children[i] is Widget { ActiveSelf: true } w)
                    w.DrawTree(ctx);
            if (ClipChildren)
                ctx.List.PopClip();
        }
        ctx.Alpha = alpha;
    }

    /// <summary>Adds this widget's own triangles (children draw after, on top).</summary>
    protected virtual void DrawSelf(UiDrawContext ctx) { }

    /// <summary>Rasterises the texts this widget and its shown children would draw, without drawing them.</summary>
    internal void RasteriseTree(TextCache text, float density)
    {
        RasteriseSelf(text, density);
        var children = ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { ActiveSelf: true } w)
                w.RasteriseTree(text, density);
    }

    /// <summary>Rasterises this widget's own text, if it draws one.</summary>
    private protected virtual void RasteriseSelf(TextCache text, float density) { }

    /// <summary>The colour a vertex gets: the tint faded by this widget's and its ancestors' alpha.</summary>
    protected static Color Faded(UiDrawContext ctx, Color c) => c with { A = c.A * ctx.Alpha };

    /// <summary>Adds a textured rectangle given in local reference pixels.</summary>
    protected void DrawRect(UiDrawContext ctx, TexturePage page, RectF local, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        Span<Vector2> points = [local.Position, new(local.Right, local.Top), new(local.Right, local.Bottom), new(local.Left, local.Bottom)];
        Span<Vector2> uvs = [uvMin, new(uvMax.X, uvMin.Y), uvMax, new(uvMin.X, uvMax.Y)];
        DrawMesh(ctx, page, points, uvs, [0, 1, 2, 0, 2, 3], color);
    }

    /// <summary>Adds a solid rectangle given in local reference pixels.</summary>
    protected void DrawSolid(UiDrawContext ctx, RectF local, Color color) =>
        DrawRect(ctx, TexturePage.WhitePixel, local, new Vector2(0.5f), new Vector2(0.5f), color);

    /// <summary>Adds a triangle mesh whose points are local reference pixels.</summary>
    protected void DrawMesh(UiDrawContext ctx, TexturePage page, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> triangles, Color color)
    {
        ctx.List.Add(page, 0, 0, points.Length, triangles.Length, out var v, out var i);
        var c = Faded(ctx, color);
        for (var k = 0; k < points.Length; k++)
        {
            v[k] = new DrawVertex(ToWindow(points[k]), c, uvs[k]);
            if (ctx.Glow > 0)
                (v[k].R, v[k].G, v[k].B, v[k].A) = (v[k].R * ctx.Glow, v[k].G * ctx.Glow, v[k].B * ctx.Glow, 0);
        }
        triangles.CopyTo(i);
    }
}
