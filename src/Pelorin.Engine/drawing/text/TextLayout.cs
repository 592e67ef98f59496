/*
 * Turns a TextRequest into a TextBlock in two stages: costly shaping, then cheap filling that can
 * be repeated. Layout gets segments from Shaped, which keeps them by key and calls Segment on a
 * miss; Segment cuts the spans at line breaks, and AddShaped and Shape turn the parts into glyph
 * pieces. Wrapped then fills lines through Fill, and Layout repeats that at other scales when the
 * text must shrink. Segments are shared between layouts, so they must not change once Segment has
 * returned them.
 */
using System.Numerics;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Pelorin.Engine;

/// <summary>
/// Shapes text with HarfBuzz, breaks it into lines that fit a width and, when asked, shrinks it
/// until it fits its box. Shaping is done once at the style's size; fitting only rescales it,
/// since shaped advances grow linearly with the size.
/// </summary>
public sealed partial class TextLayout(FontSet fonts)
{
    /// <summary>
    /// One shaper per typeface, kept for reuse and guarded by _lock.
    /// </summary>
    readonly Dictionary<SKTypeface, SKShaper> _shapers = [];
    /// <summary>
    /// Guarded by a lock on the dictionary itself, so a lookup need not wait for another thread's
    /// shaping.
    /// </summary>
    readonly Dictionary<ShapeKey, List<Seg>> _shaped = [];
    readonly object _lock = new();

    /// <summary>What shaping depends on: a label laid out again in another box (measured, then fitted) is not shaped again.</summary>
    readonly record struct ShapeKey(string Text, float FontSize, int Weight, Color Color, string Language, bool Plain);

    public FontSet Fonts => fonts;

    public TextBlock Layout(in TextRequest request)
    {
        var style = request.Style;
        var segments = Shaped(request);
        var maxWidth = request.Wrap || request.ShrinkToFit ? request.MaxWidth : float.PositiveInfinity;
        // Without Wrap the width limit does not break lines; only newlines in the text do, and the
        // box is left to the Fits test.
        var block = Wrapped(segments, request, 1f, request.Wrap ? maxWidth : float.PositiveInfinity);
        if (!request.ShrinkToFit || Fits(block, request))
            return block;

        // A style of 32 with a minimum of 12 may shrink to 0.375. A style already below its
        // minimum gets 1, so it is never enlarged.
        var minScale = Math.Clamp(request.MinFontSize / style.FontSize, 0.01f, 1f);
        // Trying the smallest scale first settles whether a search is worthwhile and gives it a
        // lower end that is known to fit.
        var smallest = Wrapped(segments, request, minScale, request.Wrap ? maxWidth : float.PositiveInfinity);
        if (!Fits(smallest, request))
            return Mark(smallest, fits: false);
        float lo = minScale, hi = 1f;
        var best = smallest;
        // Binary search in which lo fits and hi does not: from 0.375 and 1 it tries 0.6875 first.
        // It stops when the gap is at most 0.004, and best holds the last layout that fitted.
        for (var k = 0; k < 10 && hi - lo > 0.004f; k++)
        {
            var mid = (lo + hi) / 2;
            var tried = Wrapped(segments, request, mid, request.Wrap ? maxWidth : float.PositiveInfinity);
            if (Fits(tried, request))
            {
                best = tried;
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        return best;
    }

    /// <summary>The lines at a scale, filled greedily and then, when asked, narrowed for as long as the count of lines holds.</summary>
    TextBlock Wrapped(List<Seg> segments, in TextRequest request, float f, float maxWidth)
    {
        var block = Fill(segments, request.Style, f, maxWidth);
        if (!request.Balance || block.LineCount < 2 || float.IsInfinity(maxWidth))
            return block;
        // Searches for the narrowest width that keeps the line count. Two lines with a widest of
        // 300 start between 150 and 300 and try 225: a third line means too narrow, otherwise the
        // narrower block is kept.
        float lo = block.Size.X / block.LineCount, hi = block.Size.X;
        for (var k = 0; k < 8 && hi - lo > 1; k++)
        {
            var mid = (lo + hi) / 2;
            var tried = Fill(segments, request.Style, f, mid);
            if (tried.LineCount == block.LineCount)
            {
                block = tried;
                hi = mid;
            }
            else
            {
                lo = mid;
            }
        }
        return block;
    }

    /// <summary>
    /// Half a reference pixel of tolerance keeps rounding from forcing a shrink.
    /// </summary>
    static bool Fits(TextBlock b, in TextRequest r) => b.Size.X <= r.MaxWidth + 0.5f && b.Size.Y <= r.MaxHeight + 0.5f;

    static TextBlock Mark(TextBlock b, bool fits) => new(b.Runs, b.Size, b.FontSize, b.LineCount, fits);

    List<Seg> Shaped(in TextRequest request)
    {
        var s = request.Style;
        // Whatever changes the segments must be in this key, or a text would get another's glyphs.
        // Box, alignment and line spacing are left out because only the later stages use them.
        var key = new ShapeKey(request.Text, s.FontSize, s.Weight, s.Color, request.Language, request.Plain);
        lock (_shaped)
        {
            if (_shaped.TryGetValue(key, out var known))
                return known;
        }
        // Shaping runs outside the lock, so two threads may both shape a new text; the later
        // result simply replaces an equal one.
        var segments = Segment(request);
        lock (_shaped)
        {
            // Clearing drops only the dictionary's references; layouts still holding a list can go
            // on using it.
            if (_shaped.Count >= 1024)
                _shaped.Clear();
            _shaped[key] = segments;
        }
        return segments;
    }

    /// <summary>A shaped piece: one typeface, one span style, at the base size.</summary>
    sealed record Piece(SKTypeface Face, float Size, ushort[] Glyphs, SKPoint[] Offsets, float Advance, Color Color,
        float Ascent, float Descent, bool IsSpace);

    /// <summary>What may not be broken: pieces up to the next break opportunity. Shaped once, it is only read.</summary>
    sealed class Seg
    {
        public readonly List<Piece> Pieces = [];
        public bool NewlineBefore;
        float? _width, _space;

        /// <summary>Width without the trailing spaces, which may hang past the end of a line.</summary>
        public float Width => _width ??= Pieces.Sum(p => p.IsSpace ? 0 : p.Advance);

        /// <summary>
        /// Both sums are kept from their first reading, so Pieces must be complete before either is
        /// asked for.
        /// </summary>
        public float Space => _space ??= Pieces.Sum(p => p.IsSpace ? p.Advance : 0);
    }

    List<Seg> Segment(in TextRequest request)
    {
        var style = request.Style;
        var segs = new List<Seg>();
        var seg = new Seg();
        var newline = false;
        foreach (var span in request.Plain ? [new TextSpan(request.Text, 1, style.Color)] : RichText.Parse(request.Text, style))
        {
            var size = style.FontSize * span.Scale;
            var s = span.Text.Replace("\r\n", "\n");
            var start = 0;
            // Runs one step past the last character so that the rest of the span is shaped too.
            // The segment stays open at a span's end, so a word coloured halfway is kept whole.
            for (var i = 0; i <= s.Length; i++)
            {
                var atEnd = i == s.Length;
                if (!atEnd && s[i] != '\n' && !LineBreaks.CanBreakBefore(s, i))
                    continue;
                if (i > start)
                    AddShaped(seg, s[start..i], size, span.Color, request, style);
                if (!atEnd)
                {
                    // An empty segment is kept only when it carries a newline: "a\nb" becomes "a",
                    // an empty segment with NewlineBefore, and "b". A second newline in a row thus
                    // gives a blank line.
                    if (seg.Pieces.Count > 0 || newline)
                    {
                        seg.NewlineBefore = newline;
                        segs.Add(seg);
                    }
                    seg = new Seg();
                    newline = s[i] == '\n';
                    start = s[i] == '\n' ? i + 1 : i;
                }
            }
        }
        if (seg.Pieces.Count > 0 || newline)
        {
            seg.NewlineBefore = newline;
            segs.Add(seg);
        }
        return segs;
    }

    /// <summary>Shapes one unbreakable piece, splitting it where the typeface changes and at trailing spaces.</summary>
    void AddShaped(Seg seg, string text, float size, Color color, in TextRequest request, TextStyle style)
    {
        // Trims the same characters that LineBreaks.IsSpace accepts; the two lists must agree.
        var trimmed = text.TrimEnd(' ', '\t', '\u3000');
        var start = 0;
        SKTypeface? face = null;
        var e = StringInfoRunes(trimmed);
        foreach (var (index, rune) in e)
        {
            var isMark = Rune.GetUnicodeCategory(rune) is System.Globalization.UnicodeCategory.NonSpacingMark
                or System.Globalization.UnicodeCategory.SpacingCombiningMark;
            // A combining mark stays in its base letter's typeface, since shaping it in another
            // piece would part it from the letter.
            var want = face is not null && isMark ? face : fonts.TypefaceFor(rune.Value, request.Language, style.Weight);
            if (face is not null && want != face)
            {
                seg.Pieces.Add(Shape(trimmed[start..index], face, size, color, isSpace: false));
                start = index;
            }
            face = want;
        }
        if (face is not null && start < trimmed.Length)
            seg.Pieces.Add(Shape(trimmed[start..], face, size, color, isSpace: false));
        if (trimmed.Length < text.Length)
        {
            // Text of spaces alone has chosen no typeface yet, so the primary one measures it.
            var spaceFace = face ?? fonts.Primary(request.Language, style.Weight);
            seg.Pieces.Add(Shape(text[trimmed.Length..], spaceFace, size, color, isSpace: true));
        }
    }

    static IEnumerable<(int, Rune)> StringInfoRunes(string s)
    {
        for (var i = 0; i < s.Length;)
        {
            // A lone surrogate is read as the replacement character, which is one UTF-16 unit
            // long, so the index still advances correctly.
            if (!Rune.TryGetRuneAt(s, i, out var r))
                r = Rune.ReplacementChar;
            yield return (i, r);
            i += r.Utf16SequenceLength;
        }
    }

    Piece Shape(string text, SKTypeface face, float size, Color color, bool isSpace)
    {
        // Linear metrics keep advances proportional to size, which Fill relies on when it
        // multiplies them by a scale.
        using var font = new SKFont(face, size) { Subpixel = true, LinearMetrics = true };
        var m = font.Metrics;
        // Covers the shaping call as well as the dictionary, because threads share the shapers.
        lock (_lock)
        {
            if (!_shapers.TryGetValue(face, out var shaper))
                _shapers[face] = shaper = new SKShaper(face);
            // Shaped at the origin, so the points are offsets from the piece's start, and after
            // shaping the codepoints are glyph indices.
            var r = shaper.Shape(text, 0, 0, font);
            var glyphs = new ushort[r.Codepoints.Length];
            for (var k = 0; k < glyphs.Length; k++)
                glyphs[k] = (ushort)r.Codepoints[k];
            return new Piece(face, size, glyphs, r.Points, r.Width, color, -m.Ascent, m.Descent + m.Leading, isSpace);
        }
    }
}
