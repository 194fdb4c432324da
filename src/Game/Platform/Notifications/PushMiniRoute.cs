/*
 * Runs the callback at once below level 4 or on a fresh start, and otherwise leaves it to
 * PushPermissionRoute, which checks the permission first.
 */
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Platform.Notifications;

public static class PushMiniRoute
{
    private const int MIN_LEVEL = 4;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (LevelManager.Instance.currentLevel < MIN_LEVEL || args.freshStart)
            callback();
        else
            PushPermissionRoute.checkPushPermissions(callback);
    }
}
