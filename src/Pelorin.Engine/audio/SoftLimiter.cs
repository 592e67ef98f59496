namespace Pelorin.Engine;

/// <summary>
/// Leaves quiet mixes untouched and bends anything above the knee smoothly towards full scale, so a
/// crowd of effects gets rounder instead of cracking. The curve never reaches 1.
/// </summary>
internal static class SoftLimiter
{
    public const float Knee = 0.8f;
    const float Room = 1f - Knee;

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var x = samples[i];
            var a = MathF.Abs(x);
            if (a <= Knee) continue;
            if (float.IsNaN(x)) { samples[i] = 0f; continue; }
            var bent = Knee + Room * MathF.Tanh((a - Knee) / Room);
            samples[i] = MathF.CopySign(MathF.Min(bent, 0.9999f), x);
        }
    }
}
