/*
 * Compares UptimeClock with independent clocks: a Stopwatch for elapsed time, the system's UTC
 * time and, on Linux, the kernel's uptime.
 */
using System.Diagnostics;
using System.Globalization;
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Engine;

public sealed class UptimeClockTests
{
    [Fact]
    public void The_counter_keeps_time_with_the_stopwatch_and_on_linux_is_the_time_since_boot()
    {
        var clock = UptimeClock.Instance;
        // The two readings are taken side by side so that both cover the same sleep.
        var (from, watch) = (clock.GetTimestamp(), Stopwatch.StartNew());
        Thread.Sleep(200);
        var elapsed = clock.GetElapsedTime(from);
        watch.Stop();
        // The Windows tick count moves in steps of about 16 ms.
        Assert.InRange(elapsed.TotalMilliseconds, watch.Elapsed.TotalMilliseconds - 40, watch.Elapsed.TotalMilliseconds + 40);

        if (OperatingSystem.IsLinux())
        {
            Assert.Equal("boot time", clock.Source);
            // The first field is seconds since boot, written with a point whatever the machine's
            // culture, hence the invariant parse.
            var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
            Assert.InRange((double)clock.GetTimestamp() / clock.TimestampFrequency, uptime - 1, uptime + 1);
        }
        Assert.InRange(clock.GetUtcNow() - DateTimeOffset.UtcNow, TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1));
    }
}
