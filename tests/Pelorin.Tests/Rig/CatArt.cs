using Pelorin.Engine;
using Pelorin.Game.Sim;

using Pelorin.Game.Data;

namespace Pelorin.Tests.Rig;

/// <summary>The costume parts atlas as shipped, baked once for all the rig tests.</summary>
static class CatArt
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "art", "CostumeParts");

    static readonly Lazy<Atlas> s_atlas = new(() => AtlasBaker.LoadOrBake(Folder, 2, null));

    public static Atlas Atlas => s_atlas.Value;

    public static CatRig Build(CatColorType color) => CatRig.Build(color, Atlas.Get);

    /// <summary>Puts the player's default hat and apron on.</summary>
    public static void Dress(CatRig rig)
    {
        foreach (var (costume, order, part) in DefaultCostumes.Parts)
            rig.Slot(part)!.Sprite = Atlas.Get(CatSprites.CostumePart(costume, order));
    }
}
