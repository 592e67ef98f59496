using System.Text.Json;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>The whole player state as one JSON text, for the cloud copy.</summary>
public sealed partial class UserData
{
    /// <summary>Member name and record of the whole-state object, in order; a store record's value is its one member.</summary>
    IEnumerable<(string Name, SaveRecord Record)> WholeParts =>
    [
        ("_userGoodsData", _goodsRecord), ("_userItemInventoryData", _itemRecord), ("_userMartUpgradeData", _martRecord),
        ("userStageData", userStageData), ("userCostumeData", userCostumeData), ("userTimeData", userTimeData),
        ("userTutorialData", userTutorialData), ("userSettingData", userSettingData), ("userShopData", userShopData),
        ("userOtherData", userOtherData),
        ("_userInteractionCountData", _countRecord), ("_userSimpleLogData", _logRecord), ("_userLogCount", _logCountRecord),
    ];

    public string GetAllUserData() => SaveJson.Write(w =>
    {
        w.WriteStartObject();
        foreach (var (name, record) in WholeParts)
        {
            w.WritePropertyName(name);
            if (record is MemberRecord)
                record.Members[0].Write(w);
            else
                record.WriteWhole(w);
        }
        w.WriteEndObject();
    });

    /// <summary>A new player state from a whole-state text, or null when the text cannot be read.</summary>
    public static UserData? FromAllUserData(string text, UserDataContext? context = null)
    {
        var data = new UserData(context ?? Context ?? throw new InvalidOperationException("the player state has no store"));
        try
        {
            using var doc = SaveJson.Parse(text);
            var root = SaveJson.Object(doc.RootElement);
            var applies = new List<Action>();
            foreach (var (name, record) in data.WholeParts)
            {
                if (!root.TryGetProperty(name, out var value))
                    continue;
                if (record is MemberRecord)
                    applies.Add(record.Members[0].Read!(value));
                else
                    record.ReadWhole(value);
            }
            foreach (var apply in applies)
                apply();
            foreach (var (_, record) in data.WholeParts)
                record.AfterRead();
        }
        catch (SaveFormatException)
        {
            return null;
        }
        return data;
    }

    static readonly int[] s_advertRemovals = [GameConfig.removeRewardADIndex, GameConfig.removeBannerADIndex, GameConfig.removeInterstitialADIndex];

    /// <summary>
    /// Replaces the player state with a cloud copy: the new state is written to every key and its
    /// buffs rebuilt; an advert removal held by the old or the new state stays in effect for this run.
    /// False, and nothing changed, when the text cannot be read.
    /// </summary>
    public static bool RestoreAllUserData(string text)
    {
        var old = Instance;
        if (FromAllUserData(text, old._context) is not { } restored)
            return false;
        Instance = restored;
        foreach (var item in s_advertRemovals)
        {
            if (old.GetItem(item) <= 0 && restored.GetItem(item) <= 0)
                continue;
            if (item == GameConfig.removeRewardADIndex)
                restored.Host.RemoveRewardAD();
            else if (item == GameConfig.removeBannerADIndex)
                restored.Host.HideBanner();
            else
                restored.Host.RemoveInterstitialAD();
        }
        restored.SaveAllUserData();
        restored.SetAllBuff();
        return true;
    }
}
