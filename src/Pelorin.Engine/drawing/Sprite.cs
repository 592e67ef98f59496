using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Nine-slice borders in reference units (the same units as <see cref="Sprite.Size"/>).</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public static readonly Borders None = default;
    public bool IsNone => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}

/// <summary>
/// A named region of a texture page. <see cref="Size"/> is the drawing's size at reference scale
/// (pixels of a 750×1334 screen for interface art, hundredths of a world unit for world art);
/// the page may hold it at a higher density (<see cref="Density"/> source pixels per unit of size).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, TexturePage page, RectF source, Vector2 size, Vector2 pivot, Borders borders = default)
    {
        Name = name;
        Page = page;
        Source = source;
        Size = size;
        Pivot = pivot;
        Borders = borders;
    }

    public string Name { get; }
    public TexturePage Page { get; }

    /// <summary>The region in page pixels.</summary>
    public RectF Source { get; }

    /// <summary>Size in reference units.</summary>
    public Vector2 Size { get; }

    /// <summary>The anchor point as a fraction of the size, (0,0) top left, (0.5,1) bottom centre.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Nine-slice borders in reference units; none for plain sprites.</summary>
    public Borders Borders { get; }

    public float Density => Size.X <= 0 ? 1 : Source.Width / Size.X;

    /// <summary>Texture coordinates (0..1) of a point given as a fraction of the source region.</summary>
    public Vector2 Uv(float fx, float fy) =>
        new((Source.X + Source.Width * fx) / Page.Width, (Source.Y + Source.Height * fy) / Page.Height);

    public override string ToString() => $"Sprite({Name})";
}
