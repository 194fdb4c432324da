namespace Brindlewick.Game.Tasks.DailyTimer;

public enum DailyTimerTasksType
{
    MergeItem = 0,
    CraftItem = 1,
    FinishTask = 2,
    SpendEnergy = 3,
}

/// <summary>A timed goal: raise one of the play counters by a score within a duration in milliseconds.</summary>
public sealed class TimerTask : JSONSupport
{
    public DailyTimerTasksType type { get; set; } = DailyTimerTasksType.CraftItem;
    public int scoreToAchieve { get; set; }
    public long taskDuration { get; set; }

    public override void fromJSON(JSONObject obj)
    {
        type = (DailyTimerTasksType)obj.getInt("type");
        scoreToAchieve = obj.getInt("scoreToAchieve");
        taskDuration = obj.getLong("taskDuration");
    }

    public override JSONObject toJSON() =>
        new JSONObject().set("type", (int)type).set("scoreToAchieve", scoreToAchieve).set("taskDuration", taskDuration);
}

public sealed class TasksForDailyTimerTasks : Manager<TasksForDailyTimerTasks>
{
    private readonly List<TimerTask> listOfAllTasks =
    [
        goal(DailyTimerTasksType.MergeItem, 300, hours: 6),
        goal(DailyTimerTasksType.CraftItem, 400, hours: 9),
        goal(DailyTimerTasksType.SpendEnergy, 300, hours: 7),
    ];

    public override void init() { }

    public TimerTask getRandomDailyTimerTask() => URandom.getArrayRandomElement(listOfAllTasks);

    private static TimerTask goal(DailyTimerTasksType type, int score, int hours) =>
        new()
        {
            type = type,
            scoreToAchieve = score,
            taskDuration = hours * TimeSpan.MillisecondsPerHour,
        };
}
