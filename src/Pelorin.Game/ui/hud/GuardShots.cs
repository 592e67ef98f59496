using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The first market with its guard, as the pilot photographs it: the offer open, then on duty.</summary>
public static class GuardShots
{
    // The first market bought up to the guard's hiring point, its gate left for later.
    const int LastLevel = 19;

    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new("StageGuard", () => Offer(game));
        yield return new("StageGuardDuty", () => Duty(game));
    }

    static IEnumerable<Wait> Offer(PelorinGame game)
    {
        foreach (var w in Built(game))
            yield return w;
        var guard = game.GameScene.CurrentStaffGuard!;
        // The cat on its way over, a step short of the zone; the offers up as half a minute of play brings them.
        game.GameScene.player!.SetPosition(guard.Node.Position + new Vector3(1.6f, -1.3f, 0));
        guard.SetGuardADEnable(true);
        game.UIManager.autoADMain.SetEnable(true);
        yield return Wait.Seconds(1);
    }

    static IEnumerable<Wait> Duty(PelorinGame game)
    {
        foreach (var w in Offer(game))
            yield return w;
        var guard = game.GameScene.CurrentStaffGuard!;
        // A worker worn out across the floor: the guard is caught walking over to wake it.
        if (game.GameScene.CurrentStaffs.FirstOrDefault(s => s.StaffType == StaffType.Stocker) is { } stocker)
        {
            while (stocker.CurrentStamina > 0)
                stocker.UseStamina();
            yield return Wait.Until(() => stocker.IsSleep);
            game.GameScene.player!.SetPosition(Vector3.Lerp(guard.Node.Position, stocker.Node.Position, 0.5f) + new Vector3(1.8f, -2.4f, 0));
        }
        var data = UserData.Instance;
        data.SetGoods(GoodsType.SkipAD, data.GetGoods(GoodsType.SkipAD) + 2);
        guard.GuardTryAD?.Invoke(game.UIManager.guardADMain);
        game.UIManager.OnClickRewardBoost();
        yield return Wait.Seconds(0.7);
    }

    /// <summary>A player past the guard's lesson with the market bought up to the guard, the stage built again from that save.</summary>
    static IEnumerable<Wait> Built(PelorinGame game)
    {
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true && !game.LoadingPanel.IsShown);
        game.PopupManager.CloseAllPopup();
        var data = UserData.Instance;
        data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        for (var level = 1; level <= LastLevel; level++)
            data.UserStageData.SetFacilityRemainCost(level, 0);
        game.GameScene.ShowFullLoading(0.5f, true);
        game.GameScene.InitStage(false);
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true && !game.LoadingPanel.IsShown && game.GameScene.CurrentStaffGuard is not null);
    }
}
