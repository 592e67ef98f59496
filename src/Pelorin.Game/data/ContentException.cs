namespace Pelorin.Game.Data;

/// <summary>
/// Shipped content that cannot be used. It names the file and, where one is to blame, the row (as a
/// spreadsheet numbers it, the header being row 1) and the column, so that a designer can go
/// straight to the cell. The host shows <see cref="Exception.Message"/> as its one sentence.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string file, int row, string? column, string problem)
        : base(Describe(file, row, column, problem))
    {
        File = file;
        Row = row;
        Column = column;
        Problem = problem;
    }

    public ContentException(string file, string problem)
        : this(file, 0, null, problem)
    {
    }

    public string File { get; }

    /// <summary>Spreadsheet row (header = 1); 0 when the whole file is at fault.</summary>
    public int Row { get; }

    public string? Column { get; }

    public string Problem { get; }

    static string Describe(string file, int row, string? column, string problem)
    {
        var where = row > 0 ? $", row {row}" : "";
        if (column is not null)
            where += $", column {column}";
        return $"{file}{where}: {problem}";
    }
}
