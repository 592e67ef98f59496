using System.Text.Json;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

public sealed partial class UserData
{
    /// <summary>Whether a text is a whole-state object that names all 13 members, as one made by <see cref="GetAllUserData"/>.</summary>
    internal static bool HasEveryWholeMember(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return false;
            var probe = s_memberNames;
            return probe.All(name => doc.RootElement.TryGetProperty(name, out var v) && v.ValueKind != JsonValueKind.Null);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// The first worn costume of a whole-state text that its inventory lacks, or null. Read from the
    /// text itself: loading a record empties such a slot, which a restore must not take for a good copy.
    /// </summary>
    internal static string? WornButNotOwned(string text)
    {
        using var doc = JsonDocument.Parse(text);
        if (!doc.RootElement.TryGetProperty("userCostumeData", out var costumes) || costumes.ValueKind != JsonValueKind.Object
            || !costumes.TryGetProperty("equipedCostumeData", out var worn) || worn.ValueKind != JsonValueKind.Object)
            return null;
        var owned = costumes.TryGetProperty("costumeInventoryData", out var inventory) && inventory.ValueKind == JsonValueKind.Object
            ? inventory.EnumerateObject().Select(p => p.Name).ToHashSet()
            : [];
        foreach (var slot in worn.EnumerateObject())
            if (slot.Value.ValueKind == JsonValueKind.Number && slot.Value.TryGetInt32(out var id) && id != 0 && !owned.Contains(id.ToString(System.Globalization.CultureInfo.InvariantCulture)))
                return $"the worn {slot.Name} costume {id} is not owned";
        return null;
    }

    static readonly string[] s_memberNames =
    [
        "_userGoodsData", "_userItemInventoryData", "_userMartUpgradeData", "userStageData", "userCostumeData",
        "userTimeData", "userTutorialData", "userSettingData", "userShopData", "userOtherData",
        "_userInteractionCountData", "_userSimpleLogData", "_userLogCount",
    ];

    internal UserDataContext OwnContext => _context;

    /// <summary>Moves every listener of <paramref name="old"/> to this state (see Listeners.Carry.cs).</summary>
    internal void TakeListenersFrom(UserData old)
    {
        old._goodsChangeCallbacks.CopyTo(_goodsChangeCallbacks);
        old._itemChangeCallbacks.CopyTo(_itemChangeCallbacks);
        old._buffChangeCallbacks.CopyTo(_buffChangeCallbacks);
        old._boostChangeCallbacks.CopyTo(_boostChangeCallbacks);
        _salesRevenueCallback.AddRange(old._salesRevenueCallback);
        userSettingData.TakeLanguageListeners(old.userSettingData);
        userShopData.TakePurchaseListeners(old.userShopData);
        userStageData.CurrentProductChangeCallback = old.userStageData.CurrentProductChangeCallback;
        var oldCostumes = old.userCostumeData;
        userCostumeData.CostumeEquipCallback = oldCostumes.CostumeEquipCallback;
        userCostumeData.CostumeAddCallback = oldCostumes.CostumeAddCallback;
        userCostumeData.CostumeRemoveCallback = oldCostumes.CostumeRemoveCallback;
        userCostumeData.CostumeLevelChangeCallback = oldCostumes.CostumeLevelChangeCallback;
        // The old shop's own daily reset stays behind; the new shop hooks its own.
        userTimeData.DayChangeCallback = old.userTimeData.DayChangeCallback?.GetInvocationList()
            .Where(d => d.Target != old.userShopData).Cast<Action>()
            .Aggregate((Action?)null, (all, d) => all + d);
        userShopData.HookDayChange(userTimeData);
    }

    /// <summary>
    /// Tells every carried listener the restored values, as if each had changed: goods, items, buffs,
    /// the boosts of the old state ending, the language, purchases, products and worn costumes.
    /// </summary>
    internal void AnnounceRestoreOver(UserData old)
    {
        foreach (var id in _goodsChangeCallbacks.Ids.ToList())
            _goodsChangeCallbacks.Invoke(id, GetGoods(id));
        foreach (var id in _itemChangeCallbacks.Ids.ToList())
            _itemChangeCallbacks.Invoke(id, GetItem(id));
        foreach (var id in old.currentBoostBuffs.Keys.ToList())
            _boostChangeCallbacks.Invoke(id, false);
        foreach (var id in _buffChangeCallbacks.Ids.ToList())
            _buffChangeCallbacks.Invoke(id, GetBuff(id));
        InvokeSalesRevenue();
        userSettingData.SetLanguage(userSettingData.UserLanguage);
        userShopData.InvokeAllPurchaseListeners();
        foreach (var product in userStageData.CurrentProductData.Keys.ToList())
            userStageData.CurrentProductChangeCallback?.Invoke(product);
        foreach (var (slot, worn) in userCostumeData.EquipedCostumeData.ToList())
            userCostumeData.CostumeEquipCallback?.Invoke(slot, worn != 0);
    }
}
