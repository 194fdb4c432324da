/*
 * Speaks the server's protocol directly: it wraps JSON in a sealed envelope, posts it and opens
 * the answer. LogIn and MergeProfile add the sign-ins of the device and any social account, while
 * Update sends only a batch of actions. All of them go through Call, which insists on status 200
 * and a readable envelope, and Call goes through Post, which checks nothing. Log in before calls
 * that need a player, since that is what fills Token.
 */
using System.Text.Json.Nodes;
using Brindlewick.Protocol;
using Brindlewick.Server.Records;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Server;

/// <summary>Talks to the server with nothing of the game in between.</summary>
internal sealed class WireClient(TestServer server, string deviceId = "bw-12345678-1")
{
    public static readonly SharedKeys Keys = SharedKeys.Parse(Content.ReadText(SharedKeys.ContentPath));

    /// <summary>
    /// Replaced by each login and sent as the bearer token by Post; while null, no authorization
    /// header goes out.
    /// </summary>
    public string? Token { get; set; }

    /// <summary>The social account that the calls name beside the device; none when signed out.</summary>
    public LocalAccount? Account { get; set; }

    /// <summary>
    /// A fresh id each time makes two parcels with equal data distinct actions; to repeat an
    /// action, reuse the parcel.
    /// </summary>
    public static JsonObject Parcel(string type, string data) =>
        new()
        {
            ["actionType"] = type,
            ["id"] = Guid.NewGuid().ToString(),
            ["data"] = JsonNode.Parse(data),
        };

    public static JsonObject AddCoins(int coins) => Parcel("economics.coins.add-coins", $$"""{"coins":{{coins}}}""");

    public JsonObject LogIn(params JsonNode?[] batch) => LogInWith(Keys.DeviceToken(deviceId), batch);

    /// <summary>
    /// Takes the device token from the caller, so a test can log in with one that does not match
    /// the device.
    /// </summary>
    public JsonObject LogInWith(string deviceToken, params JsonNode?[] batch)
    {
        var data = Batch(batch);
        AddSignIns(data, deviceToken);
        var answer = Call(ApiPaths.Authenticate, data);
        // Also runs when the login is refused, so Token then takes whatever the answer holds.
        Token = answer.ObjectAt("data").Text("accessToken");
        return answer;
    }

    /// <summary>Ties <see cref="Account"/> and the device, keeping the given player; answers the server's result.</summary>
    public JsonObject MergeProfile(string? preferedId = null)
    {
        // Without a preference the key is still sent, with a JSON null.
        var data = new JsonObject { ["preferedId"] = preferedId };
        AddSignIns(data, Keys.DeviceToken(deviceId));
        return Call(ApiPaths.MergeProfile, data).ObjectAt("data.playerMergeProfileResult");
    }

    private void AddSignIns(JsonObject data, string deviceToken)
    {
        // The data has no such path yet, so ArrayAt has to create the array and attach it for the
        // entries below to be sent.
        var providers = data.ArrayAt("authenticationInformation.providers");
        if (Account is { } account)
            providers.Add(
                new JsonObject
                {
                    ["id"] = "google",
                    ["user"] = account.User,
                    ["token"] = account.Token,
                }
            );
        providers.Add(
            new JsonObject
            {
                ["id"] = "device",
                ["user"] = deviceId,
                ["token"] = deviceToken,
            }
        );
    }

    public JsonObject Update(params JsonNode?[] batch) => Call(ApiPaths.UpdateMe, Batch(batch));

    /// <summary>
    /// Returns the whole answer, including its success flag, which is left to the caller to check.
    /// </summary>
    public JsonObject Call(string path, JsonObject data)
    {
        string requestId = Guid.NewGuid().ToString();
        // The phrase comes from the request id and the shared key. Post sends the id in a header,
        // and the same phrase opens the answer, so one id must serve the whole exchange.
        string passPhrase = Envelope.PassPhrase(requestId, Keys.RequestKey);
        var (status, body) = Post(
            path,
            requestId,
            Envelope.Seal(new JsonObject { ["data"] = data }.ToJsonString(), passPhrase)
        );
        Assert.Equal(200, status);
        Assert.True(Envelope.TryOpen(body, passPhrase, out string? json, out _));
        return Assert.IsType<JsonObject>(JsonNode.Parse(json));
    }

    /// <summary>
    /// Hands back status and body as they came, so a test can send a malformed body or expect an
    /// error status.
    /// </summary>
    public (int Status, string Body) Post(string path, string requestId, string body)
    {
        // Ignores the machine's proxy settings, which could otherwise divert calls to the test
        // server.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var request = new HttpRequestMessage(HttpMethod.Post, server.Url + path)
        {
            Content = new StringContent(body),
        };
        request.Headers.Add(Envelope.RequestIdHeader, requestId);
        // Only for bodies above a million characters does the client ask leave before sending, so
        // that a server may refuse early.
        request.Headers.ExpectContinue = body.Length > 1_000_000;
        if (Token is not null)
            request.Headers.Authorization = new("Bearer", Token);
        using var response = http.Send(request);
        using var reader = new StreamReader(response.Content.ReadAsStream());
        return ((int)response.StatusCode, reader.ReadToEnd());
    }

    /// <summary>
    /// A JsonNode can have only one parent, so each parcel is cloned; without that, sending the
    /// same parcel in a second batch would throw. Null parcels stay null.
    /// </summary>
    private static JsonObject Batch(JsonNode?[] parcels) =>
        new() { ["pendingActions"] = new JsonArray([.. parcels.Select(parcel => parcel?.DeepClone())]) };
}
