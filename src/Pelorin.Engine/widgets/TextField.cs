/*
 * Holds a string and a caret index, and mirrors the string into a child label that draws it. Typed
 * and pasted text goes through Insert, which filters and trims it; every change of text then ends
 * in Replace, which keeps the caret in range, updates the labels and raises Changed. Keys that
 * only move the caret set it directly. The caret counts UTF-16 units, so the step helpers jump
 * over surrogate pairs whole.
 */
using System.Numerics;

namespace Pelorin.Engine;

/// <summary>
/// One line of typed text. A press focuses it; typing inserts at the caret; Backspace, Delete,
/// Left, Right, Home and End edit and move; Ctrl+C copies and Ctrl+V pastes through the
/// computer's clipboard when the canvas has one. Never longer than <see cref="MaxLength"/>.
/// </summary>
public class TextField : Image, IFocusable
{
    string _text = "";
    int _caret;

    public TextField(TextStyle? style = null, Sprite? background = null) : base(background, "text field")
    {
        Shown = Add(new Label("", style ?? TextStyle.Body with { Align = TextAlign.Left }) { FillParent = true, Plain = true, Margins = Margins.Symmetric(16, 0) });
        Placeholder = Add(new Label("", (style ?? TextStyle.Body) with { Align = TextAlign.Left, Color = Color.Outline.WithAlpha(0.45f) })
        { FillParent = true, Plain = true, Margins = Margins.Symmetric(16, 0), ShrinkToFit = true });
    }

    /// <summary>The hint shown while the field is empty and not focused.</summary>
    public string Hint { get => Placeholder.Text; set => Placeholder.Text = value; }

    void ShowPlaceholder() => Placeholder.SetActive(_text.Length == 0 && !IsFocused);

    public Label Shown { get; }
    public Label Placeholder { get; }

    public int MaxLength { get; set; } = 64;
    public bool IsFocused { get; private set; }

    public event Action<string>? Changed;

    public string Text
    {
        get => _text;
        // The caret keeps its index where the new text is long enough; Replace clamps it to the
        // text that is finally stored.
        set => Replace(Clip(value ?? ""), Math.Min(_caret, (value ?? "").Length));
    }

    public void OnFocus()
    {
        IsFocused = true;
        _caret = _text.Length;
        ShowPlaceholder();
    }

    public void OnBlur()
    {
        IsFocused = false;
        ShowPlaceholder();
    }

    public void OnText(string typed) => Insert(typed);

    public void OnKey(InputEvent e)
    {
        var ctrl = (e.Modifiers & KeyModifiers.Control) != 0;
        switch (e.Key)
        {
            case Key.Backspace when _caret > 0:
                var back = StepBack(_caret);
                Replace(_text.Remove(back, _caret - back), back);
                break;
            case Key.Delete when _caret < _text.Length:
                Replace(_text.Remove(_caret, StepForward(_caret) - _caret), _caret);
                break;
            case Key.Left: _caret = StepBack(_caret); break;
            case Key.Right: _caret = StepForward(_caret); break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _text.Length; break;
            case Key.C when ctrl: Root?.Platform?.SetClipboardText(_text); break;
            case Key.V when ctrl && Root?.Platform?.GetClipboardText() is { } pasted: Insert(pasted); break;
        }
    }

    void Insert(string typed)
    {
        // Dropping control characters keeps the field to one line: pasted lines are joined without
        // a gap.
        typed = string.Concat(typed.Where(c => !char.IsControl(c)));
        var room = MaxLength - _text.Length;
        if (room <= 0 || typed.Length == 0)
            return;
        // A cut must not split a surrogate pair. With room for 3, if the third unit is a high
        // surrogate only 2 are taken.
        if (typed.Length > room)
            typed = typed[..(char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        Replace(_text.Insert(_caret, typed), _caret + typed.Length);
    }

    /// <summary>
    /// The caret is set even when the text is unchanged. The fields and labels are updated before
    /// Changed is raised, so a handler reads the new text.
    /// </summary>
    void Replace(string text, int caret)
    {
        _caret = Math.Clamp(caret, 0, text.Length);
        if (text == _text)
            return;
        _text = text;
        Shown.Text = text;
        ShowPlaceholder();
        Changed?.Invoke(text);
    }

    string Clip(string s) => s.Length <= MaxLength ? s : s[..MaxLength];

    /// <summary>
    /// An emoji stored as two units is passed in one step: from index 2 after it, the caret goes to
    /// 0.
    /// </summary>
    int StepBack(int i) => i <= 0 ? 0 : i >= 2 && char.IsLowSurrogate(_text[i - 1]) ? i - 2 : i - 1;

    int StepForward(int i) => i >= _text.Length ? _text.Length : i + 1 < _text.Length && char.IsHighSurrogate(_text[i]) ? i + 2 : i + 1;

    protected override void DrawSelf(UiDrawContext ctx)
    {
        base.DrawSelf(ctx);
        // Doubling the time makes each half second one count, and even counts show the caret: 0.7
        // s gives 1, so it is hidden. Unscaled time is used, so the blink does not follow the
        // world's time scale.
        var blinkOn = Scene is null || (int)(Scene.Time.UnscaledTime * 2) % 2 == 0;
        if (!IsFocused || !blinkOn)
            return;
        // The caret's x is the measured width of the text before it, so the request must use the
        // label's style and plain mode to match what is drawn.
        var before = _caret == 0 ? 0 : ctx.Text.Measure(new TextRequest(_text[.._caret], Shown.Style, ctx.Text.Fonts.Language, Plain: true)).Size.X;
        var h = Shown.Style.FontSize * 1.1f;
        DrawSolid(ctx, new RectF(Shown.Margins.Left + before, (Height - h) / 2, 3, h), Shown.Style.Color);
    }
}
