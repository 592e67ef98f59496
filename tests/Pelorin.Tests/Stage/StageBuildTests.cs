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
        game.StepUntil(() => game.GameScene.CurrentStage?.IsBuilt == true || game.GameScene.StageLoadError is not null, 20);
        Assert.Null(game.GameScene.StageLoadError);
        var stage = game.GameScene.CurrentStage!;
        Assert.Equal([1], stage.PurchasableLevels);
    }
}
