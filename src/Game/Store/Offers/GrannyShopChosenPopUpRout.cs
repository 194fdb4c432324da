/*
 * Opens nothing and calls the callback at once, without reading its other arguments.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: bundles
public static class GrannyShopChosenPopUpRout
{
    public static void startRoute(GameScene scene, CallbackVoid callback, CustomBundleParams args) => callback();
}

public sealed class CustomBundleParams;
