namespace Pelorin.Engine;

/// <summary>A sound recipe that cannot be read; the message starts with the file and the line.</summary>
internal sealed class RecipeException(string file, int line, string problem)
    : Exception($"{file}:{line}: {problem}")
{
    public string File { get; } = file;
    public int Line { get; } = line;
    public string Problem { get; } = problem;
}
