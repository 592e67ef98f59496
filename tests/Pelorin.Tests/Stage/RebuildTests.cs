using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class RebuildTests
{
    [Fact]
    public void A_rebuild_replaces_the_stage_and_keeps_one_cat_one_stick_and_what_was_bought()
    {
        using var m = Market.Open();
        m.Buy(1);
        var old = m.Stage;
        m.Game.GameScene.InitStage(false);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage is { IsBuilt: true } s && s != old, 10);
        Assert.True(old.Node.IsDestroyed);
        Assert.Single(m.Game.Game.World.Children, n => n.Name == ActorSetup.PlayerTag);
        Assert.Single(m.Game.Game.Ui.SelfAndDescendants().OfType<Joystick>());
        Assert.True(m.Stage.Facility(1)!.isPurchased);
        Assert.Single(m.Game.Game.World.Children, n => n.Name == "Stage");
    }

    [Fact]
    public void The_next_stage_starts_a_fresh_record_and_a_missing_template_stops_on_the_loading_screen()
    {
        using var m = Market.Open();
        m.Buy(1);
        m.Game.GameScene.NextStage(9);
        m.Game.StepUntil(() => m.Game.GameScene.StageLoadError is not null, 10);
        Assert.Equal("Stages/Stage09 is missing.", m.Game.GameScene.StageLoadError);
        Assert.Equal(9, UserData.Instance.UserStageData.StageIndex);
        Assert.Equal(-1, UserData.Instance.UserStageData.GetFacilityRemainCost(1));
        Assert.Equal(GameConfig.Const_Stage_InitMoney, (float)UserData.Instance.GetGoods(GoodsType.Money));
        Assert.True(m.Game.Loading.IsShown);
    }
}
