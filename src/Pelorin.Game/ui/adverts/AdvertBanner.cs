/*
 * Shows the house adverts in turn on a strip along the bottom of the window. Show fills the strip
 * and reserves its height in the heads-up display's bottom margin; Hide gives that margin back.
 * The Rotator component passes each frame's unscaled time to Advance, which moves to the next
 * advert after RotateSeconds and calls Fill again. _index outlives Hide, so a later Show goes on
 * with the advert last shown.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The banner's own strip across the bottom of the window. While it shows, the heads-up display
/// keeps clear of it, so it covers no button.
/// </summary>
public sealed class AdvertBanner : Widget
{
    public const float BannerHeight = 96;
    public const float RotateSeconds = 20;

    readonly Image strip, poster, badge;
    readonly Label nameText, sloganText, badgeText;
    // The advert's words follow the player's language even while it stays on the strip.
    readonly LocalizedText nameWords, sloganWords, badgeWords;
    float _shownFor;
    int _index;

    public AdvertBanner() : base("banner")
    {
        AnchorMin = new Vector2(0, 1);
        AnchorMax = new Vector2(1, 1);
        Pivot = new Vector2(0.5f, 1);
        Size = new Vector2(0, BannerHeight);
        RaycastTarget = true;
        strip = Add(new Image(null, "strip") { FillParent = true });
        poster = Add(new Image(null, "poster") { Anchor = new Vector2(0, 0.5f), Pivot = new Vector2(0, 0.5f), Offset = new Vector2(24, 4), Size = new Vector2(80, 80), PreserveAspect = true });
        nameText = Add(new Label("", TextStyles.Name with { FontSize = 28 }) { Anchor = new Vector2(0, 0.5f), Pivot = new Vector2(0, 1), Offset = new Vector2(120, 8), Size = new Vector2(460, 36), ShrinkToFit = true });
        sloganText = Add(new Label("", TextStyles.Body with { FontSize = 21, Align = TextAlign.Left }) { Anchor = new Vector2(0, 0.5f), Pivot = new Vector2(0, 0), Offset = new Vector2(120, 8), Size = new Vector2(460, 30), ShrinkToFit = true });
        badge = Add(new Image(null, "badge") { Anchor = new Vector2(1, 0.5f), Pivot = new Vector2(1, 0.5f), Offset = new Vector2(-20, 4), Size = new Vector2(120, 46) });
        badgeText = badge.Add(new Label("", TextStyles.Small with { FontSize = 21 }) { FillParent = true, Margins = new Margins(8, 0, 8, 4), ShrinkToFit = true });
        nameWords = nameText.AddComponent(new LocalizedText());
        sloganWords = sloganText.AddComponent(new LocalizedText());
        badgeWords = badgeText.AddComponent(new LocalizedText { index = HouseAdverts.AdvertText });
        AddComponent(new Rotator(this));
        SetActive(false);
    }

    public bool IsShowing => ActiveSelf;

    /// <summary>
    /// The index only grows and is wrapped here: with three adverts, an index of 4 gives 4 % 3 = 1,
    /// the second advert.
    /// </summary>
    public HouseAdvert Current => HouseAdverts.All[_index % HouseAdverts.All.Count];

    public void Show()
    {
        // Gives the current advert a full turn, whatever time was counted before this call.
        _shownFor = 0;
        SetAsLastSibling();
        SetActive(true);
        Fill();
        KeepInterfaceClear(BannerHeight);
    }

    public void Hide()
    {
        SetActive(false);
        KeepInterfaceClear(0);
    }

    /// <summary>Tells the heads-up display how much of the bottom edge the banner takes.</summary>
    static void KeepInterfaceClear(float height)
    {
        // Without a UIManager there is no display to adjust and nothing happens. Only the bottom
        // margin is replaced, so the other sides keep their values.
        if (UIManager.Instance is { } ui)
            ui.Hud.Margins = ui.Hud.Margins with { Bottom = height };
    }

    void Fill()
    {
        // The shop atlas is loaded after the strip is made, so its sprites are taken when it shows.
        strip.Sprite = HouseAdverts.Common(HouseAdverts.Banner_Strip);
        strip.Type = ImageType.Sliced;
        badge.Sprite = HouseAdverts.Common(HouseAdverts.Badge);
        badge.Type = ImageType.Sliced;
        // The badge's text number is fixed in the constructor, while the name and slogan get a new
        // index with each advert.
        badgeWords.SetText();
        poster.Sprite = Current.PosterSprite;
        // Copies the style with only the colour changed, so the font size set in the constructor
        // stays.
        nameText.Style = nameText.Style with { Color = Current.Accent };
        nameWords.index = Current.NameText;
        nameWords.SetText();
        sloganWords.index = Current.SloganText;
        sloganWords.SetText();
    }

    void Advance(float seconds)
    {
        _shownFor += seconds;
        if (_shownFor < RotateSeconds)
            return;
        // Time past the limit is dropped, not carried over: a frame that brings the count from
        // 19.99 to 20.01 starts the next advert at 0.
        _shownFor = 0;
        _index++;
        Fill();
    }

    sealed class Rotator(AdvertBanner banner) : Component
    {
        protected override void Update()
        {
            // Without a scene there is no clock to read, so the turn does not advance.
            if (Scene is { } scene)
                banner.Advance((float)scene.Time.UnscaledDeltaTime);
        }
    }
}
