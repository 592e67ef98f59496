/*
 * Copies raw pixels into a Skia bitmap, then encodes that as PNG into a newly created or
 * overwritten file.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelorin.Pilot;

static class PngFile
{
    /// <summary>Writes opaque RGBA rows as a PNG.</summary>
    public static void Save(string path, byte[] rgba, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Four bytes a pixel: 750 by 1334 takes 4,002,000. The smaller length keeps the copy
        // inside both buffers.
        Marshal.Copy(rgba, 0, bitmap.GetPixels(), Math.Min(rgba.Length, width * height * 4));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }
}
