/*
 * Connects the game's requests for local notifications with the providers that carry them out.
 * initWithOffline subscribes to the token, loads the stored ids and then waits for permission;
 * onPushesReady opens the gate and runs the held requests. Scheduling and cancelling both go
 * through addSubscriber, so they share one queue and keep their order. Callers who want the remote
 * push token have a queue of their own, emptied when the token arrives.
 */
namespace Brindlewick.Game.Platform.Notifications.Delivery;

public delegate void PushNotificationTokenCallback(bool isSuccess, string? token);

/// <summary>Schedules and cancels local notifications by category. Requests wait, in order, until notifications are permitted.</summary>
public static class PushNotifications
{
    public const string PUSH_DEBUG_KEY = "push.debug";
    private const string OFFLINE_PUSH_KEY = "offline.pushes";

    /// <summary>
    /// The provider and storage are passed in when the request runs, because neither need exist
    /// when it is queued.
    /// </summary>
    private delegate void OfflinePushSubscriber(IOfflinePushNotificationProvider provider, OfflinePushStorage storage);

    private static readonly ManualSubjectContext Context = new();
    private static readonly Queue<OfflinePushSubscriber> pendingPushSubscriptions = [];
    private static readonly Queue<PushNotificationTokenCallback> waitingForToken = [];
    private static readonly BehaviorSubjectNotNull<SinglePushInfo> opened = new();
    private static IPushNotificationProvider? provider;
    private static IOfflinePushNotificationProvider? offlineProvider;
    private static string? currentPushNotificationToken;
    /// <summary>
    /// Set on the first permission and not cleared afterwards, so a later false from the provider
    /// does not hold requests back again.
    /// </summary>
    private static bool offlinePushesReady;

    /// <summary>The notification that opened the game; a new subscriber is handed it at once.</summary>
    public static ISubject<SinglePushInfo> openedFromPush => opened;

    /// <summary>Null until it has been loaded.</summary>
    public static OfflinePushStorage? offlinePushStorage { get; private set; }

    /// <summary>Later calls keep the first providers and only look again for a notification that opened the game.</summary>
    public static async Task initWithOffline(
        IPushNotificationProvider newProvider,
        IOfflinePushNotificationProvider? newOfflineProvider
    )
    {
        // The provider is set before the first await, so a second call made while the storage is
        // loading also ends up here.
        if (provider != null)
        {
            if (provider.hasPermission.value)
                offlineProvider?.onPushesReady();
            return;
        }
        provider = newProvider;
        provider.token.subscribe(Context, onTokenArrived);
        provider.init();
        offlineProvider = newOfflineProvider;
        // Subscribed before the permission is, so that a launch notification found in
        // onPushesReady reaches the subscribers of this class.
        offlineProvider?.openedFromPush.subscribe(Context, push => opened.setValue(push));

        // No held request may run before the ids of earlier runs are known.
        offlinePushStorage =
            await SecuredKeyValue.readAsync<OfflinePushStorage>(OFFLINE_PUSH_KEY) ?? new OfflinePushStorage();
        provider.hasPermission.subscribe(Context, onPushesReady);
    }

    /// <summary>
    /// Without an offline provider the gate stays shut, and requests to schedule or cancel remain
    /// in the queue.
    /// </summary>
    public static void init(IPushNotificationProvider newProvider) => initWithOffline(newProvider, null).Forget();

    /// <summary>Replaces the category's notifications with a new series, each in a wording of its own.</summary>
    public static void schedulePush(OfflinePushInfo info, PushDeliveryConfig config)
    {
        // Queued ahead of the new series, so the cancel cannot remove it. With totalPushes at 0
        // the call is a plain cancel. With 3 pushes, a first time of T and an interval of 1000,
        // the series falls at T, T + 1000 and T + 2000.
        cancelPush(info.pushId);
        if (config.totalPushes > 0)
            schedulePushes(
                Enumerable
                    .Range(0, config.totalPushes)
                    .Select(i => new SinglePushInfo(
                        info.pushId,
                        URandom.getArrayRandomElement(info.variants),
                        config.firstPushTime + i * config.repeatInterval
                    ))
            );
    }

    public static void schedulePushes(IEnumerable<SinglePushInfo> pushes)
    {
        // The sequence from schedulePush is lazy and picks wordings at random. Copying it fixes
        // the choice now, although the request may run much later.
        var copy = pushes.ToList();
        addSubscriber((offline, storage) => offline.schedulePushes(copy, storage));
    }

    public static void cancelPush(PushId id) =>
        addSubscriber((offline, storage) => offline.cancelPushes([id], storage));

    /// <summary>Stays true after the notification was shown, until its category is cancelled.</summary>
    public static bool isScheduled(PushId id)
    {
        // Asking too early is logged and answered with false, as null > 0 is false. A request
        // still in the queue has no ids yet and does not count either.
        if (offlinePushStorage == null)
            Log.Exception(new InvalidOperationException("[Caught] offlinePushStorage is null"));
        return offlinePushStorage?.getOrCreate(id).pushIds.Count > 0;
    }

    public static string? getCurrentToken() => currentPushNotificationToken;

    public static void onPushNotificationTokenReady(PushNotificationTokenCallback callback)
    {
        if (currentPushNotificationToken == null)
            waitingForToken.Enqueue(callback);
        else
            firePushTokenCallback(callback);
    }

    /// <summary>In this mode notifications arrive three seconds apart, whatever their times.</summary>
    public static bool isPushDebugMode() => UBuild.isDebugBuild && Prefs.GetInt(PUSH_DEBUG_KEY, 0) > 0;

    public static void saveOfflinePushes()
    {
        if (offlinePushStorage != null)
            SecuredKeyValue.writeAsyncLater(OFFLINE_PUSH_KEY, offlinePushStorage, null);
    }

    private static void onPushesReady(bool isReady)
    {
        Log.Info($"[PushNotifications] onPushesReady {isReady}");
        if (!isReady || offlineProvider == null)
            return;
        // The provider comes first because it must have its channel registered before the held
        // requests send anything.
        offlineProvider.onPushesReady();
        offlinePushesReady = true;
        runRequests();
    }

    private static void addSubscriber(OfflinePushSubscriber request)
    {
        pendingPushSubscriptions.Enqueue(request);
        runRequests();
    }

    private static void runRequests()
    {
        if (!offlinePushesReady || offlineProvider is not { } offline || offlinePushStorage is not { } storage)
            return;
        // Each request leaves the queue before it runs, so one that fails is not tried again.
        while (pendingPushSubscriptions.TryDequeue(out var request))
            Attempt.run(() => request(offline, storage));
    }

    private static void onTokenArrived(string token)
    {
        // Stored before the callbacks run, since firePushTokenCallback reads the field and not a
        // parameter.
        currentPushNotificationToken = token;
        while (waitingForToken.TryDequeue(out var callback))
            firePushTokenCallback(callback);
    }

    private static void firePushTokenCallback(PushNotificationTokenCallback callback)
    {
        // An empty token is an answer too, but a failed one: the callback gets false and null.
        var isSuccess = !string.IsNullOrEmpty(currentPushNotificationToken);
        callback(isSuccess, isSuccess ? currentPushNotificationToken : null);
    }
}
