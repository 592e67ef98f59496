using System.Globalization;

namespace Pelorin.Game.Data;

/// <summary>How a buff is named, shown and applied.</summary>
public struct BuffTableData
{
    public int _Index;
    public int _Name;
    public string? _Des;
    public int _ValueType;
    public string? _Icon;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int Name { readonly get => _Name; set => _Name = value; }
    public string? Des { readonly get => _Des; set => _Des = value; }

    /// <summary>A <see cref="BuffValueType"/> value.</summary>
    public int ValueType { readonly get => _ValueType; set => _ValueType = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }

    /// <summary>The value after the buff, for the market upgrade list: "80%", "120%", "+20".</summary>
    public readonly string GetBuffedString(int value) => _ValueType switch
    {
        BuffValueType.Lowering => Invariant($"{100 - value}%"),
        BuffValueType.Raising => Invariant($"{value + 100}%"),
        BuffValueType.Count => value <= 0 ? "0" : Invariant($"+{value}"),
        _ => "",
    };

    /// <summary>The buff itself, for the costume screens: "-20%", "+20%", "+20".</summary>
    public readonly string GetBuffValueString(int value) => _ValueType switch
    {
        BuffValueType.Lowering => value <= 0 ? "0%" : Invariant($"-{value}%"),
        BuffValueType.Raising => value <= 0 ? "0%" : Invariant($"+{value}%"),
        BuffValueType.Count => value <= 0 ? "0" : Invariant($"+{value}"),
        _ => "",
    };

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}

/// <summary>How a buff's value applies to its base.</summary>
public static class BuffValueType
{
    /// <summary>Added to the base.</summary>
    public const int Count = 0;

    /// <summary>base × (100 + value) / 100.</summary>
    public const int Raising = 1;

    /// <summary>base × (100 − value) / 100.</summary>
    public const int Lowering = 2;
}

/// <summary>The buffs by <see cref="BuffType"/> value.</summary>
public sealed class BuffTable : Table<BuffTableData, int>;
