/*
 * Checks the production chain: products, their price tracks and level rewards, the machines that
 * make them and the staff who work and display them. CheckProducts fetches the shared tables once,
 * since the product rows are compared with several of them, then goes through each table for its
 * own rules. A table that did not load is null, and comparisons with it are left out. Some checks
 * keep state between rows or gather it from the products beforehand, such as the level counts and
 * the set of worked machines.
 */
using System.Globalization;

namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    static void CheckProducts(CheckContext c)
    {
        var prices = c.Get<ProductPriceTable>();
        var jumps = c.Get<ProductJumpTable>();
        var npcs = c.Get<NPCTable>();
        var machines = c.Get<MachineTable>();
        Rows(c, c.Get<ProductTable>(), (row, report) =>
        {
            c.Text(row._Name, "_Name", report);
            c.Sprite(CheckContext.Products, row._Icon.ToString(CultureInfo.InvariantCulture), "_Icon", report);
            // Only 0 means no material; any other id, even a negative one, must name a product.
            if (row._MaterialId1 != 0)
                c.Row<ProductTable, ProductTableData>(row._MaterialId1, "_MaterialId1", report, r => r._Index);
            if (row._MaterialId2 != 0)
                c.Row<ProductTable, ProductTableData>(row._MaterialId2, "_MaterialId2", report, r => r._Index);
            c.Row<MachineTable, MachineTableData>(row._MakeMachine, "_MakeMachine", report, r => r._Index);
            c.Row<NPCTable, NPCTableData>(row._DisplayNpc, "_DisplayNpc", report, r => r._Index);
            // A maker is needed only for a product with a first material. If the id is missing
            // from the staff table, control falls to the branch below, which reports the missing
            // row, or stays silent when the table itself did not load.
            if (row._MaterialId1 > 0 && npcs is not null && npcs.GetKeys.Contains(row._MakeNpc))
            {
                var maker = npcs.GetData(row._MakeNpc);
                // Machine ids up to and including LastFarmMachine are farm machines worked by a
                // Farmer; the next id up already needs a Chef.
                var kitchen = row._MakeMachine > MachineTableData.LastFarmMachine;
                var wanted = kitchen ? nameof(MakerType.Chef) : nameof(MakerType.Farmer);
                if (maker._Type != nameof(StaffType.Maker) || maker._SubType != wanted)
                    report($"_MakeNpc {row._MakeNpc} is no {wanted}, who works {(kitchen ? "kitchen" : "farm")} machines like {row._MakeMachine}.");
            }
            else if (row._MaterialId1 > 0)
                c.Row<NPCTable, NPCTableData>(row._MakeNpc, "_MakeNpc", report, r => r._Index);
            // The machine's id doubles as the name of its repair icon, wanted only for products
            // whose machine can fail.
            if (row._FailureCount > 0)
                c.Sprite(CheckContext.UIIcon, row._MakeMachine.ToString(CultureInfo.InvariantCulture), "_MakeMachine (the repair icon of a machine that breaks)", report);
            // A negative maximum level is how the price table answers for a track it does not
            // have.
            if (prices is not null && prices.GetMaxLevel(row._PriceIndex) < 0)
                report($"_PriceIndex {row._PriceIndex} has no price track in ProductPriceTable.");
            // Leaves the callback for this row only. A check that does not need the jump table
            // belongs above this line, or it would be skipped whenever that table failed to load.
            if (jumps is null)
                return;
            // Both columns hold ProductJumpTable ids, not levels; the level is the _Lv of the row
            // found. With a track of 100 levels, a jump at 99 passes and one at 100 is reported.
            foreach (var (column, id) in new[] { ("_UpgradeLevel", row._UpgradeLevel), ("_MaxLevel", row._MaxLevel) })
            {
                if (!jumps.GetKeys.Contains(id))
                    report($"{column} {id} has no row in ProductJumpTable.");
                else if (prices is not null && jumps.GetData(id)._Lv >= prices.GetMaxLevel(row._PriceIndex))
                    report($"{column} {id} names level {jumps.GetData(id)._Lv}, but price track {row._PriceIndex} has only {prices.GetMaxLevel(row._PriceIndex)} levels; it must be longer than that, or the reward there could never be reached.");
                // The machine levels up only where a reward is paid: a level without one would never raise it.
                else if (jumps.GetData(id) is { } jump && (jump._RewardType <= 0 || jump._RewardValue <= 0))
                    report($"{column} {id} names level {jump._Lv}, which carries no reward in ProductJumpTable, so the product's machine would never level up there.");
            }
        });
        var seenLevels = new Dictionary<int, int>();
        Rows(c, prices, (row, report) =>
        {
            // Counts rows per track, not stated levels, so after a gap the later rows of that
            // track are reported too. The rows of a track must be in ascending order but need not
            // be adjacent.
            var expected = seenLevels.GetValueOrDefault(row._Index) + 1;
            seenLevels[row._Index] = expected;
            if (row._Level != expected)
                report($"_Level {row._Level} should be {expected}: a track's levels run 1, 2, 3... in order.");
            if (row.Profit <= 0)
                report("_Profit must be above 0.");
        });
        Rows(c, jumps, (row, report) =>
        {
            // A reward needs both a type and a value above 0; a row lacking either pays nothing,
            // so its type is not judged.
            if (row._RewardType > 0 && row._RewardValue > 0 && GameConfig.GetGoodsType(row._RewardType) == 0)
                report($"_RewardType {row._RewardType} is not a goods type.");
        });
        // A farm grows by itself and plays the sound of its template; a machine worked from materials plays its row's.
        var worked = c.Get<ProductTable>()?.DataList.Where(p => p._MaterialId1 > 0).Select(p => p._MakeMachine).ToHashSet() ?? [];
        Rows(c, machines, (row, report) =>
        {
            if (row._Index <= 0)
                report($"_Index {row._Index} is no machine id.");
            // Sound accepts an empty name, so the test after it catches silent machines, and only
            // those worked from materials. If the products did not load, the set is empty and no
            // machine is reported as silent.
            c.Sound(row._Sfx, "_Sfx", report);
            if (string.IsNullOrEmpty(row._Sfx) && worked.Contains(row._Index))
                report("_Sfx is empty, so the machine would work without a sound.");
        });
        Rows(c, npcs, (row, report) =>
        {
            Member<StaffType>(row._Type, "_Type", report);
            // The subtype has to be a MakerType only for makers; for other staff it is not
            // checked.
            if (row._Type == nameof(StaffType.Maker))
                Member<MakerType>(row._SubType, "_SubType", report);
            Member<CatColorType>(row._Prefab, "_Prefab", report);
            c.Sprite(CheckContext.UIIcon, row._NoticeIcon, "_NoticeIcon", report);
            c.Sprite(CheckContext.UIIcon, row._HireIcon, "_HireIcon", report);
            if (row._HeadCostume > 0)
                c.Row<CostumeTable, CostumeTableData>(row._HeadCostume, "_HeadCostume", report, r => r._Index);
            if (row._BodyCostume > 0)
                c.Row<CostumeTable, CostumeTableData>(row._BodyCostume, "_BodyCostume", report, r => r._Index);
            c.Text(row._Index, "_Index (the staff member's name)", report);
        });
        // A special staff member's enum value is also its NPCTable id. IsItem accepts these ids as
        // grantable from the enum alone, so a missing row has to be found here.
        if (npcs is not null)
            foreach (var id in Enum.GetValues<SuperStaffType>().Where(s => s != SuperStaffType.None))
                if (!npcs.GetKeys.Contains((int)id))
                    c.Add(npcs.SourceFile, 0, $"the special staff member {id} ({(int)id}) has no row.");
    }
}
