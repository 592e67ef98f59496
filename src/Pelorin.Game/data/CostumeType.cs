namespace Pelorin.Game.Data;

/// <summary>The costume slots of the cat.</summary>
public enum CostumeType
{
    None = 0,
    Head = 1,
    Body = 2,
    Accessory = 3,
    Vehicle = 4,
}

/// <summary>The body parts of the cat's rig that a costume part can dress.</summary>
public enum PartType
{
    None = 0,
    Cloth_Ear_L = 1,
    Cloth_Cap_Front = 2,
    Cloth_Cap_Middle = 3,
    Cloth_Cap_Back = 4,
    Cloth_Glasses = 5,
    Cloth_Mouth = 6,
    Cloth_Neck_Top = 7,
    Cloth_Ear_R = 8,
    Cloth_Top = 9,
    Cloth_Top_Center = 10,
    Cloth_Neck_Front = 11,
    Cloth_Bottom = 12,
    Cloth_Back = 13,
    Cloth_Neck_Line = 14,
    Cloth_Arm_L = 15,
    Cloth_Arm_R = 16,
    Cloth_Arm_Sleeve_L = 17,
    Cloth_Arm_Sleeve_R = 18,
    Cloth_Top_Line = 19,
}

/// <summary>The fur colours of cats; each name is also the name of its rig.</summary>
public enum CatColorType
{
    None = 0,
    Cat_Black = 1,
    Cat_Gray = 2,
    Cat_Norwegianforest = 3,
    Cat_Orange = 4,
    Cat_Siamese = 5,
    Cat_SiameseLilac = 6,
    Cat_ThreeColor = 7,
    Cat_Tuxedo = 8,
    Cat_White = 9,
}
