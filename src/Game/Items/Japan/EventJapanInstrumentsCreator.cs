/*
 * Defines the six-level instruments chain of the Japan event, whose last three levels each drop a
 * fixed sequence of wooden toys and are then gone.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanInstrumentsCreator
{
    /// <summary>
    /// Shared by all the sequences below: multiplying a run returns a changed copy, so toy0 * 3
    /// leaves toy0 with a count of 1.
    /// </summary>
    private static readonly Run<ProducedFixedItem> toy0 = item("event-japan-toys-item", 0);
    private static readonly Run<ProducedFixedItem> toy1 = item("event-japan-toys-item", 1);

    /// <summary>
    /// Each batch equals the length of its sequence: Biwa has 1 + 1 + 2 + 1 + 2 = 7. The refill
    /// comes to 20 minutes an item: 80 / 4, 140 / 7 and 260 / 13.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-japan-instruments-creator", "Music Instruments")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Wagakki", rarity: 2),
                eventItemLevel("Shakuhachi"),
                eventItemLevel("Koto"),
                emptySpaceSequenceLevel("Taiko", 4, time(1, 20), step: 1, sequence(
                    toy0 * 3, toy1)).forEvent(),
                emptySpaceSequenceLevel("Biwa", 7, time(2, 20), step: 1, sequence(
                    toy0, toy1, toy0 * 2, toy1, toy0 * 2)).forEvent(),
                emptySpaceSequenceLevel("Shoko", 13, time(4, 20), step: 1, sequence(
                    toy1, toy0 * 2, toy1, toy0, toy1, toy0 * 2, toy1, toy0 * 3, toy1)).forEvent(),
            ],
        };
}
