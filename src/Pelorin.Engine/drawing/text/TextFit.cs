using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// How a laid-out text keeps to the box it is drawn in: whether it spills out of it, and the share
/// of its style's size that it was shrunk to (1 when it was not).
/// </summary>
public readonly record struct TextFit(bool Overflows, float Scale, Vector2 TextSize, Vector2 BoxSize)
{
    /// <summary>Half a reference pixel: rounding, not a text that spills.</summary>
    const float Slack = 0.5f;

    /// <summary>
    /// The fit of a block laid out for a box of that size. One line keeps to a box as tall as its
    /// letters: the room the font leaves above and below them may hang over the edge.
    /// </summary>
    public static TextFit Of(TextBlock block, float styleSize, Vector2 box)
    {
        var height = block.LineCount == 1 ? MathF.Min(block.Size.Y, block.FontSize) : block.Size.Y;
        var overflows = !block.Fits || block.Size.X > box.X + Slack || height > box.Y + Slack;
        return new TextFit(overflows, styleSize > 0 ? block.FontSize / styleSize : 1, block.Size, box);
    }

    /// <summary>Whether the text spills out of its box or was shrunk below <paramref name="minimumScale"/> of its size.</summary>
    public bool IsPoor(float minimumScale) => Overflows || Scale < minimumScale - 0.001f;

    public override string ToString() => Overflows
        ? $"spills out of its box: text {TextSize.X:0}×{TextSize.Y:0} in {BoxSize.X:0}×{BoxSize.Y:0}"
        : $"shrunk to {Scale * 100:0} % of its size";
}
