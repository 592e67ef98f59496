using Pelorin.Engine;

namespace Pelorin.Game.Data;

public static partial class GameConfig
{
    /// <summary>The ease of an item's move onto a stack: the tween library's first ease.</summary>
    public const Ease StackEase = default;

    /// <summary>The first and last enhancement card: Normal head to Unique accessory.</summary>
    public const int FirstCostumeCard = 45001, LastCostumeCard = 45009;

    /// <summary>The enhancement card of a grade and slot: 45000 + slot part (Body 1, Accessory 2, else 0) + grade part (3 × grade − 2).</summary>
    public static int GetCostumeCardItemIndex(int gradeType, int costumeType)
    {
        var slot = costumeType switch
        {
            (int)CostumeType.Body => 1,
            (int)CostumeType.Accessory => 2,
            _ => 0,
        };
        var grade = gradeType is >= (int)GradeType.Normal and <= (int)GradeType.Unique ? 3 * gradeType - 2 : 0;
        return 45000 + slot + grade;
    }
}
