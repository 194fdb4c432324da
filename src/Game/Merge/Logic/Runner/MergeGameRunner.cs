/*
 * Builds the parts of one board session, wires them together and passes the scene's calls on to
 * them. The expected order is `create`, then `setAnimation`, then `startGame`, because the start
 * already needs the view; `performInitialActions` and `startTutorials` need a started board.
 * During play the mechanics change `table` and save it to the controller, while inventory and
 * pending content flow back through `onTableUpdate`. `destroy` only raises `isClosed`, which
 * waiting work has to check for itself.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Merge.Logic.Bubbles;
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Input;
using Brindlewick.Game.Merge.Logic.Mechanics;
using Brindlewick.Game.Merge.Logic.TableEvents;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board;

namespace Brindlewick.Game.Merge.Logic.Runner;

/// <summary>
/// The play of one open board. It works on a copy of the controller's board, whose cells are the truth until a move
/// saves them; the mechanics and their companions reach each other through it.
/// </summary>
public sealed class MergeGameRunner
{
    private IBasicAnimationApi? view;
    private IMergeConsumablesActions? consumables;

    private MergeGameRunner(IMergeTableController controller, MergeTable table)
    {
        mergeTableController = controller;
        this.table = table;
        // Each companion receives the runner while it is still being built, so a companion's
        // constructor must not reach for the others; those created later are still null at that
        // point.
        inputHandler = new MergeInputHandler(this);
        mergeMechanics = new MergeMechanics(this);
        animationsLogic = new MergeAnimationsLogic(this);
        mergeMonetizationLogic = new MergeMonetizationLogic(this);
        tutorialsLogic = new MergeTutorialsLogic(this);
        tableEventsLogic = new MergeTableEventsLogic(this);
        floorsLogic = new MergeFloorsLogic(this);
        cloudsLogic = new MergeCloudsLogic(this);
        // The counter keeps this very table instance, which is why updates replace the table's
        // contents and never the table itself.
        mergeItemCounter = new MergeItemCounter(table);
    }

    public MergeTable table { get; }
    public IMergeTableController mergeTableController { get; }
    public MergeInputHandler inputHandler { get; }
    public MergeMechanics mergeMechanics { get; }
    public MergeAnimationsLogic animationsLogic { get; }
    public MergeMonetizationLogic mergeMonetizationLogic { get; }
    public MergeTutorialsLogic tutorialsLogic { get; }
    public MergeTableEventsLogic tableEventsLogic { get; }
    public MergeFloorsLogic floorsLogic { get; }
    public MergeCloudsLogic cloudsLogic { get; }
    public MergeItemCounter mergeItemCounter { get; }
    public MergeUserInput? userInput { get; private set; }

    /// <summary>A move has ended and no tutorial wants the screen.</summary>
    public Subject signalDisplayInGameRoutes { get; } = new();

    /// <summary>The player has left: whatever was waiting must not touch the working board any more.</summary>
    public bool isClosed { get; private set; }

    public MergeTableFeatures features => mergeTableController.features;
    public MergeRules mergeRules => mergeTableController.mergeRules;
    public InGameEventInfo? eventInfo => mergeTableController.eventInfo;
    /// <summary>
    /// View and rendering calls go through here, so using them before `setAnimation` fails at once
    /// with a clear message instead of a null reference later.
    /// </summary>
    public IBasicAnimationApi animation => view ?? throw new InvalidOperationException("The board has no view yet");
    public IRenderingApi renderingApi => animation;
    public TableContentRenderer tableRenderer => animation.contentRenderer;

    public IMergeConsumablesActions mergeConsumablesActions =>
        consumables ?? throw new InvalidOperationException("The board has not started yet");

    /// <summary>
    /// The clone separates play from the controller's board: changes to cells stay local until the
    /// mechanics save them.
    /// </summary>
    public static MergeGameRunner create(IMergeTableController controller) =>
        new(controller, controller.currentTable.clone());

    public void setAnimation(IBasicAnimationApi boardView) => view = boardView;

    public void setUserInput(MergeUserInput input)
    {
        // The link is made in both directions: the runner can reach the input, and the input can
        // hand touches to the handler.
        userInput = input;
        input.inputHandler = inputHandler;
    }

    public void startGame()
    {
        // Created here and not in the constructor, because the factory needs the parent scene,
        // which exists only once the view is set.
        consumables = mergeTableController.mergeConsumablesActionsFactory.create(renderingApi.parentScene, eventInfo);
        animation.init(this);
        animation.applyTheme(mergeTableController.sceneTheme);
        animationsLogic.startGame();
        // Stairs and clouds are set up before the mechanics start, since the mechanics may look
        // for stairs as soon as they run.
        floorsLogic.onGameStart();
        cloudsLogic.onGameStart();
        mergeMechanics.onGameStart();
        mergeTableController.inventoryController.tryToApplyInventorySlotsBalance();
        // Subscribed last, so controller updates are not copied into the table while the start is
        // still settling it.
        mergeTableController.lastTable.subscribe(renderingApi.subjectContext, onTableUpdate);
    }

    /// <summary>
    /// Runs a full settling without a player's move, which fills empty cells, adds event generators
    /// and saves.
    /// </summary>
    public void performInitialActions() => mergeMechanics.onMoveMade();

    public void onGameResume() => mergeMechanics.onGameResume();

    public void onUpdate() => mergeMechanics.updateTimeConstraints(isInitial: false);

    public void startTutorials()
    {
        // The permission comes first; the call after it lets the tutorials react to the current
        // state instead of waiting for the next move.
        tutorialsLogic.areTutorialAllowed = true;
        tutorialsLogic.onMoveEnd(mergeMechanics.gameState);
    }

    /// <summary>Applies a booster of the booster panel; duplicating goes through the input handler.</summary>
    public void useBooster(Booster booster)
    {
        // Other boosters are ignored without an error.
        if (booster == Booster.Breakdown)
            mergeMechanics.applyBreakdownBooster();
        else if (booster == Booster.Supercharger)
            mergeMechanics.applySuperchargerBooster();
    }

    public void showBuyEnergyRoute() => EnergyRoute.startNotEnoughEnergyRoute(eventInfo, _ => { });

    public void showRoyalBundleSaleRoute()
    {
        // The trigger is set even during a tutorial, so the sale counts as triggered although its
        // route is not opened now.
        CustomBundleManager.Instance.bundleSaleTriggered.setValue(true);
        if (!TutorialManager.Instance.isTutorialActive())
            SalesRoute.tryToStartConcreteSale(SaleType.RoyalBundleSale, new MiniRouteParams(), () => { });
    }

    public void showGrannyBundleRoute(MergeCell cell)
    {
        // Asking whether the route is allowed counts as a showing, so that question comes last.
        if (
            !TutorialManager.Instance.isTutorialActive()
            && MergeDemandManager.Instance.oneLevelToTaskItem(cell)
            && CustomBundleManager.Instance.isGrannyBoardRouteAllowed()
        )
            GrannyShopChosenPopUpRout.startRoute(renderingApi.parentScene, () => { }, new CustomBundleParams());
    }

    public void destroy() => isClosed = true;

    public void handleException(Exception exception)
    {
        // The session is not repaired after an exception; the whole game is reloaded.
        Log.Error("[MergeGameRunner] handled exception");
        Log.Exception(exception);
        LoadGame.reloadGame();
    }

    private void onTableUpdate(MergeTable lastTable)
    {
        // Only these three are taken over. The cells are left alone, because the working board may
        // be ahead of the controller's. Inventory and pending content are cloned so that play does
        // not edit the controller's records.
        table.inventory = lastTable.inventory.clone();
        table.inventoryCapacity = lastTable.inventoryCapacity;
        table.pendingContent = lastTable.pendingContent.clone();
    }
}
