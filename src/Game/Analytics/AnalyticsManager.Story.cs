/*
 * Turns story-side moments, such as tasks, decoration, pets, dialogues, levels and tutorials, into
 * analytics reports. Some go straight to Statistics2, while others go through DeltaDnaAnalytics,
 * which hands Statistics2 a copy. Reports wrapped in count raise a saved play counter and send its
 * new value in the same step, so until init has set isInit they neither count nor report. Tutorial
 * progress goes to FirstSession as numbered steps of a flow, and a finished main task also feeds
 * Milestones and, for some counts, a first-session step.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Pets;

namespace Brindlewick.Game.Analytics;

public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Gives 0 while the main tasks are not loaded, so the callers can do arithmetic on it without
    /// a null check.
    /// </summary>
    private static int finishedMainTasks => TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() ?? 0;

    public void logOpenScene(string name) => Statistics2.logEvent("Open Scene", new() { ["scene"] = name });

    public void logOpenTaskPopUp(int tasks, bool canDoTasks) => logTaskPopUp("Open Task PopUp", tasks, canDoTasks);

    public void logCloseTaskPopUp(int tasks, bool canDoTasks) => logTaskPopUp("Close Task PopUp", tasks, canDoTasks);

    /// <summary>
    /// The task being started is not among the finished ones yet, hence the extra one: with 4 main
    /// tasks done, the next start is reported as number 5.
    /// </summary>
    public void logStartTask(ITask task) => logTaskMoment("Start Task", task, finishedMainTasks + 1);

    public void logFinishTask(ITask task, InGameEventInfo? currentEvent)
    {
        // Read as it stands, so it includes this task only if the task is already marked done when
        // the call is made. In that case the start and the finish of a main task carry the same
        // number.
        var finished = finishedMainTasks;
        if (task.getTaskType() == TaskType.MainTask)
        {
            logTaskMoment("Finish Task", task, finished);
            Milestones.tasks.report(finished);
            // Some counts have no first-session step; forTask then gives null and nothing more is
            // logged.
            if (FirstSessionEvent.forTask(finished) is { } step)
                FirstSession.logFirstSessionStep(step);
        }
        // Sent for every type of task, but the count stays that of main tasks, so finishing
        // another type repeats the last number.
        logTaskCompleted(getTaskParameters(task), finished, currentEvent);
    }

    public void logUnlockTask(ITask task, InGameEventInfo? currentEvent) =>
        events.logEvent("task_unlock", getTaskParameters(task), currentEvent);

    public void logCantFinishTask(InGameEventInfo? currentEvent) =>
        events.logEvent("tasks_requires_more_items", null, currentEvent);

    /// <summary>
    /// The counter is raised while the event is being built, so the event includes this change: the
    /// first one sends 1.
    /// </summary>
    public void logChooseDecor(SerTask task, int serverId, PurchaseType purchaseType, int currencyAmount) =>
        count(counters =>
            events.logEvent(
                "change_decoration",
                new()
                {
                    ["decoration_type"] = $"{task.taskId}-{task.title}",
                    ["decoration_style"] = $"V{serverId}",
                    ["cost_type"] = lower(purchaseType),
                    ["cost_amount"] = currencyAmount,
                    ["change_decoration_cnt"] = ++counters.decorChanges,
                }
            )
        );

    public void logAnimalModification(
        SerAnimal animal,
        SerModification modification,
        PurchaseType purchaseType,
        int currencyAmount
    ) =>
        count(counters =>
        {
            // Spending is summed separately for each currency. Any other purchase type leaves both
            // sums alone but is still counted and reported below.
            if (purchaseType == PurchaseType.Crystals)
                counters.totalSumForAnimalModificationsInCrystals += currencyAmount;
            else if (purchaseType == PurchaseType.Coins)
                counters.totalSumFoAnimalModificationsInCoins += currencyAmount;
            events.logEvent(
                "pet_change_decoration",
                new()
                {
                    ["animal_type"] = animal.animalName,
                    ["decoration_type"] = modification.modificationType.ToString(),
                    ["decoration_style"] = $"V{modification.id}",
                    ["cost_type"] = lower(purchaseType),
                    ["cost_amount"] = currencyAmount,
                    ["pet_change_decoration_cnt"] = ++counters.animalDecorChanges,
                }
            );
        });

    /// <summary>
    /// Runs inside count, so the raised total is queued for saving right after the event is sent.
    /// </summary>
    public void logSkipDialog(SerDialogPhrase phrase) =>
        count(counters =>
            events.logEvent(
                "dialogue_skip",
                new()
                {
                    ["skip_text"] = phrase.text,
                    ["skip_character"] = phrase.hero,
                    ["skip_cnt"] = ++counters.dialogsSkipped,
                }
            )
        );

    public void logLevelUp(int newLevel)
    {
        Statistics2.logEvent("Level Up", new() { ["newLevel"] = newLevel });
        Statistics2.logLevelUp(newLevel);
        // Turns milliseconds into whole seconds and drops the rest: 90,500 ms gives 90. The
        // division comes before the cast, so only the seconds have to fit an int.
        var seconds = (int)(BackendTime.Now.timeSince(getUserInfo().lastLevelUp) / 1000);
        // The event names the level left behind: reaching level 8 reports finished_level 7.
        events.logEvent(
            "level_complete",
            new() { ["completion_duration"] = seconds, ["finished_level"] = newLevel - 1 }
        );
    }

    /// <summary>
    /// Sends no event. Time and level are overwritten as a pair, so the counters keep just the
    /// latest overflow.
    /// </summary>
    public void logExperienceOverflow(BackendTime time, int level) =>
        count(counters => (counters.experienceOverflowTime, counters.experienceOverflowLevel) = (time, level));

    public void logTutorial(string name) => Statistics2.logEvent("Tutorial Finished", new() { ["name"] = name });

    /// <summary>
    /// The start is fixed as step 1 with no duration, whatever progressId and startTime hold.
    /// </summary>
    public void logTutorialStart(TutorialProgress status) =>
        FirstSession.logFlow(status.tutorialId, 1, "Start", isComplete: false, durationMs: 0);

    /// <summary>
    /// The reported number is one above progressId, so progressId 2 becomes "Step 3" with step
    /// number 3.
    /// </summary>
    public void logTutorialStep(TutorialProgress status) =>
        logTutorialProgress(status, $"Step {status.progressId + 1}", isComplete: false);

    public void logTutorialFinish(TutorialProgress status) => logTutorialProgress(status, "Finish", isComplete: true);

    private static void logTutorialProgress(TutorialProgress status, string stepName, bool isComplete)
    {
        // An unset start time gives a duration of 0 instead of a span measured from no real
        // moment.
        var duration = status.startTime.isTimeSet ? BackendTime.Now.timeSince(status.startTime) : 0;
        FirstSession.logFlow(status.tutorialId, status.progressId + 1, stepName, isComplete, duration);
    }

    private static void logTaskPopUp(string name, int tasks, bool canDoTasks) =>
        Statistics2.logEvent(name, new() { ["tasks"] = tasks, ["canDoTasks"] = canDoTasks ? 1 : 0 });

    /// <summary>
    /// The event's taskId is the running number passed in, while the task's own taskId travels as
    /// internalId.
    /// </summary>
    private static void logTaskMoment(string name, ITask task, int number) =>
        Statistics2.logEvent(
            name,
            new()
            {
                ["internalId"] = task.taskId,
                ["taskName"] = task.title,
                ["taskId"] = number,
            }
        );

    private static void logTaskCompleted(
        StatisticsParameters task,
        int completedCount,
        InGameEventInfo? currentEvent
    ) => events.logEvent("tasks_complete", task.with(new() { ["task_completed_cnt"] = completedCount }), currentEvent);

    /// <summary>
    /// The ids of the needed items are joined with commas, so a and b give "a,b"; a task that needs
    /// none gives an empty string.
    /// </summary>
    private static StatisticsParameters getTaskParameters(ITask task) =>
        getTaskParameters(
            task.analyticsName,
            task.analyticsInternalId,
            string.Join(",", task.mergeItems.Select(need => need.mergeItemSerializationId)),
            task.analyticsType,
            task.analyticsTaskOrder
        );

    private static StatisticsParameters getTaskParameters(
        string name,
        string internalId,
        string itemsRequired,
        string type,
        string order
    ) =>
        new()
        {
            ["task_name"] = name,
            ["task_internal_id"] = internalId,
            ["task_items_required"] = itemsRequired,
            ["task_type"] = type,
            ["task_order"] = order,
        };
}
