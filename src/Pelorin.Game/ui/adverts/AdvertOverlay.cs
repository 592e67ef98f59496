using System.Globalization;
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Services;

namespace Pelorin.Game.Ui;

/// <summary>
/// The house advert over the whole window. A rewarded one runs five seconds with a countdown and
/// pays only when watched to the end; an interstitial can be closed after two. Its clock runs on
/// real time, as the world under it stands still.
/// </summary>
public sealed class AdvertOverlay : Widget, IAdvertPresenter
{
    public const float RewardedSeconds = 5, InterstitialSeconds = 2;

    static readonly Color Shade = Color.FromHex("#2e1c17d9");

    readonly Image card;
    readonly Image poster, badge;
    readonly Label badgeText, countdownText, nameText, sloganText, hintText;
    readonly Gauge progress;
    readonly Button closeButton;
    Action<bool>? _closed;
    int _next;

    public AdvertOverlay() : base("house advert")
    {
        FillParent = true;
        RaycastTarget = true;
        Add(new Image(null, "shade") { FillParent = true, Tint = Shade });
        card = Add(new Image(UiArt.Common(UiArt.Popup_Panel), "card") { Anchor = new Vector2(0.5f), Size = new Vector2(640, 1010), Type = ImageType.Sliced });
        badge = card.Add(new Image(null, "badge") { Anchor = Vector2.Zero, Pivot = Vector2.Zero, Offset = new Vector2(34, 30), Size = new Vector2(150, 54) });
        badgeText = badge.Add(new Label("", TextStyles.Small with { FontSize = 24 }) { FillParent = true, Margins = new Margins(8, 0, 8, 4), ShrinkToFit = true });
        closeButton = card.Add(new Button(UiArt.Common(UiArt.Button_Close), Close, "close") { Anchor = new Vector2(1, 0), Pivot = new Vector2(1, 0), Offset = new Vector2(-26, 20), Size = new Vector2(72, 76) });
        countdownText = card.Add(new Label("", TextStyles.Name with { Align = TextAlign.Center }) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 100), Size = new Vector2(560, 40), ShrinkToFit = true });
        progress = card.Add(new Gauge(GaugeColor.Green) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 148), Size = new Vector2(480, 30) });
        poster = card.Add(new Image(null, "poster") { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 196), Size = new Vector2(560, 600), PreserveAspect = true });
        nameText = card.Add(new Label("", TextStyles.Title with { FontSize = 52, OutlineWidth = 6 }) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 806), Size = new Vector2(580, 66), ShrinkToFit = true });
        sloganText = card.Add(new Label("", TextStyles.Body with { FontSize = 28 }) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 878), Size = new Vector2(580, 40), ShrinkToFit = true });
        hintText = card.Add(new Label("", TextStyles.Body with { FontSize = 22 }) { Anchor = new Vector2(0.5f, 0), Pivot = new Vector2(0.5f, 0), Offset = new Vector2(0, 930), Size = new Vector2(580, 34), ShrinkToFit = true });
        AddComponent(new RealTimeClock(Tick));
        SetActive(false);
    }

    /// <summary>The strip at the bottom that shows the banner.</summary>
    public AdvertBanner? Banner { get; set; }

    public bool IsShowing => ActiveSelf;

    public AdFormat Format { get; private set; }

    public HouseAdvert Current { get; private set; } = HouseAdverts.All[0];

    /// <summary>Seconds left before the reward, or before the interstitial may be closed.</summary>
    public float Remaining { get; private set; }

    public bool Watched { get; private set; }

    public Button CloseButton => closeButton;

    public void Show(AdFormat format, Action<bool> closed)
    {
        Format = format;
        _closed = closed;
        Current = HouseAdverts.All[_next++ % HouseAdverts.All.Count];
        Remaining = format == AdFormat.Rewarded ? RewardedSeconds : InterstitialSeconds;
        Watched = false;
        // The shop atlas is loaded after this screen is made, so its sprites are taken when it shows.
        poster.Sprite = Current.PosterSprite;
        badge.Sprite = HouseAdverts.Common(HouseAdverts.Badge);
        badge.Type = ImageType.Sliced;
        nameText.Style = nameText.Style with { OutlineColor = Current.Accent };
        nameText.Text = UiTexts.Get(Current.NameText);
        sloganText.Text = UiTexts.Get(Current.SloganText);
        badgeText.Text = UiTexts.Get(HouseAdverts.AdvertText);
        SetAsLastSibling();
        SetActive(true);
        Refresh();
    }

    void Tick(float seconds)
    {
        if (!IsShowing || Remaining <= 0)
            return;
        Remaining = MathF.Max(0, Remaining - seconds);
        if (Remaining <= 0 && Format == AdFormat.Rewarded)
            Watched = true;
        Refresh();
    }

    void Refresh()
    {
        var left = ((int)MathF.Ceiling(Remaining)).ToString(CultureInfo.InvariantCulture);
        var rewarded = Format == AdFormat.Rewarded;
        var total = rewarded ? RewardedSeconds : InterstitialSeconds;
        progress.Amount = 1 - Remaining / total;
        progress.SetActive(rewarded);
        countdownText.Text = rewarded
            ? UiTexts.Get(Watched ? HouseAdverts.RewardEarnedText : HouseAdverts.RewardInText).Replace("{0}", left)
            : Remaining > 0 ? UiTexts.Get(HouseAdverts.CloseInText).Replace("{0}", left) : "";
        hintText.Text = rewarded && !Watched ? UiTexts.Get(HouseAdverts.NoRewardText) : "";
        // An interstitial's close button comes only once it may be used.
        closeButton.SetActive(rewarded || Remaining <= 0);
    }

    /// <summary>Closes the advert; an interstitial refuses before its two seconds, a rewarded one closed early pays nothing.</summary>
    public void Close()
    {
        if (!IsShowing || (Format == AdFormat.Interstitial && Remaining > 0))
            return;
        SetActive(false);
        var closed = _closed;
        _closed = null;
        closed?.Invoke(Watched);
    }

    public void ShowBanner() => Banner?.Show();

    public void HideBanner() => Banner?.Hide();

    /// <summary>Ticks its owner with real seconds, whatever the world's time scale.</summary>
    sealed class RealTimeClock(Action<float> tick) : Component
    {
        protected override void Update()
        {
            if (Scene is { } scene)
                tick((float)scene.Time.UnscaledDeltaTime);
        }
    }
}
