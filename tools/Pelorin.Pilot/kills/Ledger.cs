using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>
/// The money in hand plus the money paid into the stage's facilities. Paying an instalment moves
/// money from one to the other and earning adds to it, so while the pilot plays (it buys nothing
/// else) the sum never falls; a purchase half made (money gone, nothing paid in) would lower it.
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
        return total;
    }

    /// <summary>The stage and the sum, as one comparable line.</summary>
    public static string Line(UserData data) => $"{Prefix}{data.UserStageData.StageIndex} {Of(data)}";
}
