using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Tutorials.Board;

/// <summary>Relays what happens on an open board to the running lesson, and after every move chooses the next one.</summary>
public sealed partial class MergeTutorialsLogic(MergeGameRunner gameRunner)
{
    public readonly Subject<MergeItem> signalOnItemMerged = new();
    public readonly Subject<MergeCell> signalOnItemProduced = new();
    public readonly Subject<MergeCell> signalOnItemCollected = new();
    public readonly Subject signalOnMoveEnd = new();

    private MergeItem? lastMergeItem;

    public bool areTutorialAllowed { get; set; }

    public bool isTaskPopUpOpened { get; set; }

    private static TutorialManager tutorials => TutorialManager.Instance;
    private static AccumulatedUserInfo? userInfo => AnalyticsManager.Instance.userInfo;
    private static WorldTaskController mainTasks => TaskManager.Instance.mainTasks;
    private static int level => LevelManager.Instance.currentLevel;
    private static int doneTasks => mainTasks.getDoneTasks();
    private static int launches => SessionManager.getPlayerLaunches();

    private MergeLevelScene scene => gameRunner.renderingApi.parentScene;
    private MergeMechanics mechanics => gameRunner.mergeMechanics;
    private MergeAnimationsLogic animations => gameRunner.animationsLogic;

    // A lesson under a pop-up could be neither seen nor done; it waits for the next move.
    private bool isBoardInSight =>
        areTutorialAllowed
        && !isTaskPopUpOpened
        && scene is { isActive: true, hasOpenedPopUp: false }
        && !PopUp.isRequestPending;

    public void onGameStart()
    {
        scene.signalOnPopUpOpened.AddListener(popUp => popUp.Destroyed += onPopUpGone);
        showFreeLootTutorial();
    }

    public void onMoveEnd(MergeGameState gameState)
    {
        animations.hideTutorialArrow();
        signalOnMoveEnd.emit();
        if (!tryStartTableTutorial() && canStartTutorial() && !tryRulesInOrder(gameState))
            gameRunner.signalDisplayInGameRoutes.emit();
    }

    public void onCellSelected()
    {
        if (canStartTutorial() && mechanics.getSelectedCell() is { } cell)
            _ = showBreakdownTutorial(cell) || showInfoButtonTutorial(cell) || showDuplicateTutorial(cell);
    }

    public void onItemMerged(MergeItem item)
    {
        lastMergeItem = item;
        signalOnItemMerged.emit(item);
    }

    public void onItemProduced(MergeCell cell)
    {
        lastMergeItem = null;
        signalOnItemProduced.emit(cell);
    }

    public void onPendingContentCollected(MergeItem item)
    {
        if (areTutorialAllowed)
            tutorials.TutorialFullPocket.progressId = 1;
    }

    /// <summary>For a start that comes later: when the scene is busy or gone by then, the rule may fire again.</summary>
    public CallbackVoid safeStartTutorial(CallbackVoid callback, TutorialProgress tutorial, int cancelState) =>
        () =>
        {
            if (isBoardInSight && scene.canShowInGameRoute)
            {
                callback();
                return;
            }
            tutorial.cancelStart();
            tutorial.progressId = cancelState;
        };

    /// <summary>Shows the hand on a merge of this item; false when there is none.</summary>
    public bool showMergeHintForItem(MergeItem item, Point? pointAPreference = null)
    {
        if (findMerge(item, pointAPreference) is not var (from, to))
            return false;
        mechanics.gameState.setHint((from, to));
        animations.showTutorialMerge(from, to);
        return true;
    }

    /// <summary>Leads up a chain, merge by merge. False once its last item is made, or there is no merge to show.</summary>
    public bool playMergeTutorial(TutorialProgress status, IReadOnlyList<MergeItem> tutorialItems)
    {
        if (tutorialItems.ElementAtOrDefault(status.progressId + 1)?.Equals(lastMergeItem) == true)
            status.progressId++;
        if (status.progressId + 1 < tutorialItems.Count)
            return showMergeHintForItem(tutorialItems[status.progressId]);
        status.markAsFinished();
        return false;
    }

    internal (Point a, Point b)? findMerge(MergeItem item, Point? pointAPreference) =>
        mechanics.gameState.hintBuilder.getHint(pointAPreference, null, item.serializeId) is var (a, b)
        && isInSight(a)
        && isInSight(b)
            ? (a, b)
            : null;

    // The prize of a new level comes between moves, and a beginner would be left with nothing to follow; but one whom
    // the hand already shows a generator to tap is not to be shown the prizes as well.
    private void onPopUpGone()
    {
        if (canStartTutorial() && generatorHint is not { ended: false })
            showPendingItemsArrow();
    }

    private bool isInSight(Point point) => gameRunner.floorsLogic.inCurrentFloor(mechanics.getCell(point));

    private bool tryStartTableTutorial() =>
        isBoardInSight && gameRunner.mergeTableController.tableTutorial?.showTutorial(gameRunner) == true;

    private bool canStartTutorial() =>
        isBoardInSight && !tutorials.isTutorialActive() && gameRunner.features.mainTutorials;

    /// <summary>The handle's progress of 1 keeps the rule from planning a second start meanwhile.</summary>
    private bool startLater(float seconds, TutorialProgress progress, CallbackVoid start)
    {
        progress.progressId = 1;
        EachSecond.waitSeconds(seconds, safeStartTutorial(start, progress, cancelState: 0));
        return true;
    }

    private static bool begin(Action start)
    {
        start();
        return true;
    }

    /// <summary>The player is past needing this lesson.</summary>
    private static bool dismiss(TutorialProgress progress)
    {
        progress.markAsFinished();
        return false;
    }
}
