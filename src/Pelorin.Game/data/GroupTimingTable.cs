namespace Pelorin.Game.Data;

/// <summary>A game event that starts a timed offer, with its threshold.</summary>
public struct GroupTimingTableData
{
    public int _Index;
    public int _Group;
    public string? _Condition;
    public int _ConValue;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Group { readonly get => _Group; set => _Group = value; }

    /// <summary>A <see cref="GroupTimingConditionType"/> member name.</summary>
    public string? Condition { readonly get => _Condition; set => _Condition = value; }
    public int ConValue { readonly get => _ConValue; set => _ConValue = value; }
}

/// <summary>The starts of timed offers, grouped by the exact condition name in file order.</summary>
public sealed class GroupTimingTable : Table<GroupTimingTableData, int>
{
    readonly Dictionary<string, List<GroupTimingTableData>> _cachedGroupTimingData = new(StringComparer.Ordinal);

    public override void Load()
    {
        base.Load();
        _cachedGroupTimingData.Clear();
        foreach (var row in DataList)
            _cachedGroupTimingData.Group(row._Condition ?? "", row);
    }

    /// <summary>The rows of that condition name (case-sensitive), or none.</summary>
    public IReadOnlyList<GroupTimingTableData>? GetGroupTimingData(string conditionType) => _cachedGroupTimingData.GetValueOrDefault(conditionType);

    public IReadOnlyList<GroupTimingTableData>? GetGroupTimingData(GroupTimingConditionType conditionType) => GetGroupTimingData(conditionType.ToString());
}
