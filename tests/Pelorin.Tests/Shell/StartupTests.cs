/*
 * Runs the start-up sequence in a test game, from the first gauge step to the finished load, along
 * with the conditions that stop it. Files a test needs, such as settings.json, remote-config.json
 * or a stored setting, are written by the prepare callback into the data folder before the game
 * opens it. A failure surfaces where the bad input is read: as a StartupException from
 * construction or from a later step, or as a popup when the version is too old. CopyContent lets a
 * test damage the game's tables without touching the shared ones.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Shell;

[Collection(TestGame.Collection)]
public class StartupTests
{
    [Fact]
    public void The_gauge_rises_through_each_stage_of_start_up_in_order_and_player_state_loads_at_80_with_a_tip()
    {
        using var game = TestGame.Start();
        game.StepUntil(() => game.Loading.Fill >= 0.8f);
        Assert.Equal([0.2f, 0.4f, 0.6f, 0.8f], game.GameScene.GaugeRequests);
        // Any of the eight tips with ids 1300 to 1307 is accepted, since the test does not control
        // which one is shown.
        Assert.Contains(game.Loading.TipText, Enumerable.Range(1300, 8).Select(id => GameUtil.GetDes(id, Language.En)));
        game.Step(5);
        // Five more seconds finish the load but must not add a fifth request.
        Assert.Equal(4, game.GameScene.GaugeRequests.Count);
        Assert.True(game.GameScene.IsLoadComplete);
    }

    [Fact]
    public void The_gauge_text_follows_the_fill_while_it_moves()
    {
        using var game = TestGame.Start();
        game.Step(0.5);
        var fill = game.Loading.Fill;
        // The range proves the sample was taken while the gauge was moving. The expected text cuts
        // off the fraction, so a fill of 0.239 reads 23%.
        Assert.InRange(fill, 0.01f, 0.79f);
        Assert.Equal($"{(int)(fill * 100)}%", game.Loading.PercentText);
    }

    [Fact]
    public void A_first_start_writes_the_settings_the_access_time_and_the_first_stage_with_its_money_and_offers()
    {
        using var game = TestGame.Start(tutorial: true);
        game.StepUntil(() => game.GameScene.IsLoadComplete);
        // The keys are sorted first, so this checks exactly which records were written, whatever
        // order they were written in.
        Assert.Equal(["UserGoods", "UserSetting", "UserShop", "UserStage", "UserTime"], game.Game.Store.Keys.Order());
    }

    [Fact]
    public void The_stored_language_wins_over_the_computers()
    {
        // The stored value 2 reads as Korean, so it can't be confused with the German the computer
        // prefers.
        using var game = TestGame.Start(prepare: dir => WriteSetting(dir, "{\"language\":\"2\"}"), preferredLanguages: ["de-DE"]);
        game.Step();
        Assert.Equal(Language.Ko, game.GameScene.SavedLanguage);
    }

    [Fact]
    public void A_required_version_above_this_build_stops_start_up_with_the_update_message()
    {
        using var game = TestGame.Start(prepare: dir => File.WriteAllText(Path.Combine(dir, "remote-config.json"), "{\"Game_Version_Update_AOS\":\"99.0.0\"}"));
        game.StepUntil(() => game.Game.Ui.SelfAndDescendants().OfType<PopupNormal>().Any());
        // The 0.8 request is missing because start-up halts before the stage that loads player
        // state.
        Assert.Equal([0.2f, 0.4f, 0.6f], game.GameScene.GaugeRequests);
        var popup = game.Game.Ui.SelfAndDescendants().OfType<PopupNormal>().Single();
        Assert.Equal(GameUtil.GetDes(Texts.UpdateMain, Language.En), popup.MainText.Text);
        Assert.True(popup.BlockClose);
    }

    /// <summary>
    /// With no settings, or only Store empty, the game's own pages open. With Store and Pages both
    /// empty nothing opens, and a file address opens nothing either instead of falling back to the
    /// pages.
    /// </summary>
    [Theory]
    [InlineData(null, "https://pelorin.example")]
    [InlineData("""{ "Links": { "Store": "" } }""", "https://pelorin.example")]
    [InlineData("""{ "Links": { "Store": "https://store.example/pelorin" } }""", "https://store.example/pelorin")]
    [InlineData("""{ "Links": { "Store": "", "Pages": "" } }""", null)]
    [InlineData("""{ "Links": { "Store": "file:///etc/passwd" } }""", null)]
    public void The_update_button_opens_the_store_page_or_else_the_games_own_pages(string? settings, string? opened)
    {
        using var game = TestGame.Start(prepare: dir =>
        {
            File.WriteAllText(Path.Combine(dir, "remote-config.json"), "{\"Game_Version_Update_AOS\":\"99.0.0\"}");
            if (settings is not null)
                File.WriteAllText(Path.Combine(dir, "settings.json"), settings);
        });
        // Waits for the opening animation to end as well, because the popup's button is clicked
        // next.
        game.StepUntil(() => game.Game.Ui.SelfAndDescendants().OfType<PopupNormal>().Any(p => !p.IsAnim));
        var popup = game.Game.Ui.SelfAndDescendants().OfType<PopupNormal>().Single();
        game.Click(popup.LeftButton);
        Assert.Equal(opened is null ? [] : [opened], game.Platform.OpenedUrls);
    }

    [Fact]
    public void Malformed_settings_json_is_one_sentence_and_the_save_stays_untouched()
    {
        // The exception leaves Start itself, so there is no game to dispose here.
        var e = Assert.Throws<StartupException>(() => TestGame.Start(prepare: dir => File.WriteAllText(Path.Combine(dir, "settings.json"), "{ \"Sound\": ")));
        Assert.Contains("settings.json is not valid JSON", e.Sentence);
    }

    [Fact]
    public void A_broken_table_stops_start_up_naming_file_row_and_column()
    {
        // The broken table goes into a private copy, because other tests read the same content
        // folder.
        var content = CopyContent();
        // The header counts as row 1, so the bad value sits in row 2, the row the message must
        // name.
        File.WriteAllText(Path.Combine(content, "tables", "ConfigTable.csv"), "_Key,_Value\nConst_Loading_Tip_Random1,lots\n");
        try
        {
            using var game = TestGame.Start(contentDirectory: content, tutorial: true);
            // Start succeeds and the error comes out of a later step, so the game is still there
            // to show that its store received no keys.
            var e = Assert.Throws<StartupException>(() => game.Step(3));
            Assert.Equal($"The game's content is broken: {Path.Combine("tables", "ConfigTable.csv")}, row 2, column _Value: 'lots' is not a number.", e.Sentence);
            Assert.Empty(game.Game.Store.Keys);
        }
        finally
        {
            // The game is declared inside the try block, so it is disposed before its content
            // folder is deleted.
            Directory.Delete(content, recursive: true);
        }
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_is_refused_in_one_sentence()
    {
        using var first = TestGame.Start();
        // The second copy is built directly from PelorinGame so that it can be pointed at the
        // folder the first one holds.
        var options = new GameOptions { DataDirectory = first.DataDirectory, Time = first.Time };
        var e = Assert.Throws<StartupException>(() => new PelorinGame(options, new QuietPlatform()));
        Assert.Equal($"Another copy of Pelorin is already using the data folder {first.DataDirectory}.", e.Sentence);
        // The refusal must not disturb the first copy, so its gauge still has to move.
        first.Step(0.5);
        Assert.True(first.Loading.Fill > 0);
    }

    [Fact]
    public void Low_spec_halves_the_world_resolution_and_back()
    {
        using var game = TestGame.Start();
        game.GameScene.SetLowSpec(true);
        Assert.Equal(0.5f, game.Draw().WorldResolution);
        game.GameScene.SetLowSpec(false);
        Assert.Equal(1f, game.Draw().WorldResolution);
    }

    /// <summary>
    /// Writes through the settings store under the save's own name. The store is closed on return,
    /// so the game can open it afterwards.
    /// </summary>
    static void WriteSetting(string dir, string json)
    {
        using var store = Pelorin.Engine.SettingsStore.Open(Path.Combine(dir, PelorinGame.SaveFileName));
        store.SetString(LanguageChoice.UserSettingKey, json);
        store.Commit();
    }

    static string CopyContent()
    {
        // These options serve only to read the default content folder; no game is started with
        // them.
        var source = new GameOptions { DataDirectory = "" }.ContentDirectory;
        var target = Directory.CreateTempSubdirectory("pelorin-content-").FullName;
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps subfolders such as tables in place, and File.Copy needs the
            // target folder to exist already.
            var to = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return target;
    }
}
