/*
 * Builds the dialog for raising a costume one level and lets other code read what it shows. The
 * widgets are created once as fields, Build places them in one Dialog, and properties such as
 * GaugeText and GaugeFill read straight from the widgets, so they hold no second copy that could
 * drift. The materials sit in a SlotGrid whose EnhanceCell slots are pooled and bound again as it
 * scrolls. A cell has both a Card and a Costume, so CardCell and MaterialCell search the cells on
 * show each time instead of keeping a reference to one.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// Raises an owned costume one level: its cards and other costumes of the same part and grade go
/// into a gauge, and once the gauge is exactly full the level-up takes them. No gems are spent.
/// </summary>
public sealed partial class PopupCostumeEnhancement : PopupBase
{
    readonly CostumeSlotElement currentCostumeSlot = new("enhanced") { Size = new Vector2(150, 150), Interactable = false };
    /// <summary>
    /// Starts at width 0 and takes what the row has left through FlexibleWidth. In the 380-wide
    /// row, with a value of 100, an arrow of 28 and two gaps of 8, that leaves 236; ShrinkToFit
    /// handles a longer name.
    /// </summary>
    readonly Label salesRevenueName = new("", TextStyles.Name with { FontSize = 25 }) { FlexibleWidth = 1, Size = new Vector2(0, 40), ShrinkToFit = true };
    readonly Label salesRevenueValueText = new("", TextStyles.Amount with { FontSize = 27 }) { Size = new Vector2(100, 40) };
    readonly Image salesArrow = new Icon(null, "arrow") { Size = new Vector2(28, 28) }.Art(CostumeArt.Arrow);
    readonly Row rareLine = new(spacing: 8, alignment: TextAlign.Left) { Size = new Vector2(380, 40), ControlChildMain = true };
    readonly Label buff1NameText = new("", TextStyles.Name with { FontSize = 25 }) { FlexibleWidth = 1, Size = new Vector2(0, 40), ShrinkToFit = true };
    readonly Label buff1ValueText = new("", TextStyles.Amount with { FontSize = 27 }) { Size = new Vector2(100, 40) };
    readonly Image buff1Arrow = new Icon(null, "arrow") { Size = new Vector2(28, 28) }.Art(CostumeArt.Arrow);
    readonly Row uniqueLine = new(spacing: 8, alignment: TextAlign.Left) { Size = new Vector2(380, 40), ControlChildMain = true };
    readonly Label buff2NameText = new("", TextStyles.Name with { FontSize = 25 }) { FlexibleWidth = 1, Size = new Vector2(0, 40), ShrinkToFit = true };
    readonly Label buff2ValueText = new("", TextStyles.Amount with { FontSize = 27 }) { Size = new Vector2(100, 40) };
    readonly Image buff2Arrow = new Icon(null, "arrow") { Size = new Vector2(28, 28) }.Art(CostumeArt.Arrow);
    readonly Gauge expGuageBar = new(GaugeColor.Green) { Size = new Vector2(440, 40) };
    readonly Label expGuageText = new("", TextStyles.Amount with { FontSize = 28, Align = TextAlign.Left }) { Size = new Vector2(130, 44) };
    readonly Label hintText = new("", TextStyles.Body with { FontSize = 22 }) { Size = new Vector2(580, 34), ShrinkToFit = true };
    /// <summary>
    /// The grid calls this factory when its pool must grow. SlotGrid makes at least five rows of
    /// four, so expect 20 cells or more even for a short list.
    /// </summary>
    readonly SlotGrid<EnhanceCell> costumeSlotScroll = new(() => new EnhanceCell()) { Size = new Vector2(600, 436) };
    readonly CommonButton autoSelectButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(230, 88) };
    readonly CommonButton levelUpButton = new(CommonButtonColor.GREEN) { Size = new Vector2(230, 88) };

    readonly EnhancementSelection _selection = new();
    readonly List<(int IdNumber, int Value, bool Worn)> _materialCells = [];
    Color _defaultTextColor = UiArt.Brown, _addBuffTextColor = UiArt.MoneyGreen;
    CostumeUserData _currentCostumeUserData;
    CostumeTableData _row;
    (int main, int rare, int unique) _current;
    int _currentCostumeCardIndex, _wornCells;
    bool isRare, isUnique, _isInit;

    public PopupCostumeEnhancement() : base(nameof(PopupCostumeEnhancement)) { }

    public EnhancementSelection Selection => _selection;
    public SlotGrid<EnhanceCell> Grid => costumeSlotScroll;
    public CommonButton AutoSelectButton => autoSelectButton;
    public CommonButton LevelUpButton => levelUpButton;
    public string GaugeText => expGuageText.Text;
    public float GaugeFill => expGuageBar.Amount;
    public string SalesRevenueValue => salesRevenueValueText.Text;
    public int CardItem => _currentCostumeCardIndex;

    /// <summary>The shown cell of a card slot, or of a material by its idNumber; none when scrolled away.</summary>
    public Button? CardCell(int k) => costumeSlotScroll.Shown.FirstOrDefault(c => c.Card.ActiveSelf && c.Card.Name == CardName(k))?.Card;
    /// <summary>
    /// Returns null for a material outside the bound rows. The ActiveSelf test is needed because a
    /// pooled cell now showing a card may still carry the IDNumber of a costume it showed before.
    /// </summary>
    public CostumeSlotElement? MaterialCell(int idNumber) => costumeSlotScroll.Shown.FirstOrDefault(c => c.Costume.ActiveSelf && c.Costume.IDNumber == idNumber)?.Costume;

    /// <summary>
    /// CardCell finds a card by this exact string, so the code that names a cell's Card must use
    /// the same format: slot 3 is "card 3".
    /// </summary>
    static string CardName(int k) => $"card {k}";

    protected override Widget Build()
    {
        rareLine.With(buff1NameText, buff1ValueText, buff1Arrow);
        uniqueLine.With(buff2NameText, buff2ValueText, buff2Arrow);
        var sales = new Row(spacing: 8, alignment: TextAlign.Left) { Size = new Vector2(380, 40), ControlChildMain = true }.With(salesRevenueName, salesRevenueValueText, salesArrow);
        var grid = new Image(null, "grid panel") { Size = new Vector2(600, 420), Type = ImageType.Sliced }.Art(UiArt.ListRow).With(costumeSlotScroll);
        // FillParent takes the grid's size from its 600 by 420 panel less the margins, in place of
        // the 600 by 436 set on the field. SlotGrid derives its number of pooled rows from the
        // resulting Height.
        costumeSlotScroll.FillParent = true;
        costumeSlotScroll.Margins = new Margins(8, 6, 8, 6);
        return new Dialog(width: 662)
        {
            new Row(spacing: 22) { currentCostumeSlot, new Column(spacing: 8, alignment: TextAlign.Left) { sales, rareLine, uniqueLine } },
            new Row(spacing: 14) { expGuageBar, expGuageText },
            hintText,
            grid,
            new Row(spacing: 24) { autoSelectButton, levelUpButton },
        };
    }
}
