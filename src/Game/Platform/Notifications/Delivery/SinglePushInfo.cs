namespace Brindlewick.Game.Platform.Notifications.Delivery;

/// <summary>The category under which notifications are scheduled, stored and cancelled.</summary>
public sealed record PushId(string pushCategory);

/// <summary>One wording that a notification can take.</summary>
public sealed record PushDisplayVariant(string variantId, string? title, string text);

public sealed record OfflinePushInfo(PushId pushId, IReadOnlyList<PushDisplayVariant> variants);

/// <summary>A series of notifications; times are milliseconds on the device clock.</summary>
public sealed record PushDeliveryConfig(long firstPushTime, int totalPushes = 1, long repeatInterval = 0);

/// <summary>One notification, scheduled or received.</summary>
/// <param name="systemId">The platform's id, known for the notification that opened the game.</param>
public sealed record SinglePushInfo(PushId pushId, PushDisplayVariant text, long deliveryTime, string? systemId = null)
{
    public PushPayload createPayload() => new(pushId.pushCategory, text.variantId);
}
