using System.Numerics;

namespace Pelorin.Engine;

public enum ScrollAxis { Vertical, Horizontal }

/// <summary>
/// A clipped window on a longer content: dragged with inertia, scrolled by the mouse wheel (so a
/// wheel over a list never zooms the world), ends that stretch and spring back or hold hard, and
/// optionally pages that it snaps to (a carousel). Widgets added to it go into its content.
/// </summary>
public class ScrollView : Widget, IDragHandler, IScrollHandler
{
    Widget _content;
    float _velocity, _moved;
    bool _dragging;
    float? _snapFrom, _snapTo;
    float _snapTime;

    public ScrollView(ScrollAxis axis = ScrollAxis.Vertical) : base("scroll")
    {
        Axis = axis;
        ClipChildren = true;
        RaycastTarget = true;
        _content = base.Add<Widget>(axis == ScrollAxis.Vertical ? new Column() : new Row());
    }

    public ScrollAxis Axis { get; }

    /// <summary>What scrolls; a column (or a row) unless replaced.</summary>
    public Widget Content
    {
        get => _content;
        set
        {
            if (value == _content)
                return;
            _content.SetParent(null);
            _content = base.Add(value);
            MarkLayoutDirty();
        }
    }

    /// <summary>Adds to the content, so that a list reads as one initialiser.</summary>
    public new T Add<T>(T child) where T : Node => _content.Add(child);

    /// <summary>Reference pixels scrolled from the start (the top, or the left).</summary>
    public float ScrollOffset { get; private set; }

    public float Velocity => _velocity;

    /// <summary>Ends stretch past their bounds while dragged and spring back; false holds them hard.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of coasting.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Reference pixels per wheel notch.</summary>
    public float WheelStep { get; set; } = 80;

    /// <summary>When above 0, releases snap to a multiple of it (a carousel page).</summary>
    public float PageSize { get; set; }

    public float SnapSeconds { get; set; } = 0.3f;

    public int PageIndex => PageSize > 0 ? (int)MathF.Round((_snapTo ?? ScrollOffset) / PageSize) : 0;

    public event Action<int>? PageChanged;

    bool Vertical => Axis == ScrollAxis.Vertical;
    float ViewMain => Vertical ? Height : Width;
    float ContentMain => Vertical ? _content.PreferredSize.Y : _content.PreferredSize.X;

    public float MaxScroll => MathF.Max(0, ContentMain - ViewMain);

    public bool IsMoving => _dragging || _velocity != 0 || _snapTo is not null || ScrollOffset < 0 || ScrollOffset > MaxScroll;

    protected override bool Controls(Widget child) => child == _content;

    protected override void ArrangeChildren() => PlaceContent();

    void PlaceContent()
    {
        var main = MathF.Max(ContentMain, ViewMain);
        Place(_content, Vertical ? new RectF(0, -ScrollOffset, Width, main) : new RectF(-ScrollOffset, 0, main, Height));
    }

    public void ScrollTo(float position, bool clamp = true)
    {
        ScrollOffset = clamp ? Math.Clamp(position, 0, MaxScroll) : position;
        _velocity = 0;
        _snapTo = null;
        PlaceContent();
    }

    public void ScrollToPage(int page, bool animate = true)
    {
        if (PageSize <= 0)
            return;
        var target = Math.Clamp(page * PageSize, 0, MaxScroll);
        var before = PageIndex;
        if (animate)
        {
            (_snapFrom, _snapTo, _snapTime, _velocity) = (ScrollOffset, target, 0, 0);
        }
        else
        {
            ScrollTo(target);
        }
        if (PageIndex != before)
            PageChanged?.Invoke(PageIndex);
    }

    public bool CanBeginDrag(Vector2 delta) => Vertical ? MathF.Abs(delta.Y) >= MathF.Abs(delta.X) : MathF.Abs(delta.X) > MathF.Abs(delta.Y);

    public void OnBeginDrag(PointerEvent e)
    {
        _dragging = true;
        _velocity = 0;
        _snapTo = null;
        DragBy(e);
    }

    public void OnDrag(PointerEvent e) => DragBy(e);

    void DragBy(PointerEvent e)
    {
        var d = Vertical ? e.DeltaReference.Y : e.DeltaReference.X;
        var next = ScrollOffset - d;
        if (next < 0 || next > MaxScroll)
        {
            if (Elastic)
                next = ScrollOffset - d * 0.5f;
            else
                next = Math.Clamp(next, 0, MaxScroll);
        }
        _moved += next - ScrollOffset;
        ScrollOffset = next;
        PlaceContent();
    }

    public void OnEndDrag(PointerEvent e)
    {
        _dragging = false;
        if (!Inertia)
            _velocity = 0;
        if (PageSize > 0)
        {
            var page = ScrollOffset / PageSize;
            var target = MathF.Abs(_velocity) > 400 ? (_velocity > 0 ? MathF.Ceiling(page) : MathF.Floor(page)) : MathF.Round(page);
            ScrollToPage((int)target);
        }
    }

    public void OnScroll(PointerEvent e)
    {
        var notches = Vertical || e.Wheel.X == 0 ? e.Wheel.Y : -e.Wheel.X;
        if (PageSize > 0)
            ScrollToPage(PageIndex - Math.Sign(notches));
        else
            ScrollTo(ScrollOffset - notches * WheelStep);
    }

    protected internal override void Update()
    {
        var dt = (float)GameTime.StepSeconds;
        if (_dragging)
        {
            // The speed at release is what the last few steps moved, smoothed.
            _velocity = _velocity * 0.5f + _moved / dt * 0.5f;
            _moved = 0;
            return;
        }
        _moved = 0;
        if (_snapTo is { } to && _snapFrom is { } from)
        {
            _snapTime += dt;
            var t = Math.Clamp(_snapTime / SnapSeconds, 0, 1);
            var eased = 1 - MathF.Pow(1 - t, 3);
            ScrollOffset = from + (to - from) * eased;
            if (t >= 1)
                _snapTo = null;
            PlaceContent();
            return;
        }
        var max = MaxScroll;
        if (ScrollOffset < 0 || ScrollOffset > max)
        {
            var edge = ScrollOffset < 0 ? 0 : max;
            _velocity = 0;
            ScrollOffset = MathF.Abs(edge - ScrollOffset) < 0.5f ? edge : ScrollOffset + (edge - ScrollOffset) * (1 - MathF.Exp(-dt / 0.08f));
            PlaceContent();
            return;
        }
        if (_velocity == 0)
            return;
        ScrollOffset += _velocity * dt;
        _velocity *= MathF.Pow(DecelerationRate, dt);
        if (MathF.Abs(_velocity) < 5)
            _velocity = 0;
        if (!Elastic && (ScrollOffset < 0 || ScrollOffset > max))
        {
            ScrollOffset = Math.Clamp(ScrollOffset, 0, max);
            _velocity = 0;
        }
        PlaceContent();
    }
}
