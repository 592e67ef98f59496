/*
 * Measures bubbles in window coordinates after a draw and checks the sorting layers of a customer
 * who walks out. The bubble tests step the game so that the layout follows its targets, call Draw,
 * and only then read WindowRect, comparing it with the target's point projected by the camera.
 * Window Y grows downwards, so a bubble above its spot has the smaller Y.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

/// <summary>How the first market draws its bubbles over the world and a customer in its doorway.</summary>
[Collection(TestGame.Collection)]
public sealed class WorldBubbleAndDoorwayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)] // a hiring point: the worker, the money sign and the price
    public void The_price_bubble_keeps_its_icon_price_and_gauge_inside_its_body_with_the_tail_over_the_spot(int level)
    {
        using var m = Market.Open();
        if (level > 1)
        {
            m.Grant(1_000);
            // Level 7 becomes purchasable only after these. The granted money covers them, as the
            // starting money would not.
            foreach (var bought in new[] { 1, 2, 3, 5, 6 })
                m.Buy(bought);
        }
        var spot = m.Stage.Facility(level)!;
        m.Game.StepUntil(() => spot.purchaseBubble?.IsShown == true, 10);
        m.Game.Step(2);
        m.Game.Draw();
        var bubble = spot.purchaseBubble!;
        var body = bubble.WindowRect;
        // Hidden parts are left out because they take no room. The order of the children matters
        // here: the last is taken as the tail, and the loop skips both the first and the last.
        var parts = bubble.Children.OfType<Widget>().Where(p => p.ActiveSelf).ToList();
        var tail = parts[^1];
        foreach (var part in parts[1..^1])
        {
            var r = part.WindowRect;
            Assert.True(r.Left >= body.Left && r.Right <= body.Right && r.Top >= body.Top && r.Bottom <= body.Bottom, $"{part.Name} {r} leaves {body}");
        }
        Assert.Equal(body.Center.X, tail.WindowRect.Center.X, 1f);
        // The tail may reach up to 12 units into the body but must not start below it, or a gap
        // would show.
        Assert.InRange(tail.WindowRect.Top, body.Bottom - 12, body.Bottom);
        var over = m.Game.Game.Camera.WorldToScreen(spot.PurchaseTransform.Position2);
        Assert.Equal(over.X, body.Center.X, 2f);
        Assert.True(body.Bottom < over.Y);
    }

    [Fact]
    public void Wishes_over_customers_side_by_side_stack_instead_of_hiding_each_others_counts()
    {
        using var m = Market.Open();
        var layer = WorldBubbleLayer.Of(m.Game.Game.Ui);
        var spot = m.Stage.Node.Add(new Node("spot"));
        var beside = m.Stage.Node.Add(new Node("beside") { LocalPosition = new Vector3(0.3f, 0.05f, 0) });
        var far = m.Stage.Node.Add(new Node("far") { LocalPosition = new Vector3(6, 0, 0) });
        // Two wishes share one target and a third stands 0.3 away, so these three must be moved
        // apart. The fourth, 6 units off, has room and should not move.
        var wishes = new[] { spot, beside, spot, far }.Select(target =>
        {
            var bubble = layer.Add(new ProductsBubble(1) { Target = target });
            bubble.SetProductList([(10101, 2)]);
            return bubble;
        }).ToList();
        m.Game.Step();
        m.Game.Draw();

        var rects = wishes.Select(b => b.WindowRect).ToList();
        // Compares each pair once, six pairs for four wishes. Shrinking every rectangle by 2 on
        // each side lets edges touch or overlap slightly without failing.
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].Inflate(-2).Overlaps(rects[j].Inflate(-2)), $"wish {i} {rects[i]} covers wish {j} {rects[j]}");
        // A wish with room keeps its place over its own customer.
        var over = m.Game.Game.Camera.WorldToScreen(far.Position2);
        Assert.Equal(over.Y, rects[3].Bottom, 2f);
    }

    [Fact]
    public void A_customer_leaving_through_the_door_goes_under_the_wall_once_out_in_the_street()
    {
        using var m = Market.Open();
        var door = ((IMarket)m.Stage).MartDoors[0];
        var customer = PrefabManager.Instance!.GetPrefab<Customer>(PoolKeys.KEY_Customer, m.Game.GameScene.customerParent ?? m.Stage.Node)!;
        customer.Node.Position = door.MartDoorPosition.Position with { Z = 0 };
        customer.Init(null);
        customer.CatBodyManager.SetCatColor(CatColorType.Cat_Gray, () => { });
        m.Game.Step();
        var body = customer.bodyTransform.GetComponentsInChildren<SpriteRenderer>().ToList();
        // Assert.All passes on an empty list, so this makes sure that the body has sprites before
        // their layers are checked.
        Assert.True(body.Count > 3);
        Assert.All(body, r => Assert.Equal(0, r.SortingLayer));

        customer.SetDestination(door.NPCSpawnPosition);
        m.Game.StepUntil(() => Vector2.Distance(customer.Node.Position2, door.NPCSpawnPosition.Position2) < 0.3f, 10);
        // The renderers are fetched again, so sprites added during the walk are checked too. A
        // lower sorting layer is drawn first, which puts the customer under the wall.
        Assert.All(customer.bodyTransform.GetComponentsInChildren<SpriteRenderer>(), r => Assert.True(r.SortingLayer < FloorTiles.WallLayer));
    }
}
