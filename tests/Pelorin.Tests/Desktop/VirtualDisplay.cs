using System.Diagnostics;

namespace Pelorin.Tests.Desktop;

/// <summary>An Xvfb server of our own on a free display number, gone when disposed.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    VirtualDisplay(Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>":42" and the like.</summary>
    public string Name { get; }

    public static bool IsAvailable => Tool("Xvfb") is not null;

    public static string? Tool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    public static VirtualDisplay Start()
    {
        // -displayfd has the server pick a free number and print it once it is ready for clients.
        var info = new ProcessStartInfo(Tool("Xvfb")!, "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var server = Process.Start(info)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(20)).GetAwaiter().GetResult();
        if (string.IsNullOrWhiteSpace(line))
            throw new InvalidOperationException("Xvfb did not start");
        return new VirtualDisplay(server, ":" + line.Trim());
    }

    /// <summary>Runs a command against this display and returns what it printed.</summary>
    public string Run(string tool, params string[] args)
    {
        var info = new ProcessStartInfo(Tool(tool) ?? throw new InvalidOperationException($"{tool} is not installed"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = Name;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return p.ExitCode == 0 ? output : "";
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }
}
