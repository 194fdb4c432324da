/*
 * Stands in for a real delivery service by writing a readable note into the storage for each push,
 * so the checks and cancelling that rely on stored ids still work.
 */
namespace Brindlewick.Game.Platform.Notifications.Delivery;

/// <summary>For runs without a notification service: it records the schedule and delivers nothing.</summary>
public sealed class OfflinePushNotificationProviderEditor : IOfflinePushNotificationProvider
{
    public ISubject<SinglePushInfo> openedFromPush { get; } = new BehaviorSubjectNotNull<SinglePushInfo>();

    public void onPushesReady() { }

    public void schedulePushes(IEnumerable<SinglePushInfo> pushes, OfflinePushStorage storage)
    {
        // A note is the variant id, a dash and the delivery time. Past times are noted too, as
        // nothing here compares them with the clock.
        foreach (var push in pushes)
            storage
                .getOrCreate(push.pushId)
                .pushIds.Add($"{push.text.variantId}-{TimeUtilsMS.getDateAndTimeString(push.deliveryTime)}");
        PushNotifications.saveOfflinePushes();
    }

    public void cancelPushes(IEnumerable<PushId> pushIds, OfflinePushStorage storage)
    {
        foreach (var pushId in pushIds)
            storage.getOrCreate(pushId).pushIds.Clear();
        PushNotifications.saveOfflinePushes();
    }
}
