/*
 * Checks the bakery's shipped drawings, found under content/art beside the test binaries, against
 * the sprite names that the code uses. Names turns a table of constants into a list by reflection,
 * and the tests look those names up in atlases baked at density 1 without a cache. Footprints are
 * read straight from the SVG files, while seams and the jam's colour are judged from baked pixels.
 */
using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;
using Xunit;

namespace Pelorin.Tests.Art;

public class BakeryArtTests
{
    static readonly string ArtRoot = Path.Combine(AppContext.BaseDirectory, "content", "art");
    static readonly string BakeryFolder = Path.Combine(ArtRoot, "World", "Bakery");
    static readonly string GrocerFolder = Path.Combine(ArtRoot, "World", "Grocer");
    /// <summary>
    /// Baked once, on first use, and shared by the tests, which only read it. A failing bake shows
    /// up in the tests that need the atlas, not as a failure to initialise the class.
    /// </summary>
    static readonly Lazy<Atlas> BakeryAtlas = new(() => AtlasBaker.LoadOrBake(BakeryFolder, 1, null));

    // The grocer's own crops and machines; every other piece is one that all markets draw.
    static readonly string[] GrocerOnly = ["Tomato_", "Carrot_", "Hen_", "Juicer_"];

    /// <summary>
    /// IsLiteral keeps only const fields, whose value can be read without running any code. Atlas
    /// is skipped because it names the folder, not a sprite.
    /// </summary>
    static string[] Names(Type table) => table.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != "Atlas")
        .Select(f => (string)f.GetRawConstantValue()!).ToArray();

    [Fact]
    public void The_bakery_draws_every_shared_market_piece_and_its_own()
    {
        var shared = Names(typeof(StageSprites)).Where(n => !GrocerOnly.Any(n.StartsWith)).ToArray();
        // Guards the loop below: if reflection or the filter returned nothing, there would be
        // nothing to check and the test would pass.
        Assert.Contains(StageSprites.Shelf, shared);
        foreach (var name in shared.Concat(Names(typeof(BakerySprites))))
            Assert.True(BakeryAtlas.Value.Contains(name), $"World/Bakery does not draw {name}");
        var icons = AtlasBaker.LoadOrBake(Path.Combine(ArtRoot, MachineIcons.Atlas), 1, null);
        Assert.All(Names(typeof(MachineIcons)), n => Assert.True(icons.Contains(n), $"no machine icon {n}"));
    }

    /// <summary>
    /// Keyed by file name without extension. Drawings without data-footprint are left out, so the
    /// attribute is optional.
    /// </summary>
    static Dictionary<string, string> Footprints(string folder) => Directory.GetFiles(folder, "*.svg")
        .Select(f => (Name: Path.GetFileNameWithoutExtension(f), Value: XDocument.Load(f).Root!.Attribute("data-footprint")?.Value))
        .Where(f => f.Value is not null).ToDictionary(f => f.Name, f => f.Value!);

    [Fact]
    public void Footprints_are_positive_and_a_shared_piece_covers_the_grocers_ground()
    {
        var bakery = Footprints(BakeryFolder);
        // An empty dictionary would satisfy the checks below, so one known footprint must be
        // present.
        Assert.Contains(BakerySprites.OvenIdle, bakery.Keys);
        foreach (var (name, value) in bakery)
        {
            // Exactly one space may separate the two numbers, since an empty part makes Parse
            // throw. The invariant culture reads a decimal point the same way on any machine.
            var parts = value.Split(' ').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            Assert.True(parts.Length == 2 && parts.All(v => v > 0), $"{name}: data-footprint=\"{value}\"");
        }
        // One stage template places both markets' pieces, so a piece of the same name takes the same ground.
        foreach (var (name, value) in Footprints(GrocerFolder).Where(g => bakery.ContainsKey(g.Key)))
            Assert.True(bakery[name] == value, $"{name}: the bakery's footprint {bakery[name]} differs from the grocer's {value}");
    }

    /// <summary>
    /// The numbers go to the probe as alongX and alongY: floors are laid 4 by 3, while the floor
    /// edge and the wall form a single row of 4.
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
    public void Floor_and_wall_pieces_laid_a_grid_unit_apart_leave_no_seam(string name, int alongX, int alongY) =>
        Assert.Equal(0, TilingProbe.Seams(BakeryAtlas.Value.Get(name)!, alongX, alongY));

    [Fact]
    public void Strawberry_jam_reads_as_strawberry_pink()
    {
        var jam = AtlasBaker.LoadOrBake(Path.Combine(ArtRoot, ProductSprites.Atlas), 1, null).Get(ProductSprites.StrawberryJam)!;
        var counts = new Dictionary<SKColor, int>();
        for (var y = (int)jam.Source.Y; y < jam.Source.Bottom; y++)
            for (var x = (int)jam.Source.X; x < jam.Source.Right; x++)
            {
                var i = (y * jam.Page.Width + x) * 4;
                // Only opaque pixels are counted, because smoothed edges hold blended shades that
                // belong to no fill.
                if (jam.Page.Pixels[i + 3] == 255)
                {
                    var c = new SKColor(jam.Page.Pixels[i], jam.Page.Pixels[i + 1], jam.Page.Pixels[i + 2]);
                    counts[c] = counts.GetValueOrDefault(c) + 1;
                }
            }
        // The dark brown #5b3a2e is left out so that it cannot win over the filling. With no
        // opaque pixel in any other colour, MaxBy throws and the test fails.
        var main = counts.Where(c => c.Key != SKColor.Parse("#5b3a2e")).MaxBy(c => c.Value).Key;
        Assert.Equal(SKColor.Parse("#fb6c6d"), main);
    }
}
