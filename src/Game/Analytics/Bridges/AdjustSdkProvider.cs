/*
 * Starts the attribution SDK and passes it events by direct calls instead of parcels. The
 * attribution it reports is moved to the UI thread and published in currentAttribution, which
 * DeltaDnaAnalytics listens to.
 */
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform;

namespace Brindlewick.Game.Analytics.Bridges;

public enum AdjustMessage
{
    Init,
    Event,
}

/// <summary>Calls the attribution service directly and publishes the attribution that it reports.</summary>
public sealed class AdjustSdkProvider : IAnalyticsBridge<AdjustMessage>
{
    /// <summary>
    /// Starts as null, meaning no attribution yet, so subscribers must be ready for null.
    /// </summary>
    public static readonly BehaviorSubjectRepeat<AdjustAttribution?> currentAttribution = new(null);

    public void sendMessage(AdjustMessage message, JSONObject? parameters, StatisticsParameters? eventArguments)
    {
        // Both messages read their token from the parameters, so without them, or without an SDK
        // on this platform, nothing is done.
        if (PlatformServices.adjust is not { } sdk || parameters == null)
            return;
        if (message == AdjustMessage.Init)
            Attempt.run(() => start(sdk, parameters));
        else if (parameters.getString(Statistics2_Adjust.TOKEN_KEY) is { } token)
            Attempt.run(() => sdk.trackEvent(token, eventArguments.toStringDictionary()));
    }

    private static void start(IAdjustSdk sdk, JSONObject parameters)
    {
        // Any value other than 0 selects the sandbox and verbose logging together.
        var isDebug = parameters.getInt("isDebug") != 0;
        sdk.start(
            new AdjustSdkConfig(
                parameters.getString("appToken") ?? "",
                isDebug ? AdjustEnvironment.Sandbox : AdjustEnvironment.Production,
                isDebug ? AdjustLogLevel.Verbose : AdjustLogLevel.Info,
                attribution => UIThread.switchToUiThread(() => currentAttribution.setValue(attribution))
            )
        );
    }
}
