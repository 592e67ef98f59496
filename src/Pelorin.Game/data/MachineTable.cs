namespace Pelorin.Game.Data;

/// <summary>A machine or farm that makes a product.</summary>
public struct MachineTableData
{
    public int _Index;
    public string? _Name;
    public string? _Icon;
    public string? _Prefab;
    public int _Common;
    public string? _Sfx;

    public int Index { readonly get => _Index; set => _Index = value; }
    public string? Name { readonly get => _Name; set => _Name = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }
    public string? Prefab { readonly get => _Prefab; set => _Prefab = value; }
    public int Common { readonly get => _Common; set => _Common = value; }
    public string? Sfx { readonly get => _Sfx; set => _Sfx = value; }

    /// <summary>Kitchen machines are worked by chefs, farm machines (ids up to this) by farmers.</summary>
    public const int LastFarmMachine = 22000;

    public readonly bool IsKitchen => _Index > LastFarmMachine;
}

/// <summary>The machines by id.</summary>
public sealed class MachineTable : Table<MachineTableData, int>;
