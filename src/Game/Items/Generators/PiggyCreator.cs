/*
 * Defines a one-level generator group that yields piggy items in free production mode, with
 * selling and advertising prohibited and the level hidden from created-from information.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

public static class PiggyCreator
{
    public static MergeItemGroup itemGroup =>
        new("piggy-creator", "Piggy Bank")
        {
            collectionMode = CollectionMode.Ignore,
            items =
            [
                generatorLevel("Piggy Bank", 21, time(0, 26), odds("piggy", 100)) with
                {
                    productionMode = ProductionMode.FreeProduction,
                    prohibitSelling = true,
                    prohibitAdvertising = true,
                    hideInCreatedFrom = true,
                },
            ],
        };
}
