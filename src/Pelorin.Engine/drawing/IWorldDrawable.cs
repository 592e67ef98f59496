using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// A component the world draw walk draws. Items sort by <see cref="SortingLayer"/>, then
/// <see cref="SortingOrder"/>, then depth: a larger world z is farther and drawn earlier; ties keep
/// the walk's order (parents before children, siblings in order).
/// </summary>
public interface IWorldDrawable
{
    int SortingLayer { get; }
    int SortingOrder { get; }

    /// <summary>Adds its triangles; <see cref="WorldDraw.Visible"/> lets it skip what lies off screen.</summary>
    void Draw(in WorldDraw draw);
}

/// <summary>What a world drawable needs to add itself to a frame.</summary>
public readonly struct WorldDraw(DrawList list, Camera camera, int layer, float depth)
{
    public DrawList List { get; } = list;
    public Camera Camera { get; } = camera;

    /// <summary>The draw list layer made of the sorting layer and order.</summary>
    public int Layer { get; } = layer;

    /// <summary>Depth in the draw list: the negated world z, so that farther comes first.</summary>
    public float Depth { get; } = depth;

    public Matrix3x2 WorldToScreen => Camera.WorldToScreenMatrix;

    /// <summary>Whether a rectangle of window pixels touches the camera's viewport.</summary>
    public bool Visible(RectF screenBounds) => screenBounds.Overlaps(Camera.Viewport);

    public static int LayerOf(int sortingLayer, int sortingOrder) =>
        (Math.Clamp(sortingLayer, -16384, 16383) << 16) + Math.Clamp(sortingOrder, short.MinValue, short.MaxValue);
}
