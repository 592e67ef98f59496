namespace Pelorin.Game.Data;

/// <summary>A gacha box: its name, price per draw and the shown odds of each grade.</summary>
public struct GachaTableData
{
    public int _Index;
    public int _Name;
    public int _Price;
    public int _Normal;
    public int _Rare;
    public int _Unique;
    public string? _PakcSprite;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Name { readonly get => _Name; set => _Name = value; }
    public int Price { readonly get => _Price; set => _Price = value; }
    public int Normal { readonly get => _Normal; set => _Normal = value; }
    public int Rare { readonly get => _Rare; set => _Rare = value; }
    public int Unique { readonly get => _Unique; set => _Unique = value; }
    public string? PakcSprite { readonly get => _PakcSprite; set => _PakcSprite = value; }
}

/// <summary>The gacha boxes by id.</summary>
public sealed class GachaTable : Table<GachaTableData, int>
{
    public const int NormalGacha = 5001;

    /// <summary>The box whose entries give the first of ten draws of the rare box.</summary>
    public const int UniqueGacha = 5004;

    /// <summary>Whether some row has the id.</summary>
    public bool isGacha(int gachaIndex)
    {
        foreach (var row in DataList)
            if (row._Index == gachaIndex)
                return true;
        return false;
    }
}
