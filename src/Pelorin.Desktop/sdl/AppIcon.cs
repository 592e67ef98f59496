/*
 * Draws an SVG into a square pixel buffer and hands it to SDL as the window's icon; a missing or
 * undrawable file only logs a warning, so start-up goes on.
 */
using Pelorin.Engine;
using SDL;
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
            pixels = SvgRaster.Render(svgPath, Size, Size);
        }
        catch (Exception e)
        {
            Log.Warning($"the app icon {svgPath} could not be drawn: {e.Message}");
            return;
        }
        fixed (byte* p = pixels)
        {
            // The surface borrows the pinned array, so it must be destroyed before the fixed block
            // ends. A row is 256 * 4 = 1024 bytes.
            var surface = SDL_CreateSurfaceFrom(Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)p, Size * 4);
            if (surface == null)
                return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
