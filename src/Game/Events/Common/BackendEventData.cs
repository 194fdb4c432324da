/*
 * Models an announced event as a type, a start, a length and free-form data, and converts it to
 * and from JSON. The end is not stored but derived from start and duration, and isActive tests a
 * time against both. The static helpers accept null, so a lookup that found nothing can be passed
 * straight in.
 */
namespace Brindlewick.Game.Events.Common;

public static class BackendEventsTypes
{
    public const string BonusCollection = "bonus-collection-3";
    public const string BirdTreeEvent = "bird-tree-event";
    public const string MagicBallsEvent = "magic-balls-event";
}

/// <summary>An event that the server announces.</summary>
public sealed class BackendEventData : JSONSupport
{
    public int id;
    public string? type = "";
    public BackendTime startDate;
    public long duration;
    public JSONObject? data = new();

    public static int getEventId(BackendEventData? data) => data?.id ?? 0;

    /// <summary>
    /// The start is included and the end is not: with start 1000 and duration 500, 1499 is active
    /// and 1500 is over. Without a valid clock no event is active.
    /// </summary>
    public static bool isActive(BackendEventData? data, BackendTime currentTime) =>
        data is not null && BackendTime.isTimeValid && data.startDate <= currentTime && currentTime < getEndTime(data);

    public static BackendTime getEndTime(BackendEventData? data) =>
        data is null ? BackendTime.Unknown : data.startDate + data.duration;

    public T? extractData<T>()
        where T : class, IJsonSupportRead, new() => data?.read<T>();

    public override JSONObject toJSON()
    {
        var obj = new JSONObject();
        if (id > 0)
            obj.set("id", id);
        if (type is not null)
            obj.set("type", type);
        if (startDate.isTimeSet)
            obj.set("startDate", startDate.asBackendTime);
        if (duration > 0)
            obj.set("duration", duration);
        if (data is not null)
            obj.set("data", data);
        return obj;
    }

    public override void fromJSON(JSONObject obj)
    {
        id = obj.getInt("id");
        startDate = BackendTime.createFromBackendTime(obj.getLong("startDate"));
        duration = obj.getLong("duration");
        // A missing type or data key leaves the field as it was, while the three fields above are
        // overwritten on each read.
        if (obj.hasKey("type"))
            type = obj.getString("type");
        if (obj.hasKey("data"))
            data = obj.getObject("data");
    }
}
