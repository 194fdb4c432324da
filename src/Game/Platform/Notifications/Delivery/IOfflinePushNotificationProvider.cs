namespace Brindlewick.Game.Platform.Notifications.Delivery;

/// <summary>Schedules notifications on the device and notes their ids in the storage it is given.</summary>
public interface IOfflinePushNotificationProvider
{
    ISubject<SinglePushInfo> openedFromPush { get; }
    void onPushesReady();
    void schedulePushes(IEnumerable<SinglePushInfo> pushes, OfflinePushStorage storage);
    void cancelPushes(IEnumerable<PushId> pushIds, OfflinePushStorage storage);
}

public static class OfflinePushNotifications
{
    public static IOfflinePushNotificationProvider createDefaultProvider() =>
        new OfflinePushNotificationProviderAndroid();
}
