namespace Pelorin.Game.Services;

/// <summary>Event parameters in the order they are sent.</summary>
public sealed class EventParams : List<KeyValuePair<string, string>>
{
    public void Add(string key, string value) => Add(new KeyValuePair<string, string>(key, value));
}

/// <summary>The measurement service under <see cref="Qob_Analytics"/>.</summary>
public interface IAnalyticsService
{
    /// <summary>Whether the service can run at all on this computer.</summary>
    bool CheckDependencies();

    /// <summary>The remote values, or null when the fetch failed.</summary>
    IReadOnlyDictionary<string, string>? FetchRemoteConfig();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    /// <summary>Lets go of whatever the service holds open.</summary>
    void Release();
}

/// <summary>The install-attribution service under <see cref="Qob_Attribution"/>.</summary>
public interface IAttributionService
{
    void Start(string developerKey, string appId, bool debug);

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);

    void LogAdRevenue(AdInfo info, string mediation, string currency);
}
