using System.Globalization;
using Pelorin.Engine;

namespace Pelorin.Desktop;

/// <summary>Writes the engine's log to DATA/logs/pelorin.log, keeping the last few runs beside it.</summary>
public sealed class LogFiles : IDisposable
{
    public const string FileName = "pelorin.log";
    public const int KeptRuns = 4;

    readonly StreamWriter _writer;
    readonly Action<LogLevel, string> _sink;
    readonly Lock _gate = new();

    bool _closed;

    public LogFiles(string directory)
    {
        Directory.CreateDirectory(directory);
        Rotate(directory);
        _writer = new StreamWriter(Path.Combine(directory, FileName), append: false) { AutoFlush = true };
        _sink = Write;
        Log.AddSink(_sink);
    }

    /// <summary>pelorin.log becomes pelorin.1.log, .1 becomes .2 and so on; the oldest is dropped.</summary>
    static void Rotate(string directory)
    {
        string Name(int n) => Path.Combine(directory, n == 0 ? FileName : $"pelorin.{n}.log");
        File.Delete(Name(KeptRuns));
        for (var n = KeptRuns - 1; n >= 0; n--)
        {
            if (File.Exists(Name(n)))
                File.Move(Name(n), Name(n + 1), overwrite: true);
        }
    }

    void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level,-7} {message}");
        // A line from another thread may arrive while the file closes; it is dropped, not thrown.
        lock (_gate)
        {
            if (!_closed)
                _writer.WriteLine(line);
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(_sink);
        lock (_gate)
        {
            _closed = true;
            _writer.Dispose();
        }
    }
}
