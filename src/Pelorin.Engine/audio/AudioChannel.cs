namespace Pelorin.Engine;

/// <summary>
/// A reusable voice of the mixer. The game sets it from its own thread; every setter takes the
/// mixer's short lock, and the device thread copies the settings once per buffer.
/// </summary>
public sealed class AudioChannel
{
    readonly AudioMixer mixer;
    AudioClip? clip;
    float volume = 1f;
    bool loop;
    bool mute;

    internal ChannelState State;
    internal int StartVersion;      // bumps on Play and on a seek: the device restarts from RequestedFrame
    internal long RequestedFrame;
    internal long ReportedFrame;    // where the device is, written back after each buffer
    internal int ReportedVersion;
    internal readonly Voice Device = new();

    internal AudioChannel(AudioMixer mixer) => this.mixer = mixer;

    public AudioClip? Clip
    {
        get { lock (mixer.Gate) return clip; }
        set
        {
            lock (mixer.Gate)
            {
                if (ReferenceEquals(clip, value)) return;
                clip = value;
                // A new clip always starts at its beginning, even if it is swapped in while playing.
                Restart(0);
                if (value == null) State = ChannelState.Stopped;
            }
        }
    }

    /// <summary>0..1.</summary>
    public float Volume
    {
        get { lock (mixer.Gate) return volume; }
        set { lock (mixer.Gate) volume = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f; }
    }

    public bool Loop
    {
        get { lock (mixer.Gate) return loop; }
        set { lock (mixer.Gate) loop = value; }
    }

    public bool Mute
    {
        get { lock (mixer.Gate) return mute; }
        set { lock (mixer.Gate) mute = value; }
    }

    /// <summary>True while sounding; false once stopped, paused or at the end of a clip that does not loop.</summary>
    public bool IsPlaying
    {
        get { lock (mixer.Gate) return State == ChannelState.Playing; }
    }

    /// <summary>The play position in seconds.</summary>
    public double Time
    {
        get
        {
            lock (mixer.Gate)
            {
                var frame = ReportedVersion == StartVersion ? ReportedFrame : RequestedFrame;
                return (double)frame / IAudioSource.SampleRate;
            }
        }
        set
        {
            lock (mixer.Gate)
            {
                var frames = clip?.Frames ?? 0;
                var frame = double.IsFinite(value) ? (long)Math.Round(value * IAudioSource.SampleRate) : 0;
                Restart(Math.Clamp(frame, 0, Math.Max(0, frames - 1)));
            }
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        lock (mixer.Gate)
        {
            if (clip == null) return;
            Restart(0);
            State = ChannelState.Playing;
        }
    }

    public void Stop()
    {
        lock (mixer.Gate)
        {
            State = ChannelState.Stopped;
            Restart(0);
        }
    }

    public void Pause()
    {
        lock (mixer.Gate)
            if (State == ChannelState.Playing) State = ChannelState.Paused;
    }

    public void UnPause()
    {
        lock (mixer.Gate)
            if (State == ChannelState.Paused) State = ChannelState.Playing;
    }

    void Restart(long frame)
    {
        StartVersion++;
        RequestedFrame = frame;
    }

    internal void Snapshot(ref Voice.Settings s)
    {
        s.Clip = clip;
        s.Volume = mute ? 0f : volume;
        s.Loop = loop;
        s.State = State;
        s.StartVersion = StartVersion;
        s.StartFrame = RequestedFrame;
    }
}

internal enum ChannelState
{
    Stopped,
    Playing,
    Paused,
}
