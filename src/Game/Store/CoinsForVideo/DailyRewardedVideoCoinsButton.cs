/*
 * Shows a store banner that pays coins for watching a video. A click hands over to
 * DailyRewardedVideoRoute, which shows the video and pays the coins; this widget only reports the
 * start and the end through its two signals.
 */
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.CoinsForVideo;

/// <summary>The store's offer of coins for a video. It has no daily limit.</summary>
public sealed class DailyRewardedVideoCoinsButton : Widget
{
    public readonly SignalVoid onWatchStarted = new();
    public readonly SignalVoid onWatchFinished = new();

    /// <summary>
    /// Set by the first click that finds an active scene and not cleared here, so one button starts
    /// at most one route.
    /// </summary>
    private bool isWatchVideoClicked;

    public DailyRewardedVideoCoinsButton()
    {
        var watchVideoButton = new RewardedVideoButton(
            Theme.videoButton(width: 290, height: 110).Named("coins-for-video")
        );
        watchVideoButton.signalOnClick.AddListener(onWatchVideoClick);
        var words = new Column(align: Align.Left)
        {
            Theme.heading("Free coins", 40).With(label => label.MaxWidth = 300),
            Theme.amount().With(label => label.text = $"+{DailyRewardedVideoRoute.FIRST_REWARD}"),
        };
        Add(StoreShelf.banner(Shapes.greenCard, new Picture("store/coins-for-video", 190), words, watchVideoButton));
    }

    private void onWatchVideoClick()
    {
        if (isWatchVideoClicked || GameScene.activeScene is not { } scene)
            return;
        isWatchVideoClicked = true;
        onWatchStarted.Invoke();
        DailyRewardedVideoRoute.startRewardedVideoRoute(
            VideoAdReferrer.BuyCoinsFreeVideo,
            scene,
            () =>
            {
                // The route can end after its scene is gone; listeners are told only while the
                // scene still exists.
                if (scene.Exists())
                    onWatchFinished.Invoke();
            }
        );
    }
}
