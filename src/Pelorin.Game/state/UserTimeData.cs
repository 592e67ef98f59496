namespace Pelorin.Game.State;

/// <summary>
/// The last time the player was known to be in the game, the rewarded-advert history, and two lists
/// kept for the current run only (advert staff hires).
/// </summary>
public sealed class UserTimeData : SaveRecord
{
    long recentAccessTime;
    Dictionary<int, long> _adHistoryData = [];
    readonly Dictionary<int, long> _localADHistoryData = [];
    readonly List<int> _hiredStaff = [];
    DateTime _dayChangeHandledFor = DateTime.MinValue;

    /// <summary>Listeners of a day change (the shop's daily reset).</summary>
    public Action? DayChangeCallback { get; set; }

    internal override string Key => SaveKeys.UserTime;

    internal override IReadOnlyList<RecordMember> Members =>
    [
        new("recentAccessTime", "recentAccessTime", w => SaveJson.Long(w, recentAccessTime),
            e => { var v = SaveJson.ReadLong(e); return () => recentAccessTime = v; }),
        new("adHistoryData", "_adHistoryData", w => SaveJson.IntMap(w, _adHistoryData, SaveJson.Long),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadLong); return () => _adHistoryData = m; }, "{}"),
    ];

    public void SaveTimeData() => Save();

    public long RecentAccessTime => recentAccessTime;
    public DateTime RecentAccessDateTime => TimeHelper.FromTicks(recentAccessTime);

    /// <summary>
    /// Stores now as the access time. A midnight passed since the stored time is handled first:
    /// once the time moves, the old day could not be seen any more.
    /// </summary>
    public void SetRecentAccessTime()
    {
        if (IsDayChanged() && _dayChangeHandledFor != TimeHelper.GetCurrentDateTime().Date)
            OnDayChanged();
        recentAccessTime = TimeHelper.GetCurrentTime(true);
        Save();
    }

    /// <summary>The first-run access time: now, saved, with no day change.</summary>
    internal void StartAccessTime()
    {
        recentAccessTime = TimeHelper.GetCurrentTime(true);
        Save();
    }

    public void SetADHistory(int adIndex)
    {
        _adHistoryData[adIndex] = TimeHelper.GetCurrentTime(true);
        Save();
    }

    /// <summary>Ticks of the advert's last grant, −1 when it has none.</summary>
    public long GetADHistory(int adIndex) => _adHistoryData.TryGetValue(adIndex, out var t) ? t : -1;

    public void SetLocalADHistory(int adIndex) => _localADHistoryData[adIndex] = TimeHelper.GetCurrentTime(true);

    public long GetLocalADHistory(int adIndex) => _localADHistoryData.TryGetValue(adIndex, out var t) ? t : -1;

    public void HireStaff(int npcIndex)
    {
        if (!_hiredStaff.Contains(npcIndex))
            _hiredStaff.Add(npcIndex);
    }

    public void EndHire(int npcIndex) => _hiredStaff.Remove(npcIndex);

    public bool IsHired(int npcIndex) => _hiredStaff.Contains(npcIndex);

    /// <summary>Whether the stored access time falls on an earlier date than now.</summary>
    public bool IsDayChanged() =>
        recentAccessTime > 0 && RecentAccessDateTime.Date < TimeHelper.GetCurrentDateTime().Date;

    /// <summary>On return from the background a clock set back counts too: any other date is a new day.</summary>
    public bool IsDayDifferent() =>
        recentAccessTime > 0 && RecentAccessDateTime.Date != TimeHelper.GetCurrentDateTime().Date;

    public void OnDayChanged()
    {
        _dayChangeHandledFor = TimeHelper.GetCurrentDateTime().Date;
        Save();
        DayChangeCallback?.Invoke();
    }

    /// <summary>Whole seconds since the stored access time (negative when the clock was set back).</summary>
    public long GetOfflineSeconds() => TimeHelper.SecondsBetween(recentAccessTime, TimeHelper.GetCurrentTime(true));
}
