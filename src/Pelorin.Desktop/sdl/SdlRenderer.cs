using Pelorin.Engine;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// Draws a finished <see cref="DrawList"/> with SDL's renderer: the world pass into its own target at
/// the list's world resolution, scaled up, then the interface at full resolution. Pages are uploaded
/// once and again whenever their version moves.
/// </summary>
public sealed unsafe class SdlRenderer : IDisposable
{
    readonly SDL_Renderer* _renderer;
    readonly TextureCache _textures;
    readonly bool _straightAlpha;
    SDL_Texture* _worldTarget;
    int _worldWidth, _worldHeight;
    DrawVertex[] _straightVertices = [];
    long _frames;

    public SdlRenderer(SDL_Renderer* renderer)
    {
        _renderer = renderer;
        Name = SDL_GetRendererName(renderer) ?? "unknown";
        // The software renderer gets premultiplied blending wrong (shapes come out as white boxes),
        // so it is fed straight-alpha pages and colours with ordinary blending instead.
        _straightAlpha = Name == "software";
        _textures = new TextureCache(renderer, _straightAlpha);
    }

    public string Name { get; }

    public bool UsesStraightAlpha => _straightAlpha;

    /// <summary>The textures held for pages now.</summary>
    internal int TextureCount => _textures.Count;

    SDL_BlendMode Blend => _straightAlpha ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    /// <summary>The output's size in pixels.</summary>
    public (int Width, int Height) OutputSize
    {
        get
        {
            int w, h;
            SDL_GetRenderOutputSize(_renderer, &w, &h);
            return (w, h);
        }
    }

    /// <summary>Draws the list (already finished) over a cleared frame; the caller presents.</summary>
    public void Draw(DrawList list)
    {
        var (width, height) = OutputSize;
        var bg = list.Background;
        var res = Math.Clamp(list.WorldResolution, 0.05f, 1f);
        var useTarget = res < 1f && EnsureWorldTarget(width, height, res);

        var vertices = _straightAlpha ? ForSoftware(list) : list.Vertices;
        SDL_SetRenderTarget(_renderer, useTarget ? _worldTarget : null);
        SDL_SetRenderScale(_renderer, useTarget ? _worldWidth / (float)width : 1, useTarget ? _worldHeight / (float)height : 1);
        SDL_SetRenderDrawColorFloat(_renderer, bg.R, bg.G, bg.B, 1);
        SDL_RenderClear(_renderer);
        DrawPass(list, vertices, Engine.DrawPass.World);

        if (useTarget)
        {
            SDL_SetRenderTarget(_renderer, null);
            SDL_SetRenderScale(_renderer, 1, 1);
            SDL_SetRenderClipRect(_renderer, null);
            var dst = new SDL_FRect { x = 0, y = 0, w = width, h = height };
            SDL_RenderTexture(_renderer, _worldTarget, null, &dst);
        }
        DrawPass(list, vertices, Engine.DrawPass.Ui);
        SDL_SetRenderClipRect(_renderer, null);
        _textures.NextFrame();
        if (++_frames % 600 == 0)
            _textures.Sweep();
    }

    void DrawPass(DrawList list, ReadOnlySpan<DrawVertex> vertices, DrawPass pass)
    {
        fixed (DrawVertex* v = vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                if (batch.Pass != pass || batch.IndexCount == 0)
                    continue;
                SetClip(batch.Clip);
                var texture = _textures.Get(batch.Page, Blend);
                if (!SDL_RenderGeometry(_renderer, texture, (SDL_Vertex*)v, vertices.Length, indices + batch.IndexStart, batch.IndexCount))
                    Log.Warning($"a batch of {batch.IndexCount / 3} triangles was not drawn: {SdlVideo.LastError}");
            }
        }
    }

    void SetClip(RectF? clip)
    {
        if (clip is not { } c)
        {
            SDL_SetRenderClipRect(_renderer, null);
            return;
        }
        // Clip rectangles are in window pixels like the vertices; the render scale maps both.
        var l = (int)MathF.Floor(c.Left);
        var t = (int)MathF.Floor(c.Top);
        var rect = new SDL_Rect { x = l, y = t, w = Math.Max(0, (int)MathF.Ceiling(c.Right) - l), h = Math.Max(0, (int)MathF.Ceiling(c.Bottom) - t) };
        SDL_SetRenderClipRect(_renderer, &rect);
    }

    /// <summary>
    /// The software renderer's copy of the vertices: straight-alpha colours, and no texture span of
    /// zero width (a nine-slice stretching a single row or column of its drawing), which that
    /// renderer draws as a white box; such a span is widened to the one texel it samples.
    /// </summary>
    ReadOnlySpan<DrawVertex> ForSoftware(DrawList list)
    {
        var source = list.Vertices;
        if (_straightVertices.Length < source.Length)
            _straightVertices = new DrawVertex[Math.Max(source.Length, _straightVertices.Length * 2)];
        var copy = _straightVertices.AsSpan(0, source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var v = source[i];
            if (v.A > 0)
            {
                v.R /= v.A;
                v.G /= v.A;
                v.B /= v.A;
            }
            copy[i] = v;
        }
        var indices = list.Indices;
        foreach (var batch in list.Batches)
        {
            // A little under half a texel each way, so that rounding never reaches the neighbouring row.
            float halfU = 0.45f / batch.Page.Width, halfV = 0.45f / batch.Page.Height;
            for (var t = batch.IndexStart; t + 2 < batch.IndexStart + batch.IndexCount; t += 3)
                WidenFlatSpan(source, copy, indices[t], indices[t + 1], indices[t + 2], halfU, halfV);
        }
        return copy;
    }

    static void WidenFlatSpan(ReadOnlySpan<DrawVertex> source, Span<DrawVertex> copy, int a, int b, int c, float halfU, float halfV)
    {
        var (pa, pb, pc) = (source[a].Position, source[b].Position, source[c].Position);
        var (ua, ub, uc) = (source[a].Uv, source[b].Uv, source[c].Uv);
        if (ua.X == ub.X && ub.X == uc.X)
        {
            var mid = (MathF.Min(pa.X, MathF.Min(pb.X, pc.X)) + MathF.Max(pa.X, MathF.Max(pb.X, pc.X))) / 2;
            copy[a].Uv.X = ua.X + (pa.X < mid ? -halfU : pa.X > mid ? halfU : 0);
            copy[b].Uv.X = ub.X + (pb.X < mid ? -halfU : pb.X > mid ? halfU : 0);
            copy[c].Uv.X = uc.X + (pc.X < mid ? -halfU : pc.X > mid ? halfU : 0);
        }
        if (ua.Y == ub.Y && ub.Y == uc.Y)
        {
            var mid = (MathF.Min(pa.Y, MathF.Min(pb.Y, pc.Y)) + MathF.Max(pa.Y, MathF.Max(pb.Y, pc.Y))) / 2;
            copy[a].Uv.Y = ua.Y + (pa.Y < mid ? -halfV : pa.Y > mid ? halfV : 0);
            copy[b].Uv.Y = ub.Y + (pb.Y < mid ? -halfV : pb.Y > mid ? halfV : 0);
            copy[c].Uv.Y = uc.Y + (pc.Y < mid ? -halfV : pc.Y > mid ? halfV : 0);
        }
    }

    bool EnsureWorldTarget(int width, int height, float res)
    {
        var w = Math.Max(1, (int)MathF.Ceiling(width * res));
        var h = Math.Max(1, (int)MathF.Ceiling(height * res));
        if (_worldTarget != null && w == _worldWidth && h == _worldHeight)
            return true;
        if (_worldTarget != null)
            SDL_DestroyTexture(_worldTarget);
        _worldTarget = SDL_CreateTexture(_renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, w, h);
        if (_worldTarget == null)
        {
            Log.Warning($"world target {w}x{h} could not be made ({SDL_GetError()}); drawing the world at full resolution");
            return false;
        }
        _worldWidth = w;
        _worldHeight = h;
        // The world is opaque once cleared, so it is copied as it is and smoothed as it is scaled up.
        SDL_SetTextureBlendMode(_worldTarget, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(_worldTarget, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return true;
    }

    /// <summary>Waits until everything drawn so far is on the target (a read-back of one pixel), for timing a frame.</summary>
    public void WaitUntilDrawn()
    {
        var corner = new SDL_Rect { x = 0, y = 0, w = 1, h = 1 };
        var surface = SDL_RenderReadPixels(_renderer, &corner);
        if (surface != null)
            SDL_DestroySurface(surface);
    }

    /// <summary>The pixels of what has been drawn, RGBA8 rows top down (premultiplied as drawn; opaque over the background).</summary>
    public byte[] ReadPixels(out int width, out int height)
    {
        var surface = SDL_RenderReadPixels(_renderer, null);
        if (surface == null)
            throw new InvalidOperationException($"the frame could not be read back: {SDL_GetError()}");
        var rgba = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(surface);
        if (rgba == null)
            throw new InvalidOperationException($"the frame could not be converted: {SDL_GetError()}");
        width = rgba->w;
        height = rgba->h;
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
            new ReadOnlySpan<byte>((byte*)rgba->pixels + y * rgba->pitch, width * 4).CopyTo(pixels.AsSpan(y * width * 4));
        SDL_DestroySurface(rgba);
        return pixels;
    }

    public void Dispose()
    {
        _textures.Dispose();
        if (_worldTarget != null)
            SDL_DestroyTexture(_worldTarget);
        _worldTarget = null;
    }

}
