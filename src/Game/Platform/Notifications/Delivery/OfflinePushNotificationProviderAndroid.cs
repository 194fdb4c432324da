/*
 * Schedules and cancels notifications through the Android service, keeping their ids in the given
 * storage by category. onPushesReady must come first, since it registers the channel that
 * schedulePushes sends to; it also reports the notification that opened the game. Without a
 * service the three public methods return early and leave the storage as it was.
 */
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Notifications.Delivery;

public sealed class OfflinePushNotificationProviderAndroid : IOfflinePushNotificationProvider
{
    private const int MIN_API_LEVEL = 21;
    private const string CHANNEL_ID = "notifications";
    private const int DEFAULT_IMPORTANCE = 3;
    private const int DEBUG_INTERVAL_MS = 3000;

    private readonly BehaviorSubjectNotNull<SinglePushInfo> opened = new();
    /// <summary>
    /// Counts on across calls, so in debug mode the first push comes after 3000 ms, the second
    /// after 6000 ms, even from separate batches.
    /// </summary>
    private int debugPushes;

    public ISubject<SinglePushInfo> openedFromPush => opened;

    private static INotificationService? service =>
        AndroidDeviceInfo.androidApiVersion >= MIN_API_LEVEL ? PlatformServices.notifications : null;

    public void onPushesReady()
    {
        if (service is not { } notifications)
            return;
        notifications.registerChannel(
            new NotificationChannel(CHANNEL_ID, "Notifications", "game notifications", DEFAULT_IMPORTANCE)
        );

        var intent = notifications.getLaunchIntent();
        Log.Info($"[PushAndroid] lastNotification {intent?.id}");
        if (intent is not (var id, var notification))
            return;
        Log.Info($"[PushAndroid] data {notification.intentData}");
        Log.Info($"[PushAndroid] text {notification.text}");
        // A payload without a category or variant is not reported. The reported delivery time is
        // the moment of this call, not the time the push was scheduled for.
        if (PushPayload.readPayload(notification.intentData) is (var category, var variant))
            opened.setValue(
                new SinglePushInfo(
                    new PushId(category),
                    new(variant, notification.title, notification.text),
                    TimeUtilsMS.DeviceNow,
                    $"{id}"
                )
            );
    }

    public void schedulePushes(IEnumerable<SinglePushInfo> pushes, OfflinePushStorage storage)
    {
        if (service is not { } notifications)
            return;
        foreach (var push in pushes)
        {
            var delay = PushNotifications.isPushDebugMode()
                ? DEBUG_INTERVAL_MS * ++debugPushes
                : push.deliveryTime - TimeUtilsMS.DeviceNow;
            // A push due now or earlier is dropped and leaves no id, so it does not count as
            // scheduled.
            if (delay < 1)
                continue;
            var notification = new LocalNotification(
                push.text.title,
                push.text.text,
                push.pushId.pushCategory,
                push.createPayload().toJSON().ToString(),
                Clock.LocalNow.AddMilliseconds(delay)
            );
            storage.getOrCreate(push.pushId).pushIds.Add($"{notifications.send(notification, CHANNEL_ID)}");
        }
        PushNotifications.saveOfflinePushes();
    }

    public void cancelPushes(IEnumerable<PushId> pushIds, OfflinePushStorage storage)
    {
        if (service is not { } notifications)
            return;
        // A category that was never scheduled gets an empty entry here, which is saved with the
        // rest.
        foreach (var entry in pushIds.Select(storage.getOrCreate))
        {
            foreach (var text in entry.pushIds)
            {
                // Text that is not a whole number cannot be an id of this service; it is skipped,
                // then cleared with the others.
                if (int.TryParse(text, CultureInfo.InvariantCulture, out var id))
                    notifications.cancel(id);
            }
            entry.pushIds.Clear();
        }
        PushNotifications.saveOfflinePushes();
    }
}
