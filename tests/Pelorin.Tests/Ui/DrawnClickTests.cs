/*
 * Finds out where a button's pixels really land by drawing the game twice, then sends pointer
 * input to the middle of that area and counts the presses. Drawn compares a frame without the
 * widget to one with it, PressAtDrawnCentre aims at the resulting rectangle, and the theory
 * repeats this for buttons in the menu popup and on the display. Nothing here reads a button's own
 * layout rectangle, so a mismatch between picture and hit area cannot hide.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>
/// A click at the middle of what a button draws presses that button, at every window size: the
/// pictures and the hit areas are placed by the same scale, so a player's tap lands where it points.
/// </summary>
[Collection(TestGame.Collection)]
public class DrawnClickTests
{
    /// <summary>The bounds, in window pixels, of the interface triangles that a widget and its children add to a frame.</summary>
    static RectF Drawn(TestGame game, Widget widget)
    {
        // A count per position, not a set, because several vertices can share one point. The
        // subtraction relies on a widget at alpha 0 adding no vertices to the frame.
        var others = new Dictionary<Vector2, int>();
        var alpha = widget.Alpha;
        widget.Alpha = 0;
        foreach (var p in Positions(game.Draw()))
            others[p] = others.GetValueOrDefault(p) + 1;
        widget.Alpha = alpha;
        float left = float.MaxValue, top = float.MaxValue, right = float.MinValue, bottom = float.MinValue;
        foreach (var p in Positions(game.Draw()))
        {
            // A position seen twice in the first frame and three times in the second is skipped
            // twice, and the third counts as the widget's own.
            if (others.GetValueOrDefault(p) is > 0 and var n)
            {
                others[p] = n - 1;
                continue;
            }
            (left, top, right, bottom) = (MathF.Min(left, p.X), MathF.Min(top, p.Y), MathF.Max(right, p.X), MathF.Max(bottom, p.Y));
        }
        Assert.True(right > left && bottom > top, $"{widget.Name} draws nothing");
        return RectF.FromEdges(left, top, right, bottom);
    }

    /// <summary>
    /// Rounds to hundredths of a pixel so that the same vertex gives an equal dictionary key in
    /// both frames.
    /// </summary>
    static List<Vector2> Positions(DrawList list)
    {
        var found = new List<Vector2>();
        foreach (var v in list.Vertices)
            found.Add(new Vector2(MathF.Round(v.Position.X, 2), MathF.Round(v.Position.Y, 2)));
        return found;
    }

    static void PressAtDrawnCentre(TestGame game, Button button)
    {
        var drawn = Drawn(game, button);
        var presses = 0;
        void Count() => presses++;
        button.Clicked += Count;
        var centre = drawn.Center;
        // Down and up go in separate steps, so the game handles the press and the release in
        // different frames.
        game.Scene.Input.Enqueue(InputEvent.Down(centre));
        game.Step();
        game.Scene.Input.Enqueue(InputEvent.Up(centre));
        game.Step();
        button.Clicked -= Count;
        Assert.True(presses == 1, $"a click at {centre}, the middle of what {button.Name} draws ({drawn}), pressed it {presses} times");
    }

    [Theory]
    [MemberData(nameof(Windows.Sizes), MemberType = typeof(Windows))]
    public void A_click_at_the_middle_of_a_drawn_button_presses_it(int width, int height)
    {
        using var ui = UiGame.Start(new Vector2(width, height));
        var game = ui.Game;
        Func<PopupMenu, Button>[] inMenu =
        [
            m => m.MusicSwitch, m => m.LanguageDropdown.CurrentButton, m => m.CopyButton, m => m.TermsButton,
            m => m.SaveButton, m => m.DeleteButton, m => ((Dialog)m.Window!).CloseButton,
        ];
        foreach (var pick in inMenu)
        {
            // The menu is opened afresh for each button, since the press before may have closed it
            // or put another popup over it.
            ui.Popups.CloseAllPopup();
            ui.Popups.ShowMenuPopup();
            var menu = ui.Popups.popupMenu;
            game.StepUntil(() => !menu.IsAnim, 2);
            PressAtDrawnCentre(game, pick(menu));
        }
        ui.Popups.CloseAllPopup();
        game.Step();
        foreach (var button in new Button[] { ui.Hud.OptionButton, ui.Hud.UpgradeButton.Button })
        {
            ui.Popups.CloseAllPopup();
            game.Step();
            PressAtDrawnCentre(game, button);
        }
    }
}
