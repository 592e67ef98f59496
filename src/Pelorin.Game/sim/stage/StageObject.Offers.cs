using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Sim;

public sealed partial class StageObject
{
    /// <summary>Arriving at a new stage opens the timed offers of that stage, then those of every arrival.</summary>
    static void OpenArrivalOffers(int stageIndex)
    {
        var timings = Tables.Instance?.GetTable<GroupTimingTable>();
        var shop = UserData.Instance.UserShopData;
        foreach (var row in timings?.GetGroupTimingData(GroupTimingConditionType.Stage) ?? [])
            if (row._ConValue == stageIndex)
                shop.RunGroupTiming(row);
        foreach (var row in timings?.GetGroupTimingData(GroupTimingConditionType.NextStage) ?? [])
            shop.RunGroupTiming(row);
    }
}
