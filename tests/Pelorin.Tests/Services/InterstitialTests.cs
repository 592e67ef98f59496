/*
 * Exercises interstitial adverts through Qob_Adverts: a single turn, a turn that is skipped or
 * fails, the repeating loop with its remote timings, and the delay after failed loads. The tests
 * of a turn start RunInterstitialADProcess and step the game while watching the scene's advert
 * overlay. What a turn pays is seen through a CountingBank put into the static
 * Qob_Adverts.AdvertBank.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Services;

[Collection(TestGame.Collection)]
public sealed class InterstitialTests
{
    [Fact]
    public void An_interstitial_cannot_be_closed_before_two_seconds_and_then_pays_the_bank_once()
    {
        using var game = ServiceGame.Loaded();
        var points = 0;
        Qob_Adverts.AdvertBank = new CountingBank(p => points += p);
        var overlay = game.GameScene.Adverts!;

        Qob_Adverts.Instance!.RunInterstitialADProcess(invokesOnce: true);
        game.StepUntil(() => overlay.IsShowing);
        Assert.Equal(0, game.Scene.Time.TimeScale);
        Assert.False(overlay.CloseButton.ActiveSelf);
        game.Step(1);
        // Calls Close directly, past the hidden button, to show that the overlay itself refuses.
        // The time scale is 0 here, yet the wait must still count down.
        overlay.Close();
        Assert.True(overlay.IsShowing);

        // Together with the second above this makes 2.05 seconds, just past the two that the
        // overlay insists on.
        game.Step(1.05);
        game.Click(overlay.CloseButton);
        Assert.False(overlay.IsShowing);
        Assert.Equal(1, game.Scene.Time.TimeScale);
        Assert.Equal(1, points);
        Assert.False(Qob_Adverts.Instance.IsPlaying);
        // Not taught the market upgrades yet: one turn, no loop.
        Assert.False(Qob_Adverts.Instance.IsInterstitialLoopRunning);
    }

    [Fact]
    public void A_player_without_interstitials_gets_the_turn_skipped_and_a_failed_one_pays_nothing()
    {
        using var game = ServiceGame.Loaded();
        var points = 0;
        Qob_Adverts.AdvertBank = new CountingBank(p => points += p);
        // With no advert to fill the turn, it ends without a payment.
        ServiceGame.Adverts.Fill = false;
        Qob_Adverts.Instance!.RunInterstitialADProcess(invokesOnce: true);
        game.Step(1);
        Assert.Equal(0, points);

        UserData.Instance.AddItems(GameConfig.removeInterstitialADIndex, 1);
        // Fill is still off, so the point can come only from the skipped turn: the removal item
        // pays without an advert being shown.
        Qob_Adverts.Instance.RunInterstitialADProcess(invokesOnce: true);
        game.Step(1);
        Assert.Equal(1, points);
        Assert.False(game.GameScene.Adverts!.IsShowing);
    }

    [Fact]
    public void The_loop_reads_its_crossed_remote_timings_and_waits_for_the_first()
    {
        // The value under the CoolTime key, 3, ends up as the first wait. The 1.5 under
        // FirstAppear is no whole number, so the cool time falls back to the one in GameConfig.
        using var game = ServiceGame.Loaded(dir => File.WriteAllText(Path.Combine(dir, LocalAnalytics.RemoteConfigFileName),
            """{ "Game_AD_Interstitial_CoolTime": "3", "Game_AD_Interstitial_FirstAppear": "1.5" }"""));
        // The stage build starts the loop again when its loading screen goes; the loop here starts after it.
        game.StepUntil(() => game.GameScene.CurrentStage?.IsBuilt == true && !game.Loading.IsShown, 10);
        // The loop does not run until this tutorial step is cleared.
        UserData.Instance.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_Mart);
        var adverts = Qob_Adverts.Instance!;
        adverts.RunInterstitialADProcess(invokesOnce: false);
        game.Step();
        Assert.Equal(3, adverts.InterstitialInitTime);
        Assert.Equal((int)GameConfig.Time_AD_Interstitial_CoolTime, adverts.InterstitialCoolTime);
        // 2.5 seconds is still short of the wait of 3; the extra second allowed below carries the
        // loop past it.
        game.Step(2.5);
        Assert.False(game.GameScene.Adverts!.IsShowing);
        game.StepUntil(() => game.GameScene.Adverts!.IsShowing, maxSeconds: 1);
    }

    /// <summary>
    /// Text is turned down whether it is empty, zero, negative, fractional or a word, and 2.5 is
    /// not rounded to a usable number.
    /// </summary>
    [Theory]
    [InlineData("", 180)]
    [InlineData("45", 45)]
    [InlineData("0", 180)]
    [InlineData("-5", 180)]
    [InlineData("2.5", 180)]
    [InlineData("soon", 180)]
    public void A_remote_timing_that_is_no_whole_number_above_zero_falls_back(string remote, int expected)
    {
        using var game = ServiceGame.Loaded(dir => File.WriteAllText(Path.Combine(dir, LocalAnalytics.RemoteConfigFileName),
            $$"""{ "Game_AD_Interstitial_CoolTime": "{{remote}}" }"""));
        Assert.Equal(expected, Qob_Adverts.Timing(Qob_Analytics.Key_InterstitialCoolTime, 180));
    }

    [Fact]
    public void Failed_loads_back_off_doubling_up_to_a_minute_and_a_bit()
    {
        // The delay is two to the power of the failure count, held at the sixth: failure 3 waits 8
        // seconds, failures 6, 7 and 8 wait 64.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], Enumerable.Range(1, 8).Select(Qob_Adverts.RetryDelay));
    }

    sealed class CountingBank(Action<int> add) : IAdvertBank
    {
        public void OnADWatch(int point) => add(point);
    }
}
