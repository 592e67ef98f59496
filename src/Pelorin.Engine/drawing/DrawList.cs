using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pelorin.Engine;

/// <summary>
/// One corner of a textured triangle in window pixels (y down). Laid out like the vertex that
/// GPU geometry calls take: position, colour (premultiplied, floats), texture coordinate.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct DrawVertex
{
    public Vector2 Position;
    public float R, G, B, A;
    public Vector2 Uv;

    public DrawVertex(Vector2 position, Color tint, Vector2 uv)
    {
        Position = position;
        R = tint.R * tint.A;
        G = tint.G * tint.A;
        B = tint.B * tint.A;
        A = tint.A;
        Uv = uv;
    }
}

/// <summary>The two passes of a frame: the world (which may be drawn at a lower resolution) and the interface over it.</summary>
public enum DrawPass
{
    World = 0,
    Ui = 1,
}

/// <summary>A run of indices that share a page and a clip rectangle, ready to hand to the GPU.</summary>
public readonly record struct DrawBatch(DrawPass Pass, TexturePage Page, RectF? Clip, int IndexStart, int IndexCount);

/// <summary>
/// A frame's worth of textured triangles. Producers add items with a layer and a depth; <see cref="Finish"/>
/// sorts them (pass, layer, depth, then insertion order), culls those outside the viewport and
/// batches them by page, letting items that do not overlap change places. The list is reused from frame to frame without allocating.
/// </summary>
public sealed class DrawList
{
    struct Item
    {
        public DrawPass Pass;
        public int Layer;
        public float Depth;
        public int Order;
        public TexturePage Page;
        public int Clip; // -1: none
        public int VertexStart, VertexCount, IndexStart, IndexCount;
        public RectF Bounds;
    }

    DrawVertex[] _vertices = new DrawVertex[4096];
    int[] _indices = new int[6144];
    int[] _sortedIndices = new int[6144];
    Item[] _items = new Item[1024];
    int[] _order = new int[1024];
    int[] _lastShown = new int[1024];
    int[] _lastOrder = new int[1024];
    int _lastCount = -1;
    int _vertexCount, _indexCount, _itemCount, _sortedCount;
    readonly List<RectF> _clips = [];
    readonly Stack<int> _clipStack = new();
    readonly List<DrawBatch> _batches = [];
    readonly List<PendingBatch> _pending = [];
    readonly List<List<RectF>> _covers = [];
    readonly List<RectF> _bounds = [];
    int[] _into = new int[64];
    int[] _itemBatch = new int[1024];
    readonly ItemComparer _comparer;

    public DrawList()
    {
        _comparer = new ItemComparer(this);
    }

    /// <summary>Window size in pixels that this frame is drawn for.</summary>
    public Vector2 Viewport { get; set; } = new(750, 1334);

    /// <summary>Pixels per reference pixel (the window's density times its fit to 750×1334).</summary>
    public float UiScale { get; set; } = 1;

    /// <summary>1 for full resolution; 0.5 when the world is drawn at half resolution (low-spec mode).</summary>
    public float WorldResolution { get; set; } = 1;

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = Color.Black;

    public DrawPass Pass { get; set; } = DrawPass.World;

    public ReadOnlySpan<DrawVertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    /// <summary>Indices in drawing order; valid after <see cref="Finish"/>.</summary>
    public ReadOnlySpan<int> Indices => _sortedIndices.AsSpan(0, _sortedCount);

    public IReadOnlyList<DrawBatch> Batches => _batches;

    public int ItemCount => _itemCount;

    public int TriangleCount => _sortedCount / 3;

    public void Clear()
    {
        _vertexCount = _indexCount = _itemCount = _sortedCount = 0;
        _clips.Clear();
        _clipStack.Clear();
        _batches.Clear();
        Pass = DrawPass.World;
    }

    /// <summary>Clips what is added until the matching <see cref="PopClip"/> (nested clips intersect).</summary>
    public void PushClip(RectF rect)
    {
        if (_clipStack.Count > 0)
            rect = _clips[_clipStack.Peek()].Intersect(rect);
        _clips.Add(rect);
        _clipStack.Push(_clips.Count - 1);
    }

    public void PopClip() => _clipStack.Pop();

    /// <summary>
    /// Reserves room for one item and returns spans to fill. Indices are local to the item's vertices.
    /// </summary>
    public void Add(TexturePage page, int layer, float depth, int vertexCount, int indexCount,
        out Span<DrawVertex> vertices, out Span<int> indices)
    {
        EnsureCapacity(vertexCount, indexCount);
        ref var item = ref _items[_itemCount];
        item.Pass = Pass;
        item.Layer = layer;
        item.Depth = depth;
        item.Order = _itemCount;
        item.Page = page;
        item.Clip = _clipStack.Count > 0 ? _clipStack.Peek() : -1;
        item.VertexStart = _vertexCount;
        item.VertexCount = vertexCount;
        item.IndexStart = _indexCount;
        item.IndexCount = indexCount;
        item.Bounds = default;
        vertices = _vertices.AsSpan(_vertexCount, vertexCount);
        indices = _indices.AsSpan(_indexCount, indexCount);
        _vertexCount += vertexCount;
        _indexCount += indexCount;
        _itemCount++;
    }

    /// <summary>Adds a quad given its four corners (top left, top right, bottom right, bottom left) and the UV rectangle.</summary>
    public void AddQuad(TexturePage page, int layer, float depth, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl,
        Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        Add(page, layer, depth, 4, 6, out var v, out var i);
        v[0] = new DrawVertex(tl, tint, uvMin);
        v[1] = new DrawVertex(tr, tint, new Vector2(uvMax.X, uvMin.Y));
        v[2] = new DrawVertex(br, tint, uvMax);
        v[3] = new DrawVertex(bl, tint, new Vector2(uvMin.X, uvMax.Y));
        i[0] = 0; i[1] = 1; i[2] = 2; i[3] = 0; i[4] = 2; i[5] = 3;
    }

    /// <summary>An axis-aligned rectangle in window pixels.</summary>
    public void AddRect(TexturePage page, int layer, float depth, RectF rect, Vector2 uvMin, Vector2 uvMax, Color tint) =>
        AddQuad(page, layer, depth, rect.Position, new Vector2(rect.Right, rect.Top), new Vector2(rect.Right, rect.Bottom),
            new Vector2(rect.Left, rect.Bottom), uvMin, uvMax, tint);

    /// <summary>A solid rectangle.</summary>
    public void AddSolid(int layer, float depth, RectF rect, Color color) =>
        AddRect(TexturePage.WhitePixel, layer, depth, rect, new Vector2(0.5f), new Vector2(0.5f), color);

    /// <summary>Sorts, culls and batches. Call once after the last item.</summary>
    // Compiled optimised from the first call: a method called once a frame with long loops would
    // otherwise be recompiled mid-loop, on the frame that happens to reach the count.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Finish()
    {
        if (_order.Length < _itemCount)
            _order = new int[_items.Length];
        var screen = new RectF(0, 0, Viewport.X, Viewport.Y);
        var n = 0;
        for (var k = 0; k < _itemCount; k++)
        {
            ref var item = ref _items[k];
            item.Bounds = BoundsOf(item);
            if (!item.Bounds.Overlaps(screen))
                continue;
            if (item.Clip >= 0 && !item.Bounds.Overlaps(_clips[item.Clip]))
                continue;
            _order[n++] = k;
        }
        Sort(n);

        if (_sortedIndices.Length < _indexCount)
            _sortedIndices = new int[_indices.Length];
        if (_itemBatch.Length < n)
            _itemBatch = new int[_order.Length];
        _sortedCount = 0;
        _batches.Clear();
        _pending.Clear();
        for (var k = 0; k < n; k++)
            _itemBatch[k] = JoinBatch(ref _items[_order[k]]);
        MoveBatchesLater();

        // Each batch's indices in one run, its items in drawing order.
        var start = 0;
        for (var b = 0; b < _pending.Count; b++)
        {
            if (_into[b] != b)
                continue;
            var p = _pending[b];
            _batches.Add(new DrawBatch(p.Pass, p.Page, p.Clip, start, p.IndexCount));
            _pending[b] = p with { Cursor = start };
            start += p.IndexCount;
        }
        for (var k = 0; k < n; k++)
        {
            ref var item = ref _items[_order[k]];
            var b = _itemBatch[k];
            while (_into[b] != b)
                b = _into[b];
            var cursor = _pending[b].Cursor;
            for (var j = 0; j < item.IndexCount; j++)
                _sortedIndices[cursor++] = item.VertexStart + _indices[item.IndexStart + j];
            _pending[b] = _pending[b] with { Cursor = cursor };
        }
        _sortedCount = start;
    }

    /// <summary>
    /// Puts the first <paramref name="n"/> entries of the order (the items shown, by index) in drawing
    /// order. When the same items are shown as in the last frame, last frame's order is the start,
    /// and an insertion sort only moves the few that changed places; otherwise a full sort.
    /// </summary>
    void Sort(int n)
    {
        var shown = _order.AsSpan(0, n);
        var same = n == _lastCount && shown.SequenceEqual(_lastShown.AsSpan(0, n));
        if (_lastShown.Length < n)
        {
            _lastShown = new int[_order.Length];
            _lastOrder = new int[_order.Length];
        }
        shown.CopyTo(_lastShown);
        _lastCount = n;
        if (!same || !InsertionSort(_lastOrder.AsSpan(0, n), moveBudget: 4 * n))
            Array.Sort(_order, 0, n, _comparer);
        else
            _lastOrder.AsSpan(0, n).CopyTo(shown);
        shown.CopyTo(_lastOrder);
    }

    /// <summary>Sorts in place by moving entries down; gives up (false) once more than the budget of moves was needed.</summary>
    bool InsertionSort(Span<int> order, int moveBudget)
    {
        for (var i = 1; i < order.Length; i++)
        {
            var entry = order[i];
            var j = i - 1;
            while (j >= 0 && _comparer.Compare(order[j], entry) > 0)
            {
                if (--moveBudget < 0)
                    return false;
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = entry;
        }
        return true;
    }

    /// <summary>
    /// The batch an item is drawn in: the latest one of its pass, page and clip, unless something
    /// drawn after that one overlaps the item (then a new batch). Items that do not cover each other
    /// may change places, so pages that alternate in the sorted order still cost one call each.
    /// </summary>
    int JoinBatch(ref Item item)
    {
        RectF? clip = item.Clip >= 0 ? _clips[item.Clip] : null;
        for (var b = _pending.Count - 1; b >= Math.Max(0, _pending.Count - BatchLookBack); b--)
        {
            var p = _pending[b];
            if (p.Pass != item.Pass)
                break;
            if (p.Page == item.Page && p.Clip == clip)
            {
                _pending[b] = p with { IndexCount = p.IndexCount + item.IndexCount };
                AddCover(b, item.Bounds);
                return b;
            }
            if (Covers(b, item.Bounds))
                break;
        }
        var added = _pending.Count;
        _pending.Add(new PendingBatch(item.Pass, item.Page, clip, item.IndexCount, 0));
        if (_covers.Count == added)
        {
            _covers.Add([]);
            _bounds.Add(default);
        }
        _covers[added].Clear();
        AddCover(added, item.Bounds);
        return added;
    }

    /// <summary>Whether anything in the batch overlaps the rectangle.</summary>
    bool Covers(int batch, RectF r)
    {
        if (!_bounds[batch].Overlaps(r))
            return false;
        foreach (var c in _covers[batch])
            if (c.Overlaps(r))
                return true;
        return false;
    }

    /// <summary>
    /// The second look, from the other side: an item covered by what came between it and the last
    /// batch of its page could not move down into that batch, but the batch may move up to the item
    /// when nothing drawn in between touches anything in it. Each batch is tried against the nearest
    /// earlier one of its page, pass and clip.
    /// </summary>
    void MoveBatchesLater()
    {
        var count = _pending.Count;
        if (_into.Length < count)
            _into = new int[Math.Max(count, _into.Length * 2)];
        for (var b = 0; b < count; b++)
            _into[b] = b;
        for (var later = 1; later < count; later++)
        {
            var p = _pending[later];
            for (var b = later - 1; b >= Math.Max(0, later - BatchLookBack); b--)
            {
                var q = _pending[b];
                if (q.Pass != p.Pass)
                    break;
                if (_into[b] != b || q.Page != p.Page || q.Clip != p.Clip)
                    continue;
                if (NothingBetweenTouches(b, later))
                {
                    _into[b] = later;
                    _pending[later] = p with { IndexCount = p.IndexCount + q.IndexCount };
                    foreach (var c in _covers[b])
                        AddCover(later, c);
                }
                break;
            }
        }
    }

    /// <summary>Whether no batch still drawn between the two overlaps anything in the first.</summary>
    bool NothingBetweenTouches(int first, int later)
    {
        for (var m = first + 1; m < later; m++)
        {
            if (_into[m] != m || !_bounds[m].Overlaps(_bounds[first]))
                continue;
            foreach (var c in _covers[first])
                if (Covers(m, c))
                    return false;
        }
        return true;
    }

    /// <summary>Notes a rectangle drawn in the batch; past a few, the last one grows to take it in.</summary>
    void AddCover(int batch, RectF r)
    {
        var covers = _covers[batch];
        _bounds[batch] = covers.Count == 0 ? r : Union(_bounds[batch], r);
        if (covers.Count < CoversPerBatch)
            covers.Add(r);
        else
            covers[^1] = Union(covers[^1], r);
    }

    static RectF Union(RectF a, RectF b) =>
        RectF.FromEdges(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.Right, b.Right), MathF.Max(a.Bottom, b.Bottom));

    const int CoversPerBatch = 32;

    /// <summary>How many batches back an item may look for one of its page.</summary>
    const int BatchLookBack = 16;

    readonly record struct PendingBatch(DrawPass Pass, TexturePage Page, RectF? Clip, int IndexCount, int Cursor);

    RectF BoundsOf(in Item item)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (var j = 0; j < item.VertexCount; j++)
        {
            var p = _vertices[item.VertexStart + j].Position;
            minX = MathF.Min(minX, p.X);
            minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X);
            maxY = MathF.Max(maxY, p.Y);
        }
        return item.VertexCount == 0 ? default : RectF.FromEdges(minX, minY, maxX + 0.001f, maxY + 0.001f);
    }

    void EnsureCapacity(int vertexCount, int indexCount)
    {
        if (_vertexCount + vertexCount > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, _vertexCount + vertexCount));
        if (_indexCount + indexCount > _indices.Length)
            Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + indexCount));
        if (_itemCount == _items.Length)
            Array.Resize(ref _items, _items.Length * 2);
    }

    sealed class ItemComparer(DrawList owner) : IComparer<int>
    {
        public int Compare(int a, int b)
        {
            ref var x = ref owner._items[a];
            ref var y = ref owner._items[b];
            var c = ((int)x.Pass).CompareTo((int)y.Pass);
            if (c != 0) return c;
            c = x.Layer.CompareTo(y.Layer);
            if (c != 0) return c;
            c = x.Depth.CompareTo(y.Depth);
            return c != 0 ? c : x.Order.CompareTo(y.Order);
        }
    }
}
