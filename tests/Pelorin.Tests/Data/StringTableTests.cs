/*
 * Checks how one CSV file per language becomes a single table with one row per text id, and how a
 * text is then looked up for a language. The Read helper writes the given files to a temporary
 * folder and loads them. Lookups go through GameUtil.GetDes, which returns text even when the id
 * or the language has none, while a malformed file stops the read with an exception naming the
 * place.
 */
using Pelorin.Game.Data;
using Pelorin.Game.Shell;
using Xunit;

namespace Pelorin.Tests.Data;

public class StringTableTests
{
    static StringTable Read(params (string Code, string Csv)[] files)
    {
        var dir = Directory.CreateTempSubdirectory("pelorin-strings-");
        Directory.CreateDirectory(Path.Combine(dir.FullName, "strings"));
        foreach (var (code, csv) in files)
            File.WriteAllText(Path.Combine(dir.FullName, "strings", code + ".csv"), csv);
        var table = new StringTable();
        try
        {
            table.Read(dir.FullName);
        }
        finally
        {
            dir.Delete(recursive: true);
        }
        // The folder is already gone here, so Load can only work on what Read kept in memory.
        table.Load();
        return table;
    }

    [Fact]
    public void Language_files_are_joined_into_one_row_per_id()
    {
        // Id 2 exists only in English and id 3 only in Chinese, yet both get a row. The quoted
        // comma must not split the cell.
        var t = Read(("en", "id,text\n1,Hello\n2,\"Tap, then hold\"\n"), ("zh-Hant", "id,text\n1,你好\n3,只有\n"));
        Assert.Equal([1, 2, 3], t.DataList.Select(r => r._Index));
        Assert.Equal("Tap, then hold", GameUtil.GetDes(2, Language.En, t));
        Assert.Equal("你好", t.GetData(1)._String_zh_TW);
        Assert.Equal("你好", GameUtil.GetDes(1, Language.zh_TV, t));
    }

    /// <summary>
    /// An unknown id shows a visible error text, while a known id without text in that language, or
    /// with an undefined language such as 14, is blank.
    /// </summary>
    [Theory]
    [InlineData(99, Language.En, "string error : 99")]
    [InlineData(1, Language.None, "")]
    [InlineData(1, (Language)14, "")]
    [InlineData(1, Language.Ko, "")]
    public void Text_lookup_shows_gaps_and_blanks_by_the_rules(int id, Language language, string expected)
    {
        var t = Read(("en", "id,text\n1,Hello\n"));
        Assert.Equal(expected, GameUtil.GetDes(id, language, t));
    }

    /// <summary>
    /// A repeated or non-numeric id is reported at its own row, counting the header as 1. A missing
    /// column has no data row to blame, so it is reported at row 1.
    /// </summary>
    [Theory]
    [InlineData("id,text\n1,Hello\n1,Again\n", 3, "id")]
    [InlineData("id,text\n1,Hello\nabc,Bad\n", 3, "id")]
    [InlineData("id,words\n1,Hello\n", 1, "text")]
    public void A_broken_language_file_names_its_row_and_column(string csv, int row, string column)
    {
        var e = Assert.Throws<ContentException>(() => Read(("en", csv)));
        Assert.Equal((Path.Combine("strings", "en.csv"), row, column), (e.File, e.Row, e.Column));
    }
}
