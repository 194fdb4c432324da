/*
 * Defines a one-level mixer group that takes items from many other groups and gives one magic-item
 * per batch. The itemGroup property hands the requirements property to the mixer template and then
 * overrides mode, batch size and rarity.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.Generators;

/// <summary>The flip-card event's mixer, which trades items for tokens.</summary>
public static class MagicItemCreator
{
    public static MergeItemGroup itemGroup =>
        new("magic-item-creator", "Daved Azu")
        {
            collectionMode = CollectionMode.Ignore,
            items =
            [
                mixerLevel("Daved Azu", MixerType.FlipCardEvent, requirements, oddsFrom(3, "magic-item", 100)) with
                {
                    productionMode = ProductionMode.EmptySpaceProduction,
                    productionItemsInBatch = 1,
                    rarity = 5,
                },
            ],
        };

    /// <summary>
    /// The first requirement is fixed to tool at index 4, and later ones have thirteen candidate
    /// groups. Every weight is 10, so a group's share follows from how many levels it lists: tool
    /// with three has 30, screw with two has 20. Adding a weight to a row therefore also makes its
    /// group more likely.
    /// </summary>
    private static MergeRequiredItems requirements =>
        new()
        {
            useOnlyActiveGenerators = true,
            firstRequirements = [[new("tool", 4)]],
            possibleItems =
            [
                oddsFrom(4, "tool", 10, 10, 10),
                oddsFrom(1, "screw", 10, 10),
                oddsFrom(1, "gloves", 10, 10),
                oddsFrom(5, "decorations", 10, 10, 10),
                oddsFrom(4, "furniture", 10, 10, 10),
                oddsFrom(1, "planks", 10, 10),
                oddsFrom(3, "wheelbarrow", 10, 10),
                oddsFrom(4, "social-interaction", 10, 10, 10),
                oddsFrom(4, "cleaning", 10, 10, 10),
                oddsFrom(3, "dog", 10, 10),
                oddsFrom(3, "cat", 10, 10),
                oddsFrom(3, "lamp", 10, 10),
                oddsFrom(1, "bouquet", 10, 10),
            ],
        };
}
