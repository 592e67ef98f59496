/*
 * Lists the sprites that the night market's atlas must hold beyond the shared ones.
 * MarketConceptArtTests collects the constants by reflection, so a name added here is checked
 * without touching the test, and it fails until an SVG file of that name lies in the market's
 * folder. What counts is the string, not the identifier: RiceSprout stands for Rice_Sprout.
 */
namespace Pelorin.Tests.Art;

/// <summary>
/// Sprite names that only the night market draws in its atlas (World/NightMarket): its crops, its
/// stalls and machines in their three poses and the lantern-lit night around it. The pieces every
/// market draws are in <see cref="StageSprites"/>.
/// </summary>
public static class NightMarketSprites
{
    /// <summary>
    /// Completes the path World/NightMarket. It is the one constant that the test does not treat as
    /// a sprite.
    /// </summary>
    public const string Atlas = "NightMarket";

    /// <summary>
    /// Each crop needs its Sprout, Growing and Ripe drawing.
    /// </summary>
    public const string RiceSprout = "Rice_Sprout";
    public const string RiceGrowing = "Rice_Growing";
    public const string RiceRipe = "Rice_Ripe";
    public const string ScallionSprout = "Scallion_Sprout";
    public const string ScallionGrowing = "Scallion_Growing";
    public const string ScallionRipe = "Scallion_Ripe";
    public const string SweetPotatoSprout = "SweetPotato_Sprout";
    public const string SweetPotatoGrowing = "SweetPotato_Growing";
    public const string SweetPotatoRipe = "SweetPotato_Ripe";

    /// <summary>
    /// Each machine or stall needs Idle, Working and Sleep, so a new one means three constants and
    /// three drawings.
    /// </summary>
    public const string PounderIdle = "Pounder_Idle";
    public const string PounderWorking = "Pounder_Working";
    public const string PounderSleep = "Pounder_Sleep";
    public const string GriddleIdle = "Griddle_Idle";
    public const string GriddleWorking = "Griddle_Working";
    public const string GriddleSleep = "Griddle_Sleep";
    public const string RoasterIdle = "Roaster_Idle";
    public const string RoasterWorking = "Roaster_Working";
    public const string RoasterSleep = "Roaster_Sleep";
    public const string RiceCookerIdle = "RiceCooker_Idle";
    public const string RiceCookerWorking = "RiceCooker_Working";
    public const string RiceCookerSleep = "RiceCooker_Sleep";
    public const string DessertStallIdle = "DessertStall_Idle";
    public const string DessertStallWorking = "DessertStall_Working";
    public const string DessertStallSleep = "DessertStall_Sleep";
    public const string BentoStallIdle = "BentoStall_Idle";
    public const string BentoStallWorking = "BentoStall_Working";
    public const string BentoStallSleep = "BentoStall_Sleep";

    /// <summary>
    /// Scenery has a single drawing each, with no suffix.
    /// </summary>
    public const string Lanterns = "Lanterns";
    public const string Moon = "Moon";
    public const string Star = "Star";
    public const string FoodCart = "FoodCart";
}
