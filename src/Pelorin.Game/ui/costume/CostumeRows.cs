using Pelorin.Game.Data;

namespace Pelorin.Game.Ui;

/// <summary>Look-ups of the costume rows that every costume screen makes.</summary>
public static class CostumeRows
{
    public static CostumeTableData Get(int costumeIndex) =>
        Tables.Instance?.GetTable<CostumeTable>()?.GetData(costumeIndex) ?? default;

    public static GradeType Grade(in CostumeTableData row) =>
        Enum.TryParse<GradeType>(row._Grade, ignoreCase: false, out var grade) && Enum.IsDefined(grade) ? grade : GradeType.None;

    public static GradeType Grade(int costumeIndex) => Grade(Get(costumeIndex));

    public static BuffTableData Buff(int buffIndex) =>
        Tables.Instance?.GetTable<BuffTable>()?.GetData(buffIndex) ?? default;

    public static string Name(in CostumeTableData row) => UiTexts.Get(row._Name);

    /// <summary>The grade's upgrade rows in level order (position p is the row of level p + 1).</summary>
    public static IReadOnlyList<CostumeUpgradeTableData> Upgrades(GradeType grade) =>
        CostumeUpgradeTable.CachedCostumeUpgradeData.TryGetValue((int)grade, out var rows) ? rows : [];

    /// <summary>The highest level of a grade (the number of its upgrade rows).</summary>
    public static int MaxLevel(GradeType grade) => Upgrades(grade).Count;

    /// <summary>The cards a costume of that level is worth as material: 1 and every card put into it.</summary>
    public static int CardValue(int costumeIndex, int level) => CostumeUpgradeTable.GetTotalCardQuantity(costumeIndex, level);

    public static int CardItem(in CostumeTableData row) => GameConfig.GetCostumeCardItemIndex((int)Grade(row), row._Type);
}
