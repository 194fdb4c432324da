using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Social.BuiltIn;
using Brindlewick.Game.Social.Friends;

namespace Brindlewick.Game.Social.Requests;

/// <summary>The player's messages, and the requests that the player sends.</summary>
public sealed class RequestsManager : AsyncManager<RequestsManager>
{
    private const string STORAGE_HISTORY_KEY = "requests.history";

    /// <summary>Oldest first.</summary>
    public readonly BehaviorSubjectRepeat<List<RequestInfo>> pendingRequests = new([]);
    public readonly BehaviorSubject<int> unreadRequests = new(0);

    private RequestsHistory history = new();
    private List<RequestInfo> currentRequests = [];
    private bool refreshRequestsInProgress;

    public static bool isRequestValid(RequestInfo request) =>
        request.requestType is RequestData.ASK_ENERGY or RequestData.SEND_ENERGY or RequestData.FRIEND_REQUEST;

    public static bool canAcceptWithAll(RequestInfo request) => request.requestType != RequestData.FRIEND_REQUEST;

    public static MergeItemQuantity? getRequestPrize(RequestInfo request) =>
        request.requestType == RequestData.SEND_ENERGY ? new(new MergeItemId("energy", 0).serializeId, 1) : null;

    public override IEnumerator init()
    {
        var stored = new JsonResource.Result<RequestsHistory>();
        yield return SecuredKeyValue.readAsync(STORAGE_HISTORY_KEY, stored);
        history = stored.value ?? history;
    }

    public List<RequestInfo> getIncomingRequests() => pendingRequests.value;

    public bool canSendRequest(RequestData request) => history.canSendRequest(request);

    /// <summary>One inside its cooldown is dropped. One that the server misses goes with the next send.</summary>
    public async Task sendRequest(IFriendInfo recipient, RequestData request, bool sendImmediately)
    {
        if (!canSendRequest(request))
            return;
        // Before the wait, so that a second tap during it sends nothing.
        history.onRequestSent(request);
        saveHistory();
        AnalyticsManager.Instance.logFriendRequestSend(recipient, request);
        if (request.recipientId != SuperPlayer.SUPER_FRIEND_ID)
            await ApiFriends.Instance.sendRequest(request, flush: sendImmediately);
    }

    public void clearHistory()
    {
        history = new();
        saveHistory();
    }

    public async Task refreshRequestsFromBackend()
    {
        // A fetch under way may have left before the change that this one is to show.
        while (refreshRequestsInProgress)
            await Wait.NextFrame();
        refreshRequestsInProgress = true;
        var fetched = await ApiFriends.Instance.getPendingRequests();
        refreshRequestsInProgress = false;
        if (fetched == null)
        {
            Log.Warning("Request refresh failed");
            return;
        }
        currentRequests = fetched.FindAll(isRequestValid);
        rebuildRequestsList();
        await close(fetched.FindAll(request => !isRequestValid(request)));
    }

    public void rebuildRequestsList()
    {
        SuperFriendManager.Instance.tryToAddRequestFromSuperFriend(currentRequests);
        pendingRequests.setValue([.. currentRequests.OrderBy(request => request.requestDate)]);
        unreadRequests.setValue(currentRequests.Count);
    }

    public Task<List<RequestInfo>> acceptAllRequests() =>
        acceptRequests(getIncomingRequests().FindAll(canAcceptWithAll));

    public async Task<bool> acceptRequest(RequestInfo request) => await acceptRequests([request]) is not [];

    /// <summary>Answers those that were carried out and closed. The others stay listed, and pay nothing.</summary>
    public async Task<List<RequestInfo>> acceptRequests(List<RequestInfo> requests)
    {
        List<RequestInfo> confirmed = [];
        foreach (var request in requests)
        {
            if (await performRequestAction(request))
                confirmed.Add(request);
        }
        await ApiFriends.Instance.sendRequestsFromBuffer();
        if (confirmed is [] || !await closeOrTell(confirmed))
            return [];

        // At once: the server has forgotten these gifts, so the game must not be left before they are on the board.
        if (confirmed.Select(getRequestPrize).OfType<MergeItemQuantity>().ToList() is { Count: > 0 } prizes)
            MergeTablesManager.Instance.getMainTableController().addItemsToTable(prizes, addToFront: true);
        await refreshRequestsFromBackend();
        await FriendsManager.Instance.reloadFriends();
        return confirmed;
    }

    public Task<bool> cancelRequest(RequestInfo request) => cancelRequests([request]);

    public async Task<bool> cancelRequests(List<RequestInfo> requests)
    {
        if (!await closeOrTell(requests))
            return false;
        await refreshRequestsFromBackend();
        return true;
    }

    /// <summary>For a press of the player's: the rows that stay after a failure are not an answer by themselves.</summary>
    private async Task<bool> closeOrTell(List<RequestInfo> requests)
    {
        if (await close(requests))
            return true;
        FriendsManager.tellFriendsUnreached();
        return false;
    }

    private async Task<bool> performRequestAction(RequestInfo request)
    {
        if (request.requestType == RequestData.ASK_ENERGY)
            await sendRequest(request, new(RequestData.SEND_ENERGY, request.fromId), sendImmediately: false);
        return request.requestType != RequestData.FRIEND_REQUEST
            || await FriendsManager.Instance.confirmFriendRequest(request);
    }

    private async Task<bool> close(List<RequestInfo> requests)
    {
        if (requests is [])
            return true;
        if (!await ApiFriends.Instance.confirmRequests(requests.ConvertAll(request => request.requestId)))
            return false;
        // Struck off here too, or a failed fetch would leave them to be accepted again.
        currentRequests.RemoveAll(listed => requests.Exists(closed => closed.requestId == listed.requestId));
        SuperFriendManager.Instance.applySuperFriendSendEnergyRequests(requests);
        rebuildRequestsList();
        return true;
    }

    private void saveHistory() => SecuredKeyValue.writeAsyncLater(STORAGE_HISTORY_KEY, history);
}
