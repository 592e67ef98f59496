/*
 * Replays a draw list on a Skia canvas. Paint walks the batches in order, expands each batch's
 * indices into plain triangles and draws them with the texture page as shader, multiplied by the
 * vertex colours. Images made from pages are shared between batches through a dictionary and
 * disposed after the last batch.
 */
using Pelorin.Engine;
using SkiaSharp;

namespace Pelorin.Tests.Rig;

/// <summary>Paints a finished draw list onto a canvas, batch by batch, as the window's renderer would.</summary>
static class DrawListPainter
{
    public static void Paint(SKCanvas canvas, DrawList list)
    {
        var vertices = list.Vertices;
        var indices = list.Indices;
        var images = new Dictionary<TexturePage, SKImage>();
        foreach (var batch in list.Batches)
        {
            if (!images.TryGetValue(batch.Page, out var image))
                images[batch.Page] = image = SKImage.FromPixelCopy(
                    new SKImageInfo(batch.Page.Width, batch.Page.Height, SKColorType.Rgba8888, SKAlphaType.Premul), batch.Page.Pixels);
            var n = batch.IndexCount;
            var positions = new SKPoint[n];
            var uvs = new SKPoint[n];
            var colors = new SKColor[n];
            for (var i = 0; i < n; i++)
            {
                var v = vertices[indices[batch.IndexStart + i]];
                positions[i] = new SKPoint(v.Position.X, v.Position.Y);
                // Skia samples the shader in pixels, so a U of 0.5 on a 256-wide page becomes 128.
                uvs[i] = new SKPoint(v.Uv.X * batch.Page.Width, v.Uv.Y * batch.Page.Height);
                // SKColor holds straight alpha, so the colour is divided by its alpha: R 0.25 at A
                // 0.5 gives 0.5, stored as 128. The floor on alpha avoids dividing by zero.
                var a = MathF.Max(v.A, 1e-6f);
                colors[i] = new SKColor(Byte(v.R / a), Byte(v.G / a), Byte(v.B / a), Byte(v.A));
            }
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colors);
            canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        }
        foreach (var image in images.Values)
            image.Dispose();
    }

    static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255), 0, 255);
}
