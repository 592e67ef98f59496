/*
 * Runs the table code over the real content folder, where the other table tests use invented rows.
 * It first runs the whole content check, then confirms that ids written into the game code have
 * rows, and last that the price data reaches far enough for each product. It shares a test
 * collection with the costume table tests, so the two classes do not run at the same time.
 */
using Pelorin.Game.Data;
using Xunit;

namespace Pelorin.Tests.Data;

[Collection(CostumeUpgradeCache.Name)]
public class ShippedContentTests
{
    public static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [Fact]
    public void The_content_check_finds_nothing_wrong_with_the_shipped_content()
    {
        var problems = ContentCheck.Run(Content);
        // Joining the problems into the message makes a failure list them all at once.
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_table_is_registered_once_and_the_ids_the_game_names_have_rows()
    {
        var tables = Tables.ReadAll(Content);
        tables.Load();
        // The two counts work together: 28 distinct types among 28 tables means no type is listed
        // twice. Adding or removing a table means changing both numbers.
        Assert.Equal(28, tables.TableList.Select(t => t.GetType()).Distinct().Count());
        Assert.Equal(28, tables.TableList.Count);

        Assert.True(tables.GetTable<GachaTable>()!.isGacha(GameConfig.RareGacha));
        // A lookup for a missing id returns a zeroed row instead of throwing, so comparing _Index
        // with the id asked for is what proves the row exists.
        Assert.Equal(GameConfig.ADBoxShopIndex, tables.GetTable<ShopTable>()!.GetData(GameConfig.ADBoxShopIndex)._Index);
        Assert.Equal(CostumeTable.DefaultHeadCostume, tables.GetTable<CostumeTable>()!.GetData(CostumeTable.DefaultHeadCostume)._Index);
        var items = tables.GetTable<ItemTable>()!;
        Assert.All(new[] { GameConfig.removeBannerADIndex, GameConfig.removeInterstitialADIndex, GameConfig.removeRewardADIndex }, id => Assert.Equal(id, items.GetData(id)._Index));
        var notes = tables.GetTable<Table_LocalNotification>()!;
        // Skip(1) leaves out the lowest enum value, which needs no notification row here.
        Assert.All(Enum.GetValues<LocalPushType>().Skip(1), kind => Assert.Equal((int)kind, notes.GetData((int)kind)._Index));
        Assert.NotEmpty(tables.GetTable<UpgradeTable>()!.GetBuffList(GameConfig.TutorialCheckIndex));
        Assert.Equal(5, tables.GetTable<StageTable>()!.MaxLevel);
        var config = tables.GetTable<ConfigTable>()!;
        Assert.All(GameConfig.Keys, key => Assert.Contains(key, config.GetKeys));
    }

    [Fact]
    public void Every_price_track_runs_past_its_products_top_level()
    {
        var tables = Tables.ReadAll(Content);
        tables.Load();
        var prices = tables.GetTable<ProductPriceTable>()!;
        var jumps = tables.GetTable<ProductJumpTable>()!;
        // _MaxLevel is a key into the jump table, and the level itself is that row's _Lv. The
        // price track must have more rows than that level, not just as many.
        foreach (var product in tables.GetTable<ProductTable>()!.DataList)
            Assert.True(prices.GetMaxLevel(product._PriceIndex) > jumps.GetData(product._MaxLevel)._Lv, $"product {product._Index}");
    }
}
