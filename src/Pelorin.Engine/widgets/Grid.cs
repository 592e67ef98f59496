/*
 * Measures and places a widget's children as a block of equal cells. ContentSize works out the
 * size the block needs, and ArrangeChildren gives each child its rectangle. Both gather the
 * children through Laid into one shared list, so a result from Laid holds only until the next
 * call. Setting a layout property marks the layout dirty.
 */
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>Children in cells of one size, row by row; as many columns as fit unless <see cref="Columns"/> says.</summary>
public class Grid : Widget
{
    Vector2 _cell = new(100), _spacing;
    Margins _padding;
    int _columns;
    TextAlign _align = TextAlign.Top;
    readonly List<Widget> _laid = [];

    public Grid(Vector2? cellSize = null, int columns = 0, Vector2 spacing = default) : base("grid")
    {
        // With no cell size given, the field's initial 100 by 100 stays.
        _cell = cellSize ?? _cell;
        _columns = columns;
        _spacing = spacing;
    }

    public Vector2 CellSize { get => _cell; set { _cell = value; MarkLayoutDirty(); } }
    public Vector2 Spacing { get => _spacing; set { _spacing = value; MarkLayoutDirty(); } }
    public Margins Padding { get => _padding; set { _padding = value; MarkLayoutDirty(); } }

    /// <summary>A fixed number of columns; 0 fits as many as the width allows.</summary>
    public int Columns { get => _columns; set { _columns = value; MarkLayoutDirty(); } }

    /// <summary>Where the block of cells sits in the grid's rectangle.</summary>
    public TextAlign ChildAlignment { get => _align; set { _align = value; MarkLayoutDirty(); } }

    protected override bool Controls(Widget child) => !child.IgnoreLayout;

    /// <summary>The active children that the grid places, in one list reused from pass to pass.</summary>
    List<Widget> Laid() => LaidChildren(_laid);

    int ColumnCount(float width)
    {
        if (_columns > 0)
            return _columns;
        var inner = width - _padding.Left - _padding.Right;
        // n columns have only n - 1 gaps, so one spacing is added before dividing: width 320, cell
        // 100 and spacing 10 give 330 / 110 = 3 columns. A grid narrower than one cell still gets
        // one column.
        return Math.Max(1, (int)MathF.Floor((inner + _spacing.X) / (_cell.X + _spacing.X)));
    }

    protected override Vector2 ContentSize
    {
        get
        {
            var n = Laid().Count;
            // With no explicit size and no width yet, all children count as one row; the minimum
            // of 1 keeps an empty grid from dividing by zero below.
            var cols = _columns > 0 ? _columns : Math.Max(1, HasExplicitSize || Width > 0 ? ColumnCount(Width) : n);
            var rows = (n + cols - 1) / cols;
            // An empty grid measures one cell wide but zero rows high, plus padding.
            var usedCols = Math.Min(cols, Math.Max(n, 1));
            return new Vector2(usedCols * _cell.X + (usedCols - 1) * _spacing.X + _padding.Left + _padding.Right,
                rows * _cell.Y + Math.Max(0, rows - 1) * _spacing.Y + _padding.Top + _padding.Bottom);
        }
    }

    protected override void ArrangeChildren()
    {
        var kids = Laid();
        if (kids.Count == 0)
            return;
        var cols = ColumnCount(Width);
        // Rounds up: 7 children in 3 columns take 3 rows.
        var rows = (kids.Count + cols - 1) / cols;
        var usedCols = Math.Min(cols, kids.Count);
        var blockW = usedCols * _cell.X + (usedCols - 1) * _spacing.X;
        var blockH = rows * _cell.Y + (rows - 1) * _spacing.Y;
        // The alignment shifts the block as a whole, so a short last row still starts at the
        // block's left edge.
        var x0 = _padding.Left + (Width - _padding.Left - _padding.Right - blockW) * LayoutGroup.AlignX(_align);
        var y0 = _padding.Top + (Height - _padding.Top - _padding.Bottom - blockH) * LayoutGroup.AlignY(_align);
        for (var i = 0; i < kids.Count; i++)
        {
            var (r, c) = (i / cols, i % cols);
            Place(kids[i], new RectF(x0 + c * (_cell.X + _spacing.X), y0 + r * (_cell.Y + _spacing.Y), _cell.X, _cell.Y));
        }
    }
}
