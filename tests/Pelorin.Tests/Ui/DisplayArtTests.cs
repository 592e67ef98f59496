using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public sealed class DisplayArtTests
{
    /// <summary>
    /// The shop atlas is five big pages, each a texture of its own once drawn: the display that stays
    /// on screen all through play (the banner and each of its posters, the banks, the offers' buttons,
    /// the stage markers) must draw from its small copies and pull none of them in.
    /// </summary>
    [Theory]
    [InlineData("HudBanks")]
    [InlineData("HudTimedOffers")]
    public void The_display_over_play_draws_nothing_from_the_shops_own_pages(string shotName)
    {
        using var game = UiGame.Start(Windows.All[0], Windows.Rich, shot: shotName);
        var banner = game.Game.Game.Interface.Children.OfType<AdvertBanner>().Single();
        Assert.True(banner.IsShowing);
        var shop = ResourcesLoader.GetAtlas(ResourcesLoader.Atlas_UI_Shop)!;
        for (var poster = 0; poster < HouseAdverts.All.Count; poster++)
        {
            var pulled = game.Game.Draw().Batches.Select(b => b.Page).Where(shop.Pages.Contains).Distinct().ToArray();
            Assert.True(pulled.Length == 0, $"{shotName} with {banner.Current.Poster} draws {string.Join(", ", Drawing(game.Game.Game.Ui, pulled))}");
            game.Game.Step(AdvertBanner.RotateSeconds);
        }
    }

    /// <summary>The shown images whose sprites lie on those pages, by widget and sprite.</summary>
    static IEnumerable<string> Drawing(Widget root, TexturePage[] pages) =>
        Shown(root).OfType<Image>().Where(i => i.Sprite is { } s && pages.Contains(s.Page)).Select(i => $"{i.Name} ({i.Sprite!.Name})");

    static IEnumerable<Widget> Shown(Widget w) => w.ActiveWidgets().SelectMany(c => Shown(c).Prepend(c));

    [Fact]
    public void Every_icon_an_offer_button_can_show_has_its_small_copy()
    {
        using var game = TestGame.Start();
        game.StepUntil(() => Tables.Instance is not null, 30);
        var tables = Tables.Instance!;
        var icons = tables.GetTable<ShopTable>()!.DataList
            .Where(r => r._ShopCategory == nameof(ShopCategoryType.Package)).Select(r => r._Icon)
            .Concat(tables.GetTable<GroupTable>()!.DataList.Select(r => r._Icon))
            .Where(i => !string.IsNullOrEmpty(i)).Distinct();
        Assert.All(icons, icon => Assert.Contains(HudArt.Drawings, d => d.Name == icon));
    }
}
