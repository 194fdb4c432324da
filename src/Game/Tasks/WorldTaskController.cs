using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;

namespace Brindlewick.Game.Tasks;

// UNBUILT: tasks
public sealed class WorldTaskController : ITaskController
{
    public InGameEventInfo? analyticsEventInfo => null;

    public int getDoneTasks() => 0;

    public IMergeTableController tableController => MergeTablesManager.Instance.getMainTableController();
    public string controllerId => "main";

    public bool isRequiredForTask(string itemId) => false;

    public List<ITask> getActiveTasks() => [];

    public List<int> getSpecialTaskIds() => [];

    public bool isTaskUnlocked(ITask task) => false;

    public bool isTaskDone(int taskId) => false;
}
