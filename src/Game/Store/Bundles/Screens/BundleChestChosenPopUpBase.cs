/*
 * Lets the player fill the slots and turns the result into a CustomBundleParams. A tap on a slot
 * selects it, and a tap on a cell puts that cell into the selected slot. Both end in
 * changeOfferParameters, which redraws the pop-up from chestSlots and emits the choice to the
 * store shelf. Confirming hides the pop-up and raises signalOnConfirmClick, which open has
 * connected to the manager's purchase.
 */
using Brindlewick.Game.Economy;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>The player fills two slots from a list of cells, and confirms at the bundle's price.</summary>
public abstract class BundleChestChosenPopUpBase : PopUp
{
    protected readonly ZiduzButton confirmButton = Theme.button(width: 380).Named("confirm-bundle");
    protected readonly List<CustomBundleOneItemRow> chestsForChoose;

    private readonly Signal<CustomBundleParams> signalOnConfirmClick = new();
    private readonly CustomBundleOffer offer;
    private readonly CustomBundleParams param;
    private readonly BundleContents contents;
    /// <summary>
    /// Matches chestsForChoose by position; the highlighting pairs the two lists by index.
    /// </summary>
    private readonly List<ItemCell> cells;
    /// <summary>
    /// Null marks an empty slot, and the index is the slot's place in the row.
    /// </summary>
    private readonly ItemCell?[] chestSlots = new ItemCell?[CustomBundleOffer.SLOTS];
    private int selectedSlotIndex;

    protected BundleChestChosenPopUpBase(CustomBundleOffer offer, CustomBundleParams param)
    {
        (this.offer, this.param) = (offer, param);
        contents = new BundleContents(offer, size: 190);
        cells = offer.createCells(param.permanentDiscount);
        chestsForChoose = [.. cells.Select(rowOf)];
    }

    /// <param name="callback">Called once the pop-up has gone and the payment, if there is one, is settled.</param>
    public static void open(
        GameScene scene,
        string name,
        BundleType type,
        Func<CustomBundleOffer, BundleChestChosenPopUpBase> create,
        CallbackVoid? callback
    )
    {
        var manager = CustomBundleManager.Instance;
        // Callers can wait on the callback in every case: it also runs when the opening is
        // refused, and at once when there is no offer.
        if (manager.getBundleOffer(type) is { } offer)
            openPopUp(scene, name, () => create(offer), connect, onRefused: callback);
        else
            callback?.Invoke();

        void connect(BundleChestChosenPopUpBase popUp)
        {
            popUp.signalOnClose.AddListener(() => callback?.Invoke());
            popUp.signalOnConfirmClick.AddListener(choice =>
                manager.buyBundle(type, choice, RefererCategory.RoyalBundle).Callback(() => callback?.Invoke())
            );
        }
    }

    protected override void Awake()
    {
        contents.signalOnSlotClick.AddListener(onSlotClick);
        confirmButton.signalOnClick.AddListener(OnOkayClick);
        // Draws the first state, and also emits an empty choice, which clears what the store shelf
        // showed before.
        changeOfferParameters();
    }

    protected Widget chooserFrame(string heading, ZiduzLabel hint, Widget list)
    {
        var holder = frame(
            PopUpSize.Small,
            new Column(gap: 22) { Theme.card(contents).FillWidth(), hint, list, confirmButton }
        );
        holder.background?.title = heading;
        return holder;
    }

    protected Grid cellGrid() => new Grid(columns: 4, 12).Holding(chestsForChoose);

    /// <summary>A tap on the selected slot empties it.</summary>
    protected void onSlotClick(int slotIndex)
    {
        if (slotIndex == selectedSlotIndex)
            chestSlots[slotIndex] = null;
        selectedSlotIndex = slotIndex;
        changeOfferParameters();
    }

    private CustomBundleOneItemRow rowOf(ItemCell cell, int index)
    {
        var row = new CustomBundleOneItemRow(170, withInfo: true).Named($"cell-{index + 1}");
        row.initCell(cell);
        // The pick replaces whatever the selected slot held and the selection stays put. The same
        // cell may fill both slots.
        row.signalOnClick.AddListener(() =>
        {
            chestSlots[selectedSlotIndex] = cell;
            changeOfferParameters();
        });
        return row;
    }

    /// <summary>Shows the choice here and in the store. It has no gift while a slot is empty.</summary>
    private CustomBundleParams changeOfferParameters()
    {
        // OfType skips the nulls, so the count equals the array's length only when no slot is
        // empty.
        var chosen = chestSlots.OfType<ItemCell>().ToList();
        var isComplete = chosen.Count == chestSlots.Length;
        contents.show(chestSlots);
        foreach (var (index, row) in contents.slotsRows.Index())
            row.isChosen = index == selectedSlotIndex;
        // Records compare by value, and the unique gift id keeps two cells from matching. With an
        // empty slot selected no cell is highlighted.
        foreach (var (row, cell) in chestsForChoose.Zip(cells))
            row.isChosen = cell == chestSlots[selectedSlotIndex];
        confirmButton.buttonText = isComplete ? offer.info.priceText : Translation._("OK");
        confirmButton.applyBackgroundStyle(
            isComplete ? ZiduzButton.Background.PrimaryColor : ZiduzButton.Background.DisabledColor
        );

        // A complete choice is a copy of param, which keeps its discount and success callback; an
        // incomplete one is blank, and its null gift tells the shelf to offer "Choose".
        var choice = isComplete ? param with { slots = chosen, gift = offer.generateCustomBundleGift(chosen) } : new();
        CustomBundleManager.Instance.getBundleParamSubject(offer.type).emit(choice);
        return choice;
    }

    private void OnOkayClick()
    {
        // The disabled look doesn't stop taps: with a slot still empty, the button selects the
        // first such slot. For example, with only slot 0 filled and selected, OK moves the
        // selection to slot 1. When none is empty IndexOf gives -1 and the purchase goes ahead.
        if (Array.IndexOf(chestSlots, null) is >= 0 and var empty)
            onSlotClick(empty);
        else if (!hideStarted)
        {
            hide();
            signalOnConfirmClick.Invoke(changeOfferParameters());
        }
    }
}
