using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Tests.Rig;

namespace Pelorin.Tests.Costumes;

/// <summary>
/// The shipped costume tables, and a cat dressed from them by the rig's slot maps: a head costume fills
/// head slots, a body costume body slots and tints (its chest row ends it), and a vehicle's drawing
/// takes the robot cleaner's place. An accessory puts nothing on, so any row of one is a misfit.
/// </summary>
static class Wardrobe
{
    public static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    static readonly Lazy<(CostumeTable Costumes, CostumePartTable Parts)> s_tables = new(() =>
    {
        var costumes = new CostumeTable();
        costumes.Read(Content);
        costumes.Load();
        var parts = new CostumePartTable();
        parts.Read(Content);
        parts.Load();
        return (costumes, parts);
    });

    public static CostumeTable Costumes => s_tables.Value.Costumes;

    public static CostumePartTable Parts => s_tables.Value.Parts;

    public static IEnumerable<CostumeTableData> OfType(CostumeType type) => Costumes.DataList.Where(c => c._Type == (int)type);

    /// <summary>Rows that only tint a fixed piece of the rig and have no drawing of their own.</summary>
    public static bool TintsOnly(string? part) => part is nameof(PartType.Cloth_Arm_L) or nameof(PartType.Cloth_Arm_R) or nameof(PartType.Cloth_Top_Line);

    public static PartType? Slot(CostumePartTableData row) =>
        Enum.TryParse<PartType>(row._Part, ignoreCase: false, out var part) && Enum.IsDefined(part) && part != PartType.None ? part : null;

    /// <summary>Puts one costume on, returning the rows that found no place on this rig.</summary>
    public static List<CostumePartTableData> PutOn(CatRig rig, int costume)
    {
        var type = (CostumeType)Costumes.GetData(costume)._Type;
        var misfits = new List<CostumePartTableData>();
        foreach (var row in Parts.GetCostumePartData(costume))
        {
            var slot = Slot(row);
            if (type == CostumeType.Vehicle && row._Part == CostumeSlots.Vehicle)
            {
                rig.RobotCleaner.GetComponent<SpriteRenderer>()!.Sprite = Need(row, misfits);
                continue;
            }
            if (type == CostumeType.Body && slot == PartType.Cloth_Top_Line)
            {
                rig.ColorSlots[PartType.Cloth_Top_Line].Tint = Color.White.WithAlpha(0);
                break;
            }
            var fits = slot is { } s && type switch
            {
                CostumeType.Head => rig.HeadSlots.ContainsKey(s),
                CostumeType.Body => rig.BodySlots.ContainsKey(s) || rig.ColorSlots.ContainsKey(s),
                _ => false,
            };
            if (!fits)
            {
                misfits.Add(row);
                continue;
            }
            var renderer = rig.Slot(slot!.Value)!;
            if (!rig.ColorSlots.ContainsKey(slot.Value))
                renderer.Sprite = Need(row, misfits);
            renderer.Tint = Color.FromHex("#" + row._Color);
        }
        return misfits;
    }

    static Sprite? Need(CostumePartTableData row, List<CostumePartTableData> misfits)
    {
        var sprite = CatArt.Atlas.Get(row.SpriteName);
        if (sprite is null)
            misfits.Add(row);
        return sprite;
    }

    /// <summary>The costume as the player wears it: the default hat and apron wherever it leaves the slot free.</summary>
    public static void Wear(CatRig rig, int costume)
    {
        var type = (CostumeType)Costumes.GetData(costume)._Type;
        if (type != CostumeType.Body)
            PutOn(rig, DefaultCostumes.Body);
        if (type != CostumeType.Head)
            PutOn(rig, DefaultCostumes.Head);
        PutOn(rig, costume);
    }
}
