using System.Collections.Concurrent;
using Brindlewick.Server.Hosting;

namespace Brindlewick.Tests.Support;

/// <summary>The real server on a folder of its own, which keeps its port when it is stopped and started.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TimeProvider time;
    private GameServer? server;

    public TestServer(TimeProvider? time = null)
    {
        this.time = time ?? TimeProvider.System;
        Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("brindlewick-").FullName;

    public string Url { get; private set; } = "http://127.0.0.1:0";

    /// <summary>The running server, for what the game's own process asks of it.</summary>
    public GameServer Host => server ?? throw new InvalidOperationException("The server is stopped.");

    /// <summary>What the server has logged, such as skipped actions.</summary>
    public ConcurrentQueue<string> Complaints { get; } = [];

    /// <summary>What the server has had the player told.</summary>
    public ConcurrentQueue<string> Told { get; } = [];

    public void Start()
    {
        var options = new ServerOptions(Folder, Content.Root)
        {
            Port = new Uri(Url).Port,
            Time = time,
            Log = Complaints.Enqueue,
            Tell = Told.Enqueue,
        };
        server = GameServer.Start(options);
        Url = server.Url;
    }

    public void Stop()
    {
        server?.Dispose();
        server = null;
    }

    public void Restart()
    {
        Stop();
        Start();
    }

    /// <summary>Overrides one of the settings files, from the next login on.</summary>
    public void Override(string file, string json)
    {
        Directory.CreateDirectory(Path.Combine(Folder, "server"));
        File.WriteAllText(Path.Combine(Folder, "server", file), json);
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
