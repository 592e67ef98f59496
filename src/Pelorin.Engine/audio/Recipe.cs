namespace Pelorin.Engine;

internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

internal enum FilterKind
{
    None,
    Lowpass,
    Highpass,
    Bandpass,
}

/// <summary>One sounding part of an effect or instrument: a source, its shaping and its level.</summary>
internal sealed class Layer
{
    public int Line;
    public Wave Wave = Wave.Sine;
    public Curve? Pitch;             // Hz; when absent the note gives the pitch
    public Curve? Bend;              // semitones over the note's life
    public double Octave;
    public double DetuneCents;
    public double Attack = 0.005, Decay = 0.2, Sustain, Release = 0.08;
    public double? Hold;             // gate of an effect layer that has no notes
    public double FmRatio, FmIndex, FmDecay;
    public FilterKind Filter;
    public Curve? Cutoff;
    public double Q = 0.7;
    public double Soften;            // Hz of a gentle extra roll-off of the top; 0 for none
    public double VibratoRate, VibratoCents, VibratoDelay;
    public double Level = 0.5;
    public double Pan;
    public double At;
    public List<Note>? Notes;        // effect layers may play a little tune of their own, timed from `At`
    public double NotesCursor;

    public bool Unpitched => Pitch != null || Wave == Wave.Noise;
}

/// <summary>A note: start and gate in seconds, frequencies (none for a hit), and loudness.</summary>
internal readonly record struct Note(double Start, double Gate, double[] Frequencies, double Velocity);

internal sealed class Instrument(string name, int line)
{
    public string Name { get; } = name;
    public int Line { get; } = line;
    public List<Layer> Layers { get; } = [];
}

internal sealed class Track(string name, Instrument instrument, int line)
{
    public string Name { get; } = name;
    public Instrument Instrument { get; } = instrument;
    public int Line { get; } = line;
    public double Gate = 0.9;
    public double Strum;             // seconds between the notes of a chord, lowest first; 0 sounds them together
    public double Cursor;            // beats written so far
    public List<Note> Notes { get; } = [];
}

/// <summary>A parsed effect (.sound) or tune (.score).</summary>
internal sealed class Recipe(string name, bool isScore)
{
    public string Name { get; } = name;
    public bool IsScore { get; } = isScore;
    public double? Length;
    public bool Loop;
    public bool Steady;              // a loop of sustained sound rather than of events
    public double Gain = 1;
    public double Tempo = 100;
    public int Bars;
    public int LoopFromBar = 1;      // a score may keep its first bars as an intro that plays once
    public double DelayTime, DelayFeedback, DelayMix;
    public double ReverbMix, ReverbSize = 0.5;
    public Instrument Effect { get; } = new("effect", 1);
    public Dictionary<string, Instrument> Instruments { get; } = new(StringComparer.Ordinal);
    public List<Track> Tracks { get; } = [];

    public double Beat => 60.0 / Tempo;
}
