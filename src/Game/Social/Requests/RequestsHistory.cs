/*
 * Holds back a repeat of the same request to the same player until the interval has passed.
 * onRequestSent stamps the request's token, canSendRequest checks the stamp, and the JSON methods
 * keep the stamps between sessions.
 */
namespace Brindlewick.Game.Social.Requests;

/// <summary>When each kind of request last went to each player.</summary>
public sealed class RequestsHistory : JSONSupport
{
    /// <summary>
    /// Twelve hours in milliseconds: 43,200,000.
    /// </summary>
    public const long REQUESTS_INTERVAL = 12 * 60 * 60 * 1000;

    private readonly Dictionary<string, BackendTime> lastRequests = [];

    /// <summary>A time in the future comes from a clock that was wrong, and holds nothing back.</summary>
    public static bool hasCooledDown(BackendTime sent) =>
        BackendTime.Now.timeSince(sent) is < 0 or >= REQUESTS_INTERVAL;

    /// <summary>
    /// A token without a stamp may go at once. A stamp 11 hours old holds the request back, one of
    /// exactly 12 hours does not.
    /// </summary>
    public bool canSendRequest(RequestData request) =>
        !lastRequests.TryGetValue(request.getToken(), out var sent) || hasCooledDown(sent);

    public void onRequestSent(RequestData request) => lastRequests[request.getToken()] = BackendTime.BackendNow;

    /// <summary>
    /// Stamps that have cooled down no longer matter, so leaving them out keeps the stored list
    /// short.
    /// </summary>
    public override JSONObject toJSON() =>
        new JSONObject().set(
            "pairs",
            JSONArray.toArrayDictionary(
                lastRequests
                    .Where(entry => !hasCooledDown(entry.Value))
                    .ToDictionary(entry => entry.Key, entry => entry.Value.asBackendTime)
            )
        );

    public override void fromJSON(JSONObject obj)
    {
        lastRequests.Clear();
        foreach (var pair in JSONArray.readAny(obj.getArray("pairs"), (pairs, i) => pairs.getArray(i)))
        {
            // A pair that is too short or lacks its token is skipped, and the others still load.
            if (pair is { Count: > 1 } && pair.getString(0) is { } token)
                lastRequests[token] = BackendTime.createFromBackendTime(pair.getLong(1));
        }
    }
}
