/*
 * Checks how pieces move between ProductStacker piles: the cool-down between moves, which piece is
 * chosen, how the rest settle and where pieces stand. A pushed piece flies before it lands, so a
 * pile has two counts: TempProductCount includes pieces on their way and CurrentProductCount those
 * that have landed. The tests step the game between a push and a check wherever the landed state
 * is meant.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Actors;

[Collection(TestGame.Collection)]
public class StackTests
{
    const int Tomato = 10101, Carrot = 10102;

    /// <summary>
    /// Unlike a shelf, which is set up for one product, this pile is initialised with -1 and takes
    /// tomatoes and carrots alike.
    /// </summary>
    static ProductStacker Carried(ActorWorld w, int columns = 2, bool scale = true)
    {
        var node = w.Point("Carrier", 3, 3);
        var stack = node.AddComponent(new ProductStacker());
        for (var i = 0; i < columns; i++)
            stack.productParents.Add(node.Add(new Node($"P{i}")));
        stack.Init(-1, null, null, null, false);
        stack.IsScale = scale;
        stack.MaxProductCount = 6;
        return stack;
    }

    [Fact]
    public void A_holder_ticking_every_tenth_moves_one_item_a_tick_and_never_on_its_first()
    {
        using var w = new ActorWorld();
        var shelf = w.AddShelf(Tomato, 0, 0, stock: 5);
        var carried = Carried(w);
        w.Game.Step(1); // the stock lands on the shelf
        var taken = new List<int>();
        for (var tick = 0; tick < 4; tick++)
        {
            carried.TryPop(shelf.ProductStacker);
            carried.TryPop(shelf.ProductStacker); // a second try in the same tick must wait for the cool-down
            taken.Add(carried.TempProductCount);
            // The caller adds the elapsed time to the cool-down itself, as a holder would on each
            // tick.
            carried.CurrentPushCooltime += 0.1f;
            w.Game.Step(0.1);
        }
        // The first tick moves nothing because no time has been added yet. Each later tick moves
        // one piece despite two tries, so three of the shelf's five are taken and two remain.
        Assert.Equal([0, 1, 2, 3], taken);
        Assert.Equal(2, shelf.ProductStacker.TempProductCount);
        w.Game.Step(1);
        Assert.Equal(3, carried.CurrentProductCount);
    }

    [Fact]
    public void Giving_to_a_shelf_takes_the_upper_piece_of_its_product_and_the_rest_settle()
    {
        using var w = new ActorWorld();
        var carried = Carried(w, columns: 1, scale: false);
        foreach (var p in new[] { Tomato, Carrot, Tomato, Carrot })
            carried.Push(w.NewProduct(p, carried.Node));
        w.Game.Step(1);
        // The upper of the two tomatoes, at index 2; the one at index 0 has to stay.
        var third = carried.Products[2];
        var shelf = w.AddShelf(Tomato, 0, 0, stock: 0);
        // Set well above the tenth of a second a tick adds, so that the push isn't held back by
        // the cool-down.
        carried.CurrentPopCooltime = 1;

        Assert.True(carried.TryPush(shelf.ProductStacker));
        w.Game.Step(1);

        Assert.Same(third, shelf.ProductStacker.Products.Single());
        Assert.Equal([Tomato, Carrot, Carrot], carried.Products.Select(p => p.ProductIndex));
        // With one column each piece is a layer of 0.28, so the top carrot sinks from index 3 at
        // 0.84 to index 2 at 0.56.
        Assert.Equal(new Vector3(0, 2 * 0.28f, 0), carried.Products[2].Node.LocalPosition, new Vector3Comparer());
    }

    [Fact]
    public void A_piece_taken_while_still_flying_lands_first_so_both_piles_count_true()
    {
        using var w = new ActorWorld();
        var carried = Carried(w);
        carried.Push(w.NewProduct(Tomato, carried.Node));
        w.Game.Step(1);
        // No step follows on purpose: this second piece must still be in the air when it is given
        // away.
        carried.Push(w.NewProduct(Tomato, carried.Node));
        Assert.Equal((2, 1), (carried.TempProductCount, carried.CurrentProductCount));

        var shelf = w.AddShelf(Tomato, 0, 0, stock: 0);
        carried.CurrentPopCooltime = 1;
        Assert.True(carried.TryPush(shelf.ProductStacker));

        // The flying piece was counted as landed before it left, so both counts drop to 1 together
        // and neither stays one off.
        Assert.Equal((1, 1), (carried.TempProductCount, carried.CurrentProductCount));
        w.Game.Step(1);
        Assert.Equal((1, 1), (shelf.ProductStacker.TempProductCount, shelf.ProductStacker.CurrentProductCount));
    }

    [Fact]
    public void Two_columns_alternate_and_rise_a_layer_every_two_pieces()
    {
        using var w = new ActorWorld();
        var carried = Carried(w);
        for (var i = 0; i < 6; i++)
        {
            carried.Push(w.NewProduct(Tomato, carried.Node));
            w.Game.Step(0.5);
        }
        // Heights are rounded to three places so that they can be compared exactly.
        var slots = carried.Products.Select(p => (p.Node.Parent!.Name, MathF.Round(p.Node.LocalPosition.Y, 3))).ToArray();
        // Piece i stands in column i % 2 at height (i / 2) * 0.28, so the last one, i = 5, is in
        // P1 at 0.56.
        Assert.Equal([("P0", 0f), ("P1", 0f), ("P0", 0.28f), ("P1", 0.28f), ("P0", 0.56f), ("P1", 0.56f)], slots);
    }

    sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors that are equal within the tolerance must share a hash code, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
