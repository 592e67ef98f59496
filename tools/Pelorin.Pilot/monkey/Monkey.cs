using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// Plays the real game as the pilot does and mixes in what careless hands and unlucky computers do:
/// random clicks, double clicks and drags, the back key, resized windows, trips to the background,
/// sleeps and clock jumps across midnight, clocks set back, adverts that fail, language changes, cloud restores and
/// restarts. It stops at the first broken rule (see <see cref="MonkeyChecks"/>) and names the seed.
/// </summary>
sealed partial class Monkey
{
    public required ulong Seed { get; init; }
    public required double Minutes { get; init; }
    public required string DataDirectory { get; init; }
    public TextWriter Out { get; init; } = Console.Out;

    readonly SteppedTime _time = new();
    Random _random = null!;
    PilotGame _game = null!;
    Hands _hands = null!;
    Vector2 _window = new(750, 1334);
    readonly DrawList _list = new();
    string? _snapshot;
    int _restarts, _mischief;

    double Now => _time.Played.TotalSeconds;

    public int Run()
    {
        _random = new Random((int)(Seed % int.MaxValue));
        Log.AddSink(WatchLog);
        try
        {
            Open();
            var end = Minutes * 60;
            while (Now < end)
            {
                Act();
                Step();
                if (_logError is not null)
                    return Fail($"an error was logged: {_logError}");
                if (MonkeyChecks.Problem(_game.Game) is { } problem)
                    return Fail(problem);
            }
            var bought = _game.Stage?.Facilitys.Count(f => f is { isPurchased: true }) ?? 0;
            if (CheckedRestart() is { } differs)
                return Fail(differs);
            Out.WriteLine($"seed {Seed}: {Minutes} game minutes, {_mischief} mischiefs, {_restarts} restarts, {bought} facilities bought, no fault");
            return 0;
        }
        catch (Exception e)
        {
            return Fail($"{e.GetType().Name}: {e.Message}\n{e.StackTrace}");
        }
        finally
        {
            Log.RemoveSink(WatchLog);
            _game?.Dispose();
        }
    }

    string? _logError;

    void WatchLog(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
            _logError ??= message;
    }

    int Fail(string why)
    {
        Console.Error.WriteLine($"seed {Seed}: at {Now:0.00} s of game time: {why}");
        return 1;
    }

    void Open()
    {
        _game = PilotGame.Start(DataDirectory, null, Seed, time: _time);
        _hands = new Hands(_game.Game);
    }

    void Step()
    {
        _game.Step();
        if (_game.Game.Scene.Time.StepIndex % 4 == 0)
            Draw();
    }

    void Draw()
    {
        _list.Viewport = _window;
        _list.UiScale = MathF.Min(_window.X / 750f, _window.Y / 1334f);
        _list.Clear();
        _game.Game.Draw(_list);
        _list.Finish();
    }

    /// <summary>The player quits and starts again: what is on disk must read back as what was left.</summary>
    string? CheckedRestart()
    {
        _hands.Release();
        _game.Game.Pause();
        var left = UserData.Instance.GetAllUserData();
        _game.Dispose();
        _game = null!;
        _restarts++;
        Open();
        _game.StepUntil(() => _game.Game.GameScene.IsLoadComplete, 60, "the player state after a restart");
        var read = UserData.Instance.GetAllUserData();
        return left == read ? null : $"the save read back after a restart differs from the one left: {FirstDifference(left, read)}";
    }

    static string FirstDifference(string a, string b)
    {
        var i = 0;
        while (i < a.Length && i < b.Length && a[i] == b[i])
            i++;
        var from = Math.Max(0, i - 60);
        return $"…{a[from..Math.Min(a.Length, i + 60)]}… became …{b[from..Math.Min(b.Length, i + 60)]}…";
    }
}
