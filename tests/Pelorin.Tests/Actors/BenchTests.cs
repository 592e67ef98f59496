/*
 * Starts the game straight into one of its two debug benches and drives it with the queued input a
 * user would give. Open does the start and the waiting, so each test begins with a built bench and
 * no loading screen, then queues a key, click or pointer event, steps the game and reads the
 * result from the bench's nodes.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Actors;

[Collection(TestGame.Collection)]
public class BenchTests
{
    /// <summary>
    /// Any name other than AnimationBench.Name waits for the NavigateBench node. The second wait is
    /// separate because the bench can stand in the world while the loading screen is still shown.
    /// </summary>
    static TestGame Open(string bench)
    {
        var game = TestGame.Start(adjust: o => o with { Debug = true, BenchScene = bench });
        game.StepUntil(() => game.Game.World.FindChild(bench == AnimationBench.Name ? "AnimationBench" : "NavigateBench") is not null, 30);
        game.StepUntil(() => !game.Loading.IsShown);
        return game;
    }

    [Fact]
    public void The_animation_bench_plays_each_state_by_its_key_and_fills_every_pile()
    {
        using var game = Open(AnimationBench.Name);
        var animators = game.Game.World.FindChild("AnimationBench")!.GetComponentsInChildren<Animator>().ToList();
        Assert.Equal(4, animators.Count);
        // Idle comes last, so it has to be reached from another state and can't pass merely as a
        // leftover of the start.
        foreach (var (key, state) in new[] { (Key.W, CatAnimations.RunState), (Key.E, CatAnimations.SleepState), (Key.Q, CatAnimations.Idle) })
        {
            game.Scene.Input.Enqueue(InputEvent.KeyPress(key));
            game.Step(0.2);
            Assert.All(animators, a => Assert.Equal(state, a.CurrentState()));
        }
        game.Scene.Input.Enqueue(InputEvent.KeyPress(Key.Space));
        game.Step();
        Assert.All(animators, a => Assert.Equal(1, a.GetLayerWeight(CatAnimations.CarryLayer)));

        var add = game.Game.Ui.SelfAndDescendants().OfType<Button>().First(b => b.Children.OfType<Label>().Any(l => l.Text == "Add"));
        game.Click(add, times: 2);
        game.Step(1);
        var piles = game.Game.World.FindChild("AnimationBench")!.GetComponentsInChildren<ProductStacker>().ToList();
        Assert.All(piles, p => Assert.Equal(2, p.CurrentProductCount));
    }

    [Fact]
    public void The_navigation_bench_sends_its_cat_where_the_mouse_is_released()
    {
        using var game = Open(NavigateBench.Name);
        var agent = game.Game.World.FindChild("NavigateBench")!.GetComponentInChildren<NavigateAgent>()!;
        // Input events carry screen points, so the world target (3, 3) is converted first.
        var point = game.Game.Camera.WorldToScreen(new Vector2(3, 3));
        game.Scene.Input.Enqueue(InputEvent.Down(point));
        game.Step();
        game.Scene.Input.Enqueue(InputEvent.Up(point));
        // Standing still alone would also hold before the cat sets off, hence the added distance
        // check.
        game.StepUntil(() => !agent.IsMoving && Vector2.Distance(agent.Node.Position2, new Vector2(3, 3)) < 0.3f, 10);
    }
}
