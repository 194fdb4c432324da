/*
 * Keeps the announced events in a dictionary by type, which updateActiveEvents replaces as a whole
 * and the getters read. Being listed says nothing about the time window, which
 * BackendEventData.isActive checks.
 */
namespace Brindlewick.Game.Events.Common;

/// <summary>The announced events by type. No answer of the server carries any at present.</summary>
public sealed class BackendEventsManager : Singleton<BackendEventsManager>
{
    private readonly Dictionary<string, BackendEventData> activeEvents = [];

    public static void relogin() => removeInstance();

    public void updateActiveEvents(IEnumerable<BackendEventData?> events)
    {
        removeAllActiveEvents();
        // Null entries are dropped here, and of two events with the same type the later one stays.
        foreach (var data in events.OfType<BackendEventData>())
        {
            if (string.IsNullOrEmpty(data.type))
                Log.Warning("BackendEventData has no type");
            else
                activeEvents[data.type] = data;
        }
    }

    public void removeAllActiveEvents() => activeEvents.Clear();

    public BackendEventData? getActiveEventByType(string type) => activeEvents.GetValueOrDefault(type);

    public List<string> getActiveEventsTypes() => [.. activeEvents.Keys];
}
