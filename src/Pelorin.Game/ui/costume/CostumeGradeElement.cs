/*
 * SetGrade recolours and relabels one sliced badge, which can be reused for any grade.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>The grade's badge: a pill in the grade's colour with its name.</summary>
public class CostumeGradeElement : Image
{
    readonly Label gradeText = new("", TextStyles.Small with { FontSize = 24 }) { FillParent = true, ShrinkToFit = true, Margins = new Margins(12, 2, 12, 4) };

    public CostumeGradeElement() : base(null, "grade")
    {
        this.Art(CostumeArt.GradeBadge);
        Type = ImageType.Sliced;
        Size = new Vector2(150, 46);
        RaycastTarget = false;
        Add(gradeText);
    }

    public GradeType Grade { get; private set; }

    public string Text => gradeText.Text;

    public void SetGrade(GradeType grade)
    {
        Grade = grade;
        // Without a colour manager the badge falls back to a white tint and, below, a brown
        // outline.
        Tint = ColorManager.Instance?.GetGradeColor(grade) ?? Color.White;
        gradeText.Text = GameUtil.GetGradeText(grade);
        // The grade's text colour goes to the outline; the fill colour of the label's style is
        // left alone.
        gradeText.Style = gradeText.Style with { OutlineColor = ColorManager.Instance?.GetGradeTextColor(grade) ?? UiArt.Brown };
    }
}
