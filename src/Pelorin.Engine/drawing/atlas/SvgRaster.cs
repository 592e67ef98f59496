using SkiaSharp;

namespace Pelorin.Engine;

/// <summary>Renders a single drawing outside any atlas (the window icon, for one).</summary>
public static class SvgRaster
{
    /// <summary>The drawing stretched to width×height pixels, as straight-alpha RGBA bytes.</summary>
    public static byte[] Render(string svgPath, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        using var drawing = SvgDrawing.Load(svgPath);
        return drawing.Render(width, height, SKAlphaType.Unpremul);
    }
}
