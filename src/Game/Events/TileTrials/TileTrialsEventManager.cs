/*
 * Runs the event from start to payout. tryToStartEvent stamps the start time and begins set 0;
 * beginSet stores new tiles, resets the milestones and lets followCurrentSet attach handlers to
 * the open tiles. Collected tiles raise currentTasksProgress, which unlocks the milestones in
 * order, and tryToFinishTileSet moves on to the next set once all tiles and milestones are taken.
 * finishEvent pays what is left and replaces the record. State lives in the player's record, read
 * afresh through tileTrialsEvent, and changes to it are queued by save.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.Common;
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Events.TileTrials.Progress;

namespace Brindlewick.Game.Events.TileTrials;

/// <summary>A prize of the set's bar.</summary>
/// <param name="quantity">Crystals.</param>
/// <param name="coefficient">The share of the set's price that must have been collected.</param>
public readonly record struct TileTrialsMilestone(int index, int quantity, float coefficient)
{
    public BonusGift benefit => BonusGift.crystalsBenefit(quantity);
}

/// <summary>The weekly event of task tiles. Ordinary play fills the tiles; collected tiles reach the set's milestones.</summary>
public sealed partial class TileTrialsEventManager : Manager<TileTrialsEventManager>
{
    public const string EVENT_RC_KEY = "tileTrialsEvent";

    public readonly Subject onEventStarted = new();
    public readonly Subject onEventFinished = new();
    public readonly Subject onSetChanged = new();

    /// <summary>
    /// Each number is used twice: as the share of the price to be reached, and as the share of the
    /// remaining crystals to be paid. The last must be 100, or part of the price would never be
    /// paid.
    /// </summary>
    private static readonly int[] stagesPercents = [25, 50, 100];

    /// <summary>
    /// Opens on Wednesday at 7:00 and lasts 3 days and 15 hours, which ends it on Saturday at
    /// 22:00.
    /// </summary>
    private readonly EventTimeSettings timeSettings = new(
        new(DayOfWeek.Wednesday, 7, 0),
        TimeUtilsMS.days(3) + TimeUtilsMS.hours(15)
    );
    /// <summary>
    /// Null while no event is active. followCurrentSet replaces it whenever the set changes.
    /// </summary>
    private TileTrialsProgressHandlersController? handlersController;

    public static int minExperienceLevel => RemoteConfig.getInt(EVENT_RC_KEY, "minExperienceLevel", 5);

    public bool isFeatureEnabled => GameFeatures.tileTrialsFeature;

    public BackendTime eventEndTime => timeSettings.getEndTime(eventStart);

    /// <summary>
    /// The start date is part of the id, so events that start on different days are told apart. It
    /// needs a start time that is set.
    /// </summary>
    public InGameEventInfo eventInfo =>
        new("tile-trials-event", $"tile-trials-event-{eventStart.toDeviceDate():yyyy-MM-dd}");

    public TileTrialsSetData currentSetData => tileTrialsEvent.tileTrialsSetData;

    public int finishedTasksPrice => tiles.Where(task => task.collected).Sum(TileTrialsTasksInfo.getTaskPrice);

    public int allTasksPrice => tiles.Sum(TileTrialsTasksInfo.getTaskPrice);

    /// <summary>
    /// Measured by price, not by the number of tiles. The divisor is at least 1, so an empty set
    /// gives 0 instead of a division by zero.
    /// </summary>
    public float currentTasksProgress => (float)finishedTasksPrice / Math.Max(1, allTasksPrice);

    // Every save and every answer of the server brings a new record, so nothing is derived from it ahead of time.
    private static PlayerTileTrialsEvent tileTrialsEvent => Api.player.ongoingEvents.tileTrialsEvent;

    private static BackendTime eventStart => tileTrialsEvent.tileTrialsEventStart;

    private List<TileTrialsTask> tiles => currentSetData.tileTasks;

    public override void init()
    {
        if (isEventActive())
            followCurrentSet();
    }

    public override void onRelogin() => handlersController?.unregisterHandlers();

    /// <summary>
    /// Does not look at the end time: an event that has run out stays active until finishEvent has
    /// replaced its record.
    /// </summary>
    public bool isEventActive() => isFeatureEnabled && eventStart.isTimeSet;

    public bool isEventExpired() => BackendTime.Now > eventEndTime;

    public bool isEventTime() => timeSettings.isTimeForEvent(BackendTime.Now);

    public bool canStartEvent() =>
        isFeatureEnabled
        && !isEventActive()
        && ExperienceManager.Instance.currentLevel.value >= minExperienceLevel
        && isEventTime();

    /// <param name="force">Starts at this moment, whatever the level and the calendar say.</param>
    public bool tryToStartEvent(bool force)
    {
        if (!force && !canStartEvent())
            return false;
        // The start must be written before beginSet, which saves this record and attaches handlers
        // only if the event is active. The analytics below also need it for the event's id.
        tileTrialsEvent.tileTrialsEventStart = force
            ? BackendTime.BackendNow
            : timeSettings.getStartTime(BackendTime.Now);
        beginSet(0);
        AnalyticsManager.Instance.logInGameEventStart(eventInfo);
        onEventStarted.emit();
        return true;
    }

    /// <summary>Pays what was earned and not collected, and answers it: the tiles' gift, then the milestones'.</summary>
    public List<BonusGift> finishEvent()
    {
        // The list is taken before collecting, because afterwards these tiles no longer count as
        // uncollected and the answer below still needs them. Tiles come before milestones, since
        // their price can unlock further ones.
        var readyTiles = tiles.FindAll(isTaskUncollected);
        readyTiles.ForEach(collectTask);
        List<BonusGift> milestoneGifts = [];
        // The filter runs lazily, so each milestone is tested after the one before it was
        // collected and the next index has moved on. Turned into a list first, it would let
        // through one milestone at most.
        foreach (var milestone in getStageMilestones().Where(canCollectMilestone))
        {
            collectMilestone(milestone);
            milestoneGifts.Add(milestone.benefit);
        }

        // Must come before the save below, as it reads the start, the set and the tiles of the
        // record that is about to be replaced.
        AnalyticsManager.Instance.logTileTrialsFinish(
            eventStart,
            currentSetData.currentSetId,
            tiles.Count(task => task.collected),
            tiles.Count
        );
        save(new());
        followCurrentSet();
        onEventFinished.emit();
        return [readyTiles.Select(TileTrialsTasksInfo.getTaskBenefit).mergeBenefits(), milestoneGifts.mergeBenefits()];
    }

    /// <summary>Each takes its share of what those before it have left, so together they pay the set's price.</summary>
    public List<TileTrialsMilestone> getStageMilestones()
    {
        List<TileTrialsMilestone> milestones = [];
        int remaining = allTasksPrice;
        foreach (int percents in stagesPercents)
        {
            // A price of 100 gives 25, then 37 of the remaining 75, then the last 38. Integer
            // division rounds down, and the final stage takes up the remainder.
            milestones.Add(new(milestones.Count, remaining * percents / 100, percents / 100f));
            remaining -= milestones[^1].quantity;
        }
        return milestones;
    }

    /// <summary>
    /// Milestones are taken strictly in order. Reaching the share exactly is enough: 50 of 100
    /// unlocks the coefficient 0.5.
    /// </summary>
    public bool canCollectMilestone(TileTrialsMilestone milestone) =>
        milestone.index == tileTrialsEvent.nextProgressRewardIndex && milestone.coefficient <= currentTasksProgress;

    public bool isMilestoneCollected(TileTrialsMilestone milestone) =>
        milestone.index < tileTrialsEvent.nextProgressRewardIndex && milestone.coefficient <= currentTasksProgress;

    /// <summary>
    /// Moving the index on after the payment makes a repeated call for the same milestone do
    /// nothing.
    /// </summary>
    public void collectMilestone(TileTrialsMilestone milestone)
    {
        if (!canCollectMilestone(milestone))
            return;
        grant(milestone.benefit);
        tileTrialsEvent.nextProgressRewardIndex++;
        save(tileTrialsEvent);
    }

    /// <summary>
    /// An empty set does not count as finished, though TrueForAll alone would say so.
    /// </summary>
    public bool isAllTasksFinished() => tiles.Count > 0 && tiles.TrueForAll(task => task.collected);

    /// <summary>
    /// Stays on the set while a milestone is still to be collected, since beginSet resets the
    /// index.
    /// </summary>
    public bool tryToFinishTileSet()
    {
        if (!isAllTasksFinished() || tileTrialsEvent.nextProgressRewardIndex < stagesPercents.Length)
            return false;
        finishSet();
        return true;
    }

    public void finishSet() => changeSet(currentSetData.currentSetId + 1);

    public void changeSet(int setId)
    {
        beginSet(setId);
        onSetChanged.emit();
    }

    private static void save(PlayerTileTrialsEvent record) =>
        ApiPendingActions.Instance.addAction(new UpdateTileTrialsEventAction(record));

    /// <summary>
    /// Tiles and milestone index change in one save, so the new set does not start with the old
    /// set's milestones taken.
    /// </summary>
    private void beginSet(int setId)
    {
        tileTrialsEvent.tileTrialsSetData = TileSetBuilder.getSetData(setId);
        tileTrialsEvent.nextProgressRewardIndex = 0;
        save(tileTrialsEvent);
        followCurrentSet();
    }

    private void followCurrentSet()
    {
        // The old handlers must be unregistered before the field is overwritten, or nothing could
        // reach them any more.
        handlersController?.unregisterHandlers();
        // Tiles that are full or collected get no handler, as they can take no more progress.
        handlersController = isEventActive() ? new(tiles.Where(isTaskOpen).Select(getTaskData)) : null;
        readyTasksToCollect.setValue(uncollectedTasks);
    }

    private void grant(BonusGift gift) =>
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            gift,
            RefererCategory.TileTrialsEvent,
            eventInfo,
            productId: ""
        );
}
