/*
 * Exercises SoundBank and its recipe parser on small recipes written into a temporary folder. Load
 * parses recipes at once and throws on a broken one. Effects (.sound) can be fetched straight
 * after it, while a tune (.score) is rendered on request and is null until then. Tests therefore
 * await WhenReady, Rendering or AllReady before reading a tune. A null second argument to Load
 * means no cache; given a folder, the bank keeps its renders there, and some tests count or alter
 * those files.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Audio;

public sealed class SoundBankTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each gets an empty folder of its own,
    /// which Dispose removes with any cache inside.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("pelorin-audio-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    const string Chirp = """
        # every kind of source and shaping, so that any unseeded randomness would show
        layer
          wave noise
          bandpass 800 0.05:3000 q 2
          env 0.001 0.05 0 0.02
        layer
          wave saw
          notes C5:0.04 G5:0.04
          fm 2 1.5 0.03
          vibrato 6 20
          soften 4000
        delay 0.05 0.4 0.3
        reverb 0.2
        """;

    /// <summary>
    /// Writing the same name again replaces the recipe, which is how the cache test edits one.
    /// </summary>
    string Write(string file, string text)
    {
        File.WriteAllText(Path.Combine(folder, file), text);
        return folder;
    }

    [Fact]
    public async Task The_same_recipe_renders_the_same_samples_every_time()
    {
        Write("chirp.sound", Chirp);
        Write("tune.score", "tempo 120\nbars 1\ninstrument i\n  wave triangle\ntrack a i\n  notes C4+E4:2 G4:2\n");
        // Neither bank has a cache, so the second must render for itself and cannot read back the
        // first one's result.
        var first = SoundBank.Load(folder, null);
        var second = SoundBank.Load(folder, null);
        await first.AllReady;
        await second.AllReady;
        foreach (var name in (string[])["chirp", "tune"])
            Assert.Equal(first.Get(name)!.Samples, second.Get(name)!.Samples);
        // Two silent renders would also be equal, so the effect must hold some sound.
        Assert.Contains(first.Get("chirp")!.Samples, s => s != 0);
    }

    public static TheoryData<string, string, int> Broken => new()
    {
        { "a.sound", "layer\n  wave sine\n  wave cello\n", 3 },
        { "b.sound", "# no layer yet\nwave sine\n", 2 },
        { "c.sound", "layer\n  env 0.1 0.2 0.3\n", 2 },
        { "d.sound", "layer\n\n  notes C5:0.1 H5:0.1\n", 3 },
        { "e.sound", "layer\n  pitch 400 0.1:300 0.05:200\n", 2 },
        { "f.sound", "length 1\nloop\n", 2 },
        { "g.sound", "layer\n  wave sine\n", 1 },                                   // neither pitch nor notes
        { "h.score", "tempo 100\nbars 1\ninstrument i\n  wave sine\ntrack t piano\n", 5 },
        { "i.score", "bars 1\ninstrument i\n  wave sine\ntrack t i\n  notes C4:3 D4:2\n", 4 },
        { "j.score", "bars 1\ninstrument d\n  wave triangle\ntrack t d\n  steps x---\n", 5 },
        { "l.score", "bars 1\ninstrument i\n  wave sine\n  notes C4:1\ntrack t i\n", 4 },
        { "m.sound", "layer\n  wave sine\nlayer\n  notes C4:1\n  hold 0.5\n", 3 },
        { "k.score", "bars 2\nloop 3\ninstrument i\n  wave sine\ntrack t i\n  notes C4:1\n", 6 },
        { "n.score", "bars 1\ninstrument i\n  wave sine\ntrack t i gate 0.5 strum\n", 4 },
        { "o.score", "bars 1\ninstrument i\n  wave sine\ntrack t i pluck 0.1\n", 4 },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_recipe_names_its_file_and_line(string file, string text, int line)
    {
        Write(file, text);
        // The throw comes from Load itself, before any sound is asked for.
        var e = Assert.Throws<RecipeException>(() => SoundBank.Load(folder, null));
        Assert.Equal(file, e.File);
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"{file}:{line}: ", e.Message);
    }

    [Fact]
    public void A_layer_starts_at_its_time_whether_at_comes_before_or_after_its_notes()
    {
        Write("before.sound", "layer\n  at 0.5\n  notes C5:0.1 -:0.1 E5:0.1\n");
        Write("after.sound", "layer\n  notes C5:0.1 -:0.1 E5:0.1\n  at 0.5\n");
        var bank = SoundBank.Load(folder, null);
        var before = bank.Get("before")!.Samples;
        // Equal samples show that "at" moves the whole layer, wherever it stands among the layer's
        // lines.
        Assert.Equal(before, bank.Get("after")!.Samples);
        Assert.All(before[..48_000], s => Assert.Equal(0f, s)); // the first half second
        Assert.Contains(before[48_000..], s => s != 0);
        Assert.InRange(bank.Get("before")!.Length, 0.8, 0.9); // 0.5 + three tenths + the release
    }

    [Fact]
    public void A_strummed_chord_sounds_its_notes_lowest_first_and_lets_them_go_together()
    {
        const string text = "tempo 60\nbars 1\ninstrument i\n  wave sine\ntrack t i gate 1 strum 0.1\n  notes G4+C4+E4:2 A4:1 D4+F4:0.1\n";
        var notes = RecipeReader.Parse("s.score", text, isScore: true).Tracks[0].Notes;
        // At tempo 60 a beat is a second. The first chord is written G, C, E but starts C, E, G at
        // 0, 0.1 and 0.2. The last chord is only 0.1 long, so its second note comes 0.05 after the
        // first instead of the full 0.1.
        Assert.Equal([0, 0.1, 0.2, 2, 3, 3.05], notes.Select(n => Math.Round(n.Start, 6)));
        Assert.Equal([261.63, 329.63, 392.0, 440.0, 293.66, 349.23], notes.Select(n => Math.Round(n.Frequencies.Single(), 2)));
        // Start plus gate is the release time: the later a note of the chord starts, the shorter
        // it is held, so all three end at 2.
        Assert.All(notes.Take(3), n => Assert.Equal(2, n.Start + n.Gate, 6));
        // A chord shorter than its strum still sounds every note, each within the first half of it.
        Assert.Equal(3.1, notes[^1].Start + notes[^1].Gate, 6);
    }

    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("C5", 523.25)]
    [InlineData("Eb3", 155.56)]
    [InlineData("F#2", 92.50)]
    public void A_note_sounds_at_its_pitch(string note, double hz)
    {
        Write("n.sound", $"layer\n  wave sine\n  notes {note}:1\n  env 0 0 1 0\n");
        var samples = SoundBank.Load(folder, null).Get("n")!.Samples;
        // Counts upward zero crossings on the left side over one second, which equals the
        // frequency in hertz.
        var crossings = 0;
        for (var i = 2; i < 48_000 * 2; i += 2)
            if (samples[i - 2] < 0 && samples[i] >= 0) crossings++;
        // One crossing of slack on either side covers where the second cuts the wave: 523.25 Hz
        // may give 522 to 525.
        Assert.InRange(crossings, Math.Floor(hz) - 1, Math.Ceiling(hz) + 1);
    }

    [Fact]
    public async Task What_rings_past_a_loop_with_an_intro_lands_after_the_intro()
    {
        // One bar of intro, then a bar whose last note rings well past the end.
        Write("t.score", "tempo 60\nbars 2\nloop 2\ninstrument i\n  wave sine\n  env 0.01 0 1 2\ntrack a i\n  notes -:4 -:3 A4:1\n");
        var tune = (await SoundBank.Load(folder, null).WhenReady("t"))!;
        // A bar is four beats, so four seconds at tempo 60, and "loop 2" puts the loop start at
        // the second bar.
        Assert.Equal(4 * 48_000, tune.LoopStartFrame);
        Assert.All(tune.Samples[..(4 * 48_000 * 2)], s => Assert.Equal(0, s)); // the intro stays clean
        // The score has a rest in this second, so any sound here is the last note's tail folded
        // back to the loop start.
        Assert.Contains(tune.Samples[(4 * 48_000 * 2)..(5 * 48_000 * 2)], s => Math.Abs(s / AudioClip.FullScale) > 0.01f);
    }

    [Fact]
    public void A_second_start_reads_the_cache_and_an_edited_recipe_renders_anew()
    {
        var cache = Path.Combine(folder, "cache");
        Write("chirp.sound", Chirp);
        var rendered = SoundBank.Load(folder, cache).Get("chirp")!;
        // Exactly one file is expected, since the folder holds one recipe.
        var file = Assert.Single(Directory.GetFiles(cache));

        // Doctor the cached samples: a bank that reads them back proves it skipped the render.
        File.WriteAllBytes(file, new byte[rendered.Samples.Length * sizeof(short)]);
        Assert.All(SoundBank.Load(folder, cache).Get("chirp")!.Samples, s => Assert.Equal(0, s));

        Write("chirp.sound", Chirp + "\ngain 0.5\n");
        // The doctored file is all zeros, so any sound proves that the edited text was rendered
        // and the old file not used.
        Assert.Contains(SoundBank.Load(folder, cache).Get("chirp")!.Samples, s => s != 0);
        Assert.Single(Directory.GetFiles(cache)); // the render of the old text is gone
    }

    [Fact]
    public async Task A_tune_arrives_when_rendered_and_an_unknown_name_is_none()
    {
        Write("tune.score", "tempo 60\nbars 2\nloop\ninstrument i\n  wave sine\n  env 0.01 0.1 0.5 0.2\ntrack a i\n  notes A3:8\n");
        var bank = SoundBank.Load(folder, null);
        var tune = await bank.WhenReady("tune");
        Assert.NotNull(tune);
        // Once rendered, the tune is kept, and Get hands out the same object.
        Assert.Same(tune, bank.Get("tune"));
        // Eight beats at tempo 60 are exactly 8 seconds; the note's release adds nothing to a
        // looping tune.
        Assert.Equal(8.0, tune.Length, 6);
        Assert.Null(bank.Get("nothing"));
        Assert.Null(await bank.WhenReady("nothing"));
    }

    [Fact]
    public async Task Only_the_tunes_asked_for_are_rendered_and_kept()
    {
        const string tune = "tempo 120\nbars 1\ninstrument i\n  wave sine\ntrack a i\n  notes C4:4\n";
        Write("stage1.score", tune);
        Write("stage2.score", tune.Replace("C4", "E4"));
        var cache = Path.Combine(folder, "cache");
        var bank = SoundBank.Load(folder, cache);
        // Asking is what starts the render: this first Get returns null, and awaiting Rendering
        // afterwards makes the next one succeed.
        Assert.Null(bank.Get("stage1"));
        await bank.Rendering;
        Assert.NotNull(bank.Get("stage1"));
        // The second stage's tune waits until that stage wants it.
        Assert.StartsWith("stage1-", Path.GetFileName(Assert.Single(Directory.GetFiles(cache))));
        // Null here shows that stage2 was not rendered along with stage1.
        Assert.Null(bank.Get("stage2"));
        await bank.Rendering;
        Assert.NotNull(bank.Get("stage2"));
        Assert.Equal(2, Directory.GetFiles(cache).Length);
    }

    [Fact]
    public async Task A_tune_that_stopped_playing_is_let_go_and_read_back_when_wanted_again()
    {
        const string tune = "tempo 120\nbars 1\ninstrument i\n  wave sine\ntrack a i\n  notes C4:4\n";
        Write("stage1.score", tune);
        Write("stage2.score", tune.Replace("C4", "E4"));
        Write("chirp.sound", Chirp);
        var bank = SoundBank.Load(folder, Path.Combine(folder, "cache"));
        // Held on to so that the copy loaded later can be compared with it, both as an object and
        // by its samples.
        var first = (await bank.WhenReady("stage1"))!;
        await bank.WhenReady("stage2");

        bank.ForgetTunesBut("stage2");

        Assert.NotNull(bank.Get("stage2"));
        Assert.NotNull(bank.Get("chirp")); // effects stay
        // Null shows that the tune was dropped; the await that follows brings it back.
        Assert.Null(bank.Get("stage1"));
        var again = (await bank.WhenReady("stage1"))!;
        // A different object with equal samples means the tune was loaded again and not merely
        // hidden.
        Assert.NotSame(first, again);
        Assert.Equal(first.Samples, again.Samples);
    }
}
