using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Pilot;

sealed partial class Bench
{
    /// <summary>
    /// Screens that are not popups over play: the loading gauge and the arrow to the first counter,
    /// which a market with every counter bought never shows. The markets' own pictures (named by
    /// their stage) are left out too: they move to another stage.
    /// </summary>
    static readonly HashSet<string> s_notPopups = ["LoadingScreen", "TutorialArrow"];

    static bool IsPopup(ShotTarget shot) => !s_notPopups.Contains(shot.Name) && !shot.Name.StartsWith("Stage", StringComparison.Ordinal);

    readonly Dictionary<string, double> _worstOf = [];
    string _worstWhat = "";
    double _worst;

    /// <summary>
    /// worst_frame_ms: the processor time of the dearest frame (step and draw list; the drawing
    /// itself aside) through a purchase, a navigation rebuild and the first opening of each screen.
    /// </summary>
    double WorstFrame(PilotGame game, StageObject stage, int heldBack)
    {
        // What the screens show of a player some way in (a stocked wardrobe, a piggy bank filled
        // sale by sale) is theirs from earlier play, not work of the frame that opens a screen.
        WardrobeShots.Stock(UserData.Instance);
        BankShots.Believable(UserData.Instance);
        game.Step(5);
        if (heldBack > 0 && stage.Facility(heldBack) is { } facility)
            Purchase(game, stage, facility);
        var rebuild = game.Game.NavMeshSurface.RebuildAsync();
        Measure(game, "a navigation rebuild", () => !rebuild.IsCompleted, 10);
        Measure(game, "after the rebuild", () => false, 1);
        foreach (var shot in game.Game.Shots.Where(IsPopup))
        {
            var handle = game.Game.Scene.Root.StartRoutine(shot.BringUp(), $"bench {shot.Name}");
            Measure(game, shot.Name, () => handle.IsRunning, ShotCamera.BringUpLimit.TotalSeconds);
            Measure(game, shot.Name, () => false, ShotCamera.Settle.TotalSeconds);
        }
        game.Game.PopupManager.CloseAllPopup();
        game.Game.PopupManager.KillSmallLoadingPopup();
        game.WaitForStage();
        game.Step(2);
        Notes.WriteLine($"the worst frame came with {_worstWhat}");
        Notes.WriteLine("the worst frame of each: " + string.Join(", ", _worstOf.OrderByDescending(w => w.Value).Select(w => $"{w.Key} {w.Value:0.00}")));
        return _worst;
    }

    void Purchase(PilotGame game, StageObject stage, FacilityBase facility)
    {
        game.StepUntil(() => facility.purchaseTrigger is not null && stage.PurchasableLevels.Contains(facility.StageData._Level), 10, "the held-back slot");
        var cat = game.Game.GameScene.player!;
        var home = cat.Node.Position;
        var b = facility.purchaseTrigger!.Collider!.Bounds;
        cat.SetPosition(new Vector3(b.X + b.Width / 2, b.Y + b.Height / 2, 0));
        Measure(game, "a purchase", () => !facility.isPurchased, 60);
        Measure(game, "a purchase", () => false, 2);
        cat.SetPosition(home);
    }

    /// <summary>Steps and fills the draw list while <paramref name="running"/> holds (or for <paramref name="seconds"/>), keeping the dearest frame.</summary>
    void Measure(PilotGame game, string what, Func<bool> running, double seconds)
    {
        var limit = (int)(seconds / GameTime.StepSeconds);
        for (var i = 0; i < limit; i++)
        {
            var t0 = ThreadClock.NowMs();
            game.Step();
            Fill(game);
            var spent = ThreadClock.NowMs() - t0;
            _worstOf[what] = Math.Max(_worstOf.GetValueOrDefault(what), spent);
            if (spent > _worst)
                (_worst, _worstWhat) = (spent, what);
            if (!running())
                return;
        }
        if (running())
            throw new TimeoutException($"{what} did not end within {seconds} s of game time");
    }
}
