/*
 * Screens refer to their strings through these ids and resolve them with Get, which passes the id
 * on to UiTexts. The numbers are keys into the string table, so changing one here without the
 * matching table row would show a different text or none.
 */
namespace Pelorin.Game.Ui;

/// <summary>String-table ids of the costume and gacha screens.</summary>
public static class CostumeTexts
{
    public const int Wardrobe = 5000;
    public const int CostumeBuffs = 5002;
    public const int Wear = 5010;
    public const int TakeOff = 5011;
    public const int Head = 5016;
    public const int Body = 5017;
    public const int Accessory = 5018;
    public const int Vehicle = 5019;

    /// <summary>The sort names, in <see cref="CostumeSortType"/> order from GradeDes.</summary>
    public const int SortFirst = 5020;
    /// <summary>
    /// The six sort names before this run from 5020 to 5025: an order's id is SortFirst plus its
    /// value minus 1, so LevelDes (3) gives 5022. Reordering CostumeSortType would therefore
    /// mislabel the orders.
    /// </summary>
    public const int Sort = 5027;
    public const int CostumeInfo = 5028;
    public const int Enhance = 5029;
    public const int Reset = 5030;
    public const int LevelUpButton = 5031;
    public const int AutoSelect = 5032;
    public const int EnhanceHint = 5033;
    public const int ResetHint = 5034;
    public const int DrawOne = 5035;
    public const int DrawTen = 5036;
    public const int Skip = 5037;
    public const int LevelUp = 5038;
    public const int Complete = 5039;
    public const int Again = 5040;
    public const int Ok = 5041;
    public const int UniqueInTen = 5042;
    public const int BuffTooltip = 5044;
    public const int NothingOwned = 5045;
    public const int NextDraw = 5046;
    public const int Odds = 5047;
    public const int NoBuffs = 5048;
    public const int OwnedCount = 5049;
    public const int SalesRevenue = 6000;

    public static string Get(int id) => UiTexts.Get(id);
}
