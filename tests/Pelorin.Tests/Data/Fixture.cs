using Pelorin.Engine;
using Pelorin.Game.Data;

namespace Pelorin.Tests.Data;

/// <summary>Reads one table from CSV text, through the same file reader the game uses.</summary>
static class Fixture
{
    public static T Load<T>(string csv) where T : Table, new()
    {
        var dir = Directory.CreateTempSubdirectory("pelorin-table-");
        try
        {
            Directory.CreateDirectory(Path.Combine(dir.FullName, "tables"));
            File.WriteAllText(Path.Combine(dir.FullName, "tables", typeof(T).Name + ".csv"), csv);
            var table = new T();
            table.Read(dir.FullName);
            table.Load();
            return table;
        }
        finally
        {
            dir.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The log lines at error level that the action writes. The log is shared by every test, so only
    /// lines written on the action's own thread count: a test running beside it cannot add any.
    /// </summary>
    public static List<string> Errors(Action action)
    {
        var lines = new List<string>();
        var thread = Environment.CurrentManagedThreadId;
        void Sink(LogLevel level, string line)
        {
            if (level == LogLevel.Error && Environment.CurrentManagedThreadId == thread)
                lines.Add(line);
        }
        Log.AddSink(Sink);
        try
        {
            action();
        }
        finally
        {
            Log.RemoveSink(Sink);
        }
        return lines;
    }
}
