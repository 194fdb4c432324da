/*
 * Draws the currency amount and one row for each slot, and reports slot taps by index through
 * signalOnSlotClick. It keeps no choice of its own: the owner decides what a tap means and calls
 * show with the new state.
 */
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>A bundle as a row: its crystals or energy, and its two slots.</summary>
public sealed class BundleContents : Row
{
    public readonly Signal<int> signalOnSlotClick = new();
    public readonly List<CustomBundleOneItemRow> slotsRows;

    public BundleContents(CustomBundleOffer offer, float size)
        : base(gap: size / 8)
    {
        var amount = offer.info.getCurrencyAmount();
        var currency =
            offer.type == BundleType.Royal ? SaleRewardOneItem.crystals(amount) : SaleRewardOneItem.energy(amount);
        currency.fitInto(size * 0.8f);
        slotsRows = [.. Enumerable.Range(0, CustomBundleOffer.SLOTS).Select(slot)];
        Add([currency, .. slotsRows]);
        show([]);

        // Each call has its own index for the lambda to capture, so every row reports its own
        // place.
        CustomBundleOneItemRow slot(int index) =>
            new CustomBundleOneItemRow(size)
                .Named($"slot-{index + 1}")
                .With(row => row.signalOnClick.AddListener(() => signalOnSlotClick.Invoke(index)));
    }

    public void show(IReadOnlyList<ItemCell?> slots)
    {
        // A list shorter than the row leaves the remaining slots empty, so an empty list clears
        // them all.
        foreach (var (index, row) in slotsRows.Index())
            row.initCell(slots.ElementAtOrDefault(index));
    }
}
