using System.IO.Compression;
using System.Numerics;
using System.Security.Cryptography;

namespace Pelorin.Engine;

/// <summary>
/// Baked atlases on disk: one file per atlas holding its sprite table and each page's pixels
/// compressed on their own, so that a page is read only when it is first drawn and can be read
/// again after its pixels were let go. The file name carries a hash of every drawing, the density
/// and the format, so a changed drawing simply misses and the stale file is replaced.
/// </summary>
internal static class AtlasCache
{
    public const string Extension = ".atlas";
    const int FormatVersion = 2;
    const int Magic = 0x54414c50; // "PLAT"

    /// <summary>Where one page's compressed pixels lie in the file.</summary>
    readonly record struct PageEntry(int Width, int Height, long Offset, int Length);

    public static string Key(IEnumerable<AtlasDrawing> drawings)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(BitConverter.GetBytes(FormatVersion));
        foreach (var (file, density, fit) in drawings)
        {
            var content = File.ReadAllBytes(file);
            hash.AppendData(BitConverter.GetBytes(density));
            hash.AppendData(BitConverter.GetBytes(fit));
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetFileName(file)));
            hash.AppendData(BitConverter.GetBytes(content.Length));
            hash.AppendData(content);
        }
        return Convert.ToHexString(hash.GetHashAndReset(), 0, 10).ToLowerInvariant();
    }

    /// <summary>
    /// The cached atlas with its pages still on disk, or none when the file cannot be read (it is
    /// then baked again). A page that can no longer be read from the file when it is wanted comes
    /// from <paramref name="bakeAgain"/>, which is given the page's number.
    /// </summary>
    public static Atlas? TryRead(string path, string name, Func<int, byte[]> bakeAgain)
    {
        try
        {
            using var file = File.OpenRead(path);
            using var reader = new BinaryReader(new BufferedStream(file, 1 << 16));
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != FormatVersion)
                throw new InvalidDataException("not a baked atlas of this version");
            var entries = new PageEntry[reader.ReadInt32()];
            for (var i = 0; i < entries.Length; i++)
            {
                entries[i] = new PageEntry(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt64(), reader.ReadInt32());
                if (entries[i].Width <= 0 || entries[i].Height <= 0 || entries[i].Offset < 0 || entries[i].Length < 0 || entries[i].Offset + entries[i].Length > file.Length)
                    throw new InvalidDataException($"page {i} lies outside the file");
            }
            var table = new (string Name, int Page, RectF Source, Vector2 Size, Vector2 Pivot, Borders Borders)[reader.ReadInt32()];
            for (var i = 0; i < table.Length; i++)
            {
                table[i] = (reader.ReadString(), reader.ReadInt32(),
                    new RectF(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()),
                    new Vector2(reader.ReadSingle(), reader.ReadSingle()), new Vector2(reader.ReadSingle(), reader.ReadSingle()),
                    new Borders(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()));
            }
            var pages = new TexturePage[entries.Length];
            for (var i = 0; i < entries.Length; i++)
                pages[i] = Page(path, name, i, entries[i], null, bakeAgain);
            return new Atlas(name, pages, table.Select(t => new Sprite(t.Name, pages[t.Page], t.Source, t.Size, t.Pivot, t.Borders)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Warning($"baked atlas {path} is unreadable ({e.Message}); baking it again");
            return null;
        }
    }

    /// <summary>The page's pixels as a stream from the file; none when the file no longer has them.</summary>
    static Stream? TryOpenPage(string path, PageEntry entry)
    {
        FileStream? file = null;
        try
        {
            file = File.OpenRead(path);
            if (entry.Offset + entry.Length > file.Length)
                throw new InvalidDataException("the file is shorter than its table says");
            file.Position = entry.Offset;
            return new ZLibStream(file, CompressionMode.Decompress);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            file?.Dispose();
            Log.Warning($"a page of baked atlas {path} is unreadable ({e.Message}); baking it again");
            return null;
        }
    }

    /// <summary>
    /// Writes the atlas beside a temporary name and moves it into place, then drops older bakes of
    /// it. Gives back the same atlas on pages that can let go of their pixels and read them from the file.
    /// </summary>
    public static Atlas Write(string path, string name, Atlas atlas, Func<int, byte[]> bakeAgain)
    {
        var directory = Path.GetDirectoryName(path)!;
        Directory.CreateDirectory(directory);
        var compressed = atlas.Pages.AsParallel().AsOrdered().Select(Compress).ToArray();
        var entries = new PageEntry[atlas.Pages.Count];
        var temp = path + "." + Environment.ProcessId + ".tmp";
        using (var file = File.Create(temp))
        using (var writer = new BinaryWriter(new BufferedStream(file, 1 << 16)))
        {
            var pageIndex = atlas.Pages.Select((p, i) => (p, i)).ToDictionary(x => x.p, x => x.i);
            var sprites = atlas.Sprites.OrderBy(s => s.Name, StringComparer.Ordinal).ToArray();
            using var table = new MemoryStream();
            using (var tableWriter = new BinaryWriter(table, System.Text.Encoding.UTF8, leaveOpen: true))
            {
                tableWriter.Write(sprites.Length);
                foreach (var s in sprites)
                {
                    tableWriter.Write(s.Name);
                    tableWriter.Write(pageIndex[s.Page]);
                    foreach (var f in (float[])[s.Source.X, s.Source.Y, s.Source.Width, s.Source.Height, s.Size.X, s.Size.Y,
                        s.Pivot.X, s.Pivot.Y, s.Borders.Left, s.Borders.Top, s.Borders.Right, s.Borders.Bottom])
                        tableWriter.Write(f);
                }
            }
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write(atlas.Pages.Count);
            // The header: magic, version, count, (width, height, offset, length) per page, then the sprite table.
            var offset = 12L + atlas.Pages.Count * 20L + table.Length;
            for (var i = 0; i < atlas.Pages.Count; i++)
            {
                entries[i] = new PageEntry(atlas.Pages[i].Width, atlas.Pages[i].Height, offset, compressed[i].Length);
                writer.Write(entries[i].Width);
                writer.Write(entries[i].Height);
                writer.Write(entries[i].Offset);
                writer.Write(entries[i].Length);
                offset += compressed[i].Length;
            }
            writer.Write(table.GetBuffer(), 0, (int)table.Length);
            foreach (var page in compressed)
                writer.Write(page);
        }
        File.Move(temp, path, overwrite: true);
        foreach (var old in Directory.GetFiles(directory, name + "-*" + Extension))
        {
            if (!string.Equals(old, path, StringComparison.Ordinal))
                TryDelete(old);
        }
        var pages = atlas.Pages.Select((p, i) => Page(path, name, i, entries[i], p.Pixels, bakeAgain)).ToArray();
        var map = atlas.Pages.Select((p, i) => (p, i)).ToDictionary(x => x.p, x => pages[x.i]);
        return new Atlas(name, pages, atlas.Sprites.Select(s => new Sprite(s.Name, map[s.Page], s.Source, s.Size, s.Pivot, s.Borders)));
    }

    static TexturePage Page(string path, string name, int index, PageEntry entry, byte[]? pixels, Func<int, byte[]> bakeAgain) =>
        new($"{name}#{index}", entry.Width, entry.Height, pixels, () => TryOpenPage(path, entry) ?? BakedAgain(name, entry, bakeAgain(index)));

    static MemoryStream BakedAgain(string name, PageEntry entry, byte[] pixels) => pixels.Length == entry.Width * entry.Height * 4
        ? new MemoryStream(pixels, writable: false)
        : throw new InvalidDataException($"the drawings of atlas {name} changed while it was in use");

    static byte[] Compress(TexturePage page)
    {
        using var buffer = new MemoryStream();
        using (var zip = new ZLibStream(buffer, CompressionLevel.Fastest, leaveOpen: true))
            zip.Write(page.Pixels);
        return buffer.ToArray();
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
