using Pelorin.Engine;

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

    static TimeProvider s_provider = UptimeClock.Instance;
    static long s_startTimestamp;
    static DateTime s_standardTime; // the zero date (year 1) until Init
    static long s_timeTillNextDay; // ticks
    static long s_pastDayTime; // ticks of real time since start-up

    public static DateTime StandardTime => s_standardTime;

    /// <summary>Reads the local date and time from the provider; once per run, before the player state loads.</summary>
    public static void Init(TimeProvider? provider = null)
    {
        s_provider = provider ?? UptimeClock.Instance;
        s_startTimestamp = s_provider.GetTimestamp();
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

    // Real time since start-up, by the provider's counter alone: the computer's clock counts the
    // time it slept (a computer that slept an hour has been away an hour), and no setting of the
    // calendar clock moves it, so a changed clock only counts from the next start.
    static long ElapsedTicks => Math.Max(0, s_provider.GetElapsedTime(s_startTimestamp).Ticks);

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
