using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

/// <summary>The labels that float over the market show what things cost and want; a finger on one still steers the cat.</summary>
[Collection(TestGame.Collection)]
public sealed class WorldLabelTests
{
    [Fact]
    public void A_drag_that_starts_anywhere_on_a_price_a_wish_or_a_machine_bubble_steers_the_cat()
    {
        using var m = Market.Open();
        m.Game.StepUntil(() => m.Stage.Facility(1)!.purchaseBubble is { IsShown: true }, 10);
        var layer = WorldBubbleLayer.Of(m.Game.Game.Ui);
        var wish = PrefabManager.Instance!.GetPrefab<ProductsBubble>(PoolKeys.KEY_Product_Bubble_Customer, layer)!;
        wish.Target = m.Cat.Node;
        wish.SetProductList([(10101, 2)]);
        var machine = PrefabManager.Instance!.GetPrefab<ProductsBubble>(PoolKeys.KEY_Product_Bubble_Machine, layer)!;
        machine.Target = m.Cat.Node;
        machine.SetProductList([(10101, 2)]);
        machine.SetGuageMaxTime(2);
        machine.ChangeGuage(1.8f);
        m.Game.Draw();
        // The middle of each, and on a bubble its product's picture and its making bar at the bottom left.
        (Widget Label, Vector2 Where)[] presses =
        [
            (m.Stage.Facility(1)!.purchaseBubble!, new(0.5f, 0.5f)),
            (wish, new(0.5f, 0.5f)), (wish, new(0.25f, 0.4f)),
            (machine, new(0.25f, 0.35f)), (machine, new(0.4f, 0.85f)),
        ];
        foreach (var (label, where) in presses)
        {
            m.Cat.SetPosition(Vector3.Zero);
            m.Game.Draw();
            var r = label.WindowRect;
            var at = new Vector2(r.X + r.Width * where.X, r.Y + r.Height * where.Y);
            var hits = new List<Widget>();
            m.Game.Game.Ui.HitTest(at, hits);
            Assert.True(hits is [Joystick], $"{label.Name} at {where}: the press lands on {string.Join(", ", hits.Select(h => h.Name))}");

            m.Game.Scene.Input.Enqueue(InputEvent.Down(at));
            m.Game.Scene.Input.Enqueue(InputEvent.Move(at + new Vector2(0, 90)));
            m.Game.Step(0.3);
            m.Game.Scene.Input.Enqueue(InputEvent.Up(at + new Vector2(0, 90)));
            m.Game.Step();
            // Down the screen is down the world.
            Assert.True(m.Cat.Node.Position2.Y < -0.5f, $"{label.Name}: the cat stayed at {m.Cat.Node.Position2}");
        }
    }
}
