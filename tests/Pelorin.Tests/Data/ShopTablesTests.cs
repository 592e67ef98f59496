/*
 * Checks the tables behind the shop: package contents, grouped offers and their start conditions,
 * shop conditions, and market upgrades. Each test loads a few rows whose groups are interleaved,
 * so a lookup has to gather rows by key and keep their file order. What an unknown key returns
 * depends on the table: packages and upgrade ladders give an empty list, while offer elements and
 * offer timings give null, which callers must handle.
 */
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Data;

public class ShopTablesTests
{
    [Fact]
    public void A_package_lists_its_contents_and_an_unknown_one_is_empty()
    {
        var t = Fixture.Load<PackageTable>("_Index,_PackageID,_ItemType,_ItemId,_ItemValue,_ItemTime,_Display,_PackageIcon,_PackageText\n" +
            "1,7001,Item,41001,300,0,1,,\n2,7002,Item,44001,1,0,1,,\n3,7001,Buff,6000,50,1800,1,,1234\n");
        var contents = t.GetPackageTableDatas(7001);
        Assert.Equal([1, 3], contents.Select(r => r._Index));
        // The name id is the item's own id when _PackageText is blank, and the text id when one is
        // given, so the buff row yields 1234 and not 6000.
        Assert.Equal([41001, 1234], contents.Select(r => r.NameId));
        Assert.Empty(t.GetPackageTableDatas(7999));
    }

    [Fact]
    public void Offers_list_their_elements_and_an_offer_without_any_has_none()
    {
        var t = Fixture.Load<GroupElementTable>("_Index,_Group,_ItemId,_ItemValue,_TagString,_PriceType,_PriceItem,_PriceValue\n" +
            "80011,8001,7003,1,,IAP,0,0\n80021,8002,7005,1,-50%,Goods,41001,30\n80012,8001,7004,1,BEST,AD,0,0\n");
        Assert.Equal([80011, 80012], t.GetGroupElements(8001)!.Select(r => r._Index));
        Assert.Equal(ShopPriceType.AD, t.GetGroupElements(8001)![1].Price);
        Assert.Null(t.GetGroupElements(8003));
    }

    [Fact]
    public void Offer_starts_are_found_by_the_exact_condition_name()
    {
        var t = Fixture.Load<GroupTimingTable>("_Index,_Group,_Condition,_ConValue\n1,8001,RareGacha,3\n2,8002,Stage,1\n3,8003,RareGacha,10\n");
        // The condition can be asked for by name or by enum member. Names are case-sensitive, and
        // a name without rows gives null.
        Assert.Equal([1, 3], t.GetGroupTimingData("RareGacha")!.Select(r => r._Index));
        Assert.Equal([2], t.GetGroupTimingData(GroupTimingConditionType.Stage)!.Select(r => r._Index));
        Assert.Null(t.GetGroupTimingData("raregacha"));
        Assert.Null(t.GetGroupTimingData("NotEnoughGem"));
    }

    /// <summary>
    /// Numeric text needs its own cases because ordinary enum parsing would accept "3" as a value.
    /// Here only an exact member name counts, and the rest falls back to None.
    /// </summary>
    [Theory]
    [InlineData("Close", ShopConditionType.Close)]
    [InlineData("0", ShopConditionType.None)]
    [InlineData("", ShopConditionType.None)]
    [InlineData("close", ShopConditionType.None)]
    [InlineData("3", ShopConditionType.None)]
    public void A_shop_condition_is_a_member_name_and_anything_else_means_always(string text, ShopConditionType expected) =>
        Assert.Equal(expected, new ShopTableData { _ConType = text }.Condition);

    /// <summary>
    /// Buff 6009 opens and closes the file around the others, and the last price of 6002 is beyond
    /// the 64-bit range.
    /// </summary>
    static UpgradeTable Upgrades() => Fixture.Load<UpgradeTable>("_Index,_BuffIndex,_Level,_Value,_BuyType,_BuyPrice\n" +
        "1,6009,1,5,41002,100\n2,6002,1,5,41002,200\n3,6002,2,10,41002,400\n4,6001,1,3,41001,10\n5,6002,3,15,41002,800000000000000000000\n6,6009,2,9,41002,300\n");

    /// <summary>
    /// Level 0 is worth 0, and a level past the end is held at the last row, so level 7 of a
    /// three-step buff reads 15. A buff without rows is also 0.
    /// </summary>
    [Theory]
    [InlineData(6002, 0, 0)]
    [InlineData(6002, 2, 10)]
    [InlineData(6002, 7, 15)]
    [InlineData(6000, 1, 0)]
    [InlineData(6009, 2, 9)]
    public void A_market_upgrade_reads_its_value_by_level_and_past_the_top_reads_the_top(int buff, int level, int value) =>
        Assert.Equal(value, Upgrades().GetBuffValue(buff, level));

    [Fact]
    public void Each_buff_ladder_starts_with_a_zero_level_and_buffs_keep_the_order_they_first_appear_in()
    {
        var t = Upgrades();
        var ladder = t.GetBuffList(6002);
        // The file has three rows for 6002 but the ladder has four: a zero row is put in front, so
        // a level can be used directly as the list index.
        Assert.Equal([0, 5, 10, 15], ladder.Select(r => r._Value));
        Assert.Equal(System.Numerics.BigInteger.Zero, ladder[0].BuyPrice);
        Assert.Equal(System.Numerics.BigInteger.Parse("800000000000000000000"), ladder[3].BuyPrice);
        Assert.Equal([6009, 6002, 6001], t.GetBuffList());
        Assert.Empty(t.GetBuffList(6000));
    }
}
