using System.Numerics;
using Pelorin.Game.Data;
using Pelorin.Game.Sim;
using Pelorin.Game.State;

namespace Pelorin.Pilot;

/// <summary>What the pilot reads off the stage and its record to choose between buying, raising prices and claiming.</summary>
sealed partial class PlaySession
{
    static UserStageData Record => UserData.Instance.UserStageData;

    static Tables T => Tables.Instance!;

    /// <summary>What the cheapest level for sale still costs; none when nothing is for sale.</summary>
    static BigInteger NextFacilityCost(StageObject? stage)
    {
        if (stage is null)
            return BigInteger.Zero;
        BigInteger? best = null;
        foreach (var level in stage.PurchasableLevels)
        {
            if (stage.Facility(level) is not { isPurchased: false } facility)
                continue;
            var remain = Record.GetFacilityRemainCost(level);
            var cost = remain >= 0 ? remain : facility.StageData.UnlockCost;
            if (best is null || cost < best)
                best = cost;
        }
        return best ?? BigInteger.Zero;
    }

    static bool HasFacilityToBuy(StageObject? stage) => stage is not null && stage.PurchasableLevels.Any(l => stage.Facility(l) is { isPurchased: false });

    /// <summary>The cost of the cheapest price level that a product on sale can still take; none when every price is at its top.</summary>
    static BigInteger? CheapestPriceUpgrade(StageObject stage)
    {
        BigInteger? best = null;
        foreach (var (product, prepared) in stage.CachedProductData)
        {
            if (!prepared)
                continue;
            var row = T.GetTable<ProductTable>()!.GetData(product);
            var level = Record.GetProductLevel(product);
            var top = T.GetTable<ProductJumpTable>()!.GetData(row._MaxLevel)._Lv;
            if (level < 1 || level >= top)
                continue;
            var cost = T.GetTable<ProductPriceTable>()!.GetProductPrice(row._PriceIndex, level);
            if (best is null || cost < best)
                best = cost;
        }
        return best;
    }

    /// <summary>A reward of the stage that can be claimed now.</summary>
    static bool RewardWaiting()
    {
        var record = Record;
        var rewards = T.GetTable<StageRewardTable>()!;
        var p = record.GetPurchasedFacilitysProcess();
        var q = record.GetPriceUpgradeProgress();
        foreach (var row in rewards.GetStageProgressRewards(record.StageIndex) ?? [])
            if (!record.StageRewards.Contains(row._Index) && (p + q) * 50 >= row._ConValue - 1e-3f)
                return true;
        var facility = rewards.GetStageFacilityReward(record.StageIndex);
        var product = rewards.GetStageProductReward(record.StageIndex);
        return facility._Index > 0 && p >= 1 && !record.StageRewards.Contains(facility._Index)
            || product._Index > 0 && q >= 1 - 1e-4f && !record.StageRewards.Contains(product._Index);
    }

    static bool AllRewardsClaimed() =>
        (T.GetTable<StageRewardTable>()!.GetStageRewards(Record.StageIndex) ?? []).All(Record.StageRewards.Contains);

    static bool StageHasNext() => T.GetTable<StageTable>()!.MaxLevel >= Record.StageIndex + 1;

    static bool IsGateBought(StageObject? stage) => stage?.GetPurchasedFacilitys<FacilityNextStage>(FacilityType.NextStage).Count > 0;
}
