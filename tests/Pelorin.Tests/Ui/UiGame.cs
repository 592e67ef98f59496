using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Pilot;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Ui;

/// <summary>
/// The player's game past start-up with a fresh player state, the display set up and the loading
/// panel gone: what a player sees once a stage is built.
/// </summary>
sealed class UiGame : IDisposable
{
    UiGame(TestGame game) => Game = game;

    public TestGame Game { get; }
    public UIManager Hud => Game.Game.UIManager;
    public PopupManager Popups => Game.Game.PopupManager;
    public UserData Data => UserData.Instance;

    /// <summary>Starts the game; <paramref name="prepare"/> sets the player state up before the display reads it.</summary>
    /// <param name="shot">The pilot's shot that brings the screen up; the display alone when not given.</param>
    /// <param name="dataFrom">A folder whose save files the game starts on: a restart.</param>
    public static UiGame Start(Vector2? window = null, Action<UserData>? prepare = null, bool allButtons = true, string shot = "Hud",
        string? contentDirectory = null, string? dataFrom = null, DateTimeOffset? now = null)
    {
        var game = TestGame.Start(contentDirectory: contentDirectory, now: now, prepare: dataFrom is null ? null : dir =>
        {
            foreach (var file in Directory.GetFiles(dataFrom))
                File.Copy(file, Path.Combine(dir, Path.GetFileName(file)));
        });
        if (window is { } size)
            game.WindowSize = size;
        game.Platform.SafeArea = new RectF(0, 0, game.WindowSize.X, game.WindowSize.Y);
        try
        {
            game.StepUntil(() => game.GameScene.IsLoadComplete);
            if (allButtons)
                OpenEveryButton(UserData.Instance);
            prepare?.Invoke(UserData.Instance);
            var bringUp = game.Game.Interface.StartRoutine(game.Game.Shots.Single(s => s.Name == shot).BringUp());
            // A shot may wait on play (the guard's duty waits for a worn-out worker to end its round), as long as the pilot lets it.
            game.StepUntil(() => !bringUp.IsRunning, ShotCamera.BringUpLimit.TotalSeconds);
            return new UiGame(game);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    static void OpenEveryButton(UserData data)
    {
        data.UserTutorialData.AddInGameClearedStep(TutorialStep_InGame.Counter_GetMoney);
        foreach (var step in new[] { TutorialStep.Upgrade_Price, TutorialStep.MartStatus, TutorialStep.Roulette })
            data.UserTutorialData.AddClearedStep(step);
    }

    /// <summary>Steps until a popup has finished springing open.</summary>
    public void Settle(PopupBase popup) => Game.StepUntil(() => !popup.IsAnim, 2);

    /// <summary>Presses and releases the mouse at a window point.</summary>
    public void Tap(Vector2 at) => Game.Tap(at);

    /// <summary>A point on the dim beside the popups, half way down the window's left edge.</summary>
    public Vector2 Beside => new(8, Game.WindowSize.Y * 0.6f);

    public void Press(Key key)
    {
        Game.Scene.Input.Enqueue(InputEvent.KeyPress(key));
        Game.Step();
        Game.Scene.Input.Enqueue(InputEvent.KeyRelease(key));
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
