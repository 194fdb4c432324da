/*
 * Passes calls to the Firebase plug-in as parcels through AnalyticsBridges.send. Method names are
 * plain strings here, not enum members, so the compiler cannot catch a misspelt one.
 */
using Brindlewick.Game.Analytics.Statistics;

namespace Brindlewick.Game.Analytics.Bridges;

public interface IFirebaseAnalyticsProvider
{
    void sendParcel(string methodName, JSONObject? arguments, StatisticsParameters? additionalParameters);
}

/// <summary>The bridge to the Firebase plug-in, whose methods are free names.</summary>
public sealed class FirebaseAnalyticsProvider : IFirebaseAnalyticsProvider
{
    public static IFirebaseAnalyticsProvider getProvider() => new FirebaseAnalyticsProvider();

    public void sendParcel(string methodName, JSONObject? arguments, StatisticsParameters? additionalParameters) =>
        AnalyticsBridges.send(AnalyticsBridges.FIREBASE_CLASS, methodName, arguments, additionalParameters);
}
