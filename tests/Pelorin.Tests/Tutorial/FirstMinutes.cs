/*
 * Drives a real game through the opening tutorial, so that other tests can start from any point in
 * it. PlayTo walks the milestones in order, asks Reached whether each is already done and calls
 * Reach for those that are not. Reach moves the cat into a facility's trigger zone or taps the
 * screen, then steps the game until the tutorial record or a stacker shows the result. Waits have
 * a limit in game seconds and fail the test when it runs out, so a broken step does not hang.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Stage;
using Pelorin.Tests.Support;

namespace Pelorin.Tests.Tutorial;

/// <summary>The milestones of a new player's first minutes, in the order the tutorial leads them.</summary>
public enum Milestone { Demonstration, Counter, Shelf, Farm, Picked, Stocked, Served, Collected, PriceRaised }

/// <summary>
/// A new player's first market, played the way the tutorial leads: each milestone is reached by
/// standing the cat where the arrow points, as a player walks there.
/// </summary>
sealed class FirstMinutes : IDisposable
{
    FirstMinutes(Market market) => Market = market;

    public Market Market { get; }
    public TestGame Game => Market.Game;
    public StageObject Stage => Market.Stage;
    public FacilityCounter Counter => (FacilityCounter)Stage.Facility(1)!;
    public FacilityDisplay Shelf => (FacilityDisplay)Stage.Facility(2)!;
    public FacilityFarm Farm => (FacilityFarm)Stage.Facility(3)!;
    public static TutorialManager Tutorial => TutorialManager.Instance!;
    public static UserTutorialData Record => UserData.Instance.UserTutorialData;
    public PopupManager Popups => Game.Game.PopupManager;

    /// <summary>A new player's game, or one carried over from <paramref name="save"/>.</summary>
    public static FirstMinutes Open(string? save = null) => new(Market.Open(save, tutorial: save is null));

    /// <summary>The overlay once it shows the step, sprung open.</summary>
    public PopupTutorial Overlay(TutorialStep step)
    {
        // Waits for the opening animation to end as well, because the overlay's frame is used as a
        // tap target.
        Game.StepUntil(() => Tutorial.CurrentPopup is { ActiveSelf: true, IsAnim: false } p && p.CurrentStep == step, 10);
        return Tutorial.CurrentPopup!;
    }

    public TutorialArrow Arrow(TutorialStep_InGame step)
    {
        Game.StepUntil(() => Tutorial.ArrowOf(step) is { ActiveSelf: true }, 10);
        return Tutorial.ArrowOf(step)!;
    }

    /// <summary>Plays from wherever the game stands up to and including <paramref name="last"/>.</summary>
    public void PlayTo(Milestone last)
    {
        // Relies on the enum's declared order, so a new milestone must be placed where the
        // tutorial reaches it. Skipping reached ones lets a game opened from a save continue
        // partway.
        for (var m = Milestone.Demonstration; m <= last; m++)
            if (!Reached(m))
                Reach(m);
    }

    /// <summary>
    /// Reads progress from the game itself and keeps none here. The last arm takes whatever is not
    /// named above, so a milestone added without its own arm would be judged by the price upgrade.
    /// </summary>
    bool Reached(Milestone m) => m switch
    {
        Milestone.Demonstration => TutorialManager.IsCleared(TutorialStep.Control),
        Milestone.Counter => Counter.isPurchased,
        Milestone.Shelf => Shelf.isPurchased,
        Milestone.Farm => Farm.isPurchased,
        Milestone.Picked => Record.IsInGameTutorialCleared(TutorialStep_InGame.Display) || Market.Cat.ProductStacker.CurrentProductCount > 0,
        Milestone.Stocked => Record.IsInGameTutorialCleared(TutorialStep_InGame.Display),
        Milestone.Served => Record.IsInGameTutorialCleared(TutorialStep_InGame.Counter_Customer),
        Milestone.Collected => Record.IsInGameTutorialCleared(TutorialStep_InGame.Counter_GetMoney),
        _ => Record.IsTutorialCleared(TutorialStep.Upgrade_Price),
    };

    void Reach(Milestone m)
    {
        switch (m)
        {
            case Milestone.Demonstration:
                Game.StepUntil(() => TutorialManager.IsCleared(TutorialStep.Control), 10);
                break;
            case Milestone.Counter: Market.Buy(1); break;
            case Milestone.Shelf: Market.Buy(2); break;
            case Milestone.Farm: Market.Buy(3); break;
            case Milestone.Picked:
                StandIn(Farm.Parts.Zone("product")!);
                // Waits for three products although one already counts as picked, so the shelf
                // gets some stock.
                Game.StepUntil(() => Market.Cat.ProductStacker.CurrentProductCount >= 3, 20);
                break;
            case Milestone.Stocked:
                StandIn(Shelf.Parts.Zone("product")!);
                Game.StepUntil(() => Reached(Milestone.Stocked), 10);
                Game.Step(1);
                break;
            case Milestone.Served:
                // A game carried over from a save may have neither stock nor customers, and then
                // nobody could be served.
                Restock();
                // Called for its wait alone: the cat goes to the counter only once the arrow is
                // showing.
                Arrow(TutorialStep_InGame.Counter_Customer);
                StandIn(Counter.Parts.Zone("product")!);
                Game.StepUntil(() => Reached(Milestone.Served), 20);
                break;
            case Milestone.Collected:
                // The money must lie on the counter before the cat goes to collect it.
                Game.StepUntil(() => Counter.MoneyStacker.CurrentProductCount > 0, 10);
                StandIn(Counter.Parts.Zone("money")!);
                Game.StepUntil(() => Reached(Milestone.Collected), 10);
                Leave();
                break;
            case Milestone.PriceRaised:
                // The overlay leaves a hole over the control to be tapped, so the tap goes to the
                // hole's centre. The next wait is for the hand to reach its pressed state.
                Game.Tap(Overlay(TutorialStep.Upgrade_Price).TargetFrame.Hole.Center);
                Game.StepUntil(() => Tutorial.CurrentPopup is { ActiveSelf: true } p && p.Hand.State == TutorialHand.PressedState, 5);
                // Keeps this overlay, because CurrentPopup may have changed by the time its
                // closing is checked.
                var hold = Tutorial.CurrentPopup!;
                Game.Click(StageScreens.Instance!.Upgrade.PriceElements[0].UpgradeButton);
                Game.StepUntil(() => !hold.ActiveSelf, 1);
                var upgrade = StageScreens.Instance!.Upgrade;
                Game.Click(upgrade.CloseButton!);
                Game.StepUntil(() => !upgrade.ActiveSelf, 2);
                break;
        }
    }

    /// <summary>With the shelf bare and nobody in line (the stock of an earlier run is gone), the cat fills it again and steps aside.</summary>
    public void Restock()
    {
        // Stock on the shelf or a customer in line is reason enough to leave things as they are.
        if (Shelf.ProductStacker.CurrentProductCount > 0 || Counter.WaitCustomers.Count > 0)
            return;
        StandIn(Farm.Parts.Zone("product")!);
        Game.StepUntil(() => Market.Cat.ProductStacker.CurrentProductCount >= 3, 20);
        StandIn(Shelf.Parts.Zone("product")!);
        // Empty hands mean the shelf has taken everything; leaving earlier would carry products
        // away.
        Game.StepUntil(() => Market.Cat.ProductStacker.CurrentProductCount == 0, 10);
        Leave();
    }

    /// <summary>
    /// Places the cat at the zone's centre at once instead of walking it, so no time passes until
    /// the game is stepped.
    /// </summary>
    public void StandIn(ColliderTrigger zone) => Market.Cat.SetPosition(new Vector3(Market.Centre(zone), 0));

    /// <summary>
    /// Moves the cat far to the side, so it no longer stands in the zone it was using.
    /// </summary>
    public void Leave() => Market.Cat.SetPosition(new Vector3(-40, 0, 0));

    /// <summary>Quits, leaving the save on disk.</summary>
    public string Quit() => Market.Quit();

    public void Dispose() => Market.Dispose();
}
