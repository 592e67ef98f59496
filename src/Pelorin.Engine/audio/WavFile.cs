/*
 * Writes the 44-byte header and then the samples in one forward pass, which works because both
 * size fields are computed from the sample count beforehand.
 */
namespace Pelorin.Engine;

/// <summary>Writes a clip as 16-bit stereo WAV, for listening to a recipe outside the game.</summary>
public static class WavFile
{
    public static void Write(string path, AudioClip clip)
    {
        using var w = new BinaryWriter(File.Create(path));
        var bytes = clip.Samples.Length * 2;
        w.Write("RIFF"u8);
        // Counts what follows this field: 4 for WAVE, 24 for the format chunk, 8 for the data
        // header, then the samples; 100 samples give 236.
        w.Write(36 + bytes);
        w.Write("WAVEfmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)IAudioSource.Channels);
        w.Write(IAudioSource.SampleRate);
        w.Write(IAudioSource.SampleRate * IAudioSource.Channels * 2);
        w.Write((short)(IAudioSource.Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(bytes);
        foreach (var s in clip.Samples)
            w.Write((short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
    }
}
