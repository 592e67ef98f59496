using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>String-table ids of the interface's own words, and their look-up in the player's language.</summary>
public static class UiTexts
{
    public const int Progress = 1117;
    public const int ItemCountFormat = 1128;
    public const int QuitTitle = 1700;
    public const int QuitMain = 1701;
    public const int QuitButton = 1702;
    public const int NotEnough = 1703;
    public const int GoToShop = 1704;
    public const int YouGot = 1705;
    public const int Ok = 1706;
    public const int ReviewTitle = 1707;
    public const int ReviewMain = 1708;
    public const int ReviewButton = 1709;
    public const int Loading = 1710;
    public const int Roulette = 1711;
    public const int Shop = 1712;
    public const int Costume = 1713;
    public const int Upgrade = 1714;
    public const int SaveFailing = 1715;

    /// <summary>The player's language once player state exists; before, the one chosen at scene start.</summary>
    public static Language Language =>
        UserData.HasInstance ? UserData.Instance.UserSettingData.UserLanguage : GameScene.Instance?.SavedLanguage ?? Language.En;

    public static string Get(int id) => id <= 0 ? "" : GameUtil.GetDes(id, Language);
}
