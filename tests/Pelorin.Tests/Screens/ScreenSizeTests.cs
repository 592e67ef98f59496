/*
 * Opens the upgrade and situation screens at each size in Windows.Sizes and checks their layout
 * and hit areas. Inside, Within and Apart compare window rectangles, so a test opens a screen and
 * draws a frame before using them. Each test then taps the centre of one widget by window
 * coordinates and checks that this widget reacted, which ties the drawn place to the place that
 * takes input.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Screens;

/// <summary>At every window size the screens fit, keep their parts apart and take clicks where they are drawn.</summary>
[Collection(TestGame.Collection)]
public class ScreenSizeTests
{
    /// <summary>
    /// A widget of zero width or height fails too. Left and top must not be negative, while right
    /// and bottom may pass the window by half a pixel for rounding.
    /// </summary>
    static void Inside(Vector2 window, Widget w)
    {
        var r = w.WindowRect;
        Assert.True(r.Width > 0 && r.X >= 0 && r.Y >= 0 && r.Right <= window.X + 0.5f && r.Bottom <= window.Y + 0.5f, $"{w.Name} {r} leaves the {window} window");
    }

    /// <summary>
    /// Allows half a pixel of rounding on all four sides.
    /// </summary>
    static void Within(Widget outer, Widget inner)
    {
        RectF o = outer.WindowRect, i = inner.WindowRect;
        Assert.True(i.X >= o.X - 0.5f && i.Right <= o.Right + 0.5f && i.Y >= o.Y - 0.5f && i.Bottom <= o.Bottom + 0.5f, $"{inner.Name} {i} sticks out of {outer.Name} {o}");
    }

    /// <summary>
    /// Compares each pair once: three widgets give 0-1, 0-2 and 1-2. An empty list or a single
    /// widget passes without a check.
    /// </summary>
    static void Apart(params Widget[] widgets)
    {
        for (var i = 0; i < widgets.Length; i++)
            for (var j = i + 1; j < widgets.Length; j++)
                Assert.False(widgets[i].WindowRect.Overlaps(widgets[j].WindowRect), $"{widgets[i].Name} overlaps {widgets[j].Name}");
    }

    [Theory]
    [MemberData(nameof(Ui.Windows.Sizes), MemberType = typeof(Ui.Windows))]
    public void The_upgrade_screen_fits_and_a_tap_on_a_price_button_buys_that_row(int width, int height)
    {
        var window = new Vector2(width, height);
        using var game = ScreenGame.Start(window, d => d.SetGoods(GoodsType.Money, 1_000_000));
        game.OpenUpgrade();
        game.Game.Draw();
        var upgrade = game.Upgrade;
        Inside(window, upgrade.Window!);
        var rows = upgrade.PriceElements.Where(r => r.ActiveSelf).ToList();
        foreach (var row in rows.Take(2))
        {
            Within(row, row.UpgradeButton);
            Apart(row.UpgradeButton, row.RewardFill);
        }
        Apart(upgrade.priceButton, rows[0]);

        // Uses the second row, because a tap landing a row too high would raise the first one and
        // leave this level unchanged.
        var second = rows[1];
        var level = second.CurrentLevel;
        var r = second.UpgradeButton.WindowRect;
        game.Ui.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));

        Assert.Equal(level + 1, second.CurrentLevel);
        // The first row's shown level must still agree with the saved one after its neighbour's
        // purchase.
        Assert.Equal(rows[0].CurrentLevel, game.Data.UserStageData.GetProductLevel(rows[0].ProductIndex));
    }

    [Theory]
    [MemberData(nameof(Ui.Windows.Sizes), MemberType = typeof(Ui.Windows))]
    public void The_situation_popup_fits_and_its_markers_take_the_taps_on_them(int width, int height)
    {
        var window = new Vector2(width, height);
        using var game = ScreenGame.Start(window);
        var jumps = ScreenGame.Tables.GetTable<ProductJumpTable>()!;
        // Top price levels push the stage's progress up, so that the first marker can be claimed
        // below.
        foreach (var p in game.Upgrade.PreparedProducts)
            game.Data.UserStageData.SetProductPrice(p._Index, jumps.GetData(p._MaxLevel)._Lv, true);
        game.Game.Draw();
        // The small bar on the main display is checked before the popup opens.
        foreach (var m in game.Screens.HudBar!.ShownMarkers)
            Inside(window, m);
        game.OpenSituation();
        game.Game.Draw();
        var s = game.Situation;
        Inside(window, s.Window!);
        Apart(s.FacilityReward, s.ProductReward, s.NextStageButton);
        Within(s.ProductReward, s.ProductReward.Button);
        var markers = s.ProgressBar.ShownMarkers.ToList();
        // Neighbouring markers must not overlap, or one tap could belong to two of them.
        Apart([.. markers]);

        var r = markers[0].WindowRect;
        game.Ui.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));

        // The tap must claim its own marker and leave the next one alone.
        Assert.True(markers[0].IsRewarded);
        Assert.False(markers[1].IsRewarded);
    }
}
