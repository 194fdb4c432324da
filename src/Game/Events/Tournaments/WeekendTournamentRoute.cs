/*
 * Invokes the callback at once, whatever the placement, so the caller's flow continues.
 */
namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public static class WeekendTournamentRoute
{
    public static void startRoute(TournamentRoutePlacement placement, CallbackVoid callback) => callback();
}
