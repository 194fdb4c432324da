/*
 * Pins the contents of the store's offers: amounts in custom bundles, the fading royal discount,
 * the numbering of Granny's items, her daily showings and the sequence of daily deals. Apart from
 * the pure amount calculation, the tests start a launched game inside Isolated.Run and ask the
 * managers' shared instances. State is moved by setting balances, passing game time or buying
 * something, and the offer is then read again, so the order of these steps is part of each test.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Store.Bundles;
using Brindlewick.Game.Store.DailyDeals;
using Brindlewick.Tests.Support;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Store;

[Collection(nameof(OfferTablesTests))]
public class OfferTablesTests
{
    /// <summary>
    /// A day in minutes, the unit in which the tests pass game time.
    /// </summary>
    private const int Day = 24 * 60;

    /// <summary>
    /// 250 / 70 is 3.57 and gives 4, and 250 / 800 is 0.31 and gives 1, whereas 250 / 60 (4.17)
    /// stays at 4 and 250 / 1000 (0.25) at 0.
    /// </summary>
    [Theory]
    [InlineData(60, 4)]
    [InlineData(70, 4)]
    [InlineData(800, 1)]
    [InlineData(1000, 0)]
    public void ARemainderOfThreeTenthsBuysOneMoreItem(float rarity, int amount) =>
        Assert.Equal(amount, CustomBundleOffer.calculateAmount(250, rarity));

    [Fact]
    public void TheRoyalDiscountFadesExceptInTheSaleAndNoCellIsEverEmpty() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var royal = CustomBundleManager.Instance.getBundleOffer(BundleType.Royal);
            Assert.NotNull(royal);
            // Taken before the purchase count changes, as the reference for the comparisons after
            // the loop. The loop ends with ten purchases and no discount, where only the permanent
            // discount flag brings these cells back.
            var atFullDiscount = royal.createCells(0);

            foreach (var (bought, discount) in new[] { (1, 0.3f), (2, 0.1f), (3, 0.1f), (4, 0), (10, 0) })
            {
                Set(CustomBundleManager.purchaseCountBalance, bought);
                Assert.Equal(discount, royal.info.getDiscountSubject().value);
                Assert.Equal(11, royal.createCells(0).Count(cell => cell.amount > 0));
            }

            Assert.NotEqual(atFullDiscount, royal.createCells(0));
            Assert.Equal(atFullDiscount, royal.createCells(CustomBundleManager.PERMANENT_DISCOUNT));
        });

    [Fact]
    public void GrannysItemsArePairsOfEachOrdinaryChainNumberedByTheCatalogue() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var chains = ItemsList.Instance.itemGroups.Values.ToList();
            MergeItemGroup chainOf(CustomBundleItem item) => ItemsList.Instance.itemGroups[item.item.groupId];
            var items = new GrannyBundleOfferInfo().getBundleItemList();
            // The list is flat, with the two items of one chain side by side, so chunks of two
            // restore the pairs.
            var pairs = items.Chunk(2).ToList();

            Assert.All(
                pairs,
                pair => Assert.Equal((pair[0].item.groupId, pair[0].giftId + 1), (pair[1].item.groupId, pair[1].giftId))
            );
            Assert.Equal(items.Count, items.Select(item => item.giftId).Distinct().Count());
            Assert.DoesNotContain(
                pairs,
                pair => chainOf(pair[0]) is { items.Count: < 4 } or { isGeneratorGroup: true }
            );
            // Chains that give no items still use up a number. If chains 0 and 2 give pairs and
            // chain 1 does not, the first pair gets 0 and 1, and the second, with k = 1, starts at
            // 2 + 1 = 3.
            foreach (var (k, pair) in pairs.Index())
            {
                var chain = chainOf(pair[0]);
                Assert.Equal(chain.isRare || chain.items.Count < 7 ? 2 : 5, pair[0].item.level);
                // Every chain before this one counts once, and each of the k chains that gave items once more.
                Assert.Equal(chains.IndexOf(chain) + k, pair[0].giftId);
            }
        });

    [Fact]
    public void GrannysShopOpensOnTheBoardThreeTimesADayFromLevelSix() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Set("level", 5);
            Assert.Equal(0, Showings());
            Set("level", 6);
            Assert.Equal(3, Showings());
            // A sync must not give back the used showings; only the new day does.
            game.Sync();
            Assert.Equal(0, Showings());
            game.Pass(Day);
            Assert.Equal(3, Showings());

            // Asking uses up a showing, which is why five questions in a row get just three
            // positive answers. Refusals at level 5 cost nothing, since three are still left at
            // level 6.
            static int Showings() =>
                Enumerable.Range(0, 5).Count(_ => CustomBundleManager.Instance.isGrannyBoardRouteAllowed());
        });

    [Fact]
    public void TheDailyDealsWalkThroughTheirBandAndStartAgainInANewOne() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var deals = DailyDealsManager.Instance;
            // On the same day there is nothing to change. The eighth deal below is "1_1" again, so
            // the band holds seven.
            Assert.False(deals.tryToChangeDay());
            Assert.Equal(
                ["1_1", "3_3_new", "2_1", "1_2_new", "2_2_new", "1_3_new", "2_3_new", "1_1"],
                Enumerable.Range(0, 8).Select(_ => NextDeal()).ToList()
            );

            // The purchase runs while the taps answer its dialogs, so it is awaited only after
            // them. It moves the player to another band, and the next deal starts there instead of
            // continuing after "1_1".
            var purchase = StorePurchaseRoute.buy(
                game.Scene,
                new PaymentProductId("ac_sale_12"),
                new(RefererCategory.Unknown, ""),
                null
            );
            game.Driver.Tap("CheckoutPopUp/buy");
            game.Driver.Tap("continue");
            Assert.True(game.Driver.Frames.Await(purchase));
            Assert.Equal("4_2_new", NextDeal());

            string? NextDeal()
            {
                // A day has to pass before each change. The result drops the common product prefix
                // and is null when there is no offer.
                game.Pass(Day);
                deals.tryToChangeDay();
                return deals.getCurrentOffer()?.productId?.childProductId?["daily_offer_".Length..];
            }
        });
}
