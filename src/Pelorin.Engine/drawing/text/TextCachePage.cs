using System.Numerics;

namespace Pelorin.Engine;

sealed record TextCacheEntry(TextImage Image, TextCachePage Page, (TextRequest, float) Key);

/// <summary>A page cut into shelves: rows of a fixed height filled left to right.</summary>
sealed class TextCachePage(TexturePage texture)
{
    readonly List<(int Y, int Height, int X)> _shelves = [];
    int _top;

    public TexturePage Texture { get; } = texture;
    public List<TextCacheEntry> Entries { get; } = [];
    public long LastUsed { get; set; }

    public bool TryPlace(int w, int h, out Vector2 at)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            // A shelf much taller than the text would waste its height; open a new one instead.
            if (h <= s.Height && h * 3 >= s.Height * 2 && s.X + w <= Texture.Width)
            {
                at = new Vector2(s.X, s.Y);
                _shelves[i] = s with { X = s.X + w };
                return true;
            }
        }
        if (_top + h <= Texture.Height && w <= Texture.Width)
        {
            at = new Vector2(0, _top);
            _shelves.Add((_top, h, w));
            _top += h;
            return true;
        }
        at = default;
        return false;
    }

    public void Reset()
    {
        _shelves.Clear();
        _top = 0;
        Entries.Clear();
        Array.Clear(Texture.Pixels);
    }
}
