/*
 * Defines the orders of the Japan trip as data. Each task lists its needs, and each oneOf gives
 * the levels that may fill one need: task 0 wants food of level 1, 2 or 3, while task 6 wants a
 * food and a toy. The numbers in chains fall within 0 to 14, the positions in complexityLevels, so
 * inserting a task in the middle shifts the meaning of those after it.
 */
using Brindlewick.Game.Events.Travel.Tasks;
using static Brindlewick.Game.Events.Travel.Tasks.TravelEventTaskBuilder;

namespace Brindlewick.Game.Events.Travel.Editions;

public static class TravelWorldJapanTasks
{
    /// <summary>
    /// Absent from the starting board, yet asked for up to level 9.
    /// </summary>
    private const string FOOD = "event-japan-food-item";
    /// <summary>
    /// The board starts this chain at level 0, and tasks ask for up to level 7.
    /// </summary>
    private const string FISH = "event-japan-fish-item";
    private const string FLOWERS = "event-japan-flowers-item";
    private const string TOYS = "event-japan-toys-item";

    // csharpier-ignore
    public static TravelEventTasks getTasks() => new(
        chains:
        [
            new(0, 4, 10, 5, 3, 5, 4, 6, 10, 14, 11, 8, 12),
            new(1, 3, 5, 10, 13, 3, 8, 5, 13, 8, 12, 13, 11),
            new(2, 5, 3, 4, 7, 11, 9, 7, 6, 11, 13, 6, 7),
        ],
        complexityLevels:
        [
            /*  0 */ task(prize: 0, oneOf(FOOD, 1, 2, 3)),
            /*  1 */ task(prize: 0, oneOf(FISH, 1, 2)),
            /*  2 */ task(prize: 0, oneOf(FLOWERS, 2, 3, 4)),
            /*  3 */ task(prize: 0, oneOf(FOOD, 3, 4, 5)),
            /*  4 */ task(prize: 0, oneOf(FLOWERS, 3, 4, 5)),
            /*  5 */ task(prize: 0, oneOf(TOYS, 1, 2, 3)),
            /*  6 */ task(prize: 1, oneOf(FOOD, 4, 5, 6, 7), oneOf(TOYS, 3, 4, 5)),
            /*  7 */ task(prize: 1, oneOf(FISH, 4, 5, 6),    oneOf(TOYS, 3, 4, 5)),
            /*  8 */ task(prize: 1, oneOf(FISH, 5, 6, 7)),
            /*  9 */ task(prize: 0, oneOf(FOOD, 5, 6, 7)),
            /* 10 */ task(prize: 0, oneOf(FISH, 4, 5)),
            /* 11 */ task(prize: 0, oneOf(TOYS, 3, 4, 5)),
            /* 12 */ task(prize: 1, oneOf(FOOD, 4, 5, 6),    oneOf(FISH, 4, 5, 6)),
            /* 13 */ task(prize: 1, oneOf(FLOWERS, 6, 7)),
            /* 14 */ task(prize: 1, oneOf(FOOD, 7, 8, 9)),
        ]);
}
