using System.IO.Compression;
using System.Numerics;
using System.Security.Cryptography;

namespace Pelorin.Engine;

/// <summary>
/// Baked atlases on disk: one compressed file per atlas holding its sprite table and raw page
/// pixels. The file name carries a hash of every drawing, the density and the format, so a
/// changed drawing simply misses and the stale file is replaced.
/// </summary>
internal static class AtlasCache
{
    public const string Extension = ".atlas";
    const int FormatVersion = 1;
    const int Magic = 0x54414c50; // "PLAT"

    public static string Key(IEnumerable<string> files, float density)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(FormatVersion));
        hash.AppendData(BitConverter.GetBytes(density));
        foreach (var file in files)
        {
            var content = File.ReadAllBytes(file);
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(BitConverter.GetBytes(content.Length));
            hash.AppendData(content);
        }
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 10).ToLowerInvariant();
    }

    /// <summary>The cached atlas, or none when the file cannot be read (it is then baked again).</summary>
    public static Atlas? TryRead(string path, string name)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var zip = new ZLibStream(file, CompressionMode.Decompress);
            using var reader = new BinaryReader(new BufferedStream(zip, 1 << 16));
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != FormatVersion)
                throw new InvalidDataException("not a baked atlas of this version");
            var sizes = new (int W, int H)[reader.ReadInt32()];
            for (var i = 0; i < sizes.Length; i++)
                sizes[i] = (reader.ReadInt32(), reader.ReadInt32());
            var table = new (string Name, int Page, RectF Source, Vector2 Size, Vector2 Pivot, Borders Borders)[reader.ReadInt32()];
            for (var i = 0; i < table.Length; i++)
            {
                table[i] = (reader.ReadString(), reader.ReadInt32(),
                    new RectF(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
                    new Vector2(reader.ReadSingle(), reader.ReadSingle()), new Vector2(reader.ReadSingle(), reader.ReadSingle()),
                    new Borders(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));
            }
            var pages = new TexturePage[sizes.Length];
            for (var i = 0; i < sizes.Length; i++)
            {
                var pixels = new byte[sizes[i].W * sizes[i].H * 4];
                reader.BaseStream.ReadExactly(pixels);
                pages[i] = new TexturePage($"{name}#{i}", sizes[i].W, sizes[i].H, pixels);
            }
            return new Atlas(name, pages, table.Select(t => new Sprite(t.Name, pages[t.Page], t.Source, t.Size, t.Pivot, t.Borders)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Warning($"baked atlas {path} is unreadable ({e.Message}); baking it again");
            return null;
        }
    }

    /// <summary>Writes the atlas beside a temporary name and moves it into place, then drops older bakes of it.</summary>
    public static void Write(string path, string name, Atlas atlas)
    {
        var directory = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(directory);
        var temp = path + "." + Environment.ProcessId + ".tmp";
        using (var file = File.Create(temp))
        using (var zip = new ZLibStream(file, CompressionLevel.Fastest))
        using (var writer = new BinaryWriter(new BufferedStream(zip, 1 << 16)))
        {
            var pageIndex = atlas.Pages.Select((p, i) => (p, i)).ToDictionary(x => x.p, x => x.i);
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(atlas.Pages.Count);
            foreach (var page in atlas.Pages)
            {
                writer.Write(page.Width);
                writer.Write(page.Height);
            }
            writer.Write(atlas.Sprites.Count);
            foreach (var s in atlas.Sprites.OrderBy(s => s.Name, StringComparer.Ordinal))
            {
                writer.Write(s.Name);
                writer.Write(pageIndex[s.Page]);
                foreach (var f in (float[])[s.Source.X, s.Source.Y, s.Source.Width, s.Source.Height, s.Size.X, s.Size.Y,
                    s.Pivot.X, s.Pivot.Y, s.Borders.Left, s.Borders.Top, s.Borders.Right, s.Borders.Bottom])
                    writer.Write(f);
            }
            writer.Flush();
            foreach (var page in atlas.Pages)
                writer.BaseStream.Write(page.Pixels);
        }
        File.Move(temp, path, overwrite: true);
        foreach (var old in Directory.GetFiles(directory, name + "-*" + Extension))
        {
            if (!string.Equals(old, path, StringComparison.Ordinal))
                TryDelete(old);
        }
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
