/*
 * Runs the log writer several times over one temporary folder and inspects the files left behind.
 */
using Pelorin.Desktop;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Desktop;

public sealed class LogFilesTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("pelorin-logs-").FullName;

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    [Fact]
    public void Each_run_gets_a_fresh_log_and_only_the_last_few_are_kept()
    {
        // Each turn disposes its log before the next opens, so every pass counts as one run; three
        // more than the kept number forces old files out.
        for (var run = 1; run <= LogFiles.KeptRuns + 3; run++)
        {
            using var logs = new LogFiles(_dir);
            Log.Info($"run {run}");
        }
        var files = Directory.GetFiles(_dir).Select(Path.GetFileName).Order().ToArray();
        Assert.Equal(LogFiles.KeptRuns + 1, files.Length);
        Assert.Contains($"run {LogFiles.KeptRuns + 3}", File.ReadAllText(Path.Combine(_dir, LogFiles.FileName)));
        Assert.Contains($"run {LogFiles.KeptRuns + 2}", File.ReadAllText(Path.Combine(_dir, "pelorin.1.log")));
        // The line break in the search text keeps "run 10" from passing for "run 1".
        Assert.DoesNotContain("run 1\n", string.Concat(Directory.GetFiles(_dir).Select(File.ReadAllText)));
    }
}
