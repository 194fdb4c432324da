/*
 * Draws the day and task pickers and the buttons that act on the chosen task. The active scene
 * decides whether the holiday or the main task book is in use, and the pickers, completed lists
 * and redraws all follow that choice. Completed tasks are computed from the book up to the chosen
 * task, then kept locally by applyWorldTask or sent to the backend by applyAndSave; both end in
 * redraw, which rebuilds the map. Custom tasks have their own picker and play through the viewer
 * without changing the completed list here.
 */
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.DevTools.TaskEditor;
using Brindlewick.Game.Events.LimitedLocation;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.Tasks.Scripts;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Rooms;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.DevTools.Widgets;

/// <summary>Plays any task on the map, or puts the map into the state of any point of the story.</summary>
[UGameTestDeviceWidgetClass(12), UGameTestWidgetClass(12)]
public sealed class TasksGameTest : UGameTestWidget
{
    private const string DEBUG_KEY = "tasksdebug";
    private const string SAVE_DAY_ID = "TasksGameTest::dayId";
    private const string SAVE_TASK_ID = "TasksGameTest::taskId";

    /// <summary>
    /// One index serves two lists: the dropdown shows the keys of customTasks, while the task is
    /// taken from the first custom day. The two must keep the same order for the label to match the
    /// task played.
    /// </summary>
    private int last_custom_task;
    private string roomName = "kitchen";

    /// <summary>
    /// With no active scene this is false, so the main book is used.
    /// </summary>
    private static bool isHolidayBook => GameScene.activeScene?.Name == TasksEditorScene.HOLIDAY_BOOK_SCENE;

    private static SerAllTasks book => isHolidayBook ? WorldHolder.Instance.holidayTasks : WorldHolder.Instance.tasks;

    private static TasksActionViewer? viewer => TasksGeneralUtilities.getTasksViewer(null);

    public override string getName() => "Map Tasks";

    public override bool isActive() => true;

    public override void drawWidget()
    {
        SetInt(DEBUG_KEY, Toggle("Show debug tasks in Game", GetInt(DEBUG_KEY) == 1) ? 1 : 0);
        if (!LoadGame.IsGameReady())
        {
            HelpBoxWarning("TasksActionViewer is missing in scene. Please run game and open scene.");
            return;
        }
        // A missing day or task skips the task tools, but the custom tasks below are still drawn.
        if (
            pick("Day", SAVE_DAY_ID, book.days, TasksGeneralUtilities.getDayNames(book)) is { } day
            && pick("Task", SAVE_TASK_ID, day.tasks, TasksGeneralUtilities.getTaskInternalNames(day)) is { } task
        )
            drawTaskTools(task);
        drawCustomTasks();
    }

    /// <summary>
    /// Rebuilds the map from a list of completed tasks. In the holiday book the tasks are marked on
    /// a copy made for a blank player, and the main controller stays empty; otherwise the main
    /// controller itself is marked. The marks must be set before drawing, and the old world
    /// destroyed first.
    /// </summary>
    private static void redraw(WorldRenderer map, List<CompletedTask> done)
    {
        var main = WorldTaskController.createEmpty();
        var marked = isHolidayBook
            ? WorldTaskController.createCopyForPlayer(TaskManager.Instance.holidayTasks, new PlayerShort())
            : main;
        marked.setCompletedTask(done);
        map.destroyWorld();
        map.drawAllWorldDebug(main, isHolidayBook ? [marked] : []);
    }

    /// <summary>Changes the local record alone, so the server's next answer undoes it.</summary>
    private static void applyWorldTask(WorldRenderer map, SerTask task, bool includeTask)
    {
        var done = TasksGeneralUtilities.getCompletedTasks(book, task, includeTask);
        Api.player.worlds.getOrCreateWorld(TaskManager.WORLD_ID_MAIN).setCompletedTask(done);
        TaskManager.Instance.onPlayerUpdated(Api.player);
        redraw(map, done);
        // A task that belongs to no day in the book falls back to day 0.
        map.setDayId(book.getTaskDay(task.taskId)?.dayId ?? 0);
    }

    private static void applyAndSave(ChooseLevelScene scene, List<CompletedTask> done)
    {
        TasksGeneralUtilities.saveTasksToBackend(scene.worldRenderer.mainTasksController.worldId, done);
        redraw(scene.worldRenderer, done);
        // The tasks pop-up opens one frame after the redraw, not in the middle of it.
        EachSecond.onNextFrame(() => scene.openTasksPopUp());
    }

    /// <summary>
    /// Keeps the chosen index under the given key, so it outlasts this widget. An index outside the
    /// list gives null instead of throwing, which matters when the newly picked day has fewer
    /// tasks.
    /// </summary>
    private T? pick<T>(string label, string key, List<T> items, string[] names)
    {
        SetInt(key, DropdownIndex(label, GetInt(key), names));
        return items.ElementAtOrDefault(GetInt(key));
    }

    private void drawTaskTools(SerTask task)
    {
        Button("Show task (animation)", () => showTasksAnimation(task));
        if (GameScene.activeScene is ChooseLevelScene scene)
        {
            Button(
                "Apply task and save",
                () => applyAndSave(scene, TasksGeneralUtilities.getCompletedTasks(book, task, true))
            );
            // The task is applied as completed before the hook runs, so the end action sees the
            // map as it stands after the task.
            if (Button("Test task end action"))
            {
                applyWorldTask(scene.worldRenderer, task, includeTask: true);
                scene.actionViewer.hookOnTaskFinished?.Invoke(task);
            }
            Button(
                "Apply all tasks and save",
                () => applyAndSave(scene, TasksGeneralUtilities.getAllCompletedTasks(book))
            );
        }
        if (viewer?.worldRenderer is { } map)
            Button("Apply task", () => applyWorldTask(map, task, includeTask: true));
        // The button comes first in the condition, so the current location is looked up only on a
        // click. If there is none, the click does nothing.
        if (Button("Load room") && LimitedTimeLocationManager.Instance.getCurrentLocationInfo() is { } room)
            LimitedRoomScene.openLimitedRoom(new(new RoomRenderingParams(room)));
        Button("Load main world", () => ChooseLevelScene.openScene());

        Label("Find task with decor change");
        Label("Find changes in room");
        roomName = TextField("room", roomName);
        // The match is case-sensitive and on the start of the group id: "kitchen" finds
        // "kitchen_1" but not "Kitchen_1". An empty room name matches every task that has a group
        // id, leaving just the limit of four server ids.
        var choices = book.tasks.Values.Where(each =>
            each.groupId?.StartsWith(roomName, StringComparison.Ordinal) == true && each.serverIds.Count >= 4
        );
        Label(string.Concat(choices.Select(each => $"{each.taskId}, ")));
    }

    private void drawCustomTasks()
    {
        last_custom_task = DropdownIndex("Custom task", last_custom_task, book.customTasks.Keys);
        if (
            viewer is { } player
            && book.customDays.FirstOrDefault()?.tasks.ElementAtOrDefault(last_custom_task) is { } task
        )
            Button(
                "Show custom task (animation)",
                () => player.showTaskActions(task, () => Log.Info("Custom task done!"))
            );
    }

    private void showTasksAnimation(SerTask task) =>
        TaskManager.Instance.executeOnTasksScene(
            task,
            scene =>
            {
                if (scene == null)
                    return;
                parent.closeGameTest();
                // The task itself is left out of the completed list, so the map shows the state
                // just before it and the animation has its change still to make. The animation
                // then starts on the next frame, after the redraw.
                applyWorldTask(scene.worldRenderer, task, includeTask: false);
                EachSecond.onNextFrame(() => scene.actionViewer.showTaskActions(task, () => Log.Info("Task done!")));
            }
        );
}
