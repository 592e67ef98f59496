using Pelorin.Engine;
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Pelorin.Game.State;
using Pelorin.Game.Ui;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Languages;

[Collection(TestGame.Collection)]
public sealed class LanguageChangeTests
{
    [Fact]
    public void After_a_change_of_language_no_screen_keeps_a_label_in_the_old_one()
    {
        using var game = TestGame.Start();
        var screens = UiShots.For(game.Game).ToList();
        var english = screens.ToDictionary(s => s.Name, s => Labels(game, s));
        // The display stays up while the language changes, as it does behind the menu.
        UserData.Instance.UserSettingData.SetLanguage(Language.Ko);
        game.Step(0.5);

        // Words that read the same in both languages (a name, a number) prove nothing either way.
        var translated = Tables.Instance!.GetTable<StringTable>()!.DataList
            .Where(r => !string.IsNullOrEmpty(r._String_En) && r._String_En != r._String_Ko).Select(r => r._String_En).ToHashSet();
        var stale = screens.SelectMany(s => Labels(game, s)
            .Where(l => translated.Contains(l.Value) && english[s.Name].GetValueOrDefault(l.Key) == l.Value)
            .Select(l => $"{s.Name}: {l.Key} still reads '{l.Value}'"));
        Assert.Empty(stale);
    }

    /// <summary>The screen brought up as the pilot photographs it, and every label it shows, by its place in the tree.</summary>
    static Dictionary<string, string> Labels(TestGame game, ShotTarget screen)
    {
        var up = game.Scene.Root.StartRoutine(screen.BringUp(), screen.Name);
        game.StepUntil(() => !up.IsRunning, 60);
        game.Step(0.5);
        return game.Game.Ui.SelfAndDescendants().OfType<Label>()
            .Where(l => l.ActiveInHierarchy && l.Text.Length > 0)
            .GroupBy(PathOf).ToDictionary(g => g.Key, g => g.First().Text);
    }

    static string PathOf(Node node)
    {
        var parts = new List<string>();
        for (var n = node; n.Parent is { } parent; n = parent)
            parts.Add($"{n.Name}[{parent.Children.ToList().IndexOf(n)}]");
        parts.Reverse();
        return string.Join('/', parts);
    }
}
