using System.Numerics;

namespace Pelorin.Game.Sim;

/// <summary>
/// The bones of a cat rig, as paths under its root (the animator's node), and where each rests
/// under its parent in world units. The numbers are the joints of the drawings (in the cat's frame,
/// y down, 100 to a world unit) less the parent's joint.
/// </summary>
public static class CatBones
{
    public const string Shadow = "Shadow";
    public const string Robot = "Robot";
    public const string Zzz = "Zzz";
    public const string Rig = "Rig";
    public const string Tail = "Rig/Tail";
    public const string LegL = "Rig/Leg_L";
    public const string LegR = "Rig/Leg_R";
    public const string Body = "Rig/Body";
    public const string ArmL = "Rig/Body/Arm_L";
    public const string ArmR = "Rig/Body/Arm_R";
    public const string Head = "Rig/Body/Head";
    public const string EarL = "Rig/Body/Head/Ear_L";
    public const string EarR = "Rig/Body/Head/Ear_R";
    public const string StackParent0 = "Rig/Body/Stack_0";
    public const string StackParent1 = "Rig/Body/Stack_1";

    /// <summary>A drawn piece of a bone: "Rig/Body/Head" + "Eyes".</summary>
    public static string Piece(string bone, string name) => $"{bone}/{name}";

    /// <summary>Bones in the order they are made (parents first) with their rest positions.</summary>
    public static readonly IReadOnlyList<(string Path, Vector2 Position)> All =
    [
        (Rig, new(0, 0.14f)),
        (Tail, new(0.15f, 0.06f)),
        (LegL, new(-0.095f, 0.01f)),
        (LegR, new(0.095f, 0.01f)),
        (Body, Vector2.Zero),
        (ArmL, new(-0.17f, 0.27f)),
        (ArmR, new(0.17f, 0.27f)),
        (Head, new(0, 0.32f)),
        (EarL, new(-0.23f, 0.47f)),
        (EarR, new(0.23f, 0.47f)),
        // Beside the cat, clear of its face: 0 on the near paw of the carrying pose (a one-column stack
        // stands there alone, steadied by the far paw across the belly), 1 the same on the far side.
        (StackParent0, new(-0.34f, 0.22f)),
        (StackParent1, new(0.34f, 0.22f)),
    ];

    public static Vector2 RestOf(string path) => All.First(b => b.Path == path).Position;

    public static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
