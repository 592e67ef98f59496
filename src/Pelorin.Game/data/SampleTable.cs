namespace Pelorin.Game.Data;

/// <summary>The row of the sample table, which shows a pair-keyed table's layout to designers.</summary>
public struct SampleTableData
{
    public int _idx;
    public int _group;
    public string? _name;

    public int idx { readonly get => _idx; set => _idx = value; }
    public int group { readonly get => _group; set => _group = value; }
    public string? name { readonly get => _name; set => _name = value; }
}

/// <summary>A pair-keyed sample that the game does not read.</summary>
public sealed class SampleTable : Table<SampleTableData, KeyValuePair<int, int>>
{
    protected override string FirstKeyColumn => "_idx";
    protected override string? SecondKeyColumn => "_group";
}
