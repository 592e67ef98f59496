/*
 * Tests the content check on translated texts by breaking copies of the shipped files. Check
 * copies the content to a temporary folder, applies the edits, runs ContentCheck and returns only
 * the problems in the strings files. Most tests then expect a single problem, which works only
 * while the shipped texts have none of their own. The last test reads the shipped texts directly
 * and tests their characters against the installed fonts.
 */
using Pelorin.Game.Data;
using Pelorin.Tests.Data;
using Pelorin.Tests.Support;
using Xunit;

namespace Pelorin.Tests.Languages;

[Collection(CostumeUpgradeCache.Name)]
public class LanguageCheckTests
{
    /// <summary>The problems in the texts of a copy of the shipped content, after each edit (find, replace) of a strings file.</summary>
    static List<ContentProblem> Check(GlyphCoverage? fonts, List<string>? notes, params (string File, string Find, string Replace)[] edits)
    {
        // Each call works on a fresh copy, so edits never reach the shipped files or another test,
        // and the finally block removes the copy even when an assertion fails.
        var dir = Directory.CreateTempSubdirectory("pelorin-lang-");
        try
        {
            foreach (var folder in new[] { "tables", "strings", "art" })
                Folders.CopyTree(Path.Combine(ShippedContentTests.Content, folder), Path.Combine(dir.FullName, folder));
            foreach (var (file, find, replace) in edits)
            {
                var path = Path.Combine(dir.FullName, "strings", file);
                // An empty text to find stands for deleting the whole file.
                if (find.Length == 0)
                {
                    File.Delete(path);
                    continue;
                }
                var text = File.ReadAllText(path);
                // Guards the edit itself: if the shipped row changes its wording, the test stops
                // here instead of checking an unbroken file.
                Assert.Contains(find, text);
                // Edits are written back one by one, so a second edit of the same file builds on
                // the first.
                File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
            }
            var problems = ContentCheck.Run(dir.FullName, fonts ?? GlyphCoverage.Installed(), note => notes?.Add(note));
            return [.. problems.Where(p => p.File.StartsWith("strings", StringComparison.Ordinal))];
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Counts lines from 1 in the shipped file, not the edited copy. The two agree because no edit
    /// adds or removes a line above the row looked for.
    /// </summary>
    static int RowOf(string file, string start) =>
        Array.FindIndex(File.ReadAllLines(Path.Combine(ShippedContentTests.Content, "strings", file)), l => l.StartsWith(start, StringComparison.Ordinal)) + 1;

    /// <summary>
    /// The first row removes the line together with its line break, while the second leaves the id
    /// with an empty text; both must count as no translation. The last adds a line whose id English
    /// lacks.
    /// </summary>
    public static TheoryData<string, string, bool, string> Breakages => new()
    {
        // the German row for "Update" edited; whether the problem names that row; words of the reason
        { "1402,Aktualisieren\n", "", false, "text 1402 (\"Update\") has no translation" },
        { "1402,Aktualisieren", "1402,", false, "text 1402 (\"Update\") has no translation" },
        { "1402,Aktualisieren", "1402,Aktualisieren {1}", true, "placeholders {1} differ from English's (none)" },
        { "1402,Aktualisieren", "1402,<color=#5b3a2e>Aktualisieren</color>", true, "tags </color> <color=#5b3a2e> differ" },
        { "1402,Aktualisieren", "1402,Aktualisieren ก", true, "'ก' (U+0E01) is in no installed font listed" },
        { "1402,Aktualisieren", "1402,Update", true, "\"Update\" is the English text" },
        { "1402,Aktualisieren", "1402,Aktualisieren\n99999,Extra", false, "text 99999: there is no English row" },
    };

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_translation_is_reported_against_its_file_and_row(string find, string replace, bool namesRow, string reason)
    {
        var problem = Assert.Single(Check(null, null, ("de.csv", find, replace)));
        Assert.Equal(Path.Combine("strings", "de.csv"), problem.File);
        Assert.Contains(reason, problem.Reason);
        if (namesRow)
            Assert.Equal(RowOf("de.csv", "1402,"), problem.Row);
    }

    /// <summary>
    /// The added character leaves placeholders and tags alone, so the translations of this text
    /// still match and only the English file is reported.
    /// </summary>
    [Fact]
    public void An_English_character_that_no_listed_font_draws_is_reported_too()
    {
        var problem = Assert.Single(Check(null, null, ("en.csv", "1402,Update", "1402,Update ก")));
        Assert.Equal(Path.Combine("strings", "en.csv"), problem.File);
        Assert.Equal(RowOf("en.csv", "1402,"), problem.Row);
        Assert.Contains("'ก' (U+0E01) is in no installed font listed", problem.Reason);
    }

    [Fact]
    public void A_missing_language_file_is_one_problem_not_one_per_text()
    {
        var problem = Assert.Single(Check(null, null, ("vi.csv", "", "")));
        Assert.Equal(Path.Combine("strings", "vi.csv"), problem.File);
        Assert.Contains("is missing", problem.Reason);
    }

    /// <summary>
    /// The texts with a comma are quoted to stay one CSV field. Changing the English row also puts
    /// other languages' placeholders out of step with it, so only problems in de.csv are looked at.
    /// </summary>
    [Fact]
    public void Placeholders_may_change_order_and_a_text_of_only_marks_may_match_English()
    {
        var problems = Check(null, null,
            ("en.csv", "1402,Update", "1402,\"{0}, then {1}\""), ("de.csv", "1402,Aktualisieren", "1402,\"{1}, dann {0}\""),
            ("en.csv", "1400,Update available", "1400,{0} x{1}"), ("de.csv", "1400,Update verfügbar", "1400,{0} x{1}"));
        Assert.DoesNotContain(problems, p => p.File.EndsWith("de.csv", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_any_listed_font_installed_characters_are_skipped_with_a_note_for_each_language()
    {
        var notes = new List<string>();
        // This lookup finds no font at all, so even the Thai letter in the German text cannot be
        // judged and must give no problem.
        var problems = Check(new GlyphCoverage(_ => null), notes, ("de.csv", "1402,Aktualisieren", "1402,Aktualisieren ก"));
        Assert.Empty(problems);
        Assert.Equal(13, notes.Count);
        Assert.Contains(notes, n => n.StartsWith(Path.Combine("strings", "th.csv"), StringComparison.Ordinal) && n.Contains("Noto Sans Thai", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_character_of_the_shipped_texts_is_in_a_font_listed_for_its_language()
    {
        var fonts = GlyphCoverage.Installed();
        var strings = Tables.ReadAll(ShippedContentTests.Content).GetTable<StringTable>()!;
        foreach (var language in LanguageCodes.All)
        {
            // Checked first because characters are skipped when no listed font is installed, and
            // the loop below would then prove nothing. The machine running the test therefore
            // needs a listed font for each language.
            Assert.NotEmpty(fonts.Families(language).Installed);
            foreach (var row in strings.DataList)
                Assert.Empty(fonts.Uncovered(language, row.In(language) ?? ""));
        }
    }
}
