/*
 * Sends game requests to friends and reads back those waiting for the player. An ask or a send
 * carries a small JSON object with a type and an object id, enciphered under applicationKey and
 * marked with PAYLOAD_PREFIX; turn requests and invitations carry none. getPendingRequests parses
 * the raw entries, and getPendingRequestsWithPayload keeps those whose payload decodes to a known
 * type. writePayload and readPayload must therefore agree on key, prefix and field names.
 */
namespace Brindlewick.Game.Social.SignIn.Facebook;

/// <summary>Requests through the network. What is asked for or sent travels enciphered in the request's data.</summary>
public sealed class FacebookRequests(IFacebookSdk sdk) : SocialRequests
{
    private const int MAX_RECIPIENTS = 50;
    private const string PAYLOAD_PREFIX = "PL:";
    private const string ASK = "ask";
    private const string SEND = "send";

    /// <summary>
    /// Derived from the app id and AppRequestKey, so sender and receiver need the same two values
    /// to read each other's payloads.
    /// </summary>
    private string applicationKey => Crypto.hash64(sdk.appId + GameConfigBackend.AppRequestKey);

    public override void sendTurnRequest(
        string message,
        IReadOnlyList<string> recipients,
        string reference,
        CallbackSuccess callback
    ) => send(message, recipients, data: "", callback, isTurn: true);

    public override void askForObject(
        string message,
        IReadOnlyList<string> recipients,
        string objectId,
        CallbackSuccess callback
    ) => send(message, recipients, writePayload(ASK, objectId), callback);

    public override void sendObject(
        string message,
        IReadOnlyList<string> recipients,
        string objectId,
        CallbackSuccess callback
    ) => send(message, recipients, writePayload(SEND, objectId), callback);

    public override void inviteFriends(string message, IReadOnlyList<string> recipients, CallbackSuccess? callback) =>
        send(message, recipients, data: null, callback);

    public override void getPendingRequests(CallbackRequests callback)
    {
        // Without a token no call is made, and the answer is an empty list, as it is for an error
        // below.
        if (sdk.currentAccessToken == null)
        {
            callback([]);
            return;
        }
        sdk.api(
            "/me/apprequests",
            HttpMethod.Get,
            new() { ["limit"] = "50" },
            answer =>
                callback([
                    .. (answer?.getArray("data") ?? new()).getObjectEnumerator().Select(readRequest).OfType<Request>(),
                ])
        );
    }

    public override void getPendingRequestsWithPayload(CallbackObjectRequests callback) =>
        getPendingRequests(requests => callback([.. requests.Select(readPayload).OfType<ObjectRequest>()]));

    /// <summary>Tries every one, in order, and answers true only when all have gone.</summary>
    public override void deleteRequests(IReadOnlyList<Request> requests, CallbackSuccess callback)
    {
        // Ends the recursion: an empty list answers true, and a list with requests left but no
        // token answers false.
        if (requests.Count == 0 || sdk.currentAccessToken == null)
        {
            callback(requests.Count == 0);
            return;
        }
        // Deletes the first request and goes on to the rest even if that failed. With three
        // requests of which the second fails, three calls are made in turn and the answer is
        // false.
        sdk.api(
            "/" + Uri.EscapeDataString(requests[0].id),
            HttpMethod.Delete,
            [],
            answer => deleteRequests([.. requests.Skip(1)], restGone => callback(answer != null && restGone))
        );
    }

    /// <summary>
    /// Passes on at most MAX_RECIPIENTS names: of 60, the first 50.
    /// </summary>
    private void send(
        string message,
        IReadOnlyList<string> recipients,
        string? data,
        CallbackSuccess? callback,
        bool isTurn = false
    ) =>
        sdk.appRequest(
            new(message, [.. recipients.Take(MAX_RECIPIENTS)], data, isTurn),
            sent => callback?.Invoke(sent)
        );

    private Request? readRequest(JSONObject? entry)
    {
        if (entry?.getObject("from") is not { } from)
            return null;
        var sender = new SocialFriend { id = from.getString("id") ?? "", name = from.getString("name") ?? "" };
        // Only the id and name are read from the sender, so the first name is taken from the name
        // and the photo address is built from the id.
        sender.firstName = sender.firstNameFromName;
        sender.photo = $"{sdk.graphUrl}{sender.id}/picture?type=large&width=150&height=150";
        return new(entry.getString("id") ?? "", sender, entry.getString("data"));
    }

    private string writePayload(string type, string objectId) =>
        PAYLOAD_PREFIX
        + Crypto.encode(new JSONObject().set("type", type).set("object", objectId).ToString(), applicationKey);

    private ObjectRequest? readPayload(Request request)
    {
        // The length test leaves at least three characters after the prefix: "PL:ab" is turned
        // away, "PL:abc" goes on to be decoded.
        if (
            request.payload is not { Length: > 5 } payload
            || !payload.StartsWith(PAYLOAD_PREFIX, StringComparison.Ordinal)
        )
            return null;
        var content = new JSONObject(Crypto.decode(payload[PAYLOAD_PREFIX.Length..], applicationKey));
        // An unknown type or a missing object id gives null, which the caller's OfType drops.
        return (content.getString("type"), content.getString("object")) switch
        {
            (ASK, { } objectId) => new(request, objectId, RequestMode.Ask),
            (SEND, { } objectId) => new(request, objectId, RequestMode.Send),
            _ => null,
        };
    }
}
