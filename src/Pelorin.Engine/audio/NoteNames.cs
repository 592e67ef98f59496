namespace Pelorin.Engine;

/// <summary>Scientific pitch names: "A4" is 440 Hz, "C#5" and "Eb3" take one sharp or flat.</summary>
internal static class NoteNames
{
    static readonly int[] s_steps = [9, 11, 0, 2, 4, 5, 7]; // A B C D E F G from C

    public static bool TryFrequency(string name, out double hz)
    {
        hz = 0;
        if (name.Length < 2) return false;
        var letter = char.ToUpperInvariant(name[0]);
        if (letter < 'A' || letter > 'G') return false;
        var semitone = s_steps[letter - 'A'];
        var i = 1;
        if (name[i] == '#') { semitone++; i++; }
        else if (name[i] == 'b') { semitone--; i++; }
        if (i >= name.Length || !int.TryParse(name.AsSpan(i), out var octave) || octave < 0 || octave > 9)
            return false;
        var midi = (octave + 1) * 12 + semitone;
        hz = 440.0 * Math.Pow(2, (midi - 69) / 12.0);
        return true;
    }
}
