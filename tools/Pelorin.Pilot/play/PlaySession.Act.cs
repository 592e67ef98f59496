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
        var me = player.Node.Position2;
        if (NextErrand(stage, player) is { } target)
            _hands.WalkTo(me, target);
        else
            _hands.Release();
    }

    /// <summary>Where the cat goes next: money, a purchase, a delivery, the till, a pick-up; none when there is nothing to do.</summary>
    internal static Vector2? NextErrand(StageObject stage, Player player)
    {
        var counters = stage.GetPurchasedFacilitys<FacilityCounter>(FacilityType.Counter);
        var carried = player.ProductStacker;
        foreach (var counter in counters)
            if (counter.MoneyStacker.CurrentProductCount > 0 && Zone(counter, "money") is { } money)
                return money;
        if (UserData.Instance.GetGoods(GoodsType.Money) > 0 && ForSale(stage) is { } sale)
            return sale;
        if (carried.CurrentProductCount > 0 && Deliver(stage, carried) is { } shelf)
            return shelf;
        // A customer with goods at the head of a line is served before anything else is fetched.
        if (counters.FirstOrDefault(c => c.WaitCustomers is [{ ProductStacker.TempProductCount: > 0 }, ..]) is { } busy && Zone(busy, "product") is { } till)
            return till;
        if (carried.TempProductCount < carried.MaxProductCount && Pick(stage) is { } ripe)
            return ripe;
        return counters.Count > 0 ? Zone(counters[0], "product") : null;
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
        var wanted = stage.GetPurchasedFacilitys<FacilityDisplay>(FacilityType.Display).Select(s => s.ProductStacker.CurrentProductIndex)
            .Concat(stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker).SelectMany(m => m.InputStackers.Select(s => s.CurrentProductIndex)))
            .ToHashSet();
        foreach (var farm in stage.GetPurchasedFacilitys<FacilityFarm>(FacilityType.Farm))
            if (farm.ProductStacker.CurrentProductCount > 0 && wanted.Contains(farm.ValueId) && Zone(farm, "product") is { } zone)
                return zone;
        foreach (var maker in stage.GetPurchasedFacilitys<FacilityMaker>(FacilityType.Maker))
            if (maker.OutputStacker.CurrentProductCount > 0 && wanted.Contains(maker.ValueId) && Zone(maker, "output") is { } zone)
                return zone;
        return null;
    }

    static Vector2? Zone(FacilityBase facility, string role) => facility.Parts.Zone(role) is { } zone ? Centre(zone) : null;

    static Vector2 Centre(ColliderTrigger zone)
    {
        if (zone.Collider is not { } collider)
            return zone.Node.Position2;
        var b = collider.Bounds;
        return new Vector2(b.X + b.Width / 2, b.Y + b.Height / 2);
    }
}
