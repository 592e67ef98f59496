/*
 * Checks game time and what depends on the date: daily limits, timed offers, hired staff, the free
 * roulette and the advert costume bank. A ManualClock drives TimeHelper, which takes the date once
 * in Init and from then on adds only elapsed time. Advance moves both, while SetClockBy changes
 * the date alone, so the tests can tell passing time from a changed computer clock. Restart starts
 * a new run on the same save, which is when a changed date takes effect.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class ClockAndDayTests
{
    static readonly ShopTableData ThreeADay = FakeTables.Shop(11001, limit: "Daily", limitCount: 3);

    [Fact]
    public void The_clock_adds_real_time_to_the_start_up_date_without_drifting()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0));
        TimeHelper.Init(clock);
        var start = TimeHelper.GetCurrentTime(true);

        clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(start + 61 * TimeHelper.TicksPerSecond, TimeHelper.GetCurrentTime(true));

        // A month of 1/60 s steps: a float of seconds would be off by minutes by now.
        for (var i = 0; i < 30 * 24; i++)
            clock.Advance(TimeSpan.FromHours(1) + TimeSpan.FromTicks(1));
        // The loop makes 720 steps of one hour and one tick. That is 30 days and 720 ticks on top
        // of the 61 seconds, and not one tick may be lost.
        Assert.Equal(new DateTime(2026, 4, 9, 12, 1, 1).AddTicks(30 * 24), TimeHelper.GetCurrentDateTime());
    }

    [Fact]
    public void Time_the_computer_slept_counts_and_setting_its_clock_counts_only_from_the_next_start()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 10, 12, 0, 0));
        TimeHelper.Init(clock);
        clock.Advance(TimeSpan.FromHours(2)); // asleep or awake, the counter runs
        Assert.Equal(new DateTime(2026, 3, 10, 14, 0, 0), TimeHelper.GetCurrentDateTime());

        // Both changes leave the running time at 14:00. Together they move the computer's date
        // back by 3 hours, which shows only after Init below: 14:01:01 becomes 11:01:01.
        foreach (var set in new[] { TimeSpan.FromHours(5), TimeSpan.FromHours(-8) })
        {
            clock.SetClockBy(set);
            Assert.Equal(new DateTime(2026, 3, 10, 14, 0, 0), TimeHelper.GetCurrentDateTime());
        }
        clock.Advance(TimeSpan.FromSeconds(61));
        Assert.Equal(new DateTime(2026, 3, 10, 14, 1, 1), TimeHelper.GetCurrentDateTime());

        TimeHelper.Init(clock);
        Assert.Equal(new DateTime(2026, 3, 10, 11, 1, 1), TimeHelper.GetCurrentDateTime());
    }

    [Fact]
    public void A_clock_set_a_day_ahead_mid_run_neither_ends_an_offer_nor_changes_the_day_until_a_restart()
    {
        using var save = new SaveFixture(new DateTime(2026, 3, 10, 10, 0, 0));
        var data = save.Restart();
        // This offer lasts 3600 seconds, so a jump of one day would end it at once if the running
        // clock followed the computer's date.
        data.UserShopData.AddTimingPackageRemainTime(new FakeTables().GetGroup(FakeTables.OpenGroup));

        save.Clock.SetClockBy(TimeSpan.FromDays(1));
        data.UserShopData.LoadTimingPackageRemainTime(-1);
        Assert.Equal([FakeTables.OpenGroup], data.UserShopData.UserTimingPackageRemainTimeData.Keys);
        Assert.False(data.UserTimeData.IsDayChanged());
        Assert.Equal(0, TimeHelper.SecondsBetween(data.UserTimeData.RecentAccessTime, TimeHelper.GetCurrentTime(true)));

        // The new run reads the changed date, so the day has moved on and the offer has run out.
        data = save.Restart();
        Assert.True(data.UserTimeData.IsDayChanged());
        Assert.Empty(data.UserShopData.UserTimingPackageRemainTimeData);
    }

    [Fact]
    public void Each_midnight_passed_in_a_run_is_counted_once()
    {
        var clock = new ManualClock(new DateTime(2026, 3, 10, 23, 59, 30));
        TimeHelper.Init(clock);
        Assert.False(TimeHelper.IsNextDay());
        // Thirty seconds lead to exactly 00:00:00, which already belongs to the new day. Asking
        // consumes the change, so the second question gets false.
        clock.Advance(TimeSpan.FromSeconds(30));
        Assert.True(TimeHelper.IsNextDay());
        Assert.False(TimeHelper.IsNextDay());
        clock.Advance(TimeSpan.FromDays(1));
        Assert.True(TimeHelper.IsNextDay());
    }

    [Fact]
    public void A_start_after_midnight_clears_the_daily_counts_and_a_restart_does_not_bring_them_back()
    {
        using var save = new SaveFixture(new DateTime(2026, 3, 10, 23, 59, 0));
        var data = save.Restart();
        for (var i = 0; i < 3; i++)
            data.UserShopData.AddPurchaseHistory(ThreeADay, 1);
        Assert.False(data.UserShopData.CheckShopLimit(ThreeADay));

        data = save.Restart(TimeSpan.FromMinutes(2));
        // Moving the access time into the new day hides the change from the next start. The limit
        // must therefore stay open after a second restart because the cleared counts were saved,
        // not because they are cleared again.
        data.UserTimeData.SetRecentAccessTime(); // the stage build moves the access time on

        Assert.True(data.UserShopData.CheckShopLimit(ThreeADay));
        Assert.True(save.Restart().UserShopData.CheckShopLimit(ThreeADay));
        // Only the daily counts are cleared; the purchase history keeps all 3 entries.
        Assert.Equal(3, UserData.Instance.UserShopData.UserPurchaseHistory[ThreeADay._Index].Count);
    }

    [Fact]
    public void A_midnight_passed_during_play_is_noticed_before_the_access_time_moves()
    {
        using var save = new SaveFixture(new DateTime(2026, 3, 10, 23, 0, 0));
        var data = save.Restart();
        data.UserShopData.AddPurchaseHistory(ThreeADay, 3);
        var refreshed = 0;
        data.UserShopData.AddPurchaseCallBack(ThreeADay._Index, () => refreshed++, false);
        save.Clock.Advance(TimeSpan.FromHours(2));

        // Two hours from 23:00 cross midnight. The first call has to compare the days before it
        // stores the new time, or the change would be lost. The second finds the same day and
        // refreshes nothing.
        data.UserTimeData.SetRecentAccessTime();
        data.UserTimeData.SetRecentAccessTime();

        Assert.Equal(0, data.UserShopData.GetDailyPurchasd(ThreeADay._Index));
        Assert.Equal(1, refreshed);
        Assert.Equal(0, save.Restart().UserShopData.GetDailyPurchasd(ThreeADay._Index));
    }

    [Fact]
    public void A_clock_set_back_is_no_new_day_at_start_but_is_one_on_return()
    {
        using var save = new SaveFixture(new DateTime(2026, 3, 10, 23, 0, 0));
        save.Restart();
        // IsDayChanged wants a later day, while IsDayDifferent accepts any other date. The offline
        // time comes out as -86400 seconds and is not cut to zero, so code using it must expect
        // negative values.
        var data = save.Restart(TimeSpan.FromHours(-24));
        Assert.False(data.UserTimeData.IsDayChanged());
        Assert.True(data.UserTimeData.IsDayDifferent());
        Assert.Equal(-24 * 3600, data.UserTimeData.GetOfflineSeconds());
    }

    [Fact]
    public void Advert_history_reads_minus_one_until_granted_and_run_only_lists_stay_in_the_run()
    {
        using var save = new SaveFixture();
        var time = save.Restart().UserTimeData;
        Assert.Equal(-1, time.GetADHistory(3));
        time.SetADHistory(3);
        time.SetLocalADHistory(4);
        time.HireStaff(7);
        time.HireStaff(7);
        // Ending a hire that does not exist is harmless, and hiring 7 twice leaves it hired.
        // Neither the local advert history nor the hire outlives the run, unlike the history set
        // for advert 3.
        time.EndHire(8);
        Assert.True(time.IsHired(7));

        var again = save.Restart().UserTimeData;
        Assert.Equal(time.GetADHistory(3), again.GetADHistory(3));
        Assert.Equal(-1, again.GetLocalADHistory(4));
        Assert.False(again.IsHired(7));
    }

    /// <summary>
    /// From 31 January to 1 February the day number falls from 31 to 1, so comparing days alone
    /// would miss the change. In the last row only an hour passes on the same date, and the used
    /// spin stays counted.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31", "2026-02-01", true)]
    [InlineData("2026-03-05", "2026-03-10", true)]
    [InlineData("2026-03-10", "2026-03-10", false)]
    public void The_roulette_counts_a_new_day_field_by_field(string last, string now, bool newDay)
    {
        using var save = new SaveFixture(DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture).AddHours(9));
        var other = save.Restart().UserOtherData;
        other.OnUseDailyRoulette();
        var nowDate = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture).AddHours(10);
        save.Clock.Advance(nowDate - TimeHelper.GetCurrentDateTime());

        other.RefreshDailyRouletteStatus();

        Assert.Equal(newDay ? 0 : 1, other.UsedFreeRouletteCount);
    }

    [Theory]
    [InlineData("2026-03-11", "2026-03-16")] // Wednesday: the following Monday
    [InlineData("2026-03-09", "2026-03-16")] // Monday: seven days on
    [InlineData("2026-03-15", "2026-03-16")] // Sunday: the next day
    public void The_advert_costume_bank_opens_again_at_the_first_monday_after_it_was_taken(string taken, string opens)
    {
        using var save = new SaveFixture(DateTime.Parse(taken, System.Globalization.CultureInfo.InvariantCulture).AddHours(15));
        var other = save.Restart().UserOtherData;
        other.OnGetADCostumeReward();
        var opening = DateTime.Parse(opens, System.Globalization.CultureInfo.InvariantCulture);

        // One second before Monday 00:00 the bank must still be closed, and one second later it
        // must open. The reward was taken at 15:00, so a plain count of seven days from that
        // moment would miss the Monday case by 15 hours.
        save.Clock.Advance(opening - TimeHelper.GetCurrentDateTime() - TimeSpan.FromSeconds(1));
        other.TryRefreshADCostumeBank();
        Assert.True(other.IsADCostumeBankReceived);

        save.Clock.Advance(TimeSpan.FromSeconds(1));
        other.TryRefreshADCostumeBank();
        Assert.False(other.IsADCostumeBankReceived);
        Assert.Equal(1, other.ADCostumeBankClothIndex);
    }
}
