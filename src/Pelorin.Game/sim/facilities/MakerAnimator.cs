using Pelorin.Engine;
using Pelorin.Game.Shell;

namespace Pelorin.Game.Sim;

/// <summary>
/// The component on a machine's model: passes triggers to the model's animation and plays the
/// machine's sounds. A working sound asked for again while a repeat is on plays only once.
/// </summary>
public sealed class MakerAnimator : Component
{
    FacilityAnimator? _animator;
    SFXType _playingSFXType;
    string _customSfxKey = "";
    bool _isRepeatTrigger, _isRepeatPlayed;

    public FacilityAnimator? Animator => _animator ??= Node.GetComponentInChildren<FacilityAnimator>();

    public void SetTrigger(string trigger, bool isRepeat, string customSfxKey)
    {
        _customSfxKey = customSfxKey;
        _isRepeatTrigger = isRepeat;
        if (!isRepeat)
            _isRepeatPlayed = false;
        Animator?.SetTrigger(trigger);
        // The model's working state carries its sound; the others are quiet.
        if (trigger == "Process")
            PlaySingleSFX(SFXType.None);
        else if (trigger is "Idle" or "Sleep")
            StopSFX();
    }

    public void PlaySingleSFX(SFXType type)
    {
        if (_isRepeatPlayed)
            return;
        StopSFX();
        if (IsPlayByString())
            SoundManager.Instance?.PlaySFX(_customSfxKey, Node);
        else if (type != SFXType.None)
        {
            SoundManager.Instance?.PlaySFX(type, Node);
            _playingSFXType = type;
        }
        if (_isRepeatTrigger)
            _isRepeatPlayed = true;
    }

    public void PlayLoopSFX(SFXType type)
    {
        if (IsPlayByString())
        {
            SoundManager.Instance?.PlayLoopSFX(_customSfxKey, Node);
            return;
        }
        if (type != _playingSFXType)
            StopSFX();
        if (type != SFXType.None)
        {
            SoundManager.Instance?.PlayLoopSFX(type, Node);
            _playingSFXType = type;
        }
    }

    public void StopSFX()
    {
        if (IsPlayByString())
            SoundManager.Instance?.StopSFX(_customSfxKey, Node);
        else if (_playingSFXType != SFXType.None)
            SoundManager.Instance?.StopSFX(_playingSFXType, Node);
    }

    public bool IsPlayByString() => _customSfxKey.Length > 0;
}
