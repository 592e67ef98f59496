namespace Pelorin.Game.Data;

/// <summary>A costume: its slot, grade and up to three buffs that grow with its level.</summary>
public struct CostumeTableData
{
    public int _Index;
    public int _Type;
    public int _UpgradeType;
    public int _Name;
    public string? _Grade;
    public int _MainBuff;
    public int _InitValue;
    public int _AddValue;
    public int _RareBuff;
    public int _RareInitValue;
    public int _RareAddValue;
    public int _UniqueBuff;
    public int _UniqueInitValue;
    public int _UniqueAddValue;
    public string? _Icon;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary>The slot, a <see cref="CostumeType"/> value.</summary>
    public int Type { readonly get => _Type; set => _Type = value; }
    public int UpgradeType { readonly get => _UpgradeType; set => _UpgradeType = value; }
    public int Name { readonly get => _Name; set => _Name = value; }

    /// <summary>A <see cref="GradeType"/> member name.</summary>
    public string? Grade { readonly get => _Grade; set => _Grade = value; }
    public int MainBuff { readonly get => _MainBuff; set => _MainBuff = value; }
    public int InitValue { readonly get => _InitValue; set => _InitValue = value; }
    public int AddValue { readonly get => _AddValue; set => _AddValue = value; }
    public int RareBuff { readonly get => _RareBuff; set => _RareBuff = value; }
    public int RareInitValue { readonly get => _RareInitValue; set => _RareInitValue = value; }
    public int RareAddValue { readonly get => _RareAddValue; set => _RareAddValue = value; }
    public int UniqueBuff { readonly get => _UniqueBuff; set => _UniqueBuff = value; }
    public int UniqueInitValue { readonly get => _UniqueInitValue; set => _UniqueInitValue = value; }
    public int UniqueAddValue { readonly get => _UniqueAddValue; set => _UniqueAddValue = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }

    /// <summary>
    /// The three buff values at a level. The main buff grows every level above 1; the second and
    /// third grow at every level divisible by 3, and the third needs the second.
    /// </summary>
    public readonly (int main, int rare, int unique) GetBuffValuesByLevel(int level)
    {
        var main = level >= 2 ? _InitValue + _AddValue * (level - 1) : _InitValue;
        var steps = level >= 0 ? level / 3 : 0;
        var rare = _RareInitValue <= 0 ? 0 : _RareInitValue + _RareAddValue * steps;
        var unique = _RareInitValue <= 0 || _UniqueInitValue <= 0 ? 0 : _UniqueInitValue + _UniqueAddValue * steps;
        return (main, rare, unique);
    }
}

/// <summary>The costumes by id (50001 to 60000).</summary>
public sealed class CostumeTable : Table<CostumeTableData, int>
{
    public const int FirstCostumeId = 50001;
    public const int LastCostumeId = 60000;

    /// <summary>The head costume the player's cat wears when its head slot is empty.</summary>
    public const int DefaultHeadCostume = 50008;

    /// <summary>The body costume the player's cat wears when its body slot is empty.</summary>
    public const int DefaultBodyCostume = 50009;

    /// <summary>The costume that the special ad-free package puts on the cat.</summary>
    public const int SpecialPackageCostume = 53010;
}
