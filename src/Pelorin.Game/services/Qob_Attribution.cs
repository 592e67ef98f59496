/*
 * Passes events and advert revenue on to the service that Init takes from Service and starts with
 * the keys. Calls made before Init, or with no service set, are dropped silently, so Service and
 * the keys must be in place first.
 */
namespace Pelorin.Game.Services;

/// <summary>Forwards events and advert revenue to the install-attribution service.</summary>
public static class Qob_Attribution
{
    public const string MediationName = "Mediation";
    public const string Currency = "USD";

    static IAttributionService? _instance;

    /// <summary>The service to start, with its keys; set before <see cref="Init"/>.</summary>
    public static IAttributionService? Service { get; set; }

    public static string DeveloperKey { get; set; } = "";

    public static string AppId { get; set; } = "";

    public static void Init()
    {
        // Later calls go through this copy, so replacing Service afterwards changes nothing until
        // Init runs again.
        _instance = Service;
        _instance?.Start(DeveloperKey, AppId, Shell.Debug.isDebugBuild);
    }

    public static void LogEvent(string eventKey) => _instance?.LogEvent(eventKey, []);

    public static void LogEvent(string eventKey, IReadOnlyList<KeyValuePair<string, string>> parameter) => _instance?.LogEvent(eventKey, parameter);

    public static void AttributionLogEvent_AdEvent(AdInfo? info)
    {
        if (info is not null)
            _instance?.LogAdRevenue(info, MediationName, Currency);
    }

    internal static void Reset()
    {
        _instance = null;
        Service = null;
        DeveloperKey = AppId = "";
    }
}
