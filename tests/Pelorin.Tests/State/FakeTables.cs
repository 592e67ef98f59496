/*
 * Stands in for the game's tables with a handful of rows whose numbers are easy to add up in a
 * test. Lookups go by index through switches or the short product list, and an unknown index
 * yields default, zero or an empty list instead of throwing. Other tests quote results worked out
 * from these numbers, so changing a value here changes what they must expect.
 */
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

    /// <summary>
    /// A test can alter this dictionary for its own instance. The single entry gives a stage 100
    /// money to start with, and a key that is missing reads as 0.
    /// </summary>
    public Dictionary<string, float> Config { get; } = new() { [StateConfigKeys.Const_Stage_InitMoney] = 100 };

    public float GetConfig(string key) => Config.GetValueOrDefault(key);

    public bool IsGacha(int gachaIndex) => gachaIndex is 5001 or 5003;

    /// <summary>
    /// The enums are cast to int because the table rows store plain numbers. Leaving out the rare
    /// arguments gives a costume with no rare buff.
    /// </summary>
    static CostumeTableData Costume(int index, CostumeType slot, BuffType main, int init, int add, BuffType rare = BuffType.None, int rareInit = 0) =>
        new() { _Index = index, _Type = (int)slot, _MainBuff = (int)main, _InitValue = init, _AddValue = add, _RareBuff = (int)rare, _RareInitValue = rareInit };

    public CostumeTableData GetCostume(int costumeIndex) => costumeIndex switch
    {
        SpeedHat => Costume(SpeedHat, CostumeType.Head, BuffType.PlayerSpeed, 3, 1),
        RichShirt => Costume(RichShirt, CostumeType.Body, BuffType.SalesRevenue, 20, 0, BuffType.MachineSpeed, 5),
        PlainHat => Costume(PlainHat, CostumeType.Head, BuffType.None, 0, 0, BuffType.PlayerStack, 7),
        Scarf => Costume(Scarf, CostumeType.Accessory, BuffType.MachineSpeed, 5, 0),
        _ => default,
    };

    /// <summary>
    /// The buff type plays no part: one level is worth 10 and two are worth 20.
    /// </summary>
    public int GetUpgradeBuffValue(int buffType, int level) => level * 10;

    public ProductTableData GetProduct(int productIndex) => Products.FirstOrDefault(p => p._Index == productIndex);

    /// <summary>
    /// The rows are built anew at each read, so changing one that was returned does not affect
    /// later lookups.
    /// </summary>
    public IEnumerable<ProductTableData> Products =>
    [
        new() { _Index = Apple, _Stage = 1, _PriceIndex = 1, _MaxLevel = 1 },
        new() { _Index = Bread, _Stage = 1, _PriceIndex = 2, _MaxLevel = 1 },
    ];

    /// <summary>
    /// Price index and level remain visible in the result: apple at level 1 gives 101, bread at
    /// level 1 gives 201.
    /// </summary>
    public BigInteger GetProductProfit(int priceIndex, int level) => priceIndex * 100 + level;

    public int GetJumpLevel(int jumpIndex) => jumpIndex == 1 ? 5 : 0;

    public IReadOnlyList<ShopTableData> ShopRows { get; set; } = [];

    /// <summary>
    /// Both groups last 3600 seconds; the second also carries a count of 1.
    /// </summary>
    public GroupTableData GetGroup(int groupIndex) => groupIndex switch
    {
        OpenGroup => new() { _Index = OpenGroup, _LimitedType = "Open", _LimitedDuration = 3600 },
        CountGroup => new() { _Index = CountGroup, _LimitedType = "Count", _LimitedCount = 1, _LimitedDuration = 3600 },
        _ => default,
    };

    /// <summary>
    /// Element indexes derive from the group, so 7001 has 70011 and 70012 and the two groups cannot
    /// overlap.
    /// </summary>
    public IReadOnlyList<GroupElementTableData> GetGroupElements(int groupIndex) =>
        groupIndex is OpenGroup or CountGroup
            ? [new() { _Index = groupIndex * 10 + 1, _Group = groupIndex }, new() { _Index = groupIndex * 10 + 2, _Group = groupIndex }]
            : [];

    /// <summary>A shop row with what the shop checks.</summary>
    public static ShopTableData Shop(int index, string category = "Item", string icon = "", string condition = "", int conValue = 0, string limit = "", int limitCount = 0, int enabled = 1) =>
        new() { _Index = index, _ShopCategory = category, _Icon = icon, _ConType = condition, _ConValue = conValue, _LimitedType = limit, _LimitedCount = limitCount, _IsEnabled = enabled };
}
