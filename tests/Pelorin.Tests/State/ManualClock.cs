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

    /// <summary>The computer slept: the wall clock moved on, the monotonic counter did not.</summary>
    public void Sleep(TimeSpan span) => _now += span;

    public void Advance(TimeSpan span)
    {
        _now += span;
        _timestamp += span.Ticks;
    }
}
