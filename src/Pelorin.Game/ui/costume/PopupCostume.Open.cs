/*
 * Opens, wires and closes the wardrobe. ShowCostumePopup and BuildAhead both go through
 * WireButtons, which does its work once, and Wire, which subscribes to the player's costume data
 * and fills a map of owned costumes for each category. After that the listeners keep those maps
 * current while the popup is shut, and SetInventoryData sorts one of them into the grid. Opening
 * also copies the worn ids, and closing compares them with the present ones to decide on the
 * change effect.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupCostume
{
    public void ShowCostumePopup()
    {
        // Must come first: the tabs, slots and dialog used below are made by Build.
        ShowPopup();
        Dialog.Title = CostumeTexts.Get(CostumeTexts.Wardrobe);
        WireButtons();
        Wire(UserData.Instance);
        catBody.InitCatBody(true);
        for (var i = 0; i < Types.Length; i++)
            Tab(Types[i]).Text = CostumeTexts.Get(s_tabTexts[i]);
        for (var k = 0; k < dropdownElement.SortListButtons.Count; k++)
            dropdownElement.SortListButtons[k].Text = CostumeTexts.Get(CostumeTexts.SortFirst + k);
        buffSalesRevenueName.Text = CostumeTexts.Get(CostumeTexts.SalesRevenue);
        emptyText.Text = CostumeTexts.Get(CostumeTexts.NothingOwned);
        // A copy, since the player's own dictionary changes while the popup is open and
        // ShowChangedEffect needs the ids from before.
        _prevCostumeData = new Dictionary<CostumeType, int>(UserData.Instance.UserCostumeData.EquipedCostumeData);
        // None makes the SetCategory call below do its full work; FillAhead may have left Head
        // here, and the call would then only replay the tab's idle state.
        currentCostumeType = CostumeType.None;
        SetAllEquipData();
        SetAllCategoryButtonReddot();
        SetCategory((int)CostumeType.Head);
    }

    /// <summary>Also connects the buttons and follows the player's costumes, as the first opening would.</summary>
    public override void BuildAhead()
    {
        base.BuildAhead();
        WireButtons();
        if (UserData.HasInstance)
            Wire(UserData.Instance);
    }

    /// <summary>Sorts the hats into the grid, as every opening does again.</summary>
    public override void FillAhead()
    {
        // The category maps are filled by Wire, so without it there is nothing to sort.
        if (!UserData.HasInstance || _wired is null)
            return;
        currentCostumeType = CostumeType.Head;
        currentSortOrder = CostumeSortType.GradeDes;
        SetInventoryData();
    }

    /// <summary>The buttons' listeners, once.</summary>
    void WireButtons()
    {
        if (_isInit)
            return;
        buffSaleRevenueInfo.Clicked += () => PopupManager.Instance?.ShowCostumeBuffInfoPopup();
        for (var i = 0; i < Types.Length; i++)
        {
            // A local for each turn of the loop: the lambdas would otherwise share i, which is 4
            // by the time they run.
            var type = Types[i];
            Tab(type).AddListener(() => SetCategory((int)type));
            Tab(type).SetReddot(false);
            emptyEquipSlotButtons[i].Clicked += () => SetCategory((int)type);
        }
        dropdownElement.Init(k =>
        {
            // List entries count from 0 and the sort types from 1, so entry 2 picks the type with
            // value 3.
            if (currentSortOrder != (CostumeSortType)(k + 1))
            {
                currentSortOrder = (CostumeSortType)(k + 1);
                SetInventoryData();
            }
        });
        _isInit = true;
    }

    /// <summary>
    /// Binds the wardrobe to a player state: once, and again when the state has been replaced whole
    /// (a cloud copy restored), so that it never shows or changes the costumes of the old one.
    /// </summary>
    void Wire(UserData data)
    {
        var costumes = data.UserCostumeData;
        if (_wired == costumes)
            return;
        // Left subscribed, the old state would go on writing its costumes into these maps.
        if (_wired is not null)
        {
            _wired.CostumeEquipCallback -= OnEquipChanged;
            _wired.CostumeAddCallback -= AddCostume;
            _wired.CostumeRemoveCallback -= RemoveCostume;
            _wired.CostumeLevelChangeCallback -= ChnageCostumeLevel;
        }
        if (_salesRevenueCallback is not null && _wired is not null)
            _wiredData?.RemoveSalesRevenueCallback(_salesRevenueCallback);
        _wired = costumes;
        _wiredData = data;
        var salesRow = CostumeRows.Buff((int)BuffType.SalesRevenue);
        // Kept in a field because removal needs this same delegate.
        _salesRevenueCallback = value => buffSalesRevenueText.Text = salesRow.GetBuffValueString(value);
        data.AddSalesRevenueCallback(_salesRevenueCallback);
        costumes.CostumeEquipCallback += OnEquipChanged;
        // Removing a handler that is not there does nothing, so taking it off first leaves exactly
        // one subscription.
        costumes.CostumeAddCallback -= AddCostume;
        costumes.CostumeAddCallback += AddCostume;
        costumes.CostumeRemoveCallback -= RemoveCostume;
        costumes.CostumeRemoveCallback += RemoveCostume;
        costumes.CostumeLevelChangeCallback -= ChnageCostumeLevel;
        costumes.CostumeLevelChangeCallback += ChnageCostumeLevel;
        InitCached();
        foreach (var costume in costumes.CostumeInventoryData.Values)
            AddCostume(costume);
    }

    /// <summary>
    /// Held beside _wired because the sales callback is registered on the whole player state, not
    /// on its costumes.
    /// </summary>
    UserData? _wiredData;

    void OnEquipChanged(CostumeType type, bool worn)
    {
        SetEquipData(type);
        ChangeEquipedLabel();
        // Sorted again because the worn id is one of the sort's inputs.
        SetInventoryData();
    }

    public void InitCached()
    {
        _cachedCostumeInventorySortData = Types.ToDictionary(t => t, _ => new Dictionary<int, CostumeUserData>());
    }

    public void AddCostume(CostumeUserData costume)
    {
        var row = CostumeRows.Get(costume.CostumeIndex);
        // A costume with no valid row index, or of a type outside Types, stays out of the maps and
        // so out of the grid.
        if (row._Index <= 0 || !_cachedCostumeInventorySortData.TryGetValue((CostumeType)row._Type, out var map))
            return;
        map[costume.IDNumber] = costume;
    }

    public void RemoveCostume(int idNumber)
    {
        foreach (var map in _cachedCostumeInventorySortData.Values)
            map.Remove(idNumber);
        // While shut only the maps change, as opening sorts again.
        if (ActiveSelf)
            SetInventoryData();
    }

    public void ChnageCostumeLevel(CostumeUserData costume)
    {
        var row = CostumeRows.Get(costume.CostumeIndex);
        if (row._Index <= 0 || !_cachedCostumeInventorySortData.TryGetValue((CostumeType)row._Type, out var map))
            return;
        map[costume.IDNumber] = costume;
        if (ActiveSelf)
            SetInventoryData();
    }

    public override void ClosePopup()
    {
        base.ClosePopup();
        ShowChangedEffect();
    }

    /// <summary>One change puff over the cat when anything worn differs from the opening, however many slots changed.</summary>
    public void ShowChangedEffect()
    {
        var now = UserData.Instance.UserCostumeData.EquipedCostumeData;
        foreach (var (type, id) in now)
        {
            if (!_prevCostumeData.TryGetValue(type, out var before) || before == id)
                continue;
            if (GameScene.Instance?.Player is { } player)
                EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Change_CH, player.Node.Position2);
            // Counted even with no player or effect manager to draw it.
            ChangedEffects++;
            break;
        }
        // With the snapshot empty, closing again without an opening finds no change.
        _prevCostumeData.Clear();
    }

    /// <summary>How many change puffs closings have asked for.</summary>
    public int ChangedEffects { get; private set; }
}
