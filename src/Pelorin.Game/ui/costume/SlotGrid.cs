using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>
/// A scrolling grid of slots that holds only the slots its window can show, plus a row
/// either side: as it scrolls, the slots that leave are bound to the costumes coming into view.
/// A wardrobe of hundreds of costumes therefore lays out and draws a few dozen slots, and makes
/// no new slot while it moves.
/// </summary>
public class SlotGrid<T> : ScrollView where T : Widget
{
    public const int Columns = 4;
    const float Gap = 14, Pad = 10;

    readonly Widget _content = new("cells");
    readonly List<T> _pool = [];
    readonly Func<T> _make;
    Action<T, int>? _bind;
    int _count, _firstRow = -1;

    public SlotGrid(Func<T> make) : base(ScrollAxis.Vertical)
    {
        _make = make;
        Content = _content;
        Elastic = true;
    }

    static float Pitch => CostumeSlotElement.DefaultSize.Y + Gap;

    public int Count => _count;

    /// <summary>The slots made so far; a fixed few, whatever the count.</summary>
    public IReadOnlyList<T> Pool => _pool;

    /// <summary>The slots now showing a costume, top left first.</summary>
    public IEnumerable<T> Shown => _pool.Where(s => s.ActiveSelf).OrderBy(s => s.Offset.Y).ThenBy(s => s.Offset.X);

    /// <summary>Shows <paramref name="count"/> cells; <paramref name="bind"/> fills a slot for a cell index.</summary>
    public void SetItems(int count, Action<T, int> bind)
    {
        _count = count;
        _bind = bind;
        var rows = (count + Columns - 1) / Columns;
        _content.Size = new Vector2(Columns * CostumeSlotElement.DefaultSize.X + (Columns - 1) * Gap + 2 * Pad, rows * Pitch - Gap + 2 * Pad);
        EnsurePool();
        _firstRow = -1;
        Rebind();
    }

    /// <summary>Binds the visible cells again (a level or a worn mark changed).</summary>
    public void Refresh()
    {
        _firstRow = -1;
        Rebind();
    }

    public void StopAndTop() => ScrollTo(0);

    void EnsurePool()
    {
        var visibleRows = (int)MathF.Ceiling(MathF.Max(Height, 3 * Pitch) / Pitch) + 2;
        while (_pool.Count < visibleRows * Columns)
        {
            var slot = _content.Add(_make());
            slot.Anchor = Vector2.Zero;
            slot.Pivot = Vector2.Zero;
            slot.Size = CostumeSlotElement.DefaultSize;
            _pool.Add(slot);
        }
    }

    protected override void Update()
    {
        base.Update();
        Rebind();
    }

    void Rebind()
    {
        if (_bind is null)
            return;
        EnsurePool();
        var first = Math.Max(0, (int)MathF.Floor((ScrollOffset - Pad) / Pitch) - 1);
        if (first == _firstRow)
            return;
        _firstRow = first;
        for (var k = 0; k < _pool.Count; k++)
        {
            var slot = _pool[k];
            var index = first * Columns + k;
            if (index >= _count)
            {
                slot.SetActive(false);
                continue;
            }
            var row = index / Columns;
            var col = index % Columns;
            slot.Offset = new Vector2(Pad + col * (CostumeSlotElement.DefaultSize.X + Gap), Pad + row * Pitch);
            slot.SetActive(true);
            _bind(slot, index);
        }
    }
}

/// <summary>The wardrobe's grid of owned costumes.</summary>
public sealed class CostumeGrid() : SlotGrid<CostumeSlotElement>(() => new CostumeSlotElement());
