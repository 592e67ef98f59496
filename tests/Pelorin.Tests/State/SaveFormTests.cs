/*
 * Pins the exact text in which the player state is stored, both as separate save keys and as one
 * JSON of the whole state. Most tests put the hand-written texts into a fixture, restart so that a
 * new state loads them, and then compare values or written text. Comparisons are by exact string,
 * so a change of member order, spacing or number format fails here even when the data still loads.
 * The last test sends the whole-state JSON through a restore, which replaces the shared state
 * instance.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class SaveFormTests
{
    /// <summary>
    /// Far beyond the range of a 64-bit integer and the precision of a double, so a balance that
    /// passes through either type no longer matches.
    /// </summary>
    const string ThirtyDigits = "123456789012345678901234567890";

    /// <summary>A save written by hand from the description of the 13 keys.</summary>
    static readonly Dictionary<string, string> HandWritten = new()
    {
        [SaveKeys.UserGoods] = """{"goods":"{\"41001\":25,\"41002\":123456789012345678901234567890}"}""",
        [SaveKeys.UserItem] = """{"item":"{\"44001\":1,\"31011\":2}"}""",
        [SaveKeys.UserMartUpgrade] = """{"6001":2}""",
        [SaveKeys.UserCount] = """{"interaction":"{\"5003\":11}"}""",
        [SaveKeys.SimpleLog] = """{"log":"[\"m_tutorial_Control\"]"}""",
        [SaveKeys.SimpleLogCount] = """{"count":"{\"UpgradeAbility\":2}"}""",
        [SaveKeys.UserStage] = """{"stage":"1","stageReward":"[3]","facilityRemainCost":"{\"2\":0,\"3\":-5,\"4\":99999999999999999999}","productData":"{\"101\":{\"Item1\":2,\"Item2\":102}}","makerData":"{\"5\":1}","vipCustomerData":"{\"101\":{\"Item1\":5,\"Item2\":3}}","vipDuration":"40"}""",
        [SaveKeys.UserCostume] = """{"idNumber":"3","costumeInventoryData":"{\"1\":{\"idNumber\":1,\"costumeIndex\":50001,\"costumeLevel\":2},\"2\":{\"idNumber\":2,\"costumeIndex\":50004,\"costumeLevel\":1}}","equipedCostumeData":"{\"Head\":1,\"Body\":0,\"Accessory\":2,\"Vehicle\":0}"}""",
        [SaveKeys.UserTime] = """{"recentAccessTime":"639087480000000000","adHistoryData":"{\"7\":639087400000000000}"}""",
        [SaveKeys.UserTutorial] = """{"clearedTutorials":"[1,4]","clearedInGameTutorials":"[1,2,3]"}""",
        [SaveKeys.UserSetting] = """{"isSFXOn":"false","isBGMOn":"true","isHaptic":"true","isLowSpec":"true","language":"6"}""",
        [SaveKeys.UserShop] = """{"purchaseHistory":"{\"11001\":{\"Item1\":2,\"Item2\":639087400000000000}}","dailyPurchaseHistory":"{\"11001\":2}","currentStageTimingPackage":"[70011]","disposableTimingPackage":"[7002]","timingPackageRemainTime":"{}"}""",
        [SaveKeys.UserOtherData] = """{"lastDailyRouletteTime":"639087400000000000","usedFreeRouletteCount":"1","usedADRouletteCount":"0","piggyBankCount":"4","piggyBankStep":"1","isMembershipPurchased":"true","dailyMembershipReceivedTime":"0","adCostumeBankCount":"6","isAdCostumeBankReceived":"false","adCostumeBankGetTime":"0","adCostumeBankClothIndex":"2"}""",
    };

    /// <summary>
    /// Loads the texts, checks at least one value from most keys, then saves and compares every
    /// key. The value checks matter because a loader that merely kept the raw text would pass the
    /// final comparison.
    /// </summary>
    [Fact]
    public void A_hand_written_save_loads_and_is_written_back_unchanged()
    {
        // 639087480000000000 ticks is 2026-03-10 10:40, earlier the same day: no day change.
        using var save = new SaveFixture(new DateTime(2026, 3, 10, 12, 0, 0));
        // Puts the texts into the store and restarts, so the values below come from a reopened
        // save and not from memory.
        var data = save.StartWith(HandWritten);

        Assert.True(data.LoadedCleanly);
        // Goods are keyed by table index: 41002 holds the money and 41001 the 25 gems.
        Assert.Equal(BigInteger.Parse(ThirtyDigits), data.GetGoods(GoodsType.Money));
        Assert.Equal(25, data.GetGoods(GoodsType.Gem));
        Assert.Equal(2, data.GetItem(31011));
        Assert.Equal(2, data.GetMartUpgradeLevel(BuffType.PlayerSpeed));
        Assert.Equal(11, data.GetUserInteractionCount(GameConfig.RareGacha));
        // Twenty nines exceed the largest long, about 9.2 quintillion, so remaining costs need
        // BigInteger as much as the balance does.
        Assert.Equal(BigInteger.Parse("99999999999999999999"), data.UserStageData.GetFacilityRemainCost(4));
        // A facility counts as purchased once its remaining cost is zero or below: 2 has 0 and 3
        // has -5, while 4 still has a cost. Facility 0 is listed although the save has no entry
        // for it.
        Assert.Equal([0, 2, 3], data.UserStageData.GetPurchasedFacilitys());
        Assert.Equal((5, 3), data.UserStageData.GetVIPCustomerData()[101]);
        // A slot holds the costume's idNumber within the inventory, not its table index: Head is
        // 1, which is the entry whose costumeIndex is 50001.
        Assert.Equal(1, data.UserCostumeData.EquipedCostumeData[CostumeType.Head]);
        Assert.Equal(2, data.UserCostumeData.CostumeInventoryData[1].CostumeLevel);
        Assert.Equal(Language.Fr, data.UserSettingData.UserLanguage);
        Assert.True(data.UserTutorialData.IsTutorialCleared(TutorialStep.Guard));
        // Daily counts last only within a day. The 2 is kept because the stored access time and
        // the fixture's clock fall on the same date.
        Assert.Equal(2, data.UserShopData.GetDailyPurchasd(11001));
        Assert.True(data.UserOtherData.IsMembershipPurchased);
        // Only ad 7 has a stored time; an ad without one gives -1.
        Assert.Equal(-1, data.UserTimeData.GetADHistory(8));
        // Buffs are rebuilt from what is worn (hat level 2: 4 speed; scarf: 5) and bought (2 levels: 20).
        Assert.Equal(4 + 20, data.GetBuff(BuffType.PlayerSpeed));
        Assert.Equal(5, data.GetBuff(BuffType.MachineSpeed));

        // Rewrites the keys from the loaded state, so the loop below compares newly built text
        // with the input.
        data.SaveAllUserData();
        // Prices follow the price table at load; track 1 at level 2 gives the stored 102.
        foreach (var key in SaveKeys.All)
            Assert.Equal(HandWritten[key], save.Text(key));
    }

    /// <summary>
    /// Nothing here calls SaveAllUserData: each change must write its own key to the store at once,
    /// which is why the texts can be read straight after the changes.
    /// </summary>
    [Fact]
    public void Written_keys_are_compact_json_inside_json_in_the_listed_member_order()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        data.SetGoods(GoodsType.Money, BigInteger.Parse(ThirtyDigits));
        // Touches two keys: the upgrade level under 6021, and the UpgradeAbility count in the
        // simple log, checked last.
        data.AddMartUpgradeLevel(BuffType.MachineSpeed);
        data.UserCostumeData.AddCostume(FakeTables.SpeedHat, 1, true);
        // Takes the idNumber that the first added costume received, not 50001. The saved idNumber
        // is then 2, the one the next costume will get.
        data.UserCostumeData.EquipCostume(1);
        data.UserStageData.AddCurrentProduct(FakeTables.Apple);

        Assert.Equal("""{"goods":"{\"41002\":123456789012345678901234567890}"}""", save.Text(SaveKeys.UserGoods));
        Assert.Equal("""{"6021":1}""", save.Text(SaveKeys.UserMartUpgrade));
        Assert.Equal(
            """{"idNumber":"2","costumeInventoryData":"{\"1\":{\"idNumber\":1,\"costumeIndex\":50001,\"costumeLevel\":1}}","equipedCostumeData":"{\"Head\":1,\"Body\":0,\"Accessory\":0,\"Vehicle\":0}"}""",
            save.Text(SaveKeys.UserCostume));
        Assert.Equal(
            """{"stage":"0","stageReward":"[]","facilityRemainCost":"{}","productData":"{\"101\":{\"Item1\":1,\"Item2\":101}}","makerData":"{}","vipCustomerData":"{}","vipDuration":"0"}""",
            save.Text(SaveKeys.UserStage));
        Assert.Equal("""{"count":"{\"UpgradeAbility\":1}"}""", save.Text(SaveKeys.SimpleLogCount));
    }

    /// <summary>
    /// In this form nested data is plain JSON, not JSON packed into strings as in the separate
    /// keys. Members carry field names, so renaming a field of the state changes the text and
    /// breaks this test.
    /// </summary>
    [Fact]
    public void The_whole_state_json_names_the_fields_in_order_and_reads_back_into_a_new_state()
    {
        using var save = new SaveFixture();
        var data = save.StartWith(HandWritten);
        var whole = data.GetAllUserData();

        Assert.StartsWith("""{"_userGoodsData":{"41001":25,"41002":123456789012345678901234567890},"_userItemInventoryData":{"44001":1,"31011":2},"_userMartUpgradeData":{"6001":2},"userStageData":{"stageIndex":1,""", whole);
        // Each setting appears twice, once under its field name and once under its property name,
        // and both belong to the expected text.
        Assert.Contains("""
            "userSettingData":{"isSFXOn":false,"isBGMOn":true,"isHaptic":true,"isLowSpec":true,"userlanguage":6,"IsSFXOn":false,"IsBGMOn":true,"IsHaptic":true,"IsLowSpec":true,"UserLanguage":6}
            """, whole);
        Assert.Contains("""
            "userShopData":{"userPurchaseHistory":{"11001":{"Item1":2,"Item2":639087400000000000}},"userDailyPurchaseHistory":{"11001":2},"userCurrentStageGroupData":[70011],"userTimingPackageRemainTimeData":{},"userDisposableTimingData":[7002]}
            """, whole);
        Assert.Contains("""
            "_adCostumeBankClothIndex":2,"_isMembershipPurchased":true,"_dailyMembershipReceivedTime":0,"LastDailyRouletteTime":639087400000000000,"UsedFreeRouletteCount":1,"UsedADRouletteCount":0},"_userInteractionCountData":{"5003":11},"_userSimpleLogData":["m_tutorial_Control"],"_userLogCount":{"UpgradeAbility":2}}
            """, whole);

        // Comparing the copy's own JSON with the source covers every member at once, without
        // listing them.
        var copy = UserData.FromAllUserData(whole, save.Context);
        Assert.NotNull(copy);
        Assert.Equal(whole, copy.GetAllUserData());
        // A value of the wrong type gives null for the whole state, not a state with that value
        // left out.
        Assert.Null(UserData.FromAllUserData("""{"_userGoodsData":{"41002":"lots"}}""", save.Context));
    }

    [Fact]
    public void A_restore_rewrites_every_key_and_keeps_a_removed_banner_hidden()
    {
        using var save = new SaveFixture();
        var data = save.StartWith(HandWritten);
        // Drops item 44001 from the cloud copy alone; the local save still has it, so the two
        // differ in one known place.
        var cloud = data.GetAllUserData().Replace("\"44001\":1,", "");
        // Loading the save has already made host calls. Clearing them ensures that the banner line
        // found below comes from the restore.
        save.Host.Calls.Clear();

        Assert.True(UserData.RestoreAllUserData(cloud));

        // The restore installs a new instance, so a reference held from before, such as data, no
        // longer points at the current state.
        Assert.NotSame(data, UserData.Instance);
        Assert.Contains("hide banner", save.Host.Calls);
        Assert.Equal("""{"item":"{\"31011\":2}"}""", save.Text(SaveKeys.UserItem));
        // Buffs are worked out again from the restored data: 4 from the level 2 hat and 20 from
        // two bought levels.
        Assert.Equal(24, UserData.Instance.GetBuff(BuffType.PlayerSpeed));
        // Text that is not JSON is refused with false, without an exception reaching the caller.
        Assert.False(UserData.RestoreAllUserData("{not json"));
    }
}
