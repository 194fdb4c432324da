/*
 * Defines the five-level Bills chain of the Japan event. Levels 0 and 1 produce nothing; from
 * level 2 on, each level gives a larger batch with a shorter refill, drawn from the instruments,
 * bonsai and bills chains.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Japan;

public static class EventJapanBillsCreator
{
    private const string INSTRUMENTS = "event-japan-instruments-creator";
    private const string BONSAI = "event-japan-bonsai-creator";
    /// <summary>
    /// The chain's own id, so its generators can also give a new Souvenir Coin: 5 in 95 draws at
    /// Trophy Bill, 1 in 100 at Neko Cat.
    /// </summary>
    private const string BILLS = "event-japan-bills-creator";

    public static MergeItemGroup itemGroup =>
        new("event-japan-bills-creator", "Bills")
        {
            collectionMode = CollectionMode.TravelEvent,
            items =
            [
                eventItemLevel("Souvenir Coin", rarity: 75),
                eventItemLevel("Pile of Yen"),
                eventGeneratorLevel("Trophy Bill",  23, time(3, 00),
                    odds(INSTRUMENTS, 50), odds(BONSAI, 40), odds(BILLS, 5)),
                eventGeneratorLevel("Pile of Cash", 35, time(2, 30),
                    odds(INSTRUMENTS, 50, 10), odds(BONSAI, 25, 5), odds(BILLS, 5)),
                eventGeneratorLevel("Neko Cat",     51, time(2, 00),
                    odds(INSTRUMENTS, 50, 19), odds(BONSAI, 25, 5), odds(BILLS, 1)),
            ],
        };
}
