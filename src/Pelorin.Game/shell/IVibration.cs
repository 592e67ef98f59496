namespace Pelorin.Game.Shell;

/// <summary>
/// The device's vibration motor. A pattern lists milliseconds, alternately off and on; repeating
/// from its first element goes on until <see cref="Cancel"/>.
/// </summary>
public interface IVibration
{
    void Vibrate(long milliseconds);

    void Pattern(long[] pattern, bool repeat);

    void Cancel();
}

/// <summary>A computer has no motor: asked to vibrate, it does nothing that anyone can feel.</summary>
public sealed class NoVibration : IVibration
{
    public void Vibrate(long milliseconds) { }

    public void Pattern(long[] pattern, bool repeat) { }

    public void Cancel() { }
}
