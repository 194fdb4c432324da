/*
 * Turns each report into text and passes it to Log.Info through write, which puts the tag in
 * front. Parameter sets are rendered by describe, which other code can call as well. No state is
 * kept between calls, so reports may come in any order.
 */
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics.Providers;

/// <summary>Writes every report to the log and sends nothing.</summary>
public sealed class Statistics2_Log : IStatisticsProvider
{
    private const string TAG = "[Statistics2] ";

    /// <summary>
    /// A null set gives NO-PARAMETERS and an empty set gives an empty text, so the log tells the
    /// two apart. Values print through Value.ToString with their stored type: level = 5 and won =
    /// true give "level=(int)5   won=(int)1   ", each pair followed by three spaces.
    /// </summary>
    public static string describe(StatisticsParameters? parameters) =>
        parameters == null
            ? "NO-PARAMETERS"
            : string.Concat(parameters.values.Select(pair => $"{pair.Key}={pair.Value}   "));

    public void setUserData(Statistics2.UserData data) =>
        write($"setUserData {data.playerId} lev={data.level} launch={data.launch}");

    public void logLevelUp(int newLevel) => write($"logLevelUp {newLevel}");

    /// <summary>
    /// The tag is repeated after the line break because write adds it only once, at the start;
    /// without it, a search of the log for the tag would miss the second line.
    /// </summary>
    public void logInnerMoneyPayment(
        string? productId,
        int quantity,
        int price,
        string currencyId,
        string category,
        StatisticsParameters? additionalArguments
    ) =>
        write(
            $"logInnerMoneyPayment {productId} {price} currency={currencyId} category={category}\n{TAG}{describe(additionalArguments)}"
        );

    public void logFlowPoint(string category, string name) => write($"logFlowPoint {category} {name}");

    public void logLevelWin(int level, StatisticsParameters? additionalArguments) =>
        write($"logLevelWin {level}\t{describe(additionalArguments)}");

    public void logLevelLose(int level, StatisticsParameters? additionalArguments) =>
        write($"logLevelLose {level}\t{describe(additionalArguments)}");

    public void logFirstSessionStep(int stepId, string stepName, long stepDurationMs) =>
        write(
            $"logFirstSessionStep \n{TAG}Step Id: {stepId} \tStep Name: {stepName} \tStep Duration: {stepDurationMs}ms"
        );

    public void logEvent(string name, StatisticsParameters? parameters) =>
        write($"logEvent {name}\t{describe(parameters)}");

    public void logFirstSessionFinish(FirstSessionFinishReason reason, int lastEventId, string lastEventTitle) =>
        write($"logFirstSessionFinish {reason}\n{TAG}Step Id: {lastEventId} \tStep Name: {lastEventTitle}");

    public void logServiceEvent(string type) => write($"logServiceEvent {type}");

    public void logAhaMoment() => write("logAhaMoment");

    public void setCustomValue(string key, StatisticsParameters.Value value) => write($"setCustomValue {key}\t{value}");

    /// <summary>
    /// Callers pass their text without the tag, except behind a line break of their own.
    /// </summary>
    private static void write(string line) => Log.Info(TAG + line);
}
