/*
 * Checks that a test click goes through the input queue and respects what lies on top. A button
 * above the loading panel counts three clicks, and one beneath it counts none.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class TestGameInputTests
{
    [Fact]
    public void Clicks_go_through_the_input_queue_and_the_loading_panel_stops_what_lies_under_it()
    {
        using var game = TestGame.Start();
        var under = 0;
        var over = 0;
        var hidden = new Button(onClick: () => under++) { Anchor = new Vector2(0.5f), Size = new Vector2(200, 100) };
        game.Game.Ui.Add(hidden).SiblingIndex = 0;
        var shown = game.Game.Ui.Add(new Button(onClick: () => over++) { Anchor = new Vector2(0.5f), Size = new Vector2(200, 100) });
        game.Click(shown, times: 3);
        Assert.Equal(3, over);
        // Both buttons share one centre and size, so the upper one must go first; otherwise it
        // could be what stops the click.
        shown.SetActive(false);
        game.Click(hidden);
        Assert.Equal(0, under);
    }
}
