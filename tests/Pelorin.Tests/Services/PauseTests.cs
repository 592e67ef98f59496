/*
 * Covers what happens when the game is paused, left minimised and resumed. Pausing stores the
 * access time and schedules local notifications, WhilePaused hands those that fall due to the
 * desktop, and resuming cancels the rest and reports the time away. The tests call these steps by
 * hand and move the clock with game.Time.Advance, so a whole day passes at once. Scheduled entries
 * are read from ServiceGame.Notifications.Pending, except where a test puts its own service in
 * place.
 */
using System.Diagnostics;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Services;

[Collection(TestGame.Collection)]
public sealed class PauseTests
{
    /// <summary>
    /// Takes the desktop's place and keeps the notifications in the order in which they were shown.
    /// </summary>
    sealed class Recorder : IDesktopNotifier
    {
        public readonly List<(string Title, string Text)> Shown = [];
        public void Show(string title, string text) => Shown.Add((title, text));
    }

    /// <summary>
    /// Maps each pending id to the whole seconds left until it fires. Comparing whole dictionaries
    /// makes an unexpected entry fail too, and two entries with one id would throw here.
    /// </summary>
    static Dictionary<int, int> Delays() =>
        ServiceGame.Notifications.Pending.ToDictionary(n => n.Id, n => (int)Math.Round((n.FireTime - TimeHelper.GetCurrentDateTime()).TotalSeconds));

    [Fact]
    public void Pausing_on_stage_one_schedules_the_day_and_the_advert_box_and_returning_cancels_them()
    {
        using var game = ServiceGame.Loaded();
        var box = Tables.Instance!.GetTable<ShopTable>()!.GetData(GameConfig.ADBoxShopIndex);
        // Marks the box's advert as watched now. After the 100 seconds below, that much of its
        // cool time has gone, which gives the expected delay.
        UserData.Instance.UserTimeData.SetADHistory(box._ItemId);
        game.Time.Advance(TimeSpan.FromSeconds(100));

        game.Game.Pause();
        Assert.Equal(new Dictionary<int, int>
        {
            [(int)LocalPushType.OfflineDay] = GameConfig.DailySeconds,
            [(int)LocalPushType.ADBox] = box._LimitedCoolTime - 100,
        }, Delays());
        var day = ServiceGame.Notifications.Pending.First(n => n.Id == (int)LocalPushType.OfflineDay);
        Assert.Equal(Qob_LocalPush.ChannelId_default, day.ChannelId);
        Assert.Equal(GameUtil.GetDes(1501), day.Title);

        game.Game.Resume();
        Assert.Empty(ServiceGame.Notifications.Pending);
    }

    [Fact]
    public void On_later_stages_the_full_till_and_both_roulettes_are_scheduled_too()
    {
        using var game = ServiceGame.Loaded();
        var user = UserData.Instance;
        user.UserStageData.ChangeStageIndex(2);
        // The free spin, then one by advert: the next advert spin is the one to call back for.
        user.UserOtherData.OnUseDailyRoulette();
        user.UserOtherData.OnUseDailyRoulette();
        var box = Tables.Instance!.GetTable<ShopTable>()!.GetData(GameConfig.ADBoxShopIndex);
        user.UserTimeData.SetADHistory(box._ItemId);
        // One second past the box's cool time, the box is ready again, so no ADBox entry is
        // expected below.
        game.Time.Advance(TimeSpan.FromSeconds(box._LimitedCoolTime + 1));

        game.Game.Pause();
        var now = TimeHelper.GetCurrentDateTime();
        // The seconds to midnight are cut to a whole number and one is added, so the call lands
        // just after the day changes: 10.4 seconds become 11.
        var daily = (int)(now.Date.AddDays(1) - now).TotalSeconds + 1;
        // The advert spin was made before the clock moved, so the time advanced since then is
        // taken off its cool time and spin duration.
        var spinIn = GameConfig.Time_Roulette_Cooltime + GameConfig.Time_Roulette_SpinDuration - (box._LimitedCoolTime + 1);
        var expected = new Dictionary<int, int>
        {
            [(int)LocalPushType.OfflineDay] = GameConfig.DailySeconds,
            [(int)LocalPushType.OfflineMax] = (int)GameConfig.Time_Offline_Money,
            [(int)LocalPushType.RouletteDaily] = daily,
            [(int)LocalPushType.RouletteAD] = (int)spinIn + 1,
        };
        Assert.Equal(expected, Delays());
    }

    [Fact]
    public void While_minimised_a_notification_that_falls_due_is_shown_once_through_the_desktop()
    {
        using var game = ServiceGame.Loaded();
        var recorder = new Recorder();
        // Has to be swapped in before the pause, because pausing schedules into whichever service
        // is set.
        Qob_LocalPush.Service = new LocalNotifications(recorder);
        game.Game.Pause();
        game.Game.WhilePaused();
        Assert.Empty(recorder.Shown);

        // One second past the day's notification. The first WhilePaused shows it and the second
        // must find nothing left to show.
        game.Time.Advance(TimeSpan.FromSeconds(GameConfig.DailySeconds + 1));
        game.Game.WhilePaused();
        game.Game.WhilePaused();
        Assert.Equal([(GameUtil.GetDes(1501), GameUtil.GetDes(1502))], recorder.Shown);
    }

    [Fact]
    public void The_notifier_gets_the_texts_as_arguments_and_no_shell()
    {
        ProcessStartInfo? started = null;
        // The title is full of shell syntax and the text starts like an option. Both must arrive
        // as single, unaltered arguments, and the "--" before them ends the options.
        var title = "Sale; rm -rf ~ $(reboot) `x`";
        var text = "--urgency=critical \"quoted\" | more";
        // The delegate captures the start info, so no process is started.
        new CommandNotifier("/usr/bin/notify-send", "Pelorin", i => started = i).Show(title, text);

        Assert.NotNull(started);
        Assert.False(started.UseShellExecute);
        Assert.Equal("/usr/bin/notify-send", started.FileName);
        Assert.Equal("", started.Arguments);
        Assert.Equal(["--app-name=Pelorin", "--", title, text], started.ArgumentList);
    }

    [Fact]
    public void Returning_after_midnight_handles_the_new_day_first_then_offers_the_time_away()
    {
        using var game = ServiceGame.Loaded();
        var order = new List<string>();
        long away = -1;
        UserData.Instance.UserTimeData.DayChangeCallback += () => order.Add("day");
        game.GameScene.ShowOfflinePopup = (_, seconds) => order.Add($"popup {seconds}");
        game.GameScene.OfflineCallBack += seconds => away = seconds;

        game.Game.Pause();
        // Leaves the minutes out, so the clock lands in the first hour of the next day: from
        // 09:20, 15 hours lead to 00:20.
        var hoursToNextDay = 24 - TimeHelper.GetCurrentDateTime().Hour;
        game.Time.Advance(TimeSpan.FromHours(hoursToNextDay));
        game.Game.Resume();

        Assert.Equal(["day", $"popup {hoursToNextDay * 3600}"], order);
        Assert.Equal(hoursToNextDay * 3600, away);
        Assert.Equal(TimeHelper.GetCurrentTime(true), UserData.Instance.UserTimeData.RecentAccessTime);

        // Back within the same second: the listeners still hear, with 0.
        game.Game.Pause();
        game.Game.Resume();
        // The variable still held the hours of the first return, so 0 proves that the listener was
        // called again.
        Assert.Equal(0, away);
    }

    [Fact]
    public void Closing_the_window_saves_the_access_time_so_play_is_not_counted_as_time_away()
    {
        using var game = ServiceGame.Loaded();
        // Half a minute of play leaves the access time stored at start-up behind, so the check
        // below passes only if the pause writes a new one.
        game.Step(30);
        // The host reports a pause before it quits.
        game.Game.Pause();
        Assert.Equal(TimeHelper.GetCurrentTime(true), UserData.Instance.UserTimeData.RecentAccessTime);
    }
}
