/*
 * Checks the tester's panels on the costume bank and the prize wheel: hidden from a player, and
 * working in the tester's build. TesterBuild switches the static debug flag on for the length of a
 * test, after the game has started but before the popup opens. The buttons are then clicked as a
 * tester would, and the player's data is compared with what the popup shows.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Banks;

/// <summary>The tester's buttons on the costume bank and the wheel: there in the tester's build only, and doing what they say.</summary>
[Collection(TestGame.Collection)]
public class TesterPanelTests
{
    const int WeeklyCostume = 53010, SecondWeekCostume = 50007;

    /// <summary>The started game taken for the tester's build, as --debug starts it, until disposed.</summary>
    sealed class TesterBuild : IDisposable
    {
        /// <summary>
        /// The flag is static and outlives the test, so it must be put back; Dispose sets it to
        /// false rather than to an earlier value, which means these scopes cannot be nested.
        /// </summary>
        public TesterBuild() => Debug.isDebugBuild = true;

        public void Dispose() => Debug.isDebugBuild = false;
    }

    [Fact]
    public void A_player_sees_neither_panel()
    {
        using var g = BankGame.Start();
        g.Popups.ShowADCostumePopup();
        g.Ui.Settle(g.Popups.PopupADCostume);
        // The popup itself is open here, so the panel is hidden by its own state and not by a
        // closed parent.
        Assert.False(g.Popups.PopupADCostume.TestPanel.ActiveInHierarchy);
        g.Popups.CloseAllPopup();
        g.Game.Click(g.Hud.RouletteButton.Button);
        g.Ui.Settle(g.Roulette);
        Assert.False(g.Roulette.TestPanel.ActiveInHierarchy);
    }

    [Fact]
    public void The_costume_bank_fills_at_once_and_turns_the_week_over_to_the_next_costume()
    {
        using var g = BankGame.Start();
        // Declared after the game, so it is disposed first and the flag is already off when the
        // game shuts down.
        using var tester = new TesterBuild();
        var bank = g.Hud.ADCostumeBankButton;
        g.Game.Click(bank.Button);
        var popup = g.Popups.PopupADCostume;
        g.Ui.Settle(popup);
        Assert.True(popup.TestPanel.ActiveInHierarchy);
        Assert.Equal(WeeklyCostume, popup.CostumeIndex);

        // One click brings the count to the full reward count, which also enables the receive
        // button and lights the bank's dot.
        g.Game.Click(popup.TestForceAdd);
        Assert.Equal((int)GameConfig.Const_ADBank_RewardCount, g.Data.UserOtherData.ADCostumeBankCount);
        Assert.True(popup.IsReceiveEnabled);
        Assert.True(bank.Reddot.Shown);
        g.Game.Click(popup.ReceiveButton);
        Assert.True(g.Data.UserOtherData.IsADCostumeBankReceived);

        g.Popups.CloseAllPopup();
        g.Game.Click(bank.Button);
        g.Ui.Settle(popup);
        // With this week's costume taken, the reopened popup shows the time left instead.
        Assert.True(popup.RemainTimeBubble.ActiveSelf);
        // Refreshing does what a new week does, without moving the clock: the received mark, the
        // count, the bubble and the dot are cleared, and the next costume is offered.
        g.Game.Click(popup.TestForceRefresh);
        Assert.False(g.Data.UserOtherData.IsADCostumeBankReceived);
        Assert.Equal(0, g.Data.UserOtherData.ADCostumeBankCount);
        Assert.Equal(SecondWeekCostume, popup.CostumeIndex);
        Assert.False(popup.RemainTimeBubble.ActiveSelf);
        Assert.Equal($"0/{GameConfig.Const_ADBank_RewardCount}", popup.ProgressText.Text);
        Assert.False(bank.Reddot.Shown);
    }

    [Fact]
    public void The_wheel_stops_on_the_slot_chosen_while_the_toggle_is_on_and_charge_gives_the_day_back()
    {
        using var g = BankGame.Start();
        using var tester = new TesterBuild();
        g.Game.Click(g.Hud.RouletteButton.Button);
        var wheel = g.Roulette;
        g.Ui.Settle(wheel);
        Assert.True(wheel.TestPanel.ActiveInHierarchy);

        // The list has to be open before an entry can be clicked, and the choice takes effect only
        // once the toggle is on.
        g.Game.Click(wheel.TestDropDown.CurrentButton);
        g.Game.Click(wheel.TestDropDown.SortListButtons[5]);
        g.Game.Click(wheel.TestResultFixToggle);
        Assert.True(wheel.isTestResultFixed);
        g.Game.Click(wheel.SpinButton);
        g.TakePrize();
        Assert.Equal(5, wheel.LastResult);
        Assert.Equal(1, g.Data.UserOtherData.UsedFreeRouletteCount);
        // The free spin is used up, so this one counts as an advert spin; landing on slot 5 again
        // shows that the choice holds for more than one draw.
        g.Game.Click(wheel.SpinButton);
        g.TakePrize();
        Assert.Equal(5, wheel.LastResult);
        Assert.Equal(1, g.Data.UserOtherData.UsedADRouletteCount);
        Assert.False(wheel.IsRouletteEnabled);

        // Charging clears both counts and ends the cool-down, so the button offers the free spin
        // again at once.
        g.Game.Click(wheel.TestChargeButton);
        Assert.Equal(0, g.Data.UserOtherData.UsedFreeRouletteCount);
        Assert.Equal(0, g.Data.UserOtherData.UsedADRouletteCount);
        Assert.True(wheel.IsRouletteEnabled);
        Assert.Equal(UiTexts.Get(PopupRoulette.FreeSpinText), wheel.SpinButton.Text);
        Assert.False(wheel.TimerBubble.ActiveSelf);

        // Toggled off, the draw goes by weight again.
        g.Game.Click(wheel.TestResultFixToggle);
        Assert.False(wheel.isTestResultFixed);
    }
}
