using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// Places its children one after another along an axis: a <see cref="Row"/> left to right, a
/// <see cref="Column"/> top to bottom. Unset, its size is what the children need.
/// </summary>
public abstract class LayoutGroup(bool horizontal, string name) : Widget(name)
{
    float _spacing;
    Margins _padding;
    TextAlign _align = TextAlign.Center;
    bool _controlMain, _controlCross;
    readonly List<Widget> _laid = [];
    float[] _sizes = [], _flex = [];

    public float Spacing { get => _spacing; set { _spacing = value; MarkLayoutDirty(); } }
    public Margins Padding { get => _padding; set { _padding = value; MarkLayoutDirty(); } }

    /// <summary>Where the children sit when they take less room than the group has.</summary>
    public TextAlign ChildAlignment { get => _align; set { _align = value; MarkLayoutDirty(); } }

    /// <summary>
    /// Children share the free room along the axis by their flexible size (all alike when none says);
    /// when there is too little, the flexible ones give up room by the same shares, so that the others stay inside.
    /// </summary>
    public bool ControlChildMain { get => _controlMain; set { _controlMain = value; MarkLayoutDirty(); } }

    /// <summary>Children take the group's whole breadth across the axis.</summary>
    public bool ControlChildCross { get => _controlCross; set { _controlCross = value; MarkLayoutDirty(); } }

    protected override bool Controls(Widget child) => !child.IgnoreLayout;

    /// <summary>The active children that the group places, in one list reused from pass to pass.</summary>
    List<Widget> Laid() => LaidChildren(_laid);

    static float Main(Vector2 v, bool h) => h ? v.X : v.Y;
    static float Cross(Vector2 v, bool h) => h ? v.Y : v.X;

    protected override Vector2 ContentSize
    {
        get
        {
            var kids = Laid();
            float main = 0, cross = 0;
            foreach (var k in kids)
            {
                main += Main(k.PreferredSize, horizontal);
                cross = MathF.Max(cross, Cross(k.PreferredSize, horizontal));
            }
            main += _spacing * Math.Max(0, kids.Count - 1);
            var size = horizontal ? new Vector2(main, cross) : new Vector2(cross, main);
            return size + new Vector2(_padding.Left + _padding.Right, _padding.Top + _padding.Bottom);
        }
    }

    protected override void ArrangeChildren()
    {
        var kids = Laid();
        if (kids.Count == 0)
            return;
        var inner = new RectF(_padding.Left, _padding.Top, Width - _padding.Left - _padding.Right, Height - _padding.Top - _padding.Bottom);
        var innerMain = horizontal ? inner.Width : inner.Height;
        var innerCross = horizontal ? inner.Height : inner.Width;
        if (_sizes.Length < kids.Count)
            (_sizes, _flex) = (new float[kids.Count], new float[kids.Count]);
        var sizes = _sizes.AsSpan(0, kids.Count);
        var flex = _flex.AsSpan(0, kids.Count);
        double sizeSum = 0, flexSum = 0;
        for (var i = 0; i < kids.Count; i++)
        {
            sizes[i] = Main(kids[i].PreferredSize, horizontal);
            flex[i] = horizontal ? kids[i].FlexibleWidth : kids[i].FlexibleHeight;
            sizeSum += sizes[i];
            flexSum += flex[i];
        }
        var used = (float)sizeSum + _spacing * (kids.Count - 1);
        var total = (float)flexSum;
        if (_controlMain && innerMain > used)
        {
            for (var i = 0; i < sizes.Length; i++)
                sizes[i] += (innerMain - used) * (total > 0 ? flex[i] / total : 1f / sizes.Length);
            used = innerMain;
        }
        else if (_controlMain && innerMain < used && total > 0)
        {
            var excess = used - innerMain;
            for (var i = 0; i < sizes.Length; i++)
            {
                var give = MathF.Min(sizes[i], excess * flex[i] / total);
                sizes[i] -= give;
                used -= give;
            }
        }
        var (hx, vy) = (AlignX(_align), AlignY(_align));
        var pen = (horizontal ? inner.X : inner.Y) + (innerMain - used) * (horizontal ? hx : vy);
        for (var i = 0; i < kids.Count; i++)
        {
            var k = kids[i];
            var cross = _controlCross ? innerCross : Cross(k.PreferredSize, horizontal);
            var crossPos = (horizontal ? inner.Y : inner.X) + (innerCross - cross) * (horizontal ? vy : hx);
            Place(k, horizontal ? new RectF(pen, crossPos, sizes[i], cross) : new RectF(crossPos, pen, cross, sizes[i]));
            pen += sizes[i] + _spacing;
        }
    }

    internal static float AlignX(TextAlign a) => a switch
    {
        TextAlign.TopLeft or TextAlign.Left or TextAlign.BottomLeft => 0,
        TextAlign.TopRight or TextAlign.Right or TextAlign.BottomRight => 1,
        _ => 0.5f,
    };

    internal static float AlignY(TextAlign a) => a switch
    {
        TextAlign.TopLeft or TextAlign.Top or TextAlign.TopRight => 0,
        TextAlign.BottomLeft or TextAlign.Bottom or TextAlign.BottomRight => 1,
        _ => 0.5f,
    };
}

/// <summary>Children left to right.</summary>
public class Row : LayoutGroup
{
    public Row(float spacing = 0, TextAlign alignment = TextAlign.Center) : base(true, "row")
    {
        Spacing = spacing;
        ChildAlignment = alignment;
    }
}

/// <summary>Children top to bottom.</summary>
public class Column : LayoutGroup
{
    public Column(float spacing = 0, TextAlign alignment = TextAlign.Center) : base(false, "column")
    {
        Spacing = spacing;
        ChildAlignment = alignment;
    }
}
