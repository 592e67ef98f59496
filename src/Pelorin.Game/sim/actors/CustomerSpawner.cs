using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

/// <summary>
/// The stage's customer spawner: keeps fewer customers on the stage than the prepared products
/// times the configured amount. It fills the market quickly at first, then lets at most one in per
/// one to two entry times. It lives on the stage's node and ends with it.
/// </summary>
public sealed class CustomerSpawner : Component
{
    readonly List<string> customerColors = [];
    bool isColorInit;

    public required IMarket Market { get; init; }

    public int PreparedCount => Market.CachedProductData.Count(p => p.Value);

    /// <summary>Starts the spawner (once per stage build).</summary>
    public void StartSpawner() => StartRoutine(AddCustomerProcess(true), nameof(AddCustomerProcess));

    public IEnumerable<Wait> AddCustomerProcess(bool isInit)
    {
        var t = GameConfig.Time_Customer_Enter;
        var random = Node.Scene!.Random;
        // Customers walk the stage's paths, so none comes in before its first navigation mesh.
        if (GameScene.Instance?.navMeshSurface is { } surface)
            yield return Wait.Until(() => surface.Mesh.TriangleCount > 0);
        if (PreparedCount == 0)
        {
            yield return Wait.Until(() => PreparedCount > 0);
        }
        else
        {
            while (isFull(PreparedCount))
            {
                SpawnCustomer();
                yield return Wait.Seconds(random.Range(0f, t));
            }
        }
        while (true)
        {
            if (PreparedCount == 0)
                yield return Wait.Until(() => PreparedCount > 0);
            if (isFull(PreparedCount))
                SpawnCustomer();
            yield return Wait.Seconds(random.Range(t, 2 * t));
        }
    }

    /// <summary>True while there is room for another customer.</summary>
    public bool isFull(int preparedProductsCount) =>
        (GameScene.Instance?.CurrentCustomerCount ?? 0) < preparedProductsCount * (int)GameConfig.Const_Customer_Amount;

    void SpawnCustomer()
    {
        if (GameScene.Instance is not { } scene || Market.MartDoors.Count == 0 || PrefabManager.Instance is not { } prefabs)
            return;
        var parent = scene.customerParent ?? Node;
        if (prefabs.GetPrefab<Customer>(PoolKeys.KEY_Customer, parent) is not { } customer)
            return;
        scene.CurrentCustomers.Add(customer);
        var door = Market.MartDoors[Node.Scene!.Random.Range(0, Market.MartDoors.Count)];
        customer.Node.Position = door.NPCSpawnPosition.Position with { Z = 0 };
        customer.Init(door.MartDoorPosition);
        customer.bodyTransform.SetActive(false);
        customer.CatBodyManager.SetCatColor(GetCustomerColor(), () => customer.bodyTransform.SetActive(true));
    }

    /// <summary>A fur colour for a customer, never one that a worker wears.</summary>
    public CatColorType GetCustomerColor()
    {
        if (!isColorInit)
        {
            isColorInit = true;
            var reserved = Tables.Instance?.GetTable<NPCTable>()?.DataList.Select(n => n._Prefab).ToHashSet() ?? [];
            customerColors.AddRange(Enum.GetNames<CatColorType>().Where(n => !reserved.Contains(n)));
        }
        // Entry 0 is None, which is never drawn.
        if (customerColors.Count < 2)
            return CatColorType.Cat_Gray;
        return Enum.Parse<CatColorType>(customerColors[Node.Scene!.Random.Range(1, customerColors.Count)]);
    }

    /// <summary>The stage's earnings for a span of seconds: what its products would sell in that time, at the configured rate.</summary>
    public static BigInteger GetTimeRevenue(IReadOnlyDictionary<int, bool> cachedProductData, long seconds)
    {
        var products = Tables.Instance?.GetTable<ProductTable>();
        var prices = Tables.Instance?.GetTable<ProductPriceTable>();
        if (products is null || prices is null)
            return BigInteger.Zero;
        var total = BigInteger.Zero;
        var i = 0;
        foreach (var (productIndex, prepared) in cachedProductData.OrderBy(p => p.Key))
        {
            var row = products.GetData(productIndex);
            BigInteger price;
            if (prepared)
                price = UserData.HasInstance ? BigInteger.Max(0, UserData.Instance.UserStageData.GetProductPrice(productIndex)) : 0;
            else if (i == 0)
                price = prices.GetProductProfit(row._PriceIndex, 1);
            else
                price = -1;
            i++;
            if (price < 0)
                continue;
            var count = row._MakeTime == 0 ? 0 : seconds / row._MakeTime;
            total += price * count;
        }
        var rate = (int)(GameConfig.Rate_Revenue_Per_Time * 100);
        return total * rate / 100;
    }
}
