/*
 * Checks paged scrolling inside another scroll view, and rows that lay out again after a change.
 * In the first test a carousel sits in a vertical list and both could take the same drag; the
 * drag's main direction decides which one moves. The second changes children and expects one
 * Refresh to carry the new widths up to the enclosing column.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Widgets;

public class ScrollPagingTests
{
    [Fact]
    public void A_sideways_drag_inside_a_vertical_list_pages_the_carousel_and_an_upward_one_scrolls_the_list()
    {
        var h = new UiHarness();
        var carousel = new ScrollView(ScrollAxis.Horizontal) { Size = new Vector2(600, 300), PageSize = 600 };
        for (var i = 0; i < 3; i++)
            carousel.Add(new Button { Size = new Vector2(600, 300) });
        var pages = new List<int>();
        carousel.PageChanged += pages.Add;
        var list = new ScrollView { Size = new Vector2(600, 600) };
        list.Add(carousel);
        for (var i = 0; i < 5; i++)
            list.Add(new Button { Size = new Vector2(600, 150) });
        h.Ui.Add(list);
        h.Ui.Refresh();
        var start = h.Centre(carousel);

        // Mostly sideways, so the list must not move at all. 260 is less than half a page, yet the
        // carousel goes on to page 1 at offset 600.
        h.Drag(start, new Vector2(-260, 10), steps: 12);
        h.Step(30);
        Assert.Equal(600, carousel.ScrollOffset, 0.5);
        Assert.Equal(1, carousel.PageIndex);
        Assert.Equal([1], pages);
        Assert.Equal(0, list.ScrollOffset);

        // Starts on the carousel again, but mostly upwards: now the list scrolls and the carousel
        // keeps its page.
        h.Drag(start, new Vector2(10, -200), steps: 12);
        h.Step(120);
        Assert.Equal(600, carousel.ScrollOffset, 0.5);
        Assert.True(list.ScrollOffset > 100);

        carousel.ScrollToPage(7, animate: false);
        // Page 7 does not exist; the index stops at 2, the last of three.
        Assert.Equal(2, carousel.PageIndex);
    }

    [Fact]
    public void A_row_lays_out_again_when_a_child_changes_and_skips_hidden_children()
    {
        var h = new UiHarness();
        var a = new Image { Size = new Vector2(100, 50) };
        var b = new Image { Size = new Vector2(100, 50) };
        var c = new Image { Size = new Vector2(100, 50) };
        var row = new Row { Spacing = 10 }.With(a, b, c);
        var column = h.Ui.Add(new Column().With(row, new Image { Size = new Vector2(40, 40) }));
        h.Ui.Refresh();
        // Three children of 100 and two gaps of 10. Hiding one takes its gap away too: 2 * 100 +
        // 10 = 210.
        Assert.Equal(320, row.Width);
        Assert.Equal([0f, 110, 220], new[] { a.Rect.X, b.Rect.X, c.Rect.X });

        b.SetActive(false);
        h.Ui.Refresh();
        Assert.Equal(210, column.Width); // the group above takes the new width in the same refresh

        a.Size = new Vector2(150, 50);
        h.Ui.Refresh();
        // 150 + 10 + 100, with c starting after a and a single gap, at 160.
        Assert.Equal(260, row.Width);
        Assert.Equal(160, c.Rect.X);
        Assert.Equal(260, column.Width);
    }
}
