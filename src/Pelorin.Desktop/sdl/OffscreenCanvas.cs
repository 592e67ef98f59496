using Pelorin.Engine;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// The window's renderer without a display: SDL's offscreen video driver behind a hidden window, so
/// that pictures of the game come out of the very same drawing code as the screen does.
/// </summary>
public sealed class OffscreenCanvas : IDisposable
{
    readonly SdlVideo _video;
    readonly DesktopWindow _window;

    OffscreenCanvas(SdlVideo video, DesktopWindow window, int width, int height)
    {
        _video = video;
        _window = window;
        Width = width;
        Height = height;
    }

    public int Width { get; }

    public int Height { get; }

    public string RendererName => _window.Renderer.Name;

    internal DesktopWindow Window => _window;

    /// <summary>Starts SDL on its offscreen driver (or joins it) with the usual renderer or the one named.</summary>
    public static OffscreenCanvas Open(int width, int height, string? rendererName = null)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        var video = SdlVideo.Start();
        try
        {
            var window = DesktopWindow.Open(new WindowSize(width, height), null, rendererName);
            return new OffscreenCanvas(video, window, width, height);
        }
        catch
        {
            video.Dispose();
            throw;
        }
    }

    /// <summary>Lays out, fills (through <paramref name="fill"/>), finishes and draws one frame, and reads it back as RGBA rows.</summary>
    public byte[] Render(DrawList list, Action<DrawList> fill)
    {
        var (w, h) = _window.Renderer.OutputSize;
        FrameLayout.Apply(list, w, h);
        list.Clear();
        fill(list);
        list.Finish();
        _window.Renderer.Draw(list);
        return _window.Renderer.ReadPixels(out _, out _);
    }

    public void Dispose()
    {
        _window.Dispose();
        _video.Dispose();
    }
}
