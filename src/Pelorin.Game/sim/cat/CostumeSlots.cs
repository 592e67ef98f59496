using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// Where the costumes of the two slots the rig keeps no maps for go. An accessory fills head or body
/// slots that hats and tops leave free (over the eyes, in the mouth, round the neck, on the back) and is
/// put on after them, so that it shows over a top that uses the neck or back too. A vehicle has one
/// row naming no slot; its drawing takes the robot cleaner's place under the riding cat.
/// </summary>
public static class CostumeSlots
{
    public static readonly IReadOnlyList<PartType> Accessory = [PartType.Cloth_Glasses, PartType.Cloth_Mouth, PartType.Cloth_Neck_Front, PartType.Cloth_Back];

    /// <summary>The part name of a vehicle's row: no slot of the rig.</summary>
    public const string Vehicle = "0";
}
