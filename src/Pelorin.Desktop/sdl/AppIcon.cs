using Pelorin.Engine;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>The window's icon, rasterised from the game's own drawing.</summary>
static unsafe class AppIcon
{
    public const int Size = 256;

    public static void SetOn(SDL_Window* window, string svgPath)
    {
        if (!File.Exists(svgPath))
        {
            Log.Warning($"the app icon {svgPath} is missing; the window keeps the system's icon");
            return;
        }
        byte[] pixels;
        try
        {
            pixels = Rasterise(svgPath, Size);
        }
        catch (Exception e)
        {
            Log.Warning($"the app icon {svgPath} could not be drawn: {e.Message}");
            return;
        }
        fixed (byte* p = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)p, Size * 4);
            if (surface == null)
                return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Straight-alpha RGBA of the drawing fitted into a square of <paramref name="size"/> pixels.</summary>
    public static byte[] Rasterise(string svgPath, int size)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidDataException("not a drawing");
        var bounds = picture.CullRect;
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var scale = size / Math.Max(bounds.Width, bounds.Height);
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        }
        return bitmap.Bytes;
    }
}
