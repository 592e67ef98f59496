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
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in new[] { StartProbe.CommandName, data, cache, Seed.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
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
}
