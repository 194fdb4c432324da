/*
 * Yields, for the parity tests, actions that save a player's accumulated counters and the progress
 * of videos; the rows are played in order on one player, and each must change the record.
 */
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Backend.Time;
using Brindlewick.Game.Economy.Monetization;

namespace Brindlewick.Tests.Server.Parity;

public sealed class AnalyticsRows : IParityRows
{
    public IEnumerable<ParityRow> Rows()
    {
        yield return new UserInfoSaveAction(
            new AccumulatedUserInfo
            {
                mergedItems = 41,
                lastLevelUp = BackendTime.Now,
                totalSumFoAnimalModificationsInCoins = 300,
                todayMonetizationStatus = new() { rvSpeedUps = 2, lastUpdate = BackendTime.Now },
            }
        );

        yield return new SaveProgressiveVideoAction(new() { videoId = "first", savedDate = BackendTime.Now });
        yield return new SaveProgressiveVideoAction(new() { videoId = "second", savedDate = BackendTime.Now });
        // The id "first" comes back after "second" with a step and a time, so saving a known video
        // again must still change the record.
        yield return new SaveProgressiveVideoAction(
            new()
            {
                videoId = "first",
                currentRVStep = 1,
                timeTillNewRV = BackendTime.Now,
            }
        );
    }
}
