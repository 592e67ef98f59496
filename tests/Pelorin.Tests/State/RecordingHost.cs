/*
 * Turns each reported event into a short line of text in one shared list, in the order the calls
 * arrive, so a test can check what the player state told its host and when. The two members that
 * return a value, the revenue and the device language, answer the caller and leave no line.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Tests.State;

/// <summary>Writes down what the player state told the game.</summary>
sealed class RecordingHost : IUserDataHost
{
    public List<string> Calls { get; } = [];
    public string Language { get; set; } = "en-GB";

    public void ShowGachaPopup(int gachaIndex, int count) => Calls.Add($"gacha {gachaIndex} x{count}");
    /// <summary>
    /// Twice the seconds, so 60 gives 120: a sum a test can work out by hand.
    /// </summary>
    public BigInteger GetTimeRevenue(int seconds) => seconds * 2;
    public void HideBanner() => Calls.Add("hide banner");
    public void RemoveInterstitialAD() => Calls.Add("remove interstitials");
    public void RemoveRewardAD() => Calls.Add("remove rewarded");
    public void DressCat(CostumeType slot, int costumeIndex) => Calls.Add($"dress {slot} {costumeIndex}");
    public void KillAutoADBoostProcess(int buffType) => Calls.Add($"kill offer {buffType}");
    public void SendOnceEvent(string name) => Calls.Add("event " + name);
    public void ShowTimingPackagePopup(int groupIndex) => Calls.Add($"offer {groupIndex}");
    public void ApplySettings(bool isSFXOn, bool isBGMOn, bool isHaptic, bool isLowSpec) => Calls.Add($"settings {isSFXOn} {isBGMOn} {isHaptic} {isLowSpec}");
    public void Quit() => Calls.Add("quit");
    public string DeviceLanguage => Language;
}
