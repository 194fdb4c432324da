/*
 * Turns the text values of the AppLovin MAX test into typed Parameters, which MonetizationManager
 * uses as a switch and a grace period. The first showMaxInterstitials call asks for the values,
 * reports the player's group if needed and keeps the result. Later calls return that same object,
 * so a value that changes afterwards is not seen in this process.
 */
using Brindlewick.Game.Platform.Ads.Plugin;

namespace Brindlewick.Game.Economy.Monetization;

/// <summary>The ad mediation's own test of whether and when a player sees interstitials; asked once per process.</summary>
public sealed class MaxInterstitialAbTest : Singleton<MaxInterstitialAbTest>
{
    public sealed record Parameters(bool showInterstitials, int minTimeSinceInstallHours);

    private const string GROUP_B_WITH_INTERSTITIALS = "b_08042021";
    private const string TAG = "[MaxInterstitialAbTest]";

    private static readonly Dictionary<string, string> testValues = new()
    {
        ["interstitial"] = "1",
        ["ab_experiment_group"] = GROUP_B_WITH_INTERSTITIALS,
        ["interstitials_start"] = "10",
    };

    private readonly KeyValueReaderBool abTestReported = new("max.ab-test.interstitials");
    private Parameters? result;

    public MaxInterstitialAbTest() => AppLovinMaxAbTests.debugValues = testValues;

    public Parameters showMaxInterstitials()
    {
        if (result != null)
            return result;
        var group = getGroup();
        // An empty group is not reported and leaves the flag unset, so a later run can still
        // report the group once there is one.
        if (!abTestReported.value && !string.IsNullOrEmpty(group))
        {
            RemoteAbTestRunner.reportAbTest("interstitials_test", group);
            abTestReported.value = true;
        }
        var hours = getHoursTillStart();
        return result = new Parameters(shouldShow(), hours);
    }

    private static string? getGroup() => ask("ab_experiment_group", loggedAs: "group");

    /// <summary>
    /// Only the exact text "1" switches interstitials on; null or "true" counts as off.
    /// </summary>
    private static bool shouldShow() => ask("interstitial") == "1";

    private static int getHoursTillStart()
    {
        // Missing or unreadable text gives 0 hours, which means no wait at all; "10" gives 10.
        var hours = int.TryParse(ask("interstitials_start"), CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        Log.Info($"{TAG} parsedHours={hours}");
        return hours;
    }

    private static string? ask(string key, string? loggedAs = null)
    {
        var value = AppLovinMaxAbTests.getAbTestValue(key);
        Log.Info($"{TAG} {loggedAs ?? key}={value}");
        return value;
    }
}
