using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>Fits the camera's size to the window the way the interface fits the reference screen.</summary>
public sealed class MainCameraScaler : Component
{
    public static readonly System.Numerics.Vector2 fixScreenSize = new(750, 1334);

    /// <summary>0 matches the width, 1 the height.</summary>
    public float matchWidthOrHeight { get; set; } = 1;

    public float ZoomValue { get; set; }

    public System.Numerics.Vector2 recentScreenSize { get; private set; }

    /// <summary>The orthographic size that shows the reference screen at 100 pixels a unit in a window of that size.</summary>
    public float GetResolvedSize(float width, float height)
    {
        var a = MathF.Log2(width / fixScreenSize.X);
        var b = MathF.Log2(height / fixScreenSize.Y);
        var t = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        return height / MathF.Pow(2, a + (b - a) * t) / 2 / 100;
    }

    public void ResolveCameraSize(Camera camera, float width, float height)
    {
        camera.OrthographicSize = ZoomValue + GetResolvedSize(width, height);
        recentScreenSize = new System.Numerics.Vector2(width, height);
    }
}
