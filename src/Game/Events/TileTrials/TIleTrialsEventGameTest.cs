/*
 * Draws a developer panel for the event: start or stop it, change or finish its set, and push a
 * single task forward. drawWidget offers only the start button until an event is active, because
 * the rest reads the current set. The two fields hold the dropdown choices from one draw to the
 * next.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Events.TileTrials;

[UGameTestDeviceWidgetClass(100)]
public sealed class TIleTrialsEventGameTest : UGameTestWidget
{
    private int currentSet;
    private TileTrialsTaskId? taskId;

    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    public override string getName() => "Tile Trials Event";

    public override bool isActive() => parent.isPlaying && LoadGame.IsGameReady();

    public override void drawWidget()
    {
        if (!manager.isFeatureEnabled)
            return;
        if (!manager.isEventActive())
        {
            Button("Start Event", () => manager.tryToStartEvent(force: true));
            return;
        }

        Label($"Current set ID: {manager.currentSetData.currentSetId}");
        // Choosing here only stores the number; the set changes when the button below is pressed.
        currentSet = Dropdown("Set Id", currentSet, [.. Enumerable.Range(0, TileSetBuilder.setsCount)]);
        Button("Change tiles set", () => manager.changeSet(currentSet));
        Button("Finish set", manager.finishSet);
        taskId = Dropdown("Active Tasks", taskId, manager.currentSetData.tileTasks.ConvertAll(task => task.taskIndex));
        // The stored id may belong to an earlier set; then no task is found and its details are
        // left out.
        if (manager.currentSetData.getTaskByIdOrDefault(taskId) is { } chosen)
            drawTask(chosen);
        // The gifts that finishEvent returns are dropped, so no reward pop-up follows.
        Button("Stop Event", () => manager.finishEvent());
    }

    private void drawTask(TileTrialsTask task)
    {
        var taskData = manager.getTaskData(task);
        Label($"Current Task: {taskData.getTaskText()}");
        Label($"Task Index: {task.taskIndex.taskIndex}");
        Label($"Difficulty: {task.difficulty}");
        // Shows whether the tile was collected, so a full but uncollected task still reads False.
        Label($"Finished: {task.collected}");
        Label($"Progress: {task.currentProgress}/{taskData.requiredCount}");
        // A tenth of the goal, rounded up: 25 gives 3, and 3 gives 1 rather than 0.
        int step = (int)Math.Ceiling(taskData.requiredCount / 10.0);
        if (manager.isTaskOpen(task))
            Button($"Add {step} to task progress", () => manager.increaseTaskProgress(taskData, step));
        else if (!task.collected)
            Button("Finish Task", () => manager.collectTask(task));
    }
}
