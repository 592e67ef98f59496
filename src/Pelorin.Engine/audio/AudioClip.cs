namespace Pelorin.Engine;

/// <summary>
/// A finished sound: interleaved stereo 16-bit samples at the device rate, shared read-only by
/// every channel. Sixteen bits, as on a compact disc, take half the memory of floats.
/// </summary>
public sealed class AudioClip
{
    /// <summary>A sample's value at full scale (1.0).</summary>
    public const float FullScale = short.MaxValue;

    public AudioClip(string name, float[] samples)
        : this(name, samples, 0)
    {
    }

    /// <summary>A clip of float samples, full scale at ±1; anything beyond is held at full scale.</summary>
    /// <param name="loopStartFrame">Where a looping play goes back to: after an intro, say.</param>
    public AudioClip(string name, float[] samples, int loopStartFrame)
        : this(name, Quantise(samples), loopStartFrame)
    {
    }

    /// <param name="loopStartFrame">Where a looping play goes back to: after an intro, say.</param>
    public AudioClip(string name, short[] samples, int loopStartFrame)
    {
        if (samples.Length % IAudioSource.Channels != 0)
            throw new ArgumentException($"Clip '{name}' has an odd number of samples for stereo.", nameof(samples));
        Name = name;
        Samples = samples;
        Frames = samples.Length / IAudioSource.Channels;
        Length = (double)Frames / IAudioSource.SampleRate;
        if (loopStartFrame < 0 || (loopStartFrame > 0 && loopStartFrame >= Frames))
            throw new ArgumentOutOfRangeException(nameof(loopStartFrame), $"Clip '{name}' loops from outside itself.");
        LoopStartFrame = loopStartFrame;
    }

    public string Name { get; }

    /// <summary>Interleaved left, right; <see cref="FullScale"/> is 1.0.</summary>
    public short[] Samples { get; }

    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public double Length { get; }

    /// <summary>The frame a loop wraps back to; 0 for the whole clip.</summary>
    public int LoopStartFrame { get; }

    static short[] Quantise(float[] samples)
    {
        var quantised = GC.AllocateUninitializedArray<short>(samples.Length);
        for (var i = 0; i < samples.Length; i++)
            quantised[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * FullScale);
        return quantised;
    }
}
