/*
 * Turns the scene's input events into calls on widget handler interfaces. Update refreshes the
 * layout once, then routes the events in order: pointer events hit-test the tree and climb from
 * the top-most widget to a handler, while keys and text go to the focused one. Each pointer id has
 * its own Press, created on down, updated by moves and removed on up or cancel, which ties those
 * steps together. A press that wanders too far loses its click and may become a drag.
 */
using System.Numerics;

namespace Pelorin.Engine;

public sealed partial class UiRoot
{
    /// <summary>How far (reference pixels) a press may wander before it becomes a drag and loses its click.</summary>
    public const float DragThreshold = 14;

    sealed class Press
    {
        public Widget? Hit;
        public Widget? Target;
        public IDragHandler? Drag;
        public Vector2 Start, Last;
        public bool Cancelled;
    }

    readonly Dictionary<int, Press> _presses = [];
    readonly List<Widget> _hits = [];
    Widget? _hover;
    IFocusable? _focus;

    /// <summary>Whether a press that began on the interface is still held by this pointer.</summary>
    public bool IsPressHeld(int pointerId = 0) => _presses.ContainsKey(pointerId);

    /// <summary>
    /// The field changes before the callbacks run, so a nested Focus call compares against the new
    /// target; the old one blurs before the new one gains focus.
    /// </summary>
    internal void Focus(IFocusable? target)
    {
        if (target == _focus)
            return;
        var old = _focus;
        _focus = target;
        old?.OnBlur();
        target?.OnFocus();
    }

    protected internal override void Update()
    {
        var events = Scene?.Input.Events;
        if (events is null || events.Count == 0)
            return;
        Refresh();
        foreach (var e in events)
            Route(e);
    }

    void Route(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.PointerDown: Down(e); break;
            case InputKind.PointerMove: Move(e); break;
            case InputKind.PointerUp or InputKind.PointerCancel: Up(e, e.Kind == InputKind.PointerCancel); break;
            case InputKind.Wheel:
                if (Bubble<IScrollHandler>(Top(e.Position)) is { } s)
                    s.OnScroll(Event(e, null));
                break;
            case InputKind.KeyDown: _focus?.OnKey(e); break;
            case InputKind.Text when e.Text is not null: _focus?.OnText(e.Text); break;
        }
    }

    Widget? Top(Vector2 p)
    {
        Hits(p, _hits);
        return _hits.Count > 0 ? _hits[0] : null;
    }

    void Down(InputEvent e)
    {
        var hit = Top(e.Position);
        var press = new Press { Hit = hit, Start = e.Position, Last = e.Position };
        // A press handler up the chain wins over a click handler, even a nearer one; the click
        // search runs only when the first gives null.
        press.Target = (Widget?)Bubble<IPointerDownHandler>(hit) ?? (Widget?)Bubble<IPointerClickHandler>(hit);
        _presses[e.PointerId] = press;
        // A press on nothing focusable passes null and so blurs the current focus.
        Focus(Bubble<IFocusable>(hit));
        if (press.Target is IPointerDownHandler d)
            d.OnPointerDown(Event(e, press));
    }

    void Move(InputEvent e)
    {
        if (e.PointerId == 0)
            Hover(e);
        if (!_presses.TryGetValue(e.PointerId, out var press))
            return;
        var delta = e.Position - press.Last;
        // The distance is in window pixels, so dividing by Scale gives reference pixels: at Scale
        // 0.5, 8 window pixels count as 16 and pass the threshold of 14.
        if (press.Drag is null && !press.Cancelled && Vector2.Distance(e.Position, press.Start) / Scale > DragThreshold)
        {
            // Set even when no drag handler accepts, so the search runs once per press and the
            // click is lost either way.
            press.Cancelled = true;
            var total = e.Position - press.Start;
            // Unlike Bubble, this climbs past disabled or unwilling handlers to the next ancestor.
            for (Widget? w = press.Hit; w is not null; w = w.Parent as Widget)
                if (w is IDragHandler h && w.Interactable && h.CanBeginDrag(total))
                {
                    press.Drag = h;
                    break;
                }
            if (press.Target is IPointerUpHandler u)
                u.OnPointerUp(Event(e, press));
            // The target has had its pointer-up, marked cancelled; clearing it keeps Up from
            // sending another.
            press.Target = null;
            press.Drag?.OnBeginDrag(Event(e, press, total));
        }
        else if (press.Drag is not null)
        {
            press.Drag.OnDrag(Event(e, press, delta));
        }
        press.Last = e.Position;
    }

    void Up(InputEvent e, bool cancelled)
    {
        if (e.PointerId == 0)
            Hover(e);
        if (!_presses.Remove(e.PointerId, out var press))
            return;
        press.Cancelled |= cancelled;
        var ev = Event(e, press, e.Position - press.Last);
        press.Drag?.OnEndDrag(ev);
        if (press.Target is IPointerUpHandler u)
            u.OnPointerUp(ev);
        // The release must resolve to the same handler as the press, so sliding off a button
        // before letting go gives no click.
        if (!press.Cancelled && press.Target is IPointerClickHandler c && Bubble<IPointerClickHandler>(Top(e.Position)) == c)
            c.OnPointerClick(ev);
    }

    void Hover(InputEvent e)
    {
        var now = (Widget?)Bubble<IPointerEnterHandler>(Top(e.Position));
        if (now == _hover)
            return;
        if (_hover is IPointerExitHandler x)
            x.OnPointerExit(Event(e, null));
        _hover = now;
        if (now is IPointerEnterHandler n)
            n.OnPointerEnter(Event(e, null));
    }

    PointerEvent Event(InputEvent e, Press? press, Vector2 delta = default) => new()
    {
        PointerId = e.PointerId,
        Position = e.Position,
        PressPosition = press?.Start ?? e.Position,
        Delta = delta,
        Wheel = e.WheelDelta,
        Scale = Scale,
        Cancelled = press?.Cancelled ?? false,
    };

    /// <summary>The nearest widget from the hit up that handles T; a disabled one stops the search (it swallows the event).</summary>
    static T? Bubble<T>(Widget? from) where T : class
    {
        for (var w = from; w is not null; w = w.Parent as Widget)
            if (w is T t)
                return w.Interactable ? t : null;
        return null;
    }
}
