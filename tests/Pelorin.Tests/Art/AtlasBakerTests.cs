/*
 * Exercises AtlasBaker, and SvgRaster once, on tiny SVG drawings written to a temporary folder.
 * Folder writes the drawings, Box makes a one-rectangle SVG, and PixelAt reads back a baked pixel.
 * The tests pass either null for the cache or a folder under the root, whose files they then
 * count, stamp, damage or delete. xUnit creates a new instance for each test, so each has its own
 * root, and Dispose removes it together with drawings and cache.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Art;

public sealed class AtlasBakerTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("pelorin-atlas-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Returns the full path to hand to the baker, which names the atlas after the last folder.
    /// Writing a drawing under an existing file name replaces it.
    /// </summary>
    string Folder(string name, params (string File, string Svg)[] drawings)
    {
        var folder = Path.Combine(_root, name);
        Directory.CreateDirectory(folder);
        foreach (var (file, svg) in drawings)
            File.WriteAllText(Path.Combine(folder, file), svg);
        return folder;
    }

    /// <summary>
    /// The viewBox equals the size, so one drawing unit is one pixel at density 1. The attributes
    /// are pasted unescaped into the svg tag, which lets a test add data-pivot, data-slice or
    /// opacity.
    /// </summary>
    static string Box(int w, int h, string fill = "#f2594b", string attributes = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="0 0 {w} {h}" {attributes}><rect width="{w}" height="{h}" fill="{fill}"/></svg>""";

    /// <summary>
    /// Pixels are four bytes each in the order red, green, blue, alpha. Read as a little-endian
    /// number, alpha ends up highest, so opaque red is 0xff0000ff.
    /// </summary>
    static uint PixelAt(TexturePage page, int x, int y) => BitConverter.ToUInt32(page.Pixels, (y * page.Width + x) * 4);

    [Fact]
    public void Sprites_take_their_size_pivot_and_slices_from_the_drawing()
    {
        var folder = Folder("Sample",
            ("Panel.svg", Box(40, 30, attributes: """data-pivot="0.5 1" data-slice="10 12 10 8" """)),
            ("Dot.svg", Box(10, 10)));
        // At density 2 the 40 by 30 panel keeps its Size but fills 80 by 60 pixels of the page.
        // Slices stay in drawing units. Dot has no attributes and so shows the defaults: a centred
        // pivot and no borders.
        var atlas = AtlasBaker.LoadOrBake(folder, 2, null);

        Assert.Equal("Sample", atlas.Name);
        var panel = atlas.Get("Panel")!;
        Assert.Equal(new Vector2(40, 30), panel.Size);
        Assert.Equal(new Vector2(80, 60), panel.Source.Size);
        Assert.Equal(new Vector2(0.5f, 1), panel.Pivot);
        Assert.Equal(new Borders(10, 12, 10, 8), panel.Borders);
        var dot = atlas.Get("Dot")!;
        Assert.Equal(new Vector2(0.5f), dot.Pivot);
        Assert.True(dot.Borders.IsNone);
    }

    [Fact]
    public void Edges_are_repeated_into_the_padding_so_filtering_never_bleeds()
    {
        var atlas = AtlasBaker.LoadOrBake(Folder("Edge", ("Red.svg", Box(8, 8, "#ff0000"))), 1, null);
        var s = atlas.Get("Red")!;
        var (x, y) = ((int)s.Source.X, (int)s.Source.Y);
        var red = PixelAt(s.Page, x, y);
        Assert.Equal(0xff0000ffu, red);
        // The sprite covers offsets 0 to 7, so -1, -2, 8 and 9 all fall in the two-pixel padding,
        // with (-2, -2) and (9, 9) its outermost corners. Were these not copies of the edge,
        // filtering at the border would mix in another colour.
        foreach (var (dx, dy) in new[] { (-1, 0), (-2, 0), (0, -2), (-2, -2), (9, 9), (8, 3), (3, 9) })
            Assert.Equal(red, PixelAt(s.Page, x + dx, y + dy));
    }

    [Fact]
    public void A_second_load_reads_the_cache_and_gives_identical_sprites()
    {
        var folder = Folder("Cached", ("A.svg", Box(30, 20, attributes: """data-slice="4 4 4 4" """)), ("B.svg", Box(12, 50, "#62c9f5")));
        var cache = Path.Combine(_root, "cache");
        var first = AtlasBaker.LoadOrBake(folder, 1.5f, cache);
        var file = Assert.Single(Directory.GetFiles(cache));
        // An old time makes a rewrite plain to see; with the real one, a second write in quick
        // succession might leave the time looking the same.
        var stamp = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(file, stamp);

        var second = AtlasBaker.LoadOrBake(folder, 1.5f, cache);

        Assert.Equal(stamp, File.GetLastWriteTimeUtc(file)); // read back, not baked and written again
        Assert.Equal(first.Pages.Select(p => p.Pixels), second.Pages.Select(p => p.Pixels));
        foreach (var s in first.Sprites)
        {
            var t = second.Get(s.Name)!;
            Assert.Equal((s.Source, s.Size, s.Pivot, s.Borders), (t.Source, t.Size, t.Pivot, t.Borders));
            // The two atlases hold separate page objects, so pages are matched by their position
            // in the list.
            Assert.Equal(first.Pages.ToList().IndexOf(s.Page), second.Pages.ToList().IndexOf(t.Page));
        }
    }

    [Fact]
    public void Cached_pages_are_read_when_wanted_and_can_let_their_pixels_go()
    {
        var folder = Folder("Lazy", ("A.svg", Box(30, 20)), ("B.svg", Box(12, 50, "#62c9f5")));
        var cache = Path.Combine(_root, "cache");
        var baked = AtlasBaker.LoadOrBake(folder, 2, cache);
        // The pixels are copied because the pages give up their own below.
        var expected = baked.Pages.Select(p => p.Pixels.ToArray()).ToArray();
        var read = AtlasBaker.LoadOrBake(folder, 2, cache);
        // Opening a cached atlas leaves the pixels on disk; they are read when Pixels is first
        // asked for.
        Assert.All(read.Pages, p => Assert.False(p.HasPixels));

        // The freshly baked page and the one opened from the cache must behave alike, so both go
        // through the same steps against the same expected bytes.
        foreach (var (page, pixels) in new[] { baked.Pages[0], read.Pages[0] }.Zip([expected[0], expected[0]]))
        {
            var handed = new byte[pixels.Length];
            // The callback receives a run of rows and the index of its first row, so it copies to
            // top * width * 4. This holds whether the page comes in one piece or in several.
            page.HandOver((rows, top, count, into) => rows.CopyTo(into.AsSpan(top * page.Width * 4)), handed);
            Assert.Equal(pixels, handed);
            Assert.False(page.HasPixels);
            Assert.Equal(pixels, page.Pixels); // read back, say after a lost graphics device
        }
    }

    [Fact]
    public void A_page_whose_cache_file_went_away_is_baked_again()
    {
        var folder = Folder("Gone", ("A.svg", Box(30, 20, "#ff0000")));
        var cache = Path.Combine(_root, "cache");
        var expected = AtlasBaker.LoadOrBake(folder, 1, cache).Pages[0].Pixels;
        // This second load has not read its pixels yet, so once the cache is deleted the only way
        // to get them is to bake the drawings again.
        var atlas = AtlasBaker.LoadOrBake(folder, 1, cache);
        Directory.Delete(cache, recursive: true);
        Assert.Equal(expected, atlas.Pages[0].Pixels);
    }

    [Fact]
    public void A_changed_drawing_or_density_misses_the_cache_and_replaces_the_old_bake()
    {
        var folder = Folder("Changing", ("A.svg", Box(10, 10)));
        var cache = Path.Combine(_root, "cache");
        AtlasBaker.LoadOrBake(folder, 1, cache);
        // Each step changes one thing: first the drawing, from 10 to 20 wide at the same density,
        // then the density, from 1 to 2. Three bakes must still leave a single cache file.
        File.WriteAllText(Path.Combine(folder, "A.svg"), Box(20, 10));
        Assert.Equal(new Vector2(20, 10), AtlasBaker.LoadOrBake(folder, 1, cache).Get("A")!.Size);
        Assert.Equal(new Vector2(40, 20), AtlasBaker.LoadOrBake(folder, 2, cache).Get("A")!.Source.Size);
        Assert.Single(Directory.GetFiles(cache));
    }

    [Fact]
    public void Listed_drawings_are_baked_no_finer_than_their_fit_and_keep_their_size()
    {
        var folder = Folder("Listed", ("Poster.svg", Box(600, 400)), ("Small.svg", Box(40, 20)), ("Unlisted.svg", Box(10, 10)));
        // Density is 2 and fit limits the size in drawing units. Poster, 600 by 400, shrinks to 60
        // by 40 and bakes at 120 by 80. Small, 40 by 20, already fits and bakes at its full 80 by
        // 40. Size stays that of the drawing in both cases.
        AtlasDrawing At(string file, float fit) => new(Path.Combine(folder, file), 2, fit);
        var cache = Path.Combine(_root, "cache");
        var atlas = AtlasBaker.LoadOrBake("Thumbs", [At("Poster.svg", 60), At("Small.svg", 60)], cache);

        Assert.Equal(new Vector2(600, 400), atlas.Get("Poster")!.Size);
        Assert.Equal(new Vector2(120, 80), atlas.Get("Poster")!.Source.Size);
        Assert.Equal(new Vector2(80, 40), atlas.Get("Small")!.Source.Size);
        Assert.Null(atlas.Get("Unlisted"));
        // The two sprites stand side by side, so the page is as tall as the poster's 80 pixels
        // plus padding above and below.
        Assert.Equal(80 + AtlasBaker.Padding * 2, Assert.Single(atlas.Pages).Height);

        // Another fit is another bake, which replaces this one.
        Assert.Equal(new Vector2(240, 160), AtlasBaker.LoadOrBake("Thumbs", [At("Poster.svg", 120)], cache).Get("Poster")!.Source.Size);
        Assert.Single(Directory.GetFiles(cache));
        var e = Assert.Throws<InvalidDataException>(() => AtlasBaker.LoadOrBake("Thumbs", [At("Missing.svg", 0)], cache));
        Assert.Contains("Missing.svg", e.Message);
    }

    [Fact]
    public void A_damaged_cache_file_is_baked_again()
    {
        var folder = Folder("Damaged", ("A.svg", Box(10, 10)));
        var cache = Path.Combine(_root, "cache");
        AtlasBaker.LoadOrBake(folder, 1, cache);
        // Three bytes cannot hold the atlas, so the load must fall back to baking instead of
        // failing.
        File.WriteAllBytes(Directory.GetFiles(cache).Single(), [1, 2, 3]);
        Assert.NotNull(AtlasBaker.LoadOrBake(folder, 1, cache).Get("A"));
    }

    /// <summary>
    /// In order: XML that breaks off, a root that is not svg, no width and height, a slice with two
    /// numbers instead of four, a pivot that is not numeric, and slices of 6 and 6 that together
    /// exceed a side of 10.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" """)]
    [InlineData("""<html><body/></html>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><rect width="10" height="10"/></svg>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-slice="1 2"/>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-pivot="middle"/>""")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10" data-slice="6 0 6 0"/>""")]
    public void A_broken_drawing_is_an_error_naming_its_file(string svg)
    {
        // A good drawing sits beside the bad one, so the message has to single out the right file.
        var folder = Folder("Broken", ("Good.svg", Box(10, 10)), ("Bad_Icon.svg", svg));
        var e = Assert.Throws<InvalidDataException>(() => AtlasBaker.LoadOrBake(folder, 1, null));
        Assert.Contains("Bad_Icon.svg", e.Message);
    }

    [Fact]
    public void The_raster_for_the_window_icon_is_straight_alpha()
    {
        var folder = Folder("Icon", ("Half.svg", Box(4, 4, "#ff0000", """opacity="0.5" """)));
        var rgba = SvgRaster.Render(Path.Combine(folder, "Half.svg"), 16, 16);
        Assert.Equal(16 * 16 * 4, rgba.Length);
        // Straight alpha keeps red at 255 although the drawing is half transparent; premultiplied
        // red would be near 128. The alpha range leaves room for rounding around 127.5.
        Assert.Equal(255, rgba[0]);
        Assert.InRange(rgba[3], 126, 129);
    }
}
