/*
 * Forwards level changes, payments and flow points to the platform's engine analytics; when that
 * service is absent, nothing is sent. Level reports share sendLevel, and all reports end in send.
 * The additional arguments of wins, losses and payments are not passed on.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Sends level, payment and flow reports as custom events of the engine's analytics service.</summary>
public sealed class Statistics2_EngineAnalytics : EmptyStatisticsProvider
{
    /// <summary>
    /// Pads to four digits, so 7 becomes "0007" and 12345 stays "12345". The invariant culture
    /// keeps the text independent of the device's language.
    /// </summary>
    public static string levelIdToString(int id) => id.ToString(CultureInfo.InvariantCulture).PadLeft(4, '0');

    public override void logLevelUp(int newLevel) => sendLevel("LevelUp", newLevel);

    public override void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        sendLevel("LevelWin", level);

    public override void logLevelLose(int level, StatisticsParameters? additionalArguments) =>
        sendLevel("LevelLose", level);

    public override void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) =>
        send(
            "InnerPayment",
            new()
            {
                ["category"] = category,
                ["productId"] = productId,
                ["level"] = levelIdToString(Statistics2.userLevel),
                ["price"] = price,
            }
        );

    /// <summary>
    /// The point itself is the event name, such as "Shop - Open", with no parameters.
    /// </summary>
    public override void logFlowPoint(string category, string name) => send($"{category} - {name}", []);

    private static void sendLevel(string name, int level) => send(name, new() { ["level"] = levelIdToString(level) });

    private static void send(string name, Dictionary<string, object?> parameters) =>
        PlatformServices.engineAnalytics?.customEvent(name, parameters);
}
