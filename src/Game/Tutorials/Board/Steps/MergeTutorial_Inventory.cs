using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Inventory;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tutorials.Overlay;

namespace Brindlewick.Game.Tutorials.Board.Steps;

/// <summary>On a full board: storing an item, and in the inventory's pop-up taking it out again.</summary>
public sealed class MergeTutorial_Inventory(MergeGameRunner gameRunner, TutorialProgress progress)
    : MergeLevelTutorial(gameRunner, progress)
{
    private const int WAITING_FOR_DRAG = 2;
    private const int ITEM_STORED = 3;

    private ButtonWithTutorial inventoryButton => scene.inventoryButton;

    public void startTutorial()
    {
        begin();
        blockAllButBoard();
        lockPanel();
        var inventory = mergeMechanics.inventoryController;
        var storable = gameRunner.cellsInSight().Where(cell => gameRunner.mergeRules.getFreeContent(cell) != null);
        if (
            !inventory.canPutToInventory()
            || storable.MinBy(cell => ((Vector2)cell.coordinates).LengthSquared()) is not { } nearest
        )
        {
            passed();
            return;
        }
        listen(inventory.itemsInInventory, onInventoryChanged);
        showDrag(nearest.coordinates);
    }

    /// <summary>The second half, which the pop-up starts.</summary>
    public void startTutorial(InventoryCell cell, InventoryPopUp inventoryPopUp)
    {
        if (tutorialProgress.progressId != ITEM_STORED)
            return;
        takePlaceIn(inventoryPopUp);
        block(inventoryPopUp);
        block(scene);
        var config = instruction() with
        {
            tutorialArrow = TutorialArrowConfig.tapping(getCenterPosition(cell)),
            additionalDepth = GameScene.NextDepth,
        };
        askForButton(Translation._("Tap the item to return it to the board."), cell, radius: 1.5f, config);
        listen(cell.slotButton.signalOnClick, passed);
    }

    private void showDrag(Point point)
    {
        tutorialProgress.progressId = WAITING_FOR_DRAG;
        var (from, to) = (getPointPosition(point), getCenterPosition(inventoryButton));
        var config = instruction(rowsAbove(point, 2)) with { tutorialArrow = TutorialArrowConfig.dragging(from, to) };
        var text = Translation._("You can add items to the inventory. Drag the object on the inventory icon.");
        showMoveOverlay(
            createCircleOverlay(
                text,
                LevelTutorial.CircleConfig.createCircle(to, 1.2f * Vector2.Distance(from, to)),
                config
            ),
            MergeMove.click(point)
        );
    }

    private void onInventoryChanged(List<MergeCellContent> items)
    {
        if (items.Count == 0 || tutorialProgress.progressId != WAITING_FOR_DRAG)
            return;
        tutorialProgress.progressId = ITEM_STORED;
        var config = instruction() with
        {
            tutorialArrow = TutorialArrowConfig.tapping(getCenterPosition(inventoryButton), angle: 60),
        };
        askForButton(
            Translation._("Tap the inventory icon to see what you have there."),
            inventoryButton,
            radius: 1.5f,
            config
        );
        listen(inventoryButton.button.signalOnClick, handOver);
    }
}
