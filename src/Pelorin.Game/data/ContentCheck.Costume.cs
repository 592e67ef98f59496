/*
 * Checks that the costume side of the content holds together: costumes, their parts, upgrade
 * costs, gacha boxes with their weighted entries, and buffs. CheckCostumes goes through the tables
 * in turn, passes boxes that have weight to CheckOdds and leaves the upgrade order to
 * CheckFirstUpgrades, while TintsOnly spares some part rows the drawing check. The tables must
 * already be loaded into the CheckContext: its Get gives null for one that failed, and checks that
 * need that table are then skipped. Findings collect in the context's problem list.
 */
using System.Globalization;

namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    static void CheckCostumes(CheckContext c)
    {
        var costumes = c.Get<CostumeTable>();
        Rows(c, costumes, (row, report) =>
        {
            // CheckContext.IsItem looks an id up in CostumeTable only inside this range, both ends
            // included, so a costume numbered outside it would not be recognised there as one.
            if (row._Index is < CostumeTable.FirstCostumeId or > CostumeTable.LastCostumeId)
                report($"_Index {row._Index} is outside the costume ids {CostumeTable.FirstCostumeId} to {CostumeTable.LastCostumeId}.");
            if (row._Type is < (int)CostumeType.Head or > (int)CostumeType.Vehicle)
                report($"_Type {row._Type} is no slot (1 Head, 2 Body, 3 Accessory, 4 Vehicle).");
            Member<GradeType>(row._Grade, "_Grade", report);
            // None is a member of GradeType, so a test for membership alone cannot refuse it.
            if (row._Grade == nameof(GradeType.None))
                report("_Grade None is no grade.");
            c.Text(row._Name, "_Name", report);
            c.Sprite(CheckContext.CostumeParts, row._Icon, "_Icon", report);
            // A buff id of 0 or below means the costume has no buff in that place, so only
            // positive ids are looked up.
            foreach (var (column, buff) in new[] { ("_MainBuff", row._MainBuff), ("_RareBuff", row._RareBuff), ("_UniqueBuff", row._UniqueBuff) })
                if (buff > 0)
                    c.Row<BuffTable, BuffTableData>(buff, column, report, r => r._Index);
            // The cache is static and does not tell whether this run loaded the table, so the
            // context is asked first; otherwise a table that failed to load could bring a report
            // for every costume.
            if (c.Get<CostumeUpgradeTable>() is not null && !CostumeUpgradeTable.CachedCostumeUpgradeData.ContainsKey(CostumeUpgradeTable.GradeKey(row._Grade)))
                report($"_Grade {row._Grade} has no rows in CostumeUpgradeTable, so the costume could not be levelled.");
        });
        // The game names these costumes by constant, and a check that visits existing rows cannot
        // notice an absent one. Row 0 stands for the table as a whole.
        if (costumes is not null)
            foreach (var (id, what) in new[] { (CostumeTable.DefaultHeadCostume, "default head costume"), (CostumeTable.DefaultBodyCostume, "default body costume"), (CostumeTable.SpecialPackageCostume, "special package's costume") })
                if (!costumes.GetKeys.Contains(id))
                    c.Add(costumes.SourceFile, 0, $"the {what} {id} has no row.");
        Rows(c, c.Get<CostumePartTable>(), (row, report) =>
        {
            c.Row<CostumeTable, CostumeTableData>(row._Index, "_Index", report, r => r._Index);
            if (row._Part != "0")
                Member<PartType>(row._Part, "_Part", report);
            var colour = row._Color ?? "";
            // The length test is needed because hex parsing also takes short text: F2A parses but
            // is refused, F2A65A passes. Eight digits fit an int too, since FFFFFFFF parses as -1.
            if (colour != CostumePartTableData.StageColor && (colour.Length is not (6 or 8) || !int.TryParse(colour, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _)))
                report($"_Color '{colour}' is neither an HTML colour like F2A65A nor {CostumePartTableData.StageColor}.");
            if (!TintsOnly(row._Part))
                c.Sprite(CheckContext.CostumeParts, row.SpriteName, "_Index and _Order", report);
        });
        Rows(c, c.Get<CostumeUpgradeTable>(), (row, report) => Member<GradeType>(row._Grade, "_Grade", report));
        CheckFirstUpgrades(c);
        var ratios = c.Get<GachaRatioTable>();
        Rows(c, c.Get<GachaTable>(), (row, report) =>
        {
            c.Text(row._Name, "_Name", report);
            // A box without weight is reported here and goes no further, which keeps CheckOdds
            // from dividing by zero.
            if (ratios is not null && ratios.GetGachaTotal(row._Index) <= 0)
                report($"box {row._Index} has no entries with a weight in GachaRatioTable.");
            else if (ratios is not null && costumes is not null)
                CheckOdds(row, ratios, costumes, report);
        });
        Rows(c, ratios, (row, report) =>
        {
            c.Row<GachaTable, GachaTableData>(row._Gacha, "_Gacha", report, r => r._Index);
            c.Row<CostumeTable, CostumeTableData>(row._Costume, "_Costume", report, r => r._Index);
            // Tested per entry, because a zero or negative weight can hide in a box whose total is
            // still positive.
            if (row._Ratio <= 0)
                report($"_Ratio {row._Ratio} must be above 0.");
        });
        if (c.Get<GachaTable>() is { } boxes)
            foreach (var (id, what) in new[] { (GachaTable.NormalGacha, "normal box"), (GameConfig.RareGacha, "rare box"), (GachaTable.UniqueGacha, "Unique box") })
                if (!boxes.isGacha(id))
                    c.Add(boxes.SourceFile, 0, $"the {what} {id} has no row.");
        var buffs = c.Get<BuffTable>();
        Rows(c, buffs, (row, report) =>
        {
            if (!Enum.IsDefined((BuffType)row._Index) || row._Index == 0)
                report($"_Index {row._Index} is no BuffType.");
            c.Text(row._Name, "_Name", report);
            if (row._ValueType is < BuffValueType.Count or > BuffValueType.Lowering)
                report($"_ValueType {row._ValueType} is none of 0 (count), 1 (raising %), 2 (lowering %).");
            c.Sprite(CheckContext.UIIcon, row._Icon, "_Icon", report);
        });
        // The reverse of the row check above: that one refuses rows without a BuffType, this one
        // finds BuffType members without a row. A new member therefore needs a row as well.
        if (buffs is not null)
            foreach (var buff in Enum.GetValues<BuffType>().Where(b => b != BuffType.None))
                if (!buffs.GetKeys.Contains((int)buff))
                    c.Add(buffs.SourceFile, 0, $"the buff {buff} ({(int)buff}) has no row.");
    }

    /// <summary>
    /// The odds a box shows are its weights: each grade's percentage is its share of the box's weight,
    /// to the nearest whole percent. The Unique box that starts ten rare draws holds Unique costumes only.
    /// </summary>
    static void CheckOdds(GachaTableData box, GachaRatioTable ratios, CostumeTable costumes, Action<string> report)
    {
        // Held as a double so that the share below keeps its fraction.
        var total = (double)ratios.GetGachaTotal(box._Index);
        var entries = ratios.GetGachaData(box._Index);
        foreach (var (grade, shown) in new[] { (GradeType.Normal, box._Normal), (GradeType.Rare, box._Rare), (GradeType.Unique, box._Unique) })
        {
            var weight = entries.Where(e => costumes.GetData(e.GachaTableData._Costume)._Grade == grade.ToString()).Sum(e => e.GachaTableData._Ratio);
            var share = 100 * weight / total;
            // A grade weighing 2 of 3 has a share of 66.67%: showing 67 is 0.33 off and passes, 66
            // is 0.67 off and is reported. An exact half such as 12.5% accepts both 12 and 13. A
            // negative shown value counts as 0.
            if (Math.Abs(Math.Max(shown, 0) - share) > 0.5)
                report($"the box shows {grade} odds of {Math.Max(shown, 0)}% but its entries weigh {share:0.##}%.");
        }
        if (box._Index == GachaTable.UniqueGacha && entries.Any(e => costumes.GetData(e.GachaTableData._Costume)._Grade != nameof(GradeType.Unique)))
            report($"the Unique box {GachaTable.UniqueGacha} holds costumes that are not Unique.");
    }

    /// <summary>A costume starts at level 1 holding one card, so each grade's first upgrade row costs no card.</summary>
    static void CheckFirstUpgrades(CheckContext c)
    {
        if (c.Get<CostumeUpgradeTable>() is not { } upgrades)
            return;
        var seen = new HashSet<string?>();
        // Goes by index because RowNumber needs the position to name the row in the source file.
        for (var i = 0; i < upgrades.DataList.Count; i++)
        {
            var row = upgrades.DataList[i];
            // Add is true only at a grade's first appearance, so file order decides which row
            // counts as the first upgrade. It must stay left of the cost test, so that a grade is
            // marked as seen even when its first row costs 0: costs 0, 2, 4 pass, while 2, 0
            // reports the 2.
            if (seen.Add(row._Grade) && row._CostCard != 0)
                c.Add(upgrades.SourceFile, upgrades.RowNumber(i), $"the first upgrade row of grade {row._Grade} costs {row._CostCard} cards; it must cost 0.");
        }
    }

    /// <summary>Rows that only tint a fixed piece of the rig (the plain sleeves, the chest patch) and need no drawing.</summary>
    static bool TintsOnly(string? part) => part is nameof(PartType.Cloth_Arm_L) or nameof(PartType.Cloth_Arm_R) or nameof(PartType.Cloth_Top_Line);
}
