/*
 * Names the keys under which parts of the player state are stored, and lists them in one fixed
 * order. UserCostumeData takes its record key from here, so changing a string's value would leave
 * data already saved under the old key unread.
 */
namespace Pelorin.Game.State;

/// <summary>The stored-settings keys of the player state, in save order.</summary>
public static class SaveKeys
{
    public const string UserGoods = "UserGoods";
    public const string UserItem = "UserItem";
    public const string UserMartUpgrade = "UserMartUpgrade";
    public const string UserCount = "UserCount";
    public const string SimpleLog = "SimpleLog";
    public const string SimpleLogCount = "SimpleLogCount";
    public const string UserStage = "UserStage";
    public const string UserCostume = "UserCostume";
    public const string UserTime = "UserTime";
    public const string UserTutorial = "UserTutorial";
    public const string UserSetting = "UserSetting";
    public const string UserShop = "UserShop";
    public const string UserOtherData = "UserOtherData";

    /// <summary>
    /// Kept by hand: a new constant joins the list only when it is added here too.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        UserGoods, UserItem, UserMartUpgrade, UserCount, SimpleLog, SimpleLogCount,
        UserStage, UserCostume, UserTime, UserTutorial, UserSetting, UserShop, UserOtherData,
    ];
}
