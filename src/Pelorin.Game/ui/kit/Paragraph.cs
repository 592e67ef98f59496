using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>A text that wraps at a fixed width and is as tall as its lines (what a layout group asks of it).</summary>
public class Paragraph : Label
{
    readonly float _width;

    public Paragraph(float width, TextStyle style, string text = "") : base(text, style, "paragraph")
    {
        _width = width;
        Wrap = true;
    }

    protected override Vector2 ContentSize
    {
        get
        {
            if (Root?.Text is not { } cache || Text.Length == 0)
                return new Vector2(_width, 0);
            var block = cache.Measure(new TextRequest(Text, Style with { Align = Align }, cache.Fonts.Language, MaxWidth: _width, Wrap: true, Plain: Plain));
            return new Vector2(_width, MathF.Ceiling(block.Size.Y));
        }
    }
}
