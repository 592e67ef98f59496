using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Stage;

[Collection(TestGame.Collection)]
public sealed class MarketPlayTests
{
    const int Tomato = 10101;

    [Fact]
    public void The_starting_money_buys_counter_shelf_and_farm_each_opening_the_next_and_the_farm_opens_two_branches()
    {
        using var m = Market.Open();
        Assert.Equal([1], m.Stage.PurchasableLevels);
        m.Buy(1);
        // The camera shows the shelf first, and it opens when the camera gets there.
        Assert.Empty(m.Stage.PurchasableLevels);
        m.Game.StepUntil(() => m.Stage.PurchasableLevels.Count > 0, 10);
        Assert.Equal([2], m.Stage.PurchasableLevels);
        m.Buy(2);
        m.Buy(3);
        m.Game.StepUntil(() => m.Stage.PurchasableLevels.Count == 2, 10);
        Assert.Equal([4, 5], m.Stage.PurchasableLevels.Order());
        Assert.Equal(5, m.Money);
        Assert.True(m.Stage.CachedProductData[Tomato]);
        // Everything further down the tree is still hidden.
        Assert.False(m.Stage.Facility(6)!.Node.ActiveSelf);
    }

    [Fact]
    public void A_restart_brings_back_what_was_bought_and_what_was_paid_silently()
    {
        string save;
        BigInteger owed;
        using (var first = Market.Open())
        {
            first.Buy(1);
            first.Buy(2);
            first.Buy(3);
            // Five coins go towards the trash can and the rest of its price stays owed.
            var trash = first.Stage.Facility(4)!;
            first.Game.StepUntil(() => first.Stage.PurchasableLevels.Contains(4), 10);
            first.Cat.SetPosition(new Vector3(Market.Centre(trash.purchaseTrigger!), 0));
            first.Game.StepUntil(() => first.Money == 0, 10);
            first.Cat.SetPosition(new Vector3(-40, 0, 0));
            owed = UserData.Instance.UserStageData.GetFacilityRemainCost(4);
            save = first.Quit();
        }
        Assert.Equal(20, owed);

        using var again = Market.Open(save);
        Assert.All(again.Stage.Facilitys.Skip(1).Take(3), f => Assert.True(f.isPurchased));
        Assert.Equal([4, 5], again.Stage.PurchasableLevels.Order());
        Assert.Equal(owed, UserData.Instance.UserStageData.GetFacilityRemainCost(4));
        Assert.Equal(0, again.Money);
        // Nothing bought on the way in smoked: no smoke has ever been made in this run.
        Assert.Equal(0, EffectManager.Instance!.IdleCount(VFX_Type.VFX_Smoke_02));
    }

    [Fact]
    public void Customers_served_one_after_another_pay_each_piece_exactly_once()
    {
        using var m = Market.Open();
        m.Buy(1);
        m.Buy(2);
        m.Buy(3);
        var start = m.Money;
        var shelf = (FacilityDisplay)m.Stage.Facility(2)!;
        var counter = (FacilityCounter)m.Stage.Facility(1)!;
        const int stocked = 8;
        for (var i = 0; i < stocked; i++)
            shelf.ProductStacker.Push(Market.NewProduct(Tomato, shelf.Node));
        m.Cat.SetPosition(new Vector3(Market.Centre(counter.Parts.Zone("product")!), 0));
        m.Game.StepUntil(() => shelf.ProductStacker.CurrentProductCount == stocked, 5);
        m.Game.StepUntil(() => shelf.ProductStacker.CurrentProductCount == 0, 120);
        // The last pieces are on their way to a bag: give their customers time to reach the till.
        m.Game.Step(30);
        // A customer still short of its list waits by the shelf with what it holds; everyone else has paid.
        m.Game.StepUntil(() => counter.WaitCustomers.Count == 0 && counter.ProcessingCount == 0, 120);
        var held = Held(m);
        var served = counter.StackedCount;
        m.Cat.SetPosition(new Vector3(Market.Centre(counter.Parts.Zone("money")!), 0));
        m.Game.StepUntil(() => counter.MoneyStacker.CurrentProductCount == 0 && counter.StackedCount == 0, 30);
        m.Game.Step(2);
        var price = UserData.Instance.UserStageData.GetProductPrice(Tomato);
        Assert.True(served >= 2, $"only {served} amounts stacked");
        Assert.Equal(start + price * (stocked - held), m.Money);
    }

    // Pieces that customers still carry around the market.
    static int Held(Market m) => m.Game.GameScene.CurrentCustomers
        .Sum(c => c.Node.GetComponentsInChildren<ProductStacker>().Sum(s => s.CurrentProductCount));
}
