/*
 * Lays out the merge board and gives its parts the services they share. The constructor fits the
 * cells to the area and builds the input zone, the geometry, the content views and the floors;
 * init then attaches the game runner, sets up the floors and starts two idle timers. Item views
 * come back here for their parent panel and their depth. Hints and idling are delayed calls that
 * schedule themselves again, and they run out once the runner is null or, for hints, once moveId
 * has changed.
 */
using Brindlewick.Game.Merge.Logic.Input;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Cells;
using Brindlewick.Game.Merge.View.Floors;
using Brindlewick.Game.Merge.View.Panels;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Merge.View.Themes;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Merge.View.Board;

/// <summary>The board view. It decides the size of a cell, the depth of all it draws, and when idling and hints play.</summary>
public sealed class MergeBasicAnimation : Widget, IBasicAnimationApi
{
    private const float IDLE_ANIMATIONS_DELAY = 2.5f;
    private const float FREQUENT_ANIMATIONS_DELAY = 1.5f;
    private const float FIRST_HINT = 2;
    private const float HINT_INTERVAL = 2;
    private const int DEPTH_PER_ROW = 10;

    private readonly IMergeTableController controller;
    private readonly Size tableSize;
    private readonly Node dragZone = new("DragZone");
    private readonly EachFloorRenderer floors;
    private MergeGameRunner? gameRunner;
    /// <summary>
    /// Names the current stretch of play. A hint chain keeps the value it was started with and
    /// stops when the two differ, so raising this number cancels pending hints without touching
    /// their timers.
    /// </summary>
    private int moveId;

    /// <param name="area">The room that the board may fill.</param>
    public MergeBasicAnimation(MergeLevelScene scene, IMergeTableController controller, Vector2 area)
        : base(area.X, area.Y)
    {
        parentScene = scene;
        this.controller = controller;
        tableSize = controller.currentTable.getSize();
        userInput = new MergeUserInput(this, scene.pendingContentButton, scene.inventoryButton) { Name = "Board" };
        // The geometry turns cells into world positions through userInput, so the input has to
        // exist first and gets its size only afterwards. With an area of 1000 by 1200 and 7 by 9
        // cells, the cell is min(142, 133) = 133.
        tableRenderingInfo = new TableRenderingInfo(userInput, TableRenderingInfo.fitCells(area, tableSize), tableSize);
        userInput.Size = tableRenderingInfo.contentSize;
        // Both zones get the same offset, which centres the board on this widget. A board position
        // therefore means the same place in either zone, and an item can be dragged with the
        // coordinates it has on its floor.
        userInput.Position = dragZone.Position = -tableRenderingInfo.contentSize / 2;
        contentRenderer = new TableContentRenderer(this, controller);
        floors = new EachFloorRenderer(this, userInput, dragZone, scene.backgroundPlace);

        Add(userInput);
        Add(dragPanel = new Panel { dragZone });
        tutorialArrow = dragZone.Add(new TutorialArrow { Depth = 2 * (int)ZDepth.DraggingDepth }.Hidden());
    }

    /// <summary>Holds what is dragged or flying, above the scene's buttons.</summary>
    public Panel dragPanel { get; }

    public MergeUserInput userInput { get; }
    public MergeLevelScene parentScene { get; }
    public TableRenderingInfo tableRenderingInfo { get; }
    public TableContentRenderer contentRenderer { get; }
    public TutorialArrow tutorialArrow { get; }

    public ISubjectContext subjectContext => this.getContext();
    public UTweenManager tween => this.getTweenManager();
    public MergeRules mergeRules => controller.mergeRules;
    public MergeSceneTheme sceneTheme => controller.sceneTheme;
    public MergeInfoPanel infoPanel => parentScene.infoPanel;
    public Node pendingContentPlace => parentScene.pendingContentButton.place;
    public TutorialArrow pendingContentTutorialArrow => parentScene.pendingContentButton.tutorialArrow;
    public ButtonInventoryAnimations inventoryAnimations => parentScene.inventoryAnimations;

    public void init(MergeGameRunner newGameRunner)
    {
        // The runner must be set before the timers fire, because a null runner ends both chains at
        // their first call. Each call of init starts a new pair of chains.
        gameRunner = newGameRunner;
        floors.initFloors(newGameRunner.table, controller.currentFloor);
        tween.delayTime(0.75f, () => playIdleAnimations(IdleAnimationsType.Normal, IDLE_ANIMATIONS_DELAY));
        tween.delayTime(0.5f, () => playIdleAnimations(IdleAnimationsType.Frequent, FREQUENT_ANIMATIONS_DELAY));
    }

    public void applyTheme(MergeSceneTheme theme) => floors.applyTheme(theme);

    public void afterItemsRendered() => floors.afterItemsRendered();

    /// <summary>Ends the idle cycles and the hints.</summary>
    public void destroy() => gameRunner = null;

    public void showMessage(string message, float duration = 1) => parentScene.showToast(message, duration);

    public void onMoveStart() => moveId++;

    /// <summary>
    /// Raises the number again, so a chain begun during the move dies too. From 4, a move's start
    /// gives 5 and its end 6; the hint shows after 2 seconds only if the number is still 6.
    /// </summary>
    public void onMoveEnd() => showHint(++moveId, FIRST_HINT);

    public void showHintImmediately() => showHint(++moveId, 0);

    /// <summary>
    /// Rows count from the bottom, and lower rows are drawn over higher ones. On a board 9 rows
    /// high, row 0 starts from 90 and row 8 from 10, before the layer's own value is added.
    /// </summary>
    public int getBaseDepth(ZDepth depth, Point point) => (tableSize.height - point.y) * DEPTH_PER_ROW + (int)depth;

    public Node getPanel(ZDepth depth, Point point)
    {
        // The point is not looked at for this depth, so startItemDrag can pass a default one.
        if (depth == ZDepth.DraggingDepth)
            return dragZone;
        var floor = floors.getFloorNode(tableSize.snapPointToTable(point).z);
        return depth == ZDepth.FlyingDepth ? floor.animationZone : floor.itemsZone;
    }

    private void showHint(int afterMove, float delay) =>
        tween.delayTime(
            delay,
            () =>
            {
                // Checked when the timer fires, not when it is set, since a move or destroy may
                // have come in between. Returning here also skips the next timer, which ends the
                // chain.
                if (afterMove != moveId || gameRunner == null)
                    return;
                gameRunner.mergeMechanics.showHint();
                showHint(afterMove, HINT_INTERVAL);
            }
        );

    // The whole board idles in step, on one timer for each kind of animation.
    private void playIdleAnimations(IdleAnimationsType type, float delayBetween)
    {
        if (gameRunner == null)
            return;
        contentRenderer.playIdleAnimations(type);
        tween.delayTime(delayBetween, () => playIdleAnimations(type, delayBetween));
    }
}
