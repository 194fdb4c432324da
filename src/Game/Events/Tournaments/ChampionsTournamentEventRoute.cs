/*
 * Goes straight to the callback without showing or waiting for anything.
 */
namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public static class ChampionsTournamentEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
