/*
 * Wraps the server's friend calls in two helpers: ask returns the data of an answer, and tell only
 * whether the call succeeded. Requests to other players first enter a buffer and leave it
 * together, so several can share one call.
 */
using Brindlewick.Game.Social.Requests;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Social.Friends;

public enum AddFriendStatus
{
    Failed,
    Success,
    TooManyFriends,
}

/// <summary>The server's calls about friends. A failure answers null or false, and never throws.</summary>
public sealed class ApiFriends : Singleton<ApiFriends>
{
    /// <summary>
    /// Kept in memory only, so requests still waiting here do not outlast the game's process.
    /// </summary>
    private List<RequestData> requestsBuffer = [];

    public async Task<FriendsList?> getFriends(List<FriendSocialId> socialFriends) =>
        (await ask<ApiGetFriendsResponse>(ApiPaths.GetFriends, new ApiGetFriendsRequest(socialFriends)))?.friendsList;

    public async Task<PlayerShort?> getSingleFriend(string id) =>
        (await ask<ApiSingleFriendResponse>(ApiPaths.GetSingleFriend, new ApiSingleFriendRequest(id)))?.friend;

    public async Task<List<RequestInfo>?> getPendingRequests() =>
        (await ask<ApiGetPendingRequestsResponse>(ApiPaths.GetRequests, new EmptyData()))?.requests;

    /// <summary>
    /// An id that is not a valid Guid answers false without a call to the server.
    /// </summary>
    public async Task<bool> likePlayer(string id) =>
        Guid.TryParse(id, out var friendId) && await tell(ApiPaths.LikeFriend, new ApiLike(friendId));

    public Task<bool> deleteFriend(string id) => tell(ApiPaths.DeleteFriend, new ApiDeleteFriend(id));

    public Task<bool> confirmRequests(List<string> ids) => tell(ApiPaths.ConfirmRequests, new ApiConfirmRequests(ids));

    /// <summary>
    /// friendAdded is tested first and wins if both flags are set. A failed call gives null, which
    /// ends as Failed like an answer with neither flag.
    /// </summary>
    public async Task<AddFriendStatus> confirmFriendRequest(string requestId) =>
        await ask<ApiConfirmFriendResponse>(ApiPaths.ConfirmFriendRequest, new ApiConfirmRequest(requestId)) switch
        {
            { friendAdded: true } => AddFriendStatus.Success,
            { tooManyFriends: true } => AddFriendStatus.TooManyFriends,
            _ => AddFriendStatus.Failed,
        };

    /// <param name="flush">Without it, the request waits for the next send.</param>
    public async Task<bool> sendRequest(RequestData request, bool flush)
    {
        requestsBuffer.Add(request);
        // Without flush, true means only that the request was queued. With it, the requests queued
        // earlier go out as well.
        return !flush || await sendRequestsFromBuffer();
    }

    /// <summary>What cannot be sent stays in the buffer.</summary>
    public async Task<bool> sendRequestsFromBuffer()
    {
        (var sent, requestsBuffer) = (requestsBuffer, []);
        // The buffer was swapped for an empty one before this wait, so requests added meanwhile
        // are neither lost nor sent twice. With nothing to send, it succeeds without a call.
        if (sent is [] || await tell(ApiPaths.SendRequest, new ApiSendRequests(sent)))
            return true;
        // Failed requests go behind newer ones: if A and B fail while C is added, the buffer holds
        // C, A, B.
        requestsBuffer.AddRange(sent);
        return false;
    }

    private static async Task<TAnswer?> ask<TAnswer>(string path, IJsonSupportWrite request)
        where TAnswer : class, IJsonSupportRead, new() =>
        await ApiV2.Instance.makeRequest<TAnswer>(path, request) is { success: true } response ? response.data : null;

    private static async Task<bool> tell(string path, IJsonSupportWrite request) =>
        (await ApiV2.Instance.makeRequest<EmptyData>(path, request)).success;
}
