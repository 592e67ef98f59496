namespace Pelorin.Game.Data;

/// <summary>One content of a package: an item, or a timed boost.</summary>
public struct PackageTableData
{
    public int _Index;
    public int _PackageID;
    public string? _ItemType;
    public int _ItemId;
    public int _ItemValue;
    public int _ItemTime;
    public int _Display;
    public string? _PackageIcon;
    public string? _PackageText;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int PackageID { readonly get => _PackageID; set => _PackageID = value; }

    /// <summary><see cref="PackageItemType.Item"/> or <see cref="PackageItemType.Buff"/>.</summary>
    public string? ItemType { readonly get => _ItemType; set => _ItemType = value; }
    public int ItemId { readonly get => _ItemId; set => _ItemId = value; }
    public int ItemValue { readonly get => _ItemValue; set => _ItemValue = value; }
    public int ItemTime { readonly get => _ItemTime; set => _ItemTime = value; }
    public int Display { readonly get => _Display; set => _Display = value; }
    public string? PackageIcon { readonly get => _PackageIcon; set => _PackageIcon = value; }
    public string? PackageText { readonly get => _PackageText; set => _PackageText = value; }

    /// <summary>The string id naming the content: the package text when it is written, else the item id.</summary>
    public readonly int NameId =>
        string.IsNullOrEmpty(_PackageText) ? _ItemId : int.Parse(_PackageText, System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>The kinds of package content.</summary>
public static class PackageItemType
{
    public const string Item = nameof(Item);
    public const string Buff = nameof(Buff);
}

/// <summary>Package contents, grouped by package in file order.</summary>
public sealed class PackageTable : Table<PackageTableData, int>
{
    readonly Dictionary<int, List<PackageTableData>> _cachedPackageTableData = [];

    public override void Load()
    {
        base.Load();
        _cachedPackageTableData.Clear();
        foreach (var row in DataList)
            _cachedPackageTableData.Group(row._PackageID, row);
    }

    /// <summary>The package's contents, or an empty list.</summary>
    public IReadOnlyList<PackageTableData> GetPackageTableDatas(int packageIndex) =>
        _cachedPackageTableData.TryGetValue(packageIndex, out var rows) ? rows : new List<PackageTableData>();
}
