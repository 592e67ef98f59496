/*
 * Names the string-table numbers as compile-time constants, so callers need not repeat them. Title
 * to Cards run unbroken from 1850 to 1865, while Get stands apart at 1101; a changed number must
 * still match its table entry.
 */
namespace Pelorin.Game.Ui;

/// <summary>String-table ids of the shop's and the offers' own words.</summary>
public static class ShopTexts
{
    /// <summary>The membership's daily claim.</summary>
    public const int Get = 1101;
    public const int Title = 1850;
    public const int Packages = 1851;
    public const int Free = 1852;
    public const int Claimed = 1853;
    public const int Join = 1854;
    public const int Buy = 1855;
    public const int Taken = 1856;
    public const int EndsIn = 1857;
    public const int Boxes = 1858;
    public const int Gems = 1859;
    public const int Tickets = 1860;
    public const int NoAds = 1861;
    public const int SoldOut = 1862;
    public const int MemberDaily = 1863;
    public const int TodayLeft = 1864;
    public const int Cards = 1865;
}
