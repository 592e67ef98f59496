using System.Numerics;
using Pelorin.Engine;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// Runs a game in the window: fixed steps from the real clock, a frame after each batch of steps,
/// a nap until the next step is due, and the phone's background and return mapped onto minimising,
/// restoring, closing and the computer's sleep.
/// </summary>
public sealed unsafe class DesktopLoop(DesktopWindow window, IGame game, SdlPlatform platform, TimeProvider time)
{
    /// <summary>A wall-clock jump beyond the steady clock by this much means the computer slept.</summary>
    static readonly TimeSpan s_sleepJump = TimeSpan.FromSeconds(20);

    readonly SdlEvents _events = new();
    readonly DrawList _list = new();
    SdlAudio? _audio;
    bool _paused, _quit, _dirty = true, _shown;

    /// <summary>Steps taken and frames drawn, for the log and the window check.</summary>
    public long Steps { get; private set; }

    public long Frames { get; private set; }

    public void Run()
    {
        using var audio = SdlAudio.Open(game.Audio);
        _audio = audio;
        var clock = new StepClock(time);
        var wall = time.GetUtcNow();
        var steady = time.GetTimestamp();
        while (!_quit)
        {
            PollEvents();
            if (_quit)
                break;
            if (_paused)
            {
                SDL_Event e;
                // Minimised: wait for the window to come back, waking now and then to stay responsive.
                if (SDL_WaitEventTimeout(&e, 250))
                    Handle(e);
                if (_paused && !_quit)
                    game.WhilePaused();
                clock.Reset();
                // A sleep while minimised is already told by the pause and the coming resume.
                wall = time.GetUtcNow();
                steady = time.GetTimestamp();
                continue;
            }

            if (SleptSinceLastTurn(ref wall, ref steady))
            {
                Log.Info("the computer slept; the game counts it as a return");
                game.Pause();
                game.Resume();
                clock.Reset();
            }

            var steps = clock.TakeDueSteps();
            for (var i = 0; i < steps && !_quit; i++)
            {
                game.Step();
                Steps++;
                if (platform.QuitRequested)
                    Quit();
            }
            if (_quit)
                break;
            if (steps > 0 || _dirty)
                DrawFrame();
            var nap = clock.SecondsToNextStep();
            if (nap > 0.001)
                SDL_DelayNS((ulong)(nap * 1e9));
        }
    }

    bool SleptSinceLastTurn(ref DateTimeOffset wall, ref long steady)
    {
        var nowWall = time.GetUtcNow();
        var nowSteady = time.GetTimestamp();
        var gap = nowWall - wall - time.GetElapsedTime(steady, nowSteady);
        wall = nowWall;
        steady = nowSteady;
        return gap > s_sleepJump;
    }

    void DrawFrame()
    {
        int pw, ph;
        SDL_GetWindowSizeInPixels(window.Handle, &pw, &ph);
        if (pw <= 0 || ph <= 0)
            return;
        FrameLayout.Apply(_list, pw, ph);
        _list.Clear();
        game.Draw(_list);
        _list.Finish();
        window.Renderer.Draw(_list);
        SDL_RenderPresent(window.RendererHandle);
        Frames++;
        _dirty = false;
        if (!_shown)
        {
            // Shown after the first frame so that the player never sees an empty window.
            window.Show();
            _shown = true;
        }
    }

    void PollEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
            Handle(e);
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_TERMINATING:
                Quit();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                if (!_paused)
                {
                    _paused = true;
                    game.Pause();
                    _audio?.Pause();
                }
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                if (_paused && !window.IsMinimised)
                {
                    _paused = false;
                    _audio?.Resume();
                    game.Resume();
                }
                _dirty = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                game.Scene.Input.ReleaseAll();
                _events.ReleaseAll();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                _dirty = true;
                return;
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED when !e.adevice.recording:
                _audio?.OnDeviceRemoved(e.adevice.which);
                return;
        }
        int pw, ph;
        SDL_GetWindowSizeInPixels(window.Handle, &pw, &ph);
        _events.Density = window.PixelDensity;
        _events.PixelSize = new Vector2(pw, ph);
        if (_events.Translate(e) is { } input)
            game.Scene.Input.Enqueue(input);
    }

    /// <summary>Closing, SIGINT and SIGTERM all end here: the game hears a pause first, as a phone would say.</summary>
    void Quit()
    {
        if (_quit)
            return;
        _quit = true;
        if (!_paused)
            game.Pause();
        _paused = true;
    }
}
