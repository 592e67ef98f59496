using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Shell;

/// <summary>What the player state tells the scene: the narrow way out of state/ into the rest of the game.</summary>
public sealed partial class GameScene : IUserDataHost
{
    void IUserDataHost.ApplySettings(bool isSFXOn, bool isBGMOn, bool isHaptic, bool isLowSpec)
    {
        SoundManager.Instance?.SetSFXEnable(isSFXOn);
        SoundManager.Instance?.SetBGMEnable(isBGMOn);
        HapticManager.Instance?.SetHapticEnable(isHaptic);
        SetLowSpec(isLowSpec);
    }

    bool IUserDataHost.IsSkipTutorial => isSkipTutorial;

    System.Numerics.BigInteger IUserDataHost.GetTimeRevenue(int seconds) => currentStage?.GetTimeRevenue(seconds) ?? System.Numerics.BigInteger.Zero;

    // The facility list keeps its empty entry 0, as the bought levels keep level 0: every level bought is a share of 1.
    int IUserDataHost.BuiltFacilityCount => currentStage?.Facilitys.Count ?? 0;

    string IUserDataHost.DeviceLanguage => Game.Platform.PreferredLanguages.FirstOrDefault() ?? "en";

    void IUserDataHost.Quit() => KillApplication();

    void IUserDataHost.HideBanner() => Qob_Adverts.Instance?.HideBanner();

    void IUserDataHost.RemoveInterstitialAD() => Qob_Adverts.Instance?.RemoveInterstitialAD();

    void IUserDataHost.KillAutoADBoostProcess(int buffType) => UIManager.Instance?.KillAutoADBoostProcess(buffType);

    void IUserDataHost.RemoveRewardAD()
    {
        if (Qob_Adverts.Instance is { } adverts)
            adverts.IsRemoveRewardAD = true;
    }

    void IUserDataHost.SendOnceEvent(string name) => Qob_Log.SendOnce(name);

    void IUserDataHost.ShowGachaPopup(int gachaIndex, int count) =>
        PopupManager.Instance?.ShowGachaPopup(gachaIndex, count, GoodsType.None, false);

    /// <summary>The price-upgrade red dot, measured against the money held now.</summary>
    bool IUserDataHost.RefreshProductUpgradeRedDot() => UIManager.Instance?.SetProductUpgradeReddot(0) == true;

    /// <summary>Puts a worn costume on the cat in the market, or takes it off with 0.</summary>
    void IUserDataHost.DressCat(CostumeType slot, int costumeIndex) => Player?.Dress(slot, costumeIndex);
}
