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
    public void A_drag_that_starts_on_a_price_or_a_wish_bubble_steers_the_cat()
    {
        using var m = Market.Open();
        m.Game.StepUntil(() => m.Stage.Facility(1)!.purchaseBubble is { IsShown: true }, 10);
        var wish = PrefabManager.Instance!.GetPrefab<ProductsBubble>(PoolKeys.KEY_Product_Bubble_Customer, WorldBubbleLayer.Of(m.Game.Game.Ui))!;
        wish.Target = m.Cat.Node;
        wish.SetProductList([(10101, 2)]);
        m.Game.Draw();
        foreach (var label in new Widget[] { m.Stage.Facility(1)!.purchaseBubble!, wish })
        {
            m.Cat.SetPosition(Vector3.Zero);
            m.Game.Draw();
            var r = label.WindowRect;
            var at = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
            var hits = new List<Widget>();
            m.Game.Game.Ui.HitTest(at, hits);
            Assert.IsType<Joystick>(Assert.Single(hits));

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
