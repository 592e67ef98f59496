/*
 * Follows customers from the spawner through shelves and counter and back to the pool, on the
 * fakes of ActorWorld. Market lays out one door, two stocked shelves and, if wanted, a counter,
 * builds the navigation mesh and adds a spawner that stays idle until StartSpawner. The tests then
 * step the game until a condition holds or its time limit runs out, and compare what FakeCounter
 * recorded with each customer's shopping list.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Actors;

/// <summary>
/// Classes of one xunit collection don't run in parallel, which matters here because ActorWorld
/// sets the static UserData.Instance and GameScene.CurrentMarket.
/// </summary>
[Collection(TestGame.Collection)]
public class CustomerTests
{
    const int Tomato = 10101, Carrot = 10102;

    /// <summary>
    /// With counter false the returned Counter is null in spite of its type, so such a caller must
    /// discard it and add its own. The caller also owns the returned world and has to dispose it.
    /// </summary>
    static (ActorWorld World, CustomerSpawner Spawner, FakeShelf Tomatoes, FakeCounter Counter) Market(bool counter = true)
    {
        var w = new ActorWorld();
        w.AddDoor(0, -6);
        var tomatoes = w.AddShelf(Tomato, -4, 2, stock: 30);
        w.AddShelf(Carrot, 4, 2, stock: 30);
        var till = counter ? w.AddCounter(0, 6) : null;
        w.BuildMesh();
        Assert.True(w.Game.Game.NavMeshSurface.Mesh.TriangleCount > 0);
        var spawner = w.Point("Stage", 0, 0).AddComponent(new CustomerSpawner { Market = w.Market });
        return (w, spawner, tomatoes, till!);
    }

    [Fact]
    public void A_customer_walks_in_shops_pays_walks_out_and_goes_back_to_the_pool()
    {
        var (w, spawner, _, counter) = Market();
        using var _w = w;
        // Counted before the spawner starts, as the level that the pool is measured against at the
        // end.
        var pooled = PrefabManager.Instance!.PooledCount(PoolKeys.KEY_Customer);
        spawner.StartSpawner();
        w.Game.Step();
        Assert.NotEmpty(w.GameScene.CurrentCustomers);
        var first = w.GameScene.CurrentCustomers[0];

        w.Game.StepUntil(() => first.Bubble is not null, 20);
        // Nothing is picked up yet, and the first product on the list is wanted one to three
        // times.
        Assert.Matches(@"^0 / [1-3]$", first.Bubble!.Elements[0].CountText);

        w.Game.StepUntil(() => counter.Served.Contains(first), 60);
        var wanted = first.ShoppingList.Values.Sum();
        // The counter records one entry per piece, so the entries of this customer must add up to
        // the sum of the list's amounts.
        Assert.Equal(wanted, counter.Bagged.Count(b => b.Customer == first));
        Assert.Null(first.Bubble);

        w.Game.StepUntil(() => !first.Node.ActiveSelf, 30);
        Assert.DoesNotContain(first, w.GameScene.CurrentCustomers);
        // Customers still in the market are missing from the pool, so they are allowed for: with
        // 10 pooled at first and 3 still walking about, at least 7 must be there.
        Assert.True(PrefabManager.Instance.PooledCount(PoolKeys.KEY_Customer) >= pooled - w.GameScene.CurrentCustomerCount);
    }

    [Fact]
    public void A_customer_carrying_goods_raises_the_arms_of_the_rig_it_wears_even_after_a_new_fur_colour()
    {
        var (w, spawner, _, _) = Market();
        using var _w = w;
        spawner.StartSpawner();
        w.Game.Step();
        var first = w.GameScene.CurrentCustomers[0];

        w.Game.StepUntil(() => first.ProductStacker.CurrentProductCount > 0, 60);
        Assert.Equal(1, first.BodyAnimator!.GetLayerWeight(CatAnimations.CarryLayer));

        // Picks a colour the customer doesn't already wear, so that the change is a real one.
        // BodyAnimator is read anew afterwards, since the weight has to be right on the rig worn
        // now.
        var other = first.CatBodyManager.catColorType == CatColorType.Cat_White ? CatColorType.Cat_Black : CatColorType.Cat_White;
        first.CatBodyManager.SetCatColor(other, null);
        Assert.Equal(1, first.BodyAnimator!.GetLayerWeight(CatAnimations.CarryLayer));
    }

    [Fact]
    public void Customers_served_one_after_another_each_hand_over_every_piece_once()
    {
        var (w, spawner, _, counter) = Market();
        using var _w = w;
        spawner.StartSpawner();
        // Waits for a third customer, so that the first two checked below have others served after
        // them.
        w.Game.StepUntil(() => counter.Served.Count >= 3, 120);

        foreach (var customer in counter.Served.Take(2))
            Assert.Equal(customer.ShoppingList.Values.Sum(), counter.Bagged.Count(b => b.Customer == customer));
        Assert.Equal(counter.Bagged.Count, counter.Bagged.Select(b => b.Item).Distinct().Count());
    }

    [Fact]
    public void Without_a_counter_customers_wait_and_queue_once_one_is_bought()
    {
        var (w, spawner, _, _) = Market(counter: false);
        using var _w = w;
        spawner.StartSpawner();
        w.Game.Step(30);
        Assert.NotEmpty(w.GameScene.CurrentCustomers);
        // Half a minute without a counter must not send the waiting customers away or switch them
        // off.
        Assert.All(w.GameScene.CurrentCustomers, c => Assert.True(c.Node.ActiveSelf));

        var counter = w.AddCounter(0, 6);
        w.Game.StepUntil(() => counter.Served.Count > 0, 60);
    }

    [Fact]
    public void With_nothing_prepared_no_customer_comes()
    {
        var (w, spawner, _, _) = Market();
        using var _w = w;
        // The keys are copied first because writing to the dictionary while enumerating its live
        // keys would throw.
        foreach (var key in w.Market.Prepared.Keys.ToList())
            w.Market.Prepared[key] = false;
        spawner.StartSpawner();
        w.Game.Step(20);
        Assert.Empty(w.GameScene.CurrentCustomers);

        w.Market.Prepared[Tomato] = true;
        // The spawner is already running, so one prepared product is enough to bring exactly one
        // customer within a tenth of a second.
        w.Game.Step(0.1);
        Assert.Single(w.GameScene.CurrentCustomers);
    }
}
