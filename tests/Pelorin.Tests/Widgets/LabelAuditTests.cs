/*
 * Checks which labels LabelAudit.Find reports on a drawn sheet. One column holds labels that fit,
 * spill, shrink a little or shrink a lot, beside others that cannot be seen because they are
 * inactive, transparent or scrolled away. Only the visible misfits may come back, in tree order
 * and with their full path.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Widgets;

public class LabelAuditTests
{
    static readonly TextStyle Body = TextStyle.Body with { FontSize = 28 };

    /// <summary>
    /// A 60 by 40 box, too small for the texts given here, so a Cramped label missing from the
    /// result was skipped for not being visible.
    /// </summary>
    static Label Cramped(string text, string name) => new(text, Body, name) { Size = new Vector2(60, 40) };

    [Fact]
    public void Only_shown_labels_that_spill_or_shrink_too_far_are_reported_with_their_place_in_the_tree()
    {
        var h = new UiHarness();
        var hidden = new Widget("hidden") { Size = new Vector2(300, 300) }.With(Cramped("Hidden away", "in hidden"));
        hidden.SetActive(false);
        var list = new ScrollView { Name = "list", Size = new Vector2(600, 200) };
        list.Add(new Widget("top") { Size = new Vector2(600, 100) }.With(Cramped("Shown at the top", "in view")));
        // The gap puts the bottom row at least 1000 down, far outside the 200 high view.
        list.Add(new Widget("gap") { Size = new Vector2(600, 900) });
        list.Add(new Widget("bottom") { Size = new Vector2(600, 100) }.With(Cramped("Scrolled out of view", "out of view")));
        h.Ui.Add(new Column(spacing: 10) { Name = "sheet", Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0) }.With(
            new Label("Fits", Body, "roomy") { Size = new Vector2(300, 40) },
            Cramped("Far too long", "spills"),
            new Label("Far too long", Body, "faded") { Size = new Vector2(60, 40), Alpha = 0 },
            new Label("Shrunk a long way down", Body, "tiny") { Size = new Vector2(120, 40), ShrinkToFit = true, MinFontSize = 8 },
            new Label("Shrunk a little", Body, "small") { Size = new Vector2(200, 40), ShrinkToFit = true, MinFontSize = 8 },
            hidden,
            list));
        h.Draw();

        var found = LabelAudit.Find(h.Ui);

        Assert.Equal(["ui/sheet/spills", "ui/sheet/tiny", "ui/sheet/list/column/top/in view"], found.Select(p => p.Path));
        Assert.True(found[0].Fit.Overflows);
        Assert.False(found[1].Fit.Overflows);
        // This label fits once shrunk, so it is reported for its scale alone; the one named small
        // stays above the limit and is not listed.
        Assert.InRange(found[1].Fit.Scale, 0.2f, LabelAudit.MinimumScale);
        Assert.Contains("\"Far too long\" spills out of its box", found[0].ToString());
    }
}
