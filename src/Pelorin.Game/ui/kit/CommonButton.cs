using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The standard button of every screen: the tinted layers of a colour scheme with an icon and a
/// label. It lightens under the mouse, sinks while held and, when it cannot be pressed, wears the
/// DISABLE colours. A click plays the button sound before the listeners run.
/// </summary>
public class CommonButton : Button
{
    public delegate void OnButtonClickDelegate();

    public static readonly Vector2 DefaultSize = new(190, 88);

    readonly ButtonFace _face = new();
    OnButtonClickDelegate? onButtonClickEvent;
    CommonButtonColor _current;
    bool _colorsKnown;
    string _textColorKey = ColorManager.TEXT_ENABLE;

    public CommonButton(CommonButtonColor color = CommonButtonColor.ORANGE, string text = "", Sprite? icon = null, string? name = null)
        : base(null, null, name ?? "common button")
    {
        defaultColor = _current = color;
        Tint = Color.Clear;
        GreyWhenDisabled = false;
        Size = DefaultSize;
        ButtonIcon = new Icon(icon, "icon") { Size = new Vector2(44, 44), PreserveAspect = true, RaycastTarget = false };
        ButtonIcon.SetActive(icon is not null);
        ButtonIcon2 = new Icon(null, "icon 2") { Size = new Vector2(28, 28), PreserveAspect = true, RaycastTarget = false };
        ButtonIcon2.SetActive(false);
        // A caption too long for one line takes two even ones before it shrinks far.
        ButtonText = new Label(text, TextStyles.ButtonText) { ShrinkToFit = true, MinFontSize = 16, Wrap = true, BalanceLines = true };
        Add(_face);
        Add(ButtonIcon);
        Add(ButtonText);
        Add(ButtonIcon2);
        Clicked += OnClick;
        SetCommonColor(color);
        SetEnableText();
    }

    public Image ButtonIcon { get; }
    public Image ButtonIcon2 { get; }
    public Label ButtonText { get; }

    /// <summary>The scheme that <see cref="SetEnableColor"/> returns to.</summary>
    public CommonButtonColor defaultColor { get; set; }

    /// <summary>The scheme drawn now.</summary>
    public CommonButtonColor CurrentColor => Interactable ? _current : CommonButtonColor.DISABLE;

    public string Text
    {
        get => ButtonText.Text;
        set => ButtonText.Text = value;
    }

    /// <summary>The colours the tinted layers carry now: face, highlight, rim.</summary>
    public IReadOnlyList<Color> LayerColors => [.. _face.Tinted.Select(i => i.Tint)];

    public void AddListener(OnButtonClickDelegate listener) => onButtonClickEvent += listener;

    public void RemoveAllListeners() => onButtonClickEvent = null;

    public void SetCommonColor(CommonButtonColor color)
    {
        _current = color;
        ApplyColors();
    }

    public void SetEnableColor() => SetCommonColor(defaultColor);

    public void SetDisableColor() => SetCommonColor(CommonButtonColor.DISABLE);

    public void SetEnableText() => SetTextColor(ColorManager.TEXT_ENABLE);

    public void SetDisableText() => SetTextColor(ColorManager.TEXT_DISABLE);

    public void SetAlertText() => SetTextColor(ColorManager.TEXT_ALERT);

    /// <summary>Shows the button as one that can be pressed, or greys its face and text.</summary>
    public void SetEnableLook(bool enabled)
    {
        if (enabled)
        {
            SetEnableColor();
            SetEnableText();
        }
        else
        {
            SetDisableColor();
            SetDisableText();
        }
    }

    void SetTextColor(string key)
    {
        _textColorKey = key;
        ButtonText.Tint = UiArt.Named(key);
    }

    public void SetIcon(Sprite? icon)
    {
        ButtonIcon.Sprite = icon;
        ButtonIcon.SetActive(icon is not null);
    }

    protected override void InteractableChanged()
    {
        base.InteractableChanged();
        ApplyColors();
    }

    void ApplyColors()
    {
        // Buttons made before the colour table loads take their colours once it has.
        _colorsKnown = ColorManager.Instance is not null;
        var colors = ColorManager.Instance?.GetCommonButtonColors(CurrentColor) ?? [Color.White, Color.White, Color.White];
        _face.SetColors(colors);
        ButtonText.Tint = UiArt.Named(_textColorKey);
        RefreshLook();
    }

    void RefreshLook() => _face.Lighten = IsHovered && !IsPressed && Interactable ? HoverLighten : 0;

    /// <summary>How far toward white the face goes under the mouse.</summary>
    public float HoverLighten { get; set; } = 0.18f;

    protected override void DrawSelf(UiDrawContext ctx)
    {
        if (!_colorsKnown)
            ApplyColors();
        RefreshLook();
    }

    const float Gap = 8, Side = 16;

    protected override bool Controls(Widget child) => child == ButtonIcon || child == ButtonText || child == ButtonIcon2;

    /// <summary>The icon stands over the caption rather than beside it (a narrow tab that names its icon).</summary>
    public bool IconAbove
    {
        get => _iconAbove;
        set
        {
            _iconAbove = value;
            MarkLayoutDirty();
        }
    }

    bool _iconAbove;

    /// <summary>
    /// Icon, label and second icon side by side in the middle of the face; the label shrinks to what
    /// is left. A caption that would shrink below readable beside the icon takes the icon's room
    /// instead (a long word in another language on a small button).
    /// </summary>
    protected override void ArrangeChildren()
    {
        if (IconAbove && ButtonIcon.ActiveSelf)
        {
            ArrangeStacked();
            return;
        }
        var parts = Parts(withIcon: true);
        if (ButtonIcon.ActiveSelf && ButtonText.ActiveSelf && ButtonText.Text.Length > 0
            && TextRoom(parts) < ButtonText.PreferredSize.X * SmallestScale)
        {
            parts = Parts(withIcon: false);
            Place(ButtonIcon, new RectF(Width / 2, Height / 2, 0, 0));
        }
        var textWidth = MathF.Min(ButtonText.PreferredSize.X, TextRoom(parts));
        var total = parts.Sum(p => p == ButtonText ? textWidth : p.PreferredSize.X) + Gap * Math.Max(0, parts.Length - 1);
        var x = (Width - total) / 2;
        // The face's highlight band takes the top few units, so the middle sits a little low.
        var mid = Height / 2 + 1;
        foreach (var p in parts)
        {
            var w = p == ButtonText ? textWidth : p.PreferredSize.X;
            var h = p == ButtonText ? Height - 12 : p.PreferredSize.Y;
            Place(p, new RectF(x, mid - h / 2, w, h));
            x += w + Gap;
        }
    }

    /// <summary>The least share of its size the caption may shrink to: readable, and no smaller than its minimum.</summary>
    float SmallestScale => MathF.Max(LabelAudit.MinimumScale, ButtonText.MinFontSize / ButtonText.Style.FontSize);

    /// <summary>The icon at the top of the face, the caption across the whole face under it, the second icon at the right.</summary>
    void ArrangeStacked()
    {
        var icon = ButtonIcon.PreferredSize;
        var caption = ButtonText.ActiveSelf ? MathF.Min(ButtonText.Style.FontSize * 1.3f, MathF.Max(0, Height - icon.Y - 12)) : 0;
        var top = (Height + 2 - icon.Y - caption) / 2;
        Place(ButtonIcon, new RectF((Width - icon.X) / 2, top, icon.X, icon.Y));
        Place(ButtonText, new RectF(Side / 2, top + icon.Y, Width - Side, caption));
        var second = ButtonIcon2.PreferredSize;
        Place(ButtonIcon2, new RectF(Width - Side / 2 - second.X, (Height - second.Y) / 2, second.X, second.Y));
    }

    Widget[] Parts(bool withIcon) =>
        [.. new Widget[] { ButtonIcon, ButtonText, ButtonIcon2 }.Where(w => w.ActiveSelf && (withIcon || w != ButtonIcon))];

    /// <summary>The width the label may take beside the other parts.</summary>
    float TextRoom(Widget[] parts)
    {
        var fixedWidth = parts.Where(p => p != ButtonText).Sum(p => p.PreferredSize.X) + Gap * Math.Max(0, parts.Length - 1);
        return MathF.Max(0, Width - 2 * Side - fixedWidth);
    }

    void OnClick()
    {
        SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Button_Click, null);
        onButtonClickEvent?.Invoke();
    }
}
