namespace Pelorin.Game.Sim;

/// <summary>A cat's fur. The member name is also the name of its rig ("Cat/" + name) and the prefix of its fur sprites.</summary>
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
