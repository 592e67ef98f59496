/*
 * Presses the display's secondary buttons in a started game and checks what opens, lights up or
 * moves. Most tests go through real clicks, but the timed offers are fed straight to the display
 * as pairs of offer index and seconds left, followed by the index of the offer to mark with a dot.
 * Waits on the camera use StepUntil with a limit, so a pan that never ends fails the test instead
 * of hanging it.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>The display's smaller buttons: the cloud copy, the way to the next purchase, the tester's panel and the timed offers.</summary>
[Collection(TestGame.Collection)]
public class HudButtonTests
{
    [Fact]
    public void The_cloud_button_opens_the_save_screen_and_the_test_button_stays_hidden_outside_the_debug_build()
    {
        using var ui = UiGame.Start();
        Assert.True(ui.Hud.CloudSaveButton.ActiveInHierarchy);
        Assert.False(ui.Hud.TestButton.ActiveInHierarchy);
        ui.Game.Click(ui.Hud.CloudSaveButton);
        Assert.IsType<PopupDataSave>(ui.Popups.TopPopup);
    }

    [Fact]
    public void The_navigation_button_sends_the_camera_to_the_next_level_for_sale_and_back()
    {
        using var ui = UiGame.Start();
        var camera = CameraManager.Instance!;
        // The camera must be idle and on the player first, or the check after the click could pass
        // because of an earlier pan.
        ui.Game.StepUntil(() => camera is { FollowingPlayer: true, isCameraEvents: false }, 20);
        ui.Game.Click(ui.Hud.NavigationButton);
        Assert.False(camera.FollowingPlayer);
        ui.Game.StepUntil(() => camera.FollowingPlayer, 20);
    }

    [Fact]
    public void A_cost_cached_while_the_money_already_reaches_it_lights_the_upgrade_dot_at_once()
    {
        // The 800 is in place before the cost of 500 is cached and no goods change follows, so
        // caching alone has to light the dot.
        using var ui = UiGame.Start(prepare: d => d.SetGoods(GoodsType.Money, 800));
        Assert.True(ui.Data.UserStageData.CacheUpgradeCost(1, 500));
        Assert.True(ui.Hud.UpgradeButton.Reddot.Shown);
    }

    [Fact]
    public void One_timed_offer_shows_on_its_button_and_several_fold_out_from_a_folder_that_a_press_on_the_market_closes()
    {
        using var ui = UiGame.Start();
        var main = ui.Hud.TimePackageButton;
        ui.Hud.SetTimingPackageDatas([(8002, 90)], 8002);
        Assert.True(main.ActiveInHierarchy);
        Assert.Equal(8002, main.Group._Index);
        Assert.Equal(90, main.RemainTime);
        Assert.True(main.ShowsReddot);

        // With two offers the main button turns into the folder, whose index is 0, and the offers
        // move to the buttons in the area. Only 8003, named as the second argument, gets the dot.
        ui.Hud.SetTimingPackageDatas([(8002, 90), (8003, 600)], 8003);
        Assert.Equal(0, main.Group._Index);
        Assert.False(ui.Hud.TimePackageArea.ActiveSelf);
        ui.Game.Click(main);
        Assert.True(ui.Hud.TimePackageArea.ActiveInHierarchy);
        Assert.Equal([8002, 8003], ui.Hud.TimePackageButtons.Where(b => b.ActiveInHierarchy).Select(b => b.Group._Index));
        Assert.Equal([false, true], ui.Hud.TimePackageButtons.Select(b => b.ShowsReddot));

        // Every running offer counts down, and the folder itself holds none.
        ui.Game.Step(2.05);
        // 2.05 seconds take two whole seconds off each offer, 90 to 88 and 600 to 598, with a
        // little to spare past the second tick.
        Assert.Equal([88L, 598L], ui.Hud.TimePackageButtons.Select(b => b.RemainTime));

        ui.Tap(new Vector2(ui.Game.WindowSize.X / 2, ui.Game.WindowSize.Y * 0.55f));
        Assert.False(ui.Hud.TimePackageArea.ActiveSelf);

        ui.Hud.SetTimingPackageDatas([], 0);
        Assert.False(main.ActiveInHierarchy);
    }

    [Fact]
    public void Every_stage_build_puts_the_camera_back_at_its_usual_zoom()
    {
        using var ui = UiGame.Start();
        var camera = ui.Game.Game.Camera;
        // The zoom is first moved off its default, so the stage build has something to put back.
        camera.OrthographicSize = GameConfig.Const_Main_Camera_Max;
        ui.Game.GameScene.InitStage(false);
        Assert.Equal(GameConfig.Const_Main_Camera_Default, camera.OrthographicSize);
    }
}
