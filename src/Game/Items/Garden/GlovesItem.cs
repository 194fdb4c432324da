/*
 * Defines the gloves merge group, marked rare, as seven plain levels. The toolbox creator produces
 * it and the magic item creator accepts it, both through the id given here.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

public static class GlovesItem
{
    public static MergeItemGroup itemGroup =>
        new("gloves", "Gloves")
        {
            isRare = true,
            items =
            [
                plainLevel("Glove", rarity: 20),
                plainLevel("Gloves"),
                plainLevel("Gloves"),
                plainLevel("Gloves"),
                plainLevel("Boots"),
                plainLevel("Helmet"),
                plainLevel("Apron"),
            ],
        };
}
