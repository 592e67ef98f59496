using System.Runtime.CompilerServices;
using Pelorin.Engine;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// One SDL texture per page, refreshed when the page's version moves, dropped with the page. A page
/// that can read its pixels again lets go of them once they are uploaded, and its texture goes too
/// once it has not been drawn for <see cref="IdleFrames"/> frames (a closed shop's pages); drawn
/// again, it is read and uploaded again.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, bool straightAlpha) : IDisposable
{
    /// <summary>Half a minute at sixty frames a second.</summary>
    public const int IdleFrames = 1800;

    sealed class Entry
    {
        public SDL_Texture* Texture;
        public int Version = -1;
        public long LastDrawn;
    }

    // Keyed weakly so that a page the game has let go of does not keep its texture alive.
    readonly ConditionalWeakTable<TexturePage, Entry> _entries = new();
    readonly List<(WeakReference<TexturePage> Page, nint Texture)> _all = [];
    long _frame;

    /// <summary>The textures held now.</summary>
    public int Count => _all.Count;

    /// <summary>Counts one frame drawn, the clock of <see cref="IdleFrames"/>.</summary>
    public void NextFrame() => _frame++;

    public SDL_Texture* Get(TexturePage page, SDL_BlendMode blend)
    {
        var entry = _entries.GetOrCreateValue(page);
        entry.LastDrawn = _frame;
        if (entry.Texture == null)
        {
            entry.Texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, page.Width, page.Height);
            if (entry.Texture == null)
                throw new InvalidOperationException($"texture for page '{page.Name}' ({page.Width}x{page.Height}) could not be made: {SDL_GetError()}");
            _all.Add((new WeakReference<TexturePage>(page), (nint)entry.Texture));
            SDL_SetTextureBlendMode(entry.Texture, blend);
            SDL_SetTextureScaleMode(entry.Texture, page.Smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
        if (entry.Version != page.Version)
        {
            Upload(entry.Texture, page);
            entry.Version = page.Version;
        }
        return entry.Texture;
    }

    void Upload(SDL_Texture* texture, TexturePage page) =>
        page.HandOver(static (rows, top, count, state) =>
        {
            var pixels = state.StraightAlpha ? Unpremultiply(rows) : rows;
            var rect = new SDL_Rect { x = 0, y = top, w = state.Width, h = count };
            fixed (byte* p = pixels)
                SDL_UpdateTexture((SDL_Texture*)state.Texture, &rect, (nint)p, state.Width * 4);
        }, (Texture: (nint)texture, page.Width, StraightAlpha: straightAlpha));

    internal static byte[] Unpremultiply(ReadOnlySpan<byte> premultiplied)
    {
        var straight = new byte[premultiplied.Length];
        for (var i = 0; i < premultiplied.Length; i += 4)
        {
            var a = premultiplied[i + 3];
            straight[i + 3] = a;
            if (a == 0)
                continue;
            for (var c = 0; c < 3; c++)
                straight[i + c] = (byte)Math.Min(255, (premultiplied[i + c] * 255 + a / 2) / a);
        }
        return straight;
    }

    /// <summary>
    /// Frees the textures of pages that the game has let go of, and of pages that can be read again
    /// and have not been drawn for <see cref="IdleFrames"/> frames.
    /// </summary>
    public void Sweep()
    {
        for (var i = _all.Count - 1; i >= 0; i--)
        {
            if (_all[i].Page.TryGetTarget(out var page))
            {
                if (!page.CanReadAgain || !_entries.TryGetValue(page, out var entry) || _frame - entry.LastDrawn < IdleFrames)
                    continue;
                entry.Texture = null;
                entry.Version = -1;
            }
            SDL_DestroyTexture((SDL_Texture*)_all[i].Texture);
            _all.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var (_, t) in _all)
            SDL_DestroyTexture((SDL_Texture*)t);
        _all.Clear();
        _entries.Clear();
    }
}
