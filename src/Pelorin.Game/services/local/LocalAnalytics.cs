using System.Text.Json;

namespace Pelorin.Game.Services;

/// <summary>
/// Analytics kept on this computer: each event a line of analytics.jsonl in the data folder, and
/// the remote values read from remote-config.json there, when the player or a tester put one.
/// </summary>
public sealed class LocalAnalytics(string dataDirectory, TimeProvider clock, long maxBytes = JsonLinesFile.DefaultMaxBytes) : IAnalyticsService
{
    public const string EventsFileName = "analytics.jsonl";
    public const string RemoteConfigFileName = "remote-config.json";

    readonly JsonLinesFile _events = new(Path.Combine(dataDirectory, EventsFileName), maxBytes);

    public JsonLinesFile Events => _events;

    public bool CheckDependencies() => true;

    /// <summary>Every member of the file as text; no file means no remote values, a broken one a failed fetch.</summary>
    public IReadOnlyDictionary<string, string>? FetchRemoteConfig()
    {
        var path = Path.Combine(dataDirectory, RemoteConfigFileName);
        if (!File.Exists(path))
            return new Dictionary<string, string>();
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("the file holds no object");
            var values = new Dictionary<string, string>();
            foreach (var p in doc.RootElement.EnumerateObject())
                values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
            return values;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"{RemoteConfigFileName} could not be read, so the game runs without remote values ({e.Message})");
            return null;
        }
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        _events.Append(w =>
        {
            w.WriteString("time", clock.GetUtcNow());
            w.WriteString("event", name);
            JsonLinesFile.WriteParams(w, parameters);
        });

    public void Release() { }
}
