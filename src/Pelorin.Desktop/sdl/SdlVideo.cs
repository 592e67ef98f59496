using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>SDL's video system for the life of the program; failing to start it means there is no display.</summary>
public sealed class SdlVideo : IDisposable
{
    static int s_open;
    bool _disposed;

    SdlVideo() { }

    /// <summary>Starts SDL, or joins the one already running in this process.</summary>
    public static SdlVideo Start()
    {
        if (s_open > 0)
        {
            s_open++;
            return new SdlVideo();
        }
        SDL_SetAppMetadata(DataFolder.AppName, typeof(SdlVideo).Assembly.GetName().Version?.ToString(3) ?? "0", "pelorin");
        // A phone's touches arrive as touches; SDL must not also pretend they are the mouse, or the reverse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new HostException($"No display was found to open the game's window on ({SdlVideo.LastError}).");
        s_open = 1;
        return new SdlVideo();
    }

    /// <summary>SDL's last complaint, without its closing full stop so that it reads inside a sentence.</summary>
    public static string LastError => (SDL_GetError() ?? "").TrimEnd('.', ' ') is { Length: > 0 } e ? e : "no reason given";

    public static string VideoDriver => SDL_GetCurrentVideoDriver() ?? "none";

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        if (--s_open == 0)
            SDL_Quit();
    }
}
