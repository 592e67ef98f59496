/*
 * Controls when the main buttons appear, glow and open their popups. UpdateLockStatus derives
 * their visibility from the player's tutorial progress, while two routines reveal the roulette,
 * costume and shop buttons during play, with a jump and a glow. A click handler opens the button's
 * popup and puts out its glow. The glow's state lives in each button's Highlight, and the routine
 * handles keep a reveal from running twice at once.
 */
using Pelorin.Engine;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class UIManager
{
    /// <summary>Seconds between one unlocked main button and the next.</summary>
    public const float UnlockInterval = 0.5f;

    public bool UpgradeUnlockEffect { get => UpgradeButton.Highlight; private set => UpgradeButton.Highlight = value; }
    public bool CostumeUnlockEffect { get => CostumeButton.Highlight; private set => CostumeButton.Highlight = value; }
    public bool ShopUnlockEffect { get => ShopButton.Highlight; private set => ShopButton.Highlight = value; }
    public bool RouletteUnlockEffect { get => RouletteButton.Highlight; private set => RouletteButton.Highlight = value; }

    /// <summary>
    /// Handles of the two reveals; a new one starts only when its handle is not running.
    /// </summary>
    RoutineHandle _unlockRoulette, _unlockCostumeShop;

    /// <summary>Shows each main button once the tutorial step that opens it is done.</summary>
    public void UpdateLockStatus()
    {
        if (Data is not { } data)
            return;
        var tutorial = data.UserTutorialData;
        var upgrade = tutorial.IsInGameTutorialCleared(TutorialStep_InGame.Counter_GetMoney);
        UpgradeButton.SetActive(upgrade);
        // Until the price step is cleared, each call repeats the jump and the tutorial request;
        // the glow is unaffected, since Highlight ignores an unchanged value.
        if (upgrade && !tutorial.IsTutorialCleared(TutorialStep.Upgrade_Price))
        {
            SetUpgradeEffect(true);
            Alarm(UpgradeButton);
            TutorialManager.Instance?.ShowTutorial_UI(TutorialStep.Upgrade_Price, UpgradeButton, true, TutorialArrowDir.Right, null);
        }
        StageProgressButton.SetActive(tutorial.IsTutorialCleared(TutorialStep.Upgrade_Price));
        var martStatus = tutorial.IsTutorialCleared(TutorialStep.MartStatus);
        CostumeButton.SetActive(martStatus);
        ShopButton.SetActive(martStatus);
        // The hint about the progress bar waits for the price step, the same condition that shows
        // the progress button.
        if (tutorial.IsTutorialCleared(TutorialStep.Upgrade_Price) && !martStatus)
            TutorialManager.Instance?.ShowTutorial_UI(TutorialStep.MartStatus, StageProgressBar, false, TutorialArrowDir.Top, null);
        RouletteButton.SetActive(tutorial.IsTutorialCleared(TutorialStep.Roulette));
        // An uncleared roulette step has just hidden the button, even if it was revealed earlier,
        // so the reveal is tried again here.
        if (!RouletteButton.ActiveSelf)
            TryUnlockRoulette();
    }

    void TryUnlockRoulette()
    {
        // Only stage 2 starts the reveal; in other stages the button stays hidden until its
        // tutorial step is cleared.
        if (Data is { } data && !data.UserTutorialData.IsTutorialCleared(TutorialStep.Roulette)
            && data.UserStageData.StageIndex == 2 && !_unlockRoulette.IsRunning)
            _unlockRoulette = StartRoutine(IUnlockRoulette(), nameof(IUnlockRoulette));
    }

    IEnumerable<Wait> IUnlockRoulette()
    {
        // Comparing with true lets a missing popup manager count as no popup, so the wait ends
        // instead of hanging.
        yield return Wait.Until(() => PopupManager.Instance?.IsPopup != true);
        yield return Wait.Seconds(UnlockInterval);
        RouletteButton.SetActive(true);
        Alarm(RouletteButton);
        RouletteUnlockEffect = true;
    }

    /// <summary>The costume and shop buttons appear, one after the other, once no popup is open.</summary>
    public void UnlockCostumeShop()
    {
        if (!_unlockCostumeShop.IsRunning)
            _unlockCostumeShop = StartRoutine(IUnlockCostumeShop(), nameof(IUnlockCostumeShop));
    }

    IEnumerable<Wait> IUnlockCostumeShop()
    {
        yield return Wait.Until(() => PopupManager.Instance?.IsPopup != true);
        CostumeButton.SetActive(true);
        Alarm(CostumeButton);
        CostumeUnlockEffect = true;
        // Spaces the two reveals: the costume button jumps first and the shop button half a second
        // later.
        yield return Wait.Seconds(UnlockInterval);
        ShopButton.SetActive(true);
        Alarm(ShopButton);
        ShopUnlockEffect = true;
    }

    /// <summary>After the piggy bank pays out: the shop button glows a moment.</summary>
    public IEnumerable<Wait> IMeowBankRewardReceived()
    {
        // Runs only when the caller drives it as a routine. The 1.3 seconds cover one full 1.2
        // second pulse, so the glow goes out close to full brightness. It also puts out a shop
        // glow that was lit before.
        ShopUnlockEffect = true;
        yield return Wait.Seconds(1.3f);
        ShopUnlockEffect = false;
    }

    void SetUpgradeEffect(bool on) => UpgradeUnlockEffect = on;

    /// <summary>A newly shown main button jumps to draw the eye.</summary>
    static void Alarm(MainButton button)
    {
        // Outside a scene the button keeps its scale and no tween starts.
        if (button.Scene is null)
            return;
        // A jump still running would fight the new one over the scale. The glow's pulse is
        // targeted at the highlight image, not the button, so it goes on.
        Tweens.Kill(button);
        button.LocalScale = new System.Numerics.Vector3(0.7f, 0.7f, 1);
        button.TweenLocalScale(System.Numerics.Vector3.One, 0.45f).SetEase(Ease.OutElastic);
    }

    public void OnClickUpgrade()
    {
        PopupManager.Instance?.ShowUpgradePopup();
        SetUpgradeEffect(false);
    }

    public void OnClickCostume()
    {
        PopupManager.Instance?.ShowCostumePopup();
        CostumeUnlockEffect = false;
    }

    public void OnClickShop()
    {
        PopupManager.Instance?.ShowShopPopup(0);
        ShopUnlockEffect = false;
    }

    public void OnClickRoulette()
    {
        PopupManager.Instance?.ShowRoulettePopup();
        RouletteUnlockEffect = false;
    }
}
