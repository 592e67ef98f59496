/*
 * Follows purchases through the shop from click to stored result: a gem tile, a limited daily
 * gift, a timed stage offer, a choose-one offer and the membership. Prepare seeds 100 gems,
 * OpenShop opens and settles the popup, and Click scrolls a tile into view before pressing it.
 * Most checks compare balances with that seed and look at the purchase history. Tests that depend
 * on the day move the game's own clock forward, so none waits for real time.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Shop;

[Collection(TestGame.Collection)]
public class ShopFlowTests
{
    /// <summary>
    /// The first three are shop row ids, while StarterOffer is a group id and is looked up in the
    /// group tables.
    /// </summary>
    const int GemPouch = 12001, SkipTickets = 13002, Membership = 17001, StarterOffer = 8001;

    static PopupShop OpenShop(UiGame ui, int location = 0)
    {
        ui.Popups.ShowShopPopup(location);
        var shop = ui.Popups.popupShop!;
        ui.Settle(shop);
        return shop;
    }

    static void Prepare(UserData data)
    {
        data.UserTutorialData.AddClearedStep(TutorialStep.Guard);
        data.SetGoods(GoodsType.Gem, 100);
    }

    static void Click(UiGame ui, PopupShop shop, Pelorin.Engine.Widget button, int times = 1)
    {
        // Bring the tile into view first, as a player scrolls to it.
        ui.Game.Draw();
        // Aims to leave the button 300 below the top of the scroll area; Max keeps a tile near the
        // top from giving a negative offset.
        shop.Scroll.ScrollTo(MathF.Max(0, shop.Scroll.ScrollOffset + button.WindowRect.Y - shop.Scroll.WindowRect.Y - 300));
        ui.Game.Click(button, times);
    }

    [Fact]
    public void A_gem_tile_charges_its_price_grants_its_contents_once_per_press_and_records_each()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var shop = OpenShop(ui, 3);
        var tile = shop.Tile(SkipTickets)!;
        var skips = ui.Data.GetGoods(GoodsType.SkipAD);
        Click(ui, shop, tile.BuyButton);
        // The tile costs 60, so 100 gems become 40, too few for a second purchase.
        Assert.Equal(40, (int)ui.Data.GetGoods(GoodsType.Gem));
        Assert.Equal(skips + 5, ui.Data.GetGoods(GoodsType.SkipAD));
        Assert.Equal(1, ui.Data.UserShopData.UserPurchaseHistory[SkipTickets].Count);
        // 40 gems left: the next press opens the shortfall notice and changes nothing.
        Click(ui, shop, tile.BuyButton);
        Assert.Equal(40, (int)ui.Data.GetGoods(GoodsType.Gem));
        Assert.Equal(skips + 5, ui.Data.GetGoods(GoodsType.SkipAD));
        Assert.Equal(1, ui.Data.UserShopData.UserPurchaseHistory[SkipTickets].Count);
    }

    [Fact]
    public void A_daily_gift_stops_at_its_limit_survives_a_restart_and_frees_at_midnight()
    {
        string saved;
        using (var ui = UiGame.Start(prepare: Prepare))
        {
            var shop = OpenShop(ui, 1);
            var tile = shop.Tile(GemPouch)!;
            Click(ui, shop, tile.BuyButton, times: 3);
            // 100 gems plus one pouch of 100. Three presses grant it once because the daily limit
            // is 1.
            Assert.Equal(200, (int)ui.Data.GetGoods(GoodsType.Gem));
            Assert.Equal(1, ui.Data.UserShopData.GetDailyPurchasd(GemPouch));
            Assert.Equal(UiTexts.Get(ShopTexts.SoldOut), tile.BuyButton.Text);
            saved = Path.Combine(Path.GetTempPath(), "pelorin-shop-save-" + Guid.NewGuid());
            Directory.CreateDirectory(saved);
            // The pattern also picks up files stored beside the database under the same name,
            // while the lock file stays behind because it belongs to the running game. The copy is
            // made inside the using block, before this game is disposed.
            foreach (var f in Directory.GetFiles(ui.Game.DataDirectory, "save.db*").Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
                File.Copy(f, Path.Combine(saved, Path.GetFileName(f)));
        }
        using var game = TestGame.Start(prepare: dir =>
        {
            foreach (var f in Directory.GetFiles(saved))
                File.Copy(f, Path.Combine(dir, Path.GetFileName(f)), true);
        });
        game.StepUntil(() => game.GameScene.IsLoadComplete);
        var data = UserData.Instance;
        Assert.Equal(200, (int)data.GetGoods(GoodsType.Gem));
        var row = Pelorin.Game.Data.Tables.Instance!.GetTable<ShopTable>()!.GetData(GemPouch);
        // The clock has not yet reached the next day, so the restored purchase must still use up
        // the limit.
        Assert.False(data.UserShopData.CheckShopLimit(row));
        game.Time.Advance(TimeSpan.FromDays(1));
        // Must follow the clock change: it records the current time as the last access, and called
        // earlier it would record the old day.
        data.UserTimeData.SetRecentAccessTime();
        Assert.True(data.UserShopData.CheckShopLimit(row));
    }

    [Fact]
    public void A_stage_offer_opens_on_its_trigger_counts_down_on_the_display_and_ends_on_its_timer()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        // The timing row is fetched and run directly, so the offer opens without the player
        // reaching a stage.
        var timing = Pelorin.Game.Data.Tables.Instance!.GetTable<GroupTimingTable>()!.GetGroupTimingData(GroupTimingConditionType.Stage)!.First(t => t._Group == StarterOffer);
        Assert.True(ui.Data.UserShopData.RunGroupTiming(timing));
        var popup = Assert.IsType<PopupTimingPackage>(ui.Popups.TopPopup);
        ui.Settle(popup);
        Assert.Equal(3600, popup.RemainTime);
        // One offer shows on the display's own offer button.
        var button = ui.Hud.TimePackageButton;
        Assert.True(button.ActiveSelf);
        Assert.Equal(StarterOffer, button.Group._Index);
        popup.OnClickClose();
        ui.Game.Step(90);
        // 3600 less 90 leaves 3510. The range allows for the little time spent settling and
        // closing the popup.
        Assert.InRange(button.RemainTime, 3505, 3512);
        // Together with the 90 seconds above this passes the full 3600, so the offer must have
        // ended.
        ui.Game.Step(3600);
        Assert.False(button.ActiveSelf);
        Assert.Empty(ui.Data.UserShopData.UserTimingPackageRemainTimeData);
    }

    [Fact]
    public void A_choose_one_offer_grants_the_chosen_choice_once_and_ends()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var group = Pelorin.Game.Data.Tables.Instance!.GetTable<GroupTable>()!.GetData(StarterOffer);
        var popup = ui.Popups.ShowTimingPackagePopup(group, -1)!;
        // The popup was opened by hand, so the running offer is registered separately; without
        // this, the empty list below would prove nothing about the purchase.
        ui.Data.UserShopData.AddTimingPackageRemainTime(group);
        ui.Settle(popup);
        ui.Game.Click(popup.Choices[0].PurchaseButton, times: 3);
        // 100 gems plus 150 from the chosen offer, granted once for three presses.
        Assert.Equal(250, (int)ui.Data.GetGoods(GoodsType.Gem));
        Assert.Empty(ui.Data.UserShopData.UserTimingPackageRemainTimeData);
        // A row holding just the group id is enough to ask; false means that the bought offer
        // can't be opened again.
        Assert.False(ui.Data.UserShopData.RunGroupTiming(new GroupTimingTableData { _Group = StarterOffer }));
    }

    [Fact]
    public void The_membership_pays_its_daily_reward_once_a_day_and_its_buff_starts()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var shop = OpenShop(ui);
        var card = shop.MemberShip;
        Assert.Equal(ShopMembershipCategory.MembershipStatus.UnPurchased, card.Status);
        Click(ui, shop, card.PurchaseButton);
        var join = Assert.IsType<PopupMemberShip>(ui.Popups.TopPopup);
        ui.Settle(join);
        ui.Game.Click(join.PurchaseButton, times: 2);
        Assert.True(ui.Data.UserOtherData.IsMembershipPurchased);
        // Joining neither costs gems nor pays the daily reward, which has to be collected
        // separately.
        Assert.Equal(100, (int)ui.Data.GetGoods(GoodsType.Gem));
        // The join popup must be gone before the reward button on the shop beneath it is clicked.
        ui.Game.StepUntil(() => ui.Popups.TopPopup is PopupShop);
        Assert.Equal(ShopMembershipCategory.MembershipStatus.Get_Ready, card.Status);
        Click(ui, shop, card.GetRewardButton, times: 3);
        // 100 gems plus one daily reward of 50; the second and third presses add nothing.
        Assert.Equal(150, (int)ui.Data.GetGoods(GoodsType.Gem));
        Assert.Contains(6000, ui.Hud.RunningBoosts);
        Assert.Equal(ShopMembershipCategory.MembershipStatus.Get_Complete, card.Status);
        // The shop is closed and opened again around the change of day, so that the card shows the
        // status for the new day.
        ui.Popups.CloseAllPopup();
        ui.Game.Time.Advance(TimeSpan.FromDays(1));
        shop = OpenShop(ui);
        // card was taken from the first opening, so this relies on the reopened shop using the
        // same card.
        Assert.Equal(ShopMembershipCategory.MembershipStatus.Get_Ready, card.Status);
        // A new day brings a new reward but no second purchase record.
        Assert.Equal(1, ui.Data.UserShopData.UserPurchaseHistory[Membership].Count);
    }
}
