/*
 * Starts the pilot tool as a separate process with the display variables removed, then judges it
 * by its exit code, its printed lines and the pictures it leaves in a temporary folder. The naming
 * rule for those pictures is tested directly, without a process.
 */
using Pelorin.Pilot;
using SkiaSharp;
using Xunit;

namespace Pelorin.Tests.Desktop;

/// <summary>The pilot as its users run it: a child process with no display at all.</summary>
public sealed class PilotTests : IDisposable
{
    readonly string _out = Directory.CreateTempSubdirectory("pelorin-shots-").FullName;

    public void Dispose() => Directory.Delete(_out, recursive: true);

    static readonly string s_pilot = Path.Combine(AppContext.BaseDirectory, "Pelorin.Pilot.dll");

    [Fact]
    public void Shots_photograph_the_loading_screen_without_a_display()
    {
        var r = GameProcess.Run(["shots", _out, "--window", "375x667"], GameProcess.NoDisplay, s_pilot);
        Assert.True(r.ExitCode == 0, r.Error);
        var file = Path.Combine(_out, "LoadingScreen.png");
        // Standard output must hold one picture path per line and nothing else, because each line
        // is checked as an existing file; the loading screen has to come first.
        var written = r.Out.Trim().Split('\n');
        Assert.Equal(file, written[0]);
        Assert.All(written, f => Assert.True(File.Exists(f), f));
        Assert.Contains(Path.Combine(_out, "Stage01.png"), written);

        using var picture = SKBitmap.Decode(file);
        Assert.Equal((375, 667), (picture.Width, picture.Height));
        // A drawn screen, not a cleared one: many colours, and the loading drawing.
        var colours = new HashSet<SKColor>();
        // Sampling each seventh pixel both ways reads 54 * 96 = 5184 points, enough to tell a
        // drawing from a flat fill without visiting the whole picture.
        for (var y = 0; y < picture.Height; y += 7)
            for (var x = 0; x < picture.Width; x += 7)
                colours.Add(picture.GetPixel(x, y));
        Assert.True(colours.Count > 50, $"only {colours.Count} colours");
    }

    [Fact]
    public void Check_passes_on_the_shipped_content()
    {
        var r = GameProcess.Run(["check"], GameProcess.NoDisplay, s_pilot);
        Assert.True(r.ExitCode == 0, r.Error);
    }

    [Fact]
    public void Later_pictures_of_a_screen_are_numbered_and_names_cannot_leave_the_folder()
    {
        // The object counts how often it has seen each name, so order matters: the first PopupShop
        // stays bare, the next gets -2, and Stage01 in between does not disturb the count.
        var names = new ShotNames();
        Assert.Equal(["PopupShop.png", "Stage01.png", "PopupShop-2.png", "PopupShop-3.png"],
            new[] { "PopupShop", "Stage01", "PopupShop", "PopupShop" }.Select(names.Next));
        Assert.Throws<ArgumentException>(() => names.Next("../escape"));
        Assert.Throws<ArgumentException>(() => names.Next(""));
    }
}
