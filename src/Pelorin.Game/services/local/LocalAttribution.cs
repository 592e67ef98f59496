namespace Pelorin.Game.Services;

/// <summary>Attribution kept on this computer: each event and each advert revenue a line of attribution.jsonl.</summary>
public sealed class LocalAttribution(string dataDirectory, TimeProvider clock, long maxBytes = JsonLinesFile.DefaultMaxBytes) : IAttributionService
{
    public const string EventsFileName = "attribution.jsonl";

    readonly JsonLinesFile _events = new(Path.Combine(dataDirectory, EventsFileName), maxBytes);

    public JsonLinesFile Events => _events;

    public void Start(string developerKey, string appId, bool debug) =>
        // The key itself stays out of the file: it names the account, and a log is no place for it.
        _events.Append(w =>
        {
            w.WriteString("time", clock.GetUtcNow());
            w.WriteString("event", "start");
            w.WriteString("app", appId);
            w.WriteBoolean("debug", debug);
        });

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        _events.Append(w =>
        {
            w.WriteString("time", clock.GetUtcNow());
            w.WriteString("event", name);
            JsonLinesFile.WriteParams(w, parameters);
        });

    public void LogAdRevenue(AdInfo info, string mediation, string currency) =>
        _events.Append(w =>
        {
            w.WriteString("time", clock.GetUtcNow());
            w.WriteString("event", "ad_revenue");
            w.WriteString("network", info.NetworkName);
            w.WriteString("mediation", mediation);
            w.WriteNumber("revenue", info.Revenue);
            w.WriteString("currency", currency);
            w.WriteString("AdUnitID", info.AdUnitId);
            w.WriteString("format", info.Format.ToString());
        });
}
