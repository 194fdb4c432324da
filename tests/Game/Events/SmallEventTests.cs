/*
 * Covers the smaller events: the energy shop's bonus, the piggy bank, the gift rush and the
 * Independence Day offer. The piggy bank and gift rush tests begin with StartAtLevelFive, and Pay
 * records the purchases that these events look at. Most steps call the event managers directly;
 * the lesson and the holiday offer go through the screens. Payments and dates enter as pending
 * actions, so they must be added before the manager is asked about them.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Events.EnergyShop;
using Brindlewick.Game.Events.GiftRush;
using Brindlewick.Game.Events.GiftRush.Screens;
using Brindlewick.Game.Events.Piggy;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Buttons;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(SmallEventTests))]
public class SmallEventTests
{
    /// <summary>
    /// Eight per cent of 5 is 0.4, raised to the minimum of 1; of 19 it is 1.52, which becomes 2;
    /// of 100 it is 8; and of 1300 it is 104, held to the maximum of 100.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(19, 2)]
    [InlineData(100, 8)]
    [InlineData(1300, 100)]
    public void TheShopBonusIsEightPerCentWithinItsBounds(int crystals, int energy) =>
        Assert.Equal(energy, EnergyShopEventManager.getEnergyAmount(crystals));

    [Fact]
    public void ThePiggyBankGivesEachPrizeOnceAndSparesBigSpenders() =>
        Isolated.Run(static () =>
        {
            using var game = StartAtLevelFive();
            var piggy = PiggyEventManager.Instance;
            Pay(11);
            // The check precedes each payment, so the payment of 11 still bars the event with up
            // to four later ones behind it. The fifth, none of them above 10, lifts the bar.
            foreach (int dollars in new[] { 10, 1, 1, 1, 1 })
            {
                Assert.False(piggy.canStartPiggyEvent());
                Pay(dollars);
            }
            Assert.True(piggy.canStartPiggyEvent());

            piggy.startPiggyEvent();
            piggy.addPiggyCrystals(75);
            // With 75 crystals, the prizes at index 0 and 1 fall due.
            piggy.tryToGetPrizeForCrystals(75, out var due);
            Assert.Equal([0, 1], due.Keys);
            // Asking twice for prize 1, and for prize 3, which is not due, must change nothing:
            // two claimed entries remain.
            Array.ForEach([0, 1, 1, 3], piggy.giveReward);
            Assert.Equal([1, 1], piggy.eventStatus.piggySmallRewardStatuses);
            Assert.False(piggy.hasPrizeForCrystalsToClaim());

            int[] discountsOfFullBanks = [63, 47, 48];
            // A bank that was bought moves the next one up a stage, to 2 at most, and one left
            // unbought moves it down, to 0 at least: 1, 2, 2, 1, 0, 0.
            foreach (
                var (isResolved, stage) in new[] { (true, 1), (true, 2), (true, 2), (false, 1), (false, 0), (false, 0) }
            )
            {
                // Has to come before the next start, which picks the stage by whether the last
                // bank was bought.
                if (isResolved)
                    piggy.setSpecialOfferAsBought();
                piggy.startPiggyEvent();
                Assert.Equal((stage, 0), (piggy.eventStatus.stage, piggy.piggyCrystals.value));

                // Each stage's discount is measured against its own price.
                piggy.addPiggyCrystals(500);
                Assert.Equal(discountsOfFullBanks[stage], piggy.getDiscountPercent());
            }
        });

    [Fact]
    public void ThePiggyBankPaysAPrizeOnlyWhileItRunsAndWhenItsCrystalsAreIn() =>
        Isolated.Run(static () =>
        {
            using var game = StartAtLevelFive();
            var piggy = PiggyEventManager.Instance;
            var thresholds = piggy.piggyBankFreePrizes.ConvertAll(prize => prize.requiredPiggyCrystals);
            piggy.startPiggyEvent();
            // One crystal short of the second prize, so the request is ignored and no status is
            // written.
            piggy.addPiggyCrystals(thresholds[1] - 1);
            piggy.giveReward(1);
            Assert.Empty(piggy.eventStatus.piggySmallRewardStatuses);

            piggy.addPiggyCrystals(1);
            piggy.giveReward(1);
            // The list grows to reach index 1 and puts 0, unclaimed, in the place it skipped. The
            // earlier prize can still be claimed afterwards.
            Assert.Equal([0, 1], piggy.eventStatus.piggySmallRewardStatuses);
            Assert.Equal((false, true), (piggy.isRewardClaimed(0), piggy.isRewardClaimed(1)));
            piggy.giveReward(0);
            Assert.Equal([1, 1], piggy.eventStatus.piggySmallRewardStatuses);

            piggy.startPiggyEvent();
            piggy.addPiggyCrystals(thresholds[0]);
            // Once the bank is bought, a free prize is refused even though its crystals are in.
            piggy.setPiggyBankAsBought();
            piggy.giveReward(0);
            Assert.Empty(piggy.eventStatus.piggySmallRewardStatuses);
        });

    [Fact]
    public void TheGiftRushKeepsItsRhythmAndSellsEveryBandItsOwnOffers() =>
        Isolated.Run(static () =>
        {
            using var game = StartAtLevelFive();
            var rush = GiftRushEventManager.Instance;
            foreach (var (daysSinceEnd, isTime) in new[] { (-1, true), (5, false), (6, true), (10, true) })
            {
                // A negative number puts the end ahead of now, so -1 is an event with a day left.
                // After the end, day 5 is still a pause and day 6 opens the next event.
                var end = BackendTime.BackendNow - TimeUtilsMS.days(daysSinceEnd);
                ApiPendingActions.Instance.addAction(
                    new UpdateGiftRushEventAction(new() { giftRushEventEndDate = end })
                );
                Assert.Equal(isTime, rush.isEventTime());
            }

            Pay(5);
            Pay(6);
            rush.forceStartEvent();
            Assert.Equal("gift_rush_offer_new_2", rush.getInAppProduct(2)?.childProductId);

            // Offers without a product yield null, which OfType drops. An id shared by two bands
            // would count once and leave the total short of 16.
            var sold = rush.getAllPayerGroupsGameTest()
                .SelectMany(band => band.offers)
                .Select(offer => offer.productId?.childProductId);
            Assert.Equal(16, sold.OfType<string>().Distinct().Count());
        });

    [Fact]
    public void TheGiftRushLessonPointsAtTheFreeButtonAndLeavesItsWordWhole() =>
        Isolated.Run(static () =>
        {
            using var game = StartAtLevelFive();
            GiftRushEventManager.Instance.forceStartEvent();
            // Resetting the lesson makes it play again even if it is already marked as finished.
            TutorialManager.Instance.resetTutorial(TutorialManager.Instance.TutorialGiftRush.tutorialId);
            GiftRushMainPopUpRoute.startRoute(GameScene.current, () => { }, forced: true);
            game.Wait(2);
            Assert.True(GameDriver.Shows("You can claim your reward for free!"));

            var take = Assert.IsType<ZiduzButton>(GameDriver.TryFind("gift-row-0/take"));
            var arrow = Assert.Single(Stage.Root.GetInChildren<TutorialArrow>(), arrow => arrow.ActiveInHierarchy);
            // The picture's box is compared, rather than that of the arrow node that holds it.
            var art = Assert.Single(arrow.GetInChildren<Picture>(), picture => picture.ActiveInHierarchy);
            Assert.Equal("Free", take.label.text);
            Assert.False(
                art.WorldBox.Overlaps(take.label.WorldBox),
                $"The arrow at {art.WorldBox} lies over the word at {take.label.WorldBox}."
            );
            game.FollowTutorial();
            Assert.True(TutorialManager.Instance.TutorialGiftRush.isFinished);
        });

    [Fact]
    public void IndependenceDayBringsItsOfferAndAGiftThatOutlastsAReload() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new(Now: new DateTimeOffset(2022, 7, 4, 12, 0, 0, TimeSpan.Zero)));
            // Balances start at zero so that the sums can be read off: the purchase brings 300
            // crystals and 2500 coins, and closing the gift adds 200, for 2700. The gift is first
            // seen before the purchase, is still there when the board opens again, and stays away
            // once it has been closed.
            ScriptRunner.Run(
                game,
                """
                start offers; set coins 0; set crystals 0; start-offer IndependenceDay; board; expect IndependenceDayGiftPopUp
                skip 10; wait 8; dismiss-until IndependenceDaySalePopUp; tap buy-offer; tap CheckoutPopUp/buy; tap continue
                expect-amount crystals 300; expect-amount coins 2500; wait 3
                board; tap IndependenceDayGiftPopUp/close; expect-amount coins 2700
                tap home; wait 3; board; wait 2; expect-no IndependenceDayGiftPopUp 0
                """
            );
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// The caller owns the returned driver and disposes of it with using.
    /// </summary>
    private static GameDriver StartAtLevelFive()
    {
        var game = GameDriver.OnTheMap();
        EconomyDriver.Set("level", 5);
        return game;
    }

    /// <summary>
    /// A new transaction id keeps payments of the same amount apart, as the repeated single dollars
    /// above need.
    /// </summary>
    private static void Pay(int dollars) =>
        ApiPendingActions.Instance.addAction(
            new RecordPaymentAction(new() { transactionId = Guid.NewGuid(), dollarPrice = dollars })
        );
}
