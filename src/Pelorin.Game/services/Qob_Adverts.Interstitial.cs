using System.Globalization;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Game.Services;

public sealed partial class Qob_Adverts
{
    RoutineHandle _interstitialADProcess;

    /// <summary>The loop's first wait and repeat interval in seconds, read when the loop starts.</summary>
    public int InterstitialInitTime { get; private set; }

    public int InterstitialCoolTime { get; private set; }

    /// <summary>Opens the package popup for a shop row after an interstitial, once the shop screens exist.</summary>
    public static Action<int>? PackageOffer { get; set; }

    public bool IsInterstitialLoopRunning => _interstitialADProcess.IsRunning;

    /// <summary>Starts (or restarts) the interstitial loop once the market upgrades are taught; one turn at once when asked.</summary>
    public void RunInterstitialADProcess(bool invokesOnce)
    {
        var cleared = UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Mart);
        if (!cleared && !invokesOnce)
            return;
        _interstitialADProcess.Stop();
        if (cleared)
            _interstitialADProcess = StartRoutine(InterstitialADProcess(), nameof(InterstitialADProcess));
        if (invokesOnce)
            StartRoutine(CallInterstitial(), nameof(CallInterstitial));
    }

    public void RemoveInterstitialAD() => _interstitialADProcess.Stop();

    /// <summary>
    /// A remote timing in whole seconds above 0, else the configured one. The remote key named
    /// CoolTime sets the first wait and the one named FirstAppear the interval: others read them so.
    /// </summary>
    public static int Timing(string remoteKey, float configured) =>
        int.TryParse(Qob_Analytics.getRemoteValueStr(remoteKey), NumberStyles.None, CultureInfo.InvariantCulture, out var v) && v > 0
            ? v
            : (int)configured;

    IEnumerable<Wait> InterstitialADProcess()
    {
        InterstitialInitTime = Timing(Qob_Analytics.Key_InterstitialCoolTime, GameConfig.Time_AD_Interstitial_InitTime);
        InterstitialCoolTime = Timing(Qob_Analytics.Key_InterstitialFirstAppear, GameConfig.Time_AD_Interstitial_CoolTime);
        yield return Wait.Seconds(InterstitialInitTime);
        while (true)
        {
            yield return Wait.Until(() => PopupManager.Instance?.IsPopup != true && !isPlaying);
            yield return Wait.For(CallInterstitial());
            yield return Wait.Seconds(InterstitialCoolTime);
        }
    }

    IEnumerable<Wait> CallInterstitial()
    {
        // A rewarded turn on the screen finishes first: two adverts never share it.
        yield return Wait.While(() => isPlaying);
        ShowSmallLoading();
        isPlaying = true;
        yield return Wait.For(SetADCondition());
        ShowInterstitial(null, null);
        yield return Wait.While(() => isPlaying);
    }

    public void ShowInterstitial(Action? successCB, Action? failCB)
    {
        interstitialSuccessCB = successCB;
        interstitialFailCB = failCB;
        if (Holds(GameConfig.removeInterstitialADIndex) || Shell.Debug.isDebugBuild)
            OnInterstitialWatchSuccess(isSkip: true);
        else if (Service?.IsReady(AdFormat.Interstitial) != true)
            OnInterstitialWatchFail();
        else
        {
            SetTimeScale(0);
            Service.Show(AdFormat.Interstitial);
        }
    }

    void OnInterstitialWatchSuccess(bool isSkip)
    {
        interstitialSuccessCB?.Invoke();
        var n = UserData.Instance.AddLogCount(LogCountType.InterstitialAD);
        interstitialSuccessCB = null;
        interstitialFailCB = null;
        KillSmallLoading();
        isPlaying = false;
        PayBank(GameConfig.Const_ADBank_Interstitial_AdPoint);
        if (isSkip || !UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Guard))
            return;
        var rows = Tables.Instance?.GetTable<GroupTimingTable>()?.GetGroupTimingData(GroupTimingConditionType.InterstitialAd) ?? [];
        foreach (var row in rows)
        {
            // n % 0 would throw here; a row of 0 never matches, and −1 matches every time.
            if (row._ConValue != 0 && n % row._ConValue == 0 && !UserData.Instance.UserShopData.IsPurchased(row._Group, 1))
                PackageOffer?.Invoke(row._Group);
        }
    }

    void OnInterstitialWatchFail()
    {
        var callback = interstitialFailCB;
        interstitialFailCB = null;
        interstitialSuccessCB = null;
        callback?.Invoke();
        KillSmallLoading();
        isPlaying = false;
    }
}
