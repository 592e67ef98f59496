using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

public sealed partial class ProductStacker
{
    /// <summary>This pile takes one item from <paramref name="targetStacker"/>, when it has room and its take cool-down has passed.</summary>
    public bool TryPop(ProductStacker? targetStacker)
    {
        if (targetStacker is null || TempProductCount >= MaxProductCount || !targetStacker.CanPop(CurrentProductIndex)
            || CurrentPushCooltime <= maxPushCooltime - CooltimeTolerance)
            return false;
        var item = targetStacker.Pop(CurrentProductIndex);
        if (item is null)
            return false;
        Push(item);
        CurrentPushCooltime = 0;
        return true;
    }

    /// <summary>This pile gives one item to <paramref name="targetStacker"/>, when it has room and this pile's give cool-down has passed.</summary>
    public bool TryPush(ProductStacker? targetStacker)
    {
        if (targetStacker is null || !CanPop(targetStacker.CurrentProductIndex)
            || targetStacker.TempProductCount >= targetStacker.MaxProductCount
            || CurrentPopCooltime <= maxPopCooltime - CooltimeTolerance)
            return false;
        var item = Pop(targetStacker.CurrentProductIndex);
        if (item is null)
            return false;
        targetStacker.Push(item);
        CurrentPopCooltime = 0;
        return true;
    }

    /// <summary>Offers one item to each pile in turn; the first success resets the cool-down, so at most one moves.</summary>
    public bool TryPush(List<ProductStacker> targetStackers)
    {
        var any = false;
        foreach (var target in targetStackers)
            any |= TryPush(target);
        return any;
    }

    /// <summary>
    /// Puts an item on this pile: its slot is reserved at once and it flies there. Capacity is not
    /// tested here; whoever pushes from outside a transfer tests the room first.
    /// </summary>
    public bool Push(Product? product)
    {
        if (product is null)
            return false;
        if (IsPlayerStacker)
        {
            SoundManager.Instance?.PlaySFX(SFXType.SFX_Player_Stack, Node);
            HapticManager.Instance?.Vibrate_Pop();
        }
        TempProductCount++;
        // An item still flying to another pile lands there first, so that pile's counts stay true.
        Tweens.Complete(product.Node);
        var node = product.Node;
        node.SetParent(GetStackParentTransform(CurrentProductCount), keepWorldPosition: true);
        node.LocalRotation = 0;
        node.LocalScale = Vector3.One;
        if (isScale)
        {
            _stackProducts.Add(product);
            node.TweenLocalScale(popScale, tweenProcessTime).OnComplete(() => node.LocalScale = Vector3.One);
        }
        node.TweenLocalPosition(GetStackLocalPosition(CurrentProductCount), tweenProcessTime).OnComplete(() => Land(product));
        return true;
    }

    void Land(Product product)
    {
        if (!isScale)
            _stackProducts.Add(product);
        CurrentProductCount++;
        SortStacks();
        _pushCB?.Invoke(product.ProductIndex);
    }

    /// <summary>
    /// Takes the top item, or the top one of a product (<paramref name="productIndex"/> above 0).
    /// It stays where it is until the taker pushes it.
    /// </summary>
    public Product? Pop(int productIndex)
    {
        if (_stackProducts.Count == 0)
            return null;
        var at = productIndex <= 0 ? _stackProducts.Count - 1 : _stackProducts.FindLastIndex(p => p.ProductIndex == productIndex);
        if (at < 0)
            return null;
        var item = _stackProducts[at];
        // An item still flying here lands before it leaves, whatever the taker then does with it.
        if (at >= CurrentProductCount)
            Tweens.Complete(item.Node);
        if (IsPlayerStacker)
        {
            SoundManager.Instance?.PlaySFX(SFXType.SFX_Product_Display, Node);
            HapticManager.Instance?.Vibrate_Pop();
        }
        TempProductCount--;
        _stackProducts.RemoveAt(at);
        _popCB?.Invoke(productIndex);
        CurrentProductCount--;
        SortStacks();
        return item;
    }
}
