using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.Support;

/// <summary>
/// The player's game, started for a test: a manual clock, a seed, a fresh data folder and a quiet
/// computer. A test steps it by game seconds, clicks widgets through the real input queue and
/// reads its state. Games share process-wide registries, so their tests run in <see cref="Collection"/>.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const string Collection = "Game";

    readonly DirectoryInfo _data;

    TestGame(DirectoryInfo data, PelorinGame game, QuietPlatform platform, ManualTime time)
    {
        _data = data;
        Game = game;
        Platform = platform;
        Time = time;
        Game.Scene.ThrowErrors = true;
    }

    public PelorinGame Game { get; }
    public QuietPlatform Platform { get; }
    public ManualTime Time { get; }
    public string DataDirectory => _data.FullName;
    public Scene Scene => Game.Scene;
    public GameScene GameScene => Game.GameScene;
    public LoadingPanel Loading => Game.LoadingPanel;

    /// <summary>Baked atlases and rendered sounds are kept between tests: they depend only on the content.</summary>
    static string CacheDirectory => Path.Combine(AppContext.BaseDirectory, "test-cache");

    /// <summary>What a player who has watched the stick's demonstration has on record, and nothing more.</summary>
    const string PastTheDemonstration = """{"clearedTutorials":"[1]","clearedInGameTutorials":"[]"}""";

    /// <summary>
    /// Starts a game. <paramref name="prepare"/> may put files into the data folder first (a save,
    /// settings.json); <paramref name="preferredLanguages"/> are the computer's languages. A new
    /// player's game starts past the stick's demonstration, which holds the screen for seconds,
    /// unless <paramref name="tutorial"/> asks for the very first start.
    /// </summary>
    public static TestGame Start(ulong seed = 1, Action<string>? prepare = null, string[]? preferredLanguages = null, string? contentDirectory = null,
        Func<GameOptions, GameOptions>? adjust = null, DateTimeOffset? now = null, bool tutorial = false)
    {
        var data = Directory.CreateTempSubdirectory("pelorin-game-");
        prepare?.Invoke(data.FullName);
        var platform = new QuietPlatform { PreferredLanguages = preferredLanguages ?? ["en-US"] };
        var time = new ManualTime();
        if (now is { } start)
            time.Advance(start - time.GetUtcNow());
        var defaults = new GameOptions { DataDirectory = data.FullName };
        var options = defaults with
        {
            Seed = seed,
            Time = time,
            CacheDirectory = CacheDirectory,
            ContentDirectory = contentDirectory ?? defaults.ContentDirectory,
        };
        if (adjust is not null)
            options = adjust(options);
        try
        {
            var game = new PelorinGame(options, platform);
            if (!tutorial && !game.Store.HasKey(SaveKeys.UserTutorial))
                game.Store.SetString(SaveKeys.UserTutorial, PastTheDemonstration);
            return new TestGame(data, game, platform, time);
        }
        catch
        {
            data.Delete(recursive: true);
            throw;
        }
    }

    /// <summary>Runs whole steps of 1/60 s for the given game seconds, moving the clock with them.</summary>
    public void Step(double seconds = GameTime.StepSeconds)
    {
        var steps = (int)Math.Round(seconds / GameTime.StepSeconds);
        for (var i = 0; i < Math.Max(1, steps); i++)
        {
            Time.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
            Game.Step();
        }
    }

    /// <summary>Steps until the condition holds; fails the test after <paramref name="maxSeconds"/>.</summary>
    public void StepUntil(Func<bool> condition, double maxSeconds = 10)
    {
        var limit = (int)(maxSeconds / GameTime.StepSeconds);
        for (var i = 0; i < limit && !condition(); i++)
            Step();
        Assert.True(condition(), $"still waiting after {maxSeconds} s of game time");
    }

    /// <summary>Presses and releases the mouse over a widget's centre, through the input queue, and steps once each.</summary>
    public void Click(Widget widget, int times = 1)
    {
        Draw();
        var r = widget.WindowRect;
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        for (var i = 0; i < times; i++)
            Press(centre);
    }

    /// <summary>Presses and releases the mouse at a window point, as a player taps.</summary>
    public void Tap(Vector2 at)
    {
        Draw();
        Press(at);
    }

    void Press(Vector2 at)
    {
        Scene.Input.Enqueue(InputEvent.Down(at));
        Step();
        Scene.Input.Enqueue(InputEvent.Up(at));
        Step();
    }

    /// <summary>The window's size in pixels that frames are drawn at and clicks are aimed in.</summary>
    public Vector2 WindowSize { get; set; } = new(750, 1334);

    /// <summary>Draws a frame at the window's size, as a window would.</summary>
    public DrawList Draw()
    {
        var list = new DrawList { Viewport = WindowSize };
        Game.Draw(list);
        list.Finish();
        return list;
    }

    public void Dispose()
    {
        Game.Dispose();
        try
        {
            _data.Delete(recursive: true);
        }
        catch (IOException)
        {
            // A file the system still holds for a moment; the temp folder is cleaned by the system.
        }
    }
}

[CollectionDefinition(TestGame.Collection, DisableParallelization = true)]
public sealed class GameCollection;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualTime : TimeProvider
{
    DateTimeOffset _now = new(2026, 3, 1, 9, 0, 0, TimeSpan.Zero);
    long _ticks;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan by)
    {
        _now += by;
        _ticks += by.Ticks;
    }
}
