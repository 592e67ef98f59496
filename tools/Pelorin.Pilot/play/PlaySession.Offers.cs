using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Services;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;

namespace Pelorin.Pilot;

/// <summary>
/// The offers the pilot takes unless told not to: adverts it is offered are watched to their end,
/// it stands at the cash machine while it is lit, and it hires workers for an advert.
/// </summary>
sealed partial class PlaySession
{
    /// <summary>Game seconds between looks at the workers for hire, so the upgrade screen is not opened on every step.</summary>
    const double HireLookEvery = 45;

    double _hireLookAt = -HireLookEvery;
    int _offersTaken;

    /// <summary>An advert on screen: one the pilot asked for is watched until it pays; any other is closed as soon as it lets itself be.</summary>
    void OnAdvert(AdvertOverlay advert)
    {
        if (!NoOffers && advert.Format == AdFormat.Rewarded && !advert.Watched)
            return;
        if (advert.CloseButton.ActiveInHierarchy)
        {
            if (advert.Watched)
                _offersTaken++;
            Tap(advert.CloseButton);
        }
    }

    /// <summary>The cash machine's zone while its offer is up.</summary>
    static Vector2? OfferErrand(StageObject stage)
    {
        foreach (var atm in stage.GetPurchasedFacilitys<FacilityATM>(FacilityType.ATM))
            if (atm.IsEnable && Zone(atm, "atm") is { } zone)
                return zone;
        return null;
    }

    /// <summary>Game seconds between two presses on the display's advert offers, so a press that opened nothing is not repeated at once.</summary>
    const double OfferPressEvery = 10;

    double _offerPressedAt = -OfferPressEvery;

    /// <summary>With offers taken, presses a boost the display offers for an advert: the reward boost while it is idle, the rotating offer, the guard's.</summary>
    bool TakeDisplayOffer()
    {
        if (NoOffers || Now - _offerPressedAt < OfferPressEvery || _game.UIManager is not { } hud)
            return false;
        ADMain? offer = hud.RewardBoostRemainTime <= 0 && hud.rewardBoostButton.ActiveInHierarchy ? hud.rewardBoostButton
            : hud.autoADMain.ActiveInHierarchy ? hud.autoADMain
            : hud.guardADMain.ActiveInHierarchy ? hud.guardADMain
            : null;
        if (offer is null || !offer.Button.Interactable)
            return false;
        _offerPressedAt = Now;
        Tap(offer.Button);
        return true;
    }

    /// <summary>
    /// With offers taken, opens the upgrade screen now and then to hire a worker for an advert, once
    /// the screen shows its staff tab: the first market never does, and looking there for one would
    /// only stop the cat.
    /// </summary>
    bool LookForHire()
    {
        if (NoOffers || Now - _hireLookAt < HireLookEvery || !UserData.Instance.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Mart))
            return false;
        _hireLookAt = Now;
        _lookingForHire = true;
        OpenUpgrade();
        return true;
    }

    bool _lookingForHire;

    void StopLookingForHire()
    {
        _lookingForHire = false;
        Back();
    }

    /// <summary>On the workers' page: a worker free to hire for an advert is hired; else the screen closes.</summary>
    bool OnEmployPage(PopupUpgrade upgrade)
    {
        if (!_lookingForHire)
            return false;
        if (upgrade.PageOrder != PopupUpgrade.EmployPage)
        {
            // A tab still locked leaves the screen on its first page.
            if (Now - _openedAt > 1 || !upgrade.employButton.ActiveInHierarchy)
                StopLookingForHire();
            else
                Tap(upgrade.employButton);
            return true;
        }
        var free = upgrade.EmployElements.FirstOrDefault(e => e.ActiveInHierarchy && e.HireButton.ActiveInHierarchy && e.HireButton.Interactable
            && e.RemainHireTime <= 0 && !UserData.Instance.UserTimeData.IsHired(e.NpcIndex));
        if (free is null)
            StopLookingForHire();
        else if (Scroll(free.HireButton))
        {
            if (Now - _openedAt > Linger)
                StopLookingForHire();
        }
        else
        {
            _lookingForHire = false;
            Tap(free.HireButton);
            Milestone("worker hired for an advert");
        }
        return true;
    }
}
