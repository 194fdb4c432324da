using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brindlewick.Workshop.Load;

/// <summary>The game server in a process of its own, on one port, which can be killed and started again.</summary>
internal sealed class OwnServer : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly string folder;
    private readonly int port = FreePort();
    private Process? process;

    public OwnServer(string folder)
    {
        this.folder = folder;
        Start();
    }

    public string Url => $"http://127.0.0.1:{port}";

    /// <summary>What the server has written to its error stream, such as the parcels that it skipped.</summary>
    public ConcurrentQueue<string> Complaints { get; } = [];

    /// <summary>As kill -9 does: no request under way is finished, nothing is closed.</summary>
    public void Kill()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }

    public void Start()
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Brindlewick.Server.dll");
        var started =
            Process.Start(
                new ProcessStartInfo("dotnet", [program, "--data", folder, "--port", $"{port}"])
                {
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                }
            ) ?? throw new DriverException("The server could not be started.");
        started.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                Complaints.Enqueue(text);
        };
        started.BeginErrorReadLine();
        var listening = Task.Run(() => started.StandardOutput.ReadLine());
        if (
            !listening.Wait(LongestStart)
            || listening.Result?.StartsWith("Listening on", StringComparison.Ordinal) != true
        )
        {
            started.Kill();
            started.Dispose();
            throw new DriverException($"The server did not start: {string.Join(" ", Complaints)}");
        }
        process = started;
    }

    public void Dispose() => Kill();

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
