/*
 * Starts an open board, settles it after a move and saves it. `onGameStart` brings timers and
 * blocked cells up to date, draws the table, subscribes to the controller and then takes the first
 * baselines. Later, floor changes and resumes with a valid time run through `onMoveMade`, which
 * fills empty cells, recalculates the content state, handles table events, saves, and only then
 * informs the view, the tutorials and the item counter. All of this works on the runner's `table`,
 * which reaches the controller through `saveCurrentTable`.
 */
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Tutorials.Board;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

/// <summary>
/// The rules engine of an open board: it changes the working board and tells the view what to show. Every change ends
/// in <see cref="onMoveMade"/>. Prices are taken by the callers.
/// </summary>
public sealed partial class MergeMechanics(MergeGameRunner gameRunner)
{
    public MergeGameState gameState { get; private set; } = new();

    public Subject<MergeCell> signalOnItemSelected { get; } = new();
    public Subject<MergeCell> signalOnMerge { get; } = new();
    public Subject<Booster> signalOnBoosterUse { get; } = new();
    public Subject<MergeItem> onBubbleApply { get; } = new();

    public IMergeInventoryController inventoryController => controller.inventoryController;
    public MergeTable table => gameRunner.table;
    public MergeRules mergeRules => gameRunner.mergeRules;

    private IMergeTableController controller => gameRunner.mergeTableController;
    private MergeAnimationsLogic animationsLogic => gameRunner.animationsLogic;
    private MergeTutorialsLogic tutorialsLogic => gameRunner.tutorialsLogic;
    private MergeFloorsLogic floorsLogic => gameRunner.floorsLogic;
    private MergeMonetizationLogic monetization => gameRunner.mergeMonetizationLogic;
    private ISubjectContext context => gameRunner.renderingApi.subjectContext;
    private static bool isTimeValid => BackendTimeManager.Instance.isTimeValid;

    public void onGameStart()
    {
        // Timers and blocked cells are settled before the first render, so the board is not drawn
        // from outdated state.
        updateTimeConstraints(isInitial: true);
        updateGameAndBlockedCellsStatus(isInitial: true);
        animationsLogic.renderInitialTable(table);
        showNextPendingContent();

        controller.pendingContent.subscribe(context, refreshPendingContent);
        controller.onItemsOnTableChanged.subscribe(context, _ => onTasksChanged());
        mergeRules.getTaskController()?.onTasksChanged.subscribe(context, onTasksChanged);
        // Without `skipInitial` the floor already open would count as a change, and start-up would
        // clear the selection and run a whole move.
        controller.currentFloor.subscribe(context, _ => onFloorChanged(), skipInitial: true);
        controller.onRemoveItemsFromTable.subscribe(context, onTaskItemsRemoved);

        gameRunner.tableEventsLogic.initTableEvents();
        recalculateContentState();
        updateMixers();
        tutorialsLogic.onGameStart();
        // Both only refresh the controller's "full" flags, which offers watch.
        isFreeCellOnBoard();
        inventoryController.canPutToInventory();
        initMergeCounter();
    }

    public void onGameResume()
    {
        if (isTimeValid)
            onMoveMade();
    }

    /// <summary>Settles what follows from a move, saves the board and tells everyone who watches it.</summary>
    public void onMoveMade(bool keepUndo = false)
    {
        // A callback that was waiting can still arrive after the player has left; stopping here
        // keeps it from changing or saving the closed board.
        if (gameRunner.isClosed)
            return;
        // An undo survives only until the next settled move, unless the caller asks to keep it.
        if (!keepUndo)
            undoContent = null;
        foreach (var cell in table)
            produceItemsOnEmptySpace(cell);
        recalculateContentState();
        // Expired elements go, and their removal is saved, before new generators are added; the
        // save further down runs in either case.
        if (gameRunner.tableEventsLogic.tryToRemoveTableEventsElements())
            saveCurrentTable();
        gameRunner.tableEventsLogic.tryToAddTableEventsGenerators();
        if (selectedCell?.content is { } selected)
            animationsLogic.playAllIdleAnimations(selected);
        saveCurrentTable();
        gameRunner.renderingApi.onMoveEnd();
        tutorialsLogic.onMoveEnd(gameState);
        updateMixers();
        gameRunner.mergeItemCounter.updateCells(initial: false);
    }

    public void showHint()
    {
        // The hint holds positions, not items, so both cells are looked up again and must still
        // have content. A finger on the board suppresses the hint.
        if (
            gameState is { hintA: { } a, hintB: { } b }
            && !gameRunner.inputHandler.isTouchActive
            && getCell(a)?.content is { } first
            && getCell(b)?.content is { } second
        )
            animationsLogic.showHint(first, second);
    }

    public void saveCurrentTable() => controller.setNewTable(table, PendingActionMode.SaveImmediately);

    private void onFloorChanged()
    {
        // The selection goes first, or `onMoveMade` would replay the idle animation of an item
        // selected on the previous floor.
        makeCellSelected(null);
        onMoveMade();
    }

    private void initMergeCounter()
    {
        var generators = new MergeItemCounterGeneratorsRules(mergeRules);
        generators.onItemFitsThisRule.subscribe(context, onGeneratorRuleChanged);
        gameRunner.mergeItemCounter.addRule(generators);
        // The initial count stores a baseline and emits nothing, so generators already owned do
        // not trigger the sale. The rule must be added before it, as the counter visits only the
        // rules it holds.
        gameRunner.mergeItemCounter.updateCells(initial: true);
    }

    private void onGeneratorRuleChanged(List<MergeCellContent> newGenerators)
    {
        // The counter also emits when the number of generators changed without a new chain, as
        // when two merge into one; the list is then empty and no sale is shown.
        if (newGenerators.Count > 0)
            gameRunner.showRoyalBundleSaleRoute();
    }
}
