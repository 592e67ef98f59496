namespace Pelorin.Tests.Support;

/// <summary>Folders that the tests copy, to break the copy or to keep it.</summary>
static class Folders
{
    /// <summary>Copies a folder and everything below it into <paramref name="to"/>, made if missing.</summary>
    public static void CopyTree(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var dir in Directory.GetDirectories(from))
            CopyTree(dir, Path.Combine(to, Path.GetFileName(dir)));
    }
}
