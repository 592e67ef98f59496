/*
 * SetData fills one reusable buff row in one of two layouts, chosen by whether the second value is
 * above zero. The constructor builds the labels and arrow once; later calls change just their
 * text, colours and visibility, so both layouts must set whatever the other may have left behind.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>One buff on a soft band in its grade's colour: its name, and its value now and, with an arrow, after a level-up.</summary>
public class CostumeBuffElement : Image
{
    readonly Label buffTitle = new("", TextStyles.Name with { FontSize = 25 }) { ShrinkToFit = true, FlexibleWidth = 1, Size = new Vector2(0, 40) };
    readonly Label buffBeforeValueText = new("", TextStyles.Amount with { FontSize = 25 }) { Size = new Vector2(96, 40) };
    readonly Image buffArrow = new Icon(null, "arrow") { Size = new Vector2(30, 30) }.Art(CostumeArt.Arrow);
    readonly Label buffAfterValueText = new("", TextStyles.Amount with { FontSize = 27 }) { Size = new Vector2(110, 40) };

    public CostumeBuffElement() : base(null, "buff row")
    {
        this.Art(CostumeArt.BuffRow);
        Type = ImageType.Sliced;
        Size = new Vector2(560, 60);
        RaycastTarget = false;
        Add(new Row(spacing: 10, alignment: TextAlign.Left) { FillParent = true, Margins = new Margins(22, 0, 18, 0), ControlChildMain = true }
            .With(buffTitle, buffBeforeValueText, buffArrow, buffAfterValueText));
    }

    public string Title => buffTitle.Text;
    /// <summary>
    /// The hidden label keeps its text from an earlier call, so visibility is checked first.
    /// </summary>
    public string BeforeValue => buffBeforeValueText.ActiveSelf ? buffBeforeValueText.Text : "";
    public string AfterValue => buffAfterValueText.Text;
    public bool ArrowShown => buffArrow.ActiveSelf;

    public void SetData(int buffIndex, int buffBeforeValue, int buffAfterValue, GradeType gradeType)
    {
        var row = CostumeRows.Buff(buffIndex);
        var colors = ColorManager.Instance;
        buffTitle.Text = UiTexts.Get(row._Name);
        // Moves the grade colour 70% of the way to white: a channel of 0.2 becomes 0.2 + 0.8 × 0.7
        // = 0.76. No grade, or no colour manager, gives plain white.
        Tint = gradeType == GradeType.None ? Color.White : Color.Lerp(colors?.GetGradeColor(gradeType) ?? Color.White, Color.White, 0.7f);
        var textColor = gradeType == GradeType.None ? UiArt.Brown : colors?.GetGradeTextColor(gradeType) ?? UiArt.Brown;
        buffTitle.Style = buffTitle.Style with { Color = textColor };
        // Values 10 and 15 show 10, the arrow and 15; values 10 and 0 show 10 alone, in the
        // right-hand label.
        var changes = buffAfterValue > 0;
        buffBeforeValueText.SetActive(changes);
        buffArrow.SetActive(changes);
        if (!changes)
        {
            buffAfterValueText.Text = row.GetBuffValueString(buffBeforeValue);
            // Restores brown in case an earlier call left the level-up colour on this label.
            buffAfterValueText.Style = buffAfterValueText.Style with { Color = UiArt.Brown };
            return;
        }
        buffBeforeValueText.Text = row.GetBuffValueString(buffBeforeValue);
        buffBeforeValueText.Style = buffBeforeValueText.Style with { Color = textColor };
        buffArrow.Tint = textColor;
        buffAfterValueText.Text = row.GetBuffValueString(buffAfterValue);
        buffAfterValueText.Style = buffAfterValueText.Style with { Color = UiArt.Named(ColorManager.TEXT_BUFF) };
    }
}
