namespace Pelorin.Tests.Desktop;

/// <summary>
/// The game's output folder copied beside the tests so that its shipped content can be broken; the
/// large native libraries are linked rather than copied.
/// </summary>
sealed class GameCopy : IDisposable
{
    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("pelorin-copy-");

    public GameCopy()
    {
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            var target = Path.Combine(_root.FullName, entry.Name);
            if (entry.Name == "runtimes")
                Directory.CreateSymbolicLink(target, entry.FullName);
            else if (entry is DirectoryInfo dir)
                CopyTree(dir, target);
            else
                File.Copy(entry.FullName, target);
        }
    }

    public string Dll => Path.Combine(_root.FullName, "Pelorin.dll");

    public string Content(string relative) => Path.Combine(_root.FullName, "content", relative);

    static void CopyTree(DirectoryInfo source, string target)
    {
        Directory.CreateDirectory(target);
        foreach (var f in source.EnumerateFiles())
            f.CopyTo(Path.Combine(target, f.Name));
        foreach (var d in source.EnumerateDirectories())
            CopyTree(d, Path.Combine(target, d.Name));
    }

    public void Dispose() => _root.Delete(recursive: true);
}
