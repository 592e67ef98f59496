/*
 * Decides which product a worker carries next, where it fetches it and where it delivers it.
 * SetStageData fills the product lists and calls InitProcess, which maps the bought facilities to
 * product ids, picks the first product and starts the work loop. In each round that loop calls
 * FindPopStacker and FindPushStacker, and SetNextProductOrder after a completed one. When the
 * stage reports a prepared product, the maps are rebuilt while the loop keeps running. A source is
 * claimed through its CurrentStaff, which ReleaseSource gives back.
 */
using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

public sealed partial class Staff
{
    /// <summary>
    /// SetStageData sorts this by falling price index, and _currentProductOrder is a position in
    /// it.
    /// </summary>
    readonly List<ProductTableData> _pushProducts = [];
    /// <summary>
    /// The materials a maker may fetch, by id; InitMaker looks up its sources here.
    /// </summary>
    readonly Dictionary<int, ProductTableData> _popProducts = [];
    /// <summary>
    /// Ids of the products prepared on the stage. A product in _pushProducts is skipped until its
    /// id is here too.
    /// </summary>
    readonly List<int> _assignedProducts = [];
    /// <summary>
    /// Targets by the id of the product delivered for. Second is a machine's second input, null for
    /// a shelf or a machine with one input.
    /// </summary>
    readonly SortedDictionary<int, List<(ProductStacker First, ProductStacker? Second)>> _pushStackers = [];
    /// <summary>
    /// Sources by the id of what is fetched, which for a maker is a material and not the machine's
    /// product.
    /// </summary>
    readonly SortedDictionary<int, List<ProductStacker>> _popStackers = [];
    Action<int>? _preparedProductsAddCallback;
    StageObject? _listening;
    ProductStacker? _currentPushStacker, _currentPopStacker;
    /// <summary>
    /// An _Index of 0 means no product is chosen yet; the work loop waits on that.
    /// </summary>
    ProductTableData _currentProductData;
    /// <summary>
    /// The material order is 0 for a product's first material and 1 for its second; it stays 0 for
    /// a stocker.
    /// </summary>
    int _currentProductOrder, _currentMaterialOrder;

    /// <summary>What it delivers, dearest first.</summary>
    public IReadOnlyList<ProductTableData> PushProducts => _pushProducts;

    public IReadOnlyList<int> AssignedProducts => _assignedProducts;

    public ProductTableData CurrentProductData => _currentProductData;

    public int CurrentMaterialOrder => _currentMaterialOrder;

    public ProductStacker? CurrentPopStacker => _currentPopStacker;

    public ProductStacker? CurrentPushStacker => _currentPushStacker;

    void ClearProductData()
    {
        _pushProducts.Clear();
        _popProducts.Clear();
        _assignedProducts.Clear();
        _pushStackers.Clear();
        _popStackers.Clear();
        _currentPushStacker = _currentPopStacker = null;
        _currentProductData = default;
        _currentProductOrder = _currentMaterialOrder = 0;
    }

    /// <summary>
    /// Unsubscribes from the old stage and from this one before subscribing, so a repeated call
    /// still leaves a single subscription.
    /// </summary>
    void ListenToStage(StageObject stage)
    {
        _preparedProductsAddCallback ??= AddPreparedProducts;
        if (_listening is not null)
            _listening.PreparedProductAddCallback -= _preparedProductsAddCallback;
        stage.PreparedProductAddCallback -= _preparedProductsAddCallback;
        stage.PreparedProductAddCallback += _preparedProductsAddCallback;
        _listening = stage;
    }

    public void InitProcess()
    {
        switch (_staffType)
        {
            case StaffType.Cashier:
                // A cashier gets no work loop; hireTimeProcess relies on that to let it leave as
                // soon as its time is up.
                InitCashier();
                return;
            case StaffType.Maker:
                InitMaker();
                break;
            case StaffType.Stocker:
                InitStocker();
                break;
            default:
                return;
        }
        InitProductData();
        // Stops a loop that may still run, so that two never steer the same worker.
        _currentStaffProcess.Stop();
        _currentStaffProcess = StartRoutine(StaffProcess(), nameof(StaffProcess));
    }

    /// <summary>
    /// Rebuilds the maps even for a known id. The source and target of the round under way are left
    /// alone, so it can finish.
    /// </summary>
    public void AddPreparedProducts(int productIndex)
    {
        if (!_assignedProducts.Contains(productIndex))
            _assignedProducts.Add(productIndex);
        if (_staffType == StaffType.Maker)
            InitMaker();
        else if (_staffType == StaffType.Stocker)
            InitStocker();
        // A worker hired before any of its goods was prepared starts on the first that is.
        if (_currentProductData._Index == 0)
            InitProductData();
    }

    bool Pushes(int product) => _pushProducts.Exists(p => p._Index == product);

    bool Assigned(int product) => _assignedProducts.Contains(product);

    /// <summary>
    /// A stocker moves one product unchanged, so shelves, farms and machine outputs all pass the
    /// same two checks and share the same key.
    /// </summary>
    public void InitStocker()
    {
        _pushStackers.Clear();
        _popStackers.Clear();
        if (Stage is not { } stage)
            return;
        foreach (var shelf in stage.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display))
            if (Pushes(shelf.ValueId) && Assigned(shelf.ValueId))
                AddPushStacker(shelf.ValueId, shelf.ProductStacker, null);
        foreach (var farm in stage.GetPurchasedFacilitys<FacilityFarm>(FacilityType.Farm))
            if (Pushes(farm.ValueId) && Assigned(farm.ValueId))
                AddPopStacker(farm.ValueId, farm.ProductStacker);
        foreach (var machine in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
            if (Pushes(machine.ValueId) && Assigned(machine.ValueId))
                AddPopStacker(machine.ValueId, machine.OutputStacker);
    }

    /// <summary>
    /// Targets are keyed by what the machine makes, sources by what it consumes. If product 30
    /// needs materials 10 and 20, its machine's inputs go under 30, and the farms or machines
    /// yielding the materials under 10 and 20.
    /// </summary>
    public void InitMaker()
    {
        _pushStackers.Clear();
        _popStackers.Clear();
        if (Stage is not { } stage)
            return;
        foreach (var machine in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
        {
            // A machine without inputs takes no deliveries, and its output is not offered as a
            // material either.
            if (!Assigned(machine.ValueId) || machine.InputStackers.Count == 0)
                continue;
            if (Pushes(machine.ValueId))
                AddPushStacker(machine.ValueId, machine.InputStackers[0], machine.InputStackers.ElementAtOrDefault(1));
            if (_popProducts.ContainsKey(machine.ValueId))
                AddPopStacker(machine.ValueId, machine.OutputStacker);
        }
        foreach (var farm in stage.GetPurchasedFacilitys<FacilityFarm>(FacilityType.Farm))
            if (_popProducts.ContainsKey(farm.ValueId) && Assigned(farm.ValueId))
                AddPopStacker(farm.ValueId, farm.ProductStacker);
    }

    public void AddPushStacker(int productIndex, ProductStacker productStacker1, ProductStacker? productStacker2)
    {
        if (!_pushStackers.TryGetValue(productIndex, out var list))
            _pushStackers[productIndex] = list = [];
        list.Add((productStacker1, productStacker2));
    }

    public void AddPopStacker(int productIndex, ProductStacker productStacker)
    {
        if (!_popStackers.TryGetValue(productIndex, out var list))
            _popStackers[productIndex] = list = [];
        list.Add(productStacker);
    }

    /// <summary>The first assigned product, dearest first; none while nothing is assigned.</summary>
    public void InitProductData()
    {
        _currentPushStacker = null;
        // Gives up the claim first, since the source may not belong to the product chosen below.
        ReleaseSource();
        _currentMaterialOrder = 0;
        for (var i = 0; i < _pushProducts.Count; i++)
            if (Assigned(_pushProducts[i]._Index))
            {
                _currentProductData = _pushProducts[i];
                _currentProductOrder = i;
                return;
            }
    }

    /// <summary>After a round: a maker fetches a product's second material next, else the next assigned product is up.</summary>
    public void SetNextProductOrder()
    {
        // With materials 10 and 20 the rounds run 10, 20, then the next product. A product without
        // a second material moves on after one round.
        if (_staffType == StaffType.Maker && _currentProductData._MaterialId2 > 0 && _currentMaterialOrder == 0)
        {
            _currentMaterialOrder = 1;
            return;
        }
        NextProduct();
    }

    void NextProduct()
    {
        _currentMaterialOrder = 0;
        // Starts one past the current product and wraps round to it last. With three products and
        // order 2 it tries 0, 1, then 2, so a lone assigned product is chosen again. An empty list
        // skips the loop and its modulo.
        for (var step = 1; step <= _pushProducts.Count; step++)
        {
            var i = (_currentProductOrder + step) % _pushProducts.Count;
            if (Assigned(_pushProducts[i]._Index))
            {
                _currentProductData = _pushProducts[i];
                _currentProductOrder = i;
                return;
            }
        }
    }

    int PopKey => _staffType == StaffType.Maker
        ? (_currentMaterialOrder > 0 ? _currentProductData._MaterialId2 : _currentProductData._MaterialId1)
        : _currentProductData._Index;

    /// <summary>Chooses and claims the source: a full one at once, else the fullest unclaimed one.</summary>
    public void FindPopStacker()
    {
        if (_popStackers.Count == 0 || _currentProductData._Index == 0)
            return;
        // Keeps a source that still has items, so the worker does not switch between farms halfway
        // through.
        if (_currentPopStacker is { TempProductCount: > 0 })
            return;
        if (!_popStackers.TryGetValue(PopKey, out var sources) || sources.Count == 0)
        {
            ReleaseSource();
            return;
        }
        ProductStacker? best = null;
        foreach (var source in sources)
        {
            // Passes over sources that another worker has claimed.
            if (source.CurrentStaff is not null && source.CurrentStaff != this)
                continue;
            if (source.TempProductCount >= source.MaxProductCount)
            {
                best = source;
                break;
            }
            // Starting from 0 with a strict comparison rules out empty sources, and on a tie the
            // earlier one stays.
            if (source.TempProductCount > (best?.TempProductCount ?? 0))
                best = source;
        }
        // The old claim goes before the new one is made, or the worker could hold two sources.
        ReleaseSource();
        // Every source claimed or empty: the first one, even from another worker.
        _currentPopStacker = best ?? sources[0];
        _currentPopStacker.CurrentStaff = this;
    }

    /// <summary>Chooses the target: an empty one at once, else the one with the fewest items. Targets are shared.</summary>
    public void FindPushStacker()
    {
        if (_pushStackers.Count == 0 || _currentProductData._Index == 0)
            return;
        // Keeps the chosen target while it has room.
        if (_currentPushStacker is { } current && current.TempProductCount < current.MaxProductCount)
            return;
        if (!_pushStackers.TryGetValue(_currentProductData._Index, out var targets) || targets.Count == 0)
        {
            _currentPushStacker = null;
            return;
        }
        ProductStacker? best = null;
        foreach (var pair in targets)
        {
            var target = _currentMaterialOrder == 1 ? pair.Second : pair.First;
            // A machine without a second input cannot take the second material.
            if (target is null)
                continue;
            if (target.TempProductCount == 0)
            {
                best = target;
                break;
            }
            // Full targets are not ruled out: if all are full, the least filled one is taken and
            // PopProcess waits for room.
            if (best is null || target.TempProductCount < best.TempProductCount)
                best = target;
        }
        _currentPushStacker = best ?? targets[0].First;
    }

    /// <summary>How many to fetch: as many as the worker holds, no more than the target has room for.</summary>
    public int GetPopCount() => _currentPushStacker is not { } target
        ? productStacker.MaxProductCount
        : Math.Min(productStacker.MaxProductCount, target.MaxProductCount - target.TempProductCount);

    void ReleaseSource()
    {
        // Clears the claim only if it is still this worker's, because FindPopStacker in another
        // worker may have taken it over.
        if (_currentPopStacker is { } source && source.CurrentStaff == this)
            source.CurrentStaff = null;
        _currentPopStacker = null;
    }
}
