/*
 * Owns the progress handlers of the open tiles. The constructor makes one for each task, attaches
 * it to the active scene if there is one, and subscribes to the scene signal so that later scenes
 * attach them all again. removeHandler and replaceHandler follow changes to single tiles, and
 * unregisterHandlers detaches everything. Only the constructor subscribes to scenes, so after that
 * a new controller is needed.
 */
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.TileTrials.Progress;

/// <summary>Keeps a handler for each open tile of one set, and attaches them to every scene that is shown.</summary>
public sealed class TileTrialsProgressHandlersController
{
    private readonly ManualSubjectContext controllerContext = new();
    private readonly List<TileTaskProgressHandler> progressHandlers = [];

    public TileTrialsProgressHandlersController(IEnumerable<TileTaskData> openTasks)
    {
        foreach (var taskData in openTasks)
            addHandler(taskData);
        GameScene.signalOnStartBeforeVisible.subscribe(controllerContext, registerHandlers);
    }

    public void removeHandler(TileTaskData taskData)
    {
        // The search goes by kind and not by reference, which is enough because a set holds each
        // kind once at most. A kind without a handler is ignored.
        if (progressHandlers.Find(each => each.tileTaskData.isSameKind(taskData)) is not { } handler)
            return;
        // Taking the handler off the list alone would leave its subscriptions alive and counting.
        handler.unregister();
        progressHandlers.Remove(handler);
    }

    public void replaceHandler(TileTaskData oldTask, TileTaskData newTask)
    {
        removeHandler(oldTask);
        addHandler(newTask);
    }

    public void unregisterHandlers()
    {
        progressHandlers.ForEach(handler => handler.unregister());
        controllerContext.unsubscribeAll();
    }

    private static TileTaskProgressHandler getHandler(TileTaskData taskData)
    {
        // The class of the task decides, not its tileTaskType. A class without a case throws, so a
        // new one must be added here before a tile can use it.
        return taskData switch
        {
            CurrencyTask task => new CurrencyProgressHandler(task),
            UseBoosterTask task => new UseBoosterProgressHandler(task),
            MergeItemsTask task => new MergeProgressHandler(task),
            MergeItemToLevelTask task => new MergeToLevelProgressHandler(task),
            PopBubblesTask task => new PopBubbleProgressHandler(task),
            FinishTasksTask task => new FinishTasksProgressHandler(task),
            BuyDecorTask => counting(TaskManager.Instance.mainTasks.onDecorBought),
            WatchRVTask => counting(GameRewardedVideo.Viewer.lastVideoTime),
            SpinDailyBonusTask => counting(DailyBonusManager.Instance.onSpinFinished),
            _ => throw new NotSupportedException($"Progress handler not supported for {taskData.tileTaskType}"),
        };

        SingleEventProgressHandler<T> counting<T>(SubjectBase<T> subject) => new(taskData, subject);
    }

    private void addHandler(TileTaskData taskData)
    {
        var handler = getHandler(taskData);
        progressHandlers.Add(handler);
        // A tile that arrives in the middle of a scene has to count at once, not from the next
        // scene on.
        if (GameScene.activeScene is { } scene)
            handler.register(scene);
    }

    /// <summary>
    /// List.ForEach throws if the list changes meanwhile, so an onRegister must not lead to adding
    /// or removing a handler.
    /// </summary>
    private void registerHandlers(GameScene scene) => progressHandlers.ForEach(handler => handler.register(scene));
}
