using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// The short buzzes of stacking and the repeating buzz while the cat pays into a purchase zone or
/// collects money. Everything does nothing while haptics are switched off, and switching them off
/// cancels a pattern that is running.
/// </summary>
public sealed class HapticManager : MonoSingleton<HapticManager>
{
    static readonly long[] s_countPattern = [10, 5, 10];
    static readonly long[] s_nopePattern = [0, 40, 60, 40];

    bool _isEnable = true;
    RoutineHandle _impactRoutine;

    public IVibration Vibration { get; set; } = new NoVibration();

    /// <summary>Whether an advert is playing; the repeating buzz never starts over one.</summary>
    public Func<bool> IsAdvertPlaying { get; set; } = () => false;

    public bool IsEnable => _isEnable;

    public bool IsRepeating { get; private set; }

    public void SetHapticEnable(bool isEnable)
    {
        if (!isEnable && _isEnable)
            CancelVibrate();
        _isEnable = isEnable;
    }

    public void Vibrate_Normal(long miliseconds)
    {
        if (_isEnable)
            Vibration.Vibrate(miliseconds);
    }

    public void Vibrate_Pop() => Vibrate_Normal(10);

    public void Vibrate_Peek() => Vibrate_Normal(100);

    public void Vibrate_Count()
    {
        if (!_isEnable || IsAdvertPlaying())
            return;
        IsRepeating = true;
        Vibration.Pattern(s_countPattern, repeat: true);
    }

    public void Vibrate_Nope()
    {
        if (_isEnable)
            Vibration.Pattern(s_nopePattern, repeat: false);
    }

    public void CancelVibrate()
    {
        if (!_isEnable)
            return;
        IsRepeating = false;
        Vibration.Cancel();
        _impactRoutine.Stop();
    }

    /// <summary>A light tap every 0.1 s until cancelled, for devices with impact feedback.</summary>
    public void IOSVibrateCount()
    {
        if (!_isEnable)
            return;
        _impactRoutine.Stop();
        _impactRoutine = StartRoutine(Impacts(), nameof(IOSVibrateCount));
    }

    IEnumerable<Wait> Impacts()
    {
        while (true)
        {
            Vibration.Vibrate(5);
            yield return Wait.Seconds(0.1);
        }
    }
}
