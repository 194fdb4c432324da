/*
 * Shows nothing: both routes only call their callback, so a flow that waits on it goes on at once.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: build bundles
public static class BuildBundleMainPopUpRout
{
    public static void onLevelUp() { }

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) => callback();
}
