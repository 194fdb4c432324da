/*
 * Forwards a chosen part of the game's reports to the Kochava bridge as messages. The constructor
 * sends the Init message, so creating the provider is what opens the exchange. Later reports go
 * through sendEvent, which puts the name into an Event message, and then through send, where the
 * bridge is called. Reports without an override here end in the empty base methods.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Reports to Kochava. This build does not register it.</summary>
public sealed class Statistics2_Kochava : EmptyStatisticsProvider
{
    public sealed class Config
    {
        public bool isDebug;
        public string appToken = "";

        /// <summary>The named events that are forwarded.</summary>
        public List<string> events = [];
    }

    private readonly Config config;

    public Statistics2_Kochava(Config config)
    {
        // Set before send runs, because send reads config.isDebug.
        this.config = config;
        send(
            KochavaMessage.Init,
            new JSONObject().set("appToken", config.appToken).set("isDebug", config.isDebug ? 1 : 0),
            null
        );
    }

    public override void logEvent(string name, StatisticsParameters? parameters)
    {
        // Only this general report is filtered by the list; the aha moment, payments and level
        // wins are forwarded whether or not their names are in it.
        if (config.events.Contains(name))
            sendEvent(name, parameters);
    }

    public override void logAhaMoment() => sendEvent("Aha Moment", null);

    public override void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) => sendEvent("Inner Purchase", CommonParameters.payment(productId, quantity, price, currencyId, category));

    public override void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        sendEvent("Level Win", new() { ["level"] = level });

    private void sendEvent(string name, StatisticsParameters? parameters) =>
        send(KochavaMessage.Event, new JSONObject().set("event", name), parameters);

    private void send(KochavaMessage message, JSONObject arguments, StatisticsParameters? parameters)
    {
        // The Init arguments hold the app token, so the debug line below passes them through
        // Secrets.hideIn first.
        AnalyticsBridges.kochava.sendMessage(message, arguments, parameters);
        if (config.isDebug)
            Log.Info($"Kochava: {message} {Secrets.hideIn(arguments)}");
    }
}
