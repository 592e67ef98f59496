namespace Pelorin.Engine;

/// <summary>
/// What the game asks of the computer it runs on. The desktop host implements it over the window
/// library; tests and the pilot use a quiet one that records what was asked.
/// </summary>
public interface IPlatform
{
    /// <summary>The user's languages in order of preference, as BCP 47 tags ("pt-BR", "zh-Hant-TW").</summary>
    IReadOnlyList<string> PreferredLanguages { get; }

    /// <summary>The part of the window, in window pixels, that nothing covers (a notch, a taskbar).</summary>
    RectF SafeArea { get; }

    string? GetClipboardText();

    void SetClipboardText(string text);

    /// <summary>Opens a web page or a mail composer. Only http, https and mailto are ever opened; false otherwise.</summary>
    bool OpenUrl(string url);

    /// <summary>Asks the host to end the program after the current step.</summary>
    void RequestQuit();
}

/// <summary>
/// A game as a host sees it: one fixed step at a time, a draw list on demand, audio pulled by the
/// device, and the two moments a phone would call going to the background and coming back.
/// </summary>
public interface IGame : IDisposable
{
    Scene Scene { get; }

    /// <summary>Sound for the audio device.</summary>
    IAudioSource Audio { get; }

    /// <summary>Advances the game by one step of 1/60 s.</summary>
    void Step();

    /// <summary>Fills the list for the viewport, UI scale and world resolution the host has set on it.</summary>
    void Draw(DrawList list);

    /// <summary>The window was minimised, or the program is about to end.</summary>
    void Pause();

    /// <summary>The window came back (or the computer woke up).</summary>
    void Resume();

    /// <summary>Called now and then on the main thread between a pause and the return, while no step runs.</summary>
    void WhilePaused() { }
}
