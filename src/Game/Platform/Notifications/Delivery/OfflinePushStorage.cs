/*
 * Keeps the ids of scheduled notifications, grouped in one entry per category, and turns them into
 * JSON and back. The providers change the entries in place; nothing is written to disk until
 * PushNotifications.saveOfflinePushes is called.
 */
namespace Brindlewick.Game.Platform.Notifications.Delivery;

public sealed class OfflinePushScheduledPush : JSONSupport
{
    public string? pushCategory;
    public List<string?> pushIds = [];

    public override JSONObject toJSON() =>
        new JSONObject().set("pushCategory", pushCategory).set("pushIds", JSONArray.toArray(pushIds));

    public override void fromJSON(JSONObject obj)
    {
        pushCategory = obj.getString("pushCategory");
        pushIds = [.. obj.readArrayString("pushIds")];
    }
}

/// <summary>The platform ids of everything scheduled and not yet cancelled, so that a later run can cancel it.</summary>
public sealed class OfflinePushStorage : JSONSupport
{
    public List<OfflinePushScheduledPush> pushes = [];

    /// <summary>
    /// Returns the stored entry itself, so changes to its ids change the storage. An unknown
    /// category is added, which means that even a mere check can lengthen the list.
    /// </summary>
    public OfflinePushScheduledPush getOrCreate(PushId pushId)
    {
        var entry = pushes.Find(push => push.pushCategory == pushId.pushCategory);
        if (entry == null)
            pushes.Add(entry = new OfflinePushScheduledPush { pushCategory = pushId.pushCategory });
        return entry;
    }

    public override JSONObject toJSON() => new JSONObject().set("pushes", pushes);

    public override void fromJSON(JSONObject obj) => pushes = obj.readArray<OfflinePushScheduledPush>("pushes");
}
