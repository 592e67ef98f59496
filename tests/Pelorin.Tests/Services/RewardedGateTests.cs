/*
 * Covers Qob_Adverts.ShowRewardedAd, the gate through which a reward is earned by advert. A
 * removal item, a skip ticket or a debug build is granted without an advert; otherwise the overlay
 * opens, and the reward is paid once it has run its full time and is closed. The tests play that
 * part by stepping until the overlay shows, stepping AdvertOverlay.RewardedSeconds and calling
 * Close. They then compare callbacks, bank points, tickets, advert history and logged events, and
 * check that the time scale is back at 1.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Services;

[Collection(TestGame.Collection)]
public sealed class RewardedGateTests
{
    sealed class Bank : IAdvertBank
    {
        public int Points;
        public void OnADWatch(int point) => Points += point;
    }

    /// <summary>
    /// The paths through the gate: three that grant without an advert, one that shows it, and one
    /// where none can be loaded.
    /// </summary>
    public enum Way { RemovalItem, SkipTicket, DebugBuild, Shown, Failed }

    /// <summary>
    /// After the way come whether it pays, the tickets left over and whether a reward event is
    /// logged. The removal item keeps its 3 tickets, while the skip ticket goes from 1 to 0.
    /// </summary>
    [Theory]
    [InlineData(Way.RemovalItem, true, 3, false)]
    [InlineData(Way.SkipTicket, true, 0, false)]
    [InlineData(Way.DebugBuild, true, 0, false)]
    [InlineData(Way.Shown, true, 0, true)]
    [InlineData(Way.Failed, false, 0, false)]
    public void The_gate_grants_in_its_order_and_only_a_shown_advert_is_logged(Way way, bool paid, int ticketsLeft, bool logged)
    {
        using var game = ServiceGame.Loaded();
        var bank = new Bank();
        Qob_Adverts.AdvertBank = bank;
        var adverts = Qob_Adverts.Instance!;
        var user = UserData.Instance;
        switch (way)
        {
            case Way.RemovalItem:
                // The removal is tested first: held tickets stay unspent.
                user.AddGoods(GoodsType.SkipAD, 3);
                adverts.IsRemoveRewardAD = true;
                break;
            case Way.SkipTicket:
                user.AddGoods(GoodsType.SkipAD, 1);
                break;
            case Way.DebugBuild:
                Debug.isDebugBuild = true;
                break;
            case Way.Failed:
                ServiceGame.Adverts.Fill = false;
                break;
        }
        var successes = 0;
        var failures = 0;
        adverts.ShowRewardedAd((int)ADRewardLogType.offline, () => successes++, () => failures++, isSave: true);
        // The other ways settle without an overlay, so the single step below is enough for them.
        if (way == Way.Shown)
        {
            game.StepUntil(() => game.GameScene.Adverts!.IsShowing);
            game.Step(AdvertOverlay.RewardedSeconds);
            game.GameScene.Adverts!.Close();
        }
        game.Step();

        Assert.Equal(paid ? 1 : 0, successes);
        Assert.Equal(paid ? 0 : 1, failures);
        // A granted reward is worth 2 bank points whichever way it was granted.
        Assert.Equal(paid ? 2 : 0, bank.Points);
        Assert.Equal(ticketsLeft, (int)user.GetGoods(GoodsType.SkipAD));
        // The request was made with isSave, so a paid turn stores its time under the advert's type
        // and a failed one leaves no entry.
        Assert.Equal(paid, user.UserTimeData.GetADHistory((int)ADRewardLogType.offline) > 0);
        Assert.False(adverts.IsPlaying);
        Assert.Equal(1, game.Scene.Time.TimeScale);
        var rewardEvents = ServiceGame.Events(game, LocalAnalytics.EventsFileName).Where(e => e.Name == Qob_Adverts.RewardEvent).ToList();
        Assert.Equal(logged ? 1 : 0, rewardEvents.Count);
        if (logged)
            Assert.Equal(
                [new("stage", user.UserStageData.StageIndex.ToString()), new("type", "offline"), new("a_count", "1"), new("skip", "N")],
                rewardEvents[0].Params);
        Debug.isDebugBuild = false;
    }

    [Fact]
    public void The_world_stands_still_while_a_rewarded_advert_shows_and_closing_it_early_pays_nothing()
    {
        using var game = ServiceGame.Loaded();
        var adverts = Qob_Adverts.Instance!;
        var paid = 0;
        adverts.ShowRewardedAd(86001, () => paid++);
        game.StepUntil(() => game.GameScene.Adverts!.IsShowing);
        // Scene time must not move at all during the advert, so the comparison below is exact.
        var worldTime = game.Scene.Time.Time;
        game.Step(2);
        Assert.Equal(worldTime, game.Scene.Time.Time);
        // The overlay's own countdown goes on while the world stands still: 2 of its seconds are
        // used and 3 remain, compared to one decimal place.
        Assert.Equal(3, game.GameScene.Adverts!.Remaining, 1);

        // Asked again while the turn runs: ignored, not a second turn.
        adverts.ShowRewardedAd(86001, () => paid += 10);
        game.Click(game.GameScene.Adverts.CloseButton);

        Assert.False(game.GameScene.Adverts.IsShowing);
        // A total of 1 would mean that closing early had paid, and 10 that the second request had
        // been taken up.
        Assert.Equal(0, paid);
        Assert.False(adverts.IsPlaying);
        Assert.Equal(1, game.Scene.Time.TimeScale);
        game.Step(1);
        Assert.True(game.Scene.Time.Time > worldTime);
    }

    [Fact]
    public void A_shown_advert_reports_its_revenue_to_both_services_without_the_stage()
    {
        using var game = ServiceGame.Loaded();
        Qob_Adverts.Instance!.ShowRewardedAd(86001, null);
        game.StepUntil(() => game.GameScene.Adverts!.IsShowing);

        // Read while the advert is still open, so the revenue is reported on showing, not on
        // closing. The format is the fourth parameter and picks out the rewarded advert.
        var impression = ServiceGame.Events(game, LocalAnalytics.EventsFileName)
            .Single(e => e.Name == Qob_Adverts.RevenueEvent && e.Params[3].Value == nameof(AdFormat.Rewarded));
        // The exact list of keys also proves that no stage was put in front, as happens with
        // ordinary events.
        Assert.Equal(["ad_platform", "ad_source", "ad_unit_name", "ad_format", "value", "currency"], impression.Params.Select(p => p.Key));
        Assert.Equal(game.Game.Settings["Adverts:RewardUnit"], impression.Params[2].Value);
        Assert.Contains(ServiceGame.Events(game, LocalAttribution.EventsFileName), e => e.Name == "ad_revenue");
    }

    [Fact]
    public void Milestones_of_adverts_really_watched_are_sent_once()
    {
        using var game = ServiceGame.Loaded();
        var adverts = Qob_Adverts.Instance!;
        // Four adverts go one past the milestone of three, which shows that its event is not sent
        // again.
        for (var i = 0; i < 4; i++)
        {
            adverts.ShowRewardedAd(86001, null);
            game.StepUntil(() => game.GameScene.Adverts!.IsShowing);
            game.Step(AdvertOverlay.RewardedSeconds);
            game.GameScene.Adverts!.Close();
            // Lets the turn finish, since a request made while one is still running is ignored.
            game.Step();
        }
        Assert.Equal(1, ServiceGame.Count(game, "m_upgrade_3times"));
        Assert.Equal(4, ServiceGame.Count(game, Qob_Adverts.RewardEvent));
    }
}
