/*
 * Sort copies the costumes into a new list and orders them by worn state, then by the keys of the
 * chosen order, then by their place in the input. Compare supplies the middle step, and First
 * picks the deciding key. The caller's collection is not reordered, and the grade look-up is
 * passed in as a function.
 */
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// Sort accepts the run from GradeDes to DateAsc as a range, so a new order must extend both that
/// check and Compare's switch.
/// </summary>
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
        var items = new List<CostumeUserData>();
        foreach (var costume in data)
            items.Add(costume);
        // None and undefined values return the copy in input order, without moving the worn
        // costume forward.
        if (order is < CostumeSortType.GradeDes or > CostumeSortType.DateAsc)
            return items;
        var grades = new int[items.Count];
        var positions = new int[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            grades[i] = (int)gradeOf(items[i].CostumeIndex);
            positions[i] = i;
        }
        // Array.Sort is not stable, so indices are sorted instead of costumes and a - b settles
        // ties by input position.
        Array.Sort(positions, (a, b) =>
        {
            var (x, y) = (items[a], items[b]);
            // A worn x against an unworn y gives 0 - 1 = -1, which puts x first.
            var byWorn = (x.IDNumber == equipedIDNumber ? 0 : 1) - (y.IDNumber == equipedIDNumber ? 0 : 1);
            if (byWorn != 0)
                return byWorn;
            var byOrder = Compare(order, x, grades[a], y, grades[b]);
            return byOrder != 0 ? byOrder : a - b;
        });
        var sorted = new List<CostumeUserData>(items.Count);
        foreach (var i in positions)
            sorted.Add(items[i]);
        return sorted;
    }

    /// <summary>The order's keys in turn: the first that differs decides, larger first for a descending order.</summary>
    static int Compare(CostumeSortType order, CostumeUserData x, int xGrade, CostumeUserData y, int yGrade)
    {
        // Each comparison is ascending and negated for descending: in LevelDes, levels 5 and 3
        // compare as 1, become -1, and level 5 comes first.
        var byGrade = xGrade.CompareTo(yGrade);
        var byLevel = x.CostumeLevel.CompareTo(y.CostumeLevel);
        var byIndex = x.CostumeIndex.CompareTo(y.CostumeIndex);
        var byDate = x.IDNumber.CompareTo(y.IDNumber);
        return order switch
        {
            CostumeSortType.GradeDes => First(-byGrade, -byLevel, byIndex),
            CostumeSortType.GradeAsc => First(byGrade, byLevel, byIndex),
            CostumeSortType.LevelDes => First(-byLevel, -byGrade, byIndex),
            CostumeSortType.LevelAsc => First(byLevel, byGrade, byIndex),
            CostumeSortType.DateDes => First(-byDate, -byGrade, -byLevel),
            _ => First(byDate, byGrade, byLevel),
        };
    }

    static int First(int a, int b, int c) => a != 0 ? a : b != 0 ? b : c;
}
