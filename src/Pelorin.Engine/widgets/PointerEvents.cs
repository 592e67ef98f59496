using System.Numerics;

namespace Pelorin.Engine;

/// <summary>One pointer event as widgets see it. Positions are window pixels.</summary>
public sealed class PointerEvent
{
    public int PointerId { get; init; }
    public Vector2 Position { get; init; }
    public Vector2 PressPosition { get; init; }

    /// <summary>Movement since the last event of this pointer, in window pixels.</summary>
    public Vector2 Delta { get; init; }

    /// <summary>Wheel notches (positive: away from the user).</summary>
    public Vector2 Wheel { get; init; }

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The press turned into a drag, or the pointer was taken away: no click follows.</summary>
    public bool Cancelled { get; init; }

    public Vector2 DeltaReference => Delta / Scale;

    public Vector2 LocalPosition(Widget w) => w.FromWindow(Position);
}

internal interface IPointerEnterHandler { void OnPointerEnter(PointerEvent e); }
internal interface IPointerExitHandler { void OnPointerExit(PointerEvent e); }
public interface IPointerDownHandler { void OnPointerDown(PointerEvent e); }

/// <summary>Sent to the widget that took the press, when the pointer is released or the press is cancelled by a drag.</summary>
public interface IPointerUpHandler { void OnPointerUp(PointerEvent e); }
internal interface IPointerClickHandler { void OnPointerClick(PointerEvent e); }

/// <summary>A widget that can be dragged; <see cref="CanBeginDrag"/> lets a vertical list pass a sideways drag on to a carousel.</summary>
public interface IDragHandler
{
    bool CanBeginDrag(Vector2 delta) => true;
    void OnBeginDrag(PointerEvent e);
    void OnDrag(PointerEvent e);
    void OnEndDrag(PointerEvent e);
}

public interface IScrollHandler { void OnScroll(PointerEvent e); }

/// <summary>A widget that takes the keyboard once clicked (a text field).</summary>
internal interface IFocusable
{
    void OnFocus();
    void OnBlur();
    void OnKey(InputEvent e);
    void OnText(string text);
}
