/*
 * Plays a short first stage on the real content tables instead of the fake ones, then loads a
 * second player state from the same store and checks it against those tables. Expected values are
 * mostly read from the tables, so rebalancing the content leaves those checks valid.
 */
using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;
using Xunit;

namespace Pelorin.Tests.State;

[Collection(PlayerStateCollection.Name)]
public sealed class ShippedTablesTests
{
    [Fact]
    public void A_first_stage_plays_against_the_shipped_tables_and_survives_a_restart()
    {
        var tables = Tables.ReadAll(Path.Combine(AppContext.BaseDirectory, "content"));
        tables.Load();
        using var save = new SaveFixture();
        var view = new TablesStateView(tables);
        // The context is replaced before the state is created and loaded. The fixture's Restart is
        // not used because it would put the fake tables back.
        UserData.Context = save.Context with { Tables = view };
        var data = UserData.Instance = new UserData();
        data.LoadAllUserData();

        data.UserStageData.ChangeStageIndex(1);
        data.UserStageData.AddCurrentProduct(10101);
        data.AddItems(50003, 1); // a unique costume with three buffs
        data.UserCostumeData.EquipCostume(1);
        data.AddMartUpgradeLevel(BuffType.PlayerSpeed);
        save.Store.Commit();

        UserData.Context = save.Context with { Tables = view };
        var again = UserData.Instance = new UserData();
        again.LoadAllUserData();

        Assert.Equal(new BigInteger((int)view.GetConfig(StateConfigKeys.Const_Stage_InitMoney)), again.GetGoods(GoodsType.Money));
        Assert.Equal(view.GetProductProfit(1, 1), again.UserStageData.GetProductPrice(10101));
        // These three buffs come from the worn costume 50003, so changing its row in the content
        // changes the numbers expected here.
        Assert.Equal(10, again.GetBuff(BuffType.SalesRevenue));
        Assert.Equal(5, again.GetBuff(BuffType.CustomerSpeed));
        Assert.Equal(5, again.GetBuff(BuffType.OfflineReward));
        Assert.Equal(view.GetUpgradeBuffValue((int)BuffType.PlayerSpeed, 1), again.GetBuff(BuffType.PlayerSpeed));
        Assert.InRange(again.UserStageData.GetPriceUpgradeProgress(), 0.001f, 1f);
        Assert.True(view.IsGacha(GameConfig.RareGacha));
    }
}
