namespace Pelorin.Game.Data;

/// <summary>The kinds of shop row.</summary>
public enum ShopCategoryType
{
    None = 0,
    Package = 1,
    Item = 2,
    Pass = 3,
    MemberShip = 4,
    Piggybank = 5,
}

/// <summary>How a shop row or offer element is paid for.</summary>
public enum ShopPriceType
{
    None = 0,
    IAP = 1,
    AD = 2,
    Ticket = 3,
    Goods = 4,
}

/// <summary>When a shop row is offered; a text that names no member means always.</summary>
public enum ShopConditionType
{
    None = 0,
    Close = 1,
    Contain = 2,
    Stage = 3,
}

/// <summary>How often a shop row can be bought; a text that names no member means without limit.</summary>
public enum ShopLimitedType
{
    None = 0,
    Count = 1,
    Daily = 2,
}

/// <summary>How a timed offer's elements are taken; a text that names no member means no limit.</summary>
public enum GroupLimitedType
{
    None = 0,
    Count = 1,
    Open = 2,
    ChooseOne = 3,
}

/// <summary>The game events that start timed offers.</summary>
public enum GroupTimingConditionType
{
    None = 0,
    NextStage = 1,
    Stage = 2,
    NotEnoughGem = 3,
    RareGacha = 4,
    InterstitialAd = 5,
}

/// <summary>The kinds of local notification; the value is also the notification's id.</summary>
public enum LocalPushType
{
    None = 0,
    OfflineDay = 1,
    ADBox = 2,
    RouletteDaily = 3,
    RouletteAD = 4,
    OfflineMax = 5,
}
