/*
 * Holds the widgets of the popup and arranges them into one dialog. The fields are created with
 * the popup, and Build nests them in a few frames of its own: picture and bubble on top, then the
 * odds, the advert countdown and the two draw buttons. The read-only properties look straight at
 * these widgets, so they report whatever was last set on them. timeProcess shows and hides the
 * countdown row and rewrites its text each second.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// A box of the shop: its picture, the odds of each grade, and one or ten draws for tickets or
/// gems; the advert box gives one draw an advert, a few times a day, with a cool-down between.
/// </summary>
public sealed partial class PopupGachaSelect : PopupBase
{
    readonly GachaBoxPicture packImage = new() { Size = new Vector2(300, 260) };
    readonly Image uniqueBubble = new Image(null, "unique bubble") { Size = new Vector2(250, 100), Type = ImageType.Sliced, IgnoreLayout = true }.Art(UiArt.Bubble);
    readonly Label uniqueBubbleText = new("", TextStyles.Body with { FontSize = 21, Color = UiArt.Brown }) { FillParent = true, Margins = new Margins(12, 8, 12, 18), Wrap = true, BalanceLines = true, ShrinkToFit = true, MinFontSize = 15 };
    readonly Label oddsTitle = new("", TextStyles.Name with { Align = TextAlign.Center }) { Size = new Vector2(400, 40) };
    readonly GachaOddsLine normalRatioObject = new(GradeType.Normal);
    readonly GachaOddsLine rareRatioObject = new(GradeType.Rare);
    readonly GachaOddsLine uniqueRatioObject = new(GradeType.Unique);
    /// <summary>
    /// The clock, label and time take 36 + 320 + 130 and two gaps of 10, so the row is 506 wide and
    /// stays within the 560 of the picture and odds.
    /// </summary>
    readonly Row adTimeObject = new(spacing: 10);
    readonly Label adTimeLabel = new("", TextStyles.Body) { Size = new Vector2(320, 40), ShrinkToFit = true, MinFontSize = 17 };
    readonly Label adTimeText = new("", TextStyles.Amount with { Align = TextAlign.Left }) { Size = new Vector2(130, 40), ShrinkToFit = true, MinFontSize = 21 };
    readonly Column buyButtonObject = new(spacing: 6);
    /// <summary>
    /// Label and button share this column, so hiding it removes both, and Buy10Shown needs to ask
    /// only the column.
    /// </summary>
    readonly Column buy10ButtonObject = new(spacing: 6);
    readonly Label buyLabel = new("", TextStyles.Name with { FontSize = 24, Align = TextAlign.Center }) { Size = new Vector2(250, 34) };
    readonly Label buy10Label = new("", TextStyles.Name with { FontSize = 24, Align = TextAlign.Center }) { Size = new Vector2(250, 34) };
    readonly CommonButton buyButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(250, 92) };
    readonly CommonButton buy10Button = new(CommonButtonColor.PINK) { Size = new Vector2(250, 92) };

    public PopupGachaSelect() : base(nameof(PopupGachaSelect)) { }

    public CommonButton BuyButton => buyButton;
    public CommonButton Buy10Button => buy10Button;
    public bool Buy10Shown => buy10ButtonObject.ActiveSelf;
    public bool AdTimeShown => adTimeObject.ActiveSelf;
    public string AdTimeText => adTimeText.Text;
    public bool UniqueBubbleShown => uniqueBubble.ActiveSelf;
    /// <summary>
    /// A grade other than Normal or Rare falls through to the unique line, so an unexpected value
    /// gives that line and no exception.
    /// </summary>
    public GachaOddsLine OddsLine(GradeType grade) => grade switch
    {
        GradeType.Normal => normalRatioObject,
        GradeType.Rare => rareRatioObject,
        _ => uniqueRatioObject,
    };

    protected override Widget Build()
    {
        var picture = new Widget("picture") { Size = new Vector2(560, 270) };
        picture.Add(packImage);
        packImage.Anchor = new Vector2(0.5f, 0.5f);
        picture.Add(uniqueBubble);
        // Anchor and pivot both at (1, 0) put the bubble's top right corner on the picture's. It
        // spans 310 to 560 across and the box 130 to 430, so they overlap, and being added later
        // the bubble is drawn on top.
        uniqueBubble.Anchor = new Vector2(1, 0);
        uniqueBubble.Pivot = new Vector2(1, 0);
        uniqueBubble.Add(uniqueBubbleText);
        adTimeObject.With(new Icon(null, "clock") { Size = new Vector2(36, 36) }.Art(CostumeArt.Clock), adTimeLabel, adTimeText);
        buyButtonObject.With(buyLabel, buyButton);
        buy10ButtonObject.With(buy10Label, buy10Button);
        // Of the 200 height, margins of 14 leave 172; the title's 40 and three gaps of 8 leave
        // 108, or 36 for each odds line.
        var odds = new Image(null, "odds") { Size = new Vector2(560, 200), Type = ImageType.Sliced }.Art(UiArt.ListRow)
            .With(new Column(spacing: 8) { FillParent = true, Margins = Margins.All(14) }.With(oddsTitle, normalRatioObject, rareRatioObject, uniqueRatioObject));
        return new Dialog(width: 640)
        {
            picture,
            odds,
            adTimeObject,
            new Row(spacing: 24) { buyButtonObject, buy10ButtonObject },
        };
    }
}
