using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelorin.Cloud;

/// <summary>The stored record as the load reply carries it.</summary>
sealed record LoadItems(
    [property: JsonPropertyName("userid")] string UserId,
    [property: JsonPropertyName("date")] string Date,
    [property: JsonPropertyName("gamedata")] string GameData);

/// <summary>{"items":{...},"result":1}</summary>
sealed record LoadReply(
    [property: JsonPropertyName("items")] LoadItems Items,
    [property: JsonPropertyName("result")] int Result);

static class CloudJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        // Replies are read as JSON, never put into a page, so quotes in the save travel as \" and not as \u0022.
        Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };
}
