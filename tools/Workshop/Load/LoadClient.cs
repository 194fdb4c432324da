using System.Buffers;
using System.IO.Compression;
using System.Net.Http.Headers;
using System.Runtime.InteropServices;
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
        using var opened = await Send(ApiPaths.Authenticate, Body(SignIn()), giveUp);
        var answer = Data(opened);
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
            var (body, boardText, added) = NextBatch();
            using (var answer = await Send(ApiPaths.UpdateMe, body, giveUp))
            {
                coins += added;
                experience++;
                answeredBoard = boardText;
                Expect(Data(answer), "an answer");
            }
            if (random.Next(20) == 0 && take())
            {
                using var again = await Send(ApiPaths.UpdateMe, body, giveUp);
                Expect(Data(again), "a repeated batch");
                Repeats++;
            }
        }
    }

    /// <summary>Logs in once more, and holds the record that comes back against what has been answered.</summary>
    public async Task Check(DateTime giveUp)
    {
        using var opened = await Send(ApiPaths.Authenticate, Body(SignIn()), giveUp);
        var answer = Data(opened);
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

    /// <returns>The body's UTF-8 text, the board's text in it, and the coins that the batch adds.</returns>
    /// <remarks>Written straight to bytes: the clients share the machine with the server that they measure.</remarks>
    private (byte[] Body, byte[] Board, long Added) NextBatch()
    {
        LoadBoard.Move(board, random);
        byte[] boardText = JsonSerializer.SerializeToUtf8Bytes<JsonNode>(board);
        long added = random.Next(1, 10);
        bool spends = coins + added > 3 && random.Next(4) == 0;
        var body = new ArrayBufferWriter<byte>(boardText.Length + 1024);
        using (var json = new Utf8JsonWriter(body))
        {
            json.WriteStartObject();
            json.WriteStartObject("data");
            json.WriteStartArray("pendingActions");
            StartParcel(json, "merge.table.table-save", "3.0");
            json.WritePropertyName("mergeTable");
            json.WriteRawValue(boardText, skipInputValidation: true);
            EndParcel(json);
            StartParcel(json, "economics.coins.add-coins", "1.0");
            json.WriteNumber("coins", added);
            EndParcel(json);
            StartParcel(json, "merge.experience.save", "1.0");
            json.WriteStartObject("experienceInfo");
            json.WriteNumber("level", 3);
            json.WriteNumber("experience", experience + 1);
            json.WriteEndObject();
            EndParcel(json);
            if (spends)
            {
                StartParcel(json, "economics.coins.use-coins", "1.0");
                json.WriteNumber("coins", 3);
                EndParcel(json);
                added -= 3;
            }
            json.WriteEndArray();
            json.WriteEndObject();
            json.WriteEndObject();
        }
        return (body.WrittenSpan.ToArray(), boardText, added);
    }

    /// <summary>A parcel's fields, up to the inside of its data.</summary>
    private static void StartParcel(Utf8JsonWriter json, string type, string version)
    {
        json.WriteStartObject();
        json.WriteString("actionType", type);
        json.WriteNumber("time", DateTimeOffset.UtcNow.ToUnixTimeMilliseconds());
        json.WriteString("apiVersion", version);
        json.WriteString("id", Guid.NewGuid());
        json.WriteStartObject("data");
    }

    private static void EndParcel(Utf8JsonWriter json)
    {
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private static JsonObject Batch(JsonArray parcels) => new() { ["pendingActions"] = parcels };

    private static byte[] Body(JsonObject data) =>
        JsonSerializer.SerializeToUtf8Bytes<JsonNode>(new JsonObject { ["data"] = data });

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

    /// <summary>The answer's data, which lives as long as its document.</summary>
    private static JsonElement Data(JsonDocument answer) => At(answer.RootElement, "data");

    /// <summary>Tries until the server answers, as the game does: a batch stays queued until then.</summary>
    /// <returns>The opened answer, for the caller to dispose of once it has read it.</returns>
    private async Task<JsonDocument> Send(string path, byte[] body, DateTime giveUp)
    {
        while (true)
        {
            string requestId = Guid.NewGuid().ToString();
            string passPhrase = Envelope.PassPhrase(requestId, target.Keys.RequestKey);
            // The server unpacks any level alike, and the clients share the machine with it.
            byte[] sealedBody = Envelope.SealUtf8(body, passPhrase, CompressionLevel.Fastest);
            if (await TryPost(path, requestId, sealedBody) is { } answer)
            {
                if (!Envelope.TryOpenUtf8(answer, passPhrase, out var json, out _))
                    throw new LoadFault($"Client {number} could not open an answer from {path}.");
                var opened = JsonDocument.Parse(json.AsMemory());
                if (At(opened.RootElement, "success").ValueKind == JsonValueKind.True)
                    return opened;
                string error = At(opened.RootElement, "error").ToString();
                opened.Dispose();
                throw new LoadFault($"The server refused client {number}'s {path}: {error}");
            }
            Retries++;
            if (DateTime.UtcNow > giveUp)
                throw new LoadFault($"Client {number} had no answer from {path} in time.");
            await Task.Delay(Pause);
        }
    }

    private async Task<byte[]?> TryPost(string path, string requestId, byte[] body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, target.Url + path)
        {
            Content = new ByteArrayContent(body),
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
