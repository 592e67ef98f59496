/*
 * Keeps its items in one array, where the children of slot i sit at 2i + 1 and 2i + 2; Push and
 * TryPop each move a gap along a single path and write the travelling item once, where the gap
 * stops.
 */
namespace Pelorin.Engine;

/// <summary>A binary min-heap of (cost, triangle); equal costs pop the lower triangle first.</summary>
sealed class NavHeap
{
    (float F, int T)[] _items = new (float, int)[64];
    int _count;

    /// <summary>
    /// Old items stay in the array, but only slots below _count are live.
    /// </summary>
    public void Clear() => _count = 0;

    public void Push(float f, int t)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, _count * 2);
        var i = _count++;
        while (i > 0)
        {
            var parent = (i - 1) / 2;
            if (!Less(f, t, _items[parent]))
                break;
            _items[i] = _items[parent];
            i = parent;
        }
        _items[i] = (f, t);
    }

    public bool TryPop(out int t)
    {
        if (_count == 0)
        {
            t = -1;
            return false;
        }
        t = _items[0].T;
        // The last item fills the gap left at the root, sinking while the lesser of the two
        // children comes before it.
        var last = _items[--_count];
        var i = 0;
        while (true)
        {
            var child = i * 2 + 1;
            if (child >= _count)
                break;
            if (child + 1 < _count && Less(_items[child + 1].F, _items[child + 1].T, _items[child]))
                child++;
            if (!Less(_items[child].F, _items[child].T, last))
                break;
            _items[i] = _items[child];
            i = child;
        }
        _items[i] = last;
        return true;
    }

    static bool Less(float f, int t, (float F, int T) other) => f < other.F || (f == other.F && t < other.T);
}
