/*
 * Both routes only invoke the callback at once, so whoever waits on either carries on without any
 * pop-up.
 */
using Brindlewick.Game.Store.Offers.Rooms;

namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public static class RoomOfferConfirmationPopUpRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void startRoute(GameScene scene, RoomOffers offers, RoomOfferData offer, CallbackVoid callback) =>
        callback();
}
