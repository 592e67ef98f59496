namespace Pelorin.Engine;

/// <summary>
/// Sums every channel into the device buffer. The game thread only ever waits for the copy of the
/// channels' settings at the start of a buffer and the write-back of their positions at its end.
/// </summary>
public sealed class AudioMixer : IAudioSource
{
    internal readonly object Gate = new();
    AudioChannel[] channels = [];

    public AudioChannel CreateChannel()
    {
        lock (Gate)
        {
            var channel = new AudioChannel(this);
            channels = [.. channels, channel];
            return channel;
        }
    }

    /// <summary>Channels that are playing now (not paused, not stopped, not run out).</summary>
    internal int PlayingCount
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
            foreach (var c in list)
                c.Snapshot(ref c.Device.Pending);
        }

        foreach (var c in list)
            c.Device.Mix(interleaved);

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
}
