/*
 * Plays VIP car visits through a running game on the reward market: arrival, delivery, payment,
 * departure and return after a restart. Most tests buy the shelves and farms, then the bay, and
 * step the game by Arrival until an order stands. From there they compare the bay, the popup and
 * the stage record, which must agree. Worth recomputes the reward independently of the popup. The
 * restart tests edit the record before Quit, because Reopen starts from the save copied at that
 * point.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Rewards;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters because UserData,
/// PopupManager and Tables are reached through static instances.
/// </summary>
[Collection(TestGame.Collection)]
public sealed class VIPBayTests
{
    /// <summary>
    /// The order matters: tomato comes before carrot, and the first test expects the car's order to
    /// list its products in that sequence.
    /// </summary>
    static readonly int[] Shelves = [1, RewardMarket.TomatoShelf, RewardMarket.TomatoFarm, RewardMarket.CarrotFarm, RewardMarket.CarrotShelf];

    /// <summary>
    /// Seconds to step after the bay is bought or the game reopened: the first wait, the drive in,
    /// and half a second of margin so that the order is already up.
    /// </summary>
    static double Arrival(FacilityVIPCustomer bay) => GameConfig.Time_VIP_Customer_InitAppearTime + bay.moveTime + 0.5;

    /// <summary>
    /// Looked up on each use, so after a Reopen it gives the new game's popup and not the one of
    /// the game that quit.
    /// </summary>
    static PopupVIPCustomer Popup => PopupManager.Instance!.PopupVIPCustomer;

    /// <summary>The order's worth at today's prices with the configured share, as the popup must pay it.</summary>
    static BigInteger Worth(IReadOnlyDictionary<int, int> order, int buff)
    {
        var sum = BigInteger.Zero;
        foreach (var (product, count) in order)
            sum += UserData.Instance.UserStageData.GetProductPrice(product) * count;
        // Both divisions drop the remainder, so their order counts. With a share of 50, a buff of
        // 10 and a sum of 101: 101 * 50 / 100 = 50 gives 151, then 151 * 110 / 100 = 166.
        var withShare = sum + sum * (int)GameConfig.Const_VIP_Customer_ProductList_Coeff / 100;
        return withShare * (100 + buff) / 100;
    }

    [Fact]
    public void A_car_comes_after_the_first_wait_and_orders_from_the_shelves_in_the_order_they_were_bought()
    {
        using var m = RewardMarket.Open();
        m.Data.AddBoostBuff(BuffType.VIPCustomerDuration, 50);
        m.Data.AddBoostBuff(BuffType.VIPCustomerCooltime, 30);
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        // The duration buff of 50 lengthens the stay to 1.5 times, while the cool-down buff of 30
        // shortens the gap to 0.7 times.
        Assert.Equal(GameConfig.Time_VIP_Customer_Duration * 1.5f, m.Bay.MaxDuration, 3);
        Assert.Equal(GameConfig.Time_VIP_Customer_Cooltime * 0.7f, m.Bay.Cooltime, 3);

        // Stops a second before the wait ends to prove that the car is not early; the next step
        // covers that second, the drive and half a second more.
        m.Game.Step(GameConfig.Time_VIP_Customer_InitAppearTime - 1);
        Assert.False(m.Bay.HasOrder);
        Assert.False(m.Bay.carBody!.ActiveSelf);
        m.Game.Step(m.Bay.moveTime + 1.5);

        Assert.True(m.Bay.carBody.ActiveSelf);
        Assert.Equal([RewardMarket.Tomato, RewardMarket.Carrot], m.Bay.Order.Keys);
        // InRange includes both ends, so a count of the configured maximum plus one still passes.
        Assert.All(m.Bay.Order.Values, n => Assert.InRange(n, (int)GameConfig.Const_VIP_Customer_ProductType_Min, (int)GameConfig.Const_VIP_Customer_ProductType_Max + 1));
        var saved = m.Data.UserStageData.GetVIPCustomerData();
        Assert.Equal(m.Bay.Order, saved.ToDictionary(p => p.Key, p => p.Value.Remaining));
        // The countdown has already begun when this is read, so up to two seconds may be gone.
        Assert.InRange(m.Data.UserStageData.VIPDuration, (int)m.Bay.MaxDuration - 2, (int)m.Bay.MaxDuration);
        Assert.True(m.Game.Game.UIManager.VIPNoticeBubble.ActiveSelf);
        Assert.True(m.Bay.Bubble!.ActiveSelf);

        // Nobody brings anything: the car leaves without paying, and the next one comes after the cool-down.
        var money = m.Money;
        // Steps the full stay although part of it has passed, then the drive out and a spare
        // second, so the car is surely gone.
        m.Game.Step(m.Bay.MaxDuration + m.Bay.moveTime + 1);
        Assert.False(m.Bay.HasOrder);
        Assert.False(m.Bay.carBody.ActiveSelf);
        Assert.Equal(0, m.Data.UserStageData.VIPDuration);
        Assert.Empty(m.Data.UserStageData.GetVIPCustomerData());
        Assert.False(m.Game.Game.UIManager.VIPNoticeBubble.ActiveSelf);
        Assert.Equal(money, m.Money);
        // Two seconds are held back because the step above may already have used part of the
        // cool-down; the next step gives them back and adds the drive in.
        m.Game.Step(Math.Ceiling(m.Bay.Cooltime) - 2);
        Assert.False(m.Bay.carBody.ActiveSelf);
        m.Game.Step(2 + m.Bay.moveTime + 0.5);
        Assert.True(m.Bay.HasOrder);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_piece_brought_by_the_cat_fills_the_order_and_the_reward_is_paid_once(bool advert)
    {
        using var m = RewardMarket.Open();
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        m.Data.AddBoostBuff(BuffType.VIPCustomerReward, 10);
        m.Game.Step(Arrival(m.Bay));
        // Copied before delivery, since Order holds only what is still missing and changes as
        // pieces arrive.
        var order = m.Bay.Order.ToDictionary();
        foreach (var (product, count) in order)
            m.Carry(product, count);
        m.StandIn(m.Bay.Parts.Zone("product")!);
        Assert.True(Popup.ActiveSelf);
        Assert.False(Popup.RewardButton.ActiveSelf);
        m.Game.StepUntil(() => m.Bay.IsDone, 10);
        Assert.Empty(m.Cat.ProductStacker.Products);
        // Delivery lowers Remaining to zero but must leave Ordered as it was, because the popup's
        // "delivered/ordered" text needs both.
        Assert.Equal(order.Values.Sum(), order.Keys.Sum(p => m.Data.UserStageData.GetVIPCustomerData()[p].Ordered));
        Assert.All(m.Data.UserStageData.GetVIPCustomerData().Values, c => Assert.Equal(0, c.Remaining));
        m.Game.Step(1);
        Assert.True(Popup.ProductElements.Where(r => r.ActiveSelf).All(r => r.IsChecked));
        Assert.Equal($"{order.First().Value}/{order.First().Value}", Popup.ProductElements[0].CountText);

        var reward = Worth(order, 10);
        Assert.Equal(reward, Popup.BuffedRewardValue);
        Assert.Equal("+10%", Popup.RewardBuffText.Text);
        var before = m.Money;
        // Read before the advert case sets the count to 1. The last assertion expects this same
        // number, so the advert button must spend exactly the one that was handed out.
        var ticks = m.Data.GetGoods(GoodsType.SkipAD);
        if (advert)
            m.Data.SetGoods(GoodsType.SkipAD, 1);
        // Three clicks, yet the money check below allows for a single payment: the order must be
        // closed by the first.
        m.Game.Click(advert ? Popup.ADRewardButton : Popup.RewardButton, times: 3);

        var multiple = Tables.Instance!.GetTable<ADTable>()!.GetData(84010)._RewardValue1;
        Assert.Equal(before + (advert ? reward * multiple : reward), m.Money);
        Assert.False(m.Bay.HasOrder);
        Assert.Equal(0, m.Data.UserStageData.VIPDuration);
        m.Game.Step(1);
        Assert.False(Popup.ActiveSelf);
        Assert.Equal(ticks, m.Data.GetGoods(GoodsType.SkipAD));
    }

    [Fact]
    public void A_price_raised_while_the_car_waits_raises_the_reward_even_after_a_move_to_another_market()
    {
        using var m = RewardMarket.Open();
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        m.Game.Step(Arrival(m.Bay));
        m.StandIn(m.Bay.Parts.Zone("product")!);
        var order = m.Bay.Order.ToDictionary();
        var first = Popup.BuffedRewardValue;
        // No step runs between the price change and the checks, so the popup must show the new
        // worth without waiting for a frame.
        m.Data.UserStageData.SetProductPrice(RewardMarket.Tomato, 5, true);
        Assert.True(Popup.BuffedRewardValue > first);
        Assert.Equal(Worth(order, 0), Popup.BuffedRewardValue);
        m.WalkAway();

        // The next market makes a new record; the popup must hear its prices, not the old record's.
        m.Game.GameScene.NextStage(RewardMarket.Stage);
        m.WaitBuilt();
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        m.Game.Step(Arrival(m.Bay));
        m.StandIn(m.Bay.Parts.Zone("product")!);
        order = m.Bay.Order.ToDictionary();
        var before = Popup.BuffedRewardValue;
        m.Data.UserStageData.SetProductPrice(RewardMarket.Carrot, 7, true);
        Assert.True(Popup.BuffedRewardValue > before);
        Assert.Equal(Worth(order, 0), Popup.BuffedRewardValue);
    }

    [Fact]
    public void Walking_away_while_the_order_springs_open_still_closes_it()
    {
        using var m = RewardMarket.Open();
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        m.Game.Step(Arrival(m.Bay));
        m.StandIn(m.Bay.Parts.Zone("product")!);
        // Guards the test itself: the opening animation must still be running when the cat leaves,
        // or the case would not be covered.
        Assert.True(Popup.IsAnim);
        m.WalkAway();
        m.Game.Step(1.5);
        Assert.False(Popup.ActiveSelf);
        Assert.False(PopupManager.Instance!.IsPopup);
    }

    [Fact]
    public void A_restart_brings_the_car_back_with_its_seconds_left_and_what_is_still_missing()
    {
        using var m = RewardMarket.Open();
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        m.Game.Step(Arrival(m.Bay));
        var record = m.Data.UserStageData;
        // Replaces the random order by a known one: 5 ordered and 2 delivered leave 3 missing,
        // which the popup shows as "2/5".
        record.SetNewVIPCustomerData(new Dictionary<int, int> { [RewardMarket.Tomato] = 5 });
        record.AddVIPCustomerProduct(RewardMarket.Tomato);
        record.AddVIPCustomerProduct(RewardMarket.Tomato);
        record.VIPDuration = 42;
        var save = m.Quit();

        // Disposed before m, as using variables go in reverse order; m owns the content directory
        // that this second game still reads.
        using var back = m.Reopen(save);
        back.Game.Step(Arrival(back.Bay));
        Assert.Equal(new Dictionary<int, int> { [RewardMarket.Tomato] = 3 }, back.Bay.Order);
        // The countdown must hold still until the car is back in its bay, so only the last moments
        // of Arrival are taken from the 42 seconds.
        Assert.InRange(back.Data.UserStageData.VIPDuration, 39, 41);
        Assert.True(back.Bay.IsCounting);
        Assert.Equal("2/5", Popup.ProductElements[0].CountText);
        Directory.Delete(save, recursive: true);
    }

    [Fact]
    public void A_car_whose_order_was_complete_before_a_restart_waits_for_its_reward_and_pays_it()
    {
        using var m = RewardMarket.Open();
        m.Buy(Shelves);
        m.Buy(RewardMarket.BayLevel);
        m.Game.Step(Arrival(m.Bay));
        var record = m.Data.UserStageData;
        record.SetNewVIPCustomerData(new Dictionary<int, int> { [RewardMarket.Tomato] = 3 });
        for (var i = 0; i < 3; i++)
            record.AddVIPCustomerProduct(RewardMarket.Tomato);
        record.VIPDuration = 5;
        var save = m.Quit();

        using var back = m.Reopen(save);
        // Thirty extra seconds are far more than the 5 left on the record; a complete order must
        // neither count down nor drive away.
        back.Game.Step(Arrival(back.Bay) + 30);
        Assert.True(back.Bay.IsDone);
        Assert.False(back.Bay.IsCounting);
        Assert.Equal(5, back.Data.UserStageData.VIPDuration);
        Assert.True(Popup.IsRewardOffered);

        back.StandIn(back.Bay.Parts.Zone("product")!);
        // Gives the popup time to open before its button is clicked.
        back.Game.Step(1);
        var before = back.Money;
        back.Game.Click(Popup.RewardButton);
        Assert.Equal(before + Popup.BuffedRewardValue, back.Money);
        Assert.False(back.Bay.HasOrder);
        Directory.Delete(save, recursive: true);
    }
}
