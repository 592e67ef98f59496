using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// An orthographic view of the world from its node's position (rotation is not used). World space is
/// y up; window pixels are y down.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 6.67f;

    /// <summary>The part of the window, in pixels, that the world is drawn into.</summary>
    public RectF Viewport { get; set; } = new(0, 0, 750, 1334);

    public float PixelsPerUnit => Viewport.Height / (2 * MathF.Max(OrthographicSize, 1e-4f));

    public Vector2 Center => IsAttached ? Node.Position2 : Vector2.Zero;

    public Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var ppu = PixelsPerUnit;
            var c = Center;
            return Matrix3x2.CreateTranslation(-c.X, -c.Y) * Matrix3x2.CreateScale(ppu, -ppu) *
                Matrix3x2.CreateTranslation(Viewport.Center.X, Viewport.Center.Y);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 screen)
    {
        var ppu = PixelsPerUnit;
        var c = Center;
        return new Vector2(c.X + (screen.X - Viewport.Center.X) / ppu, c.Y - (screen.Y - Viewport.Center.Y) / ppu);
    }
}
