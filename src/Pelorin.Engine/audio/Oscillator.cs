namespace Pelorin.Engine;

/// <summary>
/// The sources. Square and saw have their jumps smoothed over one sample either side, which keeps
/// high notes from folding back into harsh whistles; noise is a seeded generator so a recipe always
/// sounds the same.
/// </summary>
internal struct Oscillator(Wave wave, ulong seed)
{
    ulong state = seed | 1;

    /// <param name="phase">0..1 through the cycle.</param>
    /// <param name="step">Cycles per sample, for the smoothing.</param>
    public double Next(double phase, double step)
    {
        switch (wave)
        {
            case Wave.Sine:
                return Math.Sin(2 * Math.PI * phase);
            case Wave.Triangle:
                return 1 - 4 * Math.Abs(phase - 0.5);
            case Wave.Saw:
                return 2 * phase - 1 - Smooth(phase, step);
            case Wave.Square:
                var s = phase < 0.5 ? 1.0 : -1.0;
                return 0.8 * (s + Smooth(phase, step) - Smooth((phase + 0.5) % 1, step));
            default:
                state ^= state >> 12;
                state ^= state << 25;
                state ^= state >> 27;
                return ((state * 2685821657736338717UL) >> 11) * (2.0 / (1UL << 53)) - 1;
        }
    }

    static double Smooth(double t, double dt)
    {
        dt = Math.Min(dt, 0.5);
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
