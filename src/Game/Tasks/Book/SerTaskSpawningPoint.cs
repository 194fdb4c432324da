namespace Brindlewick.Game.Tasks.Book;

/// <summary>Where a character stands when the map opens, once a task is done.</summary>
public sealed class SerTaskSpawningPoint : JSONSupport
{
    public string trackId { get; set; } = "";
    public string heroId { get; set; } = "";

    /// <summary>The task that must be done; 0 for none.</summary>
    public int taskId { get; set; }
    public bool isTemporary { get; set; }
    public int spawnUntilTaskId { get; set; }

    public override void fromJSON(JSONObject obj)
    {
        trackId = obj.getString("i") ?? "";
        heroId = obj.getString("h") ?? "";
        taskId = obj.getInt("t");
        isTemporary = obj.getInt("tp") == 1;
        spawnUntilTaskId = isTemporary ? obj.getInt("ut") : 0;
    }

    public override JSONObject toJSON()
    {
        var obj = new JSONObject();
        obj.set("i", trackId);
        obj.set("h", heroId);
        obj.set("t", taskId);
        if (isTemporary)
        {
            obj.set("tp", 1);
            obj.set("ut", spawnUntilTaskId);
        }
        return obj;
    }
}
