namespace Pelorin.Engine;

/// <summary>
/// The device thread's side of a channel. A restart hands the sounding clip to a second player
/// that fades out while the new one fades in, so neither a stop, a seek nor a restart clicks.
/// </summary>
internal sealed class Voice
{
    /// <summary>3 ms: long enough to hide a step, short enough not to blunt a tap.</summary>
    public const int RampFrames = 144;
    const float Step = 1f / RampFrames;

    internal struct Settings
    {
        public AudioClip? Clip;
        public float Volume;
        public bool Loop;
        public ChannelState State;
        public int StartVersion;
        public long StartFrame;
    }

    struct Player
    {
        public AudioClip? Clip;
        public long Frame;
        public float Gain;
        public bool Ended;
    }

    public Settings Pending;
    int appliedVersion = -1;
    Player main;
    Player release;

    public bool Ended => main.Ended;
    public long Frame => main.Frame;
    public int AppliedVersion => appliedVersion;

    /// <summary>Adds this voice into the buffer.</summary>
    public void Mix(Span<float> output)
    {
        ref var s = ref Pending;
        if (s.StartVersion != appliedVersion)
        {
            if (main.Clip != null && main.Gain > 0f && !main.Ended)
                release = main;
            main = new Player { Clip = s.Clip, Frame = s.StartFrame };
            appliedVersion = s.StartVersion;
        }

        var playing = s.State == ChannelState.Playing;
        MixPlayer(ref release, output, 0f, s.Loop, advance: true, dieAtZero: true);
        MixPlayer(ref main, output, playing ? s.Volume : 0f, s.Loop, playing);
    }

    /// <param name="advance">False when stopped or paused: once faded, the player holds its place.</param>
    static void MixPlayer(ref Player p, Span<float> output, float target, bool loop, bool advance, bool dieAtZero = false)
    {
        var clip = p.Clip;
        if (clip == null || p.Ended || clip.Frames == 0) return;
        var samples = clip.Samples;
        var frames = output.Length / 2;
        var gain = p.Gain;
        var frame = p.Frame;
        for (var i = 0; i < frames; i++)
        {
            if (gain < target) gain = MathF.Min(target, gain + Step);
            else if (gain > target) gain = MathF.Max(target, gain - Step);
            if (gain <= 0f && (!advance || dieAtZero))
            {
                if (dieAtZero) p.Ended = true;
                break;
            }
            if (frame >= clip.Frames)
            {
                if (!loop)
                {
                    p.Ended = true;
                    break;
                }
                frame = clip.LoopStartFrame;
            }
            var k = (int)frame * 2;
            var g = gain / AudioClip.FullScale;
            // A clip played once may be a loop cut short: ease its last moments out too.
            if (!loop && clip.Frames - frame < RampFrames) g *= (clip.Frames - frame) * Step;
            output[i * 2] += samples[k] * g;
            output[i * 2 + 1] += samples[k + 1] * g;
            frame++;
        }
        p.Gain = gain;
        p.Frame = frame;
        if (frame >= clip.Frames && !loop) p.Ended = true;
    }
}
