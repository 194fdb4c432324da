using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks;

/// <summary>A story task whose items come bit by bit: while it is open, other kinds of task pay its prize.</summary>
public sealed record LongTermTask(int taskId, MergeItemId taskPrize);

public sealed class LongTermTaskManager : Manager<LongTermTaskManager>
{
    public const int TASK_TO_START = 685;

    private readonly LongTermTask[] longTermTasks =
    [
        new(TASK_TO_START, new MergeItemId("long-term-1-sheep-creator", 0)),
    ];

    /// <summary>The ordinal numbers of the tournament tasks that pay the long-term prize.</summary>
    public IReadOnlyList<int> longTermPrizesTaskIndex { get; } = [3, 4];

    public override void init() { }

    public LongTermTask? getCurrentLongTermTask() =>
        Array.Find(longTermTasks, task => TaskManager.Instance.mainTasks.isStoryTaskOpen(task.taskId));

    public MergeItemId? getTaskPrize() => getCurrentLongTermTask()?.taskPrize;

    public List<int> getInGameTasksIds() => [.. longTermTasks.Select(task => task.taskId)];
}
