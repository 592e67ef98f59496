using System.Numerics;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public class BatchingTests
{
    static readonly TexturePage s_a = new("a", 4, 4), s_b = new("b", 4, 4);

    static void Square(DrawList list, TexturePage page, float x, float y, int layer = 0) =>
        list.AddRect(page, layer, 0, new RectF(x, y, 10, 10), Vector2.Zero, Vector2.One, Color.White);

    static List<string> Drawn(DrawList list)
    {
        list.Finish();
        var order = new List<string>();
        foreach (var b in list.Batches)
            for (var i = b.IndexStart; i < b.IndexStart + b.IndexCount; i += 6)
                order.Add($"{b.Page.Name}@{list.Vertices[list.Indices[i]].Position.X}");
        return order;
    }

    [Fact]
    public void Frame_after_frame_the_list_draws_in_layer_order_whether_few_many_or_no_items_changed_places()
    {
        const int count = 40;
        var list = new DrawList { Viewport = new Vector2(500, 500) };
        int[] Descending() => [.. Enumerable.Range(0, count).Select(i => count - i)];
        var swapped = Descending();
        (swapped[3], swapped[4]) = (swapped[4], swapped[3]);
        var frames = new (int[] Layers, int Shown)[]
        {
            (Descending(), count),
            (Descending(), count),
            (swapped, count),
            ([.. Enumerable.Range(0, count)], count),
            ([.. Enumerable.Repeat(7, count)], count),
            (Descending(), count - 1),
        };
        foreach (var (layers, shown) in frames)
        {
            list.Clear();
            for (var i = 0; i < count; i++)
                Square(list, s_a, i < shown ? i * 10 : 900, 0, layers[i]);
            var expected = Enumerable.Range(0, shown).OrderBy(i => layers[i]).Select(i => $"a@{i * 10}");
            Assert.Equal(expected, Drawn(list));
        }
    }

    [Fact]
    public void Pages_that_alternate_without_covering_each_other_cost_one_call_each()
    {
        var list = new DrawList { Viewport = new Vector2(500, 500) };
        for (var i = 0; i < 6; i++)
            Square(list, i % 2 == 0 ? s_a : s_b, i * 20, 0, layer: i);
        Assert.Equal(["a@0", "a@40", "a@80", "b@20", "b@60", "b@100"], Drawn(list));
        Assert.Equal(2, list.Batches.Count);
    }

    [Fact]
    public void What_covers_something_of_another_page_stays_drawn_after_it()
    {
        var list = new DrawList { Viewport = new Vector2(500, 500) };
        Square(list, s_a, 0, 0, layer: 0);
        Square(list, s_b, 5, 5, layer: 1);
        Square(list, s_a, 8, 8, layer: 2);
        // The second a overlaps the b, so it may not join the first a's batch.
        Assert.Equal(["a@0", "b@5", "a@8"], Drawn(list));
        list.Clear();
        Square(list, s_a, 0, 0, layer: 0);
        Square(list, s_b, 5, 5, layer: 1);
        Square(list, s_a, 100, 100, layer: 2);
        Square(list, s_b, 102, 102, layer: 3);
        // The far a joins the first; the b over it must then come after, in the b batch that follows.
        Assert.Equal(["a@0", "a@100", "b@5", "b@102"], Drawn(list));
    }

    [Fact]
    public void A_run_that_nothing_after_it_covers_moves_up_to_the_next_run_of_its_page()
    {
        var list = new DrawList { Viewport = new Vector2(500, 500) };
        Square(list, s_a, 100, 0, layer: 0);
        Square(list, s_b, 0, 0, layer: 1);
        Square(list, s_a, 5, 5, layer: 2);
        // The second a lies on the b and cannot move down, but the first a touches no b and moves up to it.
        Assert.Equal(["b@0", "a@100", "a@5"], Drawn(list));
        Assert.Equal(2, list.Batches.Count);
        list.Clear();
        Square(list, s_a, 100, 0, layer: 0);
        Square(list, s_b, 0, 0, layer: 1);
        Square(list, s_b, 104, 4, layer: 2);
        Square(list, s_a, 5, 5, layer: 3);
        // Here a b lies on the first a as well: every run keeps its place.
        Assert.Equal(["a@100", "b@0", "b@104", "a@5"], Drawn(list));
    }
}
