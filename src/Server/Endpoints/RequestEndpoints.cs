/*
 * Handles requests between players from sending to closing. SendRequests stores them, GetRequests
 * lists those open to the caller, ConfirmFriendRequest makes the friendship, and CloseRequests
 * ends them. Recipients that are neighbours are answered through NeighbourManners instead of
 * having the request stored for them here.
 */
using Brindlewick.Server.Social;
using Brindlewick.Server.Storage;

namespace Brindlewick.Server.Endpoints;

/// <summary>Requests for friendship, and energy asked for or given.</summary>
internal sealed class RequestEndpoints(FriendStore friends, Gatekeeper gate, People people)
{
    private readonly NeighbourManners neighbours = new(friends, people);

    public JsonObject GetRequests(ApiCall call)
    {
        var me = gate.PlayerOf(call).Record;
        // Must come before the list is read, so that whatever the neighbours send now is in this
        // answer.
        neighbours.CallOn(me, call.Now);
        JsonArray requests = [];
        foreach (var request in friends.RequestsTo(me.Id, call.Now))
        {
            // A request whose sender cannot be found is left out of the answer but not closed.
            if (people.Find(request.Sender) is not { } sender)
                continue;
            requests.Add(
                new JsonObject
                {
                    ["requestId"] = request.Id,
                    ["fromId"] = sender.Id,
                    ["requestType"] = request.Kind,
                    ["requestDate"] = request.Due,
                    ["profile"] = people.ProfileOf(sender),
                }
            );
        }
        return new JsonObject { ["requests"] = requests };
    }

    /// <summary>The game sends a refused batch again, so a bad request is only skipped.</summary>
    public JsonObject SendRequests(ApiCall call)
    {
        string me = gate.PlayerOf(call).Record.Id;
        foreach (var request in call.Data.Objects("requests"))
        {
            if (
                request.Text("requestType")
                    is not ((FriendRules.BeFriends or FriendRules.AskEnergy or FriendRules.SendEnergy) and var kind)
                || people.Find(request.Text("recipientId") ?? "") is not { } recipient
                || recipient.Id == me
            )
                continue;
            // Someone who is already a friend gets no further friendship request, while energy may
            // be asked of or sent to players who are not friends.
            if (recipient.IsNeighbour)
                neighbours.Answer(recipient, me, kind, call.Now);
            else if (kind != FriendRules.BeFriends || !friends.FriendsOf(me).Contains(recipient.Id))
                friends.Send(me, recipient.Id, kind, call.Now);
        }
        return [];
    }

    /// <summary>Ids that are not the caller's are passed over: the built-in friend's gift comes with one.</summary>
    public JsonObject CloseRequests(ApiCall call)
    {
        string me = gate.PlayerOf(call).Record.Id;
        // Nulls, objects and arrays are passed over, and a number is taken as its text, so 12
        // closes "12".
        foreach (var id in call.Data.ArrayAt("requestIds").OfType<JsonValue>())
            friends.Close(me, id.ToString());
        return [];
    }

    /// <summary>The request stays open until the game closes it.</summary>
    public JsonObject ConfirmFriendRequest(ApiCall call)
    {
        string me = gate.PlayerOf(call).Record.Id;
        string? id = call.Data.Text("requestId");
        // Only the caller's own open requests are searched, so another player's id finds nothing.
        // That and a request of another kind get an empty answer.
        if (friends.RequestsTo(me, call.Now).Find(open => open.Id == id) is not { Kind: FriendRules.BeFriends } request)
            return [];
        // Existing friends count as having room, so confirming twice still answers friendAdded,
        // even with a full list. Otherwise the caller needs room, and so does the sender unless it
        // is a neighbour, whose list is not checked.
        bool hasRoom =
            friends.FriendsOf(me).Contains(request.Sender)
            || (
                friends.HasRoom(me)
                && (people.Find(request.Sender) is { IsNeighbour: true } || friends.HasRoom(request.Sender))
            );
        if (hasRoom)
            friends.Befriend(me, request.Sender, call.Now);
        return new JsonObject { ["friendAdded"] = hasRoom, ["tooManyFriends"] = !hasRoom };
    }
}
