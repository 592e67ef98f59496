/*
 * Checks text handling with real fonts: wrapping, shrinking, size and colour tags, the choice of
 * face by script, line breaks, fit checks and the image cache. Layout tests go through Lay or the
 * layout of Shared.Text, and tend to measure a text in an unbounded box first, then derive the box
 * and the expected range from that size, so the numbers don't depend on exact glyph widths. Cache
 * tests build a TextCache of their own over the shared fonts, so that page limits and raster
 * counts start from a known state.
 */
using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Widgets;

public class TextTests
{
    /// <summary>
    /// The size of 40 is the base for the expected numbers below: a tag of size 20 is a scale of
    /// 0.5, and halving the width should give letters of about 20.
    /// </summary>
    static readonly TextStyle Style = TextStyle.Default with { FontSize = 40 };

    /// <summary>
    /// The default box is infinite both ways, so a call with only a text gives its natural size on
    /// one line. Shrinking may go down to 10, a quarter of the style's size.
    /// </summary>
    static TextBlock Lay(string text, float maxWidth = float.PositiveInfinity, float maxHeight = float.PositiveInfinity,
        bool wrap = false, bool shrink = false, string language = "en") =>
        Shared.Text.Layout.Layout(new TextRequest(text, Style, language, maxWidth, maxHeight, wrap, shrink, MinFontSize: 10));

    [Theory]
    [InlineData("en", "Sell more fish and buy a bigger market today")]
    [InlineData("ko", "오늘 더 큰 마켓을 사고 생선을 더 많이 파세요")]
    [InlineData("ja", "今日はもっと大きなお店を買って魚をたくさん売ろう")]
    [InlineData("th", "ขายปลาให้มากขึ้นและซื้อตลาดที่ใหญ่กว่าวันนี้")]
    [InlineData("zh-Hans", "今天卖更多的鱼并购买更大的市场吧")]
    public void Wrapping_breaks_a_long_line_into_lines_no_wider_than_the_box(string language, string text)
    {
        var single = Lay(text, language: language);
        // A box of 1/2.5 of the full width needs at least three lines; up to five are allowed
        // because breaks fall between words and leave lines part empty.
        var wrapped = Lay(text, maxWidth: single.Size.X / 2.5f, wrap: true, language: language);
        Assert.Equal(1, single.LineCount);
        Assert.InRange(wrapped.LineCount, 3, 5);
        // Half a pixel of slack absorbs rounding in the measured widths.
        Assert.True(wrapped.Size.X <= single.Size.X / 2.5f + 0.5f, $"{wrapped.Size.X} wide");
        // Glyph 0 is a font's "missing character" glyph, so a zero here means that no suitable
        // face was found for some character.
        Assert.True(wrapped.Runs.Count > 0 && wrapped.Runs.All(r => r.Glyphs.All(g => g != 0)), "every character has a glyph");
    }

    [Fact]
    public void Shrink_to_fit_makes_text_fit_its_box_and_stops_at_the_minimum_size()
    {
        var full = Lay("Collect your offline earnings");
        // Half the width should give about half the size, near 20, and the fitted width must also
        // stay above 45% of the full one, so shrinking further than needed fails too.
        var fitted = Lay("Collect your offline earnings", maxWidth: full.Size.X / 2, maxHeight: 200, shrink: true);
        Assert.True(fitted.Fits);
        Assert.InRange(fitted.Size.X, full.Size.X * 0.45f, full.Size.X / 2 + 0.5f);
        Assert.InRange(fitted.FontSize, 18, 21);

        var wrapped = Lay("Collect your offline earnings now", maxWidth: 260, maxHeight: 110, wrap: true, shrink: true);
        Assert.True(wrapped.Fits && wrapped.Size.Y <= 110.5f && wrapped.Size.X <= 260.5f);

        // At the minimum of 10 the text is still about a quarter of its full width, far more than
        // 20, so the layout must stop there and report that it doesn't fit.
        var hopeless = Lay("Collect your offline earnings", maxWidth: 20, maxHeight: 200, shrink: true);
        Assert.False(hopeless.Fits);
        Assert.Equal(10, hopeless.FontSize, 0.01);
    }

    /// <summary>
    /// Scales are relative to the style's 40: "&lt;SIZE=20&gt;" gives 0.5, "50%" gives 0.5 and
    /// "&lt;size=80&gt;" gives 2. Tag names match in either case, a colour tag splits spans without
    /// changing the scale, and a lone "&lt;" or the unknown "&lt;b&gt;" stays in the text.
    /// </summary>
    [Theory]
    [InlineData("plain", new[] { "plain" }, new[] { 1f })]
    [InlineData("a<SIZE=20>b</SIZE>c", new[] { "a", "b", "c" }, new[] { 1f, 0.5f, 1f })]
    [InlineData("<size=50%>x</Size>", new[] { "x" }, new[] { 0.5f })]
    [InlineData("<color=#ff0000>x<size=80>y</size></COLOR>", new[] { "x", "y" }, new[] { 1f, 2f })]
    [InlineData("1 < 2 <b>", new[] { "1 < 2 <b>" }, new[] { 1f })]
    public void Tags_split_text_into_spans_of_their_size_and_unknown_tags_stay_text(string text, string[] parts, float[] scales)
    {
        var spans = RichText.Parse(text, Style);
        Assert.Equal(parts, spans.Select(s => s.Text));
        Assert.Equal(scales, spans.Select(s => s.Scale));
    }

    [Fact]
    public void Tags_change_the_drawn_size_and_colour()
    {
        var spans = RichText.Parse("<color=#00ff00>go</color> on", Style);
        Assert.Equal(new Color(0, 1, 0), spans[0].Color);
        // After the closing tag the colour goes back to the style's own.
        Assert.Equal(Style.Color, spans[1].Color);
        var big = Lay("x<size=80>Big</size>");
        var small = Lay("x<size=20>Big</size>");
        // Both texts share an "x" at 40, so the widths differ by less than the fourfold ratio of
        // the tagged sizes; 1.8 leaves room for that.
        Assert.True(big.Size.X > small.Size.X * 1.8f && big.Size.Y > small.Size.Y);
        Assert.Contains(big.Runs, r => r.FontSize == 80);
    }

    [Fact]
    public void Chinese_uses_a_Chinese_face_for_its_script_and_not_the_Japanese_one()
    {
        var fonts = Shared.Text.Fonts;
        Assert.Equal("zh-Hans", FontSet.ScriptKey("zh-CN"));
        Assert.Equal("zh-Hant", FontSet.ScriptKey("zh-TW"));
        // Each character is given in the form its script uses, and the family name must carry the
        // matching region mark, SC or TC.
        var hans = fonts.TypefaceFor('国', "zh-Hans", 700).FamilyName;
        var hant = fonts.TypefaceFor('國', "zh-Hant", 700).FamilyName;
        Assert.Contains("SC", hans);
        Assert.Contains("TC", hant);
        Assert.Equal("Quicksand", fonts.TypefaceFor('A', "en", 700).FamilyName);
    }

    [Fact]
    public void The_cache_reuses_an_entry_for_the_same_text_and_evicts_the_least_recent_page_under_pressure()
    {
        // Two small pages fill up quickly, which forces the eviction that the second half of the
        // test needs.
        var cache = new TextCache(Shared.Text.Fonts, pageSize: 256, maxPages: 2);
        var small = Style with { FontSize = 16 };
        var hello = new TextRequest("Hello", small);
        cache.BeginFrame();
        var first = cache.Get(hello, 1);
        // The second request in the same frame must return the same place on the same page without
        // drawing, so the raster count stays at one.
        var again = cache.Get(hello, 1);
        Assert.Equal(first.Page, again.Page);
        Assert.Equal(first.Source, again.Source);
        Assert.Equal(1, cache.RasterCount);
        Assert.Contains(first.Page.Pixels, b => b != 0);

        // Each pass opens a new frame and draws a new text, while "Hello" isn't asked for again,
        // so the page holding it becomes the least recently used.
        for (var i = 0; i < 60; i++)
        {
            cache.BeginFrame();
            cache.Get(new TextRequest($"Line number {i}", small), 1);
        }
        Assert.True(cache.Pages.Count() <= 2);
        cache.BeginFrame();
        cache.Get(hello, 1);
        // One for the first "Hello", sixty for the numbered lines and one for "Hello" drawn anew
        // make 62; a count of 61 would mean that it had survived.
        Assert.Equal(62, cache.RasterCount); // the first one was wiped and drawn again
    }

    [Fact]
    public void Texts_placed_in_a_batch_get_the_same_pixels_at_its_end_as_texts_drawn_one_by_one()
    {
        var one = new TextCache(Shared.Text.Fonts, pageSize: 512);
        var batched = new TextCache(Shared.Text.Fonts, pageSize: 512);
        // The texts differ in length and cycle through the sizes 20 to 24, so the images to place
        // have varied widths and heights.
        var requests = Enumerable.Range(0, 24).Select(i => new TextRequest($"{i * 7919:N0} coins", Style with { FontSize = 20 + i % 5 })).ToList();
        one.BeginFrame();
        batched.BeginFrame();
        batched.BeginBatch();
        // ToList runs the whole query here, while the batch is still open, and both caches get the
        // requests in the same order.
        var images = requests.Select(r => (one.Get(r, 1.5f), batched.Get(r, 1.5f))).ToList();
        var page = images[0].Item2.Page;
        // Inside the batch an image has its place but the page is still blank; EndBatch writes the
        // pixels and must change the version, which shows that the page's content is new.
        var version = page.Version;
        Assert.DoesNotContain(page.Pixels, b => b != 0);
        batched.EndBatch();
        Assert.NotEqual(version, page.Version);
        foreach (var (alone, together) in images)
            Assert.Equal(Pixels(alone), Pixels(together));
    }

    /// <summary>
    /// Cuts an image out of its page, so that two caches can be compared even if they placed it
    /// differently. Pixels take four bytes and rows are as wide as the page: on a page 512 wide, an
    /// image at (10, 2) starts at byte (2 * 512 + 10) * 4 = 4136.
    /// </summary>
    static byte[] Pixels(TextImage image)
    {
        var (x, y, w, h) = ((int)image.Source.X, (int)image.Source.Y, (int)image.Source.Width, (int)image.Source.Height);
        var pixels = new byte[w * h * 4];
        for (var row = 0; row < h; row++)
            image.Page.Pixels.AsSpan(((y + row) * image.Page.Width + x) * 4, w * 4).CopyTo(pixels.AsSpan(row * w * 4));
        return pixels;
    }

    [Theory]
    [InlineData("en", "Collect your offline earnings now")]
    [InlineData("ja", "10回引くごとにユニーク衣装がひとつ")]
    public void Balanced_lines_keep_the_count_of_lines_and_come_out_even(string language, string text)
    {
        var single = Lay(text, language: language);
        // At 80% of the full width the text needs two lines, and greedy filling leaves the second
        // one short. Balancing must keep the two lines but bring the wider one down to 50–65% of
        // the full width, close to an even split.
        var width = single.Size.X * 0.8f;
        var greedy = Shared.Text.Layout.Layout(new TextRequest(text, Style, language, width, Wrap: true));
        var balanced = Shared.Text.Layout.Layout(new TextRequest(text, Style, language, width, Wrap: true, Balance: true));
        Assert.Equal(2, greedy.LineCount);
        Assert.Equal(2, balanced.LineCount);
        Assert.InRange(balanced.Size.X, single.Size.X * 0.5f, single.Size.X * 0.65f);
    }

    /// <summary>
    /// The number is the index of the character that would start the new line. In "広告スキップ券", 2 is
    /// the start of the katakana word, where a break is allowed, and 5 is its last character, where
    /// it isn't.
    /// </summary>
    [Theory]
    [InlineData("ユニーク衣装", 2, false)] // inside the katakana word
    [InlineData("ユニーク衣装", 4, true)] // between the word and the kanji after it
    [InlineData("レア・ボックス", 3, true)] // after the middle dot
    [InlineData("広告スキップ券", 2, true)]
    [InlineData("広告スキップ券", 5, false)]
    public void Japanese_lines_break_between_words_and_never_inside_a_katakana_one(string text, int at, bool breaks) =>
        Assert.Equal(breaks, LineBreaks.CanBreakBefore(text, at));

    [Fact]
    public void A_text_spills_when_wider_than_its_box_or_taller_than_its_letters_allow()
    {
        var word = Lay("Accessory");
        // Four pixels more than the first word leave no room for "and", which forces the second
        // line.
        var lines = Lay("Accessory and more", maxWidth: word.Size.X + 4, wrap: true);
        Assert.Equal(2, lines.LineCount);
        Assert.False(TextFit.Of(word, Style.FontSize, word.Size).Overflows);
        Assert.True(TextFit.Of(word, Style.FontSize, word.Size - new Vector2(4, 0)).Overflows);
        // One line may hang its leading over a box as tall as its letters; two lines may not.
        Assert.False(TextFit.Of(word, Style.FontSize, new Vector2(word.Size.X, Style.FontSize)).Overflows);
        Assert.True(TextFit.Of(lines, Style.FontSize, new Vector2(lines.Size.X, lines.Size.Y - 6)).Overflows);

        // Shrinking to 60% of the width makes the text fit, so nothing overflows, but the letters
        // end near 24 instead of 40. The fit is measured against the asked size, so it must count
        // as poor.
        var shrunk = Lay("Accessory", maxWidth: word.Size.X * 0.6f, maxHeight: 100, shrink: true);
        var fit = TextFit.Of(shrunk, Style.FontSize, new Vector2(word.Size.X * 0.6f, 100));
        Assert.False(fit.Overflows);
        Assert.True(fit.IsPoor(LabelAudit.MinimumScale), fit.ToString());
        Assert.False(TextFit.Of(word, Style.FontSize, word.Size).IsPoor(LabelAudit.MinimumScale));
    }

    /// <summary>What goes into a text's shaping: a layout kept from one of them must never stand in for another.</summary>
    public static TheoryData<string, TextStyle, string, bool> ShapingVariants => new()
    {
        { "Sell <color=#ff0000>fish</color>", Style, "en", false },
        { "Sell <color=#ff0000>fish</color>", Style, "en", true },
        { "Sell <color=#ff0000>fish</color>", Style with { FontSize = 24 }, "en", false },
        { "Sell <color=#ff0000>fish</color>", Style with { Weight = 400 }, "en", false },
        { "Sell <color=#ff0000>fish</color>", Style with { Color = Color.Outline }, "en", false },
        { "今日", Style, "ja", false },
        { "今日", Style, "zh-Hans", false },
    };

    /// <summary>
    /// The variants share their texts and differ in size, weight, colour, language or the plain
    /// flag, so a kept shaping that ignored one of these would show up as a difference from the
    /// fresh layout. Shared.Text exists once per thread, so each case lays out the variants itself
    /// rather than rely on an earlier case.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShapingVariants))]
    public void A_text_laid_out_again_in_other_boxes_comes_out_as_a_fresh_layout_would(string text, TextStyle style, string language, bool plain)
    {
        // The shared layout has shaped every variant by now, each in a box of its own first.
        foreach (var (t, s, l, p) in ShapingVariants.Select(v => ((string)v[0], (TextStyle)v[1], (string)v[2], (bool)v[3])))
            Shared.Text.Layout.Layout(new TextRequest(t, s, l, Plain: p));
        var request = new TextRequest(text, style, language, MaxWidth: 90, MaxHeight: 300, Wrap: true, ShrinkToFit: true, MinFontSize: 10, Plain: plain);

        var kept = Shared.Text.Layout.Layout(request);
        var fresh = new TextLayout(Shared.Text.Fonts).Layout(request);

        Assert.Equal(fresh.Size, kept.Size);
        Assert.Equal(fresh.FontSize, kept.FontSize);
        // Glyphs and positions are joined into strings because tuples would compare the
        // collections themselves, possibly by reference, and not their contents.
        Assert.Equal(fresh.Runs.Select(r => (r.Typeface.FamilyName, r.FontSize, r.Color, string.Join(",", r.Glyphs), string.Join(";", r.Positions))),
            kept.Runs.Select(r => (r.Typeface.FamilyName, r.FontSize, r.Color, string.Join(",", r.Glyphs), string.Join(";", r.Positions))));
    }
}
