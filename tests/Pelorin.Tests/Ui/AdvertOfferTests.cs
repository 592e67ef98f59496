/*
 * Runs the advert offers of the hud on the game's own clock and checks when they show, what a
 * taken one gives and when it ends. Open starts a market and a pass of offers; the tests then step
 * time forward and read the button, the running boosts and the buffs in the user data. Offers are
 * paid for with skip tickets, so a click starts the boost at once. The last two tests cover the
 * notices for stage problems and the start of the interstitial loop. Hud, tables and user data are
 * static and belong to the market that is open.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Stage;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>The display's boost offers and reward boost, started as the guard's introduction starts them.</summary>
[Collection(TestGame.Collection)]
public sealed class AdvertOfferTests
{
    /// <summary>
    /// The Guard step must be cleared before InitADProcess, as without it no offer comes. The
    /// countdown starts with that call, so it is second zero for the tests.
    /// </summary>
    static Market Open()
    {
        var m = Market.Open();
        UserData.Instance.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        Hud.InitADProcess();
        return m;
    }

    static UIManager Hud => UIManager.Instance!;

    /// <summary>
    /// Offer rows in table order, read again on each use. The tables must be loaded, so a market
    /// has to be open.
    /// </summary>
    static ADTableData[] Offers => [.. Tables.Instance!.GetTable<ADTable>()!.DataList.Where(r => r._LocalGroup == ADTableData.AutoOfferGroup)];

    static long Tickets => (long)UserData.Instance.GetGoods(GoodsType.SkipAD);

    /// <summary>Steps on to <paramref name="at"/> seconds into the test and says whether the offer button shows.</summary>
    static bool ShownAt(Market m, ref double now, double at)
    {
        // The time is counted from the test's start, so calls must go forwards: with now at 8.5
        // and at 9.5, the game steps one second.
        m.Game.Step(at - now);
        now = at;
        return Hud.autoADMain.ActiveSelf;
    }

    [Fact]
    public void Nothing_is_offered_before_the_guard_has_been_introduced()
    {
        using var m = Market.Open();
        Hud.InitADProcess();
        m.Game.Step(60);
        Assert.False(Hud.autoADMain.ActiveSelf);
        Assert.False(Hud.rewardBoostButton.ActiveSelf);
    }

    [Fact]
    public void The_first_offer_waits_its_first_appear_time_and_each_next_one_its_appear_time_then_stays_its_keep_time()
    {
        using var m = Open();
        var first = Offers[0]._FirstAppearTime;
        var keep = Offers[0]._KeepTime;
        var appear = Offers[0]._AppearTime;
        // Which offer comes up is not fixed by the test, so the rows must share their times for
        // the first row's figures to hold for the others.
        Assert.All(Offers, r => Assert.Equal((appear, keep), (r._AppearTime, r._KeepTime)));
        var now = 0.0;
        // The two checks bracket the moment of showing, about one second before the table's time.
        // With a first time of 60, the button is hidden at 58.5 and shown at 59.5.
        Assert.False(ShownAt(m, ref now, first - 1.5));
        Assert.True(ShownAt(m, ref now, first - 0.5));
        var firstOffer = Hud.CurrentADIndex;
        Assert.True(ShownAt(m, ref now, first + keep - 0.5));
        Assert.False(ShownAt(m, ref now, first + keep + 0.5));

        // The next offer takes over two seconds after the first hid, and shows after its appear time less one.
        var next = first + keep + 2;
        // Called just to move the clock on; whether the button shows is checked further down.
        ShownAt(m, ref now, next + 0.5);
        Assert.NotEqual(firstOffer, Hud.CurrentADIndex);
        Assert.False(ShownAt(m, ref now, next + appear - 1.5));
        Assert.True(ShownAt(m, ref now, next + appear - 0.5));
    }

    [Fact]
    public void A_new_pass_stops_the_running_countdown_so_it_cannot_show_the_button_on_its_old_schedule()
    {
        using var m = Open();
        var first = Offers[0]._FirstAppearTime;
        m.Game.Step(first - 10);
        Hud.InitADProcess();
        // Time is counted again from the second InitADProcess. The old countdown had ten seconds
        // left, so if it still ran, the button would show by the check at 10.
        var now = 0.0;
        Assert.False(ShownAt(m, ref now, 10));
        Assert.False(ShownAt(m, ref now, first - 1.5));
        Assert.True(ShownAt(m, ref now, first - 0.5));
    }

    [Fact]
    public void A_taken_offer_boosts_its_buff_for_its_duration_while_the_countdown_stands_still()
    {
        using var m = Open();
        // Exactly one ticket, so a balance of zero after the click shows that the offer was paid
        // for.
        UserData.Instance.SetGoods(GoodsType.SkipAD, 1);
        m.Game.StepUntil(() => Hud.autoADMain.ActiveSelf, Offers[0]._FirstAppearTime + 1);
        // CurrentADIndex holds the row's reward id, which is also the number of the buff it
        // boosts.
        var row = Offers.Single(r => r._RewardId == Hud.CurrentADIndex);
        var before = UserData.Instance.GetBuff(row._RewardId);
        m.Game.Click(Hud.autoADMain.Button);
        Assert.Equal(0, Tickets);
        Assert.False(Hud.autoADMain.ActiveSelf);
        Assert.Contains(row._RewardId, Hud.RunningBoosts);
        // The boost is added to what the buff already had, so its end must bring back the earlier
        // value and not zero.
        Assert.Equal(before + row._RewardValue1, UserData.Instance.GetBuff(row._RewardId));

        m.Game.Step(row._RewardValue2 - 1);
        Assert.Equal(row._RewardId, Hud.CurrentADIndex);
        Assert.Contains(row._RewardId, Hud.RunningBoosts);
        // Now half a second past the boost's duration. The boost is gone but the current offer is
        // unchanged, since the countdown to the next one stood still meanwhile.
        m.Game.Step(1.5);
        Assert.DoesNotContain(row._RewardId, Hud.RunningBoosts);
        Assert.Equal(before, UserData.Instance.GetBuff(row._RewardId));
        Assert.Equal(row._RewardId, Hud.CurrentADIndex);
    }

    [Fact]
    public void A_costume_that_gives_speed_ends_the_speed_offers_boost()
    {
        using var m = Open();
        UserData.Instance.SetGoods(GoodsType.SkipAD, 1);
        // Offers take turns, so the speed offer may need several rounds. The button is checked too
        // because the index changes before the button shows.
        m.Game.StepUntil(() => Hud.CurrentADIndex == (int)BuffType.PlayerSpeed && Hud.autoADMain.ActiveSelf, 300);
        m.Game.Click(Hud.autoADMain.Button);
        Assert.True(Hud.CurrentAutoADBoostProcess.IsRunning);

        UserData.Instance.AddCurrentCostumeBuff(BuffType.PlayerSpeed, 5);
        // No step lies between, so adding the costume buff must itself end the boost. The buff is
        // then 5, the costume's share alone.
        Assert.False(Hud.CurrentAutoADBoostProcess.IsRunning);
        Assert.DoesNotContain((int)BuffType.PlayerSpeed, Hud.RunningBoosts);
        Assert.Equal(5, UserData.Instance.GetBuff(BuffType.PlayerSpeed));
    }

    [Fact]
    public void The_same_buff_again_restarts_its_boost_with_the_new_value()
    {
        using var m = Open();
        // First boost: 20 for ten seconds. At second 6 a new one replaces it, giving 35 and not
        // 55. At 12 the first would be over but the boost still runs, and at 16.5 the second, due
        // to end at 16, is over too.
        Hud.AddBoostProcess((int)BuffType.MachineSpeed, 20, 10);
        m.Game.Step(6);
        Hud.AddBoostProcess((int)BuffType.MachineSpeed, 35, 10);
        Assert.Equal(35, UserData.Instance.GetBuff(BuffType.MachineSpeed));
        m.Game.Step(6);
        Assert.Contains((int)BuffType.MachineSpeed, Hud.RunningBoosts);
        m.Game.Step(4.5);
        Assert.Equal(0, UserData.Instance.GetBuff(BuffType.MachineSpeed));
    }

    [Fact]
    public void The_reward_boost_runs_once_at_a_time_and_keeps_its_countdown_through_a_stage_change()
    {
        using var m = Open();
        var row = Tables.Instance!.GetTable<ADTable>()!.GetData(UIManager.rewardBoostADIndex);
        var button = Hud.rewardBoostButton;
        Assert.True(button.ActiveSelf);
        Assert.True(button.Reddot.ActiveSelf);
        Assert.False(button.RemainTimeObject.ActiveSelf);

        // Two tickets, so the second click could be paid for; the one left over proves that a
        // running boost turns the click away.
        UserData.Instance.SetGoods(GoodsType.SkipAD, 2);
        m.Game.Click(button.Button);
        Assert.Equal(row._RewardValue1, UserData.Instance.GetBuff(BuffType.ADBoosterRevenue));
        Assert.False(button.Reddot.ActiveSelf);
        Assert.True(button.RemainTimeObject.ActiveSelf);
        m.Game.Click(button.Button);
        Assert.Equal(1, Tickets);

        m.Game.GameScene.ShowFullLoading(0.5f, true);
        m.Game.GameScene.InitStage(false);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage?.IsBuilt == true && !m.Game.Loading.IsShown, 10);
        // The button, the countdown and the buff must come through the new stage build without
        // being started again.
        Assert.True(button.RemainTimeObject.ActiveSelf);
        Assert.False(button.Reddot.ActiveSelf);
        Assert.Equal(row._RewardValue1, UserData.Instance.GetBuff(BuffType.ADBoosterRevenue));

        // Waits for the red dot as well as the time, since the button has to go back to its ready
        // look once the boost is over.
        m.Game.StepUntil(() => Hud.RewardBoostRemainTime <= 0 && button.Reddot.ActiveSelf, row._RewardValue2 + 2);
        Assert.False(button.RemainTimeObject.ActiveSelf);
        Assert.Equal(0, UserData.Instance.GetBuff(BuffType.ADBoosterRevenue));
    }

    [Fact]
    public void A_stage_problem_shows_a_notice_until_it_is_fixed()
    {
        using var m = Market.Open();
        var target = m.Stage.Node.Add(new Node("broken"));
        m.Stage.AddIssue(77, target, null, null);
        // The notice carries the index the issue was added with, and RemoveIssue takes the same
        // index to withdraw it.
        Assert.Equal(77, Assert.Single(Hud.CurrentNotices).Index);
        Assert.True(Hud.NoticeBubbles[0].ActiveSelf);
        m.Stage.RemoveIssue(77);
        Assert.Empty(Hud.CurrentNotices);
        Assert.False(Hud.NoticeBubbles[0].ActiveSelf);
    }

    [Fact]
    public void A_stage_build_starts_the_interstitial_loop_once_the_market_upgrades_are_taught()
    {
        using var m = Market.Open();
        Assert.False(Qob_Adverts.Instance!.IsInterstitialLoopRunning);
        // Cleared after the market was built, so the loop does not start until the next stage
        // build looks at the record.
        UserData.Instance.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_Mart);
        m.Game.GameScene.ShowFullLoading(0.5f, true);
        m.Game.GameScene.InitStage(false);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage?.IsBuilt == true && !m.Game.Loading.IsShown, 10);
        m.Game.Step(0.5);
        Assert.True(Qob_Adverts.Instance.IsInterstitialLoopRunning);
        Assert.True(Qob_Adverts.Instance.InterstitialCoolTime >= 300);
    }
}
