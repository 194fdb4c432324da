namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public static class RoomOfferConfirmationPopUpRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
