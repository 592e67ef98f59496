/*
 * Runs the cash machine in a test market and follows its offer: when it appears and leaves, how
 * standing in the zone fills the gauge, and what a full gauge pays or asks for. Durations come
 * from the machine's ADTable row and from GameConfig, so the tests follow the data when it
 * changes. Each test buys the machine, steps the game to the moment of interest, and reads the
 * machine's state, the money and the count of adverts asked for.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Services;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Rewards;

[Collection(TestGame.Collection)]
public sealed class CashMachineTests
{
    /// <summary>
    /// Looked up on each use, because Tables.Instance has to be loaded before the row can be read.
    /// </summary>
    static ADTableData Row => Tables.Instance!.GetTable<ADTable>()!.GetData((int)ADRewardLogType.money_puls);

    /// <summary>
    /// Counts requests, not adverts watched: it rises even when no advert is available.
    /// </summary>
    static int Asked => UserData.Instance.GetLogCount(LogCountType.RewardAD);

    [Fact]
    public void The_offer_waits_for_the_guard_lesson_and_its_first_delay_then_comes_and_goes_on_its_timers()
    {
        using var m = RewardMarket.Open();
        m.Buy(1, RewardMarket.AtmLevel);
        m.StandIn(m.Atm.Parts.Zone("atm")!);

        // Standing at a machine whose offer is away fills nothing and asks for nothing.
        m.Game.Step(Row._FirstAppearTime + 5);
        Assert.False(m.Atm.IsEnable);
        Assert.Equal(0, m.Atm.CurrentTime);
        Assert.Equal(0, Asked);

        m.WalkAway();
        // The delay counts from here and not from the purchase: nothing shows one second short of
        // it, and the offer is there 0.1 seconds past it.
        m.Data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        m.Game.Step(Row._FirstAppearTime - 1);
        Assert.False(m.Atm.IsEnable);
        m.Game.Step(1.1);
        Assert.True(m.Atm.IsEnable);
        Assert.True(m.Atm.Bubble!.ActiveSelf);
        Assert.True(m.Atm.StarEffect!.ActiveSelf);

        // The offer is already a moment old, so a full _KeepTime takes it past its end. The next
        // one then comes after _AppearTime, not the first delay.
        m.Game.Step(Row._KeepTime);
        Assert.False(m.Atm.IsEnable);
        Assert.False(m.Atm.Bubble.ActiveSelf);
        m.Game.Step(Row._AppearTime);
        Assert.True(m.Atm.IsEnable);
    }

    [Fact]
    public void A_machine_still_for_sale_offers_nothing()
    {
        using var m = RewardMarket.Open(d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        // Only level 1 is bought, so the machine is still for sale while the first delay runs out.
        m.Buy(1);
        m.Game.Step(Row._FirstAppearTime + 1);
        Assert.False(m.Atm.isPurchased);
        Assert.False(m.Atm.IsEnable);
        Assert.False(m.Atm.Bubble!.ActiveSelf);

        m.Buy(RewardMarket.AtmLevel);
        m.Game.Step(Row._FirstAppearTime + 0.5);
        Assert.True(m.Atm.IsEnable);
    }

    [Fact]
    public void A_full_gauge_pays_seconds_of_earnings_raised_by_the_buff_once_and_sends_the_offer_away()
    {
        using var m = RewardMarket.Open(d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        m.Buy(1, RewardMarket.AtmLevel);
        m.Data.AddBoostBuff(BuffType.ATMReward, 20);
        m.Game.StepUntil(() => m.Atm.IsEnable, Row._FirstAppearTime + 2);
        // Multiplying comes first because 120 / 100 alone is 1 in whole numbers and would lose the
        // buff: 55 becomes 66 this way.
        var expected = m.Market.GetTimeRevenue(Row._RewardValue1) * 120 / 100;
        Assert.True(expected > 0);
        Assert.Equal(expected, m.Atm.CachedReward);
        Assert.Equal(GameUtil.ConvertNumberToShort(expected), m.Atm.Bubble!.RewardText.Text);

        // With SkipAD in hand the reward is paid without an advert, at the cost of one, so 3
        // become 2.
        m.Data.SetGoods(GoodsType.SkipAD, 3);
        var before = m.Money;
        m.StandIn(m.Atm.Parts.Zone("atm")!);
        // The three seconds past the fill leave time for a wrongly repeated payment to show in the
        // money.
        m.Game.Step(GameConfig.Time_ATM_Pretime + 3);

        Assert.Equal(before + expected, m.Money);
        Assert.Equal(2, (int)m.Data.GetGoods(GoodsType.SkipAD));
        Assert.False(m.Atm.IsEnable);
        Assert.True(m.Data.UserTimeData.GetADHistory((int)ADRewardLogType.money_puls) > 0);
    }

    [Fact]
    public void An_advert_closed_early_is_not_asked_again_at_once_but_after_the_retry_wait()
    {
        using var m = RewardMarket.Open(d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        m.Buy(1, RewardMarket.AtmLevel);
        m.Game.StepUntil(() => m.Atm.IsEnable, Row._FirstAppearTime + 2);
        m.StandIn(m.Atm.Parts.Zone("atm")!);
        m.Game.StepUntil(() => m.Game.GameScene.Adverts!.IsShowing, 5);
        Assert.Equal(1, Asked);

        m.Game.GameScene.Adverts!.Close();
        // The player still stands in the zone, but the gauge was set below zero, so one second is
        // not enough to ask again.
        m.Game.Step(1);
        Assert.False(m.Game.GameScene.Adverts.IsShowing);
        Assert.Equal(1, Asked);
        Assert.True(m.Atm.CurrentTime < 0);

        // RetryGauge is negative, so negating it gives the seconds needed to climb back to zero,
        // and the usual fill time follows. The second already stepped carries the gauge past full.
        m.Game.Step(-FacilityATM.RetryGauge + GameConfig.Time_ATM_Pretime);
        Assert.Equal(2, Asked);
    }

    [Fact]
    public void Without_an_advert_the_gauge_drops_below_zero_and_asks_again_two_seconds_and_a_fill_later()
    {
        using var m = RewardMarket.Open(d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        m.Buy(1, RewardMarket.AtmLevel);
        m.Game.StepUntil(() => m.Atm.IsEnable, Row._FirstAppearTime + 2);
        ServiceGame.Adverts.Fill = false;
        var before = m.Money;
        m.StandIn(m.Atm.Parts.Zone("atm")!);
        m.Game.StepUntil(() => Asked == 1, 3);
        Assert.True(m.Atm.CurrentTime < 0);
        // Stops a tenth of a second short of the second request; the next 0.2 seconds cross it.
        m.Game.Step(-FacilityATM.RetryGauge + GameConfig.Time_ATM_Pretime - 0.1);
        Assert.Equal(1, Asked);
        m.Game.Step(0.2);
        Assert.Equal(2, Asked);
        Assert.Equal(before, m.Money);
        // A request that found no advert pays nothing and does not use up the offer.
        Assert.True(m.Atm.IsEnable);
    }
}
