using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;

namespace Pelorin.Game.Shell;

public sealed partial class GameScene
{
    /// <summary>Offers the offline earnings on return: the stored access time in ticks and the seconds away.</summary>
    public Action<long, long>? ShowOfflinePopup { get; set; }

    /// <summary>
    /// The window went to the background (true) or came back (false). Going away records the moment
    /// and schedules the call-back notifications; coming back cancels them, handles a new day and
    /// hands the seconds away to the listeners. Ignored until player state has loaded.
    /// </summary>
    public void OnApplicationPause(bool pause)
    {
        if (!isLoadComplete)
            return;
        if (pause)
        {
            SoundManager.Instance?.PauseBGM();
            UserData.Instance.UserTimeData.SetRecentAccessTime();
            SetLocalPush();
            return;
        }
        SoundManager.Instance?.ResumeBGM();
        GC.Collect();
        Qob_LocalPush.RemoveAllNotification();
        var time = UserData.Instance.UserTimeData;
        if (time.IsDayDifferent())
            time.OnDayChanged();
        var savedTick = time.RecentAccessTime;
        // A clock set back since the pause is no time away, and never a negative reward.
        var offlineTime = Math.Max(0, (TimeHelper.GetCurrentTime(true) - savedTick) / TimeHelper.TicksPerSecond);
        ShowOfflinePopup?.Invoke(savedTick, offlineTime);
        time.SetRecentAccessTime();
        OfflineCallBack?.Invoke(offlineTime);
    }

    /// <summary>Schedules the notifications that call the player back.</summary>
    public void SetLocalPush()
    {
        if (!isLoadComplete)
            return;
        var stage = UserData.Instance.UserStageData.StageIndex;
        var nowTicks = TimeHelper.GetCurrentTime(true);
        SendLocalPushList(LocalPushType.OfflineDay, GameConfig.DailySeconds);
        if (stage > 1)
            SendLocalPushList(LocalPushType.OfflineMax, (int)GameConfig.Time_Offline_Money);

        var box = Tables.Instance?.GetTable<ShopTable>()?.GetData(GameConfig.ADBoxShopIndex) ?? default;
        var adHistory = UserData.Instance.UserTimeData.GetADHistory(box._ItemId);
        SendLocalPushList(LocalPushType.ADBox, (int)Math.Clamp(box._LimitedCoolTime - (nowTicks - adHistory) / TimeHelper.TicksPerSecond, int.MinValue, int.MaxValue));
        if (stage < 2)
            return;

        var now = TimeHelper.GetCurrentDateTime();
        var daily = (int)(now.Date.AddDays(1) - now).TotalSeconds + 1;
        SendLocalPushList(LocalPushType.RouletteDaily, daily);

        var other = UserData.Instance.UserOtherData;
        var readyTicks = other.LastDailyRouletteTime + (long)((GameConfig.Time_Roulette_Cooltime + GameConfig.Time_Roulette_SpinDuration) * TimeHelper.TicksPerSecond);
        var t = (readyTicks - nowTicks) / (double)TimeHelper.TicksPerSecond;
        if (other.UsedFreeRouletteCount >= other.GetDailyFreeRouletteCount()
            && other.UsedADRouletteCount > 0
            && t < daily
            && t > 0
            && GameConfig.Const_Roulette_Count_Max > other.UsedADRouletteCount)
            SendLocalPushList(LocalPushType.RouletteAD, (int)t + 1);
    }

    /// <summary>Schedules one notification of a kind, <paramref name="pushTime"/> seconds from now, when its row exists.</summary>
    public void SendLocalPushList(LocalPushType localPushIndex, int pushTime)
    {
        var row = Tables.Instance?.GetTable<Table_LocalNotification>()?.GetData((int)localPushIndex) ?? default;
        if (pushTime <= 0 || row._Index <= 0)
            return;
        Qob_LocalPush.SendNotification(0, (int)localPushIndex, GameUtil.GetDes(row._Title), GameUtil.GetDes(row._Content), pushTime, null);
    }

    /// <summary>Cancels every pending notification.</summary>
    public void RemoveLocalPush() => Qob_LocalPush.RemoveAllNotification();
}
