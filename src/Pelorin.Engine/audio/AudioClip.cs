namespace Pelorin.Engine;

/// <summary>A finished sound: interleaved stereo floats at the device rate, shared read-only by every channel.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples)
        : this(name, samples, 0)
    {
    }

    /// <param name="loopStartFrame">Where a looping play goes back to: after an intro, say.</param>
    public AudioClip(string name, float[] samples, int loopStartFrame)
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

    /// <summary>Interleaved left, right.</summary>
    public float[] Samples { get; }

    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public double Length { get; }

    /// <summary>The frame a loop wraps back to; 0 for the whole clip.</summary>
    public int LoopStartFrame { get; }
}
