/*
 * Opens an SDL window with a renderer on it and owns both until Dispose. Open is the way in: it
 * settles the size, creates the window hidden, finds a renderer and only then builds the instance,
 * so an instance never lacks either. SDL's video must be running first, which OffscreenCanvas sees
 * to through SdlVideo. The caller decides when the window appears by calling Show.
 */
using Pelorin.Engine;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>The game's one window and its renderer, upright at the phone's proportions unless told otherwise.</summary>
public sealed unsafe class DesktopWindow : IDisposable
{
    public const string Title = "Pelorin";
    /// <summary>
    /// Tried from left to right by CreateRenderer, so the order is the preference.
    /// </summary>
    static readonly string[] s_preferredRenderers = ["opengl", "gpu", "opengles2", "vulkan", "direct3d11", "metal"];

    DesktopWindow(SDL_Window* window, SDL_Renderer* renderer)
    {
        Handle = window;
        Renderer = new SdlRenderer(renderer);
        RendererHandle = renderer;
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* RendererHandle { get; }

    public SdlRenderer Renderer { get; }

    public static DesktopWindow Open(WindowSize? size, string? iconSvg, string? rendererName = null)
    {
        var s = size ?? FittedSize();
        // High pixel density lets the window hold more pixels than units, which is why mouse
        // positions need PixelDensity.
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(Title, s.Width, s.Height, flags);
        if (window == null)
            throw new HostException($"The game's window could not be opened ({SdlVideo.LastError}).");
        // Capped by the opening size, so a window opened smaller than twice WindowSize.Smallest is
        // not forced to grow.
        SDL_SetWindowMinimumSize(window, Math.Min(s.Width, WindowSize.Smallest * 2), Math.Min(s.Height, WindowSize.Smallest * 2));
        var renderer = rendererName is null ? CreateRenderer(window) : SDL_CreateRenderer(window, rendererName);
        if (renderer == null)
        {
            // Read before the window is destroyed, since that call may replace SDL's last error.
            var error = SdlVideo.LastError;
            SDL_DestroyWindow(window);
            throw new HostException($"The game's window has no way to draw ({error}).");
        }
        SDL_SetRenderVSync(renderer, 1);
        var w = new DesktopWindow(window, renderer);
        if (iconSvg is not null)
            AppIcon.SetOn(window, iconSvg);
        Log.Info($"window {s} on {SdlVideo.VideoDriver}, drawn by {w.Renderer.Name}");
        return w;
    }

    static SDL_Renderer* CreateRenderer(SDL_Window* window)
    {
        // A renderer named in SDL_RENDER_DRIVER wins, so a player with a troublesome driver can pick another.
        if (!string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_RENDER_DRIVER)))
            return SDL_CreateRenderer(window, (byte*)null);
        // Names missing from this SDL build are skipped quietly; only a listed renderer that fails
        // to start is logged.
        var available = new HashSet<string>();
        for (var i = 0; i < SDL_GetNumRenderDrivers(); i++)
            available.Add(SDL_GetRenderDriver(i) ?? "");
        foreach (var name in s_preferredRenderers)
        {
            if (!available.Contains(name))
                continue;
            var r = SDL_CreateRenderer(window, name);
            if (r != null)
                return r;
            Log.Info($"renderer {name} is not available: {SDL_GetError()}");
        }
        // With no name SDL chooses for itself. This may still give null, which Open turns into a
        // HostException.
        return SDL_CreateRenderer(window, (byte*)null);
    }

    static WindowSize FittedSize()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.h <= 0)
            return new WindowSize(450, 800);
        return WindowSize.FitTo(usable.w, usable.h);
    }

    public void Show() => SDL_ShowWindow(Handle);

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Window pixels per window unit (2 on a doubled display).</summary>
    public float PixelDensity
    {
        get
        {
            var d = SDL_GetWindowPixelDensity(Handle);
            // SDL answers 0 on failure; 1 keeps positions multiplied by the density from
            // collapsing to zero.
            return d > 0 ? d : 1;
        }
    }

    public void Dispose()
    {
        // Goes from the inside out: the wrapper's textures belong to the SDL renderer, and that
        // belongs to the window.
        Renderer.Dispose();
        SDL_DestroyRenderer(RendererHandle);
        SDL_DestroyWindow(Handle);
    }
}
