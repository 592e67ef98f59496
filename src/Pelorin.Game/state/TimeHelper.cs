namespace Pelorin.Game.State;

/// <summary>
/// The game's clock: the local date and time read once at start-up plus the real time since then,
/// so changing the computer's clock during a run changes nothing until the next start. Everything
/// is kept in ticks (10,000,000 a second), never in a float, so a long run does not drift.
/// </summary>
public static class TimeHelper
{
    public const long TicksPerSecond = TimeSpan.TicksPerSecond;
    const long TicksPerDay = TimeSpan.TicksPerDay;

    static TimeProvider s_provider = TimeProvider.System;
    static long s_startTimestamp;
    static DateTime s_standardTime; // the zero date (year 1) until Init
    static long s_timeTillNextDay; // ticks
    static long s_pastDayTime; // ticks of real time since start-up
    static DateTimeOffset s_lastUtc;
    static long s_lastTimestamp;
    static long s_lastElapsed;

    public static DateTime StandardTime => s_standardTime;

    /// <summary>Reads the local date and time from the provider; once per run, before the player state loads.</summary>
    public static void Init(TimeProvider? provider = null)
    {
        s_provider = provider ?? TimeProvider.System;
        s_startTimestamp = s_provider.GetTimestamp();
        s_lastTimestamp = s_startTimestamp;
        s_lastUtc = s_provider.GetUtcNow();
        s_lastElapsed = 0;
        s_standardTime = s_provider.GetLocalNow().DateTime;
        s_pastDayTime = 0;
        SetNextDayTime();
    }

    /// <summary>The time from the start-up date-time to the next local midnight, in whole seconds.</summary>
    public static void SetNextDayTime()
    {
        var nextMidnight = s_standardTime.Date.AddDays(1);
        s_timeTillNextDay = (nextMidnight.Ticks - s_standardTime.Ticks) / TicksPerSecond * TicksPerSecond;
    }

    // Real time since start-up: the monotonic counter, plus whatever the wall clock ran ahead of it,
    // because a computer that slept for an hour has been away an hour (the monotonic counter stops
    // in sleep). A clock set back only loses its jump: time keeps counting from where it was.
    static long ElapsedTicks
    {
        get
        {
            var now = s_provider.GetTimestamp();
            var utc = s_provider.GetUtcNow();
            var byCounter = s_provider.GetElapsedTime(s_lastTimestamp, now).Ticks;
            var byWall = (utc - s_lastUtc).Ticks;
            s_lastElapsed += Math.Max(0, Math.Max(byCounter, byWall));
            s_lastTimestamp = now;
            s_lastUtc = utc;
            return s_lastElapsed;
        }
    }

    public static DateTime GetCurrentDateTime() => s_standardTime.AddTicks(ElapsedTicks);

    /// <summary>Ticks of <see cref="GetCurrentDateTime"/>, or whole seconds since year 1.</summary>
    public static long GetCurrentTime(bool isTicks) =>
        isTicks ? GetCurrentDateTime().Ticks : GetCurrentDateTime().Ticks / TicksPerSecond;

    /// <summary>True once for each local midnight passed during the run.</summary>
    public static bool IsNextDay()
    {
        if (ElapsedTicks - s_pastDayTime < s_timeTillNextDay)
            return false;
        s_pastDayTime += s_timeTillNextDay;
        s_timeTillNextDay = TicksPerDay;
        return true;
    }

    /// <summary>A stored tick count as a date-time (tick 0 is the start of year 1); out-of-range counts are clamped.</summary>
    public static DateTime FromTicks(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));

    /// <summary>Whole seconds between two tick counts, the remainder dropped.</summary>
    public static long SecondsBetween(long fromTicks, long toTicks) => (toTicks - fromTicks) / TicksPerSecond;
}
