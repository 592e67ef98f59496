namespace Pelorin.Game.Data;

/// <summary>A slot of the roulette wheel: an item or a timed boost, with its weight.</summary>
public struct RouletteTableData
{
    public int _Index;
    public string? _Type;
    public int _ItemIndex;
    public int _ItemAmount;
    public int _buffTime;
    public int _GainRatio;
    public int _ItemOrder;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary><see cref="RouletteRewardType.Item"/> or <see cref="RouletteRewardType.Buff"/>.</summary>
    public string? Type { readonly get => _Type; set => _Type = value; }
    public int ItemIndex { readonly get => _ItemIndex; set => _ItemIndex = value; }
    public int ItemAmount { readonly get => _ItemAmount; set => _ItemAmount = value; }
    public int buffTime { readonly get => _buffTime; set => _buffTime = value; }
    public int GainRatio { readonly get => _GainRatio; set => _GainRatio = value; }
    public int ItemOrder { readonly get => _ItemOrder; set => _ItemOrder = value; }
}

/// <summary>The kinds of roulette reward, written in lower case in the table.</summary>
public static class RouletteRewardType
{
    public const string Item = "item";
    public const string Buff = "buff";
}

/// <summary>The roulette's slots.</summary>
public sealed class RouletteTable : Table<RouletteTableData, int>;
