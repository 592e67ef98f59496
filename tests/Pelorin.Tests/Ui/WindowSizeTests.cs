/*
 * Checks the display and a message box at each size in Windows.Sizes. Both tests start the game at
 * that window size, draw a frame, and compare widget rectangles through Inside and Apart. They
 * then click the same widgets, so a button drawn in one place but hit in another fails as well.
 * Probe popups stand in for the real screens and log which opener ran.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>At every window size the display and popups fit, keep apart, and take clicks where they are drawn.</summary>
[Collection(TestGame.Collection)]
public class WindowSizeTests
{
    /// <summary>
    /// Right and bottom may pass the edge by half a pixel, which allows for rounding in scaled
    /// layouts; left and top may not.
    /// </summary>
    static void Inside(Vector2 window, Widget w)
    {
        var r = w.WindowRect;
        Assert.True(r.X >= 0 && r.Y >= 0 && r.Right <= window.X + 0.5f && r.Bottom <= window.Y + 0.5f, $"{w.Name} {r} leaves the {window} window");
    }

    /// <summary>
    /// Starting j at i + 1 compares each pair once and never a widget with itself.
    /// </summary>
    static void Apart(IReadOnlyList<Widget> widgets)
    {
        for (var i = 0; i < widgets.Count; i++)
            for (var j = i + 1; j < widgets.Count; j++)
                Assert.False(widgets[i].WindowRect.Overlaps(widgets[j].WindowRect), $"{widgets[i].Name} overlaps {widgets[j].Name}");
    }

    [Theory]
    [MemberData(nameof(Windows.Sizes), MemberType = typeof(Windows))]
    public void The_display_fits_keeps_apart_and_its_buttons_open_their_screens(int width, int height)
    {
        var window = new Vector2(width, height);
        using var ui = UiGame.Start(window, Windows.Rich);
        var opened = new List<string>();
        // With animation off, the popup can be closed and the next button clicked without settling
        // in between.
        var upgrade = new ProbePopup { Animated = false };
        ui.Popups.RegisterScreen(ScreenKind.Upgrade, upgrade, () => { opened.Add("upgrade"); upgrade.ShowPopup(); });
        var shop = new ProbePopup { Animated = false };
        ui.Popups.RegisterShop(shop, location => { opened.Add($"shop {location}"); shop.ShowPopup(); });
        var menu = new ProbePopup { Animated = false };
        ui.Popups.RegisterScreen(ScreenKind.Menu, menu, () => { opened.Add("menu"); menu.ShowPopup(); });
        ui.Hud.SetStageProgressTitle(1);
        ui.Game.Draw();

        Widget[] shown = [.. ui.Hud.GoodsElements, ui.Hud.OptionButton, ui.Hud.StageProgressButton,
            ui.Hud.RouletteButton, ui.Hud.ShopButton, ui.Hud.CostumeButton, ui.Hud.UpgradeButton];
        foreach (var w in shown)
            Inside(window, w);
        Apart(shown);

        ui.Game.Click(ui.Hud.UpgradeButton);
        // Closed before the next click, so that the popup does not cover the other buttons.
        upgrade.OnClickClose();
        ui.Game.Click(ui.Hud.GemElement);
        shop.OnClickClose();
        ui.Game.Click(ui.Hud.OptionButton);
        Assert.Equal(["upgrade", "shop 1", "menu"], opened);
    }

    [Theory]
    [MemberData(nameof(Windows.Sizes), MemberType = typeof(Windows))]
    public void A_popup_fits_in_the_middle_and_its_buttons_and_close_take_the_clicks(int width, int height)
    {
        var window = new Vector2(width, height);
        using var ui = UiGame.Start(window);
        var left = 0;
        var box = ui.Popups.ShowNormalPopup(UiTexts.ReviewTitle, null, UiTexts.QuitMain, UiTexts.ReviewMain, UiTexts.Ok, () => left++, UiTexts.GoToShop, null, false)!;
        ui.Settle(box);
        ui.Game.Draw();
        var dialog = (Dialog)box.Window!;
        foreach (var w in new Widget[] { dialog, dialog.Ribbon, dialog.CloseButton, box.LeftButton, box.RightButton })
            Inside(window, w);
        // The dialog and its ribbon are left out, since the dialog encloses the buttons; they are
        // only checked for fit.
        Apart([box.LeftButton, box.RightButton, dialog.CloseButton]);
        Assert.InRange(dialog.WindowRect.Center.X, width / 2f - 1, width / 2f + 1);

        ui.Game.Click(box.LeftButton);
        Assert.Equal(1, left);
        // The left button has a callback and so leaves the box open, which is why the close button
        // can still be clicked here.
        ui.Game.Click(dialog.CloseButton);
        ui.Game.StepUntil(() => box.IsDestroyed, 1);
    }
}
