using Pelorin.Tests.Support;

namespace Pelorin.Tests.Desktop;

/// <summary>
/// The game's output folder copied beside the tests so that its shipped content can be broken. Only
/// the files and the content are copied; other folders (the native libraries, pictures that other
/// tests are writing) are linked.
/// </summary>
sealed class GameCopy : IDisposable
{
    readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("pelorin-copy-");

    public GameCopy()
    {
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            // The picture sheets other tests are writing at this moment are no part of the game.
            if (entry is DirectoryInfo && entry.Name.EndsWith("-proof", StringComparison.Ordinal))
                continue;
            var target = Path.Combine(_root.FullName, entry.Name);
            if (entry is DirectoryInfo dir && dir.Name == "content")
                Folders.CopyTree(dir.FullName, target);
            else if (entry is DirectoryInfo)
                Directory.CreateSymbolicLink(target, entry.FullName);
            else
                File.Copy(entry.FullName, target);
        }
    }

    public string Dll => Path.Combine(_root.FullName, "Pelorin.dll");

    public string Content(string relative) => Path.Combine(_root.FullName, "content", relative);

    public void Dispose() => _root.Delete(recursive: true);
}
