using Pelorin.Game.Data;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public class BuiltAheadTests
{
    [Fact]
    public void Once_the_stage_stands_the_screens_are_built_one_a_frame_and_open_as_before()
    {
        using var ui = UiGame.Start();
        ui.Game.StepUntil(() => ui.Game.GameScene.CurrentStage is { IsBuilt: true });
        var popups = ui.Popups;
        int Built() => popups.Layer.Children.OfType<PopupBase>().Count(p => p.IsInitialized);
        for (var frames = 0; !popups.IsBuiltAhead; frames++)
        {
            Assert.True(frames < 60, "the screens are still being built after a second");
            var before = Built();
            ui.Game.Step();
            Assert.InRange(Built() - before, 0, 1);
        }
        Assert.True(popups.PopupCostume.IsInitialized);
        Assert.True(popups.popupShop!.IsInitialized);
        Assert.False(popups.PopupCostume.ActiveSelf);
        Assert.Empty(popups.CurrentPopups);

        popups.ShowCostumePopup();
        ui.Settle(popups.PopupCostume);
        Assert.True(popups.PopupCostume.ActiveSelf);
        Assert.Equal(CostumeType.Head, popups.PopupCostume.CurrentType);
    }
}
