/*
 * Checks balances, change listeners, the routing of granted items by id, and what a restart keeps.
 * AddItems is the common entrance: depending on the id it changes the money, stores an item, adds
 * costumes or calls the host, and the tests look at all these places to see that nothing else
 * moved. The state comes from a SaveFixture and the amounts from FakeTables.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class GoodsAndItemsTests
{
    [Fact]
    public void Spending_more_than_the_balance_fails_and_changes_nothing()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        data.AddGoods(GoodsType.Gem, 9);
        // Committing first clears the pending writes, so the check below would catch a refused
        // purchase that still touched the store.
        save.Store.Commit();
        var heard = new List<BigInteger>();
        data.AddGoodsChangeCallback(GoodsType.Gem, heard.Add);
        var before = save.Text(SaveKeys.UserGoods);

        Assert.False(data.AddGoods(GoodsType.Gem, -10));
        Assert.False(data.AddGoods(GoodsType.None, 5));

        Assert.Equal(9, data.GetGoods(GoodsType.Gem));
        Assert.Empty(heard);
        Assert.False(save.Store.HasPendingWrites);
        Assert.Equal(before, save.Text(SaveKeys.UserGoods));
        // Spending the whole balance is allowed: 9 - 9 leaves 0, and this is the first change the
        // listener hears.
        Assert.True(data.AddGoods(GoodsType.Gem, -9));
        Assert.Equal([BigInteger.Zero], heard);
    }

    [Fact]
    public void Listeners_are_held_once_except_language_listeners()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        var money = 0;
        var language = 0;
        var sales = 0;
        void OnMoney(BigInteger _) => money++;
        void OnLanguage() => language++;
        void OnSales(int _) => sales++;

        data.AddGoodsChangeCallback(GoodsType.Money, OnMoney);
        data.AddGoodsChangeCallback(GoodsType.Money, OnMoney, invokesOnce: true);
        data.UserSettingData.AddChangeLanguageEvent(OnLanguage, false);
        data.UserSettingData.AddChangeLanguageEvent(OnLanguage, false);
        data.AddSalesRevenueCallback(OnSales);
        // Adding 0 succeeds and still tells the money listener, which makes its second call. It
        // would be a third if registering twice had stored it twice.
        data.AddGoods(GoodsType.Money, 0);
        data.UserSettingData.SetLanguage(Language.Ja);

        Assert.Equal(2, money); // once at registration, once for the change
        Assert.Equal(2, language);

        data.RemoveSalesRevenueCallback(OnSales);
        // The shirt raises sales revenue by 20, so a listener that had not been removed would be
        // called here.
        data.UserCostumeData.AddCostume(FakeTables.RichShirt, 1, false);
        data.UserCostumeData.EquipCostume(1);
        Assert.Equal(1, sales); // only the call at registration
    }

    /// <summary>
    /// The money column includes the starting 100: id 41002 adds its count of 50, while 60 of id
    /// 41003 add 120. Id 31999 checks an id that leaves nothing behind.
    /// </summary>
    public static TheoryData<int, int, string, int, int> Routing => new()
    {
        // id, count, what the host hears, then item held, money after
        { 41002, 50, "", 0, 150 },
        { 5001, 3, "gacha 5001 x3", 0, 100 },
        { 31011, 2, "", 2, 100 },
        { 31999, 2, "", 0, 100 },
        { 41003, 60, "", 0, 220 },
        { 44003, 1, "remove rewarded", 1, 100 },
        { 44001, 1, "hide banner", 1, 100 },
        { 43999, 4, "", 4, 100 },
        { 50000, 1, "", 0, 100 },
        { 60001, 1, "", 0, 100 },
        { 20000, 1, "", 0, 100 },
    };

    [Theory]
    [MemberData(nameof(Routing))]
    public void Items_are_routed_by_their_id(int id, int count, string told, int held, int money)
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        data.UserStageData.ChangeStageIndex(1); // money starts at 100
        // Entering the stage may call the host as well, so the list is emptied to leave only what
        // AddItems causes.
        save.Host.Calls.Clear();
        var itemCalls = new List<int>();
        data.AddItemChangeCallback(id, itemCalls.Add);

        data.AddItems(id, count);

        Assert.Equal(told == "" ? [] : [told], save.Host.Calls);
        Assert.Equal(held, data.GetItem(id));
        Assert.Equal(money, data.GetGoods(GoodsType.Money));
        // Only special staff tell their listeners.
        Assert.Equal(id == 31011 ? [2] : [], itemCalls);
        // The item record must exist exactly when something is held; a grant routed elsewhere must
        // not create an empty one.
        Assert.Equal(held != 0, save.Store.HasKey(SaveKeys.UserItem));
    }

    [Fact]
    public void Costume_ids_grant_that_many_costumes()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        // The fake tables have no row for 60000, yet both costumes are granted and get ids of
        // their own, 1 and 2.
        data.AddItems(60000, 2);
        Assert.Equal([60000, 60000], data.UserCostumeData.CostumeInventoryData.Values.Select(c => c.CostumeIndex));
        Assert.Equal([1, 2], data.UserCostumeData.CostumeInventoryData.Keys);
    }

    [Fact]
    public void A_restart_keeps_what_was_bought()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        data.UserStageData.ChangeStageIndex(1);
        // The amount is far beyond the range of long, so a save that narrowed it to 64 bits would
        // fail here.
        data.AddGoods(GoodsType.Money, BigInteger.Pow(10, 25));
        // A remaining cost of 0 marks facility 3 as bought. Facility 0 is in the list below
        // without being bought here.
        data.UserStageData.SetFacilityRemainCost(3, 0);
        data.AddMartUpgradeLevel(BuffType.PlayerSpeed);
        data.AddItems(FakeTables.Scarf, 1);
        data.UserCostumeData.EquipCostume(1);
        data.UserTutorialData.AddClearedStep(TutorialStep.Control);
        data.UserOtherData.OnPurchaseMembership();

        var again = save.Restart(TimeSpan.FromMinutes(5));

        Assert.Equal(BigInteger.Pow(10, 25) + 100, again.GetGoods(GoodsType.Money));
        Assert.Equal([0, 3], again.UserStageData.GetPurchasedFacilitys());
        // The upgrade gives 1 * 10 and the scarf 5. Both are worked out again from the saved level
        // and the worn slot after loading.
        Assert.Equal(10, again.GetBuff(BuffType.PlayerSpeed));
        Assert.Equal(5, again.GetBuff(BuffType.MachineSpeed));
        Assert.True(again.UserTutorialData.IsTutorialCleared(TutorialStep.Control));
        Assert.Equal(2, again.UserOtherData.GetDailyFreeRouletteCount());
        Assert.Equal(["event m_upgrade_ability_first", "event m_tutorial_Control"], save.Host.Calls.Where(c => c.StartsWith("event")));
    }

    [Fact]
    public void A_fresh_install_writes_only_the_settings_and_the_access_time()
    {
        using var save = new SaveFixture();
        // The host's language code is mapped to the enum on first start, and an unchanged fresh
        // state must not write records for goods, items or costumes.
        save.Host.Language = "zh-TW";
        var data = save.Restart();
        Assert.Equal([SaveKeys.UserSetting, SaveKeys.UserTime], save.Store.Keys.Order());
        Assert.Equal(Language.zh_TV, data.UserSettingData.UserLanguage);
        Assert.DoesNotContain(save.Host.Calls, c => c.StartsWith("settings"));
    }
}
