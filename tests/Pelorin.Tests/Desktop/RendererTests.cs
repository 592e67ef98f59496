/*
 * Draws small scenes into 64 by 48 offscreen canvases and compares single pixels, once with the
 * usual renderer and once with the software one. Render picks the fixture's canvas and hands it
 * the draw list with the test's fill; At reads a pixel from the returned bytes and Near compares
 * it with a tolerance. The canvases outlive each test, so textures can carry over between them,
 * while xUnit makes a new instance, and so a new draw list, for each case. Expected colours build
 * on the list's blue background unless a test sets another.
 */
using Xunit;
using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Tests.Desktop;

[Collection(SdlCollection.Name)]
public sealed class RendererTests(CanvasFixture fixture)
{
    const int W = CanvasFixture.Width;
    readonly DrawList _list = new() { Background = Color.FromHex("#0000ff") };

    public static TheoryData<string> Renderers => ["usual", "software"];

    byte[] Render(string renderer, Action<DrawList> fill) =>
        (renderer == "software" ? fixture.Software : fixture.Canvas).Render(_list, fill);

    static (int R, int G, int B) At(byte[] px, int x, int y)
    {
        // Rows run from the top with four bytes a pixel, so (8, 8) starts at byte (8 * 64 + 8) * 4
        // = 2080. Alpha is left out.
        var i = (y * W + x) * 4;
        return (px[i], px[i + 1], px[i + 2]);
    }

    /// <summary>
    /// Renderers may round a blend differently, so each channel may be off by the tolerance on its
    /// own.
    /// </summary>
    static void Near((int R, int G, int B) expected, (int R, int G, int B) actual, int tolerance = 3)
    {
        Assert.True(Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance, $"expected {expected}, got {actual}");
    }

    static TexturePage Page(params byte[] rgba) => new("test", 1, 1, rgba) { Smooth = false };

    [Theory, MemberData(nameof(Renderers))]
    public void Premultiplied_pixels_and_tints_blend_over_what_is_below_not_as_white_boxes(string renderer)
    {
        // Red is already multiplied by alpha: 128 is added as it stands to 255 * (1 - 128/255) =
        // 127 of blue. Multiplying by alpha a second time would give a red of about 64 and fail.
        var halfRed = Page(128, 0, 0, 128);
        var px = Render(renderer, l =>
        {
            l.AddRect(halfRed, 0, 0, new RectF(0, 0, 16, 16), Vector2.Zero, Vector2.One, Color.White);
            // Half-transparent white over blue gives 127.5 in red and green and a full 255 in
            // blue, which shows that the tint's alpha scales its colour too.
            l.AddSolid(0, 0, new RectF(16, 0, 16, 16), new Color(1, 1, 1, 0.5f));
            l.AddRect(Page(0, 0, 0, 0), 0, 0, new RectF(32, 0, 16, 16), Vector2.Zero, Vector2.One, Color.White);
        });
        Near((128, 0, 127), At(px, 8, 8));
        Near((128, 128, 255), At(px, 24, 8));
        Near((0, 0, 255), At(px, 40, 8));
    }

    [Theory, MemberData(nameof(Renderers))]
    public void A_clip_rectangle_keeps_drawing_inside_it(string renderer)
    {
        var px = Render(renderer, l =>
        {
            l.Pass = DrawPass.Ui;
            // The clip starts at 10 and is 20 long, so 29 is the last pixel inside and 30 the
            // first outside.
            l.PushClip(new RectF(10, 10, 20, 20));
            l.AddSolid(0, 0, new RectF(0, 0, 64, 48), Color.White);
            l.PopClip();
        });
        Near((255, 255, 255), At(px, 10, 10));
        Near((255, 255, 255), At(px, 29, 29));
        Near((0, 0, 255), At(px, 9, 15));
        Near((0, 0, 255), At(px, 30, 15));
        Near((0, 0, 255), At(px, 15, 30));

        // The same clip in a world drawn at half resolution still cuts at the same place.
        var world = Render(renderer, l =>
        {
            l.WorldResolution = 0.5f;
            l.PushClip(new RectF(10, 10, 20, 20));
            l.AddSolid(0, 0, new RectF(0, 0, 64, 48), Color.White);
            l.PopClip();
        });
        // The probes stay well away from the clip's edges and the tolerance is wider, because
        // scaling up a half-size world blurs its borders.
        Near((255, 255, 255), At(world, 20, 20), tolerance: 8);
        Near((0, 0, 255), At(world, 5, 20), tolerance: 8);
        Near((0, 0, 255), At(world, 40, 20), tolerance: 8);
        Near((0, 0, 255), At(world, 20, 40), tolerance: 8);
    }

    [Theory, MemberData(nameof(Renderers))]
    public void A_nine_slice_row_of_no_height_stretches_the_one_row_it_samples(string renderer)
    {
        // Two texels wide, three rows: red, green, blue. The quad samples the green row alone.
        var rows = new TexturePage("rows", 2, 3, [255, 0, 0, 255, 255, 0, 0, 255, 0, 255, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 0, 0, 255, 255]) { Smooth = false };
        // Both corners have v = 0.5, the middle of the second of three rows (1/3 to 2/3). The quad
        // spans x 4 to 44 and y 4 to 24, so green must fill it while x = 50 still shows the
        // background.
        var px = Render(renderer, l => l.AddRect(rows, 0, 0, new RectF(4, 4, 40, 20), new Vector2(0, 0.5f), new Vector2(1, 0.5f), Color.White));
        Near((0, 255, 0), At(px, 10, 10));
        Near((0, 255, 0), At(px, 40, 22));
        Near((0, 0, 255), At(px, 50, 10));
    }

    [Theory, MemberData(nameof(Renderers))]
    public void A_page_is_uploaded_again_when_its_version_moves(string renderer)
    {
        var page = Page(255, 0, 0, 255);
        void Fill(DrawList l) => l.AddRect(page, 0, 0, new RectF(0, 0, 64, 48), Vector2.Zero, Vector2.One, Color.White);
        Near((255, 0, 0), At(Render(renderer, Fill), 5, 5));
        // Writing to the bytes alone must not change the picture: the renderer goes by the page's
        // version, so the next draw is still red until MarkChanged is called.
        page.Pixels[0] = 0;
        page.Pixels[1] = 255;
        Near((255, 0, 0), At(Render(renderer, Fill), 5, 5));
        page.MarkChanged();
        Near((0, 255, 0), At(Render(renderer, Fill), 5, 5));
    }

    [Theory, MemberData(nameof(Renderers))]
    public void A_page_that_can_read_its_pixels_again_lets_them_go_once_uploaded_in_bands(string renderer)
    {
        // Tall enough that the upload goes over in several bands: red on top, green at the foot.
        const int width = 64, height = 1100;
        var pixels = new byte[width * height * 4];
        // The colour changes at half the bytes, which is row 550. Blue is never set and stays 0,
        // so the blue background cannot pass for either half.
        for (var i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 3]) = i < pixels.Length / 2 ? ((byte)255, (byte)0, (byte)255) : ((byte)0, (byte)255, (byte)255);
        var reads = 0;
        var page = new TexturePage("kept elsewhere", width, height, null, () =>
        {
            reads++;
            return new MemoryStream(pixels, writable: false);
        })
        { Smooth = false };
        void Fill(DrawList l) => l.AddRect(page, 0, 0, new RectF(0, 0, 64, 48), Vector2.Zero, Vector2.One, Color.White);

        var px = Render(renderer, Fill);
        // The 1100 rows are squeezed into 48 pixels: y = 5 shows a row near 126 and y = 45 one
        // near 1042, so the two probes cover the first and the last part of the upload.
        Near((255, 0, 0), At(px, 5, 5));
        Near((0, 255, 0), At(px, 5, 45));
        Assert.False(page.HasPixels);
        // The second draw has to come from the texture already made, since the page has dropped
        // its bytes and the reader must not be called again.
        Near((0, 255, 0), At(Render(renderer, Fill), 5, 45));
        Assert.Equal(1, reads);
    }

    [Theory, MemberData(nameof(Renderers))]
    public void A_page_not_drawn_for_a_while_lets_its_texture_go_and_is_read_again_when_drawn(string renderer)
    {
        var reads = 0;
        var kept = new TexturePage("kept elsewhere", 1, 1, null, () =>
        {
            reads++;
            return new MemoryStream([0, 255, 0, 255], writable: false);
        });
        var canvas = renderer == "software" ? fixture.Software : fixture.Canvas;
        void Fill(DrawList l) => l.AddRect(kept, 0, 0, new RectF(0, 0, 64, 48), Vector2.Zero, Vector2.One, Color.White);
        Near((0, 255, 0), At(Render(renderer, Fill), 5, 5));

        // A closed screen: other things are drawn, this page is not, then it opens again. What the
        // other drawing needs of its own is made before the count, so only a page let go lowers it.
        var other = new DrawList();
        canvas.Render(other, l => l.AddSolid(0, 0, new RectF(0, 0, 64, 48), Color.White));
        var held = canvas.Window.Renderer.TextureCount;
        // The renderer is driven directly, with a list that lacks the page, so that these draws
        // age its texture; the page has to be let go somewhere within the 2400.
        for (var i = 0; i < 2400; i++)
            canvas.Window.Renderer.Draw(other);
        Assert.True(canvas.Window.Renderer.TextureCount < held);

        Near((0, 255, 0), At(Render(renderer, Fill), 5, 5));
        // One read for the first upload and one for the return: a single read would mean the
        // texture was never let go.
        Assert.Equal(2, reads);
    }

    [Theory, MemberData(nameof(Renderers))]
    public void Low_spec_draws_the_world_at_half_resolution_and_the_interface_at_full(string renderer)
    {
        // A white line two pixels wide at x = 21 in each pass, on black.
        byte[] Lines(float resolution) => Render(renderer, l =>
        {
            l.Background = Color.Black;
            l.WorldResolution = resolution;
            l.AddSolid(0, 0, new RectF(21, 0, 2, 24), Color.White);
            l.Pass = DrawPass.Ui;
            l.AddSolid(0, 0, new RectF(21, 24, 2, 24), Color.White);
        });

        var full = Lines(1);
        // The line covers pixels 21 and 22, so 20 and 23 are its nearest dark neighbours on either
        // side.
        Near((255, 255, 255), At(full, 22, 10));
        Near((0, 0, 0), At(full, 20, 10));
        Near((0, 0, 0), At(full, 23, 10));

        var half = Lines(0.5f);
        // The interface line lies in the lower half, y 24 to 48, and must keep the same sharp
        // edges whatever the world's resolution.
        Near((255, 255, 255), At(half, 22, 36));
        Near((0, 0, 0), At(half, 20, 36));
        Near((0, 0, 0), At(half, 23, 36));
        // At half resolution the world's line falls across coarse pixels that each cover two fine
        // ones, so it comes out shifted, grey or wider, never as the crisp line of the full frame.
        int[] row = [.. Enumerable.Range(19, 6).Select(x => At(half, x, 10).R)];
        Assert.False(row.SequenceEqual([0, 0, 255, 255, 0, 0]), $"the world looks drawn at full resolution: {string.Join(' ', row)}");
        // The sum must exceed one full white pixel, so a world that lost the line or kept only a
        // trace of it fails.
        Assert.True(row.Sum() > 255, $"the world's line vanished: {string.Join(' ', row)}");
    }
}
