/*
 * Plays the guard's offer from hiring to duty and back. OpenWithGuard buys the levels up to the
 * hiring point and waits for the guard and then its offer; each test goes on from there by placing
 * the cat in the hire zone and stepping game time. State lives in singletons such as UserData,
 * UIManager and Qob_Adverts, so the class belongs to the shared test collection, whose classes
 * xUnit does not run in parallel with each other. The market is disposed at the end of each test.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Services;
using Pelorin.Tests.Stage;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.StaffPlay;

/// <summary>The first market's guard, hired through its real hiring point and paid for with skip tickets or adverts.</summary>
[Collection(TestGame.Collection)]
public sealed class GuardTests
{
    // The chain of levels that opens the guard's hiring point, the point last.
    static readonly int[] s_toGuard = [1, 2, 3, 5, 6, 8, 9, 12, 14, 15, 16, 18, 19];

    /// <summary>
    /// Goes through Tables.Instance, so it may only be read once Market.Open has run.
    /// </summary>
    static ADTableData Row => Tables.Instance!.GetTable<ADTable>()!.GetData(Staff_Guard.AdIndex);

    /// <summary>The market with the guard hired and its offer open.</summary>
    static (Market M, Staff_Guard Guard) OpenWithGuard()
    {
        var m = Market.Open();
        m.Grant(100_000);
        foreach (var level in s_toGuard)
            m.Buy(level);
        // The guard has to exist before its offer can be awaited; the offer then first opens after
        // the row's _FirstAppearTime, with one more second allowed.
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStaffGuard is not null, 2);
        var guard = m.Game.GameScene.CurrentStaffGuard!;
        m.Game.StepUntil(() => guard.IsADEnable, Row._FirstAppearTime + 1);
        return (m, guard);
    }

    static void StandInZone(Market m, Staff_Guard guard) =>
        m.Cat.SetPosition(new Vector3(Market.Centre(guard.hireTrigger), 0));

    static long Tickets => (long)UserData.Instance.GetGoods(GoodsType.SkipAD);

    [Fact]
    public void A_full_gauge_asks_once_so_one_ticket_pays_one_duty_and_the_guard_fixes_the_nearest_problem_first()
    {
        var (m, guard) = OpenWithGuard();
        using var _ = m;
        Assert.True(UIManager.Instance!.guardADMain.ActiveSelf);
        Assert.True(guard.ADBubble!.ActiveSelf);

        // Two problems at the same distance, and one farther: the first listed of the near ones goes first.
        var fixedOrder = new List<int>();
        var at = guard.Node.Position;
        Node Point(string name, Vector3 p) => m.Stage.Node.Add(new Node(name) { Position = p });
        // The far problem is added first, at distance 3 against 1 for the other two, so going by
        // list order alone would give 901 first and fail. Between 902 and 903 only the order of
        // adding decides.
        m.Stage.AddIssue(901, Point("far", at + new Vector3(-3, 0, 0)), null, () => fixedOrder.Add(901));
        m.Stage.AddIssue(902, Point("near", at + new Vector3(-1, 0, 0)), null, () => fixedOrder.Add(902));
        m.Stage.AddIssue(903, Point("near too", at + new Vector3(0, -1, 0)), null, () => fixedOrder.Add(903));

        UserData.Instance.SetGoods(GoodsType.SkipAD, 3);
        StandInZone(m, guard);
        // Half a second more than the gauge takes to fill.
        m.Game.Step(GameConfig.Time_Guard_Pretime + 0.5);
        Assert.True(guard.IsOnDuty);
        Assert.False(guard.IsADEnable);
        Assert.False(UIManager.Instance.guardADMain.ActiveSelf);
        // The cat stays in the zone for two more seconds with tickets left; a second charge would
        // bring the count from 3 to 1 instead of 2.
        m.Game.Step(2);
        Assert.Equal(2, Tickets);

        m.Game.StepUntil(() => fixedOrder.Count == 3, 30);
        Assert.Equal([902, 903, 901], fixedOrder);
        Assert.Empty(m.Stage.IssueList);
        Assert.Empty(UIManager.Instance.CurrentNotices);

        // Duty over, back at its post, the offer comes back; the cat still standing there pays for nothing more.
        m.Game.StepUntil(() => !guard.IsOnDuty, guard.BuffedDuration);
        m.Game.StepUntil(() => guard.IsADEnable, 20);
        Assert.True(Vector2.Distance(guard.Node.Position2, guard.WaitPoint!.Position2) < 0.3f);
        Assert.Equal(2, Tickets);
    }

    [Fact]
    public void A_closed_advert_is_not_reopened_until_the_player_steps_out_and_back_and_a_failed_one_waits_two_seconds()
    {
        var (m, guard) = OpenWithGuard();
        using var _ = m;
        var adverts = ServiceGame.Adverts;
        var overlay = m.Game.GameScene.Adverts!;

        StandInZone(m, guard);
        // No skip tickets are set up in this test, so the full gauge brings up an advert.
        m.Game.StepUntil(() => overlay.IsShowing, GameConfig.Time_Guard_Pretime + 1);
        // The guard's button asks again while the advert is on the screen: the turn in progress ignores it.
        var shown = adverts.ShownCount;
        guard.GuardTryAD!(UIManager.Instance!.guardADMain);
        // A direct request takes the other way in; its reward callback fails the test if the turn
        // is ever granted.
        Qob_Adverts.Instance!.ShowRewardedAd(Staff_Guard.AdIndex, () => Assert.Fail("a second turn"), null, true, "");
        Assert.Equal(shown, adverts.ShownCount);
        m.Game.Step(3);
        overlay.Close();
        m.Game.StepUntil(() => !Qob_Adverts.Instance!.IsPlaying, 2);
        m.Game.Step(3);
        Assert.False(overlay.IsShowing);
        Assert.False(guard.IsOnDuty);

        // Leaving the zone and stepping briefly lets the game see the cat go, which is what allows
        // the next standing to ask again.
        m.Cat.SetPosition(new Vector3(-40, 0, 0));
        m.Game.Step(0.2);
        // Without fill the next advert fails, and the gauge drops below zero instead of starting a
        // duty.
        adverts.Fill = false;
        StandInZone(m, guard);
        m.Game.StepUntil(() => guard.HireCurrentTime < 0, GameConfig.Time_Guard_Pretime + 1);
        // The gauge restarts at minus the penalty, compared to one decimal place, so it has to
        // climb back to zero before it can fill.
        Assert.Equal(-Staff_Guard.FailedAdvertPenalty, guard.HireCurrentTime, 1);
        adverts.Fill = true;
        adverts.Load(AdFormat.Rewarded);
        // The next request is due after the penalty plus the normal fill time. At 0.3 seconds
        // short of that nothing may show; within the following second it must.
        m.Game.Step(Staff_Guard.FailedAdvertPenalty + GameConfig.Time_Guard_Pretime - 0.3);
        Assert.False(overlay.IsShowing);
        m.Game.StepUntil(() => overlay.IsShowing, 1);
    }

    [Fact]
    public void The_offer_keeps_one_timer_when_it_is_opened_twice()
    {
        var (m, guard) = OpenWithGuard();
        using var _ = m;
        guard.SetGuardADEnable(true);
        // The extra half second carries over: the offer closes at _KeepTime, and the next step
        // ends half a second after it is due to reopen.
        m.Game.Step(Row._KeepTime + 0.5);
        Assert.False(guard.IsADEnable);
        m.Game.Step(Row._AppearTime);
        Assert.True(guard.IsADEnable);
    }

    [Theory]
    [InlineData(0, 90)]
    [InlineData(25, 112)]
    [InlineData(33, 119)]
    public void Duty_lasts_the_advert_rows_seconds_raised_by_the_duty_buff_and_truncated(int buff, int seconds)
    {
        var (m, guard) = OpenWithGuard();
        using var _ = m;
        // Pins the base the cases are worked from: 90 × 1.25 = 112.5 gives 112, and 90 × 1.33 =
        // 119.7 gives 119, where rounding would give 120.
        Assert.Equal(90, Row._RewardValue2);
        UserData.Instance.AddBoostBuff(BuffType.GuardDuration, buff);
        Assert.Equal(seconds, guard.BuffedDuration);
        // The offer was already on display when the buff came, so its button text has to be
        // refreshed as well as the duration.
        Assert.Equal(Game.Shell.GameUtil.ConvertTimeToUnit(seconds, false, 1), UIManager.Instance!.guardADMain.ButtonText.Text);
    }

    [Fact]
    public void A_stage_change_sends_the_guard_back_to_its_pool_and_the_display_hides_its_offer()
    {
        var (m, guard) = OpenWithGuard();
        using var _ = m;
        m.Game.GameScene.ShowFullLoading(0.5f, true);
        m.Game.GameScene.InitStage(false);
        // The current stage may be null while the new one is built; the comparison with true
        // counts that as not ready.
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage?.IsBuilt == true, 10);
        Assert.False(UIManager.Instance!.guardADMain.ActiveSelf);
        Assert.False(guard.ADBubble!.ActiveSelf);
        // The save still holds the hiring point: the rebuilt market has its guard again.
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStaffGuard is { Node.ActiveSelf: true }, 5);
    }
}
