/*
 * Checks what the Escape key does with nothing open, with popups stacked, under the loading
 * spinner and under a tutorial hint. The tests press the key through UiGame and then look at the
 * popup manager. A press counts only once a popup has finished opening, so Settle comes before the
 * press that is meant to work.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public class BackKeyTests
{
    [Fact]
    public void With_nothing_open_the_back_key_asks_to_quit_a_second_closes_the_question_and_its_button_quits()
    {
        using var ui = UiGame.Start();
        var question = ui.Popups.popupClose;
        ui.Press(Key.Escape);
        Assert.True(question.ActiveSelf);
        Assert.True(ui.Popups.IsPopup);

        // Pressed while the question is still opening, so it must be ignored; the press after
        // Settle closes it.
        ui.Press(Key.Escape);
        Assert.True(question.ActiveSelf);
        ui.Settle(question);
        ui.Press(Key.Escape);
        ui.Game.StepUntil(() => !question.ActiveSelf, 1);
        Assert.False(ui.Popups.IsPopup);

        ui.Press(Key.Escape);
        ui.Settle(question);
        ui.Game.Click(question.ExitButton);
        Assert.True(ui.Game.Platform.QuitRequested);
    }

    [Fact]
    public void The_back_key_closes_only_the_top_popup_and_waits_while_the_spinner_is_up()
    {
        using var ui = UiGame.Start();
        var under = new ProbePopup().OpenIn(ui.Popups);
        var top = new ProbePopup().OpenIn(ui.Popups);
        ui.Settle(top);
        // The spinner holds the key off even though the top popup has settled and could close.
        ui.Popups.ShowSmallLoadingPopup();
        ui.Press(Key.Escape);
        Assert.True(top.ActiveSelf);

        ui.Popups.KillSmallLoadingPopup();
        ui.Press(Key.Escape);
        ui.Game.StepUntil(() => !top.ActiveSelf, 1);
        Assert.True(under.ActiveSelf);
        Assert.Equal([under], ui.Popups.CurrentPopups);
    }

    [Fact]
    public void A_blocking_hint_ignores_the_back_key_and_a_hint_that_does_not_block_is_no_open_popup()
    {
        using var ui = UiGame.Start();
        var hint = ui.Popups.ShowTutorialPopup(TutorialStep.MartStatus, new RectF(0, 0, 10, 10), isBlock: false, TutorialArrowDir.Top);
        Assert.NotNull(hint);
        Assert.False(ui.Popups.IsPopup);

        var blocking = ui.Popups.ShowTutorialPopup(TutorialStep.Upgrade_Price, new RectF(0, 0, 10, 10), isBlock: true, TutorialArrowDir.Right);
        // Both hints use the same overlay object, so blocking has to be set anew with each show:
        // the first leaves IsPopup false, the second makes it true.
        Assert.Same(hint, blocking);
        Assert.True(ui.Popups.IsPopup);
        ui.Settle(blocking!);
        ui.Press(Key.Escape);
        // Gives a wrongly accepted press a second to close the hint or bring up the quit question.
        ui.Game.Step(1);
        Assert.True(blocking!.ActiveSelf);
        Assert.False(ui.Popups.popupClose.ActiveSelf);
    }
}
