using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Desktop;

/// <summary>How a window of a given size maps onto the game's 750×1334 reference screen.</summary>
public static class FrameLayout
{
    public const float ReferenceWidth = 750, ReferenceHeight = 1334;

    /// <summary>
    /// Pixels per reference pixel: the whole reference screen fits, so a wider window shows more
    /// world beside it and a taller one more above and below.
    /// </summary>
    public static float UiScale(int pixelWidth, int pixelHeight) =>
        MathF.Min(pixelWidth / ReferenceWidth, pixelHeight / ReferenceHeight);

    public static void Apply(DrawList list, int pixelWidth, int pixelHeight)
    {
        list.Viewport = new Vector2(pixelWidth, pixelHeight);
        list.UiScale = UiScale(pixelWidth, pixelHeight);
    }
}
