using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// One drawing of an atlas and how finely it is baked: <see cref="Density"/> page pixels per
/// reference unit, or fewer when <see cref="Fit"/> (a size in reference units, 0 for none) is given
/// and the drawing is bigger: its longer side then gets as many pixels as that size at that density.
/// A sprite keeps its drawing's size whatever its density, so only its sharpness changes.
/// </summary>
public readonly record struct AtlasDrawing(string File, float Density, float Fit = 0)
{
    /// <summary>The density that a drawing of <paramref name="size"/> is baked at.</summary>
    public float DensityFor(Vector2 size)
    {
        var longest = MathF.Max(size.X, size.Y);
        return Fit > 0 && longest > Fit ? Density * Fit / longest : Density;
    }
}
