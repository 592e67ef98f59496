/*
 * Checks the shared button: how caption and icon divide the room, which colours its layers take
 * and how it answers the mouse. Placed adds a button to the hud and draws once, and the tests then
 * read the resulting rectangles, text fit and colours. Expected colours come from the game's
 * colour table through Csv and Scheme, so a change in the table does not break the tests. Input
 * takes effect on a step and is seen after a draw, so the mouse test does both before it looks.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

[Collection(TestGame.Collection)]
public class CommonButtonTests
{
    static Color Csv(string key) => ColorManager.Instance!.GetColor(key);

    /// <summary>
    /// Builds the table keys from the enum name, so GREEN gives COMMON_BUTTON_GREEN_BG. The order
    /// of face, inner line and outer line must match LayerColors, as the two are compared item by
    /// item.
    /// </summary>
    static Color[] Scheme(CommonButtonColor color) =>
        [Csv($"COMMON_BUTTON_{color}_BG"), Csv($"COMMON_BUTTON_{color}_LINEIN"), Csv($"COMMON_BUTTON_{color}_LINEOUT")];

    /// <summary>
    /// The draw is needed before anything is measured, since the text block and its fit come from
    /// laying the button out.
    /// </summary>
    static CommonButton Placed(UiGame ui, CommonButton button)
    {
        ui.Hud.Hud.Add(button);
        ui.Game.Draw();
        return button;
    }

    static CommonButton Iconed(string text, float width)
    {
        var button = new CommonButton(CommonButtonColor.WHITE, text) { Size = new Vector2(width, 76) };
        button.ButtonIcon.Art(UiArt.Icon_Menu_Shop, ResourcesLoader.Atlas_UI_Icon);
        button.ButtonIcon.SetActive(true);
        return button;
    }

    /// <summary>
    /// "Help" fits beside the icon. "Confidentialité" does not, so the icon's width drops to 0 and
    /// the single word keeps to one line. "Mettre au travail" has spaces to break at and takes two
    /// lines in a width of 176.
    /// </summary>
    [Fact]
    public void A_caption_too_long_for_the_room_beside_the_icon_takes_the_icon_room_and_two_even_lines_before_it_shrinks()
    {
        using var ui = UiGame.Start();
        var shortOne = Placed(ui, Iconed("Help", 190));
        var longWord = Placed(ui, Iconed("Confidentialité", 190));
        var twoWords = Placed(ui, new CommonButton(CommonButtonColor.GREEN, "Mettre au travail") { Size = new Vector2(176, 80) });

        // The width is checked as well, because an icon squeezed to nothing would also end left of
        // the caption.
        Assert.True(shortOne.ButtonIcon.Width > 0 && shortOne.ButtonIcon.WindowRect.Right <= shortOne.ButtonText.WindowRect.Left);
        Assert.Equal(0, longWord.ButtonIcon.Width);
        Assert.Equal(1, longWord.ButtonText.Block!.LineCount);
        Assert.Equal(2, twoWords.ButtonText.Block!.LineCount);
        // Whatever room a caption was given, its text must not be shrunk below the smallest scale
        // the label audit accepts.
        foreach (var b in new[] { shortOne, longWord, twoWords })
            Assert.False(b.ButtonText.Fit!.Value.IsPoor(LabelAudit.MinimumScale), $"{b.Text}: {b.ButtonText.Fit}");
    }

    [Fact]
    public void An_icon_above_stands_over_the_caption_in_the_middle()
    {
        using var ui = UiGame.Start();
        var tab = Iconed("Accessory", 138);
        // Replaces the size set by Iconed. The sizes, the font and IconAbove are set before Placed
        // so that its draw already uses them.
        tab.Size = new Vector2(138, 82);
        tab.ButtonIcon.Size = new Vector2(36, 36);
        tab.ButtonText.Style = TextStyles.ButtonText with { FontSize = 22 };
        tab.IconAbove = true;
        Placed(ui, tab);
        RectF icon = tab.ButtonIcon.WindowRect, text = tab.ButtonText.WindowRect, face = tab.WindowRect;
        // Window y grows downwards, so the icon is above when its bottom edge is no greater than
        // the caption's top; half a unit is allowed for rounding.
        Assert.True(icon.Bottom <= text.Top + 0.5f, $"icon {icon} over caption {text}");
        Assert.InRange(icon.Center.X, face.Center.X - 1, face.Center.X + 1);
        Assert.False(tab.ButtonText.Fit!.Value.IsPoor(LabelAudit.MinimumScale), tab.ButtonText.Fit.ToString());
    }

    [Fact]
    public void Each_scheme_tints_face_highlight_and_rim_with_its_own_colours()
    {
        using var ui = UiGame.Start();
        var button = Placed(ui, new CommonButton(CommonButtonColor.ORANGE, "Buy"));
        // One button goes through the schemes in turn, so a layer left over from the scheme before
        // would show.
        foreach (var color in Enum.GetValues<CommonButtonColor>())
        {
            button.SetCommonColor(color);
            ui.Game.Draw();
            Assert.Equal(Scheme(color), button.LayerColors);
        }
        // Compares the face colours alone. Two schemes sharing a face would lower the count, and a
        // scheme added with a new face would raise it, so this number changes with the enum.
        Assert.Equal(6, Enum.GetValues<CommonButtonColor>().Select(Scheme).Select(s => s[0]).Distinct().Count());
    }

    [Fact]
    public void A_button_that_cannot_be_pressed_wears_the_disabled_colours_ignores_clicks_and_gets_its_own_back()
    {
        using var ui = UiGame.Start();
        var clicks = 0;
        var button = Placed(ui, new CommonButton(CommonButtonColor.GREEN, "Buy"));
        button.AddListener(() => clicks++);
        button.Interactable = false;
        ui.Game.Click(button);
        Assert.Equal(Scheme(CommonButtonColor.DISABLE), button.LayerColors);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        // The colours return without SetCommonColor being called again, so the button keeps its
        // scheme while disabled. A count of 1 also shows that the earlier click was dropped and
        // not saved up.
        ui.Game.Click(button);
        Assert.Equal(Scheme(CommonButtonColor.GREEN), button.LayerColors);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Under_the_mouse_the_face_lightens_and_held_it_sinks_without_moving_its_hit_area()
    {
        using var ui = UiGame.Start();
        var button = Placed(ui, new CommonButton(CommonButtonColor.RED, "Go"));
        var centre = button.WindowRect.Center;
        ui.Game.Scene.Input.Enqueue(InputEvent.Move(centre));
        ui.Game.Step();
        ui.Game.Draw();
        var face = button.LayerColors[0];
        var plain = Scheme(CommonButtonColor.RED)[0];
        // Red need only not fall, as a red face may have little room to rise there; green and blue
        // must both go up.
        Assert.True(face.R >= plain.R && face.G > plain.G && face.B > plain.B, $"{face} is not lighter than {plain}");

        var before = button.WindowRect;
        ui.Game.Scene.Input.Enqueue(InputEvent.Down(centre));
        ui.Game.Step();
        ui.Game.Draw();
        Assert.True(button.IsPressed);
        // The pressed look must leave WindowRect alone, or a press near the edge could slip off
        // the button as it sinks. Held down, the face also goes back from the lighter shade to its
        // plain colour.
        Assert.Equal(before, button.WindowRect);
        Assert.Equal(plain, button.LayerColors[0]);
    }

    [Fact]
    public void The_text_colours_come_from_the_colour_table()
    {
        using var ui = UiGame.Start();
        var button = Placed(ui, new CommonButton());
        // Each call is checked against its own table entry, one after another on the same button,
        // so the later tint must replace the earlier one.
        button.SetAlertText();
        Assert.Equal(Csv(ColorManager.TEXT_ALERT), button.ButtonText.Tint);
        button.SetDisableText();
        Assert.Equal(Csv(ColorManager.TEXT_DISABLE), button.ButtonText.Tint);
        button.SetEnableText();
        Assert.Equal(Csv(ColorManager.TEXT_ENABLE), button.ButtonText.Tint);
    }
}
