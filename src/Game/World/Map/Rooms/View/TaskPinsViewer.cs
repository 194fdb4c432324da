/*
 * Keeps a dictionary of task pins in step with the task controller's state. A subscription to
 * activeTasks runs setActivePins, which first drops the pins of tasks no longer active and then
 * creates the missing ones, for active tasks and for done tasks with a decor choice. The hide,
 * show and tab methods work on the same dictionary through getDisplayedPins.
 */
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.World.Map.Rooms.View;

public enum RoomMainSceneTabType
{
    Main = 0,
}

/// <summary>Keeps a pin over each open task of a room, and over each done one whose decor can be chosen again.</summary>
public sealed class TaskPinsViewer(RoomRenderer parent) : Node
{
    private readonly Dictionary<int, EpisodeTaskPin> pins = [];
    private RoomMainSceneTabType displayedPinsTab;

    public EpisodeTaskPin? getPin(int taskId) => pins.GetValueOrDefault(taskId);

    public void init(WorldTaskController taskController)
    {
        // Where the room's state does not allow world UI, nothing is subscribed and the dictionary
        // stays empty, so getPin returns null for whatever id it is given.
        if (parent.roomState.isWorldUIAllowed())
            taskController.activeTasks.subscribe(this.getContext(), () => setActivePins(taskController));
    }

    public void hideCurrentTabPins() => getDisplayedPins().ForEach(pin => pin.hidePinImmediate());

    public void showCurrentTabPins() => getDisplayedPins().ForEach(pin => pin.showPin().Forget());

    public void switchToTab(RoomMainSceneTabType tab)
    {
        // Hiding comes before the field changes, since getDisplayedPins reads displayedPinsTab:
        // the other way round, the old tab's pins would stay on screen.
        hideCurrentTabPins();
        displayedPinsTab = tab;
        showCurrentTabPins();
    }

    private List<EpisodeTaskPin> getDisplayedPins() =>
        displayedPinsTab == RoomMainSceneTabType.Main ? [.. pins.Values] : [];

    private void setActivePins(WorldTaskController controller)
    {
        // Old pins go first because createTasksPins skips a task id that has a pin: when task 7
        // gets done, its ActiveTaskPin must free key 7 before a DecorEditPin can take it. ToList
        // makes a copy, so the loop does not remove entries from the dictionary it is enumerating.
        foreach (
            var (taskId, pin) in pins.Where(entry =>
                    entry.Value is ActiveTaskPin && !controller.isTaskActive(entry.Key)
                )
                .ToList()
        )
        {
            pin.Destroy();
            pins.Remove(taskId);
        }

        createTasksPins(controller.getActiveTasks().OfType<SerTask>(), task => new ActiveTaskPin(task, controller));
        createTasksPins(
            controller.allTasks.tasks.Values.Where(task =>
                controller.isTaskDone(task.taskId)
                && task.hasChooseDecorStateAction()
                && task.activeOldFreeDecorsCount > 1
            ),
            task => new DecorEditPin(task, parent)
        );
    }

    private void createTasksPins(IEnumerable<SerTask> tasks, Func<SerTask, EpisodeTaskPin> create)
    {
        foreach (var task in tasks.Where(task => !pins.ContainsKey(task.taskId)))
        {
            // A task whose group has no state group or no pin place is left out of the dictionary,
            // so the next run tries it again.
            if (parent.getStateGroup(task.groupId)?.serTaskPin is not { } place)
                continue;
            var pin = pins[task.taskId] = create(task).Named($"{task.taskId}-pin");
            (pin.Position, pin.Rotation) = (place.position.AsVector2(), place.rotationAngle);
            pin.resetIconRotation(place.rotationAngle);
            Add(pin);
        }
    }
}
