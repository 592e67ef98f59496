/*
 * Opens the shop and the upgrade screen in a running game, switches the language through
 * UserSettingData.SetLanguage, and compares the words on show with the text GameUtil.GetDes gives
 * for the same ids. Both tests keep hold of the widgets they found before the switch, so they pass
 * only if those same widgets are rewritten. The upgrade test switches twice, once with the screen
 * open and once with it closed.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Screens;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Languages;

/// <summary>The shop's and the upgrade screen's words follow a language change, made while they are open or closed.</summary>
[Collection(TestGame.Collection)]
public class ScreenLanguageTests
{
    /// <summary>
    /// Names Korean outright, so the expected text does not depend on the language selected at that
    /// moment.
    /// </summary>
    static string Ko(int id) => GameUtil.GetDes(id, Language.Ko);

    [Fact]
    public void The_open_shop_rewrites_its_block_titles_carousel_heading_card_items_and_membership_card()
    {
        using var ui = UiGame.Start(prepare: d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        ui.Popups.ShowShopPopup(0);
        var shop = ui.Popups.popupShop!;
        ui.Settle(shop);
        // The list is filled now; left as a lazy query it would read the titles after the switch
        // and compare them with themselves.
        var englishTitles = shop.Blocks.Select(b => b.Title).ToList();

        ui.Data.UserSettingData.SetLanguage(Language.Ko);

        Assert.NotEqual(englishTitles, shop.Blocks.Select(b => b.Title));
        Assert.All(shop.Blocks, b => Assert.Contains(b.Title, new[] { ShopTexts.Boxes, ShopTexts.Gems, ShopTexts.Tickets, ShopTexts.Cards, ShopTexts.NoAds }.Select(Ko)));
        Assert.Equal(Ko(ShopTexts.Packages), shop.Packages.Heading);
        var packages = Tables.Instance!.GetTable<PackageTable>()!;
        var rows = ui.Data.UserShopData.CurrentEnablePackageData;
        Assert.NotEmpty(rows);
        for (var i = 0; i < rows.Count; i++)
        {
            var card = shop.Packages.Cards[i];
            Assert.Equal(Ko(rows[i]._Index), card.Title.Text);
            // Package rows with a _Display of zero or less get no slot, so the card's first slots
            // must match the remaining rows in order, and slots past that count are not looked at.
            var shown = packages.GetPackageTableDatas(rows[i]._ItemId).Where(r => r._Display > 0).ToList();
            Assert.Equal(shown.Select(r => Ko(r.NameId)), card.ItemSlots.Take(shown.Count).Select(s => s.ItemName.Text));
        }
        Assert.Equal(Ko(ShopTexts.MemberDaily), shop.MemberShip.Card.Title.Text);
        Assert.Equal(Ko(ShopTexts.Join), shop.MemberShip.PurchaseButton.Text);
    }

    [Fact]
    public void The_upgrade_rows_name_their_staff_and_products_in_the_new_language_open_or_reopened()
    {
        using var game = ScreenGame.Start(prepare: d => d.UserTutorialData.AddClearedStep(TutorialStep.Upgrade_Mart));
        game.OpenUpgrade();
        var price = game.Upgrade.PriceElements.First(r => r.ActiveSelf);
        game.Game.Click(game.Upgrade.employButton);
        var staff = game.Upgrade.EmployElements.First(r => r.ActiveSelf);
        var english = staff.StaffName;

        // Changed while the screen is open: the rows on show are rewritten at once.
        game.Data.UserSettingData.SetLanguage(Language.Ko);
        Assert.Equal(Ko(staff.NpcIndex), staff.StaffName);
        Assert.NotEqual(english, staff.StaffName);
        // The price row is checked although the employ tab was clicked last, so rows of the tab
        // behind must be rewritten too.
        var product = Tables.Instance!.GetTable<ProductTable>()!.GetData(price.ProductIndex);
        Assert.Equal(Ko(product._Name), price.ProductName);

        // Changed while it is closed: the next opening binds the same rows and names them anew.
        game.Ui.Popups.CloseAllPopup();
        game.Data.UserSettingData.SetLanguage(Language.Ja);
        game.OpenUpgrade();
        Assert.Equal(GameUtil.GetDes(staff.NpcIndex, Language.Ja), staff.StaffName);
        // The price tab is brought forward before its row is read, since the screen was reopened
        // in between.
        game.Game.Click(game.Upgrade.priceButton);
        Assert.Equal(GameUtil.GetDes(product._Name, Language.Ja), price.ProductName);
    }
}
