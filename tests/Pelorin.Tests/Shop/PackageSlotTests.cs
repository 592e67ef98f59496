/*
 * Tests what a tap or a drag on a costume inside a package does, on the shop's carousel and in the
 * package popup. A tap should open the costume's card without buttons or a purchase, a tap
 * elsewhere on the package opens the package, and a drag only slides the carousel. The carousel
 * tests go through OpenShop and CentreCostumeCard, then draw again before using positions, because
 * centring moves the cards. Results are read from the popup stack and, for the popup case, from
 * gems and purchase history.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Shop;

/// <summary>A costume in a package opens its card when tapped, wherever the package is shown.</summary>
[Collection(TestGame.Collection)]
public class PackageSlotTests
{
    /// <summary>
    /// SpecialPackage is a shop row id and Costume the id of an item in a package's contents; both
    /// must match the content tables.
    /// </summary>
    const int SpecialPackage = 10001, Costume = 53010;

    static void Prepare(UserData data) => data.UserTutorialData.AddClearedStep(TutorialStep.Guard);

    static PopupShop OpenShop(UiGame ui)
    {
        ui.Popups.ShowShopPopup(0);
        var shop = ui.Popups.popupShop!;
        ui.Settle(shop);
        ui.Game.Draw();
        return shop;
    }

    /// <summary>Brings the card that holds the costume to the middle, as a player swipes to it.</summary>
    static ShopPackageElement CentreCostumeCard(PopupShop shop)
    {
        var carousel = shop.Packages;
        // First throws when no card holds the costume, so a change in the content shows up here
        // and not as a puzzling failure later.
        var index = Enumerable.Range(0, carousel.Quantity).First(i => carousel.Cards[i].Contents.Any(c => c.Id == Costume));
        carousel.SetCenteredPackage(index, false);
        return carousel.Cards[index];
    }

    static Vector2 Centre(Widget w) => new(w.WindowRect.X + w.WindowRect.Width / 2, w.WindowRect.Y + w.WindowRect.Height / 2);

    [Fact]
    public void A_costume_on_a_carousel_card_opens_its_card_and_not_the_package_while_the_rest_of_the_card_still_does()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var shop = OpenShop(ui);
        var card = CentreCostumeCard(shop);
        ui.Game.Draw();
        var slots = card.ItemSlots.Where(s => s.ActiveSelf).ToList();
        // Single also guards the test: with two costumes on the card it would be unclear which one
        // was tapped.
        var costume = Assert.Single(slots, s => s.OpensCostume);

        ui.Game.Click(costume.ItemButton);
        var info = Assert.IsType<PopupCostumeInfo>(ui.Popups.TopPopup);
        Assert.Equal(Costume, info.Row._Index);
        Assert.False(info.ButtonsShown);
        Assert.DoesNotContain(ui.Popups.CurrentPopups, p => p is PopupPackage);
        // The costume card has to close first, or it would lie over the slot clicked next.
        info.ClosePopup();

        // Any other item on the card, and the card around it, open the package.
        ui.Game.Click(slots.First(s => !s.OpensCostume).ItemButton);
        Assert.IsType<PopupPackage>(ui.Popups.TopPopup);
    }

    [Fact]
    public void A_drag_begun_on_a_costume_slides_the_carousel_and_opens_nothing()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var shop = OpenShop(ui);
        var carousel = shop.Packages;
        // With a single package there would be nothing to slide to, and the check on
        // CurrentPackage could not hold.
        Assert.True(carousel.Quantity > 1);
        var card = CentreCostumeCard(shop);
        // Read after centring, so that the later difference comes from the drag alone.
        var before = carousel.CurrentPackage;
        ui.Game.Draw();
        var from = Centre(card.ItemSlots.Single(s => s.ActiveSelf && s.OpensCostume).ItemButton);
        var input = ui.Game.Scene.Input;
        // The drag is fed in as raw events: down, eleven moves from 0 to 300 to the left in steps
        // of 30, then up. The game steps after each move, so the carousel sees a gradual drag and
        // not one jump.
        input.Enqueue(InputEvent.Down(from));
        ui.Game.Step();
        for (var x = 0; x <= 300; x += 30)
        {
            input.Enqueue(InputEvent.Move(from - new Vector2(x, 0)));
            ui.Game.Step();
        }
        input.Enqueue(InputEvent.Up(from - new Vector2(300, 0)));
        // Gives the carousel a second to come to rest before its current package is compared.
        ui.Game.Step(1);

        Assert.NotEqual(before, carousel.CurrentPackage);
        // The shop is still on top, so the release was not taken as a tap on the costume or the
        // package.
        Assert.IsType<PopupShop>(ui.Popups.TopPopup);
    }

    [Fact]
    public void A_costume_in_the_package_popup_opens_its_card_and_the_popup_stays_under_it()
    {
        using var ui = UiGame.Start(prepare: Prepare);
        var row = Tables.Instance!.GetTable<ShopTable>()!.GetData(SpecialPackage);
        ui.Popups.ShowPackagePopup(row, null);
        var package = Assert.IsType<PopupPackage>(ui.Popups.TopPopup);
        ui.Settle(package);
        // Noted before the tap, because the package popup also sells; an equal balance and no
        // history entry show that nothing was bought.
        var gems = ui.Data.GetGoods(GoodsType.Gem);

        ui.Game.Click(package.ItemSlots.Single(s => s.ActiveSelf && s.OpensCostume).ItemButton);

        var info = Assert.IsType<PopupCostumeInfo>(ui.Popups.TopPopup);
        Assert.Equal(Costume, info.Row._Index);
        Assert.Contains(package, ui.Popups.CurrentPopups);
        Assert.Equal(gems, ui.Data.GetGoods(GoodsType.Gem));
        Assert.False(ui.Data.UserShopData.UserPurchaseHistory.ContainsKey(SpecialPackage));
    }
}
