using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>
/// What a stage's template and its rows must agree on before the stage is built: one facility per
/// level, in level order, of the kind its row asks for. Anything else would leave a level that can
/// never be bought, and the stage's progress short of its end for good.
/// </summary>
public static class StageRules
{
    /// <summary>Throws a <see cref="StageLoadException"/> naming the stage and the first level that breaks a rule.</summary>
    public static void Verify(int stageIndex, StageTemplate template, IReadOnlyList<StageTableData> rows, Func<string, FacilityTemplate> facility)
    {
        var problem = Problems(template, rows, facility).FirstOrDefault();
        if (problem is not null)
            throw new StageLoadException($"{StageTemplates.Address(stageIndex)}: {problem}");
    }

    /// <summary>Every disagreement between the template and the rows, each naming its level.</summary>
    public static IEnumerable<string> Problems(StageTemplate template, IReadOnlyList<StageTableData> rows, Func<string, FacilityTemplate> facility)
    {
        if (rows.Count == 0)
            yield return "the stage has no rows in the stage table.";
        if (template.Facilities.Count != rows.Count)
            yield return $"the template places {template.Facilities.Count} facilities for {rows.Count} levels; every level needs exactly one.";
        for (var i = 0; i < Math.Min(rows.Count, template.Facilities.Count); i++)
        {
            var row = rows[i];
            if (row._ContentType == StageContentType.Skipped)
                continue;
            var kind = facility(template.Facilities[i].Template).Kind;
            if (!Fits(row, kind))
                yield return $"level {row._Level} is a {Describe(row)} in the stage table but a {kind} ({template.Facilities[i].Template}) in the template.";
        }
    }

    /// <summary>Whether a facility kind can serve a row: a product row with a machine is a farm or machine, without one a shelf.</summary>
    public static bool Fits(StageTableData row, FacilityType kind) => row._ContentType switch
    {
        StageContentType.Product => row._ValueId2 > 0 ? kind is FacilityType.Farm or FacilityType.Maker : kind == FacilityType.Display,
        StageContentType.Staff => kind == FacilityType.Staff,
        StageContentType.NextStage => kind == FacilityType.NextStage,
        _ => kind is not (FacilityType.Farm or FacilityType.Maker or FacilityType.Display or FacilityType.Staff or FacilityType.NextStage or FacilityType.None),
    };

    static string Describe(StageTableData row) => row._ContentType switch
    {
        StageContentType.Product => row._ValueId2 > 0 ? $"producer of {row._ValueId1}" : $"shelf of {row._ValueId1}",
        StageContentType.Staff => $"hiring point of {row._ValueId1}",
        StageContentType.NextStage => "gate to the next stage",
        _ => "facility bought with money",
    };
}
