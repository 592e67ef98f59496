using System.Globalization;
using Pelorin.Game.State;

namespace Pelorin.Game.Services;

/// <summary>
/// The game's one entry for events: adds the stage, sends to both services, and holds the switch
/// that keeps the test account and debug runs out of the numbers.
/// </summary>
public static class Qob_Log
{
    static volatile bool _isInit;

    /// <summary>The analytics user id whose events are never sent.</summary>
    public static string SkipAccountId { get; set; } = "";

    public static bool IsLogging => _isInit;

    public static void Init() => _isInit = true;

    public static void Log(string name, IReadOnlyList<KeyValuePair<string, string>>? parameters = null)
    {
        if (!_isInit)
            return;
        var stage = UserData.HasInstance ? UserData.Instance.UserStageData.StageIndex : 0;
        var map = new EventParams { { "stage", stage.ToString(CultureInfo.InvariantCulture) } };
        if (parameters is not null)
            map.AddRange(parameters);
        Qob_Analytics.LogEvent(name, map);
        Qob_Attribution.LogEvent(name, map);
    }

    /// <summary>Sends an event once per install; dropped, and not remembered, while logging is off.</summary>
    public static void SimpleLog(string name)
    {
        if (!_isInit || !UserData.HasInstance)
            return;
        UserData.Instance.SetSimpleLogData(name);
    }

    /// <summary>What the player state asks when a once-per-install name is first recorded.</summary>
    internal static void SendOnce(string name)
    {
        if (!_isInit)
            return;
        Qob_Analytics.LogEvent(name);
        Qob_Attribution.LogEvent(name, []);
    }

    public static void CheckSkipID(string uid)
    {
        if (uid == SkipAccountId && SkipAccountId.Length > 0)
            _isInit = false;
        if (Shell.Debug.isDebugBuild)
            _isInit = false;
    }

    internal static void Reset()
    {
        _isInit = false;
        SkipAccountId = "";
    }
}
