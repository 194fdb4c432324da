/*
 * Supplies the ad, analytics and help desk code with its settings. The ad ids and the Adjust
 * settings are passed on from GameConfigAds and AdjustConfigWorldwide, while the others are
 * written out here. Those are built anew at each read, so changing a returned object does not
 * change what the next reader gets.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Providers;
using Brindlewick.Game.Platform.HelpDesk;

namespace Brindlewick.Game.Startup.Configuration;

// The game has no accounts with outside services: these values only have the right shape, and the addresses lead nowhere.
public static partial class GameConfig
{
    public const string FACEBOOK_WEB_HOST = "https://pages.brindlewick.example";

    public static JSONObject RewardedAdsId => GameConfigAds.applovinWorldwide;

    /// <summary>
    /// The type allows null, so a reader has to handle having no Adjust settings.
    /// </summary>
    public static Statistics2_Adjust.Config? adjustConfig => AdjustConfigWorldwide.adjustConfig;

    /// <summary>
    /// Carries both keys at once; isDebug and debugOutput follow the build, so a release build
    /// turns both off.
    /// </summary>
    public static DeltaDnaSdk.Config deltaDnaConfig =>
        new()
        {
            developmentKey = "00000000000000000000000000000001",
            productionKey = "00000000000000000000000000000002",
            collectEndpoint = "https://collect.brindlewick.example/",
            engageEndpoint = "https://engage.brindlewick.example/",
            isDebug = UBuild.isDebugBuild,
            debugOutput = UBuild.isDebugBuild,
        };

    public static Statistics2_DevToDev.Config devToDevConfig =>
        new()
        {
            appId = "00000000-0000-0000-0000-000000000001",
            appSecret = "00000000000000000000000000000003",
            sampling = 0.3f,
        };

    /// <summary>Null would let every country in.</summary>
    public static IReadOnlyList<string>? devToDevCountries => ["us"];

    public static ZendeskHelp.Config Zendesk =>
        new(
            zendeskUrl: "https://help.brindlewick.example/",
            appId: new string('0', 48),
            clientId: "desktop_client_00000000000000000001",
            idField: 1
        );
}
