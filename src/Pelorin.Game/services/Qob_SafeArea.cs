using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Services;

/// <summary>Moves interface panels out of what covers the window's edges (a notch, a taskbar).</summary>
public sealed class Qob_SafeArea : Component
{
    public Widget? popupManagerTransform { get; init; }
    public Widget? rectTransformTop { get; init; }
    public Widget? rectTransformBottom { get; init; }

    /// <summary>The window's height in pixels and the part nothing covers, from the platform.</summary>
    public required Func<(float ScreenHeight, RectF Safe)> Screen { get; init; }

    public float SafeTop { get; set; }
    public float SafeBottom { get; set; }

    protected override void Start()
    {
        var (h, safe) = Screen();
        if (h <= 0)
            return;
        // Before its first layout the panel has no height yet; it spans the reference screen then.
        var s = ((Widget)Node).Height is > 0 and var height ? height : UiRoot.ReferenceSize.Y;
        // The platform's rectangle runs down from the top; the insets are its two gaps in interface units.
        var yMaxFromBottom = h - safe.Y;
        var yMinFromBottom = h - (safe.Y + safe.Height);
        SafeTop = MathF.Max(0, s * (h - yMaxFromBottom) / h);
        SafeBottom = MathF.Max(0, s * yMinFromBottom / h);
        if (popupManagerTransform is { } popups)
        {
            var d = popups.Offset.Y;
            popups.Size = new Vector2(popups.Size.X, popups.Size.Y - SafeTop);
            popups.Offset = new Vector2(popups.Offset.X, (d + SafeTop) * 0.5f);
        }
        if (rectTransformTop is { } top)
            top.Offset += new Vector2(0, SafeTop);
        if (rectTransformBottom is { } bottom)
            bottom.Offset -= new Vector2(0, SafeBottom * 0.5f);
    }
}
