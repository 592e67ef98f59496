/*
 * Plays sound effects on a pool of mixer channels, each tagged with the key or name and the place
 * of its latest sound. One-shots and loops both end in Start, which takes a silent channel from
 * TakeSource, or a new one, and sets it up afresh. The tags let a later call find a sound to stop
 * it or to avoid doubling a loop. Bind must come before the first sound, since a new channel needs
 * the mixer.
 */
using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

public sealed partial class SoundManager
{
    public void PlaySFX(SFXType key, Node? tr) => PlayOnce(Clip(key), key, null, tr);

    public void PlaySFX(string key, Node? tr) => PlayOnce(Clip(key), SFXType.None, key, tr);

    void PlayOnce(AudioClip? clip, SFXType key, string? name, Node? tr)
    {
        if (!IsSoundOn || clip is null)
            return;
        Start(clip, key, name, tr, loop: false);
    }

    public void PlayLoopSFX(SFXType key, Node? tr) => PlayLoop(key, null, tr);

    public void PlayLoopSFX(string key, Node? tr) => PlayLoop(SFXType.None, key, tr);

    void PlayLoop(SFXType key, string? name, Node? tr)
    {
        if (!IsSoundOn)
            return;
        // Asking again for a loop that is already playing changes nothing, so callers may repeat
        // the request.
        if (cachedSources.Any(s => Matches(s, key, name, tr) && s.Audio.IsPlaying))
            return;
        var clip = name is null ? Clip(key) : Clip(name);
        if (clip is null)
            return;
        Start(clip, key, name, tr, loop: true);
    }

    void Start(AudioClip clip, SFXType key, string? name, Node? tr, bool loop)
    {
        var source = TakeSource(key, name, tr);
        // The distance is measured here, at the start; Update does not adjust it as the cat or the
        // place moves.
        source.Audio.Volume = GetSFXVolume(tr);
        source.Audio.Loop = loop;
        source.Audio.Clip = clip;
        source.Audio.Play();
    }

    public void StopSFX(SFXType key, Node? tr) => cachedSources.FirstOrDefault(s => Matches(s, key, null, tr))?.Audio.Stop();

    public void StopSFX(string key, Node? tr) => cachedSources.FirstOrDefault(s => Matches(s, SFXType.None, key, tr))?.Audio.Stop();

    public void StopAllSFX()
    {
        foreach (var s in cachedSources)
            s.Audio.Stop();
    }

    public void SetSFXEnable(bool value)
    {
        IsSoundOn = value;
        foreach (var s in cachedSources)
            s.Audio.Mute = !value;
    }

    public void SetSFXVolume(float value)
    {
        foreach (var s in cachedSources)
            s.Audio.Volume *= value;
    }

    /// <summary>
    /// An idle channel keeps no place, so that it never holds a torn-down stage in memory; a loop
    /// whose place was destroyed (a machine of the stage before a rebuild) stops.
    /// </summary>
    void ForgetGonePlaces()
    {
        foreach (var s in cachedSources)
        {
            if (s.Tr is not { } place)
                continue;
            // Stopping comes before the idle test, so a destroyed place can be dropped in the same
            // pass.
            if (place.IsDestroyed)
                s.Audio.Stop();
            if (!s.Audio.IsPlaying)
                s.Tr = null;
        }
    }

    /// <summary>Forgets every channel (they stop, and the next sound makes new ones).</summary>
    public void Reset()
    {
        // Channels are stopped while the list still holds them; once it is cleared, StopAllSFX
        // could not reach them.
        StopAllSFX();
        StopBGM();
        cachedSources.Clear();
        _bgmSource = null;
    }

    /// <summary>The effect volume for a place: full without a place or a cat, fading to silence at the maximum distance.</summary>
    public float GetSFXVolume(Node? targetTransform)
    {
        if (_maxSFXDistance <= 0 || targetTransform is null || PlayerBodyPosition() is not { } player)
            return _defaultSFXVolume;
        var distance = Vector2.Distance(targetTransform.Position2, player);
        // With a default volume of 1 and a maximum distance of 30, a place 15 away gives 0.5, and
        // 30 or more gives 0.
        return _defaultSFXVolume * (1 - MathF.Min(distance / _maxSFXDistance, 1));
    }

    /// <summary>
    /// A named sound matches by name alone, an unnamed one by key. A channel without a place
    /// matches whatever place is asked for.
    /// </summary>
    static bool Matches(CachedSource s, SFXType key, string? name, Node? tr) =>
        (name is null ? s.SoundKey_String is null && s.SoundKey == key : s.SoundKey_String == name)
        && (s.Tr is null || s.Tr == tr);

    CachedSource TakeSource(SFXType key, string? name, Node? tr)
    {
        var source = cachedSources.FirstOrDefault(s => !s.Audio.IsPlaying);
        if (source is null)
        {
            source = new CachedSource(Mixer.CreateChannel());
            // A new channel takes on the current switch, as SetSFXEnable reaches only channels
            // already in the list.
            source.Audio.Mute = !IsSoundOn;
            cachedSources.Add(source);
        }
        source.SoundKey = key;
        source.SoundKey_String = name;
        source.Tr = tr;
        return source;
    }
}
