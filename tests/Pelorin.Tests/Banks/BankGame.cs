using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;

namespace Pelorin.Tests.Banks;

/// <summary>
/// A player's game with the display up, the wheel's and banks' buttons open, and a way to quit and
/// start again on the same save.
/// </summary>
sealed class BankGame : IDisposable
{
    BankGame(UiGame ui) => Ui = ui;

    public UiGame Ui { get; private set; }
    public TestGame Game => Ui.Game;
    public UserData Data => UserData.Instance;
    public UIManager Hud => Ui.Hud;
    public PopupManager Popups => Ui.Popups;
    public PopupRoulette Roulette => Popups.PopupRoulette;

    public static BankGame Start(Action<UserData>? prepare = null) => new(UiGame.Start(prepare: d => Open(d, prepare)));

    /// <summary>The second market, the guard's lesson done: both banks stand on the display.</summary>
    static void Open(UserData data, Action<UserData>? prepare)
    {
        data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        data.UserStageData.ChangeStageIndex(2);
        prepare?.Invoke(data);
    }

    /// <summary>Quits and starts again on the same save, the clock moved on by <paramref name="away"/>.</summary>
    public void Restart(TimeSpan away = default)
    {
        var kept = Directory.CreateTempSubdirectory("pelorin-kept-");
        Game.Step();
        var now = Game.Time.GetUtcNow() + away;
        foreach (var file in Directory.GetFiles(Game.DataDirectory, "save.db*").Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(kept.FullName, Path.GetFileName(file)));
        Ui.Dispose();
        Ui = UiGame.Start(prepare: null, dataFrom: kept.FullName, now: now);
        kept.Delete(recursive: true);
        TakeOfflineEarnings();
    }

    /// <summary>On the second market a return after a while opens with the earnings of the time away: the player takes them first.</summary>
    void TakeOfflineEarnings()
    {
        Game.StepUntil(() => Game.GameScene.CurrentStage?.IsBuilt == true || Game.GameScene.StageLoadError is not null, 30);
        Game.Step();
        if (Popups.CurrentPopups.OfType<PopupOfflineReward>().FirstOrDefault() is not { } offline)
            return;
        Ui.Settle(offline);
        Game.Click(offline.RewardButton);
        Game.StepUntil(() => offline.IsDestroyed, 3);
    }

    /// <summary>Steps through a spin until the prize is on screen.</summary>
    public PopupGetItem SpinToResult()
    {
        Game.StepUntil(() => !Roulette.IsSpinning, 10);
        return Popups.TopPopup as PopupGetItem ?? throw new InvalidOperationException("no prize shown");
    }

    /// <summary>Spins through to the prize and closes its popup with its button, back to the wheel.</summary>
    public void TakePrize()
    {
        var prize = SpinToResult();
        Ui.Settle(prize);
        Game.Click(prize.GetButton);
        Game.StepUntil(() => Popups.TopPopup == Roulette, 3);
    }

    public void Dispose() => Ui.Dispose();
}
