namespace Brindlewick.Game.Tasks.Progress;

/// <summary>The progress in one world: the house, the holiday world, a room episode or a pet's wardrobe.</summary>
public sealed class PlayerWorld : JSONSupport
{
    private readonly Dictionary<int, CompletedTask> tasksCache = [];

    public string worldId { get; set; } = "";

    /// <summary>One record for each task that the player has touched, done or not, oldest first.</summary>
    public List<CompletedTask> tasks { get; private set; } = [];
    public List<TaskMetaData> metaData { get; set; } = [];

    public CompletedTask? getTask(int taskId) => tasksCache.GetValueOrDefault(taskId);

    public CompletedTask getOrCreateTask(int taskId)
    {
        if (!tasksCache.TryGetValue(taskId, out var task))
            tasks.Add(tasksCache[taskId] = task = new CompletedTask { taskId = taskId });
        return task;
    }

    public void setCompletedTask(List<CompletedTask> completedTasks)
    {
        tasks = completedTasks;
        tasksCache.Clear();
        foreach (var task in tasks)
            tasksCache[task.taskId] = task;
    }

    public TaskMetaData? getTaskMetadata(int taskId) => metaData.Find(data => data.taskId == taskId);

    public void addOrUpdateTaskMetaData(TaskMetaData data)
    {
        var index = metaData.FindIndex(known => known.taskId == data.taskId);
        if (index < 0)
            metaData.Add(data);
        else
            metaData[index] = data;
    }

    public override void fromJSON(JSONObject obj)
    {
        worldId = obj.getString("worldId") ?? "";
        metaData = obj.readArray<TaskMetaData>("metaData");
        setCompletedTask(obj.readArray<CompletedTask>("tasks"));
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("worldId", worldId).set("tasks", tasks).set("metaData", metaData);
}

public sealed class TaskMetaData : JSONSupport
{
    /// <summary>By how many levels the task's required items were raised.</summary>
    public int complexity { get; set; }
    public int taskId { get; set; }

    public override void fromJSON(JSONObject obj)
    {
        complexity = obj.getInt("complexity");
        taskId = obj.getInt("taskId");
    }

    public override JSONObject toJSON() => new JSONObject().set("complexity", complexity).set("taskId", taskId);
}
