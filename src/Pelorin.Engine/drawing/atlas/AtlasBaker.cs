using System.Numerics;
using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Pelorin.Engine;

/// <summary>
/// Turns a folder of drawings (or a list of them) into an atlas: each *.svg is rasterised at the asked density, the
/// results are packed onto 2048² pages, and the pages are kept in a cache so that the next start
/// with the same drawings and density only reads them back, each page when it is first drawn. A
/// page from the cache can let go of its pixels once the host has uploaded them.
/// </summary>
public static class AtlasBaker
{
    public const int PageSize = 2048;

    /// <summary>Free pixels around each sprite, filled by repeating its edge so filtering never bleeds.</summary>
    public const int Padding = 2;

    /// <summary>The atlas of every drawing in <paramref name="folder"/>, named after the folder.</summary>
    /// <param name="density">Page pixels per reference unit.</param>
    /// <param name="cacheDirectory">Where baked atlases are kept; none bakes every time.</param>
    public static Atlas LoadOrBake(string folder, float density, string? cacheDirectory)
    {
        CheckDensity(density);
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException($"no atlas folder {folder}");
        var name = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
        var files = Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal)
            .Select(f => new AtlasDrawing(f, density)).ToArray();
        return LoadOrBake(name, files, cacheDirectory);
    }

    /// <summary>
    /// An atlas of the drawings named, each at its own density (a drawing shown small can be baked
    /// small), cached like a folder's.
    /// </summary>
    public static Atlas LoadOrBake(string name, IReadOnlyList<AtlasDrawing> drawings, string? cacheDirectory)
    {
        foreach (var d in drawings)
        {
            CheckDensity(d.Density);
            if (!(d.Fit >= 0) || float.IsInfinity(d.Fit))
                throw new ArgumentOutOfRangeException(nameof(drawings), d.Fit, "a drawing's fit must be a positive size, or 0 for none");
            if (!File.Exists(d.File))
                throw new InvalidDataException($"atlas {name} names a drawing {d.File} that does not exist");
        }
        if (cacheDirectory is null)
            return Bake(name, drawings);
        var cachePath = Path.Combine(cacheDirectory, $"{name}-{AtlasCache.Key(drawings)}{AtlasCache.Extension}");
        if (File.Exists(cachePath) && AtlasCache.TryRead(cachePath, name, BakeAgain) is { } cached)
            return cached;
        return AtlasCache.Write(cachePath, name, Bake(name, drawings), BakeAgain);

        // The cache file went away while the atlas was in use: the page comes from the drawings again.
        byte[] BakeAgain(int page) => Bake(name, drawings).Pages.ElementAtOrDefault(page)?.Pixels
            ?? throw new InvalidDataException($"the drawings of atlas {name} changed while it was in use");
    }

    static void CheckDensity(float density)
    {
        if (!(density > 0) || float.IsInfinity(density))
            throw new ArgumentOutOfRangeException(nameof(density), density, "density must be a positive number");
    }

    static Atlas Bake(string name, IReadOnlyList<AtlasDrawing> drawings)
    {
        var rendered = RenderAll(drawings);
        var (placements, pageSizes) = SkylinePacker.Pack(
            rendered.Select(r => (r.Width, r.Height)).ToArray(), PageSize, Padding);

        var buffers = pageSizes.Select(p => new byte[p.Width * p.Height * 4]).ToArray();
        for (var i = 0; i < rendered.Length; i++)
        {
            var p = placements[i];
            Blit(buffers[p.Page], pageSizes[p.Page].Width, pageSizes[p.Page].Height, rendered[i], p.X, p.Y);
        }
        var pages = pageSizes.Select((p, i) => new TexturePage($"{name}#{i}", p.Width, p.Height, buffers[i])).ToArray();
        var sprites = rendered.Select((r, i) => new Sprite(r.Name, pages[placements[i].Page],
            new RectF(placements[i].X, placements[i].Y, r.Width, r.Height), r.Size, r.Pivot, r.Borders));
        return new Atlas(name, pages, sprites);
    }

    sealed record Rendered(string Name, int Width, int Height, byte[] Pixels, Vector2 Size, Vector2 Pivot, Borders Borders);

    static Rendered[] RenderAll(IReadOnlyList<AtlasDrawing> drawings)
    {
        var results = new Rendered[drawings.Count];
        var errors = new Exception?[drawings.Count];
        Parallel.For(0, drawings.Count, i =>
        {
            try
            {
                using var drawing = SvgDrawing.Load(drawings[i].File);
                var density = drawings[i].DensityFor(drawing.Size);
                var w = Math.Max(1, (int)MathF.Round(drawing.Size.X * density));
                var h = Math.Max(1, (int)MathF.Round(drawing.Size.Y * density));
                results[i] = new Rendered(Path.GetFileNameWithoutExtension(drawings[i].File), w, h,
                    drawing.Render(w, h, SKAlphaType.Premul), drawing.Size, drawing.Pivot, drawing.Borders);
            }
            catch (Exception e)
            {
                errors[i] = e;
            }
        });
        var failed = errors.OfType<Exception>().ToArray();
        if (failed.Length == 1)
            ExceptionDispatchInfo.Throw(failed[0]);
        if (failed.Length > 1)
            throw new InvalidDataException(string.Join(Environment.NewLine, failed.Select(e => e.Message)));
        return results;
    }

    /// <summary>Copies a sprite into its page and repeats its outermost pixels into the padding.</summary>
    static void Blit(byte[] page, int pageWidth, int pageHeight, Rendered r, int x0, int y0)
    {
        var row = r.Width * 4;
        for (var y = 0; y < r.Height; y++)
        {
            var dst = ((y0 + y) * pageWidth + x0) * 4;
            Buffer.BlockCopy(r.Pixels, y * row, page, dst, row);
            for (var k = 1; k <= Padding; k++)
            {
                Buffer.BlockCopy(page, dst, page, dst - k * 4, 4);
                Buffer.BlockCopy(page, dst + row - 4, page, dst + row - 4 + k * 4, 4);
            }
        }
        var span = (r.Width + Padding * 2) * 4;
        var left = x0 - Padding;
        for (var k = 1; k <= Padding; k++)
        {
            if (y0 - k >= 0)
                Buffer.BlockCopy(page, (y0 * pageWidth + left) * 4, page, ((y0 - k) * pageWidth + left) * 4, span);
            var last = y0 + r.Height - 1;
            if (last + k < pageHeight)
                Buffer.BlockCopy(page, (last * pageWidth + left) * 4, page, ((last + k) * pageWidth + left) * 4, span);
        }
    }
}
