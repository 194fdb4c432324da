namespace Brindlewick.Game.Tasks.Progress;

/// <summary>The decor variant that a task shows and the variants that the player owns for it.</summary>
public sealed class CompletedTask : JSONSupport
{
    /// <summary>Done, with no decor variant. Anything lower is not done; paid variants follow the free ones.</summary>
    public const int ServerId_Done = 10;
    public const int ServerId_FirstFreeDecor = 11;
    public const int ServerId_LastFreeDecor = 13;

    public int taskId { get; set; }
    public int serverId { get; set; }
    public List<int> boughtDecors { get; private set; } = [];

    public bool isDone => serverId >= ServerId_Done;

    public bool isBought(int decorId) => boughtDecors.Contains(decorId);

    public void markAsBought(int decorId)
    {
        if (!isBought(decorId))
            boughtDecors.Add(decorId);
    }

    public override void fromJSON(JSONObject obj)
    {
        taskId = obj.getInt("taskId");
        serverId = obj.getInt("serverId");
        boughtDecors = obj.readArrayInt("boughtDecors");
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("taskId", taskId).set("serverId", serverId).set("boughtDecors", boughtDecors);
}
