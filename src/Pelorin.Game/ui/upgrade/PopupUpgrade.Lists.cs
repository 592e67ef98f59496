/*
 * Gathers what the price and staff tabs list and binds it to reused rows. The Init methods rebuild
 * the cached lists from the current stage and the player's items; the Set methods then bind one
 * row per cached entry and hide the surplus. Afterwards callbacks keep the lists current:
 * InitProductsData subscribes to the stage, and InitSuperStaffData to the item counts of special
 * workers not yet owned. Those callbacks change the caches first and rebind the rows after, so the
 * rows follow the cached order.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public sealed partial class PopupUpgrade
{
    /// <summary>The special workers that the player may own, in the order they are listed.</summary>
    public static readonly IReadOnlyList<int> SuperStaffTypes = [31011, 32111, 32211, 31012];

    readonly List<(NPCTableData Row, bool Enabled)> _cachedStaffs = [];
    /// <summary>
    /// IsStage says whether the current stage has the worker's regular counterpart, and Enabled
    /// whether that counterpart is enabled; AddSuperStaff reads both.
    /// </summary>
    readonly List<(NPCTableData Row, bool IsStage, bool Enabled)> _cachedSuperStaffs = [];
    /// <summary>
    /// Holds one item callback per worker id, so running InitSuperStaffData again does not register
    /// a second one.
    /// </summary>
    readonly Dictionary<int, Action<int>> _superItemListeners = [];
    StageObject? _hookedStage;

    static StageObject? Stage => GameScene.Instance?.CurrentStage;
    static NPCTableData Npc(int index) => Tables.Instance!.GetTable<NPCTable>()!.GetData(index);

    /// <summary>The stage's prepared products in price order, and the price rows for them.</summary>
    public void InitProductsData()
    {
        _cachedPreparedProducts.Clear();
        var products = Tables.Instance!.GetTable<ProductTable>()!;
        if (Stage is { } stage)
            foreach (var (index, prepared) in stage.CachedProductData)
                if (prepared)
                    _cachedPreparedProducts.Add(products.GetData(index));
        SortProducts();
        // SetProductData caches each row's cost in this same object, so the clearing has to come
        // first.
        Data.UserStageData.ClearCachedData();
        SetProductData();
        HookStage();
    }

    void SortProducts()
    {
        // OrderBy is lazy and reads the list itself, so ToList must copy the result before Clear
        // empties the source.
        var sorted = _cachedPreparedProducts.OrderBy(p => p._PriceIndex).ToList();
        _cachedPreparedProducts.Clear();
        _cachedPreparedProducts.AddRange(sorted);
    }

    void OnPreparedProductAdded(int productIndex)
    {
        // A product already listed is ignored, which keeps one price row per product.
        if (_cachedPreparedProducts.Any(p => p._Index == productIndex))
            return;
        _cachedPreparedProducts.Add(Tables.Instance!.GetTable<ProductTable>()!.GetData(productIndex));
        SortProducts();
        SetProductData();
        SetStaffData();
    }

    /// <summary>Binds a price row per prepared product; the upgrade red dot lights when the money covers one.</summary>
    public void SetProductData()
    {
        // Until a tab first opens pageOrder is -1, so the comparison covers both that state and
        // the price page; on the other tabs the empty notice stays hidden.
        upgradeEmptyText.SetActive(_cachedPreparedProducts.Count == 0 && pageOrder <= PricePage);
        for (var i = 0; i < _cachedPreparedProducts.Count; i++)
        {
            var row = Row(priceElements, priceElementScroll, i);
            var cost = row.SetProductData(_cachedPreparedProducts[i]);
            if (Data.UserStageData.CacheUpgradeCost(_cachedPreparedProducts[i]._Index, cost)
                && UIManager.Instance?.SetProductUpgradeReddot(Data.GetGoods(GoodsType.Money)) == true)
                priceReddot.Show(true);
        }
        HideFrom(priceElements, _cachedPreparedProducts.Count);
        UIManager.Instance?.SetProductUpgradeReddot(Data.GetGoods(GoodsType.Money));
        // Rows bound while the popup is closed keep no money listener.
        if (!ActiveSelf)
            foreach (var row in priceElements)
                row.Unbind();
    }

    public void InitAllStaffData()
    {
        InitStaffData();
        InitSuperStaffData();
        SetStaffData();
    }

    void InitStaffData()
    {
        _cachedStaffs.Clear();
        if (Stage is { } stage)
            foreach (var (index, staff) in stage.CachedStageStaffData)
            {
                var row = Npc(index);
                // A type name that does not parse, or parses to something other than these two,
                // leaves the worker out of the list.
                if (Enum.TryParse<StaffType>(row._Type, out var type) && type is StaffType.Stocker or StaffType.Maker)
                    _cachedStaffs.Add((row, staff.isEnable));
            }
        SortStaff();
    }

    void SortStaff()
    {
        var sorted = _cachedStaffs.OrderByDescending(s => s.Enabled).ThenBy(s => s.Row._Index).ToList();
        _cachedStaffs.Clear();
        _cachedStaffs.AddRange(sorted);
    }

    void InitSuperStaffData()
    {
        _cachedSuperStaffs.Clear();
        foreach (var id in SuperStaffTypes)
        {
            if (Data.GetItem(id) > 0)
                AddSuperStaff(id);
            else if (!_superItemListeners.ContainsKey(id))
            {
                var item = id;
                _superItemListeners[id] = Data.AddItemChangeCallback(id, count =>
                {
                    if (count > 0 && _cachedSuperStaffs.All(s => s.Row._Index != item))
                    {
                        AddSuperStaff(item);
                        SetStaffData();
                    }
                });
            }
        }
    }

    void AddSuperStaff(int id)
    {
        // A special worker's index is its regular counterpart's plus 10: 31011 looks up 31001 in
        // the stage. With no such entry, or no stage, both flags are false.
        var staff = Stage?.CachedStageStaffData.GetValueOrDefault(id - 10);
        _cachedSuperStaffs.Add((Npc(id), staff is not null, staff?.isEnable ?? false));
    }

    void OnPreparedStaffAdded(StageStaffData staff)
    {
        SetProductData();
        var changed = false;
        var i = _cachedStaffs.FindIndex(s => s.Row._Index == staff.npcIndex);
        // An entry already enabled is left alone, so a repeated callback causes no new sort or
        // rebind of the staff rows.
        if (i >= 0 && !_cachedStaffs[i].Enabled)
        {
            _cachedStaffs[i] = (_cachedStaffs[i].Row, true);
            SortStaff();
            changed = true;
        }
        // The same offset in reverse: enabling 31001 also enables the row of special worker 31011,
        // if the player owns it.
        var j = _cachedSuperStaffs.FindIndex(s => s.Row._Index == staff.npcIndex + 10);
        if (j >= 0 && !_cachedSuperStaffs[j].Enabled)
        {
            _cachedSuperStaffs[j] = (_cachedSuperStaffs[j].Row, true, true);
            changed = true;
        }
        if (changed)
            SetStaffData();
    }

    /// <summary>The special workers first, then the stage's regular ones.</summary>
    public void SetStaffData()
    {
        // One counter runs through both loops because they share a single row list: two special
        // and three regular workers take rows 0 to 4, and hiding starts at 5.
        var n = 0;
        foreach (var (row, isStage, enabled) in _cachedSuperStaffs)
        {
            var element = Row(employElements, emploayElementScroll, n++);
            element.SetStaffData(row, true);
            element.SetEnable(isStage, enabled);
        }
        foreach (var (row, enabled) in _cachedStaffs)
        {
            var element = Row(employElements, emploayElementScroll, n++);
            element.SetStaffData(row, false);
            element.SetEnable(enabled);
        }
        HideFrom(employElements, n);
    }

    void HookStage()
    {
        // Initialising again for the same stage must not subscribe twice, or each added product or
        // worker would be handled twice.
        if (Stage is not { } stage || stage == _hookedStage)
            return;
        _hookedStage = stage;
        stage.PreparedProductAddCallback += OnPreparedProductAdded;
        stage.PreparedStaffAddCallback += OnPreparedStaffAdded;
    }
}
