using Pelorin.Engine;

namespace Pelorin.Game.Data;

/// <summary>A costume that a box can yield, with its weight.</summary>
public struct GachaRatioTableData
{
    public int _Index;
    public int _Gacha;
    public int _Costume;
    public int _Ratio;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Gacha { readonly get => _Gacha; set => _Gacha = value; }
    public int Costume { readonly get => _Costume; set => _Costume = value; }
    public int Ratio { readonly get => _Ratio; set => _Ratio = value; }
}

/// <summary>A box entry with the running total of the box's weights up to and including it.</summary>
public readonly record struct GachaRatioData(int CurrnetRatio, GachaRatioTableData GachaTableData);

/// <summary>The boxes' entries and the weighted draw.</summary>
public sealed class GachaRatioTable : Table<GachaRatioTableData, int>
{
    readonly Dictionary<int, List<GachaRatioData>> _cachedGachaTable = [];
    readonly Dictionary<int, int> _cachedGachaTotal = [];

    public override void Load()
    {
        base.Load();
        _cachedGachaTable.Clear();
        _cachedGachaTotal.Clear();
        foreach (var row in DataList)
        {
            var total = _cachedGachaTotal.GetValueOrDefault(row._Gacha) + row._Ratio;
            _cachedGachaTotal[row._Gacha] = total;
            _cachedGachaTable.Group(row._Gacha, new GachaRatioData(total, row));
        }
    }

    /// <summary>The box's entries in file order, or an empty list.</summary>
    public IReadOnlyList<GachaRatioData> GetGachaData(int gachaIndex) =>
        _cachedGachaTable.TryGetValue(gachaIndex, out var rows) ? rows : [];

    /// <summary>The sum of the box's weights, 0 for an unknown box.</summary>
    public int GetGachaTotal(int gachaIndex) => _cachedGachaTotal.GetValueOrDefault(gachaIndex);

    /// <summary>One weighted draw from the box: the costume id, or −1 when the box has no entries.</summary>
    public int RunCostumeGacha(int gachaIndex, SeededRandom random)
    {
        if (!_cachedGachaTable.ContainsKey(gachaIndex))
            return -1;
        return PickCostume(gachaIndex, random.Range(0, GetGachaTotal(gachaIndex)));
    }

    /// <summary>
    /// The costume that the roll r (0 ≤ r &lt; total) falls on. Entry n owns the rolls from the total
    /// before it up to, not including, the total through it, so each entry wins exactly as many
    /// rolls as its weight.
    /// </summary>
    public int PickCostume(int gachaIndex, int r)
    {
        if (!_cachedGachaTable.TryGetValue(gachaIndex, out var rows))
            return -1;
        foreach (var entry in rows)
            if (entry.CurrnetRatio > r)
                return entry.GachaTableData._Costume;
        return -1;
    }
}
