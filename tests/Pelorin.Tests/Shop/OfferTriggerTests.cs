/*
 * Plays through the events that open a timed offer or a package: a run of interstitial adverts,
 * arriving at a stage, the tenth rare draw and a shortage of gems. It also covers paying for
 * boxes, buying costume cards and the layout of the membership card. Tests seed user data before
 * the game starts, drive the popups by clicks, then read balances, UserTimingPackageRemainTimeData
 * for running offers, and TopPopup. Several restart the game on the saved data to show that a
 * result was stored and not just held in memory.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Shop;

/// <summary>The game events that put an offer in front of the player, and the shop rows that sell boxes and cards.</summary>
[Collection(TestGame.Collection)]
public class OfferTriggerTests
{
    /// <summary>
    /// These are GroupTable ids, which also key the running offers; the constants below are shop
    /// row ids. Both must match the content tables.
    /// </summary>
    const int ArrivalOffer = 8003, SecondMarketOffer = 8001, GemOffer = 8002, RareBoxOffer = 8004;
    const int NoBreakPass = 10002, TicketBox = 11002, RareBox = 11003, NormalHatCards = 18001;

    /// <summary>
    /// Runs on the user data before play begins. The 100 gems are the base for later sums, such as
    /// 50 left after buying cards.
    /// </summary>
    static void Prepare(UserData data)
    {
        data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        data.SetGoods(GoodsType.Gem, 100);
    }

    static PopupShop OpenShop(UiGame ui, int location)
    {
        ui.Popups.ShowShopPopup(location);
        var shop = ui.Popups.popupShop!;
        ui.Settle(shop);
        return shop;
    }

    static void Click(UiGame ui, PopupShop shop, Pelorin.Engine.Widget button)
    {
        ui.Game.Draw();
        // The layout must be drawn first, because WindowRect is read here. The target leaves the
        // button 300 below the top of the scroll area: at offset 0, a button at 1500 in an area
        // starting at 200 gives 1500 - 200 - 300 = 1000. Max stops a button near the top from
        // giving a negative offset.
        shop.Scroll.ScrollTo(MathF.Max(0, shop.Scroll.ScrollOffset + button.WindowRect.Y - shop.Scroll.WindowRect.Y - 300));
        ui.Game.Click(button);
    }

    /// <summary>Runs one interstitial turn and closes the advert with its button once it may be closed.</summary>
    static void WatchInterstitial(UiGame ui)
    {
        var overlay = ui.Game.GameScene.Adverts!;
        Qob_Adverts.Instance!.RunInterstitialADProcess(invokesOnce: true);
        ui.Game.StepUntil(() => overlay.IsShowing);
        // The advert can't be closed at once, so a click before the button is active would not
        // count.
        ui.Game.StepUntil(() => overlay.CloseButton.ActiveSelf, 5);
        ui.Game.Click(overlay.CloseButton);
    }

    [Fact]
    public void Every_twentieth_interstitial_offers_the_no_break_pass_until_it_is_bought_and_what_it_grants_outlives_a_restart()
    {
        using var ui = UiGame.Start(prepare: d =>
        {
            Prepare(d);
            // Nineteen adverts are logged in advance, so the one watched below is the twentieth.
            for (var i = 0; i < 19; i++)
                d.AddLogCount(LogCountType.InterstitialAD);
        });
        WatchInterstitial(ui);
        var offer = Assert.IsType<PopupPackage>(ui.Popups.TopPopup);
        ui.Settle(offer);
        // Three quick presses must make one purchase, as the count of 1 below checks.
        ui.Game.Click(offer.PurchaseButton, times: 3);
        Assert.Equal(1, ui.Data.UserShopData.UserPurchaseHistory[NoBreakPass].Count);
        Assert.Equal(1, ui.Data.GetItem(GameConfig.removeInterstitialADIndex));
        Assert.Equal(1, ui.Data.GetItem(GameConfig.removeBannerADIndex));
        ui.Game.StepUntil(() => ui.Popups.TopPopup is null, 3);

        // The fortieth turn is skipped for its owner, and the pass is not offered again.
        for (var i = 0; i < 19; i++)
            ui.Data.AddLogCount(LogCountType.InterstitialAD);
        Qob_Adverts.Instance!.RunInterstitialADProcess(invokesOnce: true);
        ui.Game.Step(1);
        Assert.Null(ui.Popups.TopPopup);

        var kept = Directory.CreateTempSubdirectory("pelorin-offer-");
        // The game is paused before its files are copied, because it is still running at this
        // point. The lock files stay behind, as they belong to this copy of the game.
        ui.Game.Game.Pause();
        foreach (var file in Directory.GetFiles(ui.Game.DataDirectory).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(kept.FullName, Path.GetFileName(file)));
        ui.Dispose();
        // Nothing is prepared this time, so the pass and its purchase can only come from the
        // copied save.
        using var again = UiGame.Start(prepare: null, dataFrom: kept.FullName);
        kept.Delete(recursive: true);
        Assert.Equal(1, again.Data.GetItem(GameConfig.removeInterstitialADIndex));
        Assert.True(again.Data.UserShopData.IsPurchased(NoBreakPass, 1));
    }

    [Fact]
    public void Arriving_at_a_stage_opens_the_arrival_offer_but_not_another_stages_and_a_plain_rebuild_opens_none()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var scene = ui.Game.GameScene;
        // Starts the stage again and waits until it is playable; isNext separates arriving at a
        // stage from rebuilding the same one.
        void Build(bool isNext)
        {
            scene.InitStage(isNext);
            ui.Game.StepUntil(() => scene.CurrentStage?.IsBuilt == true, 30);
            // The offers open on the first playable frame, a moment after the rows are built.
            ui.Game.Step(1);
        }
        // The plain rebuild must come first. After the arrival an offer is already running, and an
        // empty list could no longer prove that a rebuild opens none.
        Build(isNext: false);
        Assert.Empty(ui.Data.UserShopData.UserTimingPackageRemainTimeData);

        Build(isNext: true);
        Assert.Equal([ArrivalOffer], ui.Data.UserShopData.UserTimingPackageRemainTimeData.Keys);
        Assert.DoesNotContain(SecondMarketOffer, ui.Data.UserShopData.UserTimingPackageRemainTimeData.Keys);
        Assert.Contains(ui.Popups.CurrentPopups, p => p is PopupTimingPackage);
        Assert.Equal(ArrivalOffer, ui.Hud.TimePackageButton.Group._Index);
    }

    [Fact]
    public void The_everyday_box_takes_a_ticket_while_one_is_held_and_gems_after_and_the_draws_outlive_a_restart()
    {
        using var w = Costumes.WardrobeGame.Start(d =>
        {
            d.SetGoods(GoodsType.NormalTicket, 1);
            d.SetGoods(GoodsType.Gem, 100);
        });
        var row = Costumes.WardrobeGame.ShopRow(TicketBox);
        Assert.Equal((int)GoodsType.NormalTicket, row._PriceItem);
        // Balances expected after each draw: the first spends the one ticket and leaves the 100
        // gems, the second finds no ticket and spends the gems.
        foreach (var (tickets, gems) in new[] { (0, 100), (0, 0) })
        {
            w.Popups.ShowGachaSelectPopup(row);
            var select = w.Popups.PopupGachaSelect;
            w.Open(select);
            w.Game.Click(select.BuyButton);
            Assert.Equal(tickets, (int)w.Data.GetGoods(GoodsType.NormalTicket));
            Assert.Equal(gems, (int)w.Data.GetGoods(GoodsType.Gem));
            var gacha = w.Popups.PopupGacha;
            // The end button is clicked only when the results are in and the animation is over.
            // The wait after it lets the popup close before the next round opens it again.
            w.Game.StepUntil(() => gacha.Done && !gacha.IsAnim, 20);
            w.Game.Click(gacha.EndButton);
            w.Game.StepUntil(() => !gacha.ActiveSelf);
        }
        Assert.Equal(2, w.Costumes.CostumeInventoryData.Count);
        using var again = w.Restart();
        // Read through UserData.Instance, which now belongs to the restarted game, and not through
        // w, which still stands for the earlier one.
        Assert.Equal(2, UserData.Instance.UserCostumeData.CostumeInventoryData.Count);
        Assert.Equal(0, (int)UserData.Instance.GetGoods(GoodsType.Gem));
    }

    /// <summary>Presses a box's one- or ten-draw button and closes the draw once its results are shown.</summary>
    static void Draw(Costumes.WardrobeGame w, int shopRow, bool ten)
    {
        w.Popups.ShowGachaSelectPopup(Costumes.WardrobeGame.ShopRow(shopRow));
        var select = w.Popups.PopupGachaSelect;
        w.Open(select);
        w.Game.Click(ten ? select.Buy10Button : select.BuyButton);
        var gacha = w.Popups.PopupGacha;
        w.Game.Click(gacha.SkipButton);
        w.Game.StepUntil(() => gacha.Done && !gacha.IsAnim, 20);
        w.Game.Click(gacha.EndButton);
        // Callers look at TopPopup straight after this method, and the rare box offer opens only
        // when the draw closes, so it must not return earlier.
        w.Game.StepUntil(() => !gacha.ActiveSelf);
    }

    [Fact]
    public void The_tenth_rare_draw_opens_the_rare_box_offer_when_the_draw_closes_and_never_again()
    {
        using var w = Costumes.WardrobeGame.Start(d =>
        {
            Prepare(d);
            // Ten tickets go to the ten-draw and one is left for the single draw that follows.
            d.SetGoods(GoodsType.RareTicket, 11);
        });
        Draw(w, RareBox, ten: true);
        var shop = w.Data.UserShopData;
        Assert.Equal([RareBoxOffer], shop.UserTimingPackageRemainTimeData.Keys);
        var offer = Assert.IsType<PopupTimingPackage>(w.Popups.TopPopup);
        // The group is marked as spent as soon as the offer opens, before the player buys or
        // closes anything.
        Assert.True(shop.IsDisposableTimingGroup(RareBoxOffer));
        w.Open(offer);
        offer.OnClickClose();
        w.Game.StepUntil(() => !w.Popups.CurrentPopups.Contains(offer));
        // Closing the popup does not end the offer's timer. It is ended by hand so that an empty
        // list after the eleventh draw proves that draw opened nothing.
        shop.KillTimingPackageRemainTime(Pelorin.Game.Data.Tables.Instance!.GetTable<GroupTable>()!.GetData(RareBoxOffer));

        Draw(w, RareBox, ten: false);
        Assert.Empty(shop.UserTimingPackageRemainTimeData);
        Assert.DoesNotContain(w.Popups.CurrentPopups, p => p is PopupTimingPackage);
    }

    [Fact]
    public void The_rare_box_offer_stays_spent_when_the_game_is_closed_right_after_it_opened()
    {
        using var w = Costumes.WardrobeGame.Start(d =>
        {
            Prepare(d);
            d.SetGoods(GoodsType.RareTicket, 10);
        });
        Draw(w, RareBox, ten: true);
        Assert.IsType<PopupTimingPackage>(w.Popups.TopPopup);

        // Nothing is bought or closed between the offer opening and the restart, so the spent mark
        // must have been saved when it opened.
        using var again = w.Restart();
        Assert.True(UserData.Instance.UserShopData.IsDisposableTimingGroup(RareBoxOffer));
    }

    [Fact]
    public void Too_few_gems_for_a_box_open_the_gem_offer_instead_of_the_notice_until_it_is_taken()
    {
        using var w = Costumes.WardrobeGame.Start(d =>
        {
            Prepare(d);
            // Overrides the 100 gems from Prepare. With no tickets either, the box can't be paid
            // for.
            d.SetGoods(GoodsType.Gem, 0);
        });
        var select = w.Popups.PopupGachaSelect;
        w.Popups.ShowGachaSelectPopup(Costumes.WardrobeGame.ShopRow(RareBox));
        w.Open(select);
        w.Game.Click(select.BuyButton);
        var offer = Assert.IsType<PopupTimingPackage>(w.Popups.TopPopup);
        Assert.Equal([GemOffer], w.Data.UserShopData.UserTimingPackageRemainTimeData.Keys);
        w.Open(offer);
        w.Game.Click(offer.Choices[0].PurchaseButton);
        var gems = (int)w.Data.GetGoods(GoodsType.Gem);
        Assert.True(gems > 0);
        // The buy button is pressed again below, so the offer must be gone from above it first.
        w.Game.StepUntil(() => !w.Popups.CurrentPopups.Contains(offer));

        // Taken once, the offer is spent: the next shortfall shows the plain notice.
        w.Data.SetGoods(GoodsType.Gem, 0);
        w.Game.Click(select.BuyButton);
        Assert.IsType<PopupLackItem>(w.Popups.TopPopup);
        Assert.Empty(w.Data.UserShopData.UserTimingPackageRemainTimeData);
    }

    [Fact]
    public void Costume_cards_sell_for_gems_and_count_towards_their_grade_and_slot()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var shop = OpenShop(ui, 4);
        var tile = shop.Tile(NormalHatCards)!;
        Assert.Equal(UiTexts.Get(ShopTexts.Cards), shop.Blocks[^1].Title);
        Click(ui, shop, tile.BuyButton);
        // The item id is worked out from grade and slot, so this fails if the row grants cards of
        // another grade or for another slot.
        var card = GameConfig.GetCostumeCardItemIndex((int)GradeType.Normal, (int)CostumeType.Head);
        Assert.Equal(5, ui.Data.GetItem(card));
        // 100 gems less the price of 50.
        Assert.Equal(50, (int)ui.Data.GetGoods(GoodsType.Gem));
    }

    [Fact]
    public void The_membership_card_keeps_its_join_button_clear_of_the_reward_it_lists()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var card = OpenShop(ui, 0).MemberShip;
        ui.Game.Draw();
        var join = card.PurchaseButton.WindowRect;
        // Slots that are switched off list no reward, so their rectangles are left out; NotEmpty
        // keeps the check from passing with nothing to compare.
        var items = card.Card.ItemSlots.Where(s => s.ActiveSelf).ToList();
        Assert.NotEmpty(items);
        // The comparisons are strict, so rectangles that merely share an edge do not overlap: one
        // ending at x = 10 and one starting at 10 give 10 < 10, which is false.
        static bool Overlap(Pelorin.Engine.RectF a, Pelorin.Engine.RectF b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
        Assert.All(items, item => Assert.False(Overlap(item.WindowRect, join), $"{item.ItemName.Text} sits under the join button"));
        var face = card.Card.WindowRect;
        // Here the edges are included, so the button may lie flush with the card's border.
        Assert.True(join.X >= face.X && join.Right <= face.Right && join.Y >= face.Y && join.Bottom <= face.Bottom, "the join button leaves the card");
    }
}
