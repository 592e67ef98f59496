/*
 * Drives the price tab of the upgrade screen through real button input and checks money, levels
 * and labels against the saved data and the tables. Each test starts its own ScreenGame, whose
 * prepare callback sets the purse and tutorial state before play begins, then opens the screen and
 * reads rows from PriceElements. Expected costs come from ScreenGame.CostOf, and level rewards
 * from the jump table.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Screens;

[Collection(TestGame.Collection)]
public class PriceUpgradeTests
{
    [Fact]
    public void Holding_the_price_button_buys_level_after_level_and_charges_each_exactly()
    {
        using var game = ScreenGame.Start(prepare: d => d.SetGoods(GoodsType.Money, 1_000_000));
        game.OpenUpgrade();
        var row = game.Upgrade.PriceElements[0];
        var product = game.Upgrade.PreparedProducts[0];
        var before = row.CurrentLevel;
        var money = game.Money;

        // One press held for 2.5 game seconds, so the levels gained after the first come from the
        // button repeating.
        game.Hold(row.UpgradeButton, 2.5);

        var after = game.Data.UserStageData.GetProductLevel(product._Index);
        Assert.True(after >= before + 5, $"only {after - before} levels for a 2.5 s hold");
        Assert.Equal(after, row.CurrentLevel);
        // Prices and rewards cover shifted ranges: going from level 1 to 6 pays the prices of
        // levels 1 to 5 and earns the rewards of levels 2 to 6.
        var jumps = ScreenGame.Tables.GetTable<ProductJumpTable>()!;
        // Jump rewards paid in money come back; the rest is exactly the sum of the levels' prices.
        var refunds = Enumerable.Range(before + 1, after - before)
            .Select(l => jumps.GetRewardData(l)).Where(r => r.Item1 == (int)GoodsType.Money).Sum(r => (long)r.Item2);
        Assert.Equal(money - ScreenGame.CostOf(product, before, after) + refunds, game.Money);
    }

    [Fact]
    public void A_short_purse_charges_nothing_but_the_first_press_still_clears_the_price_hint()
    {
        using var game = ScreenGame.Start(prepare: d =>
        {
            // With no money and the hint step uncleared, the clicks can change just one thing, the
            // tutorial flag.
            d.SetGoods(GoodsType.Money, 0);
            d.UserTutorialData.DeleteClearedStep(TutorialStep.Upgrade_Price);
        });
        game.OpenUpgrade();
        var row = game.Upgrade.PriceElements[0];
        var level = row.CurrentLevel;

        game.Game.Click(row.UpgradeButton, times: 3);

        Assert.Equal(0, game.Money);
        Assert.Equal(level, row.CurrentLevel);
        Assert.True(game.Data.UserTutorialData.IsTutorialCleared(TutorialStep.Upgrade_Price));
    }

    [Fact]
    public void At_the_top_level_the_row_shows_MAX_charges_nothing_and_leaves_the_red_dot_alone()
    {
        using var game = ScreenGame.Start(prepare: d => d.SetGoods(GoodsType.Money, 1_000_000));
        var products = game.Upgrade.PreparedProducts;
        var jumps = ScreenGame.Tables.GetTable<ProductJumpTable>()!;
        // _MaxLevel is a key into the jump table, and that row's _Lv is the actual top level. The
        // levels are set before the screen opens, so its rows start out at the maximum.
        foreach (var p in products)
            game.Data.UserStageData.SetProductPrice(p._Index, jumps.GetData(p._MaxLevel)._Lv, true);
        game.OpenUpgrade();
        var row = game.Upgrade.PriceElements[0];

        game.Game.Click(row.UpgradeButton, times: 2);

        Assert.True(row.IsMax);
        Assert.Equal(UpgradeTexts.Max, row.UpgradeButton.Text);
        Assert.Equal(UpgradeTexts.Max, row.LevelText);
        Assert.Equal(CommonButtonColor.DISABLE, row.UpgradeButton.CurrentColor);
        Assert.Equal(1_000_000, game.Money);
        // With no level left to buy the minimum cost is zero. A full purse against a zero cost
        // must still not light the red dot.
        Assert.Equal(0, game.Data.UserStageData.GetMinimumCost());
        Assert.False(game.Ui.Hud.UpgradeButton.Reddot.Shown);
    }

    [Fact]
    public void A_product_prepared_while_the_screen_is_open_gets_its_row_at_its_price_place()
    {
        // No product is prepared, so the empty text has to show first and vanish once rows appear.
        using var game = ScreenGame.Start(prepareProducts: false);
        game.OpenUpgrade();
        Assert.True(game.Upgrade.EmptyText.ActiveSelf);

        // Products are added in reverse key order, so rows merely appended would be likely to come
        // out in the wrong order. ToList takes a copy of the keys before the stage is changed.
        foreach (var product in game.Stage.CachedProductData.Keys.Reverse().ToList())
            game.Stage.AddPreparedProduct(product);

        // Inactive rows are left out, and the rest must follow _PriceIndex rather than the order
        // of preparation.
        var shown = game.Upgrade.PriceElements.Where(r => r.ActiveSelf).Select(r => r.ProductIndex).ToList();
        var expected = game.Stage.CachedProductData.Keys.Select(k => ScreenGame.Tables.GetTable<ProductTable>()!.GetData(k))
            .OrderBy(p => p._PriceIndex).Select(p => p._Index).ToList();
        Assert.Equal(expected, shown);
        Assert.False(game.Upgrade.EmptyText.ActiveSelf);
    }
}
