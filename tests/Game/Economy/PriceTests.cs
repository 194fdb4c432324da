/*
 * Checks what things cost and what a purchase brings, from crystal prices and store price texts to
 * the checkout, the price list, payer metrics and a product with two prices. Tests that change
 * static settings or use a game hand a static lambda to Isolated.Run; such a lambda can capture
 * nothing, so theory data goes in as an argument. Where a game is needed, a LaunchedGame is
 * created before any manager singleton or balance helper is used. The test then sets balances or
 * records payments, makes the call, and reads the windows or values back.
 */
using System.Globalization;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Payments.Screens;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Economy.Vip;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Services.Billing;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(PriceTests))]
public class PriceTests
{
    /// <summary>
    /// The price does not rise steadily: 12 minutes cost 4 crystals but 13 cost 3, and 64 cost 12
    /// but 65 cost 11. The rows sit on both sides of those edges, so a shifted boundary fails. Zero
    /// minutes still cost 1 crystal. The minutes are turned into milliseconds for the call.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(4, 2)]
    [InlineData(12, 4)]
    [InlineData(13, 3)]
    [InlineData(30, 7)]
    [InlineData(64, 12)]
    [InlineData(65, 11)]
    [InlineData(1440, 252)]
    public void TimeIsPricedInBands(int minutes, int crystals) =>
        Assert.Equal(crystals, new CrystalsManager().getCrystalsPriceForTime(minutes * 60_000L));

    /// <summary>
    /// Coins are counted in full thousands at 50 crystals each, so 1999 coins are worth the same 50
    /// as 1000. Below one thousand the result is 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(999, 1)]
    [InlineData(1000, 50)]
    [InlineData(1999, 50)]
    public void OnlyWholeThousandsOfCoinsAreWorthCrystals(int coins, int crystals) =>
        Assert.Equal(crystals, new CrystalsManager().getCrystalsAmountFromCoins(coins));

    [Fact]
    public void StorePricesFollowTheCurrencyAndTheDevice() =>
        Isolated.Run(static () =>
        {
            // The culture is a static setting that ToString reads, so it is fixed before any price
            // is printed; otherwise the separator would depend on the machine.
            CurrencyFormat.cultureInfo = CultureInfo.InvariantCulture;
            // The cases cover a symbol in front, a currency printed without its fraction (2.5 yen
            // gives ¥2), symbols placed behind, and an unknown code that is printed as it stands
            // after the amount. A zero amount reads Free whatever its currency.
            InAppPrice[] prices =
            [
                new(4.99m, "USD"),
                new(2.5m, "JPY"),
                new(99.9m, "SEK"),
                new(4.99m, "XYZ"),
                new(0, "EUR"),
                new(10m, "ISK"),
                new(10m, "LTL"),
            ];
            Assert.Equal(
                ["$4.99", "¥2", "99.9kr", "4.99XYZ", "Free", "10kr", "10Lt"],
                prices.Select(price => price.ToString())
            );

            // InvariantCulture is read-only, so a new culture instance is made to carry the
            // decimal comma. The price built earlier then prints $4,99, which shows that the text
            // is made at each call and not stored in the price.
            CurrencyFormat.cultureInfo = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
            Assert.Equal("$4,99", prices[0].ToString());
        });

    [Theory]
    // Amounts, time, items and slots.
    [InlineData(
        """
            {"unlimitedEnergy": 300000, "crystals": 60, "mergeItems": [{"m": "chest-energy:0", "a": 1}],
             "balances": {"list": [{"currency": "inventorySlotItem", "amount": 2}]}}
            """,
        "x2|5m|x1|+60"
    )]
    // The VIP offer: its crystals, and the period with what the period brings.
    [InlineData(
        """{"crystals": 100, "balances": {"list": [{"currency": "vipPass", "amount": 30}]}}""",
        "+100|VIP account for 30 days|+20 energy capacity|+5 inventory slots|No more adverts"
    )]
    // The Gold track has no result window of its own: its first prize follows.
    [InlineData(
        """{"balances": {"list": [{"currency": "battlePassGold", "amount": 1}]}}""",
        "Golden Pass|A second reward at every stage|+100 energy capacity"
    )]
    public void ACheckoutAndItsResultShowEveryPartOfAGrant(string grant, string shown) =>
        Isolated.Run(
            (grant, shown),
            static test =>
            {
                // The texts in the row are split at the bars and looked for one by one, in the
                // checkout and again in the result window. In the first row 300000 milliseconds
                // read as 5m, and the two inventory slots as x2.
                using var game = new LaunchedGame();
                var gift = new JSONObject(test.grant).read<BonusGift>();
                var parts = test.shown.Split('|');

                // The task is kept and not awaited here, because it completes only after the
                // pop-up has been answered by the tap on cancel below.
                var checkout = CheckoutPopUp.Ask(game.Scene, new("ac_sale_3", new(2.99m, null)), gift);
                foreach (var text in parts)
                    game.Driver.Until(() => GameDriver.Shows(text), text);
                game.Driver.Tap("CheckoutPopUp/cancel");
                // Both conditions matter: the result window shows the same texts, so a checkout
                // still on screen could satisfy the second round of checks by itself.
                game.Driver.Until(
                    () => checkout.IsCompleted && !GameDriver.Shows("CheckoutPopUp"),
                    "the checkout closed"
                );

                // A grant whose confirmation is of another type, or that has none, ends the test
                // here with only its checkout examined.
                if (
                    TransactionBenefitProcessor.Instance.getConfirmation(gift)
                    is not { confirmationType: PaymentConfirmationInfo.ConfirmationType.Confirm } info
                )
                    return;
                PurchasePopUp.createPopUp(game.Scene, new(PurchasePopUp.Status.Success, info), null);
                foreach (var text in parts)
                    game.Driver.Until(() => GameDriver.Shows(text), text);
            }
        );

    [Fact]
    public void ThePriceListKeepsTheFirstOfAnIdAndNeverPaysAParentForAnUnknownChild() =>
        Isolated.Run(static () =>
        {
            // Recording starts before the list is read, so that errors logged while parsing would
            // count as well as those from the lookups.
            using var log = new LogRecorder();
            // The list holds the id "a" twice and a bare number where a product belongs. Reading
            // must survive the number, and the second "a" with its 3 coins must never be found.
            var list = new JSONObject(
                """
                {"payments":[
                  {"productId":"a","benefit":{"coins":1},"extraBenefits":[{"productId":"child","benefit":{"coins":2}}]},
                  {"productId":"a","benefit":{"coins":3}}, 7]}
                """
            ).read<FullPriceList>();

            // No child gives the parent's 1 coin and a known child gives its own 2. An unknown
            // child gives null; falling back to the parent would hand out a benefit that was not
            // asked for.
            Assert.Equal(
                [1, 2, null],
                new[] { null, "child", "other" }.Select(child => list.getPurchaseBenefit("a", child)?.coins)
            );
            Assert.Equal(["wrong purchase", "wrong purchase"], log.Errors);

            // A store row built on the same product must follow the same rule: the child's gift
            // when its id is given, the parent's when it is not.
            var row = new CoinsPurchase(CoinsPurchase.Type.Coins, Assert.IsType<Purchase>(list.getProductById("a")));
            Assert.Equal([2, 1], [row.getGift("child").coins, row.getGift().coins]);
        });

    [Fact]
    public void TheServerSellsEverythingThatTheCatalogueNames() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            PaymentProductId[] offers =
            [
                .. ProductId
                    .InApps_Coins.Concat(ProductId.InApps_Crystals)
                    .Concat(ProductId.weekendSaleIds)
                    .Concat(ProductId.averageCheckIds)
                    .Concat(ProductId.higherCheckIds)
                    .Select(id => new PaymentProductId(id)),
                .. ProductId.flipCardSaleOffers,
                .. ProductId.inventoryOffer,
                VipManager.productId,
                TurnOffAdsRoute.productId,
                TurnOffAdsRoute.productOldId,
            ];
            // An offer passes only with both a benefit and a price above zero; a missing price
            // compares as false and fails too. Assert.All goes through the whole list before
            // failing, and the message names each offer at fault.
            Assert.All(
                offers,
                offer =>
                    Assert.True(
                        PricelistManager.Instance.getPurchaseBenefit(offer) != null
                            && ProductId.priceById(offer)?.amount > 0,
                        $"{offer}"
                    )
            );
            Assert.Equal(6, ProductId_Inner.getCoinsPurchases().Count);
            Assert.Equal(
                [1, 3, 9, 18],
                BoosterManager.Instance.getBoosterPrice(Booster.Supercharger).Select(pack => pack?.boosterQuantity)
            );
        });

    [Fact]
    public void PayerMetricsLookAtRecentPayments() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var payments = PaymentsManager.Instance;
            // Without payments the metrics are zero, and the weekend sale still offers its basic
            // product instead of null.
            Assert.Equal(
                (0, 0f, "weekend_sale"),
                (payments.getHighestCheck(0), payments.getAverageCheck(), payments.getWeekendSale()?.productId)
            );

            // The order of the amounts matters: the 50 comes first, so that it drops out of the
            // windows that look only at the latest payments.
            foreach (var dollars in new[] { 50, 3, 5, 10, 20, 2 })
                ApiPendingActions.Instance.addAction(
                    new RecordPaymentAction(new() { transactionId = Guid.NewGuid(), dollarPrice = dollars })
                );

            // The total is 90. The average is 8, which is (3 + 5 + 10 + 20 + 2) / 5 over the last
            // five, where all six would give 15. The highest of the last three is 20, while a
            // count of 0 sets no limit and finds the 50.
            Assert.Equal(
                (90, 8f, 20, 50),
                (
                    payments.getTotalCheck(),
                    payments.getAverageCheck(),
                    payments.getHighestCheck(3),
                    payments.getHighestCheck(0)
                )
            );
            Assert.Equal("ac_sale_12", payments.getAverageCheckPurchase(ProductId.averageCheckIds)?.productId);
            Assert.Equal("weekend_sale_5", payments.getWeekendSale()?.productId);
        });

    [Fact]
    public void AProductWithTwoPricesNeedsBoth() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // The player is one coin short and has exactly enough crystals, so only the coin price
            // stands in the way.
            Set("coins", 5);
            Set("crystals", 10);
            var product = new InnerProduct
            {
                productId = "pack",
                coinsPrice = 6,
                crystalsPrice = 10,
                benefit = BonusGift.energyBenefit(1),
            };

            // The purchase is started without waiting, since the missing coins open the store,
            // which has to be closed before the result can be awaited.
            var purchase = BuyInnerProductRoute.buy(
                product,
                new(RefererCategory.Unknown, "", immediateTransaction: true),
                null
            );
            game.Driver.Tap("GameStorePopUp/close");

            Assert.False(game.Driver.Frames.Await(purchase));
            // Neither balance may change: taking the 10 crystals before finding the coins short
            // would leave the player with a loss and no product.
            Assert.Equal((5, 10), (Get("coins"), Get("crystals")));
        });
}
