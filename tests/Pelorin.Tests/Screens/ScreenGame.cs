/*
 * Wraps a UiGame whose first stage is built and gives the screen tests short ways to reach its
 * data, popups and tables. Start is the way in: it steps the game until the stage stands,
 * optionally puts the products on sale, and hands over an object that owns the UiGame. Tests then
 * open a screen with an Open method, act on it, and dispose the object, which disposes the UiGame.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Pelorin.Tests.Ui;
using Xunit;

namespace Pelorin.Tests.Screens;

/// <summary>The first market built, its products on sale, the screens handed the stage: where the upgrade and stage screens are used.</summary>
sealed class ScreenGame : IDisposable
{
    ScreenGame(UiGame ui) => Ui = ui;

    public UiGame Ui { get; }
    public TestGame Game => Ui.Game;
    public UserData Data => UserData.Instance;
    public StageObject Stage => Game.GameScene.CurrentStage!;
    public StageScreens Screens => StageScreens.Instance!;
    public PopupUpgrade Upgrade => Screens.Upgrade;
    public PopupStageSituation Situation => Screens.Situation;
    public static Tables Tables => Tables.Instance!;

    public static ScreenGame Start(Vector2? window = null, Action<UserData>? prepare = null, bool prepareProducts = true, string? contentDirectory = null)
    {
        var ui = UiGame.Start(window, prepare, contentDirectory: contentDirectory);
        try
        {
            // CurrentStage may still be null in the first steps; the comparison with true counts
            // that as not built.
            ui.Game.StepUntil(() => ui.Game.GameScene.CurrentStage?.IsBuilt == true);
            var game = new ScreenGame(ui);
            if (prepareProducts)
                foreach (var product in game.Stage.CachedProductData.Keys.ToList())
                    game.Stage.AddPreparedProduct(product);
            ui.Game.Step();
            return game;
        }
        catch
        {
            // When start-up fails the caller gets no object to dispose, so the game is released
            // here before the error goes on.
            ui.Dispose();
            throw;
        }
    }

    public BigInteger Money => Data.GetGoods(GoodsType.Money);

    public void OpenUpgrade()
    {
        Game.Click(Ui.Hud.UpgradeButton);
        Ui.Settle(Upgrade);
    }

    public void OpenSituation()
    {
        Game.Click(Ui.Hud.StageProgressButton);
        Ui.Settle(Situation);
        Game.Step();
    }

    /// <summary>Holds the mouse down over a widget for some game seconds, then lets go.</summary>
    public void Hold(Widget widget, double seconds)
    {
        // Draws before reading WindowRect, so that the press aims at where the widget now stands.
        Game.Draw();
        var r = widget.WindowRect;
        var at = new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
        Game.Scene.Input.Enqueue(InputEvent.Down(at));
        Game.Step(seconds);
        // The release is only queued here; the step after it lets the game handle it, so no press
        // is left hanging.
        Game.Scene.Input.Enqueue(InputEvent.Up(at));
        Game.Step();
    }

    /// <summary>What buying levels from..to-1 of a product costs at the table price.</summary>
    public static BigInteger CostOf(ProductTableData product, int from, int to)
    {
        // The upper level is excluded: from 3 to 5 adds the prices at 3 and 4. Equal levels cost
        // zero.
        var prices = Tables.GetTable<ProductPriceTable>()!;
        var sum = BigInteger.Zero;
        for (var l = from; l < to; l++)
            sum += prices.GetProductPrice(product._PriceIndex, l);
        return sum;
    }

    public void Dispose() => Ui.Dispose();
}
