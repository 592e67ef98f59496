using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>The costumes the player wears when none is chosen, and the slot each of their drawn parts is made for.</summary>
public static class DefaultCostumes
{
    /// <summary>The straw hat with the red band.</summary>
    public const int Head = CostumeTable.DefaultHeadCostume;

    /// <summary>The teal apron with a pocket.</summary>
    public const int Body = CostumeTable.DefaultBodyCostume;

    public static readonly IReadOnlyList<(int Costume, int Order, PartType Part)> Parts =
    [
        (Head, 1, PartType.Cloth_Cap_Back),
        (Head, 2, PartType.Cloth_Cap_Front),
        (Body, 1, PartType.Cloth_Top),
        (Body, 2, PartType.Cloth_Top_Center),
        (Body, 3, PartType.Cloth_Neck_Line),
    ];
}
