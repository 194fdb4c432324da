/*
 * Defines a one-level mixer group that takes hand-pump items and gives building-tool items. The
 * itemGroup property passes the requirements property to the mixer template, then overrides the
 * production mode, batch size and flags on the copy.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

/// <summary>Not registered in the catalogue.</summary>
public static class BuildingToolCreator
{
    public static MergeItemGroup itemGroup =>
        new("building-tool-creator", "Cement Mixer")
        {
            items =
            [
                mixerLevel("Cement Mixer", MixerType.BuildToolsMixer, requirements, odds("building-tool", 100)) with
                {
                    productionMode = ProductionMode.EnergyProduction,
                    productionItemsInBatch = 5,
                    rarity = 153.3f,
                    prohibitAdvertising = true,
                    allowBubble = true,
                    allowForTrain = false,
                },
            ],
        };

    /// <summary>
    /// The nine equal weights pair with the nine hand-pump levels. They total 135, so they work as
    /// relative shares rather than percentages.
    /// </summary>
    private static MergeRequiredItems requirements =>
        new()
        {
            firstRequirements = [[new("hand-pump", 0)]],
            possibleItems = [odds("hand-pump", 15, 15, 15, 15, 15, 15, 15, 15, 15)],
        };
}
