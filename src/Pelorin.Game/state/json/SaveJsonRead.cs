/*
 * Turns parsed JSON into the typed values that save records hold. Parse makes the document, the
 * scalar readers check one element each, and the map, pair and list readers take further readers
 * for their parts, so nested shapes are read by combining them. A failure at any depth throws out
 * of the whole read, and no partly filled collection is returned. Elements are valid only while
 * their document is open, so reading must end before it is disposed.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Pelorin.Game.State;

/// <summary>
/// Reading the saved forms. Every reader checks the shape it is given and throws
/// <see cref="SaveFormatException"/> for anything else (null, a wrong type, a number out of range,
/// a fraction where a whole number belongs), so that a bad record is caught before any of it is used.
/// </summary>
static partial class SaveJson
{
    // Far deeper than any saved shape; anything nested further is not ours.
    const int MaxDepth = 16;

    /// <summary>
    /// The caller disposes the result. Empty text is refused as invalid JSON, which is why
    /// SaveRecord puts a member's Zero in its place first. Member texts kept as strings are parsed
    /// by their own call, so each has its own depth limit.
    /// </summary>
    public static JsonDocument Parse(string text)
    {
        try
        {
            return JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = MaxDepth });
        }
        catch (JsonException e)
        {
            // Bad syntax then reaches callers as the same exception type as a bad shape, with the
            // parser's error kept inside.
            throw new SaveFormatException("not valid JSON: " + e.Message, e);
        }
    }

    /// <summary>
    /// Hands the element back so that a check can stand inside the expression that reads it.
    /// </summary>
    static JsonElement Expect(JsonElement e, JsonValueKind kind)
    {
        if (e.ValueKind != kind)
            throw new SaveFormatException($"expected {kind} but found {e.ValueKind}");
        return e;
    }

    public static JsonElement Object(JsonElement e) => Expect(e, JsonValueKind.Object);

    /// <summary>
    /// Parses the raw text with only a sign allowed, so 1.0 and 1e3 are refused although their
    /// values are whole, and 2147483648 is refused as too large.
    /// </summary>
    public static int ReadInt(JsonElement e) =>
        int.TryParse(Expect(e, JsonValueKind.Number).GetRawText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
            ? v : throw new SaveFormatException($"{e.GetRawText()} is not a 32-bit whole number");

    public static long ReadLong(JsonElement e) =>
        long.TryParse(Expect(e, JsonValueKind.Number).GetRawText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
            ? v : throw new SaveFormatException($"{e.GetRawText()} is not a 64-bit whole number");

    /// <summary>
    /// Works on the digits themselves, without a floating-point step, so an amount of any length
    /// stays exact.
    /// </summary>
    public static BigInteger ReadBig(JsonElement e) =>
        BigInteger.TryParse(Expect(e, JsonValueKind.Number).GetRawText(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v)
            ? v : throw new SaveFormatException($"{e.GetRawText()} is not a whole number");

    public static bool ReadBool(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new SaveFormatException($"expected a boolean but found {e.ValueKind}"),
    };

    public static string ReadString(JsonElement e) => Expect(e, JsonValueKind.String).GetString()!;

    /// <summary>
    /// Enum.ToObject does not check that the number is defined, so a value without a name is kept
    /// rather than refused.
    /// </summary>
    public static TEnum ReadEnum<TEnum>(JsonElement e) where TEnum : struct, Enum =>
        (TEnum)Enum.ToObject(typeof(TEnum), ReadInt(e));

    public static Dictionary<int, T> ReadIntMap<T>(JsonElement e, Func<JsonElement, T> value)
    {
        var map = new Dictionary<int, T>();
        foreach (var member in Object(e).EnumerateObject())
        {
            if (!int.TryParse(member.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var key))
                throw new SaveFormatException($"the member name \"{member.Name}\" is not a whole number");
            // Assigns instead of adding, so a repeated key does not throw and the later value
            // wins; "7" and "+7" are the same key.
            map[key] = value(member.Value);
        }
        return map;
    }

    /// <summary>
    /// Keys are matched by exact name, so renaming an enumeration member makes maps saved under the
    /// old name unreadable.
    /// </summary>
    public static Dictionary<TEnum, T> ReadEnumMap<TEnum, T>(JsonElement e, Func<JsonElement, T> value) where TEnum : struct, Enum
    {
        var map = new Dictionary<TEnum, T>();
        foreach (var member in Object(e).EnumerateObject())
        {
            // Only a member name counts: Enum.TryParse would also take "7" or "Head, Body".
            if (!Enum.TryParse<TEnum>(member.Name, ignoreCase: false, out var key) || key.ToString() != member.Name)
                throw new SaveFormatException($"\"{member.Name}\" is no {typeof(TEnum).Name}");
            map[key] = value(member.Value);
        }
        return map;
    }

    public static (A, B) ReadPair<A, B>(JsonElement e, Func<JsonElement, A> first, Func<JsonElement, B> second)
    {
        Object(e);
        // Extra members are ignored, and a null item counts as present and is left to its reader
        // to judge.
        if (!e.TryGetProperty("Item1", out var one) || !e.TryGetProperty("Item2", out var two))
            throw new SaveFormatException("a pair needs Item1 and Item2");
        return (first(one), second(two));
    }

    /// <summary>
    /// Keeps order and duplicates. The spread runs every reader at once, so a bad element throws
    /// here and not later, when the document may be closed.
    /// </summary>
    public static List<T> ReadList<T>(JsonElement e, Func<JsonElement, T> value) =>
        [.. Expect(e, JsonValueKind.Array).EnumerateArray().Select(value)];
}
