/*
 * Follows popups from opening to closing through the popup manager, using ProbePopup to log each
 * call and count payments. Popups with animation cover what must be refused while they spring, and
 * popups without it close at once where only the effect of closing matters. The later tests check
 * the open list and what the manager does when the last popup goes.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public class PopupLifecycleTests
{
    [Fact]
    public void A_popup_opens_and_closes_in_order_and_refuses_to_close_while_it_springs()
    {
        using var ui = UiGame.Start();
        var popup = new ProbePopup().OpenIn(ui.Popups);
        Assert.True(popup.IsAnim);
        Assert.True(ui.Popups.IsPopup);

        // This close comes during the opening spring: it is logged but has no effect, so the popup
        // is still active once settled.
        popup.OnClickClose();
        ui.Settle(popup);
        Assert.True(popup.ActiveSelf);

        ui.Game.Click(popup.CloseButton!);
        Assert.True(popup.IsAnim);
        // A second close during the closing animation must not close twice, so the log below has
        // three OnClickClose entries but one ClosePopup.
        popup.OnClickClose();
        ui.Game.StepUntil(() => !popup.ActiveSelf, 2);

        Assert.Equal(["ShowPopup", "InitializePopup", "OnClickClose", "OnOpenComplete", "OnClickClose", "OnClickClose", "ClosePopup"], popup.Calls);
        Assert.False(ui.Popups.IsPopup);
        Assert.Empty(ui.Popups.CurrentPopups);
    }

    [Fact]
    public void A_reward_button_pressed_while_the_popup_springs_open_or_shut_does_not_pay()
    {
        using var ui = UiGame.Start();
        var popup = new ProbePopup().OpenIn(ui.Popups);
        ui.Game.Click(popup.Reward);
        Assert.Equal(0, popup.Paid);

        ui.Settle(popup);
        ui.Game.Click(popup.Reward);
        Assert.Equal(1, popup.Paid);

        popup.OnClickClose();
        // The popup is still visible while it shrinks, so its button can be clicked, yet the total
        // stays at 1.
        ui.Game.Click(popup.Reward, times: 3);
        Assert.Equal(1, popup.Paid);
    }

    [Fact]
    public void A_blocked_popup_stays_open_against_its_button_the_dim_and_the_back_key()
    {
        using var ui = UiGame.Start();
        var popup = new ProbePopup { BlockClose = true }.OpenIn(ui.Popups);
        ui.Settle(popup);
        ui.Game.Click(popup.CloseButton!);
        ui.Tap(ui.Beside);
        ui.Press(Key.Escape);
        // Leaves time for a closing animation to finish, so a close wrongly started by one of the
        // three inputs would show.
        ui.Game.Step(1);
        Assert.True(popup.ActiveSelf);
        Assert.DoesNotContain("ClosePopup", popup.Calls);
    }

    [Fact]
    public void Without_animation_a_popup_closes_at_once_and_the_dim_closes_it()
    {
        using var ui = UiGame.Start();
        var popup = new ProbePopup { Animated = false }.OpenIn(ui.Popups);
        Assert.False(popup.IsAnim);
        ui.Tap(ui.Beside);
        Assert.False(popup.ActiveSelf);
        Assert.False(ui.Popups.IsPopup);
    }

    [Fact]
    public void The_open_list_keeps_a_reopened_popup_once_on_top_and_closing_all_empties_it()
    {
        using var ui = UiGame.Start();
        var a = new ProbePopup().OpenIn(ui.Popups);
        var b = new ProbePopup().OpenIn(ui.Popups);
        var c = new ProbePopup().OpenIn(ui.Popups);
        // Reopening moves the first popup to the end of the list and does not add it twice, giving
        // three entries and not four.
        a.OpenIn(ui.Popups);
        Assert.Equal([b, c, a], ui.Popups.CurrentPopups);

        ui.Popups.CloseAllPopup();
        Assert.Empty(ui.Popups.CurrentPopups);
        Assert.False(ui.Popups.IsPopup);
        Assert.All([a, b, c], p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void Closing_the_last_popup_resets_the_ticket_counter_and_runs_the_camera_pans_queued_meanwhile()
    {
        using var ui = UiGame.Start();
        var camera = ui.Game.Game.CameraManager;
        var first = new ProbePopup { Animated = false }.OpenIn(ui.Popups);
        var second = new ProbePopup { Animated = false }.OpenIn(ui.Popups);
        ui.Hud.TicketElement.SetGoods(GoodsType.NormalTicket);
        // A pan asked for while popups are open is held back, so the camera stays on the player.
        camera.AddCameraEvent(ui.Game.Game.World.Add(new Node("shelf")), null, 0);
        Assert.True(camera.FollowingPlayer);

        // One popup is still open, so neither the ticket counter nor the camera may change yet.
        second.OnClickClose();
        Assert.Equal(GoodsType.NormalTicket, ui.Hud.TicketElement.CurrentGoodsType);
        Assert.True(camera.FollowingPlayer);

        // Now the list is empty: the counter goes back to SkipAD and the waiting pan starts within
        // the same call.
        first.OnClickClose();
        Assert.Equal(GoodsType.SkipAD, ui.Hud.TicketElement.CurrentGoodsType);
        Assert.False(camera.FollowingPlayer);
    }
}
