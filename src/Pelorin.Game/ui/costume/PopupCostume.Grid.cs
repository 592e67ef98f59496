/*
 * Keeps the worn slots, the tabs and the grid of owned costumes in step with the player's costume
 * data. A tab or a sort choice sets the current category or order and then calls SetInventoryData,
 * which sorts that category's cached map into _shownData and hands the grid a count and BindSlot.
 * BindSlot reads _shownData by index, so the list must be replaced before the grid is filled. The
 * maps come from Wire, and the tabs and slots exist once Build has run.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupCostume
{
    public void SetCategory(int type)
    {
        var chosen = (CostumeType)type;
        // Pressing the tab already chosen leaves the grid's sort and scroll position alone;
        // opening sets the category to None beforehand to get past this return.
        if (chosen == currentCostumeType)
        {
            Tab(chosen).Play(CostumeCategoryButton.SelectIdle);
            return;
        }
        foreach (var t in Types)
        {
            if (t == chosen)
                Tab(t).SetTrigger(CostumeCategoryButton.Select);
            else
                Tab(t).Play(CostumeCategoryButton.Unselect);
        }
        currentCostumeType = chosen;
        currentSortOrder = CostumeSortType.None;
        dropdownElement.SetDropdownOrder(0);
        dropdownElement.CurrentButton.Text = CostumeTexts.Get(CostumeTexts.Sort);
        // A new category starts by grade whatever the last one used. SetInventoryData reads this
        // field, so it must be set first.
        currentSortOrder = CostumeSortType.GradeDes;
        SetInventoryData();
    }

    public void SetSort(CostumeSortType type)
    {
        if (type == currentSortOrder)
            return;
        currentSortOrder = type;
        SetInventoryData();
    }

    public void SetAllEquipData()
    {
        foreach (var type in Types)
            SetEquipData(type);
    }

    public void SetEquipData(CostumeType costumeType)
    {
        var costumes = UserData.Instance.UserCostumeData;
        var id = costumes.EquipedCostumeData.GetValueOrDefault(costumeType);
        var slot = EquipedSlot(costumeType);
        var index = 0;
        // A part with nothing worn gives id 0; that, or an id missing from the inventory, hides
        // the slot and passes index 0 to the preview.
        if (id > 0 && costumes.CostumeInventoryData.TryGetValue(id, out var costume))
        {
            slot.SetCostumeIDNumber(id);
            slot.SetEquipData(true);
            slot.SetActive(true);
            index = costume.CostumeIndex;
        }
        else
        {
            // Hiding it uncovers the empty-part button that Build puts beneath it in the same
            // cell.
            slot.SetActive(false);
        }
        // The preview follows the head, the body and the vehicle; an accessory changes nothing on it.
        catBody.Wear(costumeType, index);
    }

    int EquipedOfCurrent => UserData.Instance.UserCostumeData.EquipedCostumeData.GetValueOrDefault(currentCostumeType);

    public void SetInventoryData()
    {
        if (!_cachedCostumeInventorySortData.TryGetValue(currentCostumeType, out var map))
            map = [];
        _shownData = SortCurrentInventoryData(map, EquipedOfCurrent);
        costumeElementScrollRect.StopAndTop();
        costumeElementScrollRect.SetItems(_shownData.Count, BindSlot);
        countText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, CostumeTexts.Get(CostumeTexts.OwnedCount), _shownData.Count);
        emptyText.SetActive(_shownData.Count == 0);
    }

    void BindSlot(CostumeSlotElement slot, int index)
    {
        var id = _shownData[index].IDNumber;
        slot.SetCostumeIDNumber(id);
        slot.SetSelect(false);
        if (id == EquipedOfCurrent)
            slot.SetEquipData(true);
        // Copied, because the dot's callback runs later, when another category may be current.
        var type = currentCostumeType;
        var news = UserData.Instance.UserCostumeData.NewCostumes;
        if (news.TryGetValue((int)type, out var list) && list.Contains(id))
            slot.SetReddot(true, () =>
            {
                list.Remove(id);
                SetCategoryButtonReddot((int)type);
            });
        else
            slot.SetReddot(false, null);
    }

    public List<CostumeUserData> SortCurrentInventoryData(Dictionary<int, CostumeUserData> data, int equipedIDNumber) =>
        CostumeInventorySort.Sort(data.Values, equipedIDNumber, currentSortOrder, GetGradeType);

    public GradeType GetGradeType(int costumeIndex) => CostumeRows.Grade(costumeIndex);

    public void ChangeEquipedLabel()
    {
        var worn = EquipedOfCurrent;
        foreach (var slot in costumeElementScrollRect.Shown)
            slot.SetEquipData(slot.IDNumber == worn);
    }

    public void SetAllCategoryButtonReddot()
    {
        foreach (var type in Types)
            SetCategoryButtonReddot((int)type);
    }

    /// <summary>
    /// The order is the numeric CostumeType, not the tab's position; no list or an empty one clears
    /// the dot.
    /// </summary>
    public void SetCategoryButtonReddot(int order)
    {
        var news = UserData.Instance.UserCostumeData.NewCostumes;
        Tab((CostumeType)order).SetReddot(news.TryGetValue(order, out var list) && list.Count > 0);
    }
}
