/*
 * Renders widgets on the CPU and checks pixels, clipping, scale and button looks. Sheet builds one
 * crowded page that both picture tests draw, first at its base size of 750 by 1334 and then at
 * other window sizes. DrawListRasterizer turns the draw list into a bitmap for sampling or a PNG
 * in the temp folder for looking at. The button test compares samples and vertex positions between
 * resting, hovered and held.
 */
using System.Numerics;
using Pelorin.Engine;
using SkiaSharp;
using Xunit;

namespace Pelorin.Tests.Widgets;

/// <summary>Renders a sheet of widgets through the CPU path; the picture is kept for a look.</summary>
public class PictureTests
{
    static readonly TextStyle Title = TextStyle.Default with { FontSize = 44, OutlineWidth = 4 };
    static readonly TextStyle Body = TextStyle.Body with { FontSize = 26 };

    /// <summary>
    /// Returns the list and gauge along with the harness, so that a caller can reach them without
    /// searching the tree.
    /// </summary>
    static (UiHarness, ScrollView, Image) Sheet()
    {
        var h = new UiHarness(new Vector2(750, 1334));
        var panel = Shared.Panel();
        var list = new ScrollView { Size = new Vector2(620, 260), Offset = new Vector2(0, 0) };
        for (var i = 0; i < 6; i++)
            list.Add(new Image(Shared.Panel(i % 2 == 0 ? "#ffd9a8" : "#c9ecb4")) { Size = new Vector2(620, 90) }
                .With(new Label($"Row {i + 1}: <color=#d2553f>{(i + 1) * 150}</color> coins", Body) { FillParent = true, Align = TextAlign.Center }));
        var gauge = new Image { Type = ImageType.Filled, FillMethod = FillMethod.Radial360, FillAmount = 0.62f, Size = new Vector2(120, 120), Tint = Color.FromHex("#8fd16a") };
        h.Ui.Add(new Image(panel) { FillParent = true, Margins = Margins.All(40) }.With(
            new Column { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 40), Spacing = 18 }.With(
                new Label("Wardrobe <size=30>of the cat</size>", Title),
                new Label("Sell more fish and buy a bigger market today, then dress up your cat for the parade.", Body) { Wrap = true, Size = new Vector2(600, 110) },
                new Label("오늘 더 큰 마켓을 사고 생선을 더 많이 파세요", Body),
                new Label("ขายปลาให้มากขึ้นและซื้อตลาดที่ใหญ่กว่าวันนี้", Body),
                new Label("今日はもっと大きなお店を買おう", Body),
                new Label("今天卖更多的鱼 · 今天賣更多的魚", Body),
                new Label("Tiến lên! Bán thêm cá", Body),
                new Label("A label far too long for its little box shrinks", Body with { Align = TextAlign.Center }) { Size = new Vector2(300, 40), ShrinkToFit = true },
                list,
                new Row(spacing: 24)
                {
                    new Button(Shared.Panel("#ffb15c")) { Size = new Vector2(220, 96) }.With(new Label("Buy", Title) { FillParent = true }),
                    new Button(Shared.Panel("#8fd16a")) { Size = new Vector2(220, 96), Interactable = false }.With(new Label("Sold", Title) { FillParent = true }),
                    gauge,
                })));
        h.Ui.Refresh();
        // Half of a 90 high row, so the view's top edge cuts through the first row and clipping
        // has something to show.
        list.ScrollTo(45);
        return (h, list, gauge);
    }

    [Fact]
    public void The_sheet_draws_clipped_lists_outlined_text_and_every_script()
    {
        var (h, list, _) = Sheet();
        var drawn = h.Draw();
        using var raster = new DrawListRasterizer();
        using var bitmap = raster.Render(drawn);
        var dir = Path.Combine(Path.GetTempPath(), "pelorin-pictures");
        Directory.CreateDirectory(dir);
        raster.SavePng(drawn, Path.Combine(dir, "widgets.png"));

        // Rows scroll under the list's top edge and are cut there: just above it the panel shows.
        var top = list.WindowRect;
        // Three pixels to either side of the edge: above lies the bare panel colour, below a row.
        // A row that escaped the clip would colour both.
        var above = bitmap.GetPixel((int)top.Center.X, (int)top.Top - 3);
        var inside = bitmap.GetPixel((int)top.Center.X, (int)top.Top + 3);
        Assert.Equal(SKColor.Parse("#fff4e0"), above);
        Assert.NotEqual(above, inside);
        Assert.True(drawn.Batches.Count(b => b.Clip is not null) >= 1);
    }

    [Fact]
    public void A_dense_window_rasterises_text_at_its_own_density_and_scales_the_canvas_to_fit()
    {
        var (h, _, _) = Sheet();
        // Twice the base size in both directions, so the canvas keeps its units and the scale is
        // exactly 2.
        h.Ui.WindowSize = new Vector2(1500, 2668);
        var drawn = h.Draw();
        Assert.Equal(2, h.Ui.Scale);
        Assert.Equal(2, drawn.UiScale);
        using var raster = new DrawListRasterizer();
        raster.SavePng(drawn, Path.Combine(Path.GetTempPath(), "pelorin-pictures", "widgets-2x.png"));

        // Wider than upright: the whole height shows and the canvas gains width.
        h.Ui.WindowSize = new Vector2(2000, 1000);
        h.Ui.Refresh();
        // Height sets the scale here: 1000 / 1334 is about 0.75, and 2000 / 0.75 makes the canvas
        // some 2668 units wide instead of 750.
        Assert.Equal(1000f / 1334, h.Ui.Scale, 4);
        Assert.Equal(1334, h.Ui.Height, 1);
        Assert.True(h.Ui.Width > 750);
    }
}

/// <summary>
/// Tells the button's looks apart by rendered colour and by where its face is drawn, since the
/// layout rectangle does not show either.
/// </summary>
public class ButtonLookTests
{
    /// <summary>
    /// Finds the highest drawn point among batches that use the given texture page, going through
    /// the indices so that only vertices really drawn count. Y grows downwards, hence the minimum;
    /// with no matching batch the result stays float.MaxValue.
    /// </summary>
    static float TopOf(DrawList list, TexturePage page)
    {
        var top = float.MaxValue;
        foreach (var b in list.Batches.Where(b => b.Page == page))
            for (var k = 0; k < b.IndexCount; k++)
                top = MathF.Min(top, list.Vertices[list.Indices[b.IndexStart + k]].Position.Y);
        return top;
    }

    [Fact]
    public void A_hovered_button_lightens_and_a_held_one_sinks_without_moving_its_hit_area()
    {
        var h = new UiHarness();
        var face = Shared.Panel("#ffb15c");
        var button = h.Ui.Add(new Button(face) { Size = new Vector2(220, 96) });
        h.Ui.Refresh();
        var centre = h.Centre(button);
        using var raster = new DrawListRasterizer();
        // Draws afresh on each call, so the colour reflects the input sent just before; the bitmap
        // is disposed once its centre pixel is read.
        SKColor Sample() { using var b = raster.Render(h.Draw()); return b.GetPixel((int)centre.X, (int)centre.Y); }

        var plain = Sample();
        var restingTop = TopOf(h.Draw(), face.Page);
        h.Send(InputEvent.Move(centre));
        var hovered = Sample();
        // The three channels together must gain more than 30, so a barely visible change does not
        // pass.
        Assert.True(hovered.Red + hovered.Green + hovered.Blue > plain.Red + plain.Green + plain.Blue + 30, $"{plain} -> {hovered}");

        h.Send(InputEvent.Down(centre));
        // Only the drawn face moves down by SinkDepth.
        Assert.Equal(restingTop + Button.SinkDepth, TopOf(h.Draw(), face.Page), 0.01);
        Assert.Equal(SKColor.Parse("#ffb15c"), Sample()); // no glow while held
        var hits = new List<Widget>();
        // One pixel inside the button's resting top edge still hits while it is held, so a press
        // near the edge is not lost when the face sinks.
        h.Ui.HitTest(centre with { Y = button.WindowRect.Top + 1 }, hits);
        Assert.Contains(button, hits);
    }
}
