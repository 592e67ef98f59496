/*
 * Exercises the wardrobe popup: wearing and taking off, tabs and sorting, red dots, and the
 * recycled slots of long lists. OpenWardrobe shows the popup and lets it settle, after which tests
 * click its controls or change the inventory directly and read back the preview, the grid and the
 * market cat. The same popup object serves each opening within a game, so counters such as
 * ChangedEffects carry over from one opening to the next. The last two tests call
 * CostumeInventorySort on hand-made inventories and need no running game.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Costumes;

[Collection(TestGame.Collection)]
public class WardrobeFlowTests
{
    /// <summary>
    /// Costume table rows; Own returns the inventory ids that slots and equip calls use.
    /// </summary>
    const int WitchHat = 50016, SunnyCap = 50001, ChefToque = 50002, HeroSuit = 50024, ToyCar = 50034;

    static PopupCostume OpenWardrobe(WardrobeGame w)
    {
        w.Popups.ShowCostumePopup();
        w.Open(w.Popups.PopupCostume);
        return w.Popups.PopupCostume;
    }

    /// <summary>
    /// The slot is looked up by index and must exist on the rig, so null means that it holds no
    /// sprite.
    /// </summary>
    static string? HeadSprite(CatRig rig, PartType part) => rig.HeadSlots[part].Sprite?.Name;

    [Fact]
    public void Wearing_from_the_info_popup_dresses_the_preview_and_the_market_cat_and_puts_the_costume_first()
    {
        using var w = WardrobeGame.Start();
        var ids = w.Own(SunnyCap, WitchHat, ChefToque);
        var wardrobe = OpenWardrobe(w);
        var preview = wardrobe.CatBody.Rig!;
        // Kept to show both that wearing changes the hat and that taking it off restores it.
        var bareHat = HeadSprite(preview, PartType.Cloth_Cap_Front);

        w.Game.Click(wardrobe.SlotOf(ids[0])!);
        var info = w.Popups.PopupCostumeInfo;
        w.Open(info);
        Assert.Equal(UiTexts.Get(CostumeTexts.Wear), info.EquipButton.Text);
        w.Game.Click(info.EquipButton);

        Assert.Equal(ids[0], w.Costumes.EquipedCostumeData[CostumeType.Head]);
        Assert.Equal($"{SunnyCap}_1", HeadSprite(preview, PartType.Cloth_Cap_Front));
        Assert.NotEqual(bareHat, HeadSprite(preview, PartType.Cloth_Cap_Front));
        Assert.Equal($"{SunnyCap}_1", HeadSprite(w.Game.GameScene.Player!.CatBody.Rig, PartType.Cloth_Cap_Front));
        // The sunny cap comes last of these three in the default grade order, so first place can
        // only come from its being worn.
        Assert.Equal(ids[0], wardrobe.ShownCostumes[0].IDNumber);
        Assert.True(wardrobe.SlotOf(ids[0])!.IsEquiped);
        Assert.True(wardrobe.EquipedSlot(CostumeType.Head).ActiveSelf);

        // Taking it off again from its slot, then closing: the cat changed, so one puff.
        w.Game.StepUntil(() => !info.ActiveSelf);
        w.Game.Click(wardrobe.SlotOf(ids[0])!);
        // The same popup opens again, but its button now offers to take the costume off.
        w.Open(info);
        Assert.Equal(UiTexts.Get(CostumeTexts.TakeOff), info.EquipButton.Text);
        w.Game.Click(info.EquipButton);
        // Zero stands for nothing worn of this type.
        Assert.Equal(0, w.Costumes.EquipedCostumeData[CostumeType.Head]);
        Assert.Equal(bareHat, HeadSprite(preview, PartType.Cloth_Cap_Front));
        w.Game.StepUntil(() => !info.ActiveSelf);
        // Taking the cap off brought back the look the wardrobe opened with. Wearing the witch hat
        // makes a lasting change, and closing must play one effect however many changes came
        // before.
        w.Costumes.EquipCostume(ids[1]);
        wardrobe.OnClickClose();
        w.Game.StepUntil(() => !wardrobe.ActiveSelf);
        Assert.Equal(1, wardrobe.ChangedEffects);

        // Opened and closed with nothing changed, so the count stays at 1.
        OpenWardrobe(w).OnClickClose();
        w.Game.StepUntil(() => !wardrobe.ActiveSelf);
        Assert.Equal(1, wardrobe.ChangedEffects);
    }

    [Fact]
    public void A_vehicle_puts_the_preview_cat_on_its_cleaner_and_hides_its_shadow()
    {
        using var w = WardrobeGame.Start();
        var car = w.Own(ToyCar)[0];
        var wardrobe = OpenWardrobe(w);
        Assert.False(wardrobe.CatBody.RobotCleanerShown);
        Assert.True(wardrobe.CatBody.ShadowShown);
        // Worn by a direct call while the popup is open: the preview must follow the inventory
        // without a click.
        w.Costumes.EquipCostume(car);
        Assert.True(wardrobe.CatBody.RobotCleanerShown);
        Assert.False(wardrobe.CatBody.ShadowShown);
    }

    [Fact]
    public void Switching_tabs_comes_back_to_the_grade_order_and_pressing_the_open_tab_keeps_the_chosen_sort()
    {
        using var w = WardrobeGame.Start();
        w.Own(SunnyCap, WitchHat, ChefToque, HeroSuit);
        var wardrobe = OpenWardrobe(w);
        Assert.Equal(CostumeType.Head, wardrobe.CurrentType);
        // Nothing is worn, so no costume is moved to the front, and the suit is missing because it
        // belongs to the Body tab.
        Assert.Equal([WitchHat, ChefToque, SunnyCap], wardrobe.ShownCostumes.Select(c => c.CostumeIndex));

        w.Game.Click(wardrobe.Dropdown.CurrentButton);
        w.Game.Click(wardrobe.Dropdown.SortListButtons[1]);
        Assert.Equal(CostumeSortType.GradeAsc, wardrobe.CurrentSort);
        Assert.Equal([SunnyCap, ChefToque, WitchHat], wardrobe.ShownCostumes.Select(c => c.CostumeIndex));
        w.Game.Click(wardrobe.Tab(CostumeType.Head));
        Assert.Equal(CostumeSortType.GradeAsc, wardrobe.CurrentSort);

        w.Game.Click(wardrobe.Tab(CostumeType.Body));
        Assert.Equal(CostumeSortType.GradeDes, wardrobe.CurrentSort);
        // The button goes back to its general label instead of naming the sort chosen on the other
        // tab.
        Assert.Equal(UiTexts.Get(CostumeTexts.Sort), wardrobe.Dropdown.CurrentButton.Text);
        Assert.Equal([HeroSuit], wardrobe.ShownCostumes.Select(c => c.CostumeIndex));
    }

    [Fact]
    public void A_costume_gained_while_the_wardrobe_is_shut_has_a_dot_on_its_tab_and_slot_until_it_is_looked_at()
    {
        using var w = WardrobeGame.Start();
        var wardrobe = OpenWardrobe(w);
        // The wardrobe has been opened and shut before the suit arrives, so its dots must appear
        // on the next opening of a popup already in use.
        wardrobe.OnClickClose();
        w.Game.StepUntil(() => !wardrobe.ActiveSelf);
        var id = w.Own(HeroSuit)[0];

        OpenWardrobe(w);
        Assert.True(wardrobe.Tab(CostumeType.Body).Reddot.Shown);
        Assert.False(wardrobe.Tab(CostumeType.Head).Reddot.Shown);
        w.Game.Click(wardrobe.Tab(CostumeType.Body));
        Assert.True(wardrobe.SlotOf(id)!.ReddotShown);
        w.Game.Click(wardrobe.SlotOf(id)!);

        Assert.True(w.Popups.PopupCostumeInfo.ActiveSelf);
        // Tapping the slot clears its dot, and the tab's dot goes too because the suit was the
        // only new body costume.
        Assert.False(wardrobe.SlotOf(id)!.ReddotShown);
        Assert.False(wardrobe.Tab(CostumeType.Body).Reddot.Shown);
    }

    [Fact]
    public void Five_hundred_costumes_scroll_through_a_fixed_few_slots_that_are_bound_as_they_come_into_view()
    {
        using var w = WardrobeGame.Start();
        // The two hats alternate, which gives 250 of each.
        w.Costumes.AddCostumes(Enumerable.Range(0, 500).Select(i => i % 2 == 0 ? SunnyCap : WitchHat));
        var wardrobe = OpenWardrobe(w);
        var grid = wardrobe.Grid;
        // A copy of the list, so the check after scrolling can tell whether slots were added,
        // replaced or reordered.
        var pool = grid.Pool.ToList();
        Assert.Equal(500, grid.Count);
        Assert.InRange(pool.Count, 8, 48);

        var seen = new HashSet<int>();
        // The step limit allows 400 * 60 = 24,000 of scrolling, so a grid that never reaches its
        // end fails the checks below instead of looping forever.
        for (var step = 0; step < 400 && grid.ScrollOffset < grid.MaxScroll; step++)
        {
            // The step that follows lets the slots bind to the new offset. Ids are collected
            // rather than slots, because the same few slots show different costumes.
            grid.ScrollTo(grid.ScrollOffset + 60);
            w.Game.Step();
            foreach (var slot in grid.Shown)
                seen.Add(slot.IDNumber);
        }
        Assert.Equal(grid.MaxScroll, grid.ScrollOffset, 1f);
        Assert.Equal(500, seen.Count);
        Assert.Equal(pool, grid.Pool);
        // The last costume under the grade order is shown in the bottom row.
        Assert.Contains(grid.Shown, s => s.IDNumber == wardrobe.ShownCostumes[^1].IDNumber);

        // The enhancement screen lists the 249 other caps through the same kind of pool.
        var cap = wardrobe.ShownCostumes.First(c => c.CostumeIndex == SunnyCap);
        w.Popups.ShowCostumeEnhancementPopup(cap);
        var enhance = w.Popups.PopupCostumeEnhancement;
        w.Open(enhance);
        // The cap being enhanced is not offered as its own material: 250 - 1 = 249.
        Assert.Equal(249, enhance.Grid.Count);
        Assert.InRange(enhance.Grid.Pool.Count, 8, 48);
        enhance.Grid.ScrollTo(enhance.Grid.MaxScroll);
        w.Game.Step();
        Assert.Equal(enhance.Selection.Materials[^1].IdNumber, enhance.Grid.Shown.Last().Costume.IDNumber);
    }

    /// <summary>
    /// Under GradeAsc the worn 3 leads, then the normals by rising level (2 at level 1, 1 at level
    /// 5), then the unique 4. The date orders go by id. None is the exception: it keeps the
    /// inventory order, so the worn costume stays third.
    /// </summary>
    [Theory]
    [InlineData(CostumeSortType.GradeDes, new[] { 3, 4, 1, 2 })]
    [InlineData(CostumeSortType.GradeAsc, new[] { 3, 2, 1, 4 })]
    [InlineData(CostumeSortType.LevelDes, new[] { 3, 1, 4, 2 })]
    [InlineData(CostumeSortType.LevelAsc, new[] { 3, 2, 4, 1 })]
    [InlineData(CostumeSortType.DateDes, new[] { 3, 4, 2, 1 })]
    [InlineData(CostumeSortType.DateAsc, new[] { 3, 1, 2, 4 })]
    [InlineData(CostumeSortType.None, new[] { 1, 2, 3, 4 })]
    public void The_worn_costume_stands_first_under_every_order(CostumeSortType order, int[] expected)
    {
        // Ids 1 to 4: a level-5 normal, a level-1 normal, the worn unique and a level-3 unique.
        CostumeUserData[] owned = [new(1, 50001, 5), new(2, 50011, 1), new(3, 50016, 2), new(4, 50003, 3)];
        // Grades come from this function, so the sort needs no loaded tables.
        GradeType Grade(int index) => index is 50016 or 50003 ? GradeType.Unique : GradeType.Normal;
        var sorted = CostumeInventorySort.Sort(owned, 3, order, Grade);
        Assert.Equal(expected, sorted.Select(c => c.IDNumber));
    }

    [Fact]
    public void Equal_costumes_keep_the_inventory_order_and_ties_on_grade_and_level_go_by_row()
    {
        CostumeUserData[] owned = [new(7, 50013, 1), new(2, 50001, 1), new(5, 50013, 1)];
        // A worn id of 0 matches no costume. Id 2 leads because row 50001 comes before 50013; 7
        // and 5 tie on grade, level and row, so they keep their inventory order and the lower id
        // does not win.
        var sorted = CostumeInventorySort.Sort(owned, 0, CostumeSortType.GradeDes, _ => GradeType.Normal);
        Assert.Equal([2, 7, 5], sorted.Select(c => c.IDNumber));
    }
}
