/*
 * Builds a popup from the ordinary widgets, opens it in a running game, saves a picture of it and
 * checks its layout at each window size. Sample creates the widgets in Build and keeps the ones
 * the test needs in fields, so the test can read them after the popup has settled. The picture is
 * for looking at only; the assertions read widget rectangles and states.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>A screen put together from the kit alone, drawn through the real game to set beside the look pictures.</summary>
[Collection(TestGame.Collection)]
public class KitPictureTests
{
    sealed class Sample : PopupBase
    {
        /// <summary>
        /// Field initialisers run before the base constructor in C#, so these objects exist
        /// whenever Build is called.
        /// </summary>
        public readonly Tabs Tabs = new("Price", "Staff", "Mart");
        public readonly List<Gauge> Gauges = [];
        public readonly List<CommonButton> Buys = [];

        public Sample() : base("sample") { }

        protected override Widget Build()
        {
            var dialog = new Dialog("Upgrade")
            {
                new Label("Raise a price to earn more from every sale.", TextStyles.Body),
            };
            string[] names = ["Tomato", "Egg", "Carrot juice"];
            for (var i = 0; i < names.Length; i++)
            {
                // The gauges come out at 0.8, 0.5 and 0.2, all partly filled, which the check on
                // the fill width needs.
                var gauge = new Gauge(GaugeColor.Blue, UiArt.Goods(GoodsType.Gem)) { Amount = 0.8f - 0.3f * i };
                // The first two buttons are green and the third is in the disabled colour, so both
                // looks are in the picture.
                var buy = new CommonButton(i < 2 ? CommonButtonColor.GREEN : CommonButtonColor.DISABLE, "4.20A", UiArt.Goods(GoodsType.Money)) { Size = new Vector2(172, 84) };
                var slot = new Slot(ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, new[] { "10101", "10102", "10111" }[i]));
                // Gives levels 24, 17 and 10.
                slot.SetLevel(24 - 7 * i);
                Gauges.Add(gauge);
                Buys.Add(buy);
                dialog.Add(new ListRow
                {
                    slot,
                    new Column(spacing: 12, alignment: TextAlign.Left) { FlexibleWidth = 1 }.With(new Label(names[i], TextStyles.Name), gauge),
                    buy,
                });
            }
            dialog.Add(Tabs);
            return dialog;
        }
    }

    [Theory]
    [MemberData(nameof(Windows.Sizes), MemberType = typeof(Windows))]
    public void Rows_slots_gauges_buttons_and_tabs_make_a_screen_that_fits(int width, int height)
    {
        var window = new Vector2(width, height);
        using var ui = UiGame.Start(window, Windows.Rich);
        var sample = new Sample();
        // The popup has to be in the layer and in the manager's open list before it is shown, the
        // same order as ProbePopup.OpenIn.
        ui.Popups.Layer.Add(sample);
        ui.Popups.AddPopup(sample);
        sample.ShowPopup();
        ui.Hud.SetGoodsToFront(true);
        ui.Settle(sample);
        var list = ui.Game.Draw();
        var dir = Path.Combine(Path.GetTempPath(), "pelorin-ui-shots");
        Directory.CreateDirectory(dir);
        // The file name depends only on the window size, so each run replaces the picture of the
        // last.
        using (var raster = new DrawListRasterizer())
            raster.SavePng(list, Path.Combine(dir, $"Kit-{width}x{height}.png"));

        var dialog = (Dialog)sample.Window!;
        // Half the ribbon sticks out above the dialog, so the visible top is higher than its
        // rectangle. The ribbon height is multiplied by the interface scale to match window
        // pixels, and one pixel is allowed for rounding.
        Assert.True(dialog.WindowRect.Y - dialog.Ribbon.Height * 0.5f * ui.Game.Game.Ui.Scale >= ui.Hud.GoodsObject.WindowRect.Bottom - 1, "the dialog reaches under the goods bar");
        Assert.All(sample.Gauges, g => Assert.True(g.Fill.Width < g.Width && g.Fill.Width > 0));
        ui.Game.Click(sample.Tabs.Buttons[2]);
        Assert.Equal(2, sample.Tabs.Selected);
        Assert.Equal(CommonButtonColor.ORANGE, sample.Tabs.Buttons[2].CurrentColor);
        Assert.Equal(CommonButtonColor.DISABLE, sample.Tabs.Buttons[0].CurrentColor);
    }
}
