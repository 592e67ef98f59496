using System.Net.Http.Headers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Pelorin.Engine;

namespace Pelorin.Game.Services;

public sealed partial class Qob_SaveLoad
{
    static readonly JsonSerializerOptions s_plain = new()
    {
        IncludeFields = true,
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(CloudJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>A record's public fields as compact JSON, in declaration order.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, s_plain);

    /// <summary>
    /// Posts the JSON to a function and waits on the game's clock. <paramref name="OnSuccess"/> gets
    /// the whole reply when the status is a success and the reply's "result" is 1; a failed
    /// connection, an error status, any other reply or no answer within the time limit calls
    /// <paramref name="OnFail"/>.
    /// </summary>
    public IEnumerable<Wait> PostJson(string jsonSendData, string serverURL, Action<string> OnSuccess, Action OnFail)
    {
        if (Current.Connection.Http is not { } http)
        {
            OnFail();
            yield break;
        }
        var cancel = new CancellationTokenSource();
        try
        {
            var (secret, token) = (Current.Account.Secret, cancel.Token);
            // The request is made on the pool too, so that the frame that sends it builds none of it.
            var task = Task.Run(() => Send(http, secret, jsonSendData, serverURL, token), CancellationToken.None);
            var deadline = Node.Scene!.Time.UnscaledTime + TimeoutSeconds;
            while (!task.IsCompleted && Node.Scene!.Time.UnscaledTime < deadline)
                yield return Wait.NextStep;
            if (!task.IsCompleted)
            {
                Log.Warning($"The cloud did not answer {serverURL} within {TimeoutSeconds} s.");
                OnFail();
                yield break;
            }
            if (task.Result is { } reply && IsSuccessReply(reply))
                OnSuccess(reply);
            else
                OnFail();
        }
        finally
        {
            cancel.Cancel();
            cancel.Dispose();
        }
    }

    /// <summary>The reply text of a successful status, or null. Runs off the main thread.</summary>
    static async Task<string?> Send(HttpClient http, string secret, string json, string function, CancellationToken cancel)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, function);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
            request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
            if (!string.IsNullOrEmpty(secret))
                request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", secret);
            using var response = await http.SendAsync(request, cancel).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
            {
                Log.Warning($"The cloud answered {function} with {(int)response.StatusCode}.");
                return null;
            }
            return await response.Content.ReadAsStringAsync(cancel).ConfigureAwait(false);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            if (!cancel.IsCancellationRequested)
                Log.Warning($"The cloud could not be reached for {function}: {e.Message}");
            return null;
        }
    }

    /// <summary>Whether a reply is a JSON object whose "result" is the number 1.</summary>
    public static bool IsSuccessReply(string reply)
    {
        try
        {
            using var doc = JsonDocument.Parse(reply);
            return doc.RootElement.ValueKind == JsonValueKind.Object
                && doc.RootElement.TryGetProperty("result", out var result)
                && result.ValueKind == JsonValueKind.Number
                && result.TryGetInt32(out var value) && value == 1;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A successful load reply with its "items" object, or null for anything else.</summary>
    public static ResultLoadData? ReadLoadReply(string reply)
    {
        if (!IsSuccessReply(reply))
            return null;
        try
        {
            using var doc = JsonDocument.Parse(reply);
            if (!doc.RootElement.TryGetProperty("items", out var items) || items.ValueKind != JsonValueKind.Object)
                return null;
            string Text(string name) => items.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString()! : "";
            return new ResultLoadData
            {
                items = new SendSaveData { userid = Text("userid"), date = Text("date"), gamedata = Text("gamedata") },
                result = Result.Success,
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
