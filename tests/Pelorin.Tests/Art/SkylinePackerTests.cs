/*
 * Tests SkylinePacker on random and hand-picked sizes. AssertSound holds the rules for any
 * packing, that padded rectangles stay on their page and never overlap, and the other tests add
 * exact page counts and sizes.
 */
using CsCheck;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Art;

public class SkylinePackerTests
{
    const int Pad = AtlasBaker.Padding;

    static void AssertSound(IReadOnlyList<(int W, int H)> sizes, Placement[] placed, List<(int Width, int Height)> pages)
    {
        // A placement is the sprite's own corner inside its padding, so the box grows by Pad on
        // each side.
        var boxes = placed.Select((p, i) => (p.Page, Box: new RectF(p.X - Pad, p.Y - Pad, sizes[i].W + Pad * 2, sizes[i].H + Pad * 2))).ToArray();
        for (var i = 0; i < boxes.Length; i++)
        {
            var (page, box) = boxes[i];
            Assert.True(box.Left >= 0 && box.Top >= 0 && box.Right <= pages[page].Width && box.Bottom <= pages[page].Height,
                $"rectangle {i} {box} leaves its page {pages[page]}");
            for (var j = i + 1; j < boxes.Length; j++)
                Assert.False(page == boxes[j].Page && box.Overlaps(boxes[j].Box), $"rectangles {i} and {j} overlap with their padding");
        }
    }

    [Fact]
    public void Padded_rectangles_never_overlap_and_stay_on_their_pages()
    {
        // Tries 300 random lists of 1 to 120 sizes. The largest side, 300 plus padding, still fits
        // a 512 page.
        Gen.Select(Gen.Int[1, 300], Gen.Int[1, 300]).Array[1, 120].Sample(raw =>
        {
            var sizes = raw.Select(s => (s.Item1, s.Item2)).ToArray();
            var (placed, pages) = SkylinePacker.Pack(sizes, 512, Pad);
            AssertSound(sizes, placed, pages);
        }, iter: 300);
    }

    [Fact]
    public void A_full_page_spills_onto_a_second_and_an_oversize_sprite_gets_its_own()
    {
        (int, int)[] sizes = [(300, 300), (300, 300), (300, 300), (300, 300), (600, 100)];
        var (placed, pages) = SkylinePacker.Pack(sizes, 512, Pad);
        AssertSound(sizes, placed, pages);
        // Two padded squares need 608 pixels, more than 512, so each of the four takes a page and
        // the wide sprite a fifth of 604 by 104.
        Assert.Equal(5, pages.Count);
        Assert.Equal((604, 104), pages[placed[4].Page]);
    }

    [Fact]
    public void Pages_are_trimmed_to_the_height_they_use()
    {
        var (_, pages) = SkylinePacker.Pack([(100, 40), (100, 40)], 2048, Pad);
        // Both fit in one row, so the height is 40 + 4 while the width stays 2048.
        Assert.Equal([(2048, 44)], pages);
    }
}
