using System.Text.Json;

namespace Pelorin.Game.State;

/// <summary>
/// One member of a saved record. <see cref="Stored"/> names it in the stored-settings text (none for
/// members only the whole-state form carries), <see cref="Whole"/> in the whole-state JSON.
/// <see cref="Read"/> parses a value and returns the assignment, so that a record applies nothing
/// until every member has parsed. <see cref="Zero"/> is the JSON of the type's zero value, used for
/// a member whose stored text is empty.
/// </summary>
sealed record RecordMember(string? Stored, string Whole, Action<Utf8JsonWriter> Write, Func<JsonElement, Action>? Read, string Zero = "0")
{
    /// <summary>A read-only copy: written into the whole-state JSON and ignored on reading.</summary>
    public static RecordMember Copy(string whole, Action<Utf8JsonWriter> write) => new(null, whole, write, null);
}
