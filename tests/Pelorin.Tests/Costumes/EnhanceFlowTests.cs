/*
 * Plays the costume level-up and reset popups by clicking their controls in a running game, and
 * tests the selection logic below them on its own. The popup tests start a WardrobeGame, give it
 * costumes through Own, open a popup and then compare its texts with the inventory and goods
 * behind it. Two of them restart the game to see that the result was kept. The last test needs no
 * game: it fills an EnhancementSelection through a helper and traces its automatic choice.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Costumes;

[Collection(TestGame.Collection)]
public class EnhanceFlowTests
{
    /// <summary>
    /// These are costume indexes from the table. Own turns them into id numbers, one per owned
    /// copy, and the popups and the inventory use those ids.
    /// </summary>
    const int SunnyCap = 50001, KittyBeanie = 50011, ChefToque = 50002, WoodenCart = 50010;
    static int NormalHeadCard => GameConfig.GetCostumeCardItemIndex((int)GradeType.Normal, (int)CostumeType.Head);

    static PopupCostumeInfo OpenInfo(WardrobeGame w, int id)
    {
        w.Popups.ShowCostumeInfoPopup(w.Costumes.CostumeInventoryData[id], false);
        w.Open(w.Popups.PopupCostumeInfo);
        return w.Popups.PopupCostumeInfo;
    }

    [Fact]
    public void A_level_up_takes_the_chosen_cards_and_costumes_and_the_new_level_is_kept_after_a_restart()
    {
        // Three cards are one more than the level-up needs, which leaves a spare to try on a full
        // gauge.
        using var w = WardrobeGame.Start(d => d.AddItems(NormalHeadCard, 3));
        // In order: the cap to enhance, a second copy of it, another hat that must survive, and a
        // toque that the popup must not offer.
        var ids = w.Own(SunnyCap, SunnyCap, KittyBeanie, ChefToque);
        var cap = ids[0];
        var info = OpenInfo(w, cap);
        w.Game.Click(info.LevelUpButton);
        var enhance = w.Popups.PopupCostumeEnhancement;
        w.Open(enhance);

        // Level 1 to 2 needs two cards' worth; auto-select takes cards first.
        Assert.Equal("0 / 2", enhance.GaugeText);
        Assert.Equal(CommonButtonColor.DISABLE, enhance.LevelUpButton.CurrentColor);
        w.Game.Click(enhance.AutoSelectButton);
        Assert.Equal("2 / 2", enhance.GaugeText);
        Assert.Equal([0, 1], enhance.Selection.SelectedCards);
        Assert.Empty(enhance.Selection.SelectedIDNumbers);
        // A full gauge takes no more.
        w.Game.Click(enhance.CardCell(2)!);
        Assert.Equal("2 / 2", enhance.GaugeText);
        // Swap a card for the copy of the same cap.
        w.Game.Click(enhance.CardCell(1)!);
        w.Game.Click(enhance.MaterialCell(ids[1])!);
        Assert.Equal("2 / 2", enhance.GaugeText);
        Assert.Null(enhance.MaterialCell(ids[3]));

        w.Game.Click(enhance.LevelUpButton);
        Assert.Equal(2, w.Costumes.CostumeInventoryData[cap].CostumeLevel);
        // Only the one card still chosen is spent, which leaves 2 of 3; the swapped-out card must
        // not be charged.
        Assert.Equal(2, w.Data.GetItem(NormalHeadCard));
        Assert.False(w.Costumes.CostumeInventoryData.ContainsKey(ids[1]));
        Assert.True(w.Costumes.CostumeInventoryData.ContainsKey(ids[2]));
        Assert.Equal("<SIZE=18>Lv.</SIZE>2 / 9", info.LevelText);

        var result = w.Popups.PopupCostumeLevelUp;
        Assert.True(result.ActiveSelf);
        // A tap beside the popup must not close it while its animation is still running.
        w.Ui.Tap(w.Ui.Beside);
        Assert.True(result.ActiveSelf);
        w.Game.StepUntil(() => result.Completed, 5);
        Assert.Equal(PopupCostumeLevelUp.LevelUpIdle, result.State);

        using var again = w.Restart();
        // Read through UserData.Instance, since the restart has loaded a new state and the one w
        // held is the old one.
        Assert.Equal(2, UserData.Instance.UserCostumeData.CostumeInventoryData[cap].CostumeLevel);
        Assert.Equal(2, UserData.Instance.GetItem(NormalHeadCard));
        Assert.False(UserData.Instance.UserCostumeData.CostumeInventoryData.ContainsKey(ids[1]));
    }

    [Fact]
    public void The_worn_costume_of_the_part_is_listed_first_and_cannot_be_given_up()
    {
        using var w = WardrobeGame.Start();
        var ids = w.Own(SunnyCap, KittyBeanie);
        w.Costumes.EquipCostume(ids[1]);
        w.Popups.ShowCostumeEnhancementPopup(w.Costumes.CostumeInventoryData[ids[0]]);
        var enhance = w.Popups.PopupCostumeEnhancement;
        w.Open(enhance);
        var worn = enhance.MaterialCell(ids[1])!;
        Assert.True(worn.IsEquiped);
        // The worn beanie must lead the grid although it was acquired after the cap.
        Assert.Same(worn, enhance.Grid.Shown.First().Costume);
        w.Game.Click(worn);
        Assert.Equal("0 / 2", enhance.GaugeText);
        Assert.Empty(enhance.Selection.Materials);
    }

    [Fact]
    public void A_reset_charges_its_gems_and_returns_only_the_cards_that_went_into_the_costume()
    {
        using var w = WardrobeGame.Start(d => d.SetGoods(GoodsType.Gem, 35));
        var cap = w.Own(SunnyCap)[0];
        // Levels the cap directly, without the popup, so no cards are spent and the card count
        // starts from zero.
        w.Costumes.CostumeLevelUp(w.Costumes.CostumeInventoryData[cap]);
        w.Costumes.CostumeLevelUp(w.Costumes.CostumeInventoryData[cap]);
        var info = OpenInfo(w, cap);
        w.Game.Click(info.ResetButton);
        var reset = w.Popups.PopupCostumeReset;
        w.Open(reset);

        // Level 3: the steps to levels 2 and 3 took 2 and 3 cards; the reset costs the level-3 row's gems.
        Assert.Equal(5, reset.Refund);
        Assert.Equal("x5", reset.RefundSlot.QuantityText);
        Assert.Equal(30, reset.Cost);
        // The second click must change nothing: 35 - 30 leaves 5 gems, and 5 cards come back, not
        // 10.
        w.Game.Click(reset.CostButton, times: 2);
        Assert.Equal(5, w.Data.GetGoods(GoodsType.Gem));
        Assert.Equal(5, w.Data.GetItem(NormalHeadCard));
        Assert.Equal(1, w.Costumes.CostumeInventoryData[cap].CostumeLevel);
        Assert.Equal("<SIZE=18>Lv.</SIZE>1 / 9", info.LevelText);

        using var again = w.Restart();
        Assert.Equal(5, UserData.Instance.GetItem(NormalHeadCard));
        Assert.Equal(1, UserData.Instance.UserCostumeData.CostumeInventoryData[cap].CostumeLevel);
    }

    [Fact]
    public void A_reset_without_the_gems_does_nothing_and_a_level_one_costume_offers_none()
    {
        // Ten gems are too few for the reset of a level-2 costume, so the second half of the test
        // meets a disabled button.
        using var w = WardrobeGame.Start(d => d.SetGoods(GoodsType.Gem, 10));
        var ids = w.Own(SunnyCap, SunnyCap);
        w.Costumes.CostumeLevelUp(w.Costumes.CostumeInventoryData[ids[0]]);
        var info = OpenInfo(w, ids[1]);
        // This copy is still at level 1, with nothing to refund, so its button is disabled and the
        // click opens no popup.
        Assert.Equal(CommonButtonColor.DISABLE, info.ResetButton.CurrentColor);
        w.Game.Click(info.ResetButton);
        Assert.False(w.Popups.PopupCostumeReset.ActiveSelf);

        // Shows the reset popup directly for the levelled copy, to test the popup's own guard
        // against too few gems.
        w.Popups.ShowCostumeResetPopup(w.Costumes.CostumeInventoryData[ids[0]]);
        var reset = w.Popups.PopupCostumeReset;
        w.Open(reset);
        Assert.Equal(CommonButtonColor.DISABLE, reset.CostButton.CurrentColor);
        w.Game.Click(reset.CostButton);
        Assert.Equal(10, w.Data.GetGoods(GoodsType.Gem));
        Assert.Equal(2, w.Costumes.CostumeInventoryData[ids[0]].CostumeLevel);
        Assert.Equal(0, w.Data.GetItem(NormalHeadCard));
    }

    [Fact]
    public void A_vehicle_shows_its_level_over_itself_and_cannot_be_enhanced()
    {
        using var w = WardrobeGame.Start();
        var cart = w.Own(WoodenCart)[0];
        var info = OpenInfo(w, cart);
        // The cart's top level is 1, so it is already at its limit, and the level-up button must
        // neither look active nor open the popup.
        Assert.Equal("<SIZE=18>Lv.</SIZE>1 / 1", info.LevelText);
        Assert.Equal("", info.MainBefore);
        Assert.Equal(CommonButtonColor.DISABLE, info.LevelUpButton.CurrentColor);
        w.Game.Click(info.LevelUpButton);
        Assert.False(w.Popups.PopupCostumeEnhancement.ActiveSelf);
    }

    /// <summary>
    /// Builds a selection for enhancing a costume of index 1, so materials with Index 1 are copies
    /// of it. Id must be unique, since it is the key for looking up the index; the place in the
    /// argument list becomes the material's position.
    /// </summary>
    static EnhancementSelection Selection(int need, int cards, params (int Id, int Index, int Value)[] materials)
    {
        var s = new EnhancementSelection();
        var index = materials.ToDictionary(m => m.Id, m => m.Index);
        s.Reset(need, cards, materials.Select((m, i) => (i, m.Id, m.Value)), 1, id => index[id]);
        return s;
    }

    [Fact]
    public void Auto_select_fills_cards_first_then_the_cheapest_run_that_fits_and_never_overfills()
    {
        // Three cards leave room for 2. Material 11 adds 1, and 12 would add 2 more and pass 5, so
        // the choice stops at 4.
        var s = Selection(5, 3, (11, 1, 1), (12, 1, 2), (13, 1, 4));
        s.AutoSelect();
        Assert.Equal(4, s.CurrentEXP);
        Assert.Equal([11], s.SelectedIDNumbers);

        // Without cards, 1 + 2 meets the need of 3 exactly.
        s = Selection(3, 0, (11, 1, 1), (12, 1, 2));
        s.AutoSelect();
        Assert.True(s.IsFull);

        // Copies of the same costume go before others, even dearer ones.
        s = Selection(4, 0, (11, 2, 1), (12, 1, 3));
        // Material 12 shares index 1 with the target, so its 3 points go in first, and 11 fills
        // the last one.
        s.AutoSelect();
        Assert.Equal([12, 11], s.SelectedIDNumbers);

        // A material chosen by hand counts in the run, so the run may stop early.
        s = Selection(6, 0, (11, 1, 2), (12, 1, 3), (13, 1, 3));
        // The hand-picked 13 gives 3 and 11 brings it to 5; 12 would make 8, above the need of 6.
        Assert.True(s.ClickMaterial(13, 3));
        s.AutoSelect();
        Assert.Equal([13, 11], s.SelectedIDNumbers);
        Assert.Equal(5, s.CurrentEXP);
        // Clicking by hand keeps the same limit: 5 + 3 is over 6, so the click is refused and the
        // total stays.
        Assert.False(s.ClickMaterial(12, 3));
        Assert.InRange(s.CurrentEXP, 0, s.MaxEXP);
    }
}
