/*
 * Checks the daily bonus wheel, the gift for returning players and the launch-streak achievement
 * by driving a launched game and moving its clock. Most tests run a static lambda through
 * Isolated, so whatever the body needs is passed in as an argument or read from the game's
 * singleton managers after the launch. Spins are given either straight through DailyBonusManager
 * or through the popup that OpenWheel opens, and a new day is tested by passing time and then
 * calling recountSpins. The stored record is checked by parsing alone, with no game launched.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Bonuses.Achievements;
using Brindlewick.Game.Economy.Bonuses.Comeback;
using Brindlewick.Game.Economy.Bonuses.DailyBonus;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Framework.Timing;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(BonusTests))]
public class BonusTests
{
    /// <summary>
    /// Read from Instance on each use rather than kept in a field, so no manager from an earlier
    /// launch is held on to here.
    /// </summary>
    private static DailyBonusManager Daily => DailyBonusManager.Instance;

    /// <summary>
    /// Each row spells out a whole day in order: a payer gets one free spin, one video and eight
    /// priced spins, a non-payer one free, three videos and six priced, ten either way.
    /// </summary>
    [Theory]
    [InlineData(true, "free video 10 15 20 25 30 35 40 45")]
    [InlineData(false, "free video video video 10 15 20 25 30 35")]
    public void ADayHasTenSpinsAndTheNextStartsOver(bool isPayer, string prices) =>
        Isolated.Run(
            (isPayer, prices),
            static expected =>
            {
                using var game = new LaunchedGame();
                game.Driver.Until(() => GameRewardedVideo.Manager.isReadyToShow(), "a video");
                MonetizationManager.Instance.dailyBonusPricing = expected.isPayer
                    ? DailyBonusPricing.Payer
                    : DailyBonusPricing.NonPayer;
                var (paid, heard, coins) = (new List<string>(), 0, CoinsManager.Instance.coinsQuantity.value);
                Daily.onSpinFinished.subscribe(game.Scene.context, () => heard++);

                // The mode and price are noted before the reward is given, because giving it uses
                // up the spin and moves on to the next. The price is looked up by spins already
                // used, so a payer's first price, 10, is read at index 2.
                while (Daily.getDailyBonusMode() is not DailyBonusMode.NotAvailable and var mode)
                {
                    paid.Add(
                        mode == DailyBonusMode.Simple ? "free"
                        : mode == DailyBonusMode.RewardedVideo ? "video"
                        : $"{Daily.getSpinPrice(Daily.getSpinsUsed())}"
                    );
                    Daily.giveDailyBonusReward(BonusGift.coinsBenefit(1));
                }
                game.Sync();

                Assert.Equal(expected.prices, string.Join(' ', paid));
                // The reward is given directly and the prices are only read, so the balance rises
                // by one coin for each of the ten spins and nothing is taken off.
                Assert.Equal(
                    (10, 10, coins + 10),
                    (heard, Daily.getSpinsUsed(), CoinsManager.Instance.coinsQuantity.value)
                );
                game.Pass(minutes: 24 * 60);
                Daily.recountSpins();
                Assert.Equal(DailyBonusMode.Simple, Daily.getDailyBonusMode());
                Daily.giveDailyBonusReward(new());
                Assert.Equal(1, Daily.getSpinsUsed());
            }
        );

    // Spun, then the clock is put back a day and on again: the day's free spin is taken once in all.
    [Fact]
    public void PuttingTheClockBackGivesNoFreshSpins() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            Daily.giveDailyBonusReward(new());
            game.Sync();

            // The steps add up to zero: the clock stands 24 hours behind the spin, then 25 behind,
            // then back at its moment. The last jump is longer than a day, yet must not count as a
            // new one.
            foreach (var hours in new[] { -24, -1, 25 })
            {
                game.Pass(minutes: hours * 60);
                Daily.recountSpins();
                Assert.Equal(1, Daily.getSpinsUsed());
                Assert.NotEqual(DailyBonusMode.Simple, Daily.getDailyBonusMode());
            }
            // Only now is the clock a full day past the spin, so the free one comes back.
            game.Pass(minutes: 24 * 60);
            Daily.recountSpins();
            Assert.Equal(DailyBonusMode.Simple, Daily.getDailyBonusMode());
        });

    [Fact]
    public void TheWheelStopsOnTheDrawnSectorFromAnyAngleAndEitherWay() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            for (int sector = 0; sector < Wheel.WHEEL_SECTIONS; sector++)
            {
                // The category fixes the drawn sector beforehand, so the stopping place can be
                // compared with it.
                var wheel = game.Scene.Add(new Wheel(new(DailyBonusMode.Simple, 0)) { category = sector });
                bool ended = false;
                wheel.signalOnWheelClick.AddListener(wheel.startWheelAnimation);
                wheel.signalOnWheelEnd.AddListener(() => ended = true);
                game.Driver.Wait(0.1);

                // The drag ends right for even sectors and left for odd ones, 50 lower in y each
                // time: (300, 200) for sector 0, (-300, 150) for sector 1. Each spin thus follows
                // a different turn.
                game.Driver.Drag(new(0, 300), new(sector % 2 == 0 ? 300 : -300, 200 - 50 * sector));
                wheel.startWheelAnimation();
                game.Driver.Until(() => ended, "the wheel to stop", seconds: 10);

                Assert.Equal(sector, wheel.sectorUnderPointer);
                wheel.DestroyNow();
            }
        });

    [Fact]
    public void ASpinLeftBeforeItsPrizeIsTakenShowsThatPrizeAfterARestartAndCountsWhenItIsTaken() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                // Both launches share the folder, which carries the waiting prize across. The
                // second is five minutes later on the same date, so no new day comes between them.
                using var game = new LaunchedGame(folder: folder, now: new(2027, 1, 4, 12, 0, 0, TimeSpan.Zero));
                int coins = CoinsManager.Instance.coinsQuantity.value;
                var popUp = OpenWheel(game, new(DailyBonusMode.Simple, 0), sector: 6);
                popUp.onStartClick(AnalyticsManager.PurchaseType.Free);
                game.Driver.Wait(1);

                // Starting the spin records sector 6 as waiting, but neither counts the spin nor
                // pays coins until the prize is collected.
                Assert.Equal(
                    (0, (6, 1), coins),
                    (Daily.getSpinsUsed(), Daily.waitingPrize, CoinsManager.Instance.coinsQuantity.value)
                );
            },
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder, now: new(2027, 1, 4, 12, 5, 0, TimeSpan.Zero));
                int coins = CoinsManager.Instance.coinsQuantity.value;
                Assert.Equal(((6, 1), 0), (Daily.waitingPrize, Daily.getSpinsUsed()));

                OpenWheel(game, new(DailyBonusMode.Simple, 0, wonSector: 6));
                game.Driver.Until(() => GameDriver.Shows("Get reward"), "the waiting prize");
                game.Driver.Tap("collect");
                game.Sync();

                // Taken, the prize is paid once and the spin is counted.
                Assert.Equal(
                    (null, 1, coins + 150),
                    (Daily.waitingPrize, Daily.getSpinsUsed(), CoinsManager.Instance.coinsQuantity.value)
                );
            }
        );

    [Fact]
    public void ADailyBonusRecordWithoutAWaitingPrizeKeepsItsStoredShape()
    {
        const string stored = """{"lastDailyBonus":1800000000000,"spins":2}""";
        var record = new JSONObject(stored).read<PlayerDailyBonus>();

        Assert.Equal((null, 2), (record.prizeSector, record.spins));
        // The text must match exactly, so an absent prize has to be left out when written, not
        // stored as null.
        Assert.Equal(stored, record.toJSON().ToString());
    }

    [Fact]
    public void TheComebackGiftGrowsWithTheTimeAway() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            var comeback = ReturningPlayerManager.Instance;
            EconomyDriver.Set("level", 3);
            Assert.False(comeback.needToGiveReward);

            (int days, int over, string? gift)[] cases =
            [
                (8, 0, null),
                (8, 1, "prizeFor8Days"),
                (30, 0, "prizeFor8Days"),
                (30, 1, "prizeFor30Days"),
                (90, 0, "prizeFor30Days"),
                (90, 1, "prizeFor90Days"),
            ];
            foreach (var (days, over, gift) in cases)
            {
                // Each limit must be passed, not just reached: exactly 30 days still gives the
                // 8-day prize, and one more gives the 30-day one. The exact cases need the clock
                // to stand still between this line and the check.
                comeback.lastTimeInGame = BackendTime.Now - TimeUtilsMS.days(days) - over;
                Assert.Equal(gift, comeback.needToGiveReward ? comeback.returningPrize().rewardType : null);
            }
            // The time away is still that of the last case, over 90 days, so the level alone
            // withholds the gift.
            EconomyDriver.Set("level", 2);
            Assert.False(comeback.needToGiveReward);
        });

    [Fact]
    public void ALaunchStreakCountsEachDayOnceAndBreaksOnAMissedOne() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            // The gap of 2 breaks the streak at the third launch. From there to the last, leaving
            // out the repeat on the same day, there are seven days in a row.
            int[] daysBetweenLaunches = [0, 1, 2, 1, 0, 1, 1, 1, 1, 1];

            // Select is lazy: the clock moves and the achievement is asked only as ToList runs,
            // once per launch and in order. Enumerating it again would pass the days again.
            var achieved = daysBetweenLaunches.Select(days =>
            {
                game.Pass(minutes: days * 24 * 60);
                return new LaunchGameInARowAchievement().isAchieved();
            });

            // The first success must be at index 9. Counting the same-day launch twice would bring
            // it forward, and no success at all gives -1.
            Assert.Equal(daysBetweenLaunches.Length - 1, achieved.ToList().IndexOf(true));
        });

    /// <summary>
    /// The popup arrives through a callback, so the game is run until it has been handed over.
    /// </summary>
    private static DailyBonusPopUp OpenWheel(LaunchedGame game, DailyBonusPopUp.Params args, int? sector = null)
    {
        DailyBonusPopUp? popUp = null;
        DailyBonusPopUp.createPopUp(game.Scene, args, opened => popUp = opened, sector: sector);
        game.Driver.Until(() => popUp != null, "the wheel");
        return popUp ?? throw new InvalidOperationException();
    }
}
