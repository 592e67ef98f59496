/*
 * Drives the real desktop loop on a real window and checks what it passes to a recording game.
 * Actions registered with At run inside a numbered step and push events into SDL's queue; the loop
 * picks them up on its own thread and calls Pause, Resume or Step, which the game logs with its
 * step count. Run blocks until a quit or close arrives, so each test must schedule one before
 * calling it. The window comes from a shared fixture, and the queue is one per process, so these
 * tests belong to the SDL collection.
 */
using System.Numerics;
using Pelorin.Desktop;
using Pelorin.Engine;
using SDL;
using Xunit;
using static SDL.SDL3;

namespace Pelorin.Tests.Desktop;

/// <summary>The window's loop, fed the events a desktop sends, around a game that writes down what it was told.</summary>
[Collection(SdlCollection.Name)]
public sealed unsafe class LoopTests(CanvasFixture fixture)
{
    /// <summary>The real clock, except that the wall clock can be made to leap as it does over a sleep.</summary>
    sealed class SleepyClock : TimeProvider
    {
        /// <summary>
        /// Only the wall clock is shifted. Timestamps still come from the base class and run on
        /// steadily, and that disagreement is how a sleep looks to the loop.
        /// </summary>
        public TimeSpan Slept { get; set; }

        public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + Slept;
    }

    /// <summary>
    /// Action cannot pass its argument by reference, and a copy of the event struct would lose the
    /// fields a test fills in.
    /// </summary>
    delegate void EventFill(ref SDL_Event e);

    static void Push(SDL_EventType type, EventFill? fill = null)
    {
        var e = new SDL_Event { type = (uint)type };
        fill?.Invoke(ref e);
        Assert.True(SDL_PushEvent(&e), SdlVideo.LastError);
    }

    /// <summary>
    /// Each call builds a new loop around the same fixture window, so a loop must leave that window
    /// usable for the next test.
    /// </summary>
    DesktopLoop Loop(RecordingGame game, TimeProvider? time = null) =>
        new(fixture.Canvas.Window, game, new SdlPlatform(fixture.Canvas.Window.Handle), time ?? TimeProvider.System);

    [Fact]
    public void Minimising_pauses_restoring_resumes_and_closing_pauses_before_the_end()
    {
        var game = new RecordingGame();
        game.At(3, () =>
            {
                Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
                Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
            })
            .At(6, () => Push(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        var loop = Loop(game);
        loop.Run();
        // Both window events are pushed within step 3, so the count stands still between pause and
        // resume. The list is compared whole, which also shows that the loop does not dispose the
        // game it was given.
        Assert.Equal(["pause@3", "resume@3", "pause@6"], game.Told);
        Assert.Equal(6, game.StepCount);
        Assert.True(loop.Frames > 0);
    }

    [Fact]
    public void A_minimised_window_steps_draws_and_pulls_sound_not_at_all_and_only_wakes_now_and_then()
    {
        var game = new RecordingGame();
        (int Draws, int Renders, long Steps) atPause = default, later = default;
        game.At(3, () =>
        {
            Push(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
            // Restored from elsewhere after a second, as the desktop would.
            _ = Task.Delay(1000).ContinueWith(_ => Push(SDL_EventType.SDL_EVENT_WINDOW_RESTORED));
        }).At(6, () => Push(SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        var loop = Loop(game);
        // Run occupies the test's thread, so a second thread has to take the samples. It reads the
        // counters about 200 ms and 800 ms after the pause, both before the restore that comes at
        // about 1000 ms.
        var watch = new Thread(() =>
        {
            while (game.Told.Count == 0)
                Thread.Sleep(5);
            // Whatever was under way when the window went away has settled.
            Thread.Sleep(200);
            atPause = (game.DrawCount, game.RenderCount, game.StepCount);
            Thread.Sleep(600);
            later = (game.DrawCount, game.RenderCount, game.StepCount);
        });
        watch.Start();
        loop.Run();
        // Joining first guarantees that both samples are written before they are compared.
        watch.Join();
        Assert.Equal(["pause@3", "resume@3", "pause@6"], game.Told);
        Assert.Equal(atPause, later);
        // About a second spent minimised may give at most eight idle turns, so a loop that spins
        // at frame rate fails here, as does one that never calls WhilePaused.
        Assert.InRange(game.PausedTurns, 1, 8);
    }

    [Fact]
    public void Sigterm_and_a_quit_request_end_the_loop_after_a_pause()
    {
        // No signal is sent: SDL reports SIGTERM as a quit event by default, so pushing that event
        // takes the same path through the loop.
        var bySignal = new RecordingGame().At(2, () => Push(SDL_EventType.SDL_EVENT_QUIT));
        Loop(bySignal).Run();
        Assert.Equal(["pause@2"], bySignal.Told);

        var byGame = new RecordingGame();
        // The loop must be built on the very platform object whose RequestQuit the game calls, so
        // the Loop helper, which makes its own, does not serve here.
        var platform = new SdlPlatform(fixture.Canvas.Window.Handle);
        byGame.At(4, platform.RequestQuit);
        new DesktopLoop(fixture.Canvas.Window, byGame, platform, TimeProvider.System).Run();
        Assert.Equal(["pause@4"], byGame.Told);
        Assert.Equal(4, byGame.StepCount);
    }

    [Fact]
    public void Waking_from_sleep_counts_as_a_return()
    {
        // No window event is pushed at step 3; the two-hour leap of the wall clock alone has to
        // produce the pause and the resume.
        var clock = new SleepyClock();
        var game = new RecordingGame()
            .At(3, () => clock.Slept = TimeSpan.FromHours(2))
            .At(8, () => Push(SDL_EventType.SDL_EVENT_QUIT));
        Loop(game, clock).Run();
        Assert.Equal(["pause@3", "resume@3", "pause@8"], game.Told);
    }

    [Fact]
    public void Mouse_and_keys_reach_the_game_and_focus_loss_lets_go_of_them()
    {
        // SDL gives mouse positions in window units while the game expects pixels, so the expected
        // position is (12, 20) times this density.
        var density = fixture.Canvas.Window.PixelDensity;
        var game = new RecordingGame()
            .At(2, () =>
            {
                Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, (ref SDL_Event e) => { e.button.button = (byte)SDLButton.SDL_BUTTON_LEFT; e.button.down = true; e.button.x = 12; e.button.y = 20; });
                // The right button is pressed between the left button and W, yet the first three
                // inputs leave no room for it: it must reach the game as nothing.
                Push(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, (ref SDL_Event e) => { e.button.button = (byte)SDLButton.SDL_BUTTON_RIGHT; e.button.down = true; });
                Push(SDL_EventType.SDL_EVENT_KEY_DOWN, (ref SDL_Event e) => { e.key.scancode = SDL_Scancode.SDL_SCANCODE_W; e.key.down = true; });
                Push(SDL_EventType.SDL_EVENT_KEY_DOWN, (ref SDL_Event e) => { e.key.scancode = SDL_Scancode.SDL_SCANCODE_ESCAPE; e.key.down = true; });
            })
            .At(4, () => Push(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST))
            .At(6, () => Push(SDL_EventType.SDL_EVENT_QUIT));
        Loop(game).Run();

        Assert.Equal(
        [
            InputEvent.Down(new Vector2(12, 20) * density),
            InputEvent.KeyPress(Key.W),
            InputEvent.KeyPress(Key.Escape),
        ], game.Input.Take(3));
        // Losing focus lets go of the held pointer and keys, so nothing stays pressed behind the player's back.
        Assert.Contains(game.Input.Skip(3), e => e.Kind == InputKind.PointerCancel && e.PointerId == 0);
        Assert.Contains(game.Input.Skip(3), e => e == InputEvent.KeyRelease(Key.W));
        // The scene's own input state is checked as well as the events, since game code that asks
        // whether a key is down reads that state.
        Assert.False(game.Scene.Input.IsPointerDown(0));
        Assert.False(game.Scene.Input.IsKeyDown(Key.W));
    }

    [Fact]
    public void Touches_are_pointers_from_one_up_and_the_wheel_zooms_where_the_mouse_is()
    {
        // Finger positions arrive as fractions of the window from 0 to 1, so the expected pixels
        // are those fractions times the output size.
        var size = fixture.Canvas.Window.Renderer.OutputSize;
        void Finger(SDL_EventType type, ulong finger, float x, float y) =>
            Push(type, (ref SDL_Event e) => { e.tfinger.fingerID = (SDL_FingerID)finger; e.tfinger.x = x; e.tfinger.y = y; });
        var game = new RecordingGame()
            .At(2, () =>
            {
                // SDL's finger ids map to small pointer numbers: 900 becomes 1 and 901 becomes 2;
                // lifting 900 frees 1, which 902 then takes. Number 0 stays with the mouse.
                Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 900, 0.5f, 0.5f);
                Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 901, 0.25f, 0.75f);
                Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 900, 0.5f, 0.5f);
                Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 902, 1f, 1f);
                Push(SDL_EventType.SDL_EVENT_MOUSE_WHEEL, (ref SDL_Event e) => { e.wheel.y = 2; e.wheel.mouse_x = 8; e.wheel.mouse_y = 9; });
            })
            .At(4, () => Push(SDL_EventType.SDL_EVENT_QUIT));
        // Quitting at step 4 leaves the loop steps in which to deliver what was pushed in step 2.
        Loop(game).Run();

        var density = fixture.Canvas.Window.PixelDensity;
        Assert.Equal(
        [
            new InputEvent(InputKind.PointerDown, new Vector2(size.Width * 0.5f, size.Height * 0.5f), 1),
            new InputEvent(InputKind.PointerDown, new Vector2(size.Width * 0.25f, size.Height * 0.75f), 2),
            new InputEvent(InputKind.PointerUp, new Vector2(size.Width * 0.5f, size.Height * 0.5f), 1),
            // A lifted finger's number is free again for the next finger.
            new InputEvent(InputKind.PointerDown, new Vector2(size.Width, size.Height), 1),
            InputEvent.Wheel(new Vector2(8, 9) * density, 2),
        ], game.Input);
    }
}
