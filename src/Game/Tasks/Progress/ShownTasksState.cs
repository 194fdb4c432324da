namespace Brindlewick.Game.Tasks.Progress;

/// <summary>The tasks that the task pop-up has shown. Kept on the device only.</summary>
public sealed class ShownTasksState : JSONSupport
{
    public List<int> visibleTasks { get; set; } = [];

    public override void fromJSON(JSONObject obj) => visibleTasks = obj.readArrayInt("tasks");

    public override JSONObject toJSON() => new JSONObject().set("tasks", visibleTasks);
}
