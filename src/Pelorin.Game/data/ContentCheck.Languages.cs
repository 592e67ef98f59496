using System.Text;
using System.Text.RegularExpressions;

namespace Pelorin.Game.Data;

public static partial class ContentCheck
{
    /// <summary>
    /// Words that a language writes exactly as English does, so a row holding one of them is
    /// translated and not forgotten. Anything else that matches the English row is English left behind.
    /// </summary>
    static readonly Dictionary<Language, string[]> s_sameAsEnglish = new()
    {
        [Language.DE] = ["Normal", "Shop", "OK", "Orange", "Barista"],
        [Language.ES] = ["Normal", "Barista"],
        [Language.Fr] = ["Normal", "Rare", "Unique", "Orange", "Barista"],
        [Language.pt_PT] = ["Normal", "Barista"],
        [Language.ID] = ["Bandana", "Barista"],
        [Language.MS] = ["Bandana", "Tomato", "Apron", "Barista"],
        [Language.Ja] = ["OK"],
    };

    /// <summary>Format placeholders: {0}, {1:n0}, {2,5}.</summary>
    static readonly Regex s_placeholder = new(@"\{\d+(?:[,:][^{}]*)?\}", RegexOptions.CultureInvariant);

    /// <summary>Rich text tags: &lt;SIZE=16&gt;, &lt;/SIZE&gt;, &lt;color=#5b3a2e&gt;.</summary>
    static readonly Regex s_tag = new(@"<[^<>]+>", RegexOptions.CultureInvariant);

    /// <summary>
    /// Every text is in every language, with the English row's placeholders and tags, not left in
    /// English, and drawn by the fonts the game names for its language.
    /// </summary>
    static void CheckLanguages(CheckContext c, GlyphCoverage fonts)
    {
        if (ReadLanguage(c, Language.En) is not { } english)
            return;
        CheckGlyphs(c, fonts, Language.En, english);
        foreach (var language in LanguageCodes.All.Where(l => l != Language.En))
        {
            var texts = ReadLanguage(c, language);
            if (texts is null)
                continue;
            var file = FileOf(language);
            foreach (var (id, en) in english)
            {
                if (!texts.TryGetValue(id, out var own) || string.IsNullOrWhiteSpace(own.Text))
                    c.Add(file, 0, $"text {id} (\"{en.Text}\") has no translation.");
            }
            foreach (var (id, own) in texts)
            {
                void Report(string reason) => c.Add(file, own.Row, $"text {id}: {reason}");
                if (!english.TryGetValue(id, out var en))
                {
                    Report("there is no English row for this id; add the English text first, or remove the row.");
                    continue;
                }
                if (string.IsNullOrWhiteSpace(own.Text))
                    continue;
                CompareMarks(s_placeholder, "placeholders", en.Text, own.Text, Report);
                CompareMarks(s_tag, "tags", en.Text, own.Text, Report);
                if (own.Text == en.Text && IsWords(en.Text) && !(s_sameAsEnglish.GetValueOrDefault(language)?.Contains(own.Text) ?? false))
                    Report($"\"{own.Text}\" is the English text; translate it.");
            }
            CheckGlyphs(c, fonts, language, texts);
        }
    }

    /// <summary>Every character of a language's texts is drawn by a font the game lists for that language.</summary>
    static void CheckGlyphs(CheckContext c, GlyphCoverage fonts, Language language, Dictionary<int, (int Row, string Text)> texts)
    {
        if (Coverage(c, fonts, language) is not { } coverage)
            return;
        foreach (var (id, own) in texts)
        {
            var missing = fonts.Uncovered(language, s_tag.Replace(own.Text, ""));
            if (missing.Count > 0)
                c.Add(FileOf(language), own.Row, $"text {id}: {string.Join(", ", missing.Select(Describe))} is in no installed font listed for this language ({coverage}).");
        }
    }

    /// <summary>The installed listed families, or none (with a note) when the language has none on this computer.</summary>
    static string? Coverage(CheckContext c, GlyphCoverage fonts, Language language)
    {
        var (listed, installed) = fonts.Families(language);
        if (installed.Count > 0)
            return string.Join(", ", installed);
        c.Notes.Add($"{FileOf(language)}: characters not checked, since none of the fonts listed for this language is installed ({string.Join(", ", listed)}).");
        return null;
    }

    /// <summary>The id, row and text of each row of a language's file; none when it is missing (reported) or unreadable (the string table reports that).</summary>
    static Dictionary<int, (int Row, string Text)>? ReadLanguage(CheckContext c, Language language)
    {
        var file = FileOf(language);
        var path = Path.Combine(c.ContentDirectory, file);
        if (!File.Exists(path))
        {
            c.Add(file, 0, "is missing: every language needs its file of texts.");
            return null;
        }
        try
        {
            var sheet = CsvSheet.ReadFile(path, file);
            int idColumn = sheet.Column("id"), textColumn = sheet.Column("text");
            var texts = new Dictionary<int, (int, string)>();
            foreach (var row in sheet.Rows)
                if (int.TryParse(row.Cells[idColumn].Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id))
                    texts.TryAdd(id, (row.Number, row.Cells[textColumn]));
            return texts;
        }
        catch (ContentException)
        {
            return null;
        }
    }

    static string FileOf(Language language) => Path.Combine("strings", language.Code() + ".csv");

    static void CompareMarks(Regex marks, string what, string english, string own, Action<string> report)
    {
        var expected = marks.Matches(english).Select(m => m.Value).Order(StringComparer.Ordinal).ToArray();
        var found = marks.Matches(own).Select(m => m.Value).Order(StringComparer.Ordinal).ToArray();
        if (!expected.SequenceEqual(found))
            report($"the {what} {Listed(found)} differ from English's {Listed(expected)}.");
    }

    static string Listed(string[] marks) => marks.Length == 0 ? "(none)" : string.Join(" ", marks);

    /// <summary>Whether a text has words to translate: two letters or more outside its placeholders and tags ("{0} x{1}" has not).</summary>
    static bool IsWords(string text) =>
        s_tag.Replace(s_placeholder.Replace(text, ""), "").Count(char.IsLetter) >= 2;

    static string Describe(Rune rune) => $"'{rune}' (U+{rune.Value:X4})";
}
