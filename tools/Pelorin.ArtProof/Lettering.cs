/*
 * Draws a label with its baseline at y, centred on x by default, with an optional outline painted
 * under the fill.
 */
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>Outlined labels in the house face, for the mock screens only.</summary>
static class Lettering
{
    static readonly SKTypeface Face = SKTypeface.FromFamilyName("Quicksand", SKFontStyle.Bold);
    static readonly SKColor Outline = SKColor.Parse("#5b3a2e");

    public static void Draw(SKCanvas canvas, string text, float x, float y, float size, SKColor fill,
        bool outlined = true, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Face, size);
        if (outlined)
        {
            // The stroke is centred on the letter's edge and the fill then covers its inner half:
            // at size 24 it is 5.28 wide and about 2.64 shows.
            using var stroke = new SKPaint { Color = Outline, IsStroke = true, StrokeWidth = size * 0.22f, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
            canvas.DrawText(text, x, y, align, font, stroke);
        }
        using var paint = new SKPaint { Color = fill, IsAntialias = true };
        canvas.DrawText(text, x, y, align, font, paint);
    }
}
