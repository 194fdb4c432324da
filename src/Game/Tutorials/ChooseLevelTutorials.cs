/*
 * Runs the callback at once, whatever the scene or arguments.
 */
namespace Brindlewick.Game.Tutorials;

// UNBUILT: tutorials
public static class ChooseLevelTutorials
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
