using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>
/// The table look-ups the player state needs. A missing key gives a row whose Index is 0, as the
/// tables themselves answer.
/// </summary>
public interface IStateTables
{
    /// <summary>A configuration value by key, 0 when the key has no row.</summary>
    float GetConfig(string key);

    bool IsGacha(int gachaIndex);

    CostumeRow GetCostume(int costumeIndex);

    /// <summary>The costume's (main, rare, unique) buff values at a level.</summary>
    (int Main, int Rare, int Unique) GetCostumeBuffValues(int costumeIndex, int level);

    /// <summary>The market upgrade's buff value at a level.</summary>
    int GetUpgradeBuffValue(int buffType, int level);

    ProductRow GetProduct(int productIndex);

    IEnumerable<ProductRow> Products { get; }

    BigInteger GetProductProfit(int priceIndex, int level);

    /// <summary>The level (_Lv) of the product-jump row with that key, 0 when there is none.</summary>
    int GetJumpLevel(int jumpIndex);

    /// <summary>The shop rows in table order.</summary>
    IReadOnlyList<ShopRow> ShopRows { get; }

    GroupRow GetGroup(int groupIndex);

    IReadOnlyList<GroupElementRow> GetGroupElements(int groupIndex);
}

/// <summary>A costume row: its slot and its three buff ids.</summary>
public readonly record struct CostumeRow(int Index, CostumeType Type, int MainBuff, int RareBuff, int UniqueBuff);

/// <summary>A product row: its stage, price track and the product-jump key of its top level.</summary>
public readonly record struct ProductRow(int Index, int Stage, int PriceIndex, int MaxLevel);

/// <summary>A shop row. Condition and limit kinds are enumeration member names as the table holds them.</summary>
public readonly record struct ShopRow(
    int Index, string? ShopCategory, string? Icon, string? ConType, int ConValue, string? LimitedType, int LimitedCount, int IsEnabled);

/// <summary>A group of timed-offer elements.</summary>
public readonly record struct GroupRow(int Index, string? LimitedType, int LimitedCount, int LimitedDuration);

public readonly record struct GroupElementRow(int Index, int Group);

/// <summary>A trigger of a timed offer.</summary>
public readonly record struct GroupTimingRow(int Group, string? Condition, int ConValue);

/// <summary>Answers every look-up with "no such row": a player state without tables.</summary>
public sealed class NoStateTables : IStateTables
{
    public float GetConfig(string key) => 0f;
    public bool IsGacha(int gachaIndex) => false;
    public CostumeRow GetCostume(int costumeIndex) => default;
    public (int Main, int Rare, int Unique) GetCostumeBuffValues(int costumeIndex, int level) => default;
    public int GetUpgradeBuffValue(int buffType, int level) => 0;
    public ProductRow GetProduct(int productIndex) => default;
    public IEnumerable<ProductRow> Products => [];
    public BigInteger GetProductProfit(int priceIndex, int level) => BigInteger.Zero;
    public int GetJumpLevel(int jumpIndex) => 0;
    public IReadOnlyList<ShopRow> ShopRows => [];
    public GroupRow GetGroup(int groupIndex) => default;
    public IReadOnlyList<GroupElementRow> GetGroupElements(int groupIndex) => [];
}

/// <summary>The configuration keys the player state reads.</summary>
public static class StateConfigKeys
{
    public const string Const_Stage_InitMoney = nameof(Const_Stage_InitMoney);
    public const string Const_Cat_Bank_Step1_Max = nameof(Const_Cat_Bank_Step1_Max);
    public const string Const_Cat_Bank_Step3_Max = nameof(Const_Cat_Bank_Step3_Max);
    public const string Const_ADBank_RewardCount = nameof(Const_ADBank_RewardCount);
    public const string Const_ADBank_Cloth_Id1 = nameof(Const_ADBank_Cloth_Id1);
    public const string Const_ADBank_Cloth_Id2 = nameof(Const_ADBank_Cloth_Id2);
    public const string Const_ADBank_Cloth_Id3 = nameof(Const_ADBank_Cloth_Id3);
}
