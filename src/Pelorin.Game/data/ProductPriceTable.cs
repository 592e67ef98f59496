using System.Numerics;

namespace Pelorin.Game.Data;

/// <summary>One level of a price track: what a piece sells for and what the next level costs.</summary>
public struct ProductPriceTableData
{
    public int _Index;
    public int _Level;
    public byte[]? _Profit;
    public byte[]? _Price;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Level { readonly get => _Level; set => _Level = value; }
    public BigInteger Profit { readonly get => BigBytes.Read(_Profit); set => _Profit = BigBytes.Write(value); }
    public BigInteger Price { readonly get => BigBytes.Read(_Price); set => _Price = BigBytes.Write(value); }
}

/// <summary>
/// The price tracks. A track's rows are stored from level 1 upwards, so level L is the row at
/// position L − 1 of its list.
/// </summary>
public sealed class ProductPriceTable : Table<ProductPriceTableData, int>
{
    readonly Dictionary<int, List<ProductPriceTableData>> _cachedProductPrice = [];

    public override void Load()
    {
        base.Load();
        _cachedProductPrice.Clear();
        foreach (var row in DataList)
            _cachedProductPrice.Group(row._Index, row);
    }

    /// <summary>The number of levels of the track, −1 when the track is unknown.</summary>
    public int GetMaxLevel(int index) => _cachedProductPrice.TryGetValue(index, out var rows) ? rows.Count : -1;

    /// <summary>What a piece sells for at the level; 0 for an unknown track or a level beyond it.</summary>
    public BigInteger GetProductProfit(int priceIndex, int level) => RowAt(priceIndex, level)?.Profit ?? BigInteger.Zero;

    /// <summary>What raising the product from the level costs; 0 for an unknown track or a level beyond it.</summary>
    public BigInteger GetProductPrice(int priceIndex, int level) => RowAt(priceIndex, level)?.Price ?? BigInteger.Zero;

    ProductPriceTableData? RowAt(int priceIndex, int level) =>
        _cachedProductPrice.TryGetValue(priceIndex, out var rows) && level >= 1 && level - 1 < rows.Count ? rows[level - 1] : null;
}
