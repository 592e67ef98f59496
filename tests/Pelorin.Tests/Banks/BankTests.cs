/*
 * Plays the piggy bank and the advert-fed costume bank through the buttons and popups of a started
 * game, then compares the player's data with what the screen shows. Every test starts its own
 * BankGame, prepares the player's data in the callback, clicks, lets the popup settle and only
 * then reads it. Restart moves the clock by a span and brings the saved data back, which is how
 * the once-a-week rules and the saving are checked. The game is reached through static instances
 * as well, so the class belongs to the shared test collection.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Banks;

[Collection(TestGame.Collection)]
public class BankTests
{
    const int WeeklyCostume = 53010, SecondWeekCostume = 50007;

    /// <summary>
    /// Fills the bank one count at a time through the player data's own method. The count must be
    /// one the bank can reach, because the loop has no other way out; a bank already at or above it
    /// is left alone.
    /// </summary>
    static void Fill(UserData data, int count)
    {
        while (data.UserOtherData.PiggyBankCount < count)
            data.UserOtherData.AddPiggyBackCount();
    }

    [Fact]
    public void The_piggy_bank_pays_out_the_gems_it_shows_once_and_starts_again_after_a_restart()
    {
        using var g = BankGame.Start(d => Fill(d, 420));
        var gems = g.Data.GetGoods(GoodsType.Gem);
        Assert.Equal("420", g.Hud.MeowBankButton.saveAmountText.Text);
        g.Game.Click(g.Hud.MeowBankButton.Button);
        var popup = g.Popups.PopupMeowBank;
        g.Ui.Settle(popup);
        Assert.Equal("420", popup.BankCountText.Text);
        // The bar runs to the last step, 1000, so 420 gives 0.42; the 3 is the number of decimal
        // places compared.
        Assert.Equal(0.42f, popup.ProgressBar.Amount, 3);

        // Four clicks must pay 420 once, not 1680, and leave a single entry in the purchase
        // history.
        g.Game.Click(popup.PurchaseButton, times: 4);
        Assert.Equal(gems + 420, g.Data.GetGoods(GoodsType.Gem));
        Assert.Equal(0, g.Data.UserOtherData.PiggyBankCount);
        Assert.Equal(1, g.Data.UserShopData.UserPurchaseHistory[(int)GameConfig.Const_Cat_Bank_Purchase_Key].Count);

        g.Restart(TimeSpan.FromMinutes(5));
        Assert.Equal(gems + 420, g.Data.GetGoods(GoodsType.Gem));
        Assert.Equal("0", g.Hud.MeowBankButton.saveAmountText.Text);
    }

    [Fact]
    public void Below_its_first_step_the_piggy_bank_will_not_open_and_its_steps_stand_where_they_count()
    {
        // One below the first step of 300, so the click must neither pay, nor empty the bank, nor
        // close the popup.
        using var g = BankGame.Start(d => Fill(d, 299));
        g.Game.Click(g.Hud.MeowBankButton.Button);
        var popup = g.Popups.PopupMeowBank;
        g.Ui.Settle(popup);
        g.Game.Click(popup.PurchaseButton);
        Assert.Equal(299, g.Data.UserOtherData.PiggyBankCount);
        Assert.Contains(popup, g.Popups.CurrentPopups);
        Assert.False(popup.IsPurchaseEnabled);
        Assert.Equal(CommonButtonColor.DISABLE, popup.PurchaseButton.CurrentColor);
        var barWidth = popup.ProgressBar.Size.X;
        // Markers stand at their value's share of the bar: 300 of 1000 is 0.3 of its width, and
        // the last sits at the very end. The comparison has no tolerance.
        Assert.Equal([0.3f * barWidth, 0.6f * barWidth, barWidth], popup.Markers.Select(m => m.Offset.X));
        Assert.Equal(["300", "600", "1000"], popup.Markers.Select(m => m.Value.Text));
    }

    static StageTableData Facility(int contentType, int cost) => new() { _ContentType = contentType, UnlockCost = new BigInteger(cost) };

    [Theory]
    [InlineData(2, 2, 500, 1)] // a paid product facility in the second market
    [InlineData(2, 2, 0, 0)]   // a free one
    [InlineData(2, 3, 500, 0)] // not a product facility
    [InlineData(1, 2, 500, 0)] // the first market has no piggy bank
    public void Only_paid_product_facilities_from_the_second_market_fill_the_piggy_bank(int stage, int contentType, int cost, int added)
    {
        using var g = BankGame.Start(d => d.UserStageData.ChangeStageIndex(stage));
        g.Hud.MeowBankButton.OnMeowBankEarned(Facility(contentType, cost), g.Hud.Hud);
        Assert.Equal(added, g.Data.UserOtherData.PiggyBankCount);
        // The button's visibility depends on the market alone: it stays up in the second market
        // even for the rows that add nothing.
        Assert.Equal(stage > 1, g.Hud.MeowBankButton.ActiveSelf);
    }

    [Fact]
    public void A_full_piggy_bank_shows_its_red_dot_and_stops_counting()
    {
        // One paid facility takes 999 to the full 1000; the two seconds let the gem land before
        // the dot is read. The second facility must then leave the count at 1000.
        using var g = BankGame.Start(d => Fill(d, 999));
        var bank = g.Hud.MeowBankButton;
        bank.OnMeowBankEarned(Facility(2, 10), g.Hud.Hud);
        g.Game.Step(2);
        Assert.True(bank.Reddot.Shown);
        bank.OnMeowBankEarned(Facility(2, 10), g.Hud.Hud);
        Assert.Equal(1000, g.Data.UserOtherData.PiggyBankCount);
    }

    static void WatchAdverts(BankGame g, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // The advert is shown without touching the bank's button, so the bank has to count it
            // by itself. The step after it lets the game handle one advert before the next.
            Qob_Adverts.Instance!.ShowRewardedAd((int)ADRewardLogType.money_x2, null);
            g.Game.Step();
        }
    }

    [Fact]
    public void The_costume_bank_fills_by_adverts_gives_the_weekly_costume_once_and_opens_again_the_next_week()
    {
        // A Wednesday morning: the bank waits until Monday's midnight after taking the costume.
        using var g = BankGame.Start(d => d.AddGoods(GoodsType.SkipAD, 20));
        // Three days on from the starting clock, Sunday 1 March at 09:00. A Monday passes on the
        // way, yet the first costume is still offered below, since it has not been taken.
        g.Restart(new DateTime(2026, 3, 4, 9, 0, 0) - new DateTime(2026, 3, 1, 9, 0, 0));
        var bank = g.Hud.ADCostumeBankButton;
        // Sixteen equal additions cannot make exactly thirty, so reaching 30 also shows that the
        // count stops at the target.
        WatchAdverts(g, 16);
        Assert.Equal(30, g.Data.UserOtherData.ADCostumeBankCount);
        // The red dot lights when the flying tickets land.
        g.Game.Step(2);
        Assert.True(bank.Reddot.Shown);

        g.Game.Click(bank.Button);
        var popup = g.Popups.PopupADCostume;
        g.Ui.Settle(popup);
        Assert.Equal(WeeklyCostume, popup.CostumeIndex);
        Assert.Equal("30/30", popup.ProgressText.Text);
        // Three clicks must leave one copy of the costume in the inventory.
        g.Game.Click(popup.ReceiveButton, times: 3);
        Assert.Single(g.Data.UserCostumeData.CostumeInventoryData.Values, c => c.CostumeIndex == WeeklyCostume);
        var received = Assert.IsType<PopupGetItem>(g.Popups.TopPopup);
        // The popup's slot lists also hold inactive slots, so the active ones are picked out
        // first: one costume at level 1 and no item.
        Assert.Equal(["<SIZE=16>Lv.</SIZE> 1"], received.CostumeSlots.Where(s => s.ActiveSelf).Select(s => s.LevelText));
        Assert.DoesNotContain(received.ItemSlots, s => s.ActiveSelf);
        Assert.True(g.Data.UserOtherData.IsADCostumeBankReceived);
        Assert.False(bank.Reddot.Shown);

        // Sunday night: still the same week.
        g.Restart(new DateTime(2026, 3, 8, 23, 59, 0) - new DateTime(2026, 3, 4, 9, 0, 40));
        Assert.True(g.Data.UserOtherData.IsADCostumeBankReceived);
        Assert.Single(g.Data.UserCostumeData.CostumeInventoryData.Values, c => c.CostumeIndex == WeeklyCostume);

        g.Restart(TimeSpan.FromMinutes(2));
        Assert.False(g.Data.UserOtherData.IsADCostumeBankReceived);
        Assert.Equal(0, g.Data.UserOtherData.ADCostumeBankCount);
        g.Game.Click(bank.Button);
        g.Ui.Settle(g.Popups.PopupADCostume);
        Assert.Equal(SecondWeekCostume, g.Popups.PopupADCostume.CostumeIndex);
        Assert.Equal("0/30", g.Popups.PopupADCostume.ProgressText.Text);
    }

    [Fact]
    public void Without_rewarded_adverts_the_costume_bank_stands_full_and_gives_a_costume_every_week()
    {
        using var g = BankGame.Start(d => d.AddItems(GameConfig.removeRewardADIndex, 1));
        var bank = g.Hud.ADCostumeBankButton;
        // Read straight after the start, with no advert shown: owning the item is enough to make
        // the bank full.
        Assert.True(bank.Reddot.Shown);
        foreach (var costume in new[] { WeeklyCostume, SecondWeekCostume })
        {
            g.Game.Click(bank.Button);
            var popup = g.Popups.PopupADCostume;
            g.Ui.Settle(popup);
            Assert.Equal(costume, popup.CostumeIndex);
            Assert.Equal("30/30", popup.ProgressText.Text);
            g.Game.Click(popup.ReceiveButton);
            Assert.Single(g.Data.UserCostumeData.CostumeInventoryData.Values, c => c.CostumeIndex == costume);
            // A whole week always passes one Monday midnight, so the next round finds the bank
            // open again with the next costume.
            g.Restart(TimeSpan.FromDays(7));
        }
    }

    [Fact]
    public void Adverts_add_nothing_to_the_costume_bank_before_the_guards_lesson()
    {
        // Three tickets for three adverts, so a count of zero cannot come from adverts that were
        // not available.
        using var g = BankGame.Start(d => d.AddGoods(GoodsType.SkipAD, 3));
        g.Data.UserTutorialData.DeleteClearedStep(TutorialStep.Guard);
        // The button has to look at the lessons again after the step is deleted; it then hides,
        // and the adverts below must add nothing.
        g.Hud.ADCostumeBankButton.TryUnlock();
        WatchAdverts(g, 3);
        Assert.Equal(0, g.Data.UserOtherData.ADCostumeBankCount);
        Assert.False(g.Hud.ADCostumeBankButton.ActiveSelf);
    }
}
