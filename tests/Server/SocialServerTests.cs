using System.Text.Json.Nodes;
using Brindlewick.Protocol;
using Brindlewick.Server.Records;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Server.WireClient;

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

    [Theory]
    [InlineData("the account's", 1000, 2000)]
    [InlineData("the device's", 2000, 200)]
    public void ADeviceThatLeavesAnAccountNeverPlaysIntoIt(string kept, int accountCoins, int coinsAfterLeaving)
    {
        var account = LocalAccount.Open("google", "zoe", "open sesame");
        var maker = new WireClient(server, "maker") { Account = account };
        string accountId = PlayerIn(maker.LogIn(AddCoins(800))).Id;
        Assert.True((bool?)maker.MergeProfile()["merge"]);

        var (other, otherId) = Join("other");
        other.LogIn(AddCoins(1800));
        other.Account = account;
        var choice = other.MergeProfile();
        Assert.False((bool?)choice["merge"]);
        Assert.True((bool?)other.MergeProfile(kept == "the device's" ? otherId : accountId)["merge"]);
        var signedIn = PlayerIn(other.LogIn());
        Assert.Equal(kept == "the device's" ? otherId : accountId, signedIn.Id);

        // Logged out: what the device plays from now on is its own, and stays so at the next start.
        other.Account = null;
        var leaving = PlayerIn(other.LogIn(AddCoins(8)));
        Assert.NotEqual(signedIn.Id, leaving.Id);
        Assert.Equal(coinsAfterLeaving + 8, leaving.Coins.Value);
        Assert.Equal(leaving.Id, PlayerIn(other.LogIn()).Id);

        // The account is as it was left, on either device, and the maker too plays its own once it leaves.
        other.Account = account;
        var accountNow = PlayerIn(other.LogIn());
        Assert.Equal((signedIn.Id, accountCoins), (accountNow.Id, accountNow.Coins.Value));
        maker.Account = null;
        Assert.NotEqual(accountNow.Id, PlayerIn(maker.LogIn()).Id);
    }

    [Fact]
    public void ADeviceThatIsGivenAnAccountsSavedGamePlaysIt()
    {
        var maker = new WireClient(server, "maker") { Account = LocalAccount.Open("google", "zoe", "open sesame") };
        string accountId = PlayerIn(maker.LogIn()).Id;
        maker.MergeProfile();

        // As the game does when its identity was lost and the player continues the saved game.
        server.Host.GiveDevice(accountId, "found");
        Assert.Equal(accountId, PlayerIn(new WireClient(server, "found").LogIn()).Id);
    }

    [Fact]
    public void ABadTokenStillOpensThePlayerOfTheAccountThatTheDeviceChose()
    {
        var account = LocalAccount.Open("google", "zoe", "open sesame");
        var maker = new WireClient(server, "maker") { Account = account };
        string accountId = PlayerIn(maker.LogIn()).Id;
        maker.MergeProfile();
        var (other, _) = Join("other");
        other.Account = account;
        other.MergeProfile(accountId);

        other.Account = account with { Token = "gone bad" };
        Assert.Equal(accountId, PlayerIn(other.LogIn()).Id);
    }

    private static PlayerRecord PlayerIn(JsonObject answer)
    {
        Assert.True(answer.Flag("success"));
        return new PlayerRecord(answer.ObjectAt("data.player"));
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
