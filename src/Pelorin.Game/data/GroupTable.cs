namespace Pelorin.Game.Data;

/// <summary>A timed offer: how its elements are taken, its popup, its button and how long it stays.</summary>
public struct GroupTableData
{
    public int _Index;
    public string? _LimitedType;
    public int _LimitedCount;
    public string? _Popup;
    public string? _Icon;
    public int _LimitedDuration;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary>A <see cref="GroupLimitedType"/> member name; any other text means no limit.</summary>
    public string? LimitedType { readonly get => _LimitedType; set => _LimitedType = value; }
    public int LimitedCount { readonly get => _LimitedCount; set => _LimitedCount = value; }
    public string? Popup { readonly get => _Popup; set => _Popup = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }
    public int LimitedDuration { readonly get => _LimitedDuration; set => _LimitedDuration = value; }

    public readonly GroupLimitedType Limit => EnumNames.TryConvert<GroupLimitedType>(_LimitedType);
}

/// <summary>The timed offers by id.</summary>
public sealed class GroupTable : Table<GroupTableData, int>;
