/*
 * Reports a failed save write to a loaded game and checks that exactly one toast is showing, with
 * the save-failure text.
 */
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(TestGame.Collection)]
public class SaveFailureNoticeTests
{
    [Fact]
    public void A_save_the_disk_refuses_is_told_to_the_player_in_a_toast()
    {
        using var game = TestGame.Start();
        game.StepUntil(() => game.GameScene.IsLoadComplete);
        game.Game.OnSaveWriteFailed(new IOException("No space left on device"));
        var toast = Assert.Single(game.Game.UIManager.Toasts, t => t.IsShowing);
        Assert.Equal(UiTexts.Get(UiTexts.SaveFailing), toast.Text);
        // The toast must outlast one more second of stepping, not only the moment it appears.
        game.Step(1);
        Assert.True(toast.IsShowing);
    }
}
