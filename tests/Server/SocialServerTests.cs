using System.Text.Json.Nodes;
using Brindlewick.Protocol;
using Brindlewick.Server.Records;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Server;

public sealed class SocialServerTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyItsRecipientCanAnswerAFriendRequest()
    {
        var (ann, annId) = Join("ann");
        var (bob, bobId) = Join("bob");
        var (eve, _) = Join("eve");
        string request = $$"""{"recipientId":"{{bobId}}","requestType":"friend-request"}""";
        Ask(ann, ApiPaths.SendRequest, $$"""{"requests":[{{request}},{{request}}]}""");
        string? id = Assert.Single(Ask(bob, ApiPaths.GetRequests).Objects("requests")).Text("requestId");

        Ask(eve, ApiPaths.ConfirmFriendRequest, $$"""{"requestId":"{{id}}"}""");
        Ask(eve, ApiPaths.ConfirmRequests, $$"""{"requestIds":["{{id}}"]}""");
        Assert.Empty(FriendsOf(ann));

        Ask(bob, ApiPaths.ConfirmFriendRequest, $$"""{"requestId":"{{id}}"}""");
        Assert.Equal([bobId], FriendsOf(ann));
        Ask(bob, ApiPaths.DeleteFriend, $$"""{"friendId":"{{annId}}"}""");
        Assert.Empty(FriendsOf(ann));
    }

    [Fact]
    public void AnInvitePaysOnceAndNeverForOneselfOrBackwards()
    {
        var (ann, annId) = Join("ann");
        var (bob, bobId) = Join("bob");

        Assert.Equal(
            [false, false, true, false, false],
            [Apply(ann, annId), Apply(bob, "nobody"), Apply(bob, annId), Apply(bob, annId), Apply(ann, bobId)]
        );
        Assert.Equal([bobId], FriendsOf(ann));

        static bool Apply(WireClient client, string id) =>
            (bool?)
                Ask(client, ApiPaths.ApplyInvite, $$"""{"inviteCode":"{{id[..Math.Min(id.Length, 13)]}}"}""")[
                    "rewardGiven"
                ] == true;
    }

    [Theory]
    [InlineData("google")]
    [InlineData("facebook")]
    [InlineData("apple")]
    public void ASocialUserIdWithoutItsTokenMergesNothing(string provider)
    {
        var (eve, _) = Join("eve");
        string providers = $$"""
            [{"id":"{{provider}}","user":"{{LocalAccount.UserOf(provider, "secret")}}","token":"guess"},
             {"id":"device","user":"eve","token":"{{WireClient.Keys.DeviceToken("eve")}}"}]
            """;
        var answer = eve.Call(
            ApiPaths.MergeProfile,
            new() { ["authenticationInformation"] = new JsonObject { ["providers"] = JsonNode.Parse(providers) } }
        );
        Assert.False((bool?)answer["success"]);
    }

    private static JsonObject Ask(WireClient client, string path, string data = "{}") =>
        client.Call(path, Assert.IsType<JsonObject>(JsonNode.Parse(data))).ObjectAt("data");

    private static IEnumerable<string?> FriendsOf(WireClient client) =>
        Ask(client, ApiPaths.GetFriends)
            .ObjectAt("friendsList")
            .Objects("gameFriends")
            .Select(friend => friend.Text("fullId"));

    private (WireClient Client, string Id) Join(string device)
    {
        var client = new WireClient(server, device);
        return (client, client.LogIn().ObjectAt("data.player").Text("id") ?? "");
    }
}
