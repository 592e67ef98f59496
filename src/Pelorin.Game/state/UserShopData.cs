/*
 * Counts what was granted per index, for life and for the current day, and decides from those
 * counts which shop rows are open. A grant enters through AddPurchaseHistory, which updates the
 * counts, runs the callbacks for that index and then saves. Timed offers share the same history
 * and keep their own start times. The daily counts are emptied by InitDailyPurchaseData, which
 * HookDayChange attaches to the time record. Callbacks and package lists live in memory only, and
 * table, stage or host access needs an owner.
 */
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>What the shop has granted (lifetime and today), and the timed offers running.</summary>
public sealed partial class UserShopData : SaveRecord
{
    const string PackageCategory = nameof(ShopCategoryType.Package);

    /// <summary>
    /// Shop rows and group elements share this map, so their indexes must not overlap or their
    /// counts would mix. Time is that of the latest grant.
    /// </summary>
    Dictionary<int, (int Count, long Time)> userPurchaseHistory = [];
    Dictionary<int, int> userDailyPurchaseHistory = [];
    List<int> userCurrentStageGroupData = [];
    /// <summary>
    /// Maps a group to its start time, not its end; the time left is worked out from the table's
    /// duration on each load.
    /// </summary>
    Dictionary<int, long> userTimingPackageRemainTimeData = [];
    List<int> userDisposableTimingData = [];
    readonly Dictionary<int, List<Action>> _purchaseCallBack = [];
    List<ShopTableData>? _cachedPackageShopData;
    List<ShopTableData> currentEnablePackageData = [];

    internal override string Key => SaveKeys.UserShop;

    /// <summary>
    /// Reading builds a new map and the returned action swaps it in, so a reference taken earlier
    /// no longer follows the record after a load.
    /// </summary>
    RecordMember History => new("purchaseHistory", "userPurchaseHistory",
        w => SaveJson.IntMap(w, userPurchaseHistory, (w, p) => SaveJson.Pair(w, p, SaveJson.Int, SaveJson.Long)),
        e => { var m = SaveJson.ReadIntMap(e, v => SaveJson.ReadPair(v, SaveJson.ReadInt, SaveJson.ReadLong)); return () => userPurchaseHistory = m; }, "{}");
    RecordMember Daily => new("dailyPurchaseHistory", "userDailyPurchaseHistory",
        w => SaveJson.IntMap(w, userDailyPurchaseHistory, SaveJson.Int),
        e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadInt); return () => userDailyPurchaseHistory = m; }, "{}");
    RecordMember CurrentStage => new("currentStageTimingPackage", "userCurrentStageGroupData",
        w => SaveJson.IntList(w, userCurrentStageGroupData),
        e => { var l = SaveJson.ReadList(e, SaveJson.ReadInt); return () => userCurrentStageGroupData = l; }, "[]");
    RecordMember Disposable => new("disposableTimingPackage", "userDisposableTimingData",
        w => SaveJson.IntList(w, userDisposableTimingData),
        e => { var l = SaveJson.ReadList(e, SaveJson.ReadInt); return () => userDisposableTimingData = l; }, "[]");
    RecordMember Running => new("timingPackageRemainTime", "userTimingPackageRemainTimeData",
        w => SaveJson.IntMap(w, userTimingPackageRemainTimeData, SaveJson.Long),
        e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadLong); return () => userTimingPackageRemainTimeData = m; }, "{}");

    internal override IReadOnlyList<RecordMember> Members => [History, Daily, CurrentStage, Disposable, Running];
    /// <summary>
    /// The same entries as Members, with the last two in the other order.
    /// </summary>
    internal override IReadOnlyList<RecordMember> WholeMembers => [History, Daily, CurrentStage, Running, Disposable];

    UserData Data => Owner ?? throw new InvalidOperationException("the shop record is not part of a player state");

    public void SaveShopData() => Save();

    public void AddPurchaseHistory(ShopTableData row, int count)
    {
        Record(row._Index, count);
        // Daily rows count in both maps. With a limit of 3 and 2 granted today, one more stores 3,
        // and CheckShopLimit then closes the row until the daily reset.
        if (row.Limit == ShopLimitedType.Daily)
            userDailyPurchaseHistory[row._Index] = GetDailyPurchasd(row._Index) + count;
        // Runs after the counts change, so callbacks see the new totals, and before Save, so what
        // they change in this record is written too.
        InvokePurchase(row._Index);
        Save();
    }

    public void AddPurchaseHistory(GroupElementTableData row, int count)
    {
        Record(row._Index, count);
        InvokePurchase(row._Index);
        Save();
    }

    void Record(int index, int count)
    {
        // An index with no entry yields a count of 0, so a first grant needs no special case.
        var had = userPurchaseHistory.GetValueOrDefault(index);
        userPurchaseHistory[index] = (had.Count + count, TimeHelper.GetCurrentTime(true));
    }

    public IReadOnlyDictionary<int, (int Count, long Time)> UserPurchaseHistory => userPurchaseHistory;

    /// <summary>
    /// A count of 0 is met even by an index that was never granted.
    /// </summary>
    public bool IsPurchased(int index, int count) => userPurchaseHistory.GetValueOrDefault(index).Count >= count;

    public bool IsDailyPurchased(int index, int count) => GetDailyPurchasd(index) >= count;

    public int GetDailyPurchasd(int index) => userDailyPurchaseHistory.GetValueOrDefault(index);

    public void AddPurchaseCallBack(int index, Action callBack, bool invokeOnce)
    {
        // Such an index is ignored altogether: the callback is not run even when invokeOnce is
        // set.
        if (index <= 0)
            return;
        if (!_purchaseCallBack.TryGetValue(index, out var list))
            _purchaseCallBack[index] = list = [];
        // Removing first keeps one entry per callback, so registering again moves it to the end
        // instead of making it run twice.
        list.Remove(callBack);
        list.Add(callBack);
        if (invokeOnce)
            callBack();
    }

    public void RemovePurchaseCallBack(int index, Action callBack)
    {
        if (_purchaseCallBack.TryGetValue(index, out var list))
            list.Remove(callBack);
    }

    void InvokePurchase(int index)
    {
        // Iterates over a copy, because a callback may remove itself or register another.
        if (_purchaseCallBack.TryGetValue(index, out var list))
            foreach (var callBack in list.ToArray())
                callBack();
    }

    /// <summary>A new day: today's counts are cleared and saved at once, and every grant listener refreshes.</summary>
    public void InitDailyPurchaseData()
    {
        userDailyPurchaseHistory.Clear();
        // Both levels are copied, since a callback may add a new index as well as change its own
        // list. A callback registered under several indexes runs once for each.
        foreach (var list in _purchaseCallBack.Values.ToArray())
            foreach (var callBack in list.ToArray())
                callBack();
        Save();
    }

    public bool CheckShopConditon(ShopTableData row)
    {
        if (row._IsEnabled <= 0)
            return false;
        // _ConValue is an index in the history for Close and Contain, but a stage for Stage. Close
        // hides the row once that index is granted, Contain shows it only from then on, and a
        // Stage value of 5 opens it from stage index 5.
        return row.Condition switch
        {
            ShopConditionType.Close => !IsPurchased(row._ConValue, 1),
            ShopConditionType.Contain => IsPurchased(row._ConValue, 1),
            ShopConditionType.Stage => Data.UserStageData.StageIndex >= row._ConValue,
            _ => true,
        };
    }

    public bool CheckShopLimit(ShopTableData row)
    {
        if (row._IsEnabled <= 0)
            return false;
        // Count compares the lifetime total and Daily only today's; other kinds have no limit.
        return row.Limit switch
        {
            ShopLimitedType.Count => !IsPurchased(row._Index, row._LimitedCount),
            ShopLimitedType.Daily => GetDailyPurchasd(row._Index) < row._LimitedCount,
            _ => true,
        };
    }

    public IReadOnlyList<ShopTableData> CurrentEnablePackageData => currentEnablePackageData;

    public void InitPackages()
    {
        // Until this step is cleared the host gets an empty button list, and
        // currentEnablePackageData stays as it was.
        if (!Data.UserTutorialData.IsTutorialCleared(TutorialStep.Guard))
        {
            Data.Host.InitPackageButtons([]);
            return;
        }
        // The category filter runs once per record; the conditions and limits below are checked on
        // each call because grants and stage progress change them.
        _cachedPackageShopData ??= [.. Data.Tables.ShopRows.Where(r => r._ShopCategory == PackageCategory)];
        currentEnablePackageData = [.. _cachedPackageShopData.Where(r => CheckShopConditon(r) && CheckShopLimit(r))];
        // Rows without an icon get no button but remain in CurrentEnablePackageData.
        Data.Host.InitPackageButtons([.. currentEnablePackageData.Where(r => !string.IsNullOrEmpty(r._Icon))]);
    }
}
