/*
 * Calls the callback at once, so the caller's flow goes on.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public static class InventorySlotsSaleRoute
{
    public static void startRoute(GameScene scene, Sale sale, CallbackVoid callback) => callback();
}
