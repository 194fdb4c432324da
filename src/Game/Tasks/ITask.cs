using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public interface ITask
{
    int taskId { get; }
    string title { get; }
    List<MergeItemQuantity> mergeItems { get; }
    string analyticsName { get; }
    string analyticsInternalId { get; }
    string analyticsType { get; }
    string analyticsTaskOrder { get; }
    TaskType getTaskType();
}

public enum TaskType
{
    MainTask,
    DailyTask,
    DailyTimerTask,
    TournamentTask,
    DailyVideoTask,
    TrainTask,
}
