using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>Timed offers: groups of elements that open on a trigger and run for a fixed time.</summary>
public sealed partial class UserShopData
{
    public IReadOnlyList<int> UserCurrentStageTimingPackageData => userCurrentStageGroupData;
    public IReadOnlyDictionary<int, long> UserTimingPackageRemainTimeData => userTimingPackageRemainTimeData;

    /// <summary>Remembers an element granted on this stage; the grant's history entry saves it.</summary>
    public void AddCurrentStageTimingPackage(int groupElementIndex) => userCurrentStageGroupData.Add(groupElementIndex);

    /// <summary>A stage change: no element counts as granted on the new stage. Saved at once.</summary>
    internal void ClearCurrentStageTimingPackages()
    {
        userCurrentStageGroupData.Clear();
        Save();
    }

    public bool CanGroupElement(GroupElementTableData element)
    {
        var group = Data.Tables.GetGroup(element._Group);
        return group.Limit switch
        {
            GroupLimitedType.Count => userPurchaseHistory.GetValueOrDefault(element._Index).Count < group._LimitedCount,
            GroupLimitedType.Open => !userCurrentStageGroupData.Contains(element._Index),
            GroupLimitedType.ChooseOne => true,
            _ => false,
        };
    }

    /// <summary>Opens a group's timed offer when its kind allows; whether it opened.</summary>
    public bool RunGroupTiming(GroupTimingTableData timing)
    {
        var group = Data.Tables.GetGroup(timing._Group);
        var elements = Data.Tables.GetGroupElements(timing._Group);
        var opens = group.Limit switch
        {
            GroupLimitedType.Count => elements.Any(e => !IsPurchased(e._Index, group._LimitedCount)),
            // Stops once every element was granted on this stage: then nothing is left to offer.
            GroupLimitedType.Open => elements.Any(e => !userCurrentStageGroupData.Contains(e._Index)),
            GroupLimitedType.ChooseOne => !elements.Any(e => userCurrentStageGroupData.Contains(e._Index)),
            _ => false,
        };
        if (!opens)
            return false;
        Data.Host.ShowTimingPackagePopup(group._Index);
        AddTimingPackageRemainTime(group);
        return true;
    }

    public void AddTimingPackageRemainTime(GroupTableData group)
    {
        userTimingPackageRemainTimeData[group._Index] = TimeHelper.GetCurrentTime(true);
        LoadTimingPackageRemainTime(group._Index);
        Save();
    }

    /// <summary>Drops expired offers and hands the running ones, with their seconds left, to the display.</summary>
    public void LoadTimingPackageRemainTime(int newIndex)
    {
        var now = TimeHelper.GetCurrentTime(true);
        var running = new List<(int Group, int RemainSeconds)>();
        foreach (var (id, start) in userTimingPackageRemainTimeData.ToList())
        {
            var elapsed = TimeHelper.SecondsBetween(start, now);
            var duration = Data.Tables.GetGroup(id)._LimitedDuration;
            if (duration < elapsed)
                userTimingPackageRemainTimeData.Remove(id);
            else
                running.Add((id, (int)Math.Min(int.MaxValue, duration - elapsed)));
        }
        Save();
        Data.Host.SetTimingPackageDatas(running, newIndex);
    }

    public void KillTimingPackageRemainTime(GroupTableData group)
    {
        if (!userTimingPackageRemainTimeData.Remove(group._Index))
            return;
        LoadTimingPackageRemainTime(0);
        Save();
    }

    /// <summary>Marks a one-time offer as shown, for good: the mark is saved at once.</summary>
    public void AddDisposableTimingGroup(int group)
    {
        if (userDisposableTimingData.Contains(group))
            return;
        userDisposableTimingData.Add(group);
        Save();
    }

    public bool IsDisposableTimingGroup(int group) => userDisposableTimingData.Contains(group);

    /// <summary>Loading: hooks the daily reset to the time record before reading the history.</summary>
    internal void HookDayChange(UserTimeData time)
    {
        time.DayChangeCallback -= InitDailyPurchaseData;
        time.DayChangeCallback += InitDailyPurchaseData;
    }
}
