/*
 * Returns control at once through the callback, without showing anything.
 */
namespace Brindlewick.Game.Events.BattlePass;

// UNBUILT: the season pass
public static class BattlePassRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
