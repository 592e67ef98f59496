namespace Pelorin.Tests.Art;

/// <summary>
/// Sprite names that only the seaside juice bar draws in its atlas (World/Seaside): its crops, its
/// machines in their three poses and the beach around it. The pieces every market draws are in
/// <see cref="StageSprites"/>.
/// </summary>
public static class SeasideSprites
{
    public const string Atlas = "Seaside";

    public const string OrangeSprout = "Orange_Sprout";
    public const string OrangeGrowing = "Orange_Growing";
    public const string OrangeRipe = "Orange_Ripe";
    public const string CoconutSprout = "Coconut_Sprout";
    public const string CoconutGrowing = "Coconut_Growing";
    public const string CoconutRipe = "Coconut_Ripe";
    public const string PineappleSprout = "Pineapple_Sprout";
    public const string PineappleGrowing = "Pineapple_Growing";
    public const string PineappleRipe = "Pineapple_Ripe";

    public const string JuicerIdle = "Juicer_Idle";
    public const string JuicerWorking = "Juicer_Working";
    public const string JuicerSleep = "Juicer_Sleep";
    public const string CrackerIdle = "Cracker_Idle";
    public const string CrackerWorking = "Cracker_Working";
    public const string CrackerSleep = "Cracker_Sleep";
    public const string BlenderIdle = "Blender_Idle";
    public const string BlenderWorking = "Blender_Working";
    public const string BlenderSleep = "Blender_Sleep";
    public const string SmoothieBarIdle = "SmoothieBar_Idle";
    public const string SmoothieBarWorking = "SmoothieBar_Working";
    public const string SmoothieBarSleep = "SmoothieBar_Sleep";

    public const string Sea = "Sea";
    public const string SeaFoam = "Sea_Foam";
    public const string Sailboat = "Sailboat";
    public const string BeachUmbrella = "Beach_Umbrella";
    public const string Surfboards = "Surfboards";
    public const string Sandcastle = "Sandcastle";
}
