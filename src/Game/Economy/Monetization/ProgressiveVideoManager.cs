/*
 * Decides whether a placement may offer another rewarded video, from a daily count and a wait
 * after each video. init builds the table of limits and then resets an entry for each placement
 * that lacks one, because the checks need both. The limits stay in memory, while the counters
 * belong to the player record and go out as save actions. A new day is noticed only in
 * updateTimer, so call it before asking canWatchVideo.
 */
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Economy.Monetization;

/// <param name="interval">The wait after a video, in milliseconds.</param>
public sealed record ProgressiveVideoParameters(int videosPerDay, long interval);

/// <summary>
/// Caps the rewarded videos of a placement per local day. A placement calls <see cref="updateTimer"/>, asks
/// <see cref="canWatchVideo"/>, and after a paid video calls <see cref="updateRewardedVideoStatus"/>.
/// </summary>
public sealed class ProgressiveVideoManager : Manager<ProgressiveVideoManager>
{
    /// <summary>
    /// The ids key both the limits and the saved counters, so renaming one would leave the player's
    /// old count behind under the former id.
    /// </summary>
    public const string MIXER_REROLL_VIDEO = "mixer_reroll_video";
    public const string WEEKEND_TOURNAMENT_REFRESH_TASK = "weekend_tournament_refresh_task";
    public const string FLYING_BONUS_VIDEO = "flying_bonus_video";
    public const string BATTLE_PASS_STAGE_SKIP = "battle_pass_video";
    public const string FLASH_SALE_REFRESH = "refresh_flash_sale";

    private Dictionary<string, ProgressiveVideoParameters> progressiveParams = [];

    /// <summary>
    /// Fetched from the current player on each use, so a replaced player record is picked up.
    /// </summary>
    public PlayerProgressiveVideo progressiveVideo => LocalApi.player.progressiveVideo;

    public override void init()
    {
        // Must run first: saveBasicData walks the table that is filled here.
        initParameters();
        saveBasicData();
    }

    public ProgressiveVideoParameters? getParametersById(string id) => progressiveParams.GetValueOrDefault(id);

    /// <summary>Resets the placement when its count is from another local day.</summary>
    public void updateTimer(string id)
    {
        if (
            progressiveVideo.tryGetVideoDataById(id) is { } data
            && !BackendTime.isSameDeviceDay(data.savedDate, BackendTime.Now)
        )
            reset(data);
    }

    public bool canWatchVideo(string id) => isTimeForVideo(id) && GameRewardedVideo.Manager.isReadyToShow();

    /// <summary>
    /// False for an id without an entry or without limits, since a comparison with null is false. A
    /// cap of 2 allows steps 0 and 1; a cap of 0 allows none, unlike the daily limit in
    /// MonetizationManager, where 0 means no cap.
    /// </summary>
    public bool isTimeForVideo(string id) =>
        progressiveVideo.tryGetVideoDataById(id) is { } data
        && data.currentRVStep < getParametersById(id)?.videosPerDay
        && BackendTime.Now >= data.timeTillNewRV;

    public void updateRewardedVideoStatus(string id)
    {
        if (progressiveVideo.tryGetVideoDataById(id) is not { } data || getParametersById(id) is not { } limits)
            return;
        data.currentRVStep++;
        // The wait runs from this call: with 2 hours, a video rewarded at 10:00 allows the next
        // from 12:00.
        data.timeTillNewRV = BackendTime.Now + limits.interval;
        ApiPendingActions.Instance.addAction(new SaveProgressiveVideoAction(data), PendingActionMode.SaveLater);
    }

    /// <summary>
    /// Gives a point in time, not a remaining duration.
    /// </summary>
    public BackendTime getTimeTillRv(string id) =>
        progressiveVideo.tryGetVideoDataById(id)?.timeTillNewRV ?? BackendTime.Unknown;

    /// <summary>
    /// savedDate is set here and not on each video, so it marks the day the count belongs to. The
    /// wait is cleared as well: a 24-hour wait begun yesterday evening ends at the first
    /// updateTimer call today.
    /// </summary>
    private static void reset(ProgressiveVideoData data)
    {
        data.savedDate = BackendTime.Now;
        data.currentRVStep = 0;
        data.timeTillNewRV = BackendTime.Unknown;
        ApiPendingActions.Instance.addAction(new SaveProgressiveVideoAction(data), PendingActionMode.SaveImmediately);
    }

    private void initParameters()
    {
        // Read once, so MonetizationManager should have sorted the player before this runs; a
        // segment that changes later does not alter these limits.
        var policy = MonetizationManager.Instance.policy;
        progressiveParams = new()
        {
            [MIXER_REROLL_VIDEO] = new(policy.mixerRerollVideoPerDay, policy.mixerRerollVideoInterval),
            [WEEKEND_TOURNAMENT_REFRESH_TASK] = new(
                policy.weekendTournamentRefreshTaskVideosPerDay,
                policy.weekendTournamentRefreshTaskVideosInterval
            ),
            [FLYING_BONUS_VIDEO] = new(
                RemoteConfig.getInt("flyingBonus", "videosPerDay", 5),
                TimeUtilsMS.minutes(RemoteConfig.getInt("flyingBonus", "cooldownOnCollectedMinutes", 10))
            ),
            [BATTLE_PASS_STAGE_SKIP] = new(policy.battlePassSkipVideosPerDay, policy.battlePassSkipVideosInterval),
            [FLASH_SALE_REFRESH] = new(1, TimeUtilsMS.hours(24)),
        };
    }

    private void saveBasicData()
    {
        // Existing entries are skipped, so a restart keeps the day's counts. The filter runs
        // during the loop, so nothing called here may add to progressiveParams.
        foreach (var id in progressiveParams.Keys.Where(id => progressiveVideo.tryGetVideoDataById(id) == null))
            reset(new ProgressiveVideoData { videoId = id });
    }
}
