/*
 * Checks that a showing banner gets a strip of its own below the HUD, and that owning the removal
 * item hides it and gives the space back.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Services;

[Collection(TestGame.Collection)]
public sealed class BannerTests
{
    [Fact]
    public void The_banner_has_its_own_strip_that_covers_no_button_and_goes_with_its_removal()
    {
        using var game = ServiceGame.Loaded();
        var banner = game.Game.Interface.Children.OfType<AdvertBanner>().Single();
        game.StepUntil(() => banner.IsShowing);
        Assert.True(Qob_Adverts.Instance!.IsBanner);
        game.Draw();
        var ui = game.Game.UIManager;
        Assert.Equal(AdvertBanner.BannerHeight, ui.Hud.Margins.Bottom);
        // Window coordinates grow downwards, so a button is clear of the banner when its bottom
        // edge lies at or above the banner's top; touching edges pass.
        foreach (var button in new Widget[] { ui.RouletteButton, ui.ShopButton, ui.CostumeButton, ui.UpgradeButton })
            Assert.True(button.WindowRect.Bottom <= banner.WindowRect.Top, $"{button.Name} reaches under the banner");

        UserData.Instance.AddItems(GameConfig.removeBannerADIndex, 1);
        Assert.False(banner.IsShowing);
        Assert.False(Qob_Adverts.Instance.IsBanner);
        Assert.Equal(0, ui.Hud.Margins.Bottom);
    }
}
