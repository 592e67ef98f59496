/*
 * Takes the stage's levels from locked to for sale to bought. SetPurchasedObject is the centre: it
 * files the facility under its type, checks whether a product became prepared, enables a worker
 * and then opens the child levels through OpenChild, which leads back to it for a free child or to
 * SetPurchasableObject for a priced one. _nextLevel remembers the cheapest level for sale, so each
 * change to _purchasableLevels resets it to -1. The rows must be bound to the facilities and
 * _unlockLevels filled before any level is bought.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class StageObject
{
    /// <summary>Where new bubbles over the world go (the scene's in-game interface layer).</summary>
    public Pelorin.Engine.Widget? BubbleLayer { get; set; }

    /// <summary>A purchase bubble from its pool, in the bubble layer (none outside a running game).</summary>
    public PurchaseBubble? TakePurchaseBubble() =>
        BubbleLayer is null ? null : PrefabManager.Instance?.GetPrefab<PurchaseBubble>(PoolKeys.KEY_PurchaseBubble, BubbleLayer);

    /// <summary>Offers a level for sale: purchase zone and price bubble shown, body hidden.</summary>
    public void SetPurchasableObject(int level, BigInteger cost)
    {
        if (Facility(level) is { } facility)
        {
            facility.SetPurchaseCondition(true, false, false);
            // A facility that already holds a bubble keeps it, so offering it again takes no
            // second one from the pool.
            if (facility.purchaseBubble is null && TakePurchaseBubble() is { } bubble)
                bubble.Init(facility);
            Ui.TutorialManager.Instance?.ShowTutorial_InGame_Purchase(facility);
        }
        // One entry per level, because the purchase removes just one.
        if (!_purchasableLevels.Contains(level))
        {
            _purchasableLevels.Add(level);
            // The new level may be cheaper than the remembered one, so the next press of the
            // button searches again.
            _nextLevel = -1;
        }
    }

    /// <summary>Marks a level bought; <paramref name="isUnlock"/> opens its children, <paramref name="isLoad"/> keeps it silent.</summary>
    public void SetPurchasedObject(int level, bool isUnlock, bool isLoad)
    {
        Record.SetFacilityRemainCost(level, 0);
        var row = Row(level);
        var facility = Facility(level);
        if (facility is not null)
        {
            facility.SetPurchaseCondition(true, true, isLoad);
            if (_purchasableLevels.Remove(level))
                _nextLevel = -1;
            if (!_purchasedLevels.TryGetValue(facility.FacilityType, out var list))
                _purchasedLevels[facility.FacilityType] = list = [];
            // Marking a level bought twice leaves a single entry, and the list stays in purchase
            // order.
            if (!list.Contains(facility))
                list.Add(facility);
            CheckPrepared(facility, row._ValueId1);
            if (facility.FacilityType == FacilityType.Staff && cachedStageStaffData.TryGetValue(row._ValueId1, out var staff))
            {
                staff.isEnable = true;
                PreparedStaffAddCallback?.Invoke(staff);
            }
            if (!isLoad)
                RunPurchasedEffect(facility);
        }
        // The replay of saved purchases passes false here, since it walks the children of each
        // bought level itself.
        if (isUnlock && _unlockLevels.TryGetValue(level, out var children))
            foreach (var child in children)
                OpenChild(child);
        facility?.opendPositionEvent();
    }

    /// <summary>
    /// A free child is bought with isUnlock true, so a chain of free levels opens in one go down to
    /// the first priced ones, and with isLoad true, so it makes no sound or smoke.
    /// </summary>
    void OpenChild(int child)
    {
        // A child the save already counts as bought must not go back on sale.
        if (Record.GetPurchasedFacilitys().Contains(child))
            return;
        var row = Row(child);
        var cost = row.UnlockCost;
        var facility = Facility(child);
        Action open = cost <= 0 ? () => SetPurchasedObject(child, true, true) : () => SetPurchasableObject(child, cost);
        // Without a camera, a facility or a wish for a camera visit, the child opens at once.
        // Otherwise it is neither for sale nor bought until the camera event runs.
        if (row._UnlockUICamera < 1 || facility is null || CameraManager.Instance is not { } camera)
        {
            open();
            return;
        }
        // The camera shows where the new facility is, and it opens when the camera gets there.
        var anchor = cost > 0 ? facility.PurchaseTransform : facility.BodyTransform;
        camera.AddCameraEvent(anchor, open, 0);
    }

    /// <summary>A product is prepared once a producer and a shelf of it are both bought.</summary>
    void CheckPrepared(FacilityBase facility, int product)
    {
        // Stops for an id that is no product of this stage and for one already prepared.
        if (!cachedProductData.TryGetValue(product, out var prepared) || prepared)
            return;
        // Each side looks for its counterpart, so the order of buying does not matter. If the
        // shelf of product 5 comes first, no producer is found; when its farm follows, the shelf's
        // ValueId of 5 matches and the product is prepared.
        var prepares = facility.FacilityType switch
        {
            FacilityType.Farm or FacilityType.Maker => Bought(FacilityType.Display).Any(d => d.ValueId == product),
            FacilityType.Display => Bought(FacilityType.Farm).Concat(Bought(FacilityType.Maker))
                .Any(p => p is FacilityFarm or FacilityMaker && p.ValueId == product),
            _ => false,
        };
        if (prepares)
            AddPreparedProduct(product);
    }

    /// <summary>
    /// Hands out the live list, not a copy, so don't buy anything while looping over it.
    /// </summary>
    IEnumerable<FacilityBase> Bought(FacilityType type) => _purchasedLevels.GetValueOrDefault(type) ?? [];

    public void AddPreparedProduct(int productIndex)
    {
        if (cachedProductData.GetValueOrDefault(productIndex))
            return;
        // Set before the callback, so a listener sees the product as prepared and a repeated call
        // ends at the check above.
        cachedProductData[productIndex] = true;
        Record.AddCurrentProduct(productIndex);
        PreparedProductAddCallback?.Invoke(productIndex);
    }

    public void RunPurchasedEffect(FacilityBase facility)
    {
        switch (facility.FacilityType)
        {
            case FacilityType.Farm or FacilityType.Maker or FacilityType.Display or FacilityType.Counter:
                SoundManager.Instance?.PlaySFX(SFXType.SFX_Success, facility.VFXPoint);
                EffectManager.Instance?.ShowVFX(VFX_Type.VFX_Smoke_02, facility.VFXPoint.Position2);
                PopUp(facility);
                break;
            case FacilityType.Staff:
                SoundManager.Instance?.PlaySFX(SFXType.SFX_Hire, facility.VFXPoint);
                break;
            case FacilityType.Expansion:
                SoundManager.Instance?.PlaySFX(SFXType.SFX_Mart_Expand_Success, facility.VFXPoint);
                break;
            case FacilityType.NextStage:
                SoundManager.Instance?.PlaySFX(SFXType.SFX_Move_Stage, facility.VFXPoint);
                break;
        }
    }

    /// <summary>A bought thing pops up out of its smoke.</summary>
    static void PopUp(FacilityBase facility)
    {
        // The resting scale is read before the body shrinks, because the tween must end there: a
        // body of scale 1 drops to 0.4 and grows back in 0.35 seconds, overshooting slightly.
        var body = facility.BodyTransform;
        var rest = body.LocalScale;
        body.LocalScale = rest * 0.4f;
        Pelorin.Engine.TweenExtensions.TweenLocalScale(body, rest, 0.35f).SetEase(Pelorin.Engine.Ease.OutBack);
    }

    /// <summary>The next-purchase button: the camera visits the cheapest level for sale, else the gate.</summary>
    public void ShowNextPurchaseArea()
    {
        // Levels start at 1, so anything lower means not known. Between equal costs the level
        // offered first wins.
        if (_nextLevel < 1 && _purchasableLevels.Count > 0)
            _nextLevel = _purchasableLevels.MinBy(l => Row(l).UnlockCost);
        if (CameraManager.Instance is not { } camera)
            return;
        if (_nextLevel >= 1 && Facility(_nextLevel) is { } next)
            camera.AddUniqueCameraEvent(next.PurchaseTransform, null, 0);
        else if (Bought(FacilityType.NextStage).FirstOrDefault() is { } gate)
            camera.AddUniqueCameraEvent(gate.Node, null, 0);
    }
}
