/*
 * Chooses what to teach after a move by trying rules in a chain, where the first to answer true
 * takes the turn. onMoveEnd enters the chain only when the board is in sight and no lesson is
 * active, and emits signalDisplayInGameRoutes if it answers false. A rule typically reads its
 * progress handle from TutorialManager, then the board, level or task count, and starts its lesson
 * through begin, or through startLater after a pause. dismiss marks a handle as finished and
 * answers false, so the chain goes on within the same move.
 */
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Events.Piggy.Screens;
using Brindlewick.Game.Events.Train;
using Brindlewick.Game.Events.Train.Screens;
using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.Tutorials.Store;

namespace Brindlewick.Game.Tutorials.Board;

// The rules that are tried after a move. Each answers whether it has taken the turn.
public sealed partial class MergeTutorialsLogic
{
    /// <summary>
    /// In seconds. The board can change during the pause, so startLater has the start checked again
    /// when it is over.
    /// </summary>
    private const float PAUSE_AFTER_MOVE = 0.3f;
    private const int MOST_MERGES_WITH_HELP = 14;
    private const int TASKS_WITH_PRIZE_ARROW = 4;
    private const int LEVEL_BEYOND_STORE_LESSONS = 11;

    /// <summary>
    /// Kept between moves so that a hint still running is not started twice; onPopUpGone reads it
    /// too, to hold back the pending items arrow.
    /// </summary>
    private MergeTutorial_SecondGeneratorUsage? generatorHint;

    /// <summary>
    /// The order is the priority, since || stops at the first true. A rule may answer true without
    /// showing anything, as showGeneratorTutorial does when its lesson cannot start yet, and that
    /// still holds back the rules below it.
    /// </summary>
    private bool tryRulesInOrder(MergeGameState gameState) =>
        showGeneratorTutorial()
        || showTaskTutorial(gameState)
        || showSecondGeneratorHint()
        || showExperienceTutorial()
        || showLargeStarTutorial(isLevel4: true, tutorials.TutorialExperience_Lvl4)
        || showLargeStarTutorial(isLevel4: false, tutorials.TutorialExperience_Lvl5)
        || showChestTutorial()
        || showFirstProduceTutorial()
        || showPendingItemsArrow()
        || showWebTutorial()
        || showInitialMergeHelp(gameState)
        || showInventoryTutorial()
        || showPiggyBankHint()
        || showShopTutorial()
        || showDailyTaskTutorial()
        || showTrainShipmentsTutorial()
        || showDoubleEnergyTutorial()
        || showSecondBoardTutorial();

    // Until it has been learnt, nothing else is taught, even while it cannot be shown.
    private bool showGeneratorTutorial()
    {
        // A progressId other than 0 fails the pattern as well, and the chain then goes on to the
        // rules below.
        if (tutorials.TutorialGeneratorsUsage is not { canStart: true, progressId: 0 } progress)
            return false;
        if (MergeTutorial_GeneratorUsage.canStart(gameRunner))
            new MergeTutorial_GeneratorUsage(gameRunner, progress).start();
        return true;
    }

    private bool showTaskTutorial(MergeGameState gameState)
    {
        // Index() pairs each handle with the number of tasks done before its lesson: 0 for the
        // first, 1 for the second. With one task done and both handles startable, the first is
        // marked as finished and the loop goes on to the second.
        foreach (
            var (tasksBefore, progress) in new[] { tutorials.TutorialFirstTask, tutorials.TutorialSecondTask }.Index()
        )
        {
            if (!progress.canStart)
                continue;
            if (doneTasks > tasksBefore)
            {
                progress.markAsFinished();
                continue;
            }
            // Returns instead of continuing: while the first lesson waits for its task, the
            // second, which needs one more task done, cannot be due.
            if (doneTasks < tasksBefore || progress.progressId != 0 || !mainTasks.hasReadyToFinishTasks.value)
                return false;
            // Cleared before the pause, or the old merge hint would stay set while the lesson is
            // waiting to start.
            gameState.setHint(null);
            return startLater(
                PAUSE_AFTER_MOVE,
                progress,
                new MergeTutorial_FirstTask(gameRunner, progress, isFirstTask: tasksBefore == 0).start
            );
        }
        return false;
    }

    private bool showSecondGeneratorHint()
    {
        var progress = tutorials.TutorialSecondGeneratorUsage;
        if (!progress.canStart || doneTasks != 1)
            return false;
        // Matches null as well as an ended hint, so a new one is made in both cases. A hint still
        // running is left alone, yet the turn is taken.
        if (generatorHint is not { ended: false })
            (generatorHint = new MergeTutorial_SecondGeneratorUsage(gameRunner, progress)).start();
        return true;
    }

    private bool showExperienceTutorial()
    {
        if (tutorials.TutorialMergeExperience is not { canStart: true } progress)
            return false;
        // The lesson belongs to level 1; from level 2 on the handle is finished and the chain goes
        // on.
        if (level >= 2)
            return dismiss(progress);
        if (!MergeTutorial_Experience.canStartTutorial(gameRunner))
            return false;
        // A progressId other than 0 means that a start is already planned or made, so the turn is
        // taken without planning another. If the planned start is cancelled, safeStartTutorial
        // puts it back to 0 and the rule can fire again.
        return progress.progressId != 0
            || startLater(
                PAUSE_AFTER_MOVE,
                progress,
                () => MergeTutorial_Experience.startTutorial(gameRunner, progress)
            );
    }

    private bool showLargeStarTutorial(bool isLevel4, TutorialProgress progress) =>
        progress.canStart
        && MergeTutorial_PressExperience_Lvl4.canStartTutorial(isLevel4, gameRunner)
        && begin(() => MergeTutorial_PressExperience_Lvl4.startTutorial(isLevel4, gameRunner, progress));

    private bool showChestTutorial() =>
        tutorials.TutorialSecondGeneratorChestUse is { canStart: true } progress
        && MergeTutorial_SecondGeneratorChestUse.canStart(gameRunner)
        && begin(new MergeTutorial_SecondGeneratorChestUse(gameRunner, progress).start);

    private bool showFirstProduceTutorial() =>
        tutorials.TutorialSecondGeneratorFirstProduce is { canStart: true } progress
        && MergeTutorial_SecondGeneratorFirstProduce.canStart(gameRunner)
        && begin(new MergeTutorial_SecondGeneratorFirstProduce(gameRunner, progress).start);

    private bool showPendingItemsArrow()
    {
        if (tutorials.TutorialPendingItems is not { canStart: true } progress)
            return false;
        // Showing the arrow leaves the progress as it is, so it can come back after later moves;
        // here, from the fourth finished task on, the handle is closed.
        if (doneTasks >= TASKS_WITH_PRIZE_ARROW)
            return dismiss(progress);
        // An empty cell is required because the arrow asks the player to bring a waiting item onto
        // the board.
        return gameRunner.table.pendingContent.Count > 0
            && mechanics.tableHasEmptyCells()
            && begin(pointAtPendingItems);
    }

    // Until the next move the arrow is the board's only hint: a hand or a pair pulsing beside it, as the merge help
    // shows, would ask for something else.
    private void pointAtPendingItems()
    {
        animations.hideTutorialArrow();
        mechanics.gameState.setHint(null);
        animations.showTutorialPendingContent();
    }

    private bool showWebTutorial() =>
        tutorials.TutorialWeb is { canStart: true } progress
        && MergeTutorial_Web.canStart(gameRunner)
        && begin(new MergeTutorial_Web(gameRunner, progress).start);

    private bool showInitialMergeHelp(MergeGameState gameState)
    {
        // Help is given up to and including 14 merged items and with at most one task done.
        // Missing user info or an incomplete hint pair fails the patterns and leaves the turn to
        // the next rule.
        if (
            userInfo is not { mergedItems: <= MOST_MERGES_WITH_HELP }
            || doneTasks > 1
            || gameState is not { hintA: { } from, hintB: { } to }
        )
            return false;
        // The callback keeps the pair seen now and compares it a second later, so the hand is not
        // shown on a pair that is no longer the hint, nor over a lesson begun meanwhile.
        EachSecond.waitSecondsInObject(
            scene,
            1,
            () =>
            {
                if (
                    mechanics.gameState.hintA == from
                    && mechanics.gameState.hintB == to
                    && !tutorials.isTutorialActive()
                )
                    animations.showTutorialMerge(from, to);
            }
        );
        return true;
    }

    private bool showInventoryTutorial()
    {
        // Waits for a full board: a single empty cell is enough to answer false.
        if (tutorials.TutorialInventory is not { canStart: true } progress || mechanics.tableHasEmptyCells())
            return false;
        progress.progressId = 1;
        return begin(new MergeTutorial_Inventory(gameRunner, progress).startTutorial);
    }

    /// <summary>
    /// Asks isFinished where its neighbours ask canStart. The piggy item must be on the table,
    /// because the lesson is built around its cell.
    /// </summary>
    private bool showPiggyBankHint() =>
        PiggyEventManager.Instance.isPiggyEventActive()
        && tutorials.TutorialPiggyBankCollectCrystals is { isFinished: false } progress
        && mechanics.getElementFromTable(Tutorial_CollectPiggyCrystals.piggyItem) is { } cell
        && begin(new Tutorial_CollectPiggyCrystals(gameRunner, progress, cell).start);

    private bool showShopTutorial()
    {
        // Level and launches are tested before the dismissal below: from the third launch on,
        // levels 4 to 10 begin the lesson and level 11 dismisses it, but with two launches even
        // level 11 leaves the handle open.
        if (tutorials.TutorialShop is not { canStart: true, progressId: 0 } progress || level < 4 || launches < 3)
            return false;
        return level >= LEVEL_BEYOND_STORE_LESSONS
            ? dismiss(progress)
            : begin(new MergeTutorial_Shop(gameRunner, progress).start);
    }

    private bool showDailyTaskTutorial()
    {
        // The list pattern takes the first active daily task and fails on an empty list; if that
        // task cannot be finished or spared, later ones are not considered.
        if (
            level < 4
            || tutorials.TutorialDailyTask is not { canStart: true, progressId: 0 } progress
            || mainTasks.getExtraTaskController<DailyTaskController>() is not { } daily
            || daily.getActiveTasks() is not [var task, ..]
            || !mainTasks.canFinishTask(task)
            || !sparesStoryTasks(task)
        )
            return false;
        // The pop-up runs the lesson when it sees this.
        progress.progressId = 1;
        scene.openTasksPopUp(null);
        return true;
    }

    /// <summary>
    /// Whether handing the daily task in leaves on the board what the open story tasks need of the same items. A daily
    /// task drawn while the story asked for something else may ask for what the next story task needs: the lesson
    /// must not lead the player to give away the item just made for the story, and waits until one is spare.
    /// </summary>
    private bool sparesStoryTasks(ITask daily)
    {
        // Only unlocked main tasks count, and their needs stay a flat list, so an item wanted by
        // two tasks appears twice and is summed below.
        var story = mainTasks
            .getActiveTasks()
            .Where(task => task.getTaskType() == TaskType.MainTask && mainTasks.isTaskUnlocked(task))
            .SelectMany(task => task.mergeItems)
            .ToList();
        // If the daily task needs 1 of an item and two story tasks need 1 and 2 of it, the board
        // must hold at least 1 + 3 = 4. An item the story does not ask for adds 0, so the daily
        // amount alone decides.
        return daily.mergeItems.All(need =>
            gameRunner.mergeTableController.getItemsAmount(need.mergeItemSerializationId)
            >= need.amount
                + story
                    .Where(other => other.mergeItemSerializationId == need.mergeItemSerializationId)
                    .Sum(other => other.amount)
        );
    }

    private bool showTrainShipmentsTutorial()
    {
        var trains = TrainShipmentsManager.Instance;
        // At least one item the train task needs must already lie unblocked on the table; needs
        // without an item are passed over. Failing any of these tests leaves the handle open for a
        // later move.
        if (
            FlipCardEventManager.Instance.isFlipCardPopUpActiveOnBoard.value
            || tutorials.TutorialTrainShipments is not { canStart: true } progress
            || !trains.isFeatureEnabled
            || level < trains.getMinRequiredPlayerLevel()
            || mainTasks.getActiveTasks().Find(task => task.isTrainTask()) is not { } train
            || !train.mergeItems.Exists(need =>
                need.item is { } item && mechanics.getUnblockedElementFromTable(item) != null
            )
        )
            return false;
        // Reached only when the lesson is otherwise due: if the tutorial track is not the active
        // one, the handle is finished and the rules below still get their chance.
        return trains.isTutorialTrackActive()
            ? begin(new MergeTutorial_Train(gameRunner, progress).start)
            : dismiss(progress);
    }

    /// <summary>
    /// getTutorialItem both decides whether the lesson is possible and supplies the cell it is
    /// built on.
    /// </summary>
    private bool showDoubleEnergyTutorial() =>
        tutorials.TutorialDoubleExperienceGenerator is { canStart: true, progressId: 0 } progress
        && MergeTutorial_DoubleEnergyGenerator.getTutorialItem(gameRunner) is { } cell
        && begin(new MergeTutorial_DoubleEnergyGenerator(gameRunner, progress, cell).startTutorial);

    /// <summary>
    /// The flip card test keeps this lesson from starting while that pop-up is active on the board.
    /// </summary>
    private bool showSecondBoardTutorial() =>
        tutorials.TutorialSecondBoard is { canStart: true, progressId: 0 } progress
        && MergeTutorial_SecondBoard.isCloudReadyToBeUnlocked()
        && !FlipCardEventManager.Instance.isFlipCardPopUpActiveOnBoard.value
        && begin(new MergeTutorial_SecondBoard(gameRunner, progress).startTutorial);
}
