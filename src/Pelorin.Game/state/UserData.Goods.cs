/*
 * Changes goods balances, held items, interaction counts and log counts, and saves the record a
 * change belongs to. Balance changes pass through SetGoods, which stores the value, tells the
 * listeners and saves, in that order. AddItems takes an id of any kind and tries goods, gacha,
 * super staff, held items and costumes in turn; an id that fits none of them does nothing. The log
 * methods keep names and running counts, which decide whether a one-time event is sent.
 */
using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

public sealed partial class UserData
{
    readonly CallbackMap<BigInteger> _goodsChangeCallbacks = new();
    readonly CallbackMap<int> _itemChangeCallbacks = new();

    /// <summary>
    /// Id 0 is refused even if the enum defines it. IsDefined throws when the number's type differs
    /// from the enum's underlying type, so GoodsType has to stay based on int.
    /// </summary>
    static bool IsGoods(int id) => id != 0 && Enum.IsDefined(typeof(GoodsType), id);

    public BigInteger GetGoods(GoodsType type) => GetGoods((int)type);

    public BigInteger GetGoods(int goodsIndex) => _userGoodsData.GetValueOrDefault(goodsIndex);

    public void SetGoods(GoodsType type, BigInteger value) => SetGoods((int)type, value);

    public void SetGoods(int goodsIndex, BigInteger value)
    {
        // Stored before the listeners run, so one that calls GetGoods sees the new balance. The
        // value is taken as given; the check against overspending is in AddGoods.
        _userGoodsData[goodsIndex] = value;
        _goodsChangeCallbacks.Invoke(goodsIndex, value);
        SaveGoodsData();
    }

    public bool AddGoods(GoodsType type, BigInteger value) => AddGoods((int)type, value);

    /// <summary>Adds to a balance; a spend larger than the balance fails and changes nothing.</summary>
    public bool AddGoods(int goodsIndex, BigInteger value)
    {
        if (!IsGoods(goodsIndex))
            return false;
        var balance = GetGoods(goodsIndex);
        // A spend comes in as a negative value, and -value is its price. With a balance of 100,
        // -100 passes and leaves 0, while -101 is refused.
        if (value < 0 && balance < -value)
            return false;
        SetGoods(goodsIndex, balance + value);
        return true;
    }

    public Action<BigInteger> AddGoodsChangeCallback(GoodsType type, Action<BigInteger> callback, bool invokesOnce = false)
    {
        _goodsChangeCallbacks.Add((int)type, callback);
        if (invokesOnce)
            callback(GetGoods(type));
        // Handed back so that a caller who passed a lambda can keep the same delegate for
        // RemoveGoodsChangeCallback.
        return callback;
    }

    public void RemoveGoodsChangeCallback(GoodsType type, Action<BigInteger> callback) => _goodsChangeCallbacks.Remove((int)type, callback);

    public int GetItem(int itemIndex) => _userItemInventoryData.GetValueOrDefault(itemIndex);

    /// <summary>Listens to a special staff item's held count. The flag is accepted but never calls at once: the count is told only when it changes.</summary>
    public Action<int> AddItemChangeCallback(int itemIndex, Action<int> callback, bool invokesOnce = false)
    {
        _itemChangeCallbacks.Add(itemIndex, callback);
        return callback;
    }

    public void RemoveItemChangeCallback(int itemIndex, Action<int> callback) => _itemChangeCallbacks.Remove(itemIndex, callback);

    /// <summary>Grants (or with a negative value takes) an item anywhere in the item-id space.</summary>
    public void AddItems(int itemIndex, int itemValue)
    {
        if (IsGoods(itemIndex))
        {
            AddGoods(itemIndex, itemValue);
            SaveGoodsData();
        }
        else if (Tables.IsGacha(itemIndex))
        {
            Host.ShowGachaPopup(itemIndex, itemValue);
        }
        else if (itemIndex is >= ItemRanges.SuperStaffFirst and <= ItemRanges.SuperStaffLast)
        {
            // An id inside the range that the enum does not define is dropped, with nothing stored
            // and nobody told.
            if (!Enum.IsDefined(typeof(SuperStaffType), itemIndex) || itemIndex == 0)
                return;
            var count = GetItem(itemIndex) + itemValue;
            _userItemInventoryData[itemIndex] = count;
            _itemChangeCallbacks.Invoke(itemIndex, count);
            SaveItemData();
        }
        else if (itemIndex is >= ItemRanges.HeldFirst and <= ItemRanges.HeldLast)
        {
            // Time revenue is paid out as money at once; the return keeps it from also being
            // counted as a held item.
            if (itemIndex == GameConfig.TimeRevenue)
            {
                AddGoods(GoodsType.Money, Host.GetTimeRevenue(itemValue));
                return;
            }
            // An advert removal takes effect right away and is also counted below, because the
            // costume bank and a cloud restore later look it up with GetItem.
            if (itemIndex == GameConfig.removeBannerADIndex)
                Host.HideBanner();
            else if (itemIndex == GameConfig.removeInterstitialADIndex)
                Host.RemoveInterstitialAD();
            else if (itemIndex == GameConfig.removeRewardADIndex)
                Host.RemoveRewardAD();
            _userItemInventoryData[itemIndex] = GetItem(itemIndex) + itemValue;
            SaveItemData();
        }
        else if (itemIndex is >= ItemRanges.CostumeFirst and <= ItemRanges.CostumeLast)
        {
            // AddCostumes takes a list of ids, so a count of 3 becomes the same id three times.
            // Repeat throws on a negative count, so that is raised to 0 and gives an empty list.
            userCostumeData.AddCostumes([.. Enumerable.Repeat(itemIndex, Math.Max(0, itemValue))]);
        }
    }

    /// <summary>Takes held items; false and nothing changed when fewer are held.</summary>
    public bool RemoveItme(int itemIndex, int itemValue)
    {
        // An item with no entry fails even for an amount of 0. Taking 3 of 3 succeeds and leaves
        // an entry of 0, so ownership is tested by count and not by key.
        if (!_userItemInventoryData.TryGetValue(itemIndex, out var held) || held < itemValue)
            return false;
        _userItemInventoryData[itemIndex] = held - itemValue;
        SaveItemData();
        return true;
    }

    public void AddUserInteractionCount(int key, int count)
    {
        _userInteractionCountData[key] = GetUserInteractionCount(key) + count;
        SaveUserCountData();
    }

    public int GetUserInteractionCount(int key) => _userInteractionCountData.GetValueOrDefault(key);

    /// <summary>Sends a once-per-install event the first time its name comes, and remembers the name.</summary>
    public void SetSimpleLogData(string name)
    {
        if (_userSimpleLogData.Contains(name))
            return;
        Host.SendOnceEvent(name);
        _userSimpleLogData.Add(name);
        SaveSimpleLogData();
    }

    public IReadOnlyList<string> SimpleLogData => _userSimpleLogData;

    /// <summary>How often the counted thing has happened in this install.</summary>
    public int GetLogCount(LogCountType key) => _userLogCount.GetValueOrDefault(key);

    public int AddLogCount(LogCountType key)
    {
        // The result includes this call, so the first one returns 1; AddMartUpgradeLevel relies on
        // that when it compares with 1 and 3.
        var count = _userLogCount.GetValueOrDefault(key) + 1;
        _userLogCount[key] = count;
        SaveSimpleLogCount();
        return count;
    }
}
