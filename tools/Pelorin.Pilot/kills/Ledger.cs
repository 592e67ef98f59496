using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// The money in hand plus the money paid into the stage's facilities and the list cost of the price
/// levels bought. Paying an instalment or raising a price moves money from one to another (a price
/// bought at a discount adds more than it took) and earning adds to it, so while the pilot plays
/// (it buys nothing else with money) the sum never falls; a purchase half made (money gone, nothing
/// paid in or raised) would lower it.
/// </summary>
static class Ledger
{
    public const string Prefix = "ledger ";

    public static BigInteger Of(UserData data)
    {
        var total = data.GetGoods(GoodsType.Money);
        var stage = data.UserStageData;
        foreach (var row in Tables.Instance!.GetTable<StageTable>()!.GetStageData(stage.StageIndex))
        {
            var owed = stage.GetFacilityRemainCost(row._Level);
            if (owed >= 0)
                total += row.UnlockCost - BigInteger.Max(owed, 0);
        }
        var prices = Tables.Instance.GetTable<ProductPriceTable>()!;
        var products = Tables.Instance.GetTable<ProductTable>()!;
        foreach (var (product, (level, _)) in stage.CurrentProductData)
        {
            var track = products.GetData(product)._PriceIndex;
            for (var l = 1; l < level; l++)
                total += prices.GetProductPrice(track, l);
        }
        return total;
    }

    /// <summary>The stage and the sum, as one comparable line.</summary>
    public static string Line(UserData data) => $"{Prefix}{data.UserStageData.StageIndex} {Of(data)}";
}
