/*
 * Checks how pointer input finds its widget and what the widget makes of it: clicks, drags, wheel,
 * flings and long presses. Each test builds a small tree in a UiHarness and refreshes it so that
 * rectangles exist before any point is taken from them. It then sends events and reads a log or
 * the scroll state. Timing is counted in fixed steps, so the expected numbers are exact.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Widgets;

public class InputRoutingTests
{
    static Button MakeButton(List<string> log, string name, Vector2 offset) =>
        new(null, () => log.Add(name)) { Size = new Vector2(200, 80), Offset = offset };

    [Fact]
    public void A_click_lands_on_the_button_under_it_and_not_through_a_panel_above()
    {
        var h = new UiHarness();
        var log = new List<string>();
        var left = MakeButton(log, "left", new Vector2(-150, 0));
        var right = MakeButton(log, "right", new Vector2(150, 0));
        // Spans x from 0 to 300 about the centre, so it covers the right button (50 to 250) and
        // leaves the left one (-250 to -50) free. Added last, it lies on top and takes the click
        // although it does nothing with it.
        var panel = new Image { Size = new Vector2(300, 300), Offset = new Vector2(150, 0) };
        h.Ui.Add(new Widget { FillParent = true }.With(left, right));
        h.Ui.Add(panel);
        h.Ui.Refresh();

        h.Click(left);
        h.Click(right);
        Assert.Equal(["left"], log);

        panel.SetActive(false);
        h.Click(right);
        Assert.Equal(["left", "right"], log);
    }

    [Fact]
    public void Hit_test_returns_every_target_under_the_point_top_first_and_skips_hidden_ones()
    {
        var h = new UiHarness();
        var back = new Image { FillParent = true };
        var card = new Image { Size = new Vector2(400, 400) };
        var button = new Button { Size = new Vector2(100, 100) };
        var label = new Label("decor") { Size = new Vector2(100, 100) };
        var hidden = new Image { Size = new Vector2(100, 100) };
        hidden.SetActive(false);
        h.Ui.Add(back);
        // Add returns the child it was given, so this chain nests label in button in card. The
        // label is topmost yet missing from the hits, since text is no target.
        h.Ui.Add(card).Add(button).Add(label);
        h.Ui.Add(hidden);
        h.Ui.Refresh();

        var hits = new List<Widget>();
        h.Ui.HitTest(h.Centre(card), hits);
        Assert.Equal<Widget>([button, card, back], hits);
    }

    [Fact]
    public void A_drag_past_the_threshold_cancels_the_click_and_scrolls_the_list_it_started_in()
    {
        var h = new UiHarness();
        var log = new List<string>();
        var list = new ScrollView { Size = new Vector2(600, 400) };
        for (var i = 0; i < 10; i++)
        {
            // A copy for each turn; the lambda would otherwise capture the shared loop variable
            // and every row would log row10.
            var n = i;
            list.Add(new Button(null, () => log.Add($"row{n}")) { Size = new Vector2(600, 100) });
        }
        h.Ui.Add(list);
        h.Ui.Refresh();
        var row = (Button)list.Content.Children[1];

        h.Drag(h.Centre(row), new Vector2(0, -150));
        Assert.Empty(log);
        Assert.False(row.IsPressed);
        // Ten rows of 100 in a view of 400 leave 600 to scroll. The lower limit of 100 allows for
        // part of the 150 drag not reaching the list.
        Assert.InRange(list.ScrollOffset, 100, 600);

        h.Step(240);
        Assert.InRange(list.ScrollOffset, 0, list.MaxScroll);
        Assert.Equal(0, list.Velocity);

        list.ScrollTo(0);
        // Lays the rows out at offset 0 again, so that the centre taken next is where the row now
        // is.
        h.Ui.Refresh();
        h.Drag(h.Centre(row), new Vector2(0, 6)); // a wobble within the threshold is still a tap
        Assert.Equal(["row1"], log);
    }

    [Fact]
    public void Wheel_scrolls_a_list_within_its_bounds_and_a_fling_coasts_to_a_stop_inside_them()
    {
        var h = new UiHarness();
        var list = new ScrollView { Size = new Vector2(600, 400), Elastic = false };
        for (var i = 0; i < 8; i++)
            list.Add(new Image { Size = new Vector2(600, 100) });
        h.Ui.Add(list);
        h.Ui.Refresh();
        var centre = h.Centre(list);
        Assert.Equal(400, list.MaxScroll);

        h.Send(InputEvent.Wheel(centre, -2));
        // Two notches move 160, which is 80 a notch. Ten more would reach 960 but stop at the
        // maximum, 8 * 100 - 400 = 400, and 30 back stop at 0.
        Assert.Equal(160, list.ScrollOffset);
        h.Send(InputEvent.Wheel(centre, -10));
        Assert.Equal(400, list.ScrollOffset);
        h.Send(InputEvent.Wheel(centre, 30));
        Assert.Equal(0, list.ScrollOffset);

        // A quick flick: big moves in few steps leave speed behind after release.
        h.Drag(centre, new Vector2(0, -120), steps: 3);
        var atRelease = list.ScrollOffset;
        h.Step();
        Assert.True(list.ScrollOffset > atRelease, "the list keeps moving after a flick");
        h.Step(600);
        Assert.Equal(0, list.Velocity);
        Assert.InRange(list.ScrollOffset, 0, 400);
    }

    [Fact]
    public void A_disabled_button_swallows_its_click_and_a_long_press_repeats_with_shrinking_intervals()
    {
        var h = new UiHarness();
        var clicks = new List<long>();
        var button = h.Ui.Add(new Button { Size = new Vector2(200, 100) });
        // Logs the step of each click, so that the repeat intervals can be measured.
        button.Clicked += () => clicks.Add(h.Scene.Time.StepIndex);
        button.AddComponent(new LongPress { PreTime = 0.5f, Term = 0.2f });
        h.Ui.Refresh();

        button.Interactable = false;
        h.Click(button);
        Assert.Empty(clicks);

        button.Interactable = true;
        h.Send(InputEvent.Down(h.Centre(button)));
        var pressed = h.Scene.Time.StepIndex;
        h.Step(60);
        // The step read after the press counts as the first. At 60 steps a second PreTime 0.5
        // gives 30, Term 0.2 adds 12 to make 42, and the next, shorter interval adds 11 to make
        // 53.
        Assert.Equal([30, 42, 53], clicks.Select(s => s - pressed + 1).Take(3));
        h.Send(InputEvent.Up(h.Centre(button)));
        // The shrinking must not stay in Term, or the next press would start with the shortened
        // interval.
        Assert.Equal(0.2f, button.GetComponent<LongPress>()!.Term);
    }
}
