namespace Pelorin.Game.Data;

/// <summary>A held item's icon.</summary>
public struct ItemTableData
{
    public int _Index;
    public int _Type;
    public string? _Icon;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Type { readonly get => _Type; set => _Type = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }
}

/// <summary>The held items by id.</summary>
public sealed class ItemTable : Table<ItemTableData, int>;
