/*
 * Lists the sprites that the café's atlas must hold beyond the shared ones. The market art test
 * reads the class by reflection and looks up each constant except Atlas in the baked atlas, so
 * adding a name here without its drawing fails that test. A value is the name of an SVG file
 * without its extension.
 */
namespace Pelorin.Tests.Art;

/// <summary>
/// Sprite names that only the mountain café draws in its atlas (World/Cafe): its crops and hives, its
/// machines in their three poses and the mountain around it. The pieces every market draws are in
/// <see cref="StageSprites"/>.
/// </summary>
public static class CafeSprites
{
    /// <summary>
    /// The folder under World that is baked. The test leaves this field out by its name, so under
    /// another name it would be looked up as a sprite.
    /// </summary>
    public const string Atlas = "Cafe";

    /// <summary>
    /// Crops and hives come in threes, one drawing for each of Sprout, Growing and Ripe.
    /// </summary>
    public const string CoffeeSprout = "Coffee_Sprout";
    public const string CoffeeGrowing = "Coffee_Growing";
    public const string CoffeeRipe = "Coffee_Ripe";
    public const string BlueberrySprout = "Blueberry_Sprout";
    public const string BlueberryGrowing = "Blueberry_Growing";
    public const string BlueberryRipe = "Blueberry_Ripe";
    public const string HiveSprout = "Hive_Sprout";
    public const string HiveGrowing = "Hive_Growing";
    public const string HiveRipe = "Hive_Ripe";
    public const string HiveStand = "HiveStand";

    public const string EspressoIdle = "Espresso_Idle";
    public const string EspressoWorking = "Espresso_Working";
    public const string EspressoSleep = "Espresso_Sleep";
    public const string MuffinOvenIdle = "MuffinOven_Idle";
    public const string MuffinOvenWorking = "MuffinOven_Working";
    public const string MuffinOvenSleep = "MuffinOven_Sleep";
    public const string WaffleIronIdle = "WaffleIron_Idle";
    public const string WaffleIronWorking = "WaffleIron_Working";
    public const string WaffleIronSleep = "WaffleIron_Sleep";
    public const string LatteBarIdle = "LatteBar_Idle";
    public const string LatteBarWorking = "LatteBar_Working";
    public const string LatteBarSleep = "LatteBar_Sleep";
    public const string ToppingBarIdle = "ToppingBar_Idle";
    public const string ToppingBarWorking = "ToppingBar_Working";
    public const string ToppingBarSleep = "ToppingBar_Sleep";

    /// <summary>
    /// Scenery has one drawing each.
    /// </summary>
    public const string Mountain = "Mountain";
    public const string Cloud = "Cloud";
    public const string Chimney = "Chimney";
    public const string ChimneySmoke = "Chimney_Smoke";
    public const string Woodpile = "Woodpile";
    public const string Flag = "Flag";
}
