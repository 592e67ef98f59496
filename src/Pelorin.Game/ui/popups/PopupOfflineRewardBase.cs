namespace Pelorin.Game.Ui;

/// <summary>What the market earned while the player was away; the popup manager decides whether it shows.</summary>
public abstract class PopupOfflineRewardBase : PopupBase
{
    protected PopupOfflineRewardBase(string? name = null) : base(name) { }

    public abstract void ShowOfflinePopup(long offlineTime);
}
