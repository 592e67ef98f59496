namespace Pelorin.Game.State;

/// <summary>The interface tutorial steps.</summary>
public enum TutorialStep
{
    None = 0,
    Control = 1,
    Upgrade_Price = 2,
    MartStatus = 3,
    Guard = 4,
    Upgrade_Mart = 5,
    Roulette = 6,
    Upgrade_StackMart = 7,
}

/// <summary>The in-world arrow steps of the tutorial.</summary>
public enum TutorialStep_InGame
{
    None = 0,
    Purchase_Counter = 1,
    Purchase_Display = 2,
    Purchase_Farm = 3,
    Stack = 4,
    Display = 5,
    Counter_Customer = 6,
    Counter_GetMoney = 7,
}

/// <summary>Counters that gate first-time and repeated analytics events.</summary>
public enum LogCountType
{
    None = 0,
    UpgradeAbility = 1,
    RewardAD = 2,
    TrueRewardAD = 3,
    ADCostume = 4,
    InterstitialAD = 5,
    Roulette = 7,
}

/// <summary>The item-id ranges that <see cref="UserData.AddItems"/> routes by.</summary>
public static class ItemRanges
{
    public const int SuperStaffFirst = 30000;
    public const int SuperStaffLast = 39999;
    public const int HeldFirst = 40000;
    public const int HeldLast = 49999;
    public const int CostumeFirst = 50001;
    public const int CostumeLast = 60000;
}
