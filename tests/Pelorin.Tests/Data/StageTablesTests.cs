/*
 * Checks how stages list their slots and how stage rewards are found by kind. The reward tests
 * separate two sorts of absence. A stage that has rewards but none of the asked kind answers
 * quietly, while a stage with no rewards at all also writes an error to the log. Fixture.Errors
 * wraps the lookups to count those lines.
 */
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Data;

public class StageTablesTests
{
    const string StageHeader = "_Stage,_Level,_ContentType,_ValueId1,_ValueId2,_UnlockLevel,_UnlockUICamera,_UnlockCost,_RewardType,_RewardValue\n";

    [Fact]
    public void A_stage_lists_its_slots_in_level_order_and_counts_toward_the_stage_total()
    {
        // Stage 2 sits between the rows of stage 1, so slots must be collected by stage. MaxLevel
        // is 2 because it counts stages, not the three slots of stage 1.
        var t = Fixture.Load<StageTable>(StageHeader +
            "1,1,1,0,0,0,0,0,0,0\n2,1,1,0,0,0,0,0,0,0\n1,2,2,10101,0,1,1,30,0,0\n1,3,4,31001,0,2,1,123456789012345678901234567890,0,0\n");
        var one = t.GetStageData(1);
        Assert.Equal([1, 2, 3], one.Select(r => r._Level));
        Assert.Equal(3, one[2]._Level);
        Assert.Equal(System.Numerics.BigInteger.Parse("123456789012345678901234567890"), one[2].UnlockCost);
        Assert.Equal(2, t.MaxLevel);
        Assert.Empty(t.GetStageData(3));
    }

    [Fact]
    public void A_stage_and_level_given_twice_stops_the_load_naming_the_row()
    {
        var e = Assert.Throws<ContentException>(() => Fixture.Load<StageTable>(StageHeader + "1,1,1,0,0,0,0,0,0,0\n1,1,2,0,0,0,0,0,0,0\n"));
        // The header is row 1, so the second data row, which repeats the pair, is row 3.
        Assert.Equal(3, e.Row);
    }

    /// <summary>
    /// _Condition picks the kind: 1 is progress, 2 facility and 3 product. Stage 1 has two facility
    /// rows and no product row, and stage 2 has only a product row.
    /// </summary>
    static StageRewardTable Rewards() => Fixture.Load<StageRewardTable>(
        "_Index,_Stage,_Condition,_ConValue,_RewardId1,_RewardValue1,_RewardId2,_RewardValue2\n" +
        "11,1,1,25,41001,10,0,0\n12,1,2,0,41001,50,0,0\n13,1,1,50,41001,20,0,0\n14,1,2,0,43001,1,0,0\n21,2,3,0,43002,1,0,0\n");

    [Fact]
    public void Stage_rewards_are_found_by_kind_and_a_kind_the_stage_lacks_is_the_zeroed_row_without_an_error()
    {
        var t = Rewards();
        var errors = Fixture.Errors(() =>
        {
            Assert.Equal([11, 13], t.GetStageProgressRewards(1)!.Select(r => r._Index));
            // Rows 12 and 14 both match, and the first in the file is returned.
            Assert.Equal(12, t.GetStageFacilityReward(1)._Index);
            Assert.Equal(0, t.GetStageProductReward(1)._Index);
            // This lookup gives the row indexes of all kinds, not the rows themselves.
            Assert.Equal([11, 12, 13, 14], t.GetStageRewards(1)!);
            Assert.Equal(21, t.GetStageProductReward(2)._Index);
        });
        Assert.Empty(errors);
    }

    [Fact]
    public void A_stage_without_rewards_is_a_data_error_each_lookup_reports()
    {
        var t = Rewards();
        var errors = Fixture.Errors(() =>
        {
            Assert.Null(t.GetStageProgressRewards(9));
            Assert.Equal(0, t.GetStageFacilityReward(9)._Index);
            Assert.Equal(0, t.GetStageProductReward(9)._Index);
            Assert.Null(t.GetStageRewards(9));
        });
        // Four lookups give four lines, so each reports once and none stays silent.
        Assert.Equal(4, errors.Count);
        Assert.All(errors, line => Assert.Contains("stage[9]", line));
        Assert.Contains("(!) stage[9] Progress Reward Error! ", errors);
    }
}
