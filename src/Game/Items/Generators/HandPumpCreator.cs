/*
 * Defines a one-level generator group whose whole output is hand-pump, the item that the building
 * tool creator takes in. The level starts from the event generator template and overrides its
 * rarity, train and starting-stock settings.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

/// <summary>Not registered in the catalogue.</summary>
public static class HandPumpCreator
{
    public static MergeItemGroup itemGroup =>
        new("hand-pump-creator", "Hand Pump")
        {
            items =
            [
                eventGeneratorLevel("Hand Pump", 17, time(1, 20), odds("hand-pump", 100)) with
                {
                    rarity = 153.3f,
                    allowForTrain = false,
                    productionStartEmpty = true,
                },
            ],
        };
}
