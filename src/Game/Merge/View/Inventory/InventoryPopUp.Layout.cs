/*
 * Builds the inventory pop-up's fixed widget tree and sizes its scrolling list. The two grids
 * start empty, and setCapacity calls reposition after changing the cells or the buy row.
 */
namespace Brindlewick.Game.Merge.View.Inventory;

public sealed partial class InventoryPopUp
{
    private const int COLUMNS = 5;
    private const float MOST_SLOTS_HEIGHT = 640;
    private const float BUY_ROW_HEIGHT = 160;

    public readonly InventoryOfferMiniPopUp miniPopUp = new();

    private readonly Grid cellGrid = new Grid(COLUMNS, gap: 12) { CentersLastRow = false }.Padded(12);
    private readonly Grid additionalCellGrid = new Grid(COLUMNS, gap: 12).Padded(12);
    private readonly ZiduzButton buyNewSlotButton = Theme.coinsButton().Named("buySlot");
    private readonly Row buyNewSlot = new(gap: 32);
    private readonly Column royalSection = new();
    private readonly Node animationPanel = new("Flights") { Depth = 100 };

    /// <summary>
    /// Created on first use, because a field initializer cannot read another instance field such as
    /// cellGrid.
    /// </summary>
    private ScrollView scrollView => field ??= Theme.scroll(cellGrid);

    protected override Widget layout() =>
        frame(
            PopUpSize.MiddleRectangle,
            new Column(gap: 28)
            {
                royalSection.Holding(Theme.heading("Golden Pass", 38), additionalCellGrid),
                Theme.card(scrollView, padding: 12),
                buyNewSlot.Holding(Theme.heading("New slot"), buyNewSlotButton),
                miniPopUp.FillWidth(),
                animationPanel,
            },
            "Inventory"
        );

    private void reposition()
    {
        // The list is as tall as its cells up to 640, or up to 800 while the buy row is hidden and
        // leaves its 160 free.
        scrollView.Height = Math.Min(cellGrid.Height, MOST_SLOTS_HEIGHT + (buyNewSlot.Active ? 0 : BUY_ROW_HEIGHT));
        scrollView.JumpTo(0);
    }
}
