using Pelorin.Desktop;
using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Pilot;

/// <summary>
/// Photographs every screen the game offers: the very same game as the window runs, on a clock of its
/// own, drawn by the window's renderer on SDL's display-less driver, read back pixel for pixel.
/// </summary>
public sealed class ShotCamera
{
    /// <summary>The longest a screen may take to come up, in game time.</summary>
    public static readonly TimeSpan BringUpLimit = TimeSpan.FromSeconds(120);

    /// <summary>Time given to springs and fades after a screen is up, so the picture is of the screen at rest.</summary>
    public static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    static readonly TimeSpan s_step = TimeSpan.FromTicks((long)(GameTime.StepSeconds * TimeSpan.TicksPerSecond));

    public required string OutputDirectory { get; init; }
    public string? Language { get; init; }
    public WindowSize Size { get; init; } = new(750, 1334);

    /// <summary>The screens to photograph; every screen of the game when unset.</summary>
    public Func<PelorinGame, IEnumerable<ShotTarget>>? Targets { get; init; }

    /// <summary>The labels that spilled out of their boxes or shrank too far, by screen, from the last run.</summary>
    public List<string> LabelProblems { get; } = [];

    /// <summary>Writes the pictures and returns their paths.</summary>
    public IReadOnlyList<string> Run()
    {
        Directory.CreateDirectory(OutputDirectory);
        var data = Directory.CreateTempSubdirectory("pelorin-shots-");
        var written = new List<string>();
        try
        {
            var clock = new ManualClock(new DateTimeOffset(2026, 1, 1, 12, 0, 0, TimeSpan.Zero));
            var options = new GameOptions { DataDirectory = data.FullName, Seed = 1, Time = clock, Language = Language };
            var platform = new QuietPlatform
            {
                PreferredLanguages = [Language ?? "en-US"],
                SafeArea = new RectF(0, 0, Size.Width, Size.Height),
            };
            using var canvas = OffscreenCanvas.Open(Size.Width, Size.Height);
            using var game = new PelorinGame(options, platform);
            var list = new DrawList();
            var names = new ShotNames();
            foreach (var target in Targets?.Invoke(game) ?? game.Shots)
            {
                BringUp(game, clock, target);
                var pixels = canvas.Render(list, game.Draw);
                foreach (var problem in LabelAudit.Find(game.Ui))
                    LabelProblems.Add($"{target.Name}: {problem}");
                var path = Path.Combine(OutputDirectory, names.Next(target.Name));
                PngFile.Save(path, pixels, canvas.Width, canvas.Height);
                written.Add(path);
            }
        }
        finally
        {
            // A tune may still be rendering into the cache as the game ends; the pictures are written.
            try { data.Delete(recursive: true); }
            catch (IOException) { }
        }
        return written;
    }

    static void BringUp(PelorinGame game, ManualClock clock, ShotTarget target)
    {
        var handle = game.Scene.Root.StartRoutine(target.BringUp(), $"shot {target.Name}");
        var spent = TimeSpan.Zero;
        while (handle.IsRunning)
        {
            if (spent > BringUpLimit)
                throw new TimeoutException($"the screen {target.Name} did not come up within {BringUpLimit.TotalSeconds} s of game time");
            Step(game, clock);
            spent += s_step;
        }
        for (var t = TimeSpan.Zero; t < Settle; t += s_step)
            Step(game, clock);
    }

    static void Step(PelorinGame game, ManualClock clock)
    {
        clock.Advance(s_step);
        game.Step();
    }
}
