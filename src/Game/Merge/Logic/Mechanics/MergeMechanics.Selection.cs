/*
 * Handles taps and owns selectedCell, which the panel, the pop-up, speed-ups and rerolls work
 * from. A first tap selects a cell through makeCellSelected; a second tap on the same cell
 * produces, consumes or opens a chest. updateActiveCellInfo then fills the panel, and as part of
 * that lets an empty-space producer give its items. The pop-up over a mixer is shown and hidden
 * only through changeItemPopUpState, which compares the cell with selectedCell.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Info;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

// Taps, the selected cell and the pop-up over a selected mixer.
public sealed partial class MergeMechanics
{
    /// <summary>
    /// May point at a cell whose content has since gone. Use getSelectedCell where content is
    /// needed, as it returns null in that case.
    /// </summary>
    public MergeCell? selectedCell { get; private set; }

    public MergeCell? getSelectedCell() => selectedCell?.content == null ? null : selectedCell;

    public MergeItem? getCurrentItem() => selectedCell?.content?.item;

    public void triggerClick(Point point)
    {
        if (table.getCell(point) is not { content: { } content } cell)
            return;
        // Brings charges and timer up to the present first, so a second tap acts on current
        // numbers.
        refreshCellContent(cell);
        if (selectedCell == cell)
        {
            triggerSecondClick(cell);
        }
        else
        {
            makeCellSelected(cell);
            animationsLogic.showSelectionAnimation(cell);
        }

        if (isCanShowMessageBlocked(content))
            animationsLogic.showBlockedContentMessage();
        else if (mergeRules.isWebContentVisible(cell.content))
            animationsLogic.showBlockedWebContentMessage();
        // Content is read again from the cell, because a second tap may have consumed it or used
        // it up.
        if (cell.content != null && mergeRules.isChestLockedNow(cell) && !canOpenChest(cell))
            animationsLogic.showOtherChestBeingOpenedMessage();
    }

    public void triggerClickOnEmptyCell() => changeItemPopUpState(selectedCell, show: false);

    public void makeCellSelected(MergeCell? cell)
    {
        // Selecting the same cell again skips the clearing, so its pop-up is not closed and
        // reopened.
        if (cell == null || cell != selectedCell)
            hideSelectedCell();
        // Must be set before the pop-up call, which shows needs only for the selected cell.
        selectedCell = cell;
        if (cell != null)
        {
            changeItemPopUpState(cell, show: true);
            animationsLogic.setCellSelectionPoint(cell);
            tutorialsLogic.onCellSelected();
            signalOnItemSelected.emit(cell);
        }
        updateActiveCellInfo();
    }

    /// <summary>Clears the selection and the panel.</summary>
    public void hideSelectedCell()
    {
        animationsLogic.hideSelectedCell(showUndo: undoContent != null);
        // The pop-up is hidden while selectedCell is still known; after the reset there would be
        // no cell to hide it for.
        changeItemPopUpState(selectedCell, show: false);
        selectedCell = null;
    }

    /// <summary>Clears the selection; the panel keeps what it shows.</summary>
    public void unselectActiveCell()
    {
        changeItemPopUpState(selectedCell, show: false);
        selectedCell = null;
        animationsLogic.removeCellSelection();
    }

    public void updateActiveCellInfo()
    {
        // A selection whose cell has become empty is dropped here, so callers may remove content
        // without clearing the selection themselves.
        if (selectedCell is not { content: { } content } cell)
        {
            hideSelectedCell();
            return;
        }
        var info = mergeRules.getMergeItemInfo(cell);
        info.lockedChestInfo = getLockedChestInfo(cell);
        produceItemsOnEmptySpace(cell);
        refreshCellContent(cell);
        animationsLogic.setSelectedCellInfo(content.item, info);
        animationsLogic.updateSelectedCellActions(content, info);
    }

    public void openMergeInfoPopUp()
    {
        if (getCurrentItem() is { } item)
            MergeInfoPopUpRoute.startRoute(item, InfoButtonSpecialPlace.None, controller.eventInfo, null);
    }

    private void triggerSecondClick(MergeCell cell)
    {
        // Stops at the first action that succeeds, so one tap does not both produce and consume.
        var acted = produceItemsOnClick(cell) || consumeCellContent(cell) || openChest();
        changeItemPopUpState(cell, show: true, toggle: true);
        // A tap that did nothing is not a move and starts no recalculation.
        if (acted)
            onMoveMade();
    }

    /// <summary>The item is hidden, or under a web while no generator of the board could make its twin.</summary>
    private bool isCanShowMessageBlocked(MergeCellContent content) =>
        mergeRules.isHiddenItem(content)
        || (
            mergeRules.isWebContentVisible(content)
            && !controller
                .getAllGenerators()
                .Any(generator => mergeRules.canProduceItemFromGenerator(generator, content.item))
        );

    // Only the selected mixer shows its needs, and only while it has any.
    private void changeItemPopUpState(MergeCell? cell, bool show, bool toggle = false)
    {
        if (cell?.content is not { } content || !isInPlay(cell) || !mergeRules.hasPopUpLogic(content))
            return;
        var hasNeeds = mergeRules.isMixerGenerator(content.item) && !isCharged(content);
        // The call is made even when the result is hidden, which is how a charged or unselected
        // mixer loses its pop-up.
        animationsLogic.changePopUpStatus(content, cell.coordinates, show && hasNeeds && cell == selectedCell, toggle);
    }
}
