namespace Pelorin.Game.Data;

/// <summary>One level step of a grade: the cards it takes and the gems a reset costs.</summary>
public struct CostumeUpgradeTableData
{
    public int _Index;
    public string? _Grade;
    public int _Level;
    public int _CostCard;
    public int _MainType;
    public int _SubType;
    public int _ResetCost;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary>A <see cref="GradeType"/> member name.</summary>
    public string? Grade { readonly get => _Grade; set => _Grade = value; }
    public int Level { readonly get => _Level; set => _Level = value; }
    public int CostCard { readonly get => _CostCard; set => _CostCard = value; }
    public int MainType { readonly get => _MainType; set => _MainType = value; }
    public int SubType { readonly get => _SubType; set => _SubType = value; }
    public int ResetCost { readonly get => _ResetCost; set => _ResetCost = value; }
}

/// <summary>
/// Card costs and reset costs per grade. The rows of a grade are read by position: position p is
/// the step from level p + 1 to p + 2, whatever the level column says.
/// </summary>
public sealed class CostumeUpgradeTable : Table<CostumeUpgradeTableData, int>
{
    static readonly Dictionary<int, List<CostumeUpgradeTableData>> cachedCostumeUpgradeData = [];

    /// <summary>Each grade's steps in file order, by <see cref="GradeType"/> value.</summary>
    public static Dictionary<int, List<CostumeUpgradeTableData>> CachedCostumeUpgradeData => cachedCostumeUpgradeData;

    public override void Load()
    {
        base.Load();
        // The cache is one per program; a second registry (a new game in the same process) replaces it.
        cachedCostumeUpgradeData.Clear();
        foreach (var row in DataList)
            cachedCostumeUpgradeData.Group(GradeKey(row._Grade), row);
    }

    /// <summary>The grade key of a grade name: Normal 1, Rare 2, Unique 3, any other text 0.</summary>
    public static int GradeKey(string? grade) => grade switch
    {
        nameof(GradeType.Normal) => (int)GradeType.Normal,
        nameof(GradeType.Rare) => (int)GradeType.Rare,
        nameof(GradeType.Unique) => (int)GradeType.Unique,
        _ => 0,
    };

    /// <summary>The cards a costume of the level holds in all: 1 and the card steps of positions 0 to level − 1.</summary>
    public static int GetTotalCardQuantity(int costumeIndex, int costumeLevel)
    {
        var costume = Tables.Instance?.GetTable<CostumeTable>()?.GetData(costumeIndex) ?? default;
        return GetTotalCardQuantity(costume._Grade, costumeLevel);
    }

    /// <summary>The same count for a grade name.</summary>
    public static int GetTotalCardQuantity(string? grade, int costumeLevel)
    {
        var total = 1;
        if (!cachedCostumeUpgradeData.TryGetValue(GradeKey(grade), out var steps))
            return total;
        for (var p = 0; p < costumeLevel && p < steps.Count; p++)
            total += steps[p]._CostCard;
        return total;
    }
}
