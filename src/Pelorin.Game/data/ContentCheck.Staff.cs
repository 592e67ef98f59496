namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    /// <summary>Issue keys: a worker's own id, its special copy's (+10) and its advert-hired copy's (+20).</summary>
    static readonly int[] IssueOffsets = [0, 10, 20];

    /// <summary>Customers need this many fur colours that no worker wears, or the crowd looks cloned.</summary>
    public const int CustomerFurMinimum = 5;

    static void CheckStaff(CheckContext c)
    {
        if (c.Get<NPCTable>() is not { } npcs)
            return;
        var file = npcs.SourceFile;
        var hired = c.Get<StageTable>()?.DataList.Where(r => r._ContentType == StageContentType.Staff).Select(r => r._ValueId1).Distinct().ToList() ?? [];
        // Two workers whose issue keys meet would share one notice: waking one would clear the other's.
        foreach (var a in hired)
            foreach (var b in hired.Where(b => b != a))
                foreach (var offset in IssueOffsets.Skip(1))
                    if (a == b + offset)
                        c.Add(file, 0, $"the workers {b} and {a} collide: {b}'s copy hired {(offset == 10 ? "as a special worker" : "by an advert")} is keyed {a}.");

        foreach (var special in Enum.GetValues<SuperStaffType>().Where(s => s != SuperStaffType.None))
        {
            var id = (int)special;
            var regular = id - 10;
            if (!npcs.GetKeys.Contains(id))
                continue;
            if (!npcs.GetKeys.Contains(regular) || !hired.Contains(regular))
            {
                c.Add(file, 0, $"the special worker {special} ({id}) works at the hiring point of {regular}, which no stage has.");
                continue;
            }
            var (s, r) = (npcs.GetData(id), npcs.GetData(regular));
            if (s._Type != r._Type || s._SubType != r._SubType)
                c.Add(file, 0, $"the special worker {id} is a {s._Type} {s._SubType} but {regular}, whose point hires it, is a {r._Type} {r._SubType}.");
        }

        var worn = npcs.DataList.Select(r => r._Prefab).Where(EnumNames.IsName<CatColorType>).ToHashSet();
        var left = Enum.GetNames<CatColorType>().Count(n => n != nameof(CatColorType.None) && !worn.Contains(n));
        if (left < CustomerFurMinimum)
            c.Add(file, 0, $"workers wear {worn.Count} fur colours ({string.Join(", ", worn.Order())}), leaving customers {left}; they need at least {CustomerFurMinimum}.");
    }
}
