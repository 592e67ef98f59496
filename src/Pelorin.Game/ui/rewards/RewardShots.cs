using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>The VIP order and the time-away earnings as the pilot photographs them, with a player's usual numbers.</summary>
public static class RewardShots
{
    /// <summary>A VIP's order of three of the market's products, and how many of each have come.</summary>
    static readonly (int Product, int Ordered, int Delivered)[] Order = [(10101, 4, 4), (10102, 3, 1), (10111, 5, 2)];

    public static IEnumerable<ShotTarget> For(PelorinGame game)
    {
        yield return new("PopupVIPCustomer", () => ShowVIP(game, complete: false));
        yield return new("PopupVIPCustomerDone", () => ShowVIP(game, complete: true));
        yield return new("PopupOfflineReward", () => ShowOffline(game));
    }

    /// <summary>Every product of the order on sale, then <paramref name="prepare"/>, a frame before the screen opens (see <see cref="UiShots.Bare"/>).</summary>
    static IEnumerable<Wait> Ready(PelorinGame game, Action? prepare = null)
    {
        yield return Wait.Until(() => game.GameScene.CurrentStage?.IsBuilt == true || game.GameScene.StageLoadError is not null);
        foreach (var w in UiShots.Bare(game, () =>
        {
            var record = UserData.Instance.UserStageData;
            foreach (var (product, _, _) in Order)
            {
                record.AddCurrentProduct(product);
                record.SetProductPrice(product, 12, false);
                game.GameScene.CurrentStage?.AddPreparedProduct(product);
            }
            prepare?.Invoke();
        }))
            yield return w;
    }

    static IEnumerable<Wait> ShowVIP(PelorinGame game, bool complete)
    {
        foreach (var w in Ready(game, () =>
        {
            var data = UserData.Instance;
            data.UserStageData.VIPDuration = complete ? 64 : 83;
            if (complete)
                data.AddBoostBuff(BuffType.VIPCustomerReward, 10);
            else
                data.RemoveBoostBuff(BuffType.VIPCustomerReward);
        }))
            yield return w;
        var popup = game.PopupManager.PopupVIPCustomer;
        game.PopupManager.ShowVIPCustomerPopup();
        popup.SetProductList(Order.ToDictionary(o => o.Product, o => o.Ordered));
        foreach (var (product, ordered, delivered) in Order)
            popup.ChangeRemainCount(product, complete ? 0 : ordered - delivered);
        popup.ChangeRemainTime();
        if (complete)
            popup.SetReward(() => { });
        yield return Wait.Until(() => !popup.IsAnim);
        // The rows' gauges fill and tick.
        yield return Wait.Seconds(0.5);
    }

    static IEnumerable<Wait> ShowOffline(PelorinGame game)
    {
        foreach (var w in Ready(game))
            yield return w;
        // The popup itself: the first market does not offer it, the pictures show it as the second one does.
        var popup = game.PopupManager.Layer.Add(new PopupOfflineReward());
        game.PopupManager.AddPopup(popup);
        popup.ShowOfflinePopup(5400 + 17 * 60);
        yield return Wait.Until(() => !popup.IsAnim);
    }
}
