/*
 * Translates one keyword and its words into fields of a Layer. RecipeReader calls Apply for the
 * lines it does not handle itself, and passes itself along for its number checks and for Fail,
 * which puts the current line into the error. A repeated statement overwrites what the earlier one
 * set, except 'notes', which appends and moves NotesCursor on.
 */
namespace Pelorin.Engine;

/// <summary>The statements that shape one layer: its source, envelope, filter, movement and level.</summary>
internal static class LayerStatements
{
    public static void Apply(RecipeReader r, Layer l, string keyword, string[] a)
    {
        switch (keyword)
        {
            case "wave":
                l.Wave = Single(r, a) switch
                {
                    "sine" => Wave.Sine,
                    "triangle" => Wave.Triangle,
                    "square" => Wave.Square,
                    "saw" => Wave.Saw,
                    "noise" => Wave.Noise,
                    var w => throw r.Fail($"unknown wave '{w}' (sine, triangle, square, saw, noise)"),
                };
                break;
            // Pitches runs first, because Curve.Parse understands only numbers.
            case "pitch": l.Pitch = Curve.Parse(Pitches(a), logarithmic: true, r.Fail); break;
            // A bend is in semitones, where zero and negative values are normal, so it cannot use
            // the logarithmic scale.
            case "bend": l.Bend = Curve.Parse(a, logarithmic: false, r.Fail); break;
            case "octave": l.Octave = r.Number(Single(r, a)); break;
            case "detune": l.DetuneCents = r.Number(Single(r, a)); break;
            case "env":
                if (a.Length != 4) throw r.Fail("write: env ATTACK DECAY SUSTAIN RELEASE");
                l.Attack = NonNegative(r, a[0]);
                l.Decay = NonNegative(r, a[1]);
                l.Sustain = r.Fraction(a[2]);
                l.Release = NonNegative(r, a[3]);
                break;
            case "hold": l.Hold = NonNegative(r, Single(r, a)); break;
            case "fm":
                if (a.Length is < 2 or > 3) throw r.Fail("write: fm RATIO INDEX [DECAY]");
                l.FmRatio = r.Positive(a[0]);
                l.FmIndex = NonNegative(r, a[1]);
                // Without DECAY the field goes back to 0, which NoteRenderer takes as an index
                // that stays constant.
                l.FmDecay = a.Length > 2 ? NonNegative(r, a[2]) : 0;
                break;
            case "lowpass" or "highpass" or "bandpass":
                // In "lowpass 800 0.2:A4 q 2" the q sits at index 2 of four words, so the curve
                // gets the first two and Q becomes 2. A later filter line without q keeps the Q
                // set before it.
                var q = Array.IndexOf(a, "q");
                var curve = q >= 0 ? a[..q] : a;
                if (q >= 0)
                {
                    if (q != a.Length - 2) throw r.Fail($"write: {keyword} CUTOFF [TIME:CUTOFF ...] [q Q]");
                    l.Q = r.Positive(a[^1]);
                }
                l.Filter = keyword switch { "lowpass" => FilterKind.Lowpass, "highpass" => FilterKind.Highpass, _ => FilterKind.Bandpass };
                // Setting Cutoff together with Filter is what lets NoteRenderer read Cutoff
                // without a null check.
                l.Cutoff = Curve.Parse(Pitches(curve), logarithmic: true, r.Fail);
                break;
            case "soften": l.Soften = r.Positive(Single(r, a)); break;
            case "vibrato":
                if (a.Length is < 2 or > 3) throw r.Fail("write: vibrato RATE CENTS [DELAY]");
                l.VibratoRate = r.Positive(a[0]);
                l.VibratoCents = NonNegative(r, a[1]);
                l.VibratoDelay = a.Length > 2 ? NonNegative(r, a[2]) : 0;
                break;
            case "level": l.Level = NonNegative(r, Single(r, a)); break;
            case "pan":
                l.Pan = r.Number(Single(r, a));
                if (l.Pan is < -1 or > 1) throw r.Fail("pan runs from -1 (left) to 1 (right)");
                break;
            case "at": l.At = NonNegative(r, Single(r, a)); break;
            case "notes":
                // Notes stays null until this statement appears; RecipeReader.Finish uses that to
                // refuse 'hold' beside 'notes'.
                l.Notes ??= [];
                foreach (var (hz, length, velocity) in ScoreLines.Tokens(r, a))
                {
                    // A token with null frequencies adds no note but still takes up its time:
                    // lengths 0.2 and 0.1 put the next note at 0.3 even if the second was such a
                    // token.
                    if (hz != null) l.Notes.Add(new Note(l.NotesCursor, length, hz, velocity));
                    l.NotesCursor += length;
                }
                break;
            default: throw r.Fail($"'{keyword}' is not something a layer knows");
        }
    }

    static string Single(RecipeReader r, string[] a) => a.Length == 1 ? a[0] : throw r.Fail("expected exactly one value");

    static double NonNegative(RecipeReader r, string w) =>
        r.Number(w) is var v && v >= 0 ? v : throw r.Fail($"'{w}' must not be below zero");

    /// <summary>Lets a frequency be written as a note name: "A4" for 440, "0.1:C5" in a curve.</summary>
    static string[] Pitches(string[] words)
    {
        var result = new string[words.Length];
        for (var i = 0; i < words.Length; i++)
        {
            var colon = words[i].IndexOf(':');
            var value = colon >= 0 ? words[i][(colon + 1)..] : words[i];
            // "0.1:A4" becomes "0.1:440", keeping the time in front. Other words pass unchanged,
            // so Curve.Parse quotes a bad one just as it was written.
            result[i] = NoteNames.TryFrequency(value, out var hz)
                ? (colon >= 0 ? words[i][..(colon + 1)] : "") + hz.ToString("R", System.Globalization.CultureInfo.InvariantCulture)
                : words[i];
        }
        return result;
    }
}
