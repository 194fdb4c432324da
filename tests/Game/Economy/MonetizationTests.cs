/*
 * Checks how the campaign a player came from selects a segment with its video and pricing policy,
 * and how video caps survive restarts. The cap test runs three launches in order on one folder, so
 * each depends on what the earlier ones saved. Its Watch helper plays the part of a player who
 * asks for a video and, if allowed, sees it through.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Backend.Client;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Tests.Support;

namespace Brindlewick.Tests.Game.Economy;

[Collection(nameof(MonetizationTests))]
public class MonetizationTests
{
    private static MonetizationManager Monetization => MonetizationManager.Instance;

    /// <summary>
    /// "Spring_MAI_2" matches whatever its case, but "mail" does not, so containing the letters
    /// "mai" is not enough. The two step limits differ, 7 and 5, so that the result tells which
    /// setting was read.
    /// </summary>
    [Theory]
    [InlineData("Spring_MAI_2", "RVCap.mai", 7, FlashSalePricing.NonPayer)]
    [InlineData("mail", null, 5, FlashSalePricing.Payer)]
    public void TheAttributionChoosesTheSegmentAndItsPolicy(
        string campaign,
        string? segment,
        int energySteps,
        FlashSalePricing pricing
    ) =>
        Isolated.Run(
            (campaign, segment, energySteps, pricing: (int)pricing),
            static expected =>
            {
                using var game = new LaunchedGame("""{"energy": {"rv.new.maxSteps": 5, "rv.all.maxSteps": 7}}""");
                AdjustSdkProvider.currentAttribution.setValue(new AdjustAttribution { campaign = expected.campaign });

                Assert.Equal(expected.segment, Monetization.playerSegmentation.segmentRewardedVideo.currentSegment);
                Assert.Equal(expected.energySteps, Monetization.policy.energyVideoMaxSteps);
                Assert.Equal(expected.pricing, (int)Monetization.getFlashSalePricing());
            }
        );

    [Fact]
    public void CapsHoldAcrossARestartAndOpenAgainOnTheNextDay() =>
        Isolated.AcrossRestarts(
            static folder =>
            {
                using var game = new LaunchedGame(folder: folder);
                // Counted once here, so that the next launch can tell the day's count, which is
                // kept, from the session's, which starts at 0.
                Monetization.logRewardedVideoSpeedUp();
                Assert.Equal(
                    [true, false],
                    [
                        Watch(ProgressiveVideoManager.MIXER_REROLL_VIDEO),
                        Watch(ProgressiveVideoManager.MIXER_REROLL_VIDEO),
                    ]
                );
                // Each placement has its own cap: the used-up reroll does not block the flash
                // sale. A placement that is not known is refused.
                Assert.True(Watch(ProgressiveVideoManager.FLASH_SALE_REFRESH));
                Assert.False(Watch("unknown"));
            },
            static folder =>
            {
                using var game = new LaunchedGame(
                    folder: folder,
                    now: new DateTimeOffset(2027, 1, 5, 15, 0, 0, TimeSpan.Zero)
                );
                Assert.Equal((1, 0), (Monetization.statusToday.rvSpeedUps, Monetization.statusSession.rvSpeedUps));
                // The reroll has opened again within the same day, but after this watch three
                // hours are not enough to open it once more. The flash sale stays shut all day.
                Assert.True(Watch(ProgressiveVideoManager.MIXER_REROLL_VIDEO));
                game.Driver.Frames.Time.Advance(TimeSpan.FromHours(3));
                Assert.False(Watch(ProgressiveVideoManager.MIXER_REROLL_VIDEO));
                Assert.False(Watch(ProgressiveVideoManager.FLASH_SALE_REFRESH));
            },
            static folder =>
            {
                // Five minutes past midnight UTC is enough for the flash sale: its cap follows the
                // calendar day, not a span of 24 hours.
                using var game = new LaunchedGame(
                    folder: folder,
                    now: new DateTimeOffset(2027, 1, 6, 0, 5, 0, TimeSpan.Zero)
                );
                Assert.True(Watch(ProgressiveVideoManager.FLASH_SALE_REFRESH));
                // The day's count is read after the server's answer, so the old 1 must not come
                // back with the synced record.
                Assert.True(
                    game.Driver.Frames.Await(ApiV2.Instance.updatePlayerFromBackend(BackendClient.LONG_TIMEOUT))
                );
                Assert.Equal(0, Monetization.statusToday.rvSpeedUps);
            }
        );

    /// <summary>
    /// Returns whether the video was allowed. The timer is updated first so that the check goes by
    /// the current clock, and only an allowed watch is recorded; a refused one leaves the cap as it
    /// was.
    /// </summary>
    private static bool Watch(string placement)
    {
        var caps = ProgressiveVideoManager.Instance;
        caps.updateTimer(placement);
        if (!caps.canWatchVideo(placement))
            return false;
        caps.updateRewardedVideoStatus(placement);
        return true;
    }
}
