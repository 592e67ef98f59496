namespace Pelorin.Pilot;

/// <summary>A clock that moves only when told to, so that a picture comes out the same on every run.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    long _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => _ticks;

    public override DateTimeOffset GetUtcNow() => start + TimeSpan.FromTicks(_ticks);

    public void Advance(TimeSpan by) => _ticks += by.Ticks;
}
