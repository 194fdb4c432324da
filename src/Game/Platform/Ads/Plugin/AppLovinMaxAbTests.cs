using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Ads.Plugin;

/// <summary>The A/B-test values that the ad mediation has chosen for this device.</summary>
public static class AppLovinMaxAbTests
{
    public const string JAVA_CLASS_NAME = "com/quillet/ads/AppLovinMaxAbTests";
    public const string JAVA_METHOD_NAME = "getValue";

    /// <summary>Answers that a plug-in without a mediation behind it may give.</summary>
    public static IReadOnlyDictionary<string, string> debugValues { get; set; } = new Dictionary<string, string>();

    public static string? getAbTestValue(string key) =>
        Attempt.get(
            () =>
                UJavaMethodStorage
                    .getMethod(JAVA_CLASS_NAME, JAVA_METHOD_NAME, UJavaMethodSignature.Type.StringString)
                    .callString(key),
            null
        );
}
