using System.Text;
using System.Text.Json;

namespace Pelorin.Cloud;

/// <summary>An answer of a cloud function: the HTTP status and the JSON body.</summary>
public readonly record struct CloudReply(int Status, string Body)
{
    public const string Ok = """{"result":1}""";
    public const string Failed = """{"result":0}""";

    public bool IsSuccess => Status is >= 200 and < 300;
}

/// <summary>Who may use the functions beyond the owner of each account.</summary>
public sealed record CloudAccess
{
    /// <summary>User ids taken without a secret (the fixed id of a tester's build); none unless named.</summary>
    public IReadOnlySet<string> TestUserIds { get; init; } = new HashSet<string>(StringComparer.Ordinal);
}

/// <summary>
/// The two functions of the cloud save, "SaveUserData" and "LoadUserData", over a store. A request
/// must come with the secret of the account whose user id it names. What is wrong with a request is
/// reported by its status and {"result":0}, and changes nothing. Neither the secret nor the save is
/// ever passed to the log.
/// </summary>
public sealed class CloudFunctions(CloudStore store, CloudAccess? access = null, Action<string>? log = null)
{
    public const string SaveFunction = "SaveUserData";
    public const string LoadFunction = "LoadUserData";

    /// <summary>The largest request body taken.</summary>
    public const int MaxBodyBytes = 2 * 1024 * 1024;

    readonly CloudAccess _access = access ?? new CloudAccess();

    /// <summary>Runs the function named by a request path ("/SaveUserData"); 404 for any other.</summary>
    public CloudReply Invoke(string function, string? bearerSecret, ReadOnlySpan<byte> body) => function.Trim('/') switch
    {
        SaveFunction => SaveUserData(bearerSecret, body),
        LoadFunction => LoadUserData(bearerSecret, body),
        _ => Refuse(function, 404, "no such function"),
    };

    public CloudReply SaveUserData(string? bearerSecret, ReadOnlySpan<byte> body)
    {
        if (Check(SaveFunction, bearerSecret, body, out var request, "userid", "date", "gamedata") is { } refused)
            return refused;
        store.Save(new CloudSave(request[0], request[1], request[2]));
        log?.Invoke($"{SaveFunction}: saved");
        return new(200, CloudReply.Ok);
    }

    public CloudReply LoadUserData(string? bearerSecret, ReadOnlySpan<byte> body)
    {
        if (Check(LoadFunction, bearerSecret, body, out var request, "userid") is { } refused)
            return refused;
        if (store.Load(request[0]) is not { } save)
            return Refuse(LoadFunction, 404, "nothing stored");
        var text = JsonSerializer.Serialize(new LoadReply(new(save.UserId, save.Date, save.GameData), 1), CloudJson.Options);
        log?.Invoke($"{LoadFunction}: loaded");
        return new(200, text);
    }

    /// <summary>The named text members of a request that may be run, or the reply that refuses it.</summary>
    CloudReply? Check(string function, string? bearerSecret, ReadOnlySpan<byte> body, out string[] values, params string[] members)
    {
        values = [];
        if (body.Length > MaxBodyBytes)
            return Refuse(function, 413, "request too large");
        if (ReadMembers(body, members) is not { } read)
            return Refuse(function, 400, "malformed request");
        values = read;
        var userId = read[0];
        var allowed = _access.TestUserIds.Contains(userId)
            || (!string.IsNullOrEmpty(bearerSecret) && CloudAccountId.Matches(bearerSecret, userId));
        return allowed ? null : Refuse(function, 401, "secret does not match the user id");
    }

    /// <summary>The text values of the members, in order; null unless the body is an object that has every one as text.</summary>
    static string[]? ReadMembers(ReadOnlySpan<byte> body, string[] members)
    {
        try
        {
            var reader = new Utf8JsonReader(body);
            using var doc = JsonDocument.ParseValue(ref reader);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new string[members.Length];
            for (var i = 0; i < members.Length; i++)
            {
                if (!doc.RootElement.TryGetProperty(members[i], out var value) || value.ValueKind != JsonValueKind.String)
                    return null;
                values[i] = value.GetString()!;
            }
            return values[0].Length == 0 ? null : values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    CloudReply Refuse(string function, int status, string reason)
    {
        log?.Invoke($"{function}: {status} {reason}");
        return new(status, CloudReply.Failed);
    }

    /// <summary>Reads a whole request body, stopping one byte past the limit so that a huge body is never held.</summary>
    public static async Task<byte[]> ReadBodyAsync(Stream body, CancellationToken cancel = default)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[81920];
        int read;
        while ((read = await body.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            buffer.Write(chunk, 0, Math.Min(read, MaxBodyBytes + 1 - (int)buffer.Length));
            if (buffer.Length > MaxBodyBytes)
                break;
        }
        return buffer.ToArray();
    }

    static readonly UTF8Encoding s_utf8 = new(false);

    /// <summary>The UTF-8 bytes of a reply body.</summary>
    public static byte[] Bytes(CloudReply reply) => s_utf8.GetBytes(reply.Body);
}
