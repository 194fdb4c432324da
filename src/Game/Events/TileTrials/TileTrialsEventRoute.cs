/*
 * Passes control straight on by calling the callback at once, whatever the scene.
 */
namespace Brindlewick.Game.Events.TileTrials;

// UNBUILT: tile trials
public static class TileTrialsEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
