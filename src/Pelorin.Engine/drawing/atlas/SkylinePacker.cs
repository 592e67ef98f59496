namespace Pelorin.Engine;

/// <summary>Where one packed rectangle went: its page and the top-left corner of its content.</summary>
internal readonly record struct Placement(int Page, int X, int Y);

/// <summary>
/// Packs rectangles onto square pages with a bottom-left skyline. Every rectangle keeps
/// <c>padding</c> free pixels on each side for edge extrusion. A rectangle too big for a page gets
/// a page of its own, sized to fit it. Pages are trimmed to the height they use.
/// </summary>
internal static class SkylinePacker
{
    public static (Placement[] Placements, List<(int Width, int Height)> Pages) Pack(
        IReadOnlyList<(int Width, int Height)> sizes, int pageSize, int padding)
    {
        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i).ToArray();
        var placements = new Placement[sizes.Count];
        var skylines = new List<Skyline>();
        var pages = new List<(int Width, int Height)>();
        foreach (var i in order)
        {
            var w = sizes[i].Width + padding * 2;
            var h = sizes[i].Height + padding * 2;
            if (w > pageSize || h > pageSize)
            {
                placements[i] = new Placement(pages.Count, padding, padding);
                skylines.Add(Skyline.Full(w, h));
                pages.Add((w, h));
                continue;
            }
            var placed = false;
            for (var p = 0; p < skylines.Count && !placed; p++)
            {
                if (skylines[p].TryPlace(w, h, out var x, out var y))
                {
                    placements[i] = new Placement(p, x + padding, y + padding);
                    pages[p] = (pages[p].Width, Math.Max(pages[p].Height, y + h));
                    placed = true;
                }
            }
            if (!placed)
            {
                var sky = new Skyline(pageSize, pageSize);
                sky.TryPlace(w, h, out var x, out var y);
                placements[i] = new Placement(skylines.Count, x + padding, y + padding);
                skylines.Add(sky);
                pages.Add((pageSize, y + h));
            }
        }
        return (placements, pages);
    }

    sealed class Skyline(int width, int height)
    {
        // Segments of the skyline from left to right: each spans [X, X + Width) at height Y.
        readonly List<(int X, int Y, int Width)> _segments = [(0, 0, width)];

        public static Skyline Full(int width, int height)
        {
            var s = new Skyline(width, height);
            s._segments[0] = (0, height, width);
            return s;
        }

        public bool TryPlace(int w, int h, out int x, out int y)
        {
            int best = -1, bestY = int.MaxValue, bestX = int.MaxValue;
            for (var i = 0; i < _segments.Count; i++)
            {
                var top = TopOver(i, w);
                if (top < 0 || top + h > height)
                    continue;
                if (top < bestY || (top == bestY && _segments[i].X < bestX))
                    (best, bestY, bestX) = (i, top, _segments[i].X);
            }
            x = bestX;
            y = bestY;
            if (best < 0)
                return false;
            Raise(best, w, bestY + h);
            return true;
        }

        // The highest segment under [segment i's X, + w), or -1 when that runs off the page.
        int TopOver(int i, int w)
        {
            var x = _segments[i].X;
            if (x + w > width)
                return -1;
            var top = 0;
            for (var j = i; j < _segments.Count && _segments[j].X < x + w; j++)
                top = Math.Max(top, _segments[j].Y);
            return top;
        }

        void Raise(int i, int w, int newY)
        {
            var x = _segments[i].X;
            var end = x + w;
            _segments.Insert(i, (x, newY, w));
            var j = i + 1;
            while (j < _segments.Count && _segments[j].X < end)
            {
                var s = _segments[j];
                var right = s.X + s.Width;
                if (right <= end)
                    _segments.RemoveAt(j);
                else
                {
                    _segments[j] = (end, s.Y, right - end);
                    break;
                }
            }
            for (var k = _segments.Count - 1; k > 0; k--)
            {
                if (_segments[k].Y == _segments[k - 1].Y)
                {
                    _segments[k - 1] = (_segments[k - 1].X, _segments[k].Y, _segments[k - 1].Width + _segments[k].Width);
                    _segments.RemoveAt(k);
                }
            }
        }
    }
}
