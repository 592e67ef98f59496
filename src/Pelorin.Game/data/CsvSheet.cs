using nietras.SeparatedValues;

namespace Pelorin.Game.Data;

/// <summary>
/// One CSV file as a designer saves it from a spreadsheet: a header row of column names, then rows
/// of cells. Blank lines are skipped; a row with the wrong number of cells is an error.
/// </summary>
public sealed class CsvSheet
{
    CsvSheet(string file, IReadOnlyList<string> header, List<CsvRow> rows)
    {
        File = file;
        Header = header;
        Rows = rows;
    }

    /// <summary>The file's name as errors show it, relative to the content folder.</summary>
    public string File { get; }

    public IReadOnlyList<string> Header { get; }

    public IReadOnlyList<CsvRow> Rows { get; }

    public static CsvSheet ReadFile(string path, string shownName)
    {
        if (!System.IO.File.Exists(path))
            throw new ContentException(shownName, "is missing.");
        return Parse(System.IO.File.ReadAllText(path), shownName);
    }

    public static CsvSheet Parse(string text, string shownName)
    {
        text = text.TrimStart('\uFEFF');
        if (string.IsNullOrWhiteSpace(text))
            throw new ContentException(shownName, "is empty: it needs a header row.");
        try
        {
            using var reader = Sep.Reader(o => o with { Sep = new Sep(','), Unescape = true, DisableColCountCheck = true }).FromText(text);
            var header = reader.Header.ColNames.Select(n => n.Trim()).ToArray();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            foreach (var name in header)
            {
                if (name.Length == 0)
                    throw new ContentException(shownName, 1, null, "a column has no name.");
                if (!seen.Add(name))
                    throw new ContentException(shownName, 1, name, "the column appears twice.");
            }
            var rows = new List<CsvRow>();
            foreach (var row in reader)
            {
                var number = row.LineNumberFrom;
                var cells = new string[row.ColCount];
                for (var c = 0; c < cells.Length; c++)
                    cells[c] = row[c].ToString();
                if (cells.All(string.IsNullOrWhiteSpace))
                    continue;
                if (cells.Length != header.Length)
                    throw new ContentException(shownName, number, null, $"the row has {cells.Length} cells but the header names {header.Length} columns.");
                rows.Add(new CsvRow(number, cells));
            }
            return new CsvSheet(shownName, header, rows);
        }
        catch (Exception e) when (e is not ContentException)
        {
            throw new ContentException(shownName, $"is not readable CSV ({e.Message.TrimEnd('.')}).");
        }
    }

    /// <summary>The index of a column; an error naming the file when there is none.</summary>
    public int Column(string name)
    {
        for (var i = 0; i < Header.Count; i++)
            if (Header[i] == name)
                return i;
        throw new ContentException(File, 1, name, "the column is missing.");
    }
}

/// <summary>One data row: its spreadsheet row number and its cells.</summary>
public sealed record CsvRow(int Number, string[] Cells);
