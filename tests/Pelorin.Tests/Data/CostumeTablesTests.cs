/*
 * Checks the costume, gacha, upgrade, part and buff lookups against small tables built in memory,
 * so each expected number can be worked out from the rows in the test. Most tests load CSV text
 * through Fixture.Load and query the returned table. The card totals are different: they are read
 * through static members that loading a CostumeUpgradeTable fills. The class therefore joins the
 * CostumeUpgradeCache collection, whose tests xunit does not run in parallel with one another.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Data;

[Collection(CostumeUpgradeCache.Name)]
public class CostumeTablesTests
{
    [Theory]
    [InlineData(3, 1, 5, 3, 1)]
    [InlineData(3, 3, 9, 4, 2)]
    [InlineData(3, 6, 15, 5, 3)]
    [InlineData(0, 6, 15, 0, 0)]
    public void Buff_values_grow_with_the_level_and_the_third_needs_the_second(int rareInit, int level, int main, int rare, int unique)
    {
        // The main value is 5 + 2 × (level − 1), so level 6 gives 15. The other two gain one step
        // by level 3 and a second by level 6. A rare start of 0 keeps both of them at 0, even
        // though the unique start is 1.
        var costume = new CostumeTableData { _InitValue = 5, _AddValue = 2, _RareInitValue = rareInit, _RareAddValue = 1, _UniqueInitValue = 1, _UniqueAddValue = 1 };
        Assert.Equal((main, rare, unique), costume.GetBuffValuesByLevel(level));
    }

    /// <summary>
    /// Builds box 5001 with costumes numbered from 50001 in weight order. The extra row puts a lone
    /// costume in box 5003, so a lookup that mixed boxes would show up in the totals and draws.
    /// </summary>
    static GachaRatioTable Box(params int[] weights) => Fixture.Load<GachaRatioTable>(
        "_Index,_Gacha,_Costume,_Ratio\n" + string.Concat(weights.Select((w, i) => $"{i + 1},5001,{50001 + i},{w}\n")) + "99,5003,50009,4\n");

    [Theory]
    [InlineData(new[] { 10, 20, 30 })]
    [InlineData(new[] { 5, 1 })]
    [InlineData(new[] { 1, 1, 1 })]
    public void Every_entry_of_a_box_wins_exactly_as_many_rolls_as_its_weight(int[] weights)
    {
        var t = Box(weights);
        var total = t.GetGachaTotal(5001);
        Assert.Equal(weights.Sum(), total);
        // Tries each roll from 0 to total − 1 once instead of sampling, so the win counts are
        // exact: weights 10, 20, 30 give 60 rolls. An entry that never won would be absent from
        // the dictionary and fail the comparison.
        var wins = Enumerable.Range(0, total).Select(r => t.PickCostume(5001, r)).GroupBy(c => c).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(weights.Select((w, i) => (50001 + i, w)), wins.OrderBy(p => p.Key).Select(p => (p.Key, p.Value)));
    }

    [Fact]
    public void The_draw_falls_on_the_rolls_its_running_totals_bound()
    {
        var t = Box(10, 20, 30);
        // The winner is the first entry whose running total is greater than the roll. With totals
        // 10, 30 and 60, roll 9 is the last for 50001 and roll 10 the first for 50002.
        Assert.Equal([50001, 50002, 50002, 50003, 50003], new[] { 9, 10, 29, 30, 59 }.Select(r => t.PickCostume(5001, r)));
        Assert.Equal([10, 30, 60], t.GetGachaData(5001).Select(e => e.CurrnetRatio));
    }

    [Fact]
    public void A_draw_stays_in_its_box_and_an_unknown_box_draws_nothing()
    {
        var t = Box(1, 1);
        var random = new SeededRandom(7);
        for (var i = 0; i < 50; i++)
            Assert.Contains(t.RunCostumeGacha(5001, random), new[] { 50001, 50002 });
        Assert.Equal(50009, t.RunCostumeGacha(5003, random));
        // Box 5002 has no rows, and the draw answers −1 instead of throwing.
        Assert.Equal(-1, t.RunCostumeGacha(5002, random));
    }

    [Fact]
    public void Cards_held_at_a_level_add_the_grade_steps_by_position()
    {
        // The returned table is dropped because the calls below are static and read what this load
        // cached.
        Fixture.Load<CostumeUpgradeTable>("_Index,_Grade,_Level,_CostCard,_MainType,_SubType,_ResetCost\n" +
            "1,Normal,1,1,0,0,10\n2,Rare,1,5,0,0,20\n3,Normal,9,2,0,0,20\n4,Normal,3,4,0,0,30\n");
        Assert.Equal(1, CostumeUpgradeTable.GetTotalCardQuantity("Normal", 0));
        // One card is the base, then the costs of the grade's first rows are added in file order,
        // whatever their _Level says: 1 + 1 + 2 = 4 for two Normal steps, and 8 for three.
        Assert.Equal(4, CostumeUpgradeTable.GetTotalCardQuantity("Normal", 2));
        Assert.Equal(8, CostumeUpgradeTable.GetTotalCardQuantity("Normal", 3));
        Assert.Equal(6, CostumeUpgradeTable.GetTotalCardQuantity("Rare", 1));
        Assert.Equal([1, 3, 4], CostumeUpgradeTable.CachedCostumeUpgradeData[(int)GradeType.Normal].Select(r => r._Index));
        Assert.Equal(0, CostumeUpgradeTable.GradeKey("normal"));
    }

    [Fact]
    public void A_costume_lists_its_parts_in_file_order_and_one_without_parts_gets_an_empty_list()
    {
        var t = Fixture.Load<CostumePartTable>("_Index,_Order,_Part,_Color\n50008,2,Cloth_Cap_Back,Stage\n50001,1,Cloth_Top,FFFFFF\n50008,1,Cloth_Cap_Front,F2A65A\n");
        // The _Order column ends up in the sprite name but does not sort the list: part 2 stays
        // ahead of part 1 as in the CSV.
        Assert.Equal(["50008_2", "50008_1"], t.GetCostumePartData(50008).Select(p => p.SpriteName));
        Assert.Empty(t.GetCostumePartData(50002));
    }

    /// <summary>
    /// A lowering buff counts down from 100% and a raising one up from it, while a count is shown
    /// without a percent sign. Zero drops the sign in all three forms, and the undefined type 7
    /// gives empty text.
    /// </summary>
    [Theory]
    [InlineData(BuffValueType.Lowering, 20, "80%", "-20%")]
    [InlineData(BuffValueType.Raising, 20, "120%", "+20%")]
    [InlineData(BuffValueType.Count, 20, "+20", "+20")]
    [InlineData(BuffValueType.Raising, 0, "100%", "0%")]
    [InlineData(BuffValueType.Lowering, 0, "100%", "0%")]
    [InlineData(BuffValueType.Count, 0, "0", "0")]
    [InlineData(7, 20, "", "")]
    public void A_buff_shows_its_value_by_how_it_applies(int valueType, int value, string buffed, string shown)
    {
        var buff = new BuffTableData { _ValueType = valueType };
        Assert.Equal(buffed, buff.GetBuffedString(value));
        Assert.Equal(shown, buff.GetBuffValueString(value));
    }

    /// <summary>
    /// Grades 2 and 3 follow 45000 + 3 × (grade − 1) + slot, so grade 2, slot 3 gives 45006. The
    /// other rows pin what comes back outside that range.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 45006)]
    [InlineData(1, 4, 45001)]
    [InlineData(0, 2, 45001)]
    [InlineData(4, 1, 45000)]
    [InlineData(3, 2, 45008)]
    public void The_card_of_a_grade_and_slot_has_its_item_id(int grade, int slot, int item) =>
        Assert.Equal(item, GameConfig.GetCostumeCardItemIndex(grade, slot));

    [Theory]
    [InlineData(41002, 41002)]
    [InlineData(41003, 0)]
    [InlineData(0, 0)]
    public void Only_goods_ids_are_goods(int id, int goods) => Assert.Equal(goods, GameConfig.GetGoodsType(id));
}
