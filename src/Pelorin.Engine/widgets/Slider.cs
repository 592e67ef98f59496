/*
 * Keeps one number between 0 and 1 and shows it through a filled image and an optional handle.
 * Press and drag events all go through SetFrom, which turns the pointer's local x into a fraction
 * of the width and assigns Value; the setter then updates the visuals and raises the event.
 */
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>A horizontal value from 0 to 1 set by pressing or dragging along a track; the fill and the handle follow.</summary>
public class Slider : Widget, IPointerDownHandler, IDragHandler
{
    float _value;

    public Slider(Image? track = null, Image? fill = null, Widget? handle = null) : base("slider")
    {
        RaycastTarget = true;
        Track = Add(track ?? new Image { Tint = new Color(0.85f, 0.78f, 0.72f) });
        Track.FillParent = true;
        Track.RaycastTarget = false;
        Fill = Add(fill ?? new Image { Tint = Color.FromHex("#8fd16a") });
        Fill.FillParent = true;
        Fill.RaycastTarget = false;
        Fill.Type = ImageType.Filled;
        Fill.FillAmount = 0;
        Handle = handle is null ? null : Add(handle);
        if (Handle is not null)
            Handle.Anchor = new Vector2(0, 0.5f);
    }

    public Image Track { get; }
    public Image Fill { get; }
    public Widget? Handle { get; }

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => _value;
        set
        {
            // Clamping comes before the comparison, so dragging on past an end raises no further
            // events.
            var v = Math.Clamp(value, 0, 1);
            if (v == _value)
                return;
            _value = v;
            Fill.FillAmount = v;
            if (Handle is not null)
                Handle.Offset = new Vector2(v * Width, 0);
            ValueChanged?.Invoke(v);
        }
    }

    public void OnPointerDown(PointerEvent e) => SetFrom(e);

    public bool CanBeginDrag(Vector2 delta) => MathF.Abs(delta.X) >= MathF.Abs(delta.Y);

    public void OnBeginDrag(PointerEvent e) => SetFrom(e);

    public void OnDrag(PointerEvent e) => SetFrom(e);

    public void OnEndDrag(PointerEvent e) { }

    void SetFrom(PointerEvent e)
    {
        // Without a width there is no fraction to compute, so the value stays.
        if (Width > 0)
            Value = e.LocalPosition(this).X / Width;
    }

    /// <summary>
    /// The handle's offset is in units of width, so a resize must recompute it: 0.25 sits at 50 in
    /// a width of 200 and at 100 in 400.
    /// </summary>
    protected override void ArrangeChildren()
    {
        if (Handle is not null)
            Handle.Offset = new Vector2(_value * Width, 0);
    }
}
