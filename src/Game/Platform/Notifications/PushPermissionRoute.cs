using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Game.Platform.Notifications;

/// <summary>Asks for permission to show notifications, on a platform that needs it.</summary>
public static class PushPermissionRoute
{
    private static bool askedInSession;

    public static bool hasPermissions => PushSupport.hasGivenPermissions();

    /// <summary>False here: the desktop's answer does not run out, so the game need not ask the player first.</summary>
    public static bool needInteractivePermissions => false;

    public static void onLaunch() => askNonInteractive(null);

    public static void askNonInteractive(CallbackVoid? callback)
    {
        if (!hasPermissions)
            PushSupport.askForPermissions();
        callback?.Invoke();
    }

    /// <summary>Asks the player first, for a platform whose own question can be put only once.</summary>
    public static void askInteractive(GameScene scene, CallbackVoid callback) =>
        NotificationPopUp.create(scene, () => askNonInteractive(callback), callback);

    public static void checkPushPermissions(CallbackVoid callback)
    {
        if (askedInSession || hasPermissions)
            askedInSession = true;
        else
            askNonInteractive(() => Log.Info("Non interactive ready"));
        callback();
    }
}
