namespace Pelorin.Engine;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>
/// How a text looks. Sizes are reference pixels (a 750×1334 screen); the cache rasterises them at
/// the window's density. Outline width is the stroke outside the glyphs, in reference pixels.
/// </summary>
public sealed record TextStyle
{
    public float FontSize { get; init; } = 32;
    public Color Color { get; init; } = Color.White;

    /// <summary>100 thin … 400 regular … 700 bold … 900 black.</summary>
    public int Weight { get; init; } = 700;

    public Color OutlineColor { get; init; } = Color.Outline;
    public float OutlineWidth { get; init; }
    public TextAlign Align { get; init; } = TextAlign.Center;

    /// <summary>Line height as a multiple of the font's own line spacing.</summary>
    public float LineSpacing { get; init; } = 1f;

    public bool Bold
    {
        get => Weight >= 600;
        init => Weight = value ? 700 : 400;
    }

    /// <summary>The game's usual label: bold, white with the warm outline.</summary>
    public static readonly TextStyle Default = new() { OutlineWidth = 3 };

    /// <summary>Body text on a light panel: dark, no outline.</summary>
    public static readonly TextStyle Body = new() { FontSize = 28, Weight = 600, Color = Color.Outline, Align = TextAlign.TopLeft };
}
