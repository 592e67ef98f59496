/*
 * Checks the popup that pays for time spent away from the market. Time away is produced by
 * quitting and reopening a save later, by pausing and resuming, or by handing seconds to
 * ShowOfflinePopup directly. The popup limits those seconds to a cap, turns them into money
 * through the market's GetTimeRevenue, and pays when one of its buttons is used. Other tests make
 * sure that play time, a clock set back and the first market earn nothing. Tests that reopen a
 * save delete its directory at the end.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Rewards;

[Collection(TestGame.Collection)]
public sealed class OfflineRewardTests
{
    /// <summary>
    /// SingleOrDefault throws when there are two, so a popup offered twice fails the test instead
    /// of passing unseen.
    /// </summary>
    static PopupOfflineReward? Offered() => PopupManager.Instance!.CurrentPopups.OfType<PopupOfflineReward>().SingleOrDefault();

    /// <summary>
    /// Buys a shelf and the farm that supplies it, so that the market has earnings to pay for time
    /// away.
    /// </summary>
    static RewardMarket Selling()
    {
        var m = RewardMarket.Open();
        m.Buy(1, RewardMarket.TomatoShelf, RewardMarket.TomatoFarm);
        return m;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Three_hours_away_pay_the_capped_earnings_once_and_the_advert_pays_twice(bool advert)
    {
        using var m = Selling();
        var save = m.Quit();
        using var back = m.Reopen(save, TimeSpan.FromHours(3));
        // Waits for the opening animation to end, so that the clicks below reach a settled popup.
        back.Game.StepUntil(() => Offered() is { IsAnim: false }, 5);
        var popup = Offered()!;
        var cap = (int)GameConfig.Time_Offline_Money;
        Assert.Equal(cap, popup.CountedSeconds);
        // The gauge shows the share of the cap that was used, and three hours fill it.
        Assert.Equal(1, popup.TimeGuage.Amount, 3);
        var reward = back.Market.GetTimeRevenue(cap);
        Assert.True(reward > 0);
        Assert.Equal(reward, popup.Reward);
        Assert.Equal(GameUtil.ConvertNumberToShort(reward), popup.RewardValue.Text);

        var before = back.Money;
        // One SkipAD lets the advert button pay without showing an advert.
        if (advert)
            back.Data.SetGoods(GoodsType.SkipAD, 1);
        // Three clicks must pay once, so the popup has to stop taking clicks after the first.
        back.Game.Click(advert ? popup.ADRewardButton : popup.RewardButton, times: 3);
        back.Game.Step(1);
        Assert.Equal(before + (advert ? 2 * reward : reward), back.Money);
        Assert.Null(Offered());
        Assert.True(popup.IsDestroyed);
        Directory.Delete(save, recursive: true);
    }

    [Fact]
    public void The_cap_grows_with_its_buff_and_the_earnings_with_theirs()
    {
        using var m = Selling();
        m.Data.AddBoostBuff(BuffType.OfflineMaxTime, 50);
        m.Data.AddBoostBuff(BuffType.OfflineReward, 20);
        // Four hours are more than even the raised cap, so the counted seconds show the cap
        // itself.
        var popup = PopupManager.Instance!.ShowOfflinePopup(1, 4 * 3600) as PopupOfflineReward;
        Assert.NotNull(popup);
        // A buff of 50 makes the cap half as long again.
        var cap = (long)(GameConfig.Time_Offline_Money * 1.5f);
        Assert.Equal(cap, popup.CountedSeconds);
        Assert.Equal(m.Market.GetTimeRevenue(cap) * 120 / 100, popup.Reward);
    }

    [Fact]
    public void The_popup_holds_against_the_close_button_and_the_back_key_until_a_button_is_used()
    {
        using var m = Selling();
        var access = m.Data.UserTimeData.RecentAccessTime;
        // Moves the clock on, so that an access time written at the close differs from the one
        // read above.
        m.Game.Time.Advance(TimeSpan.FromMinutes(1));
        var popup = (PopupOfflineReward)PopupManager.Instance!.ShowOfflinePopup(1, 3600)!;
        m.Game.StepUntil(() => !popup.IsAnim, 5);
        m.Game.Click(popup.CloseButton!);
        m.Game.Scene.Input.Enqueue(InputEvent.KeyPress(Key.Escape));
        m.Game.Step(1);
        // Neither the button nor the key may remove the popup, since closing it that way would
        // lose the reward.
        Assert.True(popup.ActiveSelf);
        Assert.Same(popup, PopupManager.Instance.TopPopup);

        m.Game.Click(popup.RewardButton);
        m.Game.Step(1);
        Assert.True(popup.IsDestroyed);
        // Its close is what the next time away counts from.
        Assert.True(m.Data.UserTimeData.RecentAccessTime > access);
    }

    [Fact]
    public void Coming_back_from_a_minimised_window_offers_the_time_away()
    {
        using var m = Selling();
        m.Game.Game.Pause();
        m.Game.Time.Advance(TimeSpan.FromMinutes(40));
        m.Game.Game.Resume();
        m.Game.Step();
        // 40 minutes are 2400 seconds, below the cap, so they are counted in full.
        Assert.Equal(40 * 60, Offered()!.CountedSeconds);
    }

    [Fact]
    public void Time_played_until_the_game_ends_is_not_time_away()
    {
        using var m = Selling();
        // Two hours at the market, then the game ends without being sent to the background first.
        m.Game.Time.Advance(TimeSpan.FromHours(2));
        m.Game.Step();
        // The game is disposed without Pause, so the save must already hold a recent access time.
        // With a stale one, the two hours of play would count as time away.
        m.Game.Game.Dispose();
        var save = m.CopyAside();
        using var back = m.Reopen(save, TimeSpan.FromMinutes(1));
        back.Game.Step(2);
        Assert.Null(Offered());
        Directory.Delete(save, recursive: true);
    }

    [Fact]
    public void A_clock_set_back_gives_nothing_and_takes_nothing()
    {
        using var m = Selling();
        var save = m.Quit();
        using var back = m.Reopen(save, TimeSpan.FromDays(-1));
        back.Game.Step(2);
        Assert.Null(Offered());

        var money = back.Money;
        // The popup itself, handed a negative time away, counts none.
        var popups = PopupManager.Instance!;
        // Built and added by hand to get past the manager's own decision whether to offer, so that
        // the popup's handling of negative seconds is reached.
        var popup = popups.Layer.Add(new PopupOfflineReward());
        popups.AddPopup(popup);
        popup.ShowOfflinePopup(-3600);
        Assert.Equal(BigInteger.Zero, popup.Reward);
        back.Game.StepUntil(() => !popup.IsAnim, 5);
        // The button still works with nothing to pay, and the negative time must not take money
        // either.
        back.Game.Click(popup.RewardButton);
        Assert.Equal(money, back.Money);
        Directory.Delete(save, recursive: true);
    }

    [Fact]
    public void The_first_market_offers_no_time_away()
    {
        using var game = TestGame.Start();
        // Waits until the stage is built, so that the null below is not just a market that has yet
        // to load.
        game.StepUntil(() => game.GameScene.CurrentStage?.IsBuilt == true, 30);
        // An hour away would be worth a popup elsewhere; here the manager returns null, which
        // callers have to expect.
        Assert.Null(PopupManager.Instance!.ShowOfflinePopup(1, 3600));
    }
}
