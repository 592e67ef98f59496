/*
 * Holds the seaside, café and night market art to the same rules: each atlas must draw the shared
 * pieces and its own, and its floor and wall must tile without seams. The names come by reflection
 * from the sprite tables, and the atlases are baked at density 1 without a cache. A second theory
 * finds the commonest colour of a product's pixels and compares it with a given arm colour.
 */
using System.Reflection;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Tests.Art;
using SkiaSharp;
using Xunit;

namespace Pelorin.Tests.Art;

/// <summary>The juice bar, the café and the night market each draw every shared market piece and their own.</summary>
public class MarketConceptArtTests
{
    static readonly string ArtRoot = Path.Combine(AppContext.BaseDirectory, "content", "art");

    // The grocer's own crops and machines; every other piece is one that all markets draw.
    static readonly string[] GrocerOnly = ["Tomato_", "Carrot_", "Hen_", "Juicer_"];

    /// <summary>
    /// Only const strings are taken, so a static readonly name would go unchecked.
    /// </summary>
    static string[] Names(Type table) => table.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != "Atlas")
        .Select(f => (string)f.GetRawConstantValue()!).ToArray();

    static Atlas World(string concept) => AtlasBaker.LoadOrBake(Path.Combine(ArtRoot, "World", concept), 1, null);

    /// <summary>
    /// Pairs each market's own name table with its folder under World. A new market is covered by
    /// adding a row.
    /// </summary>
    public static TheoryData<Type, string> Concepts => new()
    {
        { typeof(SeasideSprites), SeasideSprites.Atlas },
        { typeof(CafeSprites), CafeSprites.Atlas },
        { typeof(NightMarketSprites), NightMarketSprites.Atlas },
    };

    [Theory]
    [MemberData(nameof(Concepts))]
    public void A_market_draws_every_shared_piece_its_own_pieces_and_floor_and_wall_that_tile(Type own, string concept)
    {
        var atlas = World(concept);
        // A piece dropped here can return through the market's own table: the Juicer_ names are
        // filtered out of the shared list, yet the seaside table declares them itself.
        var shared = Names(typeof(StageSprites)).Where(n => !GrocerOnly.Any(n.StartsWith));
        foreach (var name in shared.Concat(Names(own)))
            Assert.True(atlas.Contains(name), $"World/{concept} does not draw {name}");
        // Repeats of 4 by 3 for the floor and a single row of 4 for the wall.
        Assert.Equal(0, TilingProbe.Seams(atlas.Get(StageSprites.FloorTile)!, 4, 3));
        Assert.Equal(0, TilingProbe.Seams(atlas.Get(StageSprites.WallSegment)!, 4, 1));
    }

    /// <summary>The cat's arms take these products' colours after carrying enough of them, so each drawing must read in that colour.</summary>
    [Theory]
    [InlineData("10313", 255, 235, 4)]
    [InlineData("10411", 172, 138, 113)]
    [InlineData("10513", 234, 156, 76)]
    public void A_product_that_tints_the_cats_arms_is_mostly_that_colour(string product, int r, int g, int b)
    {
        var sprite = AtlasBaker.LoadOrBake(Path.Combine(ArtRoot, ProductSprites.Atlas), 1, null).Get(product)!;
        var counts = new Dictionary<SKColor, int>();
        for (var y = (int)sprite.Source.Y; y < sprite.Source.Bottom; y++)
            for (var x = (int)sprite.Source.X; x < sprite.Source.Right; x++)
            {
                var i = (y * sprite.Page.Width + x) * 4;
                // Half-transparent edge pixels carry mixed shades and would blur the count.
                if (sprite.Page.Pixels[i + 3] == 255)
                {
                    var c = new SKColor(sprite.Page.Pixels[i], sprite.Page.Pixels[i + 1], sprite.Page.Pixels[i + 2]);
                    counts[c] = counts.GetValueOrDefault(c) + 1;
                }
            }
        // The dark brown #5b3a2e is kept out of the vote, so the largest remaining colour decides.
        var main = counts.Where(c => c.Key != SKColor.Parse("#5b3a2e")).MaxBy(c => c.Value).Key;
        // The three channel differences are added up and must stay below 30. Against (172, 138,
        // 113), a main colour of (180, 130, 120) differs by 8 + 8 + 7 = 23 and passes, while being
        // 10 off in each channel gives 30 and fails.
        Assert.True(Math.Abs(main.Red - r) + Math.Abs(main.Green - g) + Math.Abs(main.Blue - b) < 30, $"{product} is mostly {main}, not the arms' ({r}, {g}, {b})");
    }
}
