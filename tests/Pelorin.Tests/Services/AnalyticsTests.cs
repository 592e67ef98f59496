/*
 * Covers what the local analytics writes and reads: the event files, the remote config file and
 * the game's logging calls that feed them. EventFileTests uses LocalAnalytics alone in a temporary
 * directory, while AnalyticsInGameTests loads the game, logs through Qob_Log and reads back what
 * reached the disk. A remote config has to exist before start-up fetches it, so it is written in
 * the callback passed to ServiceGame.Loaded.
 */
using System.Text.Json;
using Pelorin.Game.Services;
using Pelorin.Game.State;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Services;

public sealed class EventFileTests
{
    [Fact]
    public void Events_are_json_lines_and_the_files_stay_bounded()
    {
        var dir = Directory.CreateTempSubdirectory("pelorin-events-");
        try
        {
            // 500 events come to far more than two files of 2048 bytes, so the log has to roll
            // over repeatedly and drop its oldest lines.
            var analytics = new LocalAnalytics(dir.FullName, TimeProvider.System, maxBytes: 2048);
            for (var i = 0; i < 500; i++)
                analytics.LogEvent("m_open_machine", [new("stage", "2"), new("layer", i.ToString()), new("quote", "a \"b\"\n")]);

            var file = analytics.Events;
            Assert.InRange(new FileInfo(file.Path).Length, 1, 2048);
            Assert.InRange(new FileInfo(file.OlderPath).Length, 1, 2048);
            Assert.Equal(2, dir.GetFiles().Length);
            // The counter ends at 499, so the newest event must be the last line. The line break
            // inside the quote value has to be escaped, or this line would not be a whole JSON
            // object.
            var last = File.ReadAllLines(file.Path)[^1];
            using var doc = JsonDocument.Parse(last);
            Assert.Equal("499", doc.RootElement.GetProperty("params").GetProperty("layer").GetString());
            Assert.Equal("a \"b\"\n", doc.RootElement.GetProperty("params").GetProperty("quote").GetString());
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Null text means that no file is written, which counts as a successful fetch with no values.
    /// Broken JSON and a top-level array both give null instead of an empty set.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0)]
    [InlineData("""{ "Game_Version_Update_AOS": "1.2.0", "n": 7 }""", true, 2)]
    [InlineData("""{ "Game_Version_Update_AOS": """, false, 0)]
    [InlineData("""[ "not", "an", "object" ]""", false, 0)]
    public void A_missing_remote_config_has_no_values_and_a_malformed_one_is_a_failed_fetch(string? text, bool fetched, int count)
    {
        var dir = Directory.CreateTempSubdirectory("pelorin-remote-");
        try
        {
            if (text is not null)
                File.WriteAllText(Path.Combine(dir.FullName, LocalAnalytics.RemoteConfigFileName), text);
            var values = new LocalAnalytics(dir.FullName, TimeProvider.System).FetchRemoteConfig();
            Assert.Equal(fetched, values is not null);
            Assert.Equal(count, values?.Count ?? 0);
            // The file holds the number 7, and the fetch hands it over as text.
            if (count > 0)
                Assert.Equal("7", values!["n"]);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }
}

[Collection(TestGame.Collection)]
public sealed class AnalyticsInGameTests
{
    [Fact]
    public void A_malformed_remote_config_lets_start_up_go_on_with_empty_values()
    {
        using var game = ServiceGame.Loaded(dir => File.WriteAllText(Path.Combine(dir, LocalAnalytics.RemoteConfigFileName), "{ \"Game_Version_Update_AOS\": \"99"));
        Assert.True(Qob_Analytics.IsInitFinish());
        Assert.Equal("", Qob_Analytics.getRemoteValueStr("Game_Version_Update_AOS"));
        Assert.Equal(-1, Qob_Analytics.getRemoteValueInt("Game_Version_Update_AOS"));
    }

    [Fact]
    public void An_event_carries_the_stage_first_and_a_once_per_install_event_is_sent_once()
    {
        using var game = ServiceGame.Loaded();
        UserData.Instance.UserStageData.ChangeStageIndex(2);
        // The caller passes the layer alone; the stage is put in front of it on the way to the
        // files.
        Qob_Log.Log("m_open_machine", [new("layer", "5")]);
        Qob_Log.SimpleLog("m_upgrade_ability_first");
        Qob_Log.SimpleLog("m_upgrade_ability_first");

        foreach (var fileName in new[] { LocalAnalytics.EventsFileName, LocalAttribution.EventsFileName })
        {
            var events = ServiceGame.Events(game, fileName);
            // Single fails on no match as well as on two, so for the ability event, logged twice
            // above, it also proves that one was written.
            Assert.Equal([new("stage", "2"), new("layer", "5")], events.Single(e => e.Name == "m_open_machine").Params);
            Assert.Empty(events.Single(e => e.Name == "m_upgrade_ability_first").Params);
        }
    }

    [Fact]
    public void The_skipped_account_turns_logging_off()
    {
        using var game = ServiceGame.Loaded();
        Qob_Log.SkipAccountId = Qob_GameServices.instance.UserId;
        // A second sign-in in the same run checks the account it already knew.
        Qob_GameServices.instance.Login(null);
        Qob_Log.Log("m_quest_clear", [new("progress", "1")]);
        Assert.False(Qob_Log.IsLogging);
        Assert.Equal(0, ServiceGame.Count(game, "m_quest_clear"));
    }
}
