using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

public enum CostumeSortType
{
    None = 0,
    GradeDes = 1,
    GradeAsc = 2,
    LevelDes = 3,
    LevelAsc = 4,
    DateDes = 5,
    DateAsc = 6,
}

/// <summary>The wardrobe's orders. The worn costume always comes first; equal costumes keep the inventory's order.</summary>
public static class CostumeInventorySort
{
    public static List<CostumeUserData> Sort(IEnumerable<CostumeUserData> data, int equipedIDNumber, CostumeSortType order, Func<int, GradeType> gradeOf)
    {
        var worn = data.OrderBy(c => c.IDNumber == equipedIDNumber ? 0 : 1);
        int Grade(CostumeUserData c) => (int)gradeOf(c.CostumeIndex);
        IOrderedEnumerable<CostumeUserData>? sorted = order switch
        {
            CostumeSortType.GradeDes => worn.ThenByDescending(Grade).ThenByDescending(c => c.CostumeLevel).ThenBy(c => c.CostumeIndex),
            CostumeSortType.GradeAsc => worn.ThenBy(Grade).ThenBy(c => c.CostumeLevel).ThenBy(c => c.CostumeIndex),
            CostumeSortType.LevelDes => worn.ThenByDescending(c => c.CostumeLevel).ThenByDescending(Grade).ThenBy(c => c.CostumeIndex),
            CostumeSortType.LevelAsc => worn.ThenBy(c => c.CostumeLevel).ThenBy(Grade).ThenBy(c => c.CostumeIndex),
            CostumeSortType.DateDes => worn.ThenByDescending(c => c.IDNumber).ThenByDescending(Grade).ThenByDescending(c => c.CostumeLevel),
            CostumeSortType.DateAsc => worn.ThenBy(c => c.IDNumber).ThenBy(Grade).ThenBy(c => c.CostumeLevel),
            _ => null,
        };
        return sorted is null ? [.. data] : [.. sorted];
    }
}
