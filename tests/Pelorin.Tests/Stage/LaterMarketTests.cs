/*
 * Checks two things in later stages: that the second door joins in only when its wing is bought,
 * and that a maker with two inputs uses both. OpenBuilt reaches a late market without playing to
 * it, by writing zero remaining costs into the shared UserData record and then rebuilding the
 * stage from that record. The tests read Stage through Market after the rebuild, so they see the
 * new stage. They share one xUnit collection with the other game tests, which keeps them from
 * running in parallel over the static game state.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Xunit;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class LaterMarketTests
{
    /// <summary>Opens a market with every level up to (not including) <paramref name="upTo"/> bought.</summary>
    static void OpenBuilt(Market m, int stage, int upTo)
    {
        // The market is under test, not the advert and the offers that greet it.
        var arrival = m.Game.GameScene.StartRoutine(StageShots.ArriveQuietly(m.Game.Game, stage));
        m.Game.StepUntil(() => !arrival.IsRunning, 30);
        for (var level = 1; level < upTo; level++)
            UserData.Instance.UserStageData.SetFacilityRemainCost(level, 0);
        // The old stage can still be current while the rebuild is under way, so the wait below
        // needs it to tell the new one apart.
        var old = m.Stage;
        m.Game.GameScene.InitStage(true);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage is { IsBuilt: true } s && s != old && !m.Game.Loading.IsShown, 30);
        Pelorin.Game.Ui.PopupManager.Instance?.CloseAllPopup();
        m.Game.Step();
    }

    /// <summary>
    /// First throws if the stage has no such row, so a stage number added to the theory needs a
    /// wing row in its table.
    /// </summary>
    static int WideWing(int stage) => Tables.Instance!.GetTable<StageTable>()!.GetStageData(stage)
        .First(r => r._ContentType == 1 && r._ValueId1 == 2)._Level;

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_second_door_stays_hidden_and_unused_until_the_wide_wing_is_bought(int stage)
    {
        using var m = Market.Open();
        var wing = WideWing(stage);
        OpenBuilt(m, stage, wing);
        // Taken at the hidden door itself: the answer can be door 0 only while door 1 is left out
        // of the search.
        var far = m.Stage.MartDoors[1].MartDoorPosition.Position;
        var hall = m.Stage.initWidth;
        Assert.Equal(1, m.Stage.martDoorCount);
        Assert.False(m.Stage.MartDoors[1].Node.ActiveSelf);
        Assert.Equal(0, m.Stage.GetNearestDoor(far));
        Assert.Equal(hall + 6, m.Stage.TileSprite!.Size.X);

        m.Grant(1_000_000);
        m.Buy(wing);
        Assert.Equal(2, m.Stage.martDoorCount);
        Assert.True(m.Stage.MartDoors[1].Node.ActiveSelf);
        Assert.Equal(1, m.Stage.GetNearestDoor(far));
        Assert.Equal(hall + 18, m.Stage.TileSprite!.Size.X);
    }

    [Fact]
    public void A_two_material_machine_three_steps_from_the_farm_makes_its_product_from_both()
    {
        using var m = Market.Open();
        // The upper bound is not included, so levels 1 to 99 are marked as paid.
        OpenBuilt(m, 3, 100);
        var smoothie = m.Stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker).First(f => f.ValueId == 10321);
        Assert.Equal([10311, 10312], smoothie.InputStackers.Select(s => s.CurrentProductIndex));
        // Pairs follow the slot order asserted above, one piece per slot. Both slots must be empty
        // afterwards, so a maker that used only one material would fail.
        foreach (var (input, product) in smoothie.InputStackers.Zip(new[] { 10311, 10312 }))
            input.Push(Market.NewProduct(product, smoothie.Node));
        m.Game.StepUntil(() => smoothie.OutputStacker.CurrentProductCount > 0, 30);
        Assert.All(smoothie.InputStackers, s => Assert.Equal(0, s.CurrentProductCount));
        Assert.Equal(2, m.Stage.GetPurchasedFacilitys<FacilityCounter>(FacilityType.Counter).Count);
    }
}
