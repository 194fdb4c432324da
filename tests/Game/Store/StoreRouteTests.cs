/*
 * Plays through the ways into and out of the store: currency shortfalls, the flash sale, booster
 * rows, free offers, failing purchases and the removal of adverts. A test typically starts a route
 * without awaiting it, taps the buttons that the route shows, and then awaits its answer or reads
 * the balances. Awaiting earlier would stall, because the route itself waits for those taps. Two
 * tests use two sessions on the same folder to check what survives a restart.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Boosters.Screens;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Logic.Demand;
using Brindlewick.Game.Merge.Logic.FlashSale;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Store;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Game.Store.FlashSale;
using Brindlewick.Game.Store.FreeLoot;
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using static Brindlewick.Workshop.Driving.EconomyDriver;

namespace Brindlewick.Tests.Game.Store;

[Collection(nameof(StoreRouteTests))]
public class StoreRouteTests
{
    /// <summary>
    /// Allows interstitials after a grace period of one hour, which the advert test outlasts by
    /// passing 120 minutes.
    /// </summary>
    private const string Interstitials =
        """{ "interstitials": { "allowInterstitials": true, "gracePeriodHours": 1 } }""";

    [Fact]
    public void AShortfallFreezesTheBubblesAndIsCheckedAgainAfterAPurchase() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenBoard();
            // Should the manager be missing, the null carries through to the paused flag and the
            // tuple comparison below fails.
            var bubbles = Assert.IsType<MergeLevelScene>(GameScene.current).manager?.mergeMonetizationLogic;
            // No coins means that the 700 asked for are short, while the 50 crystals are there to
            // pay for the coin pack.
            Set("coins", 0);
            Set("crystals", 50);

            // Left running on purpose: it answers only when the player is done in the store.
            var enough = EnsureEnoughCoinsRoute.ensureEnoughAsync(700, new(RefererCategory.Unknown, ""), null);
            game.Find("crystals2coins_1");
            Assert.Equal((true, true), (bubbles?.allBubblesPaused, GameStoreRoute.isStorePopUpOpened));
            // 99 crystals are more than the 50 at hand. With the store already open, this second
            // request gets its refusal without any tap.
            Assert.False(
                game.Frames.Await(
                    EnsureEnoughCrystalsRoute.ensureEnoughAsync(99, new(RefererCategory.Unknown, ""), null)
                )
            );

            game.Tap("crystals2coins_1");
            game.Tap("continue");
            // The answer is true because the balance is checked again after the coins arrive. Both
            // flags must be released by then.
            Assert.True(game.Frames.Await(enough));
            Assert.Equal((false, false), (bubbles?.allBubblesPaused, GameStoreRoute.isStorePopUpOpened));
        });

    [Fact]
    public void TheFlashSalesFreeItemSaysWhereItWent() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            ScriptRunner.Run(game, "start; board; set level 5; tap train; wait 1; tap shop; wait 1");
            // Level 5 and the visit to the shop bring up the offer, in which exactly one line may
            // be free. The line object is kept across the tap, since the same object is read again
            // later to see what it turned into.
            var line = Assert.Single(
                MergeDemandManager.Instance.lastOffer.value?.offers ?? [],
                line => line.currency == MergeOfferItem.Currency.Free
            );
            var item = line.itemQuantity.item;
            Assert.NotNull(item);

            // Without this check the badge found at the end could have been there from the start.
            Assert.False(GameDriver.Shows("new-offer"));

            game.Tap("FlashSaleItem/free");
            // The words come once the item's flight has landed.
            var words = $"{item.displayName} is waiting for you on the board.";
            game.Until(() => GameDriver.Shows(words), words, seconds: 3);
            Assert.Equal(item, BoardDriver.MainBoard.pendingContent.value[0].item);
            // The line now sells more of the item for crystals: its card says that the count is a new offer's.
            Assert.Equal((MergeOfferItem.Currency.Crystals, 7), (line.currency, line.itemQuantity.amount));
            // The card is found by its remaining count, because the line is no longer free and the
            // count of 7 is what it shows now. The badge must be on this card and on no other.
            var card = Assert.Single(
                GameDriver.OnScreen.OfType<FlashSaleItem>(),
                card => card.GetInChildren<Label>().Any(label => label.PlainText == "7 left")
            );
            Assert.Contains(card.GetInChildren<Widget>(), widget => widget.Name == "new-offer");
            Assert.Single(GameDriver.OnScreen, widget => widget.Name == "new-offer");
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AStoreThatCannotOpenAnswersAndDoesNotBlockTheNextVisit() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var answers = new List<bool>();
            // The open booster pop-up is what keeps the store from opening. The answer is expected
            // straight after the call, with no frame in between.
            BoosterInfoRoute.startRoute(game.Scene, Booster.Breakdown, null);
            game.Scene.gameStoreRoute.startGameStoreRoute(new(RefererCategory.Unknown), null, answers.Add);
            Assert.Equal([false], answers);

            game.Driver.Tap("OK");
            game.Scene.gameStoreRoute.startGameStoreRoute(new(RefererCategory.Unknown), null, answers.Add);
            // A visit closed without buying also answers false, so the second false alone would
            // not tell the two cases apart. Reaching the store's close button shows that it did
            // open this time.
            game.Driver.Tap("GameStorePopUp/close");
            Assert.Equal([false, false], answers);
        });

    [Fact]
    public void ABoosterWhoseSecondPackIsNotOnThePriceListHasNoRow() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // Breakdown has packs of one and nine but none of three, and gets no row. Supercharger
            // has nothing but its pack of three, and still gets one.
            PricelistManager.Instance.setNewPriceList(
                new JSONObject(
                    """
                    { "innerProducts": [
                        { "productId": "breakdown_x1", "crystalsPrice": 10 },
                        { "productId": "breakdown_x9", "crystalsPrice": 70 },
                        { "productId": "supercharger_x3", "crystalsPrice": 25 } ] }
                    """
                ).read<FullPriceList>()
            );
            game.Scene.Add(new BoosterInShopSection());
            game.Driver.Wait(0.1);
            var row = Assert.Single(GameDriver.OnScreen.OfType<BoosterPopUpOneRow>());
            Assert.Equal("supercharger_x3", row.purchaseInfo.product.productId);
        });

    [Fact]
    public void AnOfferWithoutAGrantFailsBeforeAnythingIsPaid() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // The payment product exists under another test's purchase, but the offer part of the
            // identifier matches nothing. The buyer sees a message to dismiss, gets false, and no
            // real payment is recorded.
            var purchase = StorePurchaseRoute.buy(
                game.Scene,
                new PaymentProductId("ac_sale_7", "no-such-offer"),
                new(RefererCategory.Unknown, ""),
                null
            );
            game.Driver.Tap("continue");
            Assert.False(game.Driver.Frames.Await(purchase));
            Assert.False(PaymentsManager.Instance.hasMadeRealPayments());
        });

    [Fact]
    public void AUsedUpFreeOfferIsRefused() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var loot = DailyRewardedVideoManager.Instance;
            // Both calls are made while the array is built, before the first is awaited. The
            // second must thus be refused even though the first has not been waited for.
            Assert.Equal(
                [true, false],
                new[] { loot.onGetOffer(0, null), loot.onGetOffer(0, null) }.Select(take =>
                    game.Driver.Frames.Await(take)
                )
            );
            // The refused call must leave no second chest in the queue.
            Assert.Single(LaunchedGame.Queue.Split(' '), "chest-energy:0");
        });

    /// <summary>
    /// In the first session the removal is not on offer yet. The second one, on the same folder,
    /// looks at it in the store, cancels, and then buys it through its own route.
    /// </summary>
    [Fact]
    public void TheRemovalOfAdvertsIsOfferedUntilItIsBought() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new LaunchedGame(Interstitials, folder);
                StoryDriver.FinishStory(3);
                game.Pass(120);
                Assert.False(TurnOffAdsRoute.canDisableAds());
            },
            static folder =>
            {
                using var game = new LaunchedGame(Interstitials, folder);
                var crystals = Get("crystals");
                game.Scene.gameStoreRoute.startGameStoreRoute(new(RefererCategory.Unknown), null, null);
                ScriptRunner.Run(
                    game.Driver,
                    "scroll-to disable_ads; tap disable_ads; expect $4.99; tap cancel; tap GameStorePopUp/close"
                );

                var route = TurnOffAdsRoute.startRoute();
                // Cancelling the checkout leads back to the offer, so its button is tapped a
                // second time before the real purchase.
                foreach (var button in new[] { "buy-no-ads", "cancel", "buy-no-ads", "CheckoutPopUp/buy", "continue" })
                    game.Driver.Tap(button);
                game.Driver.Frames.Await(route);
                game.Sync();

                Assert.Equal((crystals + 300, 1), (Get("crystals"), Get(MonetizationManager.BALANCE_ID_DISABLE_ADS)));
                // One transaction in total means that neither of the two cancelled checkouts left
                // a trace in the player's data.
                Assert.Equal(
                    "ac_sale_7:disable_ads_new_7",
                    Assert.Single(Api.player.coreData.transactions).fullProductId
                );
                Assert.False(
                    MonetizationManager.Instance.allowDisableAds.value
                        || MonetizationManager.Instance.canShowInterstitial()
                );
            }
        );

    /// <summary>
    /// The lambdas are static and cannot share variables, so the first session hands its offer to
    /// the second through a file in the common folder.
    /// </summary>
    [Fact]
    public void TheFlashSaleOutlivesARestartWithItsTakenFreeItem() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                Set("level", 5);
                game.Scene.gameStoreRoute.startGameStoreRoute(new(RefererCategory.Unknown), null, null);
                game.Driver.Tap("FlashSaleItem/free");
                game.Driver.Tap("GameStorePopUp/close");
                // The sync comes after the free item is taken, and the offer is written down after
                // that, so the file describes the state that the restart has to bring back.
                game.Sync();
                File.WriteAllText(Path.Combine(folder, "sale.json"), Sale);
            },
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                game.Pass(5);
                game.Scene.gameStoreRoute.startGameStoreRoute(new(RefererCategory.Unknown), null, null);
                // Five minutes, a store visit and two more seconds go by before the comparison,
                // and none of them may replace or alter the offer.
                game.Driver.Frames.Time.Advance(TimeSpan.FromSeconds(2));
                Assert.Equal(File.ReadAllText(Path.Combine(folder, "sale.json")), Sale);
                Assert.DoesNotContain(
                    MergeDemandManager.Instance.lastOffer.value?.offers ?? [],
                    line => line.currency == MergeOfferItem.Currency.Free
                );
            }
        );

    /// <summary>
    /// Evaluated anew at each read, so it gives the offer of whichever session is running, or
    /// "none" when there is no offer.
    /// </summary>
    private static string Sale => MergeDemandManager.Instance.lastOffer.value?.toJSON().ToString() ?? "none";
}
