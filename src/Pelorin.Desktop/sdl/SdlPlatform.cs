/*
 * Answers the game's questions about the system by calling SDL on one window, which it borrows and
 * never destroys. The game works in pixels while SDL's safe area and text input area are in window
 * units, so SafeArea scales up and StartTextInput scales back. Quitting is only a flag here, for
 * the loop to read.
 */
using System.Runtime.InteropServices;
using Pelorin.Engine;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>The computer's odds and ends, over SDL: languages, safe area, clipboard, links, quitting and text input.</summary>
public sealed unsafe class SdlPlatform(SDL_Window* window) : IPlatform, ITextInputHost
{
    /// <summary>
    /// Null until the first read, then kept, so a language changed while the game runs is not
    /// noticed.
    /// </summary>
    IReadOnlyList<string>? _languages;

    /// <summary>Set by <see cref="RequestQuit"/>; the loop ends after the current step.</summary>
    public bool QuitRequested { get; private set; }

    public IReadOnlyList<string> PreferredLanguages => _languages ??= ReadLanguages();

    public RectF SafeArea
    {
        get
        {
            SDL_Rect r;
            int ww, wh, pw, ph;
            // Any failed query, or a window without size that would cause a division by zero,
            // gives an empty rectangle.
            if (!SDL_GetWindowSafeArea(window, &r) || !SDL_GetWindowSize(window, &ww, &wh) || !SDL_GetWindowSizeInPixels(window, &pw, &ph) || ww == 0 || wh == 0)
                return new RectF(0, 0, 0, 0);
            // SDL answers in window units; the game measures the window in pixels.
            float sx = pw / (float)ww, sy = ph / (float)wh;
            // A window 400 units and 800 pixels wide has sx = 2, so an inset of 10 units becomes
            // 20 pixels.
            return new RectF(r.x * sx, r.y * sy, r.w * sx, r.h * sy);
        }
    }

    public bool IsTextInputActive => SDL_TextInputActive(window);

    static IReadOnlyList<string> ReadLanguages()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales == null)
            return [];
        var list = new List<string>(count);
        for (var i = 0; i < count; i++)
        {
            var language = Marshal.PtrToStringUTF8((nint)locales[i]->language);
            var country = Marshal.PtrToStringUTF8((nint)locales[i]->country);
            // A language with a country gives "en-GB", one without gives plain "en"; SDL's order
            // of preference is kept.
            if (!string.IsNullOrEmpty(language))
                list.Add(string.IsNullOrEmpty(country) ? language : $"{language}-{country}");
        }
        // The caller must free the array SDL returns; the strings were already copied into managed
        // memory.
        SDL_free(locales);
        return list;
    }

    public string? GetClipboardText() => SDL_HasClipboardText() ? SDL_GetClipboardText() : null;

    public void SetClipboardText(string text) => SDL_SetClipboardText(text);

    public bool OpenUrl(string url)
    {
        // Checked first, so a refused link never reaches the system's handler.
        if (!LinkPolicy.MayOpen(url))
        {
            Log.Warning($"refused to open a link that is not a web page or mail address: '{url}'");
            return false;
        }
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"the link could not be opened: {SDL_GetError()}");
        return false;
    }

    public void RequestQuit() => QuitRequested = true;

    public void StartTextInput(RectF area)
    {
        int ww, pw, h;
        SDL_GetWindowSize(window, &ww, &h);
        SDL_GetWindowSizeInPixels(window, &pw, &h);
        // The inverse of SafeArea's scale, taken from the widths and used for both axes: 400 units
        // over 800 pixels gives 0.5, so X = 100 becomes 50. A width of 0 pixels falls back to 1.
        var s = pw == 0 ? 1 : ww / (float)pw;
        var rect = new SDL_Rect { x = (int)(area.X * s), y = (int)(area.Y * s), w = (int)(area.Width * s), h = (int)(area.Height * s) };
        SDL_SetTextInputArea(window, &rect, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextInput() => SDL_StopTextInput(window);
}
