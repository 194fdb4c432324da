/*
 * Passes the shared opener the royal type and a factory that joins the offer it receives with the
 * caller's parameters, so price and sale callback stay together.
 */
using Brindlewick.Game.Store.Bundles.Screens;

namespace Brindlewick.Game.Store.Bundles;

/// <summary>Opens the chooser of the royal bundle.</summary>
public static class BundleChestChosenPopUpRout
{
    public static void startRoute(GameScene scene, CallbackVoid? callback, CustomBundleParams args) =>
        BundleChestChosenPopUpBase.open(
            scene,
            "BundleChestChosenPopUp",
            BundleType.Royal,
            offer => new BundleChestChosenPopUp(offer, args),
            callback
        );
}
