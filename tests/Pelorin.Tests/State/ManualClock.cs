namespace Pelorin.Tests.State;

/// <summary>A clock that moves only when told; local time is UTC so dates are the same on every machine.</summary>
sealed class ManualClock(DateTime start) : TimeProvider
{
    DateTimeOffset _now = new(DateTime.SpecifyKind(start, DateTimeKind.Utc));
    long _timestamp = 1_000_000;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override DateTimeOffset GetUtcNow() => _now;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override long GetTimestamp() => _timestamp;

    /// <summary>Somebody set the computer's clock: the calendar moves, the real-time counter does not.</summary>
    public void SetClockBy(TimeSpan span) => _now += span;

    /// <summary>Real time passes, awake or asleep: the calendar and the counter move together.</summary>
    public void Advance(TimeSpan span)
    {
        _now += span;
        _timestamp += span.Ticks;
    }
}
