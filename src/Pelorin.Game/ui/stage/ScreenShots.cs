/*
 * Lists the upgrade and stage shots and stages a busy market for them. For yields targets whose
 * steps run only when enumerated; each goes through Show, which waits for the stage to be built,
 * runs Prepare inside UiShots.Bare and then opens the wanted screen. Prepare writes straight into
 * the player's data and the current stage, so it must finish before the popups are set up and read
 * them.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The upgrade and stage screens as the pilot photographs them, over a first market well under way.</summary>
public static class ScreenShots
{
    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new ShotTarget("PopupUpgrade", () => Show(game, s => s.Upgrade.ShowPopup()));
        yield return new ShotTarget("PopupUpgradeStaff", () => Show(game, s => { s.Upgrade.ShowPopup(); s.Upgrade.ShowEmployScroll(); }));
        yield return new ShotTarget("PopupUpgradeMart", () => Show(game, s => { s.Upgrade.ShowPopup(); s.Upgrade.ShowMartScroll(); }));
        yield return new ShotTarget("PopupStageSituation", () => Show(game, s => s.Situation.ShowStageSituationPopup()));
    }

    static IEnumerable<Wait> Show(PelorinGame game, Action<StageScreens> open)
    {
        // Prepare and InitPopups both use CurrentStage, so nothing may start before it exists and
        // is built.
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true);
        foreach (var w in UiShots.Bare(game, () =>
        {
            Prepare(game);
            StageScreens.Instance!.InitPopups(game.GameScene.CurrentStage!);
            game.UIManager.UpdateLockStatus();
        }))
            yield return w;
        var screens = StageScreens.Instance!;
        var popups = game.PopupManager;
        open(screens);
        // The open action returns no popup, so the one to register is found by whether the upgrade
        // screen is active.
        popups.AddPopup(screens.Upgrade.ActiveSelf ? screens.Upgrade : screens.Situation);
        if (screens.Upgrade.ActiveSelf)
            game.UIManager.SetGoodsToFront(true);
        yield return Wait.Seconds(0.6);
    }

    /// <summary>Every product on sale, prices raised a way, the staff's points bought, money and gems in hand.</summary>
    static void Prepare(PelorinGame game)
    {
        var data = UserData.Instance;
        var stage = game.GameScene.CurrentStage!;
        var levels = new[] { 8, 11, 3, 5, 4 };
        var i = 0;
        // The keys are copied first, so the loop does not depend on the dictionary staying
        // unchanged while products are added.
        foreach (var product in stage.CachedProductData.Keys.ToList())
        {
            stage.AddPreparedProduct(product);
            // Levels repeat when there are more products than entries: the sixth product gets 8
            // again.
            data.UserStageData.SetProductPrice(product, levels[i++ % levels.Length], true);
        }
        foreach (var staff in stage.CachedStageStaffData.Values)
            staff.isEnable = true;
        data.AddItems(31011, 1);
        data.SetGoods(GoodsType.Money, 12_400_000);
        data.SetGoods(GoodsType.Gem, 120);
        // With MartStatus cleared, ShowStageProgress does not start its tutorial over the shot.
        foreach (var step in new[] { TutorialStep.Upgrade_Price, TutorialStep.MartStatus, TutorialStep.Upgrade_Mart })
            data.UserTutorialData.AddClearedStep(step);
        data.UserTutorialData.AddInGameClearedStep(TutorialStep_InGame.Counter_GetMoney);
        var rewards = Tables.Instance!.GetTable<StageRewardTable>()!.GetStageProgressRewards(stage.StageIndex) ?? [];
        // One progress reward is recorded as already claimed; a stage without any is left as it
        // is.
        if (rewards.Count > 0)
            data.UserStageData.AddStageReward(rewards[0]._Index);
    }
}
