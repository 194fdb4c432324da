/*
 * Fills the inventory pop-up from the controller's capacity and item subjects and turns taps on
 * its slots into actions. createPopUp runs init before it hands the pop-up to the caller, so cells
 * and offers are set up when the caller adds its listeners. The list named cells holds just the
 * usable slots, and an item's place in the ordered list is its index there. Locked slots sit in
 * the grids but stay out of that list, and a tap on one raises a signal. Buying is also left to
 * listeners, while taking an item out is done here.
 */
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Merge.Logic.Inventory;
using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Board.Steps;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Merge.View.Inventory;

/// <summary>Shows the stored items, hands them back to the board and sells further slots.</summary>
public sealed partial class InventoryPopUp(InventoryPopUp.InventoryParams inventoryParams) : PopUp
{
    /// <param name="flyBackDestination">Where an item that is taken out flies.</param>
    public sealed record InventoryParams(MergeGameRunner runner, Node flyBackDestination);

    public const string POP_UP_NAME = "InventoryPopUp";
    private const int ROYAL_PASS_SLOTS = 5;
    private const int TAKE_BACK_TUTORIAL_STEP = 3;

    /// <summary>The slots that can be used, the Gold Pass's first.</summary>
    private readonly List<InventoryCell> cells = [];

    /// <summary>
    /// The buy row's button lends its own signal, and makeUsable forwards each usable cell's buy
    /// button to it, so one listener hears both.
    /// </summary>
    public SignalVoid signalOnBuyoutClick => buyNewSlotButton.signalOnClick;
    public SignalVoid signalOnBlockedVipSlotClick { get; } = new();
    public SignalVoid signalOnBlockedRoyalSlotClick { get; } = new();

    private MergeGameRunner runner => inventoryParams.runner;
    private IMergeInventoryController inventory => runner.mergeTableController.inventoryController;
    private static bool isVipActive => VipManager.Instance.isVipActive.value;

    public static void createPopUp(
        GameScene scene,
        InventoryParams inventoryParams,
        Callback<InventoryPopUp> callback
    ) =>
        openPopUp(
            scene,
            POP_UP_NAME,
            () => new InventoryPopUp(inventoryParams),
            popUp =>
            {
                popUp.init();
                callback(popUp);
            }
        );

    protected override void onPopUpFullyVisible()
    {
        var progress = TutorialManager.Instance.TutorialInventory;
        // Resumes the lesson only when it stands at step 3. It points at the first usable cell,
        // which is a Gold Pass slot if there are any.
        if (progress is { isFinished: false, progressId: TAKE_BACK_TUTORIAL_STEP })
            new MergeTutorial_Inventory(runner, progress).startTutorial(cells[0], this);
    }

    /// <summary>
    /// The order matters. Gold Pass cells must be in the list before setCapacity counts it, and
    /// capacity is subscribed before items so that the cells exist when displayNewItems fills them.
    /// </summary>
    private void init()
    {
        // The Gold Pass may have been bought or have run out since the last save.
        inventory.onTableUpdated(runner.mergeTableController.currentTable);
        inventory.tryToApplyInventorySlotsBalance();
        royalSection.Active = BattlePassManager.Instance.isActiveBattlePass();
        setRoyalCells();
        setBlockedVipCells();
        inventory.currentCapacity.subscribe(context, setCapacity);
        inventory.itemsInInventory.subscribe(context, displayNewItems);
        miniPopUp.init(SaleManager.Instance.getActiveSaleById(InventorySlotsSaleInfo.SALE_ID));
    }

    private void setRoyalCells()
    {
        var isBought = inventory.additionalCapacity > 0;
        // Without extra capacity, five locked cells are shown as an offer. With it, there is one
        // usable cell for each extra slot.
        for (var index = 0; index < (isBought ? inventory.additionalCapacity : ROYAL_PASS_SLOTS); index++)
        {
            var cell = additionalCellGrid.Add(
                new InventoryCell(
                    $"InventoryRoyalSlot-{index}",
                    isBought ? InventoryCellLayout.RoyalUnlocked : InventoryCellLayout.RoyalLocked
                )
            );
            if (isBought)
                makeUsable(cell);
            else
                cell.signalOnClick.AddListener(signalOnBlockedRoyalSlotClick);
        }
    }

    private void setBlockedVipCells()
    {
        for (var index = 0; VipManager.isFeatureEnabled && !isVipActive && index < VipManager.INVENTORY_SLOTS; index++)
            cellGrid
                .Add(new InventoryCell("VipSlot-Blocked", InventoryCellLayout.VipDisabled))
                .signalOnClick.AddListener(signalOnBlockedVipSlotClick);
    }

    /// <summary>
    /// Capacity includes the Gold Pass slots. With 5 of those and a capacity of 12, seven cells are
    /// inserted, named InventorySlot-5 to InventorySlot-11. A lower capacity later removes no
    /// cells.
    /// </summary>
    private void setCapacity(int capacity)
    {
        // Ordinary slots go before the locked ones at the end of the grid.
        var ordinary = cells.FindAll(cell => cell.Parent == cellGrid);
        while (cells.Count < capacity)
        {
            var cell = cellGrid.Insert(
                ordinary.Count,
                new InventoryCell($"InventorySlot-{cells.Count}", InventoryCellLayout.Normal)
            );
            ordinary.Add(cell);
            makeUsable(cell);
        }
        // VIP slots are the last ordinary ones. If 12 are ordinary and 4 of them come from VIP,
        // indexes 0 to 7 look normal and 8 to 11 look like VIP. Every layout is set again because
        // added cells shift that range.
        var firstVipSlot =
            ordinary.Count - (VipManager.isFeatureEnabled && isVipActive ? VipManager.INVENTORY_SLOTS : 0);
        foreach (var (index, cell) in ordinary.Index())
            cell.setCellLayout(index < firstVipSlot ? InventoryCellLayout.Normal : InventoryCellLayout.VipEnabled);

        buyNewSlot.Active = inventory.canUpgrade();
        buyNewSlotButton.setCoinsQuantity(inventory.getNextSlotPrice());
        // Comes last, since it reads the grid's height and whether the buy row is active.
        reposition();
    }

    private void makeUsable(InventoryCell cell)
    {
        cells.Add(cell);
        cell.signalOnClick.AddListener(() => onSlotClick(cell));
        cell.buyNewSlotButton.signalOnClick.AddListener(signalOnBuyoutClick.Invoke);
    }

    private void displayNewItems(List<MergeCellContent> items)
    {
        var ordered = items.toMergeItemsOrderedList();
        // With 3 items and 5 cells, cells 0 to 2 show items and the other two are emptied, unless
        // one is in Buyout mode, which keeps its look.
        foreach (var (index, cell) in cells.Index())
            if (index < ordered.Count)
                cell.displayContent(ordered[index]);
            else if (cell.currentMode != InventoryCellType.Buyout)
                cell.makeEmpty();
    }

    private void onSlotClick(InventoryCell cell)
    {
        if (cell is not { currentMode: InventoryCellType.Full, cellContent: { } content })
            return;
        // Taken before the item goes back, because that can update the inventory and make
        // displayNewItems empty or refill this cell.
        var picture = cell.cellSprite.Sprite;
        // On failure the item stays where it is and only a toast appears, with no flight.
        if (!runner.mergeMechanics.returnItemToTable(content))
        {
            parentScene.showToast(Translation._("There is no space on the table."));
            return;
        }
        runner.renderingApi.parentScene.flyAnimationViewer.startItemsAnimation(
            [picture],
            new ItemsFlyViewerParams
            {
                originPosition = [cell.WorldPosition],
                destinationPosition = inventoryParams.flyBackDestination.WorldPosition,
                startScale = 0.5f,
                endScale = 0.5f,
                size = (int)cell.cellSprite.Width,
                parent = animationPanel,
            }
        );
    }
}
