using SkiaSharp;

namespace Pelorin.Engine;

/// <summary>
/// Draws a finished <see cref="DrawList"/> on the CPU, for pictures without a display: each batch in
/// order, clipped to its rectangle, its triangles textured by the page (premultiplied, as the GPU
/// path samples it) and modulated by the vertex colours.
/// </summary>
public sealed class DrawListRasterizer : IDisposable
{
    readonly Dictionary<int, (int Version, SKImage Image)> _images = [];

    public SKBitmap Render(DrawList list)
    {
        var w = (int)list.Viewport.X;
        var h = (int)list.Viewport.Y;
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(TextCache.ToSk(list.Background));
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (var batch in list.Batches)
        {
            canvas.Save();
            if (batch.Clip is { } c)
                canvas.ClipRect(SKRect.Create(c.X, c.Y, c.Width, c.Height));
            using var shader = ImageOf(batch.Page).ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp,
                new SKSamplingOptions(batch.Page.Smooth ? SKFilterMode.Linear : SKFilterMode.Nearest));
            // Runs of whole triangles, each either covering or (zero alpha, some colour) adding.
            var start = 0;
            while (start < batch.IndexCount)
            {
                var additive = IsAdditive(vertices[indices[batch.IndexStart + start]]);
                var end = start + 3;
                while (end < batch.IndexCount && IsAdditive(vertices[indices[batch.IndexStart + end]]) == additive)
                    end += 3;
                DrawRun(canvas, shader, batch, vertices, indices, start, end, additive);
                start = end;
            }
            canvas.Restore();
        }
        return bitmap;
    }

    static bool IsAdditive(in DrawVertex v) => v.A <= 0 && (v.R > 0 || v.G > 0 || v.B > 0);

    static void DrawRun(SKCanvas canvas, SKShader shader, DrawBatch batch, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices,
        int start, int end, bool additive)
    {
        var n = end - start;
        var positions = new SKPoint[n];
        var uvs = new SKPoint[n];
        var colors = new SKColor[n];
        var page = batch.Page;
        for (var k = 0; k < n; k++)
        {
            var v = vertices[indices[batch.IndexStart + start + k]];
            positions[k] = new SKPoint(v.Position.X, v.Position.Y);
            uvs[k] = new SKPoint(v.Uv.X * page.Width, v.Uv.Y * page.Height);
            // The vertex holds premultiplied colour; the canvas takes it straight (an adding vertex as opaque, added).
            colors[k] = additive ? TextCache.ToSk(new Color(v.R, v.G, v.B, 1))
                : v.A <= 0 ? SKColors.Transparent : TextCache.ToSk(new Color(v.R / v.A, v.G / v.A, v.B / v.A, v.A));
        }
        using var paint = new SKPaint { Shader = shader, BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver };
        canvas.DrawVertices(SKVertexMode.Triangles, positions, uvs, colors, SKBlendMode.Modulate, null, paint);
    }

    /// <summary>Renders and writes a PNG.</summary>
    public void SavePng(DrawList list, string path)
    {
        using var bitmap = Render(list);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    SKImage ImageOf(TexturePage page)
    {
        if (_images.TryGetValue(page.Id, out var known) && known.Version == page.Version)
            return known.Image;
        known.Image?.Dispose();
        var info = new SKImageInfo(page.Width, page.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, page.Pixels);
        _images[page.Id] = (page.Version, image);
        return image;
    }

    public void Dispose()
    {
        foreach (var (_, i) in _images.Values)
            i.Dispose();
        _images.Clear();
    }
}
