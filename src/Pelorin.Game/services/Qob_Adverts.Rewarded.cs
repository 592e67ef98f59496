using System.Globalization;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Services;

public sealed partial class Qob_Adverts
{
    public const string RewardEvent = "m_ad_reward";

    /// <summary>
    /// The one gate of rewarded adverts. It grants at once, with no advert, to a player who holds
    /// the rewarded-advert removal, then for a skip ticket, then in a debug run; otherwise it shows
    /// an advert and pays when the service reports the reward, or calls <paramref name="failCB"/>
    /// when none is ready. A request while a turn is running is ignored.
    /// </summary>
    public void ShowRewardedAd(int adIndex, Action? successCB, Action? failCB = null, bool isSave = false, string addString = "")
    {
        if (isPlaying)
            return;
        ShowSmallLoading();
        isPlaying = true;
        rewarededSuccessCB = successCB;
        if (isSave)
            rewarededSuccessCB += () => SaveAddHistory(adIndex);
        rewarededFailCB = failCB;

        var count = UserData.Instance.AddLogCount(LogCountType.RewardAD);
        var parameters = new EventParams
        {
            { "type", TypeName(adIndex) },
            { "a_count", count.ToString(CultureInfo.InvariantCulture) },
        };
        if (isRemoveRewardAD || UserData.Instance.AddGoods(GoodsType.SkipAD, -1) || Shell.Debug.isDebugBuild)
        {
            OnRewardedAdWatchSuccess();
            return;
        }
        if (Service?.IsReady(AdFormat.Rewarded) != true)
        {
            OnRewardedAdWatchFail();
            return;
        }
        StartRoutine(ShowRewardedProcess(adIndex, parameters), nameof(ShowRewardedProcess));
    }

    /// <summary>The advert id as its analytics name, or the number itself for a row of the advert table.</summary>
    public static string TypeName(int adIndex) =>
        Enum.IsDefined(typeof(ADRewardLogType), adIndex) ? ((ADRewardLogType)adIndex).ToString() : adIndex.ToString(CultureInfo.InvariantCulture);

    IEnumerable<Wait> ShowRewardedProcess(int adIndex, EventParams parameters)
    {
        yield return Wait.For(SetADCondition());
        SetTimeScale(0);
        Service?.Show(AdFormat.Rewarded);
        parameters.Add("skip", "N");
        Qob_Log.Log(RewardEvent, parameters);

        var shown = UserData.Instance.AddLogCount(LogCountType.TrueRewardAD);
        if (shown switch { 3 => "m_upgrade_3times", 5 => "m_upgrade_5times", 10 => "m_upgrade_10times", _ => null } is { } milestone)
            Qob_Log.SimpleLog(milestone);
        if (adIndex == (int)GameConfig.Const_Roulette_Log_Idx)
        {
            var spins = UserData.Instance.AddLogCount(LogCountType.Roulette);
            if (spins switch { 1 => "m_visit_roulette_first", 5 => "m_visit_roulette_5times", _ => null } is { } visit)
                Qob_Log.SimpleLog(visit);
        }
    }

    void OnRewardedAdWatchSuccess()
    {
        var callback = rewarededSuccessCB;
        rewarededSuccessCB = null;
        rewarededFailCB = null;
        callback?.Invoke();
        KillSmallLoading();
        PayBank(GameConfig.Const_ADBank_Reward_AdPoint);
        isPlaying = false;
    }

    void OnRewardedAdWatchFail()
    {
        var callback = rewarededFailCB;
        rewarededFailCB = null;
        rewarededSuccessCB = null;
        callback?.Invoke();
        KillSmallLoading();
        isPlaying = false;
    }
}
