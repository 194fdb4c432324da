using System.IO.Compression;
using System.Net.Http.Headers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brindlewick.Protocol;
using Brindlewick.Server.Records;

namespace Brindlewick.Workshop.Load;

/// <summary>
/// One player who sends batches as the game does: a board, coins and experience at a time. A batch that gets no answer
/// goes again with the same parcels, and now and then an answered one goes again too. Every answer must show exactly
/// the batches that have been answered so far, each counted once.
/// </summary>
internal sealed class LoadClient(HttpClient http, LoadTarget target, int number, int seed)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    private readonly Random random = new(seed);
    private readonly string device = $"bw-load{seed:x8}-{number}";
    private readonly JsonObject board = LoadBoard.Create();
    private string? token;
    private long coins;
    private long experience;
    private long logins;
    private byte[] answeredBoard = [];

    public LatencyLog Latencies { get; } = new();

    /// <summary>Batches answered a second time, which must have changed nothing.</summary>
    public int Repeats { get; private set; }

    /// <summary>Tries that had no answer, such as while the server was down.</summary>
    public int Retries { get; private set; }

    public async Task LogIn(DateTime giveUp)
    {
        var answer = await Send(ApiPaths.Authenticate, Body(SignIn()), giveUp);
        token =
            At(answer, "accessToken").ValueKind == JsonValueKind.String ? At(answer, "accessToken").GetString() : null;
        (coins, logins) = (Number(answer, "player.coreData.coins"), 1);
        if (token is null)
            throw new LoadFault($"Client {number} got no token.");
    }

    /// <param name="take">False once the run has had all its requests.</param>
    public async Task Play(DateTime stop, DateTime giveUp, Func<bool> take)
    {
        while (DateTime.UtcNow < stop && take())
        {
            var (batch, boardText, added) = NextBatch();
            string body = Body(Batch(batch));
            var answer = await Send(ApiPaths.UpdateMe, body, giveUp);
            coins += added;
            experience++;
            answeredBoard = Encoding.UTF8.GetBytes(boardText);
            Expect(answer, "an answer");
            if (random.Next(20) == 0 && take())
            {
                Expect(await Send(ApiPaths.UpdateMe, body, giveUp), "a repeated batch");
                Repeats++;
            }
        }
    }

    /// <summary>Logs in once more, and holds the record that comes back against what has been answered.</summary>
    public async Task Check(DateTime giveUp)
    {
        var answer = await Send(ApiPaths.Authenticate, Body(SignIn()), giveUp);
        logins++;
        Expect(answer, "the last login");
        if (Number(answer, "player.launch") is var launches && launches != logins)
            throw new LoadFault($"Client {number} logged in {logins} times, and the record counts {launches}.");
    }

    private static JsonElement At(JsonElement node, string path)
    {
        foreach (string key in path.Split('.'))
        {
            if (node.ValueKind != JsonValueKind.Object || !node.TryGetProperty(key, out node))
                return default;
        }
        return node;
    }

    private static long Number(JsonElement node, string path) =>
        At(node, path) is { ValueKind: JsonValueKind.Number } number ? number.GetInt64() : 0;

    private void Expect(JsonElement answer, string what)
    {
        long stored = Number(answer, "player.coreData.coins");
        if (stored != coins)
            throw new LoadFault($"Client {number} has {coins} coins answered, and {what} shows {stored}.");
        if (experience == 0)
            return;
        var boards = At(answer, "player.mergeData.mergeTables");
        var saved =
            boards.ValueKind == JsonValueKind.Array
                ? boards.EnumerateArray().FirstOrDefault(one => At(one, "id").ValueEquals(LoadBoard.Id))
                : default;
        if (saved.ValueKind == JsonValueKind.Undefined || !IsAnsweredBoard(saved))
            throw new LoadFault($"Client {number}'s board in {what} is not the one last answered.");
        if (Number(answer, "player.mergeData.experienceInfo.experience") != experience)
            throw new LoadFault($"Client {number}'s experience in {what} is not the one last answered.");
    }

    /// <summary>
    /// The server writes a board back as it was sent, so the texts are compared first, and the trees only if they
    /// differ.
    /// </summary>
    private bool IsAnsweredBoard(JsonElement saved)
    {
        if (JsonMarshal.GetRawUtf8Value(saved).SequenceEqual(answeredBoard))
            return true;
        using var sent = JsonDocument.Parse(answeredBoard);
        return JsonElement.DeepEquals(saved, sent.RootElement);
    }

    /// <returns>The parcels, the board's text in them, and the coins that they add.</returns>
    private (JsonArray Batch, string Board, long Added) NextBatch()
    {
        LoadBoard.Move(board, random);
        // Written once, and copied into the body as it stands.
        string boardText = board.ToJsonString();
        long added = random.Next(1, 10);
        JsonArray batch =
        [
            Parcel("merge.table.table-save", "3.0", new JsonObject { ["mergeTable"] = RawJson.Node(boardText) }),
            Parcel("economics.coins.add-coins", "1.0", new JsonObject { ["coins"] = added }),
            Parcel(
                "merge.experience.save",
                "1.0",
                new JsonObject
                {
                    ["experienceInfo"] = new JsonObject { ["level"] = 3, ["experience"] = experience + 1 },
                }
            ),
        ];
        if (coins + added > 3 && random.Next(4) == 0)
        {
            batch.Add(Parcel("economics.coins.use-coins", "1.0", new JsonObject { ["coins"] = 3 }));
            added -= 3;
        }
        return (batch, boardText, added);
    }

    private static JsonObject Parcel(string type, string version, JsonObject data) =>
        new()
        {
            ["actionType"] = type,
            ["time"] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
            ["apiVersion"] = version,
            ["id"] = Guid.NewGuid().ToString(),
            ["data"] = data,
        };

    private static JsonObject Batch(JsonArray parcels) => new() { ["pendingActions"] = parcels };

    private static string Body(JsonObject data) => new JsonObject { ["data"] = data }.ToJsonString();

    private JsonObject SignIn()
    {
        var data = Batch([]);
        data.ArrayAt("authenticationInformation.providers")
            .Add(
                new JsonObject
                {
                    ["id"] = "device",
                    ["user"] = device,
                    ["token"] = target.Keys.DeviceToken(device),
                }
            );
        return data;
    }

    /// <summary>Tries until the server answers, as the game does: a batch stays queued until then.</summary>
    private async Task<JsonElement> Send(string path, string body, DateTime giveUp)
    {
        while (true)
        {
            string requestId = Guid.NewGuid().ToString();
            string passPhrase = Envelope.PassPhrase(requestId, target.Keys.RequestKey);
            // The server unpacks any level alike, and the clients share the machine with it.
            var sealedBody = Envelope.Seal(body, passPhrase, CompressionLevel.Fastest);
            if (await TryPost(path, requestId, sealedBody) is { } answer)
            {
                if (!Envelope.TryOpenUtf8(answer, passPhrase, out var json, out _))
                    throw new LoadFault($"Client {number} could not open an answer from {path}.");
                using var opened = JsonDocument.Parse(json.AsMemory());
                return At(opened.RootElement, "success").ValueKind == JsonValueKind.True
                    ? At(opened.RootElement, "data").Clone()
                    : throw new LoadFault(
                        $"The server refused client {number}'s {path}: {At(opened.RootElement, "error")}"
                    );
            }
            Retries++;
            if (DateTime.UtcNow > giveUp)
                throw new LoadFault($"Client {number} had no answer from {path} in time.");
            await Task.Delay(Pause);
        }
    }

    private async Task<byte[]?> TryPost(string path, string requestId, string body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, target.Url + path)
        {
            Content = new StringContent(body),
        };
        request.Headers.Add(Envelope.RequestIdHeader, requestId);
        if (token is not null)
            request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", token);
        using var patience = new CancellationTokenSource(Patience);
        long started = System.Diagnostics.Stopwatch.GetTimestamp();
        try
        {
            using var response = await http.SendAsync(request, patience.Token);
            byte[] answer = await response.Content.ReadAsByteArrayAsync(patience.Token);
            if (!response.IsSuccessStatusCode)
                throw new LoadFault($"Client {number}'s {path} was answered {(int)response.StatusCode}.");
            Latencies.Add(System.Diagnostics.Stopwatch.GetElapsedTime(started));
            return answer;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return null;
        }
    }
}
