using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Pilot;

/// <summary>
/// The pilot's screens: it opens the upgrade screen when a price is the best buy, claims the stage's
/// rewards on the situation screen, goes through to the next stage, and closes whatever else opens.
/// Every press goes through the input queue onto the widget, as a finger would.
/// </summary>
sealed partial class PlaySession
{
    Vector2? _liftAt;
    double _openedAt = -1;
    PopupBase? _opened;

    /// <summary>Seconds a screen is left open without anything to press before the pilot closes it.</summary>
    const double Linger = 3;

    /// <summary>Whether a press is under way or a screen is open; then the cat stands still.</summary>
    bool OnScreens(StageObject stage)
    {
        if (LiftFinger())
            return true;
        var popups = _game.PopupManager;
        if (popups.TopPopup is not { } top)
        {
            _opened = null;
            return false;
        }
        if (top != _opened)
        {
            _opened = top;
            _openedAt = Now;
        }
        if (top.IsAnim)
            return true;
        switch (top)
        {
            case PopupStageSituation situation:
                OnSituation(situation);
                break;
            case PopupUpgrade upgrade when !OnEmployPage(upgrade):
                OnUpgrade(upgrade);
                break;
            default:
                // A screen the pilot did not ask for (a paid offer, a notice): declined with the back key.
                if (Now - _openedAt > 0.5)
                    Back();
                break;
        }
        return true;
    }

    void OnSituation(PopupStageSituation situation)
    {
        if (situation.ProgressBar.GetCanRewardItem() is { } marker)
        {
            Tap(marker);
            Milestone($"progress reward {marker.RewardOrder} claimed");
            return;
        }
        foreach (var share in new[] { situation.FacilityReward, situation.ProductReward })
            if (!share.Claimed && share.Guage.Amount >= 1 - 1e-4f)
            {
                Tap(share.Button);
                Milestone(share == situation.FacilityReward ? "facility reward claimed" : "price reward claimed");
                return;
            }
        if (AllRewardsClaimed() && StageHasNext() && IsGateBought(StageInPlay()))
        {
            Tap(situation.NextStageButton);
            return;
        }
        if (Now - _openedAt > Linger)
            Back();
    }

    void OnUpgrade(PopupUpgrade upgrade)
    {
        // The first opening on a new market holds the screen until the market tab it lights is pressed.
        if (upgrade.BlockClose && upgrade.martButton.ActiveInHierarchy)
        {
            Tap(upgrade.martButton);
            return;
        }
        if (upgrade.PageOrder != PopupUpgrade.PricePage)
        {
            Tap(upgrade.priceButton);
            return;
        }
        var money = UserData.Instance.GetGoods(GoodsType.Money);
        var best = upgrade.PriceElements.Where(e => e.ActiveInHierarchy && !e.IsMax && e.CurrentCost > 0 && e.CurrentCost <= money)
            .MinBy(e => e.CurrentCost);
        if (best is not null && (best.CurrentCost <= NextFacilityCost(StageInPlay()) || !HasFacilityToBuy(StageInPlay())))
        {
            // A row the list cannot bring into view is given up on with the screen.
            if (Scroll(best.UpgradeButton))
            {
                if (Now - _openedAt > Linger)
                    Back();
                return;
            }
            _upgrades++;
            Tap(best.UpgradeButton);
            _openedAt = Now;
            return;
        }
        if (Now - _openedAt > 0.3)
            Back();
    }

    /// <summary>Opens the upgrade screen by its button on the display.</summary>
    void OpenUpgrade()
    {
        var button = _game.UIManager.UpgradeButton;
        if (button.ActiveInHierarchy)
            Tap(button.Button);
        else
            // The button shows once the first lesson is over; until then the screen opens as the button would open it.
            _game.PopupManager.ShowUpgradePopup();
    }

    /// <summary>Opens the stage situation by the progress bar on the display.</summary>
    void OpenSituation()
    {
        var bar = _game.UIManager.StageProgressButton;
        if (bar.ActiveInHierarchy)
            Tap(bar);
        else
            _game.PopupManager.ShowStageSituationPopup();
    }

    /// <summary>Turns the wheel over the list that holds the widget until the widget is in view; true while it turns.</summary>
    bool Scroll(Widget widget)
    {
        Node? n = widget.Parent;
        while (n is not null and not ScrollView)
            n = n.Parent;
        if (n is not ScrollView scroll)
            return false;
        Draw();
        var view = scroll.WindowRect;
        var r = widget.WindowRect;
        // The middle of the button in view is enough to press it: the last row may never come wholly above the list's edge.
        var middle = r.Y + r.Height / 2;
        var below = middle > view.Y + view.Height;
        if (middle >= view.Y && !below)
            return false;
        _game.Scene.Input.Enqueue(InputEvent.Wheel(new Vector2(view.X + view.Width / 2, view.Y + view.Height / 2), below ? -1 : 1));
        return true;
    }

    /// <summary>Lifts the finger of the last tap, a step after it went down; true when it did.</summary>
    bool LiftFinger()
    {
        if (_liftAt is not { } up)
            return false;
        _game.Scene.Input.Enqueue(InputEvent.Up(up));
        _liftAt = null;
        return true;
    }

    void Tap(Widget widget)
    {
        _hands.Release();
        Draw();
        var r = widget.WindowRect;
        var centre = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        _game.Scene.Input.Enqueue(InputEvent.Down(centre));
        _liftAt = centre;
    }

    void Back()
    {
        _hands.Release();
        _game.Scene.Input.Enqueue(InputEvent.KeyPress(Key.Escape));
        _game.Scene.Input.Enqueue(InputEvent.KeyRelease(Key.Escape));
    }
}
