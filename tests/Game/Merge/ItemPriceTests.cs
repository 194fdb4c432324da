using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Discoveries;

namespace Brindlewick.Tests.Game.Merge;

public class ItemPriceTests
{
    private readonly ItemsList catalogue = new();

    public ItemPriceTests() => new ItemDependencyGraph(catalogue).buildDatabase();

    [Theory]
    [InlineData("tool:0", 0.75, 1, 1, 15)]
    [InlineData("tool:1", 0.75 * 1.99, 2, 2, 30)]
    [InlineData("tool:2", 0.75 * 1.99 * 1.98, 3, 3, 59)]
    [InlineData("tool:4", 0.75 * 1.99 * 1.98 * 1.97 * 1.96, 5, 11, 228)] // the wooden hammer
    [InlineData("screw:0", 20, 8, 20, 400)] // rarer than the wooden hammer, so dearer too
    [InlineData("paint:1", 50 * 1.99, 40, 100, 1990)]
    [InlineData("chest-coins:2", 50, 22, 52, 1002)] // set by hand on every level, yet each costs more
    [InlineData("piggy:2", 0, 3, 3, 3)] // nothing with a rarity leads to it
    public void RarityGivesThePrices(string id, double rarity, int sell, int crystals, int coins)
    {
        var item = catalogue.items[id];
        Assert.Equal(rarity, item.rarity, tolerance: 0.001);
        Assert.Equal((sell, crystals, coins), (item.sellPrice, item.purchasePrice, item.purchasePriceCoins));
    }

    [Fact]
    public void AFamilyWithoutRarityTakesTheLowestOfItsSources()
    {
        // The small bouquet chest: rarity 100, a top level of 23 items, and its last step is four fifths unlike this part.
        var fromChest = 100 * 5f / 23 * (1 - 1 / 5f);
        Assert.Equal(fromChest, catalogue.items["bouquet-creator:0"].rarity * 3, tolerance: 0.001); // its own top batch is 3
    }

    [Fact]
    public void WhatNothingProducesCannotBeSoldUnlessItSaysSo()
    {
        Assert.True(catalogue.items["pot-gift-chest:0"].prohibitSelling);
        Assert.False(catalogue.items["chest-web-tools:0"].prohibitSelling);
        Assert.False(catalogue.items["tool:3"].prohibitSelling);
    }

    [Fact]
    public void PricesSurviveARelogin()
    {
        var before = Prices();
        new ItemDependencyGraph(catalogue).buildDatabase();
        Assert.Empty(Prices().Except(before));

        List<string> Prices() =>
            [
                .. catalogue.items.Values.Select(item =>
                    $"{item} {item.sellPrice} {item.purchasePrice} {item.purchasePriceCoins}"
                ),
            ];
    }
}
