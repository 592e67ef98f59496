/*
 * Answers the player state's look-ups from the table registry. Each table is fetched on the first
 * look-up that needs it and then kept, and when the registry has no such table the look-up falls
 * back to zero, false, a default row or an empty list.
 */
using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>The player state's look-ups over the loaded table registry.</summary>
public sealed class TablesStateView(Tables tables) : IStateTables
{
    /// <summary>
    /// Lazy keeps whatever the first fetch gives, a null included, so the tables must be loaded
    /// before the first look-up; a table that arrives later would stay missing for this view.
    /// </summary>
    readonly Lazy<CostumeTable?> _costumes = new(tables.GetTable<CostumeTable>);
    readonly Lazy<GachaTable?> _gacha = new(tables.GetTable<GachaTable>);
    readonly Lazy<UpgradeTable?> _upgrades = new(tables.GetTable<UpgradeTable>);
    readonly Lazy<ProductTable?> _products = new(tables.GetTable<ProductTable>);
    readonly Lazy<ProductPriceTable?> _prices = new(tables.GetTable<ProductPriceTable>);
    readonly Lazy<ProductJumpTable?> _jumps = new(tables.GetTable<ProductJumpTable>);
    readonly Lazy<ShopTable?> _shop = new(tables.GetTable<ShopTable>);
    readonly Lazy<GroupTable?> _groups = new(tables.GetTable<GroupTable>);
    readonly Lazy<GroupElementTable?> _elements = new(tables.GetTable<GroupElementTable>);
    readonly Lazy<ConfigTable?> _config = new(tables.GetTable<ConfigTable>);

    public float GetConfig(string key) => _config.Value?.GetValue(key) ?? 0f;
    public bool IsGacha(int gachaIndex) => _gacha.Value?.isGacha(gachaIndex) ?? false;
    public CostumeTableData GetCostume(int costumeIndex) => _costumes.Value?.GetData(costumeIndex) ?? default;
    public int GetUpgradeBuffValue(int buffType, int level) => _upgrades.Value?.GetBuffValue(buffType, level) ?? 0;
    public ProductTableData GetProduct(int productIndex) => _products.Value?.GetData(productIndex) ?? default;
    public IEnumerable<ProductTableData> Products => _products.Value?.DataList ?? [];
    public BigInteger GetProductProfit(int priceIndex, int level) => _prices.Value?.GetProductProfit(priceIndex, level) ?? BigInteger.Zero;
    /// <summary>
    /// The null check covers the whole chain: without a table neither GetData nor _Lv is evaluated
    /// and the level is 0.
    /// </summary>
    public int GetJumpLevel(int jumpIndex) => _jumps.Value?.GetData(jumpIndex)._Lv ?? 0;
    public IReadOnlyList<ShopTableData> ShopRows => _shop.Value?.DataList ?? [];
    public GroupTableData GetGroup(int groupIndex) => _groups.Value?.GetData(groupIndex) ?? default;
    public IReadOnlyList<GroupElementTableData> GetGroupElements(int groupIndex) => _elements.Value?.GetGroupElements(groupIndex) ?? [];
}
