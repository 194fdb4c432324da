namespace Brindlewick.Game.Platform.Notifications.Delivery;

public sealed record NotificationChannel(string id, string name, string description, int importance);

/// <param name="fireTime">On the local wall clock.</param>
public sealed record LocalNotification(string? title, string text, string group, string intentData, DateTime fireTime);

public sealed record NotificationIntent(int id, LocalNotification notification);

/// <summary>The platform's local notifications.</summary>
public interface INotificationService
{
    void registerChannel(NotificationChannel channel);

    /// <returns>An id that no run of the game has been given before.</returns>
    int send(LocalNotification notification, string channelId);

    void cancel(int id);

    /// <summary>The notification that the game was opened from, if any.</summary>
    NotificationIntent? getLaunchIntent();
}
