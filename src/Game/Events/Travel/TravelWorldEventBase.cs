/*
 * Runs one trip from its start to its payout. startNewEvent clears the shared board, opens the
 * first task of each chain and saves a new status; updateStatus takes a status in and passes it to
 * the task controller, which refreshTableBuilder creates along with its hold on the board.
 * finishTask changes that status in place, replaces the done task by the next step of its chain
 * and saves. Prizes only gather in the status until stopEvent moves them to the main board.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Events.Travel.Screens;
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.HowToPlay;

namespace Brindlewick.Game.Events.Travel;

/// <summary>A trip of three days. The editions take turns on one board, and differ in their items, tasks and look.</summary>
public abstract partial class TravelWorldEventBase : IMergeGameEvent, IWorldTaskControllerAccessor, ITaskFinisher
{
    public const string EVENT_TYPE = "TravelWorld";
    public const string TABLE_ID = "travel-world";

    /// <summary>
    /// Holds the subscriptions of the current task controller alone, so that they can be dropped
    /// when it is replaced while the event lives on.
    /// </summary>
    private readonly ManualSubjectContext tasksContext = new();
    private MergeEventTaskController? eventTaskController;
    private MergeEventStatus? eventStatus;
    /// <summary>
    /// Guards the payout against a second stopEvent in the same run; startNewEvent clears it.
    /// </summary>
    private bool prizeGiven;

    public abstract string eventId { get; }
    public abstract string eventDisplayName { get; }
    public abstract MergeEventButtonTemplate eventButtonTemplate { get; }
    public abstract PromoRowLayout promoRowThemeType { get; }

    public MergeEventType eventType => MergeEventType.TravelWorld;
    public InGameEventInfo eventInfo => new(EVENT_TYPE, eventId);
    public Subject onEventFinished { get; } = new();
    public long eventDuration => TimeUtilsMS.hours(72);
    public int startEventCrystalsPrice => 150;
    public ITaskController? taskController => eventTaskController;

    protected abstract TravelEventTasks eventTasks { get; }
    protected abstract HowToPlayLayout howToPlayType { get; }

    /// <summary>The scene of the story that is played before the edition's very first start.</summary>
    protected virtual string? onFirstLaunchCustomTaskId => null;

    /// <summary>
    /// Created on first use and then kept. A constructor would call the edition's override before
    /// the edition's own constructor body had run.
    /// </summary>
    private TravelWorldTableBuilderBase tableBuilder => field ??= createTableBuilder();

    public void init(ISubjectContext context)
    {
        // Ends the task controller's subscriptions together with the caller's context; otherwise
        // they are only cleared when a new controller is made.
        context.registerSubscription(tasksContext.unsubscribeAll);
        tableBuilder.init(MergeTablesManager.Instance);
    }

    public MergeEventStatus? getStatus() => eventStatus;

    public IMergeTableBuilder getTableBuilder() => tableBuilder;

    public IMergeTableController? getTableController() => MergeTablesManager.Instance.getTableController(TABLE_ID);

    public ITaskController? getTasksController() => eventTaskController;

    /// <summary>
    /// A bought extension counts from the moment of purchase, not from the old end. A trip started
    /// at 10:00 ends at 10:00 three days later; an hour bought at 12:00 that day moves the end to
    /// 13:00. Without a valid time or a status the end is unknown.
    /// </summary>
    public BackendTime getEventEndTime() =>
        !BackendTime.isTimeValid || eventStatus == null ? BackendTime.Unknown
        : eventStatus.buyOutTime.isTimeSet ? eventStatus.buyOutTime + extendedEventDuration
        : eventStatus.startTime + eventDuration;

    public bool canContinuePlaying() => getEventEndTime() > BackendTime.Now;

    public void updateStatus(MergeEventStatus status)
    {
        eventStatus = status;
        // Only an active status claims the shared board, so an edition that is over does not take
        // it from the one being played. This must precede the controller's update, because it may
        // put a new, still empty controller in place.
        if (status.isActive)
            refreshTableBuilder();
        eventTaskController?.onStatusUpdate(status);
    }

    public void startNewEvent()
    {
        (prizeGiven, isBuyoutShown) = (false, false);
        // The board has to be registered first, since it may still belong to another edition. It
        // is then emptied and filled with the initial layout before being handed over for saving.
        var board = refreshTableBuilder();
        board.resetTable();
        board.ensureInitialTable();
        board.setNewTable(board.currentTable, PendingActionMode.SaveLater);

        var status = new MergeEventStatus
        {
            eventId = eventId,
            isActive = true,
            startTime = BackendTime.BackendNow,
        };
        // The status fills up chain by chain, and createTask prefers items that no task in it asks
        // for yet. Later chains therefore avoid the items of earlier ones where their slots allow
        // it.
        for (int chainId = 0; chainId < eventTasks.chains.Count; chainId++)
            openTask(chainId, sequenceId: 0, status);
        // eventStatus is not set here; the field takes its value in updateStatus.
        save(status);
        Log.Info($"Start new event {eventId}");
    }

    public void finishTask(ITask task)
    {
        // Once the prizes are paid, a task would take its items for nothing.
        if (task is not MergeEventTask { taskInfo: var done } || eventStatus is not { isActive: true } status)
            return;
        // Prizes are only noted in the status here. They reach the main board in stopEvent.
        done.prizeItems.ForEach(status.addPrize);
        getTableController()?.useMergeItems(done.mergeItems);
        // The chain id is enough to find the task, as a chain has one open task at a time. It is
        // removed before the next is drawn, or its items would still count as asked for.
        status.tasks.RemoveAll(open => open.taskId == done.taskId);
        // Finishing step 2 opens step 3. If createTask returns null, the chain is left without an
        // open task.
        openTask(done.taskId, done.taskSequenceId + 1, status);
        save(status);
    }

    public void stopEvent()
    {
        if (!prizeGiven && eventStatus != null)
        {
            // Set before the items are moved, so a repeated call cannot pay twice. Such a call
            // still emits onEventFinished.
            prizeGiven = true;
            // This may send the queue, and the prizes must travel together with the status that ends the run.
            MergeDemandManager.Instance.withdrawOfferItems(TABLE_ID);
            MergeTablesManager
                .Instance.getMainTableController()
                .addItemsToTable(eventStatus.prizesWon, addToFront: true);
        }
        onEventFinished.emit();
        Log.Info($"Stop event {eventId}");
    }

    public abstract List<string> getEventSales();

    public List<MergeOfferItem> generateFlashSaleItems() =>
        getItemsForFlashSale()
            .ConvertAll(line => new MergeOfferItem
            {
                itemQuantity = new MergeItemQuantity(line.item.serializeId, line.amount),
                currency = MergeOfferItem.Currency.Crystals,
                placement = (int)RefererCategory.GameStoreFlashSaleEvent,
                price = tableBuilder.pricing.getPurchaseCrystalsPrice(line.item),
                tableId = TABLE_ID,
            });

    public abstract void startEventRoute(MergeRoutePlacement placement, CallbackVoid callback);

    public void startEventLaunchAnimation(bool isFirstLaunch, CallbackVoid callback)
    {
        // The story scene needs both a first launch and an edition that names one; the welcome
        // then waits for the scene to end. In other cases it starts at once.
        if (isFirstLaunch && onFirstLaunchCustomTaskId is { } story)
            TutorialManager.Instance.playCustomTaskAnimation(story, welcome);
        else
            welcome();

        void welcome() => startEventRoute(MergeRoutePlacement.OnEventStart, callback);
    }

    public void showEventHowToPlay(CallbackVoid onClose) =>
        HowToPlayPopUp.create(GameScene.current, onClose, howToPlayType);

    protected abstract TravelWorldTableBuilderBase createTableBuilder();

    protected abstract List<(MergeItem item, int amount)> getItemsForFlashSale();

    protected static MergeItem item(string groupId, int level) => ItemsList.Instance.requireItem(groupId, level);

    private static void save(MergeEventStatus status) =>
        MergeEventsManager.Instance.saveNewStatus(status, PendingActionMode.SaveLater);

    private void openTask(int chainId, int sequenceId, MergeEventStatus status)
    {
        if (eventTasks.createTask(chainId, sequenceId, status) is { } task)
            status.tasks.Add(task);
    }

    /// <summary>Takes the shared board over, if another edition has it.</summary>
    private IMergeTableController refreshTableBuilder()
    {
        // The result tells whether the board was registered anew. A controller keeps the board it
        // was built with, so a new board needs a new controller.
        bool isNewBoard = MergeTablesManager.Instance.registerTableBuilder(TABLE_ID, tableBuilder);
        var board = getTableController() ?? throw new InvalidOperationException("The travel board was not registered");
        if (isNewBoard || eventTaskController == null)
        {
            // Must come before the new controller subscribes through the same context, or its own
            // subscription would be dropped as well.
            tasksContext.unsubscribeAll();
            eventTaskController = new MergeEventTaskController(this, board, this, tasksContext);
        }
        return board;
    }
}
