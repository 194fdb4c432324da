using Brindlewick.Game.Events.Travel.Tasks;
using static Brindlewick.Game.Events.Travel.Tasks.TravelEventTaskBuilder;

namespace Brindlewick.Game.Events.Travel.Editions;

public static class TravelWorldParisTasks
{
    private const string Desserts = "event-france-french-desserts-item";
    private const string Fashion = "event-france-fashion-item";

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
            /* 0 */ task(prize: 0, oneOf(Desserts, 1, 2)),
            /* 1 */ task(prize: 0, oneOf(Desserts, 3, 4), oneOf(Desserts, 2)),
            /* 2 */ task(prize: 0, oneOf(Desserts, 3, 4)) with { itemsAmount = 2 },
            /* 3 */ task(prize: 0, oneOf(Fashion, 2)),
            /* 4 */ task(prize: 1, oneOf(Desserts, 5, 6), oneOf(Fashion, 4, 5)),
            /* 5 */ task(prize: 1, [[.. oneOf(Desserts, 6, 7), .. oneOf(Fashion, 5, 6)]]),
            /* 6 */ task(prize: 1, oneOf(Desserts, 6, 7), oneOf(Fashion, 5, 6)),
            /* 7 */ task(prize: 0, oneOf(Fashion, 4, 5),  oneOf(Desserts, 2), oneOf(Desserts, 2), oneOf(Desserts, 2)),
            /* 8 */ task(prize: 0, oneOf(Desserts, 2, 3), oneOf(Fashion, 2, 3)),
            /* 9 */ task(prize: 0, oneOf(Fashion, 3, 4),  oneOf(Fashion, 2)),
        ]);
}
