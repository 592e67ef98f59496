/*
 * Maps drawing names to sprites for the shop's widgets, either from the shop atlas or through the
 * HUD loader. The constants go as plain strings to calls such as Art, while Get also receives
 * names from table data, such as the _Icon of a shop row in ShopItemElement. Renaming a drawing
 * therefore means checking the table rows as well as the constants.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The shop's drawings by name, in the shop atlas.</summary>
public static class ShopArt
{
    public const string Tile = "UI_Shop_Tile";
    public const string Card = "UI_Shop_Card";
    public const string Sticker = "UI_Shop_Sticker";
    public const string Discount = "UI_Shop_Discount";
    public const string Dot = "UI_Shop_Dot";
    public const string Check = "UI_Shop_Check";
    public const string GemPile_S = "UI_Shop_GemPile_S";
    public const string GemPile_M = "UI_Shop_GemPile_M";
    public const string GemPile_L = "UI_Shop_GemPile_L";
    public const string Tickets = "UI_Shop_Tickets";
    public const string SkipTickets = "UI_Shop_SkipTickets";
    public const string NoBanner = "UI_Shop_NoBanner";
    public const string NoAds = "UI_Shop_NoAds";
    public const string TimeWarp = "UI_Shop_TimeWarp";
    public const string Box_Normal = "UI_Shop_Box_Normal";
    public const string Box_Rare = "UI_Shop_Box_Rare";
    public const string Banner_Starter = "UI_Shop_Banner_Starter";
    public const string Banner_Pass = "UI_Shop_Banner_Pass";
    public const string Pass_Crown = "UI_Shop_Pass_Crown";
    public const string Pass_NoBreak = "UI_Shop_Pass_NoBreak";
    public const string Banner_Normal = "UI_Shop_Banner_Normal";
    public const string Banner_Member = "UI_Shop_Banner_Member";
    public const string Banner_Offer = "UI_Shop_Banner_Offer";

    /// <summary>
    /// Gives null for a null or empty name without asking the loader; ShopItemElement tests _Icon
    /// first and falls back to the item's own sprite.
    /// </summary>
    public static Sprite? Get(string name) =>
        string.IsNullOrEmpty(name) ? null : ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Shop, name);

    /// <summary>A drawing as a button on the display shows it: its small copy when it has one.</summary>
    public static Sprite? OnDisplay(string name) =>
        string.IsNullOrEmpty(name) ? null : ResourcesLoader.LoadHudSprite(name);
}
