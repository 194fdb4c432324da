/*
 * Carries out the visible and audible side of moves on the board. Most calls name a piece of
 * content, whose view is looked up through viewOf; when there is none, the animation is skipped
 * without an error. Views are made through the table renderer and stay findable until
 * destroyContent releases them, so effects on a piece have to be asked for before that. Clicks on
 * stairs and clouds travel the other way, through listeners attached when those are rendered. The
 * class keeps no views itself and reaches the renderer, the panel and the board through the
 * runner.
 */
using Brindlewick.Game.Merge.Logic.Consumables;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Merge.View.Panels;

namespace Brindlewick.Game.Merge.View.Board;

/// <summary>The one path from the mechanics to the screen: turns each decision into what is seen and heard.</summary>
public sealed partial class MergeAnimationsLogic(MergeGameRunner gameRunner)
{
    /// <summary>
    /// Read from the runner at each use rather than stored, so these three shortcuts follow
    /// whatever the runner holds at that moment.
    /// </summary>
    private IRenderingApi api => gameRunner.renderingApi;
    private TableContentRenderer tableRenderer => gameRunner.tableRenderer;
    private MergeInfoPanel infoPanel => api.infoPanel;

    public void startGame()
    {
        infoPanel.init(gameRunner);
        infoPanel.setDescriptionHowToPlay();
    }

    public void renderInitialTable(MergeTable table) => tableRenderer.renderInitialTable(table);

    /// <summary>
    /// With an empty cell no view is made, yet the sound and the bundle route still run.
    /// </summary>
    public void createMergeResult(MergeCell cell, Point targetPoint)
    {
        createView(cell, targetPoint)?.showAppearAnimation();
        BoardSounds.merge.play();
        gameRunner.showGrannyBundleRoute(cell);
    }

    public void createProducedItem(MergeCellContent? producer, MergeCell cell, Point startingPoint, Point targetPoint)
    {
        // The view is made where the item comes from, and the animation then carries it to its
        // target. Made at the target, it would have no way to travel.
        createView(cell, startingPoint)?.showProductionAnimation(startingPoint, targetPoint);
        // Items that come from no producer on the board pass null and get the flight and the sound
        // alone.
        if (producer != null)
            viewOf(producer)?.showGeneratorAnimation();
        BoardSounds.createMergeObject.play();
    }

    /// <summary>
    /// Silent by itself; the sound of taking something out belongs to showOutOfStorageAnimation.
    /// </summary>
    public void createOutOfStorageItem(MergeCell cell, Point targetPoint)
    {
        var view = createView(cell, targetPoint);
        view?.showAppearAnimation();
        view?.itemRenderer.playOutOfStorageShine();
    }

    /// <summary>
    /// Waiting content has no cell yet, so the view is made with a null cell and a default point.
    /// </summary>
    public void showNextPendingContent(MergeCellContent content) =>
        tableRenderer.createCellContentRenderer(content, default, cell: null).showAsPending();

    public void showFlyAnimation(MergeCellContent content, Point target) => viewOf(content)?.flyAndAttach(target);

    /// <summary>The view is forgotten at once, though it takes a moment to shrink away.</summary>
    public void destroyContent(MergeCellContent content, TableUICoordinates destroyAt, bool overUi = false)
    {
        // The lookup has to come before the release, after which viewOf would no longer find the
        // view to animate.
        viewOf(content)?.destroyAnimated(destroyAt, overUi);
        tableRenderer.releaseContentRenderer(content);
    }

    public void destroyContentOverUi(MergeCellContent content, Vector2 destroyAt) =>
        destroyContent(content, new TableUICoordinates(destroyAt, gameRunner.floorsLogic.currentFloor), overUi: true);

    /// <summary>Where something that comes from another floor enters this one: the stairs that lead there.</summary>
    public Point calculateStartingPoint(TableUICoordinates destination, Point startingPoint)
    {
        if (startingPoint.z == destination.floor)
            return startingPoint;
        // Example: something from floor 1 going to floor 2 comes from below, so it enters at floor
        // 2's Down stairs; from floor 3 it would enter at the Up stairs.
        var direction = destination.floor > startingPoint.z ? FloorDirection.Down : FloorDirection.Up;
        // With no such stairs the starting point comes back unchanged, its z still naming the
        // other floor.
        return gameRunner.floorsLogic.getThisFloorStairs(direction)?.position ?? startingPoint;
    }

    public void updateTimeConstraint(MergeCellContent content)
    {
        if (viewOf(content) is not { } view)
            return;
        // A bubble's timer is built here from its last respawn: one that respawned at time t ends
        // at t + bubbleTimeout. Other content shows its own stored timer.
        view.showTimer(
            gameRunner.mergeRules.isBubbleContent(content)
                ? new TimeConstraintInfo
                {
                    timeFrom = content.lastItemRespawn,
                    timeTo = content.lastItemRespawn + gameRunner.mergeRules.bubbleTimeout,
                }
                : content.timeConstraintInfo
        );
        // Content without idle behaviour keeps its pin as it is.
        if (content.idleBehaviourInfo is { } idle)
            view.closedChestRenderer?.togglePin(idle.isClosedChest);
    }

    public void setTimerPaused(MergeCellContent content, bool isPaused) =>
        viewOf(content)?.timeConstraintRenderer?.isPaused = isPaused;

    public void onIdleStateChange(MergeCellContent content)
    {
        // Acts just when the idle behaviour is gone; while there is one, the overlay's animations
        // are left running.
        if (content.idleBehaviourInfo == null)
            viewOf(content)?.energyOverlayRenderer?.stopAnimations();
    }

    public void setContentMergeable(MergeCellContent content, bool isMergeable) =>
        viewOf(content)?.itemRenderer.showPossibleMerge(isMergeable);

    public void showMergeBurst(MergeCellContent result) => viewOf(result)?.showMergeBurst();

    public void showUnblockCellAnimation(MergeCellContent content)
    {
        viewOf(content)?.itemRenderer.playDustAnimation();
        BoardSounds.reveal.play();
    }

    public void showSelectionAnimation(MergeCell cell)
    {
        if (cell.content is { } content)
            viewOf(content)?.showSelectedAnimation();
    }

    public void showHint(MergeCellContent a, MergeCellContent b)
    {
        // Both views have to exist, since a hint on one half of a pair would point at nothing.
        if (viewOf(a) is not { } first || viewOf(b) is not { } second)
            return;
        first.showHintAnimation();
        second.showHintAnimation();
    }

    public void playAllIdleAnimations(MergeCellContent content)
    {
        viewOf(content)?.playIdleAnimation(IdleAnimationsType.Frequent);
        viewOf(content)?.playIdleAnimation(IdleAnimationsType.Normal);
    }

    public void showMixerCheckbox(MergeCellContent content, MixerType type) =>
        viewOf(content)?.updateMixerOverlay(type);

    public void hideMixerCheckbox(MergeCellContent content) => viewOf(content)?.updateMixerOverlay(MixerType.None);

    public void updateTaskOverlay(MergeCellContent content) => viewOf(content)?.updateTaskOverlay();

    /// <summary>
    /// The type is looked up at the time of the call, so an overlay goes stale until this is called
    /// again after the mixers' wishes change.
    /// </summary>
    public void updateMixerOverlay(MergeCellContent content) =>
        showMixerCheckbox(content, gameRunner.mergeTableController.getMixerTypeOfItem(content.item));

    public void changePopUpStatus(MergeCellContent content, Point point, bool show, bool toggle)
    {
        // With show and toggle both true, an open pop-up closes and a closed one opens. With show
        // alone it ends up open, and with show false it closes whatever toggle says.
        if (viewOf(content) is { } view)
            view.changePopUpState(point, show && !(toggle && view.isItemPopUpActive));
    }

    public void setCellSelectionPoint(MergeCell cell)
    {
        // One frame sprite serves the whole board: a new selection moves it to the panel for that
        // cell's floor and row, so two cells are not framed at once.
        var frame = api.getPanel(ZDepth.ItemsNormal, cell.coordinates).Add(tableRenderer.activeCellSprite);
        frame.Position = api.tableRenderingInfo.pointToPoint(cell.coordinates);
        frame.Active = true;
    }

    public void removeCellSelection() => tableRenderer.activeCellSprite.Active = false;

    /// <summary>
    /// Hides the frame but keeps the sprite for the next selection, and leaves the info panel's
    /// text alone; hideSelectedCell changes both.
    /// </summary>
    public void hideSelectedCell(bool showUndo)
    {
        removeCellSelection();
        if (showUndo)
            infoPanel.setDescriptionUndo();
        else
            infoPanel.setDescriptionHowToPlay();
    }

    public void setSelectedCellInfo(MergeItem item, MergeItemInfo info) => infoPanel.setItemDescription(item, info);

    public void updateSelectedCellActions(MergeCellContent content, MergeItemInfo info) =>
        infoPanel.updateAvailableActions(content, info);

    public void renderStairs(TableStairsInfo stairs) =>
        tableRenderer.createStairsRenderer(stairs).signalOnClick.AddListener(gameRunner.inputHandler.changeFloor);

    public void updateStairsStatus(TableStairsInfo stairs, TransitionStatus status) =>
        tableRenderer.getStairsRenderer(stairs)?.setTransitionStatus(status);

    public void renderCloud(TableCloudInfo cloud)
    {
        var view = tableRenderer.createCloudRenderer(cloud);
        // Both ways of opening lead to the input handler's unlockCloud. Without these listeners
        // the view's signals would not reach it.
        view.signalUnlockCloud.AddListener(gameRunner.inputHandler.unlockCloud);
        view.signalUnlockCloudForCrystals.AddListener(gameRunner.inputHandler.unlockCloud);
    }

    public void markCloudAsCanUnlock(TableCloudInfo cloud, CloudLockState state) =>
        tableRenderer.getCloudRenderer(cloud)?.showCanUnlockAnimation(state);

    public void destroyCloud(TableCloudInfo cloud)
    {
        tableRenderer.destroyCloudRenderer(cloud);
        BoardSounds.reveal.play();
    }

    /// <summary>
    /// Null when the content has no view; collectFixedConsumables passes that null on as the
    /// position.
    /// </summary>
    public Vector2? getScreenPosition(MergeCellContent content) => viewOf(content)?.WorldPosition;

    public void collectConsumables(MergeItemInfo info, MergeCellContent content) =>
        collectFixedConsumables(
            content,
            content.item.mergeConsumableType,
            MergeConsumableSource.PickFromBoard,
            info.consumeAmount
        );

    /// <summary>
    /// The position is read from the view during this call, so collect before destroying the
    /// content, or the reward has no place on the screen to start from.
    /// </summary>
    public void collectFixedConsumables(
        MergeCellContent content,
        MergeConsumableType type,
        MergeConsumableSource source,
        int amount
    ) =>
        gameRunner.mergeConsumablesActions.collectConsumables(
            content.item.serializeId,
            type,
            source,
            amount,
            getScreenPosition(content)
        );

    public void playBlockedItemSound() => BoardSounds.blockedMerge.play();

    public void playSwapSound() => BoardSounds.swap.play();

    public void playBubbleSound() => BoardSounds.bubble.play();

    public void playBoostSound() => BoardSounds.boost.play();

    public void playChestSound() => BoardSounds.unlock.play();

    public void playPendingContentSound() => BoardSounds.stow.play();

    /// <summary>
    /// Storing and taking out share the stow sound, so doing both within one frame is heard once.
    /// </summary>
    public void showOutOfStorageAnimation()
    {
        api.inventoryAnimations.playOutOfStorageShine();
        BoardSounds.stow.play();
    }

    public void showPutInStorageAnimation()
    {
        api.inventoryAnimations.playPutInStorageShine();
        BoardSounds.stow.play();
    }

    private CellContentRenderer? viewOf(MergeCellContent content) => tableRenderer.getContentRenderer(content);

    /// <summary>
    /// An empty cell gives null, which is why callers chain their animations with a null check.
    /// </summary>
    private CellContentRenderer? createView(MergeCell cell, Point point) =>
        cell.content is { } content ? tableRenderer.createCellContentRenderer(content, point, cell) : null;
}
