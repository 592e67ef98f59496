/*
 * Checks the shop drawings on disk against the code that uses them. Each test bakes or reads SVG
 * folders under the output directory's content/art: sprite name constants must be found in the
 * baked atlas, footprint attributes must parse, and tiling pieces must join without gaps. The
 * grocer atlas is baked lazily once and shared by the tiling cases, whose seams TilingProbe
 * counts.
 */
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Art;

public class StageArtTests
{
    static readonly string ArtRoot = Path.Combine(AppContext.BaseDirectory, "content", "art");
    static readonly string GrocerFolder = Path.Combine(ArtRoot, "World", "Grocer");
    static readonly Lazy<Atlas> Grocer = new(() => AtlasBaker.LoadOrBake(GrocerFolder, 1, null));

    public static TheoryData<Type, string> NameTables => new()
    {
        { typeof(StageSprites), "World/Grocer" },
        { typeof(InGameSprites), InGameSprites.Atlas },
        { typeof(ProductSprites), ProductSprites.Atlas },
    };

    [Theory]
    [MemberData(nameof(NameTables))]
    public void Every_sprite_name_constant_names_a_drawing(Type table, string folder)
    {
        var atlas = AtlasBaker.LoadOrBake(Path.Combine(ArtRoot, folder), 1, null);
        // Reflection picks out the public string constants, so a newly added name is checked
        // without touching this test. "Atlas" is skipped because it holds the folder, not a
        // drawing.
        var names = table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != "Atlas")
            .Select(f => (string)f.GetRawConstantValue()!).ToArray();
        Assert.NotEmpty(names);
        Assert.All(names, n => Assert.True(atlas.Contains(n), $"{table.Name} names {n}, which {folder} does not draw"));
    }

    [Fact]
    public void Facility_footprints_are_two_positive_sizes_in_grid_units()
    {
        var footprints = Directory.GetFiles(GrocerFolder, "*.svg")
            .Select(f => (Path.GetFileName(f), XDocument.Load(f).Root!.Attribute("data-footprint")?.Value))
            .Where(f => f.Value is not null).ToArray();
        // Drawings without the attribute were filtered out above, so this known one keeps the loop
        // below from passing on an empty list.
        Assert.Contains(footprints, f => f.Item1 == "Shelf.svg");
        foreach (var (file, value) in footprints)
        {
            var parts = value!.Split(' ').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            Assert.True(parts.Length == 2 && parts.All(v => v > 0), $"{file}: data-footprint=\"{value}\"");
        }
    }

    /// <summary>
    /// The numbers are copies along x and y. Edges and walls get 1 along y, so just their joins
    /// along x are probed.
    /// </summary>
    public static TheoryData<string, int, int> TilingPieces => new()
    {
        { StageSprites.FloorTile, 4, 3 },
        { StageSprites.ExpansionFloor, 4, 3 },
        { StageSprites.FloorEdge, 4, 1 },
        { StageSprites.WallSegment, 4, 1 },
    };

    [Theory]
    [MemberData(nameof(TilingPieces))]
    public void Pieces_laid_a_grid_unit_apart_meet_without_a_seam(string name, int alongX, int alongY) =>
        Assert.Equal(0, TilingProbe.Seams(Grocer.Value.Get(name)!, alongX, alongY));
}
