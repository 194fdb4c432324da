using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.France;

public static class EventFranceFilmingCreator
{
    private const string Souvenirs = "event-france-souvenirs-item";

    public static MergeItemGroup itemGroup =>
        new("event-france-filming-creator", "Filming Equipment")
        {
            collectionMode = CollectionMode.TravelEvent,
            items = all(level => level with { allowSelling = true },
            [
                prizeLevel("Photo Tripod",   PrizeTasks.France, coinsLevel: 0, rarity: 20),
                prizeLevel("Video Light",    PrizeTasks.France, coinsLevel: 1),
                prizeLevel("Voice Recorder", PrizeTasks.France, coinsLevel: 1),
                prizeLevel("Object glass",   PrizeTasks.France, coinsLevel: 2),
                prizeLevel("Microphone",     PrizeTasks.France, coinsLevel: 2),
                prizeLevel("Dictaphone",     PrizeTasks.France, coinsLevel: 3),
                generatorLevel("Instant Photo Camera", 3, time(8, 30), odds(Souvenirs, 100))
                    .asPrize(PrizeTasks.France, coinsLevel: 4),
                generatorLevel("Professional Camera",  5, time(8, 30), odds(Souvenirs, 90, 10))
                    .asPrize(PrizeTasks.France, coinsLevel: 4),
                generatorLevel("Video Recorder",       7, time(8, 00), odds(Souvenirs, 80, 15, 5))
                    .asPrize(PrizeTasks.France, coinsLevel: 4),
            ]),
        };
}
