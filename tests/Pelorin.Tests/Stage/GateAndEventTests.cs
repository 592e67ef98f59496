/*
 * Covers what the first market shows and reports around purchases: bubble icons, the event for an
 * opened level, the popup at the gate and the event for a cleared market. Events are read back
 * through ServiceGame, and tests that need them first wait for Qob_Log to be logging. The gate is
 * not paid for but marked as bought with SetPurchaseCondition and isLoad, the way a saved purchase
 * is replayed.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Services;
using Pelorin.Game.Sim;
using Pelorin.Game.Ui;
using Pelorin.Tests.Services;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

/// <summary>What the price bubbles, a purchase, the bought gate and leaving a market tell the player and the analytics.</summary>
[Collection(TestGame.Collection)]
public class GateAndEventTests
{
    [Fact]
    public void A_hiring_point_shows_the_worker_and_the_money_sign_and_other_levels_for_sale_show_money()
    {
        using var m = Market.Open();
        m.Grant(1_000);
        foreach (var level in new[] { 1, 2, 3, 5, 6 })
            m.Buy(level);
        // The bubble may not exist yet; comparing with true treats null as not shown.
        m.Game.StepUntil(() => m.Stage.Facility(7)!.purchaseBubble?.IsShown == true, 10);
        Assert.Equal("UI_Icon_Staff_Stocker", m.Stage.Facility(7)!.purchaseBubble!.Icon?.Name);
        Assert.True(m.Stage.Facility(7)!.purchaseBubble!.ShowsCostIcon);
        var forSale = m.Stage.PurchasableLevels.Where(l => m.Stage.Facility(l)!.StageData._ContentType != 4).ToList();
        // Assert.All passes on an empty list, so without this line the checks below could prove
        // nothing.
        Assert.NotEmpty(forSale);
        Assert.All(forSale, l => Assert.Equal("UI_Icon_Money", m.Stage.Facility(l)!.purchaseBubble?.Icon?.Name));
        Assert.All(forSale, l => Assert.False(m.Stage.Facility(l)!.purchaseBubble!.ShowsCostIcon));
    }

    [Fact]
    public void A_purchase_in_play_is_reported_with_its_level_but_one_replayed_at_load_is_not()
    {
        using var m = Market.Open();
        m.Game.StepUntil(() => Qob_Log.IsLogging, 30);
        m.Buy(1);
        var gate = m.Stage.Facilitys.OfType<FacilityNextStage>().Single();
        // Replays the gate as already bought. If this were reported as well, there would be two
        // events and Assert.Single would fail.
        gate.SetPurchaseCondition(true, true, isLoad: true);
        m.Game.Step();

        var opened = ServiceGame.Events(m.Game, LocalAnalytics.EventsFileName).Where(e => e.Name == "m_open_machine").ToList();
        Assert.Equal([new("stage", "1"), new("layer", "1")], Assert.Single(opened).Params);
    }

    [Fact]
    public void Stepping_on_the_bought_gate_opens_the_situation_and_the_cat_stands_still_under_it()
    {
        using var m = Market.Open();
        var gate = m.Stage.Facilitys.OfType<FacilityNextStage>().Single();
        gate.SetPurchaseCondition(true, true, isLoad: true);
        // Movement is allowed explicitly, so the cat standing still later is due to the popup and
        // not to a cat that could not move anyway.
        m.Cat.CanMove = true;
        m.Cat.SetPosition(new Vector3(Market.Centre(gate.purchaseTrigger!), 0));
        m.Game.Step(0.2);
        Assert.IsType<PopupStageSituation>(PopupManager.Instance!.TopPopup);

        var before = m.Cat.Node.Position2;
        // The key counts as held until its release is queued, so the cat has half a second in
        // which it would walk if input reached it.
        m.Game.Scene.Input.Enqueue(InputEvent.KeyPress(Key.D));
        m.Game.Step(0.5);
        m.Game.Scene.Input.Enqueue(InputEvent.KeyRelease(Key.D));
        m.Game.Step();
        Assert.Equal(before, m.Cat.Node.Position2);
    }

    [Fact]
    public void Leaving_a_market_reports_which_one_was_cleared()
    {
        using var m = Market.Open();
        m.Game.StepUntil(() => Qob_Log.IsLogging, 30);
        m.Game.GameScene.NextStage(-1);
        m.Game.StepUntil(() => m.Game.GameScene.CurrentStage?.IsBuilt == true && !m.Game.Loading.IsShown, 30);
        // The event carries the number of the market left behind, although the next one is already
        // built when it is counted.
        Assert.Equal(1, ServiceGame.Count(m.Game, "m_1_stage_clear"));
    }
}
