using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.Tasks.Scripts;

namespace Brindlewick.Workshop.Driving;

/// <summary>Takes short cuts through the story, and sits through the scripts of its tasks.</summary>
public static class StoryDriver
{
    /// <summary>A place where a tap means "go on", and nothing else.</summary>
    private static readonly Vector2 Anywhere = new(0, -300);

    public static WorldTaskController MainTasks => TaskManager.Instance.mainTasks;

    public static bool IsScriptPlaying => TasksActionViewer.Instance?.isTaskRunning() == true;

    public static bool IsTalking => TasksActionViewer.Instance?.SMSLikeDialogViewer?.activeDialog != null;

    private static bool IsChoosing =>
        GameScene.activeScene?.topPopUp is ChooseDecorPopUp choice && choice.canAcceptClicks();

    private static SerTask? NextTask => MainTasks.getActiveTasks().OfType<SerTask>().FirstOrDefault();

    /// <summary>Records so many more story tasks as done, in the order in which they open. Nothing is taken or paid.</summary>
    public static void FinishStory(int count)
    {
        for (var i = 0; i < count && NextTask is { } next; i++)
            FinishTask(next.taskId);
    }

    public static void FinishStoryUntil(int taskId)
    {
        while (!MainTasks.isTaskActive(taskId))
            FinishTask(NextTask?.taskId ?? throw new DriverException($"Task {taskId} never opens."));
    }

    public static void FinishTask(int taskId)
    {
        var task = MainTasks.getTaskById(taskId) ?? throw new DriverException($"There is no task {taskId}.");
        TasksGeneralUtilities.saveTasksToBackend(MainTasks.worldId, [TasksGeneralUtilities.getCompletedTask(task)]);
    }

    /// <summary>Replaces what is on the board with what the open tasks need.</summary>
    public static void SupplyTasks()
    {
        BoardDriver.ClearBoard();
        var needed = MainTasks.getActiveTasks().SelectMany(task => task.mergeItems);
        foreach (
            var (i, itemId) in needed
                .SelectMany(entry => Enumerable.Repeat(entry.mergeItemSerializationId, entry.amount))
                .Index()
        )
            BoardDriver.Put(i % 5, 1 + i / 5, itemId);
    }

    /// <summary>The daily kinds wait for nine tasks, level 4 and the third launch; a long pause counts as a launch.</summary>
    public static void UnlockDailyKinds(this GameDriver game)
    {
        foreach (var taskId in Enumerable.Range(1, 9))
            ApiPendingActions.Instance.addAction(
                new ApproveTaskAction("main", taskId, CompletedTask.ServerId_FirstFreeDecor, isEdit: false)
            );
        EconomyDriver.Set("level", 4);
        for (var launch = SessionManager.getPlayerLaunches(); launch < 3; launch++)
        {
            game.Skip(TimeSpan.FromMinutes(10));
            game.Wait(10);
        }
        game.OpenMap();
    }

    public static void TapToGoOn(this GameDriver game) => game.Tap(Anywhere);

    /// <summary>Taps through the dialogues of a task's script until it ends or asks for a choice of decor.</summary>
    public static void WatchScript(this GameDriver game)
    {
        game.Until(() => IsScriptPlaying || !TaskManager.Instance.taskAnimationStatus.value, "the task's script");
        while (true)
        {
            game.Until(() => !IsScriptPlaying || IsChoosing || IsTalking, "the script to go on", seconds: 60);
            if (!IsTalking)
                break;
            game.Wait(0.6);
            game.TapToGoOn();
        }
        game.Wait(0.5);
    }

    /// <summary>The names of the variants of a decor choice that cost nothing.</summary>
    public static IEnumerable<string> FreeVariants(PopUp choice) =>
        choice
            .GetInChildren<ChooseDecorOneItem>()
            .Where(item => item.mode == DecorIconMode.Free)
            .Select(item => item.Name);
}
