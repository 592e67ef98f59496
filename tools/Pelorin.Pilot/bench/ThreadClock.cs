using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelorin.Pilot;

/// <summary>
/// Processor time spent by the calling thread, so that a measurement on a busy computer counts
/// the game's own work and not the time other programs held the processor. Where the system
/// offers no per-thread clock, the wall clock stands in.
/// </summary>
static partial class ThreadClock
{
    const int ThreadCpuTime = 3;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    static readonly bool s_perThread = OperatingSystem.IsLinux() && Probe();

    static bool Probe()
    {
        try
        {
            return ClockGetTime(ThreadCpuTime, out _) == 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Milliseconds on this thread's clock, from an arbitrary start.</summary>
    public static double NowMs()
    {
        if (s_perThread && ClockGetTime(ThreadCpuTime, out var t) == 0)
            return t.Seconds * 1e3 + t.Nanoseconds / 1e6;
        return Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;
    }
}
