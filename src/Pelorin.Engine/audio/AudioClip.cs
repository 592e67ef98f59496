namespace Pelorin.Engine;

/// <summary>A finished sound: interleaved stereo floats at the device rate, shared read-only by every channel.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples)
    {
        if (samples.Length % IAudioSource.Channels != 0)
            throw new ArgumentException($"Clip '{name}' has an odd number of samples for stereo.", nameof(samples));
        Name = name;
        Samples = samples;
        Frames = samples.Length / IAudioSource.Channels;
        Length = (double)Frames / IAudioSource.SampleRate;
    }

    public string Name { get; }

    /// <summary>Interleaved left, right.</summary>
    public float[] Samples { get; }

    public int Frames { get; }

    /// <summary>Seconds.</summary>
    public double Length { get; }
}
