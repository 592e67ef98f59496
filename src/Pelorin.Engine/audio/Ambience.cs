/*
 * Mixes a feedback echo and a comb reverb into interleaved stereo samples in place, and works out
 * how long they ring. Delay and Reverb keep the buffer's length, so room for the fade that Tail
 * gives must already be there. Tail and Reverb share Scale and Feedback, which keeps the estimated
 * fade in step with the sound.
 */
namespace Pelorin.Engine;

/// <summary>The echo and the room that a recipe may put its whole mix into.</summary>
internal static class Ambience
{
    const double Sr = IAudioSource.SampleRate;
    // Comb lengths in ms, mutually far from simple ratios so the room has no metallic ring.
    static readonly double[] s_combs = [29.7, 37.1, 41.1, 43.7];
    static readonly double[] s_allpasses = [5.0, 1.7];
    const double StereoSpread = 0.53;

    /// <summary>Seconds until the effects have faded by 60 dB.</summary>
    public static double Tail(Recipe r)
    {
        var tail = 0.0;
        // Each repeat is scaled by the feedback, so the logs count repeats down to 0.001 (-60 dB):
        // 0.5 s at feedback 0.5 takes about 10 repeats, 5 s.
        if (r.DelayMix > 0 && r.DelayFeedback > 0)
            tail = r.DelayTime * Math.Log(0.001) / Math.Log(r.DelayFeedback);
        else if (r.DelayMix > 0)
            tail = r.DelayTime;
        if (r.ReverbMix > 0)
        {
            var feedback = Feedback(r.ReverbSize);
            // The longest comb fades last. Size 0.5 gives scale 1.2 and feedback 0.82: 3 * 43.7 *
            // 1.2 / 1000 / 0.086, about 1.8 s.
            tail = Math.Max(tail, 3 * s_combs[^1] * Scale(r.ReverbSize) / 1000 / -Math.Log10(feedback));
        }
        return tail;
    }

    public static void Delay(Recipe r, float[] stereo)
    {
        if (r.DelayMix <= 0) return;
        var d = (int)Math.Round(r.DelayTime * Sr);
        var fb = (float)r.DelayFeedback;
        var mix = (float)r.DelayMix;
        var echo = new float[d * 2];
        var pos = 0;
        for (var i = 0; i < stereo.Length; i += 2)
        {
            // Each echo crosses to the other side, which widens a mono effect.
            var l = echo[pos];
            var rr = echo[pos + 1];
            echo[pos] = stereo[i + 1] + rr * fb;
            echo[pos + 1] = stereo[i] + l * fb;
            stereo[i] += l * mix;
            stereo[i + 1] += rr * mix;
            pos = (pos + 2) % echo.Length;
        }
    }

    public static void Reverb(Recipe r, float[] stereo)
    {
        if (r.ReverbMix <= 0) return;
        var scale = Scale(r.ReverbSize);
        var feedback = Feedback(r.ReverbSize);
        // Kept apart from the input because the right side's pass still needs the dry left
        // samples.
        var wet = new float[stereo.Length];
        for (var side = 0; side < 2; side++)
        {
            var spread = side == 0 ? 0 : StereoSpread;
            var combs = new Comb[s_combs.Length];
            for (var c = 0; c < combs.Length; c++)
                combs[c] = new Comb((int)((s_combs[c] + spread) * scale * Sr / 1000), feedback);
            var passes = new float[s_allpasses.Length][];
            var passPos = new int[s_allpasses.Length];
            for (var a = 0; a < passes.Length; a++)
                passes[a] = new float[(int)((s_allpasses[a] + spread) * Sr / 1000)];
            for (var i = side; i < stereo.Length; i += 2)
            {
                // The index i ^ 1 is the same frame's other channel (6 and 7 pair up); 0.25
                // offsets the summing of four combs.
                var input = (stereo[i] + stereo[i ^ 1]) * 0.5f * 0.25f;
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++) sum += combs[c].Process(input);
                for (var a = 0; a < passes.Length; a++)
                {
                    var buf = passes[a];
                    var delayed = buf[passPos[a]];
                    var output = delayed - sum * 0.5f;
                    buf[passPos[a]] = sum + delayed * 0.5f;
                    passPos[a] = (passPos[a] + 1) % buf.Length;
                    sum = output;
                }
                wet[i] = sum;
            }
        }
        var mix = (float)r.ReverbMix;
        for (var i = 0; i < stereo.Length; i++)
            stereo[i] = stereo[i] * (1 - mix * 0.3f) + wet[i] * mix;
    }

    static double Scale(double size) => 0.6 + size * 1.2;
    /// <summary>
    /// Sizes 0 to 1 give 0.72 to 0.92, below 1 so that repeats die away.
    /// </summary>
    static double Feedback(double size) => 0.72 + size * 0.2;

    /// <summary>A feedback delay whose repeats lose their top, as a soft room does.</summary>
    struct Comb(int length, double feedback)
    {
        readonly float[] buffer = new float[Math.Max(1, length)];
        readonly float feedback = (float)feedback;
        int pos;
        float damped;

        /// <summary>
        /// Only the fed-back signal is smoothed, so the first repeat is bright and later ones
        /// duller. Call it on the array element: a copied struct would advance its own pos and
        /// damped.
        /// </summary>
        public float Process(float x)
        {
            var y = buffer[pos];
            damped = y * 0.7f + damped * 0.3f;
            buffer[pos] = x + damped * feedback;
            pos = (pos + 1) % buffer.Length;
            return y;
        }
    }
}
