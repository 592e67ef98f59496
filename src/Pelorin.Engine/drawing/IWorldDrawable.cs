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
public readonly struct WorldDraw
{
    readonly Matrix3x2 _worldToScreen;
    readonly RectF _viewport;

    public WorldDraw(DrawList list, Camera camera, int layer, float depth)
        : this(list, camera, camera.WorldToScreenMatrix, layer, depth)
    {
    }

    /// <summary>A draw through a camera whose matrix the caller took once for the whole frame.</summary>
    internal WorldDraw(DrawList list, Camera camera, Matrix3x2 worldToScreen, int layer, float depth)
    {
        List = list;
        Camera = camera;
        Layer = layer;
        Depth = depth;
        _worldToScreen = worldToScreen;
        _viewport = camera.Viewport;
    }

    public DrawList List { get; }
    public Camera Camera { get; }

    /// <summary>The draw list layer made of the sorting layer and order.</summary>
    public int Layer { get; }

    /// <summary>Depth in the draw list: the negated world z, so that farther comes first.</summary>
    public float Depth { get; }

    public Matrix3x2 WorldToScreen => _worldToScreen;

    /// <summary>Whether a rectangle of window pixels touches the camera's viewport.</summary>
    public bool Visible(RectF screenBounds) => screenBounds.Overlaps(_viewport);

    public static int LayerOf(int sortingLayer, int sortingOrder) =>
        (Math.Clamp(sortingLayer, -16384, 16383) << 16) + Math.Clamp(sortingOrder, short.MinValue, short.MaxValue);
}
