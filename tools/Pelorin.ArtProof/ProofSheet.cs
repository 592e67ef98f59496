/*
 * Lays out an atlas as a contact sheet, six cells to a row, so that each sprite and its pivot can
 * be checked by eye. Render sorts by name to keep the order steady between runs, and the caller
 * disposes the bitmap.
 */
using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>Every sprite of an atlas on a grid, fitted to its cell and named, with its pivot marked.</summary>
static class ProofSheet
{
    const int Cell = 170, Columns = 6, Label = 22;

    public static SKBitmap Render(Atlas atlas)
    {
        var sprites = atlas.Sprites.OrderBy(s => s.Name, StringComparer.Ordinal).ToArray();
        // Rounds up: 13 sprites give 18 / 6 = 3 rows. An empty atlas gives none, and Program
        // leaves those out.
        var rows = (sprites.Length + Columns - 1) / Columns;
        var bitmap = new SKBitmap(Cell * Columns, rows * (Cell + Label));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColor.Parse("#fff6e5"));
        using var painter = new SpritePainter(canvas);
        using var pivot = new SKPaint { Color = SKColors.DeepPink, IsAntialias = true };
        for (var i = 0; i < sprites.Length; i++)
        {
            var s = sprites[i];
            var (x, y) = (i % Columns * Cell, i / Columns * (Cell + Label));
            using var back = new SKPaint { Color = SKColor.Parse(i % 2 == 0 ? "#f3e6cf" : "#eadcc3") };
            canvas.DrawRect(x + 4, y + 4, Cell - 8, Cell - 8, back);
            // The longer side is fitted to 146 pixels but enlarged at most 1.6 times: 100 units
            // scale by 1.46, while 50 stop at 1.6.
            var scale = MathF.Min(1.6f, (Cell - 24) / MathF.Max(s.Size.X, s.Size.Y));
            var w = s.Size.X * scale;
            var h = s.Size.Y * scale;
            var dst = SKRect.Create(x + (Cell - w) / 2, y + (Cell - h) / 2, w, h);
            painter.Draw(s, dst, borderScale: scale);
            canvas.DrawCircle(dst.Left + w * s.Pivot.X, dst.Top + h * s.Pivot.Y, 2.5f, pivot);
            var name = s.Name.Length > 24 ? s.Name[..24] : s.Name;
            Lettering.Draw(canvas, name, x + Cell / 2f, y + Cell + 14, 13, SKColor.Parse("#5b3a2e"), outlined: false);
        }
        return bitmap;
    }
}
