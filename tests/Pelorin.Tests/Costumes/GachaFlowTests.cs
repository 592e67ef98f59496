/*
 * Plays gacha draws in a running game and checks the goods spent, the costumes gained and what the
 * popups show. WardrobeGame.Start seeds the goods, ShowGachaSelectPopup shows a shop row, Open
 * lets the popup settle, and a click on its buy button pays and draws. The box granted as an item
 * skips that payment path, and the last test calls GachaDraw directly without a game. User data
 * and tables are reached through static instances, so the class shares the TestGame collection and
 * its tests do not run in parallel with others there.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Costumes;

[Collection(TestGame.Collection)]
public class GachaFlowTests
{
    /// <summary>
    /// Rows of ShopTable, not box ids: GachaDraw and GetUserInteractionCount take ids such as
    /// GameConfig.RareGacha instead.
    /// </summary>
    const int GemBoxRow = 11002, RareBoxRow = 11003, AdvertBoxRow = 11001;

    static GradeType GradeOf(int costume) => CostumeRows.Grade(costume);

    [Fact]
    public void A_paid_draw_charges_its_gems_once_and_the_costume_is_still_owned_after_a_restart()
    {
        using var w = WardrobeGame.Start(d => d.SetGoods(GoodsType.Gem, 250));
        w.Popups.ShowGachaSelectPopup(WardrobeGame.ShopRow(GemBoxRow));
        var select = w.Popups.PopupGachaSelect;
        w.Open(select);
        // Three presses must pay once. One draw costs 100, so 250 leaves 150; a second charge
        // would still be affordable and would leave 50.
        w.Game.Click(select.BuyButton, times: 3);

        Assert.Equal(150, w.Data.GetGoods(GoodsType.Gem));
        var gacha = w.Popups.PopupGacha;
        Assert.True(gacha.ActiveSelf);
        var drawn = Assert.Single(w.Costumes.CostumeInventoryData.Values);
        // The draw is random, so the costume is checked against the rows of the Normal box rather
        // than a fixed id.
        Assert.Contains(drawn.CostumeIndex, Tables.Instance!.GetTable<GachaRatioTable>()!.GetGachaData(GachaDraw.NormalGacha).Select(r => r.GachaTableData._Costume));
        Assert.Equal(1, drawn.CostumeLevel);

        // Closing is refused until the results show.
        w.Ui.Tap(w.Ui.Beside);
        Assert.True(gacha.ActiveSelf);
        w.Game.StepUntil(() => gacha.Done && !gacha.IsAnim);
        Assert.Equal(CostumeRows.Get(drawn.CostumeIndex)._Icon, Assert.Single(gacha.Results).IconSprite?.Name);
        w.Game.Click(gacha.EndButton);
        w.Game.StepUntil(() => !gacha.ActiveSelf);

        // Restart closes the first game and loads a copy of its save, while drawn still holds the
        // entry read before it.
        using var again = w.Restart();
        var kept = Assert.Single(UserData.Instance.UserCostumeData.CostumeInventoryData.Values);
        Assert.Equal(drawn, kept);
        Assert.Equal(150, UserData.Instance.GetGoods(GoodsType.Gem));
    }

    /// <summary>
    /// The two ways of paying never mix: nine tickets stay untouched and the whole 3,000 is taken
    /// in gems.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 5_000)] // ten tickets pay for ten draws
    [InlineData(9, 9, 3_000, 2_000)] // nine do not: ten draws cost ten times the gem price
    public void Ten_rare_draws_pay_with_tickets_or_gems_and_one_of_them_is_Unique(int tickets, int ticketsAfter, int gemsSpent, int gemsAfter)
    {
        using var w = WardrobeGame.Start(d =>
        {
            d.SetGoods(GoodsType.RareTicket, tickets);
            // Both cases start with 5,000 gems: 5,000 + 0 and 2,000 + 3,000.
            d.SetGoods(GoodsType.Gem, gemsAfter + gemsSpent);
        });
        w.Popups.ShowGachaSelectPopup(WardrobeGame.ShopRow(RareBoxRow));
        w.Open(w.Popups.PopupGachaSelect);
        w.Game.Click(w.Popups.PopupGachaSelect.Buy10Button);

        Assert.Equal(ticketsAfter, w.Data.GetGoods(GoodsType.RareTicket));
        Assert.Equal(gemsAfter, w.Data.GetGoods(GoodsType.Gem));
        var owned = w.Costumes.CostumeInventoryData.Values.ToList();
        Assert.Equal(10, owned.Count);
        // This holds for any random outcome, because one of ten rare draws is taken from the
        // Unique box.
        Assert.Contains(owned, c => GradeOf(c.CostumeIndex) == GradeType.Unique);
        Assert.All(owned, c => Assert.NotEqual(GradeType.Normal, GradeOf(c.CostumeIndex)));
        // The count goes up by draws, not by purchases, so one press adds ten.
        Assert.Equal(10, w.Data.GetUserInteractionCount(GameConfig.RareGacha));
    }

    [Fact]
    public void Too_few_gems_draw_nothing_and_say_how_many_are_missing()
    {
        using var w = WardrobeGame.Start(d => d.SetGoods(GoodsType.Gem, 60));
        w.Popups.ShowGachaSelectPopup(WardrobeGame.ShopRow(GemBoxRow));
        w.Open(w.Popups.PopupGachaSelect);
        w.Game.Click(w.Popups.PopupGachaSelect.BuyButton);

        Assert.Equal(60, w.Data.GetGoods(GoodsType.Gem));
        Assert.Empty(w.Costumes.CostumeInventoryData);
        Assert.False(w.Popups.PopupGacha.ActiveSelf);
        Assert.True(w.Popups.popupLackItem.ActiveSelf);
        // The shortage is the price less what is owned: 100 - 60 = 40.
        Assert.Equal("x40", w.Popups.popupLackItem.LackAmountText.Text);
    }

    [Fact]
    public void The_advert_box_counts_down_its_cool_down_holds_its_daily_limit_and_pays_a_skip_ticket_with_one_costume()
    {
        using var w = WardrobeGame.Start(d => d.SetGoods(GoodsType.SkipAD, 1));
        var row = WardrobeGame.ShopRow(AdvertBoxRow);
        var select = w.Popups.PopupGachaSelect;

        w.Popups.ShowGachaSelectPopup(row);
        w.Open(select);
        Assert.False(select.Buy10Shown);
        // The label shows the draws left today over the daily limit.
        Assert.Equal("5/5", select.BuyButton.Text);
        w.Game.Click(select.BuyButton, times: 2);

        // One draw for the ticket; the second press meets the cool-down that the first started.
        Assert.Single(w.Costumes.CostumeInventoryData);
        Assert.Equal(0, w.Data.GetGoods(GoodsType.SkipAD));
        Assert.Equal("4/5", select.BuyButton.Text);
        Assert.True(select.AdTimeShown);
        var gacha = w.Popups.PopupGacha;
        Assert.False(gacha.RepeatShown);
        w.Ui.Settle(gacha);
        w.Game.Click(gacha.SkipButton);
        w.Game.Click(gacha.EndButton);
        w.Game.StepUntil(() => !gacha.ActiveSelf);
        Assert.False(gacha.RepeatShown);

        // The select popup keeps counting under the closed result popup. Three steps take 3 off
        // and the offline callback 200 more, 203 in all.
        var before = select.RemainADTime;
        w.Game.Step(3);
        Assert.Equal(before - 3, select.RemainADTime);
        w.Game.GameScene.OfflineCallBack?.Invoke(200);
        Assert.Equal(before - 203, select.RemainADTime);
        Assert.Equal(GameUtil.ConvertTimeToUnit((int)(before - 203), false, 3), select.AdTimeText);

        // At the day's limit the button stays off and nothing counts down.
        w.Data.UserShopData.AddPurchaseHistory(row, 4);
        // The draw above and these four purchases make five, the daily limit. Closing and showing
        // the popup again checks the label on a fresh opening.
        select.OnClickClose();
        w.Game.StepUntil(() => !select.ActiveSelf);
        w.Popups.ShowGachaSelectPopup(row);
        w.Open(select);
        Assert.Equal("0/5", select.BuyButton.Text);
        Assert.False(select.AdTimeShown);
        Assert.Equal(CommonButtonColor.DISABLE, select.BuyButton.CurrentColor);
    }

    [Fact]
    public void The_count_of_the_advert_box_does_not_overwrite_the_price_of_a_paid_box_shown_after_it()
    {
        using var w = WardrobeGame.Start(d => d.SetGoods(GoodsType.Gem, 500));
        var select = w.Popups.PopupGachaSelect;
        w.Popups.ShowGachaSelectPopup(WardrobeGame.ShopRow(AdvertBoxRow));
        w.Open(select);
        select.OnClickClose();
        w.Game.StepUntil(() => !select.ActiveSelf);
        w.Popups.ShowGachaSelectPopup(WardrobeGame.ShopRow(GemBoxRow));
        w.Open(select);

        // The advert row's history changes while the gem box is on show, so a refresh meant for
        // the advert must leave the price of 100 alone.
        w.Data.UserShopData.AddPurchaseHistory(WardrobeGame.ShopRow(AdvertBoxRow), 1);
        Assert.Equal("100", select.BuyButton.Text);
    }

    [Fact]
    public void A_box_granted_as_an_item_opens_with_no_repeat_and_skipping_shows_every_result_last_drawn_first()
    {
        using var w = WardrobeGame.Start();
        // Adding the box as an item draws at once and opens the result popup, with no select popup
        // before it.
        w.Data.AddItems(GameConfig.RareGacha, 10);
        var gacha = w.Popups.PopupGacha;
        Assert.True(gacha.ActiveSelf);
        Assert.Equal(10, w.Costumes.CostumeInventoryData.Count);
        w.Ui.Settle(gacha);
        w.Game.Click(gacha.SkipButton);

        Assert.True(gacha.Done);
        Assert.False(gacha.RepeatShown);
        // Icon names are compared as ordered lists, so a costume drawn twice must appear twice and
        // in the right places.
        var shown = gacha.Results.Select(s => s.IconSprite?.Name).ToList();
        var expected = gacha.LastDraw.Reverse().Select(c => CostumeRows.Get(c)._Icon).ToList();
        Assert.Equal(expected, shown);

        // A result opens the costume, view only.
        w.Game.Click(gacha.Results.First());
        Assert.True(w.Popups.PopupCostumeInfo.ActiveSelf);
        Assert.False(w.Popups.PopupCostumeInfo.ButtonsShown);
    }

    [Fact]
    public void Ten_rare_draws_take_the_first_from_the_Unique_box_and_the_shuffle_never_leaves_it_first()
    {
        // The shuffle depends on the seed, so forty seeds are tried instead of trusting one lucky
        // order.
        for (ulong seed = 1; seed <= 40; seed++)
        {
            // The picker returns 99 for the Unique box and 1 for any other, so each result tells
            // which box it came from.
            var drawn = GachaDraw.Run(GameConfig.RareGacha, 10, box => box == GachaDraw.UniqueGacha ? 99 : 1, new SeededRandom(seed));
            Assert.Equal(1, drawn.Count(c => c == 99));
            Assert.NotEqual(99, drawn[0]);
        }
        // The Unique box belongs to ten rare draws only: a single rare draw, or one or ten Normal
        // draws, must not reach it at any index.
        foreach (var (box, count) in new[] { (GameConfig.RareGacha, 1), (GachaDraw.NormalGacha, 10), (GachaDraw.NormalGacha, 1) })
            Assert.DoesNotContain(GachaDraw.UniqueGacha, Enumerable.Range(0, count).Select(i => GachaDraw.BoxOfDraw(box, count, i)));
        // A box that yields nothing adds nothing, never a costume of id −1.
        Assert.Empty(GachaDraw.Run(GachaDraw.NormalGacha, 3, _ => -1, new SeededRandom(1)));
    }
}
