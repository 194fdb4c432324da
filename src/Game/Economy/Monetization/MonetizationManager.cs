/*
 * Keeps the player's rewarded video segment and derives video caps, prices and advert rules from
 * it, from payments and from remote settings. init loads the stored segmentation, subscribes to
 * attribution, which may sort the player again later, sets the daily bonus pricing, updates the
 * segment and starts new daily counters when the last count is from another day. updateSegments
 * sorts and then writes the result to the device. Video counts go both to a session status and to
 * today's status in the user info, which is saved with the user.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Store.Ads;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Economy.Monetization;

/// <summary>
/// Set during init from account age, spins and payments, not from the segment, so it can differ
/// from FlashSalePricing.
/// </summary>
public enum DailyBonusPricing
{
    Payer,
    NonPayer,
}

/// <summary>
/// Follows the segment on each call; a player who has no segment yet gets Payer.
/// </summary>
public enum FlashSalePricing
{
    Payer,
    NonPayer,
}

public interface IRewardedVideoPolicyManager
{
    MonetizationPolicy policy { get; }
    bool isRewardedVideoAllowed();
}

/// <summary>Sorts the player into a segment, and answers what follows from it: video caps, prices and advert rules.</summary>
public sealed class MonetizationManager : AsyncManager<MonetizationManager>, IRewardedVideoPolicyManager
{
    public const string RV_SEGMENT_TYPE = "RVCap";
    public const string RV_SEGMENT_PAYING_USER = "RVCap.customer";
    public const string RV_SEGMENT_MAI = "RVCap.mai";
    public const string RV_SEGMENT_NON_PAYERS = "RVCap.nopayments";
    public const string RV_SEGMENT_DEFAULT = "RVCap.default";
    public const string BALANCE_ID_DISABLE_ADS = "disableAds";
    private const string CAMPAIGN_PATTERN_MAI = "MAI";
    private const string KEY = "monetization.segmentation";
    /// <summary>
    /// In milliseconds: 259,200,000 is 3 days.
    /// </summary>
    private const long DAILY_BONUS_PRICING_CHANGE_INTERVAL = 259_200_000;
    private const int TASKS_BEFORE_ADS = 3;

    public static readonly SegmentDefinition rvCapSegmentation = new(RV_SEGMENT_TYPE, RV_SEGMENT_DEFAULT);

    /// <summary>Whether the offer to remove adverts may be shown.</summary>
    public readonly BehaviorSubject<bool> allowDisableAds = new(false);

    public static long TIME_FOR_NON_PAYERS =>
        TimeUtilsMS.days(RemoteConfig.getInt("energy", "rv.segment.nonPayerDays", 3));

    public PlayerSegmentation playerSegmentation { get; set; } = new();

    public DailyBonusPricing dailyBonusPricing { get; set; }

    public MergeMonetizationStatus statusSession { get; } = new();

    /// <summary>
    /// Looked up on each use because startNewDay replaces the object; a kept reference would go on
    /// counting in the old one.
    /// </summary>
    public MergeMonetizationStatus statusToday => userInfo.todayMonetizationStatus;

    /// <summary>Read afresh from the remote configuration each time.</summary>
    public MonetizationPolicy policy =>
        MonetizationPolicy.getMonetizationPolicy(
            isNonPayer || GameRegionConfig.currentRegionType == GameRegionType.ChinaIOS ? "all"
            : segment.currentSegment == RV_SEGMENT_PAYING_USER ? "payer"
            : "new"
        );

    private static AccumulatedUserInfo userInfo => AnalyticsManager.Instance.getUserInfo();

    private static long accountAge => BackendTime.Now.timeSince(Api.player.created);

    private static bool hasPaid => PaymentsManager.Instance.hasMadeRealPayments();

    private SegmentInfo segment => playerSegmentation.segmentRewardedVideo;

    /// <summary>
    /// A null segment is not a non-payer, so a player not yet sorted gets the "new" policy, except
    /// in the ChinaIOS region, where the policy is "all" for everyone.
    /// </summary>
    private bool isNonPayer => segment.currentSegment is RV_SEGMENT_MAI or RV_SEGMENT_NON_PAYERS;

    public override IEnumerator init()
    {
        yield return initAsync();
    }

    public bool isRewardedVideoAllowed()
    {
        // Zero or less means no cap. With a limit of 20, a video is allowed after 19 watched and
        // refused after 20.
        var limit = policy.speedUpRewardedDailyLimit;
        return limit <= 0 || AnalyticsManager.Instance.getTodayWatchedRewardedVideos() < limit;
    }

    public FlashSalePricing getFlashSalePricing() => isNonPayer ? FlashSalePricing.NonPayer : FlashSalePricing.Payer;

    /// <summary>
    /// Any one reason is enough. Tasks that are not loaded count as 0 done, so adverts stay off
    /// until at least 3 finished tasks can be seen.
    /// </summary>
    public bool isAdsDisabled() =>
        (TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() ?? 0) < TASKS_BEFORE_ADS
        || hasPaid
        || BalancesManager.Instance.getBalance(BALANCE_ID_DISABLE_ADS).value > 0;

    public bool allowDisableAdsPurchase() => TurnOffAdsRoute.canDisableAds() && !isAdsDisabled();

    public void refreshDisableAds() => allowDisableAds.setValue(allowDisableAdsPurchase());

    /// <summary>
    /// A null grace period fails the pattern and blocks interstitials, while 0 hours means no wait.
    /// With the fallback of 72, the account must be at least 72 hours old.
    /// </summary>
    public bool canShowInterstitial() =>
        !isAdsDisabled() && getInterstitialGraceHours() is { } hours && accountAge >= TimeUtilsMS.hours(hours);

    public void updateSegments()
    {
        updateRewardedVideoSegments();
        saveSegments();
    }

    /// <summary>
    /// A fresh SegmentInfo also drops the reported flag, so the segment is logged again even when
    /// it comes out the same.
    /// </summary>
    public void resetSegments()
    {
        playerSegmentation.segmentRewardedVideo = new SegmentInfo();
        updateSegments();
    }

    public void logRewardedVideoSpeedUp() => count(status => status.rvSpeedUps++);

    public void logRewardedVideoBubble() =>
        count(status =>
        {
            status.rvUnlockedBubbles++;
            status.mergesOnLastRvBubble = userInfo.mergedItems;
        });

    private static bool shouldCheckMaxInterstitials() =>
        RemoteConfig.getBool(InterstitialConfigBuilder.CONFIG_TAG, "useMaxConfig");

    /// <summary>How old the account must be before its first interstitial; null while they are switched off.</summary>
    private static int? getInterstitialGraceHours()
    {
        // When switched on, the mediation's test decides alone: allowInterstitials and
        // gracePeriodHours are not read.
        if (shouldCheckMaxInterstitials())
            return MaxInterstitialAbTest.Instance.showMaxInterstitials() is { showInterstitials: true } test
                ? test.minTimeSinceInstallHours
                : null;
        return RemoteConfig.getBool(InterstitialConfigBuilder.CONFIG_TAG, "allowInterstitials")
            ? RemoteConfig.getInt(InterstitialConfigBuilder.CONFIG_TAG, "gracePeriodHours", 72)
            : null;
    }

    private async Task initAsync()
    {
        // Must finish before the steps below, which read and change playerSegmentation; loading
        // later would overwrite a fresh attribution or segment.
        playerSegmentation = await SecuredKeyValue.readAsync<PlayerSegmentation>(KEY) ?? new PlayerSegmentation();
        AdjustSdkProvider.currentAttribution.subscribe(LocalApi.ManagersContext, onAttributionReady);
        setDailyBonusPricing();
        updateSegments();
        LocalApi.Instance.playerUpdate.subscribe(LocalApi.ManagersContext, refreshDisableAds);
        if (!BackendTime.isSameDeviceDay(statusToday.lastUpdate, BackendTime.Now))
            startNewDay();
    }

    private void startNewDay()
    {
        // Read before the next line replaces the status and its counts.
        var hadCounts = statusToday.rvSpeedUps + statusToday.rvUnlockedBubbles > 0;
        userInfo.todayMonetizationStatus = new MergeMonetizationStatus();
        // Unsaved, the old counts would come back with the server's next record.
        if (hadCounts)
            AnalyticsManager.Instance.saveUser(PendingActionMode.SaveLater);
    }

    private void setDailyBonusPricing()
    {
        // All three conditions must hold for NonPayer; an account of exactly 3 days still gets
        // Payer.
        var neverSpent =
            accountAge > DAILY_BONUS_PRICING_CHANGE_INTERVAL && userInfo.dailyBonusCrystalsSpins == 0 && !hasPaid;
        dailyBonusPricing = neverSpent ? DailyBonusPricing.NonPayer : DailyBonusPricing.Payer;
    }

    private void onAttributionReady(AdjustAttribution? adjustAttribution)
    {
        // Without this, a null value would fail below instead of leaving the stored attribution in
        // place.
        if (adjustAttribution == null)
            return;
        playerSegmentation.attribution = new PlayerAttribution
        {
            campaign = adjustAttribution.campaign,
            adGroup = adjustAttribution.adgroup,
            creative = adjustAttribution.creative,
            network = adjustAttribution.network,
        };
        updateSegments();
    }

    // Only a payment moves a player out of a segment.
    private void updateRewardedVideoSegments()
    {
        var old = segment.currentSegment;
        // A payment wins over the stored segment, and findFirstSegment runs only while there is
        // none. A player already stored as RVCap.nopayments therefore stays there when an MAI
        // campaign arrives later.
        segment.currentSegment = hasPaid ? RV_SEGMENT_PAYING_USER : old ?? findFirstSegment();
        // Each segment is logged once. A null segment is logged and marked too, and the later move
        // from null to RVCap.nopayments is logged because the value changed.
        if (segment.currentSegment == old && segment.isReported)
            return;
        segment.isReported = true;
        AnalyticsManager.Instance.logUserSegment(rvCapSegmentation, segment);
    }

    /// <summary>
    /// The campaign is checked before the age, so a matching player is sorted on the first day; the
    /// match is case-sensitive. Null leaves the player unsorted, and the next updateSegments tries
    /// again.
    /// </summary>
    private string? findFirstSegment()
    {
        if (playerSegmentation.attribution?.campaign?.Contains(CAMPAIGN_PATTERN_MAI, StringComparison.Ordinal) == true)
            return RV_SEGMENT_MAI;
        return accountAge > TIME_FOR_NON_PAYERS ? RV_SEGMENT_NON_PAYERS : null;
    }

    private void saveSegments() => SecuredKeyValue.writeAsyncLater(KEY, playerSegmentation, null);

    /// <summary>
    /// The session status lives in memory only, while today's status is saved with the user. The
    /// date stamped here lets initAsync keep the counts when the game restarts on the same day.
    /// </summary>
    private void count(Action<MergeMonetizationStatus> change)
    {
        change(statusSession);
        change(statusToday);
        statusToday.lastUpdate = BackendTime.Now;
        AnalyticsManager.Instance.saveUser(PendingActionMode.SaveLater);
    }
}
