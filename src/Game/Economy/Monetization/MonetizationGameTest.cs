/*
 * Draws a developer panel with today's rewarded video count, the stored attribution and the video
 * segment, and with buttons that change the live player data. drawWidget stops at a warning while
 * the backend time is not valid, draws the video part only when there is user info, and draws the
 * segmentation either way.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.DevTools.Core;

namespace Brindlewick.Game.Economy.Monetization;

[UGameTestDeviceWidgetClass(100)]
public sealed class MonetizationGameTest : UGameTestWidget
{
    public override string getName() => "Monetization";

    public override bool isActive() => isPlayerLoaded;

    public override void drawWidget()
    {
        if (!BackendTimeManager.Instance.isTimeValid)
        {
            HelpBoxWarning("Game is paused and time is not valid");
            return;
        }
        if (AnalyticsManager.Instance.userInfo is { } userInfo)
            drawVideos(userInfo);
        drawSegmentation(MonetizationManager.Instance.playerSegmentation);
    }

    private void drawVideos(AccumulatedUserInfo userInfo)
    {
        Header("Rewarded Video");
        Label($"Watched today: {AnalyticsManager.Instance.getTodayWatchedRewardedVideos()}");
        Label($"Last rewarded video: {TimeUtilsMS.getDateAndTimeString(userInfo.lastRewardedVideo.asDeviceTime)}");
        // Changes the user info in memory only; unlike the button below, it asks for no save.
        if (Button("Last rewarded minus 6h"))
            userInfo.lastRewardedVideo -= TimeUtilsMS.hours(6);
        if (Button("Reset status date"))
        {
            // MonetizationManager.initAsync compares this date with the current day, so the effect
            // shows at the next init; until then the counts stay as they are.
            userInfo.todayMonetizationStatus.lastUpdate = BackendTime.Unknown;
            AnalyticsManager.Instance.saveUser(PendingActionMode.SaveImmediately);
        }
    }

    private void drawSegmentation(PlayerSegmentation segmentation)
    {
        Header("Segmentation");
        if (segmentation.attribution is { } attribution)
        {
            Label("Attribution:");
            Label($"Network: {attribution.network}");
            Label($"Campaign: {attribution.campaign}");
            Label($"AdGroup: {attribution.adGroup}");
            Label($"Creative: {attribution.creative}");
        }
        else
        {
            Label("Attribution: unknown");
        }
        Label($"RV Segment: {segmentation.segmentRewardedVideo.currentSegment}");
        // The attribution is kept, so a player from a matching campaign lands in the same segment
        // again.
        if (Button("Reset segments"))
            MonetizationManager.Instance.resetSegments();
    }
}
