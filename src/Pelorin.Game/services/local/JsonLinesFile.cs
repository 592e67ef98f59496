using System.Text;
using System.Text.Json;

namespace Pelorin.Game.Services;

/// <summary>
/// An append-only file of one JSON object a line, kept bounded: past its limit the file becomes
/// the one older copy (name.1.jsonl, replacing the last) and a new one begins.
/// </summary>
public sealed class JsonLinesFile(string path, long maxBytes)
{
    public const long DefaultMaxBytes = 1 << 20;

    public string Path { get; } = path;

    public string OlderPath => System.IO.Path.ChangeExtension(Path, ".1.jsonl");

    public long MaxBytes { get; } = Math.Max(256, maxBytes);

    /// <summary>Writes one line of the given fields, in order; a disk that refuses it loses the line, never the game.</summary>
    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            writeFields(w);
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        try
        {
            var info = new FileInfo(Path);
            if (info.Exists && info.Length + buffer.Length > MaxBytes)
                File.Move(Path, OlderPath, overwrite: true);
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
            using var file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.Position = 0;
            buffer.CopyTo(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Log.Warning($"{System.IO.Path.GetFileName(Path)}: an event was not written ({e.Message})");
        }
    }

    internal static void WriteParams(Utf8JsonWriter w, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        w.WriteStartObject("params");
        foreach (var (k, v) in parameters)
            w.WriteString(k, v);
        w.WriteEndObject();
    }

    internal static readonly Encoding Utf8 = new UTF8Encoding(false);
}
