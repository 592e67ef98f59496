using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// The stage's progress with its reward markers at their percentages along the fill. Built over
/// a gauge: the display's own, or the situation popup's.
/// </summary>
public sealed class StageProgressBar
{
    public const int MarkerCount = 4;

    readonly List<StageProgressReward> stageProgressRewards = [];

    /// <param name="pressable">Whether the markers take presses; on the display a press anywhere on the bar opens the situation.</param>
    public StageProgressBar(Gauge gauge, float markerSize, bool pressable = true)
    {
        progressGuage = gauge;
        for (var i = 0; i < MarkerCount; i++)
        {
            var marker = gauge.Add(new StageProgressReward(markerSize) { Anchor = new Vector2(0, 0.5f), IgnoreLayout = true, RaycastTarget = pressable });
            marker.SetActive(false);
            stageProgressRewards.Add(marker);
        }
    }

    readonly Gauge progressGuage;

    public Gauge BarTransform => progressGuage;
    public IReadOnlyList<StageProgressReward> Markers => stageProgressRewards;
    public IEnumerable<StageProgressReward> ShownMarkers => stageProgressRewards.Where(m => m.ActiveSelf);

    /// <summary>Places a marker per progress reward of the stage, at its share of the bar's width.</summary>
    public void InitProgressRewards(Action? rewardCallback)
    {
        var w = progressGuage.Size.X;
        var stage = UserData.Instance.UserStageData.StageIndex;
        var rows = Tables.Instance?.GetTable<StageRewardTable>()?.GetStageProgressRewards(stage) ?? [];
        for (var i = 0; i < stageProgressRewards.Count; i++)
        {
            var marker = stageProgressRewards[i];
            if (i >= rows.Count)
            {
                marker.ResetLook();
                marker.SetActive(false);
                continue;
            }
            marker.Offset = new Vector2(w * rows[i]._ConValue * 0.01f - marker.Size.X / 2, 0);
            marker.SetActive(true);
            marker.StageRewardTableData = rows[i];
            marker.RewardOrder = i + 1;
            marker.SetRewardCondition();
            marker.RewardCallBack = rewardCallback;
        }
    }

    /// <summary>Waits a step, so the layout has its final size, then places the markers.</summary>
    public IEnumerable<Wait> WaitInitProgress(Action? initCallback, Action? rewardCallback)
    {
        yield return Wait.NextStep;
        InitProgressRewards(rewardCallback);
        initCallback?.Invoke();
    }

    public void SetGuageFill(float fill)
    {
        progressGuage.Amount = fill;
        foreach (var marker in ShownMarkers)
            marker.SetCondition(fill);
    }

    public void SetRewardConditions()
    {
        foreach (var marker in ShownMarkers)
            marker.SetRewardCondition();
    }

    public StageProgressReward? GetCanRewardItem() => ShownMarkers.FirstOrDefault(m => m.CanReward && !m.IsRewarded);
}
