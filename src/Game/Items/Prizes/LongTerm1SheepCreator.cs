/*
 * Defines the four-level Sheep chain, whose last level alone produces: it gives 35 items of wool
 * level 0 for energy and is then used up.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Prizes;

public static class LongTerm1SheepCreator
{
    public static MergeItemGroup itemGroup =>
        new("long-term-1-sheep-creator", "Sheep")
        {
            items = all(level => level with { allowSelling = true, prohibitAdvertising = true },
            [
                plainLevel("Haystack", rarity: 30),
                plainLevel("Haystacks"),
                plainLevel("Lamb"),
                limitedGeneratorLevel("Lamb", limit: 35, "long-term-1-wool-creator"),
            ]),
        };
}
