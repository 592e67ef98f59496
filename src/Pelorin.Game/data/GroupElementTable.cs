namespace Pelorin.Game.Data;

/// <summary>One choice of a timed offer: a package and its price.</summary>
public struct GroupElementTableData
{
    public int _Index;
    public int _Group;
    public int _ItemId;
    public int _ItemValue;
    public string? _TagString;
    public string? _PriceType;
    public int _PriceItem;
    public int _PriceValue;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Group { readonly get => _Group; set => _Group = value; }
    public int ItemId { readonly get => _ItemId; set => _ItemId = value; }
    public int ItemValue { readonly get => _ItemValue; set => _ItemValue = value; }
    public string? TagString { readonly get => _TagString; set => _TagString = value; }

    /// <summary>A <see cref="ShopPriceType"/> member name.</summary>
    public string? PriceType { readonly get => _PriceType; set => _PriceType = value; }
    public int PriceItem { readonly get => _PriceItem; set => _PriceItem = value; }
    public int PriceValue { readonly get => _PriceValue; set => _PriceValue = value; }

    public readonly ShopPriceType Price => EnumNames.TryConvert<ShopPriceType>(_PriceType);
}

/// <summary>The timed offers' elements, grouped by offer in file order.</summary>
public sealed class GroupElementTable : Table<GroupElementTableData, int>
{
    readonly Dictionary<int, List<GroupElementTableData>> _cachedGroupElementData = [];

    public override void Load()
    {
        base.Load();
        _cachedGroupElementData.Clear();
        foreach (var row in DataList)
            _cachedGroupElementData.Group(row._Group, row);
    }

    /// <summary>The offer's elements, or none when it has none.</summary>
    public IReadOnlyList<GroupElementTableData>? GetGroupElements(int groupIndex) => _cachedGroupElementData.GetValueOrDefault(groupIndex);
}
