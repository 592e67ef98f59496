using System.Buffers;

namespace Pelorin.Engine;

/// <summary>Opens a page's pixels where they are kept: RGBA rows from the top, read in turn.</summary>
public delegate Stream PixelSource();

/// <summary>Takes whole rows of a page's pixels, <paramref name="count"/> of them from row <paramref name="top"/>.</summary>
public delegate void PixelRows<TState>(ReadOnlySpan<byte> rows, int top, int count, TState state);

/// <summary>
/// One bitmap that triangles sample from: an atlas page, a text cache page or a solid white pixel.
/// Pixels are RGBA8 with premultiplied alpha. A host uploads a page once and again whenever
/// <see cref="Version"/> moves.
/// </summary>
public sealed class TexturePage
{
    static int s_nextId;

    readonly PixelSource? _load;
    readonly Lock _gate = new();
    byte[]? _pixels;

    public TexturePage(string name, int width, int height, byte[]? pixels = null)
        : this(name, width, height, pixels ?? new byte[width * height * 4], null)
    {
    }

    /// <summary>
    /// A page whose pixels can be read again from where they are kept (a baked atlas on disk):
    /// <paramref name="load"/> reads them whenever they are wanted and not in memory. With
    /// <paramref name="pixels"/> they are at hand from the start.
    /// </summary>
    public TexturePage(string name, int width, int height, byte[]? pixels, PixelSource? load)
    {
        if (pixels is null && load is null)
            throw new ArgumentException($"page '{name}' needs its pixels or a way to read them");
        Id = Interlocked.Increment(ref s_nextId);
        Name = name;
        Width = width;
        Height = height;
        _load = load;
        _pixels = pixels is null ? null : Checked(pixels);
    }

    public int Id { get; }
    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The pixels, read from where they are kept first when they are not in memory.</summary>
    public byte[] Pixels
    {
        get
        {
            lock (_gate)
            {
                if (_pixels is null)
                {
                    var pixels = new byte[Width * Height * 4];
                    using (var source = _load!())
                        source.ReadExactly(pixels);
                    _pixels = pixels;
                }
                return _pixels;
            }
        }
    }

    /// <summary>Whether the pixels are in memory now.</summary>
    public bool HasPixels => _pixels is not null;

    /// <summary>Whether the pixels can be read again from where they are kept, so that a host may drop its copy while the page is not drawn.</summary>
    public bool CanReadAgain => _load is not null;

    /// <summary>
    /// Hands the pixels to a host's upload. A page that can read them again does not keep them
    /// afterwards: the host's texture holds the picture, and should the host lose it (a lost graphics
    /// device) the next hand-over reads them back. Pixels not in memory go over a band of rows at a
    /// time, so that no copy of the whole page is ever made.
    /// </summary>
    public void HandOver<TState>(PixelRows<TState> upload, TState state)
    {
        lock (_gate)
        {
            if (_pixels is not null)
            {
                upload(_pixels, 0, Height, state);
                if (_load is not null)
                    _pixels = null;
                return;
            }
            var stride = Width * 4;
            var band = Math.Clamp(BandBytes / stride, 1, Height);
            var buffer = ArrayPool<byte>.Shared.Rent(band * stride);
            try
            {
                using var source = _load!();
                for (var top = 0; top < Height; top += band)
                {
                    var count = Math.Min(band, Height - top);
                    var rows = buffer.AsSpan(0, count * stride);
                    source.ReadExactly(rows);
                    upload(rows, top, count, state);
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(buffer);
            }
        }
    }

    const int BandBytes = 1 << 16;

    /// <summary>Moves every time the pixels change.</summary>
    public int Version { get; private set; }

    /// <summary>Sampled with smooth filtering unless false (pixel art, the debug grid).</summary>
    public bool Smooth { get; init; } = true;

    public void MarkChanged() => Version++;

    /// <summary>A 1×1 opaque white page, for untextured shapes.</summary>
    public static TexturePage WhitePixel { get; } = new("white", 1, 1, [255, 255, 255, 255]);

    byte[] Checked(byte[] pixels) => pixels.Length == Width * Height * 4
        ? pixels
        : throw new ArgumentException($"page '{Name}' needs {Width * Height * 4} bytes, got {pixels.Length}");
}
