using System.Numerics;
using SkiaSharp;

namespace Pelorin.Engine;

/// <summary>
/// What to lay out: a text, its look, the box it must keep to and the language it is in. Plain text
/// shows its tags as typed; balanced lines are made as even as the breaks allow, so that a wrapped
/// caption reads as two halves rather than a line and a word.
/// </summary>
public readonly record struct TextRequest(
    string Text,
    TextStyle Style,
    string Language = "en",
    float MaxWidth = float.PositiveInfinity,
    float MaxHeight = float.PositiveInfinity,
    bool Wrap = false,
    bool ShrinkToFit = false,
    float MinFontSize = 12,
    bool Plain = false,
    bool Balance = false);

/// <summary>Glyphs of one typeface, size and colour; positions are baselines in reference pixels from the block's top left.</summary>
public sealed record GlyphRun(SKTypeface Typeface, float FontSize, ushort[] Glyphs, SKPoint[] Positions, Color Color);

/// <summary>A laid-out text: its glyph runs, its size in reference pixels and the size it was shrunk to.</summary>
public sealed class TextBlock
{
    internal TextBlock(IReadOnlyList<GlyphRun> runs, Vector2 size, float fontSize, int lines, bool fits)
    {
        Runs = runs;
        Size = size;
        FontSize = fontSize;
        LineCount = lines;
        Fits = fits;
    }

    public IReadOnlyList<GlyphRun> Runs { get; }
    public Vector2 Size { get; }

    /// <summary>The base font size used, after shrinking to fit.</summary>
    public float FontSize { get; }

    public int LineCount { get; }

    /// <summary>False when even the minimum size overflows the box.</summary>
    public bool Fits { get; }
}
