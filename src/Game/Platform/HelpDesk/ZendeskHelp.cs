using Brindlewick.Game.Platform.Prompts;

namespace Brindlewick.Game.Platform.HelpDesk;

/// <summary>Starts the help desk once per process. While it is off or not ready, support leads to the community page.</summary>
public static class ZendeskHelp
{
    public sealed record Config(string zendeskUrl, string appId, string clientId, long idField);

    private static bool isStarted;
    private static bool isReady;

    public static bool isFeatureEnabled => !RemoteConfigManager.Instance.getBool("features", "zendeskDisabled");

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
        if (isStarted || !isFeatureEnabled || PlatformServices.helpDesk is not { } sdk)
            return;
        isStarted = true;
        Prefs.SetString("ZendeskAnonymousGuid", Api.player.fullId);
        try
        {
            await finishInit(sdk, await sdk.initCore(config, Translation.language));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private static async Task finishInit(IHelpDeskSdk sdk, HelpDeskSettings settings)
    {
        if (settings.error != null)
        {
            Log.Error(settings.error);
            return;
        }
        await sdk.initLocalization(Translation.language);
        if (settings.isHelpCenterEnabled)
            sdk.initHelpCenter();
        sdk.initSupport();
        isReady = true;
    }
}
