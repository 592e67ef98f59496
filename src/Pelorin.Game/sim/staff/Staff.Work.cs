/*
 * Runs the working life of stockers and makers as nested routines. StaffProcess chooses a source
 * and a target, then PopProcess fetches and PushProcess delivers, with TrashProcess binning what
 * the target will not take. After a round the worker gives up its choices and either sleeps or
 * moves on to the next product. The loop ends when an advert hire runs out, and hireEndProcess
 * then sees the worker off. InitStaff must have run first, since it creates the shared waits.
 */
using Pelorin.Engine;

namespace Pelorin.Game.Sim;

public sealed partial class Staff
{
    // A worker with nothing to fetch from or deliver to looks again after this long.
    const float LookAgainSeconds = 1;

    /// <summary>
    /// Also counts items still flying onto the pile, unlike CurrentProductCount.
    /// </summary>
    bool Carrying => productStacker.TempProductCount > 0;

    static Node RallyOf(ProductStacker stack) => stack.StaffRallyPoint ?? stack.Node;

    /// <summary>Walks to a point and waits until it stands there.</summary>
    IEnumerable<Wait> WalkTo(Node point)
    {
        SetDestination(point);
        yield return _waitUntilStop!;
    }

    IEnumerable<Wait> StaffProcess()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            yield return Wait.Until(() => _currentProductData._Index != 0);
            yield return Wait.Until(() => _pushProducts.Count > 0);
            _destinationReachedEvent = null;
            FindPopStacker();
            FindPushStacker();
            if (_currentPopStacker is null || _currentPushStacker is null)
            {
                // Nothing to carry this product from or to yet (its farm or shelf may be bought
                // later): bin what it holds, rest, then try the next product without counting a round.
                ReleaseSource();
                _currentPushStacker = null;
                yield return Wait.For(Carrying ? TrashProcess() : WalkTo(_staffWaitPoint ?? Node));
                if (HireIsOver)
                    break;
                yield return Wait.Seconds(LookAgainSeconds);
                // Not SetNextProductOrder: without a source or target for the first material, the
                // second is not tried.
                NextProduct();
                continue;
            }
            yield return Wait.For(PopProcess());
            yield return Wait.For(PushProcess());
            // Checked after the delivery, so a worker whose time runs out mid-round still brings
            // its load home.
            if (HireIsOver)
                break;
            ReleaseSource();
            _currentPushStacker = null;
            // Tested before the subtraction, so a stamina of 3 lasts four rounds: three bring it
            // to 0 and the fourth ends in sleep. The product order is not advanced then, so the
            // worker wakes to the same product.
            if (_currentStamina <= 0)
            {
                yield return Wait.For(SleepProcess());
                continue;
            }
            _currentStamina--;
            SetNextProductOrder();
        }
        StartRoutine(hireEndProcess(), nameof(hireEndProcess));
    }

    /// <summary>
    /// Stays false for regular and special workers, as SetHired sets _isHired just for a duration
    /// above 0.
    /// </summary>
    bool HireIsOver => _isHired && _remainHireTime <= 0;

    IEnumerable<Wait> PopProcess()
    {
        if (_popStackers.Count == 0 || _currentPopStacker is null)
            yield break;
        var patience = _waitTime;
        // Waits for room at the target before fetching. Patience runs down only while the worker
        // stands still, and running out ends the fetch, not the round.
        while (_currentPushStacker is { } target && target.TempProductCount >= target.MaxProductCount)
        {
            if (!_isMoving)
                patience -= _tick;
            if (patience <= 0)
                yield break;
            yield return _waitTick!;
        }
        SetDestination(RallyOf(_currentPopStacker));
        patience = _waitTime;
        while (true)
        {
            // The count is worked out anew on each pass, as others may fill the target meanwhile.
            // A worker holding up to 3 stops at 2 if the target has room for 2.
            if (productStacker.TempProductCount >= GetPopCount())
            {
                // Frees the source for other workers during the delivery.
                ReleaseSource();
                yield break;
            }
            yield return _waitUntilStop!;
            if (_currentPopStacker is not { } source)
                yield break;
            if (source.TempProductCount <= 0)
            {
                // An empty source may be swapped for another. If patience runs out, the worker
                // delivers what it has so far.
                FindPopStacker();
                if (_currentPopStacker is { } next)
                    SetDestination(RallyOf(next));
                patience -= _tick;
                if (patience <= 0)
                    yield break;
                yield return _waitTick!;
                continue;
            }
            // Holds back while the player is at the source, which costs no patience; a successful
            // fetch restores it in full.
            if (!source.HasPlayer && productStacker.TryPop(source))
                patience = _waitTime;
            productStacker.CurrentPushCooltime += _tick;
            yield return _waitTick!;
        }
    }

    IEnumerable<Wait> PushProcess()
    {
        if (_pushStackers.Count == 0 || _currentPushStacker is not { } target || !Carrying)
            yield break;
        yield return Wait.For(WalkTo(RallyOf(target)));
        while (true)
        {
            // Tested on every pass, so if others fill the target during the delivery, the rest of
            // the load is binned.
            if (target.TempProductCount >= target.MaxProductCount || Refuses(target))
            {
                yield return Wait.For(TrashProcess());
                yield break;
            }
            if (!target.HasPlayer)
                productStacker.TryPush(target);
            productStacker.CurrentPopCooltime += _tick;
            if (!Carrying)
            {
                // Sets off for the rest point without waiting to arrive, so the next round can
                // redirect the worker on the way.
                SetDestination(_staffWaitPoint ?? Node);
                yield break;
            }
            yield return _waitTick!;
        }
    }

    /// <summary>Whether the target takes none of what the worker holds (a shelf of another product).</summary>
    bool Refuses(ProductStacker target) =>
        productStacker.CurrentProductCount > 0 && !productStacker.CanPop(target.CurrentProductIndex);

    IEnumerable<Wait> TrashProcess()
    {
        // Without a trash can the worker keeps its load, and callers carry on as if it had been
        // binned.
        if (!Carrying || Stage?.GetNearestTrashCan(Node.Position) is not { } trash)
            yield break;
        yield return Wait.For(WalkTo(trash.StaffRallyPoint));
        while (Carrying)
        {
            // Items still flying onto the worker's pile land before they can be thrown away.
            if (productStacker.Pop(-1) is { } item)
                trash.PushToTrashCan(item);
            yield return _waitTick!;
        }
        trash.IdleToTrashCan();
        yield return Wait.For(WalkTo(_staffWaitPoint ?? Node));
    }
}
