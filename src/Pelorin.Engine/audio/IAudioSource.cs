namespace Pelorin.Engine;

/// <summary>
/// Something that fills an audio device's buffer: 48 kHz, stereo, interleaved floats in -1..1.
/// Called from the device's own thread, so an implementation must not touch the scene.
/// </summary>
public interface IAudioSource
{
    const int SampleRate = 48_000;
    const int Channels = 2;

    /// <summary>Fills the whole buffer (frames × 2 floats); silence when nothing plays.</summary>
    void Render(Span<float> interleaved);
}
