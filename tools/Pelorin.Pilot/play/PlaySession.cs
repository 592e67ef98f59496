using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// Plays the real game without a window: it reads where things stand and acts only through the
/// stick, as a player would: buy what is for sale, pick ripe goods, stock the shelves, man the
/// counter and collect the money.
/// </summary>
sealed partial class PlaySession
{
    const double Patience = 5 * 60;

    public required PlayGoal Goal { get; init; }
    public required string DataDirectory { get; init; }
    public ulong Seed { get; init; } = 1;

    /// <summary>The market to start on, fresh; the saved one when 0.</summary>
    public int StartStage { get; init; }

    public string? ShotsDirectory { get; init; }

    /// <summary>Declines every advert that can be declined and takes nothing from the shop.</summary>
    public bool NoOffers { get; init; }

    /// <summary>Prints the <see cref="Ledger"/> after every step that changes it, for the kill test.</summary>
    public bool PrintLedger { get; init; }
    public TextWriter Out { get; init; } = Console.Out;

    readonly SteppedTime _time = new();
    PelorinGame _game = null!;
    Hands _hands = null!;
    double _lastProgress;
    string _standing = "starting";
    string? _missingRow;

    double Now => _game.Scene.Time.Time;

    /// <summary>Plays until the goal; the exit code and the last line say where it stood.</summary>
    public int Run()
    {
        var options = new GameOptions { DataDirectory = DataDirectory, Seed = Seed, Time = _time };
        Log.MinimumLevel = LogLevel.Debug;
        Log.AddSink(WatchLog);
        try
        {
            using var game = new PelorinGame(options, new QuietPlatform());
            _game = game;
            _game.Scene.ThrowErrors = true;
            _hands = new Hands(game);
            return Play();
        }
        catch (Exception e)
        {
            return Fail($"{e.GetType().Name}: {e.Message}");
        }
        finally
        {
            Log.RemoveSink(WatchLog);
            Log.MinimumLevel = LogLevel.Info;
        }
    }

    void WatchLog(LogLevel level, string message)
    {
        // A look-up of a key that the tables do not hold answers with a zeroed row and says so here.
        if (!message.StartsWith("::: returns default", StringComparison.Ordinal))
            return;
        var key = message["::: returns default".Length..].Trim();
        // On the last market the stage screen asks for the market after it, which is how it learns there is none.
        if (int.TryParse(key, out var stage) && stage == Tables.Instance?.GetTable<StageTable>()?.MaxLevel + 1)
            return;
        _missingRow ??= key;
    }

    int Play()
    {
        var frames = 0;
        var money = BigInteger.Zero;
        var moneyKnown = false;
        while (true)
        {
            Step();
            if (frames++ % 30 == 0)
                Draw();
            if (_missingRow is not null)
                return Fail($"a table has no row {_missingRow}");
            if (Now - _lastProgress > Patience)
                return Fail("five game minutes without progress");
            // Under an advert the world's clock stands still while the advert's own runs on the real one.
            if (_game.Scene.Time.UnscaledTime - _lastProgressReal > 2 * Patience)
                return Fail("ten minutes of the real clock without progress");
            if (GameScene.Instance?.Adverts is { IsShowing: true } advert)
            {
                if (!LiftFinger())
                    OnAdvert(advert);
                continue;
            }
            // The loading panel takes presses until it has faded out.
            if (StageInPlay() is not { } stage || GameScene.Instance?.player is not { CanMove: true } player || _game.LoadingPanel.IsShown)
                continue;
            if (_standing == "starting" && StartStage > 0 && UserData.Instance.UserStageData.StageIndex != StartStage)
            {
                _game.GameScene.NextStage(StartStage);
                continue;
            }
            if (_standing == "starting")
                Milestone($"stage {UserData.Instance.UserStageData.StageIndex} ready");
            var held = UserData.Instance.GetGoods(GoodsType.Money);
            if (moneyKnown && held > money)
            {
                Progress();
                if (Goal.Kind == PlayGoalKind.Sale)
                    return Done("sale");
            }
            if (moneyKnown && held < money)
                Progress();
            money = held;
            moneyKnown = true;
            if (Goal.Kind == PlayGoalKind.Stage && UserData.Instance.UserStageData.StageIndex >= Goal.Stage)
                return Done($"stage:{Goal.Stage}");
            if (Goal.Kind == PlayGoalKind.End && IsLastStageComplete(stage))
                return Done("end");
            if (Goal.Kind == PlayGoalKind.Built && stage.Facilitys.All(f => f is null || f.isPurchased))
                return Done("built");
            if (!FollowTutorial())
                Act(stage, player);
        }
    }

    void Step()
    {
        _time.Advance(TimeSpan.FromSeconds(GameTime.StepSeconds));
        _game.Step();
        if (PrintLedger && UserData.HasInstance && _game.GameScene.IsLoadComplete && Ledger.Line(UserData.Instance) is var line && line != _ledger)
        {
            _ledger = line;
            Out.WriteLine(line);
            Out.Flush();
        }
    }

    string? _ledger;

    DrawList Draw()
    {
        var list = new DrawList { Viewport = new Vector2(750, 1334) };
        _game.Draw(list);
        list.Finish();
        return list;
    }

    int _shots;

    /// <summary>A picture of the moment, when pictures were asked for.</summary>
    void Shoot(string what)
    {
        if (ShotsDirectory is null)
            return;
        Directory.CreateDirectory(ShotsDirectory);
        var name = $"{++_shots:00}-{new string(what.Select(c => char.IsLetterOrDigit(c) ? c : '-').ToArray())}.png";
        using var rasterizer = new DrawListRasterizer();
        rasterizer.SavePng(Draw(), Path.Combine(ShotsDirectory, name));
    }

    /// <summary>What holds the cat, if anything: the screens open, or a cat that may not move.</summary>
    string Holding()
    {
        if (_game?.PopupManager is not { } popups)
            return "no game";
        var open = string.Join(", ", popups.CurrentPopups.Select(p => p.GetType().Name));
        var cat = GameScene.Instance?.player is { CanMove: false } ? "the cat held" : "the cat free";
        var hits = new List<Widget>();
        _game.Ui.HitTest(Hands.Anchor, hits);
        if (hits.Count > 0 && hits[0] is not Joystick)
        {
            var chain = new List<string>();
            for (Node? n = hits[0]; n is not null and not UiRoot; n = n.Parent)
                chain.Add($"{n.GetType().Name} \"{n.Name}\"");
            cat += $", the stick's press lands on {string.Join(" in ", chain)}";
        }
        return popups.IsPopup || open.Length > 0 ? $"{cat}, screens open: {(open.Length > 0 ? open : "none listed, yet held")}" : cat;
    }

    /// <summary>Every facility of the last stage is bought and every reward of it claimed.</summary>
    static bool IsLastStageComplete(StageObject stage) =>
        stage.Facilitys.All(f => f is null || f.isPurchased) && AllRewardsClaimed()
        && Tables.Instance?.GetTable<StageTable>()?.GetStageData(stage.StageIndex + 1) is not { Count: > 0 };

    static StageObject? StageInPlay() => GameScene.Instance?.CurrentMarket as StageObject is { IsBuilt: true } stage ? stage : null;

    void Progress()
    {
        _lastProgress = Now;
        _lastProgressReal = _game.Scene.Time.UnscaledTime;
    }

    double _lastProgressReal;

    void Milestone(string what)
    {
        _standing = what;
        Progress();
        Out.WriteLine($"{Now,8:0.00} s  {what}");
        Shoot(what);
    }

    int Done(string goal)
    {
        _hands.Release();
        Summarise();
        Out.WriteLine($"{Now,8:0.00} s  reached {goal}");
        Shoot(goal);
        return 0;
    }

    int Fail(string why)
    {
        var at = _game is null ? 0 : Now;
        Console.Error.WriteLine($"{at,8:0.00} s  stopped: {why} (last: {_standing}; {ErrandLine}; money {(UserData.HasInstance ? UserData.Instance.GetGoods(GoodsType.Money) : 0)}; {Holding()})");
        if (_game is not null)
            Shoot("stopped");
        return 1;
    }
}
