/*
 * Synthesises one frequency of a note sample by sample: pitch, oscillator, filter, softening,
 * envelope, then pan. Oscillator, filter and phases start afresh in each call, and the result is
 * added to the buffer, so notes and layers pile up there without being limited.
 */
namespace Pelorin.Engine;

/// <summary>Plays one note of one layer into a stereo buffer.</summary>
internal static class NoteRenderer
{
    /// <summary>
    /// Frames between filter retunings: at 48 kHz the cutoff curve is followed 3000 times a second.
    /// </summary>
    const int TuneEvery = 16;

    public static double End(Layer l, Note n) => n.Start + n.Gate + l.Release;

    public static void Render(Layer l, Note n, double hz, ulong seed, float[] stereo)
    {
        const double sr = IAudioSource.SampleRate;
        var first = (long)Math.Round(n.Start * sr);
        var count = (long)Math.Ceiling((n.Gate + l.Release) * sr);
        var osc = new Oscillator(l.Wave, seed);
        var filter = new StateVariableFilter();
        // Used only when the layer has no Pitch curve; otherwise hz, Octave and DetuneCents have
        // no effect.
        var baseHz = hz * Math.Pow(2, l.Octave + l.DetuneCents / 1200);
        // Equal-power panning: Pan 0 gives a factor of 1 on both sides, Pan -1 gives about 1.41
        // left and 0 right.
        var angle = (l.Pan + 1) * Math.PI / 4;
        var left = Math.Cos(angle) * Math.Sqrt(2) * l.Level * n.Velocity;
        var right = Math.Sin(angle) * Math.Sqrt(2) * l.Level * n.Velocity;
        double phase = 0, modPhase = 0, soft = 0;
        // A coefficient of 1 makes soft follow x, which switches the softening off.
        var softCoefficient = l.Soften > 0 ? 1 - Math.Exp(-2 * Math.PI * l.Soften / sr) : 1;
        var frames = stereo.Length / 2;
        for (long i = 0; i < count; i++)
        {
            var at = first + i;
            if (at >= frames) break;
            var t = i / sr;
            var f = l.Pitch?.At(t) ?? baseHz;
            if (l.Bend != null) f *= Math.Pow(2, l.Bend.At(t) / 12);
            if (l.VibratoCents > 0 && t > l.VibratoDelay)
            {
                // Vibrato deepens over 0.15 s after its delay, so it does not set in with a jump.
                var depth = Math.Min(1, (t - l.VibratoDelay) / 0.15) * l.VibratoCents;
                f *= Math.Pow(2, depth * Math.Sin(2 * Math.PI * l.VibratoRate * t) / 1200);
            }
            var step = f / sr;
            var p = phase;
            if (l.FmIndex > 0)
            {
                var index = l.FmDecay > 0 ? l.FmIndex * Math.Exp(-t / l.FmDecay) : l.FmIndex;
                // The index is in radians and the phase in cycles, hence the division. Only p is
                // bent; phase itself advances evenly.
                p += index * Math.Sin(2 * Math.PI * modPhase) / (2 * Math.PI);
                p -= Math.Floor(p);
                modPhase += step * l.FmRatio;
                modPhase -= Math.Floor(modPhase);
            }
            var x = osc.Next(p, step);
            if (l.Filter != FilterKind.None)
            {
                if (i % TuneEvery == 0) filter.Tune(l.Cutoff!.At(t), l.Q);
                x = filter.Process(x, l.Filter);
            }
            soft += (x - soft) * softCoefficient;
            x = soft * Envelope(l, t, n.Gate);
            // Frames before the buffer's start are computed but not written, so phase and filter
            // arrive in the right state.
            if (at >= 0)
            {
                stereo[at * 2] += (float)(x * left);
                stereo[at * 2 + 1] += (float)(x * right);
            }
            phase += step;
            phase -= Math.Floor(phase);
        }
    }

    /// <summary>Linear attack, then curves that ease into the sustain and all the way down to zero.</summary>
    internal static double Envelope(Layer l, double t, double gate)
    {
        // The release starts from the level reached at the gate. With an attack of 0.1 and a gate
        // of 0.05 that is 0.5, and halfway through the release 0.5 × 0.125 = 0.0625.
        var level = Held(l, Math.Min(t, gate));
        if (t <= gate) return level;
        if (l.Release <= 0) return 0;
        var x = Math.Min(1, (t - gate) / l.Release);
        return level * (1 - x) * (1 - x) * (1 - x);
    }

    static double Held(Layer l, double t)
    {
        // With an Attack of 0 this test fails for t = 0, so nothing divides by zero.
        if (t < l.Attack) return t / l.Attack;
        if (l.Decay <= 0) return 1; // no decay: held at full while the key is down
        var x = Math.Min(1, (t - l.Attack) / l.Decay);
        return l.Sustain + (1 - l.Sustain) * (1 - x) * (1 - x);
    }
}
