/*
 * Checks friends, invites, account merging and saved games over the wire, with several devices
 * talking to one server. Join logs a named device in and hands back its client and player id; Ask
 * and PlayerIn then unwrap the server's answers. Players last as long as the server, which is made
 * anew for each test case, so names such as "ann" can be reused between tests. Within a test the
 * order of calls matters, since each step builds on what the server has kept from the last.
 */
using System.Text.Json.Nodes;
using Brindlewick.Protocol;
using Brindlewick.Server.Records;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Server.WireClient;

namespace Brindlewick.Tests.Server;

public sealed class SocialServerTests : IDisposable
{
    /// <summary>
    /// xUnit makes an instance of the class for each test case, so this server is not shared
    /// between cases.
    /// </summary>
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void OnlyItsRecipientCanAnswerAFriendRequest()
    {
        var (ann, annId) = Join("ann");
        var (bob, bobId) = Join("bob");
        var (eve, _) = Join("eve");
        string request = $$"""{"recipientId":"{{bobId}}","requestType":"friend-request"}""";
        // The same request goes out twice in one batch, yet Assert.Single below demands that bob
        // receives one.
        Ask(ann, ApiPaths.SendRequest, $$"""{"requests":[{{request}},{{request}}]}""");
        string? id = Assert.Single(Ask(bob, ApiPaths.GetRequests).Objects("requests")).Text("requestId");

        // Eve knows the right id and tries both the single and the batch path. Ask does not look
        // at the success flag, so the proof is that ann's friend list stays empty.
        Ask(eve, ApiPaths.ConfirmFriendRequest, $$"""{"requestId":"{{id}}"}""");
        Ask(eve, ApiPaths.ConfirmRequests, $$"""{"requestIds":["{{id}}"]}""");
        Assert.Empty(FriendsOf(ann));

        Ask(bob, ApiPaths.ConfirmFriendRequest, $$"""{"requestId":"{{id}}"}""");
        Assert.Equal([bobId], FriendsOf(ann));
        // Bob does the deleting and ann's list is read, so the friendship must end on both sides.
        Ask(bob, ApiPaths.DeleteFriend, $$"""{"friendId":"{{annId}}"}""");
        Assert.Empty(FriendsOf(ann));
    }

    [Fact]
    public void AnInvitePaysOnceAndNeverForOneselfOrBackwards()
    {
        var (ann, annId) = Join("ann");
        var (bob, bobId) = Join("bob");

        // The calls run from left to right: ann's own code, an unknown code, ann's code used by
        // bob, the same again, then bob's code used by ann. Only the third pays.
        Assert.Equal(
            [false, false, true, false, false],
            [Apply(ann, annId), Apply(bob, "nobody"), Apply(bob, annId), Apply(bob, annId), Apply(ann, bobId)]
        );
        Assert.Equal([bobId], FriendsOf(ann));

        // An invite code is the first 13 characters of a player id. Math.Min keeps the range valid
        // for "nobody", which has 6, and a missing rewardGiven counts as false.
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
        // The device entry carries its proper token, so only the guessed social token can be the
        // ground for refusal. The JSON is written by hand because WireClient always names google
        // and sends the account's own token.
        string providers = $$"""
            [{"id":"{{provider}}","user":"{{LocalAccount.UserOf(provider, "secret")}}","token":"guess"},
             {"id":"device","user":"eve","token":"{{WireClient.Keys.DeviceToken("eve")}}"}]
            """;
        var answer = eve.Call(
            ApiPaths.MergeProfile,
            new() { ["authenticationInformation"] = new JsonObject { ["providers"] = JsonNode.Parse(providers) } }
        );
        // Assert.False fails on null, so an answer without the flag does not pass.
        Assert.False((bool?)answer["success"]);
    }

    [Theory]
    [InlineData("the account's", 1000, 2000)]
    [InlineData("the device's", 2000, 200)]
    public void ADeviceThatLeavesAnAccountNeverPlaysIntoIt(string kept, int accountCoins, int coinsAfterLeaving)
    {
        // A new player starts with 200 coins, so the maker's account game holds 200 + 800 = 1000
        // and the other device's game 200 + 1800 = 2000. If the account's game is kept, the device
        // gets its 2000 back on leaving; if the device's is kept, that game stays with the account
        // and the device starts again at 200.
        var account = LocalAccount.Open("google", "zoe", "open sesame");
        var maker = new WireClient(server, "maker") { Account = account };
        string accountId = PlayerIn(maker.LogIn(AddCoins(800))).Id;
        Assert.True((bool?)maker.MergeProfile()["merge"]);

        var (other, otherId) = Join("other");
        other.LogIn(AddCoins(1800));
        other.Account = account;
        // Both sides have a game here, so without a preferred id nothing is merged; the next call
        // names the game to keep.
        var choice = other.MergeProfile();
        Assert.False((bool?)choice["merge"]);
        Assert.True((bool?)other.MergeProfile(kept == "the device's" ? otherId : accountId)["merge"]);
        var signedIn = PlayerIn(other.LogIn());
        Assert.Equal(kept == "the device's" ? otherId : accountId, signedIn.Id);

        // Logged out: what the device plays from now on is its own, and stays so at the next start.
        other.Account = null;
        var leaving = PlayerIn(other.LogIn(AddCoins(8)));
        Assert.NotEqual(signedIn.Id, leaving.Id);
        // The 8 coins earned after leaving go to the device's game, giving 2008 or 208.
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
    public void AnAccountsSavedGameIsGivenToADeviceOnlyWithTheAccountsSignIn()
    {
        var account = LocalAccount.Open("google", "zoe", "open sesame");
        var maker = new WireClient(server, "maker") { Account = account };
        string accountId = PlayerIn(maker.LogIn()).Id;
        maker.MergeProfile();
        var (own, ownId) = Join("own");
        // The filter drops any other saves. The comparison minds the order, so the device's save
        // must be listed before the account's, although the maker logged in first.
        Assert.Equal(
            new[] { (ownId, false), (accountId, true) },
            server
                .Host.SavedPlayers()
                .Where(saved => saved.Id is var id && (id == ownId || id == accountId))
                .Select(saved => (saved.Id, saved.IsAccounts))
        );

        // As the game does when its identity was lost and the player continues a saved game.
        Assert.Throws<ArgumentException>(() => server.Host.GiveDevice(accountId, "found"));
        // Opened with a different last argument, it gives a matching user and token that belong to
        // another account.
        var other = LocalAccount.Open("google", "zoe", "open sesame!");
        // First the right user with a wrong token, then a matching pair from the wrong account.
        // Neither may leave a save behind for the device.
        Assert.False(server.Host.GiveDeviceToAccount(accountId, "found", ("google", account.User, "guessed")));
        Assert.False(server.Host.GiveDeviceToAccount(accountId, "found", ("google", other.User, other.Token)));
        Assert.Null(server.Host.SavedPlayerOf("found"));

        Assert.True(server.Host.GiveDeviceToAccount(accountId, "found", ("google", account.User, account.Token)));
        var found = new WireClient(server, "found") { Account = account };
        Assert.Equal(accountId, PlayerIn(found.LogIn()).Id);
        // Once it has left the account, the device plays a game of its own, and the account's stays as it was.
        found.Account = null;
        Assert.NotEqual(accountId, PlayerIn(found.LogIn()).Id);
        // A device save is given as before.
        server.Host.GiveDevice(ownId, "found too");
        Assert.Equal(ownId, PlayerIn(new WireClient(server, "found too").LogIn()).Id);
        // Giving the save to a second device does not take it from the first.
        Assert.Equal(ownId, PlayerIn(own.LogIn()).Id);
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

        // The device chose the account's game while the token was good. This copy changes only the
        // token, and the login must still succeed and open the same player.
        other.Account = account with { Token = "gone bad" };
        Assert.Equal(accountId, PlayerIn(other.LogIn()).Id);
    }

    /// <summary>
    /// Fails at once if the login was refused, rather than on an empty record later.
    /// </summary>
    private static PlayerRecord PlayerIn(JsonObject answer)
    {
        Assert.True(answer.Flag("success"));
        return new PlayerRecord(answer.ObjectAt("data.player"));
    }

    /// <summary>
    /// Call has already checked the status and opened the envelope, but a refusal inside the answer
    /// passes through unnoticed, so callers check the resulting state.
    /// </summary>
    private static JsonObject Ask(WireClient client, string path, string data = "{}") =>
        client.Call(path, Assert.IsType<JsonObject>(JsonNode.Parse(data))).ObjectAt("data");

    private static IEnumerable<string?> FriendsOf(WireClient client) =>
        Ask(client, ApiPaths.GetFriends)
            .ObjectAt("friendsList")
            .Objects("gameFriends")
            .Select(friend => friend.Text("fullId"));

    /// <summary>
    /// The device name is the identity: a new name gets a new player, and a repeated one finds its
    /// player again. A missing id becomes an empty string.
    /// </summary>
    private (WireClient Client, string Id) Join(string device)
    {
        var client = new WireClient(server, device);
        return (client, client.LogIn().ObjectAt("data.player").Text("id") ?? "");
    }
}
