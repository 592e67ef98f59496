/*
 * Holds the list of house adverts that the banner and the overlay step through, with the art names
 * and text numbers they share. Sprites are looked up in the shop atlas on each read and not
 * stored, so the list can be built before that atlas is loaded.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>One of the game's own made-up brands: its poster, its colours and its words.</summary>
public sealed record HouseAdvert(string Poster, Color Backdrop, Color Accent, int NameText, int SloganText)
{
    public Sprite? PosterSprite => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Shop, Poster);
}

/// <summary>The house adverts, their art and the words they show.</summary>
public static class HouseAdverts
{
    public const string Poster_Juice = "UI_Advert_Juice";
    public const string Poster_CatFood = "UI_Advert_CatFood";
    public const string Poster_Robot = "UI_Advert_Robot";
    public const string Banner_Strip = "UI_Advert_Banner";
    public const string Badge = "UI_Advert_Badge";

    public const int AdvertText = 1790;
    public const int RewardInText = 1791;
    public const int RewardEarnedText = 1792;
    public const int CloseInText = 1793;
    public const int NoRewardText = 1794;

    /// <summary>
    /// The order here is the order of showing. Both screens wrap their own counter by All.Count, so
    /// a new entry needs no change there, but an empty list would make the remainder divide by
    /// zero.
    /// </summary>
    public static readonly IReadOnlyList<HouseAdvert> All =
    [
        new(Poster_Juice, Color.FromHex("#ffe7a8"), Color.FromHex("#f59a3c"), 1795, 1796),
        new(Poster_CatFood, Color.FromHex("#cfe9f7"), Color.FromHex("#4f93c8"), 1797, 1798),
        new(Poster_Robot, Color.FromHex("#dcefd2"), Color.FromHex("#5fae6a"), 1799, 1800),
    ];

    public static Sprite? Common(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Shop, name);
}
