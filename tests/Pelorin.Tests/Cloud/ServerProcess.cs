/*
 * Runs the cloud server as a child process and hands its address to the tests. Start launches it
 * and waits until its output names the address it listens on; only then does the caller get an
 * object. Kill and Dispose both end the process, and Dispose also releases its handle.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pelorin.Tests.Cloud;

/// <summary>The real cloud server in its own process on a free loopback port, over a data folder.</summary>
sealed partial class ServerProcess : IDisposable
{
    readonly Process _process;

    ServerProcess(Process process, string url)
    {
        _process = process;
        Url = url;
    }

    public string Url { get; }

    public static ServerProcess Start(string dataDirectory)
    {
        var server = Path.Combine(AppContext.BaseDirectory, "Pelorin.Cloud.Server.dll");
        // Port 0 lets the system pick a port, so the address is only known once the server prints
        // it.
        var info = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { server, "--urls", "http://127.0.0.1:0", "--data-dir", dataDirectory },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var process = Process.Start(info)!;
        // The first matching line sets the address; TrySetResult ignores later ones. Data is null
        // when the stream ends, hence the pattern check in the handler.
        var listening = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is { } line && Listening().Match(line) is { Success: true } m)
                listening.TrySetResult(m.Groups[1].Value);
        };
        // The error text is dropped but must still be read, or a full pipe could block the server.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!listening.Task.Wait(TimeSpan.FromSeconds(30)))
        {
            // No object is returned on a timeout, so nobody else could end the process.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the cloud server did not start listening");
        }
        return new ServerProcess(process, listening.Task.Result);
    }

    /// <summary>Ends the process at once, as a crash or a power cut would: no shutdown runs.</summary>
    public void Kill()
    {
        // Makes a second call harmless, as when Dispose follows an explicit Kill.
        if (!_process.HasExited)
            _process.Kill(entireProcessTree: true);
        // Kill only asks for the end; waiting means the process is gone before its data folder is
        // reused or deleted.
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    [GeneratedRegex(@"Now listening on: (http://\S+)")]
    private static partial Regex Listening();
}
