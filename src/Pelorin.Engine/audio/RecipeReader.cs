/*
 * Reads a recipe line by line, with the instrument, layer and track opened last deciding what the
 * next keyword may mean. Statement offers each line to the file-wide keywords, then to the
 * score's, and hands the rest to LayerStatements with the open layer. Rules that need the whole
 * text wait for Finish, after the last line. The first mistake throws, so Parse never returns a
 * half-read recipe.
 */
namespace Pelorin.Engine;

/// <summary>
/// Reads the line-based recipe text (see content/audio/README.md). Every mistake is reported with
/// its file and line, and nothing unknown is skipped.
/// </summary>
internal sealed class RecipeReader
{
    readonly string file;
    readonly Recipe recipe;
    /// <summary>
    /// Counted from 1 and set before each statement runs, because Fail reads it.
    /// </summary>
    int line;
    /// <summary>
    /// In a score, instrument and track are never both set: opening one clears the other, and
    /// either clears layer. In a sound both stay null and only layer is used.
    /// </summary>
    Instrument? instrument;
    Layer? layer;
    Track? track;

    RecipeReader(string file, Recipe recipe)
    {
        this.file = file;
        this.recipe = recipe;
    }

    public static Recipe Parse(string file, string text, bool isScore)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var reader = new RecipeReader(Path.GetFileName(file), new Recipe(name, isScore));
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            reader.line = i + 1;
            var content = lines[i];
            var hash = CommentStart(content);
            if (hash >= 0) content = content[..hash];
            // The text is split at '\n' alone, so '\r' counts as a blank here to drop the rest of
            // a Windows line end.
            var words = content.Split((char[])[' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0) reader.Statement(words[0], words[1..]);
        }
        reader.line = Math.Max(1, lines.Length - (text.EndsWith('\n') ? 1 : 0));
        reader.Finish();
        return reader.recipe;
    }

    /// <summary>A comment is a word that begins with '#', so "C#5" stays a note.</summary>
    static int CommentStart(string text)
    {
        for (var i = 0; i < text.Length; i++)
            if (text[i] == '#' && (i == 0 || char.IsWhiteSpace(text[i - 1]))) return i;
        return -1;
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so it can stand in a throw expression and be
    /// passed to Curve.Parse as a delegate.
    /// </summary>
    internal RecipeException Fail(string problem) => new(file, line, problem);

    void Statement(string keyword, string[] args)
    {
        // File-wide keywords come first and leave the open layer or track alone, so 'gain' may
        // stand between two lines of a layer.
        if (GlobalStatement(keyword, args)) return;
        if (recipe.IsScore && ScoreStatement(keyword, args)) return;
        if (keyword == "layer")
        {
            Expect(args, 0);
            StartLayer();
            return;
        }
        // Inside a track ScoreStatement has already taken 'notes' and 'steps', so these are out of
        // place. Without this check LayerStatements would accept 'notes', 'at' and 'hold' for an
        // instrument's layer.
        if (recipe.IsScore && keyword is "notes" or "steps" or "at" or "hold")
            throw Fail($"'{keyword}' belongs to {(keyword is "notes" or "steps" ? "a track" : "an effect's layer")} in this file");
        // An instrument's first shaping statement opens a layer by itself, so a single-layer
        // instrument needs no 'layer' line. A sound has to write it.
        if (layer == null && recipe.IsScore && instrument != null && track == null) StartLayer();
        if (layer == null || (recipe.IsScore && track != null))
            throw Fail($"'{keyword}' is not something a {(recipe.IsScore ? "score" : "sound")} knows here");
        LayerStatements.Apply(this, layer, keyword, args);
    }

    bool GlobalStatement(string keyword, string[] args)
    {
        switch (keyword)
        {
            case "gain": recipe.Gain = Positive(One(args)); return true;
            case "loop" when recipe.IsScore:
                if (args.Length > 1) throw Fail("write: loop [FROM_BAR]");
                recipe.Loop = true;
                if (args.Length == 1)
                {
                    // Above zero and whole means at least 1, as bars count from 1. The upper limit
                    // is checked in Finish, since 'bars' may come later.
                    var from = Positive(args[0]);
                    if (from != Math.Floor(from)) throw Fail("a loop starts at a whole bar");
                    recipe.LoopFromBar = (int)from;
                }
                return true;
            // Only sounds get here, as the case above takes a score's loop. A later plain 'loop'
            // turns Steady off again.
            case "loop":
                if (args.Length > 1 || (args.Length == 1 && args[0] != "steady")) throw Fail("write: loop [steady]");
                recipe.Loop = true;
                recipe.Steady = args.Length == 1;
                return true;
            case "reverb":
                recipe.ReverbMix = Fraction(Word(args, 0));
                // "reverb 0.3" sets a mix of 0.3 and puts the size back to 0.5.
                recipe.ReverbSize = args.Length > 1 ? Fraction(Word(args, 1)) : 0.5;
                if (args.Length > 2) throw Fail("write: reverb MIX [SIZE]");
                return true;
            case "delay":
                Expect(args, 3);
                recipe.DelayTime = Positive(args[0]);
                recipe.DelayFeedback = Fraction(args[1]);
                if (recipe.DelayFeedback > 0.9) throw Fail("a delay feedback above 0.9 would ring for ever");
                recipe.DelayMix = Fraction(args[2]);
                return true;
            case "length" when !recipe.IsScore: recipe.Length = Positive(One(args)); return true;
            default: return false;
        }
    }

    bool ScoreStatement(string keyword, string[] args)
    {
        switch (keyword)
        {
            case "tempo": recipe.Tempo = Positive(One(args)); return true;
            case "bars":
                var bars = Positive(One(args));
                if (bars != Math.Floor(bars)) throw Fail("bars must be a whole number");
                recipe.Bars = (int)bars;
                return true;
            case "instrument":
                var name = One(args);
                if (recipe.Instruments.ContainsKey(name)) throw Fail($"instrument '{name}' is defined twice");
                instrument = new Instrument(name, line);
                recipe.Instruments.Add(name, instrument);
                // Without this, the next shaping line would change the previous instrument's layer
                // instead of opening one here.
                layer = null;
                track = null;
                return true;
            case "track":
                const string usage = "write: track NAME INSTRUMENT [gate FRACTION] [strum SECONDS]";
                // Options come in pairs after the two names, so the count is even.
                if (args.Length < 2 || args.Length % 2 != 0) throw Fail(usage);
                if (!recipe.Instruments.TryGetValue(args[1], out var used))
                    throw Fail($"instrument '{args[1]}' is not defined above");
                track = new Track(args[0], used, line);
                for (var i = 2; i < args.Length; i += 2)
                {
                    // Strum goes through Fraction too, which limits it to between 0 and 1 second.
                    if (args[i] == "gate") track.Gate = Fraction(args[i + 1]);
                    else if (args[i] == "strum") track.Strum = Fraction(args[i + 1]);
                    else throw Fail(usage);
                }
                recipe.Tracks.Add(track);
                layer = null;
                instrument = null;
                return true;
            // Without an open track this returns false, and Statement reports where the keyword
            // belongs.
            case "notes" or "steps" when track != null:
                ScoreLines.Append(this, recipe, track, keyword == "steps", args);
                return true;
            default: return false;
        }
    }

    void StartLayer()
    {
        // In a score the owner is null before the first instrument and again once a track has
        // begun, so later layers need a new 'instrument' line.
        var owner = recipe.IsScore ? instrument : recipe.Effect;
        if (owner == null || track != null) throw Fail("a layer belongs inside an instrument");
        layer = new Layer { Line = line };
        owner.Layers.Add(layer);
    }

    /// <summary>
    /// Checks what no single line can show, such as a missing statement or a total. Problems tied
    /// to a layer, instrument or track carry the line where it was opened, because Fail would name
    /// the last line of the text.
    /// </summary>
    void Finish()
    {
        if (!recipe.IsScore)
        {
            if (recipe.Effect.Layers.Count == 0) throw Fail("a sound needs at least one layer");
            if (recipe.Loop && recipe.Length == null) throw Fail("a looping sound needs a length");
            foreach (var l in recipe.Effect.Layers)
                if (l.Hold != null && l.Notes != null)
                    throw new RecipeException(file, l.Line, "a layer with notes holds each for its length; 'hold' is for a layer without notes");
            return;
        }
        // Zero means that 'bars' was not given, since the statement itself refuses 0.
        if (recipe.Bars == 0) throw Fail("a score needs 'bars'");
        if (recipe.LoopFromBar > recipe.Bars) throw Fail($"the loop starts at bar {recipe.LoopFromBar}, past the {recipe.Bars} of the score");
        if (recipe.Tracks.Count == 0) throw Fail("a score needs at least one track");
        // A bar has four beats, and Track.Cursor counts beats.
        var beats = recipe.Bars * 4.0;
        foreach (var i in recipe.Instruments.Values)
            if (i.Layers.Count == 0) throw new RecipeException(file, i.Line, $"instrument '{i.Name}' has no layers");
        // A track may stop short of the end but not pass it. The small margin forgives rounding
        // from adding up fractional beats. With 8 bars the limit is 32 beats, and a cursor of 34
        // is reported as 8.5 bars.
        foreach (var t in recipe.Tracks)
            if (t.Cursor > beats + 1e-9)
                throw new RecipeException(file, t.Line, $"track '{t.Name}' runs {t.Cursor / 4:0.##} bars, past the {recipe.Bars} of the score");
    }

    void Expect(string[] args, int count)
    {
        if (args.Length != count) throw Fail(count == 0 ? "takes no values" : $"expected {count} values");
    }

    string One(string[] args) => args.Length == 1 ? args[0] : throw Fail("expected exactly one value");
    string Word(string[] args, int i) => i < args.Length ? args[i] : throw Fail("a value is missing");
    internal double Number(string w) => Curve.Number(w, Fail);
    /// <summary>
    /// Curve.Number has already refused NaN and infinity, so this comparison and the one in
    /// Fraction only see finite values.
    /// </summary>
    internal double Positive(string w) => Number(w) is var v && v > 0 ? v : throw Fail($"'{w}' must be above zero");
    internal double Fraction(string w) => Number(w) is var v && v is >= 0 and <= 1 ? v : throw Fail($"'{w}' must be between 0 and 1");
}
