using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>A low white row of the settings menu: an icon, a caption that takes the free room, and a control at the right.</summary>
public sealed class SettingRow : ListRow
{
    public SettingRow(string iconName, Label caption, Widget control)
    {
        Size = new Vector2(598, 82);
        Content.Margins = Margins.Symmetric(18, 10);
        Content.Spacing = 16;
        Add(new Icon(null, "setting icon") { Size = new Vector2(52, 52) }.Art(iconName));
        caption.FlexibleWidth = 1;
        caption.ShrinkToFit = true;
        caption.MinFontSize = 16;
        Add(caption);
        Add(control);
    }

    public static Label Caption() => new("", TextStyles.Name);
}
