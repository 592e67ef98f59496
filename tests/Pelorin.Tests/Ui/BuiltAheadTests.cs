using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.State;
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
            Assert.True(frames < 90, "the screens are still being built after a second and a half");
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

    [Fact]
    public void The_shop_made_ready_ahead_opens_without_new_text_and_is_made_ready_again_on_the_next_market()
    {
        // A player past the guard's lesson, whom the shop offers packages.
        using var ui = UiGame.Start(prepare: d => d.UserTutorialData.AddClearedStep(TutorialStep.Guard));
        var popups = ui.Popups;
        var text = ui.Game.Game.Ui.Text;
        int RastersOpeningShop()
        {
            // A market's arrival offers close first; the shop is made ready while no screen is open.
            popups.CloseAllPopup();
            ui.Game.Step(0.1);
            ui.Game.StepUntil(() => popups.IsBuiltAhead);
            ui.Game.Draw();
            var before = text.RasterCount;
            popups.ShowShopPopup(0);
            for (var i = 0; i < 30; i++)
            {
                ui.Game.Step();
                ui.Game.Draw();
            }
            var drawn = text.RasterCount - before;
            popups.CloseAllPopup();
            return drawn;
        }

        // Only what changes on its own may be new: the display's counters, a timer.
        Assert.InRange(RastersOpeningShop(), 0, 3);

        // The next market shows an advert on arrival; none is to be had here.
        ((LocalAdverts)Qob_Adverts.Service!).Fill = false;
        ui.Game.GameScene.NextStage(2);
        ui.Game.StepUntil(() => ui.Game.GameScene.CurrentStage is { IsBuilt: true, StageIndex: 2 }, 30);
        ui.Game.Step(1);
        Assert.NotEmpty(ui.Data.UserShopData.CurrentEnablePackageData);
        Assert.InRange(RastersOpeningShop(), 0, 3);
    }
}
