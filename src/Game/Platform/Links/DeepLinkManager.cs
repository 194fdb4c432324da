using Brindlewick.Game.Social.Visit;

namespace Brindlewick.Game.Platform.Links;

/// <returns>True when the handler took the link.</returns>
public delegate Task<bool> DeepLinkHandler(Uri url);

/// <summary>Keeps the latest deep link until the game can show it, then offers it to the handlers in turn.</summary>
public sealed class DeepLinkManager : Manager<DeepLinkManager>
{
    public readonly List<DeepLinkHandler> deepLinkHandlers = [FriendDeepLinkRoute.deepLinkHandler];

    private readonly List<string> supportedDomains = [.. GameConfigBackend.deepLinkDomains];
    private string? pendingDeepLink;
    private bool isInitMade;
    private bool readyToShow;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        inGameRoute(scene, callback);

    public static void inGameRoute(GameScene scene, CallbackVoid callback) => Instance.deepLinkRoute(callback).Forget();

    public override void init()
    {
        isInitMade = true;
        DeepLinks.Instance.deepLinkUrl.subscribe(LocalApi.ManagersContext, onDeepLink);
    }

    /// <summary>Does not call back once a link is taken: its handler has moved the game to another scene.</summary>
    public async Task deepLinkRoute(CallbackVoid callback)
    {
        readyToShow = isInitMade;
        if (!await handlePendingDeepLink(requiresLock: false))
            callback();
    }

    private static bool refuse(string reason)
    {
        Log.Info($"[DeepLinkManager] {reason}");
        return false;
    }

    private void onDeepLink(string? link)
    {
        pendingDeepLink = link;
        handlePendingDeepLink(requiresLock: true).Forget();
    }

    private async Task<bool> handlePendingDeepLink(bool requiresLock)
    {
        if (pendingDeepLink == null)
            return false;
        Log.Info($"[DeepLinkManager] handlePendingDeepLink {pendingDeepLink}");
        if (!readyToShow)
            return refuse($"not initialized to handle {pendingDeepLink}");
        if (!BackendTimeManager.Instance.isTimeValid)
            return refuse($"Time is not valid {pendingDeepLink}");
        if (requiresLock && !(GameScene.activeScene is { } scene && await scene.waitForInGameRoute()))
            return false;

        Log.Info($"[DeepLinkManager] starting handling {pendingDeepLink}");
        // Another handling may have taken the link during the wait.
        if (pendingDeepLink is not { } link)
            return false;
        DeepLinks.Instance.handleDeepLink(link);
        pendingDeepLink = null;
        return Uri.TryCreate(link, UriKind.Absolute, out var url) && await offerToHandlers(url);
    }

    private async Task<bool> offerToHandlers(Uri url)
    {
        if (!supportedDomains.Contains(url.Host))
            return refuse($"host not supported {url.Host}");
        foreach (var handler in deepLinkHandlers)
        {
            if (await handler(url))
                return true;
        }
        return false;
    }
}
