/*
 * Defines the web chest of furniture and planks in three sizes. Planks come at level 0 alone,
 * while furniture can also come at level 1 through its second run.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.Model.Production;
using static Brindlewick.Game.Items.LevelTemplates;
using static Brindlewick.Game.Items.OutputTables;

namespace Brindlewick.Game.Items.WebChests;

public static class WebChestFurniture
{
    private static readonly Run<ProducedGroup> furniture      = webbed("furniture", 100);
    private static readonly Run<ProducedGroup> furnitureUpTo1 = webbed("furniture", 80, 20);
    private static readonly Run<ProducedGroup> planks         = webbed("planks", 100);

    /// <summary>
    /// The sizes add up to 5, 11 and 23 outputs. Each larger sequence opens with the whole smaller
    /// one, so a change to small belongs in all three.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        webChest("chest-web-furniture", "Web Furniture Chest", rarity: 20,
            small: sequence(
                furniture * 2, furnitureUpTo1, planks * 2),
            medium: sequence(
                furniture * 2, furnitureUpTo1, planks * 2, furniture * 4, furnitureUpTo1 * 2),
            large: sequence(
                furniture * 2, furnitureUpTo1, planks * 2, furniture * 4, furnitureUpTo1 * 2, furniture * 3,
                furnitureUpTo1 * 2, furniture * 5, furnitureUpTo1, planks));
}
