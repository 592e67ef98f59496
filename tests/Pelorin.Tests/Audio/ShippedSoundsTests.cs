/*
 * Renders the game's real sound recipes and measures the results. One bank is loaded from the
 * content folder on first use, waited on until everything is ready, and shared by the tests, so
 * the rendering cost is paid once. The tests check peaks, endings and loop seams, that the names
 * used by code and tables exist, and that loudness is matched closely enough for a crowd of
 * effects to mix. The helpers at the end turn stored samples back into floats and measure them.
 */
using Pelorin.Engine;
using Xunit;

namespace Pelorin.Tests.Audio;

public class ShippedSoundsTests
{
    static readonly string s_folder = Path.Combine(AppContext.BaseDirectory, "content", "audio");
    static readonly Lazy<SoundBank> s_bank = new(() =>
    {
        var bank = SoundBank.Load(s_folder, null);
        // Without this wait Get could still return null for a tune whose rendering has not
        // finished.
        bank.AllReady.Wait();
        return bank;
    });

    // The effect ids the game plays, by their names, in id order.
    static readonly string[] SfxNames =
    [
        "SFX_Player_Stack", "SFX_Player_Stack_Max", "SFX_Product_Display", "SFX_Walk", "SFX_Facility_Open",
        "SFX_Success", "SFX_Price_Upgrade", "SFX_Mart_Expand_Success", "SFX_Move_Stage", "SFX_Hire",
        "SFX_Get_Money", "SFX_Package", "SFX_Cashier_Force", "SFX_Costume_Upgrade_Success", "SFX_Vacuum",
        "SFX_Clock_Alarm", "SFX_Wakeup_Cat", "SFX_VIP", "SFX_Chicken", "SFX_Cow", "SFX_Machine",
        "SFX_Boiling", "SFX_Mixer", "SFX_Frying", "SFX_Microwave", "SFX_Microwave_Finish", "SFX_Fixed",
        "SFX_UI_Button_Click", "SFX_UI_Popup_Open", "SFX_UI_Popup_Close", "SFX_Cat_Meow", "SFX_Gacha_Open",
        "SFX_Gacha_Open_Unique", "SFX_Roulette", "SFX_Roulette_Open", "SFX_Buff", "SFX_Guard_Hire",
        "SFX_Milk", "SFX_Sprout", "SFX_Bees"
    ];

    // Those ids and the sounds that machines name by their rows (a juicer's whirr), each once.
    static readonly string[] Leveled = [.. SfxNames.Union(MachineSounds())];

    static IEnumerable<string> MachineSounds()
    {
        var table = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "tables", "MachineTable.csv"));
        // The column is found by its header, so reordering the table does no harm. Rows are split
        // on plain commas, and machines without a sound are dropped.
        var column = Array.IndexOf(table[0].Split(','), "_Sfx");
        return table.Skip(1).Select(row => row.Split(',')[column]).Where(name => name.Length > 0);
    }

    /// <summary>
    /// Sorted because the file system promises no order, which keeps the list of test cases stable.
    /// </summary>
    static string[] Files(string pattern) =>
        [.. Directory.GetFiles(s_folder, pattern).Select(f => Path.GetFileNameWithoutExtension(f)!).Order()];

    public static TheoryData<string> Names => [.. Files("*.sound"), .. Files("*.score")];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_shipped_sound_stays_below_full_scale_and_ends_cleanly(string name)
    {
        var clip = s_bank.Value.Get(name)!;
        var samples = Floats(clip);
        Assert.True(clip.Frames > 0);
        // Full scale itself is where a louder render was held.
        Assert.True(samples.Max(Math.Abs) < 1f, "clips");
        // A score counts as a loop in any case. A .sound does so if one of its lines has "loop" as
        // its first word, indented or not.
        var loops = File.Exists(Path.Combine(s_folder, name + ".score")) ||
            File.ReadAllLines(Path.Combine(s_folder, name + ".sound")).Any(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries) is ["loop", ..]);
        if (loops)
        {
            // The step across the seam must be no larger than the steps inside the clip.
            var back = clip.LoopStartFrame * 2;
            // Playback jumps from the last frame to the loop start, so those two frames are
            // compared side by side, left with left and right with right, and the larger step
            // counts.
            var seam = Math.Max(Math.Abs(samples[back] - samples[^2]), Math.Abs(samples[back + 1] - samples[^1]));
            Assert.True(seam <= LargestStep(samples), $"seam of {seam}");
        }
        else
        {
            var tail = samples[^(2 * 480)..]; // the last 10 ms
            Assert.True(tail.Max(Math.Abs) < 0.002f, "does not end in silence");
            Assert.Equal(0f, samples[^1], 4);
        }
    }

    [Fact]
    public void Every_effect_the_game_names_has_a_recipe()
    {
        // Works in one direction: an effect without a recipe fails, while a recipe that is not in
        // the list is allowed.
        Assert.Empty(SfxNames.Except(Files("*.sound")));
        Assert.Contains("BGM_Stage01", s_bank.Value.Names);
        Assert.Contains("BGM_Loading", s_bank.Value.Names);
    }

    [Fact]
    public void Every_market_has_a_looping_tune_of_its_own_that_its_stage_row_names()
    {
        var tunes = Enumerable.Range(1, 5).Select(stage => $"BGM_Stage{stage:00}").ToArray();
        foreach (var name in tunes)
        {
            var clip = s_bank.Value.Get(name);
            Assert.True(clip != null, $"{name} is missing");
            Assert.True(clip.Frames / (double)IAudioSource.SampleRate >= 45, $"{name} lasts under 45 s");
        }
        // Tunes are told apart by sample count alone, so two of equal length count as one here.
        Assert.Equal(tunes.Length, tunes.Select(n => s_bank.Value.Get(n)!.Samples.Length).Distinct().Count());

        // A stage plays the tune its row names; a name with no recipe would leave the market silent.
        var table = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "content", "tables", "StageTypeTable.csv"));
        var column = Array.IndexOf(table[0].Split(','), "_BGM");
        // IndexOf gives -1 for a missing header; this reports it before a row is indexed with it.
        Assert.True(column >= 0);
        foreach (var row in table.Skip(1).Where(l => l.Length > 0))
            Assert.Contains(row.Split(',')[column], s_bank.Value.Names);
    }

    [Fact]
    public void Levels_are_matched_and_twenty_effects_at_once_stay_below_full_scale()
    {
        // Loudness as the ear takes it: the loudest 100 ms of each sound.
        var effects = Leveled.ToDictionary(n => n, n => LoudestDb(Floats(s_bank.Value.Get(n)!)));
        // The limits are exclusive and leave an 18 dB span, wide enough for soft and loud effects.
        foreach (var (name, db) in effects)
            Assert.True(db is > -32 and < -14, $"{name} at {db:F1} dB stands out of the mix");
        var tunes = Enumerable.Range(1, 5).Select(stage => LoudestDb(Floats(s_bank.Value.Get($"BGM_Stage{stage:00}")!))).ToArray();
        Assert.True(tunes.Max() - tunes.Min() <= 3, "the markets' tunes differ in level");

        // All the effects are different sounds, not one recipe under two names.
        Assert.Equal(Leveled.Length, Leveled.Select(n => s_bank.Value.Get(n)!.Samples.Length + ":" + s_bank.Value.Get(n)!.Samples.Sum(v => (long)v)).Distinct().Count());

        // The twenty loudest effects started on the same sample, over a tune.
        var mixer = new AudioMixer();
        var music = mixer.CreateChannel();
        music.Clip = s_bank.Value.Get("BGM_Stage05");
        music.Loop = true;
        music.Play();
        // No block is rendered until every channel is playing, so all twenty attacks fall on the
        // same frame, the worst case for the sum.
        foreach (var name in effects.OrderByDescending(e => e.Value).Take(20).Select(e => e.Key))
        {
            var channel = mixer.CreateChannel();
            channel.Clip = s_bank.Value.Get(name);
            channel.Play();
        }
        var mix = new float[2 * IAudioSource.SampleRate * 3];
        mixer.Render(mix);
        Assert.True(mix.Max(Math.Abs) < 1f, "the crowd clips");
        // Staying below 1 is not enough, as the limiter ensures that by bending peaks. Fewer than
        // one sample in fifty may lie above 0.8.
        Assert.True(mix.Count(v => Math.Abs(v) > 0.8f) < mix.Length / 50, "the limiter flattens the crowd");
    }

    /// <summary>
    /// Stored samples are 16-bit integers; dividing by FullScale brings them back to the -1 to 1
    /// range.
    /// </summary>
    static float[] Floats(AudioClip clip) => [.. clip.Samples.Select(v => v / AudioClip.FullScale)];

    /// <summary>
    /// Takes the root mean square of 100 ms windows, both sides together, and returns the loudest
    /// in decibels: a steady 0.1 gives -20. Windows advance by a quarter, so a burst across a
    /// border is still caught. A clip shorter than one window is never measured and comes out at
    /// -180.
    /// </summary>
    static double LoudestDb(float[] s)
    {
        var window = 2 * IAudioSource.SampleRate / 10;
        var best = 0.0;
        for (var i = 0; i + window <= s.Length; i += window / 4)
        {
            var energy = 0.0;
            for (var j = i; j < i + window; j++) energy += s[j] * s[j];
            best = Math.Max(best, Math.Sqrt(energy / window));
        }
        // The tiny addend keeps the logarithm finite for silence.
        return 20 * Math.Log10(best + 1e-9);
    }

    /// <summary>
    /// Largest change between neighbouring frames on the same side, the yardstick for a loop seam.
    /// </summary>
    static float LargestStep(float[] s)
    {
        var max = 0f;
        for (var i = 2; i < s.Length; i++) max = Math.Max(max, Math.Abs(s[i] - s[i - 2]));
        return max;
    }
}
