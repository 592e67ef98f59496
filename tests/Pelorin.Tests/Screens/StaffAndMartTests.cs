/*
 * Exercises the staff and market tabs of the upgrade screen, from hiring and levelling to the
 * first-time unlock. Most tests mark the unlock step as cleared through Unlocked so that the tabs
 * are there at once; the last two delete that step and move to stage 2 to watch the unlock itself.
 * Staff tests call HireAll before opening the screen, since it buys the hiring points and
 * refreshes the staff data. Results are read both from the row on screen and from the saved user
 * data.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Screens;

[Collection(TestGame.Collection)]
public class StaffAndMartTests
{
    /// <summary>Every worker's hiring point bought, as the stage's purchases would leave them.</summary>
    /// <summary>Buys every hiring point of the stage, so that each worker can also be hired by advert or as a special.</summary>
    static void HireAll(ScreenGame game)
    {
        // Marks the rows of content type 4 as purchased directly, without paying. The step lets
        // the stage take the change in before the upgrade screen rebuilds its staff data from it.
        foreach (var row in game.Stage.StageData.Where(r => r._ContentType == 4))
            game.Stage.SetPurchasedObject(row._Level, isUnlock: true, isLoad: true);
        game.Game.Step(1);
        game.Upgrade.InitAllStaffData();
    }

    /// <summary>The staff and market tabs shown, as from the second market on.</summary>
    static void Unlocked(UserData data) => data.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_Mart);

    [Fact]
    public void An_advert_hire_counts_down_its_time_and_offers_the_advert_again_once_the_worker_leaves()
    {
        // A balance of one SkipAD covers exactly one hire, so a balance of zero afterwards shows
        // that the hire was charged.
        using var game = ScreenGame.Start(prepare: d => { Unlocked(d); d.SetGoods(GoodsType.SkipAD, 1); });
        HireAll(game);
        game.OpenUpgrade();
        game.Game.Click(game.Upgrade.employButton);
        var row = game.Upgrade.EmployElements.First(r => r.ActiveSelf && !r.IsSuper);
        // Finds the advert row for this worker. Its _RewardValue2 serves below as the length of
        // the hire in seconds.
        var ad = ScreenGame.Tables.GetTable<ADTable>()!.DataList.First(a => a._RewardType == "NPC" && a._RewardId == row.NpcIndex);
        Assert.Equal(CommonButtonColor.GREEN, row.HireButton.CurrentColor);

        game.Game.Click(row.HireButton);
        game.Game.Step(2);

        Assert.True(game.Data.UserTimeData.IsHired(row.NpcIndex));
        Assert.Equal(0, game.Data.GetGoods(GoodsType.SkipAD));
        Assert.Equal(CommonButtonColor.DISABLE, row.HireButton.CurrentColor);
        // Two seconds have been stepped since the click, and the range leaves a second either way:
        // a hire of 60 must show between 57 and 59.
        Assert.InRange(row.RemainHireTime, ad._RewardValue2 - 3, ad._RewardValue2 - 1);
        game.Game.Click(row.HireButton);
        Assert.Equal(0, game.Data.GetGoods(GoodsType.SkipAD));

        // Together with the two seconds already stepped, this goes three seconds past the end of
        // the hire.
        game.Game.Step(ad._RewardValue2 + 1);

        Assert.False(game.Data.UserTimeData.IsHired(row.NpcIndex));
        Assert.Equal(CommonButtonColor.GREEN, row.HireButton.CurrentColor);
    }

    [Fact]
    public void An_owned_special_worker_is_listed_first_and_put_to_work_for_good()
    {
        using var game = ScreenGame.Start(prepare: Unlocked);
        HireAll(game);
        game.OpenUpgrade();
        game.Game.Click(game.Upgrade.employButton);

        // The item arrives while the tab is already open, so the list has to update itself and
        // move the special worker to the top. The row is read after that.
        game.Data.AddItems(PopupUpgrade.SuperStaffTypes[0], 1);
        var row = game.Upgrade.EmployElements[0];
        Assert.True(row.IsSuper);
        Assert.Equal(PopupUpgrade.SuperStaffTypes[0], row.NpcIndex);
        // The second click must not put the same worker to work twice; Assert.Single below checks
        // it.
        game.Game.Click(row.HireButton, times: 2);

        // The stage lists a special worker under a number ten below the row's NpcIndex.
        Assert.Contains(row.NpcIndex - 10, game.Stage.CurrentSuperStaffs);
        Assert.Single(game.Stage.CurrentSuperStaffs, row.NpcIndex - 10);
        Assert.Equal(UiTexts.Get(UpgradeTexts.Working), row.HireButton.Text);
    }

    [Fact]
    public void A_market_level_charges_its_goods_and_a_gem_shortfall_opens_the_lack_notice()
    {
        using var game = ScreenGame.Start(prepare: d => { Unlocked(d); d.SetGoods(GoodsType.Gem, 0); });
        game.OpenUpgrade();
        game.Game.Click(game.Upgrade.martButton);
        var row = game.Upgrade.MartElements.First(r => r.ActiveSelf && r.BuffIndex == (int)BuffType.SalesRevenue);
        // Entry 1 of the ladder is the purchase that takes the saved level from 0 to 1.
        var ladder = ScreenGame.Tables.GetTable<UpgradeTable>()!.GetBuffList(row.BuffIndex);
        // Guards the fixture: if this purchase were not priced in gems, an empty gem balance would
        // not cause the shortfall.
        Assert.Equal(GoodsType.Gem, (GoodsType)GameConfig.GetGoodsType(ladder[1]._BuyType));
        // A frame is drawn so that the rectangles are current. The row's distance from the top of
        // the scroll area is then the scroll needed to bring its button into reach of a click.
        game.Game.Draw();
        game.Upgrade.MartScroll.ScrollTo(row.WindowRect.Y - game.Upgrade.MartScroll.WindowRect.Y);

        // The row shows the level its button buys: saved level 0 reads Lv.1.
        Assert.Equal("Lv.1", row.LevelText);
        game.Game.Click(row.UpgradeButton);
        // The refused purchase must leave the saved level alone and open the notice, which is
        // closed again so that it does not cover the button.
        Assert.Equal(0, game.Data.GetMartUpgradeLevel(row.BuffIndex));
        Assert.True(game.Ui.Popups.popupLackItem.ActiveSelf);
        game.Ui.Popups.popupLackItem.ClosePopup();

        // Five gems more than the price, so a remainder of exactly five proves the charge.
        game.Data.SetGoods(GoodsType.Gem, ladder[1].BuyPrice + 5);
        game.Game.Click(row.UpgradeButton);

        Assert.Equal(1, game.Data.GetMartUpgradeLevel(row.BuffIndex));
        Assert.Equal(5, game.Data.GetGoods(GoodsType.Gem));
        // The row runs one ahead of the saved level: saved 1 is shown as 2.
        Assert.Equal(2, row.CurrentLevel);
        Assert.Equal("Lv.2", row.LevelText);
    }

    [Fact]
    public void A_market_ladder_reads_Lv_1_to_its_last_level_then_MAX_and_a_tap_at_MAX_buys_nothing()
    {
        using var game = ScreenGame.Start(prepare: d => { Unlocked(d); d.SetGoods(GoodsType.Gem, 1_000_000); d.SetGoods(GoodsType.Money, 1_000_000_000); });
        game.OpenUpgrade();
        game.Game.Click(game.Upgrade.martButton);
        var row = game.Upgrade.MartElements.First(r => r.ActiveSelf && r.BuffIndex == (int)BuffType.SalesRevenue);
        // The ladder has an entry for level 0, which is not bought, so the number of purchases is
        // one less than its count.
        var levels = ScreenGame.Tables.GetTable<UpgradeTable>()!.GetBuffList(row.BuffIndex).Count - 1;
        game.Game.Draw();
        game.Upgrade.MartScroll.ScrollTo(row.WindowRect.Y - game.Upgrade.MartScroll.WindowRect.Y);
        var seen = new List<string>();
        // Runs once more than there are levels. With 5 levels the labels read are Lv.1 to Lv.5 and
        // then MAX, and the sixth click falls on MAX.
        for (var i = 0; i <= levels; i++)
        {
            seen.Add(row.LevelText);
            game.Game.Click(row.UpgradeButton);
        }
        Assert.Equal([.. Enumerable.Range(1, levels).Select(l => $"Lv.{l}"), UpgradeTexts.Max], seen);
        // The extra click at MAX must not push the saved level past the end of the ladder.
        Assert.Equal(levels, game.Data.GetMartUpgradeLevel(row.BuffIndex));
        Assert.True(row.IsMax);
    }

    [Fact]
    public void From_the_second_market_the_first_opening_unlocks_staff_and_market_and_holds_until_the_market_tab()
    {
        // The step is removed so that the unlock has yet to happen; the stage index below supplies
        // its other condition.
        using var game = ScreenGame.Start(prepare: d => d.UserTutorialData.DeleteClearedStep(TutorialStep.Upgrade_Mart));
        game.Data.UserStageData.ChangeStageIndex(2);
        game.OpenUpgrade();
        // Right after opening, the market tab is still hidden. The unlock needs a little over a
        // second of game time.
        Assert.False(game.Upgrade.martButton.ActiveSelf);

        game.Game.Step(1.1);
        Assert.True(game.Upgrade.employButton.ActiveSelf && game.Upgrade.martButton.ActiveSelf);
        Assert.True(game.Data.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Mart));
        // Three ways out are tried while the screen is held: the close button, the Escape key and
        // the staff tab. The screen must stay open on the price page after all of them.
        game.Game.Click(game.Upgrade.CloseButton!);
        game.Ui.Press(Pelorin.Engine.Key.Escape);
        game.Game.Click(game.Upgrade.employButton);
        Assert.True(game.Upgrade.ActiveSelf);
        Assert.Equal(PopupUpgrade.PricePage, game.Upgrade.PageOrder);

        // Choosing the market tab ends the hold, so the same close button now works. Closing takes
        // some time, hence the wait of up to two seconds.
        game.Game.Click(game.Upgrade.martButton);
        game.Game.Click(game.Upgrade.CloseButton!);
        game.Game.StepUntil(() => !game.Upgrade.ActiveSelf, 2);
        Assert.True(game.Data.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_StackMart));
    }

    [Fact]
    public void A_screen_closed_while_the_unlock_holds_it_opens_again_with_live_price_rows()
    {
        // Starts without money, so the price row is first drawn as one the player cannot afford.
        using var game = ScreenGame.Start(prepare: d => { d.UserTutorialData.DeleteClearedStep(TutorialStep.Upgrade_Mart); d.SetGoods(GoodsType.Money, 0); });
        game.Data.UserStageData.ChangeStageIndex(2);
        game.OpenUpgrade();
        game.Game.Step(1.1);
        Assert.True(game.Upgrade.BlockClose);
        // CloseAllPopup gets past the hold that BlockClose reports, leaving the unlock interrupted
        // midway. The second opening must not inherit a blocked state.
        game.Ui.Popups.CloseAllPopup();
        game.Game.Step(1);

        game.OpenUpgrade();
        var row = game.Upgrade.PriceElements[0];
        var level = row.CurrentLevel;
        // Money that comes in while the screen is open makes the row's button buy.
        game.Data.SetGoods(GoodsType.Money, 1_000_000);
        game.Game.Click(row.UpgradeButton);

        Assert.Equal(level + 1, row.CurrentLevel);
        // The level has risen by one, and the purse must show that it was paid for.
        Assert.True(game.Money < 1_000_000);
    }
}
