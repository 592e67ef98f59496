using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The tutorial's hints as the pilot photographs them. They come late: each one brings its step
/// back, so the record they leave behind is not that of a player.
/// </summary>
public static class TutorialShots
{
    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new("TutorialControl", () => Control(game));
        yield return new("TutorialArrow", () => Arrow(game));
        yield return new("TutorialUpgradePrice", () => Hint(game, TutorialStep.Upgrade_Price, () => game.UIManager.UpdateLockStatus()));
        yield return new("TutorialHoldUpgrade", () => Hint(game, TutorialStep.Upgrade_Price, () => OpenUpgrade(game)));
        yield return new("TutorialGuard", () => Hint(game, TutorialStep.Guard,
            () => TutorialManager.Instance?.ShowTutorial_UI(TutorialStep.Guard, null, true, TutorialArrowDir.None, null)));
    }

    static TutorialManager Manager => TutorialManager.Instance!;

    static IEnumerable<Wait> Fresh(PelorinGame game, TutorialStep step)
    {
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true && !game.LoadingPanel.IsShown);
        game.GameScene.Adverts?.Close();
        game.PopupManager.CloseAllPopup();
        Manager.CloseCurrentTutorialPopup();
        // Only the step photographed is pending, so that no other hint comes up in its picture or in the shots after.
        var record = UserData.Instance.UserTutorialData;
        foreach (var done in new[] { TutorialStep.Control, TutorialStep.Upgrade_Price, TutorialStep.MartStatus })
            record.AddClearedStep(done);
        record.DeleteClearedStep(step);
        record.AddInGameClearedStep(TutorialStep_InGame.Counter_GetMoney);
    }

    // Half way through the stick's first loop.
    static IEnumerable<Wait> Control(PelorinGame game)
    {
        foreach (var w in Fresh(game, TutorialStep.Control))
            yield return w;
        UserData.Instance.UserTutorialData.DeleteClearedStep(TutorialStep.Control);
        Manager.ShowTutorial_UI(TutorialStep.Control, null, true, TutorialArrowDir.None, null);
        yield return Wait.Until(() => Manager.CurrentPopup?.Hand.State == TutorialHand.DemoState);
        yield return Wait.Seconds(TutorialHand.FadeIn + TutorialHand.Grip + TutorialHand.Loops * 0.3f);
    }

    // The first arrow a player follows: over the counter for sale, the camera on the cat.
    static IEnumerable<Wait> Arrow(PelorinGame game)
    {
        // The demonstration may have been cut short after its picture: its step is done either way.
        yield return Wait.Seconds(TutorialHand.DemoSeconds);
        Manager.CloseCurrentTutorialPopup();
        game.PopupManager.CloseAllPopup();
        UserData.Instance.UserTutorialData.AddClearedStep(TutorialStep.Control);
        yield return Wait.Until(() => Manager.ArrowOf(TutorialStep_InGame.Purchase_Counter) is not null);
        yield return Wait.Seconds(0.4);
    }

    // The hint points at the first row of prices: the stage's products are on sale.
    static void OpenUpgrade(PelorinGame game)
    {
        var stage = game.GameScene.CurrentStage!;
        foreach (var product in stage.CachedProductData.Keys.ToList())
            stage.AddPreparedProduct(product);
        StageScreens.Instance?.InitPopups(stage);
        game.PopupManager.ShowUpgradePopup();
        // The screen opens on the page it was left at; the hint is the price page's.
        StageScreens.Instance?.Upgrade.ShowPriceScroll();
    }

    static IEnumerable<Wait> Hint(PelorinGame game, TutorialStep step, Action show)
    {
        foreach (var w in Fresh(game, step))
            yield return w;
        yield return Wait.Seconds(0.5);
        show();
        yield return Wait.Until(() => Manager.CurrentPopup is { ActiveSelf: true, IsAnim: false } popup
            && (popup.GuardPanel is { ActiveSelf: false } or { IsAnim: false }));
        yield return Wait.Seconds(0.6);
    }
}
