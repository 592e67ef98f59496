using System.Numerics;
using SkiaSharp;

namespace Pelorin.Engine;

/// <summary>
/// A rasterised text on a cache page. <see cref="Size"/> and <see cref="Origin"/> are reference
/// pixels: draw a quad of that size at the text box's top left plus the origin (the outline and a
/// little room make the image larger than the laid-out block).
/// </summary>
public readonly record struct TextImage(TexturePage Page, RectF Source, Vector2 Size, Vector2 Origin, TextBlock Block)
{
    public Vector2 UvMin => new(Source.X / Page.Width, Source.Y / Page.Height);
    public Vector2 UvMax => new(Source.Right / Page.Width, Source.Bottom / Page.Height);
}

/// <summary>
/// Lays out and rasterises each distinct text once per look and pixel density, into shelf-packed
/// pages of premultiplied RGBA. The pages are bounded: when none has room, the page least recently
/// drawn from is wiped and reused. A page drawn from in the current frame is never wiped, so a frame
/// that shows more text than the bound gets an extra page that is dropped once it is idle.
/// Between <see cref="BeginBatch"/> and <see cref="EndBatch"/> a new text gets its place at once and
/// its pixels at the end, all of the batch's together on a few of the processor's cores: a screen opening
/// with sixty new labels would otherwise spend its whole frame drawing them one after another.
/// </summary>
public sealed class TextCache
{
    readonly Dictionary<(TextRequest, float), TextCacheEntry> _entries = [];
    readonly Dictionary<TextRequest, TextBlock> _layouts = [];
    readonly List<TextCachePage> _pages = [];
    readonly List<PendingRaster> _held = [];

    // The font library draws new glyphs one at a time behind a lock: past a few threads the rest
    // only wait their turn, spinning, and the batch ends no sooner.
    static readonly ParallelOptions s_rasterThreads = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 3) };
    bool _batching;
    long _frame;

    public TextCache(FontSet? fonts = null, int pageSize = 1024, int maxPages = 4)
    {
        Fonts = fonts ?? new FontSet();
        Layout = new TextLayout(Fonts);
        PageSize = pageSize;
        MaxPages = maxPages;
    }

    public FontSet Fonts { get; }
    public TextLayout Layout { get; }
    public int PageSize { get; }
    public int MaxPages { get; }
    public IEnumerable<TexturePage> Pages => _pages.Select(p => p.Texture);

    /// <summary>Rasterisations done so far (a cache hit does none).</summary>
    public int RasterCount { get; private set; }

    /// <summary>Marks the start of a frame: pages drawn from before it may be wiped again.</summary>
    public void BeginFrame()
    {
        _frame++;
        for (var i = _pages.Count - 1; i >= 0 && _pages.Count > MaxPages; i--)
            if (_pages[i].LastUsed < _frame - 1)
                Drop(i);
    }

    /// <summary>From now until <see cref="EndBatch"/>, texts not yet cached are placed at once and rasterised at the end.</summary>
    public void BeginBatch() => _batching = true;

    /// <summary>Rasterises the texts the batch placed, side by side on a few cores (each into its own spot of a page).</summary>
    public void EndBatch()
    {
        _batching = false;
        if (_held.Count == 0)
            return;
        if (_held.Count == 1)
            _held[0].Run();
        else
            Parallel.ForEach(_held, s_rasterThreads, static r => r.Run());
        foreach (var r in _held)
            r.Page.MarkChanged();
        _held.Clear();
    }

    /// <summary>The laid-out text without rasterising it (for preferred sizes).</summary>
    public TextBlock Measure(in TextRequest request)
    {
        if (_layouts.TryGetValue(request, out var block))
            return block;
        if (_layouts.Count > 2048)
            _layouts.Clear();
        return _layouts[request] = Layout.Layout(request);
    }

    public TextImage Get(in TextRequest request, float density)
    {
        density = MathF.Max(0.25f, MathF.Round(density * 8) / 8);
        var key = (request, density);
        if (_entries.TryGetValue(key, out var entry))
        {
            entry.Page.LastUsed = _frame;
            return entry.Image;
        }
        var block = Measure(request);
        var pad = (int)MathF.Ceiling(request.Style.OutlineWidth * density) + 2;
        var w = (int)MathF.Ceiling(block.Size.X * density) + pad * 2;
        var h = (int)MathF.Ceiling(block.Size.Y * density) + pad * 2;
        var (page, at) = Allocate(w + 1, h + 1);
        var raster = new PendingRaster(block, request.Style, density, pad, page.Texture, at, w, h);
        if (_batching)
        {
            _held.Add(raster);
        }
        else
        {
            raster.Run();
            page.Texture.MarkChanged();
        }
        page.LastUsed = _frame;
        RasterCount++;
        var image = new TextImage(page.Texture, new RectF(at.X, at.Y, w, h), new Vector2(w, h) / density, new Vector2(-pad / density), block);
        entry = new TextCacheEntry(image, page, key);
        page.Entries.Add(entry);
        _entries[key] = entry;
        return image;
    }

    (TextCachePage, Vector2) Allocate(int w, int h)
    {
        foreach (var p in _pages)
            if (p.TryPlace(w, h, out var at))
                return (p, at);
        if (_pages.Count >= MaxPages && w <= PageSize && h <= PageSize)
        {
            var oldest = -1;
            for (var i = 0; i < _pages.Count; i++)
                if (_pages[i].LastUsed < _frame && (oldest < 0 || _pages[i].LastUsed < _pages[oldest].LastUsed))
                    oldest = i;
            if (oldest >= 0)
            {
                Wipe(_pages[oldest]);
                if (_pages[oldest].TryPlace(w, h, out var at))
                    return (_pages[oldest], at);
            }
        }
        var fresh = new TextCachePage(new TexturePage($"text{_pages.Count}", Math.Max(PageSize, w), Math.Max(PageSize, h)));
        _pages.Add(fresh);
        fresh.TryPlace(w, h, out var spot);
        return (fresh, spot);
    }

    void Wipe(TextCachePage page)
    {
        foreach (var e in page.Entries)
            _entries.Remove(e.Key);
        page.Reset();
        page.Texture.MarkChanged();
    }

    void Drop(int index)
    {
        Wipe(_pages[index]);
        _pages.RemoveAt(index);
    }

    /// <summary>A text's pixels still to draw into the spot of a page kept for it.</summary>
    readonly record struct PendingRaster(TextBlock Block, TextStyle Style, float Density, int Pad, TexturePage Page, Vector2 At, int W, int H)
    {
        public void Run() => Rasterise(Block, Style, Density, Pad, Page, At, W, H);
    }

    static void Rasterise(TextBlock block, TextStyle style, float density, int pad, TexturePage page, Vector2 at, int w, int h)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(pad, pad);
            canvas.Scale(density);
            using var paint = new SKPaint { IsAntialias = true };
            var blobs = block.Runs.Select(Blob).ToArray();
            if (style.OutlineWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                paint.StrokeJoin = SKStrokeJoin.Round;
                paint.Color = ToSk(style.OutlineColor);
                for (var i = 0; i < blobs.Length; i++)
                {
                    // A smaller span (a size tag, a shrunk label) keeps the outline in proportion.
                    paint.StrokeWidth = style.OutlineWidth * 2 * MathF.Min(1, block.Runs[i].FontSize / style.FontSize);
                    canvas.DrawText(blobs[i], 0, 0, paint);
                }
            }
            paint.Style = SKPaintStyle.Fill;
            for (var i = 0; i < blobs.Length; i++)
            {
                paint.Color = ToSk(block.Runs[i].Color);
                canvas.DrawText(blobs[i], 0, 0, paint);
            }
            foreach (var blob in blobs)
                blob.Dispose();
        }
        var src = bitmap.GetPixelSpan();
        for (var y = 0; y < h; y++)
            src.Slice(y * bitmap.RowBytes, w * 4).CopyTo(page.Pixels.AsSpan((((int)at.Y + y) * page.Width + (int)at.X) * 4, w * 4));
    }

    /// <summary>
    /// The run's glyphs at the positions the layout gave them. Unhinted, as the layout measured them:
    /// hinting would bend the shapes away from those metrics, and it makes the first drawing of
    /// each size several times dearer (the font carries no hints, so they are worked out).
    /// </summary>
    static SKTextBlob Blob(GlyphRun run)
    {
        using var font = new SKFont(run.Typeface, run.FontSize) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(run.Glyphs, font, run.Positions);
        return builder.Build()!;
    }

    internal static SKColor ToSk(Color c) =>
        new((byte)(Math.Clamp(c.R, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(c.G, 0, 1) * 255 + 0.5f),
            (byte)(Math.Clamp(c.B, 0, 1) * 255 + 0.5f), (byte)(Math.Clamp(c.A, 0, 1) * 255 + 0.5f));
}
