using System.Numerics;

namespace Pelorin.Game.Data;

/// <summary>One level of a market upgrade: the buff's value there and what reaching it costs.</summary>
public struct UpgradeTableData
{
    public int _Index;
    public int _BuffIndex;
    public int _Level;
    public int _Value;
    public int _BuyType;
    public byte[]? _BuyPrice;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int BuffIndex { readonly get => _BuffIndex; set => _BuffIndex = value; }
    public int Level { readonly get => _Level; set => _Level = value; }
    public int Value { readonly get => _Value; set => _Value = value; }
    public int BuyType { readonly get => _BuyType; set => _BuyType = value; }
    public BigInteger BuyPrice { readonly get => BigBytes.Read(_BuyPrice); set => _BuyPrice = BigBytes.Write(value); }
}

/// <summary>
/// The market upgrades. Each buff's list starts with a zero row for level 0, then its rows in file
/// order, so position L holds level L.
/// </summary>
public sealed class UpgradeTable : Table<UpgradeTableData, int>
{
    // Insertion order of the keys is kept by a separate list: a dictionary promises none.
    readonly Dictionary<int, List<UpgradeTableData>> _sortedUpgradeData = [];
    readonly List<int> _buffOrder = [];

    public override void Load()
    {
        base.Load();
        _sortedUpgradeData.Clear();
        _buffOrder.Clear();
        foreach (var row in DataList)
        {
            if (!_sortedUpgradeData.ContainsKey(row._BuffIndex))
            {
                _sortedUpgradeData[row._BuffIndex] = [new UpgradeTableData { BuyPrice = BigInteger.Zero }];
                _buffOrder.Add(row._BuffIndex);
            }
            _sortedUpgradeData[row._BuffIndex].Add(row);
        }
    }

    /// <summary>The buffs that have upgrades, in the order they first appear.</summary>
    public List<int> GetBuffList() => [.. _buffOrder];

    /// <summary>The buff's levels (position 0 the zero row), or an empty list.</summary>
    public IReadOnlyList<UpgradeTableData> GetBuffList(int buffIndex) =>
        _sortedUpgradeData.TryGetValue(buffIndex, out var rows) ? rows : new List<UpgradeTableData>();

    /// <summary>The buff's value at the level; a level past the top reads the top; 0 for a buff without upgrades.</summary>
    public int GetBuffValue(int buffIndex, int level)
    {
        if (!_sortedUpgradeData.TryGetValue(buffIndex, out var rows))
            return 0;
        return level < rows.Count ? rows[Math.Max(level, 0)]._Value : rows[^1]._Value;
    }
}
