using Pelorin.Engine;

using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>Colours of each fur that the rig applies as tints (the drawings carry the rest).</summary>
public static class CatFur
{
    /// <summary>The chest patch: the colour's light fur, or its own fur where it has no patch.</summary>
    public static Color Chest(CatColorType color) => Color.FromHex(color switch
    {
        CatColorType.Cat_Orange => "#fff6e5",
        CatColorType.Cat_Gray or CatColorType.Cat_Tuxedo => "#ffffff",
        CatColorType.Cat_Black => "#4b4452",
        CatColorType.Cat_White => "#fdfaf5",
        CatColorType.Cat_Siamese => "#fbf3e6",
        CatColorType.Cat_SiameseLilac => "#fbf8f6",
        CatColorType.Cat_ThreeColor => "#fffaf2",
        CatColorType.Cat_Norwegianforest => "#fbf3e6",
        _ => throw new ArgumentOutOfRangeException(nameof(color), color, "not a fur colour"),
    });

    /// <summary>Every fur colour, in the order of the enumeration.</summary>
    public static IEnumerable<CatColorType> All => Enum.GetValues<CatColorType>().Where(c => c != CatColorType.None);
}
