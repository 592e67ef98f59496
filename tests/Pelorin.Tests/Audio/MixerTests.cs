/*
 * Drives an AudioMixer without a sound device: tests set up channels, pull interleaved stereo
 * floats through Render, and compare the numbers with clips whose samples are known in advance.
 * Constant clips expose level changes, and ramp clips expose the play position. Level changes take
 * Voice.RampFrames frames, so exact comparisons read samples after that stretch. The last tests
 * cover allocation, calls from two threads at once, and seeking.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Audio;

public class MixerTests
{
    /// <summary>
    /// Frames asked of the mixer per call, so a longer render crosses many block borders as
    /// playback would.
    /// </summary>
    const int Block = 256;

    /// <summary>A clip holding one value on both sides, so any level change in the output is the mixer's.</summary>
    static AudioClip Constant(float value, int frames = 48_000) => new("dc", Enumerable.Repeat(value, frames * 2).ToArray());

    /// <summary>A clip whose every sample tells its own frame number, so the output shows the play position.</summary>
    static AudioClip Ramp(int frames) => new("ramp", Enumerable.Range(0, frames * 2).Select(i => (float)(i / 2) / frames).ToArray());

    static float[] Render(AudioMixer mixer, int frames)
    {
        var buffer = new float[frames * 2];
        // The last block may be short: 4800 frames make 18 blocks of 256 and one of 192. Offsets
        // and lengths are doubled because a frame holds two samples.
        for (var at = 0; at < frames; at += Block)
            mixer.Render(buffer.AsSpan(at * 2, Math.Min(Block, frames - at) * 2));
        return buffer;
    }

    /// <summary>
    /// Clip and loop flag are set before Play, so the first rendered block already uses both.
    /// </summary>
    static AudioChannel Playing(AudioMixer mixer, AudioClip clip, bool loop = false)
    {
        var c = mixer.CreateChannel();
        c.Clip = clip;
        c.Loop = loop;
        c.Play();
        return c;
    }

    static float MaxJump(float[] interleaved)
    {
        // Left and right alternate, so a sample is compared with the one two places back, which is
        // the same side one frame earlier.
        var max = 0f;
        for (var i = 2; i < interleaved.Length; i++)
            max = Math.Max(max, Math.Abs(interleaved[i] - interleaved[i - 2]));
        return max;
    }

    [Fact]
    public void Two_channels_add_up_and_a_loud_pair_is_bent_below_full_scale()
    {
        var quiet = new AudioMixer();
        Playing(quiet, Constant(0.3f));
        Playing(quiet, Constant(0.2f));
        var sum = Render(quiet, 4800);
        // The last sample is read because the start ramp is long over by then: 0.3 + 0.2 gives
        // 0.5, which the limiter leaves untouched.
        Assert.Equal(0.5f, sum[^1], 4);

        var loud = new AudioMixer();
        Playing(loud, Constant(0.9f));
        Playing(loud, Constant(-0.9f)).Volume = 0; // a muted channel adds nothing
        Playing(loud, Constant(0.9f));
        var bent = Render(loud, 4800);
        Assert.All(bent, s => Assert.True(Math.Abs(s) < 1f));
        // Two voices at 0.9 add up to 1.8. The result must stay under 1 yet above 0.9, so turning
        // the whole mix down too far fails as well.
        Assert.True(bent[^1] > 0.9f, "the limiter should bend, not duck");
    }

    /// <summary>
    /// Each action hits a channel that is already sounding. The one-shot has 1200 frames, so it
    /// runs out within the 2400 rendered after the change.
    /// </summary>
    public static TheoryData<string, Action<AudioChannel>> Changes => new()
    {
        { "stop", c => c.Stop() },
        { "pause", c => c.Pause() },
        { "restart", c => c.Play() },
        { "seek", c => c.Time = 0.9 },
        { "clip swap", c => { c.Clip = Constant(-0.8f); c.Play(); } },
        { "mute", c => c.Mute = true },
        { "a one-shot running out", c => { c.Clip = Constant(0.8f, 1200); c.Play(); } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Starting_and_every_change_while_sounding_are_ramped_not_stepped(string change, Action<AudioChannel> act)
    {
        var mixer = new AudioMixer();
        var c = Playing(mixer, Ramp(48_000));
        var before = Render(mixer, 2400);
        act(c);
        var after = Render(mixer, 2400);
        // Both renders are joined for the jump check below, so a step exactly where the change
        // took effect is measured too.
        Assert.Equal(0f, before[0]);
        // Full scale over a 3 ms ramp moves under 0.01 a sample; a click would jump by up to 0.9.
        Assert.True(MaxJump([.. before, .. after]) < 0.012f, change);
    }

    [Fact]
    public void A_looping_clip_wraps_seamlessly_and_a_one_shot_frees_its_channel()
    {
        // 480 frames at 48,000 a second are 10 ms, so the sine ends where it begins and the clip
        // itself brings no step at the wrap.
        const int frames = 480; // ten whole periods of 1 kHz
        var sine = Enumerable.Range(0, frames * 2).Select(i => 0.7f * (float)Math.Sin(2 * Math.PI * 1000 * (i / 2) / 48_000.0)).ToArray();
        var mixer = new AudioMixer();
        var loop = Playing(mixer, new AudioClip("sine", sine), loop: true);
        var once = Playing(mixer, Constant(0f, 1000));
        // Four laps of the loop are 1920 frames, enough for the 1000-frame one-shot to run out and
        // leave one playing channel.
        var output = Render(mixer, frames * 4);
        for (var f = Voice.RampFrames; f < frames * 4; f++)
            Assert.True(Math.Abs(sine[(f % frames) * 2] - output[f * 2]) < 1e-4, $"frame {f}");
        Assert.True(loop.IsPlaying);
        Assert.False(once.IsPlaying);
        Assert.Equal(1, mixer.PlayingCount);
    }

    [Fact]
    public void A_float_clip_beyond_full_scale_is_held_there_not_wrapped_round()
    {
        var clip = new AudioClip("loud", [1.5f, -1.5f, 0.5f, -0.25f]);
        // 1.5 and -1.5 are held at 32767 and -32767, so the negative limit mirrors the positive
        // one and short.MinValue is not reached. 0.5 becomes 16384 and -0.25 becomes -8192.
        Assert.Equal([short.MaxValue, -short.MaxValue, 16384, -8192], clip.Samples);
    }

    [Fact]
    public void A_loop_goes_back_to_its_loop_start_not_to_the_intro()
    {
        var mixer = new AudioMixer();
        // 2000 samples are 1000 stereo frames, and frame f holds f / 2000, so the highest value is
        // just under 0.5.
        var ramp = Ramp(2000).Samples[..2000]; // the first thousand frames: values below the limiter's knee
        Playing(mixer, new AudioClip("intro", ramp, loopStartFrame: 600), loop: true);
        var output = Render(mixer, 1800);
        Assert.Equal(999 / 2000f, output[999 * 2], 4);
        // Frame 999 is the last of the clip, so frame 1000 must be clip frame 600. Each later lap
        // is 400 frames long, which puts the next wrap between 1399 and 1400.
        Assert.Equal(600 / 2000f, output[1000 * 2], 4);
        Assert.Equal(999 / 2000f, output[1399 * 2], 4);
        Assert.Equal(600 / 2000f, output[1400 * 2], 4);
    }

    [Fact]
    public void A_paused_channel_is_silent_and_resumes_where_it_was()
    {
        var mixer = new AudioMixer();
        var c = Playing(mixer, Ramp(48_000));
        Render(mixer, 12_000);
        c.Pause();
        var fading = Render(mixer, 4800);
        Assert.False(c.IsPlaying);
        // The fade after a pause may still sound for RampFrames frames; after it the output must
        // be exactly zero.
        Assert.All(fading[(Voice.RampFrames * 2)..], s => Assert.Equal(0f, s));
        // Read once the fade is over, then compared after another render to show that a paused
        // channel's position stands still.
        var pausedAt = c.Time;
        Render(mixer, 4800);
        Assert.Equal(pausedAt, c.Time);

        c.UnPause();
        var resumed = Render(mixer, 4800);
        Assert.True(c.IsPlaying);
        // The ramp clip's value is its own position: one ramp length past where it paused.
        Assert.Equal((float)pausedAt + Voice.RampFrames / 48_000f, resumed[Voice.RampFrames * 2], 3);
        // 4800 frames are a tenth of a second at 48,000 a second, so resuming counts from the
        // paused position.
        Assert.Equal(pausedAt + 0.1, c.Time, 3);
    }

    [Fact]
    public void Rendering_allocates_nothing_once_running()
    {
        var mixer = new AudioMixer();
        var channels = Enumerable.Range(0, 8).Select(_ => Playing(mixer, Constant(0.05f), loop: true)).ToArray();
        var buffer = new float[1024];
        void Run()
        {
            for (var i = 0; i < 100; i++)
            {
                mixer.Render(buffer);
                // Flipping mutes keeps level ramps running during the measured pass, so they are
                // held to the same rule as steady playback.
                channels[i % 8].Mute = i % 10 < 5;
            }
        }
        Run(); // the first pass may compile code, which the runtime counts against this thread
        // The counter covers the current thread alone, which is why Run renders here and not on a
        // thread of its own.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Changing_channels_while_the_device_renders_never_breaks_the_mix()
    {
        var mixer = new AudioMixer();
        var channels = Enumerable.Range(0, 4).Select(i => mixer.CreateChannel()).ToArray();
        AudioClip[] clips = [Constant(0.4f, 300), Ramp(5000), Constant(-0.4f, 10)];
        // Carries an exception out of the render thread, where an unhandled one would end the test
        // process instead of failing the test.
        var failure = (Exception?)null;
        var device = new Thread(() =>
        {
            var buffer = new float[512];
            try
            {
                for (var i = 0; i < 4000; i++)
                {
                    mixer.Render(buffer);
                    // The check is written as a negated comparison so that NaN fails too: every
                    // comparison with NaN is false.
                    foreach (var s in buffer)
                        if (!(Math.Abs(s) < 1f)) throw new InvalidOperationException($"sample {s}");
                }
            }
            catch (Exception e) { failure = e; }
        });
        device.Start();
        // The fixed seed repeats the order of the random choices, though how they fall between the
        // render calls still varies from run to run.
        var random = new Random(7);
        while (device.IsAlive)
        {
            var c = channels[random.Next(channels.Length)];
            switch (random.Next(6))
            {
                case 0: c.Clip = clips[random.Next(clips.Length)]; break;
                case 1: c.Play(); break;
                case 2: c.Stop(); break;
                case 3: c.Time = random.NextDouble(); break;
                case 4: c.Loop = !c.Loop; break;
                default: c.Pause(); c.UnPause(); break;
            }
        }
        // Joining first makes sure the thread's last write to failure is seen by the assertion.
        device.Join();
        Assert.Null(failure);
    }

    [Fact]
    public void Time_reads_the_play_position_and_a_seek_is_capped_inside_the_clip()
    {
        var mixer = new AudioMixer();
        var c = Playing(mixer, Ramp(48_000), loop: true);
        Render(mixer, 24_000);
        Assert.Equal(0.5, c.Time, 3);
        c.Time = 5;
        // The clip lasts one second, so a seek to 5 lands on its last frame, 47,999. It is capped
        // there and not wrapped, even on a looping channel.
        Assert.Equal(1 - 1 / 48_000.0, c.Time, 6);
        c.Time = 0.25;
        var output = Render(mixer, 4800);
        Assert.Equal(0.25f + Voice.RampFrames / 48_000f, output[Voice.RampFrames * 2], 3);
    }
}
