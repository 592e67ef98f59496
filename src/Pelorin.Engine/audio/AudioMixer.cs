namespace Pelorin.Engine;

/// <summary>
/// Sums every channel into the device buffer. The game thread only ever waits for the copy of the
/// channels' settings at the start of a buffer and the write-back of their positions at its end.
/// </summary>
public sealed class AudioMixer : IAudioSource
{
    internal readonly object Gate = new();
    AudioChannel[] channels = [];
    readonly float[] busVolume = [1f, 1f];
    readonly bool[] busMuted = [false, false];
    readonly float[] busGain = new float[2];
    float masterVolume = 1f;

    public AudioChannel CreateChannel(AudioBus bus)
    {
        lock (Gate)
        {
            var channel = new AudioChannel(this, bus);
            channels = [.. channels, channel];
            return channel;
        }
    }

    /// <summary>0..1, over both buses.</summary>
    public float MasterVolume
    {
        get { lock (Gate) return masterVolume; }
        set { lock (Gate) masterVolume = Clamp01(value); }
    }

    public void SetBusVolume(AudioBus bus, float volume)
    {
        lock (Gate) busVolume[(int)bus] = Clamp01(volume);
    }

    public void SetBusMuted(AudioBus bus, bool muted)
    {
        lock (Gate) busMuted[(int)bus] = muted;
    }

    /// <summary>Channels that are playing now (not paused, not stopped, not run out).</summary>
    public int PlayingCount
    {
        get
        {
            lock (Gate)
            {
                var n = 0;
                foreach (var c in channels)
                    if (c.State == ChannelState.Playing) n++;
                return n;
            }
        }
    }

    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        AudioChannel[] list;
        lock (Gate)
        {
            list = channels;
            for (var b = 0; b < busGain.Length; b++)
                busGain[b] = busMuted[b] ? 0f : busVolume[b] * masterVolume;
            foreach (var c in list)
                c.Snapshot(ref c.Device.Pending);
        }

        foreach (var c in list)
            c.Device.Mix(interleaved, busGain[(int)c.Bus]);

        lock (Gate)
        {
            foreach (var c in list)
            {
                var v = c.Device;
                if (v.AppliedVersion != c.StartVersion) continue;
                c.ReportedFrame = v.Frame;
                c.ReportedVersion = v.AppliedVersion;
                if (v.Ended && c.State == ChannelState.Playing)
                {
                    // A one-shot that ran out is free again; its place goes back to the start.
                    c.State = ChannelState.Stopped;
                }
            }
        }

        SoftLimiter.Apply(interleaved);
    }

    static float Clamp01(float v) => float.IsFinite(v) ? Math.Clamp(v, 0f, 1f) : 0f;
}
