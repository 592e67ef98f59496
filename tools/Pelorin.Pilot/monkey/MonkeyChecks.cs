/*
 * Looks for broken rules in the running game and returns the first one found as a sentence, or
 * null. The monkey's main loop calls Problem after its action and step, and an answer ends the
 * run; balances are tested before the pools. StuckPopup is asked separately, when repeated back
 * key presses have left a popup open.
 */
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>The rules that hold after every step of any play: no goods below zero, and every pooled object in exactly one place.</summary>
static class MonkeyChecks
{
    public static string? Problem(PelorinGame game)
    {
        // Without user data the pool checks are skipped too.
        if (!UserData.HasInstance)
            return null;
        foreach (var goods in Enum.GetValues<GoodsType>())
            if (UserData.Instance.GetGoods(goods) < 0)
                return $"the {goods} balance is {UserData.Instance.GetGoods(goods)}";
        return Pools(game);
    }

    static string? Pools(PelorinGame game)
    {
        if (PrefabManager.Instance is not { } prefabs)
            return null;
        // Must be filled completely before the stacks and customers below are compared with it.
        var idle = new HashSet<Node>();
        foreach (var (key, node) in prefabs.IdleObjects)
        {
            if (!idle.Add(node))
                return $"a {key} object is idle twice in the pools";
            // A destroyed node may stay in the pool, but it is already in the set, so a stack
            // holding it is still reported.
            if (node.IsDestroyed)
                continue;
            if (node.ActiveSelf || node.Parent != PrefabManager.objectPoolParent)
                return $"a {key} object is idle in its pool and in use at {node.Path}";
        }
        // Shared by the active stacks, so a product listed twice in one stack fails as well.
        var held = new HashSet<Product>();
        foreach (var stacker in game.Scene.Root.GetComponentsInChildren<ProductStacker>())
        {
            if (!stacker.Node.ActiveInHierarchy)
                continue;
            foreach (var product in stacker.Products)
            {
                if (!held.Add(product))
                    return $"a product is held by two stacks (one at {stacker.Node.Path})";
                if (idle.Contains(product.Node))
                    return $"a product on the stack at {stacker.Node.Path} is also idle in its pool";
                if (product.Node.IsDestroyed)
                    return $"the stack at {stacker.Node.Path} holds a destroyed product";
            }
        }
        foreach (var customer in GameScene.Instance?.CurrentCustomers ?? [])
            if (customer.Node.IsDestroyed || idle.Contains(customer.Node))
                return "a customer counted on the stage is gone or back in its pool";
        return null;
    }

    /// <summary>Why the top popup cannot be left with the back key, or none when it is one that asks for a choice.</summary>
    public static string? StuckPopup(PelorinGame game)
    {
        var top = game.PopupManager.TopPopup;
        // A null top popup does not match the pattern, so it is reported as "(unknown)".
        return top is { TakesBackKey: false } ? null : $"the popup {top?.GetType().Name ?? "(unknown)"} does not close with the back key";
    }
}
