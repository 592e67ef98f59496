using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Ui;

/// <summary>
/// The square slot that shows an item or a costume: its icon, an optional level along the bottom
/// and, for costumes, the grade's colour on the slot.
/// </summary>
public class Slot : Image
{
    public static readonly Vector2 DefaultSize = new(130, 130);

    public Slot(Sprite? icon = null) : base(UiArt.Common(UiArt.ListRow_Slot), "slot")
    {
        Type = ImageType.Sliced;
        Size = DefaultSize;
        RaycastTarget = false;
        Icon = Add(new Image(icon, "icon") { FillParent = true, Margins = new Margins(16, 12, 16, 24), PreserveAspect = true, RaycastTarget = false });
        Level = Add(new Label("", TextStyles.Small)
        {
            AnchorMin = new Vector2(0, 1),
            AnchorMax = new Vector2(1, 1),
            Pivot = new Vector2(0.5f, 1),
            Margins = new Margins(6, 0, 6, 0),
            Size = new Vector2(0, 34),
            ShrinkToFit = true,
        });
        Count = Add(new Label("", TextStyles.Small with { Align = TextAlign.BottomRight })
        {
            FillParent = true,
            Margins = new Margins(8, 8, 10, 6),
            ShrinkToFit = true,
        });
    }

    public Image Icon { get; }

    /// <summary>"Lv.24" under the icon; empty hides it.</summary>
    public Label Level { get; }

    /// <summary>A count in the bottom right corner ("x5").</summary>
    public Label Count { get; }

    public void SetIcon(Sprite? icon) => Icon.Sprite = icon;

    public void SetLevel(int level) => Level.Text = level > 0 ? $"Lv.{level}" : "";

    /// <summary>Colours the slot by a costume grade; Common (and no grade) leaves it plain.</summary>
    public void SetGrade(GradeType grade) =>
        Tint = grade is GradeType.Normal or GradeType.Rare or GradeType.Unique && ColorManager.Instance is { } colors
            ? Color.Lerp(colors.GetGradeColor(grade), Color.White, 0.35f)
            : Color.White;
}
