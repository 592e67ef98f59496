using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Widgets;

public class LayoutTests
{
    [Theory]
    [InlineData(500, 280)] // room to spare: the flexible child takes it
    [InlineData(300, 80)] // too little: the flexible child gives room up, the fixed ones stay inside
    [InlineData(150, 0)] // far too little: it gives up all it has, never less
    public void A_controlling_row_shares_room_out_and_takes_it_back_from_its_flexible_children(float rowWidth, float flexibleWidth)
    {
        var h = new UiHarness();
        var left = new Widget("left") { Size = new Vector2(100, 40) };
        var flexible = new Widget("flexible") { Size = new Vector2(200, 40), FlexibleWidth = 1 };
        var right = new Widget("right") { Size = new Vector2(100, 40) };
        h.Ui.Add(new Row(spacing: 10) { Size = new Vector2(rowWidth, 40), ControlChildMain = true }.With(left, flexible, right));
        h.Ui.Refresh();

        Assert.Equal(flexibleWidth, flexible.Width, 0.01);
        Assert.Equal(100, right.Width);
        if (flexibleWidth > 0)
            Assert.Equal(rowWidth, right.Rect.Right - left.Rect.Left, 0.01);
    }
}
