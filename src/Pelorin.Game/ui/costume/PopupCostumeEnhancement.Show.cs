/*
 * Offers cards and spare costumes to pay for a costume's next level, and carries the level-up out.
 * ShowCostumeEnhancementPopup works out the cost, the cards held and the possible materials,
 * resets _selection with them and fills the grid through BindCell. A click or auto-select changes
 * _selection first, then the gauge and the shown level are redrawn from it. Nothing is taken from
 * the player until OnClickLevelUpButton, which spends the selection, raises the level and passes
 * on to the level-up popup.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupCostumeEnhancement
{
    public void ShowCostumeEnhancementPopup(CostumeUserData costume)
    {
        ShowPopup();
        if (!_isInit)
        {
            _defaultTextColor = UiArt.Brown;
            _addBuffTextColor = UiArt.Named(ColorManager.TEXT_BUFF);
            autoSelectButton.AddListener(OnClickAutoSelectButton);
            _isInit = true;
        }
        Dialog.Title = CostumeTexts.Get(CostumeTexts.Enhance);
        autoSelectButton.Text = CostumeTexts.Get(CostumeTexts.AutoSelect);
        levelUpButton.Text = CostumeTexts.Get(CostumeTexts.LevelUpButton);
        hintText.Text = CostumeTexts.Get(CostumeTexts.EnhanceHint);
        _currentCostumeUserData = costume;
        _row = CostumeRows.Get(costume.CostumeIndex);
        var grade = CostumeRows.Grade(_row);
        isRare = _row._RareBuff >= 1;
        isUnique = isRare && _row._UniqueBuff > 0;
        _current = _row.GetBuffValuesByLevel(costume.CostumeLevel);
        salesRevenueName.Text = UiTexts.Get(CostumeRows.Buff(_row._MainBuff)._Name);
        buff1NameText.Text = UiTexts.Get(CostumeRows.Buff(_row._RareBuff)._Name);
        buff2NameText.Text = UiTexts.Get(CostumeRows.Buff(_row._UniqueBuff)._Name);

        var data = UserData.Instance;
        var upgrades = CostumeRows.Upgrades(grade);
        // The row at the current level prices the step to the next: with 5 rows, level 4 reads the
        // last and level 5 gets 0. A need of 0 never counts as full, so the level-up is not
        // offered.
        var maxEXP = costume.CostumeLevel < upgrades.Count ? upgrades[costume.CostumeLevel]._CostCard : 0;
        _currentCostumeCardIndex = CostumeRows.CardItem(_row);
        var cards = Math.Max(0, data.GetItem(_currentCostumeCardIndex));
        var worn = data.UserCostumeData.EquipedCostumeData.GetValueOrDefault((CostumeType)_row._Type);
        var inventory = data.UserCostumeData.CostumeInventoryData;
        // Materials are other costumes of the same part and grade. Copies of this costume come
        // first, then lower levels.
        var candidates = inventory.Values
            .Where(c => c.IDNumber != costume.IDNumber)
            .Where(c => CostumeRows.Get(c.CostumeIndex) is var r && r._Type == _row._Type && r._Grade == _row._Grade)
            .OrderBy(c => c.CostumeIndex == costume.CostumeIndex ? 0 : 1)
            .ThenBy(c => c.CostumeLevel)
            .ThenBy(c => c.CostumeIndex)
            .ToList();
        _materialCells.Clear();
        var selectable = new List<(int Position, int IdNumber, int Value)>();
        // The worn costume is listed first but kept out of selectable, so neither a click nor
        // auto-select can give it up.
        foreach (var c in candidates.Where(c => c.IDNumber == worn))
            _materialCells.Add((c.IDNumber, 0, true));
        // 0 or 1; it is 0 when the worn costume is the one being enhanced, since candidates leaves
        // that out.
        _wornCells = _materialCells.Count;
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (c.IDNumber == worn)
                continue;
            var value = CostumeRows.CardValue(c.CostumeIndex, c.CostumeLevel);
            selectable.Add((i, c.IDNumber, value));
            _materialCells.Add((c.IDNumber, value, false));
        }
        _selection.Reset(maxEXP, cards, selectable, costume.CostumeIndex, id => inventory.TryGetValue(id, out var m) ? m.CostumeIndex : 0);
        SetGuage();
        ShowCurrentData();
        costumeSlotScroll.StopAndTop();
        // Comes to the cards plus all material cells: 1 worn, 3 cards and 4 others make 8.
        costumeSlotScroll.SetItems(_wornCells + cards + _materialCells.Count - _wornCells, BindCell);
    }

    // Cells run: the costume worn in this part, then the cards, then the other materials.
    void BindCell(EnhanceCell cell, int index)
    {
        var cards = _selection.CardQuantity;
        if (index >= _wornCells && index < _wornCells + cards)
        {
            var k = index - _wornCells;
            cell.ShowCard(true);
            cell.Card.Name = CardName(k);
            cell.Card.SetCardData(_currentCostumeCardIndex);
            cell.Card.SetQuantity(0);
            // Marks come from _selection, not from the cell, so they survive the cell being bound
            // to another index.
            cell.Card.SetSelect(_selection.IsCardSelected(k));
            cell.Card.SetClickAction(() => cell.Card.SetSelect(OnClickCostumeCardSlot(k)));
            return;
        }
        // Materials after the cards shift back by the number of cards: with 1 worn and 3 cards,
        // cell 4 is _materialCells[1].
        var m = index < _wornCells ? _materialCells[index] : _materialCells[index - cards];
        cell.ShowCard(false);
        var slot = cell.Costume;
        var owned = UserData.Instance.UserCostumeData.CostumeInventoryData.GetValueOrDefault(m.IdNumber);
        slot.SetCostumeIDNumber(m.IdNumber);
        slot.SetCostumeTableData(owned.CostumeIndex, owned.CostumeLevel);
        slot.SetReddot(false, null);
        slot.SetEquipData(m.Worn);
        slot.SetSelect(_selection.IsMaterialSelected(m.IdNumber));
        if (m.Worn)
            slot.SetClickAction(null);
        else
            slot.SetClickAction(() => slot.SetSelect(OnClickCostumeSlot(m.IdNumber, m.Value)));
    }

    public void SetGuage()
    {
        // The float cast keeps the fraction, so 3 of 4 gives 0.75; a need of 0 leaves the bar
        // empty.
        expGuageBar.Amount = _selection.MaxEXP > 0 ? (float)_selection.CurrentEXP / _selection.MaxEXP : 0;
        expGuageText.Text = $"{_selection.CurrentEXP} / {_selection.MaxEXP}";
    }

    public bool OnClickCostumeCardSlot(int cardNumber)
    {
        var selected = _selection.ClickCard(cardNumber);
        AfterClick();
        return selected;
    }

    /// <summary>
    /// cardQuantity is the material's worth in cards. A refused material returns false, so its slot
    /// stays unmarked: at 8 of 10, a worth of 3 is refused and 2 fills the gauge.
    /// </summary>
    public bool OnClickCostumeSlot(int idNumber, int cardQuantity)
    {
        var selected = _selection.ClickMaterial(idNumber, cardQuantity);
        AfterClick();
        return selected;
    }

    void AfterClick()
    {
        SetGuage();
        if (_selection.IsFull)
            ShowNextData();
        else
            ShowCurrentData();
    }

    public void OnClickAutoSelectButton()
    {
        _selection.AutoSelect();
        SetGuage();
        if (_selection.IsFull)
            ShowNextData();
        costumeSlotScroll.StopAndTop();
        // Auto-select bypasses the cells' click actions, so they are refreshed to show the new
        // marks.
        costumeSlotScroll.Refresh();
    }

    public void OnClickLevelUpButton()
    {
        if (!_selection.IsFull)
            return;
        var data = UserData.Instance;
        var before = _currentCostumeUserData;
        var cards = _selection.SelectedCards.Count;
        data.UserCostumeData.RemoveCostumes([.. _selection.SelectedIDNumbers]);
        data.UserCostumeData.CostumeLevelUp(before);
        // Each chosen card slot costs one card of the same item, so only their number counts.
        if (cards > 0)
            data.AddItems(_currentCostumeCardIndex, -cards);
        OnClickClose();
        PopupManager.Instance?.ShowCostumeLevelUpPopup(before);
    }
}
