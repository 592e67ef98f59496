using System.Diagnostics;
using System.Numerics;
using Pelorin.Desktop;
using Pelorin.Engine;
using Pelorin.Game.Shell;
using Pelorin.Game.Sim;

namespace Pelorin.Pilot;

/// <summary>
/// Measures the game on its last stage, fully built and staffed, at 750×1334: frame and step cost,
/// allocation, draw calls, the worst frames, start-up, memory and growth. Each figure is one
/// "name value" line on <see cref="Out"/>; what happens along the way goes to <see cref="Notes"/>.
/// </summary>
sealed partial class Bench
{
    const int Width = 750, Height = 1334;

    public required string WorkDirectory { get; init; }
    public ulong Seed { get; init; } = 1;
    public TextWriter Out { get; init; } = Console.Out;
    public TextWriter Notes { get; init; } = Console.Error;

    /// <summary>Game hours played and stage rebuilds made while the managed heap is watched.</summary>
    public double GrowthHours { get; init; } = 2;
    public int GrowthRebuilds { get; init; } = 50;

    string CacheDirectory => Path.Combine(WorkDirectory, "cache");
    string DataDirectory => Path.Combine(WorkDirectory, "data");

    readonly DrawList _list = new();
    OffscreenCanvas _canvas = null!;
    double _normalStepMs;
    int _normalCustomers;

    public int Run()
    {
        Directory.CreateDirectory(DataDirectory);
        WarmCache();
        using (_canvas = OffscreenCanvas.Open(Width, Height))
        {
            Notes.WriteLine($"drawing with SDL's {_canvas.RendererName} renderer");
            using (var game = PilotGame.Start(DataDirectory, CacheDirectory, Seed))
            {
                game.WaitForStage();
                var heldBack = FullMarket.LeafLevel(FullMarket.LastStage);
                var stage = FullMarket.Build(game, heldBack);
                // A window draws all through loading, so a game's first picture (the display's text
                // rasterised, the drawing code compiled) comes before play; here it would land on the purchase.
                Fill(game);
                Notes.WriteLine($"stage {stage.StageIndex}: {stage.Facilitys.Count(f => f is { isPurchased: true })} facilities bought, {game.Game.GameScene.CurrentStaffs.Count} staff");
                Report("worst_frame_ms", WorstFrame(game, stage, heldBack), "0.00");
                Frames(game);
                Steps(game);
                Report("growth_mb", Growth(game), "0.00");
            }
            Scale();
        }
        Report("start_ms", StartTime(cold: false), "0");
        Report("cold_start_ms", StartTime(cold: true), "0");
        Report("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "0");
        return 0;
    }

    void Report(string name, double value, string format) => Out.WriteLine($"{name} {value.ToString(format, System.Globalization.CultureInfo.InvariantCulture)}");

    /// <summary>Lays the list out for the canvas and fills it from the game, as a window's frame does.</summary>
    void Fill(PilotGame game)
    {
        FrameLayout.Apply(_list, Width, Height);
        _list.Clear();
        game.Game.Draw(_list);
        _list.Finish();
    }

    void Render()
    {
        var renderer = _canvas.Window.Renderer;
        renderer.Draw(_list);
        renderer.WaitUntilDrawn();
    }

    /// <summary>frame_ratio, alloc_bytes_per_frame and draw_calls over ten seconds of steady play.</summary>
    void Frames(PilotGame game)
    {
        const int count = 600;
        for (var i = 0; i < 120; i++)
            Frame(game);
        var whole = new double[count];
        var ready = new double[count];
        var calls = 0;
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        long redrawAllocated = 0;
        for (var i = 0; i < count; i++)
        {
            var t0 = Stopwatch.GetTimestamp();
            Frame(game);
            var t1 = Stopwatch.GetTimestamp();
            var before = GC.GetTotalAllocatedBytes(precise: false);
            Render();
            redrawAllocated += GC.GetTotalAllocatedBytes(precise: false) - before;
            var t2 = Stopwatch.GetTimestamp();
            whole[i] = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
            ready[i] = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
            calls = Math.Max(calls, _list.Batches.Count);
        }
        var perFrame = (GC.GetTotalAllocatedBytes(precise: true) - allocated - redrawAllocated) / (double)count;
        Notes.WriteLine($"a frame: {Median(whole):0.00} ms whole, {Median(ready):0.00} ms drawing a ready list; {_list.TriangleCount} triangles");
        Report("frame_ratio", Median(whole) / Median(ready), "0.000");
        Report("alloc_bytes_per_frame", perFrame, "0");
        Report("draw_calls", calls, "0");
    }

    void Frame(PilotGame game)
    {
        game.Step();
        Fill(game);
        Render();
    }

    /// <summary>step_ms and step_p99_ms over a minute of play without drawing; the mean is kept for the scale figure.</summary>
    void Steps(PilotGame game)
    {
        var times = TimeSteps(game, 3600);
        _normalStepMs = times.Average();
        _normalCustomers = game.Game.GameScene.CurrentCustomerCount;
        Report("step_ms", _normalStepMs, "0.000");
        Report("step_p99_ms", Percentile(times, 0.99), "0.000");
    }

    static double[] TimeSteps(PilotGame game, int count)
    {
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var t0 = ThreadClock.NowMs();
            game.Step();
            times[i] = ThreadClock.NowMs() - t0;
        }
        return times;
    }

    static double Median(double[] values) => Percentile(values, 0.5);

    static double Percentile(double[] values, double p)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(p * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
