using System.Globalization;
using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// The full-screen loading panel: the title illustration, a gauge with its percentage and a tip
/// line. Its drawings are in the common interface atlas, which is baked before anything else so
/// that the panel stands from the first frame.
/// </summary>
public sealed class LoadingPanel : Widget
{
    public const string SpriteBackground = "UI_Loading_Background";
    public const string SpriteLogo = "UI_Loading_Logo";
    public const string SpriteGaugeFrame = "UI_Gauge_Frame";
    public const string SpriteGaugeFill = "UI_Gauge_Fill_Yellow";
    public const string SpriteTipPanel = "UI_Loading_TipBack";

    const float GaugeWidth = 560, GaugeHeight = 52, FillInset = 8;
    static readonly TextStyle s_percent = TextStyle.Default with { FontSize = 30, OutlineWidth = 4 };
    static readonly TextStyle s_tip = TextStyle.Body with { FontSize = 27, Align = TextAlign.Center };
    static readonly TextStyle s_message = TextStyle.Body with { FontSize = 30, Align = TextAlign.Center };

    readonly Image _background;

    // Where the illustration's hill and grass begin at its left and right edges, in its own units.
    const float EdgeUnits = 2;
    readonly LoadingMeadow _left = new(hillTop: 640, grassTop: 690, Background), _right = new(hillTop: 620, grassTop: 680, Background);
    readonly Image _fill;
    readonly Label _percent;
    readonly Label _tip;
    readonly Image _tipPanel;
    readonly Image _messagePanel;
    readonly Label _messageTitle;
    readonly Label _messageBody;
    Tween? _tween;
    float _fillAmount;

    public LoadingPanel(Atlas? art) : base(nameof(LoadingPanel))
    {
        FillParent = true;
        RaycastTarget = true;
        _background = Add(new Image(art?.Get(SpriteBackground)) { Tint = art is null ? Background : Color.White });
        Add(_left);
        Add(_right);
        Add(new Image(art?.Get(SpriteLogo)) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 150) });

        var gauge = Add(new Image(art?.Get(SpriteGaugeFrame)) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 0.5f), Offset = new Vector2(0, -200), Size = new Vector2(GaugeWidth, GaugeHeight), Tint = art is null ? Color.Outline : Color.White });
        _fill = gauge.Add(new Image(art?.Get(SpriteGaugeFill)) { Anchor = new Vector2(0, 0.5f), Pivot = new Vector2(0, 0.5f), Offset = new Vector2(FillInset, 0), Tint = art is null ? Color.FromHex("#ffd35c") : Color.White });
        _percent = gauge.Add(new Label("0%", s_percent) { FillParent = true });

        _tipPanel = Add(new Image(art?.Get(SpriteTipPanel)) { Anchor = new Vector2(0.5f, 1), Pivot = new Vector2(0.5f, 0.5f), Offset = new Vector2(0, -95), Size = new Vector2(650, 110), Tint = art is null ? Color.FromHex("#fff3dc") : Color.White });
        _tip = _tipPanel.Add(new Label("", s_tip) { FillParent = true, Margins = new Margins(30, 14, 30, 18), Wrap = true, ShrinkToFit = true });

        _messagePanel = Add(new Image(art?.Get(SpriteTipPanel)) { Anchor = new Vector2(0.5f, 0.5f), Pivot = new Vector2(0.5f, 0.5f), Offset = new Vector2(0, 40), Size = new Vector2(620, 300), Tint = art is null ? Color.FromHex("#fff3dc") : Color.White });
        _messageTitle = _messagePanel.Add(new Label("", s_message with { FontSize = 38, Weight = 800 }) { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(1, 0), Pivot = Vector2.Zero, Size = new Vector2(0, 90), Margins = new Margins(30, 0, 30, 0), Offset = new Vector2(0, 24), ShrinkToFit = true });
        _messageBody = _messagePanel.Add(new Label("", s_message) { FillParent = true, Margins = new Margins(36, 110, 36, 30), Wrap = true, ShrinkToFit = true });
        _messagePanel.SetActive(false);
        ApplyFill(0);
        TipText = "";
    }

    /// <summary>The grass behind everything while the panel stands.</summary>
    public static Color Background => Color.FromHex("#a9db7e");

    /// <summary>How full the gauge is, 0 to 1.</summary>
    public float Fill => _fillAmount;

    public string PercentText => _percent.Text;

    public string TipText
    {
        get => _tip.Text;
        set
        {
            _tip.Text = value;
            _tipPanel.SetActive(value.Length > 0);
        }
    }

    public string? MessageText => _messagePanel.ActiveSelf ? _messageBody.Text : null;

    public bool IsShown => ActiveSelf;

    /// <summary>Shows the panel and moves the gauge to <paramref name="endValue"/> over a second; the tip line empties.</summary>
    public void Show(float endValue, bool isInit)
    {
        SetActive(true);
        if (isInit)
            ApplyFill(0);
        _tween?.Kill();
        _tween = Tweens.Value(this, _fillAmount, endValue, 1f, ApplyFill).SetEase(Ease.Linear);
        TipText = "";
    }

    /// <summary>Fills the gauge in half a second, holds half a second, hides the panel and calls back.</summary>
    public void Finish(Action? callBack)
    {
        _tween?.Kill();
        var sequence = Tweens.Sequence(this);
        sequence.Append(Tweens.Value(this, _fillAmount, 1f, 0.5f, ApplyFill).SetEase(Ease.Linear));
        sequence.Append(this.TweenLocalScale(Vector3.One, 0.5f));
        sequence.OnComplete(() =>
        {
            SetActive(false);
            callBack?.Invoke();
        });
        _tween = sequence;
    }

    /// <summary>Leaves a message over the panel (the update request, a stage that cannot be built).</summary>
    public void ShowMessage(string title, string body)
    {
        _tween?.Kill();
        _messageTitle.Text = title;
        _messageBody.Text = body;
        _messagePanel.SetActive(true);
    }

    protected override bool Controls(Widget child) => child == _background || child == _left || child == _right;

    /// <summary>
    /// The illustration fills the height and keeps its proportions: a narrower window crops its
    /// sides, a wider one continues its sky, hills and grass beside it.
    /// </summary>
    protected override void ArrangeChildren()
    {
        var size = _background.Sprite?.Size ?? UiRoot.ReferenceSize;
        var scale = Rect.Height / MathF.Max(size.Y, 1);
        var w = size.X * scale;
        var left = (Rect.Width - w) / 2;
        Place(_background, new RectF(left, 0, w, Rect.Height));
        _left.Scale = _right.Scale = scale;
        // Over the picture's outermost units, where its shapes close with an upright stroke along the edge.
        var edge = MathF.Min(EdgeUnits * scale, MathF.Max(0, left));
        Place(_left, new RectF(0, 0, MathF.Max(0, left + edge), Rect.Height));
        Place(_right, new RectF(left + w - edge, 0, MathF.Max(0, Rect.Width - left - w + edge), Rect.Height));
    }

    void ApplyFill(float value)
    {
        _fillAmount = value;
        _percent.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", (int)(value * 100));
        var inner = GaugeWidth - FillInset * 2;
        var height = GaugeHeight - FillInset * 2;
        _fill.Size = new Vector2(MathF.Max(height, inner * value), height);
        _fill.SetActive(value > 0.001f);
    }
}
