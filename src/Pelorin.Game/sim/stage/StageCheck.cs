using System.Numerics;
using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// What every stage's content must keep for the market to play from an empty floor to its end,
/// read from its template and rows: each problem names the stage and, where there is one, the level.
/// </summary>
public static partial class StageCheck
{
    public static IEnumerable<string> Problems(string contentDirectory, Tables tables)
    {
        var rowsTable = tables.GetTable<StageTable>()!;
        var config = (Money: (BigInteger)GameConfig.Const_Stage_InitMoney, Capacity: GameConfig.Const_Customer_ProductList_Max, Kinds: GameConfig.Const_ProductType_Max);
        if (config.Capacity <= config.Kinds)
            yield return $"Const_Customer_ProductList_Max {config.Capacity} must exceed Const_ProductType_Max {config.Kinds}, or a customer could not carry one of each kind.";
        foreach (var stage in rowsTable.DataList.Select(r => r._Stage).Distinct().Order())
        {
            var name = StageTemplates.Address(stage);
            StageTemplate template;
            var facilities = new Dictionary<string, FacilityTemplate>(StringComparer.Ordinal);
            List<string> problems = [];
            try
            {
                template = StageTemplates.LoadStage(contentDirectory, stage);
                foreach (var place in template.Facilities)
                    if (!facilities.ContainsKey(place.Template))
                        facilities[place.Template] = StageTemplates.LoadFacility(contentDirectory, place.Template);
            }
            catch (StageLoadException e)
            {
                problems.Add(e.Message);
                template = new StageTemplate();
            }
            var rows = rowsTable.GetStageData(stage);
            if (template.Facilities.Count > 0)
            {
                problems.AddRange(StageRules.Problems(template, rows, n => facilities[n]));
                if (problems.Count == 0)
                {
                    var kinds = template.Facilities.Select(p => facilities[p.Template].Kind).ToList();
                    var tree = new UnlockTree(rows, kinds);
                    problems.AddRange(Products(stage, rows, tables));
                    problems.AddRange(Machines(contentDirectory, stage, rows, kinds, tables));
                    problems.AddRange(Income(tree, config.Money));
                    if (kinds.Count(k => k == FacilityType.Expansion) > 2)
                        problems.Add("it has more than two expansions; the market widens at most twice.");
                    problems.AddRange(Overlaps(template, facilities));
                }
            }
            foreach (var p in problems)
                yield return p.StartsWith(name, StringComparison.Ordinal) ? p : $"{name}: {p}";
        }
    }

    /// <summary>Every machine of the stage has its model, which is read only when the machine is bought.</summary>
    public static IEnumerable<string> Machines(string contentDirectory, int stage, IReadOnlyList<StageTableData> rows, IReadOnlyList<FacilityType> kinds, Tables tables)
    {
        var concept = tables.GetTable<StageTypeTable>()!.GetData(stage)._Concept ?? "";
        var machines = tables.GetTable<MachineTable>()!;
        for (var i = 0; i < rows.Count && i < kinds.Count; i++)
        {
            if (kinds[i] != FacilityType.Maker)
                continue;
            var machine = machines.GetData(rows[i]._ValueId2);
            var problem = "";
            try
            {
                StageTemplates.LoadMachine(contentDirectory, machine._Common > 0 ? "Common" : concept, rows[i]._ValueId2);
            }
            catch (StageLoadException e)
            {
                problem = $"level {rows[i]._Level}'s machine model {e.Message}";
            }
            if (problem.Length > 0)
                yield return problem;
        }
    }

    /// <summary>Every product sold or used on the stage, materials included, is grown or made there and shelved there.</summary>
    static IEnumerable<string> Products(int stage, IReadOnlyList<StageTableData> rows, Tables tables)
    {
        var products = tables.GetTable<ProductTable>()!;
        var named = rows.Where(r => r._ContentType == StageContentType.Product).Select(r => r._ValueId1).ToHashSet();
        foreach (var id in named.ToArray())
        {
            var row = products.GetData(id);
            foreach (var material in new[] { row._MaterialId1, row._MaterialId2 }.Where(m => m > 0))
                named.Add(material);
        }
        foreach (var id in named.Order())
        {
            if (!rows.Any(r => r._ContentType == StageContentType.Product && r._ValueId1 == id && r._ValueId2 > 0))
                yield return $"product {id} has no farm or machine on stage {stage}.";
            if (!rows.Any(r => r._ContentType == StageContentType.Product && r._ValueId1 == id && r._ValueId2 == 0))
                yield return $"product {id} has no shelf on stage {stage}; workers only fetch products that are shelved.";
        }
    }

    /// <summary>
    /// The starting money pays for the counter, the first shelf and a farm of its product with
    /// everything they hang from; nothing else that costs money opens before all three are bought, so
    /// no order of purchases can spend the money elsewhere. Customers come only once a shelf and its
    /// producer are bought, so the counter must come before every shelf.
    /// </summary>
    static IEnumerable<string> Income(UnlockTree tree, BigInteger startMoney)
    {
        var counter = tree.First(FacilityType.Counter);
        var shelf = tree.First(FacilityType.Display);
        if (counter < 1 || shelf < 1)
        {
            yield return "it needs a counter and a shelf to earn anything.";
            yield break;
        }
        var farm = tree.Levels.FirstOrDefault(l => tree.Kind(l) == FacilityType.Farm && tree.Row(l)._ValueId1 == tree.Row(shelf)._ValueId1);
        if (farm < 1)
        {
            yield return $"level {shelf}'s product has no farm, so the first shelf can never be filled without a machine.";
            yield break;
        }
        int[] income = [counter, shelf, farm];
        var needed = income.SelectMany(tree.SelfAndAncestors).ToHashSet();
        var cost = needed.Aggregate(BigInteger.Zero, (sum, l) => sum + tree.Row(l).UnlockCost);
        if (cost > startMoney)
            yield return $"the counter, the first shelf and the first farm (levels {string.Join(", ", income)}) cost {cost} with what opens them, more than the starting money {startMoney}.";
        foreach (var level in tree.Levels.Where(l => !needed.Contains(l) && tree.Row(l).UnlockCost > 0))
            if (!income.All(i => tree.SelfAndAncestors(level).Contains(i)))
                yield return $"level {level} can be bought before the market earns anything, and could spend the money the first sale needs.";
        foreach (var level in tree.Levels.Where(l => tree.Kind(l) == FacilityType.Display))
            if (!tree.SelfAndAncestors(level).Contains(counter))
                yield return $"level {level}, a shelf, opens before the counter (level {counter}): customers would come with nowhere to pay.";
    }

    /// <summary>Purchase zones of two levels may not overlap: standing on one would pay for both.</summary>
    static IEnumerable<string> Overlaps(StageTemplate template, Dictionary<string, FacilityTemplate> facilities)
    {
        var zones = template.Facilities.Select((p, i) =>
        {
            var z = facilities[p.Template].Purchase;
            var centre = new Vector2(p.At[0] + z.At[0], p.At[1] + z.At[1]);
            var half = new Vector2(z.Size[0], z.Size[1]) / 2;
            return (Level: i + 1, Min: centre - half, Max: centre + half);
        }).ToList();
        for (var a = 0; a < zones.Count; a++)
            for (var b = a + 1; b < zones.Count; b++)
                if (zones[a].Min.X < zones[b].Max.X && zones[b].Min.X < zones[a].Max.X && zones[a].Min.Y < zones[b].Max.Y && zones[b].Min.Y < zones[a].Max.Y)
                    yield return $"the purchase zones of levels {zones[a].Level} and {zones[b].Level} overlap.";
    }
}
