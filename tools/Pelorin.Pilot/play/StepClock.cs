namespace Pelorin.Pilot;

/// <summary>A clock that moves one game step at a time, so that the game runs as fast as the computer can.</summary>
sealed class SteppedTime : TimeProvider
{
    DateTimeOffset _now = DateTimeOffset.UtcNow;
    long _ticks;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>The time that passed in game steps, leaving out <see cref="Pass"/>.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Moves the calendar clock alone, forward or back, as a player who sets the computer's clock does.</summary>
    public void Jump(TimeSpan by) => _now += by;

    /// <summary>Real time passes with no step taken: the game is minimised, or the computer sleeps.</summary>
    public void Pass(TimeSpan by)
    {
        _now += by;
        _ticks += by.Ticks;
    }

    public void Advance(TimeSpan by)
    {
        Pass(by);
        Played += by;
    }
}
