namespace Pelorin.Game.Sim;

/// <summary>A costume part slot of the cat rig. The values are stored in the costume part table by name.</summary>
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
