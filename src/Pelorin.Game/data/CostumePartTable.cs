namespace Pelorin.Game.Data;

/// <summary>One sprite that a costume puts on a body part, with its tint.</summary>
public struct CostumePartTableData
{
    public int _Index;
    public int _Order;
    public string? _Part;
    public string? _Color;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Order { readonly get => _Order; set => _Order = value; }

    /// <summary>A <see cref="PartType"/> member name; "0" dresses no part.</summary>
    public string? Part { readonly get => _Part; set => _Part = value; }

    /// <summary>An HTML colour without '#', or <see cref="StageColor"/>.</summary>
    public string? Color { readonly get => _Color; set => _Color = value; }

    /// <summary>The colour word that takes the current stage's colour.</summary>
    public const string StageColor = "Stage";

    /// <summary>The part's sprite in the costume parts atlas: costume id and part number.</summary>
    public readonly string SpriteName => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{_Index}_{_Order}");
}

/// <summary>The costumes' parts, grouped by costume in file order.</summary>
public sealed class CostumePartTable : Table<CostumePartTableData, KeyValuePair<int, int>>
{
    readonly Dictionary<int, List<CostumePartTableData>> _cachedCostumePartData = [];

    protected override string? SecondKeyColumn => "_Order";

    public override void Load()
    {
        base.Load();
        _cachedCostumePartData.Clear();
        foreach (var row in DataList)
            _cachedCostumePartData.Group(row._Index, row);
    }

    /// <summary>The costume's part rows, or an empty list.</summary>
    public IReadOnlyList<CostumePartTableData> GetCostumePartData(int index) =>
        _cachedCostumePartData.TryGetValue(index, out var rows) ? rows : new List<CostumePartTableData>();
}
