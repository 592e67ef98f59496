using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pelorin.Game.State;

/// <summary>
/// Writing the saved forms: compact, maps keyed by int as decimal member names, maps keyed by an
/// enumeration as its member names, enumeration values as numbers, big integers as bare integers
/// of any length and pairs as {"Item1","Item2"}.
/// </summary>
static partial class SaveJson
{
    // Relaxed escaping keeps JSON inside JSON readable ("{\"41002\":5}"); the text never reaches a web page.
    static readonly JsonWriterOptions s_writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, SkipValidation = false };

    public static string Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer, s_writerOptions))
            write(writer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    public static void Big(Utf8JsonWriter w, BigInteger value) => w.WriteRawValue(value.ToString(CultureInfo.InvariantCulture));

    public static void Int(Utf8JsonWriter w, int value) => w.WriteNumberValue(value);

    public static void Long(Utf8JsonWriter w, long value) => w.WriteNumberValue(value);

    public static void Bool(Utf8JsonWriter w, bool value) => w.WriteBooleanValue(value);

    public static void IntMap<T>(Utf8JsonWriter w, IEnumerable<KeyValuePair<int, T>> map, Action<Utf8JsonWriter, T> value)
    {
        w.WriteStartObject();
        foreach (var (key, item) in map)
        {
            w.WritePropertyName(key.ToString(CultureInfo.InvariantCulture));
            value(w, item);
        }
        w.WriteEndObject();
    }

    public static void EnumMap<TEnum, T>(Utf8JsonWriter w, IEnumerable<KeyValuePair<TEnum, T>> map, Action<Utf8JsonWriter, T> value)
        where TEnum : struct, Enum
    {
        w.WriteStartObject();
        foreach (var (key, item) in map)
        {
            w.WritePropertyName(key.ToString());
            value(w, item);
        }
        w.WriteEndObject();
    }

    public static void Pair<A, B>(Utf8JsonWriter w, (A, B) pair, Action<Utf8JsonWriter, A> first, Action<Utf8JsonWriter, B> second)
    {
        w.WriteStartObject();
        w.WritePropertyName("Item1");
        first(w, pair.Item1);
        w.WritePropertyName("Item2");
        second(w, pair.Item2);
        w.WriteEndObject();
    }

    public static void List<T>(Utf8JsonWriter w, IEnumerable<T> items, Action<Utf8JsonWriter, T> value)
    {
        w.WriteStartArray();
        foreach (var item in items)
            value(w, item);
        w.WriteEndArray();
    }

    public static void IntList(Utf8JsonWriter w, IEnumerable<int> items) => List(w, items, Int);

    public static void StringList(Utf8JsonWriter w, IEnumerable<string> items) => List(w, items, (w, s) => w.WriteStringValue(s));
}
