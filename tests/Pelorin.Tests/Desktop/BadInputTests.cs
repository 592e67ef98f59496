/*
 * Starts the real game as a child process with bad input and checks what the player would see:
 * exit code, error text and files left behind. Each test gets its own data folder, created with
 * the test object and deleted by Dispose. OneSentence holds the rules for a failure message, and
 * the save is checked either for never having been created or for being unchanged. Tests of the
 * folder lock also claim the folder from the test process, so that two processes really compete
 * for it.
 */
using Pelorin.Desktop;
using Xunit;

namespace Pelorin.Tests.Desktop;

/// <summary>Each way a start can fail ends in one sentence and a failing exit, with no stack trace and the save untouched.</summary>
public sealed class BadInputTests : IDisposable
{
    readonly string _data = Directory.CreateTempSubdirectory("pelorin-bad-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    /// <summary>
    /// Takes the expected exit code and a piece of text the message must name. The message must be
    /// a single line on stderr ending in a full stop, with nothing on stdout.
    /// </summary>
    static void OneSentence(GameProcess.Result r, int exitCode, string mustContain)
    {
        Assert.Equal(exitCode, r.ExitCode);
        var lines = r.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1, $"expected one line on stderr, got:\n{r.Error}");
        Assert.Contains(mustContain, lines[0]);
        Assert.EndsWith(".", lines[0].TrimEnd());
        // "   at " is how .NET begins each frame of a stack trace.
        Assert.DoesNotContain("   at ", r.Error);
        Assert.Equal("", r.Out);
    }

    void SaveUntouched() => Assert.False(File.Exists(Path.Combine(_data, "save.db")), "the save was written");

    /// <summary>
    /// Covers an unknown switch, a malformed value, a well-formed value outside the limits, a
    /// missing value, and a switch that needs another one.
    /// </summary>
    public static TheoryData<string[], string> BadSwitches => new()
    {
        { ["--bogus"], "--bogus" },
        { ["--window", "wide"], "WIDTHxHEIGHT" },
        { ["--window", "10x10"], "out of range" },
        { ["--window"], "--window" },
        { ["--scene", "tiles"], "--debug" },
    };

    [Theory, MemberData(nameof(BadSwitches))]
    public void A_bad_switch_is_named_and_nothing_starts(string[] args, string named)
    {
        OneSentence(GameProcess.Run(["--data-dir", _data, .. args]), Program.BadUsage, named);
        // An empty folder shows that switches are checked before the data folder is touched: no
        // log, lock or save appears.
        Assert.Empty(Directory.GetFileSystemEntries(_data));
    }

    [Fact]
    public void No_display_says_so()
    {
        OneSentence(GameProcess.Run(["--data-dir", _data], GameProcess.NoDisplay), Program.StartupProblem, "No display");
        SaveUntouched();
    }

    [Fact]
    public void An_unwritable_data_folder_is_named()
    {
        // A folder inside a plain file can be made by nobody, not even by root.
        var blocker = Path.Combine(_data, "not-a-folder");
        File.WriteAllText(blocker, "");
        var target = Path.Combine(blocker, "Pelorin");
        OneSentence(GameProcess.Run(["--data-dir", target], GameProcess.Offscreen), Program.StartupProblem, target);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_turned_away_and_the_lock_goes_with_its_owner()
    {
        // The test process holds the claim while the child runs, and the using block releases it
        // afterwards.
        using (DataFolder.Claim(_data))
            OneSentence(GameProcess.Run(["--data-dir", _data], GameProcess.Offscreen), Program.StartupProblem, "already running");
        SaveUntouched();

        // The child claimed the folder, met no display and ended: its claim ended with it.
        GameProcess.Run(["--data-dir", _data], GameProcess.NoDisplay);
        using var again = DataFolder.Claim(_data);
        // The claim just taken is still held here, so a second one fails even within the same
        // process.
        Assert.Throws<HostException>(() => DataFolder.Claim(_data));
    }

    [Fact]
    public void A_copy_that_is_killed_leaves_the_data_folder_free()
    {
        // Started directly instead of through GameProcess.Run, because the child must still be
        // running when it is killed.
        using var game = System.Diagnostics.Process.Start(GameProcess.StartInfo(["--data-dir", _data], GameProcess.Offscreen))!;
        try
        {
            // The log is begun only once the folder is claimed.
            var log = Path.Combine(_data, "logs", LogFiles.FileName);
            var deadline = DateTime.UtcNow.AddSeconds(30);
            // Polls for up to 30 seconds, but stops early if the game exits, so the assertion
            // below reports that cause without the full wait.
            while (!File.Exists(log) && DateTime.UtcNow < deadline && !game.HasExited)
                Thread.Sleep(100);
            Assert.False(game.HasExited, "the game ended by itself");
            Assert.Throws<HostException>(() => DataFolder.Claim(_data));
        }
        finally
        {
            game.Kill();
            // Kill only requests the end. Without this wait the claim below could run while the
            // dying process still holds the folder.
            game.WaitForExit();
        }
        // Succeeds only if the lock ends with its process, with no clean-up code needed from the
        // game.
        using var claimed = DataFolder.Claim(_data);
    }

    [Fact]
    public void A_malformed_settings_file_is_named_and_the_save_is_left_as_it_was()
    {
        SavedGame.Write(_data);
        // Read before the run and compared after it, so any change the failed start made to the
        // save would show.
        var before = SavedGame.Read(_data);
        // The JSON is cut off in the middle of an object, so it cannot be parsed at all.
        File.WriteAllText(Path.Combine(_data, "settings.json"), "{ \"Sound\": { \"MusicVolume\": 0.5, ");
        OneSentence(GameProcess.Run(["--data-dir", _data], GameProcess.Offscreen), Program.StartupProblem, "settings.json");
        Assert.Equal(before, SavedGame.Read(_data));
    }

    [Fact]
    public void A_broken_table_names_its_file_row_and_column_and_the_save_is_left_as_it_was()
    {
        // The table is broken in a separate copy of the game, which is then run through its own
        // DLL, so tests using the normal content are not affected.
        using var copy = new GameCopy();
        // Row 3, counting the header, has a word where a number belongs.
        File.WriteAllText(copy.Content("tables/ConfigTable.csv"), "_Key,_Value\nConst_Loading_Tip_Random1,1300\nConst_Loading_Tip_Random2,many\n");
        SavedGame.Write(_data);
        var before = SavedGame.Read(_data);
        var r = GameProcess.Run(["--data-dir", _data], GameProcess.Offscreen, copy.Dll);
        OneSentence(r, Program.StartupProblem, "ConfigTable.csv");
        Assert.Contains("row 3", r.Error);
        Assert.Contains("_Value", r.Error);
        Assert.Equal(before, SavedGame.Read(_data));
    }

    [Fact]
    public void Help_and_version_answer_without_starting_anything()
    {
        // Runs without a display, which makes a normal start fail, so exit code 0 shows that the
        // answer comes before the display is needed.
        var help = GameProcess.Run(["--help"], GameProcess.NoDisplay);
        Assert.Equal(0, help.ExitCode);
        Assert.Contains("--data-dir", help.Out);
        Assert.Contains("--window", help.Out);
        var version = GameProcess.Run(["--version"], GameProcess.NoDisplay);
        Assert.Equal(0, version.ExitCode);
        Assert.Equal(Program.Version, version.Out.Trim());
    }
}
