using System.Diagnostics;
using Brindlewick.Protocol;

namespace Brindlewick.Workshop.Load;

/// <summary>Where the clients send, and the keys that they seal with.</summary>
internal sealed record LoadTarget(string Url, SharedKeys Keys);

/// <param name="Server">A server that is already running; without it the run starts one of its own.</param>
/// <param name="Kills">How often to kill the run's own server during play, as kill -9 does.</param>
/// <param name="LeastRate">Requests a second that the server must hold, when it is not being killed.</param>
/// <param name="MostMedian">Milliseconds that the median answer may take, when the server is not being killed.</param>
public sealed record LoadOptions(
    int Clients,
    int Seconds,
    int Requests,
    int Kills,
    string? Server,
    int Seed,
    double LeastRate,
    double MostMedian
);

/// <summary>
/// Many players' batches at once against a server on this machine. Every client keeps what the server has answered,
/// and at the end, after a kill -9 of the run's own server, logs in and finds exactly that in its record.
/// </summary>
public sealed class LoadRun(LoadOptions options)
{
    public const int MostClients = 500;
    public const int MostSeconds = 300;
    public const int MostRequests = 2_000_000;
    public const int MostKills = 20;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(60);

    public string Run(string folder)
    {
        CheckBounds();
        using var own = options.Server is null ? new OwnServer(folder) : null;
        var target = new LoadTarget(
            own?.Url ?? LoopbackOnly(options.Server ?? ""),
            SharedKeys.Parse(Content.ReadText(SharedKeys.ContentPath))
        );
        using var http = new HttpClient(
            new SocketsHttpHandler { UseProxy = false, MaxConnectionsPerServer = options.Clients * 2 }
        );
        var clients = Enumerable
            .Range(0, options.Clients)
            .Select(number => new LoadClient(http, target, number, options.Seed * MostClients + number))
            .ToArray();

        int left = options.Requests;
        bool Take() => Interlocked.Decrement(ref left) >= 0;
        var giveUp = DateTime.UtcNow + TimeSpan.FromSeconds(options.Seconds) + Grace;
        Together(clients, client => client.LogIn(giveUp));
        Together(clients, client => client.Play(DateTime.UtcNow + WarmUp, giveUp, Take));
        foreach (var client in clients)
            client.Latencies.Clear();

        var measured = Stopwatch.StartNew();
        var stop = DateTime.UtcNow + TimeSpan.FromSeconds(options.Seconds);
        var killer = own is null ? Task.CompletedTask : Task.Run(() => KillNowAndThen(own, stop));
        Together(clients, client => client.Play(stop, giveUp, Take));
        double seconds = measured.Elapsed.TotalSeconds;
        killer.GetAwaiter().GetResult();

        // What was answered must also survive the process's sudden end.
        own?.Kill();
        own?.Start();
        Together(clients, client => client.Check(giveUp));
        if (own is not null && own.Complaints.TryPeek(out string? first))
            throw new DriverException($"The server complained {own.Complaints.Count} times, first: {first}");

        int requests = clients.Sum(client => client.Latencies.Count);
        double rate = requests / seconds;
        var (median, p95) = LatencyLog.Percentiles(clients.Select(client => client.Latencies));
        string figures =
            $"{options.Clients} clients, {seconds:0.0} s: {requests} answers, {rate:0} requests/s, "
            + $"p50 {median:0.0} ms, p95 {p95:0.0} ms; {clients.Sum(client => client.Repeats)} repeated batches, "
            + $"{clients.Sum(client => client.Retries)} retries, {options.Kills} kills";
        Console.WriteLine(figures);
        if (options.Kills == 0 && rate < options.LeastRate)
            throw new DriverException($"The server held {rate:0} requests a second, under {options.LeastRate}.");
        if (options.Kills == 0 && median > options.MostMedian)
            throw new DriverException($"The median answer took {median:0.0} ms, over {options.MostMedian} ms.");
        return $"every client's record holds exactly what was answered ({rate:0} requests/s, p50 {median:0.0} ms)";
    }

    private void CheckBounds()
    {
        if (options.Clients is < 1 or > MostClients)
            throw new DriverException($"From 1 to {MostClients} clients.");
        if (options.Seconds is < 1 or > MostSeconds)
            throw new DriverException($"From 1 to {MostSeconds} seconds.");
        if (options.Requests is < 1 or > MostRequests)
            throw new DriverException($"From 1 to {MostRequests} requests.");
        if (options.Kills is < 0 or > MostKills || (options.Kills > 0 && options.Server is not null))
            throw new DriverException($"From 0 to {MostKills} kills, and only of the run's own server.");
    }

    /// <summary>The run is an attack on whatever it is sent to, so it must not leave this machine.</summary>
    private static string LoopbackOnly(string url)
    {
        if (
            !Uri.TryCreate(url, UriKind.Absolute, out var uri)
            || uri.Scheme != Uri.UriSchemeHttp
            || !uri.IsLoopback
            || uri.HostNameType is not (UriHostNameType.IPv4 or UriHostNameType.IPv6 or UriHostNameType.Dns)
            || (uri.HostNameType == UriHostNameType.Dns && uri.Host != "localhost")
        )
            throw new DriverException($"{url} is not an http address on this machine, such as http://127.0.0.1:30001.");
        return uri.GetLeftPart(UriPartial.Authority);
    }

    private void KillNowAndThen(OwnServer server, DateTime stop)
    {
        var (start, spell) = (DateTime.UtcNow, (stop - DateTime.UtcNow) / (options.Kills + 1));
        for (int kill = 1; kill <= options.Kills; kill++)
        {
            if (start + spell * kill - DateTime.UtcNow is { Ticks: > 0 } wait)
                Thread.Sleep(wait);
            server.Kill();
            server.Start();
        }
    }

    private static void Together(LoadClient[] clients, Func<LoadClient, Task> work)
    {
        try
        {
            Task.WhenAll(clients.Select(client => Task.Run(() => work(client)))).GetAwaiter().GetResult();
        }
        catch (LoadFault fault)
        {
            throw new DriverException(fault.Message);
        }
        catch (Exception error) when (error is not DriverException)
        {
            throw new DriverException($"A client failed: {error.Message}");
        }
    }
}
