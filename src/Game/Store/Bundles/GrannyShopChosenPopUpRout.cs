/*
 * Ties Granny's bundle type to her chooser; the pop-up is built inside a lambda, so args reach it
 * only if an offer of that type exists.
 */
using Brindlewick.Game.Store.Bundles.Screens;

namespace Brindlewick.Game.Store.Bundles;

/// <summary>Opens the chooser of Granny's shop.</summary>
public static class GrannyShopChosenPopUpRout
{
    public static void startRoute(GameScene scene, CallbackVoid? callback, CustomBundleParams args) =>
        BundleChestChosenPopUpBase.open(
            scene,
            "GrannyShopChosenPopUp",
            BundleType.Granny,
            offer => new GrannyShopChosenPopUp(offer, args),
            callback
        );
}
