/*
 * Exercises the settings menu of a started game: its switches, language list, copy button and
 * support links. Started gets past the loading screen and OpenMenu waits for the opening
 * animation; the tests then click controls and read the outcome from the user data, the managers
 * or the test platform. The restart test carries the save files through a temporary folder into a
 * second game. Two link tests call SupportLinks directly without a game, one of them with
 * OpenAnything as the platform.
 */
using Microsoft.Extensions.Configuration;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Settings;

[Collection(TestGame.Collection)]
public sealed class MenuTests
{
    static TestGame Started(Action<string>? prepare = null)
    {
        var game = TestGame.Start(prepare: prepare);
        game.StepUntil(() => game.GameScene.IsLoadComplete, maxSeconds: 60);
        game.Game.GameScene.KillFullLoading(null);
        game.StepUntil(() => !game.Loading.ActiveSelf);
        return game;
    }

    /// <summary>
    /// Returns the menu once its opening animation has ended, so that the tests can click at once;
    /// the wait is given a limit of 2.
    /// </summary>
    static PopupMenu OpenMenu(TestGame game)
    {
        game.Game.PopupManager.ShowMenuPopup();
        var menu = game.Game.PopupManager.popupMenu;
        game.StepUntil(() => !menu.IsAnim, 2);
        return menu;
    }

    [Fact]
    public void Each_switch_acts_at_once_and_is_remembered_after_a_restart()
    {
        var data = Directory.CreateTempSubdirectory("pelorin-settings-");
        try
        {
            using (var game = Started())
            {
                var menu = OpenMenu(game);
                // One click on each turns music, sound and haptics off and low spec on, which is
                // why the expected tuple is not four equal values.
                foreach (var s in new[] { menu.MusicSwitch, menu.SoundSwitch, menu.HapticSwitch, menu.LowSpecSwitch })
                    game.Click(s);
                var settings = UserData.Instance.UserSettingData;
                Assert.Equal((false, false, false, true), (settings.IsBGMOn, settings.IsSFXOn, settings.IsHaptic, settings.IsLowSpec));
                Assert.False(SoundManager.Instance!.IsBGMOn);
                Assert.False(SoundManager.Instance!.IsSoundOn);
                Assert.False(HapticManager.Instance!.IsEnable);
                // Low spec also halves the resolution of the world, at once and without a restart.
                Assert.Equal(0.5f, game.Game.WorldResolution);
                // The game gets a further second to write its settings before the files are
                // copied.
                game.Step(1);
                CopyInto(game.DataDirectory, data.FullName);
            }
            // The first game is already disposed here, because both games are reached through the
            // same static instances such as UserData.Instance.
            using var again = Started(dir => CopyInto(data.FullName, dir));
            var reopened = OpenMenu(again);
            Assert.Equal((false, false, false, true), (reopened.MusicSwitch.IsOn, reopened.SoundSwitch.IsOn, reopened.HapticSwitch.IsOn, reopened.LowSpecSwitch.IsOn));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Copies the save file and the files that extend its name, so that writes not yet merged into
    /// the main file come along. The lock file is left out, since it belongs to the game that is
    /// still running.
    /// </summary>
    static void CopyInto(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, PelorinGame.SaveFileName + "*").Where(f => !f.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    [Fact]
    public void Choosing_a_language_relabels_the_open_menu()
    {
        using var game = Started();
        var menu = OpenMenu(game);
        // The title is kept from before the choice, so the last comparison shows that the menu
        // already open has changed, not one opened later.
        var englishTitle = menu.TitleText;
        game.Click(menu.LanguageDropdown.CurrentButton);
        // The entries can be clicked once the current button has opened the list. Index 3 is
        // German, so a change in the order of the list must be followed here.
        game.Click(menu.LanguageDropdown.SortListButtons[3]);

        Assert.Equal(Language.DE, UserData.Instance.UserSettingData.UserLanguage);
        Assert.Equal(GameUtil.GetDes(SettingsTexts.Title, Language.DE), menu.TitleText);
        Assert.NotEqual(englishTitle, menu.TitleText);
        Assert.Equal("Deutsch", menu.LanguageDropdown.CurrentButton.Text);
    }

    [Fact]
    public void Copy_puts_the_shown_id_on_the_clipboard()
    {
        using var game = Started();
        var menu = OpenMenu(game);
        // With an empty id the clipboard comparison could pass without anything having been
        // copied.
        Assert.NotEqual("", menu.UserIdText.Text);
        game.Click(menu.CopyButton);
        Assert.Equal(menu.UserIdText.Text, game.Platform.GetClipboardText());
    }

    /// <summary>
    /// The two web schemes and mailto are let through. Other schemes, a drive path, a path without
    /// a host and an empty link are refused.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("C:\\Windows\\notepad.exe", false)]
    [InlineData("/terms/en", false)]
    [InlineData("", false)]
    [InlineData("https://pelorin.example/terms/en", true)]
    [InlineData("http://pelorin.example/privacy/kr", true)]
    [InlineData("mailto:help@pelorin.example?subject=Hi", true)]
    public void Only_web_pages_and_mail_reach_the_link_opener(string link, bool opened)
    {
        var computer = new OpenAnything();
        Assert.Equal(opened, SupportLinks.Open(computer, link));
        // OpenAnything answers true to whatever it gets, so a false result can come from
        // SupportLinks alone, and the empty list shows that the platform was not even asked.
        Assert.Equal(opened ? [link] : [], computer.Opened);
    }

    /// <summary>
    /// Korean has its own page, under "kr", while Japanese falls back to "en". A slash at the end
    /// of the base address is not doubled, and an empty base gives null in place of a link.
    /// </summary>
    [Theory]
    [InlineData("https://pelorin.example", Language.Ko, "https://pelorin.example/terms/kr")]
    [InlineData("https://pelorin.example/help/", Language.Ja, "https://pelorin.example/help/terms/en")]
    [InlineData("", Language.Ko, null)]
    public void The_pages_stand_under_the_one_base_address_of_the_settings(string pages, Language language, string? expected)
    {
        var settings = new ConfigurationBuilder()
            .AddInMemoryCollection([new(SupportLinks.PagesKey, pages)]).Build();
        Assert.Equal(expected, SupportLinks.PageLink(settings, SupportLinks.Terms, language));
    }

    [Fact]
    public void The_terms_page_follows_the_language_and_the_mail_escapes_blanks_as_percent_20()
    {
        using var game = Started();
        var menu = OpenMenu(game);
        game.Click(menu.TermsButton);
        // The language is changed behind the open menu, so the next click must read it afresh. The
        // clicks also fix the order of the opened addresses: terms, terms, privacy, mail.
        UserData.Instance.UserSettingData.SetLanguage(Language.Ko);
        game.Click(menu.TermsButton);
        UserData.Instance.UserSettingData.SetLanguage(Language.Ja);
        game.Click(menu.PrivacyButton);
        game.Click(menu.MailButton);

        var opened = game.Platform.OpenedUrls;
        Assert.EndsWith("/terms/en", opened[0]);
        Assert.EndsWith("/terms/kr", opened[1]);
        Assert.EndsWith("/privacy/en", opened[2]);
        Assert.StartsWith("mailto:", opened[3]);
        // The escapes read " / " here and " : " further down. Blanks must not become "+", because
        // a mail link, unlike a web form, takes that as a real plus sign.
        Assert.Contains("subject=Pelorin%20%2F%20", opened[3]);
        Assert.DoesNotContain("+", opened[3]);
        Assert.Contains("Game%20Version%20%3A%20", opened[3]);
    }
}

/// <summary>A computer that opens whatever it is given, so only the game's own check stands in the way.</summary>
sealed class OpenAnything : Pelorin.Engine.IPlatform
{
    public List<string> Opened { get; } = [];
    public IReadOnlyList<string> PreferredLanguages => ["en"];
    public Pelorin.Engine.RectF SafeArea => default;
    public string? GetClipboardText() => null;
    public void SetClipboardText(string text) { }
    public bool OpenUrl(string url) { Opened.Add(url); return true; }
    public void RequestQuit() { }
}
