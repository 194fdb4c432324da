/*
 * Answers the game's calls to its ad SDK on the desktop. Install registers handlers with
 * PluginRegistry, and each request then reaches Handle as text parsed into an SdkParcel. A load
 * only adds its type to the loaded set; a show takes the type out, opens an AdvertScreen and
 * answers through the same parcel once that screen closes. IsReady is the shared gate for the
 * availability queries, for Show and for MediationDebugger.
 */
using Brindlewick.Game.Backend.Json;
using Brindlewick.Game.Platform.Ads.Plugin;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Game.Platform.CrossPromo;

namespace Brindlewick.Services.Adverts;

/// <summary>The ad plug-in of the desktop: it shows the maker's own games, and a load is ready at once.</summary>
public sealed class AdvertPlugin
{
    /// <summary>
    /// A set, so two loads of one type before a show still allow only one show.
    /// </summary>
    private readonly HashSet<AdType> loaded = [];
    /// <summary>
    /// Counts the adverts opened, of both types together; refused shows leave it alone. With 3
    /// packages the picks run 0, 1, 2, 0.
    /// </summary>
    private int shown;

    private AdvertPlugin() { }

    /// <summary>While this is set no advert is ready.</summary>
    public bool NoFill { get; set; }

    public static AdvertPlugin Install()
    {
        const string ClassName = RewardedAdsAndroidProvider.JAVA_CLASS_NAME;
        var plugin = new AdvertPlugin();
        PluginRegistry.register(
            ClassName,
            RewardedAdsAndroidProvider.JAVA_METHOD_NAME,
            text => plugin.Handle(SdkParcel.readFromString(text))
        );
        PluginRegistry.register(ClassName, "isVideoAvailable", () => plugin.IsReady(AdType.RewardedVideo));
        PluginRegistry.register(ClassName, "isInterstitialAvailable", () => plugin.IsReady(AdType.Interstitial));
        PluginRegistry.registerQuery(
            AppLovinMaxAbTests.JAVA_CLASS_NAME,
            AppLovinMaxAbTests.JAVA_METHOD_NAME,
            GetTestValue
        );
        return plugin;
    }

    /// <summary>
    /// NoFill masks the loads without clearing them, so a type loaded before or during it is ready
    /// again once it is unset.
    /// </summary>
    public bool IsReady(AdType type) => !NoFill && loaded.Contains(type);

    private static string? GetTestValue(string key) =>
        key switch
        {
            "interstitial" => "1",
            "interstitials_start" => "0",
            "ab_experiment_group" => "desktop",
            _ => null,
        };

    private void Handle(SdkParcel request)
    {
        switch (request.methodName)
        {
            case "loadRewarded":
                loaded.Add(AdType.RewardedVideo);
                break;
            case "loadInterstitial":
                loaded.Add(AdType.Interstitial);
                break;
            case "showVideo":
                Show(AdType.RewardedVideo, request);
                break;
            case "showInterstitial":
                Show(AdType.Interstitial, request);
                break;
            case "enableDebug":
                new MediationDebugger(this).Open();
                break;
        }
    }

    private void Show(AdType type, SdkParcel request)
    {
        if (!IsReady(type))
        {
            // A refused show is answered too, with success false, and uses up no load.
            Finish(false);
            return;
        }
        // The load is spent as the screen opens, so even an advert closed early needs a new load
        // before the next show.
        loaded.Remove(type);
        var advert = new AdvertScreen(type, CrossPromoPackages.packages[shown++ % CrossPromoPackages.packages.Count]);
        advert.FirstClick += () => request.Answer("videoClick", new JSONObject());
        // Closing an interstitial is its ordinary end.
        advert.Closed += () => Finish(type == AdType.Interstitial || advert.IsWatched);
        advert.Open();

        void Finish(bool success) => request.Answer("callback", new JSONObject().set("success", success));
    }
}
