using Pelorin.Engine;

namespace Pelorin.Game.Ui;

/// <summary>The game's named text styles, in reference pixels.</summary>
public static class TextStyles
{
    /// <summary>A popup's title on its ribbon: white with a thick warm outline.</summary>
    public static readonly TextStyle Title = TextStyle.Default with { FontSize = 40, OutlineWidth = 5 };

    /// <summary>Explanations on a light panel.</summary>
    public static readonly TextStyle Body = TextStyle.Body with { FontSize = 24, Color = UiArt.SoftBrown, Align = TextAlign.Center };

    /// <summary>A name on a list row.</summary>
    public static readonly TextStyle Name = TextStyle.Body with { FontSize = 28, Weight = 700, Color = UiArt.Brown, Align = TextAlign.Left };

    /// <summary>A counted amount (goods bar, costs on light ground).</summary>
    public static readonly TextStyle Amount = TextStyle.Body with { FontSize = 29, Weight = 700, Color = UiArt.Brown, Align = TextAlign.Right };

    /// <summary>The label of a common button.</summary>
    public static readonly TextStyle ButtonText = TextStyle.Default with { FontSize = 28, OutlineWidth = 4 };

    /// <summary>Small outlined captions: levels, main-button names, counts on icons.</summary>
    public static readonly TextStyle Small = TextStyle.Default with { FontSize = 24, OutlineWidth = 4 };
}
