namespace Brindlewick.Game.Tasks.Progress;

/// <summary>One decor variant of one task in one world.</summary>
public sealed record DecorId : IJsonSupport
{
    public int taskId { get; set; }
    public int serverId { get; set; }
    public string worldId { get; set; } = "";

    public void fromJSON(JSONObject obj)
    {
        taskId = obj.getInt("taskId");
        serverId = obj.getInt("serverId");
        worldId = obj.getString("worldId") ?? "";
    }

    public JSONObject toJSON() =>
        new JSONObject().set("taskId", taskId).set("serverId", serverId).set("worldId", worldId);
}

/// <summary>One paid decor variant of a task.</summary>
public readonly record struct TaskPaidDecorItem(int taskId, int serverId)
{
    /// <summary>Reads a list of [taskId, serverId] pairs.</summary>
    public static List<TaskPaidDecorItem> readList(JSONArray? array) =>
        [
            .. JSONArray
                .readAny(array, (pairs, index) => JSONArray.readInt(pairs.getArray(index)))
                .Where(pair => pair.Count >= 2)
                .Select(pair => new TaskPaidDecorItem(pair[0], pair[1])),
        ];
}
