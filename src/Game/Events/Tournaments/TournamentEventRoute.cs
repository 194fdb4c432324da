namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public static class TournamentEventRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
