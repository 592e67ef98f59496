/*
 * Brings up the game's named shots, draws them and audits their labels, and holds the window sizes
 * and player balances that other interface tests share. The size test starts a new game for each
 * shot and saves a picture, while the language and pilot tests run through the shots in one game.
 * A shot's BringUp is a routine, so a test steps the game until it stops running before it draws.
 * The last test samples the scale of a popup's spring frame by frame.
 */
using System.Numerics;
using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Ui;
using Pelorin.Pilot;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Ui;

/// <summary>Window sizes the display and popups must be right at: upright phones, a landscape window and a large monitor.</summary>
static class Windows
{
    public static readonly Vector2[] All = [new(750, 1334), new(540, 960), new(1280, 720), new(2560, 1440)];

    /// <summary>
    /// Passes the sizes on as whole numbers for the theories; each size in All is whole, so the
    /// casts lose nothing.
    /// </summary>
    public static TheoryData<int, int> Sizes
    {
        get
        {
            var data = new TheoryData<int, int>();
            foreach (var s in All)
                data.Add((int)s.X, (int)s.Y);
            return data;
        }
    }

    /// <summary>Balances of a player some way into the game, as on the look pictures.</summary>
    public static void Rich(Pelorin.Game.State.UserData data)
    {
        data.SetGoods(GoodsType.Money, 12_400_000_000);
        data.SetGoods(GoodsType.Gem, 120);
        data.SetGoods(GoodsType.SkipAD, 3);
        data.SetGoods(GoodsType.NormalTicket, 1);
    }
}

[Collection(TestGame.Collection)]
public class ShotPictures
{
    static string Folder
    {
        get
        {
            // Creating a folder that already exists does nothing, so this can be read before each
            // save.
            var dir = Path.Combine(Path.GetTempPath(), "pelorin-ui-shots");
            Directory.CreateDirectory(dir);
            return dir;
        }
    }

    static IEnumerable<string> Names(TestGame game) => game.Game.Shots.Select(s => s.Name).Where(n => n != "LoadingScreen");

    [Theory]
    [MemberData(nameof(Windows.Sizes), MemberType = typeof(Windows))]
    public void Every_shot_of_the_display_comes_up_at_every_window_size(int width, int height)
    {
        string[] names;
        // The shot names come from a game instance, so one is started just to list them and is
        // disposed before the first shot's game begins.
        using (var probe = TestGame.Start())
            names = [.. Names(probe)];
        using var raster = new DrawListRasterizer();
        foreach (var name in names)
        {
            using var ui = Start(name, new Vector2(width, height));
            // A shot that shows a popup must be past its opening spring, or the picture would
            // catch it at the wrong size.
            if (ui.Popups.CurrentPopups.LastOrDefault() is { } top)
                Assert.False(top.IsAnim);
            raster.SavePng(ui.Game.Draw(), Path.Combine(Folder, $"{name}-{width}x{height}.png"));
            var problems = LabelAudit.Find(ui.Game.Game.Ui);
            Assert.True(problems.Count == 0, $"{name}: {string.Join("; ", problems)}");
        }
    }

    /// <summary>A shot that never settles is named in the failure.</summary>
    static UiGame Start(string name, Vector2 window)
    {
        try
        {
            // The test loops over many shots, so the error alone would not tell which one failed.
            return UiGame.Start(window, Windows.Rich, shot: name);
        }
        catch (Exception e)
        {
            throw new Xunit.Sdk.XunitException($"shot {name}: {e.Message}");
        }
    }

    /// <summary>Every language's longest words on every screen, one game per language as the pilot takes them.</summary>
    public static TheoryData<string> Languages => [.. LanguageCodes.All.Select(l => l.Code())];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_label_of_any_screen_spills_out_of_its_box_or_shrinks_past_reading(string language)
    {
        using var game = TestGame.Start(preferredLanguages: [language]);
        // Problems are gathered over all shots and reported together, so one run shows the full
        // list for a language.
        var problems = new List<string>();
        foreach (var shot in game.Game.Shots)
        {
            var run = game.Game.Interface.StartRoutine(shot.BringUp());
            game.StepUntil(() => !run.IsRunning, 120);
            // A further second lets movement started by the routine play on before the labels are
            // measured.
            game.Step(1);
            game.Draw();
            problems.AddRange(LabelAudit.Find(game.Game.Ui).Select(p => $"{shot.Name}: {p}"));
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_shots_come_up_before_player_state_exists_as_the_pilot_takes_them()
    {
        // The game is not stepped before the first shot, so its routine starts without waiting for
        // player state to load.
        using var game = TestGame.Start();
        foreach (var shot in game.Game.Shots)
        {
            var run = game.Game.Interface.StartRoutine(shot.BringUp());
            game.StepUntil(() => !run.IsRunning, ShotCamera.BringUpLimit.TotalSeconds);
            game.Draw();
            // The same game serves the next shot, so open popups and the small loading popup are
            // cleared away first.
            game.Game.PopupManager.CloseAllPopup();
            game.Game.PopupManager.KillSmallLoadingPopup();
        }
        Assert.True(game.Game.UIManager.Hud.ActiveSelf);
    }

    [Fact]
    public void A_popup_springs_past_its_size_while_it_opens_and_shrinks_as_it_shuts()
    {
        using var ui = UiGame.Start();
        var popup = new ProbePopup().OpenIn(ui.Popups);
        var scales = new List<float>();
        // The 24 frames cover the whole opening: the largest scale must pass 1.01, and the last
        // must be back at 1 to three decimals.
        for (var i = 0; i < 24; i++)
        {
            ui.Game.Step();
            scales.Add(popup.Window!.LocalScale.X);
        }
        Assert.True(scales.Max() > 1.01f, "no spring past full size");
        Assert.Equal(1f, scales[^1], 3);
        using (var raster = new DrawListRasterizer())
        {
            popup.OnClickClose();
            // Halfway through the closing time the window must be visibly smaller but not yet
            // gone, between 0.8 and 0.999 of its size.
            ui.Game.Step(PopupBase.CloseSeconds / 2);
            Assert.InRange(popup.Window!.LocalScale.X, 0.8f, 0.999f);
            raster.SavePng(ui.Game.Draw(), Path.Combine(Folder, "Closing-750x1334.png"));
        }
        ui.Game.StepUntil(() => !popup.ActiveSelf, PopupBase.CloseSeconds);
    }
}
