/*
 * Fills the costume popup, either for an owned costume with working buttons or for a table row
 * shown as a level 1 preview. Both paths call SetRow before the level and buff code, which reads
 * the row and grade it loads. The owned path goes on to SetCostumeLevelData, which also runs again
 * when the level-change callback reports the same IDNumber. The popup object is reused, so both
 * paths first drop the previous subscription, and an owned showing replaces the listeners of the
 * action buttons.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupCostumeInfo
{
    /// <summary>An owned costume, with the buttons that act on it.</summary>
    public void ShowCostumeInfoPopup(CostumeUserData costumeUserData, bool isEquiped)
    {
        ShowPopup();
        SetButtons(false);
        // Runs once per popup object. Hooked up on each showing, the info button would gain a
        // second toggle, and one click would open the tooltip and close it again.
        if (!isInit)
        {
            infoButton.Clicked += () => toolTip.SetActive(!toolTip.ActiveSelf);
            // Kept in a field because removal needs the same delegate. It reads _costumeUserData
            // when called, so one delegate serves whichever costume is on show.
            _costumeLevelChangeCallback = changed =>
            {
                if (changed.IDNumber == _costumeUserData.IDNumber)
                    SetCostumeLevelData(changed.CostumeLevel);
            };
            isInit = true;
        }
        Texts();
        Unregister();
        // Remembers the object subscribed to, so Unregister takes the callback off that one even
        // if UserData holds another by then.
        _registeredOn = UserData.Instance.UserCostumeData;
        _registeredOn.CostumeLevelChangeCallback += _costumeLevelChangeCallback;
        _costumeUserData = costumeUserData;
        costumeSlotElement.SetCostumeIDNumber(costumeUserData.IDNumber);
        costumeSlotElement.SetClickAction(null);
        // Without this, a press would also run the handler of the costume shown before.
        equipButton.RemoveAllListeners();
        var id = costumeUserData.IDNumber;
        if (isEquiped)
            equipButton.AddListener(() =>
            {
                UserData.Instance.UserCostumeData.UnequipCostume(id, false);
                OnClickClose();
            });
        else
            equipButton.AddListener(() =>
            {
                UserData.Instance.UserCostumeData.EquipCostume(id);
                OnClickClose();
            });
        equipButton.Text = CostumeTexts.Get(isEquiped ? CostumeTexts.TakeOff : CostumeTexts.Wear);
        equipButton.SetEnableColor();
        SetRow(costumeUserData.CostumeIndex);
        // Zero keeps the level already in the record, since SetCostumeLevelData replaces the
        // record from level 1 upwards.
        SetCostumeLevelData(0);
    }

    /// <summary>A costume only shown, at level 1.</summary>
    public void ShowCostumeInfoPopup(CostumeTableData costumeTableData)
    {
        ShowPopup();
        SetButtons(true);
        Texts();
        Unregister();
        _costumeUserData = new CostumeUserData(0, costumeTableData._Index, 1);
        SetRow(costumeTableData._Index);
        costumeSlotElement.SetCostumeTableData(costumeTableData._Index, 1);
        costumeSlotElement.SetEquipData(false);
        costumeSlotElement.SetReddot(false, null);
        costumeSlotElement.SetClickAction(null);
        mainBeforeBuffValue.SetActive(false);
        mainBuffArrowImage.SetActive(false);
        var (main, rare, unique) = _costumeTableData.GetBuffValuesByLevel(1);
        mainAftherBuffValue.Text = $"+{main}%";
        costumeLevelText.Text = "<SIZE=18>Lv.</SIZE>1";
        SetSubBuffs(rare, unique, rare, unique);
    }

    public void SetButtons(bool isOnlyShow)
    {
        buttonArea.SetActive(!isOnlyShow);
        infoButton.SetActive(!isOnlyShow);
        toolTip.SetActive(false);
    }

    void Texts()
    {
        Dialog.Title = CostumeTexts.Get(CostumeTexts.CostumeInfo);
        levelUpButton.Text = CostumeTexts.Get(CostumeTexts.Enhance);
        resetButton.Text = CostumeTexts.Get(CostumeTexts.Reset);
        toolTipText.Text = CostumeTexts.Get(CostumeTexts.BuffTooltip);
    }

    void SetRow(int costumeIndex)
    {
        _costumeTableData = CostumeRows.Get(costumeIndex);
        _gradeType = CostumeRows.Grade(_costumeTableData);
        costumeGradeElement.SetGrade(_gradeType);
        costumeText.Text = CostumeRows.Name(_costumeTableData);
        _buffTableData = CostumeRows.Buff(_costumeTableData._MainBuff);
        mainBuffName.Text = UiTexts.Get(_buffTableData._Name);
    }

    public void SetCostumeLevelData(int costumeLevel)
    {
        if (costumeLevel >= 1)
            _costumeUserData = new CostumeUserData(_costumeUserData.IDNumber, _costumeUserData.CostumeIndex, costumeLevel);
        var level = _costumeUserData.CostumeLevel;
        costumeSlotElement.SetCostumeTableData(_costumeUserData.CostumeIndex, level);
        resetButton.RemoveAllListeners();
        if (level >= 2)
        {
            resetButton.SetEnableColor();
            // The listener is rebuilt on each level change, so the reset popup gets the record at
            // its current level, not the one from opening.
            var record = _costumeUserData;
            resetButton.AddListener(() => PopupManager.Instance?.ShowCostumeResetPopup(record));
        }
        else
        {
            resetButton.SetDisableColor();
        }
        var isVehicle = _costumeTableData._Type == (int)CostumeType.Vehicle;
        var count = CostumeRows.MaxLevel(_gradeType);
        // A vehicle has no next level, whatever its grade allows, and shows its own level as the
        // maximum. Another costume at level 3 of 5 shows "3 / 5" and the values of level 4; at 5
        // of 5 just the current values remain.
        var hasNext = !isVehicle && level < count;
        mainBeforeBuffValue.SetActive(hasNext);
        mainBuffArrowImage.SetActive(hasNext);
        costumeLevelText.Text = $"<SIZE=18>Lv.</SIZE>{level} / {(isVehicle ? level : count)}";
        levelUpButton.RemoveAllListeners();
        var current = _costumeUserData;
        if (hasNext)
            levelUpButton.AddListener(() => PopupManager.Instance?.ShowCostumeEnhancementPopup(current));
        var (main, rare, unique) = _costumeTableData.GetBuffValuesByLevel(level);
        var (nextMain, nextRare, nextUnique) = hasNext ? _costumeTableData.GetBuffValuesByLevel(level + 1) : (0, 0, 0);
        if (hasNext)
        {
            mainBeforeBuffValue.Text = $"+{main}%";
            mainAftherBuffValue.Text = $"+{nextMain}%";
            levelUpButton.SetEnableColor();
        }
        else
        {
            mainAftherBuffValue.Text = $"+{main}%";
            levelUpButton.SetDisableColor();
        }
        SetSubBuffs(rare, unique, nextRare, nextUnique);
    }

    /// <summary>
    /// A next value of 0 is passed on when nothing grows: 4 to 6 passes 6, 4 to 4 passes 0. At the
    /// top level the caller already hands in 0.
    /// </summary>
    void SetSubBuffs(int rare, int unique, int nextRare, int nextUnique)
    {
        var hasRare = _costumeTableData._RareBuff >= 1;
        costumeBuffElement1.SetActive(hasRare);
        if (hasRare)
            costumeBuffElement1.SetData(_costumeTableData._RareBuff, rare, nextRare == rare ? 0 : nextRare, GradeType.Rare);
        // The unique row depends on the rare one, so a unique buff without a rare buff stays
        // hidden.
        var hasUnique = hasRare && _costumeTableData._UniqueBuff > 0;
        costumeBuffElement2.SetActive(hasUnique);
        if (hasUnique)
            costumeBuffElement2.SetData(_costumeTableData._UniqueBuff, unique, nextUnique == unique ? 0 : nextUnique, GradeType.Unique);
    }

    void Unregister()
    {
        if (_registeredOn is not null && _costumeLevelChangeCallback is not null)
            _registeredOn.CostumeLevelChangeCallback -= _costumeLevelChangeCallback;
        // Null marks that nothing is subscribed, so calling this again, as a close followed by a
        // new showing does, has no effect.
        _registeredOn = null;
    }

    public override void ClosePopup()
    {
        toolTip.SetActive(false);
        base.ClosePopup();
        Unregister();
    }
}
