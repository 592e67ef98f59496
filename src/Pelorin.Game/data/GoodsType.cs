namespace Pelorin.Game.Data;

/// <summary>The goods a player holds as amounts; the values are item ids.</summary>
public enum GoodsType
{
    None = 0,
    Gem = 41001,
    Money = 41002,
    SkipAD = 42001,
    NormalTicket = 43001,
    RareTicket = 43002,
}
