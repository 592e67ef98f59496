using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

sealed partial class PlaySession
{
    int _bought = -1;

    /// <summary>Chooses the next errand and takes one step of it.</summary>
    void Act(StageObject stage, Player player)
    {
        var bought = stage.Facilitys.Count(f => f is { isPurchased: true });
        if (bought != _bought)
        {
            if (_bought >= 0)
                Milestone($"{bought} facilities bought");
            _bought = bought;
        }
        Watch(stage);
        if (OnScreens(stage))
            return;
        if (Screen(stage))
            return;
        var me = player.Node.Position2;
        if (GateErrand(stage) is { } gate)
        {
            // Standing on the gate already, the cat would not step onto it again: the bar opens the same screen.
            if (_hands.WalkTo(me, gate) && Now - _screenAt > 2)
            {
                _screenAt = Now;
                OpenSituation();
            }
        }
        else if (NextErrand(stage, player) is { } target)
            _hands.WalkTo(me, target);
        else
            _hands.Release();
    }

    double _screenAt = -10;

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
        var counters = stage.GetPurchasedFacilitys<FacilityCounter>(FacilityType.Counter);
        var carried = player.ProductStacker;
        foreach (var counter in counters)
            if (counter.MoneyStacker.CurrentProductCount > 0 && Zone(counter, "money") is { } money)
                return money;
        if (Issue(stage) is { } issue)
            return issue;
        // A price that costs less than what the next stand still owes is saved for, not paid into the stand.
        if (UserData.Instance.GetGoods(GoodsType.Money) > 0 && !(CheapestPriceUpgrade(stage) < NextFacilityCost(stage)) && ForSale(stage) is { } sale)
            return sale;
        if (carried.CurrentProductCount > 0 && Deliver(stage, carried) is { } shelf)
            return shelf;
        // Goods that nothing has room for would keep the cat from fetching what is missing.
        if (carried.CurrentProductCount > 0 && Wanted(stage).Contains(carried.CurrentProductIndex) is false
            && stage.GetPurchasedFacilitys<FacilityTrashCan>(FacilityType.TrashCan).FirstOrDefault() is { } trash && Zone(trash, "product") is { } bin)
            return bin;
        // A customer with goods at the head of a line is served before anything else is fetched.
        if (counters.FirstOrDefault(c => c.WaitCustomers is [{ ProductStacker.TempProductCount: > 0 }, ..]) is { } busy && Zone(busy, "product") is { } till)
            return till;
        if (carried.TempProductCount < carried.MaxProductCount && Pick(stage) is { } ripe)
            return ripe;
        return counters.Count > 0 ? Zone(counters[0], "product") : null;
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

    /// <summary>A shelf or machine that takes something the cat carries and has room for it.</summary>
    static Vector2? Deliver(StageObject stage, ProductStacker carried)
    {
        foreach (var shelf in stage.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display))
            if (Takes(shelf.ProductStacker, carried) && Zone(shelf, "product") is { } zone)
                return zone;
        foreach (var maker in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
            if (maker.InputStackers.Any(s => Takes(s, carried)) && Zone(maker, "input") is { } zone)
                return zone;
        return null;
    }

    static bool Takes(ProductStacker target, ProductStacker carried) =>
        target.TempProductCount < target.MaxProductCount && carried.CanPop(target.CurrentProductIndex);

    /// <summary>A farm or machine with goods ready whose product some bought shelf sells or some machine eats.</summary>
    static Vector2? Pick(StageObject stage)
    {
        var wanted = Wanted(stage);
        foreach (var farm in stage.GetPurchasedFacilitys<FacilityFarm>(FacilityType.Farm))
            if (farm.ProductStacker.CurrentProductCount > 0 && wanted.Contains(farm.ValueId) && Zone(farm, "product") is { } zone)
                return zone;
        foreach (var maker in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
            if (maker.OutputStacker.CurrentProductCount > 0 && wanted.Contains(maker.ValueId) && Zone(maker, "output") is { } zone)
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
