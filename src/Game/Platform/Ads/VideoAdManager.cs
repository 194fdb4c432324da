/*
 * Publishes whether one kind of advert can be shown and counts its impressions in the analytics
 * storage. init stores the config, applies the player rule and starts a polling loop that ends
 * with the game's cancellation token. Each poll asks the facade and passes the answer to
 * setFillRate, which joins it with the player rule and publishes the result. Derived managers set
 * the facade's switch for their kind and can add work after each poll.
 */
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Startup;

namespace Brindlewick.Game.Platform.Ads;

public interface IVideoAdManager
{
    /// <summary>Polled, so up to ten seconds old; <see cref="isReadyToShow"/> asks now.</summary>
    IBehaviorSubject<bool> videoAvailability { get; }
    bool isReadyToShow();
    int getWatchedVideosQuantity();
}

/// <summary>Keeps the availability of one kind of advert fresh and counts the player's impressions of it.</summary>
public abstract class VideoAdManager<TSelf, TConfig>(AdType type, string impressionsKey)
    : Singleton<TSelf>,
        IVideoAdManager
    where TSelf : VideoAdManager<TSelf, TConfig>, new()
    where TConfig : class, IVideoAdConfig
{
    protected const int POLL_WHILE_READY_MS = 10_000;
    /// <summary>
    /// Shorter than the other interval, so that an advert that arrives is noticed within about a
    /// second.
    /// </summary>
    private const int POLL_WHILE_EMPTY_MS = 1000;

    /// <summary>The player may see this kind of advert. Once true it stays true.</summary>
    public readonly BehaviorSubject<bool> isVideoEnabled = new(false);
    public readonly BehaviorSubject<bool> wasShownInSession = new(false);

    public IBehaviorSubject<bool> videoAvailability { get; } = new BehaviorSubject<bool>(false);

    protected TConfig? config { get; private set; }

    public virtual void init(IOstrelGameApi gameApi, TConfig newConfig)
    {
        // Has to be set first: refreshAvailability returns at once while config is null.
        config = newConfig;
        refreshAvailability();
        checkVideoAvailability();
        refreshButton(gameApi.context.getCancellationToken()).Forget();
    }

    /// <summary>
    /// The published value brings in the player rule and the facade brings in the present state. An
    /// advert lost since the last poll thus gives false although videoAvailability is still true.
    /// </summary>
    public virtual bool isReadyToShow() => videoAvailability.value && RewardedAds.canShow(type);

    public int getWatchedVideosQuantity() => OstrelAnalytics.Instance.getIntDataKey(impressionsKey);

    public void saveImpression()
    {
        wasShownInSession.setValue(true);
        OstrelAnalytics.Instance.setDataKey(impressionsKey, getWatchedVideosQuantity() + 1);
    }

    public void checkVideoAvailability() => setFillRate(RewardedAds.canShow(type));

    /// <summary>Asks the player rule again and sets the facade's switch by it. Nothing before <see cref="init"/>.</summary>
    public void refreshAvailability()
    {
        if (config == null)
            return;
        if (!isVideoEnabled.value)
            isVideoEnabled.setValue(config.canShowVideoForPlayer());
        // Runs on every refresh, so a player who becomes eligible later gets the switch turned on
        // without another init.
        updateSwitch(onlyIfCanShow: config.preloadPolicy.HasFlag(VideoAdPreloadPolicy.OnlyPreloadIfCanShow));
    }

    /// <summary>
    /// The switch is set before the plug-in is initialised and the advert loaded, so both run under
    /// the right setting. With manualInit the initialising step is left out and the load follows
    /// directly.
    /// </summary>
    protected static ILoadingTaskV2 createPreloadTask(
        string listId,
        string updateId,
        bool manualInit,
        ILoadingTaskV2 load
    ) =>
        LoadingTaskV2.create(
            listId,
            [
                LoadingTaskV2.create(updateId, () => Instance.refreshAvailability()),
                .. manualInit ? [] : new[] { RewardedAds.getInitLoadingTaskV2() },
                load,
            ]
        );

    protected abstract void updateSwitch(bool onlyIfCanShow);

    /// <summary>
    /// Awaited before the next poll, so a slow override delays it.
    /// </summary>
    protected virtual Task afterPoll(CancellationToken token) => Task.CompletedTask;

    private void setFillRate(bool fillRate)
    {
        // While nothing is available the player rule is asked again, before the next line reads
        // it. Once a video is available that question is skipped.
        if (!videoAvailability.value)
            refreshAvailability();
        videoAvailability.setValue(fillRate && isVideoEnabled.value);
    }

    private async Task refreshButton(CancellationToken token)
    {
        while (!token.IsCancellationRequested)
        {
            var isReady = RewardedAds.canShow(type);
            setFillRate(isReady);
            // The interval follows the facade's answer, not the published value: with an advert
            // loaded for a player who may not see it yet, the next look comes after 10,000 ms.
            await Wait.Milliseconds(isReady ? POLL_WHILE_READY_MS : POLL_WHILE_EMPTY_MS, token);
            await afterPoll(token);
        }
    }
}
