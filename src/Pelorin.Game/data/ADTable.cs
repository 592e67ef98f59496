namespace Pelorin.Game.Data;

/// <summary>An offer paid by watching an advert.</summary>
public struct ADTableData
{
    public int _Index;
    public int _LocalGroup;
    public string? _Icon;
    public int _PackChk;
    public int _FirstAppearTime;
    public int _AppearTime;
    public int _KeepTime;
    public string? _RewardType;
    public int _RewardId;
    public int _RewardValue1;
    public int _RewardValue2;

    public int Index { readonly get => _Index; set => _Index = value; }
    public int LocalGroup { readonly get => _LocalGroup; set => _LocalGroup = value; }
    public string? Icon { readonly get => _Icon; set => _Icon = value; }
    public int PackChk { readonly get => _PackChk; set => _PackChk = value; }
    public int FirstAppearTime { readonly get => _FirstAppearTime; set => _FirstAppearTime = value; }
    public int AppearTime { readonly get => _AppearTime; set => _AppearTime = value; }
    public int KeepTime { readonly get => _KeepTime; set => _KeepTime = value; }

    /// <summary><see cref="ADRewardType.Buff"/>, <see cref="ADRewardType.NPC"/>, or empty for rows that only give values.</summary>
    public string? RewardType { readonly get => _RewardType; set => _RewardType = value; }
    public int RewardId { readonly get => _RewardId; set => _RewardId = value; }
    public int RewardValue1 { readonly get => _RewardValue1; set => _RewardValue1 = value; }
    public int RewardValue2 { readonly get => _RewardValue2; set => _RewardValue2 = value; }

    /// <summary>The offers that the heads-up display rotates by itself.</summary>
    public const int AutoOfferGroup = 3;
}

/// <summary>The kinds of advert reward.</summary>
public static class ADRewardType
{
    public const string Buff = nameof(Buff);
    public const string NPC = nameof(NPC);
}

/// <summary>The advert offers by advert id.</summary>
public sealed class ADTable : Table<ADTableData, int>
{
    /// <summary>The rows that a facility or screen reads by id: cash machine, guard, VIP bay, offline reward, double money.</summary>
    public static readonly IReadOnlyList<int> RowsReadById = [81001, 82001, 84010, 85011, 86001];
}
