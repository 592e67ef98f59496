namespace Pelorin.Engine;

/// <summary>
/// Note tokens and drum grids. "E5:1" is E5 for one beat, "C4+E4+G4:2" a chord, "-:1" a rest,
/// "x:0.5" a hit of an unpitched instrument, "@0.6" after a token its loudness, and "*2" at the
/// end of a line plays the line twice. A grid ("steps x-o-") spends a sixteenth per character.
/// </summary>
internal static class ScoreLines
{
    public const double Soft = 0.55;

    public static void Append(RecipeReader r, Recipe recipe, Track track, bool steps, string[] args)
    {
        var (body, repeat) = Repeat(r, args);
        var tokens = new List<(double[]? Hz, double Length, double Velocity)>();
        if (steps)
        {
            foreach (var c in string.Concat(body))
                tokens.Add(c switch
                {
                    'x' => ([], 0.25, 1.0),
                    'o' => ([], 0.25, Soft),
                    '-' or '.' => (null, 0.25, 0),
                    _ => throw r.Fail($"'{c}' is not a step (x loud, o soft, - rest)"),
                });
        }
        else
        {
            tokens.AddRange(Tokens(r, body));
        }

        var hits = tokens.Exists(t => t.Hz is { Length: 0 });
        if (hits && !track.Instrument.Layers.TrueForAll(l => l.Unpitched))
            throw r.Fail($"instrument '{track.Instrument.Name}' has a layer without its own pitch, so it cannot take hits");
        var beat = recipe.Beat;
        for (var n = 0; n < repeat; n++)
            foreach (var (hz, length, velocity) in tokens)
            {
                if (hz is { Length: > 1 } && track.Strum > 0)
                    Strum(track, hz, track.Cursor * beat, length * track.Gate * beat, velocity);
                else if (hz != null)
                    track.Notes.Add(new Note(track.Cursor * beat, length * track.Gate * beat, hz, velocity));
                track.Cursor += length;
            }
    }

    /// <summary>A strummed chord: each string a moment after the one below it, all let go together.</summary>
    static void Strum(Track track, double[] hz, double start, double gate, double velocity)
    {
        var order = hz.Order().ToArray();
        for (var i = 0; i < order.Length; i++)
        {
            var delay = Math.Min(i * track.Strum, gate * 0.5);
            track.Notes.Add(new Note(start + delay, gate - delay, [order[i]], velocity));
        }
    }

    /// <summary>Pitched or hit tokens; a rest comes back with no frequencies (null).</summary>
    public static IEnumerable<(double[]? Hz, double Length, double Velocity)> Tokens(RecipeReader r, string[] words)
    {
        foreach (var word in words)
        {
            var velocity = 1.0;
            var body = word;
            var at = word.IndexOf('@');
            if (at >= 0)
            {
                velocity = r.Fraction(word[(at + 1)..]);
                body = word[..at];
            }
            var colon = body.IndexOf(':');
            if (colon <= 0) throw r.Fail($"'{word}' should be PITCH:LENGTH");
            var length = r.Positive(body[(colon + 1)..]);
            var pitch = body[..colon];
            if (pitch == "-") { yield return (null, length, 0); continue; }
            if (pitch == "x") { yield return ([], length, velocity); continue; }
            var names = pitch.Split('+');
            var hz = new double[names.Length];
            for (var i = 0; i < names.Length; i++)
                if (!NoteNames.TryFrequency(names[i], out hz[i]))
                    throw r.Fail($"'{names[i]}' is not a note name");
            yield return (hz, length, velocity);
        }
    }

    static (string[] Body, int Repeat) Repeat(RecipeReader r, string[] args)
    {
        if (args.Length == 0 || !args[^1].StartsWith('*')) return (args, 1);
        var times = r.Positive(args[^1][1..]);
        if (times != Math.Floor(times)) throw r.Fail("a repeat must be a whole number");
        return (args[..^1], (int)times);
    }
}
