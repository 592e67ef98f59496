using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.Tests.Art;

/// <summary>Lays a piece a grid unit apart along both axes and counts the see-through lines between copies.</summary>
static class TilingProbe
{
    // One grid unit along x and y in reference units on the screen, y down.
    static readonly SKPoint GridX = new(84.6f, 12.3f), GridY = new(36.9f, -83.9f);

    public static int Seams(Sprite sprite, int alongX, int alongY)
    {
        using var bitmap = new SKBitmap(800, 600, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var image = SKImage.FromPixelCopy(new SKImageInfo(sprite.Page.Width, sprite.Page.Height, SKColorType.Rgba8888, SKAlphaType.Premul), sprite.Page.Pixels))
        {
            canvas.Clear(SKColors.Transparent);
            var src = new SKRect(sprite.Source.Left, sprite.Source.Top, sprite.Source.Right, sprite.Source.Bottom);
            for (var i = 0; i < alongX; i++)
                for (var j = 0; j < alongY; j++)
                {
                    var x = 150 + i * GridX.X + j * GridY.X - sprite.Size.X * sprite.Pivot.X;
                    var y = 400 + i * GridX.Y + j * GridY.Y - sprite.Size.Y * sprite.Pivot.Y;
                    canvas.DrawImage(image, src, SKRect.Create(x, y, sprite.Size.X, sprite.Size.Y), new SKSamplingOptions(SKFilterMode.Linear), null);
                }
        }
        // A seam is a pixel that lets the ground show while the pixels a few steps to either side are solid.
        byte A(int x, int y) => bitmap.GetPixel(x, y).Alpha;
        var seams = 0;
        for (var y = 4; y < bitmap.Height - 4; y++)
            for (var x = 4; x < bitmap.Width - 4; x++)
                if (A(x, y) < 250 && ((A(x - 3, y) == 255 && A(x + 3, y) == 255) || (A(x, y - 3) == 255 && A(x, y + 3) == 255)))
                    seams++;
        return seams;
    }
}
