namespace Pelorin.Engine;

/// <summary>
/// A store's file that cannot be opened or written: the database's own error, given to callers as an
/// I/O error of that file so that they need not know the database.
/// </summary>
public sealed class StoreFileException(string filePath, Exception inner) : IOException(inner.Message, inner)
{
    /// <summary>The store file.</summary>
    public string FilePath { get; } = filePath;
}
