using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pelorin.Engine;
using SDL;
using static SDL.SDL3;

namespace Pelorin.Desktop;

/// <summary>
/// The sound card, pulling samples from the game on SDL's audio thread. Without a device, or after the
/// device goes away, the game plays on in silence; the loss is logged once.
/// </summary>
public sealed unsafe class SdlAudio : IDisposable
{
    readonly IAudioSource _source;
    readonly GCHandle _self;
    SDL_AudioStream* _stream;
    float[] _buffer = new float[4096];
    bool _lossLogged;

    SdlAudio(IAudioSource source)
    {
        _source = source;
        _self = GCHandle.Alloc(this);
    }

    public bool IsPlaying => _stream != null;

    /// <summary>Opens the default playback device; never throws.</summary>
    public static SdlAudio Open(IAudioSource source)
    {
        var audio = new SdlAudio(source);
        audio.Start();
        return audio;
    }

    void Start()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            LoseDevice($"no audio system ({SDL_GetError()})");
            return;
        }
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = IAudioSource.Channels, freq = IAudioSource.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Pull, GCHandle.ToIntPtr(_self));
        if (_stream == null)
        {
            LoseDevice($"no audio device ({SDL_GetError()})");
            return;
        }
        SDL_ResumeAudioStreamDevice(_stream);
        Log.Info($"audio: {IAudioSource.SampleRate} Hz stereo on the default device");
    }

    /// <summary>Stops pulling samples while the window is minimised, so that the sound card costs nothing either.</summary>
    public void Pause()
    {
        if (_stream != null)
            SDL_PauseAudioStreamDevice(_stream);
    }

    public void Resume()
    {
        if (_stream != null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Called by the loop for SDL's device-removed event.</summary>
    public void OnDeviceRemoved(SDL_AudioDeviceID device)
    {
        if (_stream == null || SDL_GetAudioStreamDevice(_stream) != device)
            return;
        Close();
        LoseDevice("the audio device was unplugged");
    }

    void LoseDevice(string why)
    {
        if (_lossLogged)
            return;
        _lossLogged = true;
        Log.Warning($"{why}; the game goes on without sound");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint user, SDL_AudioStream* stream, int additional, int total)
    {
        if (additional <= 0 || GCHandle.FromIntPtr(user).Target is not SdlAudio self)
            return;
        var floats = additional / sizeof(float);
        floats -= floats % IAudioSource.Channels;
        if (self._buffer.Length < floats)
            self._buffer = new float[floats];
        var span = self._buffer.AsSpan(0, floats);
        try
        {
            self._source.Render(span);
        }
        catch (Exception e)
        {
            // An exception must not cross into SDL's thread; a broken mixer goes quiet instead.
            span.Clear();
            self.LoseDevice($"the mixer failed: {e.Message}");
        }
        fixed (float* p = span)
            SDL_PutAudioStreamData(stream, (nint)p, floats * sizeof(float));
    }

    void Close()
    {
        if (_stream == null)
            return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    public void Dispose()
    {
        Close();
        if (_self.IsAllocated)
            _self.Free();
    }
}
