using System.Numerics;
using Pelorin.Engine;

namespace Pelorin.Game.Shell;

/// <summary>
/// The stage music and the sound effects, rendered from content/audio/. Effects play on channels
/// kept in a small cache and reused once they fall silent; an effect with a place in the world is
/// quieter the farther it is from the cat.
/// </summary>
public sealed partial class SoundManager : ScriptableBase<SoundManager>
{
    public sealed record BGMData(string soundKey, AudioClip? audioData);
    public sealed record SFXData(string title, SFXType soundKey, AudioClip? audioData);
    public sealed record SFXData_String(string soundKey, AudioClip? audioData);

    public sealed class CachedSource(AudioChannel audio)
    {
        public SFXType SoundKey { get; set; }
        public string? SoundKey_String { get; set; }
        public Node? Tr { get; set; }
        public AudioChannel Audio { get; } = audio;
    }

    public const string _BGMVolumeKey = "Sound_BGM_Volume";

    SoundBank? _bank;
    AudioMixer? _mixer;
    AudioChannel? _bgmSource;
    readonly List<CachedSource> cachedSources = [];

    public float _defaultBGMVolume { get; set; } = 1;
    public float _defaultSFXVolume { get; set; } = 1;
    public float _maxSFXDistance { get; set; } = 30;

    public bool IsSoundOn { get; private set; } = true;
    public bool IsBGMOn { get; private set; } = true;
    public float BGMVolume { get; private set; } = 1;
    public float SFXVolume { get; private set; } = 1;

    /// <summary>Where the cat's body stands, for the distance of positional effects; none before there is a cat.</summary>
    public Func<Vector2?> PlayerBodyPosition { get; set; } = () => null;

    public IReadOnlyList<CachedSource> CachedSources => cachedSources;

    public AudioChannel? BGMSource => _bgmSource;

    protected override IEnumerable<Wait> LoadAsset(GameContent content)
    {
        _bank = SoundBank.Load(content.PathOf("audio"), content.AudioCacheDirectory);
        LoadPreferences();
        yield break;
    }

    /// <summary>Connects the asset to the mixer that its channels play on.</summary>
    public void Bind(AudioMixer mixer, float defaultBGMVolume = 1, float defaultSFXVolume = 1, float maxSFXDistance = 30)
    {
        _mixer = mixer;
        _defaultBGMVolume = defaultBGMVolume;
        _defaultSFXVolume = defaultSFXVolume;
        _maxSFXDistance = maxSFXDistance;
        LoadPreferences();
    }

    /// <summary>
    /// Waits (a bounded while) for tunes still rendering in the background, so that nothing goes on
    /// writing into the data folder's cache once the game has ended.
    /// </summary>
    public void WaitForRenders(TimeSpan limit)
    {
        try { _bank?.Rendering.Wait(limit); }
        catch (AggregateException) { /* a tune that failed to render has already been logged */ }
    }

    public void LoadPreferences()
    {
        BGMVolume = _defaultBGMVolume;
        SFXVolume = _defaultSFXVolume;
    }

    AudioClip? Clip(string name) => _bank?.Get(name);

    AudioClip? Clip(SFXType key) => key == SFXType.None ? null : Clip(key.ToString());

    AudioMixer Mixer => _mixer ?? throw new InvalidOperationException("the sound asset is not bound to a mixer");
}
