/*
 * Forwards only the events listed in its Config to the Adjust SDK, with the token in place of the
 * event name. Events arrive by two paths: logEvent, from the general fan-out, and the static
 * logDirectEvent, which goes through lastInstance. Both look the name up in supportedEvents and
 * end in sendAdjustMessage. An instance has to be constructed before direct events can go out.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Sends events to the attribution service, which knows them only by the tokens it has issued.</summary>
public sealed class Statistics2_Adjust : EmptyStatisticsProvider
{
    public const string TOKEN_KEY = "token";

    public sealed record EventConfig(string eventName = "", string? token = "", bool sendParameters = false);

    public sealed class Config
    {
        public bool isDebug;
        public string appToken = "";
        public List<EventConfig> events = [];

        /// <summary>Whether listed events are also taken from the general fan-out.</summary>
        public bool automaticDelivery = true;
    }

    private static Statistics2_Adjust? lastInstance;

    private readonly Dictionary<string, EventConfig> supportedEvents = [];
    private readonly AdjustSdkProvider provider = new();
    private readonly bool isDebug;
    private readonly bool automaticDelivery;

    public Statistics2_Adjust(Config config)
    {
        // When a name is listed twice, the later entry wins.
        foreach (var entry in config.events)
            supportedEvents[entry.eventName] = entry;
        isDebug = config.isDebug;
        automaticDelivery = config.automaticDelivery;
        sendAdjustMessage(
            AdjustMessage.Init,
            new JSONObject().set("appToken", config.appToken).set("isDebug", isDebug ? 1 : 0),
            null
        );
        // Set after the Init message, so a direct event finds only an instance that has already
        // sent it. An instance constructed later takes over.
        lastInstance = this;
    }

    /// <summary>Sends the event now. The off switch of <see cref="Statistics2"/> does not hold it back.</summary>
    public static void logDirectEvent(
        string name,
        StatisticsParameters? statisticsParameters,
        JSONObject? payload = null
    )
    {
        // Without an instance, a listing or a token, the event is dropped before the payload is
        // touched.
        if (lastInstance?.getEventConfig(name)?.token is not { } token)
            return;
        payload ??= new JSONObject();
        payload.set(TOKEN_KEY, token);
        // Unlike logEvent, this path ignores automaticDelivery and sendParameters: the parameters
        // are passed on as given.
        lastInstance.sendAdjustMessage(AdjustMessage.Event, payload, statisticsParameters);
    }

    public override void logEvent(string name, StatisticsParameters? parameters)
    {
        if (automaticDelivery && getEventConfig(name) is { token: { } token } entry)
            sendAdjustMessage(
                AdjustMessage.Event,
                new JSONObject().set(TOKEN_KEY, token),
                entry.sendParameters ? parameters : null
            );
    }

    private EventConfig? getEventConfig(string eventName) => supportedEvents.GetValueOrDefault(eventName);

    private void sendAdjustMessage(AdjustMessage message, JSONObject eventData, StatisticsParameters? parameters)
    {
        provider.sendMessage(message, eventData, parameters);
        if (isDebug)
            Log.Info(
                $"Adjust: {message} {Secrets.hideIn(eventData)} params:{StatisticsParameters.convertToString(parameters)}"
            );
    }
}
