/*
 * Checks how task requirements turn into demand for items along a merge chain, given what lies on
 * the board. Current demand runs down the chain to the items still to be merged, and future demand
 * runs up it. Each test lays its items before asking for the demand, and Describe turns the result
 * into one sorted string to compare.
 */
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Tests.Support;
using static Brindlewick.Tests.Support.BoardGame;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(DemandTests))]
public class DemandTests
{
    [Fact]
    public void MissingItemsDoubleWithEachLevelDown() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            game.Lay("dog:3");
            var demand = new DemandCalculator(game.Board).getCurrentDemand([
                new("dog:3", 2),
                new("gone:0", 1),
                new("dog:3", 1),
                new("dog:1", 1),
            ]);
            // Three dog:3 are wanted and one is laid, so two are missing: 2 * 2 = 4 dog:2, then 4
            // * 2 + 1 = 9 dog:1 with the one asked for directly, then 18 dog:0. The number after
            // the slash counts levels up to the nearest required one, and gone:0 leaves no entry.
            Assert.Equal(
                "dog:0=18/1 dog:1=9/0 dog:2=4/1 dog:3=2/0",
                Describe(demand, entry => entry.levelsTillRequiredForTask)
            );
            Assert.Equal(3, demand.getGroupDemand("dog").maxLevelInPossession);
        });

    [Fact]
    public void AMissingItemAlsoDemandsItsSecondaryGenerator() =>
        Isolated.Run(static () =>
        {
            // Four flowerbeds still ask for a single wheelbarrow:5, which takes 2^5 = 32 of level
            // 0.
            using var game = new BoardGame();
            var demand = new DemandCalculator(game.Board).getCurrentDemand([new("flowerbed:0", 4)]);
            Assert.Equal(1, demand.getExistingItemDemand(Item("wheelbarrow:5"), DemandMode.AllowAdvertising)?.demand);
            Assert.Equal(32, demand.getExistingItemDemand(Item("wheelbarrow:0"), DemandMode.AllowAdvertising)?.demand);

            game.Lay("flowerbed:0");
            Assert.Equal(
                "flowerbed:0=0/0",
                Describe(new DemandCalculator(game.Board).getCurrentDemand([new("flowerbed:0", 1)]), _ => 0)
            );
        });

    [Fact]
    public void TheFutureDemandHalvesWithEachLevelUp() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var demand = new DemandCalculator(game.Board).getFutureDemand([new("screw:2", 5)]);
            // Halves are rounded down: five screw:2 make two screw:3, then one screw:4, then none.
            // Levels with zero demand stay listed.
            Assert.Equal(
                "screw:3=2/1 screw:4=1/2 screw:5=0/3 screw:6=0/4",
                Describe(demand, entry => entry.levelsBehindRequiredForTask)
            );
        });

    private static string Describe(MergeDemand demand, Func<MergeItemDemand, int> levels) =>
        string.Join(
            ' ',
            demand
                .getItems(_ => true, DemandMode.None)
                .Select(entry => $"{entry.item}={entry.demand}/{levels(entry)}")
                .Order()
        );
}
