using System.Net;
using Brindlewick.Server.Endpoints;
using Brindlewick.Server.Settings;
using Brindlewick.Server.Social;
using Brindlewick.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Brindlewick.Server.Hosting;

/// <summary>The running server, inside the game's process or on its own.</summary>
public sealed class GameServer : IDisposable
{
    public const int MaxRequestBytes = 8 * 1024 * 1024;

    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan WarmUpLimit = TimeSpan.FromSeconds(5);

    private readonly WebApplication web;
    private readonly PlayerStore store;
    private readonly Gatekeeper gate;
    private readonly CancellationTokenSource warmUpStop = new();
    private readonly Task warmUp;

    private GameServer(WebApplication web, PlayerStore store, Gatekeeper gate, bool isOnLoopback)
    {
        (this.web, this.store, this.gate, Url) = (web, store, gate, web.Urls.First());
        warmUp = isOnLoopback ? Task.Run(() => WarmUp(Url, warmUpStop.Token)) : Task.CompletedTask;
    }

    /// <summary>Scheme, host and port, with no slash at the end.</summary>
    public string Url { get; }

    /// <summary>
    /// Whether the folder holds saved games for a start to open: the database or what stands in its place and is set
    /// aside as damage, or its spare copy. A folder in the spare's place holds none, and is set aside without a word.
    /// Without any, the start begins a new database.
    /// </summary>
    public static bool HoldsSaves(string dataFolder)
    {
        string file = Path.Combine(dataFolder, PlayerStore.FileName);
        return File.Exists(file) || Directory.Exists(file) || File.Exists(file + ".bak");
    }

    /// <summary>Returns once the server is listening.</summary>
    /// <exception cref="InvalidDataException">The database or a setting is broken. The message is for the player.</exception>
    /// <exception cref="IOException">The port is taken, or the data folder cannot be used.</exception>
    public static GameServer Start(ServerOptions options)
    {
        // Setting up the web host takes as long as all the rest, and a player is waiting.
        var building = Task.Run(() => Build(options));
        var keys = SharedKeys.Parse(File.ReadAllText(Path.Combine(options.ContentFolder, SharedKeys.ContentPath)));
        var settings = ServerSettings.Load(options.ContentFolder, options.DataFolder);
        var neighbours = new Neighbours(options.ContentFolder, options.DataFolder);
        Directory.CreateDirectory(options.DataFolder);
        var store = new PlayerStore(options.DataFolder, options.Time, options.Tell);
        try
        {
            var web = building.GetAwaiter().GetResult();
            web.Run(new ApiHandler(options, keys, settings, store, neighbours).Handle);
            Block(() => web.StartAsync());
            return new GameServer(web, store, new Gatekeeper(store, keys), IPAddress.IsLoopback(options.Address));
        }
        catch
        {
            store.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The players saved in this server's database, the last made first, each with whether it is an account's, which
    /// only a sign-in to that account opens. For the process that runs it.
    /// </summary>
    public IReadOnlyList<(string Id, int Level, int Coins, int Crystals, bool IsAccounts)> SavedPlayers() =>
        Wait(() =>
            store
                .SignedInPlayers()
                .Select(saved =>
                {
                    var (id, level, coins, crystals) = Summary(saved.Player);
                    return (id, level, coins, crystals, saved.IsAccounts);
                })
                .ToList()
        );

    /// <summary>The saved player that a device plays with no account signed in, as its login finds it, or null.</summary>
    public (string Id, int Level, int Coins, int Crystals)? SavedPlayerOf(string device) =>
        Wait<(string, int, int, int)?>(() => gate.OwnPlayerOf(device) is { } player ? Summary(player) : null);

    private static (string Id, int Level, int Coins, int Crystals) Summary(StoredPlayer player) =>
        (player.Record.Id, (int)player.Record.Level, (int)player.Record.Coins.Value, (int)player.Record.Crystals.Value);

    /// <summary>Makes the device sign in to this saved player, as it did before it lost its settings.</summary>
    /// <exception cref="ArgumentException">No such player is saved, or it is an account's.</exception>
    public void GiveDevice(string playerId, string device) =>
        Wait(() =>
        {
            var player =
                store.FindById(playerId) ?? throw new ArgumentException($"No player {playerId} is saved here.");
            if (store.IsAccounts(player))
                throw new ArgumentException($"Player {playerId} is opened only by signing in to its account.");
            store.Link(player, Gatekeeper.DeviceProvider, device);
            return player;
        });

    /// <summary>
    /// Makes the device play an account's saved player, as a sign-in to that account does. False, changing nothing,
    /// unless the token proves the sign-in and the account opens that very player.
    /// </summary>
    public bool GiveDeviceToAccount(
        string playerId,
        string device,
        (string Provider, string User, string Token) signIn
    ) =>
        Wait(() =>
        {
            if (
                gate.Proven(signIn.Provider, signIn.User, signIn.Token) is not { } account
                || store.FindBySignIn(account.Provider, account.User) is not { } player
                || player.Record.Id != playerId
            )
                return false;
            gate.Join(player, device, account);
            return true;
        });

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public void Dispose()
    {
        Block(async () =>
        {
            // A server stopped as it starts, as in the tests, need not wait for its own first request.
            await warmUpStop.CancelAsync();
            await warmUp;
            await web.StopAsync(StopLimit);
            await web.DisposeAsync();
        });
        store.Dispose();
        warmUpStop.Dispose();
    }

    private static WebApplication Build(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
                kestrel.Listen(options.Address, options.Port);
            });
        return builder.Build();
    }

    /// <summary>
    /// Sends one request that no endpoint answers, so that the first request of a game in this process, its login,
    /// finds the code of both ends of a connection ready: a first request on loopback took 110-145 ms to reach the
    /// handler, a later one under 10.
    /// </summary>
    private static async Task WarmUp(string url, CancellationToken stop)
    {
        try
        {
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = WarmUpLimit };
            using var content = new ByteArrayContent([0]);
            content.Headers.ContentType = new(Envelope.ContentType);
            using var request = new HttpRequestMessage(HttpMethod.Post, url + "/") { Content = content };
            request.Headers.Add(Envelope.RequestIdHeader, "warm-up");
            using var response = await client.SendAsync(request, stop);
            await response.Content.ReadAsByteArrayAsync(stop);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            // Only time was to be won: the game's own requests report a server that cannot be reached.
        }
    }

    // On the pool, because the caller may be the game's main thread, to which awaits would want to come back.
    private static void Block(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    // The store's writer is a thread of its own, so waiting for it here cannot hold it up.
    private T Wait<T>(Func<T> work) => store.InTransaction(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl-C and SIGTERM to the program, which must send its last save before the server stops.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
