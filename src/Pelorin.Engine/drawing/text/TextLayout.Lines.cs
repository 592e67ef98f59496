/*
 * Places shaped segments as a TextBlock at one trial scale and width. Layout and Wrapped call Fill
 * repeatedly while they search, so it only reads the segments and multiplies their base-size
 * measures by f. It assigns segments to lines, then measures the lines, and places glyphs last,
 * because alignment needs the width of the widest line.
 */
using System.Numerics;
using SkiaSharp;

namespace Pelorin.Engine;

public sealed partial class TextLayout
{
    /// <summary>Greedy line filling at a scale of the base size, then placement by the style's alignment.</summary>
    TextBlock Fill(List<Seg> segs, TextStyle style, float f, float maxWidth)
    {
        var lines = new List<List<Seg>> { new() };
        var x = 0f;
        foreach (var seg in segs)
        {
            var w = seg.Width * f;
            // The space after the candidate is not counted: at a limit of 100, a word of 60 with a
            // space of 5 leaves room for 35. The first segment of a line is taken even when it is
            // too wide.
            if (seg.NewlineBefore || (lines[^1].Count > 0 && x + w > maxWidth))
            {
                lines.Add([]);
                x = 0;
            }
            if (seg.Pieces.Count > 0)
                lines[^1].Add(seg);
            x += w + seg.Space * f;
        }

        var widths = new float[lines.Count];
        var ascents = new float[lines.Count];
        var heights = new float[lines.Count];
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            float a = 0, d = 0, w = 0;
            for (var k = 0; k < line.Count; k++)
            {
                w += line[k].Width * f + (k < line.Count - 1 ? line[k].Space * f : 0);
                foreach (var p in line[k].Pieces)
                {
                    a = MathF.Max(a, p.Ascent * f);
                    d = MathF.Max(d, p.Descent * f);
                }
            }
            // A blank line has no pieces to measure, so the style's own font gives its height.
            if (a == 0 && d == 0)
                (a, d) = DefaultMetrics(style, f);
            widths[l] = w;
            heights[l] = (a + d) * style.LineSpacing;
            // Extra spacing is split above and below: ascent 16, descent 4 and spacing 1.5 give a
            // height of 30 and a baseline at 21.
            ascents[l] = a + (heights[l] - (a + d)) / 2;
        }

        var blockWidth = widths.Length == 0 ? 0 : widths.Max();
        var runs = new List<GlyphRun>();
        var top = 0f;
        for (var l = 0; l < lines.Count; l++)
        {
            var pen = AlignOffset(style.Align, blockWidth - widths[l]);
            var baseline = top + ascents[l];
            foreach (var seg in lines[l])
                foreach (var p in seg.Pieces)
                {
                    // Spaces draw nothing but still move the pen.
                    if (!p.IsSpace && p.Glyphs.Length > 0)
                    {
                        var pos = new SKPoint[p.Offsets.Length];
                        for (var k = 0; k < pos.Length; k++)
                            pos[k] = new SKPoint(pen + p.Offsets[k].X * f, baseline + p.Offsets[k].Y * f);
                        runs.Add(new GlyphRun(p.Face, p.Size * f, p.Glyphs, pos, p.Color));
                    }
                    pen += p.Advance * f;
                }
            top += heights[l];
        }
        // Fits is provisional here; Layout marks the block when even its smallest size overflows.
        return new TextBlock(runs, new Vector2(blockWidth, top), style.FontSize * f, lines.Count, fits: true);
    }

    static float AlignOffset(TextAlign align, float slack) => align switch
    {
        TextAlign.Top or TextAlign.Center or TextAlign.Bottom => slack / 2,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => slack,
        _ => 0,
    };

    (float Ascent, float Descent) DefaultMetrics(TextStyle style, float f)
    {
        using var font = new SKFont(fonts.Primary(fonts.Language, style.Weight), style.FontSize * f);
        var m = font.Metrics;
        return (-m.Ascent, m.Descent + m.Leading);
    }
}
