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
    private static DailyBonusManager Daily => DailyBonusManager.Instance;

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

    [Fact]
    public void TheWheelStopsOnTheDrawnSectorFromAnyAngleAndEitherWay() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            for (int sector = 0; sector < Wheel.WHEEL_SECTIONS; sector++)
            {
                var wheel = game.Scene.Add(new Wheel(new(DailyBonusMode.Simple, 0)) { category = sector });
                bool ended = false;
                wheel.signalOnWheelClick.AddListener(wheel.startWheelAnimation);
                wheel.signalOnWheelEnd.AddListener(() => ended = true);
                game.Driver.Wait(0.1);

                game.Driver.Drag(new(0, 300), new(sector % 2 == 0 ? 300 : -300, 200 - 50 * sector));
                wheel.startWheelAnimation();
                game.Driver.Until(() => ended, "the wheel to stop", seconds: 10);

                Assert.Equal(sector, wheel.sectorUnderPointer);
                wheel.DestroyNow();
            }
        });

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
                comeback.lastTimeInGame = BackendTime.Now - TimeUtilsMS.days(days) - over;
                Assert.Equal(gift, comeback.needToGiveReward ? comeback.returningPrize().rewardType : null);
            }
            EconomyDriver.Set("level", 2);
            Assert.False(comeback.needToGiveReward);
        });

    [Fact]
    public void ALaunchStreakCountsEachDayOnceAndBreaksOnAMissedOne() =>
        Isolated.Run(static () =>
        {
            using var game = new LaunchedGame();
            int[] daysBetweenLaunches = [0, 1, 2, 1, 0, 1, 1, 1, 1, 1];

            var achieved = daysBetweenLaunches.Select(days =>
            {
                game.Pass(minutes: days * 24 * 60);
                return new LaunchGameInARowAchievement().isAchieved();
            });

            Assert.Equal(daysBetweenLaunches.Length - 1, achieved.ToList().IndexOf(true));
        });
}
