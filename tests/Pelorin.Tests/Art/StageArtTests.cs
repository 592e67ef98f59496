using System.Globalization;
using System.Reflection;
using System.Xml.Linq;
using Pelorin.Engine;
using Pelorin.Game.Data;
using SkiaSharp;
using Xunit;

namespace Pelorin.Tests.Art;

public class StageArtTests
{
    static readonly string ArtRoot = Path.Combine(AppContext.BaseDirectory, "content", "art");
    static readonly string GrocerFolder = Path.Combine(ArtRoot, "World", "Grocer");
    static readonly Lazy<Atlas> Grocer = new(() => AtlasBaker.LoadOrBake(GrocerFolder, 1, null));

    // One grid unit along x and y in reference units on the screen, y down.
    static readonly SKPoint GridX = new(84.6f, 12.3f), GridY = new(36.9f, -83.9f);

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
        Assert.Contains(footprints, f => f.Item1 == "Shelf.svg");
        foreach (var (file, value) in footprints)
        {
            var parts = value!.Split(' ').Select(v => float.Parse(v, CultureInfo.InvariantCulture)).ToArray();
            Assert.True(parts.Length == 2 && parts.All(v => v > 0), $"{file}: data-footprint=\"{value}\"");
        }
    }

    public static TheoryData<string, int, int> TilingPieces => new()
    {
        { StageSprites.FloorTile, 4, 3 },
        { StageSprites.ExpansionFloor, 4, 3 },
        { StageSprites.FloorEdge, 4, 1 },
        { StageSprites.WallSegment, 4, 1 },
    };

    [Theory]
    [MemberData(nameof(TilingPieces))]
    public void Pieces_laid_a_grid_unit_apart_meet_without_a_seam(string name, int alongX, int alongY)
    {
        var sprite = Grocer.Value.Get(name)!;
        using var bitmap = new SKBitmap(800, 600, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        using (var image = SKImage.FromPixelCopy(new SKImageInfo(sprite.Page.Width, sprite.Page.Height, SKColorType.Rgba8888, SKAlphaType.Premul), sprite.Page.Pixels))
        {
            canvas.Clear(SKColors.Transparent);
            var src = new SKRect(sprite.Source.Left, sprite.Source.Top, sprite.Source.Right, sprite.Source.Bottom);
            for (var i = 0; i < alongX; i++)
                for (var j = 0; j < alongY; j++)
                {
                    var x = 150 + i * GridX.X + j * GridY.X - sprite.Size.X * sprite.Pivot.X;
                    var y = 400 + i * GridX.Y + j * GridY.Y - sprite.Size.Y * sprite.Pivot.Y;
                    canvas.DrawImage(image, src, SKRect.Create(x, y, sprite.Size.X, sprite.Size.Y),
                        new SKSamplingOptions(SKFilterMode.Linear), null);
                }
        }
        // A seam is a see-through line: a pixel that lets the ground show while the pixels a few
        // steps to either side of it are solid.
        byte A(int x, int y) => bitmap.GetPixel(x, y).Alpha;
        var seams = 0;
        for (var y = 4; y < bitmap.Height - 4; y++)
            for (var x = 4; x < bitmap.Width - 4; x++)
                if (A(x, y) < 250 && ((A(x - 3, y) == 255 && A(x + 3, y) == 255) || (A(x, y - 3) == 255 && A(x, y + 3) == 255)))
                    seams++;
        Assert.Equal(0, seams);
    }
}
