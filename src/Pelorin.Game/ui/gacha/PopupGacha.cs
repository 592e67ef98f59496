using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The opening of a box. The costumes are drawn and owned before anything shows; then the box
/// shakes, its lid flies off and each costume rises out of it in a burst of light, a Unique one
/// with a longer shake, a flash and a shower of stars. Last, every result lies in a grid, with a
/// button to draw again for the same goods. It cannot be closed before the grid shows.
/// </summary>
public sealed partial class PopupGacha : PopupBase
{
    public const string ShowNormal = "Gacha_Show_Normal", ShowUnique = "Gacha_Show_Unique", Idle = "Gacha_Idle", End = "Gacha_End";
    public const int ResultSlots = 10;
    const int StarCount = 14;

    readonly Widget stage = new("stage") { FillParent = true };
    readonly Image flash = new(null, "flash") { FillParent = true, RaycastTarget = false };
    readonly Image rays = new Image(null, "rays") { Size = new Vector2(720, 720), RaycastTarget = false }.Art(CostumeArt.Rays);
    readonly GachaBoxPicture box = new() { Size = new Vector2(320, 280) };
    readonly Widget reveal = new("reveal") { Size = new Vector2(420, 420) };
    readonly CostumeSlotElement currentCostumeSlot = new("drawn") { Size = new Vector2(220, 220), Interactable = false };
    readonly CostumeGradeElement costumeGradeElement = new() { Size = new Vector2(170, 50) };
    readonly Label resultTitle = new("", TextStyles.Title with { FontSize = 42 }) { Size = new Vector2(600, 64), ShrinkToFit = true };
    readonly List<Image> stars = [];
    readonly Grid costumeSlotContent = new(CostumeSlotElement.DefaultSize, columns: 5, spacing: new Vector2(14, 14)) { Size = new Vector2(700, 270) };
    readonly List<CostumeSlotElement> costumeSlotElements = [];
    readonly Row repeatButtonObjects = new(spacing: 24);
    readonly Row endButtonObjects = new(spacing: 24);
    readonly CommonButton repeatButton = new(CommonButtonColor.PINK) { Size = new Vector2(250, 92) };
    readonly CommonButton endButton = new(CommonButtonColor.GREEN) { Size = new Vector2(250, 92) };
    readonly CommonButton skipButton = new(CommonButtonColor.WHITE) { Size = new Vector2(170, 76) };
    readonly Label endTitle = new("", TextStyles.Title with { FontSize = 44 }) { Size = new Vector2(640, 70), ShrinkToFit = true };
    readonly Image resultPanel = new Image(null, "results") { Size = new Vector2(720, 400), Type = ImageType.Sliced }.Art(UiArt.Popup_Panel);
    readonly Label repeatLabel = new("", TextStyles.Small) { Size = new Vector2(250, 34) };

    public PopupGacha() : base(nameof(PopupGacha)) { }

    protected override bool HasDim => true;

    public CommonButton RepeatButton => repeatButton;
    public CommonButton EndButton => endButton;
    public CommonButton SkipButton => skipButton;
    public bool RepeatShown => repeatButtonObjects.ActiveInHierarchy;
    public bool Done => _isDone;
    public string AnimatorState => _state;
    public CostumeSlotElement CurrentSlot => currentCostumeSlot;

    /// <summary>Whether a costume has come out of the box and is being shown.</summary>
    public bool RevealShown => reveal.ActiveSelf;
    public IEnumerable<CostumeSlotElement> Results => costumeSlotElements.Where(s => s.ActiveSelf);

    protected override Widget Build()
    {
        flash.Tint = Color.White.WithAlpha(0);
        // The opening plays on its own darkened stage, over the market.
        stage.Add(new Image(null, "backdrop") { FillParent = true, Tint = UiArt.Dim, RaycastTarget = false });
        foreach (var w in new Widget[] { rays, box, reveal })
        {
            w.Anchor = new Vector2(0.5f, 0.45f);
            stage.Add(w);
        }
        reveal.Add(new Column(spacing: 14) { FillParent = true }.With(currentCostumeSlot, costumeGradeElement, resultTitle));
        for (var i = 0; i < StarCount; i++)
        {
            var star = stage.Add(new Image(null, "star") { Size = new Vector2(46, 46), Anchor = new Vector2(0.5f, 0.45f), RaycastTarget = false }.Art(CostumeArt.Star));
            star.SetActive(false);
            stars.Add(star);
        }
        for (var i = 0; i < ResultSlots; i++)
            costumeSlotElements.Add(costumeSlotContent.Add(new CostumeSlotElement($"result {i}")));
        resultPanel.Anchor = new Vector2(0.5f, 0.42f);
        stage.Add(resultPanel);
        resultPanel.Add(new Column(spacing: 10) { FillParent = true, Margins = new Margins(10, 18, 10, 26) }.With(endTitle, costumeSlotContent));
        repeatButtonObjects.With(new Column(spacing: 4).With(repeatLabel, repeatButton));
        endButtonObjects.With(endButton);
        var buttons = new Row(spacing: 30) { Anchor = new Vector2(0.5f, 0.72f) }.With(repeatButtonObjects, endButtonObjects);
        stage.Add(buttons);
        skipButton.Anchor = new Vector2(0.5f, 0.8f);
        stage.Add(skipButton);
        stage.Add(flash);
        return stage;
    }
}
