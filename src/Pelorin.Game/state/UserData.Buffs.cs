/*
 * Keeps one map from buff id to value for each of three sources, and answers a query with their
 * sum. A buff change edits one map and then tells the listeners of that id the new total; boost
 * changes also send on or off, and changes to the sales-revenue costume value go to a separate
 * list. SetAllBuff recomputes the costume and market maps from the loaded records, so it has to
 * run after those records are read.
 */
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>Buffs: integer values per buff id summed from worn costumes, market upgrades and running boosts.</summary>
public sealed partial class UserData
{
    readonly Dictionary<int, int> currentCostumeBuffs = [];
    readonly Dictionary<int, int> currentMartBuffs = [];
    readonly Dictionary<int, int> currentBoostBuffs = [];
    readonly CallbackMap<int> _buffChangeCallbacks = new();
    readonly CallbackMap<bool> _boostChangeCallbacks = new();
    readonly List<Action<int>> _salesRevenueCallback = [];

    public IReadOnlyDictionary<int, int> CurrentCostumeBuffs => currentCostumeBuffs;
    public IReadOnlyDictionary<int, int> CurrentMartBuffs => currentMartBuffs;
    public IReadOnlyDictionary<int, int> CurrentBoostBuffs => currentBoostBuffs;

    const int SalesRevenue = (int)BuffType.SalesRevenue;
    const int PlayerSpeed = (int)BuffType.PlayerSpeed;

    public int GetBuff(BuffType buffType) => GetBuff((int)buffType);

    /// <summary>
    /// An id missing from a map counts as 0, so 10 from costumes, 5 from upgrades and no boost give
    /// 15.
    /// </summary>
    public int GetBuff(int buffType) =>
        currentCostumeBuffs.GetValueOrDefault(buffType) + currentMartBuffs.GetValueOrDefault(buffType) + currentBoostBuffs.GetValueOrDefault(buffType);

    public void AddCurrentCostumeBuff(BuffType buffType, int buffValue) => AddCurrentCostumeBuff((int)buffType, buffValue);

    public void AddCurrentCostumeBuff(int buffType, int buffValue)
    {
        // Adds to what other worn pieces already gave: 10 held plus 5 gives 15. A boost, by
        // contrast, replaces its value.
        currentCostumeBuffs[buffType] = currentCostumeBuffs.GetValueOrDefault(buffType) + buffValue;
        // For PlayerSpeed this first call still includes a running boost; RemoveBoostBuff below
        // calls the same listeners again with the boost gone.
        _buffChangeCallbacks.Invoke(buffType, GetBuff(buffType));
        if (buffType == PlayerSpeed)
        {
            // A worn speed costume and a speed advert boost do not stack.
            RemoveBoostBuff(PlayerSpeed);
            Host.KillAutoADBoostProcess(PlayerSpeed);
        }
        else if (buffType == SalesRevenue)
        {
            InvokeSalesRevenue();
        }
    }

    public void RemoveCurrentCostumeBuff(BuffType buffType, int buffValue) => RemoveCurrentCostumeBuff((int)buffType, buffValue);

    public void RemoveCurrentCostumeBuff(int buffType, int buffValue)
    {
        // The result stops at 0, so taking 8 from 5 leaves 0 and not -3. An id with no entry stays
        // without one, but the listeners are called either way.
        if (currentCostumeBuffs.TryGetValue(buffType, out var value))
            currentCostumeBuffs[buffType] = Math.Max(0, value - buffValue);
        _buffChangeCallbacks.Invoke(buffType, GetBuff(buffType));
        if (buffType == SalesRevenue)
            InvokeSalesRevenue();
    }

    void InvokeSalesRevenue()
    {
        var value = currentCostumeBuffs.GetValueOrDefault(SalesRevenue);
        // Loops over a copy, because a callback that registers or removes a listener changes the
        // list, and foreach over the list itself would then throw.
        foreach (var callback in _salesRevenueCallback.ToArray())
            callback(value);
    }

    public void AddBoostBuff(BuffType buffType, int buffValue) => AddBoostBuff((int)buffType, buffValue);

    public void AddBoostBuff(int buffType, int buffValue)
    {
        // Assigned and not added, so starting a boost of 50 twice leaves 50. This is why
        // RemoveBoostBuff needs no amount.
        currentBoostBuffs[buffType] = buffValue;
        _buffChangeCallbacks.Invoke(buffType, GetBuff(buffType));
        _boostChangeCallbacks.Invoke(buffType, true);
    }

    public void RemoveBoostBuff(BuffType buffType) => RemoveBoostBuff((int)buffType);

    public void RemoveBoostBuff(int buffType)
    {
        // Does nothing when no boost is held, yet both groups of listeners still run. A boost
        // listener can therefore get false without an earlier true, for example when a speed
        // costume is put on.
        currentBoostBuffs.Remove(buffType);
        _buffChangeCallbacks.Invoke(buffType, GetBuff(buffType));
        _boostChangeCallbacks.Invoke(buffType, false);
    }

    public int GetMartUpgradeLevel(BuffType buffType) => GetMartUpgradeLevel((int)buffType);

    public int GetMartUpgradeLevel(int buffType)
    {
        if (_userMartUpgradeData.TryGetValue(buffType, out var level))
            return level;
        // The first query stores level 0, so reading a level can add an entry that later goes out
        // with the record. It is not saved here.
        _userMartUpgradeData[buffType] = 0;
        return 0;
    }

    public IReadOnlyDictionary<int, int> UserMartUpgradeData => _userMartUpgradeData;

    public void AddMartUpgradeLevel(BuffType buffType) => AddMartUpgradeLevel((int)buffType);

    public void AddMartUpgradeLevel(int buffType)
    {
        // One count is shared by all buff ids and is kept in the save, so the third upgrade sends
        // its event even when three different buffs were raised once each.
        var count = AddLogCount(LogCountType.UpgradeAbility);
        if (count == 1)
            SetSimpleLogData("m_upgrade_ability_first");
        else if (count == 3)
            SetSimpleLogData("m_upgrade_3times");
        var level = _userMartUpgradeData.GetValueOrDefault(buffType) + 1;
        _userMartUpgradeData[buffType] = level;
        // The table gives the value for the whole level, so it replaces the value of the level
        // before: going from level 2 to 3 leaves only the level 3 value.
        currentMartBuffs[buffType] = Tables.GetUpgradeBuffValue(buffType, level);
        _buffChangeCallbacks.Invoke(buffType, GetBuff(buffType));
        SaveMartUpgradeData();
    }

    /// <summary>Rebuilds the costume and market sources from what is worn and bought; boosts stay, nobody is called.</summary>
    public void SetAllBuff()
    {
        // Clearing first keeps a second call from doubling the sums.
        currentCostumeBuffs.Clear();
        foreach (var (_, id) in userCostumeData.EquipedCostumeData)
        {
            // A slot with an id of 0 or less, or with a costume that is not in the inventory, adds
            // nothing.
            if (id <= 0 || !userCostumeData.CostumeInventoryData.TryGetValue(id, out var costume))
                continue;
            foreach (var (buff, value) in userCostumeData.BuffsOf(costume))
                currentCostumeBuffs[buff] = currentCostumeBuffs.GetValueOrDefault(buff) + value;
        }
        currentMartBuffs.Clear();
        foreach (var (buff, level) in _userMartUpgradeData)
            currentMartBuffs[buff] = currentMartBuffs.GetValueOrDefault(buff) + Tables.GetUpgradeBuffValue(buff, level);
    }

    public void AddBuffChangeCallback(BuffType buffType, Action<int> callback) => AddBuffChangeCallback((int)buffType, callback);

    /// <summary>Held once per id; called at once with the current total.</summary>
    public void AddBuffChangeCallback(int buffType, Action<int> callback)
    {
        _buffChangeCallbacks.Add(buffType, callback);
        callback(GetBuff(buffType));
    }

    /// <summary>Drops a callback; one never made (null) is no callback to drop.</summary>
    public void RemoveBuffChangeCallback(BuffType buffType, Action<int>? callback) => RemoveBuffChangeCallback((int)buffType, callback);

    /// <summary>Drops a callback; one never made (null) is no callback to drop.</summary>
    public void RemoveBuffChangeCallback(int buffType, Action<int>? callback)
    {
        if (callback is not null)
            _buffChangeCallbacks.Remove(buffType, callback);
    }

    public void AddBoostChangeCallback(BuffType buffType, Action<bool> callback) => _boostChangeCallbacks.Add((int)buffType, callback);
    public void AddBoostChangeCallback(int buffType, Action<bool> callback) => _boostChangeCallbacks.Add(buffType, callback);
    public void RemoveBoostChangeCallback(BuffType buffType, Action<bool> callback) => _boostChangeCallbacks.Remove((int)buffType, callback);
    public void RemoveBoostChangeCallback(int buffType, Action<bool> callback) => _boostChangeCallbacks.Remove(buffType, callback);

    /// <summary>Listens to the costume part of the sales-revenue buff; a second registration is called twice. Called at once.</summary>
    public void AddSalesRevenueCallback(Action<int> callback)
    {
        _salesRevenueCallback.Add(callback);
        callback(currentCostumeBuffs.GetValueOrDefault(SalesRevenue));
    }

    /// <summary>Removes one registration, so that a listener that goes away stops being called.</summary>
    public void RemoveSalesRevenueCallback(Action<int> callback) => _salesRevenueCallback.Remove(callback);
}
