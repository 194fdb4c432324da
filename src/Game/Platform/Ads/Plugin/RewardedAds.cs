/*
 * Holds the shared state of the ad plug-in: its config, whether it was started, which advert types
 * are switched on and the callbacks of the pending show. A type must be switched on and the config
 * set before the start, which happens once and sends the config known by then; until then loads
 * are ignored and shows refused. A show stores its callback, pauses the sound and goes to the
 * provider. The answer returns through lastCallback, which frees the slot, resumes the sound and
 * tells the caller.
 */
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Ads.Plugin;

public enum AdType
{
    RewardedVideo = 1,
    Interstitial = 2,
}

/// <summary>The facade over the ad plug-in: starts it once, and lets one show at a time be pending with the sound paused.</summary>
public static class RewardedAds
{
    /// <summary>Seconds for which a "yes, one is ready" of the plug-in is reused.</summary>
    private const float MAX_SUCCESS_AVAILABILITY = 5;

    private static readonly IRewardedAdsProvider provider = RewardedAdsProvider.getProvider();
    /// <summary>
    /// When each type was last found ready, in Clock.Time. Only a "yes" is stored, so after a "no"
    /// the provider is asked again on the next check.
    /// </summary>
    private static readonly Dictionary<AdType, float> lastSuccessAvailability = [];
    private static JSONObject? networkId;
    /// <summary>
    /// Set when the start is requested, whereas networkInitMade is set when the provider calls
    /// back.
    /// </summary>
    private static bool isInitMade;
    private static bool networkInitMade;
    /// <summary>
    /// Not null while a show is pending, which blocks a new show of either type.
    /// </summary>
    private static CallbackSuccess? fnLastCallback;
    private static CallbackVoid? fnLastVideoClickCallback;

    /// <summary>
    /// Setting this starts and loads nothing by itself; performInit and load read it when they are
    /// called.
    /// </summary>
    public static bool isRewardedVideoEnabled { get; set; }

    public static bool isInterstitialEnabled { get; set; }

    public static void setConfig(JSONObject config)
    {
        // Stored before performInit, which sends it. If no type is switched on yet, it waits here
        // for a later performInit; after the start, a new config is stored but not sent.
        networkId = config;
        performInit();
    }

    public static void setConfig(string newNetworkId) =>
        setConfig(RewardedAdsMobile.createConfigForNetworkId(newNetworkId));

    /// <summary>Starts the plug-in, once, as soon as either kind of advert is switched on.</summary>
    public static void performInit()
    {
        if (isInitMade || !(isRewardedVideoEnabled || isInterstitialEnabled))
            return;
        // Set before the provider is called, so that a nested performInit cannot start it twice.
        isInitMade = true;
        provider.init(networkId, () => networkInitMade = true);
    }

    public static Task initAndWait()
    {
        // At least one type must be switched on by now; otherwise nothing starts, and the wait
        // lasts until a later performInit succeeds.
        performInit();
        return Wait.Until(() => networkInitMade);
    }

    public static LoadingTask getInitAndWaitLoadingTask() => LoadingTaskAsync.create(initAndWait);

    public static ILoadingTaskV2 getInitLoadingTaskV2() => LoadingTaskV2.create("RewardedAds.performInit", performInit);

    public static ILoadingTaskV2 getRewardedLoadingTaskV2() =>
        LoadingTaskV2.create("RewardedAds.loadRewarded", loadRewarded);

    public static ILoadingTaskV2 getInterstitialLoadingTaskV2() =>
        LoadingTaskV2.create("RewardedAds.loadInterstitial", loadInterstitial);

    /// <summary>The plug-in asks for no consent of its own.</summary>
    public static bool hasConsentFlow() => false;

    public static void enableDebug() => provider.enableDebug();

    public static bool canShowRewarded() => canShow(AdType.RewardedVideo);

    public static bool canShowInterstitial() => canShow(AdType.Interstitial);

    public static bool canShow(AdType type) =>
        isInitMade && isAdEnabled(type) && fnLastCallback == null && isAdAvailable(type);

    public static void loadRewarded() => load(AdType.RewardedVideo);

    public static void loadInterstitial() => load(AdType.Interstitial);

    public static void load(AdType type)
    {
        // An advert that is already available is not requested again, so repeated calls send
        // nothing while one is ready.
        if (!isInitMade || !isAdEnabled(type) || isAdAvailable(type))
            return;
        if (type == AdType.RewardedVideo)
            provider.loadRewarded();
        else
            provider.loadInterstitial();
    }

    public static void showVideo(CallbackSuccess callback, CallbackVoid? onVideoClick = null) =>
        showAd(AdType.RewardedVideo, callback, onVideoClick);

    public static void showInterstitial(CallbackSuccess callback, CallbackVoid? onVideoClick = null) =>
        showAd(AdType.Interstitial, callback, onVideoClick);

    /// <summary>Calls back exactly once; at once with false when no advert can be shown.</summary>
    public static void showAd(AdType type, CallbackSuccess callback, CallbackVoid? onClick)
    {
        if (!canShow(type))
        {
            callback(false);
            return;
        }
        var shortAdName = getShortNameByAdType(type);
        onBeforeAd(shortAdName);
        // The pause and both callbacks must be in place before the provider is called, because it
        // may answer within the call, as RewardedAdsEmptyProvider does.
        fnLastVideoClickCallback = onClick;
        fnLastCallback = success =>
        {
            onAfterAd(shortAdName);
            callback(success);
        };

        // The show uses up the advert, so the remembered "yes" is dropped; otherwise it could
        // still be reported as ready for up to 5 s.
        lastSuccessAvailability.Remove(type);
        if (type == AdType.RewardedVideo)
            provider.showVideo(lastCallback, onVideoClick);
        else
            provider.showInterstitial(lastCallback, onVideoClick);
    }

    /// <summary>Asks for an advert and checks once a second until one is ready or the time is up.</summary>
    public static async Task waitUntilFillRateAsync(AdType type, float maxWaitTime)
    {
        load(type);
        if (isAdAvailable(type))
            return;
        var start = Clock.Time;
        // The wait is in whole steps of about a second, with at least one step. With maxWaitTime
        // 6.5, the check at 6 s goes on and the one at 7 s ends it. No result is returned, so the
        // caller has to ask for availability afterwards.
        do
        {
            await Wait.Milliseconds(1000);
        } while (!isAdAvailable(type) && Clock.Time - start < maxWaitTime);
    }

    private static bool isAdEnabled(AdType type) =>
        type switch
        {
            AdType.RewardedVideo => isRewardedVideoEnabled,
            AdType.Interstitial => isInterstitialEnabled,
            _ => false,
        };

    private static bool isAdAvailable(AdType type)
    {
        // A "yes" found at time 100 is reused up to 105 without asking the provider; at 106 the
        // provider is asked again.
        if (lastSuccessAvailability.TryGetValue(type, out var time) && Clock.Time - time <= MAX_SUCCESS_AVAILABILITY)
            return true;
        var isAvailable =
            isInitMade
            && (type == AdType.RewardedVideo ? provider.isVideoAvailable() : provider.isInterstitialAvailable());
        if (isAvailable)
            lastSuccessAvailability[type] = Clock.Time;
        return isAvailable;
    }

    private static string getShortNameByAdType(AdType type) => type == AdType.RewardedVideo ? "RewVid" : "Inters";

    /// <summary>
    /// Paired with onAfterAd, which the stored callback runs before the caller's, so the caller
    /// continues with the sound back on.
    /// </summary>
    private static void onBeforeAd(string shortAdName)
    {
        Mixer.Paused = true;
        AnrCheck.setMessage($"{shortAdName}.st");
    }

    private static void onAfterAd(string shortAdName)
    {
        Mixer.Paused = false;
        AnrCheck.setMessage($"{shortAdName}.fn");
    }

    // The slot is freed first, so that the caller may start the next show from its callback.
    private static void lastCallback(bool success) => Interlocked.Exchange(ref fnLastCallback, null)?.Invoke(success);

    /// <summary>
    /// Taking the callback out of its field means that only the first click of a show is passed on.
    /// The argument is ignored, and a callback left unused is replaced by the next show.
    /// </summary>
    private static void onVideoClick(bool success) =>
        Interlocked.Exchange(ref fnLastVideoClickCallback, null)?.Invoke();
}
