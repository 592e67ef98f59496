using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The banks and the prize wheel as the pilot photographs them, with a player's usual numbers.</summary>
public static class BankShots
{
    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new("HudBanks", () => Bring(game, _ => null));
        yield return new("PopupRoulette", () => Bring(game, m => m.PopupRoulette, Fresh));
        yield return new("PopupRouletteSpin", () => Spin(game, r => Wait.Seconds(1.4)));
        yield return new("PopupRouletteResult", () => Spin(game, r => Wait.Until(() => r.Wheel.GlowSlot >= 0)));
        yield return new("PopupRouletteCoolDown", () => Bring(game, m => m.PopupRoulette, CoolingDown));
        yield return new("PopupMeowBank", () => Bring(game, m => m.PopupMeowBank));
        yield return new("PopupADCostume", () => Bring(game, m => m.PopupADCostume));
        yield return new("PopupADCostumeReceived", () => Bring(game, m => m.PopupADCostume, Received));
    }

    static void Fresh(UserOtherData other) => other.ResetRouletteUseCount();

    static void CoolingDown(UserOtherData other)
    {
        other.ResetRouletteUseCount();
        other.OnUseDailyRoulette();
        other.OnUseDailyRoulette();
        other.OnUseDailyRoulette();
    }

    static void Received(UserOtherData other)
    {
        other.AddADCostumeCount((int)GameConfig.Const_ADBank_RewardCount);
        other.OnGetADCostumeReward();
    }

    /// <summary>A player in the second market, past the guard's lesson, with a few hundred gems in the piggy bank and the costume bank half full.</summary>
    public static void Believable(UserData data)
    {
        data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        var other = data.UserOtherData;
        while (other.PiggyBankCount < 420)
            other.AddPiggyBackCount();
        if (!other.IsADCostumeBankReceived && other.ADCostumeBankCount < 18)
            other.AddADCostumeCount(18 - other.ADCostumeBankCount);
    }

    static IEnumerable<Wait> Bring(PelorinGame game, Func<PopupManager, PopupBase?> open, Action<UserOtherData>? prepare = null)
    {
        foreach (var w in UiShots.Bare(game, () =>
        {
            Believable(UserData.Instance);
            prepare?.Invoke(UserData.Instance.UserOtherData);
            game.UIManager.Init();
            // The piggy bank opens from the second market; the pictures show it as a player there sees it.
            game.UIManager.MeowBankButton.SetActive(true);
        }))
            yield return w;
        var popup = open(game.PopupManager);
        if (popup == game.PopupManager.PopupRoulette)
            game.PopupManager.ShowRoulettePopup();
        else if (popup == game.PopupManager.PopupMeowBank)
            game.PopupManager.ShowMeowBankPopup();
        else if (popup == game.PopupManager.PopupADCostume)
            game.PopupManager.ShowADCostumePopup();
        yield return Wait.Until(() => popup is null || !popup.IsAnim);
    }

    static IEnumerable<Wait> Spin(PelorinGame game, Func<PopupRoulette, Wait> until)
    {
        foreach (var w in Bring(game, m => m.PopupRoulette, Fresh))
            yield return w;
        var roulette = game.PopupManager.PopupRoulette;
        // A boost on the wheel, so the glow is seen on a wedge that is not the top one at rest.
        roulette.TestDropDown.SetDropdownOrder(3);
        roulette.isTestResultFixed = true;
        roulette.OnClickSpinButton();
        roulette.isTestResultFixed = false;
        yield return until(roulette);
    }
}
