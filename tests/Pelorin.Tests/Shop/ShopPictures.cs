/*
 * Opens six shop popups at two portrait window sizes, requires the top popup to have finished its
 * animation, and saves a PNG of each to a temp folder for viewing by eye.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Shop;

[Collection(TestGame.Collection)]
public class ShopPictures
{
    [Theory]
    [InlineData(750, 1334)]
    [InlineData(540, 960)]
    public void Each_shop_screen_comes_up_settled_with_its_contents(int width, int height)
    {
        var dir = Path.Combine(Path.GetTempPath(), "pelorin-shop-shots");
        Directory.CreateDirectory(dir);
        using var raster = new DrawListRasterizer();
        foreach (var name in new[] { "PopupShop", "PopupShop-2", "PopupShop-Gems", "PopupPackage", "PopupMemberShip", "PopupTimingPackage" })
        {
            using var ui = UiGame.Start(new Vector2(width, height), Pelorin.Tests.Ui.Windows.Rich, shot: name);
            var top = ui.Popups.TopPopup;
            // The pattern also fails when no popup is open, and the name tells which screen of the
            // loop broke.
            Assert.True(top is { IsAnim: false }, name);
            raster.SavePng(ui.Game.Draw(), Path.Combine(dir, $"{name}-{width}x{height}.png"));
        }
    }
}
