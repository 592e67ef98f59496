namespace Pelorin.Game.Ui;

/// <summary>Sprite names of the reward popups' pictures.</summary>
public static class RewardArt
{
    /// <summary>The earnings-while-away picture (shop atlas).</summary>
    public const string OfflineEarnings = "UI_Reward_Offline";

    /// <summary>A delivered product's tick (shop atlas).</summary>
    public const string Check = "UI_Progress_Check";
}
