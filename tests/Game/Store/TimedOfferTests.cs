/*
 * Checks when timed offers come due, how long they run, how they are shown and what buying one
 * pays out. Apart from two tables of plain calculations, the tests start a game inside
 * Isolated.Run, bring the player's state up to a threshold through the drivers, and read the
 * outcome from SaleManager, the player's data or the screen. An offer goes from
 * OfferCommands.Start through the active list into a history record, which the conditions of other
 * offers may read. Helpers at the end write the past such conditions need: payments, ended runs
 * and sums spent. State carries over from step to step within a test, so the order of steps
 * matters.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Store.Offers;
using Brindlewick.Game.Store.Offers.Kinds;
using Brindlewick.Game.Store.Offers.Rooms;
using Brindlewick.Game.Store.Offers.Routes;
using Brindlewick.Game.Tasks;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Game.Store;

[Collection(nameof(TimedOfferTests))]
public class TimedOfferTests
{
    /// <summary>
    /// Looked up at every use instead of being kept in a field, so a test never holds on to an
    /// instance from before its own game was launched.
    /// </summary>
    private static SaleManager Sales => SaleManager.Instance;

    [Fact]
    public void TheStylesStillOnOfferShareTheWholeRowOfCards() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var sale = OfferCommands.Start(GrannyRoomDecorSaleInfo.SaleId);
            // The subclass drops the first two styles of the base list, so three left means that
            // the base offered five.
            var offers = new FirstStylesOwned();
            var shown = offers.getListOfAvailableOffers();
            Assert.Equal(3, shown.Count);

            RoomOfferPopUp.showPopUp(game.Scene, sale, offers, () => { }, _ => { });
            game.Driver.Find($"style-{shown[0]}");
            // A card that isn't found counts as zero wide, so a missing card fails the width check
            // below.
            var widths = shown.Select(id => GameDriver.TryFind($"style-{id}")?.Width ?? 0).ToList();
            // 770 / 3 is a whole-number division and gives 256, so widths from 255.5 to 256.5
            // pass.
            Assert.All(widths, width => Assert.Equal(770 / 3, width, 0.5));
        });

    private sealed class FirstStylesOwned : GrannyRoomOffers
    {
        public override List<int> getListOfAvailableOffers() => [.. base.getListOfAvailableOffers().Skip(2)];
    }

    /// <summary>
    /// The row for 5 is the telling one: rounding halves to the even ten would also turn 35 into
    /// 40, but it would turn 5 into 0 instead of 10.
    /// </summary>
    [Theory]
    [InlineData(34, "-30%")]
    [InlineData(35, "-40%")]
    [InlineData(40, "-40%")]
    [InlineData(4, "-0%")]
    [InlineData(5, "-10%")]
    public void ADiscountIsWrittenToTheNearestTenAFiveGoingUp(int percents, string text) =>
        Assert.Equal(text, SaleManager.formatDiscount(percents));

    /// <summary>
    /// Attributes can't hold decimals, so the expected value comes as a double. The cast rounds to
    /// about fifteen significant digits, which gives back exactly 1.5075 or 0.7502.
    /// </summary>
    [Theory]
    [InlineData("weekend_sale", 1.5075)]
    [InlineData("weekend_sale_5", 0.7502)]
    [InlineData("ac_50", 1.00)]
    public void AWeekendOfferKnowsHowMuchMoreItGives(string product, double save) =>
        Assert.Equal((decimal)save, SaleManager.getWeekendPurchaseSave(product));

    [Fact]
    public void AKindMayWaitForLevelNineForADayAndAHalfAfterAPaymentAndForTheOtherKindsEnds() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            EconomyDriver.Set("level", 8);
            Assert.False(SaleManager.levelIsAppropriate());
            EconomyDriver.Set("level", 9);
            Assert.True(SaleManager.levelIsAppropriate());

            // With no payment on record there is nothing to wait for, so the condition holds from
            // the start.
            Assert.True(SaleManager.lastPurchaseTimeIsAppropriate());
            // 35 and 37 hours stand on either side of the 36-hour wait, leaving an hour of slack
            // for the time the test itself takes.
            Pay(hoursAgo: 35);
            Assert.False(SaleManager.lastPurchaseTimeIsAppropriate());
            Assert.Equal(35, SaleManager.millisecondsToHours(SaleManager.sinceLastPurchaseMs()), 3);
            // This payment is recorded later but dated earlier than the one before. The wait is
            // thus expected to count from the payment recorded last, not from the newest date.
            Pay(hoursAgo: 37);
            Assert.True(SaleManager.lastPurchaseTimeIsAppropriate());

            // Zero stands for no sale at all. A sale still running already counts with its planned
            // end, and leaving out its id brings the answer back to zero, so a kind need not wait
            // for itself.
            Assert.Equal(0, Sales.timeOfTheLastSaleEnd());
            var sale = OfferCommands.Start("SuperStarterPack");
            Assert.Equal(sale.endTime.asBackendTime, Sales.timeOfTheLastSaleEnd());
            Assert.Equal(0, Sales.timeOfTheLastSaleEnd(idToExclude: "SuperStarterPack"));

            var now = TimeUtilsMS.timestampToLocalTime(TimeUtilsMS.DeviceNow);
            // fixedTimeCondition returns a condition to be asked later, hence the second pair of
            // brackets. Its bounds are local times, which is why the device's timestamp is
            // converted first.
            Assert.True(SaleManager.fixedTimeCondition(now.AddHours(-1), now.AddHours(1))());
            Assert.False(SaleManager.fixedTimeCondition(now.AddDays(-2), now.AddDays(-1))());
        });

    // Begun under a clock a year ahead, and seen again once it is right: it runs for its own length from now, once.
    [Fact]
    public void AnOfferBegunBeforeTheClockWasPutBackRunsNoLongerThanItsLength() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var sale = OfferCommands.Start(SuperStarterPackSaleInfo.SaleId);
            var length = sale.info.getDuration();
            // Gives the sale the end it would have if begun under the fast clock, a year beyond
            // the present one.
            sale.endTime = BackendTime.BackendNow + TimeUtilsMS.days(365);

            // This call does more than look: asking for the active sales is what pulls the end
            // back, so the checks below depend on it coming first.
            Assert.Contains(sale, Sales.getActiveSales());

            // Up to a second may pass between the correction and this reading, so the time left
            // may fall short of the full length by 1000 ms but may not exceed it.
            Assert.InRange(sale.endTime.timeSince(BackendTime.BackendNow), length - 1000, length);
            // The history keeps its own copy of the end, which has to move along with the sale's.
            // A missing record gives null and fails as well.
            var history = Sales.getSaleHistoryInfo(SuperStarterPackSaleInfo.SaleId);
            Assert.Equal(sale.endTime, history?.timeSaleFinished);
        });

    /// <summary>
    /// Records a payment of 5 dollars dated back by the given hours, through the same queue of
    /// actions that the game uses. A new transaction id keeps two calls from looking like one
    /// payment.
    /// </summary>
    private static void Pay(int hoursAgo) =>
        ApiPendingActions.Instance.addAction(
            new RecordPaymentAction(
                new()
                {
                    transactionId = Guid.NewGuid(),
                    dollarPrice = 5,
                    paymentDate = BackendTime.BackendNow - TimeUtilsMS.hours(hoursAgo),
                }
            )
        );

    [Fact]
    public void EachKindBecomesDueWithItsOwnCondition() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            var tasks = TaskManager.Instance.mainTasks;
            // From here to the tickets, the player is put one step short of several kinds: level 6
            // where 7 is needed, and 27 story tasks done, whatever the intro had already finished,
            // where one more is needed.
            EconomyDriver.Set("level", 6);
            EconomyDriver.Set("energy", 0);
            StoryDriver.FinishStory(27 - tasks.getDoneTasks());
            FlipCardEventManager.Instance.gameTestStartEvent();
            FlipCardEventManager.Instance.addTickets(4);
            (string saleId, Action lastStep)[] kinds =
            [
                ("InvenorySlotsOffer", () => EconomyDriver.Set("level", 7)),
                ("ContextualSale", () => StoryDriver.FinishStory(1)),
                ("PetLoverSaleOrchid", () => SpendOnPets(100)),
                (
                    "PetLoverSaleDog",
                    () =>
                    {
                        PetCommands.Unlock(2);
                        // Sets the total to 200 and does not add to the 100 of the step before;
                        // the decorator's step likewise raises it to 1000.
                        SpendOnPets(200);
                    }
                ),
                ("InteriorDecoratorSale", () => SpendOnPets(1000)),
                ("UltimateValueDeal", () => EndRun("SuperStarterPack", isBought: false, hoursAgo: 1)),
                ("SuperEnergySaleInfo", () => EndRun("FlashEnergySale", isBought: true, hoursAgo: 49)),
                ("KitchenRoomDecor", () => StoryDriver.FinishTask(532)),
                ("FlipCardSale", FinishCardSet),
            ];
            foreach (var (saleId, lastStep) in kinds)
            {
                // Checked right before the step, so that the step itself is shown to make the kind
                // due. Reordering the table could let an earlier step open a later kind too soon.
                Assert.False(IsDue(saleId), saleId);
                lastStep();
                Assert.True(IsDue(saleId), saleId);
            }
            // Being due can also pass: the orchid offer was due at 100 coins spent, and by the end
            // of the table it no longer is.
            Assert.False(IsDue("PetLoverSaleOrchid"));
            Assert.False(IsDue("FlashEnergySale"));
        });

    [Fact]
    public void AnOfferThatIsBoughtFromItsIconPaysOnceAndEnds() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            ScriptRunner.Run(game, "dismiss-until settings");
            FlipCardEventManager.Instance.gameTestStartEvent();
            var inventory = MergeTablesManager.Instance.getMainTableController().inventoryController;
            // Read before the first purchase, since the slots are checked once, after the whole
            // list has been bought.
            int slots = inventory.currentCapacity.value;
            string[] saleIds =
            [
                "InvenorySlotsOffer",
                "FlipCardSale",
                "UltimateValueDeal",
                "SuperEnergySaleInfo",
                "PetLoverSaleOrchid",
                "PetLoverSaleDog",
                "InteriorDecoratorSale",
                "ContextualSale",
                "TournamentSale",
                "TravelEventParisSale",
                "TravelEventJapanSale",
            ];
            foreach (string saleId in saleIds)
            {
                var info = OfferCommands.Start(saleId).info;
                var gift = Sales.getSalePurchaseInfo(info).saleBenefit;
                // Taken afresh for every offer, because the gifts add up from one purchase to the
                // next.
                var (coins, crystals) = (Api.player.coreData.coins, Api.player.coreData.crystals);
                string icon = info.getSaleButtonPrefabId();
                ScriptRunner.Run(game, $"tap {icon}; tap buy-offer; tap CheckoutPopUp/buy; expect PurchasePopUp");
                // The purchase must be on record while its pop-up is still open, before the player
                // taps to continue.
                Assert.True(Sales.getSaleHistoryInfo(saleId)?.hasSaleBought);
                ScriptRunner.Run(game, $"tap PurchasePopUp/continue; expect-no PurchasePopUp; expect-no {icon}");
                // An exact sum, so a gift paid twice fails just as one not paid does.
                Assert.Equal(
                    (coins + gift.coins, crystals + gift.crystals),
                    (Api.player.coreData.coins, Api.player.coreData.crystals)
                );
                Assert.Null(Sales.getActiveSaleById(saleId));
                Assert.Equal(1, Sales.getSaleHistoryInfo(saleId)?.impressionsCount);
                // Passes at once for a gift without decor. Otherwise a task missing from its world
                // gives null, which fails like a look that isn't owned.
                Assert.All(
                    gift.tasksDecors,
                    look =>
                        Assert.True(
                            Api.player.worlds.getOrCreateWorld(look.worldId)
                                .getTask(look.taskId)
                                ?.isBought(look.serverId)
                        )
                );
            }
            Assert.Equal(slots + 2, inventory.currentCapacity.value);
            Assert.Equal(2 + 25, FlipCardEventManager.Instance.ticketsCount.value);
        });

    [Fact]
    public void ATravelEditionsStepMayOpenOnlyItsOwnOffer() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            List<string> both = ["TravelEventParisSale", "TravelEventJapanSale"];
            TravelEventSaleRoute.fillAvailableSalesList(both);
            // Emptying the caller's list must not empty the route's: it has to keep the ids
            // themselves, not lean on this list.
            both.Clear();
            Assert.True(TravelEventSaleRoute.isAvailableForThisRoute("TravelEventJapanSale"));

            var ended = 0;
            TravelEventSaleRoute.baseRoute(game.Scene, "TravelEventParisSale", () => ended++);
            // The callback has run once by the time the route returns, and the Japanese offer,
            // available a moment ago, is now closed to this step.
            Assert.Equal(
                (1, true, false),
                (
                    ended,
                    TravelEventSaleRoute.isAvailableForThisRoute("TravelEventParisSale"),
                    TravelEventSaleRoute.isAvailableForThisRoute("TravelEventJapanSale")
                )
            );
        });

    /// <summary>
    /// Counts any status but NotAvailable as due, so an offer already running would pass too.
    /// </summary>
    private static bool IsDue(string saleId) => Sales.getSaleStatusById(saleId) != SaleStatus.NotAvailable;

    private static void SpendOnPets(int coins) =>
        AnalyticsManager.Instance.userInfo?.totalSumFoAnimalModificationsInCoins = coins;

    /// <summary>
    /// Leaves a finished run in the history, as if it had ended some hours ago. The backdated time
    /// is written last, so that it is the one that stands.
    /// </summary>
    private static void EndRun(string saleId, bool isBought, int hoursAgo)
    {
        Sales.finishActiveSale(OfferCommands.Start(saleId));
        Sales.setSaleBought(isBought, saleId);
        Sales.setSaleFinishedTime(BackendTime.BackendNow - TimeUtilsMS.hours(hoursAgo), saleId);
    }

    private static void FinishCardSet()
    {
        for (int index = 0; index < 6; index++)
            FlipCardEventManager.Instance.tryToOpenCard(index);
        FlipCardEventManager.Instance.tryToFinishSet();
    }
}
