/*
 * Checks how Qob_SafeArea turns a given screen height and safe rectangle into the covered top and
 * bottom edges, and how far it then moves a header and a footer, by building a small UI tree and
 * stepping its scene once.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Services;
using Xunit;

namespace Pelorin.Tests.Services;

public sealed class ScreenUtilityTests
{
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(88, 0, 88, 0)]
    [InlineData(88, 68, 88, 68)]
    public void The_safe_area_gives_the_covered_edges_and_moves_the_panels_clear(float notch, float bar, float top, float bottom)
    {
        var scene = new Scene();
        var root = scene.Root.Add(new UiRoot());
        var panel = root.Add(new Widget("interface") { FillParent = true });
        var header = panel.Add(new Widget("header") { Size = new Vector2(100, 50) });
        var footer = panel.Add(new Widget("footer") { Size = new Vector2(100, 50), Offset = new Vector2(0, -20) });
        var safe = panel.AddComponent(new Qob_SafeArea
        {
            rectTransformTop = header,
            rectTransformBottom = footer,
            Screen = () => (1334, new RectF(0, notch, 750, 1334 - notch - bar)),
        });
        scene.Step();

        Assert.Equal(top, safe.SafeTop, 2);
        Assert.Equal(bottom, safe.SafeBottom, 2);
        Assert.Equal(top, header.Offset.Y, 2);
        // The footer starts at -20 and moves by half the covered edge: with a bar of 68 it ends at
        // -20 - 34 = -54.
        Assert.Equal(-20 - bottom / 2, footer.Offset.Y, 2);
    }
}
