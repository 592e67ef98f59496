/*
 * Checks how worn costumes, market upgrades and timed boosts add up to one buff value, and how the
 * costume inventory hands out ids, fills slots and tells its listeners. The tests load a fresh
 * state with Restart, act on it and compare the exact sequence of values heard, since order
 * matters to listeners as much as the final number. Expected figures come from FakeTables, and the
 * calls that leave the player state are read from the fixture's Host.Calls.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class BuffAndCostumeTests
{
    [Fact]
    public void A_buff_listener_hears_the_sum_of_costume_market_and_boost_at_once_and_on_change()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        data.AddItems(FakeTables.Scarf, 1);
        // Costume ids start at 1 in a fresh save, so this wears the scarf just added. The argument
        // is the inventory id, not the table index.
        data.UserCostumeData.EquipCostume(1);
        data.AddMartUpgradeLevel(BuffType.MachineSpeed);
        var heard = new List<int>();

        data.AddBuffChangeCallback(BuffType.MachineSpeed, heard.Add);
        data.AddBoostBuff(BuffType.MachineSpeed, 7);
        data.RemoveBoostBuff(BuffType.MachineSpeed);

        // The scarf gives 5 and one market level gives 10, so registration reports 15. The boost
        // of 7 makes it 22, and removing it returns to 15.
        Assert.Equal([15, 22, 15], heard);
    }

    [Fact]
    public void Wearing_a_speed_costume_ends_a_running_speed_boost()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        var boost = new List<bool>();
        var speed = new List<int>();
        data.AddBoostBuff(BuffType.PlayerSpeed, 50);
        data.AddBoostChangeCallback(BuffType.PlayerSpeed, boost.Add);
        data.AddBuffChangeCallback(BuffType.PlayerSpeed, speed.Add);
        data.AddItems(FakeTables.SpeedHat, 1);
        save.Host.Calls.Clear();

        data.UserCostumeData.EquipCostume(1);

        Assert.Equal([false], boost);
        // Registration reports the boost of 50. The hat's 3 is added before the boost ends, so
        // listeners briefly hear 53 and then 3.
        Assert.Equal([50, 53, 3], speed);
        Assert.Equal(["kill offer 6001", "dress Head 50001"], save.Host.Calls);
    }

    [Fact]
    public void A_costume_without_a_main_buff_gives_nothing_and_costume_value_never_goes_below_zero()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        data.AddItems(FakeTables.PlainHat, 1);
        data.UserCostumeData.EquipCostume(1);
        // The plain hat does have a rare buff of 7, but without a main buff that is ignored too.
        Assert.Empty(data.CurrentCostumeBuffs);

        data.AddCurrentCostumeBuff(BuffType.StaffSpeed, 3);
        // Taking 10 from 3 stops at 0, so an unmatched removal cannot turn into a penalty.
        data.RemoveCurrentCostumeBuff(BuffType.StaffSpeed, 10);
        Assert.Equal(0, data.GetBuff(BuffType.StaffSpeed));
    }

    [Fact]
    public void Costume_ids_count_up_and_are_never_reused()
    {
        using var save = new SaveFixture();
        var costumes = save.Restart().UserCostumeData;
        costumes.AddCostume(FakeTables.SpeedHat, 1, false);
        costumes.AddCostume(FakeTables.Scarf, 1, false);
        costumes.RemoveCostume(1, true);
        costumes.AddCostume(FakeTables.SpeedHat, 1, true);

        Assert.Equal([2, 3], costumes.CostumeInventoryData.Keys.Order());
        Assert.Equal(3, costumes.FindCostume(FakeTables.SpeedHat));
        Assert.Equal(-1, costumes.FindCostume(FakeTables.RichShirt));
        // Removing costume 1 does not free its id, so the next hat gets 3. The list of new head
        // costumes still names 1, so its entries need not exist in the inventory. The scarf, id 2,
        // is listed under its own slot.
        Assert.Equal([1, 3], costumes.NewCostumes[(int)CostumeType.Head]);
        Assert.Equal([2, 3], save.Restart().UserCostumeData.CostumeInventoryData.Keys.Order());
    }

    [Fact]
    public void A_second_hat_replaces_the_first_without_undressing_the_cat()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        var costumes = data.UserCostumeData;
        costumes.AddCostumes([FakeTables.SpeedHat, FakeTables.PlainHat]);
        costumes.EquipCostume(1);
        var slots = new List<(CostumeType, bool)>();
        costumes.CostumeEquipCallback += (slot, on) => slots.Add((slot, on));
        save.Store.Commit();
        // Committing and clearing here leaves only the calls caused by the second hat to be
        // compared.
        save.Host.Calls.Clear();

        costumes.EquipCostume(2);
        costumes.EquipCostume(2);

        // Listeners hear the slot go off and on, but the host gets a single dress call with no
        // undressing between. Equipping the same hat again adds nothing to either list.
        Assert.Equal([(CostumeType.Head, false), (CostumeType.Head, true)], slots);
        Assert.Equal(["dress Head 50003"], save.Host.Calls);
        Assert.Equal(0, data.GetBuff(BuffType.PlayerSpeed));
        Assert.Equal(2, costumes.EquipedCostumeData[CostumeType.Head]);
    }

    [Fact]
    public void Levelling_a_worn_costume_swaps_its_buffs_and_resetting_a_loose_one_only_tells_the_level()
    {
        using var save = new SaveFixture();
        var data = save.Restart();
        var costumes = data.UserCostumeData;
        costumes.AddCostumes([FakeTables.SpeedHat, FakeTables.Scarf]);
        costumes.EquipCostume(1);
        var told = new List<string>();
        costumes.CostumeEquipCallback += (slot, on) => told.Add($"{slot} {on}");
        costumes.CostumeLevelChangeCallback += c => told.Add($"level {c.IDNumber} {c.CostumeLevel}");

        costumes.CostumeLevelUp(costumes.CostumeInventoryData[1]);
        costumes.CostumeLevelUp(costumes.CostumeInventoryData[1]);
        // The hat starts at 3 and gains 1 a level, so level 3 gives 3 + 2 * 1 = 5. Had the old
        // buff not been taken off at each step, the sum would be higher.
        Assert.Equal(5, data.GetBuff(BuffType.PlayerSpeed));
        costumes.CostumeLevelUp(costumes.CostumeInventoryData[2]);
        costumes.CostumeReset(costumes.CostumeInventoryData[2]);

        // For a worn costume the slot is taken off and put on before the level is told. The scarf
        // lies loose in the inventory, so only its level is heard, up to 2 and back to 1.
        Assert.Equal(["Head False", "Head True", "level 1 2", "Head False", "Head True", "level 1 3", "level 2 2", "level 2 1"], told);
        Assert.Equal(3, save.Restart().UserCostumeData.CostumeInventoryData[1].CostumeLevel);
    }
}
