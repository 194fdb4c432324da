/*
 * Answers the calls about friends, each of which starts by asking the gatekeeper for the caller's
 * player and is refused without one. Ids sent by the game are looked up through People, and a
 * Person may have no stored row, in which case there is no record to save. Likes and invites touch
 * two players and the friend store, so they rely on the surrounding transaction to keep these in
 * step.
 */
using Brindlewick.Server.Social;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

/// <summary>Friend lists, likes and invite codes.</summary>
internal sealed class FriendEndpoints(PlayerStore store, Gatekeeper gate, People people)
{
    private const int Suggestions = 10;
    private const int MostSocialFriends = 100;
    private const long Day = 24 * 60 * 60 * 1000;

    public JsonObject GetFriends(ApiCall call)
    {
        var me = gate.PlayerOf(call).Record;
        // An id that People cannot find gives null, which OfType drops from the list.
        var friends = store.Friends.FriendsOf(me.Id, call.Now).Select(people.Find).OfType<Person>();
        // The division gives a whole day number, so the occasion changes once a day, at midnight
        // UTC: 86,399,999 ms gives 0 and 86,400,000 gives 1.
        var strangers = people.Near(me, Suggestions, store.Friends.FriendsOf(me.Id), call.Now / Day);
        return new JsonObject
        {
            ["friendsList"] = new JsonObject
            {
                ["socialFriends"] = new JsonArray([.. SocialFriendsOf(call)]),
                ["gameFriends"] = Describe(friends),
                ["randomFriends"] = Describe(strangers),
            },
        };

        JsonArray Describe(IEnumerable<Person> list) => [.. list.Select(person => people.Describe(person, call.Now))];
    }

    public JsonObject GetSingleFriend(ApiCall call)
    {
        // Called only for its refusal, since the answer does not depend on who asks.
        gate.PlayerOf(call);
        return Named(call, "shortFriendId") is { } person
            ? new JsonObject { ["friend"] = people.Describe(person, call.Now) }
            : [];
    }

    public JsonObject DeleteFriend(ApiCall call)
    {
        store.Friends.Part(gate.PlayerOf(call).Record.Id, call.Data.Text("friendId") ?? "");
        return [];
    }

    public JsonObject Like(ApiCall call)
    {
        var me = gate.PlayerOf(call);
        if (Named(call, "friendId") is not { } liked || liked.Id == me.Record.Id)
            throw new RefusedException("No such player");
        me.Record.Core.ArrayAt("playerLikes").AddOnce(liked.Id);
        store.Save(me);
        // AddLike stands first, so a like for someone without a row is still recorded. The counter
        // rises only when it answers true.
        if (store.Friends.AddLike(liked.Id, me.Record.Id) && liked.Row is { } row)
        {
            new Counter(liked.Record.Profile, "likes", FriendRules.MostLikes).Add(1);
            liked.Record.Core.ArrayAt("likesMe").AddOnce(me.Record.Id);
            store.Save(new StoredPlayer(row, liked.Record));
        }
        return [];
    }

    /// <summary>A code that earns nothing is "processed" too, or the game would send it for ever.</summary>
    public JsonObject ApplyInvite(ApiCall call)
    {
        var me = gate.PlayerOf(call);
        var inviter = store.FindById(call.Data.Text("inviteCode") ?? "");
        // TryToAccept changes both players, so it must come last, after the code is known to name
        // somebody other than the caller.
        bool counts = inviter is not null && inviter.Row != me.Row && TryToAccept(me, inviter, call.Now);
        return new JsonObject { ["processed"] = true, ["rewardGiven"] = counts };
    }

    private bool TryToAccept(StoredPlayer invited, StoredPlayer inviter, long now)
    {
        var (invitedId, inviterId) = (invited.Record.Id, inviter.Record.Id);
        // Two players cannot both earn from each other: once A has accepted B's code, B's attempt
        // with A's code stops here. This is tested before AddInvite, which would otherwise record
        // the refused invite.
        if (inviter.Record.Core.Text("invitedBy") == invitedId || !store.Friends.AddInvite(invitedId, inviterId))
            return false;
        invited.Record.Core["invitedBy"] = inviterId;
        invited.Record.Balance("referred.bonus").Add(1);
        inviter.Record.Balance("invited.count").Add(1);
        store.Save(invited);
        store.Save(inviter);
        // The rewards are already saved, so a full friend list on either side costs only the
        // friendship.
        if (store.Friends.HasRoom(invitedId) && store.Friends.HasRoom(inviterId))
            store.Friends.Befriend(invitedId, inviterId, now);
        return true;
    }

    private Person? Named(ApiCall call, string key) => people.Find(call.Data.Text(key) ?? "");

    private IEnumerable<JsonObject> SocialFriendsOf(ApiCall call)
    {
        // Skipped entries count towards the limit too, which bounds the lookups and not just the
        // answer.
        foreach (var socialId in call.Data.Objects("socialFriends").Take(MostSocialFriends))
        {
            // A device id is a secret, which this call must not help to guess.
            if (
                socialId.Text("providerId") is not ({ } provider and not Gatekeeper.DeviceProvider)
                || provider.Contains(':')
                || store.FindBySignIn(provider, socialId.Text("userId") ?? "") is not { } player
            )
                continue;
            // The socialId is cloned below because a JSON node can have only one parent, and this
            // one still belongs to the request.
            var friend = people.Describe(new Person(player.Record, player.Row), call.Now);
            friend["socialId"] = socialId.DeepClone();
            yield return friend;
        }
    }
}
