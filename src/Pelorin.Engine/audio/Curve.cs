/*
 * Parses breakpoints once from a statement's words, then reads off the value at a given second of
 * a note. Parse is the only way in and settles what At relies on: at least one point, the first at
 * time 0, strictly rising times.
 */
using System.Globalization;

namespace Pelorin.Engine;

/// <summary>
/// A value that moves over a note's life: "300" holds, "520 0.04:300" falls from 520 to 300 in
/// 40 ms and stays. Frequencies glide on a logarithmic scale so a sweep sounds even.
/// </summary>
internal sealed class Curve
{
    readonly double[] times;
    readonly double[] values;
    readonly bool logarithmic;

    Curve(double[] times, double[] values, bool logarithmic)
    {
        this.times = times;
        this.values = values;
        this.logarithmic = logarithmic;
    }

    public double Start => values[0];

    public static Curve Parse(IReadOnlyList<string> words, bool logarithmic, Func<string, Exception> fail)
    {
        if (words.Count == 0) throw fail("a value is missing");
        var times = new double[words.Count];
        var values = new double[words.Count];
        // The first word carries no time, so times[0] stays 0 and a second point at 0 is refused.
        values[0] = Number(words[0], fail);
        for (var i = 1; i < words.Count; i++)
        {
            var parts = words[i].Split(':');
            if (parts.Length != 2) throw fail($"'{words[i]}' should be TIME:VALUE");
            times[i] = Number(parts[0], fail);
            values[i] = Number(parts[1], fail);
            if (times[i] <= times[i - 1]) throw fail($"the times of '{words[i]}' must rise");
        }
        // At raises b / a to a power, which needs both values above zero.
        if (logarithmic)
            foreach (var v in values)
                if (v <= 0) throw fail("a frequency must be above zero");
        return new Curve(times, values, logarithmic);
    }

    /// <summary>
    /// Halfway through "520 0.04:300", at t = 0.02, x is 0.5: the logarithmic curve gives about
    /// 395, the straight one 410.
    /// </summary>
    public double At(double t)
    {
        if (t <= 0 || values.Length == 1) return values[0];
        for (var i = 1; i < times.Length; i++)
        {
            if (t >= times[i]) continue;
            var x = (t - times[i - 1]) / (times[i] - times[i - 1]);
            var a = values[i - 1];
            var b = values[i];
            return logarithmic ? a * Math.Pow(b / a, x) : a + (b - a) * x;
        }
        return values[^1];
    }

    internal static double Number(string word, Func<string, Exception> fail)
    {
        // The invariant culture keeps "0.5" readable whatever the system's decimal sign.
        if (double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v))
            return v;
        throw fail($"'{word}' is not a number");
    }
}
