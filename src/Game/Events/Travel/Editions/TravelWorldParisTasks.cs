/*
 * Defines the orders of the Paris trip, all met from two chains. Separate oneOf arguments are
 * separate needs, while lists joined into one are choices for a single need: task 5 takes a
 * dessert or a fashion item, and task 6 takes both. The numbers in chains fall within 0 to 9, the
 * positions in complexityLevels, so the two must be edited together.
 */
using Brindlewick.Game.Events.Travel.Tasks;
using static Brindlewick.Game.Events.Travel.Tasks.TravelEventTaskBuilder;

namespace Brindlewick.Game.Events.Travel.Editions;

public static class TravelWorldParisTasks
{
    /// <summary>
    /// Asked for at levels 1 to 7, and not on the starting board.
    /// </summary>
    private const string DESSERTS = "event-france-french-desserts-item";
    /// <summary>
    /// Asked for at levels 2 to 6, and likewise missing from the board at the start.
    /// </summary>
    private const string FASHION = "event-france-fashion-item";

    // csharpier-ignore
    public static TravelEventTasks getTasks() => new(
        chains:
        [
            new(0, 1, 2, 2, 9, 9, 4, 4, 8, 8, 8, 7, 7, 5, 5),
            new(3, 7, 7, 7, 9, 9, 6, 6, 6, 6, 8, 8, 8),
            new(8, 2, 2, 4, 4, 7, 9, 1, 5, 5, 6),
        ],
        complexityLevels:
        [
            /* 0 */ task(prize: 0, oneOf(DESSERTS, 1, 2)),
            /* 1 */ task(prize: 0, oneOf(DESSERTS, 3, 4), oneOf(DESSERTS, 2)),
            /* 2 */ task(prize: 0, oneOf(DESSERTS, 3, 4)) with { itemsAmount = 2 },
            /* 3 */ task(prize: 0, oneOf(FASHION, 2)),
            /* 4 */ task(prize: 1, oneOf(DESSERTS, 5, 6), oneOf(FASHION, 4, 5)),
            /* 5 */ task(prize: 1, [[.. oneOf(DESSERTS, 6, 7), .. oneOf(FASHION, 5, 6)]]),
            /* 6 */ task(prize: 1, oneOf(DESSERTS, 6, 7), oneOf(FASHION, 5, 6)),
            /* 7 */ task(prize: 0, oneOf(FASHION, 4, 5),  oneOf(DESSERTS, 2), oneOf(DESSERTS, 2), oneOf(DESSERTS, 2)),
            /* 8 */ task(prize: 0, oneOf(DESSERTS, 2, 3), oneOf(FASHION, 2, 3)),
            /* 9 */ task(prize: 0, oneOf(FASHION, 3, 4),  oneOf(FASHION, 2)),
        ]);
}
