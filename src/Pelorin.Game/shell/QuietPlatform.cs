using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>A computer without a window: the pilot and the tests run the game on it and read what it was asked.</summary>
public sealed class QuietPlatform : IPlatform
{
    string? _clipboard;

    public IReadOnlyList<string> PreferredLanguages { get; set; } = ["en-US"];

    public RectF SafeArea { get; set; } = new(0, 0, 750, 1334);

    public List<string> OpenedUrls { get; } = [];

    public bool QuitRequested { get; private set; }

    public string? GetClipboardText() => _clipboard;

    public void SetClipboardText(string text) => _clipboard = text;

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "mailto"))
            return false;
        OpenedUrls.Add(url);
        return true;
    }

    public void RequestQuit() => QuitRequested = true;
}
