using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelorin.Engine;

/// <summary>
/// The computer's clock: the calendar as the system tells it, and a counter of real time that runs on
/// while the computer sleeps and stays still when somebody sets the calendar clock. Linux counts its
/// boot time, macOS its monotonic clock (which runs through sleep there) and Windows its interrupt
/// time; where none of these can be read, the stopwatch stands in, and sleep goes uncounted.
/// </summary>
public sealed partial class UptimeClock : TimeProvider
{
    const long NanosecondsPerSecond = 1_000_000_000;
    const int LinuxBootTime = 7, MacMonotonic = 6;

    readonly Func<long> _read;

    UptimeClock() => (_read, TimestampFrequency, Source) = Pick();

    /// <summary>The one clock of this computer.</summary>
    public static UptimeClock Instance { get; } = new();

    /// <summary>Which counter is read: "boot time", "monotonic", "interrupt time", "tick count" or "stopwatch".</summary>
    public string Source { get; }

    public override long TimestampFrequency { get; }

    public override long GetTimestamp() => _read();

    public override DateTimeOffset GetUtcNow() => TimeProvider.System.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => TimeProvider.System.LocalTimeZone;

    static (Func<long> Read, long Frequency, string Source) Pick()
    {
        if (OperatingSystem.IsLinux() && Readable(() => Posix(LinuxBootTime)))
            return (() => Posix(LinuxBootTime), NanosecondsPerSecond, "boot time");
        if (OperatingSystem.IsMacOS() && Readable(() => Posix(MacMonotonic)))
            return (() => Posix(MacMonotonic), NanosecondsPerSecond, "monotonic");
        if (OperatingSystem.IsWindows())
        {
            // Interrupt time counts in 100 ns units, sleep included; the tick count in milliseconds.
            if (Readable(() => InterruptTime()))
                return (InterruptTime, TimeSpan.TicksPerSecond, "interrupt time");
            if (Readable(() => (long)GetTickCount64()))
                return (() => (long)GetTickCount64(), 1000, "tick count");
        }
        return (Stopwatch.GetTimestamp, Stopwatch.Frequency, "stopwatch");
    }

    static bool Readable(Func<long> read)
    {
        try
        {
            return read() >= 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    static long Posix(int clock) =>
        ClockGetTime(clock, out var t) == 0 ? t.Seconds * NanosecondsPerSecond + t.Nanoseconds : -1;

    static long InterruptTime()
    {
        QueryInterruptTimePrecise(out var units);
        return (long)units;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ClockReading
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out ClockReading time);

    [LibraryImport("api-ms-win-core-realtime-l1-1-1.dll")]
    private static partial void QueryInterruptTimePrecise(out ulong units);

    [LibraryImport("kernel32.dll")]
    private static partial ulong GetTickCount64();
}
