/*
 * Rebuilds or changes the stage in a running game and checks what survives, what is replaced and
 * what is released. InitStage and NextStage do not finish at once, so each test steps the game
 * until a built stage or a load error appears. Purchases and money live in the static UserData
 * rather than in the stage, which is why they outlast a rebuild but are reset by a move to the
 * next stage.
 */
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
        // The old stage is built too, so IsBuilt alone could end the wait before the replacement
        // arrives.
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
        // Stage 9 has no template, so the wait is for the error; a built stage would never come.
        m.Game.StepUntil(() => m.Game.GameScene.StageLoadError is not null, 10);
        Assert.Equal("Stages/Stage09 is missing.", m.Game.GameScene.StageLoadError);
        Assert.Equal(9, UserData.Instance.UserStageData.StageIndex);
        // Level 1 was paid for on the stage before; -1 here, not 0, shows that its payment was not
        // carried over.
        Assert.Equal(-1, UserData.Instance.UserStageData.GetFacilityRemainCost(1));
        Assert.Equal(GameConfig.Const_Stage_InitMoney, (float)UserData.Instance.GetGoods(GoodsType.Money));
        Assert.True(m.Game.Loading.IsShown);
    }

    [Fact]
    public void A_torn_down_stage_is_let_go_after_customers_shopped_and_machines_sounded_in_it()
    {
        using var m = Market.Open();
        m.Grant(100_000);
        foreach (var level in new[] { 1, 2, 3 })
            m.Buy(level);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentCustomerCount > 0, 60);
        m.Game.Step(30);
        var old = Forget(m);
        m.Game.GameScene.InitStage(false);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage is { IsBuilt: true }, 10);
        m.Game.Step(1);
        // The second collection frees objects that were kept reachable until their finalizers had
        // run in between.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(old.IsAlive, "something still holds the stage before the rebuild");
    }

    /// <summary>
    /// Must not be inlined: the stage read here could otherwise stay in the caller's frame as a
    /// hidden strong reference, and the collection would not free it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Forget(Market m) => new(m.Stage);
}
