namespace Pelorin.Game.Sim;

/// <summary>
/// Where a vehicle goes, which the rig keeps no slot map for: it has one row naming no slot, and its
/// drawing takes the robot cleaner's place under the riding cat.
/// </summary>
public static class CostumeSlots
{
    /// <summary>The part name of a vehicle's row: no slot of the rig.</summary>
    public const string Vehicle = "0";
}
