/*
 * Checks the settings table and the tables that describe a stage: its levels, staff, products,
 * look, upgrades and rewards. CheckConfig tests that expected keys exist and follows the few
 * values that are ids. CheckStages first walks the stage rows, collecting in staffOf which workers
 * each stage hires; the product pass reads that set, so it has to come later. Both run on tables
 * already loaded and report through the shared context.
 */
using System.Globalization;

namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    static void CheckConfig(CheckContext c)
    {
        var config = c.Get<ConfigTable>();
        if (config is null)
            return;
        var file = config.SourceFile;
        // This goes from the code's keys to the rows, the reverse of the pass below, because a
        // missing row has no cell that could be reported.
        foreach (var key in GameConfig.Keys)
            if (!config.GetKeys.Contains(key))
                c.Add(file, 0, $"the key {key} has no row; the game would read 0.");
        Rows(c, config, (row, report) =>
        {
            if (row._Key is { } key && key.StartsWith("Const_Loading_Tip_Random", StringComparison.Ordinal))
                c.Text((int)row._Value, "_Value", report);
            // Only these keys hold ids of other tables; the values of other keys are plain numbers
            // to this check and pass unexamined.
            switch (row._Key)
            {
                case nameof(GameConfig.Const_Cat_Bank_Purchase_Key):
                    c.Row<ShopTable, ShopTableData>((int)row._Value, "_Value", report, r => r._Index);
                    break;
                case nameof(GameConfig.Const_Cat_Bank_Reward_Item):
                    if (GameConfig.GetGoodsType((int)row._Value) == 0)
                        report($"_Value {row._Value} is not a goods type.");
                    break;
                case nameof(GameConfig.Const_ADBank_Cloth_Id1) or nameof(GameConfig.Const_ADBank_Cloth_Id2) or nameof(GameConfig.Const_ADBank_Cloth_Id3):
                    c.Row<CostumeTable, CostumeTableData>((int)row._Value, "_Value", report, r => r._Index);
                    break;
            }
        });
    }

    static void CheckStages(CheckContext c)
    {
        var stages = c.Get<StageTable>();
        var staffOf = new Dictionary<int, HashSet<int>>();
        Rows(c, stages, (row, report) =>
        {
            // Rows never calls back for a null table, so stages is not null here despite the check
            // for it further down.
            var levels = stages!.GetStageData(row._Stage);
            // The position counts from 0 within the stage, so level n belongs at n - 1. With
            // levels 1 and 3, level 3 is found at position 1 instead of 2 and is reported as
            // standing at position 2.
            var position = levels.ToList().FindIndex(r => r._Level == row._Level);
            if (position != row._Level - 1)
                report($"_Level {row._Level} stands at position {position + 1} of stage {row._Stage}; a stage's levels run 1, 2, 3... in order.");
            // 0 means that the slot waits for no other level.
            if (row._UnlockLevel != 0 && !levels.Any(r => r._Level == row._UnlockLevel))
                report($"_UnlockLevel {row._UnlockLevel} is no level of stage {row._Stage}.");
            // A slot that waits for itself or a later level is caught here even when that level
            // exists: level 4 with _UnlockLevel 4 passes the test above and fails this one.
            if (row._UnlockLevel >= row._Level)
                report($"_UnlockLevel {row._UnlockLevel} is not an earlier level, so the slot could never open.");
            if (row._ContentType == StageContentType.Product)
            {
                c.Row<ProductTable, ProductTableData>(row._ValueId1, "_ValueId1", report, r => r._Index);
                // The stage is compared only when the product exists; a missing one is already
                // covered by the lookup above.
                if (c.Get<ProductTable>() is { } products && products.GetKeys.Contains(row._ValueId1) && products.GetData(row._ValueId1)._Stage != row._Stage)
                    report($"_ValueId1 {row._ValueId1} is a product of another stage.");
            }
            if (row._ContentType == StageContentType.Staff)
            {
                c.Row<NPCTable, NPCTableData>(row._ValueId1, "_ValueId1", report, r => r._Index);
                // TryAdd creates the stage's set on its first staff slot and leaves it alone
                // afterwards; a worker hired by two slots is kept once.
                staffOf.TryAdd(row._Stage, []);
                staffOf[row._Stage].Add(row._ValueId1);
            }
            if (row.UnlockCost < 0)
                report("_UnlockCost is below 0.");
        });
        // The walks above and below tolerate a null table, but this loop reads DataList itself.
        // Without stages there is also no staff to hold the products against.
        if (stages is null)
            return;
        // Distinct makes a stage without a type or reward row one problem for the file, not one
        // for each of its levels.
        foreach (var stage in stages.DataList.Select(r => r._Stage).Distinct())
        {
            c.Row<StageTypeTable, StageTypeTableData>(stage, $"stage", (reason) => c.Add(stages.SourceFile, 0, reason), r => r._Index);
            c.Row<StageRewardTable, StageRewardTableData>(stage, $"stage", (reason) => c.Add(stages.SourceFile, 0, reason), r => r._Stage);
        }
        // Every product's workers must be hired on its stage, or nobody would ever carry it.
        Rows(c, c.Get<ProductTable>(), (row, report) =>
        {
            // A stage with no staff slot has no entry and gets an empty set, so its products are
            // reported, not skipped.
            var hired = staffOf.GetValueOrDefault(row._Stage) ?? [];
            if (!hired.Contains(row._DisplayNpc))
                report($"_DisplayNpc {row._DisplayNpc} is not hired by any staff slot of stage {row._Stage}.");
            // _MakeNpc matters only for a product with a material; with _MaterialId1 at 0 its
            // value is ignored, and the maker test below counts products by the same rule.
            if (row._MaterialId1 > 0 && !hired.Contains(row._MakeNpc))
                report($"_MakeNpc {row._MakeNpc} is not hired by any staff slot of stage {row._Stage}.");
        });
        // And the other way round: a stocker or maker that no product of its stage names would stand idle for good.
        if (c.Get<ProductTable>() is { } all && c.Get<NPCTable>() is { } npcs)
            Rows(c, stages, (row, report) =>
            {
                // The worker's type comes from its NPC row, so an id without one is left to the
                // lookup in the first pass.
                if (row._ContentType != StageContentType.Staff || !npcs.GetKeys.Contains(row._ValueId1))
                    return;
                var type = npcs.GetData(row._ValueId1)._Type;
                var own = all.DataList.Where(p => p._Stage == row._Stage);
                if (type == nameof(StaffType.Stocker) && !own.Any(p => p._DisplayNpc == row._ValueId1))
                    report($"_ValueId1 {row._ValueId1} hires a stocker that no product of stage {row._Stage} names as its _DisplayNpc, so it would have nothing to shelve.");
                if (type == nameof(StaffType.Maker) && !own.Any(p => p._MaterialId1 > 0 && p._MakeNpc == row._ValueId1))
                    report($"_ValueId1 {row._ValueId1} hires a maker that no product of stage {row._Stage} names as its _MakeNpc, so it would have nothing to make.");
            });

        Rows(c, c.Get<StageTypeTable>(), (row, report) =>
        {
            // TryParse fails on null, empty text, a leading # and more than 8 digits, so Length is
            // read only on real text. The length test then rejects short numbers: FFF parses as
            // hex but has 3 digits.
            if (!int.TryParse(row._Color, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out _) || row._Color!.Length is not (6 or 8))
                report($"_Color '{row._Color}' is not an HTML colour like F2A65A.");
            c.Sprite(CheckContext.UIWorldMap, row._Icon, "_Icon", report);
            // The market's flourish, drawn over its picture where the next market is shown.
            if (!string.IsNullOrEmpty(row._Icon))
                c.Sprite(CheckContext.UIWorldMap, row._Icon + "_Deco", "_Icon", report);
        });
        Rows(c, c.Get<StageUpgradeTable>(), (row, report) =>
        {
            if (row._Index != row._Lv)
                report($"_Index {row._Index} differs from _Lv {row._Lv}; a level-up reads the row keyed by the new level.");
        });
        Rows(c, c.Get<StageRewardTable>(), (row, report) =>
        {
            if (row._Condition is < StageRewardCondition.Progress or > StageRewardCondition.AllProducts)
                report($"_Condition {row._Condition} is none of 1 (progress), 2 (all facilities), 3 (all products).");
            c.Item(row._RewardId1, "_RewardId1", report);
            // 0 stands for no second reward, whereas the first is looked up whatever its value.
            if (row._RewardId2 != 0)
                c.Item(row._RewardId2, "_RewardId2", report);
        });
    }
}
