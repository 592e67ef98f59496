/*
 * Spins the prize wheel in a started game and checks that the slot it stops on, the prize shown
 * and the goods or boost received agree. Open brings the popup up, Fix chooses the slot or leaves
 * it to the weights, and StepToStop or the game's own SpinToResult and TakePrize carry the spin
 * on. The remaining tests move the clock to check the daily free spin, the five advert spins and
 * the cool-down between them.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Banks;

[Collection(TestGame.Collection)]
public class RouletteTests
{
    static void Open(BankGame g)
    {
        g.Game.Click(g.Hud.RouletteButton.Button);
        g.Ui.Settle(g.Roulette);
    }

    /// <summary>Every draw gives the slot, as the tester's panel sets it; null draws by weight again.</summary>
    static void Fix(BankGame g, int? slot)
    {
        // With null the dropdown keeps its last choice, and switching the flag off is what returns
        // the wheel to drawing by weight.
        if (slot is { } k)
            g.Roulette.TestDropDown.SetDropdownOrder(k);
        g.Roulette.isTestResultFixed = slot is not null;
    }

    /// <summary>Steps to the moment the wheel stops and lights its prize; returns the lit slot.</summary>
    static int StepToStop(BankGame g)
    {
        // GlowSlot is negative until the wheel lights a prize. The lit slot must also be the one
        // under the pointer, so the picture and the result cannot drift apart.
        g.Game.StepUntil(() => g.Roulette.Wheel.GlowSlot >= 0, 10);
        Assert.Equal(g.Roulette.Wheel.GlowSlot, g.Roulette.Wheel.SlotUnderPointer);
        return g.Roulette.Wheel.GlowSlot;
    }

    [Theory]
    [InlineData(null)] // the seeded draw
    [InlineData(0)]    // gems
    [InlineData(4)]    // a skip ticket
    public void The_wheel_stops_on_the_prize_it_pays_and_pays_it_once_however_the_button_is_hammered(int? fixedSlot)
    {
        using var g = BankGame.Start();
        Open(g);
        Fix(g, fixedSlot);
        // Amounts are noted before the spin, so that the later loop can show the prize's own goods
        // rising and the others standing still.
        var goods = Enum.GetValues<GoodsType>().ToDictionary(t => t, t => g.Data.GetGoods(t));

        g.Game.Click(g.Roulette.SpinButton, times: 4);
        var k = StepToStop(g);
        var row = g.Roulette.rouletteItemList[k].RouletteData;
        // With a fixed slot the wheel must stop there; with the seeded draw it must stop on the
        // slot the popup recorded as its result.
        Assert.Equal(fixedSlot ?? g.Roulette.LastResult, k);
        // The goods check below works for item prizes only, so the seeded draw has to land on one
        // too.
        Assert.Equal(RouletteRewardType.Item, row._Type);
        var prize = g.SpinToResult();
        Assert.Equal(g.Roulette.rouletteItemList[k].itemIcon.Sprite, prize.ItemSlots[0].itemIcon.Sprite);

        foreach (var (type, before) in goods)
            if (type != GoodsType.None && (int)type != GameConfig.TimeRevenue)
                Assert.Equal(before + ((int)type == row._ItemIndex ? row._ItemAmount : 0), g.Data.GetGoods(type));
        // Four clicks use up one free spin, and none of them falls through to an advert spin.
        Assert.Equal(1, g.Data.UserOtherData.UsedFreeRouletteCount);
        Assert.Equal(0, g.Data.UserOtherData.UsedADRouletteCount);
        Assert.Equal(0, g.Roulette.Wheel.Axis.LocalRotation);
    }

    [Fact]
    public void A_boost_prize_starts_when_shown_and_the_wheel_cannot_be_closed_or_spun_again_while_it_turns()
    {
        // Tickets are at hand, so a second spin during the first could be paid for; the count
        // staying at 3 shows that none was.
        using var g = BankGame.Start(d => d.AddGoods(GoodsType.SkipAD, 3));
        Open(g);
        Fix(g, 3);
        var row = g.Roulette.rouletteItemList[3].RouletteData;
        Assert.Equal(RouletteRewardType.Buff, row._Type);

        g.Game.Click(g.Roulette.SpinButton);
        g.Game.Click(g.Roulette.CloseButton!);
        g.Ui.Press(Pelorin.Engine.Key.Escape);
        g.Game.Click(g.Roulette.SpinButton, times: 2);
        Assert.Contains(g.Roulette, g.Popups.CurrentPopups);
        // The boost must not run while the wheel still turns; it starts once the result is shown.
        Assert.DoesNotContain(row._ItemIndex, g.Hud.RunningBoosts);
        Assert.Equal(3, (int)g.Data.GetGoods(GoodsType.SkipAD));

        g.SpinToResult();
        Assert.Contains(row._ItemIndex, g.Hud.RunningBoosts);
        Assert.Equal(row._ItemAmount, g.Data.CurrentBoostBuffs[row._ItemIndex]);
        Assert.Equal(1, g.Data.UserOtherData.UsedFreeRouletteCount + g.Data.UserOtherData.UsedADRouletteCount);
    }

    [Fact]
    public void The_free_spin_comes_once_a_day_survives_a_restart_and_returns_after_midnight()
    {
        using var g = BankGame.Start();
        Open(g);
        Assert.Equal(UiTexts.Get(PopupRoulette.FreeSpinText), g.Roulette.SpinButton.Text);
        g.Game.Click(g.Roulette.SpinButton);
        g.TakePrize();

        g.Restart(TimeSpan.FromHours(1));
        Assert.False(g.Hud.RouletteButton.Reddot.Shown);
        Open(g);
        // The free spin is gone, so the button counts the advert spins left, all five of them, and
        // shows its icon.
        Assert.Equal("5/5", g.Roulette.SpinButton.Text);
        Assert.True(g.Roulette.SpinButton.ButtonIcon.ActiveSelf);

        // 10:00 on the first of March: midnight is fourteen hours away.
        g.Restart(TimeSpan.FromHours(14));
        Open(g);
        Assert.Equal(UiTexts.Get(PopupRoulette.FreeSpinText), g.Roulette.SpinButton.Text);
        Assert.Equal(0, g.Data.UserOtherData.UsedADRouletteCount);
    }

    [Fact]
    public void Advert_spins_wait_out_the_cool_down_and_a_month_turning_over_gives_the_day_back()
    {
        using var g = BankGame.Start(d => d.AddGoods(GoodsType.SkipAD, 5));
        // The last day of March, a little before midnight.
        g.Game.Time.Advance(new DateTime(2026, 3, 31, 23, 55, 0) - new DateTime(2026, 3, 1, 9, 0, 0));
        Open(g);
        g.Game.Click(g.Roulette.SpinButton);
        g.TakePrize();
        Assert.True(g.Roulette.IsRouletteEnabled);
        g.Game.Click(g.Roulette.SpinButton);
        g.TakePrize();
        Assert.Equal(1, g.Data.UserOtherData.UsedADRouletteCount);
        Assert.False(g.Roulette.IsRouletteEnabled);
        Assert.True(g.Roulette.TimerBubble.ActiveSelf);
        Assert.Equal("4/5", g.Roulette.SpinButton.Text);
        // A click during the cool-down must not take a ticket: five less the one advert spin
        // leaves 4.
        g.Game.Click(g.Roulette.SpinButton);
        Assert.Equal(4, (int)g.Data.GetGoods(GoodsType.SkipAD));

        // The clock passes into 1 April, where the day of the month falls from 31 to 1, so a check
        // for a larger day number would miss it. The popup stays open and must notice the new day
        // by itself, dropping the cool-down as well.
        g.Game.Time.Advance(TimeSpan.FromMinutes(6));
        g.Game.Step(1.1);
        Assert.Equal(UiTexts.Get(PopupRoulette.FreeSpinText), g.Roulette.SpinButton.Text);
        Assert.True(g.Roulette.IsRouletteEnabled);
        Assert.False(g.Roulette.TimerBubble.ActiveSelf);
    }

    [Fact]
    public void Midnight_during_an_advert_spin_still_shows_and_starts_its_boost()
    {
        using var g = BankGame.Start(d => d.AddGoods(GoodsType.SkipAD, 5));
        // Twenty seconds before midnight. The free spin goes first so that the next one is an
        // advert spin, and the 30-second jump then puts midnight in the middle of it.
        g.Game.Time.Advance(new DateTime(2026, 3, 1, 23, 59, 40) - new DateTime(2026, 3, 1, 9, 0, 0));
        Open(g);
        g.Game.Click(g.Roulette.SpinButton);
        g.TakePrize();
        Fix(g, 3);
        var buff = g.Roulette.rouletteItemList[3].RouletteData._ItemIndex;
        g.Game.Click(g.Roulette.SpinButton);
        Assert.True(g.Roulette.IsSpinning);
        g.Game.Time.Advance(TimeSpan.FromSeconds(30));

        g.SpinToResult();
        Assert.Contains(buff, g.Hud.RunningBoosts);
        // The day's reset must not leave the popup locked once the spin has ended.
        Assert.False(g.Roulette.BlockClose);
    }
}
