/*
 * Checks the shipped art as a whole: each listed atlas must bake completely into sprites that can
 * be seen, and the colour table must parse and hold the keys named here. Both tests read
 * content/art beside the test binaries, and the atlases are baked at density 1 without a cache.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Art;

public class ContentArtTests
{
    static readonly string ArtRoot = Path.Combine(AppContext.BaseDirectory, "content", "art");

    /// <summary>
    /// Each entry is a folder path below content/art.
    /// </summary>
    public static TheoryData<string> Atlases => new(
        "Products", "CostumeParts", "UICommon", "UIIcon", "UIInGame", "UIShop", "UIWorldMap", "World/Grocer", "World/Bakery");

    [Theory]
    [MemberData(nameof(Atlases))]
    public void Every_drawing_of_the_atlas_bakes_into_a_visible_sprite(string atlasName)
    {
        var folder = Path.Combine(ArtRoot, atlasName);
        var atlas = AtlasBaker.LoadOrBake(folder, 1, null);
        // Equal counts show that no drawing was skipped or merged with another.
        Assert.Equal(Directory.GetFiles(folder, "*.svg").Length, atlas.Sprites.Count);
        foreach (var s in atlas.Sprites)
        {
            // One pixel with alpha above zero is enough, and the flag in both loop conditions ends
            // the search there.
            var visible = false;
            for (var y = (int)s.Source.Y; y < s.Source.Bottom && !visible; y++)
                for (var x = (int)s.Source.X; x < s.Source.Right && !visible; x++)
                    visible = s.Page.Pixels[(y * s.Page.Width + x) * 4 + 3] > 0;
            Assert.True(visible, $"{atlasName}/{s.Name} bakes to nothing");
        }
    }

    [Fact]
    public void Every_colour_key_is_a_colour()
    {
        var lines = File.ReadAllLines(Path.Combine(ArtRoot, "colors.csv")).Skip(1).Where(l => l.Length > 0).ToArray();
        var keys = lines.Select(l => l.Split(',')[0]).ToArray();
        Assert.Equal(keys.Length, keys.Distinct().Count());
        // The parsed colour is thrown away; the call is there so that a value that makes it throw
        // fails the test.
        foreach (var line in lines)
            Color.FromHex(line.Split(',')[1]);
        string[] parts = ["BG", "LINEIN", "LINEOUT"];
        // Six colours with three parts each make 18 button keys.
        foreach (var colour in new[] { "DISABLE", "ORANGE", "GREEN", "PINK", "RED", "WHITE" })
            foreach (var part in parts)
                Assert.Contains($"COMMON_BUTTON_{colour}_{part}", keys);
        foreach (var key in new[] { "WHITE", "TEXT_ENABLE", "TEXT_DISABLE", "TEXT_ALERT", "TEXT_BUFF", "PRODUCT_DIM" })
            Assert.Contains(key, keys);
        foreach (var grade in new[] { "COMMON", "NORMAL", "RARE", "UNIQUE" })
        {
            Assert.Contains($"GRADE_{grade}", keys);
            Assert.Contains($"GRADE_{grade}_TEXT", keys);
        }
    }
}
