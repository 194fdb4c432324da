/*
 * Decides which lesson fits an occasion other than the end of a move. onGameStart tries the free
 * loot rule, and onCellSelected tries breakdown, info button and duplicate in that order, stopping
 * at the first that answers true. As with the rules after a move, true means the turn is taken,
 * while dismiss closes a handle and answers false. Demand from the open tasks decides whether a
 * selected item suits the breakdown or duplicate lesson.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.Tutorials.Store;

namespace Brindlewick.Game.Tutorials.Board;

// The rules for a selection and for the opening of the board, and three that are in no order at present.
public sealed partial class MergeTutorialsLogic
{
    private const long PAUSE_BETWEEN_LEVELUP_TUTORIALS = 3_600_000;
    private const int FULL_POCKET_ITEMS = 8;

    /// <summary>
    /// Asked anew on each read, so it follows the tasks as they change.
    /// </summary>
    private static MergeDemand mainTaskDemand =>
        MergeDemandManager.Instance.getTasksDemand(mainTasks, DemandType.MainTask);

    public bool showLevelUpTutorial()
    {
        if (tutorials.TutorialLevelUp is not { canStart: true } progress)
            return false;
        if (level >= 10)
            return dismiss(progress);
        if (userInfo is not { } counters || progress.progressId != 0)
            return false;
        // Below level 2 the level-up flag alone decides. From level 2 to 9 the overflow must have
        // a known time, be older than the pause and belong to the current level, so an overflow
        // noted at level 4 does not count at level 5.
        var isDue =
            level < 2
                ? ExperienceManager.Instance.isLevelUp.value
                : counters.experienceOverflowTime != BackendTime.Unknown
                    && BackendTime.Now.timeSince(counters.experienceOverflowTime) > PAUSE_BETWEEN_LEVELUP_TUTORIALS
                    && counters.experienceOverflowLevel == level;
        if (!isDue)
            return false;
        mechanics.gameState.setHint(null);
        return startLater(1.5f, progress, new MergeTutorial_LevelUp(gameRunner, progress).start);
    }

    /// <summary>
    /// onPendingContentCollected sets this progress to 1, which ends the hint once the player has
    /// collected a pending item. Until then it can show again.
    /// </summary>
    public bool showFullPocketHint() =>
        !tutorials.isTutorialActive()
        && tutorials.TutorialFullPocket.progressId == 0
        && gameRunner.table.pendingContent.Count >= FULL_POCKET_ITEMS
        && mechanics.tableHasEmptyCells()
        && begin(pointAtPendingItems);

    public bool showDecorationChestHint() => false;

    private bool showFreeLootTutorial()
    {
        if (tutorials.TutorialFreeLoot is not { canStart: true } progress)
            return false;
        // Tested before the level and launch minimum, so a player whose free offer is already used
        // has the handle closed even below level 5.
        if (
            DailyRewardedVideoManager.Instance.getOfferByIndex(0) is { isFree: true, isOfferAvailable: false }
            || level >= LEVEL_BEYOND_STORE_LESSONS
        )
            return dismiss(progress);
        return progress.progressId == 0
            && level >= 5
            && launches >= 5
            && begin(new MergeTutorial_FreeLoot(gameRunner, progress).start);
    }

    private bool showBreakdownTutorial(MergeCell cell)
    {
        if (
            userInfo is not { } counters
            || tutorials.TutorialBreakdownBooster is not { canStart: true } progress
            || level < 5
        )
            return false;
        if (counters.boosterSplitUsages > 0)
            return dismiss(progress);
        // Two empty cells are the least accepted; a blocked item or one that cannot be broken down
        // is refused too.
        if (
            cell.content?.item is not { } item
            || mechanics.countEmptyCellsOnTable() < 2
            || gameRunner.mergeRules.getMergeItemInfo(cell) is not { isBlocked: false, boosterBreakdown: true }
        )
            return false;
        var withHigherLevels = MergeDemandManager.Instance.getTasksDemandWithHigherLevels(mainTasks);
        if (withHigherLevels.getExistingItemDemand(item, DemandMode.AllowAdvertising) is not { } demand)
            return false;
        // The main tasks' own demand is preferred, and the wider one stands in when they have none
        // for this item. Zero or more levels till the required one means that the item can still
        // serve a task, so breaking it down is not suggested.
        var isStillNeeded =
            (
                mainTaskDemand.getExistingItemDemand(item, DemandMode.AllowAdvertising) ?? demand
            ).levelsTillRequiredForTask >= 0;
        if (isStillNeeded)
            return false;
        // The lesson starts only when the item is exactly one level past the required one. For
        // other distances nothing is shown, yet true is returned, so the info button and duplicate
        // rules are not tried for this selection.
        if (demand.levelsBehindRequiredForTask == 1)
            new MergeTutorial_BreakdownBooster(gameRunner, progress, scene.breakdownButton).startTutorial();
        return true;
    }

    private bool showInfoButtonTutorial(MergeCell cell) =>
        userInfo is { infoButtonClicks: < 1 }
        && tutorials.TutorialInfoButton is { canStart: true } progress
        && doneTasks >= 4
        && gameRunner.mergeRules.isGenerator(cell)
        && begin(new MergeTutorial_InfoButton(gameRunner, progress, scene.infoButton).startTutorial);

    /// <summary>
    /// Exactly one level must be missing: a copy gives the pair whose merge makes the required
    /// item. The empty cell leaves room for that copy.
    /// </summary>
    private bool showDuplicateTutorial(MergeCell cell) =>
        tutorials.TutorialDuplicate is { canStart: true } progress
        && level >= 3
        && launches >= 3
        && mechanics.tableHasEmptyCells()
        && gameRunner.mergeRules.getMergeItemInfo(cell) is { isBlocked: false, boosterDuplicate: true }
        && mainTaskDemand
            .getItems(demand => demand.levelsTillRequiredForTask == 1, DemandMode.AllowAdvertising)
            .Exists(demand => demand.item.Equals(cell.content?.item))
        && begin(new MergeTutorial_Duplicate(gameRunner, progress, cell).start);
}
