using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>Reads a stage's template, checks it against the stage's rows and builds its node tree.</summary>
public static class StageFactory
{
    /// <summary>The built, not yet started stage; a template that is missing, unreadable or breaks the rules throws <see cref="StageLoadException"/>.</summary>
    public static StageObject Build(GameContent content, int stageIndex, Node parent)
    {
        var template = StageTemplates.LoadStage(content.ContentDirectory, stageIndex);
        var tables = Tables.Instance ?? throw new InvalidOperationException("the tables are not loaded");
        var type = tables.GetTable<StageTypeTable>()!.GetData(stageIndex);
        if (type._Index == 0 || string.IsNullOrEmpty(type._Concept))
            throw new StageLoadException($"{StageTemplates.Address(stageIndex)} has no concept in the stage type table.");
        var rows = tables.GetTable<StageTable>()!.GetStageData(stageIndex);
        Atlas art;
        try
        {
            art = ResourcesLoader.LoadWorldAtlas(content, type._Concept);
        }
        catch (ContentException e)
        {
            throw new StageLoadException($"{StageTemplates.Address(stageIndex)}: {e.Message}");
        }
        var builder = new StageBuilder(content.ContentDirectory, art);
        StageRules.Verify(stageIndex, template, rows, builder.Facility);
        // A machine's model is read when the machine is bought; one that is missing stops the build now instead.
        var kinds = template.Facilities.Select(p => builder.Facility(p.Template).Kind).ToList();
        if (StageCheck.Machines(content.ContentDirectory, stageIndex, rows, kinds, tables).FirstOrDefault() is { } problem)
            throw new StageLoadException($"{StageTemplates.Address(stageIndex)}: {problem}");
        return builder.Build(template, type._Concept, parent);
    }
}
