using System.Diagnostics;

namespace Pelorin.Pilot;

sealed partial class Bench
{
    const int StartRuns = 3;

    /// <summary>
    /// start_ms and cold_start_ms: from starting a new process to its stage standing, on the measured
    /// game's save, with the baked atlases and rendered sounds kept or with an empty cache. The median of a few runs.
    /// </summary>
    double StartTime(bool cold)
    {
        var times = new double[StartRuns];
        // The first warm start also puts the program's own files in the system's memory.
        if (!cold)
            StartOnce(CacheDirectory, "warm-up");
        for (var i = 0; i < StartRuns; i++)
        {
            var cache = cold ? Path.Combine(WorkDirectory, $"cold-cache-{i}") : CacheDirectory;
            times[i] = StartOnce(cache, $"{(cold ? "cold" : "warm")}-{i}");
            if (cold)
                Directory.Delete(cache, recursive: true);
        }
        return Median(times);
    }

    double StartOnce(string cache, string name)
    {
        var data = Path.Combine(WorkDirectory, "start-" + name);
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(DataDirectory).Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        var clock = Stopwatch.StartNew();
        using var process = StartChild(StartProbe.CommandName, data, cache, Seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        string? line;
        while ((line = process.StandardOutput.ReadLine()) is not null && line != StartProbe.Ready)
        {
        }
        var elapsed = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit();
        if (line != StartProbe.Ready || process.ExitCode != 0)
            throw new InvalidOperationException($"the {name} start did not reach a built stage (exit code {process.ExitCode})");
        Directory.Delete(data, recursive: true);
        return elapsed;
    }

    /// <summary>Fills the cache in a process of its own, as the runs of a returning player's game would have.</summary>
    void WarmCache()
    {
        using var process = StartChild(CacheWarmer.CommandName, CacheDirectory);
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"the cache could not be filled (exit code {process.ExitCode})");
    }

    /// <summary>This program again with other arguments; what it writes to the error stream is let go.</summary>
    static Process StartChild(params string[] args)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }
}
