/*
 * Defines the filming group of the travel event: six prize levels, then three generator levels
 * that draw on the souvenirs group and are turned into prizes by asPrize. The coinsLevel climbs
 * from 0 to 4 along the list, and the generators share the 4.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFranceFilmingCreator
{
    /// <summary>
    /// Has to equal the souvenirs group's id exactly, as a plain string is not checked by the
    /// compiler.
    /// </summary>
    private const string SOUVENIRS = "event-france-souvenirs-item";

    /// <summary>
    /// The lambda given to all sets allowSelling on a copy of each level, so a level added to the
    /// list gets it too.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("event-france-filming-creator", "Filming Equipment")
        {
            collectionMode = CollectionMode.TravelEvent,
            items = all(level => level with { allowSelling = true },
            [
                prizeLevel("Photo Tripod",   PrizeTasks.FRANCE, coinsLevel: 0, rarity: 20),
                prizeLevel("Video Light",    PrizeTasks.FRANCE, coinsLevel: 1),
                prizeLevel("Voice Recorder", PrizeTasks.FRANCE, coinsLevel: 1),
                prizeLevel("Object glass",   PrizeTasks.FRANCE, coinsLevel: 2),
                prizeLevel("Microphone",     PrizeTasks.FRANCE, coinsLevel: 2),
                prizeLevel("Dictaphone",     PrizeTasks.FRANCE, coinsLevel: 3),
                generatorLevel("Instant Photo Camera", 3, time(8, 30), odds(SOUVENIRS, 100))
                    .asPrize(PrizeTasks.FRANCE, coinsLevel: 4),
                generatorLevel("Professional Camera",  5, time(8, 30), odds(SOUVENIRS, 90, 10))
                    .asPrize(PrizeTasks.FRANCE, coinsLevel: 4),
                generatorLevel("Video Recorder",       7, time(8, 00), odds(SOUVENIRS, 80, 15, 5))
                    .asPrize(PrizeTasks.FRANCE, coinsLevel: 4),
            ]),
        };
}
