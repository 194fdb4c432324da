/*
 * Keeps the 21 levels of the gift-chest chain so that ids pointing at them still resolve.
 * Seventeen levels name a successor through retiredTo, and ItemListBuilder.finish later puts that
 * successor in their place; the tools, furniture, social and wheelbarrow chests name none and
 * remain themselves. The helpers below build the levels by kind: currency, decor, level-up,
 * generator parts and web chests. None of the levels can be merged.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.GiftChests;

/// <summary>The one chain that held every chest before each got its own. Old saves name its levels.</summary>
public static class GiftChest
{
    /// <summary>
    /// A level's position is its number, so an entry must not be removed or moved, even a retired
    /// one: smallDecorChest is level 4 and has to stay there. The highest level without a successor
    /// is the Wheelbarrow Chest at 13, which becomes the group's maxLevel. The outer function
    /// changes only mergeAbility, so the highlight colours set by currencyChest survive.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("gift-chest", "Gift Chest")
        {
            collectionMode = CollectionMode.Ignore,
            items = all(level => level with { mergeAbility = MergeAbility.NonMergeable },
            [
                currencyChest("Coins Chest", coinsHighlight, time(0, 20), odds("coins", 50, 20, 20, 10))
                    .retiredTo("chest-coins", 0),
                currencyChest("Energy Chest", energyHighlight, time(0, 30), odds("energy", 40, 30, 20, 10))
                    .retiredTo("chest-energy", 0),
                earlyWebChest("Web Tools Chest", "tool", "screw").retiredTo("chest-web-tools", 0),
                earlyWebChest("Web Decor Chest", "decorations", "decorations").retiredTo("chest-web-decoration", 0),
                smallDecorChest.retiredTo("decoration-gift-chest", 0),
                toolsChest,
                bigDecorChest.retiredTo("decoration-gift-chest", 1),
                smallLevelUpChest.retiredTo("chest-levelup", 0),
                bigLevelUpChest.retiredTo("chest-levelup", 1),
                partsChest("Furniture Chest", "furniture-creator", 5),
                earlyWebChest("Web Furniture Chest", "furniture", "furniture").retiredTo("chest-web-furniture", 0),
                partsChest("Social Chest", "social-interaction-creator", 5),
                earlyWebChest("Web Envelopes Chest", "social-interaction", "social-interaction")
                    .retiredTo("chest-web-technics", 0),
                partsChest("Wheelbarrow Chest", "wheelbarrow-creator", 6),
                earlyWebChest("Web Gardening Chest", "wheelbarrow", "wheelbarrow")
                    .retiredTo("chest-web-wheelbarrow", 0),
                partsChest("Pot Chest", "tree-creator", 6).retiredTo("pot-gift-chest", 0),
                lateWebChest("Web Seeds Chest", "tree", "tree").retiredTo("chest-web-seeds", 0),
                partsChest("Animals Chest", "animals-creator", 6).retiredTo("animals-gift-chest", 0),
                lateWebChest("Web Animals Chest", "dog", "cat").retiredTo("chest-web-animals", 0),
                partsChest("Cleaning Chest", "cleaning-creator", 6).retiredTo("cleaning-gift-chest", 0),
                lateWebChest("Web Cleaning Chest", "cleaning", "cleaning").retiredTo("chest-web-cleaning", 0),
            ]),
        };

    /// <summary>
    /// Four fixed items, one per step, match the size of 4. Once finish has run, a lookup of this
    /// level returns level 0 of decoration-gift-chest instead.
    /// </summary>
    private static MergeItem smallDecorChest =>
        openChestLevel("Decor Chest", 4, sequence(
            item("decoration-creator", 0), item("decoration-creator", 1), item("decoration-creator", 2),
            item("decorations", 0)))
            with { rarity = MergeItem.dollarRarity(1), hideInCreatedFrom = true };

    /// <summary>
    /// This level has no successor, so its contents stay live. The draws count 1 + 1 + 1 + 2 = 5,
    /// and prohibitSelling stays set because finishItem only ever adds that flag.
    /// </summary>
    private static MergeItem toolsChest =>
        openChestLevel("Tools Chest", 5, sequence(
            draw("toolbox-creator", 100), drawFrom(1, "toolbox-creator", 100), draw("toolbox-creator", 100),
            draw("tool", 70, 30) * 2))
            with { rarity = MergeItem.dollarRarity(2), prohibitSelling = true };

    /// <summary>
    /// Retires to level 1 of the decoration chain, not level 0, which stands in for the small
    /// chest.
    /// </summary>
    private static MergeItem bigDecorChest =>
        giftChestLevel("Decor Chest", 6, time(0, 10), sequence(
            item("decoration-creator", 0) * 2, item("decoration-creator", 1), item("decorations", 0),
            item("tool", 0) * 2, item("screw", 0)))
            with { rarity = MergeItem.dollarRarity(3) };

    /// <summary>
    /// allowSelling keeps finishItem from blocking the sale if the level is gift-only. Level 2 here
    /// means the third entry of a chain, such as Hammer for tool.
    /// </summary>
    private static MergeItem smallLevelUpChest =>
        giftChestLevel("Small Level Up Chest", 5, time(0, 45), sequence(
            item("social-interaction", 2), item("tool", 2), item("furniture", 2) * 2, item("social-interaction", 1)))
            with { rarity = MergeItem.dollarRarity(1), allowSelling = true, hideInCreatedFrom = true };

    /// <summary>
    /// Unlike the small chest, this one uses weighted draws, six of them, with weights that add up
    /// to 100 in each.
    /// </summary>
    private static MergeItem bigLevelUpChest =>
        giftChestLevel("Big Level Up Chest", 6, time(1, 00), sequence(
            drawFrom(1, "furniture", 70, 30), drawFrom(1, "wheelbarrow", 70, 30),
            drawFrom(1, "wheelbarrow", 80, 20), drawFrom(1, "social-interaction", 70, 20, 10),
            drawFrom(1, "furniture", 100), draw("furniture", 100)))
            with { rarity = MergeItem.dollarRarity(5), allowSelling = true, hideInCreatedFrom = true };

    /// <summary>
    /// Uses one weighted table for its output instead of an ordered sequence. The refill time goes
    /// into productionBatchRespawn, overriding what rewardChestLevel set. The tables passed in add
    /// up to 100, for example 50 + 20 + 20 + 10 for coins.
    /// </summary>
    private static MergeItem currencyChest(string name, Color highlight, long refill, ProducedGroup output) =>
        rewardChestLevel(name, 5, weighted(output))
            with { highlightColor = highlight, productionBatchRespawn = refill };

    /// <summary>Generator parts, every third of them a level up.</summary>
    private static MergeItem partsChest(string name, string generator, int size) =>
        giftChestLevel(name, size, time(0, 25), sequence(
            [.. Enumerable.Range(1, size).Select(place => item(generator, place % 3 == 0 ? 1 : 0))]))
            with { rarity = MergeItem.dollarRarity(1), hideInCreatedFrom = true };

    /// <summary>
    /// Gives 2 + 1 + 2 = 5 steps, with the extra item in the middle. Passing the same chain as main
    /// and extra, as the decor chest does, still leaves the middle step with its single weight of
    /// 100.
    /// </summary>
    private static MergeItem earlyWebChest(string name, string main, string extra) =>
        oldWebChest(name, webbed(main, 60, 30, 10) * 2, webbed(extra, 100), webbed(main, 60, 30, 10) * 2);

    /// <summary>
    /// Also five steps, but main and extra alternate, so the extra chain comes up twice instead of
    /// once.
    /// </summary>
    private static MergeItem lateWebChest(string name, string main, string extra) =>
        oldWebChest(name,
            webbed(main, 70, 30), webbed(extra, 70, 30), webbed(main, 100),
            webbed(extra, 70, 30), webbed(main, 70, 30));

    /// <summary>
    /// Both web chest variants end here, which keeps their rarity and visibility the same. The
    /// steps are passed to sequence in argument order.
    /// </summary>
    private static MergeItem oldWebChest(string name, params Run<ProducedGroup>[] steps) =>
        webChestLevel(name, sequence(steps)) with { rarity = MergeItem.dollarRarity(1), hideInCreatedFrom = true };
}
