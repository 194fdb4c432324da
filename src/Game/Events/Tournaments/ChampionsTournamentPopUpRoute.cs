/*
 * Calls the callback at once, whatever the placement.
 */
namespace Brindlewick.Game.Events.Tournaments;

// UNBUILT: tournaments
public static class ChampionsTournamentPopUpRoute
{
    public static void startRoute(TournamentRoutePlacement placement, CallbackVoid callback) => callback();
}
