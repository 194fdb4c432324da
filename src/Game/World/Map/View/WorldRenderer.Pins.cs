using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Pins;

namespace Brindlewick.Game.World.Map.View;

public sealed partial class WorldRenderer
{
    /// <summary>One entry for each open task; a task without a slot on the map has no pin.</summary>
    private readonly Dictionary<int, TaskPinViewer?> activePins = [];

    public TaskPinViewer? getTaskPin(int taskId) => activePins.GetValueOrDefault(taskId);

    public TaskPinViewer createPinViewer(SerObject over) =>
        tasksPinRoot.Add(
            new TaskPinViewer
            {
                Position = over.iconPosition * MapConfig.PIXELS_PER_UNIT,
                Depth = (int)(over.sortingAnchor.X * 100),
            }
        );

    private void setActiveTasks()
    {
        if (!worldState.isWorldUIAllowed())
            return;
        var tasks = mainTasksController.getActiveMapTasks();

        // The old pins go first: the next part of a job stands on the same slot, which holds one pin.
        foreach (var id in activePins.Keys.Except(tasks.Select(task => task.taskId)).ToList())
        {
            activePins[id]?.Destroy();
            activePins.Remove(id);
        }
        foreach (var task in tasks.Where(task => !getTaskPin(task.taskId).Exists()))
        {
            var pin = activePins[task.taskId] = getStateGroup(task.groupId)?.getNewPinViewer();
            pin?.init(mainTasksController, task);
        }
    }
}
