using System.Numerics;
using System.Runtime.CompilerServices;

namespace Pelorin.Engine;

/// <summary>Space kept free inside a stretched edge, in reference pixels.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public static Margins All(float v) => new(v, v, v, v);
    public static Margins Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}

/// <summary>
/// An interface element: a rectangle in reference pixels, y down, placed in its parent's rectangle by
/// anchors, pivot, offset and size (or margins where the anchors stretch). The node's own local
/// position, scale and rotation apply on top, about the pivot, so tweens can move and pop widgets
/// without fighting the layout. Inactive widgets are not walked, laid out, drawn or hit.
/// </summary>
public partial class Widget : Node, ITintable
{
    Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f), _offset;
    Vector2? _size;
    Margins _margins;
    bool _layoutDirty = true;
    int _childSignature;
    Vector2 _arrangedSize = new(-1);

    public Widget(string? name = null) : base(name ?? "widget") { }

    // Setting a value it already has asks for no layout: widgets that follow something set theirs every frame.
    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin != value) { _anchorMin = value; MarkLayoutDirty(); } } }
    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax != value) { _anchorMax = value; MarkLayoutDirty(); } } }

    /// <summary>Sets both anchors to one point of the parent, (0,0) its top left.</summary>
    public Vector2 Anchor
    {
        get => _anchorMin;
        set
        {
            if (_anchorMin == value && _anchorMax == value)
                return;
            _anchorMin = _anchorMax = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>The point of this rectangle, as a fraction of its size, that sits on the anchor; scale and rotation turn about it.</summary>
    public Vector2 Pivot { get => _pivot; set { if (_pivot != value) { _pivot = value; MarkLayoutDirty(); } } }

    public Vector2 Offset { get => _offset; set { if (_offset != value) { _offset = value; MarkLayoutDirty(); } } }

    /// <summary>The size along axes whose anchors meet; unset, the widget takes its preferred size.</summary>
    public Vector2 Size { get => _size ?? ContentSize; set { if (_size != value) { _size = value; MarkLayoutDirty(); } } }

    public bool HasExplicitSize => _size is not null;

    public Margins Margins { get => _margins; set { if (_margins != value) { _margins = value; MarkLayoutDirty(); } } }

    /// <summary>Stretches over the whole parent (less the margins).</summary>
    public bool FillParent
    {
        get => _anchorMin == Vector2.Zero && _anchorMax == Vector2.One;
        set
        {
            if (value)
                (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        }
    }

    /// <summary>Layout groups leave this child where its anchors put it.</summary>
    public bool IgnoreLayout { get; set; }

    /// <summary>How wide a layout group may make this child grow, relative to its siblings (0: keeps its preferred size).</summary>
    public float FlexibleWidth { get; set; }
    public float FlexibleHeight { get; set; }

    /// <summary>The rectangle in the parent's space, from the last layout pass.</summary>
    public RectF Rect { get; private set; }

    public float Width => Rect.Width;
    public float Height => Rect.Height;

    /// <summary>The size this widget asks of a layout group.</summary>
    public Vector2 PreferredSize => _size ?? ContentSize;

    /// <summary>The size of what the widget shows (a sprite, a text, a group's children).</summary>
    protected virtual Vector2 ContentSize => Vector2.Zero;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Fades this widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether pointer hit tests find this widget (a panel that should stop taps says yes).</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>False: looks disabled (where the widget has a look for it) and takes no input.</summary>
    public bool Interactable
    {
        get => _interactable;
        set { _interactable = value; InteractableChanged(); }
    }

    bool _interactable = true;

    protected virtual void InteractableChanged() { }

    /// <summary>Asks for a new layout of this widget and the groups above it.</summary>
    public void MarkLayoutDirty()
    {
        for (Widget? w = this; w is not null && !w._layoutDirty; w = w.Parent as Widget)
            w._layoutDirty = true;
    }

    /// <summary>Whether this widget places the child itself (a layout group does) rather than the child's anchors.</summary>
    protected virtual bool Controls(Widget child) => false;

    /// <summary>A widget that <see cref="Controls"/> a child places it through this.</summary>
    protected static void Place(Widget child, RectF rect) => child.Rect = rect;

    /// <summary>Lays this widget's children out; called only when something changed.</summary>
    protected virtual void ArrangeChildren() { }

    /// <summary>Lays this widget and its children out until they settle.</summary>
    internal void LayOutSettled(Vector2 parentSize)
    {
        // A second pass settles groups whose children changed under them; a third is never needed twice over.
        for (var pass = 0; pass < 3 && !LayoutTree(parentSize); pass++) { }
    }

    /// <summary>Lays this widget out and then its children; returns false when a child list changed under a group that was already placed.</summary>
    internal bool LayoutTree(Vector2 parentSize)
    {
        if (Parent is not Widget p || !p.Controls(this))
            Rect = ComputeRect(parentSize);
        var settled = true;
        var signature = ChildSignature();
        if (_layoutDirty || signature != _childSignature || Rect.Size != _arrangedSize)
        {
            if (signature != _childSignature && Parent is Widget parent)
            {
                // A child came, went or was hidden: the groups above may need other room for this one.
                parent.MarkLayoutDirty();
                settled = false;
            }
            _childSignature = signature;
            _arrangedSize = Rect.Size;
            _layoutDirty = false;
            ArrangeChildren();
        }
        var children = Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is Widget { ActiveSelf: true } w)
                settled &= w.LayoutTree(Rect.Size);
        return settled;
    }

    /// <summary>The active children that a layout places (not those that ignore it), gathered into <paramref name="into"/>.</summary>
    protected List<Widget> LaidChildren(List<Widget> into)
    {
        into.Clear();
        foreach (var c in ChildList)
            if (c is Widget { ActiveSelf: true, IgnoreLayout: false } w)
                into.Add(w);
        return into;
    }

    protected virtual RectF ComputeRect(Vector2 parent)
    {
        var size = Size;
        float x, y, w, h;
        if (_anchorMin.X == _anchorMax.X)
        {
            w = size.X;
            x = parent.X * _anchorMin.X + _offset.X - w * _pivot.X;
        }
        else
        {
            var l = parent.X * _anchorMin.X + _margins.Left;
            w = parent.X * _anchorMax.X - _margins.Right - l;
            x = l + _offset.X;
        }
        if (_anchorMin.Y == _anchorMax.Y)
        {
            h = size.Y;
            y = parent.Y * _anchorMin.Y + _offset.Y - h * _pivot.Y;
        }
        else
        {
            var t = parent.Y * _anchorMin.Y + _margins.Top;
            h = parent.Y * _anchorMax.Y - _margins.Bottom - t;
            y = t + _offset.Y;
        }
        return new RectF(x, y, w, h);
    }

    int ChildSignature()
    {
        var hash = new HashCode();
        foreach (var c in ChildList)
        {
            hash.Add(RuntimeHelpers.GetHashCode(c));
            hash.Add(c.ActiveSelf);
        }
        return hash.ToHashCode();
    }

    /// <summary>The active widget children in drawing order.</summary>
    public IEnumerable<Widget> ActiveWidgets()
    {
        foreach (var c in ChildList)
            if (c is Widget w && w.ActiveSelf)
                yield return w;
    }

    /// <summary>The canvas this widget is on, if any.</summary>
    public UiRoot? Root
    {
        get
        {
            for (Node? n = this; n is not null; n = n.Parent)
                if (n is UiRoot r)
                    return r;
            return null;
        }
    }
}
