namespace Pelorin.Engine;

/// <summary>
/// One bitmap that triangles sample from: an atlas page, a text cache page or a solid white pixel.
/// Pixels are RGBA8 with premultiplied alpha. A host uploads a page once and again whenever
/// <see cref="Version"/> moves.
/// </summary>
public sealed class TexturePage
{
    static int s_nextId;

    public TexturePage(string name, int width, int height, byte[]? pixels = null)
    {
        Id = Interlocked.Increment(ref s_nextId);
        Name = name;
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
            throw new ArgumentException($"page '{name}' needs {width * height * 4} bytes, got {Pixels.Length}");
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Moves every time the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>Sampled with smooth filtering unless false (pixel art, the debug grid).</summary>
    public bool Smooth { get; init; } = true;

    public void MarkChanged() => Version++;

    /// <summary>A 1×1 opaque white page, for untextured shapes.</summary>
    public static TexturePage WhitePixel { get; } = new("white", 1, 1, [255, 255, 255, 255]);
}
