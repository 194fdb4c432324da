/*
 * Starts the help desk from a loading task and decides where a request for support leads.
 * performInit keeps the SDK's answer in zendeskSettings, from which isReady and articles are
 * worked out on each read.
 */
using Brindlewick.Game.Platform.Prompts;

namespace Brindlewick.Game.Platform.HelpDesk;

/// <summary>Starts the help desk once per process. While it is off or not ready, support leads to the community page.</summary>
public static class ZendeskHelp
{
    public sealed record Config(string zendeskUrl, string appId, string clientId, long idField);

    private static bool isStarted;
    private static HelpDeskSettings? zendeskSettings;

    public static bool isFeatureEnabled => !RemoteConfigManager.Instance.getBool("features", "zendeskDisabled");

    /// <summary>
    /// False while the settings are null, which covers not started, still waiting and a start that
    /// threw, and false when they carry an error.
    /// </summary>
    public static bool isReady => zendeskSettings is { error: null };

    public static IReadOnlyList<HelpArticle> articles =>
        zendeskSettings is { isHelpCenterEnabled: true } && PlatformServices.helpDesk is { } sdk ? sdk.articles : [];

    public static ILoadingTaskV2 getLoadingTask(Config newConfig) =>
        LoadingTaskV2.create("Zendesk", () => performInit(newConfig));

    public static void open()
    {
        if (isFeatureEnabled && isReady)
            ZendeskScene.createPopUp();
        else
            LikeMiniRoute.openGameGroup();
    }

    private static async Task performInit(Config config)
    {
        // Leaving here does not set isStarted, so a later task can still start the desk.
        if (isStarted || !isFeatureEnabled || PlatformServices.helpDesk is not { } sdk)
            return;
        // Set before the await, so a second task that runs during the sign-in stops at the check
        // above. It is not reset when the start fails.
        isStarted = true;
        Prefs.SetString("ZendeskAnonymousGuid", Api.player.fullId);
        try
        {
            zendeskSettings = await sdk.start(config, Translation.language);
            if (zendeskSettings.error is { } error)
                Log.Error(error);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
