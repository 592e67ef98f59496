using Pelorin.Game.Data;

namespace Pelorin.Game.Sim;

/// <summary>A stage's levels as the content check reads them: each level's row, facility kind and parent.</summary>
public sealed class UnlockTree(IReadOnlyList<StageTableData> rows, IReadOnlyList<FacilityType> kinds)
{
    public IEnumerable<int> Levels => rows.Where(r => r._ContentType != StageContentType.Skipped).Select(r => r._Level);

    public StageTableData Row(int level) => level >= 1 && level <= rows.Count ? rows[level - 1] : default;

    public FacilityType Kind(int level) => level >= 1 && level <= kinds.Count ? kinds[level - 1] : FacilityType.None;

    /// <summary>The lowest level of a kind, 0 when the stage has none.</summary>
    public int First(FacilityType kind) => Levels.FirstOrDefault(l => Kind(l) == kind);

    /// <summary>The level and every level above it, up to the root.</summary>
    public IEnumerable<int> SelfAndAncestors(int level)
    {
        var seen = new HashSet<int>();
        for (var l = level; l >= 1 && seen.Add(l); l = Row(l)._UnlockLevel)
            yield return l;
    }
}
