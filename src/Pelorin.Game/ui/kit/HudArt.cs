namespace Pelorin.Game.Ui;

/// <summary>
/// The shop's drawings that the display shows all through play: the banner, the banks' and offers'
/// buttons, the running buffs and the stage's reward markers. They are baked again onto a small page of their own, each
/// no finer than the size it is shown at, so that the shop's big pages are read and uploaded only
/// while a screen that shows them is open.
/// </summary>
public static class HudArt
{
    public const string AtlasName = "UIHud";

    /// <summary>Each drawing with the longest side it is shown at over play (0: as large as it is drawn).</summary>
    public static readonly IReadOnlyList<(string Name, float Fit)> Drawings =
    [
        (HouseAdverts.Poster_Juice, PosterSide),
        (HouseAdverts.Poster_CatFood, PosterSide),
        (HouseAdverts.Poster_Robot, PosterSide),
        (HouseAdverts.Banner_Strip, 0),
        (HouseAdverts.Badge, 0),
        (BankArt.PiggyBank, IconSide),
        (BankArt.CostumeBank, IconSide),
        (ShopArt.Pass_Crown, IconSide),
        (ShopArt.Pass_NoBreak, IconSide),
        (ShopArt.Box_Rare, IconSide),
        (ShopArt.GemPile_S, IconSide),
        (ShopArt.Tickets, IconSide),
        (ShopArt.SkipTickets, IconSide),
        (StageArt.Marker_On, 0),
        (StageArt.Marker_Off, 0),
        (StageArt.Marker_Check, 0),
    ];

    /// <summary>Families of drawings taken whole, as large as they are drawn: the buffs' pictures.</summary>
    public static readonly IReadOnlyList<string> Families = [StageArt.Buff_Prefix];

    /// <summary>The banner's poster thumbnail.</summary>
    const float PosterSide = 80;

    /// <summary>A button's picture on the display.</summary>
    const float IconSide = 100;
}
