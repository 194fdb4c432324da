using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.Discoveries;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Tests.Support;
using static Brindlewick.Game.Merge.Logic.FlashSale.MergeOfferItem;

namespace Brindlewick.Tests.Game.Merge;

[Collection(nameof(FlashSaleTests))]
public class FlashSaleTests
{
    private static MergeDemandManager Sale => MergeDemandManager.Instance;

    private static List<MergeOfferItem> Lines => Sale.lastOffer.value?.offers ?? [];

    [Theory]
    [InlineData(true, "Free Video Crystals Crystals Crystals Crystals")]
    [InlineData(false, "Free Video Video Coins Crystals Crystals")]
    public void LinesComeFromWhatTheTasksNeed(bool isPayer, string currencies) =>
        Isolated.Run(
            $"{isPayer} {currencies}",
            static row =>
            {
                using var game = new BoardGame();
                DiscoveriesManager.Instance.addKnownItems(ItemsList.Instance.items.Values);
                var demand = new DemandCalculator(game.Board).getCurrentDemand([
                    new("cat:5", 1),
                    new("planks:3", 1),
                    new("coffee-desert-item:3", 1),
                ]);
                var segment = row.StartsWith("True") ? FlashSalePricing.Payer : FlashSalePricing.NonPayer;

                var lines =
                    new FlashSaleGenerator(new(), segment, slots: 6).generate(demand, new(), withFreeLine: true)?.offers
                    ?? [];
                var extras = lines.TakeWhile(line => line.currency is Currency.Free or Currency.Video).ToList();
                var paid = lines.Skip(extras.Count).OrderBy(line => line.currency);
                Assert.Equal(row.Split(' ').Skip(1), extras.Concat(paid).Select(line => $"{line.currency}"));
                Assert.Distinct(lines.Select(line => line.itemQuantity.item));
                Assert.All(
                    lines[..^1],
                    line =>
                        Assert.Matches("^(cat|planks|coffee-desert-item):", line.itemQuantity.mergeItemSerializationId)
                );
                Assert.Contains("chest", lines[^1].itemQuantity.mergeItemSerializationId);
            }
        );

    [Fact]
    public void EachCurrencyPaysDeliversAndChangesItsLine() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            int coins = CoinsManager.Instance.coinsQuantity.value;
            Offer(
                Line("tool:3", Currency.Free, 1),
                Line("dog:1", Currency.Coins, 1),
                Line("cat:1", Currency.Crystals, 3, price: 9999)
            );

            Assert.Equal([true, true, false, false], new[] { 0, 1, 1, 2 }.Select(Buy));
            game.Reload();
            Assert.Equal("dog:1 tool:3", game.Queue);
            Assert.Equal(coins - 5, CoinsManager.Instance.coinsQuantity.value);
            Assert.Equal(
                [(Currency.Crystals, 7), (Currency.Coins, 0), (Currency.Crystals, 3)],
                Lines.Select(line => (line.currency, line.itemQuantity.amount))
            );

            // The free item of the day stays taken across offers, and even without tasks the slots are filled.
            Sale.generateOffer(force: false);
            Assert.Equal(3, Lines.Count);
            Sale.generateOffer(force: true);
            Assert.Equal(6, Lines.Count);
            Assert.True(Sale.lastOffer.value?.freeItemTakeTime.isTimeSet);
        });

    [Fact]
    public void AVideoThatOutlastsItsOfferStillDelivers() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            var first = Offer(Line("dog:0", Currency.Video, 6), Line("cat:0", Currency.Video, 6));
            game.Sync();
            MergeDemandManager.fulfillVideoItem(first, 0);
            Assert.Equal((Currency.Coins, 5), (Lines[0].currency, Lines[0].itemQuantity.amount));

            Offer(Line("tool:3", Currency.Coins, 2));
            MergeDemandManager.fulfillVideoItem(first, 1);
            Assert.Equal("cat:0 dog:0", game.Queue);
            Assert.Equal(new MergeItemQuantity("tool:3", 2), Assert.Single(Lines).itemQuantity);
        });

    [Fact]
    public void RefreshesGetDearerAndCheaperAgainEveryTwelveHours() =>
        Isolated.Run(static () =>
        {
            using var game = new BoardGame();
            Assert.Equal([20, 40, 80], Enumerable.Range(0, 3).Select(_ => PriceAfter(Sale.refreshSale)));
            Assert.Equal(
                [80, 40, 20, 10, 10],
                new[] { 11, 2, 12, 12, 12 }.Select(hours =>
                    PriceAfter(() => game.Online.Stage.Time.Advance(TimeSpan.FromHours(hours)))
                )
            );

            static int PriceAfter(Action change)
            {
                change();
                Sale.updateTime();
                return Sale.getRefreshSaleCrystalsPrice();
            }
        });

    private static bool Buy(int index) => Sale.buyOfferItem(RefererCategory.GameStoreFlashSale, Lines[index], null);

    private static MergeOfferItem Line(string item, Currency currency, int amount, int price = 5) =>
        new()
        {
            itemQuantity = new(item, amount),
            currency = currency,
            price = price,
            tableId = "ended-event",
        };

    private static MergeStoreOffer Offer(params MergeOfferItem[] lines)
    {
        var offer = new MergeStoreOffer { validUntil = BackendTime.Now + 60_000, offers = [.. lines] };
        ApiPendingActions.Instance.addAction(new StoreOfferSaveAction { storeOffer = offer });
        return offer;
    }
}
