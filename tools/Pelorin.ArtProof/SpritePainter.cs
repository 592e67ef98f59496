using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.ArtProof;

/// <summary>Draws atlas sprites onto a canvas the way the game's renderer does: tinted, pivoted, nine-sliced.</summary>
sealed class SpritePainter(SKCanvas canvas) : IDisposable
{
    readonly Dictionary<TexturePage, SKImage> _images = [];

    SKImage ImageOf(TexturePage page)
    {
        if (!_images.TryGetValue(page, out var image))
        {
            var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            image = SKImage.FromPixelCopy(info, page.Pixels);
            _images[page] = image;
        }
        return image;
    }

    /// <summary>The sprite at its pivot, <paramref name="scale"/> canvas pixels per reference unit.</summary>
    public void Draw(Sprite sprite, float x, float y, float scale = 1, SKColor? tint = null)
    {
        var w = sprite.Size.X * scale;
        var h = sprite.Size.Y * scale;
        Draw(sprite, SKRect.Create(x - w * sprite.Pivot.X, y - h * sprite.Pivot.Y, w, h), tint);
    }

    /// <summary>The sprite stretched over <paramref name="dst"/>, keeping its nine-slice borders at <paramref name="borderScale"/>.</summary>
    public void Draw(Sprite sprite, SKRect dst, SKColor? tint = null, float borderScale = 1)
    {
        using var paint = new SKPaint();
        if (tint is { } t)
            paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
        var image = ImageOf(sprite.Page);
        var src = new SKRect(sprite.Source.Left, sprite.Source.Top, sprite.Source.Right, sprite.Source.Bottom);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        if (sprite.Borders.IsNone)
        {
            canvas.DrawImage(image, src, dst, sampling, paint);
            return;
        }
        var b = sprite.Borders;
        var d = sprite.Density;
        float[] sx = [src.Left, src.Left + b.Left * d, src.Right - b.Right * d, src.Right];
        float[] sy = [src.Top, src.Top + b.Top * d, src.Bottom - b.Bottom * d, src.Bottom];
        float[] dx = [dst.Left, dst.Left + b.Left * borderScale, dst.Right - b.Right * borderScale, dst.Right];
        float[] dy = [dst.Top, dst.Top + b.Top * borderScale, dst.Bottom - b.Bottom * borderScale, dst.Bottom];
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                canvas.DrawImage(image, new SKRect(sx[col], sy[row], sx[col + 1], sy[row + 1]),
                    new SKRect(dx[col], dy[row], dx[col + 1], dy[row + 1]), sampling, paint);
    }

    /// <summary>The sprite turned <paramref name="degrees"/> clockwise about its pivot, as a swaying or turning piece is caught mid-motion.</summary>
    public void Rotated(Sprite sprite, float x, float y, float degrees)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        Draw(sprite, x, y);
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var image in _images.Values)
            image.Dispose();
    }
}
