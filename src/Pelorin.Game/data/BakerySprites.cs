namespace Pelorin.Game.Data;

/// <summary>
/// Sprite names that only the bakery draws in its atlas (World/Bakery): its crops, its machines in
/// their three poses, the cash machine and the scenery that moves. The pieces every market draws are
/// in <see cref="StageSprites"/>.
/// </summary>
public static class BakerySprites
{
    public const string Atlas = "Bakery";

    public const string WheatSprout = "Wheat_Sprout";
    public const string WheatGrowing = "Wheat_Growing";
    public const string WheatRipe = "Wheat_Ripe";
    public const string StrawberrySprout = "Strawberry_Sprout";
    public const string StrawberryGrowing = "Strawberry_Growing";
    public const string StrawberryRipe = "Strawberry_Ripe";

    public const string JamPotIdle = "JamPot_Idle";
    public const string JamPotWorking = "JamPot_Working";
    public const string JamPotSleep = "JamPot_Sleep";
    public const string MillIdle = "Mill_Idle";
    public const string MillWorking = "Mill_Working";
    public const string MillSleep = "Mill_Sleep";
    public const string OvenIdle = "Oven_Idle";
    public const string OvenWorking = "Oven_Working";
    public const string OvenSleep = "Oven_Sleep";
    public const string MixerIdle = "Mixer_Idle";
    public const string MixerWorking = "Mixer_Working";
    public const string MixerSleep = "Mixer_Sleep";

    public const string CashMachineIdle = "CashMachine_Idle";
    public const string CashMachineActive = "CashMachine_Active";
    public const string CashMachineSpot = "CashMachine_Spot";

    public const string WindmillTower = "Windmill_Tower";
    public const string WindmillSail = "Windmill_Sail";
    public const string SignPost = "Sign_Post";
    public const string SignBoard = "Sign_Board";
    public const string Chimney = "Chimney";
    public const string ChimneySmoke = "Chimney_Smoke";
    public const string Bunting = "Bunting";
    public const string FlourSacks = "FlourSacks";
    public const string BreadBasket = "BreadBasket";
    public const string Chalkboard = "Chalkboard";

    /// <summary>The sail turns about its hub, this many reference units above the tower's pivot.</summary>
    public const float WindmillSailHeight = 150;

    /// <summary>The board swings from its hooks, this far right of and above the post's pivot.</summary>
    public const float SignBoardX = 34, SignBoardHeight = 120;

    /// <summary>Smoke leaves the chimney this many reference units above the wall's floor line.</summary>
    public const float ChimneySmokeHeight = 214;
}
