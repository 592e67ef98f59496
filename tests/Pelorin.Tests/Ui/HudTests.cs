/*
 * Checks that the display keeps up with player data: counters, toasts, notice bubbles, unlocked
 * buttons and red dots. The tests change the data or call the display directly, then read widget
 * state, stepping the clock only where time matters. Goods changes reach the counters and dots by
 * themselves, while tutorial progress shows only after UpdateLockStatus is called. Tests about
 * unlocking start with allButtons false, since otherwise there would be nothing left to unlock.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public class HudTests
{
    [Fact]
    public void The_goods_bar_follows_every_change_and_a_counter_moved_to_other_goods_forgets_the_first()
    {
        using var ui = UiGame.Start(prepare: d => d.SetGoods(GoodsType.Money, 999));
        Assert.Equal(GameUtil.ConvertNumberToShort(999), ui.Hud.MoneyElement.ValueText);
        ui.Data.AddGoods(GoodsType.Money, 12_400_000_000);
        // The sum is 12,400,000,999, and the expected text comes from the same formatter the
        // counter is held to, so the test does not fix the short form itself.
        Assert.Equal(GameUtil.ConvertNumberToShort(12_400_000_999), ui.Hud.MoneyElement.ValueText);
        ui.Data.AddGoods(GoodsType.Gem, 120);
        Assert.Equal("120", ui.Hud.GemElement.ValueText);

        // The second SetGoods has to drop the first binding: 5 normal tickets leave the counter at
        // 0, and only the 2 rare ones move it.
        ui.Hud.TicketElement.SetGoods(GoodsType.NormalTicket);
        ui.Hud.TicketElement.SetGoods(GoodsType.RareTicket);
        ui.Data.AddGoods(GoodsType.NormalTicket, 5);
        Assert.Equal("0", ui.Hud.TicketElement.ValueText);
        ui.Data.AddGoods(GoodsType.RareTicket, 2);
        Assert.Equal("2", ui.Hud.TicketElement.ValueText);
    }

    [Fact]
    public void A_toast_hides_after_its_time_and_a_new_message_restarts_it()
    {
        using var ui = UiGame.Start();
        var seconds = GameConfig.Time_UI_ToastMessage;
        ui.Hud.ShowToastMessage("Welcome, {0}!", "Tama");
        var toast = ui.Hud.Toasts.Single(t => t.IsShowing);
        Assert.Equal("Welcome, Tama!", toast.Text);
        // The second message comes at 0.6 of the display time. At 1.2 the first would be over, but
        // the second has had just 0.6; half a time later it has had 1.1 and must be gone.
        ui.Game.Step(seconds * 0.6);
        ui.Hud.ShowToastMessage("Again", "");
        ui.Game.Step(seconds * 0.6);
        Assert.Contains(ui.Hud.Toasts, t => t.IsShowing && t.Text == "Again");
        ui.Game.Step(seconds * 0.5);
        Assert.DoesNotContain(ui.Hud.Toasts, t => t.IsShowing);
    }

    [Fact]
    public void Messages_take_free_toasts_first_then_the_one_shown_longest()
    {
        using var ui = UiGame.Start();
        // No frame passes between the messages, so all toasts have been up equally long and the
        // tie goes to the first one. It ends with m5, while m2 and m3 stay where they were.
        for (var i = 1; i <= 5; i++)
            ui.Hud.ShowToastMessage($"m{i}", "");
        Assert.Equal(["m5", "m2", "m3"], ui.Hud.Toasts.Select(t => t.Text));
        Assert.All(ui.Hud.Toasts, t => Assert.True(t.IsShowing));
    }

    [Fact]
    public void Four_notices_on_three_bubbles_show_the_fourth_when_one_goes()
    {
        using var ui = UiGame.Start();
        for (var i = 1; i <= 4; i++)
            ui.Hud.AddNotice(i, null, null);
        Assert.All(ui.Hud.NoticeBubbles, b => Assert.True(b.ActiveSelf));
        // Removing notice 2 leaves 1, 3 and 4, so all three bubbles stay in use.
        ui.Hud.RemoveNotice(2);
        // An index that is not in the list is ignored.
        ui.Hud.RemoveNotice(9);
        Assert.Equal([1, 3, 4], ui.Hud.CurrentNotices.Select(n => n.Index));
        Assert.All(ui.Hud.NoticeBubbles, b => Assert.True(b.ActiveSelf));
        // Two notices remain, and they fill the bubbles from the front, so the last bubble goes
        // dark.
        ui.Hud.RemoveNotice(1);
        Assert.Equal([true, true, false], ui.Hud.NoticeBubbles.Select(b => b.ActiveSelf));
    }

    [Fact]
    public void Main_buttons_appear_as_the_tutorial_opens_them_and_tickets_light_the_shop_dot()
    {
        using var ui = UiGame.Start(allButtons: false);
        Assert.False(ui.Hud.UpgradeButton.ActiveSelf);
        Assert.False(ui.Hud.ShopButton.ActiveSelf);

        // This one step opens the upgrade button but not the stage progress button, which shows
        // that the buttons unlock separately.
        ui.Data.UserTutorialData.AddInGameClearedStep(TutorialStep_InGame.Counter_GetMoney);
        ui.Hud.UpdateLockStatus();
        Assert.True(ui.Hud.UpgradeButton.ActiveSelf);
        Assert.True(ui.Hud.UpgradeUnlockEffect);
        Assert.False(ui.Hud.StageProgressButton.ActiveSelf);

        ui.Data.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_Price);
        ui.Data.UserTutorialData.AddClearedStep(TutorialStep.MartStatus);
        ui.Hud.UpdateLockStatus();
        Assert.True(ui.Hud.ShopButton.ActiveSelf);
        Assert.False(ui.Hud.ShopButton.Reddot.Shown);
        // No UpdateLockStatus call follows: the dot reacts to the ticket balance itself, both
        // going up to 1 and back to 0.
        ui.Data.AddGoods(GoodsType.NormalTicket, 1);
        Assert.True(ui.Hud.ShopButton.Reddot.Shown);
        ui.Data.AddGoods(GoodsType.NormalTicket, -1);
        Assert.False(ui.Hud.ShopButton.Reddot.Shown);
    }

    [Fact]
    public void The_costume_and_shop_buttons_unlock_half_a_second_apart_once_no_popup_is_open()
    {
        using var ui = UiGame.Start(allButtons: false);
        // Without animation the popup closes within OnClickClose, so the waits below measure only
        // the unlock sequence.
        var popup = new ProbePopup { Animated = false }.OpenIn(ui.Popups);
        ui.Hud.UnlockCostumeShop();
        // A full second is longer than the whole unlock sequence, which shows that it waits for
        // the popup and does not just run late.
        ui.Game.Step(1);
        Assert.False(ui.Hud.CostumeButton.ActiveSelf);
        popup.OnClickClose();
        ui.Game.Step(2 / 60.0);
        Assert.True(ui.Hud.CostumeButton.ActiveSelf);
        Assert.False(ui.Hud.ShopButton.ActiveSelf);
        ui.Game.Step(0.5);
        Assert.True(ui.Hud.ShopButton.ActiveSelf);
    }

    [Fact]
    public void The_roulette_dot_goes_out_after_the_free_spin_and_lights_again_with_the_next_day()
    {
        using var ui = UiGame.Start();
        Assert.True(ui.Hud.RouletteButton.Reddot.Shown);
        ui.Data.UserOtherData.OnUseDailyRoulette();
        ui.Hud.SetRouletteReddot();
        Assert.False(ui.Hud.RouletteButton.Reddot.Shown);

        // The clock moves before the day change is announced, and this time the test does not
        // refresh the dot itself.
        ui.Game.Time.Advance(TimeSpan.FromDays(1));
        ui.Data.UserTimeData.OnDayChanged();
        Assert.True(ui.Hud.RouletteButton.Reddot.Shown);
    }

    [Fact]
    public void Money_reaching_the_cheapest_pending_price_upgrade_lights_the_upgrade_dot()
    {
        using var ui = UiGame.Start(prepare: d => d.SetGoods(GoodsType.Money, 0));
        // The dot turns exactly at the price: 499 is too little, 500 is enough, and spending 1
        // puts it out again.
        ui.Data.UserStageData.CacheUpgradeCost(1, 500);
        ui.Data.AddGoods(GoodsType.Money, 499);
        Assert.False(ui.Hud.UpgradeButton.Reddot.Shown);
        ui.Data.AddGoods(GoodsType.Money, 1);
        Assert.True(ui.Hud.UpgradeButton.Reddot.Shown);
        ui.Data.AddGoods(GoodsType.Money, -1);
        Assert.False(ui.Hud.UpgradeButton.Reddot.Shown);
    }
}
