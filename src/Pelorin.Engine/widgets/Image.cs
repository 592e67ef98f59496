using System.Numerics;

namespace Pelorin.Engine;

public enum ImageType { Simple, Sliced, Filled }

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>
/// A sprite (or, with none, a solid rectangle) stretched over the widget's rectangle: plain, nine-sliced
/// by the sprite's borders, or filled part way (a gauge, a cool-down dial). Takes pointer hits so
/// that a panel stops taps meant for what lies under it.
/// </summary>
public class Image : Widget
{
    Sprite? _sprite;

    public Image(Sprite? sprite = null, string? name = null) : base(name ?? sprite?.Name ?? "image")
    {
        _sprite = sprite;
        Type = sprite is { Borders.IsNone: false } ? ImageType.Sliced : ImageType.Simple;
        RaycastTarget = true;
    }

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value)
                return;
            _sprite = value;
            if (!HasExplicitSize)
                MarkLayoutDirty();
        }
    }

    public ImageType Type { get; set; }

    /// <summary>Keeps the sprite's proportions inside the rectangle (plain images).</summary>
    public bool PreserveAspect { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0 shows nothing, 1 the whole sprite.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>Fill from the right, from the top, or counter-clockwise, instead of from the left, the bottom or clockwise from the top.</summary>
    public bool FillReverse { get; set; }

    protected override Vector2 ContentSize => _sprite?.Size ?? Vector2.Zero;

    /// <summary>The colour actually drawn (a button lightens or greys it).</summary>
    protected virtual Color DrawColor => Tint;

    protected override void DrawSelf(UiDrawContext ctx)
    {
        if (Width <= 0 || Height <= 0 || DrawColor.A <= 0)
            return;
        var page = _sprite?.Page ?? TexturePage.WhitePixel;
        switch (Type)
        {
            case ImageType.Sliced when _sprite is { Borders.IsNone: false }:
                ImageMesh.Sliced(this, ctx, _sprite, DrawColor);
                break;
            case ImageType.Filled:
                ImageMesh.Filled(this, ctx, _sprite, DrawColor);
                break;
            default:
                var rect = new RectF(0, 0, Width, Height);
                if (PreserveAspect && _sprite is { Size.X: > 0, Size.Y: > 0 })
                    rect = Fit(rect, _sprite.Size);
                DrawRect(ctx, page, rect, Uv(0, 0), Uv(1, 1), DrawColor);
                break;
        }
    }

    internal Vector2 Uv(float fx, float fy) => _sprite?.Uv(fx, fy) ?? new Vector2(0.5f);

    internal void Mesh(UiDrawContext ctx, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> triangles, Color color) =>
        DrawMesh(ctx, _sprite?.Page ?? TexturePage.WhitePixel, points, uvs, triangles, color);

    internal void Quad(UiDrawContext ctx, RectF local, Vector2 uvMin, Vector2 uvMax, Color color) =>
        DrawRect(ctx, _sprite?.Page ?? TexturePage.WhitePixel, local, uvMin, uvMax, color);

    static RectF Fit(RectF box, Vector2 aspect)
    {
        var s = MathF.Min(box.Width / aspect.X, box.Height / aspect.Y);
        var size = aspect * s;
        return new RectF(box.X + (box.Width - size.X) / 2, box.Y + (box.Height - size.Y) / 2, size.X, size.Y);
    }
}
