/*
 * Routes the game's analytics calls into local Sink files, one for each service. Services reached
 * through the plug-in bridge send text, which AddPlugin's handler parses and Record flattens into
 * a name and values. The others are called through interfaces on PlatformServices, so small nested
 * classes implement those and write straight to their sinks. Install sets up both kinds, and
 * passes the invite code on to the attribution client.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Platform;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Game.Startup.Configuration;

namespace Brindlewick.Services.Analytics;

/// <summary>Makes every analytics service a <see cref="Sink"/>.</summary>
internal static class AnalyticsPlugins
{
    public static void Install(string? inviteCode)
    {
        AddPlugin(AnalyticsBridges.DEVTODEV_CLASS, "devtodev");
        AddPlugin(AnalyticsBridges.FIREBASE_CLASS, "firebase");
        AddPlugin(AnalyticsBridges.APPMETRICA_CLASS, "appmetrica");
        AddPlugin(AnalyticsBridges.APPSFLYER_CLASS, "appsflyer");
        AddPlugin(AnalyticsBridges.KOCHAVA_CLASS, "kochava");
        PlatformServices.adjust = new AttributionSink(inviteCode);
        PlatformServices.deltaDna = new EventSink();
        PlatformServices.engineAnalytics = new EngineSink();
        PlatformServices.facebookEvents = new FacebookSink();
    }

    private static void AddPlugin(string className, string service)
    {
        // Made once and captured by the handler, so the calls of one service share its file and
        // its single warning about failed writes.
        var sink = new Sink(service);
        PluginRegistry.register(
            className,
            AnalyticsBridges.METHOD,
            text =>
            {
                // A parcel that sets the token callback is answered and not recorded; other
                // parcels are recorded and get no answer here.
                var parcel = SdkParcel.readFromString(text);
                // Local notifications are held back until there is a token.
                if (parcel.methodName == nameof(DevToDevMessage.SetPushTokenCallback))
                    parcel.Answer("callback", new JSONObject().set("token", "desktop"));
                else
                    Record(sink, parcel);
            }
        );
    }

    private static void Record(Sink sink, SdkParcel parcel)
    {
        // Missing arguments become an empty object, so a call without them is still written, under
        // its method name.
        var arguments = Secrets.hideIn(parcel.arguments ?? new JSONObject());
        var values = new Dictionary<string, object?>(arguments.root);
        // The list holds key and value pairs, which are laid flat beside the arguments: an entry
        // with key "level" and value 7 becomes level: 7. A pair replaces an argument of the same
        // key, a later pair an earlier one, and entries that are null or have no key are skipped.
        foreach (var pair in parcel.data?.getArray("list")?.getObjectEnumerator() ?? Enumerable.Empty<JSONObject?>())
        {
            if (pair?.getString("key") is { } key)
                values[key] = pair.root["value"];
        }
        // The event's name becomes the line's own name, so it is not repeated among the values. It
        // is read from the arguments below, which this removal from the copy leaves untouched.
        values.Remove("event");
        sink.Write(arguments.getString("event") ?? parcel.methodName ?? "", values);
    }

    private sealed class EventSink : IDeltaDnaClient
    {
        private readonly Sink sink = new("deltadna");

        public void start(DeltaDnaClientConfig config, string userId) => sink.Write("start", new { userId });

        public void recordEvent(DeltaDnaEvent gameEvent) => sink.Write(gameEvent.name, gameEvent.parameters);
    }

    private sealed class EngineSink : IEngineAnalytics
    {
        private readonly Sink sink = new("engine");

        /// <summary>
        /// Read once, as the sink is made, so the id stays the same for as long as the sink lives.
        /// </summary>
        public long sessionId { get; } = Clock.UnixMilliseconds;

        public void customEvent(string name, IReadOnlyDictionary<string, object?> parameters) =>
            sink.Write(name, parameters);
    }

    private sealed class FacebookSink : IFacebookAppEvents
    {
        private readonly Sink sink = new("facebook");

        public bool isInitialized => true;

        /// <summary>
        /// A sum is added to a copy, which leaves the caller's dictionary as it was. Only null
        /// counts as no sum: 0 is written.
        /// </summary>
        public void logAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters) =>
            sink.Write(
                name,
                valueToSum == null
                    ? parameters
                    : new Dictionary<string, object?>(parameters) { ["valueToSum"] = valueToSum }
            );
    }

    private sealed class AttributionSink(string? inviteCode) : IAdjustSdk
    {
        private readonly Sink sink = new("adjust");

        public void start(AdjustSdkConfig config)
        {
            sink.Write("start", new { environment = config.environment.ToString() });
            // Without an invite code the attribution callback is not called at all; with one it is
            // called before start returns.
            if (inviteCode != null)
                config.onAttribution(new AdjustAttribution { network = "Invite", clickLabel = inviteCode });
        }

        // The service's own reports would show a token under the name that it was issued for.
        public void trackEvent(string token, IReadOnlyDictionary<string, string?> callbackParameters) =>
            sink.Write(
                GameConfig.adjustConfig?.events.Find(entry => entry.token == token)?.eventName ?? "unknown",
                callbackParameters
            );
    }
}
