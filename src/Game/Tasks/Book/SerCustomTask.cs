namespace Brindlewick.Game.Tasks.Book;

/// <summary>A script that other features start by name. It has no requirements, prizes or progress.</summary>
public sealed class SerCustomTask : SerTask
{
    public string? customTaskId { get; set; }

    public override void fromJSON(JSONObject obj)
    {
        customTaskId = obj.getString("ti");
        actions = obj.readArray<SerTaskAction>("a");
    }

    public override JSONObject toJSON() => new JSONObject().setIfAny("ti", customTaskId).setIfAny("a", actions);
}
