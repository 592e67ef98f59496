namespace Pelorin.Game.Data;

/// <summary>One thing wrong with the shipped content: the file, its spreadsheet row (0 for the whole file) and why.</summary>
public sealed record ContentProblem(string File, int Row, string Reason)
{
    public override string ToString() => Row > 0 ? $"{File}, row {Row}: {Reason}" : $"{File}: {Reason}";
}
