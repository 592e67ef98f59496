/*
 * Checks how prices, profits and level rewards are looked up, and how big numbers are kept as
 * bytes inside table rows. Prices() and Jumps() each load a fresh small table, so the tests share
 * no state. The two tables signal a gap differently: a missing price is zero, while a missing
 * reward level or reward row is −1. The second class covers the byte conversion directly on row
 * structs, without loading a table.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Data;

public class ProductTablesTests
{
    /// <summary>
    /// Here _Index names the track and repeats. Track 1's third row comes after track 2's row, so
    /// rows must be gathered by track, and its profit is too large for a 64-bit integer.
    /// </summary>
    static ProductPriceTable Prices() => Fixture.Load<ProductPriceTable>(
        "_Index,_Level,_Profit,_Price\n1,1,2,10\n1,2,3,20\n2,1,100,1000\n1,3,99999999999999999999999,30\n");

    [Theory]
    [InlineData(1, 1, "2", "10")]
    [InlineData(1, 3, "99999999999999999999999", "30")]
    [InlineData(1, 4, "0", "0")]
    [InlineData(1, 0, "0", "0")]
    [InlineData(2, 1, "100", "1000")]
    [InlineData(7, 1, "0", "0")]
    public void A_price_track_is_read_by_position_and_beyond_it_is_zero(int track, int level, string profit, string price)
    {
        var t = Prices();
        Assert.Equal(BigInteger.Parse(profit), t.GetProductProfit(track, level));
        Assert.Equal(BigInteger.Parse(price), t.GetProductPrice(track, level));
    }

    [Fact]
    public void A_track_counts_its_rows_and_an_unknown_track_is_minus_one()
    {
        var t = Prices();
        Assert.Equal(3, t.GetMaxLevel(1));
        Assert.Equal(1, t.GetMaxLevel(2));
        Assert.Equal(-1, t.GetMaxLevel(7));
    }

    /// <summary>
    /// Levels 15 and 25 are traps: the first has a reward type with value 0, the second a value
    /// with type 0, and neither counts as a reward. Level 25 also comes after 30, so file order is
    /// not level order.
    /// </summary>
    static ProductJumpTable Jumps() => Fixture.Load<ProductJumpTable>(
        "_Index,_Lv,_Jump,_RewardType,_RewardValue\n1,10,1,41001,5\n2,20,1,41001,10\n3,15,1,41001,0\n4,30,1,43001,1\n5,25,1,0,7\n");

    /// <summary>
    /// The start level is included and the top is not. From 11 the search passes the empty 15 and
    /// stops at 20; from 21 it passes the empty 25 and ends before 30, giving −1.
    /// </summary>
    [Theory]
    [InlineData(11, 30, 20)]
    [InlineData(21, 30, -1)]
    [InlineData(25, 30, -1)]
    [InlineData(10, 30, 10)]
    [InlineData(1, 10, -1)]
    public void The_next_reward_is_searched_below_the_top_level_and_skips_empty_rewards(int start, int top, int expected) =>
        Assert.Equal(expected, Jumps().NextRewardLevelBelow(start, top));

    /// <summary>
    /// The start level itself counts, so 30 gives 30. With no reward at or below the start, the
    /// answer is level 1, not −1.
    /// </summary>
    [Theory]
    [InlineData(15, 10)]
    [InlineData(19, 10)]
    [InlineData(5, 1)]
    [InlineData(30, 30)]
    public void The_previous_reward_walks_down_to_one(int start, int expected) => Assert.Equal(expected, Jumps().GetPreviousRewardLevel(start));

    [Fact]
    public void Reward_data_of_a_level_without_a_row_is_minus_one_twice()
    {
        var t = Jumps();
        Assert.Equal((41001, 10), t.GetRewardData(20));
        Assert.Equal((-1, -1), t.GetRewardData(11));
    }

    [Fact]
    public void A_price_level_with_two_reward_rows_stops_the_load()
    {
        // The two rows differ in _Index but share _Lv 10, so it is the level that must be unique.
        var e = Assert.Throws<ContentException>(() => Fixture.Load<ProductJumpTable>("_Index,_Lv,_Jump,_RewardType,_RewardValue\n1,10,1,41001,5\n2,10,1,41001,6\n"));
        Assert.Contains("10", e.Problem);
    }
}

public class ZeroedRowTests
{
    [Fact]
    public void The_big_numbers_of_a_zeroed_row_are_zero()
    {
        // A default struct leaves its byte array null, and the property must read that as zero
        // because failed lookups hand out such rows.
        Assert.Equal(BigInteger.Zero, default(ProductPriceTableData).Profit);
        Assert.Equal(BigInteger.Zero, default(ProductPriceTableData).Price);
        Assert.Equal(BigInteger.Zero, default(StageTableData).UnlockCost);
        Assert.Equal(BigInteger.Zero, default(UpgradeTableData).BuyPrice);
    }

    /// <summary>
    /// The bytes are two's complement: 0xFF alone has its sign bit set and is −1, so 128 needs a
    /// second, zero byte to stay positive.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0xFF }, "-1")]
    [InlineData(new byte[] { 0x80, 0x00 }, "128")]
    public void A_big_number_reads_its_bytes_least_significant_first(byte[] bytes, string value) =>
        Assert.Equal(BigInteger.Parse(value), new StageTableData { _UnlockCost = bytes }.UnlockCost);

    [Fact]
    public void Zero_is_stored_as_one_zero_byte() => Assert.Equal([0], new UpgradeTableData { BuyPrice = 0 }._BuyPrice!);
}
