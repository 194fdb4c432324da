/*
 * Feeds the deltaDNA client in three stages: init stores the settings, start passes them on with
 * the user id, and trackEvent records events. With settings but no successful start, trackEvent
 * parks events in pendingEvents, and a successful start replays them through the same method.
 * Without settings, events are dropped rather than held, so init has to come before the first
 * event that matters.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics;

/// <summary>Starts the event-analytics client and holds back, in order, what is reported before the start.</summary>
public sealed class DeltaDnaSdk : Singleton<DeltaDnaSdk>
{
    public sealed class Config
    {
        public string productionKey = "";
        public string developmentKey = "";
        public bool isDebug;
        public bool debugOutput;
        public string collectEndpoint = "";
        public string engageEndpoint = "";
    }

    private List<(string name, StatisticsParameters? data)> pendingEvents = [];
    private Config? config;
    private bool isStarted;

    public bool isEnabled => config != null;

    public void init(Config newConfig) => config = newConfig;

    public void start(string userId)
    {
        if (config == null)
            return;
        try
        {
            PlatformServices.deltaDna?.start(
                new(
                    config.developmentKey,
                    config.productionKey,
                    config.isDebug,
                    config.collectEndpoint,
                    config.engageEndpoint
                ),
                userId
            );
        }
        catch (Exception error)
        {
            // A failed start leaves isStarted false, so events go on being held and a later call
            // to start can try again.
            Log.Warning(error is IOException ? error.Message : error.ToString());
            return;
        }
        if (config.debugOutput)
            Log.Info($"[DeltaDnaSdk] Init: UserId={userId}");

        // Set before the replay, because trackEvent would otherwise put each held event back on
        // the list. The replay checks doNotReport again, so events held earlier can still be
        // dropped here.
        isStarted = true;
        (var held, pendingEvents) = (pendingEvents, []);
        foreach (var (name, data) in held)
            trackEvent(name, data);
    }

    public void trackEvent(string name, StatisticsParameters? data)
    {
        if (Statistics2.doNotReport || !isEnabled)
            return;
        if (isStarted)
            Attempt.run(() => PlatformServices.deltaDna?.recordEvent(createEvent(name, data)));
        else
            pendingEvents.Add((name, data));
    }

    private DeltaDnaEvent createEvent(string name, StatisticsParameters? data)
    {
        var parameters = new Dictionary<string, object?>();
        foreach (var (key, value) in data?.values ?? [])
        {
            // Text is tested first. Of the rest, a value cast to Boolean is true only above zero,
            // so 1 gives true and 0 gives false; others go out as integers.
            parameters[key] = value switch
            {
                { type: StatisticsParameters.Type.String } => value.stringValue,
                { castType: StatisticsParameters.Type.Boolean } => value.intValue > 0,
                _ => value.intValue,
            };
        }
        if (config is { debugOutput: true })
            Log.Info($"[DeltaDnaSdk] Event: {name}\n{Statistics2_Log.describe(data)}");
        return new DeltaDnaEvent(name, parameters);
    }
}
