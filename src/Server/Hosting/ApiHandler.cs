using System.Buffers;
using System.IO.Compression;
using Brindlewick.Server.Endpoints;
using Brindlewick.Server.Settings;
using Brindlewick.Server.Social;
using Brindlewick.Server.Storage;
using Microsoft.AspNetCore.Http;

namespace Brindlewick.Server.Hosting;

/// <summary>Opens a request's envelope, runs its endpoint in a transaction, and seals the answer.</summary>
internal sealed class ApiHandler
{
    // Shallower than what a record may be, so that whatever is stored can be written and read again.
    private static readonly JsonDocumentOptions RequestSyntax = new()
    {
        MaxDepth = 48,
        AllowDuplicateProperties = false,
    };

    // About what a player's record takes, so that the answer is seldom copied as it grows.
    private const int AnswerBytes = 16 * 1024;

    private readonly ServerOptions options;
    private readonly SharedKeys keys;
    private readonly PlayerStore store;
    private readonly Dictionary<string, Func<ApiCall, Task<JsonObject>>> endpoints;
    private ServerSettings settings;

    public ApiHandler(
        ServerOptions options,
        SharedKeys keys,
        ServerSettings settings,
        PlayerStore store,
        Neighbours neighbours
    )
    {
        (this.options, this.keys, this.settings, this.store) = (options, keys, settings, store);
        var gate = new Gatekeeper(store, keys);
        var players = new PlayerEndpoints(store, gate, CurrentSettings, options.Log);
        endpoints = EndpointTable
            .Create(
                players,
                new SignInEndpoints(store, gate, CurrentSettings),
                store,
                gate,
                new People(store, neighbours)
            )
            .ToDictionary(
                pair => pair.Key,
                Func<ApiCall, Task<JsonObject>> (pair) => call => store.InTransaction(() => pair.Value(call))
            );
        // The saves are nearly all the traffic, and each changes one player only.
        endpoints[ApiPaths.UpdateMe] = players.UpdateBesideOthers;
    }

    public async Task Handle(HttpContext http)
    {
        if (!HttpMethods.IsPost(http.Request.Method) || !endpoints.TryGetValue(http.Request.Path, out var endpoint))
        {
            http.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        string passPhrase = Envelope.PassPhrase(
            http.Request.Headers[Envelope.RequestIdHeader].ToString(),
            keys.RequestKey
        );
        if (Open(await ReadBody(http), passPhrase) is not { } request)
        {
            http.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        long now = options.Time.GetUtcNow().ToUnixTimeMilliseconds();
        var answer = await Run(
            endpoint,
            new ApiCall(request.ObjectAt("data"), BearerOf(http.Request), now, options.NewPlayerId)
        );
        answer["backendTime"] = now;
        http.Response.ContentType = Envelope.ContentType;
        var written = new ArrayBufferWriter<byte>(AnswerBytes);
        using (var json = new Utf8JsonWriter(written))
            answer.WriteTo(json);
        // Every save is answered with the whole record, so packing it hard would cost more than its few bytes save.
        byte[] sealedAnswer = Envelope.SealUtf8(written.WrittenSpan, passPhrase, CompressionLevel.Fastest);
        http.Response.ContentLength = sealedAnswer.Length;
        await http.Response.Body.WriteAsync(sealedAnswer, http.RequestAborted);
    }

    private static async Task<MemoryStream> ReadBody(HttpContext http)
    {
        var body = new MemoryStream((int)Math.Min(http.Request.ContentLength ?? 0, GameServer.MaxRequestBytes));
        await http.Request.Body.CopyToAsync(body, http.RequestAborted);
        return body;
    }

    /// <remarks>Read from the bytes as they came in, since a string of the request would be made only to be read.</remarks>
    private static JsonObject? Open(MemoryStream body, string passPhrase)
    {
        try
        {
            return Envelope.TryOpenUtf8(body.GetBuffer().AsSpan(0, (int)body.Length), passPhrase, out var json, out _)
                ? JsonNode.Parse(json, documentOptions: RequestSyntax) as JsonObject
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string? BearerOf(HttpRequest request) =>
        request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : null;

    private static JsonObject Failure(string message) =>
        new()
        {
            ["success"] = false,
            ["error"] = new JsonObject { ["message"] = message },
        };

    private async Task<JsonObject> Run(Func<ApiCall, Task<JsonObject>> endpoint, ApiCall call)
    {
        try
        {
            return new JsonObject { ["success"] = true, ["data"] = await endpoint(call) };
        }
        catch (RefusedException refusal)
        {
            return Failure(refusal.Message);
        }
        catch (Exception error)
        {
            options.Log($"A request failed: {error}");
            return Failure("Server error");
        }
    }

    // Read again for every login, so that an edit needs no restart. A slip in one must not lock the players out.
    private ServerSettings CurrentSettings()
    {
        try
        {
            settings = ServerSettings.Load(options.ContentFolder, options.DataFolder);
        }
        catch (InvalidDataException error)
        {
            options.Log($"Keeping the last good settings. {error.Message}");
        }
        return settings;
    }
}
