using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>
/// What the player state tells the rest of the game. The scene wires one; every member has a quiet
/// default so that a test or tool only writes the ones it watches.
/// </summary>
public interface IUserDataHost
{
    /// <summary>A gacha box granted as an item: open the gacha for that many draws.</summary>
    void ShowGachaPopup(int gachaIndex, int count) { }

    /// <summary>The current stage's earnings for a span of seconds.</summary>
    BigInteger GetTimeRevenue(int seconds) => BigInteger.Zero;

    void HideBanner() { }
    void RemoveInterstitialAD() { }
    void RemoveRewardAD() { }

    /// <summary>Dress the cat's slot in a costume row; 0 takes the costume off.</summary>
    void DressCat(CostumeType slot, int costumeIndex) { }

    /// <summary>A costume now gives this buff: stop the automatic advert offer for it.</summary>
    void KillAutoADBoostProcess(int buffType) { }

    /// <summary>Refresh the price-upgrade red dot against the current money; whether it shows.</summary>
    bool RefreshProductUpgradeRedDot() => false;

    /// <summary>How many facilities the stage now built has.</summary>
    int BuiltFacilityCount => 0;

    void InitPackageButtons(IReadOnlyList<ShopTableData> packages) { }

    /// <summary>The running timed offers with their seconds left; the group just opened, 0 after a removal, −1 at load.</summary>
    void SetTimingPackageDatas(IReadOnlyList<(int Group, int RemainSeconds)> offers, int newIndex) { }

    void ShowTimingPackagePopup(int groupIndex) { }

    /// <summary>Send a once-per-install event to analytics and attribution.</summary>
    void SendOnceEvent(string name) { }

    /// <summary>Stored settings were loaded: switch sound, music, haptics and low-spec mode.</summary>
    void ApplySettings(bool isSFXOn, bool isBGMOn, bool isHaptic, bool isLowSpec) { }

    bool IsSkipTutorial => false;

    /// <summary>The device's language as a culture name ("fr-FR", "zh-Hant-TW").</summary>
    string DeviceLanguage => "en";

    /// <summary>Every stored setting was deleted: end the application.</summary>
    void Quit() { }
}

/// <summary>The host of a player state that nothing watches.</summary>
public sealed class QuietUserDataHost : IUserDataHost;
