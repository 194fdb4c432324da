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

    /// <summary>
    /// Crystals and coins of one item, worked out from the catalogue by hand: a tool's chain starts at rarity 0.75, a
    /// screw's at 20, each level rarer by 1.99, 1.98 and so on; a rarity buys as many crystals and twenty times as many
    /// coins. So a screw costs 20 crystals, and a wooden hammer, four levels up its chain, only 11.
    /// </summary>
    private static readonly Dictionary<string, (int Crystals, int Coins)> prices = new()
    {
        ["tool:3"] = (6, 116),
        ["tool:4"] = (11, 228),
        ["tool:5"] = (22, 445),
        ["tool:6"] = (43, 863),
        ["tool:7"] = (83, 1666),
        ["tool:8"] = (160, 3199),
        ["tool:9"] = (306, 6110),
        ["screw:0"] = (20, 400),
        ["screw:1"] = (40, 796),
        ["screw:2"] = (79, 1576),
        ["screw:3"] = (155, 3105),
    };

    /// <summary>
    /// Every line of an offer, for a payer and a non-payer, with and without bought slots: the free line sells one item
    /// at its crystal price to come, a video line its coins price, the first three candidates of a payer and the first
    /// of a non-payer crystals, later ones coins unless that would be above 5000; one video line for a payer, two for a
    /// non-payer; an item of up to 20 crystals comes 5
    /// to 10 at a time, a dearer one 3 to 5; the chest line sells one chest for crystals; the offer lasts 15 minutes.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 1, 3)]
    [InlineData(true, 9, 1, 3)]
    [InlineData(false, 6, 2, 1)]
    [InlineData(false, 8, 2, 1)]
    public void EveryLineIsPricedAndCountedAsTheSaleSays(bool isPayer, int slots, int videos, int crystalsFirst) =>
        Isolated.Run(
            (isPayer, slots, videos, crystalsFirst),
            static row =>
            {
                using var game = new BoardGame();
                DiscoveriesManager.Instance.addKnownItems(
                    ItemsList.Instance.items.Values.Where(item =>
                        item.groupId is "tool" or "screw" or "tools-gift-chest"
                    )
                );
                var demand = new DemandCalculator(game.Board).getCurrentDemand([new("tool:10", 1), new("screw:4", 1)]);
                var segment = row.isPayer ? FlashSalePricing.Payer : FlashSalePricing.NonPayer;
                var now = BackendTime.Now;

                var offer = new FlashSaleGenerator(new(), segment, row.slots).generate(demand, new(), true);

                Assert.NotNull(offer);
                Assert.Equal(now + 15 * 60_000, offer.validUntil);
                Assert.Equal(row.slots, offer.offers.Count);
                var chest = offer.offers[^1];
                Assert.Equal(
                    ("tools-gift-chest:0", 1, Currency.Crystals, BoardGame.Item("tools-gift-chest:0").purchasePrice),
                    (
                        chest.itemQuantity.mergeItemSerializationId,
                        chest.itemQuantity.amount,
                        chest.currency,
                        chest.price
                    )
                );
                var lines = offer.offers[..^1];
                Assert.All(lines, line => Assert.Equal(("main", 101), (line.tableId, line.placement)));
                // The free line first, then the video lines, then the paid ones.
                var ranks = lines.Select(line =>
                    line.currency switch
                    {
                        Currency.Free => 0,
                        Currency.Video => 1,
                        _ => 2,
                    }
                );
                Assert.Equal(ranks.Order(), ranks);
                foreach (var line in lines)
                {
                    var id = line.itemQuantity.mergeItemSerializationId;
                    var (crystals, coins) = prices[id];
                    var (price, amounts) = line.currency switch
                    {
                        Currency.Free => (crystals, (1, 1)),
                        Currency.Video or Currency.Coins => (coins, crystals <= 20 ? (5, 10) : (3, 5)),
                        _ => (crystals, crystals <= 20 ? (5, 10) : (3, 5)),
                    };
                    Assert.True(price == line.price, $"{line.currency} {id} for {line.price}, not {price}");
                    Assert.InRange(line.itemQuantity.amount, amounts.Item1, amounts.Item2);
                    if (line.currency == Currency.Coins)
                        Assert.InRange(coins, 1, 5000);
                }

                var paid = lines.Where(line => line.currency is Currency.Coins or Currency.Crystals).ToList();
                // Only the first screws may go for a video, and the free line may have taken one of them.
                var video = lines.Count(line => line.currency == Currency.Video);
                Assert.InRange(video, row.videos - 1, row.videos);
                Assert.Equal(1, lines.Count(line => line.currency == Currency.Free));
                Assert.Equal(row.slots - 2 - video, paid.Count);
                // A candidate past the first ones costs crystals only where its coins price is above 5000.
                var dearInCoins = paid.Count(line => prices[line.itemQuantity.mergeItemSerializationId].Coins > 5000);
                Assert.InRange(
                    paid.Count(line => line.currency == Currency.Crystals),
                    row.crystalsFirst,
                    row.crystalsFirst + dearInCoins
                );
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
