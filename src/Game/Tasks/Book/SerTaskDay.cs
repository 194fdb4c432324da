/*
 * Groups tasks into days as the book's JSON lists them, each day with its own prizes and the
 * places where characters stand. SerAllTasks reads these objects, leaves out days with isDebug
 * unless it is in debug mode, and indexes the tasks of the rest.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks.Book;

public sealed class SerTaskDay : JSONSupport
{
    public int dayId { get; set; }
    public string? dayIcon { get; set; }
    public List<SerTask> tasks { get; set; } = [];
    public List<SerTaskSpawningPoint> spawningPoints { get; set; } = [];
    public bool isDebug { get; set; }
    public List<MergeItemQuantity> prizeItems { get; set; } = [];

    public override void fromJSON(JSONObject obj)
    {
        dayId = obj.getInt("di");
        dayIcon = obj.getString("ic");
        tasks = obj.readArray<SerTask>("t");
        spawningPoints = obj.readArray<SerTaskSpawningPoint>("sp");
        isDebug = obj.getBool("d");
        prizeItems = obj.readArray<MergeItemQuantity>("pi");
    }

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("di", dayId)
            .setIfAny("ic", dayIcon)
            .set("t", tasks)
            .setIfAny("sp", spawningPoints)
            .set("d", isDebug)
            .setIfAny("pi", prizeItems);
}

/// <summary>
/// Only a wrapper round a list of scripts: it has no id, and SerAllTasks runs the lists of these
/// days together into one index by name.
/// </summary>
public sealed class SerTaskCustomDay : JSONSupport
{
    public List<SerCustomTask> tasks { get; set; } = [];

    public override void fromJSON(JSONObject obj) => tasks = obj.readArray<SerCustomTask>("t");

    public override JSONObject toJSON() => new JSONObject().set("t", tasks);
}
