/*
 * Plays the first minutes of a new game and checks which arrow or overlay the tutorial puts up at
 * each point. FirstMinutes.Open starts a game, PlayTo carries it on to a milestone, and the
 * assertions then read the arrows from the tutorial manager and the cleared steps from
 * FirstMinutes.Record. Milestones are asked for in the order of play, since each builds on the
 * goods, purchases and money of the one before. Two tests go further: one quits and reopens from
 * the save, the other puts back an earlier copy of the user data.
 */
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;
using static Pelorin.Game.State.TutorialStep_InGame;

namespace Pelorin.Tests.Tutorial;

[Collection(TestGame.Collection)]
public sealed class TutorialFlowTests
{
    /// <summary>
    /// Looked up on each use and not kept in a field, so the restart test reads the manager after
    /// the second game has opened.
    /// </summary>
    static TutorialManager Tutorial => FirstMinutes.Tutorial;

    [Fact]
    public void A_new_player_watches_the_stick_and_no_arrow_shows_until_the_demonstration_ends()
    {
        using var g = FirstMinutes.Open();
        var overlay = g.Overlay(TutorialStep.Control);
        Assert.True(overlay.IsBlockingAll);
        Assert.True(g.Popups.IsPopup);
        Assert.Equal(TutorialHand.IdleState, overlay.Hand.State);

        // The extra 0.05 s carries the game just past the delay, so the hand has changed from idle
        // to demonstrating.
        g.Game.Step(PopupTutorial.ControlDelay + 0.05);
        Assert.Equal(TutorialHand.DemoState, overlay.Hand.State);
        Assert.Null(Tutorial.ArrowOf(Purchase_Counter));

        // The wait ends when the step enters the record, which is also what hides the overlay and
        // lets the first arrow through.
        g.Game.StepUntil(() => TutorialManager.IsCleared(TutorialStep.Control), TutorialHand.DemoSeconds + 0.2);
        Assert.False(overlay.ActiveSelf);
        Assert.False(g.Popups.IsPopup);
        Assert.Same(g.Counter.PurchaseTransform, g.Arrow(Purchase_Counter).WorldTarget);
    }

    [Fact]
    public void The_arrows_lead_purchase_by_purchase_to_the_first_sale_and_the_money_opens_the_price_hint()
    {
        using var g = FirstMinutes.Open();
        g.PlayTo(Milestone.Demonstration);
        Assert.Same(g.Counter.PurchaseTransform, g.Arrow(Purchase_Counter).WorldTarget);
        g.PlayTo(Milestone.Counter);
        Assert.Null(Tutorial.ArrowOf(Purchase_Counter));
        Assert.Same(g.Shelf.PurchaseTransform, g.Arrow(Purchase_Display).WorldTarget);
        g.PlayTo(Milestone.Shelf);
        Assert.Same(g.Farm.PurchaseTransform, g.Arrow(Purchase_Farm).WorldTarget);
        g.PlayTo(Milestone.Farm);
        Assert.Same(g.Farm.PurchaseTransform, g.Arrow(Stack).WorldTarget);

        // Goods in hand: the arrow over the farm gives way to one over the shelf, the step still open.
        g.PlayTo(Milestone.Picked);
        Assert.Null(Tutorial.ArrowOf(Stack));
        // Hiding an arrow and clearing its step are separate things. Stack stays out of the record
        // here, which is why a restart after Picked brings back the Stack arrow in Restarts.
        Assert.False(FirstMinutes.Record.IsInGameTutorialCleared(Stack));
        Assert.Same(g.Shelf.BodyTransform, g.Arrow(Display).WorldTarget);
        g.PlayTo(Milestone.Stocked);
        Assert.Null(Tutorial.ArrowOf(Display));

        g.Leave();
        Assert.Same(g.Counter.Parts.Rally[0], g.Arrow(Counter_Customer).WorldTarget);
        g.PlayTo(Milestone.Served);
        Assert.Null(Tutorial.ArrowOf(Counter_Customer));
        Assert.Same(g.Counter.Parts.Zone("money")!.Node, g.Arrow(Counter_GetMoney).WorldTarget);
        g.PlayTo(Milestone.Collected);
        Assert.True(Tutorial.IsInGameTutoFinished);
        Assert.Equal([Purchase_Counter, Purchase_Display, Purchase_Farm, Stack, Display, Counter_Customer, Counter_GetMoney],
            FirstMinutes.Record.GetClearedInGameSteps());

        var hint = g.Overlay(TutorialStep.Upgrade_Price);
        var upgrade = g.Game.Game.UIManager.UpgradeButton;
        Assert.True(upgrade.ActiveSelf);
        Assert.True(hint.TargetFrame.ActiveSelf);
        // The hole has to match the button's rectangle exactly, as it marks the one place the hint
        // leaves open to a press.
        Assert.Equal(upgrade.WindowRect, hint.TargetFrame.Hole);
        Assert.Equal(TutorialArrowDir.Right, hint.Arrow.Direction);
    }

    [Fact]
    public void A_second_customer_after_the_first_sale_raises_no_arrow()
    {
        using var g = FirstMinutes.Open();
        g.PlayTo(Milestone.Served);
        g.Leave();
        g.Restock();
        // Sets up the case that raised the arrow the first time, a customer waiting at a counter
        // without the player. Without this wait the missing arrow would prove nothing; the three
        // seconds after it give a late arrow time to appear.
        g.Game.StepUntil(() => g.Counter.WaitCustomers.Count > 0 && !g.Counter.HasPlayer, 60);
        g.Game.Step(3);
        Assert.Null(Tutorial.ArrowOf(Counter_Customer));
    }

    /// <summary>
    /// Pairs the last milestone before the kill with the hint expected after it. The text is a kind
    /// and an enum name split at the space: "arrow Stack" becomes TutorialStep_InGame.Stack, while
    /// "hint MartStatus" becomes TutorialStep.MartStatus. The names must match the enums, or
    /// Enum.Parse throws.
    /// </summary>
    public static TheoryData<Milestone, string> Restarts => new()
    {
        { Milestone.Demonstration, "arrow Purchase_Counter" },
        { Milestone.Counter, "arrow Purchase_Display" },
        { Milestone.Farm, "arrow Stack" },
        { Milestone.Picked, "arrow Stack" },
        { Milestone.Stocked, "arrow Counter_Customer" },
        { Milestone.Served, "arrow Counter_GetMoney" },
        { Milestone.Collected, "hint Upgrade_Price" },
        { Milestone.PriceRaised, "hint MartStatus" },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void Killed_at_any_step_the_game_comes_back_with_the_right_hint_and_plays_on_to_the_end(Milestone killedAfter, string hint)
    {
        // Declared outside the block because the first game must be disposed before the second
        // opens from its save.
        string save;
        using (var first = FirstMinutes.Open())
        {
            first.PlayTo(killedAfter);
            save = first.Quit();
        }
        using var again = FirstMinutes.Open(save);
        // The stick's demonstration is seen once.
        Assert.NotEqual(TutorialStep.Control, Tutorial.CurrentPopup?.CurrentStep);
        var kind = hint.Split(' ');
        if (kind[0] == "arrow")
        {
            var step = Enum.Parse<TutorialStep_InGame>(kind[1]);
            // The goods and money of the run before are gone: the next customer, and the next sale's money, are pointed at.
            if (step is Counter_Customer or Counter_GetMoney)
                again.Restock();
            if (step == Counter_GetMoney)
            {
                // Money appears only through a sale, so the player must first serve a waiting
                // customer from the product zone.
                again.Game.StepUntil(() => again.Counter.WaitCustomers.Count > 0, 60);
                again.StandIn(again.Counter.Parts.Zone("product")!);
            }
            Assert.NotNull(again.Arrow(step));
        }
        else
            Assert.NotNull(again.Overlay(Enum.Parse<TutorialStep>(kind[1])));

        // For the PriceRaised row the save already lies at this milestone, so PlayTo must also
        // accept one that has been reached.
        again.PlayTo(Milestone.PriceRaised);
        Assert.True(FirstMinutes.Record.IsTutorialCleared(TutorialStep.Upgrade_Price));
        Assert.True(Tutorial.IsInGameTutoFinished);
        var mart = again.Overlay(TutorialStep.MartStatus);
        // The overlay is on show yet not listed, because a hint that does not block is not counted
        // as an open popup.
        Assert.DoesNotContain(mart, again.Popups.CurrentPopups);
    }

    [Fact]
    public void A_cloud_restore_rebuilds_the_arrows_from_the_restored_record()
    {
        using var g = FirstMinutes.Open();
        g.PlayTo(Milestone.Demonstration);
        // Taken before the first purchase, so the restore has to undo the three purchases made on
        // the way to Farm.
        var early = UserData.Instance.GetAllUserData();
        g.PlayTo(Milestone.Farm);
        Assert.NotNull(g.Arrow(Stack));

        Assert.True(PelorinGame.RestoreCloudCopy(early));
        // The order matters: the old run's popups go first, then the tutorial reads the restored
        // record, and then the stage is built again, giving the arrows new targets.
        g.Popups.CloseAllPopup();
        Tutorial.InitializeTutorial();
        g.Game.GameScene.ShowFullLoading(0.5f, true);
        g.Game.GameScene.InitStage(false);
        g.Game.StepUntil(() => g.Game.GameScene.CurrentStage is { IsBuilt: true } && !g.Game.Loading.IsShown, 30);

        // With nothing cleared in the restored record, the whole list is open again and the Stack
        // arrow of the later run must be gone.
        Assert.Equal([Purchase_Counter, Purchase_Display, Purchase_Farm, Stack, Display, Counter_Customer, Counter_GetMoney], Tutorial.UnClearedInGameSteps);
        Assert.Null(Tutorial.ArrowOf(Stack));
        Assert.Same(g.Counter.PurchaseTransform, g.Arrow(Purchase_Counter).WorldTarget);
    }
}
