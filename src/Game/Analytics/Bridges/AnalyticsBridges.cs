/*
 * Names the plug-in classes and gives the common way to reach them. A typed bridge turns an enum
 * member into a method name, and send packs that name with its arguments into a parcel for the
 * given class.
 */
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Analytics.Bridges;

/// <summary>
/// Member names go out as method names, here and in the other message enums, so renaming one
/// changes what the plug-in is asked to do.
/// </summary>
public enum AppMetricaMessage
{
    Init,
    Event,
}

public enum KochavaMessage
{
    Init,
    Event,
}

public enum AppsFlyerMessage
{
    Init,
    Event,
    TutorialCompleted,
    LevelUp,
    InAppPurchase,
    CreateInviteLink,
    OpenCrossPromo,
}

/// <summary>The plug-in classes of the analytics services, and the bridges of those that only take messages.</summary>
public static class AnalyticsBridges
{
    public const string METHOD = "processParcel";
    /// <summary>
    /// These paths use the slash form of Java class names and have to match the plug-in classes
    /// exactly.
    /// </summary>
    public const string DEVTODEV_CLASS = "com/quillet/analytics/devtodev/UDevToDev";
    public const string FIREBASE_CLASS = "com/quillet/analytics/firebase/UFirebaseAnalytics";
    public const string APPMETRICA_CLASS = "com/quillet/analytics/appmetrica/UAppMetrica";
    public const string KOCHAVA_CLASS = "com/quillet/analytics/kochava/UKochava";
    public const string APPSFLYER_CLASS = "com/quillet/analytics/appsflyer/UAppsFlyer";

    public static readonly AnalyticsBridge<AppMetricaMessage> appMetrica = new(APPMETRICA_CLASS);
    public static readonly AnalyticsBridge<KochavaMessage> kochava = new(KOCHAVA_CLASS);
    public static readonly AnalyticsBridge<AppsFlyerMessage> appsFlyer = new(APPSFLYER_CLASS);

    /// <summary>Adjust has no plug-in: it is reached through <see cref="AdjustSdkProvider"/>.</summary>
    public static readonly AnalyticsBridge<AdjustMessage> adjust = new(null);

    internal static void send(
        string? pluginClass,
        string methodName,
        JSONObject? arguments,
        StatisticsParameters? parameters
    )
    {
        // The call always targets METHOD; the method actually wanted travels inside the parcel.
        if (pluginClass != null)
            SdkParcelAndroid.sendParcel(
                pluginClass,
                METHOD,
                AnalyticsUtilities.createParcel(methodName, arguments, parameters)
            );
    }
}
