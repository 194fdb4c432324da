/*
 * Runs one visit to the coins video, from the first showing to the payout. showVideo leads to
 * showReward when the video was watched, and the pop-up there leads to a claim, a close or one
 * more video through showVideo again. The instance carries watchCount and isRewardGiven across
 * those steps, and a video that was not watched goes to onEnd.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store.CoinsForVideo;

/// <summary>Pays coins for a video. A second video right after it raises the reward instead of adding to it.</summary>
public sealed class DailyRewardedVideoRoute(VideoAdReferrer referrer, GameScene scene, CallbackVoid? callback)
{
    public const int FIRST_REWARD = 60;
    public const int SECOND_REWARD = 150;

    private int watchCount;
    private bool isRewardGiven;

    /// <summary>
    /// The total for the route, not the sum of its videos: one video gives 60, two give 150 rather
    /// than 210.
    /// </summary>
    private int earnedCoins =>
        watchCount switch
        {
            0 => 0,
            1 => FIRST_REWARD,
            _ => SECOND_REWARD,
        };

    public static void startRewardedVideoRoute(VideoAdReferrer referrer, GameScene scene, CallbackVoid? callback) =>
        new DailyRewardedVideoRoute(referrer, scene, callback).showVideo();

    private void showVideo() =>
        GameRewardedVideo.Viewer.showVideoAndLoadNextRoute(
            GameRewardedVideo.createReferer(referrer),
            watched =>
            {
                if (watched)
                    showReward();
                else
                    onEnd();
            }
        );

    private void showReward()
    {
        // Counted before the parameters are built, because earnedCoins and the offer of another
        // video both read it.
        watchCount++;
        var parameters = new RewardedVideoPopUp.Params(
            earnedCoins,
            watchCount == 1 && GameRewardedVideo.Manager.isReadyToShow(),
            scene as IScenePrizeDestinations
        );
        RewardedVideoPopUp.createPopUp(
            scene,
            parameters,
            popUp =>
            {
                popUp.onClaimClick.AddListener(giveReward);
                popUp.signalOnClose.AddListener(onEnd);
                popUp.signalOnWatchMore.AddListener(() =>
                {
                    // The payout has to wait here: were onEnd to run now, it would pay 60 and
                    // isRewardGiven would then block the 150.
                    popUp.hide();
                    showVideo();
                });
            },
            onRefused: onEnd
        );
        Statistics2.logFlowPoint("RewardedVideoTask", $"Video{watchCount}");
    }

    private void giveReward()
    {
        // A claim followed by a close arrives here twice, and the flag lets only the first pay.
        // Zero means that no video was watched.
        if (isRewardGiven || earnedCoins == 0)
            return;
        isRewardGiven = true;
        CoinsManager.Instance.addCoins(
            earnedCoins,
            RefererCategory.CoinsForVideo,
            currentEvent: null,
            productId: "",
            PendingActionMode.SaveImmediately
        );
    }

    // However the route ends, the player keeps what the videos watched so far have earned.
    private void onEnd()
    {
        giveReward();
        callback?.Invoke();
    }
}
