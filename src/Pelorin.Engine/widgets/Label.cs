using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// A text in a style, placed in the rectangle by its alignment. It may wrap at the rectangle's width
/// and shrink (down to <see cref="MinFontSize"/>) until it fits; it never cuts with an ellipsis.
/// Drawing it is one quad from the text cache.
/// </summary>
public class Label : Widget
{
    string _text;
    TextStyle _style;
    bool _wrap, _shrink, _balance;
    TextAlign? _align;

    public Label(string text = "", TextStyle? style = null, string? name = null) : base(name ?? "label")
    {
        _text = text;
        _style = style ?? TextStyle.Default;
    }

    public Label(TextStyle style) : this("", style) { }

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;
            _text = value ?? "";
            MarkLayoutDirty();
        }
    }

    public TextStyle Style { get => _style; set { _style = value; MarkLayoutDirty(); } }

    public bool Wrap { get => _wrap; set { _wrap = value; MarkLayoutDirty(); } }

    public bool ShrinkToFit { get => _shrink; set { _shrink = value; MarkLayoutDirty(); } }

    public float MinFontSize { get; set; } = 14;

    /// <summary>Wrapped lines are made as even as the breaks allow (a two-line caption).</summary>
    public bool BalanceLines { get => _balance; set { _balance = value; MarkLayoutDirty(); } }

    /// <summary>Shows tags as typed (what a player types is never markup).</summary>
    public bool Plain { get; set; }

    /// <summary>Overrides the style's alignment.</summary>
    public TextAlign Align { get => _align ?? _style.Align; set { _align = value; MarkLayoutDirty(); } }

    /// <summary>The laid-out text at the current rectangle (after shrinking), or none off the canvas.</summary>
    public TextBlock? Block => Root?.Text is { } cache && _text.Length > 0 ? cache.Measure(Request(cache)) : null;

    /// <summary>How the text keeps to the current rectangle (spilling out, or shrunk), or none off the canvas or when empty.</summary>
    public TextFit? Fit => Block is { } block ? TextFit.Of(block, _style.FontSize, Rect.Size) : null;

    protected override Vector2 ContentSize
    {
        get
        {
            if (Root?.Text is not { } cache || _text.Length == 0)
                return Vector2.Zero;
            var r = new TextRequest(_text, EffectiveStyle, cache.Fonts.Language,
                MaxWidth: _wrap && HasExplicitSize ? Size.X : float.PositiveInfinity, Wrap: _wrap, Plain: Plain, Balance: _balance);
            return cache.Measure(r).Size;
        }
    }

    TextStyle EffectiveStyle => _align is { } a && a != _style.Align ? _style with { Align = a } : _style;

    /// <summary>Only what changes the result goes in, so that a label that moves or resizes keeps its cache entry.</summary>
    TextRequest Request(TextCache cache) => new(_text, EffectiveStyle, cache.Fonts.Language,
        MaxWidth: (_wrap || _shrink) && Width > 0 ? Width : float.PositiveInfinity,
        MaxHeight: _shrink && Height > 0 ? Height : float.PositiveInfinity,
        Wrap: _wrap, ShrinkToFit: _shrink, MinFontSize: _shrink ? MinFontSize : 0, Plain: Plain, Balance: _balance);

    bool DrawsText => _text.Length > 0 && Tint.A > 0;

    private protected override void RasteriseSelf(TextCache text, float density)
    {
        if (DrawsText)
            text.Get(Request(text), density);
    }

    protected override void DrawSelf(UiDrawContext ctx)
    {
        if (!DrawsText)
            return;
        var image = ctx.Text.Get(Request(ctx.Text), ctx.Density);
        var block = image.Block.Size;
        var (hx, vy) = Fractions(Align);
        var topLeft = new Vector2((Width - block.X) * hx, (Height - block.Y) * vy) + image.Origin;
        var tl = ToWindow(topLeft);
        var tr = ToWindow(topLeft + new Vector2(image.Size.X, 0));
        var br = ToWindow(topLeft + image.Size);
        var bl = ToWindow(topLeft + new Vector2(0, image.Size.Y));
        // Whole pixels keep small text crisp when nothing rotates it.
        if (MathF.Abs(tl.Y - tr.Y) < 0.01f)
        {
            var snap = new Vector2(MathF.Round(tl.X), MathF.Round(tl.Y)) - tl;
            (tl, tr, br, bl) = (tl + snap, tr + snap, br + snap, bl + snap);
        }
        ctx.List.AddQuad(image.Page, 0, 0, tl, tr, br, bl, image.UvMin, image.UvMax, Faded(ctx, Tint));
    }

    static (float, float) Fractions(TextAlign a) => a switch
    {
        TextAlign.TopLeft => (0, 0),
        TextAlign.Top => (0.5f, 0),
        TextAlign.TopRight => (1, 0),
        TextAlign.Left => (0, 0.5f),
        TextAlign.Center => (0.5f, 0.5f),
        TextAlign.Right => (1, 0.5f),
        TextAlign.BottomLeft => (0, 1),
        TextAlign.Bottom => (0.5f, 1),
        _ => (1, 1),
    };
}
