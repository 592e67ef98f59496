using System.Globalization;

namespace Pelorin.Game.Services;

/// <summary>
/// Starts the measurement service, fetches the remote values once per run and serves them by key.
/// A failed fetch still ends start-up: the game then reads every remote value as empty.
/// </summary>
public static class Qob_Analytics
{
    public const string Key_InterstitialCoolTime = "Game_AD_Interstitial_CoolTime";
    public const string Key_InterstitialFirstAppear = "Game_AD_Interstitial_FirstAppear";

    static IAnalyticsService? app;
    static Dictionary<string, string> remoteConfigs = [];
    static volatile bool isInitFinish;

    /// <summary>The service to start; set before <see cref="Init"/>.</summary>
    public static IAnalyticsService? Service { get; set; }

    public static void InitMessaging()
    {
        // Push messages have no carrier on a desktop: there is nothing to register.
    }

    public static void Init()
    {
        if (Service is not { } service || !service.CheckDependencies())
        {
            isInitFinish = true;
            return;
        }
        app = service;
        Qob_Log.Init();
        FetchRemote();
    }

    static void FetchRemote()
    {
        var fetched = app?.FetchRemoteConfig();
        if (fetched is not null)
            remoteConfigs = new Dictionary<string, string>(fetched);
        isInitFinish = true;
    }

    public static bool IsAnalyticsInit() => app is not null;

    public static bool IsInitFinish() => isInitFinish;

    public static string getRemoteValueStr(string key) => remoteConfigs.GetValueOrDefault(key) ?? "";

    public static int getRemoteValueInt(string key) =>
        !remoteConfigs.TryGetValue(key, out var v) ? -1
        : int.TryParse(v, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public static bool getRemoteValueBool(string key) =>
        remoteConfigs.TryGetValue(key, out var v) && bool.TryParse(v, out var b) && b;

    public static void LogEvent(string name) => app?.LogEvent(name, []);

    public static void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) => app?.LogEvent(name, parameters);

    /// <summary>Lets go of the service at quit.</summary>
    public static void ReleaseApp()
    {
        app?.Release();
        app = null;
    }

    /// <summary>Forgets the run: the next game starts the service afresh.</summary>
    internal static void Reset()
    {
        ReleaseApp();
        Service = null;
        remoteConfigs = [];
        isInitFinish = false;
    }
}
