using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanBillsCreator
{
    private const string Instruments = "event-japan-instruments-creator";
    private const string Bonsai = "event-japan-bonsai-creator";
    private const string Bills = "event-japan-bills-creator";

    public static MergeItemGroup itemGroup =>
        new("event-japan-bills-creator", "Bills")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Souvenir Coin", rarity: 75),
                eventItemLevel("Pile of Yen"),
                eventGeneratorLevel("Trophy Bill",  23, time(3, 00),
                    odds(Instruments, 50), odds(Bonsai, 40), odds(Bills, 5)),
                eventGeneratorLevel("Pile of Cash", 35, time(2, 30),
                    odds(Instruments, 50, 10), odds(Bonsai, 25, 5), odds(Bills, 5)),
                eventGeneratorLevel("Neko Cat",     51, time(2, 00),
                    odds(Instruments, 50, 19), odds(Bonsai, 25, 5), odds(Bills, 1)),
            ],
        };
}
