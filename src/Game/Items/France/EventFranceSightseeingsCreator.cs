/*
 * Defines the sightseeing group of the travel event, whose third level hands out a fixed sequence
 * from the desserts and bags groups.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFranceSightseeingsCreator
{
    /// <summary>
    /// The sequence has 6 + 1 = 7 entries, matching the 7 and the 7 * time(0, 19) before it; keep
    /// the three in agreement.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-sightseeings-creator", "Paris Sightseeings")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Triumphal Arch", rarity: 3.5f),
                eventItemLevel("Louvre"),
                emptySpaceSequenceLevel("Eiffel Tower", 7, 7 * time(0, 19), step: 1, sequence(
                    item("event-france-french-desserts-item", 0) * 6,
                    item("event-france-bags-creator", 0))).forEvent(),
            ],
        };
}
