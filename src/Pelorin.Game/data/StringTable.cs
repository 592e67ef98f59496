/*
 * Joins one CSV file per language into a single row per text id, which the inherited look-up then
 * serves by number. Read collects the rows and hands them to SetRows with their ids as key texts,
 * and the inherited Load must run afterwards before GetData can find them. In and Set are mirror
 * switches over the same languages, so a new language needs a column and a case in both.
 */
namespace Pelorin.Game.Data;

/// <summary>One visible text in every language, under its numeric id.</summary>
public struct StringTableData
{
    public int _Index;
    public string? _String_Ko;
    public string? _String_En;
    public string? _String_Ja;
    public string? _String_DE;
    public string? _String_ES;
    public string? _String_Fr;
    public string? _String_ID;
    public string? _String_MS;
    public string? _String_pt_PT;
    public string? _String_th;
    public string? _String_vi;
    public string? _String_zh_CN;
    public string? _String_zh_TW;

    public int Index { readonly get => _Index; set => _Index = value; }

    /// <summary>The text in a language (zh_TV reads the zh_TW column), or none.</summary>
    public readonly string? In(Language language) => language switch
    {
        Language.En => _String_En,
        Language.Ko => _String_Ko,
        Language.Ja => _String_Ja,
        Language.DE => _String_DE,
        Language.ES => _String_ES,
        Language.Fr => _String_Fr,
        Language.ID => _String_ID,
        Language.MS => _String_MS,
        Language.pt_PT => _String_pt_PT,
        Language.th => _String_th,
        Language.vi => _String_vi,
        Language.zh_CN => _String_zh_CN,
        Language.zh_TV => _String_zh_TW,
        _ => null,
    };

    /// <summary>
    /// Changes this copy of the struct only, so a caller holding a row from a dictionary has to
    /// store it back. A language without a case leaves the row as it was.
    /// </summary>
    internal void Set(Language language, string text)
    {
        switch (language)
        {
            case Language.En: _String_En = text; break;
            case Language.Ko: _String_Ko = text; break;
            case Language.Ja: _String_Ja = text; break;
            case Language.DE: _String_DE = text; break;
            case Language.ES: _String_ES = text; break;
            case Language.Fr: _String_Fr = text; break;
            case Language.ID: _String_ID = text; break;
            case Language.MS: _String_MS = text; break;
            case Language.pt_PT: _String_pt_PT = text; break;
            case Language.th: _String_th = text; break;
            case Language.vi: _String_vi = text; break;
            case Language.zh_CN: _String_zh_CN = text; break;
            case Language.zh_TV: _String_zh_TW = text; break;
        }
    }
}

/// <summary>
/// The string table. Translators each keep one file, content/strings/&lt;code&gt;.csv with the columns
/// id and text; the files are joined into one row per id. Rows follow the English file, then ids
/// that only other languages have. A language without a file, or without an id, has no text there.
/// </summary>
public sealed class StringTable : Table<StringTableData, int>
{
    /// <summary>
    /// Replaces the base reader, which expects one file under tables/ whose columns include the key
    /// column.
    /// </summary>
    internal override void Read(string contentDirectory)
    {
        var rows = new Dictionary<int, StringTableData>();
        // Keeps ids in the order they are first met, since a dictionary promises none: a first
        // file with 1, 3 and a second with 2, 3 give 1, 3, 2.
        var order = new List<int>();
        foreach (var language in LanguageCodes.All)
        {
            var shown = Path.Combine("strings", language.Code() + ".csv");
            var path = Path.Combine(contentDirectory, shown);
            if (!File.Exists(path))
                continue;
            var sheet = CsvSheet.ReadFile(path, shown);
            int idColumn = sheet.Column("id"), textColumn = sheet.Column("text");
            // Made anew for each file, because an id repeated within one language is an error
            // while the same id in another language is the join itself.
            var seen = new HashSet<int>();
            foreach (var row in sheet.Rows)
            {
                var cell = row.Cells[idColumn].Trim();
                // Leading zeros and a plus sign parse too, so "007" and "7" are the same id and
                // count as duplicates below.
                if (!int.TryParse(cell, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id) || id <= 0)
                    throw new ContentException(shown, row.Number, "id", $"'{cell}' is not a text id (a whole number above 0).");
                if (!seen.Add(id))
                    throw new ContentException(shown, row.Number, "id", $"the id {id} is already used by an earlier row.");
                if (!rows.TryGetValue(id, out var data))
                {
                    data = new StringTableData { _Index = id };
                    order.Add(id);
                }
                // The text is stored as it stands, with its spaces, whereas the id was trimmed.
                data.Set(language, row.Cells[textColumn]);
                // The row is a struct, so data is a copy and the new text would be lost without
                // this write.
                rows[id] = data;
            }
        }
        // The ids go back to invariant text because Load parses keys from text. SetRows numbers
        // the joined rows from 2, so a row number there is a place in the join and not in any
        // language's file.
        SetRows("strings", order.Select(id => (id.ToString(System.Globalization.CultureInfo.InvariantCulture), (string?)null, rows[id])));
    }
}
