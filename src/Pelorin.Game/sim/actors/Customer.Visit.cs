/*
 * Runs a shopper's visit as one routine, RunLifeProcess, which waits for the shelf loop, then the
 * checkout loop, then walks the customer out and kills it. GetNextDisplay picks a shelf and sets
 * the product and count wished for; RunProductProcess counts that wish down and asks for another
 * shelf at zero. SetDestination starts a walk: the two loops poll _isMoving to learn that it is
 * over, while the way out relies on _destinationReachedEvent.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class Customer
{
    IEnumerable<Wait> RunLifeProcess()
    {
        // Init set this callback to start the routine; left in place, arriving at a shelf would
        // start a second visit.
        _destinationReachedEvent = null;
        yield return Wait.For(RunProductProcess());
        yield return Wait.For(RunCalculateProcess());

        BodyAnimator?.SetLayerWeight(CatAnimations.CarryLayer, 1);
        paperBag.SetActive(true);
        // An expansion may have opened a nearer door since the customer came in.
        if (Market?.MartDoors is not { Count: > 0 } doors)
        {
            Kill(false);
            yield break;
        }
        var door = doors[Math.Clamp(Market.GetNearestDoor(Node.Position2), 0, doors.Count - 1)];
        var outside = false;
        // The way out has two legs. Reaching the door swaps the callback before the next
        // destination is set, so the second arrival, at the spawn point, sets outside and ends the
        // wait.
        _destinationReachedEvent = () =>
        {
            _destinationReachedEvent = () => outside = true;
            SetDestination(door.NPCSpawnPosition);
        };
        SetDestination(door.MartDoorPosition);
        yield return Wait.Until(() => outside);
        Kill(false);
    }

    IEnumerable<Wait> RunProductProcess()
    {
        var wait = Wait.Seconds(_tick);
        while (true)
        {
            if (_currentDisplay is { } shelf)
            {
                if (_isMoving)
                {
                    yield return wait;
                    continue;
                }
                if (currentRemainCount > 0)
                {
                    // A failed try leaves the count alone, so the customer stays at the shelf and
                    // tries again next tick.
                    if (productStacker.TryPop(shelf.ProductStacker))
                    {
                        shelf.PlayDoorAnimation();
                        CurrentRemainCount--;
                    }
                    // Customers pace themselves: a shelf's pile never advances its own cool-down.
                    productStacker.CurrentPushCooltime += _tick;
                    yield return wait;
                    continue;
                }
                shelf.RemoveWaitCustomer(this);
                _currentDisplay = null;
            }
            if (!GetNextDisplay(out var next))
                yield break;
            _currentDisplay = next;
            SetDestination(next.AddWaitCustomer(this));
        }
    }

    IEnumerable<Wait> RunCalculateProcess()
    {
        KillBubble();
        // A stage whose counter is not bought yet keeps its customers waiting for one.
        ICustomerCounter? counter;
        while ((counter = Market?.GetNearestCounter(Node.Position2)) is null)
            yield return Wait.Seconds(_tick);
        SetDestination(counter.LastCustomerRallyPoint);
        yield return Wait.NextStep;
        counter.AddWaitCustomer(this);
        counter.SortWaitCustomers();
        var wait = Wait.Seconds(_tick);
        yield return wait;
        while (true)
        {
            // Only a standing customer at place 0 is served; a negative index, meaning not queued,
            // waits here too.
            if (_isMoving || counter.GetWaitCustomerIndex(this) != 0)
            {
                if (!_isMoving)
                    Node.LocalScale = System.Numerics.Vector3.One;
                yield return wait;
                continue;
            }
            Node.LocalScale = System.Numerics.Vector3.One;
            // Checked again before each item, so service pauses if nobody is left at the counter
            // midway.
            if (!(counter.HasStaff || counter.HasPlayer) || counter.IsCalculating)
            {
                counter.OnCustomerWaiting();
                yield return wait;
                continue;
            }
            counter.PaperBag?.SetActive(true);
            counter.OnCustomerPurchaseStart();
            // One item goes per tick, and the pass that finds the stack empty ends the checkout.
            // Three items take four passes, so OnCustomerPurchaseStart runs four times.
            if (productStacker.Pop(-1) is { } item)
            {
                counter.CounterPop(item);
                SoundManager.Instance?.PlaySFX(SFXType.SFX_Package, bodyTransform);
                yield return wait;
                continue;
            }
            counter.PaperBag?.SetActive(false);
            counter.RemoveWaitCustomer(this);
            counter.SortWaitCustomers();
            SoundManager.Instance?.PlaySFX(SFXType.SFX_Cashier_Force, bodyTransform);
            yield break;
        }
    }

    public bool GetNextDisplay(out ICustomerShelf nextDisplay)
    {
        nextDisplay = null!;
        var free = productStacker.MaxProductCount - productStacker.TempProductCount;
        var max = (int)GameConfig.Const_ProductType_Max;
        // Going on needs more room than the largest wish, so the count drawn below fits: with a
        // maximum of 3, four free places continue and three stop.
        if (max >= free || Market is not { } market)
            return false;
        // A product already on the list is passed over even on another shelf, and one missing from
        // the table counts as unprepared.
        var candidates = market.PurchasedShelves
            .Where(s => s.ProductStacker.CurrentProductIndex is var p && !_currentShoppingList.ContainsKey(p)
                && market.CachedProductData.GetValueOrDefault(p))
            .ToList();
        if (candidates.Count == 0)
            return false;
        var random = Node.Scene!.Random;
        nextDisplay = candidates[random.Range(0, candidates.Count)];
        _currentProductIndex = nextDisplay.ProductStacker.CurrentProductIndex;
        var count = random.Range((int)GameConfig.Const_ProductType_Min, max + 1);
        // ShowWish reads _currentProductIndex, and the bubble must exist before the
        // CurrentRemainCount setter updates it.
        ShowWish(count);
        _currentShoppingList[_currentProductIndex] = count;
        CurrentRemainCount = count;
        return true;
    }

    void ShowWish(int count)
    {
        // The bubble is fetched once and reused for later shelves until KillBubble drops it.
        if (_customerBubble is null && GameScene.Instance?.Game.Ui is { } ui)
            _customerBubble = PrefabManager.Instance?.GetPrefab<ProductsBubble>(PoolKeys.KEY_Product_Bubble_Customer, WorldBubbleLayer.Of(ui));
        if (_customerBubble is not { } bubble)
            return;
        bubble.Target = bodyTransform.FindChild(BubblePointName) ?? bodyTransform;
        bubble.SetProductList([(_currentProductIndex, count)]);
    }
}
