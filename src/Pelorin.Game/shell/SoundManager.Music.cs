using Pelorin.Engine;

namespace Pelorin.Game.Shell;

public sealed partial class SoundManager
{
    AudioChannel BGMSourceOrNew()
    {
        if (_bgmSource is null)
        {
            _bgmSource = Mixer.CreateChannel();
            _bgmSource.Volume = BGMVolume;
            _bgmSource.Mute = !IsBGMOn;
        }
        return _bgmSource;
    }

    // A tune still rendering in the background when it is asked for; it starts once it is ready.
    string? _pendingBgmKey;

    /// <summary>Sets the tune of that name (none when there is no such tune) and plays it when music is on; the tune it replaces is let go.</summary>
    public void PlayBGM(string key, bool loop)
    {
        _bank?.ForgetTunesBut(key);
        var source = BGMSourceOrNew();
        source.Loop = loop;
        source.Clip = Clip(key);
        _pendingBgmKey = source.Clip is null && _bank is { } bank && bank.Names.Contains(key) ? key : null;
        if (IsBGMOn)
            source.Play();
    }

    /// <summary>Called once a step: lets go of the places of finished sounds, and hands a tune that has finished rendering to the music source.</summary>
    public void Update()
    {
        ForgetGonePlaces();
        if (_pendingBgmKey is null || _bgmSource is null || Clip(_pendingBgmKey) is not { } clip)
            return;
        _pendingBgmKey = null;
        _bgmSource.Clip = clip;
        if (IsBGMOn)
            _bgmSource.Play();
    }

    /// <summary>Sets and plays a clip whatever the music switch says.</summary>
    public void PlayBGM(AudioClip clip, bool loop)
    {
        _pendingBgmKey = null;
        var source = BGMSourceOrNew();
        source.Loop = loop;
        source.Clip = clip;
        source.Play();
    }

    public void PauseBGM() => _bgmSource?.Pause();

    public void ResumeBGM() => _bgmSource?.UnPause();

    public void StopBGM() => _bgmSource?.Stop();

    public void SetBGMTime(float value)
    {
        if (_bgmSource?.Clip is { } clip)
            _bgmSource.Time = Math.Min(value, Math.Max(0, clip.Length - 0.01));
    }

    public void SetBGMVolume(float value)
    {
        BGMVolume = value;
        if (_bgmSource is not null)
            _bgmSource.Volume = value;
    }

    public void SetBGMEnable(bool value)
    {
        IsBGMOn = value;
        if (_bgmSource is null)
            return;
        _bgmSource.Mute = !value;
        if (value)
            _bgmSource.Play();
        else
            _bgmSource.Stop();
    }
}
