using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.State;

/// <summary>
/// The table look-ups the player state needs, behind one seam so that the state can be played
/// against a few rows. A missing key gives the zeroed row, as the tables themselves answer.
/// </summary>
public interface IStateTables
{
    /// <summary>A configuration value by key, 0 when the key has no row.</summary>
    float GetConfig(string key);

    bool IsGacha(int gachaIndex);

    CostumeTableData GetCostume(int costumeIndex);

    /// <summary>The market upgrade's buff value at a level.</summary>
    int GetUpgradeBuffValue(int buffType, int level);

    ProductTableData GetProduct(int productIndex);

    IEnumerable<ProductTableData> Products { get; }

    BigInteger GetProductProfit(int priceIndex, int level);

    /// <summary>The level (_Lv) of the product-jump row with that key, 0 when there is none.</summary>
    int GetJumpLevel(int jumpIndex);

    /// <summary>The shop rows in table order.</summary>
    IReadOnlyList<ShopTableData> ShopRows { get; }

    GroupTableData GetGroup(int groupIndex);

    IReadOnlyList<GroupElementTableData> GetGroupElements(int groupIndex);
}

/// <summary>The configuration keys the player state reads.</summary>
public static class StateConfigKeys
{
    public const string Const_Stage_InitMoney = nameof(GameConfig.Const_Stage_InitMoney);
    public const string Const_Cat_Bank_Step1_Max = nameof(GameConfig.Const_Cat_Bank_Step1_Max);
    public const string Const_Cat_Bank_Step3_Max = nameof(GameConfig.Const_Cat_Bank_Step3_Max);
    public const string Const_ADBank_RewardCount = nameof(GameConfig.Const_ADBank_RewardCount);
    public const string Const_ADBank_Cloth_Id1 = nameof(GameConfig.Const_ADBank_Cloth_Id1);
    public const string Const_ADBank_Cloth_Id2 = nameof(GameConfig.Const_ADBank_Cloth_Id2);
    public const string Const_ADBank_Cloth_Id3 = nameof(GameConfig.Const_ADBank_Cloth_Id3);
}
