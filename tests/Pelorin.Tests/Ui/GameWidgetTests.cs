/*
 * Plays small widget scenarios inside a running game: reward icons flying to a counter, a
 * drop-down list and an item slot. The icon tests move the game clock by exact steps and compare
 * window rectangles after a draw, while the drop-down and slot tests add a fresh widget to the
 * display and read its state back. Each test starts and disposes its own game, so none depends on
 * another's balance or layout.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these games do not overlap with
/// those of its other classes.
/// </summary>
[Collection(TestGame.Collection)]
public class GameWidgetTests
{
    [Fact]
    public void Earned_gems_burst_from_the_button_and_land_on_the_gem_counter_one_after_another()
    {
        using var ui = UiGame.Start(new Vector2(1280, 720));
        ui.Game.Draw();
        var reached = 0;
        ui.Game.Game.EffectManager.EarnGoodsEffect((int)GoodsType.Gem, 3, ui.Hud.UpgradeButton, () => reached++);
        var flying = ui.Hud.EarnGoodsIcons.Where(i => i.IsFlying).ToList();
        Assert.Equal(3, flying.Count);
        Assert.Same(ui.Hud.FrontPopupTransform, ui.Hud.GetGoodsParent());
        ui.Game.Step(1 / 60.0);
        ui.Game.Draw();
        var start = ui.Hud.UpgradeButton.WindowRect.Center;
        Assert.All(flying, i => Assert.True(Vector2.Distance(i.WindowRect.Center, start) < 140, "an icon starts far from its button"));

        // With the first frame this makes about 1.52 seconds, when just one icon has landed. A
        // further 0.1 second must bring in the other two, which pins both the flight time and the
        // short gap between landings.
        ui.Game.Step(0.5 + 1);
        Assert.Equal(1, reached);
        ui.Game.Step(0.1);
        Assert.Equal(3, reached);
        Assert.DoesNotContain(ui.Hud.EarnGoodsIcons, i => i.IsFlying || i.ActiveSelf);
    }

    [Fact]
    public void An_icon_lands_where_the_counter_is_drawn_inside_a_safe_area_with_a_notch()
    {
        using var ui = UiGame.Start(new Vector2(540, 960));
        // The safe area starts 44 pixels below the window's top, so an icon aimed without that
        // inset would miss the counter.
        ui.Game.Platform.SafeArea = new Pelorin.Engine.RectF(0, 44, 540, 900);
        ui.Game.Step();
        ui.Game.Draw();
        Assert.True(ui.Hud.MoneyElement.WindowRect.Y > 44);
        var icon = ui.Hud.EarnGoodsIcons[0];
        var landed = false;
        icon.SetOrigin(ui.Hud.UpgradeButton);
        icon.Init(GoodsType.Money, 0, () => landed = true, null);
        ui.Game.StepUntil(() => landed, 2);
        // Drawn once more where it came down.
        icon.SetActive(true);
        ui.Game.Draw();
        var counter = ui.Hud.MoneyTransform.WindowRect.Center;
        Assert.True(Vector2.Distance(counter, icon.WindowRect.Center) < 1, $"landed at {icon.WindowRect.Center}, the counter is at {counter}");
    }

    [Fact]
    public void A_drop_down_opens_its_list_and_a_choice_calls_back_lights_up_and_closes_it()
    {
        using var ui = UiGame.Start();
        var chosen = new List<int>();
        var dropdown = ui.Hud.Hud.Add(new DropdownElement(["Newest", "Grade", "Level"]));
        dropdown.Init(chosen.Add);
        dropdown.SetDropdownOrder(0);
        ui.Game.Click(dropdown.CurrentButton);
        Assert.True(dropdown.SortList.ActiveSelf);

        // The callback gets the index of the entry, so pressing the third one reports 2 and the
        // closed drop-down shows "Level".
        ui.Game.Click(dropdown.SortListButtons[2]);
        Assert.Equal([2], chosen);
        Assert.False(dropdown.SortList.ActiveSelf);
        Assert.Equal("Level", dropdown.CurrentButton.Text);
        Assert.Equal([Pelorin.Game.Shell.CommonButtonColor.DISABLE, Pelorin.Game.Shell.CommonButtonColor.DISABLE, Pelorin.Game.Shell.CommonButtonColor.ORANGE],
            dropdown.SortListButtons.Select(b => b.CurrentColor));
    }

    [Theory]
    [InlineData(1, "")]
    [InlineData(5, "x5")]
    public void A_reward_slot_counts_from_two(int amount, string shown)
    {
        using var ui = UiGame.Start();
        var slot = ui.Hud.Hud.Add(new ItemSlot());
        slot.SetItemData((int)GoodsType.Gem, amount);
        Assert.Equal(shown, slot.itemQuantityText.Text);
        // For this goods kind the amount is not written as a plain count: 3600 must give some
        // text, but not "x3600".
        slot.SetItemData(GameConfig.TimeRevenue, 3600);
        Assert.NotEqual("x3600", slot.itemQuantityText.Text);
        Assert.NotEmpty(slot.itemQuantityText.Text);
    }
}
