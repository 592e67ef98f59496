namespace Pelorin.Game.Data;

/// <summary>
/// Icons of the machines in the interface icon atlas. A machine's icon is named by its machine id,
/// which is how a sleeping machine's notice finds it.
/// </summary>
public static class MachineIcons
{
    public const string Atlas = "UIIcon";

    public const string JamPot = "21101";
    public const string Mill = "22101";
    public const string Oven = "22102";
    public const string Mixer = "22103";
}
