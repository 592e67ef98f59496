using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Tests.State;

/// <summary>A few rows of each table the player state reads.</summary>
sealed class FakeTables : IStateTables
{
    public const int SpeedHat = 50001;      // head, PlayerSpeed 3 + 1 a level
    public const int RichShirt = 50002;     // body, SalesRevenue 20, then MachineSpeed 5
    public const int PlainHat = 50003;      // head, no main buff but a rare one: gives nothing
    public const int Scarf = 50004;         // accessory, MachineSpeed 5
    public const int Apple = 101, Bread = 102;
    public const int OpenGroup = 7001, CountGroup = 7002;

    public Dictionary<string, float> Config { get; } = new() { [StateConfigKeys.Const_Stage_InitMoney] = 100 };

    public float GetConfig(string key) => Config.GetValueOrDefault(key);

    public bool IsGacha(int gachaIndex) => gachaIndex is 5001 or 5003;

    public CostumeRow GetCostume(int costumeIndex) => costumeIndex switch
    {
        SpeedHat => new(SpeedHat, CostumeType.Head, (int)BuffType.PlayerSpeed, 0, 0),
        RichShirt => new(RichShirt, CostumeType.Body, (int)BuffType.SalesRevenue, (int)BuffType.MachineSpeed, 0),
        PlainHat => new(PlainHat, CostumeType.Head, 0, (int)BuffType.PlayerStack, 0),
        Scarf => new(Scarf, CostumeType.Accessory, (int)BuffType.MachineSpeed, 0, 0),
        _ => default,
    };

    public (int Main, int Rare, int Unique) GetCostumeBuffValues(int costumeIndex, int level) => costumeIndex switch
    {
        SpeedHat => (3 + (level - 1), 0, 0),
        RichShirt => (20, 5, 0),
        PlainHat => (0, 7, 0),
        Scarf => (5, 0, 0),
        _ => default,
    };

    public int GetUpgradeBuffValue(int buffType, int level) => level * 10;

    public ProductRow GetProduct(int productIndex) => Products.FirstOrDefault(p => p.Index == productIndex);

    public IEnumerable<ProductRow> Products => [new(Apple, 1, 1, 1), new(Bread, 1, 2, 1)];

    public BigInteger GetProductProfit(int priceIndex, int level) => priceIndex * 100 + level;

    public int GetJumpLevel(int jumpIndex) => jumpIndex == 1 ? 5 : 0;

    public IReadOnlyList<ShopRow> ShopRows { get; set; } = [];

    public GroupRow GetGroup(int groupIndex) => groupIndex switch
    {
        OpenGroup => new(OpenGroup, "Open", 0, 3600),
        CountGroup => new(CountGroup, "Count", 1, 3600),
        _ => default,
    };

    public IReadOnlyList<GroupElementRow> GetGroupElements(int groupIndex) =>
        groupIndex is OpenGroup or CountGroup ? [new(groupIndex * 10 + 1, groupIndex), new(groupIndex * 10 + 2, groupIndex)] : [];
}
