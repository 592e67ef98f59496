/*
 * Holds the widgets and state of the costume popup and arranges them in one Dialog. The widgets
 * live as long as the popup object and are filled again for each costume, while _costumeUserData,
 * _costumeTableData, _buffTableData and _gradeType describe the costume on show and must change
 * together. Build nests the tooltip in the info button and puts the three action buttons in one
 * row, so that row can be hidden as a whole. The properties read live state, so their values mean
 * something once a show method has run.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;

namespace Pelorin.Game.Ui;

/// <summary>
/// One costume: its grade, name, level and buffs, with the values of the next level where they
/// grow. An owned costume can be worn or taken off, enhanced and reset from here; a costume only
/// shown (a draw's result, a package's content) has no buttons.
/// </summary>
public sealed partial class PopupCostumeInfo : PopupBase
{
    readonly CostumeGradeElement costumeGradeElement = new();
    readonly Label costumeText = new("", TextStyles.Name with { FontSize = 34 }) { Size = new Vector2(330, 48), ShrinkToFit = true };
    readonly CostumeSlotElement costumeSlotElement = new("info slot") { Size = new Vector2(170, 170), Interactable = false };
    readonly Label costumeLevelText = new("", TextStyles.Name with { FontSize = 30, Color = UiArt.SoftBrown }) { Size = new Vector2(330, 44) };
    readonly Label mainBuffName = new("", TextStyles.Name with { FontSize = 27 }) { FlexibleWidth = 1, Size = new Vector2(0, 44), ShrinkToFit = true };
    readonly Label mainBeforeBuffValue = new("", TextStyles.Amount with { FontSize = 27, Color = UiArt.SoftBrown }) { Size = new Vector2(96, 44) };
    readonly Image mainBuffArrowImage = new Icon(null, "arrow") { Size = new Vector2(30, 30) }.Art(CostumeArt.Arrow);
    readonly Label mainAftherBuffValue = new("", TextStyles.Amount with { FontSize = 32, Color = UiArt.MoneyGreen }) { Size = new Vector2(110, 44) };
    readonly CostumeBuffElement costumeBuffElement1 = new();
    readonly CostumeBuffElement costumeBuffElement2 = new();
    readonly Row buttonArea = new(spacing: 14);
    readonly CommonButton resetButton = new(CommonButtonColor.RED) { Size = new Vector2(170, 88) };
    readonly CommonButton levelUpButton = new(CommonButtonColor.GREEN) { Size = new Vector2(190, 88) };
    readonly CommonButton equipButton = new(CommonButtonColor.ORANGE) { Size = new Vector2(190, 88) };
    readonly Button infoButton = new Button(null, null, "info") { Size = new Vector2(46, 46) }.Art(CostumeArt.Info);
    readonly Image toolTip = new Image(null, "tooltip") { Size = new Vector2(420, 120), Type = ImageType.Sliced, IgnoreLayout = true }.Art(UiArt.Bubble);
    readonly Label toolTipText = new("", TextStyles.Body with { FontSize = 22, Color = UiArt.Brown }) { FillParent = true, Margins = Margins.All(16), Wrap = true };

    /// <summary>
    /// A preview has IDNumber 0 and level 1 here. For an owned costume the record is replaced, not
    /// edited, when the level changes.
    /// </summary>
    CostumeUserData _costumeUserData;
    CostumeTableData _costumeTableData;
    BuffTableData _buffTableData;
    /// <summary>
    /// Derived from _costumeTableData in SetRow; it decides the maximum level, so a stale grade
    /// would offer or withhold the level-up wrongly.
    /// </summary>
    GradeType _gradeType;
    /// <summary>
    /// Created on the first showing of an owned costume, so it is null while there have been
    /// previews alone.
    /// </summary>
    Action<CostumeUserData>? _costumeLevelChangeCallback;
    /// <summary>
    /// Not null while the callback is subscribed; it names the object to unsubscribe from.
    /// </summary>
    UserCostumeData? _registeredOn;
    bool isInit;

    public PopupCostumeInfo() : base(nameof(PopupCostumeInfo)) { }

    public CommonButton EquipButton => equipButton;
    public CommonButton LevelUpButton => levelUpButton;
    public CommonButton ResetButton => resetButton;
    public Button InfoButton => infoButton;
    public bool ButtonsShown => buttonArea.ActiveSelf;
    public bool ToolTipShown => toolTip.ActiveSelf;
    public string LevelText => costumeLevelText.Text;
    /// <summary>
    /// The label keeps its last text when hidden at the top level, so the visibility test stops an
    /// old value from being reported.
    /// </summary>
    public string MainBefore => mainBeforeBuffValue.ActiveSelf ? mainBeforeBuffValue.Text : "";
    public string MainAfter => mainAftherBuffValue.Text;
    public CostumeBuffElement RareRow => costumeBuffElement1;
    public CostumeBuffElement UniqueRow => costumeBuffElement2;
    public CostumeUserData Costume => _costumeUserData;

    /// <summary>The costume row on show, owned or previewed.</summary>
    public CostumeTableData Row => _costumeTableData;
    public CostumeSlotElement Slot => costumeSlotElement;

    protected override Widget Build()
    {
        var main = new ListRow { Size = new Vector2(580, 84) };
        main.Add(mainBuffName);
        main.Add(mainBeforeBuffValue);
        main.Add(mainBuffArrowImage);
        main.Add(mainAftherBuffValue);
        buttonArea.With(resetButton, levelUpButton, equipButton);
        infoButton.Add(toolTip);
        // Offsets grow to the right and down, so this hangs the tooltip's top right corner from
        // the button's bottom right one, moved 20 right and 10 down. With 420 of width it reaches
        // 354 to the left of the 46-wide button.
        toolTip.Anchor = new Vector2(1, 1);
        toolTip.Pivot = new Vector2(1, 0);
        toolTip.Offset = new Vector2(20, 10);
        toolTip.Add(toolTipText);
        return new Dialog(width: 640)
        {
            new Row(spacing: 24, alignment: TextAlign.Left)
            {
                costumeSlotElement,
                new Column(spacing: 8, alignment: TextAlign.Left) { costumeGradeElement, costumeText, new Row(spacing: 10, alignment: TextAlign.Left) { costumeLevelText, infoButton } },
            },
            main,
            costumeBuffElement1,
            costumeBuffElement2,
            buttonArea,
        };
    }
}
