/*
 * Runs the first market's stockers, farmer and cashiers through their jobs, sleep, dismissal and
 * timed hire. Each test opens a market, buys the levels it needs with BuyAll, picks out a worker
 * by its npc row with Worker, and then steps the game until the work shows in a shelf, hen or
 * counter. The cat is left out of the work, so progress has to come from the staff. Buffs and hire
 * times go through the UserData singleton.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Stage;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.StaffPlay;

/// <summary>The first market with its workers hired through the real hiring points.</summary>
[Collection(TestGame.Collection)]
public sealed class StaffTests
{
    const int Tomato = 10101, Egg = 10111, CarrotJuice = 10112;
    /// <summary>
    /// Purchase levels in the first market, as passed to Buy and Stage.Facility; the line above
    /// holds product rows.
    /// </summary>
    const int StockerPoint = 7, HenLevel = 8, EggShelf = 9, FarmerPoint = 10, CashierPoint = 11;

    /// <summary>The regular worker of a row, once it has stepped out of its puff of smoke.</summary>
    static Staff Worker(Market m, int npc)
    {
        // Special and advert-hired workers are ruled out because they can be employed from the
        // same row as a regular one, and Single throws on two matches.
        bool Regular(Staff s) => s.NpcData._Index == npc && !s.IsSuper && !s.IsHired;
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStaffs.Any(Regular), 2);
        return m.Game.GameScene.CurrentStaffs.Single(Regular);
    }

    static void BuyAll(Market m, params int[] levels)
    {
        // One grant covers the whole list. Levels are bought in the order given, so a level
        // belongs after those that open it.
        m.Grant(100_000);
        foreach (var level in levels)
            m.Buy(level);
    }

    [Fact]
    public void A_hired_stocker_carries_tomatoes_from_the_bed_to_the_shelf_while_the_cat_stands_still()
    {
        using var m = Market.Open();
        BuyAll(m, 1, 2, 3, 5, 6, StockerPoint);
        var stocker = Worker(m, 31001);
        Assert.True(m.Stage.CachedStageStaffData[31001].isEnable);
        var shelf = (FacilityDisplay)m.Stage.Facility(2)!;
        m.Game.StepUntil(() => shelf.ProductStacker.CurrentProductCount > 0, 60);
        Assert.Equal(Tomato, shelf.ProductStacker.Products[0].ProductIndex);
        Assert.Equal(StaffType.Stocker, stocker.StaffType);
    }

    [Fact]
    public void In_the_second_wing_the_second_stocker_shelves_the_juice_and_the_second_cashier_mans_the_second_checkout()
    {
        const int JuiceShelf = 15, GuardPoint = 19, SecondCounter = 21, Gate = 25;
        using var m = Market.Open();
        BuyAll(m, [.. Enumerable.Range(1, GuardPoint)]);
        // The second wing's levels open through the camera, which waits while the guard's lesson is up.
        var popups = m.Game.Game.PopupManager;
        m.Game.StepUntil(() => popups.CurrentPopups.OfType<PopupTutorial>().Any(), 5);
        popups.CloseAllPopup();
        // Range takes a start and a count: from 20, 25 - 19 - 1 = 5 levels, so 20 to 24 are bought
        // and the gate is not.
        BuyAll(m, [.. Enumerable.Range(GuardPoint + 1, Gate - GuardPoint - 1)]);
        var second = Worker(m, 31002);
        Assert.Equal([CarrotJuice], second.PushProducts.Select(p => p._Index));
        // The first stocker must not carry juice, or the filled shelf below would not prove that
        // the second one works.
        Assert.DoesNotContain(CarrotJuice, Worker(m, 31001).PushProducts.Select(p => p._Index));
        // Nobody else carries juice, and the cat stands aside.
        var shelf = (FacilityDisplay)m.Stage.Facility(JuiceShelf)!;
        m.Game.StepUntil(() => shelf.ProductStacker.CurrentProductCount > 0, 120);

        var counters = m.Stage.GetPurchasedFacilitys<FacilityCounter>(FacilityType.Counter);
        Assert.Equal(m.Stage.Facility(SecondCounter), counters[1]);
        // Both checkouts must be manned at the same moment; one cashier moving between them would
        // not pass.
        m.Game.StepUntil(() => counters[1].HasStaff && counters[0].HasStaff, 60);
    }

    [Fact]
    public void A_farmer_feeds_the_hen_tomatoes_and_the_hen_lays()
    {
        using var m = Market.Open();
        BuyAll(m, 1, 2, 3, 5, 6, HenLevel, EggShelf, FarmerPoint);
        var hen = (FacilityMaker)m.Stage.Facility(HenLevel)!;
        var farmer = Worker(m, 32101);
        Assert.Equal(MakerType.Farmer, farmer.MakerType);
        // A farmer's current product is what its hen makes, the egg, not the tomatoes it brings.
        Assert.Equal(Egg, farmer.CurrentProductData._Index);
        m.Game.StepUntil(() => hen.MadeCount > 0, 90);
    }

    [Fact]
    public void A_cashier_mans_the_counter_so_a_customer_pays_with_the_cat_away()
    {
        using var m = Market.Open();
        BuyAll(m, 1, 2, 3, 5, 6, StockerPoint, HenLevel, EggShelf, FarmerPoint, CashierPoint);
        var counter = (FacilityCounter)m.Stage.Facility(1)!;
        m.Game.StepUntil(() => counter.HasStaff, 30);
        // A sale needs stocked shelves, a customer and a manned till, so the limit is far longer
        // than the one for the cashier's arrival.
        m.Game.StepUntil(() => counter.StackedCount > 0, 240);
    }

    [Fact]
    public void A_worker_sleeps_after_its_stamina_raises_one_notice_and_the_cat_walking_up_wakes_it()
    {
        using var m = Market.Open();
        BuyAll(m, 1, 2, 3, 5, 6, StockerPoint);
        var stocker = Worker(m, 31001);
        var notices = 0;
        // The handler sees every notice raised in the market, so one from another source fails the
        // key check instead of being counted.
        m.Stage.IssueAdded += (key, _, icon) =>
        {
            Assert.Equal(31001, key);
            Assert.NotNull(icon);
            notices++;
        };
        m.Game.StepUntil(() => stocker.IsSleep, 600);
        Assert.Equal(1, notices);
        Assert.True(m.Stage.IssueList.ContainsKey(31001));
        // Still asleep for five more seconds, the worker must not raise its notice again.
        m.Game.Step(5);
        Assert.Equal(1, notices);

        m.Cat.SetPosition(stocker.Node.Position);
        m.Game.StepUntil(() => !stocker.IsSleep, 5);
        Assert.False(m.Stage.IssueList.ContainsKey(31001));
        // Waking refills the stamina completely, so the worker does not fall asleep again at once.
        Assert.Equal(stocker.MaxStamina, stocker.CurrentStamina);
    }

    [Fact]
    public void A_killed_worker_drops_its_buff_and_stage_listeners_and_its_notice()
    {
        using var m = Market.Open();
        BuyAll(m, 1, 2, 3, 5, 6, StockerPoint);
        var stocker = Worker(m, 31001);
        var speed = stocker.currentMoveSpeed;
        // A notice is put up by hand under the worker's own key, which spares the long wait for
        // sleep and gives Kill something to remove.
        m.Stage.AddIssue(stocker.InGameIndex, stocker.Node, null, stocker.Wake);
        stocker.Kill(false);
        Assert.DoesNotContain(stocker, m.Game.GameScene.CurrentStaffs);
        Assert.False(m.Stage.IssueList.ContainsKey(31001));
        // A buff change after the kill reaches nobody: the pooled cat keeps its speed.
        UserData.Instance.AddBoostBuff(BuffType.StaffSpeed, 50);
        Assert.Equal(speed, stocker.currentMoveSpeed);
        // A delegate becomes null when its last handler is removed, so null passes too; otherwise
        // no remaining handler may belong to the killed worker.
        Assert.True(m.Stage.PreparedProductAddCallback is null
            || !m.Stage.PreparedProductAddCallback.GetInvocationList().Any(d => d.Target == stocker));
    }

    [Fact]
    public void A_special_worker_keeps_double_stamina_through_a_buff_change_and_an_advert_hire_leaves_on_time()
    {
        using var m = Market.Open();
        BuyAll(m, 1, 2, 3, 5, 6, StockerPoint, CashierPoint);
        // The special stocker comes from the same row as the regular one but gets its own in-game
        // index, 31011. The cashier on the next line is the advert hire, which has to leave by
        // itself.
        m.Stage.EmployStaff(31001, true, -1);
        m.Stage.EmployStaff(33001, false, 3);
        m.Game.Step(1);
        var staffs = m.Game.GameScene.CurrentStaffs;
        var special = staffs.Single(s => s.IsSuper);
        Assert.Equal(31011, special.InGameIndex);
        var regular = Worker(m, 31001);
        // The buff arrives after both workers exist, so their maximum is worked out again; doing
        // so without the special worker's doubling would break the 2 to 1 ratio.
        UserData.Instance.AddBoostBuff(BuffType.StaffStamina, 2);
        Assert.Equal(2 * regular.MaxStamina, special.MaxStamina);
        var cashier = staffs.Single(s => s.IsHired);
        Assert.True(UserData.Instance.UserTimeData.IsHired(33001));
        // The list fetched earlier is checked again on each step, which works only because it is
        // the scene's live list and not a snapshot.
        m.Game.StepUntil(() => !staffs.Contains(cashier), 30);
        Assert.False(UserData.Instance.UserTimeData.IsHired(33001));
    }
}
