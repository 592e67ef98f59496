using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>
/// Progress on the current stage: what is still owed on each facility, the products prepared with
/// their price level and price, maker level-ups, claimed rewards and the waiting VIP order. A new
/// stage starts with a new record.
/// </summary>
public sealed class UserStageData : SaveRecord
{
    int stageIndex;
    List<int> stageRewards = [];
    Dictionary<int, BigInteger> _facilityRemainCostData = [];
    Dictionary<int, (int Level, BigInteger Price)> _currentProductData = [];
    Dictionary<int, int> _currentMakerData = [];
    Dictionary<int, (int Ordered, int Remaining)> _vipCustomerProductData = [];
    int vipDuration;
    int maxUpgradeLevel;
    readonly Dictionary<int, BigInteger> upgradeCosts = [];

    public int StageIndex => stageIndex;
    public IReadOnlyList<int> StageRewards => stageRewards;
    public IReadOnlyDictionary<int, (int Level, BigInteger Price)> CurrentProductData => _currentProductData;
    public IReadOnlyDictionary<int, int> CurrentMakerData => _currentMakerData;

    /// <summary>Told the product id whenever a product is added or its price set.</summary>
    public Action<int>? CurrentProductChangeCallback { get; set; }

    internal override string Key => SaveKeys.UserStage;

    internal override IReadOnlyList<RecordMember> Members =>
    [
        new("stage", "stageIndex", w => SaveJson.Int(w, stageIndex), e => { var v = SaveJson.ReadInt(e); return () => stageIndex = v; }),
        new("stageReward", "stageRewards", w => SaveJson.IntList(w, stageRewards),
            e => { var l = SaveJson.ReadList(e, SaveJson.ReadInt); return () => stageRewards = l; }, "[]"),
        new("facilityRemainCost", "_facilityRemainCostData", w => SaveJson.IntMap(w, _facilityRemainCostData, SaveJson.Big),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadBig); return () => _facilityRemainCostData = m; }, "{}"),
        new("productData", "_currentProductData",
            w => SaveJson.IntMap(w, _currentProductData, (w, p) => SaveJson.Pair(w, p, SaveJson.Int, SaveJson.Big)),
            e => { var m = SaveJson.ReadIntMap(e, v => SaveJson.ReadPair(v, SaveJson.ReadInt, SaveJson.ReadBig)); return () => _currentProductData = m; }, "{}"),
        new("makerData", "_currentMakerData", w => SaveJson.IntMap(w, _currentMakerData, SaveJson.Int),
            e => { var m = SaveJson.ReadIntMap(e, SaveJson.ReadInt); return () => _currentMakerData = m; }, "{}"),
        new("vipCustomerData", "_vipCustomerProductData",
            w => SaveJson.IntMap(w, _vipCustomerProductData, (w, p) => SaveJson.Pair(w, p, SaveJson.Int, SaveJson.Int)),
            e => { var m = SaveJson.ReadIntMap(e, v => SaveJson.ReadPair(v, SaveJson.ReadInt, SaveJson.ReadInt)); return () => _vipCustomerProductData = m; }, "{}"),
        new("vipDuration", "vipDuration", w => SaveJson.Int(w, vipDuration), e => { var v = SaveJson.ReadInt(e); return () => vipDuration = v; }),
    ];

    UserData Data => Owner ?? throw new InvalidOperationException("the stage record is not part of a player state");

    public void SaveStageData() => Save();

    /// <summary>A price level below 1 cannot be reached in play; such a product restarts at level 1.</summary>
    internal override void AfterRead()
    {
        foreach (var (id, (level, price)) in _currentProductData.ToList())
        {
            if (level >= 1)
                continue;
            Log.Warning($"The saved price level {level} of product {id} is raised to 1.");
            _currentProductData[id] = (1, price);
        }
    }

    /// <summary>Moves to a stage: rewards and the shop's current-stage offers are cleared, the money restarts.</summary>
    public void ChangeStageIndex(int stage)
    {
        stageIndex = stage;
        stageRewards.Clear();
        // Saved with the shop at once, so that a restart cannot bring the old stage's offers back.
        Data.UserShopData.ClearCurrentStageTimingPackages();
        Data.SetGoods(GoodsType.Money, new BigInteger((int)Data.Tables.GetConfig(StateConfigKeys.Const_Stage_InitMoney)));
        Save();
    }

    public void AddStageReward(int rewardIndex)
    {
        stageRewards.Add(rewardIndex);
        Save();
    }

    public BigInteger GetFacilityRemainCost(int level) => _facilityRemainCostData.TryGetValue(level, out var cost) ? cost : BigInteger.MinusOne;

    public void SetFacilityRemainCost(int level, BigInteger cost)
    {
        _facilityRemainCostData[level] = cost;
        Save();
    }

    /// <summary>The base (level 0), then every facility level paid off, in stored order.</summary>
    public List<int> GetPurchasedFacilitys()
    {
        List<int> levels = [0];
        foreach (var (level, cost) in _facilityRemainCostData)
            if (cost <= 0)
                levels.Add(level);
        return levels;
    }

    public float GetPurchasedFacilitysProcess()
    {
        var built = Data.Host.BuiltFacilityCount;
        if (built <= 0)
            return 0f;
        // Counted as the list would be, without making it: the display asks every frame.
        var bought = 1;
        foreach (var cost in _facilityRemainCostData.Values)
            if (cost <= 0)
                bought++;
        return bought / (float)built;
    }

    public void AddCurrentProduct(int productIndex)
    {
        if (_currentProductData.ContainsKey(productIndex))
            return;
        _currentProductData[productIndex] = (1, BigInteger.Zero);
        SetProductPrice(productIndex, 1, false);
        Save();
    }

    /// <summary>Sets a product's level and its price from the table; −1 for a product not on the stage.</summary>
    public BigInteger SetProductPrice(int productIndex, int productLevel, bool isSave)
    {
        if (!_currentProductData.ContainsKey(productIndex))
            return BigInteger.MinusOne;
        var priceIndex = Data.Tables.GetProduct(productIndex)._PriceIndex;
        var price = Data.Tables.GetProductProfit(priceIndex, productLevel);
        _currentProductData[productIndex] = (productLevel, price);
        CurrentProductChangeCallback?.Invoke(productIndex);
        if (isSave)
            Save();
        return price;
    }

    public int GetProductLevel(int productIndex) => _currentProductData.TryGetValue(productIndex, out var p) ? p.Level : 0;

    public BigInteger GetProductPrice(int productIndex) => _currentProductData.TryGetValue(productIndex, out var p) ? p.Price : BigInteger.MinusOne;

    /// <summary>Prices follow the current price table, whatever was stored; listeners hear each product, nothing is saved.</summary>
    public void InitProductPrice()
    {
        foreach (var (id, (level, _)) in _currentProductData.ToList())
            SetProductPrice(id, level, false);
        SetMaxUpgradeLevel();
    }

    public void SetMaxUpgradeLevel()
    {
        var sum = 0;
        foreach (var product in Data.Tables.Products)
            if (product._Stage == stageIndex)
                sum += Data.Tables.GetJumpLevel(product._MaxLevel);
        maxUpgradeLevel = sum;
    }

    /// <summary>The share of the stage's price levels reached; 0 when the stage has none to reach.</summary>
    public float GetPriceUpgradeProgress()
    {
        if (maxUpgradeLevel <= 0)
            SetMaxUpgradeLevel();
        if (maxUpgradeLevel <= 0)
            return 0f;
        var levels = 0;
        foreach (var (level, _) in _currentProductData.Values)
            levels += level;
        return (float)levels / maxUpgradeLevel;
    }

    public bool CacheUpgradeCost(int itemIndex, BigInteger cost)
    {
        upgradeCosts[itemIndex] = cost;
        return Data.Host.RefreshProductUpgradeRedDot();
    }

    /// <summary>The smallest cached cost that is not 0, or 0.</summary>
    public BigInteger GetMinimumCost()
    {
        var costs = upgradeCosts.Values.Where(c => !c.IsZero).ToList();
        return costs.Count == 0 ? BigInteger.Zero : costs.Min();
    }

    public void ClearCachedData() => upgradeCosts.Clear();

    public int GetMakerLevel(int facilityLevel) => _currentMakerData.GetValueOrDefault(facilityLevel);

    public int AddMakerLevel(int facilityLevel)
    {
        var level = GetMakerLevel(facilityLevel) + 1;
        _currentMakerData[facilityLevel] = level;
        Save();
        return level;
    }

    public IReadOnlyDictionary<int, (int Ordered, int Remaining)> GetVIPCustomerData() => _vipCustomerProductData;

    public void SetNewVIPCustomerData(IReadOnlyDictionary<int, int> order)
    {
        _vipCustomerProductData.Clear();
        foreach (var (product, count) in order)
            _vipCustomerProductData[product] = (count, count);
        Save();
    }

    public void AddVIPCustomerProduct(int productIndex)
    {
        if (!_vipCustomerProductData.TryGetValue(productIndex, out var order))
            return;
        _vipCustomerProductData[productIndex] = (order.Ordered, order.Remaining - 1);
        Save();
    }

    /// <summary>Whole seconds the waiting VIP customer still stays; every change is saved.</summary>
    public int VIPDuration
    {
        get => vipDuration;
        set
        {
            vipDuration = value;
            Save();
        }
    }
}
