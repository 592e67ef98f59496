using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// Names of the cat's sprites in the costume parts atlas. Fur parts are "{colour}_{part}"
/// (Cat_Orange_Head); costume parts are "{costume id}_{order}" (50008_1). Every sprite's pivot is
/// the joint of the bone it hangs on, so a costume part drawn in the cat's frame lands in place.
/// </summary>
public static class CatSprites
{
    public const string Head = "Head";
    public const string EarL = "Ear_L";
    public const string EarR = "Ear_R";
    public const string Eyes = "Eyes";
    public const string EyesClosed = "Eyes_Closed";
    public const string Mouth = "Mouth";
    public const string Body = "Body";
    public const string ArmL = "Arm_L";
    public const string ArmR = "Arm_R";
    public const string LegL = "Leg_L";
    public const string LegR = "Leg_R";
    public const string Tail = "Tail";

    /// <summary>The fur parts each colour draws.</summary>
    public static readonly IReadOnlyList<string> FurParts = [Head, EarL, EarR, Eyes, EyesClosed, Mouth, Body, ArmL, ArmR, LegL, LegR, Tail];

    public const string Shadow = "Cat_Shadow";

    /// <summary>The chest patch, drawn white and tinted to each colour's chest.</summary>
    public const string Chest = "Cat_Chest";

    /// <summary>Plain sleeves, drawn white; a costume shows them by tinting.</summary>
    public const string SleeveL = "Cat_Sleeve_L";
    public const string SleeveR = "Cat_Sleeve_R";

    public const string SleepZ = "Cat_Sleep_Z";
    public const string RobotCleaner = "Cat_Robot_Cleaner";

    public static string Fur(CatColorType color, string part) => $"{color}_{part}";

    public static string CostumePart(int costumeId, int order) => $"{costumeId}_{order}";
}
