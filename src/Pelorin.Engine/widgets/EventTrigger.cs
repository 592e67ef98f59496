using System.Numerics;

namespace Pelorin.Engine;

/// <summary>An area that hands its pointer events to whoever listens (a swipe carousel, the joystick's pad).</summary>
public class EventTrigger : Widget, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler, IScrollHandler
{
    public EventTrigger() : base("trigger") => RaycastTarget = true;

    public event Action<PointerEvent>? PointerDown, PointerUp, Click, BeginDrag, Drag, EndDrag, Scroll;

    /// <summary>Decides whether a drag that starts with this movement is ours; unset, every drag is.</summary>
    public Func<Vector2, bool>? AcceptDrag { get; set; }

    public void OnPointerDown(PointerEvent e) => PointerDown?.Invoke(e);
    public void OnPointerUp(PointerEvent e) => PointerUp?.Invoke(e);
    public void OnPointerClick(PointerEvent e) => Click?.Invoke(e);
    public bool CanBeginDrag(Vector2 delta) => AcceptDrag?.Invoke(delta) ?? true;
    public void OnBeginDrag(PointerEvent e) => BeginDrag?.Invoke(e);
    public void OnDrag(PointerEvent e) => Drag?.Invoke(e);
    public void OnEndDrag(PointerEvent e) => EndDrag?.Invoke(e);
    public void OnScroll(PointerEvent e) => Scroll?.Invoke(e);
}

/// <summary>Covers the part of the canvas that no notch or taskbar covers; the heads-up display sits in it.</summary>
public class SafeArea : Widget
{
    public SafeArea() : base("safe area") { }

    protected override RectF ComputeRect(Vector2 parent) => Root?.SafeRect ?? new RectF(0, 0, parent.X, parent.Y);
}
