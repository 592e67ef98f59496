/*
 * Load reads the file's text once, takes size, pivot and borders from the root's attributes, and
 * hands the same text to Svg.Skia for the picture. Render can then be called for different pixel
 * sizes until Dispose. Size comes from the attributes, but Render scales by the picture's
 * CullRect, so the two need not agree. ReadSize and ReadNumbers take the path only to name it in
 * their errors.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelorin.Engine;

/// <summary>
/// One parsed drawing: its reference size, the pivot and nine-slice borders declared on its root
/// element, and the picture that rasterises it at any size.
/// </summary>
internal sealed class SvgDrawing : IDisposable
{
    /// <summary>
    /// Owns what Load parsed; Picture came from it, so it is kept until Dispose.
    /// </summary>
    readonly SKSvg _svg;

    SvgDrawing(string path, Vector2 size, Vector2 pivot, Borders borders, SKSvg svg, SKPicture picture)
    {
        Path = path;
        Size = size;
        Pivot = pivot;
        Borders = borders;
        _svg = svg;
        Picture = picture;
    }

    public string Path { get; }
    public Vector2 Size { get; }
    public Vector2 Pivot { get; }
    public Borders Borders { get; }
    public SKPicture Picture { get; }

    /// <summary>Reads a drawing; anything wrong with it is an error that names the file.</summary>
    public static SvgDrawing Load(string path)
    {
        string text;
        XElement root;
        try
        {
            text = File.ReadAllText(path);
            root = XDocument.Parse(text).Root ?? throw new FormatException("no root element");
            if (root.Name.LocalName != "svg")
                throw new FormatException($"root element is <{root.Name.LocalName}>, not <svg>");
        }
        catch (Exception e) when (e is not FileNotFoundException)
        {
            // A missing file keeps its FileNotFoundException; other failures here become
            // InvalidDataException with the cause inside.
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }

        var size = ReadSize(path, root);
        // The defaults apply only when the attribute is absent; a malformed one throws in
        // ReadNumbers.
        var pivot = ReadNumbers(path, root, "data-pivot", 2) is { } p ? new Vector2(p[0], p[1]) : new Vector2(0.5f);
        var borders = ReadNumbers(path, root, "data-slice", 4) is { } s ? new Borders(s[0], s[1], s[2], s[3]) : Borders.None;
        // Borders that exactly fill the drawing pass: 30 + 34 on a width of 64 leaves an empty
        // middle.
        if (borders.Left + borders.Right > size.X || borders.Top + borders.Bottom > size.Y)
            throw new InvalidDataException($"{path}: data-slice borders are wider than the drawing");

        var svg = new SKSvg();
        SKPicture? picture;
        try
        {
            using var stream = new MemoryStream(System.Text.Encoding.UTF8.GetBytes(text));
            picture = svg.Load(stream);
        }
        catch (Exception e)
        {
            // No SvgDrawing exists yet to own svg, so each failing path disposes it itself.
            svg.Dispose();
            throw new InvalidDataException($"{path}: {e.Message}", e);
        }
        // Render divides by these two sizes, so an empty picture has to stop here.
        if (picture is null || picture.CullRect.Width <= 0 || picture.CullRect.Height <= 0)
        {
            svg.Dispose();
            throw new InvalidDataException($"{path}: the drawing could not be read");
        }
        return new SvgDrawing(path, size, pivot, borders, svg, picture);
    }

    /// <summary>Rasterises into a fresh RGBA buffer of the given pixel size.</summary>
    public byte[] Render(int width, int height, SKAlphaType alpha)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, alpha);
        var pixels = new byte[width * height * 4];
        unsafe
        {
            // Skia draws straight into the array, so it stays pinned until the surface, disposed
            // at the end of this block, is gone.
            fixed (byte* ptr = pixels)
            {
                using var surface = SKSurface.Create(info, (IntPtr)ptr, width * 4)
                    ?? throw new InvalidOperationException($"{Path}: no surface for {width}×{height}");
                var canvas = surface.Canvas;
                canvas.Clear(SKColors.Transparent);
                // The later Translate acts on points first. With a CullRect from 10 to 60 and a
                // width of 100, x = 60 lands at (60 - 10) * 2 = 100. Each axis has its own scale,
                // so other proportions stretch the drawing.
                canvas.Scale(width / Picture.CullRect.Width, height / Picture.CullRect.Height);
                canvas.Translate(-Picture.CullRect.Left, -Picture.CullRect.Top);
                canvas.DrawPicture(Picture);
                canvas.Flush();
            }
        }
        return pixels;
    }

    public void Dispose() => _svg.Dispose();

    static Vector2 ReadSize(string path, XElement root)
    {
        var w = ReadLength(root.Attribute("width")?.Value);
        var h = ReadLength(root.Attribute("height")?.Value);
        // The viewBox fills only what is missing: width="40" with viewBox="0 0 24 24" gives 40×24.
        if ((w is null || h is null) && ReadNumbers(path, root, "viewBox", 4) is { } box)
        {
            w ??= box[2];
            h ??= box[3];
        }
        // This pattern also catches null and NaN.
        if (w is not > 0 || h is not > 0)
            throw new InvalidDataException($"{path}: the drawing has no width and height");
        return new Vector2(w.Value, h.Value);
    }

    /// <summary>
    /// "24px" gives 24; other units and percentages give null, which sends ReadSize to the viewBox.
    /// </summary>
    static float? ReadLength(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return null;
        var v = value.Trim();
        if (v.EndsWith("px", StringComparison.Ordinal))
            v = v[..^2];
        return float.TryParse(v, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : null;
    }

    static float[]? ReadNumbers(string path, XElement root, string attribute, int count)
    {
        var value = root.Attribute(attribute)?.Value;
        if (value is null)
            return null;
        var parts = value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            // Emptying parts ends the loop and fails the count check below, so a bad number and a
            // wrong count share one error.
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]))
                parts = [];
        }
        if (parts.Length != count)
            throw new InvalidDataException($"{path}: {attribute}=\"{value}\" needs {count} numbers");
        return numbers;
    }
}
