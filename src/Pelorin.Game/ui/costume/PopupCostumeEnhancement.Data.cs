/*
 * Draws the costume at its present level or, once the selection fills the gauge, as it would be
 * one level up. Both methods write the same slot, value lines and buttons, so a click can switch
 * between them in either direction. They rely on the row, the rarity flags and _current, which
 * ShowCostumeEnhancementPopup sets first. SetValue gives each line its text, colour and arrow.
 */
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

public sealed partial class PopupCostumeEnhancement
{
    /// <summary>The costume as it is: its level and buffs, the level-up not yet offered.</summary>
    void ShowCurrentData()
    {
        currentCostumeSlot.SetCostumeTableData(_currentCostumeUserData.CostumeIndex, _currentCostumeUserData.CostumeLevel);
        var (main, rare, unique) = _current;
        SetValue(salesRevenueValueText, salesArrow, _row._MainBuff, main, false);
        rareLine.SetActive(isRare);
        uniqueLine.SetActive(isUnique);
        SetValue(buff1ValueText, buff1Arrow, _row._RareBuff, rare, false);
        SetValue(buff2ValueText, buff2Arrow, _row._UniqueBuff, unique, false);
        autoSelectButton.SetEnableColor();
        levelUpButton.SetDisableColor();
        // Takes off the handler that ShowNextData adds, so a press no longer reaches
        // OnClickLevelUpButton.
        levelUpButton.RemoveAllListeners();
    }

    /// <summary>The gauge is full: the next level's values in the buff colour, and the level-up offered.</summary>
    void ShowNextData()
    {
        currentCostumeSlot.SetCostumeTableData(_currentCostumeUserData.CostumeIndex, _currentCostumeUserData.CostumeLevel + 1);
        var (main, rare, unique) = _row.GetBuffValuesByLevel(_currentCostumeUserData.CostumeLevel + 1);
        SetValue(salesRevenueValueText, salesArrow, _row._MainBuff, main, true);
        rareLine.SetActive(isRare);
        uniqueLine.SetActive(isUnique);
        // The larger value wins, so the line never shows a drop: 5 now and 5 next stays 5 without
        // an arrow, 7 next gives 7 with one.
        SetValue(buff1ValueText, buff1Arrow, _row._RareBuff, rare > _current.rare ? rare : _current.rare, rare > _current.rare);
        SetValue(buff2ValueText, buff2Arrow, _row._UniqueBuff, unique > _current.unique ? unique : _current.unique, unique > _current.unique);
        autoSelectButton.SetDisableColor();
        levelUpButton.SetEnableColor();
        // Cleared first, as a second handler would run OnClickLevelUpButton twice on one press.
        levelUpButton.RemoveAllListeners();
        levelUpButton.AddListener(OnClickLevelUpButton);
    }

    void SetValue(Label text, Image arrow, int buff, int value, bool grows)
    {
        text.Text = CostumeRows.Buff(buff).GetBuffValueString(value);
        text.Style = text.Style with { Color = grows ? _addBuffTextColor : _defaultTextColor };
        arrow.SetActive(grows);
        arrow.Tint = _addBuffTextColor;
    }
}
