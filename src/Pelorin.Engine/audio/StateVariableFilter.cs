namespace Pelorin.Engine;

/// <summary>A two-pole filter that stays stable while its cutoff sweeps, which the recipes do a lot.</summary>
internal struct StateVariableFilter
{
    double ic1, ic2, a1, a2, a3, k;

    public void Tune(double cutoff, double q)
    {
        var fc = Math.Clamp(cutoff, 10, IAudioSource.SampleRate * 0.45);
        var g = Math.Tan(Math.PI * fc / IAudioSource.SampleRate);
        k = 1 / q;
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    public double Process(double x, FilterKind kind)
    {
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return kind switch
        {
            FilterKind.Lowpass => v2,
            FilterKind.Highpass => x - k * v1 - v2,
            FilterKind.Bandpass => v1 * k, // full level at the centre, whatever the width
            _ => x,
        };
    }
}
