/*
 * Starts a new game directly, without the Market helper, and looks at the first stage once it is
 * built. One test checks what is for sale; the other opens the first three levels and reports the
 * navigation path from a floor point to the counter's product zone in an Assert.Fail message.
 */
using Pelorin.Game.Sim;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class StageBuildTests
{
    [Fact]
    public void A_first_start_builds_the_first_market_with_only_the_counter_for_sale()
    {
        using var game = TestGame.Start();
        // A load error also ends the wait, so a stage that cannot load fails with its message
        // rather than as a timeout.
        game.StepUntil(() => game.GameScene.CurrentStage?.IsBuilt == true || game.GameScene.StageLoadError is not null, 20);
        Assert.Null(game.GameScene.StageLoadError);
        var stage = game.GameScene.CurrentStage!;
        Assert.Equal([1], stage.PurchasableLevels);
    }
}

[Collection(TestGame.Collection)]
public sealed class DragProbe
{
    [Fact]
    public void Probe()
    {
        using var game = TestGame.Start();
        game.StepUntil(() => game.GameScene.CurrentStage?.IsBuilt == true && game.GameScene.player!.CanMove, 20);
        game.Step(3);
        var stage = game.GameScene.CurrentStage!;
        foreach (var level in new[] { 1, 2, 3 })
        {
            // Each level becomes purchasable only after the one before it, so the wait must come
            // before each purchase. SetPurchasedObject then opens it without the cat paying.
            game.StepUntil(() => stage.PurchasableLevels.Contains(level), 10);
            stage.SetPurchasedObject(level, true, false);
        }
        game.Step(6);
        var counter = (FacilityCounter)stage.Facility(1)!;
        var b = counter.Parts.Zone("product")!.Collider!.Bounds;
        // Bounds give a corner and a size; adding half of each size gives the middle of the zone.
        var till = new System.Numerics.Vector2(b.X + b.Width / 2, b.Y + b.Height / 2);
        var from = new System.Numerics.Vector2(2.5f, 2.0f);
        var corners = new List<System.Numerics.Vector2>();
        var status = game.Game.NavMeshSurface.Mesh.FindPath(from, till, corners);
        Assert.Fail($"till {till} status {status} corners {string.Join(" ", corners)} tris {game.Game.NavMeshSurface.Mesh.TriangleCount}");
    }
}
