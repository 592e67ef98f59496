using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

sealed partial class PlaySession
{
    int _bought = -1;

    /// <summary>
    /// Steps between two looks round the market (ten a second): in between, the cat keeps to the
    /// errand it chose, as a player's eye and thumb do, and the pilot runs as fast as the game.
    /// </summary>
    const int LookEvery = 6;

    long _lookedAt = -LookEvery;
    (string What, Vector2 Where)? _plan;
    Vector2? _gate;

    /// <summary>Chooses the next errand now and then and takes one step of it.</summary>
    void Act(StageObject stage, Player player)
    {
        var step = _game.Scene.Time.StepIndex;
        var looking = step - _lookedAt >= LookEvery;
        if (looking)
            Look(stage);
        if (OnScreens(stage))
            return;
        if (looking && (Screen(stage) || TakeDisplayOffer() || LookForHire()))
            return;
        var me = player.Node.Position2;
        if (looking)
        {
            _lookedAt = step;
            _gate = GateErrand(stage);
            _plan = _gate is null ? Errand(stage, player, !NoOffers, Now - _lastProgress, ref _dumping) : null;
            _errandFrom = me;
        }
        if (_gate is { } gate)
        {
            // Standing on the gate already, the cat would not step onto it again: the bar opens the same screen.
            if (_hands.WalkTo(me, gate) && Now - _screenAt > 2)
            {
                _screenAt = Now;
                OpenSituation();
            }
        }
        else if (_plan is var (_, target))
            _hands.WalkTo(me, target);
        else
            _hands.Release();
    }

    /// <summary>What the pilot notes on each look: facilities bought and whether anything is affordable.</summary>
    void Look(StageObject stage)
    {
        var bought = stage.Facilitys.Count(f => f is { isPurchased: true });
        if (bought != _bought)
        {
            if (_bought >= 0)
                Milestone($"{bought} facilities bought");
            _bought = bought;
        }
        Watch(stage);
    }

    double _screenAt = -10;

    /// <summary>On the way to the bin, or at it, until nothing unwanted is left in the cat's arms.</summary>
    bool _dumping;

    Vector2 _errandFrom;

    /// <summary>The last errand and where the cat stood when it chose it, for the line that says why a run stopped.</summary>
    string ErrandLine => _plan is var (what, target)
        ? $"{what} at ({target.X:0.0}, {target.Y:0.0}), the cat at ({_errandFrom.X:0.0}, {_errandFrom.Y:0.0})"
        : _gate is not null ? "the gate" : "none";

    /// <summary>Opens a screen when there is something to do on it: a reward to claim, a price worth raising.</summary>
    bool Screen(StageObject stage)
    {
        // A screen that just closed is not opened again at once, so a press that did nothing cannot loop.
        if (Now - _screenAt < 2)
            return false;
        if (RewardWaiting())
        {
            _screenAt = Now;
            OpenSituation();
            return true;
        }
        var money = UserData.Instance.GetGoods(GoodsType.Money);
        if (CheapestPriceUpgrade(stage) is { } price && price <= money && (price <= NextFacilityCost(stage) || !HasFacilityToBuy(stage)))
        {
            _screenAt = Now;
            OpenUpgrade();
            return true;
        }
        return false;
    }

    /// <summary>Once every reward is claimed, the way on is through the gate.</summary>
    static Vector2? GateErrand(StageObject stage)
    {
        if (!AllRewardsClaimed() || !StageHasNext())
            return null;
        var gate = stage.GetPurchasedFacilitys<FacilityNextStage>(FacilityType.NextStage).FirstOrDefault();
        return gate?.purchaseTrigger is { } zone ? Centre(zone) : null;
    }

    /// <summary>Where the cat goes next: money, a purchase, a delivery, the till, a pick-up; none when there is nothing to do.</summary>
    internal static Vector2? NextErrand(StageObject stage, Player player)
    {
        var dumping = false;
        return Errand(stage, player, offers: false, idle: 0, ref dumping)?.Where;
    }

    /// <summary>
    /// The errand the cat runs next and where it leads: <paramref name="idle"/> is how long nothing has
    /// changed, and <paramref name="dumping"/> says the cat is on its way to empty its arms at the bin.
    /// </summary>
    static (string What, Vector2 Where)? Errand(StageObject stage, Player player, bool offers, double idle, ref bool dumping)
    {
        var counters = stage.GetPurchasedFacilitys<FacilityCounter>(FacilityType.Counter);
        var carried = player.ProductStacker;
        foreach (var counter in counters)
            if (counter.MoneyStacker.CurrentProductCount > 0 && Zone(counter, "money") is { } money)
            {
                // A pile that pays nothing while the cat stands on it is left and stepped onto again, as a player would.
                return idle > 8 && (int)(idle / 4) % 2 == 1 && Zone(counter, "product") is { } aside ? ("step off the money", aside) : ("collect money", money);
            }
        if (Issue(stage) is { } issue)
            return ("mend", issue);
        if (offers && OfferErrand(stage) is { } offer)
            return ("take the cash machine's advert", offer);
        // A price that costs less than what the next stand still owes is saved for, not paid into the stand.
        if (UserData.Instance.GetGoods(GoodsType.Money) > 0 && !(CheapestPriceUpgrade(stage) < NextFacilityCost(stage)) && ForSale(stage) is { } sale)
            return ("buy", sale);
        if (carried.CurrentProductCount > 0 && Deliver(stage, carried) is { } shelf)
            return ("deliver", shelf);
        // Goods that nothing has room for (picked up on the way across a farm) are carried along while
        // there is room for what is missing; once the cat is full of them, or has nothing else to fetch,
        // it empties its arms at the bin before it sets out again.
        var ripe = carried.TempProductCount < carried.MaxProductCount ? Pick(stage) : null;
        var wanted = Wanted(stage);
        dumping &= carried.Products.Any(p => !wanted.Contains(p.ProductIndex));
        if (carried.CurrentProductCount > 0 && (dumping || ripe is null || carried.IsMax()) && carried.Products.Any(p => !wanted.Contains(p.ProductIndex))
            && stage.GetPurchasedFacilitys<FacilityTrashCan>(FacilityType.TrashCan).FirstOrDefault() is { } trash && Zone(trash, "product") is { } bin)
        {
            dumping = true;
            return ("throw away", bin);
        }
        // A customer with goods at the head of a line is served before anything else is fetched.
        if (counters.FirstOrDefault(c => c.WaitCustomers is [{ ProductStacker.TempProductCount: > 0 }, ..]) is { } busy && Zone(busy, "product") is { } till)
            return ("serve", till);
        if (ripe is { } farm)
            return ("pick", farm);
        return counters.Count > 0 && Zone(counters[0], "product") is { } wait ? ("wait at the till", wait) : null;
    }

    /// <summary>Where to stand to mend the first open issue: a machine's repair zone, or a sleeping worker.</summary>
    static Vector2? Issue(StageObject stage)
    {
        foreach (var (index, (node, _)) in stage.IssueList)
            return stage.Facility(index) is FacilityMaker maker && Zone(maker, "repair") is { } repair ? repair : node.Position2;
        return null;
    }

    /// <summary>The purchase zone of the lowest level for sale.</summary>
    static Vector2? ForSale(StageObject stage)
    {
        foreach (var level in stage.PurchasableLevels.Order())
            if (stage.Facility(level) is { isPurchased: false, purchaseTrigger: { } zone })
                return Centre(zone);
        return null;
    }

    /// <summary>
    /// A shelf or machine that takes something the cat carries and has room for it: first a shelf
    /// that customers stand at, then a machine making what they wait for, then any.
    /// </summary>
    static Vector2? Deliver(StageObject stage, ProductStacker carried)
    {
        var awaited = Awaited(stage);
        return Deliver(stage, carried, s => s.WaitingCustomerCount > 0, m => awaited.Contains(m.ValueId))
            ?? Deliver(stage, carried, _ => true, _ => true);
    }

    static Vector2? Deliver(StageObject stage, ProductStacker carried, Func<FacilityDisplay, bool> shelfFirst, Func<FacilityMaker, bool> makerFirst)
    {
        foreach (var shelf in stage.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display))
            if (shelfFirst(shelf) && Takes(shelf.ProductStacker, carried) && Zone(shelf, "product") is { } zone)
                return zone;
        foreach (var maker in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
            if (makerFirst(maker) && maker.InputStackers.Any(s => Takes(s, carried)) && Zone(maker, "input") is { } zone)
                return zone;
        return null;
    }

    /// <summary>
    /// What customers stand waiting for, as a player reads it off their bubbles: the goods of a shelf
    /// with customers at it and room on it, and what goes into making those, down the chain.
    /// </summary>
    static HashSet<int> Awaited(StageObject stage)
    {
        var awaited = stage.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display)
            .Where(s => s.WaitingCustomerCount > 0 && s.ProductStacker.TempProductCount < s.ProductStacker.MaxProductCount)
            .Select(s => s.ProductStacker.CurrentProductIndex)
            .ToHashSet();
        var makers = stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker);
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var maker in makers)
                if (awaited.Contains(maker.ValueId))
                    foreach (var input in maker.InputStackers)
                        grew |= input.TempProductCount < input.MaxProductCount && awaited.Add(input.CurrentProductIndex);
        }
        return awaited;
    }

    static bool Takes(ProductStacker target, ProductStacker carried) =>
        target.TempProductCount < target.MaxProductCount && carried.CanPop(target.CurrentProductIndex);

    /// <summary>
    /// A farm or machine with goods ready whose product some bought shelf sells or some machine eats:
    /// first one whose goods customers are waiting for.
    /// </summary>
    static Vector2? Pick(StageObject stage)
    {
        var wanted = Wanted(stage);
        var awaited = Awaited(stage);
        return Ripe(stage, p => awaited.Contains(p) && wanted.Contains(p)) ?? Ripe(stage, wanted.Contains);
    }

    static Vector2? Ripe(StageObject stage, Func<int, bool> takes)
    {
        foreach (var farm in stage.GetPurchasedFacilitys<FacilityFarm>(FacilityType.Farm))
            if (farm.ProductStacker.CurrentProductCount > 0 && takes(farm.ValueId) && Zone(farm, "product") is { } zone)
                return zone;
        foreach (var maker in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
            if (maker.OutputStacker.CurrentProductCount > 0 && takes(maker.ValueId) && Zone(maker, "output") is { } zone)
                return zone;
        return null;
    }

    /// <summary>Products that some bought shelf or machine has room for.</summary>
    static HashSet<int> Wanted(StageObject stage) =>
        stage.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display).Select(s => s.ProductStacker)
            .Concat(stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker).SelectMany(m => m.InputStackers))
            .Where(s => s.TempProductCount < s.MaxProductCount)
            .Select(s => s.CurrentProductIndex)
            .ToHashSet();

    static Vector2? Zone(FacilityBase facility, string role) => facility.Parts.Zone(role) is { } zone ? Centre(zone) : null;

    static Vector2 Centre(ColliderTrigger zone)
    {
        if (zone.Collider is not { } collider)
            return zone.Node.Position2;
        var b = collider.Bounds;
        return new Vector2(b.X + b.Width / 2, b.Y + b.Height / 2);
    }
}
