/*
 * Costume and gacha widgets take their sprite names from these constants and fetch sprites through
 * the helpers, each of which is tied to one atlas. Slot names are put together by the caller from
 * the prefix, the row's grade text and, for the corner, the suffix, so the grade text must match
 * the sprite names exactly.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>Sprite names of the costume and gacha screens.</summary>
public static class CostumeArt
{
    /// <summary>A slot's ground and its corner decoration per grade: "UI_Slot_" + grade (+ "_Deco").</summary>
    public const string SlotPrefix = "UI_Slot_";
    public const string DecoSuffix = "_Deco";
    public const string Worn = "UI_Costume_Worn";
    public const string Select = "UI_Costume_Select";
    public const string Stage = "UI_Costume_Stage";
    public const string Arrow = "UI_Costume_Arrow";
    public const string EmptyHead = "UI_Costume_Empty_Head";
    public const string EmptyBody = "UI_Costume_Empty_Body";
    public const string EmptyAccessory = "UI_Costume_Empty_Accessory";
    public const string EmptyVehicle = "UI_Costume_Empty_Vehicle";
    public const string Info = "UI_Costume_Info";
    public const string Rays = "UI_Gacha_Rays";
    public const string GradeBadge = "UI_Grade_Badge";
    public const string Clock = "UI_Gacha_Clock";
    public const string Star = "UI_Gacha_Star";
    public const string BuffRow = "UI_Costume_BuffRow";

    public static Sprite? Common(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Common, name);

    public static Sprite? Shop(string name) => ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_UI_Shop, name);

    /// <summary>
    /// A row without an icon name, such as a default row, gives null here without an atlas look-up.
    /// </summary>
    public static Sprite? CostumeIcon(string? name) =>
        string.IsNullOrEmpty(name) ? null : ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_CostumeParts, name);

    /// <summary>
    /// Vehicle has no arm of its own: it and any value not listed share the last one, so a new
    /// costume type would show the vehicle picture until it gets an arm.
    /// </summary>
    public static string EmptySlot(CostumeType type) => type switch
    {
        CostumeType.Head => EmptyHead,
        CostumeType.Body => EmptyBody,
        CostumeType.Accessory => EmptyAccessory,
        _ => EmptyVehicle,
    };
}
