namespace Pelorin.Desktop;

/// <summary>
/// The folder that holds the save, the settings overrides, the logs and the caches, claimed by one
/// copy of the game at a time. The claim is an exclusive lock on a file inside it, which the
/// operating system drops when the process ends, even after a crash.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string LockFileName = "pelorin.lock";
    public const string AppName = "Pelorin";

    readonly FileStream _lock;

    DataFolder(string path, FileStream lockFile)
    {
        Path = path;
        _lock = lockFile;
    }

    public string Path { get; }

    public string LogDirectory => System.IO.Path.Combine(Path, "logs");

    public string CacheDirectory => System.IO.Path.Combine(Path, "cache");

    /// <summary>The user's own data folder for the game on this operating system.</summary>
    public static string DefaultPath()
    {
        // Windows keeps per-user game data in the roaming folder; Linux's local folder follows
        // XDG_DATA_HOME and macOS's is Application Support.
        var root = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData)
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root))
            throw new HostException("The user's data folder is unknown; name one with --data-dir DIR.");
        return System.IO.Path.Combine(root, AppName);
    }

    /// <summary>Makes sure the folder exists and can be written, then claims it.</summary>
    public static DataFolder Claim(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(full);
            var probe = System.IO.Path.Combine(full, $".write-check-{Environment.ProcessId}");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new HostException($"The data folder {full} cannot be written ({Reason(e)}).");
        }

        try
        {
            var stream = new FileStream(System.IO.Path.Combine(full, LockFileName), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            var pid = System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
            stream.Write(pid);
            stream.Flush();
            return new DataFolder(full, stream);
        }
        catch (IOException)
        {
            throw new HostException($"Pelorin is already running on the data folder {full}; close that copy first.");
        }
    }

    static string Reason(Exception e) => e.Message.TrimEnd('.', ' ');

    public void Dispose() => _lock.Dispose();
}
