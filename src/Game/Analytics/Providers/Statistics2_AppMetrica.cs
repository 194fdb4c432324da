/*
 * Turns reports into AppMetrica messages sent through AnalyticsBridges. performInit sends the key
 * and makes the instance reachable for logDirectEvent, so it comes first. Payments, funnel steps
 * and the aha moment are reshaped into named events and pass through logEvent, where
 * extraDataWriter can add to them before send hands them to the bridge.
 */
using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Reports to AppMetrica. This build does not register it.</summary>
public sealed class Statistics2_AppMetrica(Statistics2_AppMetrica.Config config) : EmptyStatisticsProvider
{
    public sealed class Config
    {
        public string apiKey = "";
        public bool isDebug;

        /// <summary>May add parameters to every event.</summary>
        public Action<StatisticsParameters>? extraDataWriter;
    }

    private static Statistics2_AppMetrica? lastInstance;
    private bool isInitMade;

    /// <summary>
    /// Does nothing until performInit has set an instance.
    /// </summary>
    public static void logDirectEvent(string eventId, StatisticsParameters? args) =>
        lastInstance?.logEvent(eventId, args);

    public void performInit()
    {
        // Assigned on every call, so a repeated call makes this instance the target of direct
        // events again without sending Init twice.
        lastInstance = this;
        if (isInitMade)
            return;
        isInitMade = true;
        send(AppMetricaMessage.Init, new JSONObject().set("apiKey", config.apiKey), null);
    }

    public override void logEvent(string name, StatisticsParameters? parameters)
    {
        // A set is created when none was given, so the writer has one to fill; otherwise the
        // writer works on the caller's own set.
        parameters ??= new();
        config.extraDataWriter?.Invoke(parameters);
        send(AppMetricaMessage.Event, new JSONObject().set("event", name), parameters);
    }

    public override void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) =>
        logEvent(
            "inner_currency_transaction",
            CommonParameters.payment(productId, quantity, price, currencyId, category, currencyKey: "currency")
        );

    /// <summary>
    /// The step key joins number and title, so step 1, "OpenGame", becomes "1_OpenGame".
    /// </summary>
    public override void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
        logEvent(
            "tutorial",
            new()
            {
                ["step_number"] = stepId,
                ["step"] = $"{stepId}_{stepName}",
                ["step_duration"] = (int)stepDurationMs,
            }
        );

    public override void logAhaMoment() => logEvent("tutorial_finish", null);

    private void send(AppMetricaMessage message, JSONObject arguments, StatisticsParameters? parameters)
    {
        AnalyticsBridges.appMetrica.sendMessage(message, arguments, parameters);
        if (config.isDebug)
            Log.Info(
                $"AppMetrica: {message} {Secrets.hideIn(arguments)}/{StatisticsParameters.convertToString(parameters)}"
            );
    }
}
