/*
 * Checks the tutorial overlay and the arrows in the world against a running game. Most tests first
 * delete a cleared step from the prepared data so that its hint is due again, then raise the hint
 * and wait for it through Overlay. From there they press, resize, ask again or quit, and look at
 * the overlay, the popup list and the record of cleared steps. The tutorial manager is a static
 * instance that belongs to the running game, so it can be read only after a start.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Screens;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Tutorial;

[Collection(TestGame.Collection)]
public sealed class TutorialOverlayTests
{
    static TutorialManager Tutorial => TutorialManager.Instance!;

    /// <summary>
    /// Steps up to five seconds until the current popup is active and meets the condition, then
    /// returns it. The pattern also covers the time when there is no popup yet. Some calls drop the
    /// result and serve purely as a wait.
    /// </summary>
    static PopupTutorial Overlay(UiGame ui, Func<PopupTutorial, bool> shown)
    {
        ui.Game.StepUntil(() => Tutorial.CurrentPopup is { ActiveSelf: true } p && shown(p), 5);
        return Tutorial.CurrentPopup!;
    }

    [Fact]
    public void A_blocking_hint_takes_every_press_but_its_targets_and_a_short_purse_still_ends_it_with_the_screen_free()
    {
        using var game = ScreenGame.Start(prepare: d =>
        {
            // With no money the price upgrade pressed later cannot be bought, which is the case
            // that must still end the hint.
            d.SetGoods(GoodsType.Money, 0);
            d.UserTutorialData.DeleteClearedStep(TutorialStep.Upgrade_Price);
        });
        var ui = game.Ui;
        ui.Hud.UpdateLockStatus();
        var hint = Overlay(ui, p => p.TargetFrame.ActiveSelf);
        Assert.Equal(ui.Hud.UpgradeButton.WindowRect, hint.TargetFrame.Hole);

        // The menu, the world and the back key are all held off.
        ui.Game.Click(ui.Hud.OptionButton);
        ui.Tap(new Vector2(375, 700));
        ui.Press(Key.Escape);
        Assert.False(ui.Popups.popupMenu.ActiveSelf);
        Assert.False(ui.Popups.popupClose.ActiveSelf);
        Assert.True(hint.ActiveSelf);

        ui.Game.Click(ui.Hud.UpgradeButton);
        var upgrade = game.Upgrade;
        Assert.True(upgrade.ActiveSelf);
        var row = upgrade.PriceElements[0];
        // The same overlay moves on from the menu button to the row's button. Waiting for the
        // pressed hand makes sure the move is over before the hole is compared.
        Overlay(ui, p => p.Hand.State == TutorialHand.PressedState);
        Assert.Equal(row.UpgradeButton.WindowRect, hint.TargetFrame.Hole);
        // The close button lies outside the hole, so the press is swallowed. The same click near
        // the end of the test goes through, which shows that the hint was what held it off.
        ui.Game.Click(upgrade.CloseButton!);
        Assert.True(upgrade.ActiveSelf);

        var level = row.CurrentLevel;
        ui.Game.Click(row.UpgradeButton);
        // Level and money are both unchanged, so the purchase failed, and yet the step is cleared:
        // the press ends the hint, not the purchase.
        Assert.Equal(level, row.CurrentLevel);
        Assert.Equal(0, ui.Data.GetGoods(GoodsType.Money));
        Assert.True(ui.Data.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Price));
        Assert.False(hint.ActiveSelf);
        Assert.Null(Tutorial.CurrentPopup);
        ui.Game.Click(upgrade.CloseButton!);
        ui.Game.StepUntil(() => !upgrade.ActiveSelf, 1);
    }

    [Fact]
    public void The_hole_follows_its_target_when_the_window_is_resized()
    {
        using var ui = UiGame.Start(prepare: d => d.UserTutorialData.DeleteClearedStep(TutorialStep.Upgrade_Price));
        ui.Hud.UpdateLockStatus();
        var hint = Overlay(ui, p => p.TargetFrame.ActiveSelf);
        // The button's jump as it appears is over.
        ui.Game.Step(1);
        ui.Game.WindowSize = new Vector2(1280, 720);
        // Two rounds of draw and step are all the overlay gets to catch up with the new window
        // size.
        for (var frame = 0; frame < 2; frame++)
        {
            ui.Game.Draw();
            ui.Game.Step();
        }
        Assert.Equal(ui.Hud.UpgradeButton.WindowRect, hint.TargetFrame.Hole);
        // A click at the new place must also get through, so the opening for presses has moved
        // along with the drawn frame.
        ui.Game.Click(ui.Hud.UpgradeButton);
        Assert.True(StageScreens.Instance!.Upgrade.ActiveSelf);
    }

    /// <summary>
    /// The direction is the opposite of the side the arrow stands on: Right rests 140 to the left
    /// of its target (x = -140), and Top rests 100 below it, as y grows downwards.
    /// </summary>
    public static TheoryData<TutorialArrowDir, float, float> Sides => new()
    {
        { TutorialArrowDir.Right, -140, 0 },
        { TutorialArrowDir.Left, 140, 0 },
        { TutorialArrowDir.Top, 0, 100 },
        { TutorialArrowDir.Bottom, 0, -140 },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void The_overlay_arrow_stands_on_its_side_of_the_target_however_often_it_shows(TutorialArrowDir dir, float x, float y)
    {
        using var ui = UiGame.Start();
        ui.Game.Draw();
        var target = ui.Hud.UpgradeButton.WindowRect;
        // Shown three times because the overlay is reused; an offset added to the last one would
        // give -280 on the second show for Right.
        for (var show = 0; show < 3; show++)
        {
            var overlay = (PopupTutorial)ui.Popups.ShowTutorialPopup(TutorialStep.MartStatus, target, isBlock: false, dir)!;
            ui.Game.Step();
            ui.Game.Draw();
            Assert.Equal(new Vector2(x, y), overlay.Arrow.RestOffset);
            Assert.Equal(dir, overlay.Arrow.Direction);
            // The arrow's centre stands off the target's centre on its side, bounce or not.
            var off = overlay.Arrow.BaseTransform.WindowRect.Center - target.Center;
            Assert.True(Vector2.Dot(off, new Vector2(x, y)) > 0, $"show {show}: the arrow stands at {off}");
            overlay.ClosePopup();
        }
    }

    [Fact]
    public void A_second_request_for_an_arrow_during_the_demonstration_wins_and_no_arrow_is_left_behind()
    {
        using var ui = UiGame.Start(prepare: d => d.UserTutorialData.DeleteClearedStep(TutorialStep.Control));
        Tutorial.CloseCurrentTutorialPopup();
        // Starts the tutorial over with the Control step still open, the state in which requests
        // for arrows are held back.
        Tutorial.InitializeTutorial();
        var first = ui.Game.Game.World.Add(new Node("first"));
        var second = ui.Game.Game.World.Add(new Node("second") { LocalPosition = new Vector3(2, 1, 0) });
        Tutorial.ShowTutorial_InGame(TutorialStep_InGame.Stack, first, TutorialArrowDir.Bottom);
        Tutorial.ShowTutorial_InGame(TutorialStep_InGame.Stack, second, TutorialArrowDir.Bottom);
        ui.Game.Step(1);
        // A whole second passes without an arrow, so both requests are waiting for the
        // demonstration and not merely for the next frame.
        Assert.Null(Tutorial.ArrowOf(TutorialStep_InGame.Stack));

        // Clearing the step in the record stands for the end of the demonstration; the waiting
        // request must notice it within 0.1 s.
        ui.Data.UserTutorialData.AddClearedStep(TutorialStep.Control);
        ui.Game.Step(0.1);
        Assert.Same(second, Tutorial.ArrowOf(TutorialStep_InGame.Stack)?.WorldTarget);
        Assert.Single(ShownArrows(ui));

        // Asked again for a new place, the arrow moves there; cleared, none is left.
        Tutorial.ShowTutorial_InGame(TutorialStep_InGame.Stack, first, TutorialArrowDir.Bottom);
        Assert.Same(first, Tutorial.ArrowOf(TutorialStep_InGame.Stack)?.WorldTarget);
        Tutorial.ClearTutorial_InGame(TutorialStep_InGame.Stack);
        Assert.Empty(ShownArrows(ui));
    }

    /// <summary>
    /// Searches the hud's children instead of asking the manager, so an arrow the manager no longer
    /// knows of would be found too. Inactive arrows stay among the children and are filtered out.
    /// </summary>
    static IEnumerable<TutorialArrow> ShownArrows(UiGame ui) =>
        ui.Hud.InGameUITransform.Children.OfType<TutorialArrow>().Where(a => a.ActiveSelf && a.Step == TutorialStep_InGame.Stack);

    [Fact]
    public void The_guard_introduction_is_done_once_it_shows_so_a_restart_before_closing_it_does_not_bring_it_back()
    {
        string save;
        using (var ui = UiGame.Start(prepare: d => d.UserTutorialData.DeleteClearedStep(TutorialStep.Guard)))
        {
            Tutorial.ShowTutorial_UI(TutorialStep.Guard, null, true, TutorialArrowDir.None, null);
            var overlay = Overlay(ui, p => p.GuardPanel.ActiveSelf);
            Assert.True(overlay.IsBlockingAll);
            // Recorded while the panel is still open, so the save taken on the next line already
            // holds the step.
            Assert.True(ui.Data.UserTutorialData.IsTutorialCleared(TutorialStep.Guard));
            save = Quit(ui);
        }
        using (var again = UiGame.Start(dataFrom: save))
        {
            Tutorial.ShowTutorial_UI(TutorialStep.Guard, null, true, TutorialArrowDir.None, null);
            // The request is made again in the second game, and a full second is allowed for an
            // overlay that must not come.
            again.Game.Step(1);
            Assert.Null(Tutorial.CurrentPopup);
            Assert.False(again.Popups.IsPopup);
        }
        Directory.Delete(save, recursive: true);
    }

    [Fact]
    public void Closing_the_guard_introduction_closes_the_overlay_and_frees_the_game()
    {
        using var ui = UiGame.Start(prepare: d => d.UserTutorialData.DeleteClearedStep(TutorialStep.Guard));
        Tutorial.ShowTutorial_UI(TutorialStep.Guard, null, true, TutorialArrowDir.None, null);
        // Waits for the opening animation to end as well, so that the press on the OK button
        // counts.
        var overlay = Overlay(ui, p => p.GuardPanel is { ActiveSelf: true, IsAnim: false });
        ui.Game.Click(overlay.GuardPanel.OkButton);
        ui.Game.StepUntil(() => !overlay.ActiveSelf, 1);
        Assert.False(ui.Popups.IsPopup);
        Assert.Null(Tutorial.CurrentPopup);
    }

    /// <summary>
    /// Pauses the game and copies its data files to a new directory, leaving out the lock files of
    /// the game still running. The copy outlives the game's own directory, and the caller deletes
    /// it.
    /// </summary>
    static string Quit(UiGame ui)
    {
        ui.Game.Game.Pause();
        var copy = Directory.CreateTempSubdirectory("pelorin-quit-").FullName;
        foreach (var file in Directory.GetFiles(ui.Game.DataDirectory).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
