using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>What a drawn piece of the rig is for.</summary>
public enum CatPieceKind
{
    /// <summary>A fur sprite of the rig's colour.</summary>
    Fur,
    /// <summary>A head slot that a head costume fills.</summary>
    HeadSlot,
    /// <summary>A body slot that a body costume fills.</summary>
    BodySlot,
    /// <summary>A fixed sprite that a body costume only tints.</summary>
    ColorSlot,
}

/// <summary>One sprite renderer of the rig: the bone it hangs on, its kind, and its slot or sprite.</summary>
public readonly record struct CatPiece(string Name, string Bone, CatPieceKind Kind, PartType Part = PartType.None, string? Sprite = null);

/// <summary>
/// Every piece of the rig from the back to the front. Depth inside one cat comes from this order
/// alone (a small z step per piece), so that cats as a whole still sort by how far up the floor they stand.
/// </summary>
public static class CatPieces
{
    /// <summary>World z between neighbouring pieces: far below the spacing of two cats on the floor.</summary>
    public const float DepthStep = 0.0005f;

    static CatPiece Fur(string bone, string part) => new(part, bone, CatPieceKind.Fur, Sprite: part);

    static CatPiece Head(string bone, PartType part) => new(part.ToString(), bone, CatPieceKind.HeadSlot, part);

    static CatPiece Body(string bone, PartType part) => new(part.ToString(), bone, CatPieceKind.BodySlot, part);

    static CatPiece Tinted(string bone, PartType part, string sprite) => new(part.ToString(), bone, CatPieceKind.ColorSlot, part, sprite);

    public static readonly IReadOnlyList<CatPiece> BackToFront =
    [
        Fur(CatBones.Tail, CatSprites.Tail),
        Body(CatBones.Body, PartType.Cloth_Back),
        Fur(CatBones.LegL, CatSprites.LegL),
        Fur(CatBones.LegR, CatSprites.LegR),
        Fur(CatBones.ArmL, CatSprites.ArmL),
        Tinted(CatBones.ArmL, PartType.Cloth_Arm_L, CatSprites.SleeveL),
        Body(CatBones.ArmL, PartType.Cloth_Arm_Sleeve_L),
        Fur(CatBones.Body, CatSprites.Body),
        Tinted(CatBones.Body, PartType.Cloth_Top_Line, CatSprites.Chest),
        Body(CatBones.Body, PartType.Cloth_Bottom),
        Body(CatBones.Body, PartType.Cloth_Top),
        Body(CatBones.Body, PartType.Cloth_Top_Center),
        Body(CatBones.Body, PartType.Cloth_Neck_Line),
        Body(CatBones.Body, PartType.Cloth_Neck_Top),
        Fur(CatBones.ArmR, CatSprites.ArmR),
        Tinted(CatBones.ArmR, PartType.Cloth_Arm_R, CatSprites.SleeveR),
        Body(CatBones.ArmR, PartType.Cloth_Arm_Sleeve_R),
        Head(CatBones.Head, PartType.Cloth_Cap_Back),
        Fur(CatBones.EarL, CatSprites.EarL),
        Fur(CatBones.EarR, CatSprites.EarR),
        Head(CatBones.EarL, PartType.Cloth_Ear_L),
        Head(CatBones.EarR, PartType.Cloth_Ear_R),
        Fur(CatBones.Head, CatSprites.Head),
        Fur(CatBones.Head, CatSprites.Eyes),
        Fur(CatBones.Head, CatSprites.EyesClosed),
        Fur(CatBones.Head, CatSprites.Mouth),
        Head(CatBones.Head, PartType.Cloth_Mouth),
        Head(CatBones.Head, PartType.Cloth_Glasses),
        Head(CatBones.Head, PartType.Cloth_Cap_Middle),
        Head(CatBones.Head, PartType.Cloth_Cap_Front),
        Body(CatBones.Body, PartType.Cloth_Neck_Front),
    ];
}
