namespace Pelorin.Game.Data;

/// <summary>A worker: what it does, its icons, its fur and its costumes.</summary>
public struct NPCTableData
{
    public int _Index;
    public string? _Type;
    public string? _SubType;
    public int _Group;
    public string? _NoticeIcon;
    public string? _HireIcon;
    public string? _Prefab;
    public int _HeadCostume;
    public int _BodyCostume;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary>A <see cref="StaffType"/> member name.</summary>
    public string? Type { readonly get => _Type; set => _Type = value; }

    /// <summary>A <see cref="MakerType"/> member name, read for makers only.</summary>
    public string? SubType { readonly get => _SubType; set => _SubType = value; }
    public int Group { readonly get => _Group; set => _Group = value; }
    public string? NoticeIcon { readonly get => _NoticeIcon; set => _NoticeIcon = value; }
    public string? HireIcon { readonly get => _HireIcon; set => _HireIcon = value; }

    /// <summary>A <see cref="CatColorType"/> member name: the worker's fur.</summary>
    public string? Prefab { readonly get => _Prefab; set => _Prefab = value; }
    public int HeadCostume { readonly get => _HeadCostume; set => _HeadCostume = value; }
    public int BodyCostume { readonly get => _BodyCostume; set => _BodyCostume = value; }
}

/// <summary>The workers by id (also the id of a worker's issue on the stage).</summary>
public sealed class NPCTable : Table<NPCTableData, int>;
